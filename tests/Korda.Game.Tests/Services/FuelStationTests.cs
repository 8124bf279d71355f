/*
 * Exercises a scene with two fuel stations, s.Fuel and s.OtherFuel, calling the station and its
 * window directly and then running frames of 0.02 s. StopForFuel brings a test to the open fuel
 * window, from which ZAPRAVKA starts a fill that the following frames carry on. Tank, money and
 * the burnt state are static and shared, while the repair timer belongs to one station. Tests that
 * check achievements replace the Reported hook with a list before they stop.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The fuel station: the fill, its end and cancel, the repair notice and the burnt state.</summary>
public class FuelStationTests
{
    /// <summary>Stops at the station round the truck with the fuel window (no repair notice).</summary>
    static void StopForFuel(ServiceScene s)
    {
        // REMONT is the roll that the short time below preserves; with 1 instead, the repair
        // notice can take the place of the fuel window.
        s.Fuel.REMONT = 0;
        s.Fuel.REMONT_TIME = 0.5f; // a repair about to end keeps the last roll: the fuel window opens
        s.Fuel.STOP_ENGINE();
        Assert.True(Shown(s.Fuel.ZAPRKAVKA_UI));
    }

    /// <summary>
    /// The tank starts at 50 litres and the money pays for one more, so the fill must end at 51
    /// litres and 0 money. Only a full tank earns the achievement, hence the empty list.
    /// </summary>
    [Fact]
    public void Money_equal_to_the_price_buys_one_litre_and_the_fill_ends_in_that_frame_without_the_achievement()
    {
        var reported = new List<string>();
        using var s = new ServiceScene();
        ServiceAchievements.Reported = reported.Add;
        StopForFuel(s);
        GAME.PLAYER_MONEY = s.Fuel.LITR_COST_;
        s.Fuel.ZAPRAVKA();
        Assert.Equal(1, s.Fuel.ZAPRAVKA_NOW);
        // Checked while the frames run: either the litre has not arrived yet or the fill is
        // already off. A frame with 51 litres and the fill still on would fail.
        s.Frames(60, () => Assert.True(GAME.BENZIN_CURRENT == 50 || s.Fuel.ZAPRAVKA_NOW == 0, "the fill ran on after its litre"));
        Assert.Equal(51, GAME.BENZIN_CURRENT);
        Assert.Equal(0, GAME.PLAYER_MONEY);
        Assert.Equal("Complete", TextOf(s.FuelSide, "OTMENA_TEXT"));
        Assert.Equal("Thank you for choosing our gas station! Have a good day!", TextOf(s.FuelSide, "WELCOME_TEXT"));
        Assert.Empty(reported);
        s.Fuel.ZAPRAVKA(); // too little money now
        Assert.Equal(0, s.Fuel.ZAPRAVKA_NOW);
    }

    /// <summary>
    /// The tank holds 175 litres, so a start at 160 leaves 15 to buy. After 1 s the count is 7 to 9
    /// litres up, not 10, and the next 2 s are more than enough for the rest. At a price of 20 the
    /// 15 litres would cost 300 of the 100000.
    /// </summary>
    [Fact]
    public void Fuel_flows_about_ten_litres_a_second_at_the_price_until_the_tank_is_full()
    {
        var reported = new List<string>();
        using var s = new ServiceScene();
        ServiceAchievements.Reported = reported.Add;
        GAME.BENZIN_CURRENT = 160;
        StopForFuel(s);
        int price = s.Fuel.LITR_COST_;
        Assert.InRange(price, 20, 39);
        s.Fuel.ZAPRAVKA();
        s.Frames(50); // 1 s: the first litre waits for the accumulator to climb from -1
        Assert.InRange(GAME.BENZIN_CURRENT, 167, 169);
        s.Frames(100);
        Assert.Equal(175, GAME.BENZIN_CURRENT);
        Assert.Equal(100000 - 15 * price, GAME.PLAYER_MONEY);
        Assert.Equal(0, s.Fuel.ZAPRAVKA_NOW);
        Assert.Equal([ServiceAchievements.FULL_TANK], reported);
        Assert.Equal(1f, s.Fuel.BENZ_POLOSA!.fillAmount);
    }

    [Fact]
    public void A_full_double_tank_opens_with_a_full_bar_and_the_fill_button_does_nothing()
    {
        using var s = new ServiceScene();
        GAME.BENZIN_DOUBLEBAK = 1;
        GAME.BENZIN_ALL = 350;
        GAME.BENZIN_CURRENT = 350;
        StopForFuel(s);
        Assert.Equal(1f, s.Fuel.BENZ_POLOSA!.fillAmount);
        Assert.Equal(1f, s.Fuel.ICON!.fillAmount);
        Assert.Equal("350 / 350 L", TextOf(s.FuelSide, "BENZ_CUR_ALL"));
        s.Fuel.ZAPRAVKA();
        Assert.Equal(0, s.Fuel.ZAPRAVKA_NOW);
    }

    /// <summary>
    /// The window has two cancel buttons: OTMENA_BUT2 is shown during a fill and only ends it,
    /// OTMENA_BUT is shown otherwise and closes the window. The blur stays on after the first press
    /// and goes off with the second.
    /// </summary>
    [Fact]
    public void Cancel_during_a_fill_only_stops_it_and_a_second_press_leaves()
    {
        using var s = new ServiceScene();
        StopForFuel(s);
        s.Fuel.ZAPRAVKA();
        s.Frames(30);
        var side = s.FuelSide;
        Assert.True(Shown(side.Part("OTMENA_BUT2")));
        side.Part("OTMENA_BUT2")!.GetComponent<Button>()!.Press();
        int litres = GAME.BENZIN_CURRENT;
        Assert.True(litres > 50);
        Assert.Equal(0, s.Fuel.ZAPRAVKA_NOW);
        Assert.True(Shown(s.Fuel.ZAPRKAVKA_UI));
        Assert.True(GAME.BLUR_UI);
        Assert.Equal(0f, s.S.Controller.handbrakeInput);
        Assert.Equal("Quit", TextOf(side, "OTMENA_TEXT"));
        Assert.True(Shown(side.Part("OTMENA_BUT")) && Shown(side.Part("ZAPR_BUTTON")) && !Shown(side.Part("OTMENA_BUT2")));
        // The litres were read after the press, so any flow left over in these 0.4 s would show as
        // a difference.
        s.Frames(20);
        Assert.Equal(litres, GAME.BENZIN_CURRENT);
        side.Part("OTMENA_BUT")!.GetComponent<Button>()!.Press();
        Assert.False(Shown(s.Fuel.ZAPRKAVKA_UI));
        Assert.False(GAME.BLUR_UI);
    }

    /// <summary>
    /// Stopping with 5 left on the timer must draw a new time of 40 to 69 instead of going on from
    /// 5, and the other station's timer must stay at 0.
    /// </summary>
    [Fact]
    public void A_repair_is_per_station_and_each_stop_during_it_starts_it_anew()
    {
        using var s = new ServiceScene();
        s.Fuel.REMONT = 1;
        s.Fuel.REMONT_TIME = 5f;
        s.Fuel.STOP_ENGINE();
        Assert.True(Shown(s.Fuel.ZAPRAVKA_REMONT_UI));
        Assert.False(Shown(s.Fuel.ZAPRKAVKA_UI));
        Assert.InRange(s.Fuel.REMONT_TIME, 40f, 69f);
        Assert.Equal(0f, s.OtherFuel.REMONT_TIME);
        s.FuelSide.OTMENA();
        Assert.False(Shown(s.Fuel.ZAPRAVKA_REMONT_UI));

        // The timer is expected at exactly 0 after 5 frames, so its end has to be set and not just
        // approached.
        s.Fuel.REMONT_TIME = 0.15f;
        s.Frames(5);
        Assert.Equal(0f, s.Fuel.REMONT_TIME);
    }

    /// <summary>
    /// Each of the two stations takes the frame time divided by 30 off the static BLOW_, so it
    /// falls twice as fast as with one: 0.6 s brings 10 down to 9.96.
    /// </summary>
    [Fact]
    public void The_burnt_state_is_shared_every_loaded_station_runs_it_down_and_a_new_station_ends_it()
    {
        using var s = new ServiceScene();
        BENZIN_SERVICE.BLOW_ = 10f;
        s.Frames(30); // 0.6 s, two stations
        Assert.Equal(10f - 2 * 0.6f / 30f, BENZIN_SERVICE.BLOW_, 3);
        Assert.NotEqual(Color.white, s.Fuel.GAS_STATION_MAT!.color);
        Assert.Equal(s.Fuel.GAS_STATION_MAT.color, s.OtherFuel.GAS_STATION_MAT!.color);
        Assert.False(Shown(s.FuelSide.UI_STOP_ENGINE));

        // Three frames of two stations take only 0.004 off 0.1005, yet 0 is expected, so the small
        // remainder is cut off rather than counted down.
        BENZIN_SERVICE.BLOW_ = 0.1005f;
        s.Frames(3);
        Assert.Equal(0f, BENZIN_SERVICE.BLOW_);
        Assert.Equal(Color.white, s.Fuel.GAS_STATION_MAT.color);
        Assert.True(Shown(s.FuelSide.UI_STOP_ENGINE));

        BENZIN_SERVICE.BLOW_ = 10f;
        s.Frames(2);
        // Adding a station resets the shared value, so the stations already standing must turn
        // white again too.
        var fresh = new GameObject("FUEL_C").AddComponent<BENZIN_SERVICE>();
        s.Frames(2);
        Assert.Equal(0f, BENZIN_SERVICE.BLOW_);
        Assert.Equal(Color.white, s.OtherFuel.GAS_STATION_MAT.color);
        Assert.InRange(fresh.LITR_COST_, 20, 39);
    }
}
