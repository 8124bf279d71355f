/*
 * Tests the dashboard buttons against the vehicle state they control. Running starts the engine
 * and opens the driving screen. A test then clicks a DASHBOARD_BUTTON directly or sends its key
 * with Press, and compares the controller's flags with the button's tint. Clicks are checked at
 * once, while keys, an engine stop and wear need frames to take effect.
 */
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class DashboardTests
{
    /// <summary>The truck with its engine running and the driving screen up.</summary>
    static (TruckScene run, VehicleController truck) Running()
    {
        var run = new TruckScene();
        run.Frames(2);
        run.EngineOn();
        // The light controls must be active and no window open, or the buttons could not be found
        // and used as they are while driving.
        run.Damage.LIGHTS_!.SetActive(true);
        Korda.Game.Core.GAME.BLUR_UI = false;
        run.Frames(1);
        return (run, run.Controller);
    }

    static DASHBOARD_BUTTON Button(TruckScene run, string name) => run.Host.Find(name).GetComponent<DASHBOARD_BUTTON>()!;
    static Color Tint(DASHBOARD_BUTTON b) => b.GetComponent<Image>()!.color;

    /// <summary>
    /// The high beam keeps the low beam on as well, so the second click gives true for both flags.
    /// </summary>
    [Fact]
    public void Lights_cycle_off_low_high_off_and_smashed_lights_only_repaint()
    {
        var (run, truck) = Running();
        using var _ = run;
        var lights = Button(run, "LIGHTS");
        var seen = new List<(bool, bool, Color)>();
        for (int i = 0; i < 3; i++)
        {
            lights.OnClicked();
            seen.Add((truck.lowBeamHeadLightsOn, truck.highBeamHeadLightsOn, Tint(lights)));
        }
        Assert.Equal([(true, false, DASHBOARD_BUTTON.LowTint), (true, true, DASHBOARD_BUTTON.HighTint), (false, false, DASHBOARD_BUTTON.OffTint)], seen);

        // The beams are off at this point. With smashed lights the click must not switch them on,
        // and only the tint changes.
        TRUCK_PHYSICS.DESTROY_FARA = 1;
        lights.OnClicked();
        Assert.False(truck.lowBeamHeadLightsOn);
        Assert.Equal(DASHBOARD_BUTTON.SmashedTint, Tint(lights));
    }

    [Fact]
    public void An_engine_stop_with_the_high_beam_puts_the_beams_out_in_that_frame()
    {
        var (run, truck) = Running();
        using var _ = run;
        var lights = Button(run, "LIGHTS");
        // Two clicks are needed to reach the high beam, since the first gives only the low one.
        lights.OnClicked();
        lights.OnClicked();
        truck.engineRunning = false;
        run.Frames(1);
        Assert.False(truck.lowBeamHeadLightsOn || truck.highBeamHeadLightsOn);
        Assert.Equal(DASHBOARD_BUTTON.OffTint, Tint(lights));
    }

    [Fact]
    public void Indicators_switch_between_sides_and_the_hazard_lights_go_on_and_off()
    {
        var (run, truck) = Running();
        using var _ = run;
        var (left, right, all) = (Button(run, "LEFT_IND"), Button(run, "RIGHT_IND"), Button(run, "ALL_IND"));

        right.OnClicked();
        // The right side is still on, so this click must change sides directly and also clear the
        // right button's tint.
        left.OnClicked();
        Assert.Equal(IndicatorState.Left, truck.indicatorsOn);
        Assert.Equal(DASHBOARD_BUTTON.SideTint, Tint(left));
        Assert.Equal(DASHBOARD_BUTTON.OffTint, Tint(right));

        all.OnClicked();
        Assert.Equal(IndicatorState.All, truck.indicatorsOn);
        Assert.Equal(DASHBOARD_BUTTON.HazardTint, Tint(all));
        all.OnClicked();
        Assert.Equal(IndicatorState.Off, truck.indicatorsOn);
        Assert.All([left, right, all], b => Assert.Equal(DASHBOARD_BUTTON.OffTint, Tint(b)));
    }

    [Fact]
    public void The_wiper_key_presses_its_button()
    {
        var (run, _) = Running();
        using var _r = run;
        run.Host.Input.Hold(Korda.Platform.Controls.KeyCode.K);
        run.Frames(1);
        run.Host.Input.Release(Korda.Platform.Controls.KeyCode.K);
        run.Frames(1);
        Assert.True(Dvorniki.SWITCH);
        Assert.Equal(0.65f, Tint(Button(run, "DVORNIKI")).r, 3);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so that a following Press is seen
    /// as a new one.
    /// </summary>
    static void Press(TruckScene run, Korda.Platform.Controls.KeyCode key)
    {
        run.Host.Input.Hold(key);
        run.Frames(1);
        run.Host.Input.Release(key);
        run.Frames(1);
    }

    [Fact]
    public void The_engine_key_stops_as_the_stop_button_does_and_starts_through_the_prompt()
    {
        var (run, truck) = Running();
        using var _ = run;
        Press(run, Korda.Platform.Controls.KeyCode.I);
        Assert.False(truck.engineRunning);
        // Stopping by key also sets STOP_KEY and opens the prompt, which leaves the restart to the
        // START button.
        Assert.True(run.Damage.STOP_KEY);
        Assert.True(run.Damage.ENGINE_RUN!.activeSelf);

        Button(run, "START").OnClicked();
        Assert.True(run.Damage.Starting);
        Assert.False(run.Damage.ENGINE_RUN.activeSelf);
        // a second press while the start runs changes nothing
        Button(run, "START").OnClicked();
        // Starting takes time: the prompt closes at once, but engineRunning is checked only after
        // Starting has ended.
        run.FramesUntil(() => !run.Damage.Starting, 200, "the start to finish");
        Assert.True(truck.engineRunning);
        Assert.False(run.Damage.STOP_KEY);
    }

    /// <summary>
    /// The assist is on at first, with a red value of 0.95. The click turns it off and the J key
    /// turns it on again, so both ways reach the same switch.
    /// </summary>
    [Fact]
    public void The_anti_lock_button_switches_the_assist_and_shows_it()
    {
        var (run, truck) = Running();
        using var _ = run;
        var abs = Button(run, "ABS");
        Assert.Equal(0.95f, Tint(abs).r, 3);
        abs.OnClicked();
        Assert.False(truck.ABS);
        Assert.Equal(0.5f, Tint(abs).r, 3);
        Press(run, Korda.Platform.Controls.KeyCode.J);
        Assert.True(truck.ABS);
    }

    [Fact]
    public void The_gear_key_moves_the_slider_to_reverse_and_back_on_the_semi_automatic_gearbox()
    {
        var (run, truck) = Running();
        using var _ = run;
        truck.automaticGear = false;
        // Looked up through its parent, since the slider may be hidden until the line below
        // activates it.
        var gear = run.Find("GAME_UI").transform.Find("GEAR_SLIDER")!.gameObject;
        gear.SetActive(true);
        run.Frames(1);
        var slider = gear.GetComponentInChildren<Slider>()!;

        Press(run, Korda.Platform.Controls.KeyCode.G);
        Assert.Equal(1f, slider.value);
        Assert.True(truck.semiAutomaticGear);
        // The slider moves at once, but the gearbox needs some frames to follow. Here -1 is
        // reverse and 0 is first gear.
        run.FramesUntil(() => truck.currentGear == -1, 60, "reverse");

        Press(run, Korda.Platform.Controls.KeyCode.G);
        Assert.Equal(0f, slider.value);
        run.FramesUntil(() => truck.currentGear == 0, 60, "first gear");

        // No frame is run after this, so hiding the slider must itself end the semi-automatic
        // mode.
        gear.SetActive(false);
        Assert.False(truck.semiAutomaticGear);
    }

    [Fact]
    public void Worn_lights_grey_the_button_which_then_takes_no_key_and_keep_the_beams_dark()
    {
        var (run, truck) = Running();
        using var _ = run;
        var lights = Button(run, "LIGHTS");
        // The lights are switched on first, so the test shows that wear puts lit beams out and
        // does not merely stop them from being lit.
        lights.OnClicked();
        Assert.True(run.Damage.UP_LIGHT!.activeSelf);
        Assert.Same(lights.FARA_ON, lights.LIGHT1!.sharedMaterial);

        DAMAGE_SYSTEM.LIGHTS_LEVEL = 0.05f;
        run.Frames(1);
        Assert.False(lights.GetComponent<Button>()!.interactable);
        Assert.False(run.Damage.UP_LIGHT.activeSelf);
        // The button is no longer interactable, so its key must do nothing either.
        Press(run, Korda.Platform.Controls.KeyCode.L);
        Assert.False(truck.lowBeamHeadLightsOn || truck.highBeamHeadLightsOn);
    }
}
