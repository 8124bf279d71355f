using System.Numerics;
using Korda.Game.Content;
using Korda.Platform.Core;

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

    /// <summary>Where the side view stands from the truck's place: across its flank, along it, above its base; and how far below the base it looks.</summary>
    public const float SideOff = 6.6f, SideAhead = -0.2f, SideUp = 4f, LookDown = 0.6f;

    static View[]? side;

    // The layouts give each station's side view square across the truck's flank; our halls are narrower than
    // that view's distance, so the camera stands on the same flank inside the hall, higher, and looks down across
    // the truck: both axles show in the upper half of the picture, above the suspension strip.
    static View[] Sides => side ??=
    [
        SideOf(MapLayout.SummerMap, "service_station_1", 0),
        SideOf(MapLayout.SummerMap, "service_station_2", 1),
        SideOf(MapLayout.SummerMap, "service_station_3", 2),
        SideOf(MapLayout.SnowMap, "service_station_snow", 3),
    ];

    static View SideOf(string map, string zoneId, int row)
    {
        var layout = MapLayout.Load(map);
        var given = layout.Zone(zoneId) is { } zone ? layout.PoseOf(zone, "side") : null;
        var truck = StationPoses.Rows[row];
        var turn = Rotation.Euler(0f, truck.TruckAngles.Y, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, turn);
        var right = Vector3.Transform(Vector3.UnitX, turn);
        float flank = given is null || Vector3.Dot(given.World - truck.Truck, right) >= 0f ? 1f : -1f;
        var at = truck.Truck + right * (flank * SideOff) + forward * SideAhead + Vector3.UnitY * SideUp;
        var look = truck.Truck - Vector3.UnitY * LookDown + forward * SideAhead - at;
        return new View(at, Rotation.ToEuler(Rotation.LookRotation(look)));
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
