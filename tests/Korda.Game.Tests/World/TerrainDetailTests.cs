using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Game.Tests.World;

public class TerrainDetailTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A ground piece 100 m ahead of a camera seeing 400 m (its detail share reaches 152 m at the scene's own
    /// error): whether its detailed or its coarse ground is drawn after the career start's terrain setting.
    /// </summary>
    [Theory]
    [InlineData(3, 400f, true)]    // the scene's own error
    [InlineData(2, 400f, false)]   // error 25: the detail reaches about 96 m
    [InlineData(0, 400f, false)]   // error 150: about 39 m
    [InlineData(7, 400f, true)]    // out of range: the scene's own
    [InlineData(3, 130f, false)]   // the base-map distance (90 m) bounds the detail
    public void The_pixel_error_and_the_base_map_distance_decide_how_near_the_detailed_ground_reaches(int terrain, float far, bool detailed)
    {
        var cam = new GameObject("CAMERA") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.farClipPlane = 400f;
        var root = new GameObject("TERRAIN");
        var streamer = root.AddComponent<WorldStreamer>();
        var near = new GameObject("GROUND").AddComponent<MeshRenderer>();
        var coarse = new GameObject("FAR").AddComponent<MeshRenderer>();
        streamer.AddRenderers(new Rect2(-10f, 100f, 10f, 120f), [near], [coarse], WorldObjects.GroundDetailShare, StreamedKind.Ground);

        TerrainDetail.Apply(terrain, far, TerrainDetail.CareerErrors);
        streamer.RefreshRenderers();

        Assert.Equal((detailed, !detailed), (near.enabled, coarse.enabled));
        Assert.Equal(far - 40f, TerrainDetail.BasemapDistance);
    }

    [Fact]
    public void A_piece_on_its_line_changes_only_once_the_camera_has_passed_the_line_by_a_few_metres()
    {
        var cam = new GameObject("CAMERA") { tag = "MainCamera" };
        cam.AddComponent<Camera>().farClipPlane = 400f;
        var streamer = new GameObject("ROOT").AddComponent<WorldStreamer>();
        var near = new GameObject("NEAR").AddComponent<MeshRenderer>();
        var far = new GameObject("FAR").AddComponent<MeshRenderer>();
        // the near line at 200 m, the view distance at 400 m; the piece begins 200 m ahead
        streamer.AddRenderers(new Rect2(-10f, 200f, 10f, 220f), [near], [far], 0.5f);
        (bool, bool) At(float back)
        {
            cam.transform.position = new System.Numerics.Vector3(0f, 0f, -back);
            streamer.RefreshRenderers();
            return (near.enabled, far.enabled);
        }
        Assert.Equal((true, false), At(0f));
        Assert.Equal((true, false), At(1f));   // a swaying camera: still near
        Assert.Equal((false, true), At(5f));
        Assert.Equal((false, true), At(1f));   // and back: still far
        Assert.Equal((true, false), At(-5f));
        Assert.Equal((false, true), At(199f));  // at the view distance (400 m away) and a metre over it: still drawn
        Assert.Equal((false, true), At(201f));
        Assert.Equal((false, false), At(205f));
        Assert.Equal((false, false), At(199f));
        Assert.Equal((false, true), At(195f));
    }
}
