using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Korda.Platform.Core.Color;
using Material = Korda.Platform.Rendering.Material;

namespace Korda.Desktop.Tests;

/// <summary>What the drawing does with the scene over frames: caching, static cells, layers, targets, particles.</summary>
public class DrawingTests
{
    static bool Reddish(Raylib_cs.Color c) => c.R > 180 && c.G < 80 && c.B < 80;
    static bool Greenish(Raylib_cs.Color c) => c.G > 180 && c.R < 80 && c.B < 80;

    [SkippableFact]
    public void Only_the_faces_turned_to_the_camera_are_drawn()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        // a box with its near face (-z) green and its far face (+z) red: from outside only green shows
        var b = new MeshBuilder();
        b.Quad(new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1), Color.green); // front, faces -z
        b.Quad(new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1), new(-1, -1, 1), Color.red);       // back, faces +z
        var go = new GameObject("FACES");
        go.transform.position = new Vector3(0f, 0f, 6f);
        go.AddComponent<MeshFilter>().mesh = b.Build();
        go.AddComponent<MeshRenderer>().sharedMaterial = FixtureScenes.Unlit(Color.white);
        s.RunFrames(1);
        var front = s.Capture("faces_front").At(0.5f, 0.5f);
        Assert.True(Greenish(front), $"from the front: {Picture.Show(front)}");

        // turned round (mirrored by a negative scale) the red face looks at the camera and the green one away
        go.transform.localScale = new Vector3(1f, 1f, -1f);
        var mirrored = s.Capture("faces_mirrored").At(0.5f, 0.5f);
        Assert.True(Reddish(mirrored), $"mirrored: {Picture.Show(mirrored)}");
    }

    [SkippableFact]
    public void Still_objects_join_a_static_cell_and_leave_it_when_they_move_change_or_hide()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        var box = FixtureScenes.MakeBox("STILL", new Vector3(-2f, 0f, 8f), Vector3.One, new Material("lit", Color.red));
        var statics = s.Frontend.Renderer.Statics;
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        Assert.Equal(1, statics.MemberCount);
        var left = s.Capture("static_left");
        Assert.True(left.Where(c => c.R > 60 && c.G < 30).centroid.X < left.Width / 2f, "the still box is not on the left");

        // moved: drawn where it is now, not where its cell had it
        box.transform.position = new Vector3(2f, 0f, 8f);
        var right = s.Capture("static_right");
        Assert.Equal(0, statics.MemberCount);
        var red = right.Where(c => c.R > 60 && c.G < 30);
        Assert.True(red.count > 100 && red.centroid.X > right.Width / 2f, $"the moved box is at {red.centroid}");

        // still again: back in a cell; a colour change of its material takes it out and shows at once
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        Assert.Equal(1, statics.MemberCount);
        box.sharedMaterial!.color = Color.green;
        var green = s.Capture("static_green");
        Assert.True(green.Where(c => c.G > 60 && c.R < 30).count > 100, "the colour change did not show");

        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        box.gameObject.SetActive(false);
        var gone = s.Capture("static_hidden");
        Assert.Equal(0, statics.MemberCount);
        Assert.True(gone.Where(c => c.G > 60 && c.R < 30).count == 0, "the hidden box is still drawn");
    }

    [SkippableFact]
    public void A_mesh_is_uploaded_again_when_it_changes_and_freed_when_no_longer_drawn()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        var r = FixtureScenes.MakeBox("MESH", new Vector3(0f, 0f, 6f), Vector3.One, FixtureScenes.Unlit(Color.white));
        var mesh = r.GetComponent<MeshFilter>()!.mesh!;
        s.RunFrames(1);
        Assert.True(s.Frontend.Renderer.Meshes.Contains(mesh));
        Array.Fill(mesh.colors, Color.blue);
        mesh.MarkChanged();
        var c = s.Capture("mesh_blue").At(0.5f, 0.5f);
        Assert.True(c.B > 200 && c.R < 50, $"the new colours did not show: {Picture.Show(c)}");

        r.gameObject.SetActive(false);
        s.RunFrames(Platform.Desktop.Drawing.MeshCache.KeepFrames + 61);
        Assert.False(s.Frontend.Renderer.Meshes.Contains(mesh));
    }

    [SkippableFact]
    public void A_camera_draws_only_its_layers_and_a_target_texture_camera_draws_into_its_texture()
    {
        using var s = new WindowSession();
        var main = FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        main.cullingMask = ~(1 << 8);
        var hidden = FixtureScenes.MakeBox("LAYER8", new Vector3(0f, 0f, 6f), Vector3.One, FixtureScenes.Unlit(Color.red));
        hidden.gameObject.layer = 8;

        var mapGo = new GameObject("MAP_CAMERA");
        var map = mapGo.AddComponent<Camera>();
        map.targetTexture = new RenderTexture(64, 32);
        map.clearFlags = CameraClearFlags.Color;
        map.backgroundColor = Color.green;
        map.cullingMask = 1 << 8;

        var pic = s.Capture("layers");
        Assert.True(pic.Where(c => c.R > 200 && c.G < 60).count == 0, "the main camera drew a layer it leaves out");

        var texture = DesktopTextures.Get(map.targetTexture);
        Assert.True(texture.Id != 0);
        Assert.Equal((64, 32), (texture.Width, texture.Height));
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var centre = Raylib.GetImageColor(image, 32, 16);
            var corner = Raylib.GetImageColor(image, 1, 1);
            Assert.True(centre.R > 200 && centre.G < 60, $"the map camera did not draw its layer: {Picture.Show(centre)}");
            Assert.True(corner.G > 200 && corner.R < 60, $"the map camera did not clear to its colour: {Picture.Show(corner)}");
        }
        finally { Raylib.UnloadImage(image); }
    }

    [SkippableFact]
    public void Particles_are_drawn_facing_the_camera_in_their_colour()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        var go = new GameObject("SPRAY");
        go.transform.position = new Vector3(0f, 0f, 5f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.emissionRate = 0f;
        ps.startSpeed = 0f;
        ps.startSize = 1f;
        ps.startLifetime = 100f;
        ps.startColor = Color.red;
        ps.Emit(1);
        s.RunFrames(1);
        var pic = s.Capture("particle");
        var red = pic.Where(c => c.R > 200 && c.G < 60);
        Assert.True(red.count > 1000, $"the particle is missing: {red.count} pixels");
        Assert.InRange(red.centroid.X, pic.Width * 0.45f, pic.Width * 0.55f);

        ps.drawAsCubes = true;
        Assert.True(s.Capture("particle_cube").Where(c => c.R > 200 && c.G < 60).count > 1000, "the cube particle is missing");
    }
}
