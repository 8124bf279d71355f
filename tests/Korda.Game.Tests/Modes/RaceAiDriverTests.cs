/*
 * Checks the two computer drivers, RACE_AI_DRIVER and AI_TRUCK_DRIVER, on a truck standing on flat
 * ground. The Rival helpers build the truck, its controller and a straight row of waypoints; a
 * test then runs a frame or more so the driver sets itself up. After that it either writes speed,
 * zone or ray values by hand and calls one step such as Navigation, ApplyTorques or Resetting, or
 * lets the host run frames and reads the controller. Race state is passed through static fields of
 * RACING_MANAGMENT and RACING_TRACK_CONTROL. The host must exist before a truck is built.
 */
using System.Numerics;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Modes;

public class RaceAiDriverTests
{
    /// <summary>A rival truck at the origin facing +z on flat ground, with a driver of type T on a straight container.</summary>
    static (T driver, VehicleController c) Rival<T>(int waypoints = 10, bool container = true, float x = 0f) where T : TruckAiDriver
    {
        // Only the truck at x = 0 lays the ground, so a second truck at another x needs a first
        // one at 0 before it.
        if (x == 0f) TestGround.Flat();
        var truck = KordaTruck.CreateRival("KORDA_AI1", new Color(0.2f, 0.3f, 0.8f));
        truck.transform.position = new Vector3(x, 0.3f, 0f);
        var c = truck.GetComponent<VehicleController>()!;
        c.canControl = true;
        // Waypoint index n lies at z = (n + 1) * 50, so index 0 is 50 ahead of the truck. No
        // container gives null, while zero waypoints give a container that is there but empty.
        var path = container ? WaypointContainer.Create("WAYPOINTS", Enumerable.Range(1, waypoints).Select(i => new Vector3(0f, 0f, i * 50f))).gameObject : null;
        T driver;
        if (typeof(T) == typeof(RACE_AI_DRIVER))
        {
            var race = truck.AddComponent<RACE_AI_DRIVER>();
            race.WAYPOINTS = path;
            // C# has no direct cast from a concrete class to T, so the value goes through the base
            // class that constrains T.
            driver = (T)(TruckAiDriver)race;
        }
        else
        {
            // the truck driver takes its container at creation
            truck.SetActive(false);
            // The truck is inactive here, so the driver does not start up before its container is
            // assigned.
            var ai = truck.AddComponent<AI_TRUCK_DRIVER>();
            ai.WAYPOITNS = path;
            truck.SetActive(true);
            driver = (T)(TruckAiDriver)ai;
        }
        return (driver, c);
    }

    /// <summary>Kind 0 a race driver, 1 a truck driver.</summary>
    static (TruckAiDriver driver, VehicleController c) Rival(int kind, int waypoints = 10, bool container = true) =>
        kind == 0 ? Rival<RACE_AI_DRIVER>(waypoints, container) : Rival<AI_TRUCK_DRIVER>(waypoints, container);

    [Fact]
    public void Set_up_puts_the_rival_on_AI_CAR_with_a_running_AI_engine_and_a_Navigator_agent()
    {
        using var host = new GameHost();
        var (d, c) = Rival<RACE_AI_DRIVER>();
        // Engine and controller are switched off before the first frame, so finding both on
        // afterwards proves that the set-up did it.
        c.engineRunning = false;
        c.enabled = false;
        host.RunFrames(2);
        Assert.Equal("AI_CAR", Layers.LayerToName(d.gameObject.layer));
        Assert.True(c.AIController && c.engineRunning && c.enabled);
        var nav = d.transform.Find("Navigator")!;
        Assert.Equal(NavAvoidance.None, nav.GetComponent<NavAgent>()!.obstacleAvoidanceType);
        Assert.NotNull(d.waypointsContainer);
        // every physics step the Navigator sits at the front-left wheel's height and forward offset
        var wheel = c.FrontLeftWheelCollider!.transform.localPosition;
        Assert.Equal(new Vector3(0f, wheel.Y, wheel.Z), nav.localPosition);

        // once the race is on, the set-up truck drives off along its waypoints
        RACING_MANAGMENT.START_RACING = 2;
        var from = d.transform.position;
        host.RunFrames(300);
        // Put back before the asserts, so that a failing one does not leave the static race state
        // running.
        RACING_MANAGMENT.START_RACING = 0;
        var moved = d.transform.position - from;
        Assert.True(moved.Z > 10f, $"the rival drove {moved}");
        Assert.True(MathF.Abs(moved.X) < 3f, $"the rival left its line: {moved}");
    }

