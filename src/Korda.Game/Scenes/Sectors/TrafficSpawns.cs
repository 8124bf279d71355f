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
/// A map's traffic ("CAR_TRAFFIC_SUMMER" or "CAR_TRAFFIC_SNOW"): spawn points along each driven lane, one every
/// <see cref="Spacing"/> metres from <see cref="FirstAt"/>, each with its own hidden car template set to drive on
/// from there; every fourth is an off-road point whose tractor waits on the verge. Always the same for a map.
/// </summary>
public static class TrafficSpawns
{
    public const string TEMPLATES = "TRAFFIC_TEMPLATES";
    public const float FirstAt = 80f, Spacing = 150f, Reach = 60f, Verge = 7f;
    public const int OffRoadEvery = 4;
    /// <summary>No point lies this near the map's start spot, so no car is put onto a truck that starts there.</summary>
    public const float ClearOfStart = 90f;

    /// <summary>The vehicles of the road points, in turn.</summary>
    static readonly TrafficKind[] RoadKinds = [TrafficKind.Car, TrafficKind.Car, TrafficKind.Van, TrafficKind.Car, TrafficKind.Lorry, TrafficKind.Car, TrafficKind.Van];

    /// <summary>Each driven lane's path value: the first value that names its container.</summary>
    static readonly WAYPOINTS_[] PathOf = [WAYPOINTS_.FORWARD_1, WAYPOINTS_.BACKWARD_2, WAYPOINTS_.FORWARD_3, WAYPOINTS_.FORWARD_4, WAYPOINTS_.FORWARD_5, WAYPOINTS_.FORWARD_6];

    /// <param name="ground">The map's streamed ground and roads, kept solid under every car.</param>
    public static GameObject Build(WorldData data, string name, params WorldStreamer[] ground)
    {
        var root = new GameObject(name);
        var templates = new GameObject(TEMPLATES);
        templates.transform.SetParent(root.transform, false);
        templates.SetActive(false);
        var lanes = TrafficLanes.Pick(data);
        var hub = TrafficLanes.Hub(data.Layout);
        int made = 0;
        for (int l = 0; l < lanes.Count; l++)
        {
            var lane = lanes[l];
            var own = lane.Start.Points;
            var spacing = Vector3.Distance(own[0], own[1]);
            int step = Math.Max(1, (int)(Spacing / Math.Max(spacing, 1f)));
            for (int i = Math.Max(1, (int)(FirstAt / Math.Max(spacing, 1f))); i + 3 < own.Count; i += step, made++)
            {
                var at = own[i];
                if (Vector2.Distance(new Vector2(at.X, at.Z), hub) < ClearOfStart) continue;
                var ahead = own[i + 1] - at;
                var yaw = MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI;
                bool offRoad = made % OffRoadEvery == OffRoadEvery - 1;
                var kind = offRoad ? TrafficKind.Tractor : RoadKinds[made % RoadKinds.Length];
                // the car drives on to the waypoint after the one it stands at (entry 0 is the container)
                var car = TrafficCar.CreateTraffic(kind.Name + "_" + made, kind, PathOf[l], offRoad ? i + 3 : i + 2);
                car.GetComponent<AI_Traffic_Car_PRO>()!.Ground = ground;
                car.transform.SetParent(templates.transform, false);
                var rotation = Rotation.Euler(0f, yaw, 0f);
                if (offRoad)
                {
                    var right = Vector3.Normalize(new Vector3(ahead.Z, 0f, -ahead.X));
                    var verge = at + right * Verge;
                    car.transform.SetPositionAndRotation(new Vector3(verge.X, data.SurfaceHeight(verge.X, verge.Z) + 0.3f, verge.Z), rotation);
                }

                var point = new GameObject("AICAR_POINT_" + made) { layer = WorldObjects.VolumeLayer };
                point.transform.SetParent(root.transform, false);
                point.transform.SetPositionAndRotation(at + new Vector3(0f, 0.3f, 0f), rotation);
                var sphere = point.AddComponent<SphereCollider>();
                sphere.isTrigger = true;
                sphere.radius = Reach;
                var p = point.AddComponent<AICAR_POINT>();
                p.CAR1 = car;
                p.offraod = offRoad;
            }
        }
        return root;
    }

    /// <summary>"LIGHT_HEADS": a <see cref="TRAFFIC_LIGHT"/> per head, its lamps "RED", "YELLOW", "GREEN" facing the road.</summary>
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
        }
        return root;
    }
}
