/*
 * Drives the rally mode through a test host and checks its gates, clock, medals, stored progress,
 * glass and dirt films, weather and stage building. Most tests open the scene through Stage, whose
 * callback fills the static RALLY_MANAGMENT fields with a level, and then work on the live
 * controller that Rally casts from the run. FinishIn jumps to the result where the drive itself
 * does not matter. The film tests call Films by hand with a fixed step instead of running frames,
 * and the last two tests check stage data with no mode run at all. The flags that zones, water and
 * weather raise are static, so tests set and clear them directly.
 */
using Korda.Game.Content;
using Korda.Game.Content.Rally;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.ModeUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class RallyModeTests
{
    /// <summary>
    /// Limits in seconds, each inclusive: 40 is still gold, 41 is silver, 60 is still bronze and 61
    /// earns nothing.
    /// </summary>
    const int Gold = 40, Silver = 50, Bronze = 60;

    static RALLY_MANAGMENT Rally(ModeRun m) => (RALLY_MANAGMENT)m.Run;

    /// <summary>
    /// The level goes in through the callback handed to ModeRun, as static fields. With id2 left at
    /// 0 the store keys follow id: stage 3 opens RALLY4 and keeps its medal in RALLY_MEDAL3. The
    /// store callback runs last, so it can override what is set here.
    /// </summary>
    static ModeRun Stage(int id, int id2 = 0, string weather = "CLEAR", bool snow = false, Action? store = null) => new("RALLY", () =>
    {
        LevelHandover.Mark(SideMode.Rally);
        RALLY_MANAGMENT.ID = id;
        RALLY_MANAGMENT.ID2 = id2;
        RALLY_MANAGMENT.SNOW_ACTIVE = snow ? 1 : 0;
        RALLY_MANAGMENT.SKY_WEATHER = weather;
        (RALLY_MANAGMENT.GOLD_TIME, RALLY_MANAGMENT.SILVER_TIME, RALLY_MANAGMENT.BRONZE_TIME) = (Gold, Silver, Bronze);
        store?.Invoke();
    });

    /// <summary>Closes the start panel, then ends the run at once with the given time: the last gate counted.</summary>
    static void FinishIn(ModeRun m, float seconds)
    {
        var rally = Rally(m);
        m.Host.Click("START_BUTTON");
        m.Host.RunFrames(1);
        // The time has to be in place before the gate count is full, because the next frame ends
        // the run and judges the medal from it.
        rally.all_time = seconds;
        rally.checkpoint = RALLY_MANAGMENT.CHECKPOINT_ALL;
        m.Host.RunFrames(1);
        Assert.True(ModeRun.Shown(rally.FINISH_UI));
    }

    /// <summary>The value the store's file on disk holds for a key, or null.</summary>
    static string? OnDisk(ModeRun m, string key)
    {
        var path = Path.Combine(m.Host.DataDir, "prefs.txt");
        if (!File.Exists(path)) return null;
        // The tab after the key keeps RALLY4 from also matching a line for RALLY40. The value is
        // taken from the last tab-separated field.
        var line = File.ReadAllLines(path).FirstOrDefault(l => l.StartsWith(key + "\t", StringComparison.Ordinal));
        return line?.Split('\t')[^1];
    }

    /// <summary>
    /// A full drive with nothing but the throttle held, so it covers the track, the zones and the
    /// gates together. The 45 second ceiling lies under the bronze limit of 60, so a pass also has
    /// to open RALLY1.
    /// </summary>
    [Fact]
    public void Holding_the_throttle_on_stage_0_passes_its_gates_mud_and_water_to_the_finish_within_45_seconds()
    {
        using var m = Stage(0, store: () => Write("RALLY_MEDAL0", Medals.NONE));
        var rally = Rally(m);
        m.StartAndCountDown();
        m.Host.HoldAxis("GAS_JOYSTICK", 1f);
        bool mud = false, water = false, wipers = false;
        m.Host.RunUntil(() =>
        {
            // These flags are up just while the truck is in the mud or water or the wipers run, so
            // each is latched with |= on every frame; reading them at the finish would miss them.
            mud |= DIRT_ZONE.GRAZZ;
            water |= WATER_CONTROL.IN_WATER;
            wipers |= Dvorniki.SWITCH;
            return ModeRun.Shown(rally.FINISH_UI);
        }, 60 * 80, "the finish");
        Assert.True(mud && water && wipers);
        Assert.True(Korda.Platform.Rendering.Camera.main!.GetComponent<Korda.Platform.Vehicle.ChaseCamera>()!.enabled);
        Assert.InRange(rally.all_time, 20f, 45f);
        Assert.Equal(RALLY_MANAGMENT.CHECKPOINT_ALL, rally.checkpoint);
        // Together with the line before, this ties the count reached, the total the controller
        // expects and the gates in the stage data to one number.
        Assert.Equal(RallyStages.Of(0).Gates.Length, rally.checkpoint);
        Assert.True(GAME.KORDA_DIRT_ALPHA > 0.5f);
        Assert.Equal(1, ReadInt("RALLY1"));
        // The finish leaves game time running at a tenth of real speed.
        Assert.Equal(0.1f, Time.timeScale);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: 40 is gold, 41 silver, 51 and 60 bronze, 61 nothing.
    /// Level 5 stores its medal under RALLY_MEDAL5 and opens RALLY6, and both start empty so that a
    /// write shows.
    /// </summary>
    [Theory]
    [InlineData(Gold, Medals.GOLD, "FIRST PLACE")]
    [InlineData(Gold + 1, Medals.SILVER, "SECOND PLACE")]
    [InlineData(Silver + 1, Medals.BRONZE, "THIRD PLACE")]
    [InlineData(Bronze, Medals.BRONZE, "THIRD PLACE")]
    [InlineData(Bronze + 1, Medals.NONE, "LAST PLACE")]
    public void The_best_band_the_time_holds_is_shown_and_kept_and_none_writes_nothing(float time, int medal, string place)
    {
        using var m = Stage(5, store: () =>
        {
            Write("RALLY6", 0);
            Write("RALLY_MEDAL5", Medals.NONE);
        });
        var rally = Rally(m);
        FinishIn(m, time);
        bool won = medal != Medals.NONE;
        Assert.Equal((won ? 1 : 0, medal), (ReadInt("RALLY6"), ReadInt("RALLY_MEDAL5")));
        // A medal sets REKLAMA to 2 and a run without one leaves it at 0; the restart offer on the
        // next lines goes the opposite way, to a run without a medal.
        Assert.Equal(won ? 2 : 0, rally.REKLAMA);
        Assert.Equal(place, rally.FINISH_TEXT!.text);
        Assert.Equal(!won, ModeRun.Shown(rally.RESTART_MORE));
        Assert.Same(won ? Medals.Sprite(medal, rally.GOLD, rally.SILVER, rally.BRONZE) : rally.NO_MEDAL, rally.MEDAL_1!.sprite);
        Assert.Equal(RALLY_MANAGMENT.ClockForm((int)time), rally.FINISH_TIME!.text);
    }

    /// <summary>
    /// Opening the next level and keeping the medal are separate decisions: a worse medal still
    /// opens RALLY4 but must not replace the better one in the store. The panel shows the place of
    /// this run, not the stored best.
    /// </summary>
    [Fact]
    public void A_bronze_over_a_stored_gold_opens_the_next_level_on_disk_and_keeps_the_gold()
    {
        using var m = Stage(3, store: () =>
        {
            Write("RALLY4", 0);
            Write("RALLY_MEDAL3", Medals.GOLD);
        });
        FinishIn(m, Bronze);
        Assert.Equal((1, Medals.GOLD), (ReadInt("RALLY4"), ReadInt("RALLY_MEDAL3")));
        // flushed at the finish: a kill now keeps the opened level
        Assert.Equal("1", OnDisk(m, "RALLY4"));
        Assert.Equal("THIRD PLACE", Rally(m).FINISH_TEXT!.text);
    }

    [Fact]
    public void A_gold_over_a_stored_silver_is_kept()
    {
        using var m = Stage(3, store: () => Write("RALLY_MEDAL3", Medals.SILVER));
        FinishIn(m, Gold);
        Assert.Equal(Medals.GOLD, ReadInt("RALLY_MEDAL3"));
        // The file holds the medal as a number, and gold is 1.
        Assert.Equal("1", OnDisk(m, "RALLY_MEDAL3"));
    }

    /// <summary>
    /// A level button can borrow another stage's track. REAL_ID 12 becomes ID and picks the track
    /// and gates, while the button's own ID 50 becomes ID2 and picks the keys, so the result goes
    /// to RALLY51 and RALLY_MEDAL50 and the medal of level 12 stays untouched.
    /// </summary>
    [Fact]
    public void A_season_3_level_replays_its_stage_under_its_own_keys_and_again_on_restart()
    {
        var button = new GameObject("LEVEL").AddComponent<RALLY_LEVELS>();
        (button.ID, button.REAL_ID, button.WEATHER_, button.GOLD_TIME_, button.SILVER_TIME_, button.BRONZE_TIME_) = (50, 12, "CLEAR", Gold, Silver, Bronze);
        using var m = new ModeRun("RALLY", () =>
        {
            LevelHandover.Mark(SideMode.Rally);
            button.WriteParameters();
            Write("RALLY51", 0);
            Write("RALLY_MEDAL50", Medals.NONE);
            Write("RALLY_MEDAL12", Medals.NONE);
        });
        Assert.Equal((12, 50), (RALLY_MANAGMENT.ID, RALLY_MANAGMENT.ID2));
        Assert.True(ModeRun.Shown(GameObject.Find("RALLY_LEVEL_12")));
        Assert.Equal(RallyStages.Of(12).Gates.Length, RALLY_MANAGMENT.CHECKPOINT_ALL);
        FinishIn(m, Silver);
        Assert.Equal((1, Medals.SILVER, Medals.NONE), (ReadInt("RALLY51"), ReadInt("RALLY_MEDAL50"), ReadInt("RALLY_MEDAL12")));

        m.Run.REALLY_RESTART_YES();
        m.Host.RunFrames(2);
        // The restart loads the scene anew, so the controller has to be looked up again before
        // Rally(m) reads the fresh gate count.
        m.Find();
        Assert.True(ModeRun.Shown(GameObject.Find("RALLY_LEVEL_12")));
        Assert.Equal(0, Rally(m).checkpoint);
    }

    /// <summary>
    /// The form is a fixed 0, the minutes without padding, and the seconds in two digits. So 245
    /// gives 4 minutes and 5 seconds, 04:05, and 600 gives 010:00 with three digits in front.
    /// </summary>
    [Theory]
    [InlineData(45, "00:45")]
    [InlineData(69, "01:09")]
    [InlineData(150, "02:30")]
    [InlineData(245, "04:05")]
    [InlineData(600, "010:00")]
    public void The_clock_form(int seconds, string shown) => Assert.Equal(shown, RALLY_MANAGMENT.ClockForm(seconds));

    [Fact]
    public void The_clock_counts_whole_seconds_of_game_time_only_once_the_run_is_on_and_the_live_medal_follows()
    {
        using var m = Stage(1);
        var rally = Rally(m);
        m.Host.RunFrames(120);
        Assert.Equal(0f, rally.all_time);
        Assert.Same(rally.GOLD, rally.MEDAL!.sprite);
        Assert.Equal(("00:40", "00:50", "01:00"), (rally.GOLD_TIME_!.text, rally.SIVLER_TIME_!.text, rally.BRONZE_TIME_!.text));
        m.StartAndCountDown();
        // 1.1 s of game time a second of real time: ten real seconds count ten whole seconds (each a little over one)
        m.Host.RunFrames(600);
        Assert.InRange(rally.all_time, 10f, 11f);
        Assert.Equal("00:" + ((int)rally.all_time).ToString("00", System.Globalization.CultureInfo.InvariantCulture), rally.TIME!.text);
        // Exactly 40 still counts as gold, so the clock is set on the limit and must tick once
        // more before the live medal drops to silver. 120 frames are about 2.2 seconds of game
        // time, enough for that tick.
        rally.all_time = Gold;
        m.Host.RunUntil(() => rally.all_time > Gold, 120, "a second past gold");
        Assert.Same(rally.SILVER, rally.MEDAL!.sprite);
        rally.all_time = Bronze;
        m.Host.RunUntil(() => rally.all_time > Bronze, 120, "a second past bronze");
        Assert.Same(rally.NO_MEDAL, rally.MEDAL!.sprite);
    }

    [Fact]
    public void Two_gates_in_one_frame_count_as_one_and_the_finish_gate_does_not_flash()
    {
        using var m = Stage(2);
        var rally = Rally(m);
        // Sorting on FINISH puts false before true, so the finish gate is the last element
        // whatever its name.
        var gates = GameObject.FindObjectsOfType<CHECKPOINT_>().OrderBy(g => g.FINISH).ThenBy(g => g.name).ToArray();
        gates[0].Enter("Colliders");
        // Both gates raise the same in_checkpoint flag before a frame has run. The frame counts
        // one gate and lowers the flag, so the second entry adds nothing.
        gates[1].Enter("Colliders");
        m.Host.RunFrames(1);
        Assert.Equal(1, rally.checkpoint);
        Assert.False(RACING_MANAGMENT.in_checkpoint);
        Assert.True(ModeRun.Shown(rally.CHECKPOINT_EFFECT));
        Assert.Equal($"Checkpoint 1 / {RALLY_MANAGMENT.CHECKPOINT_ALL}", rally.CHECKPOINT_TEXT!.text);
        Assert.Equal(1f / RALLY_MANAGMENT.CHECKPOINT_ALL, rally.CHECKPOINT_IMG!.fillAmount, 3);
        m.Host.RunFrames(60);
        Assert.False(ModeRun.Shown(rally.CHECKPOINT_EFFECT));
        // The finish gate uses its own signal, FINISH_LINE, which the frame sets back to 0 after
        // counting it. The count goes from 1 to 2 without the checkpoint effect coming up again.
        gates[^1].Enter("Colliders");
        m.Host.RunFrames(1);
        Assert.Equal((2, 0), (rally.checkpoint, RACING_MANAGMENT.FINISH_LINE));
        Assert.False(ModeRun.Shown(rally.CHECKPOINT_EFFECT));
    }

    /// <summary>
    /// Films is called directly, so the step count gives the exact time. At 60 steps a second 1.2
    /// seconds are 72 steps: after 66 the glass is not yet covered, after 72 it is. Clearing takes
    /// 360 steps, so some dirt is left after 354 and none after 362.
    /// </summary>
    [Fact]
    public void Mud_covers_the_glass_in_1_2_seconds_and_the_wipers_clear_it_in_6_while_water_wets_it_at_once()
    {
        using var m = Stage(4);
        var rally = Rally(m);
        const float dt = 1f / 60f;
        DIRT_ZONE.GRAZZ = true;
        for (int i = 0; i < 66; i++) rally.Films(dt);
        Assert.True(rally.dirt < 1f);
        for (int i = 0; i < 6; i++) rally.Films(dt);
        Assert.Equal(1f, rally.dirt, 2);
        DIRT_ZONE.GRAZZ = false;
        for (int i = 0; i < 354; i++) rally.Films(dt);
        Assert.True(rally.dirt > 0f && Dvorniki.SWITCH);
        for (int i = 0; i < 8; i++) rally.Films(dt);
        Assert.Equal(0f, rally.dirt);
        Assert.False(Dvorniki.SWITCH);

        WATER_CONTROL1.IN_WATER1 = true;
        rally.Films(dt);
        // The flag must be down again before the next step, which checks that the wet film starts
        // to fade slowly and that the wipers come on by themselves.
        WATER_CONTROL1.IN_WATER1 = false;
        Assert.Equal((1f, 1f), (rally.rain, rally.STEKLO_RAIN!.color.a));
        rally.Films(dt);
        Assert.True(Dvorniki.SWITCH && rally.STEKLO_RAIN.color.a > 0.99f);
    }

    /// <summary>
    /// The dirt grows by 1/30 a second. Starting at 0.5, 450 steps of 1/30 second make 15 seconds
    /// and add the other half; a truck that restarted from clean would reach just 0.5.
    /// </summary>
    [Fact]
    public void Off_the_road_the_truck_dirties_from_the_dirt_it_had_in_30_seconds()
    {
        using var m = Stage(4);
        var rally = Rally(m);
        GAME.KORDA_DIRT_ALPHA = 0.5f;
        Assert.Equal(0f, rally.DIRT_MAT_KORDA!.color.a);
        WEATHER_CONTROL.IN_OFFROAD = 1;
        for (int i = 0; i < 450; i++) rally.Films(1f / 30f);
        Assert.Equal(1f, GAME.KORDA_DIRT_ALPHA, 3);
        Assert.True(rally.DIRT_MAT_KUZOV!.color.a > 0.99f && rally.DIRT_MAT_WHEEL!.color.a > 0.99f);
        // The flag is static and outlives the scene object, so it is put back.
        WEATHER_CONTROL.IN_OFFROAD = 0;
    }

    /// <summary>
    /// The wheel sprays need a made road and enough speed: 30 shows them, 20 does not, and off-road
    /// ground hides them even at 30.
    /// </summary>
    [Fact]
    public void In_rain_the_wipers_run_all_the_run_the_rain_stops_under_cover_and_the_sprays_follow_the_road_and_speed()
    {
        using var m = Stage(6, weather: "RAIN");
        var rally = Rally(m);
        Assert.Equal(RALLY_MANAGMENT.RainFilm, rally.STEKLO_RAIN!.color.a, 3);
        m.Host.RunFrames(2);
        Assert.True(Dvorniki.SWITCH && ModeRun.Shown(rally.RAIN));
        hide_RAIN.HIDE_R = 1;
        m.Host.RunFrames(1);
        Assert.False(ModeRun.Shown(rally.RAIN));
        hide_RAIN.HIDE_R = 0;
        TRUCK_PHYSICS.CAR_SPEED = 30;
        WEATHER_CONTROL.IN_OFFROAD = 0;
        m.Host.RunFrames(1);
        Assert.All(rally.RAIN_WHEEL, s => Assert.True(s.activeSelf));
        // unmade ground: the wheels keep the off-road flag up while the truck is in the stage's zone
        var unmade = new GameObject("UNMADE").AddComponent<STAGE_ZONE>().Of(StageZoneKind.OffRoad);
        unmade.Enter();
        m.Host.RunFrames(1);
        Assert.All(rally.RAIN_WHEEL, s => Assert.False(s.activeSelf));
        // The zone is left before the speed drops, so the next check depends on the speed alone.
        unmade.Leave();
        TRUCK_PHYSICS.CAR_SPEED = 20;
        m.Host.RunFrames(1);
        Assert.All(rally.RAIN_WHEEL, s => Assert.False(s.activeSelf));
        TRUCK_PHYSICS.CAR_SPEED = 0;
    }

    [Fact]
    public void A_snow_stage_shows_the_snow_ground_and_its_trees_inside_the_stage()
    {
        using var m = Stage(8, weather: "SNOW", snow: true);
        var rally = Rally(m);
        Assert.True(ModeRun.Shown(rally.SNOW_TERR));
        Assert.Null(GameObject.Find("TERR"));
        Assert.True(ModeRun.Shown(rally.SNOW_FX));
        Assert.True(MAP_CHANGER.CURRENT_MAP_SNOW);
        // Single also fails when a second snow map is active, so this checks that exactly one copy
        // is shown.
        var copy = GameObject.FindObjectsOfType<Transform>().Single(t => t.name.StartsWith("SNOW_MAP", StringComparison.Ordinal) && t.gameObject.activeInHierarchy);
        Assert.Equal(RACING_MANAGMENT.SnowMapPose, copy.position);
    }

    /// <summary>Every stage: its start carries its gate count, the gates lie in order along the track with one finish last, the truck starts behind the first.</summary>
    [Fact]
    public void Every_stage_builds_its_gates_in_order_with_one_finish_last_and_its_start_before_them()
    {
        // Stages are built straight from their data with no scene loaded. Place must follow Build,
        // since it copies the course's gate count and start position into pos, which the checks
        // below read.
        using var host = new GameHost();
        var season = new GameObject("SEASON");
        var truck = new GameObject("TRUCK");
        for (int id = 0; id < RallyStages.Count; id++)
        {
            var layout = RallyScene.Layout(season, id, truck, out var pos);
            var course = RallyCourse.Build(RallyStages.Of(id), layout.transform);
            RallyScene.Place(pos, course);
            Assert.Equal(course.Gates.Count, pos.CHECKPOITNS);
            Assert.Equal(course.Gates.Count - 1, course.Gates.Count(g => !g.FINISH));
            Assert.True(course.Gates[^1].FINISH, $"stage {id}: the finish is not last");
            // The walk begins at the truck's start, so the first gate has to lie past it as well.
            float along = Along(course, new System.Numerics.Vector3(pos.x, pos.y, pos.z));
            foreach (var g in course.Gates)
            {
                float s = Along(course, g.transform.position);
                Assert.True(s > along, $"stage {id}: gate {g.name} is not past the one before it");
                along = s;
            }
            // One zone stretch can be built from several pieces under a common parent, so parents
            // are counted, not pieces.
            Assert.Equal(RallyStages.Of(id).Zones.Length, course.Zones.Select(z => z.transform.parent).Distinct().Count());
            // These objects are destroyed apart from the layout, so the next stage is built
            // without the ground of this one.
            GameObject.Destroy(course.TERR);
            GameObject.Destroy(course.SNOW_TERR);
            GameObject.Destroy(course.SNOW_MAP);
            GameObject.Destroy(layout);
        }
    }

    /// <summary>
    /// Gives the index of the line point nearest to p, not a distance in metres. On a tie the
    /// earlier point wins, and two gates nearest to the same point get equal values, which the
    /// strict comparison in the caller rejects.
    /// </summary>
    static float Along(RallyCourse course, System.Numerics.Vector3 p)
    {
        int best = 0;
        for (int i = 1; i < course.Line.Count; i++)
            if (System.Numerics.Vector3.DistanceSquared(course.Line[i], p) < System.Numerics.Vector3.DistanceSquared(course.Line[best], p)) best = i;
        return best;
    }

    /// <summary>
    /// Each broken value yields one fault: a start 0 m behind, a gate at 200 after one at 300, a
    /// gate far beyond the track and a stretch that begins before it. The first gate at 300 is
    /// valid, hence four faults and not five.
    /// </summary>
    [Fact]
    public void The_lint_names_a_stage_that_does_not_fit_its_track()
    {
        var good = RallyStages.Of(1);
        Assert.Empty(LevelLint.StageFaults(good));
        var bad = good with
        {
            StartBehind = 0f,
            Gates = [300f, 200f, 99999f],
            Zones = [new(StageZoneKind.Mud, -5f, 10f)],
        };
        var faults = LevelLint.StageFaults(bad).ToList();
        Assert.Equal(4, faults.Count);
        Assert.Contains(faults, f => f.StartsWith("the start stands 0 m", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("gate 1 at 200", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("gate 2 at 99999", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("the Mud stretch at -5", StringComparison.Ordinal));
        Assert.Contains("the stage has no gates", LevelLint.StageFaults(good with { Gates = [] }).Single(), StringComparison.Ordinal);
        // Single shows that a shape that cannot be read is reported alone, without further faults
        // about gates or zones.
        Assert.Contains("is not a course piece", LevelLint.StageFaults(good with { Shape = "S100 X9" }).Single(), StringComparison.Ordinal);
    }
}
