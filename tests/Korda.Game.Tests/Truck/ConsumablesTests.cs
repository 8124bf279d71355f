/*
 * Drives a TruckScene and checks what DAMAGE_SYSTEM uses up. Fuel, tiredness and distance gather
 * in float accumulators (benzin_float, sleep_float, kilometr), and a full unit is carried into the
 * totals in GAME. Many tests therefore preload an accumulator close to its limit and run 50
 * frames, which contain one update, to see a single carry.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>Fuel, fatigue, the odometer and the driver's titles.</summary>
public class ConsumablesTests
{
    /// <summary>
    /// The additive takes one litre off the rate at eco levels 0 to 2, for example 7 to 6, but at
    /// level 3 it divides the rate of 1 by 1.5. Fatigue stops falling at stamina level 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 7f, 2f)]
    [InlineData(1, false, 1, 5f, 1.5f)]
    [InlineData(2, false, 2, 3f, 1f)]
    [InlineData(3, false, 3, 1f, 1f)]
    [InlineData(0, true, 0, 6f, 2f)]
    [InlineData(1, true, 1, 4f, 1.5f)]
    [InlineData(2, true, 2, 2f, 1f)]
    [InlineData(3, true, 3, 1f / 1.5f, 1f)]
    public void Fuel_burns_by_the_eco_skill_and_the_driver_tires_by_the_endurance_skill(int eco, bool additive, int stamina, float litres, float fatigue)
    {
        using var s = new TruckScene();
        s.EngineOn();
        GAME.PLAYER_XP_ECO = eco;
        GAME.PLAYER_XP_STAMINA = stamina;
        DAMAGE_SYSTEM.PRISADKA_ = additive ? 1 : 0;
        s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        // The accumulators may already hold something from the start of the engine, so the
        // differences are measured and not the totals.
        float fuel0 = s.Damage.benzin_float, sleep0 = s.Damage.sleep_float;
        s.Frames(50); // one 50th frame, at full throttle
        Assert.Equal(litres * TruckScene.FrameTime, s.Damage.benzin_float - fuel0, 4);
        Assert.Equal(fatigue * TruckScene.FrameTime, s.Damage.sleep_float - sleep0, 4);
    }

    /// <summary>
    /// The gas axis is left alone here. Fuel needs throttle, while tiredness needs only a running
    /// engine.
    /// </summary>
    [Fact]
    public void At_idle_no_fuel_is_burnt_but_the_driver_still_tires()
    {
        using var s = new TruckScene();
        s.EngineOn();
        s.Frames(50);
        Assert.Equal(0f, s.Damage.benzin_float);
        Assert.True(s.Damage.sleep_float > 0f);
    }

    [Theory]
    [InlineData(false, 174, 0.985f)]
    [InlineData(true, 175, 1f)]
    public void A_full_accumulator_takes_a_litre_and_some_freshness_except_in_arcade_mode(bool arcade, int litres, float freshness)
    {
        using var s = new TruckScene();
        s.EngineOn();
        GAME.ARCADE_MODE = arcade ? 1 : 0;
        s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        // From 0.99 one update at full throttle passes 1. That costs one litre, 175 to 174, and
        // 0.015 of freshness.
        s.Damage.benzin_float = 0.99f;
        s.Damage.sleep_float = 0.99f;
        s.Frames(50);
        Assert.Equal(litres, GAME.BENZIN_CURRENT);
        Assert.Equal(freshness, GAME.SLEEP, 4);
        if (!arcade) Assert.Equal("174 L", s.Damage.BENZIN_TEXT!.text);
    }

    [Fact]
    public void Rolling_with_the_engine_off_counts_the_real_distance_but_burns_and_tires_nothing()
    {
        using var s = new TruckScene();
        GAME.KILOMETER_ALL = 41;
        s.Damage.kilometr = 0.95f;
        var start = s.Truck.transform.position;
        // Speed is set again each frame, because the engine is off and the truck would slow down.
        s.Frames(200, () => s.Roll(72f));
        float metres = Vector3.Distance(start, s.Truck.transform.position);
        Assert.Equal(42, GAME.KILOMETER_ALL);
        Assert.Equal("00042", s.Damage.KILOMETERS!.text);
        // The whole kilometre moves to the odometer and the remainder stays. After 80 m, for
        // example, 0.95 + 0.08 - 1 leaves 0.03.
        Assert.Equal(0.95f + metres / 1000f - 1f, s.Damage.kilometr, 3);
        Assert.Equal(0f, s.Damage.benzin_float);
        Assert.Equal(0f, s.Damage.sleep_float);
    }

    /// <summary>
    /// The first row makes 19 + 1 = 20, which earns 0.1 experience and restarts the count, and its
    /// display rolls over from 9999 to 00000. During a job the count stays at 19 and the kilometre
    /// goes to PROBEG instead.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 9999, 0.1f, 0, 0, "00000")]
    [InlineData(0, 5, 1233, 0f, 6, 0, "01234")]
    [InlineData(1, 19, 6, 0f, 19, 1, "00007")]
    public void Each_kilometre_moves_the_odometer_and_20_outside_a_job_earn_experience(int job, int kmXp, int odometer,
        float xpGain, int kmXpAfter, int jobKm, string shown)
    {
        using var s = new TruckScene();
        GAME.CARGO_MODE = job;
        GAME.KILOMETER_ALL = odometer;
        GAME.PLAYER_XP = 0.5f;
        s.Damage.km_xp = kmXp;
        // Just over one kilometre, so the next update counts exactly one.
        s.Damage.kilometr = 1.0001f;
        s.Frames(50);
        Assert.Equal(0.5f + xpGain, GAME.PLAYER_XP, 4);
        Assert.Equal(xpGain > 0f, s.Shown("XP_FREE_UP"));
        Assert.Equal(kmXpAfter, s.Damage.km_xp);
        Assert.Equal(jobKm, CARGO_MODE.PROBEG);
        Assert.Equal(shown, s.Damage.KILOMETERS!.text);
    }

    /// <summary>
    /// One call can earn several titles: 1300 km from status 0 climbs to 8 and reports each title
    /// on the way. Fifty km is already enough for the first.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 0, "")]
    [InlineData(50, 0, 1, "Newbie")]
    [InlineData(1300, 0, 8, "Professional")]
    [InlineData(3000, 10, 11, "The Legend")]
    [InlineData(4000, 11, 12, "")]
    public void Titles_are_earned_at_their_distances_one_after_another_and_status_12_has_no_title_of_its_own(int km, int before, int after, string lastText)
    {
        var reported = new List<string>();
        using var s = new TruckScene();
        TruckAchievements.Reported = reported.Add;
        GAME.KILOMETER_ALL = km;
        GAME.PLAYER_DRIVER_STATUS = before;
        // Cleared first, so that a true value afterwards must come from DriverTitle asking for a
        // save.
        GAME.SAVE_GAME = false;
        s.Damage.DriverTitle();
        Assert.Equal(after, GAME.PLAYER_DRIVER_STATUS);
        Assert.Equal(after > before, GAME.SAVE_GAME);
        Assert.Equal(after > before, s.Shown("DRIVER_STATUS_UI"));
        Assert.Equal(lastText, s.Damage.DRIVER_STATUS_UI_text!.text);
        // Statuses are capped at 11 because 12 has no title. From 0 to 8 this gives 8 reports, and
        // from 11 to 12 it gives none.
        int titled = Math.Min(after, 11) - Math.Min(before, 11);
        Assert.Equal(Enumerable.Range(before + 1, titled).Select(TruckAchievements.DriverTitle), reported);
    }

    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void The_low_fuel_pop_up_builds_up_from_39_litres(int litres, bool shows)
    {
        using var s = new TruckScene();
        s.EngineOn();
        GAME.BENZIN_CURRENT = litres;
        // The pop-up waits on this timer. It starts just short of the limit, so a single update
        // decides whether the pop-up shows.
        s.Damage.BENZ_UI_TIME = 0.99f;
        s.Frames(50);
        Assert.Equal(shows, s.Shown("BENZ_UI"));
    }

    [Fact]
    public void An_empty_tank_stops_the_engine_holds_the_brakes_and_shows_its_window_not_the_pop_up()
    {
        using var s = new TruckScene();
        s.EngineOn();
        GAME.BENZIN_CURRENT = 0;
        // Far beyond what the pop-up needs, so its absence below is due to the empty tank and not
        // to a short wait.
        s.Damage.BENZ_UI_TIME = 5f;
        s.Frames(2);
        Assert.False(s.Controller.engineRunning);
        Assert.True(s.Shown("BENZ_END"));
        Assert.False(s.Shown("BENZ_UI"));
        Assert.Equal(1f, s.Controller.brakeInput);
        s.Host.Click("OK");
        Assert.False(s.Shown("BENZ_END"));
    }

    [Fact]
    public void A_micro_sleep_opens_the_throttle_holds_the_wheel_and_hides_the_controls_until_it_ends()
    {
        using var s = new TruckScene();
        s.EngineOn();
        var d = s.Damage;
        d.DEEP_SLEEP = true;
        // Long enough for the driver to be still asleep after the first 100 frames; the remainder
        // must run out within the next 120.
        d.ds_timer = 4f;
        d.ds_turn = -2;
        s.Frames(100);
        Assert.Equal(1f, s.Controller.gasInput);
        // The turn value reaches the steering input unchanged, even outside the range from -1 to
        // 1.
        Assert.Equal(-2f, s.Controller.steerInput);
        Assert.False(s.Shown("UI_CANVAS"));
        Assert.True(s.Shown("SLEEP_SPR3"));
        s.FramesUntil(() => !d.DEEP_SLEEP, 120, "the driver to wake");
        Assert.True(s.Shown("UI_CANVAS"));
        Assert.False(s.Shown("SLEEP_SPR3"));
    }

    [Fact]
    public void A_tired_driver_sees_the_eyelids_close_3_s_after_freshness_falls_below_025()
    {
        using var s = new TruckScene();
        s.EngineOn();
        GAME.SLEEP = 0.2f;
        int frames = s.FramesUntil(() => s.Shown("SLEEP_OBJ"), 200, "the eyelids");
        Assert.InRange(frames * TruckScene.FrameTime, 3f, 3.1f);
        Assert.InRange(s.Damage.max_alpha, 0.5f, 0.6f);
        s.Frames(50);
        // After another 50 frames the lid's opacity is near max_alpha, so the fade has followed
        // its target.
        Assert.InRange(s.Damage.SLEEP_SPR!.color.a, 0.4f, 0.6f);
        // Freshness above 0.25 must remove the eyelids in the next frame, without a delay like the
        // one before they close.
        GAME.SLEEP = 0.5f;
        s.Frames(1);
        Assert.False(s.Shown("SLEEP_OBJ"));
    }
}
