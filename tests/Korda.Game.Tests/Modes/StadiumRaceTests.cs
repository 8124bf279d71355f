/*
 * Plays the stadium bet race from the stop in its zone to the leave. StadiumScene builds a truck
 * scene with the service window, the RACE_POINT zone and the race logic and binds them; the tests
 * then go through STOP_ENGINE, the bet and lap calls, START, the finish and the quits. Race
 * progress sits in static fields, which outlive a scene, so Dispose resets several of them. The
 * gate tests need no scene: they set the static counters and call Enter and Exit on bare
 * CHECKPOINT_RACING objects. The last test measures the built course against the lap thresholds.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Tests.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Modes;

/// <summary>The stadium bet race: the window's bet and laps, the stake and the prize, the lap gates, the leaves and the course.</summary>
public class StadiumRaceTests
{
    /// <summary>
    /// Zone and Race are filled in by the callback given to TruckScene, so they hold null until
    /// that has run.
    /// </summary>
    sealed class StadiumScene : IDisposable
    {
        public TruckScene S { get; }
        public RACE_POINT Zone { get; private set; } = null!;
        public RACING_TRACK_CONTROL Race { get; private set; } = null!;
        public ServiceWindow Side => ServiceWindow.Of(ServiceMembers.Stadium)!;

        public StadiumScene(int money)
        {
            S = new TruckScene(extra: ctx =>
            {
                var canvas = UiFactory.Canvas("Canvas");
                ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
                ctx.Keep(UiFactory.Element("UI", canvas.transform).gameObject);
                var side = StadiumWindowUi.Build(ctx);
                var go = new GameObject("RACE_POINT_stadium");
                var c = go.AddComponent<SphereCollider>();
                c.isTrigger = true;
                c.radius = 7f;
                Zone = go.AddComponent<RACE_POINT>();
                Zone.player = ctx.Require(KordaTruck.NAME);
                ServiceScene.Markers(Zone);
                // The factories are stored, not their results. The stadium and the rivals are
                // built when a stop places them, so a stop on a closed day leaves nothing tagged
                // in the scene.
                Zone.STADIUM = StadiumCourse.CreateStadium;
                Zone.KORDA_AI = StadiumCourse.CreateRivals;
                var logic = new GameObject("STADIUM_LOGIC");
                // The object is switched off before the component goes on, so the race is not
                // active and enabled until something switches LOGIC on.
                logic.SetActive(false);
                Race = logic.AddComponent<RACING_TRACK_CONTROL>();
                Race.FINISH_UI = side.Part(nameof(RACE_POINT.FINISH_UI));
                Race.MONEY_TEXT = side.Part<Text>(nameof(RACING_TRACK_CONTROL.MONEY_TEXT));
                Race.PLACE_TEXT2 = side.Part<Text>(nameof(RACING_TRACK_CONTROL.PLACE_TEXT2));
                Zone.LOGIC = logic;
                StadiumWindowUi.Bind(side, Zone, null);
            });
            // The statics are set after the scene is built, so they replace whatever the building
            // left there. Three frames then bring up the stop-engine prompt that the tests start
            // from.
            GAME.LANGUAGE = "ENGLISH";
            GAME.PLAYER_MONEY = money;
            RACE_POINT.RACE_TODAY = false;
            RACE_POINT.V_STADIUM = 0;
            S.Frames(3);
        }

        public bool Prompt => Side.UI_STOP_ENGINE!.activeInHierarchy;
        public string Text(string part) => Side.Part<Text>(part)!.text;
        public bool Shown(string part) => Side.Part(part)!.activeInHierarchy;
        public void Dispose()
        {
            S.Dispose();
            RACE_POINT.RACE_TODAY = false;
            RACE_POINT.V_STADIUM = 0;
            RACING_TRACK_CONTROL.START_NOW = false;
            RACING_TRACK_CONTROL.FINISH = false;
            RACING_COMTROL.start_race = false;
            Time.timeScale = TimeScales.Driving;
        }
    }

    /// <summary>
    /// The bet runs from 1000 to 5000 in steps of 1000, and the prizes are 4, 2 and 1 times the
    /// bet. Five presses up pass 2000, 3000, 4000 and 5000 and return to 1000; two down give 5000,
    /// then 4000.
    /// </summary>
    [Theory]
    // presses of HIGH_BET (+) or LOW_BET (-) from the opening bet of 1000, and the bet and prizes after
    [InlineData(4, 1, "5000 Rub", "20000 Rub", "10000 Rub", "5000 Rub")]
    [InlineData(5, 1, "1000 Rub", "4000 Rub", "2000 Rub", "1000 Rub")]
    [InlineData(1, -1, "5000 Rub", "20000 Rub", "10000 Rub", "5000 Rub")]
    [InlineData(2, -1, "4000 Rub", "16000 Rub", "8000 Rub", "4000 Rub")]
    public void The_bet_wraps_both_ways_and_the_prizes_follow_it(int presses, int step, string bet, string gold, string silver, string bronze)
    {
        using var s = new StadiumScene(100000);
        Assert.True(s.Prompt);
        s.Side.STOP_ENGINE();
        Assert.Equal("1000 Rub", s.Text("BET"));
        Assert.Equal("4000 Rub", s.Text("GOLD_NAGRADA"));
        for (int i = 0; i < presses; i++)
            if (step > 0) s.Zone.HIGH_BET(); else s.Zone.LOW_BET();
        Assert.Equal([bet, gold, silver, bronze], new[] { "BET", "GOLD_NAGRADA", "SILVER_NAGRADA", "BRONZE_NAGRADA" }.Select(s.Text));
    }

    /// <summary>
    /// From 3, three presses up give 4, 5 and 3 again, and one press down jumps to 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "4")]
    [InlineData(3, 1, "3")]
    [InlineData(1, -1, "5")]
    [InlineData(2, -1, "4")]
    public void The_laps_wrap_between_3_and_5(int presses, int step, string laps)
    {
        using var s = new StadiumScene(100000);
        s.Side.STOP_ENGINE();
        Assert.Equal("3", s.Text("LAP"));
        for (int i = 0; i < presses; i++)
            if (step > 0) s.Zone.HIGH_LAP(); else s.Zone.LOW_LAP();
        Assert.Equal(laps, s.Text("LAP"));
    }

    [Fact]
    public void A_stop_places_the_stadium_and_START_takes_the_bet_once_in_one_save_then_counts_down_to_the_race()
    {
        // 4999 is one short of the highest bet, so the same purse is refused at 5000 and accepted
        // at 4000.
        using var s = new StadiumScene(4999);
        s.Side.STOP_ENGINE();
        Assert.Equal(1, RACE_POINT.V_STADIUM);
        Assert.True(s.Shown("STADIUM_UI"));
        Assert.Equal(2, GameObject.FindGameObjectsWithTag(RACE_POINT.PlacedTag).Length);
        Assert.True(Vector3.Distance(RACE_POINT.TruckAt, s.S.Truck.transform.position) < 0.5f);
        s.Zone.LOW_BET();
        s.S.Frames(1);
        Assert.False(s.Side.Part<Button>("PLAY")!.interactable);
        // START is called past the disabled button and must still take nothing, so START has to
        // check the money itself.
        s.Zone.START();
        Assert.Equal(4999, GAME.PLAYER_MONEY);
        s.Zone.LOW_BET();
        s.S.Frames(1);
        Assert.True(s.Side.Part<Button>("PLAY")!.interactable);
        // 4999 - 4000 leaves 999, and the stored value matches before another frame runs.
        s.Zone.START();
        Assert.Equal(999, GAME.PLAYER_MONEY);
        Assert.Equal(999, Prefs.GetInt("PLAYER_MONEY"));
        Assert.True(RACE_POINT.RACE_TODAY);
        Assert.False(s.Shown("STADIUM_UI"));
        // Ten frames in, the countdown is on: start_race is set, START_NOW is not, and the gate
        // count waits at -1, so the first gate will make it 0.
        s.S.Frames(10);
        Assert.True(RACING_COMTROL.start_race);
        Assert.False(RACING_TRACK_CONTROL.START_NOW);
        Assert.Equal(-1, RACING_TRACK_CONTROL.checkpoint);
        s.S.FramesUntil(() => RACING_TRACK_CONTROL.START_NOW, 400, "the race start");
        Assert.False(RACING_COMTROL.start_race);
        Assert.Equal(2, RACING_MANAGMENT.START_RACING);

        // Quit in the closed window while the race runs: the race and the stadium stay, the stake is not returned
        s.Zone.QUIT_();
        Assert.True(s.Race.isActiveAndEnabled);
        Assert.Equal(2, GameObject.FindGameObjectsWithTag(RACE_POINT.PlacedTag).Length);
        Assert.Equal(999, GAME.PLAYER_MONEY);
        Assert.True(GAME.SAVE_GAME);

        // the full leave
        s.Zone.QUIT__();
        // Unlike QUIT_, this leave switches the race off, removes the placed objects and moves the
        // truck to LeaveAt. A frame is run before the scene is searched.
        s.S.Frames(1);
        Assert.False(s.Race.isActiveAndEnabled);
        Assert.Empty(GameObject.FindGameObjectsWithTag(RACE_POINT.PlacedTag));
        Assert.True(Vector3.Distance(RACE_POINT.LeaveAt, s.S.Truck.transform.position) < 1f);
    }

    [Fact]
    public void A_second_stop_the_same_day_opens_only_the_closed_window_and_its_Quit_leaves_the_truck_where_it_is()
    {
        using var s = new StadiumScene(100000);
        // The flag set by hand stands for a race already run today, so the stop must show the
        // closed window and build nothing.
        RACE_POINT.RACE_TODAY = true;
        var at = s.S.Truck.transform.position;
        s.Side.STOP_ENGINE();
        Assert.True(s.Shown("STADIUM_UI_CLOSED"));
        Assert.False(s.Shown("STADIUM_UI"));
        Assert.Empty(GameObject.FindGameObjectsWithTag(RACE_POINT.PlacedTag));
        s.Side.Part<Button>("QUIT_CLOSED")!.Press();
        Assert.False(s.Shown("STADIUM_UI_CLOSED"));
        Assert.True(Vector3.Distance(at, s.S.Truck.transform.position) < 0.5f);
    }

    [Fact]
    public void A_race_started_before_midnight_leaves_the_stadium_open_for_the_new_day()
    {
        using var s = new StadiumScene(100000);
        s.Side.STOP_ENGINE();
        s.Zone.START();
        Assert.True(RACE_POINT.RACE_TODAY);
        // From 23.5 a step of 1 passes 24, and the turn of the day clears the flag that START has
        // just set.
        Korda.Game.Truck.GAME_CLOCK.Tick(23.5f, 1f, 1);
        Assert.False(RACE_POINT.RACE_TODAY);
    }

    /// <summary>
    /// The stake is 3000, which leaves 7000. First place pays 12000 and ends at 19000 = 10000 + 3 *
    /// 3000, third gives back just the stake, and fourth pays nothing and ends at 7000.
    /// </summary>
    [Theory]
    // place, net money in bets after the stake and the prize, the money text
    [InlineData(1, 3, "12000 Rub")]
    [InlineData(2, 1, "6000 Rub")]
    [InlineData(3, 0, "3000 Rub")]
    [InlineData(4, -1, "0 Rub")]
    public void The_prize_is_paid_once_at_the_finish_by_the_place(int place, int net, string money)
    {
        using var s = new StadiumScene(10000);
        s.Side.STOP_ENGINE();
        s.Zone.HIGH_BET();
        s.Zone.HIGH_BET();
        s.Zone.START();
        Assert.Equal(7000, Prefs.GetInt("PLAYER_MONEY"));
        // The place is set before FINISH because the payout depends on it. FINISH then stays set
        // over five frames, so a prize paid more than once would show in the money.
        s.Race.POSITION = place;
        RACING_TRACK_CONTROL.FINISH = true;
        s.S.Frames(5);
        Assert.Equal(10000 + net * 3000, GAME.PLAYER_MONEY);
        Assert.Equal(GAME.PLAYER_MONEY, Prefs.GetInt("PLAYER_MONEY"));
        Assert.Equal(money, s.Side.Part<Text>("MONEY_TEXT")!.text);
        Assert.True(s.Shown("FINISH_UI"));
        Assert.Equal(TimeScales.RaceFinish, Time.timeScale);
        // the finish panel's Quit is the full leave
        s.Side.Part<Button>("FINISH_QUIT")!.Press();
        s.S.Frames(1);
        Assert.Empty(GameObject.FindGameObjectsWithTag(RACE_POINT.PlacedTag));
        Assert.True(GAME.SAVE_GAME);
    }

    /// <summary>
    /// Lap 3 needs 141 gates and lap 5 needs 250; one gate fewer leaves the lap as it was. Ending
    /// the last lap takes CUR_LAP to LAPS + 1 and sets FINISH, while ending lap 1 of 3 only moves
    /// it to 2.
    /// </summary>
    [Theory]
    // laps, ordinary gates behind the player, lap before crossing the finish, lap after, finished
    [InlineData(3, 140, 3, 3, false)]
    [InlineData(3, 141, 3, 4, true)]
    [InlineData(5, 249, 5, 5, false)]
    [InlineData(5, 250, 5, 6, true)]
    [InlineData(3, 30, 1, 1, false)]
    [InlineData(3, 46, 1, 2, false)]
    public void The_finish_gate_moves_the_lap_on_only_with_enough_gates_behind(int laps, int gates, int lap, int after, bool finished)
    {
        var finish = new CHECKPOINT_RACING { FINISH = true, NOTCARRER = true };
        RACING_TRACK_CONTROL.LAPS = laps;
        RACING_TRACK_CONTROL.CUR_LAP = lap;
        RACING_TRACK_CONTROL.checkpoint = gates;
        RACING_TRACK_CONTROL.FINISH = false;
        finish.Enter(CHECKPOINT_.PlayerCollider);
        Assert.Equal(after, RACING_TRACK_CONTROL.CUR_LAP);
        Assert.Equal(finished, RACING_TRACK_CONTROL.FINISH);
        RACING_TRACK_CONTROL.FINISH = false;
    }

    [Fact]
    public void Gates_count_each_truck_once_per_pass_rivals_not_at_the_finish_and_a_gate_without_its_flag_counts_nothing()
    {
        var gate = new CHECKPOINT_RACING { NOTCARRER = true };
        var finish = new CHECKPOINT_RACING { NOTCARRER = true, FINISH = true };
        var dead = new CHECKPOINT_RACING();
        RACING_TRACK_CONTROL.checkpoint = -1;
        RACING_TRACK_CONTROL.checkpoint_AI2 = 0;
        // No Exit comes between the two Enter calls, so the player's count goes from -1 to 0 and
        // stops. The rival goes from 0 to 1 here and gains nothing at the finish.
        gate.Enter("Colliders");
        gate.Enter("Colliders");
        gate.Enter("Colliders2_AI");
        finish.Enter("Colliders2_AI");
        dead.Enter("Colliders");
        Assert.Equal((0, 1), (RACING_TRACK_CONTROL.checkpoint, RACING_TRACK_CONTROL.checkpoint_AI2));
        // level on gates with a rival: the player is behind it
        Assert.Equal(2, RACING_MANAGMENT.Place(RACING_TRACK_CONTROL.checkpoint, RACING_TRACK_CONTROL.checkpoint_AI2, 0, 0, 0));
        // Leaving arms the gate again for the same collider, so the next Enter takes the count
        // from 0 to 1.
        gate.Exit("Colliders");
        gate.Enter("Colliders");
        Assert.Equal(1, RACING_TRACK_CONTROL.checkpoint);
    }

    [Fact]
    public void The_course_has_one_finish_and_enough_gates_for_one_lap_per_crossing_and_one_loop_of_46_waypoints()
    {
        using var host = new Korda.Testing.GameHost();
        var stadium = StadiumCourse.CreateStadium();
        var gates = stadium.GetComponentsInChildren<CHECKPOINT_RACING>();
        Assert.All(gates, g => Assert.True(g.NOTCARRER));
        Assert.Single(gates, g => g.FINISH);
        int ordinary = gates.Count(g => !g.FINISH);
        // The range follows from the thresholds. With 50 gates, five laps give 5 * 50 - 1 = 249,
        // short of the 250 for lap 5; with 63, four laps give 251 and would already do for lap 5.
        Assert.InRange(ordinary, 51, 62);
        // a whole lap from the start ends each lap at the finish, one at a time
        for (int lap = 1; lap <= 5; lap++)
        {
            // The count starts at -1, so a number of full laps gives that many times the gates,
            // less one. It must reach this lap's threshold but stay under the next one.
            Assert.True(lap * ordinary - 1 >= CHECKPOINT_RACING.LapGates[lap - 1]);
            if (lap < 5) Assert.True(lap * ordinary - 1 < CHECKPOINT_RACING.LapGates[lap]);
        }
        Assert.Equal(RACE_AI_DRIVER.StadiumLastWaypoint + 1, StadiumCourse.Waypoints().Count);
        // the truck's stop pose and the rivals' grid stand on the road, behind the finish gate
        var line = StadiumCourse.CentreLine();
        // Measures from above to the nearest point of the centre line. Height is dropped, so
        // standing higher than the line does not count as being off it.
        float Off(Vector3 p) => line.Min(q => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(q.X, q.Z)));
        Assert.True(Off(RACE_POINT.TruckAt) < 1f);
        var rivals = StadiumCourse.CreateRivals();
        var drivers = rivals.GetComponentsInChildren<RACE_AI_DRIVER>();
        Assert.Equal(3, drivers.Length);
        Assert.All(drivers, d => Assert.True(d.STADIUM && Off(d.transform.position) < StadiumCourse.HalfWidth - 2f));
        // Gates tell the trucks apart by collider name, so the drivers' first children must carry
        // the known rival names, one each. The found names are sorted, so RivalColliders must be
        // in that order too.
        Assert.Equal(CHECKPOINT_.RivalColliders, drivers.Select(d => d.transform.GetChild(0).name).Order());
    }
}
