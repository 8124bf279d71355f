using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.World;

public class CareerWorldTests
{
    /// <summary>Counts which colliders a volume senses.</summary>
    sealed class Senses : Behaviour
    {
        public readonly List<Collider> entered = new();
        protected override void OnTriggerEnter(Collider other) => entered.Add(other);
    }

    static void AssertRests(GameObject truck, WorldData world, Vector3 start)
    {
        var p = truck.transform.position;
        Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(start.X, start.Z)), 0, 1.5f);
        // on its wheels: the root stands on the surface, give or take the springs
        Assert.InRange(p.Y - world.SurfaceHeight(p.X, p.Z), -0.45f, 0.3f);
        Assert.InRange(truck.GetComponent<Rigidbody>()!.velocity.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void The_summer_career_scene_holds_its_world_and_the_truck_rests_at_its_start_spot()
    {
        using var host = new GameHost();
        Prefs.SetInt("ZADANIE_0", 1); // past the first story mission, so the start-position setting applies
        Prefs.SetInt("VIEW_DISTANCE", 3);
        Prefs.SetInt("START_POSITION", 1); // the fixed start spot
        host.LoadScene("CARRER");
        var volume = host.Find("SECTORS/SECTOR_6");
        var senses = volume.AddComponent<Senses>();
        host.RunFrames(300);

        foreach (var name in new[] { MapObjects.OLD_TERRAIN, MapObjects.OLD_ROAD, MapObjects.AIR_LINERS, MapObjects.CAR_TRAFFIC_SUMMER, "SKY", "SUN_LIGHT" })
            host.Find(name);
        Assert.Equal("MainCamera", Camera.main!.gameObject.tag);
        Assert.Equal(400f, Camera.main.farClipPlane);
        Assert.Equal(LightType.Directional, RenderSettings.sun!.type);

        // the traffic paths: one container per lane of every road traffic drives, a round trip along the road and
        // back; the six driven lanes at the start spot are "waypoints1" .. "waypoints6", their own lane first
        var world = WorldData.For(MapLayout.SummerMap);
        var lanes = TrafficLanes.All(world);
        Assert.Equal(Enumerable.Range(1, 6).Select(n => "waypoints" + n), lanes.Take(6).Select(l => l.Name));
        var network = host.Find(MapObjects.CAR_WAYPOINT_SUMMER).transform;
        Assert.Equal(TrafficLanes.Paths(world).Count(), network.childCount);
        Assert.Contains(lanes, l => l.Name == "hw_west_B");
        Assert.Contains(lanes, l => l.Name == "rd_bear_F");
        for (var i = 0; i < network.childCount; i++)
        {
            var container = network.GetChild(i).GetComponent<WaypointContainer>()!;
            var lane = lanes[i];
            Assert.Equal(lane.Name, container.name);
            Assert.Equal(lane.Start.Points.Count * 2, container.Count);
            for (var k = 0; k < lane.Start.Points.Count; k++)
                Assert.Equal(lane.Start.Points[k], container[k]);
        }

        // the truck stands on the road at the fixed start spot, in the town whose sector came with the scene
        var truck = host.Find("KORDA_MAIN");
        AssertRests(truck, world, world.Layout.Pose("start_00")!.World);
        Assert.True(SceneManager.IsLoaded("GOROD"));
        Assert.Contains(senses.entered, c => c.CompareTag("Player2"));
        Assert.All(senses.entered, c => Assert.True(c.attachedRigidbody != null, $"the volume sensed the static {c.name}"));

        // only the ground near the truck is solid and only the world within the view distance is drawn
        var streamer = host.Find(MapObjects.OLD_TERRAIN).GetComponent<WorldStreamer>()!;
        Assert.InRange(streamer.CollidersOn, 1, 40);
        // a tile's four quarters share the name a falling load looks for, so they are told apart by their order
        GameObject Quarter(Vector3 at, string part = "")
        {
            var tile = world.TileAt(at.X, at.Z)!;
            var q = tile.Quarters.Select((quarter, k) => (quarter, k)).First(p => p.quarter.Rect.Contains(at.X, at.Z)).k;
            var quarter = host.Find($"{MapObjects.OLD_TERRAIN}/{tile.Name}").transform.GetChild(q);
            Assert.Equal(WorldObjects.GroundName, quarter.name);
            return part == "" ? quarter.gameObject : quarter.Find(part)!.gameObject;
        }
        static bool Drawn(GameObject go) => go.GetComponent<MeshRenderer>()!.enabled;
        var here = truck.transform.position;
        var mid = here + new Vector3(300f, 0, 0);
        var far = new Vector3(400f, 0, 300f);
        Assert.True(Drawn(Quarter(here)));
        Assert.False(Drawn(Quarter(here, "FAR")));
        Assert.True(Quarter(here).GetComponent<MeshCollider>()!.enabled);
        // farther out the coarse ground stands in for the detailed one, and beyond the view distance neither is drawn
        Assert.False(Drawn(Quarter(mid)));
        Assert.True(Drawn(Quarter(mid, "FAR")));
        Assert.False(Drawn(Quarter(far)));
        Assert.False(Drawn(Quarter(far, "FAR")));
        Assert.False(Quarter(far).GetComponent<MeshCollider>()!.enabled);

        // moved across the map, the truck finds solid ground under it there too
        var spot = world.Layout.Pose("start_19")!;
        truck.transform.SetPositionAndRotation(spot.World, Rotation.Euler(0, spot.Yaw, 0));
        host.RunFrames(300);
        AssertRests(truck, world, spot.World);
        Assert.True(Drawn(Quarter(spot.World)));
        Assert.InRange(streamer.CollidersOn, 1, 40);
    }

    [Fact]
    public void The_snow_career_scene_loads_the_snow_map_and_hides_the_summer_one()
    {
        using var host = new GameHost();
        Prefs.SetInt("ZADANIE_0", 1); // past the first story mission, so the start-position setting applies
        Prefs.SetInt("CURRENT_MAP", 1);
        host.LoadScene("CARRER");
        host.RunFrames(300);

        Assert.True(SceneManager.IsLoaded(SectorScenes.SNOW_ISLAND));
        foreach (var name in MapObjects.SummerOnly)
            Assert.Null(GameObject.Find(name));
        foreach (var name in new[] { SnowIslandScene.TERRAIN, SnowIslandScene.ROAD, SnowIslandScene.WAYPOINTS, SnowIslandScene.SECTORS })
            host.Find(name);
        Assert.Same(MapWorld.Of(MapLayout.SnowMap)!.Data, WorldData.For(MapLayout.SnowMap));
        Assert.Null(MapWorld.Of(MapLayout.SummerMap));

        var world = WorldData.For(MapLayout.SnowMap);
        AssertRests(host.Find("KORDA_MAIN"), world, world.Layout.Pose("arrival_snow")!.World);
        Assert.True(SceneManager.IsLoaded("S_SEAPORT"));
    }

    [Fact]
    public void A_stored_pose_places_the_truck()
    {
        using var host = new GameHost();
        Prefs.SetInt("ZADANIE_0", 1); // past the first story mission, so the start-position setting applies
        var world = WorldData.For(MapLayout.SummerMap);
        var spot = world.Layout.Pose("start_23")!;
        Prefs.SetFloat("POS_X", spot.World.X);
        Prefs.SetFloat("POS_Y", spot.World.Y + 0.1f);
        Prefs.SetFloat("POS_Z", spot.World.Z);
        Prefs.SetFloat("ROT", spot.Yaw);
        Prefs.SetInt("START_POSITION", 2); // the saved pose
        host.LoadScene("CARRER");
        var truck = host.Find("KORDA_MAIN");
        Assert.Equal(spot.World + new Vector3(0, 0.1f, 0), truck.transform.position);
        Assert.Equal(0f, Mathx.DeltaAngle(spot.Yaw, truck.transform.eulerAngles.Y), 2);
        Assert.True(SceneManager.IsLoaded("VILLAGE"));
    }
}
