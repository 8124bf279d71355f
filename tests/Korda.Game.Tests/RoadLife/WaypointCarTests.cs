/*
 * Runs AI_Traffic_Car_PRO inside a GameHost and checks what it does with its path, obstacles,
 * speed, hits and a missing path. Each scene comes from a Road, which lays the ground and the
 * waypoints first; Car then adds a traffic car that is told only which path to use and which
 * waypoint to start with. Frames must be run before the car's state is read, because the tests
 * look at what the simulation has made of it. Disposing the Road disposes the host. LookAhead and
 * Impact are static and are also checked directly with plain numbers.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Templates;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The waypoint traffic car on flat ground, on a straight path along +z.</summary>
public class WaypointCarTests
{
    /// <summary>
    /// The Host field initializer runs before the constructor body, so the ground and the waypoints
    /// are created inside a host that already exists.
    /// </summary>
    sealed class Road : IDisposable
    {
        public readonly GameHost Host = new();
        public readonly GameObject Path;

        public Road(int waypoints = 5, float spacing = 30f)
        {
            TestGround.Flat();
            Path = new GameObject("waypoints1");
            for (int i = 0; i < waypoints; i++)
            {
                var w = new GameObject("Waypoint " + i);
                w.transform.SetParent(Path.transform, false);
                // In the car's list the container takes index 0, so list index n lies at z = n *
                // spacing: with the default 30 m, index 1 is at 30 and index 5 at 150.
                w.transform.position = new Vector3(0f, 0f, (i + 1) * spacing);
            }
        }

        /// <summary>
        /// The default first waypoint is 1 because index 0 is the container itself. The car starts
        /// at the origin, 0.3 m up, one spacing short of waypoint 1.
        /// </summary>
        public AI_Traffic_Car_PRO Car(TrafficKind? kind = null, int first = 1)
        {
            var car = TrafficCar.CreateTraffic("CAR", kind ?? TrafficKind.Car, WAYPOINTS_.FORWARD_1, first);
            car.transform.position = new Vector3(0f, 0.3f, 0f);
            return car.GetComponent<AI_Traffic_Car_PRO>()!;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_path_is_the_container_and_all_below_it_and_a_tractor_weighs_2000()
    {
        using var road = new Road(3);
        // Hanging the extra object under the second child shows that the list is depth first:
        // "Extra" has to appear right after "Waypoint 1" and before "Waypoint 2", not at the end.
        var nested = new GameObject("Extra");
        nested.transform.SetParent(road.Path.transform.GetChild(1), false);
        var car = road.Car();
        var tractor = road.Car(TrafficKind.Tractor);
        road.Host.RunFrames(1);
        Assert.Equal(["waypoints1", "Waypoint 0", "Waypoint 1", "Extra", "Waypoint 2"], car.waypoints_transf.Select(t => t.name));
        Assert.Equal((700f, 2000f), (car.RIGID!.mass, tractor.RIGID!.mass));
        Assert.Equal(new Vector3(0f, -0.5f, 0f), car.RIGID.centerOfMass);
    }

    /// <summary>
    /// The rows are speed, steer and expected distance. The step from 4.5 to 10 lies somewhere
    /// between speeds 6 and 9, a steer of 0.2 still counts as straight, and 0.31 to either side
    /// gives 0 even at speed 9.
    /// </summary>
    [Theory]
    [InlineData(9f, 0f, 10f)]
    [InlineData(6f, 0f, 4.5f)]
    [InlineData(2f, 0.2f, 4.5f)]
    [InlineData(9f, 0.31f, 0f)]
    [InlineData(9f, -0.31f, 0f)]
    public void The_car_looks_further_ahead_the_faster_it_goes_and_nowhere_while_it_turns(float speed, float steer, float ahead) =>
        Assert.Equal(ahead, AI_Traffic_Car_PRO.LookAhead(speed, steer), 3);

    [Fact]
    public void A_car_brakes_for_something_in_its_way_and_drives_on_once_it_is_gone()
    {
        using var road = new Road();
        var car = road.Car();
        road.Host.RunFrames(2);
        var wall = new GameObject("WALL");
        // The wall is 0.5 m deep, so its near face is 3.25 m from the car's position, closer than
        // the 4.5 m LookAhead gives at speeds 2 and 6. The car does not look on every frame, so 12
        // frames are run before the result is read.
        wall.transform.position = car.transform.position + new Vector3(0f, 0.6f, 3.5f);
        wall.AddComponent<BoxCollider>().size = new Vector3(4f, 2f, 0.5f);
        road.Host.RunFrames(12);
        Assert.False(car.Can_DRIVE);
        Assert.True(car.BreakeLight!.activeSelf);
        Assert.Equal(AI_Traffic_Car_PRO.BrakeTorque, car.F_L_Wheel!.brakeTorque);
        EngineObject.Destroy(wall);
        road.Host.RunFrames(12);
        Assert.True(car.Can_DRIVE);
        Assert.Equal(AI_Traffic_Car_PRO.DriveTorque, car.B_R_Wheel!.motorTorque);
    }

    [Fact]
    public void A_car_pushed_to_15_m_s_is_held_to_12()
    {
        // With 200 m spacing the first waypoint stays far off, so no change of target disturbs the
        // speed.
        using var road = new Road(5, 200f);
        var car = road.Car();
        road.Host.RunFrames(12);
        car.RIGID!.velocity = new Vector3(0f, 0f, 15f);
        road.Host.RunFrames(2);
        // The lower bound of 11 rules out a car that was simply braked hard; the upper one leaves
        // 0.3 m/s of tolerance above the limit.
        Assert.InRange(car.RIGID.velocity.Length(), 11f, 12.3f);
    }

    [Fact]
    public void A_car_moves_on_within_6_m_of_its_target_and_loops_back_to_the_first_waypoint_not_the_container()
    {
        using var road = new Road(3, 30f);
        var car = road.Car(first: 3);
        // Waypoint 3 is at z = 90 and the car at 84.1, about 5.91 m away once the 0.3 m height is
        // counted, so just inside 6 m. The list ends at index 3, and the next target has to be 1,
        // since 0 is the container.
        car.transform.position = new Vector3(0f, 0.3f, 90f - 5.9f);
        // A kinematic body is not moved by forces, so the car stays at the distance each step
        // places it at.
        car.GetComponent<Rigidbody>()!.isKinematic = true;
        road.Host.RunFrames(2);
        Assert.Equal(1, car.currentWaypoint);
        car.transform.position = new Vector3(0f, 0.3f, 30f - 5.9f);
        road.Host.RunFrames(2);
        Assert.Equal(2, car.currentWaypoint);
        // 6.5 m short of waypoint 2 is outside the radius, so the target must stay 2.
        car.transform.position = new Vector3(0f, 0.3f, 60f - 6.5f);
        road.Host.RunFrames(2);
        Assert.Equal(2, car.currentWaypoint);
    }

    /// <summary>
    /// Builds a collision by hand, so a test picks the direction and speed of a hit exactly instead
    /// of having to steer two bodies into each other.
    /// </summary>
    static Collision Hit(GameObject from, Vector3 velocity, Vector3 normal) => new()
    {
        collider = from.GetComponent<Collider>()!,
        contacts = [new ContactPoint(Vector3.Zero, normal, 0f)],
        relativeVelocity = velocity,
    };

    /// <summary>
    /// The first row stops the car; the other two change one condition each, the direction of the
    /// hit or the layer of the other object, and either change is enough to leave it driving with
    /// its engine sound on.
    /// </summary>
    [Theory]
    [InlineData("side", AI_Traffic_Car_PRO.ImpactLayer, true)]
    [InlineData("below", AI_Traffic_Car_PRO.ImpactLayer, false)]
    [InlineData("side", 0, false)]
    public void A_hard_side_hit_from_the_traffic_layer_brakes_the_car_and_silences_it(string from, int layer, bool stops)
    {
        using var road = new Road();
        var car = road.Car();
        road.Host.RunFrames(2);
        var other = new GameObject("OTHER") { layer = layer };
        other.AddComponent<BoxCollider>();
        var normal = from == "side" ? Vector3.UnitX : Vector3.UnitY;
        Contacts.Begin(car, Hit(other, normal * 8f, normal));
        Assert.Equal(stops, car.Speed == AI_Traffic_Car_PRO.Stopped);
        Assert.Equal(!stops, car.ENGINE_AUDIO!.enabled);
        // Impact counts only the part of the hit that is not along the up axis: 8 m/s along x
        // gives 8, the same speed along y gives 0.
        Assert.Equal(8f, AI_Traffic_Car_PRO.Impact(Vector3.UnitX * 8f, Vector3.UnitX, Vector3.UnitY), 3);
        Assert.Equal(0f, AI_Traffic_Car_PRO.Impact(Vector3.UnitY * 8f, Vector3.UnitY, Vector3.UnitY), 3);
        if (!stops) return;
        // nothing ahead: it drives on at the next look, still silent
        road.Host.RunFrames(12);
        Assert.True(car.Can_DRIVE);
        Assert.False(car.ENGINE_AUDIO.enabled);
    }

    /// <summary>
    /// 0 leaves a container without children. -1 is raised to 0 for the constructor, and then the
    /// container is destroyed too; the frame run before the car is made gives that removal time to
    /// happen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_car_without_a_path_removes_itself_and_gives_its_place_back(int waypoints)
    {
        using var road = new Road(Math.Max(waypoints, 0));
        if (waypoints < 0) EngineObject.Destroy(road.Path);
        road.Host.RunFrames(1);
        var car = road.Car();
        var life = car.GetComponent<AI_CAR_OFFON>()!;
        // The car is marked as counted and the total set to 3 by hand, so its removal has to bring
        // the total down to 2.
        life.counted = true;
        Korda.Game.Truck.DAMAGE_SYSTEM.CARS_TRAFFIC = 3;
        road.Host.RunFrames(3);
        // The local variable still holds a reference, so this comparison relies on the engine
        // type's own equality, which treats a destroyed object as null. Assert.Null would test the
        // reference instead.
        Assert.True(car == null);
        Assert.Equal(2, Korda.Game.Truck.DAMAGE_SYSTEM.CARS_TRAFFIC);
    }
}
