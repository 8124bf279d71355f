/*
 * Starts the career scene through CareerRun, often with values written to the store first, and
 * checks what WEATHER_CONTROL makes of them: upgrades, add-ons, counters, the experience bar and a
 * flooded engine. UPDATE_WHEELS stands for the return from the garage and takes up the store
 * again. The counters, the bar and the water level are checked on particular frames, so those
 * tests set the statics and then call RunToMultiple with 120 or 30. Statics outlive a scene, which
 * is why some tests put them back at the end.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class UpgradeHudTests
{
    static WEATHER_CONTROL Weather(CareerRun run) => run.Host.Find("GAME_MANAGMENT").GetComponent<WEATHER_CONTROL>()!;

    /// <summary>Runs on to the next frame whose counter is a multiple of <paramref name="n"/>, and through it.</summary>
    static void RunToMultiple(CareerRun run, int n)
    {
        // The counter has already moved past the frame just run, hence the 1 taken off: for 120
        // the loop stops when it reads 121. Running before testing guarantees at least one new
        // frame, so values set just before are seen even if the last frame was itself a multiple.
        do run.Host.RunFrames(1); while ((Time.frameCount - 1) % n != 0);
    }

    /// <summary>
    /// The same stored levels give different figures on the two paths: brake level 4 is 20000 at
    /// the start and 25000 after the garage, control level 3 is 0.4 and then 0.5. Control level 0
    /// leaves the assist off on both.
    /// </summary>
    [Theory]
    // brake, control, aero, tyres -> brake, assist strength (0 = off), top speed: after the start, then after the garage
    [InlineData(4, 3, 0, 1, 20000f, 0.4f, 45f, 25000f, 0.5f)]
    [InlineData(4, 4, 4, 2, 20000f, 0.5f, 120f, 25000f, 0.7f)]
    [InlineData(0, 0, 2, 0, 5000f, 0f, 80f, 5000f, 0f)]
    public void Stored_levels_set_the_truck_at_the_start_and_again_after_the_garage(int brake, int control, int aero, int tyres,
        float startBrake, float startAssist, float top, float garageBrake, float garageAssist)
    {
        using var run = new CareerRun(() =>
        {
            KeyCatalogue.Write("BRAKE_LEVEL", brake);
            KeyCatalogue.Write("CONTROL_LEVEL", control);
            KeyCatalogue.Write("AERO_LEVEL", aero);
            KeyCatalogue.Write("WHEELS_TYPE", tyres);
            KeyCatalogue.Write("ENGINE_LEVEL", 3);
        });
        var c = run.Truck;
        Assert.Equal((startBrake, startAssist > 0, top, 7500f), (c.brake, c.steeringHelper, c.maxspeed, c.engineTorque));
        if (startAssist > 0) Assert.Equal(startAssist, c.steerHelperStrength);

        Weather(run).UPDATE_WHEELS();
        Assert.Equal((garageBrake, garageAssist > 0, top), (c.brake, c.steeringHelper, c.maxspeed));
        if (garageAssist > 0) Assert.Equal(garageAssist, c.steerHelperStrength);
    }

    /// <summary>
    /// Brake level 7 is read as 4 and aero level -1 as 0, so a damaged or foreign store value still
    /// gives a usable truck.
    /// </summary>
    [Fact]
    public void A_level_outside_the_table_is_read_at_the_tables_edge()
    {
        using var run = new CareerRun(() => { KeyCatalogue.Write("BRAKE_LEVEL", 7); KeyCatalogue.Write("AERO_LEVEL", -1); });
        Assert.Equal((UpgradeTables.Brake(4, false), UpgradeTables.TopSpeed(0)), (run.Truck.brake, run.Truck.maxspeed));
    }

    [Fact]
    public void The_drive_button_after_the_garage_shows_all_wheel_while_its_toggle_still_reads_rear()
    {
        using var run = new CareerRun(() => KeyCatalogue.Write("UPG_ITEM1", 1));
        var w = Weather(run);
        Assert.Equal((DriveLayout.AllWheel, w.PP_FULL), (run.Truck._wheelTypeChoise, w.PP!.sprite));
        Assert.True(w.PP.gameObject.activeSelf);

        w.CHANGE_PP();
        Assert.Equal((DriveLayout.RearWheel, w.PP_RWD), (run.Truck._wheelTypeChoise, w.PP.sprite));
        // FULL_RPIVOD is true here although the truck drives all its wheels. CHANGE_PP goes by
        // that toggle and not by the layout, so the next press picks all-wheel again and only the
        // one after it reaches the rear.
        w.UPDATE_WHEELS();
        Assert.Equal((DriveLayout.AllWheel, w.PP_FULL, true), (run.Truck._wheelTypeChoise, w.PP.sprite, w.FULL_RPIVOD));
        w.CHANGE_PP(); // selects all-wheel again: nothing visible changes
        Assert.Equal((DriveLayout.AllWheel, w.PP_FULL), (run.Truck._wheelTypeChoise, w.PP.sprite));
        w.CHANGE_PP();
        Assert.Equal(DriveLayout.RearWheel, run.Truck._wheelTypeChoise);
    }

    [Fact]
    public void Without_the_all_wheel_add_on_the_truck_drives_the_rear_and_the_button_is_hidden()
    {
        using var run = new CareerRun();
        Assert.Equal(DriveLayout.RearWheel, run.Truck._wheelTypeChoise);
        Assert.False(Weather(run).PP!.gameObject.activeSelf);
    }

    [Fact]
    public void Add_ons_accessories_and_the_horn_follow_the_store()
    {
        using var run = new CareerRun(() =>
        {
            KeyCatalogue.Write("HORN", 99);
            // A stored 1 means owned but put away and 2 means fitted, so only ITEM_4 and ITEM_15
            // should appear on the truck.
            KeyCatalogue.Write("ITEM_3", 1);
            KeyCatalogue.Write("ITEM_4", 2);
            KeyCatalogue.Write("ITEM_15", 2);
            KeyCatalogue.Write("UPG_ITEM8", 1);
        });
        var w = Weather(run);
        Assert.Equal(21, w.HORNS.Count);
        Assert.Same(w.HORNS[0], w.COLLIDERS_AUDIO!.GetComponent<AudioSource>()!.clip);  // a horn outside the list: the first
        Assert.Equal(22, w.STATIC_.Count + w.DYNAMIC_.Count);
        Assert.False(w.STATIC_[3].activeSelf);                                           // owned, put away
        Assert.True(w.STATIC_[4].activeSelf);
        Assert.True(w.DYNAMIC_[4].activeSelf);                                           // ITEM_15
        // Two accessories are active, the ones checked above, so 2 - 1 leaves 1; any further one
        // switched on would break the sum.
        Assert.Equal(1, w.STATIC_.Count(a => a.activeSelf) + w.DYNAMIC_.Count(a => a.activeSelf) - 1);
        Assert.Equal(1, PEREGREV.peregrev_UPD);

        Assert.Equal(175, GAME.BENZIN_ALL);
        KeyCatalogue.Write("UPG_ITEM9", 1);
        KeyCatalogue.Write("ITEM_4", 1);
        w.UPDATE_WHEELS();
        Assert.Equal((1, 350), (GAME.BENZIN_DOUBLEBAK, GAME.BENZIN_ALL));              // the double tank at once
        Assert.False(w.STATIC_[4].activeSelf);
    }

    static readonly Color Red = new(1f, 0f, 0f, 1f);

    [Fact]
    public void The_counters_warn_at_their_thresholds()
    {
        using var run = new CareerRun();
        var w = Weather(run);
        (int fuel, float sleep, int money, bool warn)[] cases = [(49, 0.349f, -1, true), (50, 0.35f, 0, false)];
        // The first case lies just inside all three warnings and the second exactly on their
        // limits, which do not warn. This order also shows that red goes back to white.
        foreach (var (fuel, sleep, money, warn) in cases)
        {
            GAME.BENZIN_CURRENT = fuel;
            GAME.SLEEP = sleep;
            GAME.PLAYER_MONEY = money;
            RunToMultiple(run, 120);
            var expected = warn ? Red : Color.white;
            Assert.Equal((expected, expected, expected), (w.BENZIN_IMG!.color, w.SLEEP_IMG!.color, w.PLAYER_MONEY!.color));
            Assert.Equal(money + " Rub", w.PLAYER_MONEY.text);
            Assert.Equal(fuel + " L", w.PLAYER_BENZIN!.text);
            Assert.Equal(fuel / 175f, w.BENZIN_IMG.fillAmount, 4);
        }
    }

    /// <summary>
    /// The hour keeps its 24-hour number and only the suffix changes, from 12 on; 30 is not wrapped
    /// round to 6.
    /// </summary>
    [Theory]
    [InlineData(23, false, "23:00 PM")]
    [InlineData(11, false, "11:00 AM")]
    [InlineData(12, true, "12:00 ПП")]
    [InlineData(0, true, "0:00 ДП")]
    [InlineData(30, false, "30:00 PM")]
    public void The_clock_shows_the_hour_with_its_half_of_the_day(int hour, bool russian, string shown) =>
        Assert.Equal(shown, WEATHER_CONTROL.ClockText(hour, russian));

    /// <summary>
    /// 0.99 is not yet a full bar but 0.995 is. An xp of 5 still gives one level, and the surplus
    /// is dropped as the bar returns to 0. Reaching level 15 earns a point, reaching 16 none.
    /// Arcade mode keeps the level and the point but shows no pop-up.
    /// </summary>
    [Theory]
    // xp, level, arcade -> level after, points gained, pop-up shown
    [InlineData(0.99f, 3, 0, 3, 0, false)]
    [InlineData(0.995f, 3, 0, 4, 1, true)]
    [InlineData(5f, 14, 0, 15, 1, true)]
    [InlineData(0.995f, 15, 0, 16, 0, true)]
    [InlineData(0.995f, 3, 1, 4, 1, false)]
    public void A_full_bar_gives_one_level_and_up_to_level_15_a_point(float xp, int level, int arcade, int after, int gained, bool popUp)
    {
        using var run = new CareerRun();
        var w = Weather(run);
        GAME.PLAYER_XP = xp;
        GAME.PLAYER_LEVEL = level;
        GAME.ARCADE_MODE = arcade;
        GAME.XP_POINTS = 0;
        GAME.SAVE_GAME = false;
        // Black is a marker: the arcade check below finds it unchanged only if the level-up did
        // not recolour the bar.
        w.PLAYER_XP2!.color = Color.black;
        RunToMultiple(run, 120);
        Assert.Equal((after, gained, popUp), (GAME.PLAYER_LEVEL, GAME.XP_POINTS, w.XP_WINDOW_UP!.activeSelf));
        if (after > level) Assert.Equal(0f, GAME.PLAYER_XP);
        // the save is asked for even in arcade mode; the career tick may already have served it
        if (after > level && arcade == 1) Assert.Equal(Color.black, w.PLAYER_XP2.color);
        GAME.ARCADE_MODE = 0;
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 64)]
    public void A_flooded_engine_stops_loses_a_running_jobs_cargo_and_reports_each_time(int cargoMode, int percentAfter)
    {
        using var run = new CareerRun();
        var w = Weather(run);
        var reported = new List<string>();
        // Reported is a static hook, so the old one is kept here and put back in the finally block
        // even when an assertion fails.
        var was = TruckAchievements.Reported;
        TruckAchievements.Reported = reported.Add;
        try
        {
            // The second round starts the engine and hides the window again, so a flood that is
            // handled or reported only the first time fails on the count.
            for (int flood = 1; flood <= 2; flood++)
            {
                run.Truck.engineRunning = true;
                w.WAT_LEVEL_UI2!.SetActive(false);
                GAME.CARGO_MODE = cargoMode;
                CARGO_MODE.CARGO_PERCENT = 64;
                WEATHER_CONTROL.WATER_LEVEL_ = 2;
                RunToMultiple(run, 30);
                Assert.Equal((-1, false, percentAfter), (WEATHER_CONTROL.WATER_LEVEL_, run.Truck.engineRunning, CARGO_MODE.CARGO_PERCENT));
                Assert.True(w.WAT_LEVEL_UI2.activeSelf);
                Assert.Equal(flood, reported.Count(id => id == TruckAchievements.DROWNED));
            }
        }
        finally { TruckAchievements.Reported = was; GAME.CARGO_MODE = 0; }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_water_warning_shows_only_with_the_engine_running(bool running, bool shown)
    {
        using var run = new CareerRun();
        var w = Weather(run);
        run.Truck.engineRunning = running;
        WEATHER_CONTROL.WATER_LEVEL_ = 1;
        RunToMultiple(run, 30);
        Assert.Equal(shown, w.WAT_LEVEL_UI!.activeSelf);
        // The level is static and would otherwise still read 1 for whatever runs next.
        WEATHER_CONTROL.WATER_LEVEL_ = 0;
    }
}
