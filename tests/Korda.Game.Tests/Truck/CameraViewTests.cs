/*
 * Checks how TRUCK_CAMERA and ChaseCamera share the work of the truck's views.
 * ChaseCamera.cameraStep holds the current view: 0 third person, 1 cab, 2 wheel, 3 hood.
 * TRUCK_CAMERA reacts to it with clip planes, shown objects, follow distances and weather effects.
 * Driving prepares a career with the orbit camera off; each test then sets a view or a static
 * input and runs frames, since the changes take effect only as frames run.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class CameraViewTests
{
    /// <summary>A career past its orbit, the chase camera driving the truck's views.</summary>
    static (CareerRun run, TRUCK_CAMERA views, ChaseCamera chase) Driving(Action? store = null)
    {
        // The run is handed to the caller, which must dispose it.
        var run = new CareerRun(store);
        GameObject.FindObjectOfType<OrbitCamera>()!.enabled = false;
        run.Host.RunFrames(2);
        var views = run.Host.Find("Main Camera").GetComponent<TRUCK_CAMERA>()!;
        return (run, views, views.chase!);
    }

    /// <summary>
    /// What happens to the view in a row of the theory below; the switch there turns each value
    /// into the matching input.
    /// </summary>
    public enum Event { None, Request, Wash, Parking, MissingMarker }

    /// <summary>
    /// With parking the steps go 0, 2, 3 and back to 0, so the cab is left out.
    /// </summary>
    [Theory]
    // a request leaves the close view: the cab ends in the hood view, wheel and hood in the third person
    [InlineData(0, Event.Request, 0)]
    [InlineData(1, Event.Request, 3)]
    [InlineData(2, Event.Request, 0)]
    [InlineData(3, Event.Request, 0)]
    // the car wash drives the view to the cab; the hood view stays
    [InlineData(0, Event.Wash, 1)]
    [InlineData(2, Event.Wash, 1)]
    [InlineData(3, Event.Wash, 3)]
    // parking: third person, wheel, hood, third person
    [InlineData(0, Event.Parking, 2)]
    [InlineData(2, Event.Parking, 3)]
    [InlineData(3, Event.Parking, 0)]
    // a view without its marker moves on two steps
    [InlineData(3, Event.MissingMarker, 0)]
    [InlineData(1, Event.MissingMarker, 3)]
    public void Views_move_by_request_wash_parking_and_missing_marker(int from, Event e, int expected)
    {
        var (run, views, chase) = Driving();
        using var _ = run;
        chase.cameraStep = from;
        switch (e)
        {
            // The request is a static flag that TRUCK_CAMERA has to consume: it must read 0 again
            // after the frame, or the view would be asked to change once more.
            case Event.Request: TRUCK_CAMERA.CHANGE_CAM = 1; break;
            case Event.Wash: WASH_CAM_TRIGGER.CAM_WASH = true; break;
            // PARKING is set before the step, so that ViewStep already follows the parking order.
            case Event.Parking: views.PARKING = true; views.ViewStep(); break;
            // The marker removed belongs to the view the row starts in. The hood marker is held by
            // TRUCK_CAMERA and the cab marker by the chase camera.
            case Event.MissingMarker: if (from == 3) views.CAPOT_CAM = null; else chase.cabMarker = null; break;
        }
        run.Host.RunFrames(e == Event.Wash ? 2 : 1);
        // The flag is static, so it is cleared before the assertions; a failed one would otherwise
        // leave the wash on for later tests.
        WASH_CAM_TRIGGER.CAM_WASH = false;

        Assert.Equal(expected, chase.cameraStep);
        Assert.Equal(0, TRUCK_CAMERA.CHANGE_CAM);
        // Only view 1 counts as the cab. It brings the near clip plane in from 0.35 to 0.15, shows
        // the fluid button and hides the driver.
        bool cab = expected == 1;
        Assert.Equal(cab ? 1 : 0, TRUCK_CAMERA.camera_mod);
        Assert.Equal(cab ? 0.15f : 0.35f, chase.cam!.nearClipPlane);
        Assert.Equal(cab, views.FLUID_BUTTON!.activeSelf);
        Assert.Equal(!cab, views.DRIVER!.activeSelf);
        // The tint of VIEW tells third person from the rest, so the cab, wheel and hood views
        // share the darker 0.65.
        float grey = expected == 0 ? 0.95f : 0.65f;
        Assert.Equal(grey, views.VIEW!.color.r, 3);
    }

    [Fact]
    public void The_hood_view_mounts_the_camera_on_the_bonnet_marker_capot_cam()
    {
        var (run, views, chase) = Driving();
        using var _ = run;
        var truck = run.Host.Find("KORDA_MAIN").transform;
        Assert.Same(truck.FindDeep("CAPOT_CAM")!.gameObject, views.CAPOT_CAM);
        // another object in its place: the hood view is mounted there, not on the truck's own marker
        var bonnet = new GameObject("BONNET");
        // The marker becomes a child of the truck, so the position below is relative to the truck
        // and the marker moves with it.
        bonnet.transform.SetParent(truck, false);
        bonnet.transform.localPosition = new System.Numerics.Vector3(0.5f, 4.2f, 2.9f);
        views.CAPOT_CAM = bonnet;
        chase.cameraStep = 3;
        run.Host.RunFrames(3);
        Assert.Equal(3, chase.cameraStep);
        // Both positions are read after the frames have run, and 5 cm is left for the camera's lag
        // behind the marker.
        Assert.True(System.Numerics.Vector3.Distance(bonnet.transform.position, chase.transform.position) < 0.05f,
            $"the camera is {System.Numerics.Vector3.Distance(bonnet.transform.position, chase.transform.position)} m from the marker");
    }

    [Fact]
    public void The_view_button_and_key_step_through_all_four_views()
    {
        var (run, _, chase) = Driving();
        using var _r = run;
        var seen = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // The key is held for one frame and released for one, so each round is a new press.
            // From view 0, four presses give 1, 2, 3 and then wrap to 0.
            run.Host.Input.Hold(VehicleSettings.Instance.changeCameraKey);
            run.Host.RunFrames(1);
            run.Host.Input.Release(VehicleSettings.Instance.changeCameraKey);
            run.Host.RunFrames(1);
            seen.Add(chase.cameraStep);
        }
        Assert.Equal([1, 2, 3, 0], seen);
    }

    /// <summary>
    /// KUZOV_SELECT alone picks all three values, and the pitch can be negative, as with code 99.
    /// </summary>
    [Theory]
    [InlineData(0, 11f, 3f, 0f)]
    [InlineData(2, 18f, 5f, 5f)]
    [InlineData(100, 32f, 14f, 5f)]
    [InlineData(99, 23f, 7f, -3f)]
    public void The_follow_takes_distance_height_and_pitch_by_body_or_hazard_code(int code, float distance, float height, float pitch)
    {
        var (run, _, chase) = Driving();
        using var _r = run;
        GAME.KUZOV_SELECT = code;
        run.Host.RunFrames(2);
        Assert.Equal((distance, height, pitch), (chase.distance, chase.height, chase.pitch));
        // TRUCK_CAMERA keeps a static copy of the distance, which must match the chase camera's
        // own.
        Assert.Equal(distance, TRUCK_CAMERA.distance_);

        // other codes keep them, and an open window freezes them and the copy
        GAME.KUZOV_SELECT = 7;
        run.Host.RunFrames(1);
        Assert.Equal(distance, chase.distance);
        GAME.BLUR_UI = true;
        // BLUR_UI is already set when the code changes, so the frame that could apply 101 runs
        // with the window open.
        GAME.KUZOV_SELECT = 101;
        run.Host.RunFrames(1);
        Assert.Equal((distance, height), (chase.distance, chase.height));
        Assert.Equal(distance, TRUCK_CAMERA.distance_);
    }

    /// <summary>
    /// The frost limit is exclusive and the haze limit inclusive: -32 gives 32 / 100 = 0.32, -31
    /// gives none, and 27 already shows haze.
    /// </summary>
    [Theory]
    // snow map: frost -T/100 below -31 outside the cab
    [InlineData(true, -32, 0, 0.32f, false)]
    [InlineData(true, -32, 1, 0f, false)]
    [InlineData(true, -31, 0, 0f, false)]
    // summer map: haze from 27
    [InlineData(false, 27, 0, 0f, true)]
    [InlineData(false, 26, 0, 0f, false)]
    public void Frost_and_heat_haze_follow_the_outside_temperature(bool snow, int t, int view, float frost, bool haze)
    {
        var (run, views, chase) = Driving();
        using var _r = run;
        // Without weather effects TRUCK_CAMERA leaves the haze as it is, so the temperature would
        // not show in the result.
        GAME.WEATHER_EFFECTS = 1;
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        WEATHER_CONTROL.CURRENT_TEMPERATURE = t;
        chase.cameraStep = view;
        run.Host.RunFrames(1);
        // An expected frost of 0 means that the effect is disabled; its amount is then not
        // compared.
        Assert.Equal(frost > 0f, views.FROST!.enabled);
        if (frost > 0f) Assert.Equal(frost, views.FROST.amount, 3);
        Assert.Equal(haze, views.WAVES!.activeSelf);
    }

    [Fact]
    public void The_sleep_screen_hides_the_haze_and_without_weather_effects_both_keep_their_state()
    {
        var (run, views, _) = Driving();
        using var _r = run;
        GAME.WEATHER_EFFECTS = 1;
        MAP_CHANGER.CURRENT_MAP_SNOW = false;
        WEATHER_CONTROL.CURRENT_TEMPERATURE = 30;
        run.Host.RunFrames(1);
        Assert.True(views.WAVES!.activeSelf);

        GAME.WEATHER_EFFECTS = 0;
        // Ten degrees is too cold for haze, so its staying active shows that the state is kept and
        // not recomputed.
        WEATHER_CONTROL.CURRENT_TEMPERATURE = 10;
        run.Host.RunFrames(1);
        Assert.True(views.WAVES.activeSelf);

        // A new object is active from the start, which is enough to count as an open sleep screen.
        // It hides the haze even though weather effects are still off.
        views.SLEEP = new GameObject("SLEEP");
        run.Host.RunFrames(1);
        Assert.False(views.WAVES.activeSelf);
    }
}
