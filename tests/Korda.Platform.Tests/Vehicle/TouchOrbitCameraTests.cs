/*
 * Drives the orbit camera with a scripted mouse while game time is almost stopped. `Rig` links the
 * target, the camera and the touch input; the test then goes through a drag, a zoom and a blocked
 * touch in turn, each starting from the yaw and distance that the one before left behind.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Platform.Tests.Vehicle;

public class TouchOrbitCameraTests
{
    /// <summary>
    /// Must run after the `GameHost` is made, because its constructor resets the engine. The very
    /// high smoothing lets the camera catch up within a few frames, so tests can compare positions
    /// without a long wait.
    /// </summary>
    static (TouchOrbitCamera orbit, Transform cam) Rig()
    {
        var target = new GameObject("TRUCK").transform;
        var cam = new GameObject("CAM").transform;
        cam.position = new Vector3(0f, 1.5f, -14f); // behind, level with the look point
        var go = new GameObject("PHOTO_CAMERA");
        var orbit = go.AddComponent<TouchOrbitCamera>();
        (orbit.target, orbit.cam, orbit.smoothing) = (target, cam, 1000f);
        go.AddComponent<OrbitTouchInput>().orbit = orbit;
        return (orbit, cam);
    }

    [Fact]
    public void A_drag_orbits_the_wheel_zooms_and_a_touch_on_a_control_moves_nothing()
    {
        using var host = new GameHost();
        Time.timeScale = 0.0001f; // frozen as in a pause: the orbit runs on real time
        var (orbit, cam) = Rig();
        host.RunFrames(2);
        Assert.Equal(14f, Vector3.Distance(cam.position, new Vector3(0f, 1.5f, 0f)), 1);
        float yaw = orbit.yaw;

        host.Input.mousePosition = new Vector2(600f, 400f);
        host.Input.mouseButtons[0] = true;
        // This frame takes 600 as the start of the drag. The move to 700 is then 100 pixels, and
        // at 0.3 degrees each the yaw grows by 30.
        host.RunFrames(1);
        host.Input.mousePosition = new Vector2(700f, 400f);
        host.RunFrames(3);
        Assert.Equal(yaw + 100f * 0.3f, orbit.yaw, 2);
        Assert.NotEqual(0f, cam.position.X, 1); // the camera went round

        host.Input.mouseButtons[0] = false;
        host.Input.scroll = 2f;
        host.RunFrames(2);
        // A scroll of 2 brings the distance from 14 to 10, so each unit is worth 2.
        Assert.Equal(10f, orbit.distance, 2);

        // a slider's touch: the flag holds the orbit still until the touch ends, then clears
        TouchOrbitCamera.BUSY = true;
        host.Input.mouseButtons[0] = true;
        host.RunFrames(1);
        TouchOrbitCamera.BUSY = true;
        host.Input.mousePosition = new Vector2(900f, 200f);
        host.RunFrames(2);
        // The pointer went from 700 to 900, which would have added 60 degrees; the yaw is still
        // the 30 of the first drag.
        Assert.Equal(yaw + 30f, orbit.yaw, 2);
        host.Input.mouseButtons[0] = false;
        host.RunFrames(1);
        Assert.False(TouchOrbitCamera.BUSY);
    }
}
