using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>
/// The service stations' fixed poses of the camera and the truck, from the map layouts: one row per station in
/// the order summer 1, 2, 3, snow, each chosen by its flag. Every row whose flag holds is applied in turn, so a
/// later row wins: on the snow map the snow pose always does. Angles stand as the layouts give them (a yaw of
/// 722.7 is two whole turns and 2.7).
/// </summary>
public static class StationPoses
{
    public readonly record struct Row(Func<bool> When, Vector3 Camera, Vector3 CameraAngles, Vector3 Truck, Vector3 TruckAngles);

    static Row[]? rows;

    public static IReadOnlyList<Row> Rows => rows ??=
    [
        Of(MapLayout.SummerMap, "service_station_1", static () => CTO_SERVICE.CTO_1_),
        Of(MapLayout.SummerMap, "service_station_2", static () => CTO_SERVICE.CTO_2_),
        Of(MapLayout.SummerMap, "service_station_3", static () => CTO_SERVICE.CTO_3_),
        Of(MapLayout.SnowMap, "service_station_snow", static () => MAP_CHANGER.CURRENT_MAP_SNOW),
    ];

    static Row Of(string map, string zoneId, Func<bool> when)
    {
        var layout = MapLayout.Load(map);
        var zone = layout.Zone(zoneId) ?? throw new InvalidOperationException($"{map}: no zone {zoneId}");
        var camera = layout.PoseOf(zone, "camera") ?? throw new InvalidOperationException($"{map}: {zoneId} has no camera pose");
        var truck = layout.PoseOf(zone, "truck") ?? throw new InvalidOperationException($"{map}: {zoneId} has no truck pose");
        return new Row(when, camera.World, Angles(camera), truck.World, Angles(truck));
    }

    static Vector3 Angles(PoseRecord p) => new(p.Rot[0], p.Rot[1], p.Rot[2]);

    /// <summary>For each row whose flag holds: the camera's position and rotation, then the truck's.</summary>
    public static void Apply(GameObject? camera, GameObject? truck)
    {
        foreach (var row in Rows)
        {
            if (!row.When()) continue;
            if (camera != null)
            {
                camera.transform.position = row.Camera;
                camera.transform.rotation = Rotation.Euler(row.CameraAngles);
            }
            if (truck != null)
            {
                truck.transform.position = row.Truck;
                truck.transform.rotation = Rotation.Euler(row.TruckAngles);
            }
        }
    }
}