    /// <summary>
    /// Places 1 to 4 give 90, 85, 80 and 75. Place 0 matches no cap and leaves the old value
    /// standing.
    /// </summary>
    [Theory]
    [InlineData(1, 90f)]
    [InlineData(2, 85f)]
    [InlineData(3, 80f)]
    [InlineData(4, 75f)]
    [InlineData(0, 66f)]
    public void The_cap_follows_the_players_place_on_every_150th_frame(int place, float cap)
    {
        using var host = new GameHost();
        var (d, _) = Rival<RACE_AI_DRIVER>();
        host.RunFrames(1);
        // 66 is a cap that no place gives, so an early or missing update shows up.
        d.maximumSpeed = 66f;
        RACING_MANAGMENT.mesto_current = place;
        // The condition comes true once in 150 frames, so 200 frames are enough to meet it from
        // any starting point.
        host.RunUntil(() => Time.frameCount % 150 == 149, 200);
        host.RunFrames(1);
        Assert.Equal(66f, d.maximumSpeed); // frame 149 ran: not yet
        host.RunFrames(1);
        Assert.Equal(cap, d.maximumSpeed);
    }

    /// <summary>
    /// The rows fit a factor that falls evenly from 1 at nine tenths of the cap to 0 at the cap:
    /// with cap 90 and speed 85.5 it is (90 - 85.5) / 9 = 0.5. Without limitSpeed, 120 against a
    /// cap of 75 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(true, 90f, 81f, 1f)]
    [InlineData(true, 90f, 85.5f, 0.5f)]
    [InlineData(true, 90f, 95f, 0f)]
    [InlineData(true, 75f, 75f, 0f)]
    [InlineData(false, 75f, 120f, 1f)]
    public void The_speed_factor_applies_only_with_limitSpeed(bool limit, float cap, float speed, float factor)
    {
        using var host = new GameHost();
        var (race, c) = Rival<RACE_AI_DRIVER>();
        var (truck, t) = Rival<AI_TRUCK_DRIVER>(x: 20f);
        host.RunFrames(1);
        // The truck driver hands its controller seven times the gas, so 0.8 arrives as 5.6 at
        // factor 1; the race driver hands it over unscaled.
        foreach (var (d, v, scale) in new[] { ((TruckAiDriver)race, c, 1f), (truck, t, 7f) })
        {
            d.limitSpeed = limit;
            d.maximumSpeed = cap;
            d.gasInput = 0.8f;
            d.brakeInput = 0.3f;
            v.speed = speed;
            d.ApplyTorques(0.02f);
            Assert.Equal(scale * 0.8f * factor, v.gasInput, 4);
            Assert.Equal(0.3f, v.brakeInput);

            // reversing: no gas, the gas demand on the brake pedal
            v.direction = -1;
            d.ApplyTorques(0.02f);
            // In reverse neither the factor of seven nor the speed limit touches the pedal: both
            // drivers brake with the plain 0.8, and the brake demand of 0.3 is not used.
            Assert.Equal((0f, 0.8f), (v.gasInput, v.brakeInput));
        }
    }

    /// <summary>
    /// In a zone the demand is the gap to the zone speed as a share of it: 75 against 50 brakes by
    /// 25 / 50 = 0.5, and 25 against 50 gives gas 0.5. A zone speed of 0 must still give full
    /// brake, not a failed division. During a gear change the truck driver drops its gas, while the
    /// race driver keeps full gas at 5 and 25 but not at 40.
    /// </summary>
    [Theory]
    // kind, in zone, zone speed, speed, changing gear, gas, brake
    [InlineData(0, true, 50f, 75f, false, 0f, 0.5f)]
    [InlineData(0, true, 50f, 25f, false, 0.5f, 0f)]
    [InlineData(0, true, 50f, 25f, true, 1f, 0f)]
    [InlineData(1, true, 50f, 25f, true, 0f, 0f)]
    [InlineData(0, true, 0f, 0f, false, 0f, 1f)]
    [InlineData(0, false, 0f, 5f, true, 1f, 0f)]
    [InlineData(1, false, 0f, 5f, true, 0f, 0f)]
    [InlineData(0, false, 0f, 40f, true, 0f, 0f)]
    [InlineData(0, false, 0f, 40f, false, 1f, 0f)]
    public void Gas_and_brake_demands_in_and_out_of_brake_zones(int kind, bool inZone, float zone, float speed, bool shifting, float gas, float brake)
    {
        using var host = new GameHost();
        var (d, c) = Rival(kind);
        host.RunFrames(1);
        d.inBrakeZone = inZone;
        d.maximumSpeedInBrakeZone = zone;
        c.speed = speed;
        c.changingGear = shifting;
        Assert.True(d.Navigation());
        Assert.Equal(gas, d.gasInput, 4);
        Assert.Equal(brake, d.brakeInput, 4);
    }

