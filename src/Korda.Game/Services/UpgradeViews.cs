using System.Numerics;

namespace Korda.Game.Services;

/// <summary>
/// The camera's views of the upgrade page at each station: the side view of the suspension panel, and the
/// station's main view (its rows in <see cref="StationPoses"/>). The summer stations are tested in the order 1, 2, 3 and the snow map last, a later match
/// winning, since the station flags keep the last summer station while the truck is on the snow map.
/// </summary>
public static class UpgradeViews
{
    public readonly record struct View(Vector3 Position, Vector3 Angles);

    static readonly View[] side =
    [
        new(new(2131.5f, 9.4f, 1543f), new(0f, -92f, -1f)),
        new(new(1644f, 43.6f, 2346.9f), new(0f, 221f, 0f)),
        new(new(1193.2f, 8.2f, 211f), new(0f, -94f, 0f)),
        new(new(6410f, 21f, 2720f), new(0f, -1f, 0f)),
    ];

    /// <summary>The side view of the suspension panel; null when no station matches.</summary>
    public static View? Side(bool cto1, bool cto2, bool cto3) => Pick(side, cto1, cto2, cto3);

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
