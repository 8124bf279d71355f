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
}
