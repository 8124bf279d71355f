/*
 * Puts a computer-driven traffic car on flat ground and steps the simulation until it has covered
 * a set course. Both tests give a VehicleAIDriver a waypoint container and its speed limits, then
 * read the car's position, its speed and the driver's own state. One measures how closely a closed
 * loop is followed, the other how a trigger box with a target speed slows the car.
 */
using System.Numerics;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class AiPathTests
{
    /// <summary>The distance from a point to a closed polyline, in the ground plane.</summary>
    static float OffPath(Vector3 p, IReadOnlyList<Vector3> loop)
    {
        float best = float.MaxValue;
        var q = new Vector2(p.X, p.Z);
        for (int i = 0; i < loop.Count; i++)
        {
            var a = new Vector2(loop[i].X, loop[i].Z);
            // The modulo joins the last point to the first, which closes the loop.
            var b = new Vector2(loop[(i + 1) % loop.Count].X, loop[(i + 1) % loop.Count].Z);
            var ab = b - a;
            // Projects the point onto the segment and clamps to its ends. For a segment from (0,0)
            // to (10,0) and the point (12,3), t is 1.2, clamped to 1, and the distance about 3.6.
            // Neighbouring points must differ, or this divides 0 by 0.
            float t = Math.Clamp(Vector2.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(q, a + ab * t));
        }
        return best;
    }

    [Fact]
    public void A_traffic_car_follows_a_closed_path_of_20_waypoints_for_three_laps_within_3_metres()
    {
        using var d = new Drive();
        TestGround.Flat();
        // a rounded rectangle: two straights and two bends
        var points = new List<Vector3>();
        for (int i = 0; i < 20; i++)
        {
            // The points lie on an ellipse with half-axes 32 and 22, one every 18 degrees: i = 0
            // gives (32, 0, 0) and i = 5 gives (0, 0, 22).
            float a = i * MathF.Tau / 20f;
            float x = 32f * MathF.Cos(a), z = 22f * MathF.Sin(a);
            points.Add(new Vector3(x, 0f, z));
        }
        var path = WaypointContainer.Create("waypoints1", points);
        var car = TrafficCar.Create("CAR", new Color(0.7f, 0.1f, 0.1f));
        car.transform.SetPositionAndRotation(points[0] + new Vector3(0, 0.02f, 0), Rotation.Euler(0f, 0f, 0f));
        var ai = car.AddComponent<VehicleAIDriver>();
        ai.waypointsContainer = path;
        // The car stands on point 0, so it aims for the next one.
        ai.currentWaypoint = 1;
        ai.maximumSpeed = 40f;
        ai.cornerSpeed = 30f;
        ai.nextWaypointPassRadius = 5f;
        var controller = car.GetComponent<VehicleController>()!;

        int laps = 0, last = ai.currentWaypoint;
        float worst = 0f, fastest = 0f;
        int steps = 0;
        // The step limit ends the loop for a car that gets stuck; the lap count then fails.
        while (laps < 3 && steps < 4500)
        {
            d.Steps(1);
            steps++;
            // The first 100 steps are left out while the car settles and pulls away.
            if (steps > 100) worst = MathF.Max(worst, OffPath(car.transform.position, points));
            fastest = MathF.Max(fastest, controller.speed);
            // A lap counts when the target index changes to 0 from another value, so staying on 0
            // for many steps adds one lap, not many.
            if (ai.currentWaypoint == 0 && last != 0) laps++;
            last = ai.currentWaypoint;
        }
        Assert.Equal(3, laps);
        Assert.True(worst <= 3f, $"left the path by {worst:0.00} m");
        Assert.True(controller.AIController);
        Assert.InRange(fastest, 25f, 42f);
    }

    [Fact]
    public void A_brake_zone_slows_the_driver_to_its_target_speed()
    {
        using var d = new Drive();
        TestGround.Flat();
        var path = WaypointContainer.Create("LINE", Enumerable.Range(1, 40).Select(i => new Vector3(0f, 0f, i * 20f)));
        var car = TrafficCar.Create("CAR", new Color(0.1f, 0.1f, 0.7f));
        car.transform.position = new Vector3(0f, 0.02f, 0f);
        var ai = car.AddComponent<VehicleAIDriver>();
        ai.waypointsContainer = path;
        ai.maximumSpeed = 55f;
        var zone = new GameObject("BRAKE_ZONE");
        // Centred at 400 and 200 long, the box covers Z from 300 to 500. The checks at 290, 420
        // and 520 thus fall before, inside and after it.
        zone.transform.position = new Vector3(0f, 1f, 400f);
        var box = zone.AddComponent<Korda.Platform.Physics.BoxCollider>();
        box.size = new Vector3(10f, 4f, 200f);
        box.isTrigger = true;
        zone.AddComponent<BrakeZone>().targetSpeed = 20f;
        var c = car.GetComponent<VehicleController>()!;
        d.StepsUntil(() => car.transform.position.Z > 290f, 3000);
        Assert.InRange(c.speed, 45f, 57f);
        d.StepsUntil(() => car.transform.position.Z > 420f, 3000);
        Assert.True(ai.inBrakeZone);
        Assert.InRange(c.speed, 14f, 24f);
        d.StepsUntil(() => car.transform.position.Z > 520f, 3000);
        Assert.False(ai.inBrakeZone);
    }
}
