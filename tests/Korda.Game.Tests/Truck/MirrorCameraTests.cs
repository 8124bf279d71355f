using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Tests.Truck;

public class MirrorCameraTests
{
    static (TruckScene Scene, Camera Camera) CabScene()
    {
        var s = new TruckScene();
        var cab = CabInterior.Build(s.Truck.transform, s.Controller);
        s.Frames(2);
        return (s, cab.BackView.GetComponent<Camera>()!);
    }

    /// <summary>Over a long or tanker trailer the camera looks from higher up; no carrier, a short body or a low-bed from low.</summary>
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(1, 1.0f)]
    [InlineData(2, 2.1f)]
    [InlineData(3, 2.1f)]
    [InlineData(4, 1.0f)]
    public void The_mirror_camera_rises_over_a_tall_trailer(int carrier, float height)
    {
        var (s, cam) = CabScene();
        using var _ = s;
        GAME.KUZOV_SELECT = carrier;
        s.Frames(1);
        Assert.Equal(new Vector3(0f, height, 0.23f), cam.transform.localPosition);
        Assert.True(Quaternion.Dot(Rotation.Euler(26.8f, 180f, 0f), cam.transform.localRotation) > 0.9999f);
        // it looks back past the cab, down at the road
        Assert.True(Vector3.Dot(cam.transform.forward, -s.Truck.transform.forward) > 0.85f);
    }

    [Fact]
    public void The_mirror_shows_a_mirrored_picture_only_on_the_players_truck()
    {
        var (s, cam) = CabScene();
        using var _ = s;
        Assert.Equal(new Vector3(-1f, 1f, 1f), cam.projectionScale);
        Assert.True(cam.isActiveAndEnabled);
        Assert.Same(cam.targetTexture, s.Find("MIRROR").GetComponent<MeshRenderer>()!.sharedMaterial!.mainRenderTexture);

        // culling turns inside out around the camera's own drawing only
        cam.onPreRender!();
        Assert.True(GL.invertCulling);
        cam.onPostRender!();
        Assert.False(GL.invertCulling);

        s.Controller.canControl = false;
        s.Frames(1);
        Assert.False(cam.enabled);
        s.Controller.canControl = true;
        s.Frames(1);
        Assert.True(cam.enabled);
    }
}
