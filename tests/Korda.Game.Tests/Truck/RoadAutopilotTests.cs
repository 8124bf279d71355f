/*
 * Runs the road autopilot through whole drives in a career world and judges it by where the truck
 * ends up, its speed and pedals, and the lines it logs. Each test gets its own world from the
 * constructor, starts a drive with Begin, given a base id or an "x,z" point, and then runs frames
 * until a condition holds or a frame limit is hit. The log sink is static, so Dispose must release
 * it before the next test. Obstacles are placed with LaneAt, which needs a drive that already has
 * its route.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.RoadLife;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

/// <summary>The road autopilot driving the career truck from the start spot in Ozersk's main street, facing east.</summary>
public sealed class RoadAutopilotTests : IDisposable
{
    readonly CareerRun run;
    readonly List<string> log = new();

    public RoadAutopilotTests()
    {
        run = new CareerRun(() =>
        {
            Prefs.SetInt("START_POSITION", 2);
            Prefs.SetFloat("POS_X", 0f);
            Prefs.SetFloat("POS_Z", 0f);
        });
        // Hooked up after the world is built, so lines logged while it was being built do not
        // reach the list that the tests count.
        EngineLog.Log = log.Add;
    }

    public void Dispose()
    {
        EngineLog.Log = null;
        run.Dispose();
    }

    Vector3 TruckAt => run.Truck.transform.position;

    /// <summary>The lane point of the drive's route nearest to an x along the main street.</summary>
    static Vector3 LaneAt(RoadAutopilot a, float x)
    {
        var r = a.Route!;
        int best = 0;
        // A plain scan over the whole route by x alone. With the strict comparison the first of
        // two equally near points wins, so a route that passes the same x again later gives the
        // earlier pass on a tie.
        for (int i = 1; i < r.Count; i++)
            if (MathF.Abs(r[i].X - x) < MathF.Abs(r[best].X - x)) best = i;
        return r[best];
    }

    [Fact]
    public void A_drive_under_way_when_the_world_is_wiped_is_gone_with_it()
    {
        RoadAutopilot.Begin("base_2");
        run.Host.RunFrames(120);
        Assert.True(run.Truck.gasInput > 0f, "the drive did not start");
        Engine.Reset();
        // The current drive is reachable through a static member, so a reset that left it set
        // would carry a drive into the next world.
        Assert.Null(RoadAutopilot.Current);
    }

    [Fact]
    public void It_drives_through_the_towns_bends_to_a_base_and_stops_in_its_zone_with_the_engine_on()
    {
        var a = RoadAutopilot.Begin("base_2");
        run.Host.RunUntil(() => log.Any(l => l.StartsWith("drive:")), 12000, "the drive's end");
        Assert.Equal("drive: arrived at base_2", Assert.Single(log, l => l.StartsWith("drive:")));
        var zone = MapLayout.Load(MapLayout.SummerMap).Zone("base_2")!;
        Assert.True(zone.Contains(TruckAt.X, TruckAt.Z), $"stopped at {TruckAt}");
        Assert.True(Vector2.Distance(new(TruckAt.X, TruckAt.Z), new(1729.25f, 1536.45f)) > 800f);
        Assert.True(run.Truck.engineRunning);
        Assert.True(run.Truck.speed < 1f);
        Assert.Null(RoadAutopilot.Current);
        // The variable is not assigned again, so the result comes from the component's own ==
        // operator, which treats a destroyed object as null. Assert.Null would test the bare
        // reference instead.
        Assert.True(a == null); // the wheel handed back
    }

    [Fact]
    public void It_waits_at_a_red_light_facing_its_way_and_goes_on_at_green()
    {
        // This first drive only supplies a route to place the light on; the one under test begins
        // once the light stands.
        var a = RoadAutopilot.Begin("1975,2345");
        run.Host.RunFrames(1);
        var lane = LaneAt(a, 1850f);
        var head = new GameObject("LIGHT_TEST");
        // Kept inactive until its red lamp is in place and the component is disabled, so that it
        // enters the world complete and cannot change its own state.
        head.SetActive(false);
        var light = head.AddComponent<TRAFFIC_LIGHT>();
        light.Red = new GameObject("RED");
        light.Red.transform.SetParent(head.transform, false);
        // The truck comes from the west, towards greater x, so the lamp faces -x to be seen by it.
        // It hangs 3 m above the lane point and 4 m to its side.
        light.Red.transform.SetPositionAndRotation(lane + new Vector3(0f, 3f, 4f), Rotation.LookRotation(new Vector3(-1f, 0f, 0f)));
        light.enabled = false; // held at red
        head.SetActive(true);
        a = RoadAutopilot.Begin("1975,2345"); // the lights are seen at the drive's start

        // The x condition is needed because the truck also stands still at the start of the drive;
        // speed alone would end the wait at once.
        run.Host.RunUntil(() => TruckAt.X > 1780f && run.Truck.speed < 0.5f, 3000, "a stop before the light");
        Assert.InRange(TruckAt.X, lane.X - 25f, lane.X - 1f);
        run.Host.RunFrames(300);
        Assert.InRange(TruckAt.X, lane.X - 25f, lane.X - 1f);
        Assert.True(run.Truck.engineRunning);

        // The light has no green lamp: hiding the red one is the whole signal to go.
        light.Red.SetActive(false);
        run.Host.RunUntil(() => TruckAt.X > lane.X + 10f, 1500, "the truck going on at green");
    }

    [Fact]
    public void It_stops_behind_a_car_standing_in_its_lane_and_goes_on_when_it_has_gone()
    {
        var a = RoadAutopilot.Begin("1975,2345");
        run.Host.RunFrames(1);
        var lane = LaneAt(a, 1900f);
        var car = new GameObject("TRAFFIC_TEST_CAR");
        car.transform.position = lane + new Vector3(0f, 0.9f, 0f);
        car.AddComponent<BoxCollider>().size = new Vector3(4.5f, 1.6f, 2f);
        // Kinematic, so the car hangs at its place and is not pushed along if the truck touches
        // it.
        car.AddComponent<Rigidbody>().isKinematic = true;

        run.Host.RunUntil(() => TruckAt.X > 1800f && run.Truck.speed < 0.5f, 3000, "a stop behind the car");
        // Measured between centres along x. The car is 4.5 m long, so its rear is 2.25 m nearer: a
        // distance of 9 m leaves 6.75 m from the truck's origin to the car.
        Assert.InRange(lane.X - TruckAt.X, 9f, 30f); // its nose well short of the car
        run.Host.RunFrames(120);
        Assert.InRange(lane.X - TruckAt.X, 9f, 30f); // its nose well short of the car

        EngineObject.Destroy(car);
        run.Host.RunUntil(() => TruckAt.X > lane.X + 10f, 1500, "the truck going on");
    }

    [Fact]
    public void A_point_in_the_sea_has_no_road_and_the_wheel_stays_with_the_player()
    {
        var a = RoadAutopilot.Begin("3180,1400");
        run.Host.RunFrames(2);
        Assert.Equal("drive: no road to 3180,1400", Assert.Single(log, l => l.StartsWith("drive:")));
        Assert.Null(RoadAutopilot.Current);
    }

    [Fact]
    public void Walled_in_it_gives_up_after_30_seconds_without_getting_nearer()
    {
        var at = TruckAt;
        // Four walls overlap at the corners to form a closed box. With 1 m thick walls the inner
        // faces are 7.5 m from the truck along x and 5.5 m along z.
        foreach (var (offset, size) in new[] { (new Vector3(8f, 2f, 0f), new Vector3(1f, 4f, 20f)), (new Vector3(-8f, 2f, 0f), new Vector3(1f, 4f, 20f)),
                     (new Vector3(0f, 2f, 6f), new Vector3(20f, 4f, 1f)), (new Vector3(0f, 2f, -6f), new Vector3(20f, 4f, 1f)) })
        {
            var wall = new GameObject("WALL");
            wall.transform.position = at + offset;
            wall.AddComponent<BoxCollider>().size = size;
        }
        RoadAutopilot.Begin("1975,2345");
        int frames = run.Host.RunUntil(() => log.Any(l => l.StartsWith("drive:")), 60 * 45, "the drive giving up");
        Assert.StartsWith("drive: stuck at ", Assert.Single(log, l => l.StartsWith("drive:")));
        // 30 s of game time is about 27.3 s of real time, or 1636 frames at 60 a second. The wait
        // above allows 2700, so giving up too early and too late both fail.
        Assert.True(frames > 60 * 30 / 1.1f, $"gave up after {frames} frames"); // game time runs 1.1 times real time
        Assert.InRange(Vector2.Distance(new(TruckAt.X, TruckAt.Z), new(at.X, at.Z)), 0f, 10f);
    }

    [Fact]
    public void The_players_pedal_or_stick_wins_over_it()
    {
        RoadAutopilot.Begin("1975,2345");
        run.Host.RunUntil(() => run.Truck.speed > 30f, 1500, "the truck under way");
        run.Host.HoldAxis("BRAKE_JOYSTICK", 1f);
        run.Host.RunFrames(180);
        Assert.Equal(1f, run.Truck.brakeInput);
        Assert.Equal(0f, run.Truck.gasInput);
        Assert.True(run.Truck.speed < 10f, $"still at {run.Truck.speed} km/h");
        run.Host.ReleaseAxis("BRAKE_JOYSTICK");
        run.Host.RunUntil(() => run.Truck.speed > 20f, 900, "the autopilot driving on");
        // The player's brake only overrides the drive; the same drive must still be current after
        // the release, without a new Begin.
        Assert.NotNull(RoadAutopilot.Current);
    }
}
