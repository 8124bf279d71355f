using System.Numerics;

namespace Korda.Game.Radio;

/// <summary>
/// Where the roadside assistance's tow truck leaves the KORDA: on the summer map a point per map sector, in two
/// variants by the carried body (short body or none, and the trailers), on the snow map one point for all.
/// </summary>
public static class TowPoints
{
    public readonly record struct Point(Vector3 Short, Vector3 Long, float Heading)
    {
        public Vector3 For(int kuzov) => kuzov < 2 ? Short : Long;
    }

    static readonly Point[] Summer =
    [
        new(new(1185f, 9f, 180f), new(1185f, 9f, 188f), 1437f),
        new(new(1185f, 9f, 180f), new(1185f, 9f, 188f), 1437f),
        new(new(2833f, 16.5f, 283f), new(2840f, 16.5f, 283f), 1530f),
        new(new(1185f, 9f, 181f), new(1185f, 9f, 188f), 1437f),
        new(new(974f, 61f, 2340f), new(974f, 61f, 2333f), 1621f),
        new(new(2492f, 21f, 1988f), new(2496.5f, 21f, 1988f), 1490f),
        new(new(1729.5f, 10.6f, 1537f), new(1734f, 10.6f, 1537f), 2245.7f),
        new(new(1986.8f, 17.5f, 2362f), new(1992f, 17.5f, 2362f), 2247.2f),
        new(new(678.52f, 42f, 1117.86f), new(678.52f, 42f, 1117.86f), 64.9f),
        new(new(2733.7f, -10.2f, 1298.1f), new(2733.7f, -10.2f, 1298.1f), 2431.8f),
        new(new(678.52f, 42f, 1117.86f), new(678.52f, 42f, 1117.86f), 64.9f),
        new(new(678.52f, 42f, 1117.86f), new(678.52f, 42f, 1117.86f), 64.9f),
        new(new(1986.8f, 17.5f, 2362f), new(1992f, 17.5f, 2362f), 2247.2f),
        new(new(936.3f, 60.8f, 2318f), new(936.3f, 60.8f, 2323f), 2f),
    ];

    static readonly Point Snow = new(new(6539.14f, 41.64f, 2330.62f), new(6539.14f, 41.64f, 2330.62f), 444.859f);

    /// <summary>The tow point of a sector on a map, or null for a summer sector outside 0 to 13 (the truck stays put).</summary>
    public static Point? For(bool snowMap, int sector) =>
        snowMap ? Snow : sector is >= 0 and < 14 ? Summer[sector] : null;
}
