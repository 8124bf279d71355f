using System.Numerics;
using Korda.Game.Content;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>Where the truck may start a career on the summer map: the fixed spot, the staging pose and the 41 roadside spots.</summary>
public static class StartSpots
{
    public readonly record struct Spot(Vector3 Position, float Heading);

    /// <summary>The fixed start spot (also spot 0 of the roadside table).</summary>
    public static readonly Spot Fixed = new(new Vector3(1729.25f, 10.8f, 1536.45f), 85.5f);

    /// <summary>Where the truck waits, hidden, until the first story mission takes it.</summary>
    public static readonly Spot Staging = new(new Vector3(2588.78f, -10f, 1165.8f), 643.2f);

    /// <summary>The roadside spots drawn for a random start; 17/18 and 21/22 are the same places twice.</summary>
    public static readonly IReadOnlyList<Spot> Random =
    [
        S(1729.25f, 10.8f, 1536.45f, 85.5f), S(1918.6f, 10.66f, 1530.7f, 275.2f), S(2053f, 10.24f, 1669.7f, 360.3f),
        S(2159.2f, 10.8f, 1716.78f, 180.86f), S(2791.1f, 14.17f, 1862.48f, 172.9f), S(2496.85f, 20.9f, 1979.45f, 48.6f),
        S(2260.2f, 31.89f, 2353.8f, 181.8f), S(1995.43f, 17.36f, 2157.26f, 360.1f), S(2048.5f, 17.36f, 2353.98f, 360.17f),
        S(1887f, 17.36f, 2235.13f, 90f), S(1658.14f, 43.46f, 2336.6f, -45.2f), S(1186.9f, 31f, 1796.6f, 0f),
        S(890.77f, 17.46f, 2088.36f, -102f), S(493.85f, 23.23f, 2370.35f, 7f), S(735.35f, 25.24f, 1842.6f, 183f),
        S(700.8f, 23.61f, 1268.8f, 84.8f), S(677.6f, 42.38f, 1117.61f, 62f), S(414f, 16.5f, 334.1f, 153.4f),
        S(414f, 16.5f, 334.1f, 153.4f), S(828.65f, 134.22f, 427.32f, 2.3f), S(993.48f, 16.83f, 67.1f, 56.4f),
        S(1185.9f, 8.42f, 180.5f, -0.19f), S(1185.9f, 8.42f, 180.5f, -0.19f), S(1458.5f, 28.93f, 591.34f, -128.2f),
        S(1429.7f, 19.27f, 159.3f, -290.5f), S(1970.34f, 31.71f, 182.73f, -158.6f), S(1904.61f, 14.46f, 649.17f, -251.1f),
        S(1676.2f, 16.8f, 1181.5f, -263.3f), S(1362.8f, 14.73f, 1146.6f, 11.5f), S(1039.18f, 15.79f, 1665.23f, -1.3f),
        S(1813.36f, 12.08f, 1036.84f, 177.5f), S(2619.33f, -2.49f, 161.74f, 182.35f), S(2966.03f, -17.64f, 57f, 182.35f),
        S(2833.27f, 16.67f, 283.21f, 90f), S(2896.5f, 16.35f, 670.58f, 4.6f), S(2850.33f, 16.35f, 732.68f, 180f),
        S(2789.41f, 20.12f, 969.94f, 125.2f), S(2626f, -10.6f, 1132.24f, 10f), S(2690.1f, -7f, 1416.37f, 21.5f),
        S(2243.27f, 12.34f, 1283.6f, 185.7f), S(1446.6f, 29.13f, 627.8f, 273.6f),
    ];

    /// <summary>A stored pose this far below the ground counts as under the map.</summary>
    public const float BelowGroundTolerance = 2f;
    /// <summary>A stored pose this far above the ground counts as in the air.</summary>
    public const float AboveGroundTolerance = 5f;
    /// <summary>How high the truck's origin stands over the ground when it is put down on it.</summary>
    public const float StandHeight = 0.5f;

    /// <summary>Where a pose stands against its map.</summary>
    public enum Place { OnGround, InTheAir, UnderGround, OffTheMap }

    /// <summary>The map's own start spot: the fixed spot on the summer map (0), the ferry's arrival on the snow map (1).</summary>
    public static Spot MapStart(int map)
    {
        if (map != 1) return Fixed;
        var layout = MapLayout.Load(MapLayout.SnowMap);
        var arrival = layout.ZonesOf(ZoneKind.ferry).Select(z => layout.PoseOf(z, "arrival")).FirstOrDefault(p => p is not null)
                      ?? layout.StartSpotPoses.FirstOrDefault();
        return arrival is null ? Fixed : new Spot(arrival.World, arrival.Yaw);
    }

    static MapLayout Layout(int map) => MapLayout.Load(map == 1 ? MapLayout.SnowMap : MapLayout.SummerMap);

    /// <summary>The ground's height under (x, z) on a map.</summary>
    public static float Ground(int map, float x, float z) => TerrainModel.For(Layout(map)).Height(x, z);

    /// <summary>
    /// Where a pose stands: off the map when it is not finite or outside the map's world bounds, under the ground
    /// more than <paramref name="below"/> metres below it, in the air more than <paramref name="above"/> above it.
    /// </summary>
    public static Place Locate(Vector3 p, float heading, int map, float below = BelowGroundTolerance, float above = AboveGroundTolerance)
    {
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z) || !float.IsFinite(heading)) return Place.OffTheMap;
        if (!Layout(map).WorldBounds.Contains(p.X, p.Z)) return Place.OffTheMap;
        float ground = Ground(map, p.X, p.Z);
        return p.Y < ground - below ? Place.UnderGround : p.Y > ground + above ? Place.InTheAir : Place.OnGround;
    }

    /// <summary>Whether a pose stands on the map: finite, inside its world bounds, neither under its ground nor high above it.</summary>
    public static bool OnMap(Spot pose, int map) => Locate(pose.Position, pose.Heading, map) == Place.OnGround;

    /// <summary>Whether a pose may be saved: finite, inside the map's world bounds and not under its ground (a jump may be saved).</summary>
    public static bool Storable(Vector3 position, float heading, int map) =>
        Locate(position, heading, map, above: float.PositiveInfinity) == Place.OnGround;

    /// <summary>
    /// A stored pose; one high above the ground is put down on the ground under it; one off the map or under it
    /// gives way to the map's start spot (one log line when <paramref name="report"/> is set).
    /// </summary>
    public static Spot OnMapOrStart(Spot stored, int map, bool report)
    {
        var p = stored.Position;
        string mapName = map == 1 ? MapLayout.SnowMap : MapLayout.SummerMap;
        switch (Locate(p, stored.Heading, map))
        {
            case Place.OnGround:
                return stored;
            case Place.InTheAir:
                var down = new Spot(new Vector3(p.X, Ground(map, p.X, p.Z) + StandHeight, p.Z), stored.Heading);
                if (report)
                    EngineLog.Info($"career: the stored truck pose ({p.X}, {p.Y}, {p.Z}) is in the air over the {mapName} map; " +
                                   $"the truck starts on the ground under it, at height {down.Position.Y}");
                return down;
            default:
                if (report)
                    EngineLog.Info($"career: the stored truck pose ({p.X}, {p.Y}, {p.Z}) is off the {mapName} map; " +
                                   "the truck starts at the map's start spot");
                return MapStart(map);
        }
    }

    static Spot S(float x, float y, float z, float heading) => new(new Vector3(x, y, z), heading);
}
