using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Color = Korda.Platform.Core.Color;
using Material = Korda.Platform.Rendering.Material;
using Mesh = Korda.Platform.Rendering.Mesh;

namespace Korda.Desktop.Tests;

/// <summary>A camera's picture on a mesh, and a mirrored camera's picture with its faces the right way out.</summary>
public class MirrorPictureTests
{
    static bool Greenish(Raylib_cs.Color c) => c.G > 180 && c.R < 80 && c.B < 80;
    static bool Reddish(Raylib_cs.Color c) => c.R > 180 && c.G < 80 && c.B < 80;
    static bool Blueish(Raylib_cs.Color c) => c.B > 180 && c.R < 80 && c.G < 80;

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mirrored_cameras_picture_shows_on_a_mesh_flipped_left_to_right_upright_and_right_way_out(bool mirrored)
    {
        using var s = new WindowSession();
        FixtureScenes.MakeCamera(Vector3.Zero, new Vector3(0f, 0f, 1f));

        // far off to the side: a plate seen only by the picture's camera, upper right of its view, green in
        // front and red behind (a view that culls the wrong faces shows it red)
        var eye = new Vector3(100f, 0f, 0f);
        var b = new MeshBuilder();
        b.Quad(new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), Color.green);
        b.Quad(new(0.5f, -0.5f, 0.01f), new(0.5f, 0.5f, 0.01f), new(-0.5f, 0.5f, 0.01f), new(-0.5f, -0.5f, 0.01f), Color.red);
        var plate = new GameObject("PLATE");
        plate.transform.position = eye + new Vector3(1.2f, 1.2f, 6f);
        plate.AddComponent<MeshFilter>().mesh = b.Build("plate");
        plate.AddComponent<MeshRenderer>().sharedMaterial = FixtureScenes.Unlit(Color.white);

        var camGo = new GameObject("PICTURE_CAMERA");
        camGo.transform.position = eye;
        var cam = camGo.AddComponent<Camera>();
        cam.targetTexture = new RenderTexture(64, 64);
        cam.clearFlags = CameraClearFlags.Color;
        cam.backgroundColor = Color.blue;
        if (mirrored)
        {
            cam.projectionScale = new Vector3(-1f, 1f, 1f);
            cam.onPreRender = () => GL.invertCulling = true;
            cam.onPostRender = () => GL.invertCulling = false;
        }

        // the screen before the main camera: u to the right, v up
        var glass = new Material("glass") { unlit = true, mainRenderTexture = cam.targetTexture };
        var mesh = new Mesh
        {
            vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        var screen = new GameObject("SCREEN");
        screen.transform.position = new Vector3(0f, 0f, 3f);
        screen.AddComponent<MeshFilter>().mesh = mesh;
        screen.AddComponent<MeshRenderer>().sharedMaterial = glass;

        s.RunFrames(2);
        var pic = s.Capture(mirrored ? "mirror_picture" : "camera_picture");
        // the plate's place in the picture (a third of the way in from the side, a third down) on the screen
        float left = 0.5f - 0.162f * 0.35f, right = 0.5f + 0.162f * 0.35f, up = 0.5f - 0.289f * 0.35f;
        var (shown, other) = mirrored ? (pic.At(left, up), pic.At(right, up)) : (pic.At(right, up), pic.At(left, up));
        Assert.True(Greenish(shown), $"the plate: {Picture.Show(shown)}{(Reddish(shown) ? " (its back: the culling did not turn)" : "")}");
        Assert.True(Blueish(other), $"the other side: {Picture.Show(other)}");
        Assert.True(Blueish(pic.At(mirrored ? left : right, 0.5f + 0.289f * 0.35f)), "the plate shows upside down");
        Assert.False(GL.invertCulling);
    }
}
