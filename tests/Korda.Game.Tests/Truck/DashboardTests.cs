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
        run.Damage.LIGHTS_!.SetActive(true);
        Korda.Game.Core.GAME.BLUR_UI = false;
        run.Frames(1);
        return (run, run.Controller);
    }

    static DASHBOARD_BUTTON Button(TruckScene run, string name) => run.Host.Find(name).GetComponent<DASHBOARD_BUTTON>()!;
    static Color Tint(DASHBOARD_BUTTON b) => b.GetComponent<Image>()!.color;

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
}
