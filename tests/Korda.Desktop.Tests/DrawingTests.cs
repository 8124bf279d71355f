/*
 * Checks the renderer by its pictures: each test opens a window session, builds a small scene,
 * lets frames run and then reads pixels, and in some tests the renderer's own counts. Capture
 * draws a frame itself, so a change made just before it already shows, and counts read after it
 * include that frame. Most of the waiting is measured against StillFrames, the time an object must
 * rest before it is merged into a static cell. RenderSettings and DrawSavings are static, so what
 * a test sets there is not tied to its own session.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Korda.Platform.Core.Color;
using Material = Korda.Platform.Rendering.Material;
using Mesh = Korda.Platform.Rendering.Mesh;
using Texture2D = Korda.Platform.Rendering.Texture2D;

namespace Korda.Desktop.Tests;

/// <summary>What the drawing does with the scene over frames: caching, static cells, layers, targets, particles.</summary>
public class DrawingTests
{
    /// <summary>
    /// Bounds for a surface shown at its full colour, either unlit or under white ambient light.
    /// Tests with shaded boxes use lower bounds of their own, such as R &gt; 60, because shading
    /// darkens the red.
    /// </summary>
    static bool Reddish(Raylib_cs.Color c) => c.R > 180 && c.G < 80 && c.B < 80;
    static bool Greenish(Raylib_cs.Color c) => c.G > 180 && c.R < 80 && c.B < 80;

    /// <summary>
    /// Each face has its own colour, so the pixel in the middle tells which of the two was drawn.
    /// </summary>
    [SkippableFact]
    public void Only_the_faces_turned_to_the_camera_are_drawn()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        // a box with its near face (-z) green and its far face (+z) red: from outside only green shows
        var b = new MeshBuilder();
        // The corners run clockwise as seen from the camera, which marks this as the outer side.
        b.Quad(new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1), Color.green); // front, faces -z
        // Here x starts at 1, so the corners run clockwise only when seen from behind the box.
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
        // The negative scale puts the red face at z = 5 and the green one at z = 7, and also
        // reverses their winding on screen. A renderer that did not allow for the mirroring would
        // drop the red face and show the green one.
        var mirrored = s.Capture("faces_mirrored").At(0.5f, 0.5f);
        Assert.True(Reddish(mirrored), $"mirrored: {Picture.Show(mirrored)}");
    }

    /// <summary>
    /// Follows one box through joining, moving, recolouring, hiding and showing again. The pictures
    /// matter as much as the counts, since a stale cell could leave the box drawn in its old place
    /// or colour.
    /// </summary>
    [SkippableFact]
    public void Still_objects_join_a_static_cell_and_leave_it_when_they_move_change_or_hide()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        var box = FixtureScenes.MakeBox("STILL", new Vector3(-2f, 0f, 8f), Vector3.One, new Material("lit", Color.red));
        var statics = s.Frontend.Renderer.Statics;
        // The two frames over StillFrames leave time for the box to be merged after it has counted
        // as still.
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        Assert.Equal(1, statics.MemberCount);
        var left = s.Capture("static_left");
        Assert.True(left.Where(c => c.R > 60 && c.G < 30).centroid.X < left.Width / 2f, "the still box is not on the left");

        // moved: drawn where it is now, not where its cell had it
        box.transform.position = new Vector3(2f, 0f, 8f);
        // The picture is taken before the count is read, because it is the drawing of that frame
        // that notices the move and takes the box out.
        var right = s.Capture("static_right");
        Assert.Equal(0, statics.MemberCount);
        var red = right.Where(c => c.R > 60 && c.G < 30);
        // The pixel count guards the centroid: without enough red pixels the position would say
        // nothing about the box.
        Assert.True(red.count > 100 && red.centroid.X > right.Width / 2f, $"the moved box is at {red.centroid}");

        // still again: back in a cell; a colour change of its material takes it out and shows at once
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        Assert.Equal(1, statics.MemberCount);
        box.sharedMaterial!.color = Color.green;
        // The box has not moved, so only the material's new colour can turn the picture green.
        var green = s.Capture("static_green");
        Assert.True(green.Where(c => c.G > 60 && c.R < 30).count > 100, "the colour change did not show");

        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        box.gameObject.SetActive(false);
        // The frame drawn here is the first since the box was switched off; it must both empty the
        // cell and leave no green pixel behind.
        var gone = s.Capture("static_hidden");
        Assert.Equal(0, statics.MemberCount);
        Assert.True(gone.Where(c => c.G > 60 && c.R < 30).count == 0, "the hidden box is still drawn");

        // shown again it draws on its own for good: switching it on and off makes no cell again
        box.gameObject.SetActive(true);
        // The same wait brought the count to 1 twice above; after the box has been hidden and
        // shown it must stay at 0.
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        Assert.Equal(0, statics.MemberCount);
        Assert.True(s.Capture("static_shown").Where(c => c.G > 60 && c.R < 30).count > 100, "the box shown again is not drawn");
    }

    /// <summary>
    /// The counterpart of the still box: this one rests just as long, but only after it has been
    /// seen moving.
    /// </summary>
    [SkippableFact]
    public void An_object_that_moved_and_stopped_draws_on_its_own_and_never_joins_a_cell()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        // a car driving up to a light and waiting there: its cell is never made again for its stop
        var car = FixtureScenes.MakeBox("CAR", new Vector3(-3f, 0f, 8f), Vector3.One, new Material("lit", Color.red));
        var statics = s.Frontend.Renderer.Statics;
        for (int f = 0; f < 4; f++)
        {
            // One frame runs after each step so that the renderer sees every position. The car is
            // drawn at x = -2, -1, 0 and 1.
            car.transform.position += new Vector3(1f, 0f, 0f);
            s.RunFrames(1);
        }
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        Assert.Equal(0, statics.MemberCount);
        var pic = s.Capture("mover_waiting");
        var red = pic.Where(c => c.R > 60 && c.G < 30);
        // The car stops at x = 1, a little right of the middle, so its centroid may lie up to a
        // tenth of the width away.
        Assert.True(red.count > 100 && Math.Abs(red.centroid.X - pic.Width / 2f) < pic.Width / 10f, $"the waiting car is at {red.centroid}");
    }

    /// <summary>
    /// Takes the same view three times, with the boxes loose, merged, and merged with the savings
    /// off. The savings may change how much is drawn and in what order, but not the picture.
    /// </summary>
    [SkippableFact]
    public void Merged_cells_drawn_near_to_far_and_clear_layers_left_out_keep_every_object_and_the_picture()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        RenderSettings.ambientLight = Color.white; // lit, and in their own colours
        // a near green box in one cell before a wide red wall two cells further, which it hides in part
        FixtureScenes.MakeBox("NEAR", new Vector3(0f, 0f, 8f), new Vector3(2f, 2f, 2f), new Material("near", Color.green));
        FixtureScenes.MakeBox("FAR", new Vector3(0f, 0f, 140f), new Vector3(200f, 150f, 2f), new Material("far", Color.red));
        // before the box: a clear layer (no share of the picture yet) and a half blue one
        var clear = FixtureScenes.MakeBox("CLEAR", new Vector3(-1f, 0f, 5f), new Vector3(1f, 1f, 0.1f),
            new Material("clear", new Color(1f, 1f, 1f, 0f)) { transparent = true });
        // Half transparent, this layer has to be blended over what lies behind it, so a wrong
        // drawing order would change its colour.
        FixtureScenes.MakeBox("HALF", new Vector3(1f, 0f, 5f), new Vector3(1f, 1f, 0.1f),
            new Material("half", new Color(0f, 0f, 1f, 0.5f)) { transparent = true });
        s.RunFrames(2);
        var loose = s.Capture("cells_loose");
        var looseCount = s.Frontend.DrawnObjects;

        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames + 2);
        // Only the two opaque boxes are members; the transparent layers stay out of the cells.
        Assert.Equal(2, s.Frontend.Renderer.Statics.MemberCount);
        var merged = s.Capture("cells_merged");
        // the two cells and the half layer; the clear layer is left out
        Assert.Equal(3, s.Frontend.DrawnObjects);
        // Loose, the count is the two opaque boxes and the half layer. Each cell holds a single
        // box, so merging leaves it at 3.
        Assert.Equal(3, looseCount);
        // The switch is static, so it is turned back on in a finally block; otherwise a failed
        // capture would leave later tests drawing without the savings.
        Platform.Desktop.Drawing.DrawSavings.On = false;
        Picture plain;
        try { plain = s.Capture("cells_plain"); }
        finally { Platform.Desktop.Drawing.DrawSavings.On = true; }

        // Fractions of the picture, with y counted from the top: the near box, the wall above it,
        // the wall at the left edge, and a point to each side of the middle, towards the clear and
        // the half layer.
        foreach (var (fx, fy) in new[] { (0.5f, 0.5f), (0.5f, 0.15f), (0.05f, 0.5f), (0.4f, 0.5f), (0.6f, 0.5f) })
        {
            var a = loose.At(fx, fy);
            Assert.True(Same(a, merged.At(fx, fy)) && Same(a, plain.At(fx, fy)),
                $"at ({fx}, {fy}): loose {Picture.Show(a)}, merged {Picture.Show(merged.At(fx, fy))}, without savings {Picture.Show(plain.At(fx, fy))}");
        }
        Assert.True(Greenish(merged.At(0.5f, 0.5f)), $"the near box does not hide the wall: {Picture.Show(merged.At(0.5f, 0.5f))}");
        Assert.True(Reddish(merged.At(0.5f, 0.15f)), $"the wall is lost: {Picture.Show(merged.At(0.5f, 0.15f))}");

        // given a share, the layer is drawn again
        clear.sharedMaterial!.color = new Color(1f, 0f, 0f, 0.5f);
        s.RunFrames(1);
        // The two cells, the half layer and now the layer whose alpha went from 0 to 0.5.
        Assert.Equal(4, s.Frontend.DrawnObjects);
    }

    /// <summary>
    /// Watches the merging frame by frame. The work is spread over several frames, so a box waiting
    /// its turn must still be drawn on its own.
    /// </summary>
    [SkippableFact]
    public void Objects_settling_at_once_join_their_cells_a_few_a_frame_and_stay_drawn_meanwhile()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(new Vector3(0f, 300f, 0f), new Vector3(0f, 0f, 1f));
        RenderSettings.ambientLight = Color.white;
        // eight boxes, each in its own cell, all still from the first frame
        const int Boxes = 8;
        // Two rows of four, 64 apart: x is -96, -32, 32 or 96 and z is -32 or 32. Box 5, for
        // example, stands at (-32, 0, 32).
        for (int i = 0; i < Boxes; i++)
            FixtureScenes.MakeBox("B" + i, new Vector3((i % 4 - 1.5f) * 64f, 0f, (i / 4 - 0.5f) * 64f), new Vector3(20f, 2f, 20f),
                new Material("lit", Color.red));
        var statics = s.Frontend.Renderer.Statics;
        // One frame short of StillFrames, because the capture that follows draws one more. That
        // picture is the last before merging starts and serves as the measure for the rest.
        s.RunFrames(Platform.Desktop.Drawing.StaticBatcher.StillFrames - 1);
        int red = s.Capture("settle_loose").Where(Reddish).count;
        Assert.True(red > 1000, $"the boxes are not in view: {red} pixels");
        var members = new List<int>();
        for (int f = 0; f < 6; f++)
        {
            var pic = s.Capture("settle_" + f);
            members.Add(statics.MemberCount);
            // Eight boxes share more than 1000 red pixels, so one missing for a frame would cost
            // roughly 125 or more, well beyond the 50 allowed. A box drawn twice would not show
            // here.
            Assert.InRange(pic.Where(Reddish).count, red - 50, red + 50);
        }
        // two cells a frame: none lost on the way, all merged in the end
        Assert.Equal([2, 4, 6, 8, 8, 8], members);
    }

    /// <summary>
    /// Allows each channel to differ by 3 steps of 255 for rounding between the ways of drawing; a
    /// difference of 4 fails. Alpha is not compared.
    /// </summary>
    static bool Same(Raylib_cs.Color a, Raylib_cs.Color b) => Math.Abs(a.R - b.R) <= 3 && Math.Abs(a.G - b.G) <= 3 && Math.Abs(a.B - b.B) <= 3;

    /// <summary>
    /// Follows the uploaded copy of a mesh through upload, refresh, release and reuse by another
    /// mesh.
    /// </summary>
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
        // Comes after the fill, so that the upload it brings about already holds the blue. The
        // white unlit material lets the vertex colours through unchanged.
        mesh.MarkChanged();
        var c = s.Capture("mesh_blue").At(0.5f, 0.5f);
        Assert.True(c.B > 200 && c.R < 50, $"the new colours did not show: {Picture.Show(c)}");

        r.gameObject.SetActive(false);
        // Hiding the box does not free its mesh at once: the cache holds it for KeepFrames, so the
        // run has to go past that.
        s.RunFrames(Platform.Desktop.Drawing.MeshCache.KeepFrames + 61);
        Assert.False(s.Frontend.Renderer.Meshes.Contains(mesh));

        // the freed copy is taken up again by the next mesh first drawn, which shows its own colours
        var nextMesh = FixtureScenes.MakeBox("NEXT", new Vector3(0f, 0f, 6f), Vector3.One, FixtureScenes.Unlit(Color.green))
            .GetComponent<MeshFilter>()!.mesh!;
        nextMesh.MarkChanged(); // the same version as the freed mesh had
        // Makes sure the trap is set: with equal versions, a cache that compared the version alone
        // would take the reused copy for current and show the freed mesh's blue.
        Assert.Equal(mesh.version, nextMesh.version);
        var next = s.Capture("mesh_next").At(0.5f, 0.5f);
        Assert.True(Greenish(next), $"the next mesh is not drawn: {Picture.Show(next)}");
    }

    [SkippableFact]
    public void A_camera_draws_only_its_layers_and_a_target_texture_camera_draws_into_its_texture()
    {
        using var s = new WindowSession();
        var main = FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        // Every layer but 8 for the main camera, while the map camera below gets layer 8 alone.
        // The box is therefore seen by exactly one of them.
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
        // Copies the texture's pixels into an image that can be read here. The image is unmanaged
        // memory, so it is unloaded in the finally block even when an assertion fails.
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            // (32, 16) is the middle of the 64 by 32 texture, where the box stands; (1, 1) lies
            // outside it and shows the clear colour. Neither depends on which way up the texture
            // is stored.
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
        // With no emission of its own and no speed, the system holds only the particle emitted
        // below, resting at z = 5. The long lifetime keeps it alive for both pictures.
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

        // The same living particle is drawn another way; nothing is emitted again.
        ps.drawAsCubes = true;
        Assert.True(s.Capture("particle_cube").Where(c => c.R > 200 && c.G < 60).count > 1000, "the cube particle is missing");
    }

    [SkippableFact]
    public void A_materials_picture_is_drawn_with_v_up_and_kept_current_with_its_version()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        var picture = new Texture2D(1, 2);
        picture.SetPixel(0, 0, Color.red);   // top row
        picture.SetPixel(0, 1, Color.green); // bottom row
        picture.Apply();
        // A quad facing the camera, with v = 0 along its lower edge and v = 1 along its upper one.
        // The picture's top row must therefore appear at the top.
        var mesh = new Mesh
        {
            vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        var go = new GameObject("PICTURE");
        go.transform.position = new Vector3(0f, 0f, 3f);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material("pictured") { unlit = true, mainTexture = picture };
        var pic = s.Capture("textured");
        // y is counted from the top, so 0.35 lies in the upper half and 0.65 in the lower. A
        // flipped v would swap the two colours.
        var top = pic.At(0.5f, 0.35f);
        var bottom = pic.At(0.5f, 0.65f);
        Assert.True(Reddish(top) && Greenish(bottom), $"top {Picture.Show(top)}, bottom {Picture.Show(bottom)}");

        // The top row is the one changed because it was red; the bottom was green already and
        // would prove nothing.
        picture.SetPixel(0, 0, Color.green);
        picture.Apply();
        Assert.True(Greenish(s.Capture("textured_changed").At(0.5f, 0.35f)), "the changed picture was not uploaded");
    }

    [SkippableFact]
    public void Fog_covers_far_objects_and_emission_shows_without_light()
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        RenderSettings.ambientLight = Color.black; // no sun either: only emission lights anything
        var glow = new Material("glow", Color.white);
        // Green at 0.8 comes to about 204 of 255, above the 180 that Greenish asks for even with
        // no light at all.
        glow.SetColor(Material.EmissionProperty, new Color(0f, 0.8f, 0f));
        FixtureScenes.MakeBox("NEAR", new Vector3(-1.5f, 0f, 6f), Vector3.One, glow);
        FixtureScenes.MakeBox("DARK", new Vector3(1.5f, 0f, 6f), Vector3.One, new Material("dark", Color.white));
        FixtureScenes.MakeBox("FAR", new Vector3(0f, 1.5f, 60f), new Vector3(8f, 8f, 1f), FixtureScenes.Unlit(Color.red));
        var clear = s.Capture("fog_off");
        Assert.True(Greenish(clear.At(0.4f, 0.5f)), $"the glowing box: {Picture.Show(clear.At(0.4f, 0.5f))}");
        Assert.True(Picture.Luma(clear.At(0.6f, 0.5f)) < 10, $"the unlit-by-anything box: {Picture.Show(clear.At(0.6f, 0.5f))}");
        // The middle of the far box's front face: its centre is at z = 60 and it is 1 deep, so the
        // face is at 59.5.
        var far = FixtureScenes.ScreenFraction(Camera.main!, new Vector3(0f, 1.5f, 59.5f));
        Assert.True(Reddish(clear.At(far.X, far.Y)), $"the far box: {Picture.Show(clear.At(far.X, far.Y))}");

        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.9f, 0.9f, 0.9f);
        // The near boxes at z = 6 lie before the fog starts and the far one lies beyond its end,
        // so one stays clear and the other takes the full fog colour, 0.9 or about 229 of 255.
        RenderSettings.fogStartDistance = 10f;
        RenderSettings.fogEndDistance = 40f;
        var fogged = s.Capture("fog_on");
        var f = fogged.At(far.X, far.Y);
        Assert.True(f.R > 220 && f.G > 220 && f.B > 220, $"the far box is not lost in the fog: {Picture.Show(f)}");
        Assert.True(Greenish(fogged.At(0.4f, 0.5f)), "the near box should stay clear of the fog");
    }

    /// <summary>
    /// Each box is on a layer only one camera draws, so red can come only from the first camera and
    /// green only from the second.
    /// </summary>
    [SkippableFact]
    public void Window_cameras_draw_by_depth_and_a_depth_only_clear_draws_over_the_camera_before()
    {
        using var s = new WindowSession();
        var back = FixtureScenes.MakeCamera(Vector3.Zero, Vector3.Zero);
        back.cullingMask = 1;
        var frontGo = new GameObject("CAB_CAMERA");
        var front = frontGo.AddComponent<Camera>();
        front.depth = 1f;
        // Clears depth but keeps the colours. A colour clear here would wipe out the red box drawn
        // by the camera before.
        front.clearFlags = CameraClearFlags.Depth;
        front.cullingMask = 1 << 9;
        FixtureScenes.MakeBox("WORLD", new Vector3(-2f, 0f, 8f), Vector3.One, FixtureScenes.Unlit(Color.red));
        var cab = FixtureScenes.MakeBox("CAB", new Vector3(2f, 0f, 8f), Vector3.One, FixtureScenes.Unlit(Color.green));
        cab.gameObject.layer = 9;
        var pic = s.Capture("two_cameras");
        Assert.True(pic.Where(Reddish).count > 100, "the first camera's picture was cleared away");
        Assert.True(pic.Where(Greenish).count > 100, "the second camera drew nothing");
        // Compares a background pixel near the top over two captures: with no change to the scene,
        // a second frame must give exactly the same colour.
        Assert.Equal(pic.At(0.5f, 0.1f), s.Capture("two_cameras_again").At(0.5f, 0.1f));
    }
}
