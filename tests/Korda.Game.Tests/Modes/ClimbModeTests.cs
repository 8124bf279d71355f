/*
 * Runs the hill-climb mode headless and checks how a run ends, what it stores and how season, snow
 * and frost change the scene. Level parameters travel in static fields set before the scene loads,
 * either by a HILL_LEVELS button that writes them or by direct assignment in the setup callback.
 * Some tests then hold the gas and run frames, while others call Budgets or a finish trigger's
 * Enter directly to reach an exact threshold. The HILL keys hold 0 for a closed level, 1 for an
 * open one and 2 for a done one. The last two tests build and lint courses without loading the
 * scene.
 */
using Korda.Game.Content;
using Korda.Game.Content.Climb;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.ModeUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class ClimbModeTests
{
    static CLIMB_MANAGMENT Climb(ModeRun m) => (CLIMB_MANAGMENT)m.Run;

    /// <summary>The climb scene of a level from the shipped file, its budgets replaced where given.</summary>
    static ModeRun Level(int id, float? fuel = null, float? time = null, Action? store = null) => new("CLIMB", () =>
    {
        // ModeRun calls this after writing the first-launch profile and before saving and loading,
        // so the scene already starts with these parameters and keys.
        LevelHandover.Mark(SideMode.Climb);
        // Single throws when the id is missing from the table or appears twice, so a wrong id
        // cannot quietly test another level.
        var l = LevelTable.Load(SideMode.Climb).Levels.Single(x => x.Id == id);
        // The button is only a carrier here: its fields are filled from the table and
        // WriteParameters hands them on. A null budget takes the shipped value, while 0 is passed
        // on as a real value.
        var button = new GameObject("LEVEL").AddComponent<HILL_LEVELS>();
        (button.ID_, button.SEASON_2, button.SEASON_3, button.WEATHER_, button.TIME) = (id, l.Season2, l.Season3, l.Weather, l.Time);
        (button.TIME_, button.BENZ, button.FROST_LEVEL) = (time ?? l.TimeBudget, fuel ?? l.FuelBudget, l.Frost);
        (button.SNOW, button.SNOW_TIME, button.NEW_SKIN) = (l.Snow, l.SnowTime, l.NewSkin);
        button.WriteParameters();
        store?.Invoke();
    });

    /// <summary>Closes the start panel: the run counts down.</summary>
    static void Start(ModeRun m)
    {
        // The single frame starts the countdown but does not wait for the go, which
        // StartAndCountDown does.
        m.Host.Click("START_BUTTON");
        m.Host.RunFrames(1);
    }

    /// <summary>
    /// The file is read afresh rather than through Prefs, so a value that was only set in memory
    /// does not pass.
    /// </summary>
    static int OnDisk(ModeRun m, string key) => new PrefsFile(Path.Combine(m.Host.DataDir, "prefs.txt")).Read()[key].Int;

    [Fact]
    public void Full_gas_tops_course_0_inside_its_season_1_budgets_and_the_finish_is_on_disk()
    {
        using var m = Level(0, store: () => Write("HILL1", 0));
        var climb = Climb(m);
        Assert.True(CLIMB_MANAGMENT.BENZ_ > 0f);
        m.StartAndCountDown();
        m.Host.HoldAxis("GAS_JOYSTICK", 1f);
        // Game time is summed from the go onwards, so the range checked below leaves out the start
        // panel and the countdown.
        float t = 0f;
        // Either panel ends the wait, so a failed run stops at once and the next assertion tells
        // which of the two it was.
        m.Host.RunUntil(() =>
        {
            t += Time.deltaTime;
            return ModeRun.Shown(climb.FINISH_UI) || ModeRun.Shown(climb.FALIED_UI);
        }, 60 * 60, "the end");
        Assert.True(ModeRun.Shown(climb.FINISH_UI));
        Assert.InRange(t, 5f, 40f);
        Assert.Equal((2, 1), (ReadInt("HILL0"), ReadInt("HILL1")));
        Assert.Equal((2, 1), (OnDisk(m, "HILL0"), OnDisk(m, "HILL1")));
        Assert.False(ModeRun.Shown(climb.KORDA));
        // The finish all but freezes game time instead of setting the scale to zero.
        Assert.Equal(0.00001f, Time.timeScale);
        Assert.True(GAME.BLUR_UI);
        // the budgets stand once the run has ended
        float fuel = CLIMB_MANAGMENT.BENZ_;
        m.Host.RunFrames(30);
        Assert.Equal(fuel, CLIMB_MANAGMENT.BENZ_);

        // a restart replays the level with its budgets full again
        m.Host.Click("RESTART_FINISH");
        m.Host.RunFrames(2);
        // The restart loads a new scene, so the controller has to be looked up again. The climb
        // variable still refers to the old one, which is why the checks below go through m.Run.
        m.Find();
        Assert.True(ModeRun.Shown(m.Run.START_UI));
        Assert.Equal(HILL_LEVELS.BENZ__, CLIMB_MANAGMENT.BENZ_, 3);
        Assert.True(ModeRun.Shown(m.Run.KORDA));
    }

    /// <summary>Long hills of the later seasons, snowy or on both budgets, after two seconds on the start panel.</summary>
    [Theory]
    [InlineData(38)]
    [InlineData(62)]
    [InlineData(63)]
    public void The_tight_later_levels_top_at_full_gas_inside_their_budgets(int id)
    {
        using var m = Level(id, store: () => Write("HILL" + id, 1));
        var climb = Climb(m);
        // The time budget already drains behind the start panel, so these two idle seconds make
        // the level tighter.
        m.Host.RunFrames(120);
        m.StartAndCountDown();
        m.Host.HoldAxis("GAS_JOYSTICK", 1f);
        m.Host.RunUntil(() => ModeRun.Shown(climb.FINISH_UI) || ModeRun.Shown(climb.FALIED_UI), 60 * 150, "the end");
        Assert.True(ModeRun.Shown(climb.FINISH_UI));
    }

    [Fact]
    public void Zero_budgets_never_fail_and_keep_full_bars()
    {
        using var m = Level(9, 0f, 0f);
        var climb = Climb(m);
        Start(m);
        // Time drains by 1/400 a second, so 100 seconds would take 0.25 off a real budget. A
        // budget of zero means no limit and must stay at zero with full bars.
        climb.Budgets(1f, 100f);
        m.Host.RunUntil(() => m.Run.RunOn, 400, "the go");
        Assert.Equal((0f, 0f, false), (CLIMB_MANAGMENT.BENZ_, CLIMB_MANAGMENT.TIME, CLIMB_MANAGMENT.FALIED_));
        Assert.Equal((1f, 1f), (climb.BENZIN_IMG!.fillAmount, climb.TIME_IMG!.fillAmount));
        Assert.Equal((Color.white, Color.white), (climb.BENZIN_IMG.color, climb.TIME_IMG.color));
    }

    [Fact]
    public void A_fuel_budget_of_0_3_turns_red_at_0_25_and_fails_below_0_01_with_the_grey_look_and_nothing_written()
    {
        // The time budget of 0 switches that limit off, so only the fuel can end this run.
        using var m = Level(2, 0.3f, 0f, () =>
        {
            Write("HILL2", 1);
            Write("HILL3", 0);
        });
        var climb = Climb(m);
        Start(m);
        // 0.05 of fuel is 1100 frames of full gas
        for (int i = 0; i < 1099; i++) climb.Budgets(1f, 0f);
        // Each call burns about 0.000045, so 1099 calls leave the fuel a hair above 0.25.
        Assert.True(CLIMB_MANAGMENT.BENZ_ > 0.25f);
        Assert.Equal(Color.white, climb.BENZIN_IMG!.color);
        // The first of these calls lands on about 0.25, where float rounding could go either way;
        // the second is clearly below it.
        climb.Budgets(1f, 0f);
        climb.Budgets(1f, 0f);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), climb.BENZIN_IMG.color);
        while (CLIMB_MANAGMENT.BENZ_ >= 0.01f) climb.Budgets(1f, 0f);
        Assert.True(CLIMB_MANAGMENT.FALIED_);
        // Budgets only raises the fail flag. The panel, the grey look and the hidden truck follow
        // in the next frame.
        m.Host.RunFrames(1);
        Assert.True(ModeRun.Shown(climb.FALIED_UI));
        Assert.True(climb.SAT!.enabled);
        Assert.False(ModeRun.Shown(climb.KORDA));
        Assert.Equal((1, 0), (ReadInt("HILL2"), ReadInt("HILL3")));
        // after a fail the finish is ignored
        GameObject.FindObjectOfType<FINISH_CLIMB>()!.Enter("Player");
        // This is read without running a frame, so false means that the trigger never set the
        // flag, not that a frame has cleared it.
        Assert.False(CLIMB_MANAGMENT.FINISH_);
    }

    [Fact]
    public void The_time_budget_drains_from_the_scene_start_by_game_time()
    {
        using var m = Level(1, 0f, 0.5f);
        var climb = Climb(m);
        m.Host.RunFrames(60);
        // the start panel is still up: a second of real time is 1.1 s of game time
        Assert.Equal(0.5f - 59 * 1.1f / 60f / 400f, CLIMB_MANAGMENT.TIME, 3);
        Assert.True(ModeRun.Shown(climb.START_UI));
    }

    /// <summary>
    /// In these rows the next level's key never goes down: 0 rises to 1, while 1 and 2 stay as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 2, 1)]     // the next level opens
    [InlineData(21, 1, 2, 1)]     // the last of season 1 leaves the next, open already, open
    [InlineData(5, 2, 2, 2)]      // a replay keeps a done next level done
    public void The_finish_marks_the_level_done_and_opens_the_next(int id, int nextBefore, int doneAfter, int nextAfter)
    {
        using var m = Level(id, store: () => Write("HILL" + (id + 1), nextBefore));
        var climb = Climb(m);
        Start(m);
        // Something other than the player must pass the finish without setting the flag.
        GameObject.FindObjectOfType<FINISH_CLIMB>()!.Enter("Untagged");
        Assert.False(CLIMB_MANAGMENT.FINISH_);
        GameObject.FindObjectOfType<FINISH_CLIMB>()!.Enter("Player");
        m.Host.RunFrames(1);
        Assert.True(ModeRun.Shown(climb.FINISH_UI));
        // The frame that showed the panel has also taken the flag back, so one crossing is handled
        // once.
        Assert.False(CLIMB_MANAGMENT.FINISH_);
        Assert.Equal((doneAfter, nextAfter), (ReadInt("HILL" + id), ReadInt("HILL" + (id + 1))));
        Assert.Equal(CLIMB_MANAGMENT.ID, id);
    }

    /// <summary>
    /// The strength in these rows is a tenth of the frost level, 2.5 giving 0.25, and at zero the
    /// effect is switched off altogether.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(2.5f, true, 0.25f)]
    [InlineData(5f, true, 0.5f)]
    public void The_frost(float frost, bool on, float strength)
    {
        CLIMB_MANAGMENT.FROST_LEVEL = frost;
        using var m = new ModeRun("CLIMB", () =>
        {
            LevelHandover.Mark(SideMode.Climb);
            CLIMB_MANAGMENT.FROST_LEVEL = frost;
        });
        var climb = Climb(m);
        Assert.Equal(on, climb.FROST!.enabled);
        if (on) Assert.Equal(strength, climb.FROST.amount, 3);
        Assert.Equal(strength, CLIMB_MANAGMENT.FrostStrength(frost), 3);
    }

    /// <summary>
    /// The rows fit 22 levels to a season: level 30 with the second-season flag gives 30 - 22 = 8,
    /// and level 60 with the third gives 60 - 44 = 16. The flags pick the offset, so they must
    /// match the id.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, 3)]
    [InlineData(30, true, false, 8)]
    [InlineData(60, false, true, 16)]
    public void The_season_flags_choose_the_course(int id, bool s2, bool s3, int course)
    {
        Assert.Equal(course, CLIMB_MANAGMENT.CourseIndex(id, s2, s3));
        using var m = new ModeRun("CLIMB", () =>
        {
            LevelHandover.Mark(SideMode.Climb);
            (CLIMB_MANAGMENT.ID, CLIMB_MANAGMENT.SEASON_2, CLIMB_MANAGMENT.SEASON_3) = (id, s2, s3);
        });
        Assert.True(ModeRun.Shown(GameObject.Find("HILL_LEVEL_" + course)));
        var start = GameObject.Find("HILL_LEVEL_" + course)!.GetComponent<CLIMB_KORDA_POS>()!;
        Assert.True(System.Numerics.Vector3.Distance(start.POS, m.Run.KORDA!.transform.position) < 1f);
    }

    [Fact]
    public void The_snowy_look_and_the_special_skin_and_the_plain_glass_back_at_the_menu()
    {
        using var m = new ModeRun("CLIMB", () =>
        {
            // These statics outlive the scene, which is why the test clears them in its last
            // statement.
            LevelHandover.Mark(SideMode.Climb);
            (CLIMB_MANAGMENT.SNOW_, CLIMB_MANAGMENT.SNOW_TIME, CLIMB_MANAGMENT.NEW_SKIN) = (true, true, true);
        });
        var climb = Climb(m);
        Assert.Same(climb.SNOW_STEKLO, climb.glass!.mainTexture);
        Assert.Same(climb.SNOW_WHEEL, climb.DIRT_MAT_WHEEL!.mainTexture);
        Assert.True(ModeRun.Shown(climb.SNOW_FX) && ModeRun.Shown(climb.SNOW_SKIN));
        Assert.False(ModeRun.Shown(climb.OLD_SKIN));
        Assert.Equal(Color.white, climb.KORDA_SKIN!.color);
        // With this look on, a call that would add dirt must leave the body's dirt fully
        // transparent.
        climb.Dirt(50f, 1f);
        Assert.Equal(0f, climb.DIRT_MAT_KUZOV!.color.a);
        // Leaving for the menu has to put the plain texture back on the glass material.
        m.Run.REALLY_MENU_YES();
        Assert.Same(climb.NORM_STEKLO, climb.glass.mainTexture);
        (CLIMB_MANAGMENT.SNOW_, CLIMB_MANAGMENT.SNOW_TIME, CLIMB_MANAGMENT.NEW_SKIN) = (false, false, false);
    }

    [Fact]
    public void A_truck_falling_off_the_hill_fails_the_run()
    {
        using var m = Level(0, store: () => Write("HILL1", 0));
        var climb = Climb(m);
        m.StartAndCountDown();
        // off the right edge at the top of the climb
        var truck = m.Run.KORDA!;
        var course = GameObject.FindObjectOfType<FALIED_CLIMB>()!;
        // The truck is placed 6 units outside the track's edge, 150 along the hill, and falls from
        // there until a fail volume ends the run.
        truck.transform.position = new System.Numerics.Vector3(HillCourse.TrackHalfWidth + 6f, 3f, HillCourse.Origin.Z + 150f);
        m.Host.RunUntil(() => ModeRun.Shown(climb.FALIED_UI), 300, "the fail");
        Assert.Equal(0, ReadInt("HILL1"));
        Assert.NotNull(course);
    }

    /// <summary>Every hill builds with its finish on the level top and fail volumes beside the track.</summary>
    [Fact]
    public void Every_hill_builds_its_start_finish_and_fail_volumes()
    {
        // A bare host is enough because each layout is built directly. It is destroyed at the end
        // of its round, so hills do not pile up on one another.
        using var host = new GameHost();
        var holder = new GameObject("LEVELS");
        var truck = new GameObject("TRUCK");
        for (int id = 0; id < ClimbCourses.Count; id++)
        {
            var layout = ClimbScene.Layout(holder, id, truck, out _);
            var hill = HillCourse.Build(ClimbCourses.Of(id), layout.transform);
            Assert.Empty(LevelLint.HillFaults(ClimbCourses.Of(id)));
            Assert.True(hill.Fails.Count >= 2, $"hill {id} has no drops");
            Assert.True(hill.Finish.transform.position.Z > hill.StartPosition.Z + 50f);
            // The finish has to stand at the height of the track's surface at its full length, to
            // two decimals.
            Assert.Equal(hill.At(hill.Length).Y, hill.Finish.transform.position.Y, 2);
            GameObject.Destroy(layout);
        }
    }

    [Fact]
    public void The_lint_names_a_hill_without_start_finish_or_fail()
    {
        var good = ClimbCourses.Of(3);
        // Three things are spoiled at once: the profile, the start and the hazards. The exact
        // count shows that each is reported and that nothing else is.
        var faults = LevelLint.HillFaults(good with { Profile = "U40x10 F10", StartAt = 5f, Hazards = [] }).ToList();
        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, f => f.StartsWith("the start at 5", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("the finish needs", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("the hill has no fail", StringComparison.Ordinal));
        // Single also proves that the rest of the course stays faultless when only this hazard,
        // 9000 along the track, is out of place.
        Assert.Contains("lies off the track", LevelLint.HillFaults(good with { Hazards = [new(ClimbHazardKind.Water, 1, 9000f, 10f)] }).Single(), StringComparison.Ordinal);
        Assert.Contains("is not a hill piece", LevelLint.HillFaults(good with { Profile = "F20 Q30 F20" }).Single(), StringComparison.Ordinal);
    }
}
