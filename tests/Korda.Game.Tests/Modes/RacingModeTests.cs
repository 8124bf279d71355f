/*
 * Checks the racing mode at three depths. Place and FinishTexts are called as plain functions, and
 * loose CHECKPOINT_ gates are entered by collider name to see which static counters move. Whole
 * levels are loaded through ModeRun, where the level number and weather go in as statics and the
 * results are read from the UI and the saved keys. The last test builds each course in turn
 * without a level and checks its geometry. The counters are static, so the loose gate tests clear
 * them first.
 */
using System.Numerics;
using Korda.Game.Content.Racing;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class RacingModeTests
{
    /// <summary>
    /// The place is one more than the number of rivals with more gates: 5 against 999, 4 and 4
    /// gives 2. A level rival matters only when nobody is ahead, and then the earlier place is
    /// returned.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 1)]          // first through a gate
    [InlineData(1, 1, 0, 0, 0, 0)]          // a tie at the first gate, nobody ahead: no place yet
    [InlineData(2, 1, 2, 0, 3, 3)]          // a tie with none ahead keeps the place it had
    [InlineData(2, 3, 3, 2, 1, 3)]          // two ahead, one level: third
    [InlineData(2, 3, 0, 0, 1, 2)]
    [InlineData(5, 999, 999, 999, 1, 4)]    // every rival finished
    [InlineData(5, 999, 4, 4, 1, 2)]
    public void The_place_counts_the_rivals_with_more_gates(int player, int a1, int a2, int a3, int before, int place) =>
        Assert.Equal(place, RACING_MANAGMENT.Place(player, a1, a2, a3, before));

    [Theory]
    [InlineData("RACING", true)]
    [InlineData("RALLY", false)]
    [InlineData("CARRER", true)]
    public void A_wheel_spray_switches_its_racing_destroy_off_in_the_race_and_the_career_and_goes_in_the_rally(string scene, bool stays)
    {
        GameObject spray;
        // The career and the side modes use different run types, so the run is held as IDisposable
        // and released by the one using below.
        IDisposable run;
        if (scene == "CARRER")
        {
            var career = new Korda.Game.Tests.Core.CareerRun();
            run = career;
            spray = GameObject.FindObjectOfType<Korda.Game.Truck.WEATHER_CONTROL>()!.WATER_WHEEL[0];
        }
        else
        {
            var mode = new ModeRun(scene);
            run = mode;
            // Only the race run has its own sprays; for the rally one is built under the player's
            // truck.
            spray = mode.Run is RACING_MANAGMENT race
                ? race.RAIN_WHEEL[0]
                : Korda.Game.Scenes.Weather.WeatherRig.WheelSpray("RAIN_WHEEL0", GameObject.Find("KORDA_MAIN")!.transform, Vector3.Zero);
        }
        using var _ = run;
        var once = spray.GetComponent<RACING_DESTROY>()!;
        Assert.True(once.enabled);
        spray.SetActive(true);
        GameHostFrames(2);
        // The variable is not reassigned, so this relies on the platform treating a destroyed
        // object as equal to null.
        Assert.Equal(stays, spray != null);
        if (stays) Assert.False(once.enabled);

        void GameHostFrames(int n)
        {
            if (run is ModeRun m) m.Host.RunFrames(n);
            else ((Korda.Game.Tests.Core.CareerRun)run).Host.RunFrames(n);
        }
    }

    /// <summary>
    /// A gate marked as mission counts into RACING_COMTROL, an unmarked one into RACING_MANAGMENT.
    /// </summary>
    static CHECKPOINT_ Gate(bool finish = false, bool mission = false)
    {
        var gate = new GameObject("GATE").AddComponent<CHECKPOINT_>();
        gate.FINISH = finish;
        gate.NOTCARRER = mission;
        return gate;
    }

    /// <summary>
    /// Static counters keep their values from one test to the next, so this has to run before the
    /// first gate is entered.
    /// </summary>
    static void ClearCounters()
    {
        RACING_MANAGMENT.checkpoint = RACING_MANAGMENT.checkpoint_AI1 = RACING_MANAGMENT.checkpoint_AI2 = RACING_MANAGMENT.checkpoint_AI3 = 0;
        RACING_MANAGMENT.FINISH_LINE = 0;
        RACING_MANAGMENT.UPD_POSIITONS = RACING_MANAGMENT.in_checkpoint = false;
        RACING_COMTROL.checkpoint = RACING_COMTROL.checkpoint_AI1 = RACING_COMTROL.checkpoint_AI2 = 0;
        MISSION_CONTROL.PHOTO_CEHCKPOINTS = 0;
    }

    [Fact]
    public void A_gate_counts_each_truck_once_by_its_collider_name_and_the_finish_marks_rivals_999()
    {
        using var host = new GameHost();
        ClearCounters();
        var gate = Gate();
        // Neither the repeated names nor KORDA_MAIN add to a count already made, and the first
        // rival stays at 0 because it has not entered.
        foreach (var name in new[] { "Colliders", "Colliders", "KORDA_MAIN", "Colliders2_AI", "Colliders2_AI", "Colliders3_AI" }) gate.Enter(name);
        Assert.Equal((1, 0, 1, 1, 1), (RACING_MANAGMENT.checkpoint, RACING_MANAGMENT.checkpoint_AI1, RACING_MANAGMENT.checkpoint_AI2,
            RACING_MANAGMENT.checkpoint_AI3, MISSION_CONTROL.PHOTO_CEHCKPOINTS));
        Assert.True(RACING_MANAGMENT.in_checkpoint && RACING_MANAGMENT.UPD_POSIITONS);
        Assert.Equal(0, RACING_MANAGMENT.FINISH_LINE);

        var finish = Gate(finish: true);
        // Cleared so that the last assert shows that the finish gate does not set it again.
        RACING_MANAGMENT.in_checkpoint = false;
        finish.Enter("Colliders1_AI");
        finish.Enter("Colliders");
        // The finish lifts a rival straight to 999, above any real gate count, while the player
        // goes from 1 to 2 and also marks the finish line.
        Assert.Equal((999, 2, 1), (RACING_MANAGMENT.checkpoint_AI1, RACING_MANAGMENT.checkpoint, RACING_MANAGMENT.FINISH_LINE));
        Assert.False(RACING_MANAGMENT.in_checkpoint);
    }

    [Fact]
    public void A_mission_race_gate_counts_into_the_street_race_two_rivals_only_and_no_photo()
    {
        using var host = new GameHost();
        ClearCounters();
        var gate = Gate(finish: true, mission: true);
        foreach (var name in new[] { "Colliders", "Colliders1_AI", "Colliders2_AI", "Colliders3_AI", "Colliders" }) gate.Enter(name);
        // Although this is a finish gate, the rivals get 1 and not 999, and the third rival is
        // counted nowhere.
        Assert.Equal((1, 1, 1, 0, 0, 0), (RACING_COMTROL.checkpoint, RACING_COMTROL.checkpoint_AI1, RACING_COMTROL.checkpoint_AI2,
            RACING_MANAGMENT.checkpoint_AI3, MISSION_CONTROL.PHOTO_CEHCKPOINTS, RACING_MANAGMENT.checkpoint));
        Assert.True(RACING_COMTROL.UPD_POSIITONS);
        Assert.False(RACING_COMTROL.in_checkpoint); // the finish gate does not flash
    }

    static RACING_MANAGMENT Race(ModeRun m) => (RACING_MANAGMENT)m.Run;

    /// <summary>
    /// The store action runs after the statics, so a test can add saved keys or a random seed as
    /// the last step of the preparation.
    /// </summary>
    static ModeRun Racing(int id, Action? store = null) => new("RACING", () =>
    {
        LevelHandover.Mark(SideMode.Racing);
        RACING_MANAGMENT.ID = id;
        RACING_MANAGMENT.ID2 = 0;
        RACING_MANAGMENT.SNOW_ACTIVE = RacingLevelSnow(id) ? 1 : 0;
        RACING_MANAGMENT.SKY_WEATHER = "CLEAR";
        store?.Invoke();
    });

    static bool RacingLevelSnow(int id) => id == 21;

    /// <summary>
    /// The level is loaded with seed 34, then the same seed is set again and six numbers are drawn
    /// to compare. This holds only while the grid's draws are the first ones after the store
    /// action.
    /// </summary>
    [Fact]
    public void The_grid_handicaps_the_player_and_draws_the_rivals_torque_then_rpm_in_order()
    {
        using var m = Racing(0, () => Rand.Seed(34));
        Rand.Seed(34);
        var expected = Enumerable.Range(0, 6).Select(_ => Rand.Range(5500, 7000)).ToArray();
        var grid = GameObject.FindObjectOfType<KORDA_POSITION_RACING>()!;
        var ai = new[] { grid.KORDA_AI1!, grid.KORDA_AI2!, grid.KORDA_AI3! }.Select(t => t.GetComponent<VehicleController>()!).ToArray();
        // Three torques come first, then three rpm limits. Drawing both values truck by truck
        // would give the same numbers in another order and fail.
        Assert.Equal(expected, ai.Select(c => (int)c.engineTorque).Concat(ai.Select(c => (int)c.maxEngineRPM)).ToArray());
        Assert.Equal(6000f, m.Run.KORDA!.GetComponent<VehicleController>()!.engineTorque);
        Assert.Equal(RacingCourses.Of(0).Cap1, ai[0].GetComponent<RACE_AI_DRIVER>()!.maximumSpeed);
        Assert.Equal(RACING_MANAGMENT.CHECKPOINT_ALL, RACING_MANAGMENT.need_checkpoint);
        Assert.Equal("Checkpoint 0 / " + RACING_MANAGMENT.CHECKPOINT_ALL, Race(m).CHECKPOINT_TEXT!.text);
        Assert.Equal("Place 0 / 4", Race(m).CHECKPOINT_MESTO!.text);
        // no driver drives before the go
        Assert.All(ai, c => Assert.False(c.GetComponent<RACE_AI_DRIVER>()!.enabled));
    }

    /// <summary>
    /// The rivals finish one after another. When the first is through, its driver must be off and
    /// the other two still on, so a shared stop would be caught.
    /// </summary>
    [Fact]
    public void Each_finished_rival_stops_its_own_driver()
    {
        using var m = Racing(0);
        m.StartAndCountDown();
        m.Host.RunFrames(2);
        var grid = GameObject.FindObjectOfType<KORDA_POSITION_RACING>()!;
        var trucks = new[] { grid.KORDA_AI1!, grid.KORDA_AI2!, grid.KORDA_AI3! };
        Assert.All(trucks, t => Assert.True(t.GetComponent<RACE_AI_DRIVER>()!.enabled));
        for (int i = 0; i < 3; i++)
        {
            // The name is read from the truck's own child, which ties the collider a gate sees to
            // the driver that must stop.
            var name = trucks[i].transform.Find(KORDA_POSITION_RACING.ColliderOf[i])!.name;
            Gate(finish: true).Enter(name);
            m.Host.RunFrames(1);
            Assert.False(trucks[i].GetComponent<RACE_AI_DRIVER>()!.enabled);
            for (int j = i + 1; j < 3; j++) Assert.True(trucks[j].GetComponent<RACE_AI_DRIVER>()!.enabled);
        }
    }

    [Fact]
    public void Holding_the_throttle_on_course_0_finishes_on_the_podium_with_the_keys_while_the_rivals_finish_too()
    {
        using var m = Racing(0, () =>
        {
            // The keys start at a closed next level and a medal of 4, worse than any podium place,
            // so the finish has to change both.
            Write("RACING1", 0);
            Write("RACING_MEDAL0", 4);
        });
        m.StartAndCountDown();
        m.Host.HoldAxis("GAS_JOYSTICK", 1f);
        // The limit is 5400 frames; the rivals get up to 7200 more after the player is through.
        m.Host.RunUntil(() => ModeRun.Shown(Race(m).FINISH_UI), 60 * 90, "the finish");
        int place = RACING_MANAGMENT.mesto_current;
        Assert.InRange(place, 1, 3);
        // Course 0 opens key RACING1: the level key is one above the course number, while the
        // medal key uses the number itself.
        Assert.Equal(1, ReadInt("RACING1"));
        Assert.Equal(place, ReadInt("RACING_MEDAL0"));
        Assert.False(ModeRun.Shown(Race(m).RESTART_MORE));
        m.Host.ReleaseAxis("GAS_JOYSTICK");
        m.Host.RunUntil(() => RACING_MANAGMENT.checkpoint_AI1 == 999 && RACING_MANAGMENT.checkpoint_AI2 == 999 && RACING_MANAGMENT.checkpoint_AI3 == 999,
            60 * 120, "the rivals' finish");
    }

    [Fact]
    public void Skipping_a_gate_holds_the_finish_until_it_is_passed_and_last_place_writes_nothing()
    {
        using var m = Racing(3, () => Write("RACING_MEDAL3", 4));
        var race = Race(m);
        // False sorts before true, so the finish gate comes last and gates[0] is an ordinary gate
        // that can be left out.
        var gates = GameObject.FindObjectsOfType<CHECKPOINT_>().OrderBy(g => g.FINISH).ThenBy(g => g.name).ToArray();
        Assert.True(gates.Length >= 3);
        // At 999 all three rivals are ahead of any count the player can reach, which fixes the
        // place at 4.
        RACING_MANAGMENT.checkpoint_AI1 = RACING_MANAGMENT.checkpoint_AI2 = RACING_MANAGMENT.checkpoint_AI3 = 999;
        foreach (var g in gates.Skip(1)) g.Enter("Colliders");
        m.Host.RunFrames(3);
        Assert.False(ModeRun.Shown(race.FINISH_UI));
        // The crossed finish is remembered as 2 while a gate is missing. Passing that gate then
        // ends the race without a second crossing.
        Assert.Equal(2, RACING_MANAGMENT.FINISH_LINE);
        gates[0].Enter("Colliders");
        m.Host.RunFrames(3);
        Assert.True(ModeRun.Shown(race.FINISH_UI));
        Assert.Equal(4, RACING_MANAGMENT.mesto_current);
        Assert.True(ModeRun.Shown(race.RESTART_MORE));
        // The medal still has the 4 stored at the start and the next level's key reads 0, so last
        // place saved nothing.
        Assert.Equal((0, 4), (ReadInt("RACING4"), ReadInt("RACING_MEDAL3")));
        Assert.Equal("LAST PLACE", race.PLACE_TEXT!.text);
    }

    /// <summary>
    /// The gap is compared blank for blank, 113 in the English text and 117 in the Russian, so
    /// trimming or a single space would fail.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Congratulations!", 113, "You won the GOLD MEDAL!", "FIRST PLACE")]
    [InlineData(3, true, "Поздравляем!", 117, "Вы получили БРОНЗОВУЮ НАГРАДУ!", "ТРЕТЬЕ МЕСТО")]
    public void The_congratulation_joins_its_two_sentences_by_a_run_of_blanks(int place, bool ru, string first, int blanks, string second, string placeText)
    {
        var (nagr, p) = RACING_MANAGMENT.FinishTexts(place, ru);
        Assert.Equal(first + new string(' ', blanks) + second, nagr);
        Assert.Equal(placeText, p);
    }

    [Fact]
    public void A_snow_level_shows_the_snow_ground_and_copies_the_snow_scenery_to_its_pose()
    {
        using var m = Racing(21);
        var race = Race(m);
        Assert.True(race.SNOW_TERR != null && race.SNOW_TERR.activeInHierarchy);
        Assert.Null(GameObject.Find("TERR"));
        // The copies are matched by the start of their name and only active ones count, so an
        // inactive source does not spoil the single match.
        var copies = GameObject.FindObjectsOfType<Transform>().Where(t => t.name.StartsWith("SNOW_MAP") && t.gameObject.activeInHierarchy).ToArray();
        Assert.Single(copies);
        Assert.Equal(RACING_MANAGMENT.SnowMapPose, copies[0].position);
        Assert.True(Korda.Game.Truck.MAP_CHANGER.CURRENT_MAP_SNOW);
    }

    /// <summary>Every course: gates in order along the road with one finish last, the grid before the first gate, every waypoint and grid pose on the surface.</summary>
    [Fact]
    public void Every_course_is_well_formed()
    {
        using var host = new GameHost();
        Assert.Equal(RacingCourses.Count, RacingCourses.All.Count);
        for (int id = 0; id < RacingCourses.Count; id++)
        {
            var row = RacingCourses.All[id];
            Assert.Equal(id, row.Id);
            var course = RaceCourse.Build(row);
            var gates = course.Gates;
            Assert.True(gates.Count >= 2, $"course {id}");
            Assert.Single(gates, g => g.FINISH);
            Assert.True(gates[^1].FINISH, $"course {id}: the finish is last");
            for (int n = 0; n < 4; n++)
            {
                course.GridPose(n, out var at, out _);
                Assert.True(course.Surface.Locate(at, 0.5f, 2f, out _, out _), $"course {id}: grid {n} off the surface");
                // Distance from the course origin stands for order along the road here: each of
                // the four grid places must be nearer to it than the first gate.
                Assert.True(Vector3.Distance(at, RaceCourse.Origin) < Vector3.Distance(gates[0].transform.position, RaceCourse.Origin));
            }
            foreach (var line in course.Lines)
                foreach (var p in line.GetComponent<WaypointContainer>()!.waypoints)
                    Assert.True(course.Surface.Locate(p.position, 0.5f, 2f, out _, out _), $"course {id}: a waypoint off the surface");
            // Course 0 is the one driven with the throttle simply held, so it has to stay short
            // and free of brake zones.
            if (id == 0)
            {
                Assert.InRange(course.FinishAt - RaceCourse.RunUp, 300f, 500f);
                Assert.Empty(course.Zones);
            }
            // The four roots are destroyed and a frame is run before the next course is built, so
            // that its surface checks do not meet the old one.
            foreach (var go in new[] { course.Root, course.TERR, course.SNOW_TERR, course.SNOW_MAP }) GameObject.Destroy(go);
            host.RunFrames(1);
        }
    }
}
