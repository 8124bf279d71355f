/*
 * Runs the traffic on the full career map. Each test makes a CareerRun, passing a callback that
 * writes preferences when the start matters, and then works with the points, lanes and cars of the
 * loaded scene. One test checks the map's traffic set-up and follows a single car along its lane,
 * one moves the truck down a highway while counting live cars, and one measures what frames
 * allocate with seven cars driving. Random draws are either seeded or bypassed by calling PlaceCar
 * directly.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.RoadLife;

public class TrafficCareerTests
{
    [Fact]
    public void The_career_map_has_spawn_points_on_its_roads_light_heads_and_the_night_marker_and_its_cars_keep_their_lane()
    {
        using var run = new CareerRun();
        var traffic = run.Host.Find(MapObjects.CAR_TRAFFIC_SUMMER);
        var points = traffic.GetComponentsInChildren<AICAR_POINT>();
        Assert.True(points.Length > 20, $"{points.Length} spawn points");
        Assert.Contains(points, p => p.offraod);
        var start = run.Host.Find(GAME.PLAYER_NAME).transform.position;
        Assert.Contains(points, p => Vector3.Distance(p.transform.position, start) < 600f);
        // an off-road point's tractor waits at its own pose; the road points share a template per kind
        var offRoad = points.Where(p => p.offraod).ToList();
        // As many different templates as points means that no two off-road points share one.
        Assert.Equal(offRoad.Count, offRoad.Select(p => p.CAR1).Distinct().Count());
        Assert.InRange(points.Where(p => !p.offraod).Select(p => p.CAR1).Distinct().Count(), 2, 4);
        Assert.NotEmpty(run.Host.Find("OLD_ROAD").GetComponentsInChildren<TRAFFIC_LIGHT>());
        Assert.Equal(13, run.Host.Find(GAME.PLAYER_NAME).layer);

        // a car placed by a road point far from the start drives that point's lane: after a while it is near it
        var road = points.First(p => !p.offraod && p.PATH == "hw_west_F" && Vector3.Distance(p.transform.position, start) > 1000f);
        // Placed directly, without the draw or the truck entering the zone, so the test has its
        // car for certain.
        var car = road.PlaceCar();
        var driver = car.GetComponent<AI_Traffic_Car_PRO>()!;
        var truck = run.Host.Find(GAME.PLAYER_NAME);
        // A car too far from the truck is removed, so the truck is brought to 60 m behind the
        // point to keep this one alive for the 600 frames.
        truck.transform.position = road.transform.position + new Vector3(0f, 0f, 0f) - road.transform.forward * 60f;
        run.Host.RunFrames(600);
        Assert.True(car != null, "the car is gone");
        var at = new Vector2(car.transform.position.X, car.transform.position.Z);
        // Heights are dropped: the distance from the lane is measured on the ground plane.
        var lane = driver.waypoints_transf.Skip(1).Select(w => new Vector2(w.position.X, w.position.Z)).ToList();
        // The car is compared with the stretches between waypoints, not with the waypoints,
        // because a car midway between two is far from both and still on its lane. N points make N
        // - 1 stretches.
        var off = Enumerable.Range(0, lane.Count - 1).Min(k => ToSegment(at, lane[k], lane[k + 1]));
        Assert.True(off < 2.5f, $"{off} m off the lane");
        Assert.Equal("hw_west_F", driver.waypoint!.name);
        // A car that never left its point would also pass the lane check, so it must have moved
        // away as well.
        Assert.True(Vector3.Distance(car.transform.position, road.transform.position) > 30f, "the car did not move");
    }

    [Fact]
    public void A_drive_along_a_highway_far_from_the_start_meets_cars_and_never_more_than_seven_live()
    {
        var world = WorldData.For(MapLayout.SummerMap);
        var hub = TrafficLanes.Hub(world.Layout);
        var road = TrafficLanes.All(world).First(l => l.Name == "hw_west_F").Start.Points;
        // from the first waypoint more than 900 m from where the start spot's traffic gathers
        var from = Enumerable.Range(0, road.Count).First(i => Vector2.Distance(new Vector2(road[i].X, road[i].Z), hub) > 900f && i > 20);
        // The callback saves a position on the highway, one metre above the lane, for the scene to
        // start the truck from.
        using var run = new CareerRun(() =>
        {
            // every history book already found: a book on the highway would stop the drive with its page
            for (int i = 0; i < Korda.Game.Content.HistoryPages.Count; i++) Korda.Game.Core.KeyCatalogue.Write("BOOK_" + i, 1);
            Prefs.SetFloat("POS_X", road[from].X);
            Prefs.SetFloat("POS_Y", road[from].Y + 1f);
            Prefs.SetFloat("POS_Z", road[from].Z);
        });
        var placed = new List<string>();
        // Collects the placement lines for the checks after the drive. The hook is static, so the
        // finally block must clear it or it would go on collecting for other tests.
        EngineLog.Log = line => { if (line.StartsWith("traffic: ", StringComparison.Ordinal)) placed.Add(line); };
        try
        {
            var truck = run.Host.Find(GAME.PLAYER_NAME);
            var body = truck.GetComponent<Rigidbody>()!;
            // The truck is moved by hand along the lane; as a kinematic body it is not pushed
            // aside by gravity or by cars it meets.
            body.isKinematic = true;
            int most = 0;
            // the drive's own draws, whatever the scene's making drew before it
            Rand.Seed(5);
            // 10 m/s along the lane, 44 s of game time
            var along = 0f;
            for (int f = 0; f < 2400; f++)
            {
                along += 10f * Time.deltaTime;
                // The whole spacings travelled pick the stretch and the remainder is the share of
                // it: 2.5 spacings give from + 2 and 0.5. The cap at Count - 2 keeps road[k + 1]
                // inside the list.
                var k = Math.Min(from + (int)(along / WorldData.TrafficSpacing), road.Count - 2);
                // Once k is capped this can grow past 1; the clamp below then holds the truck at
                // the last point.
                var t = along / WorldData.TrafficSpacing - (k - from);
                var at = Vector3.Lerp(road[k], road[k + 1], Math.Clamp(t, 0f, 1f)) + new Vector3(0f, 0.6f, 0f);
                var ahead = road[k + 1] - road[k];
                body.MovePosition(at);
                // X comes before Z because a yaw of 0 looks along +Z: a lane heading along +X
                // gives 90 degrees.
                truck.transform.rotation = Rotation.Euler(0f, MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI, 0f);
                run.Host.RunFrames(1);
                // Live cars are counted twice, as objects in the scene here and by the game's own
                // counter below, so neither can drift past the limit unseen.
                most = Math.Max(most, GameObject.FindObjectsOfType<AI_CAR_OFFON>().Length);
                Assert.InRange(DAMAGE_SYSTEM.CARS_TRAFFIC, 0, TrafficCount.Most);
            }
            Assert.True(placed.Count >= 2, $"{placed.Count} cars placed");
            Assert.InRange(most, 1, TrafficCount.Most);
            Assert.Matches(@"^traffic: (CAR|VAN|LORRY|TRACTOR) placed at -?\d+,-?\d+ \([1-7] live\)$", placed[0]);
            // each placed near the truck, far from the start spot's traffic
            foreach (var line in placed)
            {
                // Split at spaces, "traffic: CAR placed at -120,340 (3 live)" has its position as
                // the fifth part, index 4. The invariant culture keeps the parsing the same on
                // every machine.
                var xz = line.Split(' ')[4].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                Assert.True(Vector2.Distance(new Vector2(xz[0], xz[1]), hub) > 600f, line);
            }
        }
        finally
        {
            EngineLog.Log = null;
        }
    }

    [Fact]
    public void A_career_frame_with_seven_traffic_cars_driving_allocates_nothing()
    {
        using var run = new CareerRun(() => Prefs.SetInt("START_POSITION", 1));
        run.Host.RunFrames(300);
        var truck = run.Host.Find(GAME.PLAYER_NAME).transform.position;
        // The nearest seven road points, so that their cars start as close to the truck as the map
        // allows and are less likely to be removed for distance.
        var points = run.Host.Find(MapObjects.CAR_TRAFFIC_SUMMER).GetComponentsInChildren<AICAR_POINT>()
            .Where(p => !p.offraod).OrderBy(p => Vector3.Distance(p.transform.position, truck)).Take(TrafficCount.Most).ToArray();
        // the first drive makes the ground the cars reach solid (switching a collider on builds its body, the world's
        // own cost); the streamers keep it so, and the second drive takes the same cars over it again
        foreach (var streamer in GameObject.FindObjectsOfType<WorldStreamer>()) streamer.colliderRelease = float.PositiveInfinity;
        Spawn();
        run.Host.RunFrames(480);
        // The first seven must be gone, which takes the frame below, before the second seven are
        // placed at the same points.
        foreach (var c in GameObject.FindObjectsOfType<AI_CAR_OFFON>()) EngineObject.Destroy(c.gameObject);
        run.Host.RunFrames(1);
        Spawn();
        // One second's worth or so of start-up work stays outside the measurement.
        run.Host.RunFrames(60);

        // The counter covers this thread only, so the measured frames have to run on it too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Host.RunFrames(300);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // The search for cars makes an array, so it comes after the byte count has been taken.
        var cars = GameObject.FindObjectsOfType<AI_Traffic_Car_PRO>();
        Assert.Equal(TrafficCount.Most, cars.Length);
        // Zero bytes from standing cars would prove nothing; all seven must be moving at more than
        // 5 m/s.
        Assert.All(cars, c => Assert.True(c.RIGID!.velocity.Length() > 5f, $"{c.name} stands"));
        Assert.Equal(0, bytes);

        void Spawn()
        {
            foreach (var p in points) p.PlaceCar();
        }
    }

    static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Gives p's projection as a share of the stretch, held between its ends. From (0, 0) to
        // (10, 0), the point (4, 3) gives 0.4 and a distance of 3, while (13, 4) is held at 1 and
        // gives 5. The small floor avoids a division by zero when a and b coincide.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

}
