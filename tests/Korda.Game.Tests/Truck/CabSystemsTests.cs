/*
 * Covers the hand brake gauge, engine overheating, and the wipers and beams. Hand brake, wiper and
 * beam tests run a full TruckScene and wait for frames. The heat tests use Engine for a bare
 * PEREGREV with its controller, and Rev to step it by hand at 0.02 s. The heat level is static in
 * PEREGREV, while the throttle cut, the warning object and the alarm belong to the instance, and
 * successive Rev calls in one test continue from the heat already reached.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

public class CabSystemsTests
{
    [Theory]
    [InlineData(0, 0.009f, 0f, false)] // worn out: it reads 0 and the button stops answering
    [InlineData(0, 0.5f, 0.5f, true)]
    [InlineData(1, 0.009f, 1f, true)] // arcade: the gauge is full, nothing is disabled and the stored value is not its to load
    public void The_hand_brake_gauge_disables_a_worn_out_hand_brake(int arcade, float stored, float after, bool answers)
    {
        using var s = new TruckScene(store: () =>
        {
            Prefs.SetInt("CARRER_MODE", arcade);
            Prefs.SetFloat("HAND_BRAKE_", stored);
        });
        s.Frames(2);
        s.EngineOn(); // the driving buttons show
        // The gauge works on a frame period, so the test waits for the frame just after a multiple
        // of BRAKE_.Every before it reads any result.
        s.FramesUntil(() => Time.frameCount % BRAKE_.Every == 1, 120, "a 100th frame");
        var press = s.Buttons.handbrakeButton!;
        var gauge = s.Find("HAND_BRAKE_").GetComponent<BRAKE_>()!.gauge!;
        Assert.Equal((after, answers), (BRAKE_.DAMAGED, press.interactable));
        Assert.Equal(arcade == 1 ? 1f : after, gauge.fillAmount, 3);

        BRAKE_.DAMAGED = 1f; // the repair
        // The frame count still meets the condition below, so one frame is run first; otherwise
        // the wait could end at once, before the gauge has seen the repair.
        s.Frames(1);
        s.FramesUntil(() => Time.frameCount % BRAKE_.Every == 1, 120, "the next 100th frame");
        Assert.True(press.interactable);
    }

    /// <summary>
    /// Builds only what Step needs. The warning and alarm objects start inactive, so finding them
    /// active later shows that PEREGREV switched them on. The caller disposes the host.
    /// </summary>
    static (PEREGREV heat, VehicleController c, GameHost host) Engine()
    {
        var host = new GameHost();
        var c = new GameObject("TRUCK").AddComponent<VehicleController>();
        c.maxEngineRPM = 7000f;
        var heat = new GameObject("PEREGREV").AddComponent<PEREGREV>();
        heat.currentCarController = c;
        heat.overhead = new GameObject("OVERHEAD");
        heat.overhead.SetActive(false);
        heat.sound = new GameObject("ALARM");
        heat.sound.SetActive(false);
        return (heat, c, host);
    }

    /// <summary>
    /// As a condition for Rev it lets all 3000 steps run, which is 60 s, and Rev then returns
    /// infinity.
    /// </summary>
    static bool Never() => false;

    /// <summary>Seconds of 0.02 s steps at full revs and full throttle until the condition holds.</summary>
    static float Rev(PEREGREV heat, VehicleController c, Func<bool> until, float rpm = 6600f, float gas = 1f)
    {
        // Revs and throttle are written again before each step, because PEREGREV sets gasInput to
        // 0 during the cut and would otherwise see its own output as the driver's input.
        for (int i = 1; i <= 3000; i++)
        {
            (c.engineRPM, c.gasInput) = (rpm, gas);
            heat.Step(0.02f);
            if (until()) return i * 0.02f;
        }
        return float.PositiveInfinity;
    }

    /// <summary>
    /// Both times count from a cold start. In mud the warning comes at 8 s instead of 3.4 s, and
    /// the cut at 14.4 s instead of 8.5 s.
    /// </summary>
    [Theory]
    [InlineData(false, 3.4f, 8.5f)]
    [InlineData(true, 8f, 14.4f)] // in mud
    public void Full_revs_warn_and_then_cut_the_throttle(bool mud, float warn, float limp)
    {
        var (heat, c, host) = Engine();
        using var _ = host;
        DIRT_ZONE.GRAZZ = mud;
        float shown = Rev(heat, c, () => heat.overhead!.activeSelf);
        Assert.InRange(shown, warn - 0.1f, warn + 0.1f);
        // The second Rev starts from the heat at which the warning appeared, so its time is added
        // to the first to get the total.
        Assert.InRange(shown + Rev(heat, c, () => heat.peregrev_predel == 1), limp - 0.15f, limp + 0.15f);
        Assert.True(heat.sound!.activeSelf);
        // The cut releases the throttle without applying the brake.
        Assert.Equal((0f, 0f), (c.gasInput, c.brakeInput));

        // the cut holds while the revs stay up, and ends once the engine is cold with low revs
        Rev(heat, c, Never, rpm: 7000f);
        Assert.Equal(1, heat.peregrev_predel);
        // The throttle is still held fully down here, so it is the low revs that let the engine
        // cool.
        float cold = Rev(heat, c, () => heat.peregrev_predel == 0, rpm: 3000f, gas: 1f);
        Assert.InRange(cold, 7.9f, 8.4f); // 0.125 a second down from just above 1
        Assert.Equal((0f, false, false), (PEREGREV.peregrev_status, heat.overhead!.activeSelf, heat.sound!.activeSelf));
    }

    [Theory]
    [InlineData(6500f, 1f, 0.5f)] // exactly the hot revs: neither heats nor cools
    [InlineData(6600f, 0.5f, 0.3f)] // exactly half throttle: no heat, and no cooling above the hot revs
    [InlineData(6000f, 1f, 0.3f - 0.125f)] // below the hot revs: it cools a second's worth
    public void Heat_needs_more_than_half_throttle_above_the_hot_revs(float rpm, float gas, float after)
    {
        var (heat, c, host) = Engine();
        using var _ = host;
        // The start value is the one each row expects to keep or cool from. Fifty steps of 0.02 s
        // make one second, so the last row ends at 0.3 - 0.125 = 0.175.
        PEREGREV.peregrev_status = rpm == 6500f ? 0.5f : 0.3f;
        for (int i = 0; i < 50; i++)
        {
            (c.engineRPM, c.gasInput) = (rpm, gas);
            heat.Step(0.02f);
        }
        Assert.Equal(after, PEREGREV.peregrev_status, 3);
    }

    [Fact]
    public void With_the_cooler_the_warning_never_shows_and_the_heat_returns_to_zero()
    {
        var (heat, c, host) = Engine();
        using var _ = host;
        PEREGREV.peregrev_UPD = 1;
        Rev(heat, c, Never);
        Assert.False(heat.overhead!.activeSelf);
        // With the cooler, a minute at full revs takes the heat below zero. The next minute at
        // 5000 brings it back up, and it must stop at exactly 0.
        Assert.True(PEREGREV.peregrev_status < 0f);
        Rev(heat, c, Never, rpm: 5000f);
        Assert.Equal(0f, PEREGREV.peregrev_status);
    }

    [Fact]
    public void Stopping_the_engine_stops_the_wipers_and_puts_the_beams_out_in_the_same_frame()
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.EngineOn();
        Dvorniki.SWITCH = true;
        s.Frames(1);
        // DVORN_LEFT is the object shown while wiping and DVORN_LEFT1 the one shown at rest. The
        // hidden one is looked up with GameObject.Find, where null stands for not active.
        Assert.Equal((true, false), (s.Find("DVORN_LEFT").activeSelf, GameObject.Find("DVORN_LEFT1") != null));

        s.Controller.lowBeamHeadLightsOn = s.Controller.highBeamHeadLightsOn = true;
        s.Controller.engineRunning = false;
        s.Frames(1);
        // Only engineRunning was changed, and a single frame has to clear all three switches.
        Assert.Equal((false, false, false), (Dvorniki.SWITCH, s.Controller.lowBeamHeadLightsOn, s.Controller.highBeamHeadLightsOn));
        Assert.True(s.Find("DVORN_LEFT1").activeSelf);
        Assert.Null(GameObject.Find("DVORN_LEFT"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void One_press_of_the_wiper_button_switches_once_in_either_mode(int joystick)
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.EngineOn();
        GAME.BLUR_UI = false;
        GAME.JOYSTICK_ENABLE = joystick;
        s.Frames(1);
        // The axis stays up for two frames. Code that switched on each frame with the axis held
        // would toggle twice and end off, so a true result shows that one press counts once.
        s.Host.HoldAxis("DVORNIKI_JOYSTICK", 1f);
        s.Frames(2);
        s.Host.ReleaseAxis("DVORNIKI_JOYSTICK");
        s.Frames(2);
        Assert.True(Dvorniki.SWITCH);
    }
}
