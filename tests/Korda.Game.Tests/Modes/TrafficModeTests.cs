/*
 * Runs the traffic mode from its start panel to the stored result, and checks its parts on their
 * own: pickups, road pieces, lane-changing cars, near misses and the bursts of new cars. Whole
 * runs come from Traffic, which loads the scene with a handed level, and Go, which presses the
 * start button and waits until the run is on. The smaller tests use a bare GameHost and call the
 * components directly. Both kinds read and write the static fields of TRAFFIC_MANAGMENT, so a test
 * sets the values it depends on before it acts.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class TrafficModeTests
{
    /// <summary>
    /// The callback does the menu's part: it marks the handover and writes the level into the
    /// statics. The store action runs last, so a test can add stored keys or change what was just
    /// set.
    /// </summary>
    static ModeRun Traffic(string target = "DISTANCE", int amount = 2000, Action? store = null) => new("TRAFFIC", () =>
    {
        LevelHandover.Mark(SideMode.Traffic);
        (TRAFFIC_MANAGMENT.ID, TRAFFIC_MANAGMENT.TARGET, TRAFFIC_MANAGMENT.AMOUNT, TRAFFIC_MANAGMENT.SKY_WEATHER) = (0, target, amount, "CLEAR");
        store?.Invoke();
    });

    static TRAFFIC_MANAGMENT T(ModeRun m) => (TRAFFIC_MANAGMENT)m.Run;

    static void Go(ModeRun m)
    {
        m.Host.Click("START_BUTTON");
        m.Host.RunUntil(() => m.Run.RunOn, 600, "the go");
    }

    /// <summary>
    /// For DISTANCE+ the start text adds the rule about the opposite side and the display leaves it
    /// out. MAXSPEED is shortened on the display, and the other two targets read the same in both.
    /// </summary>
    [Theory]
    [InlineData("DISTANCE+", false, "Reach 500 meters, without going to the opposite side", "Reach 500 meters")]
    [InlineData("MAXSPEED", true, "Удерживать максимальную скорость 500 секунд", "Удерживать макс. скорость 500 сек")]
    [InlineData("COLLECT", false, "Collect 500 checkpoint", "Collect 500 checkpoint")]
    [InlineData("DANGER_CLOSE", true, "Выполнить 500 опасных сближений", "Выполнить 500 опасных сближений")]
    public void The_start_panel_and_the_display_show_the_target_with_its_suffixes(string target, bool russian, string start, string display)
    {
        using var m = Traffic(target, 500, () => Write("LANGUAGE", russian ? "RUSSIAN" : "ENGLISH"));
        // The live language is set as well, because the run reads the stored one only at its start
        // button, which is not pressed here. CHECK_TARGET then writes both texts again.
        GAME.LANGUAGE = russian ? "RUSSIAN" : "ENGLISH";
        T(m).CHECK_TARGET();
        Assert.Equal((start, display), (T(m).TARGET_TEXT!.text, T(m).TARGET_UI_TEXT!.text));
    }

    [Fact]
    public void Scene_start_gives_60_seconds_a_full_tank_and_the_start_clock_its_own_spelling()
    {
        // the menu has set the language by then; the run reads the stored one only at its start button
        using var m = Traffic(store: () => GAME.LANGUAGE = "RUSSIAN");
        Assert.Equal((60, 1f, 1000, 1.2f), (TRAFFIC_MANAGMENT.TIME, TRAFFIC_MANAGMENT.BENZIN, T(m).KM, Time.timeScale));
        // The clock is spelt differently here from the text that CountSecond writes during the
        // run, so the two strings must not be merged.
        Assert.Equal("60 cek", T(m).TIME_TEXT!.text);
        Assert.InRange(TRAFFIC_MANAGMENT.DISTANCE, 0f, 1f);
    }

    [Fact]
    public void A_second_takes_the_clock_then_tests_the_fuel_then_burns_it()
    {
        using var m = Traffic(store: () => Write("LANGUAGE", "RUSSIAN"));
        Go(m);
        var run = T(m);
        (TRAFFIC_MANAGMENT.TIME, TRAFFIC_MANAGMENT.BENZIN) = (0, -0.001f);
        run.KORDA!.GetComponent<VehicleController>()!.gasInput = 0.5f;
        // Time is at 0 and the tank just under it, so both failures apply. The clock does not go
        // below 0, the time-out's -1 is overwritten by -2, and half gas then burns 0.005, from
        // -0.001 to -0.006.
        run.CountSecond();
        // the fuel failure, tested after the time-out, is the one left written
        Assert.Equal((0, -2, true), (TRAFFIC_MANAGMENT.TIME, TRAFFIC_MANAGMENT.STATUSRACE, TRAFFIC_MANAGMENT.END_GAME));
        Assert.Equal(-0.006f, TRAFFIC_MANAGMENT.BENZIN, 5);
        Assert.Equal("0 сек", run.TIME_TEXT!.text);
    }

    [Fact]
    public void The_speed_up_takes_11_kilometre_marks_and_a_resume_starts_it_over()
    {
        using var m = Traffic();
        var run = T(m);
        Time.timeScale = 1.2f;
        int steps = 0;
        for (int i = 0; i < 15; i++)
        {
            float before = Time.timeScale;
            // One metre past the mark is enough to cross it. Each call moves KM on by 1000, so 15
            // of them take it from 1000 to 16000.
            TRAFFIC_MANAGMENT.DISTANCE = run.KM + 1f;
            run.KilometreMark(0f);
            if (Time.timeScale != before) steps++;
        }
        Assert.Equal(11, steps);
        // Eleven steps from 1.2 to about 1.42 are some 0.02 each. The comparison is exact and
        // holds the rounding of repeated float additions, so working out the pace another way can
        // break it.
        Assert.Equal(1.41999984f, Time.timeScale);
        Assert.Equal(16000, run.KM);
        Assert.Equal(15, GameObject.FindObjectsOfType<KILO_TRAFFIC>().Length);
        run.RESUME_GAME();
        Assert.Equal(1.2f, Time.timeScale);
    }

    /// <summary>
    /// Metres are cut down to whole kilometres, not rounded.
    /// </summary>
    [Theory]
    [InlineData(1999f, "1 Km")]
    [InlineData(2000f, "2 Km")]
    [InlineData(999f, "0 Km")]
    public void The_kilometre_sign_shows_whole_kilometres(float metres, string shown) => Assert.Equal(shown, KILO_TRAFFIC.Caption(metres));

    static Collider Named(string name) => new GameObject(name).AddComponent<BoxCollider>();

    /// <summary>
    /// 45 + 20 stops at 60, and the cap also pulls 70 down to 60. A fuel pickup skips the cap, so
    /// 50 becomes 70.
    /// </summary>
    [Theory]
    [InlineData(false, 45, 60)]
    [InlineData(false, 30, 50)]
    [InlineData(false, 70, 60)]
    [InlineData(true, 50, 70)]
    public void A_pickup_adds_20_seconds_capped_at_60_unless_it_fills_the_tank(bool fuel, int before, int after)
    {
        using var host = new GameHost();
        (TRAFFIC_MANAGMENT.TIME, TRAFFIC_MANAGMENT.BENZIN, TRAFFIC_MANAGMENT.ADD_TIME, TRAFFIC_MANAGMENT.ADD_BENZ) = (before, 0.3f, false, false);
        var p = new GameObject("PICKUP").AddComponent<TRAFFIC_CHECKPOINT>();
        p.IS_BENZ = fuel;
        Contacts.Enter(p, Named("PLAYER_TRIGGER"));     // only the body takes it
        Assert.Equal(before, TRAFFIC_MANAGMENT.TIME);
        Contacts.Enter(p, Named(TRAFFIC_CHECKPOINT.Taker));   // no camera, no flash: taken all the same
        // The second touch must add nothing: fuel taken at 50 ends at 70, not 90, and a time
        // pickup taken at 30 ends at 50.
        Contacts.Enter(p, Named(TRAFFIC_CHECKPOINT.Taker));
        Assert.Equal(after, TRAFFIC_MANAGMENT.TIME);
        Assert.Equal(fuel ? 1f : 0.3f, TRAFFIC_MANAGMENT.BENZIN);
        Assert.Equal((true, fuel), (TRAFFIC_MANAGMENT.ADD_TIME, TRAFFIC_MANAGMENT.ADD_BENZ));
    }

    [Fact]
    public void Below_half_a_tank_every_second_new_piece_is_a_fuel_station_and_a_tunnel_never_follows_a_tunnel()
    {
        using var host = new GameHost();
        var road = new GameObject("PIECE").AddComponent<NEW_ROAD>();
        (TRAFFIC_MANAGMENT.BENZIN, TRAFFIC_MANAGMENT.BENZPOINT, TRAFFIC_MANAGMENT.TUNELPOINT) = (0.49f, false, false);
        // Under half a tank the first piece is a station, the next must be something else, and the
        // third is a station again.
        Assert.Equal(NEW_ROAD.BENZIN, road.NextPiece());
        Assert.Equal(NEW_ROAD.FuelDraw, road.RND);
        Assert.True(TRAFFIC_MANAGMENT.BENZ_NEAR);
        Assert.NotEqual(NEW_ROAD.BENZIN, road.NextPiece());
        Assert.Equal(NEW_ROAD.BENZIN, road.NextPiece());

        TRAFFIC_MANAGMENT.BENZIN = 1f;
        string last = "";
        int tunnels = 0;
        for (int i = 0; i < 2000; i++)
        {
            string next = road.NextPiece();
            Assert.False(last == NEW_ROAD.TUNEL && next == NEW_ROAD.TUNEL, "a tunnel after a tunnel");
            if (next == NEW_ROAD.TUNEL) tunnels++;
            last = next;
        }
        // The pieces are drawn at random, so the number of tunnels is only bounded, here between
        // 7.5 and 15 percent of 2000.
        Assert.InRange(tunnels, 150, 300);
    }

    static TRAFFIC_LEFTRIGHT Car(float z)
    {
        var go = new GameObject("CAR");
        go.transform.position = new Vector3(500f, 1.4f, z);
        // The car stays inactive until its four child objects are assigned. Switching it on then
        // sets up the edge-lane colliders, which a test reads before any frame has run.
        go.SetActive(false);
        var car = go.AddComponent<TRAFFIC_LEFTRIGHT>();
        (car.LEFT, car.RIGHT, car.LEFT_COLL, car.RIGHT_COLL) = (Child(go, "LEFT"), Child(go, "RIGHT"), Child(go, "LEFT_COLL"), Child(go, "RIGHT_COLL"));
        go.SetActive(true);
        return car;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var c = new GameObject(name);
        c.transform.SetParent(parent.transform, false);
        return c;
    }

    [Theory]
    [InlineData(TRAFFIC_MANAGMENT.LeftLane, 1)]     // the left lane only moves right
    [InlineData(TRAFFIC_MANAGMENT.RightLane, 2)]    // the right lane only moves left
    public void A_car_in_an_edge_lane_never_changes_outward(float lane, int side)
    {
        using var host = new GameHost();
        var car = Car(lane);
        Assert.False((lane == TRAFFIC_MANAGMENT.LeftLane ? car.LEFT_COLL : car.RIGHT_COLL)!.activeSelf);
        // Timer and draw are set by hand so that a lane change starts on the next frame.
        // perestroy_rnd is -1 while the car crosses and -2 once per_ has run down to 0.
        car.timer = 8f;
        car.perestroy_rnd = 1;
        host.RunFrames(1);
        Assert.Equal((side, -1), (car.side, car.perestroy_rnd));
        host.RunUntil(() => car.per_ == 0f, 400, "the change's end");
        Assert.Equal(-2, car.perestroy_rnd);
        Assert.InRange(MathF.Abs(car.transform.position.Z - lane), 4f, 5.2f);
    }

    [Fact]
    public void A_car_yields_to_the_horn_once_and_a_touched_car_never_moves()
    {
        using var host = new GameHost();
        var cam = new GameObject("CAM") { tag = "MainCamera" };
        cam.AddComponent<Korda.Platform.Rendering.Camera>();
        cam.transform.position = new Vector3(480f, 3f, 1146f);
        var car = Car(TRAFFIC_MANAGMENT.LeftLane);
        DRIVE_BUTTONS.GUDOK_PLAY = 1;
        host.RunFrames(1);
        Assert.True(car.nned);
        Assert.Equal(1, car.side);
        host.RunFrames(30);
        float left = car.per_;
        host.RunFrames(1);      // the horn still sounding: no second yield
        // A second yield would start the change over and lift per_. It keeps falling, so the horn
        // has worked only once.
        Assert.True(car.per_ < left);

        var touched = Car(TRAFFIC_MANAGMENT.MiddleLane);
        Contacts.Enter(touched, Named("ANY"));
        // The horn is still on, yet the touch has cleared isEmpty and left the draw at -2, so no
        // change begins.
        host.RunFrames(1);
        Assert.Equal((false, -2, 0f), (touched.isEmpty, touched.perestroy_rnd, touched.per_));
        DRIVE_BUTTONS.GUDOK_PLAY = 0;
    }

    [Fact]
    public void Two_near_misses_in_one_frame_count_once_and_one_in_the_next_frame_counts()
    {
        using var m = Traffic();
        Go(m);
        TRUCK_PHYSICS.CAR_SPEED = 60;
        var body = m.Run.KORDA!.transform.Find("Colliders")!.GetComponent<Collider>()!;
        DANGER_CLOSE Zone() => new GameObject("ZONE").AddComponent<DANGER_CLOSE>();
        TRAFFIC_MANAGMENT.CLOSE_DANGER = 0;
        // Each contact gets a zone of its own, so the single count comes from the shared frame and
        // not from a zone already used up.
        Contacts.Enter(Zone(), body);
        Contacts.Enter(Zone(), body);
        Assert.Equal(1, TRAFFIC_MANAGMENT.CLOSE_DANGER);
        m.Host.RunFrames(1);
        Assert.True(ModeRun.Shown(T(m).OBGON_));
        Contacts.Enter(Zone(), body);
        Assert.Equal(2, TRAFFIC_MANAGMENT.CLOSE_DANGER);
    }

    [Fact]
    public void Standing_still_after_the_start_ends_in_time_out_and_the_exit_keeps_the_level_keys()
    {
        using var m = Traffic();
        Go(m);
        // No gas is given, so the clock runs out short of the 2000 target and the status is -1.
        m.Host.RunUntil(() => ModeRun.Shown(T(m).FALIED_UI), 4500, "the finish panel");
        Assert.Equal(-1, TRAFFIC_MANAGMENT.STATUSRACE);
        Assert.Equal("TIME OUT", T(m).FINISH_UI_TEXT!.text);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), T(m).FINISH_UI_TEXT!.color);
        Assert.True(ModeRun.Shown(T(m).RESTARTBUTTON));
        Assert.True(Time.timeScale < 0.15f);
        Assert.Equal("0 m", T(m).FINISH_DISTANCE_TEXT!.text);
        int[] before = [ReadInt("TRAFFIC0"), ReadInt("TRAFFIC1")];
        m.Host.Click("FALIED_UI_LEAVE");
        m.Host.RunUntil(() => SceneManager.activeScene?.name == "MENU", 400, "the menu");
        Assert.Equal((before[0], before[1]), (ReadInt("TRAFFIC0"), ReadInt("TRAFFIC1")));
    }

    [Fact]
    public void Overtakes_counted_in_the_slow_motion_after_a_collision_leave_it_a_collision_that_stores_nothing()
    {
        using var m = Traffic("OBGON", 1);
        Go(m);
        TRAFFIC_MANAGMENT.STATUSRACE = -3;
        TRAFFIC_MANAGMENT.END_GAME = true;
        m.Host.RunFrames(1);
        // Three overtakes pass the target of 1, but the run has already ended with -3. Testing the
        // target after the end would turn the collision into a win and open the next level.
        TRAFFIC_MANAGMENT.OBGON = 3;
        m.Host.RunUntil(() => ModeRun.Shown(T(m).FALIED_UI), 600, "the finish panel");
        m.Host.RunFrames(20);
        Assert.Equal(-3, TRAFFIC_MANAGMENT.STATUSRACE);
        Assert.Equal("COLLISION", T(m).FINISH_UI_TEXT!.text);
        m.Host.Click("FALIED_UI_LEAVE");
        m.Host.RunUntil(() => SceneManager.activeScene?.name == "MENU", 400, "the menu");
        Assert.Equal((1, 0), (ReadInt("TRAFFIC0"), ReadInt("TRAFFIC1")));
    }

    [Fact]
    public void A_won_run_shows_target_completed_in_green_and_opens_the_next_level()
    {
        using var m = Traffic("OBGON", 0);     // an amount of 0 asks for one
        Go(m);
        m.Host.RunFrames(20);
        // Twenty frames with 0 overtakes against an amount of 0 must not end the run, and the
        // progress line stays empty. The first overtake then wins.
        Assert.False(TRAFFIC_MANAGMENT.END_GAME);
        Assert.Equal(0f, T(m).TARGET_UI_LINE!.fillAmount);
        TRAFFIC_MANAGMENT.OBGON = 1;
        m.Host.RunUntil(() => ModeRun.Shown(T(m).FALIED_UI), 600, "the finish panel");
        Assert.Equal((0, "TARGET COMPLETED"), (TRAFFIC_MANAGMENT.STATUSRACE, T(m).FINISH_UI_TEXT!.text));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), T(m).FINISH_UI_TEXT!.color);
        Assert.False(ModeRun.Shown(T(m).RESTARTBUTTON));
        m.Host.Click("FALIED_UI_LEAVE");
        m.Host.RunUntil(() => SceneManager.activeScene?.name == "MENU", 400, "the menu");
        // A win stores 2 for the level played and 1 for the next, which opens it.
        Assert.Equal((2, 1), (ReadInt("TRAFFIC0"), ReadInt("TRAFFIC1")));
    }

    [Fact]
    public void A_burst_places_nothing_at_70_and_one_burst_above_it_and_an_empty_template_list_is_no_fault()
    {
        using var m = Traffic();
        Go(m);
        var run = T(m);
        int Cars() => GameObject.FindObjectsOfType<Korda.Game.RoadLife.AI_CAR_OFFON>().Count(c => c.SPEED > 0);
        int before = Cars();
        TRAFFIC_MANAGMENT.TRAFFIC_CREATE = true;
        TRUCK_PHYSICS.CAR_SPEED = 70;
        // At 70 nothing is placed and TRAFFIC_CREATE stays set, so the first call at 71 can still
        // place its burst. That call clears the flag, and the second adds no cars.
        run.CREATE_TRAFFIC();
        Assert.Equal(before, Cars());
        TRUCK_PHYSICS.CAR_SPEED = 71;
        run.CREATE_TRAFFIC();
        run.CREATE_TRAFFIC();
        int placed = Cars() - before;
        Assert.InRange(placed, 2, 12);     // two oncoming always, the rest on their draws
        Assert.False(TRAFFIC_MANAGMENT.TRAFFIC_CREATE);
        run.TRAFFIC_CAR = [];
        run.TRAFFIC_CAR2 = [];
        TRAFFIC_MANAGMENT.TRAFFIC_CREATE = true;
        run.CREATE_TRAFFIC();
        Assert.Equal(before + placed, Cars());
    }

    [Fact]
    public void Every_road_piece_template_joins_its_successor_and_carries_its_lanes()
    {
        using var m = Traffic();
        var pieces = Enum.GetValues<TrafficRoad.Kind>().Select(k => GameObject.Find(TrafficRoad.PathOf(k))).ToList();
        Assert.All(pieces, Assert.NotNull);
        var problems = pieces.SelectMany(p => TrafficRoadLint.Check(p!)).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        // A piece broken on purpose shows that the check can find faults. Built with null as its
        // last argument it has no fuel pickup, and its end marker is moved by 5 along X, from 300
        // to 305.
        var broken = TrafficRoad.Build(TrafficRoad.Kind.Benzin, new Korda.Platform.Rendering.Material("x", Color.white), null);
        broken.GetComponentInChildren<NEW_ROAD>()!.END!.localPosition += new Vector3(5f, 0f, 0f);
        var faults = TrafficRoadLint.Check(broken);
        Assert.Contains(faults, f => f.Contains("a copy beyond the end marker starts at 305", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("the fuel station has no fuel pickup", StringComparison.Ordinal));
    }
}
