/*
 * Checks the work the career scene does while it runs: rent, save requests, the reputation bar,
 * the blur and the Back key. Rent, requested saves and the bar are served on frames whose count
 * divides by GAME.SlowStep, so tests set a static request flag, run through such a frame and see
 * whether the flag was taken back. Blur and the Back key are followed frame by frame. The flags
 * are static fields shared by the whole game, and a test can raise them from outside as game code
 * would.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class CareerTickTests
{
    [Fact]
    public void Rent_is_credited_on_a_200th_frame_once_per_day_flag_to_owned_properties_only()
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetInt("HOUSE_1", 1);
            Prefs.SetInt("HOUSE_3", 1);
            Prefs.SetInt("HOUSE_9", 1);
            Prefs.SetInt("HOUSE_ARENDA9", 1000);
        });
        // This lines the frame count up just past a slow step. From here SlowStep - 1 frames stay
        // short of the next one, and one more frame reaches it.
        run.RunThroughSlowStep();

        HOUSE_SERVICE.NEW_DAY = true;
        run.Host.RunFrames(GAME.SlowStep - 1);
        Assert.Equal(0, Prefs.GetInt("HOUSE_ARENDA1"));
        Assert.True(HOUSE_SERVICE.NEW_DAY);

        HOUSE_SERVICE.NEW_DAY = true; // a second day before the step: still one day's rent
        run.Host.RunFrames(1);
        Assert.False(HOUSE_SERVICE.NEW_DAY);
        // Houses 1 and 3 earn 400 and 300 from nothing. House 9 already held 1000 and earns 400 on
        // top, which shows that rent is added and does not replace the sum. The houses not owned
        // stay at 0.
        int[] accrued = [.. Enumerable.Range(1, 9).Select(n => Prefs.GetInt("HOUSE_ARENDA" + n))];
        Assert.Equal([400, 0, 300, 0, 0, 0, 0, 0, 1400], accrued);

        run.RunThroughSlowStep(); // no new day: nothing more
        Assert.Equal(400, Prefs.GetInt("HOUSE_ARENDA1"));
    }

    [Fact]
    public void A_save_request_is_served_on_the_next_200th_frame_and_flushed()
    {
        using var run = new CareerRun();
        run.RunThroughSlowStep();
        GAME.PLAYER_MONEY = 7777;
        GAME.SAVE_GAME = true;

        run.Host.RunFrames(GAME.SlowStep - 1);
        // One frame short of the slow step the request must still be waiting, with the old money
        // in the store.
        Assert.NotEqual(7777, Prefs.GetInt("PLAYER_MONEY"));

        run.Host.RunFrames(1);
        Assert.False(GAME.SAVE_GAME);
        Assert.False(Prefs.IsDirty);
        // A fresh PrefsFile reads the file from disk, since Prefs itself would return 7777 from
        // memory even without a flush.
        Assert.Equal(7777, new PrefsFile(Prefs.File!.Path).Read()["PLAYER_MONEY"].Int);
        Assert.True(CareerRun.Shown(run.Game.SAVE_GAME_OBJ));
        var truck = run.Host.Find(GAME.PLAYER_NAME).transform.position;
        Assert.Equal(truck.X, Prefs.GetFloat("POS_X"), 3);
        Assert.Equal(truck.Y + 0.1f, Prefs.GetFloat("POS_Y"), 3);
    }

    [Fact]
    public void A_save_request_during_the_stadium_race_waits_for_its_end()
    {
        using var run = new CareerRun();
        RACING_TRACK_CONTROL.START_NOW = true;
        GAME.PLAYER_MONEY = 4242;
        GAME.SAVE_GAME = true;

        // Two slow steps pass during the race, so the request is seen to be kept and not dropped
        // after one refusal.
        run.RunThroughSlowStep();
        run.RunThroughSlowStep();
        Assert.True(GAME.SAVE_GAME);

        RACING_TRACK_CONTROL.START_NOW = false;
        run.RunThroughSlowStep();
        Assert.False(GAME.SAVE_GAME);
        Assert.Equal(4242, Prefs.GetInt("PLAYER_MONEY"));
    }

    [Fact]
    public void Without_the_truck_condition_and_the_clock_a_save_keeps_their_stored_values()
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetFloat("ENGINE_LEVEL_", 0.33f);
            Prefs.SetInt("CURRENT_TIME", 17);
            Prefs.SetInt("CURRENT_MAP", 1);
        });

        // The save is called directly, without waiting for a slow step. What the world cannot
        // supply must keep its stored value, as a default written here would wipe the engine's
        // condition and the hour.
        run.Game.SAVE_GAME_();

        Assert.Equal((0.33f, 17, 1), (Prefs.GetFloat("ENGINE_LEVEL_"), Prefs.GetInt("CURRENT_TIME"), Prefs.GetInt("CURRENT_MAP")));
    }

    /// <summary>
    /// Each rejected row spoils one coordinate and leaves the other two good, so checking a single
    /// axis would not pass.
    /// </summary>
    [Theory]
    [InlineData(1200f, 500f, 300f, true)]
    [InlineData(float.NaN, 500f, 300f, false)]
    [InlineData(1200f, float.PositiveInfinity, 300f, false)]
    [InlineData(1200f, 500f, float.NegativeInfinity, false)]
    [InlineData(1200f, 500f, -300f, false)]          // south of the map's bounds
    [InlineData(1200f, -400f, 300f, false)]          // under its ground
    public void The_career_save_takes_the_trucks_pose_only_when_it_is_finite_and_on_the_map(float x, float y, float z, bool taken)
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetFloat("POS_X", 10f);
            Prefs.SetFloat("POS_Y", 2f);
            Prefs.SetFloat("POS_Z", 30f);
            Prefs.SetFloat("ROT", 90f);
        });
        // A bare object takes the truck's place as GAME.PLAYER, so no physics or script moves it
        // away from the pose under test. It is never turned, hence the heading of 0 when the pose
        // is taken.
        var truck = new GameObject("KORDA_MAIN");
        truck.transform.position = new System.Numerics.Vector3(x, y, z);
        GAME.PLAYER = truck;

        run.Game.SAVE_GAME_();

        var pose = (Prefs.GetFloat("POS_X"), Prefs.GetFloat("POS_Y"), Prefs.GetFloat("POS_Z"), Prefs.GetFloat("ROT"));
        // The four values are taken or kept together. The good row stores 500 + 0.1 for the
        // height, and a bad row leaves the stored 10, 2, 30 and 90 untouched.
        Assert.Equal(taken ? (1200f, 500.1f, 300f, 0f) : (10f, 2f, 30f, 90f), pose); // never part of a broken pose
    }

    /// <summary>
    /// Reputation runs from 0 to 10: 12 is cut to 10 and -3 raised to 0, and the cut value goes
    /// back into GAME.RESPECT. The middle row, 6, shows a title between the two ends and unlocks
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", 12, "BANDIT", 10)]
    [InlineData("RUSSIAN", 12, "БАНДИТ", 10)]
    [InlineData("ENGLISH", -3, "LEGISLATIVE", 0)]
    [InlineData("RUSSIAN", -3, "ЗАКОНОПОСЛУШНЫЙ", 0)]
    [InlineData("ENGLISH", 6, "SUSPICIOUS", 6)]
    public void The_reputation_bar_shows_the_clamped_reputation_and_its_title(string language, int respect, string title, int shown)
    {
        // The stored 5 is the earlier reputation against which the new one counts as risen or
        // fallen.
        using var run = new CareerRun(() =>
        {
            Prefs.SetString("LANGUAGE", language);
            Prefs.SetInt("RESPECT", 5);
        });
        GamesService.Authenticate();
        GAME.RESPECT = respect;
        GAME.SHOW_RESPECT = true;
        HoldSpeed(run, 30);

        run.RunThroughSlowStep();

        var game = run.Game;
        Assert.Equal(shown, GAME.RESPECT);
        Assert.True(CareerRun.Shown(game.RESPECT_UI));
        Assert.False(GAME.SHOW_RESPECT);
        Assert.Equal(title, game.RESPECT_UI_TEXT!.GetComponent<Text>()!.text);
        // The bar is full at 10, so a reputation of 6 fills 0.6 of it.
        Assert.Equal(shown / 10f, game.RESPECT_UI_POLOSA!.GetComponent<Image>()!.fillAmount);
        // A change upward leaves green in the bandit icon and takes it from the police icon, and a
        // change downward does the reverse.
        var rising = respect > 5;
        Assert.Equal(rising ? 0f : 1f, game.RESP_POLICE!.GetComponent<Image>()!.color.g);
        Assert.Equal(rising ? 1f : 0f, game.RESP_BANDIT!.GetComponent<Image>()!.color.g);
        // Only the two ends of the scale carry an achievement, reached here through the clamped
        // value and not the raw 12 or -3.
        string? achievement = shown switch { 0 => Achievements.LAW_ABIDING, 10 => Achievements.BANDIT, _ => null };
        Assert.Equal(achievement is null ? [] : new[] { achievement }, GamesService.Unlocked);
    }

    [Fact]
    public void The_reputation_bar_waits_while_the_truck_stands_and_gives_way_to_a_mission()
    {
        using var run = new CareerRun();
        GAME.SHOW_RESPECT = true;
        // The limit lies between 5 and 6 km/h. At 5 the bar stays hidden and the request stays
        // set, so the bar still comes once the truck moves off.
        HoldSpeed(run, 5);

        run.RunThroughSlowStep();
        Assert.False(CareerRun.Shown(run.Game.RESPECT_UI));
        Assert.True(GAME.SHOW_RESPECT);

        HoldSpeed(run, 6);
        run.RunThroughSlowStep();
        Assert.True(CareerRun.Shown(run.Game.RESPECT_UI));

        // A mission treats the request differently from a standstill: the bar is hidden and the
        // request is dropped, so it does not pop up after the mission.
        MISSION_MANAGER.IN_MISSION = true;
        GAME.SHOW_RESPECT = true;
        run.RunThroughSlowStep();
        Assert.False(CareerRun.Shown(run.Game.RESPECT_UI));
        Assert.False(GAME.SHOW_RESPECT);
    }

    [Fact]
    public void The_first_frame_sets_the_steering_sensitivities_and_asks_for_the_reputation_bar()
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetFloat("CONTROL_SPEED", 0.1f);
            Prefs.SetFloat("ACS_SPEED", 0.5f);
        });

        var settings = Korda.Platform.Vehicle.VehicleSettings.Instance;
        // The button speed is passed on as stored, while the tilt speed is converted: 0.5 in the
        // store becomes a sensitivity of 3.
        Assert.Equal((0.1f, 3f), (settings.buttonSteeringSensitivity, settings.tiltSensitivity));
        Assert.True(run.Game.fs_show);
        Assert.True(GAME.SHOW_RESPECT);
    }

    [Fact]
    public void The_blur_grows_behind_a_window_and_shrinks_after_it()
    {
        using var run = new CareerRun();
        var game = run.Game;
        GAME.BLUR_UI = true;

        run.Host.RunFrames(30);
        // The size grows by frame time times GAME.BlurRate and stops at 5. The small tolerance
        // below allows for float steps being summed frame by frame.
        float expected = MathF.Min(5f, 30 * Time.deltaTime * GAME.BlurRate);
        Assert.InRange(game.BLUR_SIZE_, expected - 0.01f, expected + 0.01f);
        Assert.True(game.BLUR!.enabled);
        // The GUI layer is off for as long as the blur is on, and it must come back when the blur
        // has shrunk to nothing.
        Assert.False(game.GUI_LAYER!.enabled);

        run.Host.RunFrames(60);
        Assert.Equal(5f, game.BLUR.blurSize);

        GAME.BLUR_UI = false;
        run.Host.RunFrames(10);
        // Ten frames after the window closes the blur must be part of the way down, which rules
        // out both an instant drop and no change.
        Assert.InRange(game.BLUR_SIZE_, 0.5f, 4.5f);
        run.Host.RunFrames(60);
        Assert.Equal(0f, game.BLUR.blurSize);
        Assert.False(game.BLUR.enabled);
        Assert.True(game.GUI_LAYER.enabled);
    }

    /// <summary>
    /// Any other time scale means something else is controlling time, so the key must neither open
    /// the page nor touch the scale. The rows on both sides of 1.1 show that the match is not a
    /// simple limit.
    /// </summary>
    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(1.0f, false)]
    [InlineData(1.2f, false)]
    public void The_Back_key_pauses_only_at_the_running_speed(float timeScale, bool pauses)
    {
        using var run = new CareerRun();
        Time.timeScale = timeScale;

        run.PressBack();

        Assert.Equal(pauses, CareerRun.Shown(run.Game.PAUSE_MAIN));
        Assert.Equal(pauses ? TimeScales.Paused : timeScale, Time.timeScale);
    }

    [Theory]
    [InlineData("BENZ_END")]
    [InlineData("TURN_END")]
    [InlineData("GLOBAL_MAP_")]
    [InlineData("MAPVIEW")]
    [InlineData("BLUR_UI")]
    public void The_Back_key_does_not_pause_over_an_end_window_the_map_or_a_modal_window(string what)
    {
        using var run = new CareerRun();
        var game = run.Game;
        // An active object of any kind is enough to stand for an open end window or map, so the
        // windows' own scripts are not needed.
        var window = new GameObject(what);
        switch (what)
        {
            case "BENZ_END": game.BENZ_END = window; break;
            case "TURN_END": game.TURN_END = window; break;
            case "GLOBAL_MAP_": game.GLOBAL_MAP_ = window; break;
            case "MAPVIEW": GLOBAL_MAP.MAPVIEW = true; break;
            case "BLUR_UI": GAME.BLUR_UI = true; break;
        }

        run.PressBack();

        Assert.False(CareerRun.Shown(game.PAUSE_UI));
        Assert.Equal(TimeScales.Driving, Time.timeScale);
    }

    [Fact]
    public void During_the_stadium_race_the_Back_key_offers_to_leave_the_race()
    {
        using var run = new CareerRun();
        RACING_TRACK_CONTROL.START_NOW = true;
        // A lap count other than 0 is set so that its reset on leaving the race can be seen.
        RACING_TRACK_CONTROL.LAPS = 3;

        run.PressBack();
        Assert.True(CareerRun.Shown(run.Game.QUIT_RACE));
        Assert.False(CareerRun.Shown(run.Game.PAUSE_UI));
        Assert.Equal(TimeScales.Paused, Time.timeScale);

        // Leaving has to undo everything the key did and end the race too: a race flag left set
        // would go on holding back save requests.
        run.Host.Click("RACE_QUIT_BUTTON");
        Assert.False(RACING_TRACK_CONTROL.START_NOW);
        Assert.Equal(0, RACING_TRACK_CONTROL.LAPS);
        Assert.False(CareerRun.Shown(run.Game.QUIT_RACE));
        Assert.Equal(TimeScales.Driving, Time.timeScale);
    }

    /// <summary>The truck's shared speed as the rules would report it, held still (the truck's own refresh is off).</summary>
    static void HoldSpeed(CareerRun run, int kmh)
    {
        // The truck may lack this component, and then nothing overwrites the static speed and
        // setting it is enough.
        var rules = run.Host.Find("KORDA_MAIN").GetComponent<TRUCK_PHYSICS>();
        if (rules != null) rules.enabled = false;
        TRUCK_PHYSICS.CAR_SPEED = kmh;
    }
}
