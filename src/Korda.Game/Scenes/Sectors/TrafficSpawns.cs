using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// A map's traffic ("CAR_TRAFFIC_SUMMER" or "CAR_TRAFFIC_SNOW"): a spawn point at each of its
/// <see cref="TrafficSpots"/>, each set to send its cars along its own lane. The road points copy one hidden
/// template per vehicle kind; an off-road point has its own tractor, standing on the verge where its copies stand.
/// </summary>
public static class TrafficSpawns
{
    public const string TEMPLATES = "TRAFFIC_TEMPLATES";
    public const float Reach = 60f;

    /// <param name="ground">The map's streamed ground and roads, kept solid under every car.</param>
    public static GameObject Build(WorldData data, string name, params WorldStreamer[] ground)
    {
        var root = new GameObject(name);
        var templates = new GameObject(TEMPLATES);
        templates.transform.SetParent(root.transform, false);
        templates.SetActive(false);
        var kinds = new Dictionary<TrafficKind, GameObject>();
        GameObject Template(TrafficKind kind)
        {
            if (kinds.TryGetValue(kind, out var t)) return t;
            t = TrafficCar.CreateTraffic(kind.Name, kind, WAYPOINTS_.FORWARD_1, 0);
            t.GetComponent<AI_Traffic_Car_PRO>()!.Ground = ground;
            t.transform.SetParent(templates.transform, false);
            return kinds[kind] = t;
        }

        var spots = TrafficSpots.Plan(data);
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            var rotation = Rotation.Euler(0f, spot.Yaw, 0f);
            var car = Template(spot.Kind);
            if (spot.OffRoad)
            {
                // the copies share the kind's meshes; only the pose is the point's own
                car = EngineObject.Instantiate(car, templates.transform);
                car.name = spot.Kind.Name;
                car.transform.SetPositionAndRotation(spot.Verge, rotation);
            }

            var point = new GameObject("AICAR_POINT_" + i) { layer = WorldObjects.VolumeLayer };
            point.transform.SetParent(root.transform, false);
            point.transform.SetPositionAndRotation(spot.At + new Vector3(0f, 0.3f, 0f), rotation);
            var sphere = point.AddComponent<SphereCollider>();
            sphere.isTrigger = true;
            sphere.radius = Reach;
            var p = point.AddComponent<AICAR_POINT>();
            p.CAR1 = car;
            p.offraod = spot.OffRoad;
            p.PATH = spot.Lane;
            p.FIRST_WAYPOINT = spot.FirstWaypoint;
        }
        return root;
    }

    /// <summary>"LIGHT_HEADS": a <see cref="TRAFFIC_LIGHT"/> per head, its lamps "RED", "YELLOW", "GREEN" facing the road, and the stop line of its lane.</summary>
    public static GameObject LightHeads(Transform parent, WorldData world)
    {
        var root = new GameObject("LIGHT_HEADS");
        root.transform.SetParent(parent, false);
        var meshes = new[] { JunctionLights.LitLamp(0), JunctionLights.LitLamp(1), JunctionLights.LitLamp(2) };
        var material = new Material("LAMPS_LIT", Color.white) { unlit = true };
        string[] names = ["RED", "YELLOW", "GREEN"];
        for (int i = 0; i < world.LightHeads.Count; i++)
        {
            var h = world.LightHeads[i];
            var head = new GameObject("LIGHT_" + h.Junction + "_" + i);
            head.transform.SetParent(root.transform, false);
            head.AddComponent<TRAFFIC_LIGHTS>();
            var lamps = new GameObject[3];
            for (int k = 0; k < 3; k++)
            {
                lamps[k] = WorldObjects.Drawn(head.transform, names[k], meshes[k], material);
                lamps[k].transform.SetPositionAndRotation(JunctionLights.LampAt(h, k), Rotation.LookRotation(h.Facing));
                lamps[k].SetActive(false);
            }
            var light = head.AddComponent<TRAFFIC_LIGHT>();
            (light.Red, light.Yellow, light.Green) = (lamps[0], lamps[1], lamps[2]);
            PoliceRoadside.StopLine(head.transform, h);
        }
        return root;
    }
}
