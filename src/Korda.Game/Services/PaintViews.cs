using System.Numerics;

namespace Korda.Game.Services;

/// <summary>
/// The station camera's plate close-ups on the paint page and its views into the cab on the accessory page, by station (summer 1, 2, 3, then the snow map, a
/// later match winning) and by the body the truck carries (code 0 or 1; any other keeps the camera).
/// </summary>
public static class PaintViews
{
    static readonly UpgradeViews.View[,] Plates =
    {
        { new(new(2123f, 9.5f, 1536.7f), new(6.53f, -1f, 0f)), new(new(2121.89f, 10.9f, 1536.7f), new(6.53f, -1f, 0f)) },
        { new(new(1643.6f, 43f, 2337f), new(13.8f, -50f, 0f)), new(new(1642f, 44.2f, 2337f), new(13.8f, -50f, 0f)) },
        { new(new(1184.22f, 7.5f, 204.54f), new(14f, 0f, 0.7f)), new(new(1183.2f, 9f, 204f), new(16.8f, 0f, 0.7f)) },
        { new(new(6404.2f, 20f, 2729.465f), new(12.2f, 85.9f, -0.5f)), new(new(6404.3f, 21.34f, 2730.53f), new(12.2f, 85.9f, -0.5f)) },
    };

    static readonly UpgradeViews.View[] Cabs =
    [
        new(new(2122.14f, 10.4f, 1543f), new(6f, 14f, 0f)),
        new(new(1638f, 44.5f, 2340.5f), new(0f, -21.2f, 0f)),
        new(new(1183f, 9f, 210.4f), new(6.8f, -336.8f, 0f)),
        new(new(6410f, 21.7f, 2730f), new(6.8f, -272.2f, 0f)),
    ];

    /// <summary>The accessory page's view into the cab; null when no station matches.</summary>
    public static UpgradeViews.View? Cab(bool cto1, bool cto2, bool cto3, bool snow)
    {
        UpgradeViews.View? v = null;
        if (cto1) v = Cabs[0];
        if (cto2) v = Cabs[1];
        if (cto3) v = Cabs[2];
        if (snow) v = Cabs[3];
        return v;
    }

    /// <summary>The close-up for the station and body; null when no station matches or the body code is not 0 or 1.</summary>
    public static UpgradeViews.View? Plate(bool cto1, bool cto2, bool cto3, bool snow, int body)
    {
        if (body is not (0 or 1)) return null;
        UpgradeViews.View? v = null;
        if (cto1) v = Plates[0, body];
        if (cto2) v = Plates[1, body];
        if (cto3) v = Plates[2, body];
        if (snow) v = Plates[3, body];
        return v;
    }
}
