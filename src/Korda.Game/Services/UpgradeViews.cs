using System.Numerics;
using Korda.Game.Content;

namespace Korda.Game.Services;

/// <summary>
/// The camera's views of the upgrade page at each station: the side view of the suspension panel, and the
/// station's main view (its rows in <see cref="StationPoses"/>). The summer stations are tested in the order 1, 2,
/// 3 and the snow map last, a later match winning, since the station flags keep the last summer station while the
/// truck is on the snow map.
/// </summary>
public static class UpgradeViews
{
    public readonly record struct View(Vector3 Position, Vector3 Angles);

    static View[]? side;

    /// <summary>The side views as the layouts give them for each station.</summary>
    static View[] Sides => side ??=
    [
        SideOf(MapLayout.SummerMap, "service_station_1"),
        SideOf(MapLayout.SummerMap, "service_station_2"),
        SideOf(MapLayout.SummerMap, "service_station_3"),
        SideOf(MapLayout.SnowMap, "service_station_snow"),
    ];

    static View SideOf(string map, string zoneId)
    {
        var layout = MapLayout.Load(map);
        var zone = layout.Zone(zoneId) ?? throw new InvalidOperationException($"{map}: no zone {zoneId}");
        var pose = layout.PoseOf(zone, "side") ?? throw new InvalidOperationException($"{map}: {zoneId} has no side view");
        return new View(pose.World, new Vector3(pose.Rot[0], pose.Rot[1], pose.Rot[2]));
    }

    /// <summary>The side view of the suspension panel; null when no station matches.</summary>
    public static View? Side(bool cto1, bool cto2, bool cto3) => Pick(Sides, cto1, cto2, cto3);

    /// <summary>The station's main view (the station's own camera pose); null when no station matches.</summary>
    public static View? Main(bool cto1, bool cto2, bool cto3) =>
        Pick([.. StationPoses.Rows.Select(r => new View(r.Camera, r.CameraAngles))], cto1, cto2, cto3);

    static View? Pick(IReadOnlyList<View> views, bool cto1, bool cto2, bool cto3)
    {
        View? v = null;
        if (cto1) v = views[0];
        if (cto2) v = views[1];
        if (cto3) v = views[2];
        if (Korda.Game.Truck.MAP_CHANGER.CURRENT_MAP_SNOW) v = views[3];
        return v;
    }
}