    /// <summary>
    /// A steer of 0.6 at 40 km/h brakes the race driver by 0.85 * 0.6 = 0.51 and the truck driver
    /// by 0.25 * 0.6 = 0.15, while the gas demand stays at 1.
    /// </summary>
    [Fact]
    public void Steering_hard_at_speed_brakes_by_the_drivers_share_and_eases_the_gas()
    {
        using var host = new GameHost();
        var (race, c) = Rival<RACE_AI_DRIVER>();
        var (truck, t) = Rival<AI_TRUCK_DRIVER>(x: 20f);
        host.RunFrames(1);
        foreach (var (d, v, brake) in new[] { ((TruckAiDriver)race, c, 0.85f * 0.6f), (truck, t, 0.25f * 0.6f) })
        {
            // an obstacle steer past the ray threshold replaces the waypoint steering
            d.rayInput = 0.6f;
            d.ignoreWaypointNow = true;
            v.speed = 40f;
            d.Navigation();
            Assert.Equal(0.6f, d.steerInput, 4);
            Assert.Equal(brake, d.brakeInput, 4);
            Assert.Equal(1f, d.gasInput, 4); // 1 - (0 - |ray| / n), capped at 1
        }
    }

    [Theory]
    [InlineData(0, 2f, 4f)]
    [InlineData(1, 4f, 6f)]
    public void A_stuck_truck_backs_out_after_its_reverse_time_and_drives_on_at_the_end_time(int kind, float reverseAt, float forwardAt)
    {
        using var host = new GameHost();
        var (d, c) = Rival(kind);
        host.RunFrames(1);
        // The body is made kinematic so that physics cannot move it; the loop sets the speed and
        // velocity that Resetting reads.
        c.rigid.isKinematic = true;
        const float dt = 0.02f;
        float time = 0f;
        int wentBack = -1, cameForward = -1;
        // 400 steps of 0.02 s cover 8 s, past the latest expected turn at 6 s. A turn that does
        // not happen leaves its index at -1, which becomes 0 s and fails the asserts.
        for (int i = 0; i < 400 && cameForward < 0; i++)
        {
            // backing out at 10 km/h does not hold the timer
            c.speed = c.direction == -1 ? 10f : 0f;
            // 2.8 m/s is about 10 km/h, so the velocity agrees with the speed set above.
            c.rigid.velocity = c.direction == -1 ? -2.8f * d.transform.forward : Vector3.Zero;
            int was = c.direction;
            d.Resetting(dt);
            time += dt;
            if (was == 1 && c.direction == -1) wentBack = i;
            if (was == -1 && c.direction == 1) cameForward = i;
        }
        // Step i ends at (i + 1) * dt, hence the added one; the times are compared to one decimal.
        Assert.Equal(reverseAt, (wentBack + 1) * dt, 1);
        Assert.Equal(forwardAt, (cameForward + 1) * dt, 1);
        Assert.Equal(0f, d.resetTime);

        // reaching 25 km/h while backing out ends it at once
        d.resetTime = reverseAt + 0.1f;
        // The timer stands only 0.1 s past the reverse time, well short of the end time, so the
        // speed alone must turn the truck forward.
        c.direction = -1;
        c.speed = 25f;
        d.Resetting(dt);
        Assert.Equal((1, 0f), (c.direction, d.resetTime));
    }

    /// <summary>
    /// The stadium wraps at index 45 even when the container holds 50 points, and with 30 points it
    /// stays on 29. A course does not wrap and stays on its last point.
    /// </summary>
    [Theory]
    // stadium, waypoints, from, to
    [InlineData(true, 46, 45, 0)]
    [InlineData(true, 50, 45, 0)]
    [InlineData(true, 46, 20, 21)]
    [InlineData(true, 30, 29, 29)]
    [InlineData(false, 46, 45, 45)]
    [InlineData(false, 46, 20, 21)]
    public void Passing_a_waypoint_advances_the_stadium_wraps_after_45_and_a_course_holds_its_last(bool stadium, int count, int from, int to)
    {
        using var host = new GameHost();
        var (d, _) = Rival<RACE_AI_DRIVER>(count);
        var race = (RACE_AI_DRIVER)d;
        race.STADIUM = stadium;
        host.RunFrames(1);
        race.currentWaypoint = from;
        var at = race.waypointsContainer![from];
        // Three units beside the waypoint is inside both pass radii, 15 for the stadium and 40 for
        // a course.
        race.transform.position = at + new Vector3(3f, 0.3f, 0f);
        race.Navigation();
        Assert.Equal(to, race.currentWaypoint);
        Assert.Equal(stadium ? 15 : 40, race.nextWaypointPassRadius);
    }

    [Fact]
    public void A_stadium_rival_writes_no_inputs_before_the_race_runs()
    {
        using var host = new GameHost();
        var (d, c) = Rival<RACE_AI_DRIVER>();
        ((RACE_AI_DRIVER)d).STADIUM = true;
        host.RunFrames(60);
        Assert.Equal((0f, 0f, 0f), (c.gasInput, c.brakeInput, c.steerInput));
        Assert.True(d.gasInput > 0f); // its own demands run on
        // Until this static is set, the driver works out its demands but does not pass them to the
        // controller.
        RACING_TRACK_CONTROL.START_NOW = true;
        host.RunFrames(120);
        Assert.True(c.gasInput > 0f);
        Assert.True(c.speed > 5f);
    }

    [Theory]
    [InlineData(0, false, TruckAiDriver.NoContainer)]
    [InlineData(0, true, TruckAiDriver.EmptyContainer)]
    [InlineData(1, false, TruckAiDriver.NoContainer)]
    [InlineData(1, true, TruckAiDriver.EmptyContainer)]
    public void A_driver_without_a_usable_container_logs_once_and_switches_itself_off(int kind, bool empty, string line)
    {
        using var host = new GameHost();
        var log = new List<string>();
        // The log sink is static, so the old one is kept and restored in the finally block, even
        // when an assert fails.
        var before = EngineLog.Log;
        EngineLog.Log = log.Add;
        try
        {
            // The flag goes in as the container argument: true builds a container with no
            // waypoints, false builds none.
            var (d, _) = Rival(kind, 0, empty);
            host.RunFrames(30);
            Assert.Equal([line], log);
            Assert.False(d.enabled);
        }
        finally { EngineLog.Log = before; }
    }

    [Fact]
    public void A_truck_driver_whose_controller_takes_no_control_still_pushes_seven_times_its_last_gas()
    {
        using var host = new GameHost();
        var (d, c) = Rival<AI_TRUCK_DRIVER>();
        host.RunFrames(5);
        c.canControl = false;
        d.gasInput = 0.6f;
        // Cleared so that the 4.2 read below, 7 * 0.6, must have been written during the ten
        // frames. The driver's own 0.6 stays, as nothing works out a new demand.
        c.gasInput = 0f;
        host.RunFrames(10);
        Assert.Equal(4.2f, c.gasInput, 4);
        Assert.Equal(0.6f, d.gasInput);
    }

    /// <summary>
    /// The sign steers away from the wall: one at a positive angle, on the +x side, gives a
    /// negative sum. The 20 degree ray adds 0.25 at half its length, where the 7 and 90 degree rays
    /// add 0.5.
    /// </summary>
    [Theory]
    // the rays hit at half their length: +7 alone -0.5 (not enough to leave the waypoints), with +20 -0.75
    [InlineData(new[] { 7f }, -0.5f, false)]
    [InlineData(new[] { 7f, 20f }, -0.75f, true)]
    [InlineData(new[] { -7f, -20f }, 0.75f, true)]
    [InlineData(new[] { 90f }, -0.5f, false)]
    [InlineData(new float[0], 0f, false)]
    public void Obstacle_rays_sum_their_hits(float[] angles, float sum, bool ignore)
    {
        using var host = new GameHost();
        var (d, c) = Rival<AI_TRUCK_DRIVER>();
        var truck = (AI_TRUCK_DRIVER)d;
        host.RunFrames(1);
        // The rays start at the front wheel's height, so the walls are placed from that same
        // point.
        float h = c.FrontLeftWheelCollider!.transform.localPosition.Y;
        var origin = truck.transform.position + new Vector3(0f, h, 0f);
        foreach (var a in angles)
        {
            float length = MathF.Abs(a) == 90f ? truck.sideRayLength : MathF.Abs(a) == 20f ? truck.wideRayLength : truck.tightRayLength;
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis(a, Vector3.UnitY));
            var wall = new GameObject("WALL");
            // a thin plate across the ray, its near face at half the ray
            wall.transform.SetPositionAndRotation(origin + dir * (length / 2f + 0.05f), Rotation.LookRotation(dir));
            // The plate is 0.1 deep, so the 0.05 added to its centre distance puts the near face
            // exactly at half the ray.
            wall.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.1f);
        }
        // a trigger straight ahead does not count
        var trigger = new GameObject("TRIGGER");
        trigger.transform.position = origin + new Vector3(0f, 0f, 5f);
        var box = trigger.AddComponent<BoxCollider>();
        box.size = new Vector3(0.2f, 0.2f, 0.2f);
        box.isTrigger = true;
        // Called by hand with no frame in between, so the truck still stands where the origin was
        // taken.
        truck.FixedRaycasts();
        Assert.Equal(sum, truck.rayInput, 2);
        Assert.Equal(ignore, truck.ignoreWaypointNow);
    }
}
