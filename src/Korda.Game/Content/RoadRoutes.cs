using System.Numerics;

namespace Korda.Game.Content;

/// <summary>
/// The shortest drive between two spots over a map's roads: every point of every road is a stop, the road runs
/// between its points, and points of different roads this near one another (junctions, crossings, a road ending
/// on another) are joined.
/// </summary>
public sealed class RoadRoutes
{
    /// <summary>Points of two roads this near each other are a way from one to the other.</summary>
    public const float LinkReach = 8f;
    const float Cell = 16f;

    readonly List<Vector3> points = new();
    readonly List<float> widths = new();
    readonly List<List<(int To, float Cost)>> links = new();
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<MapLayout, RoadRoutes> byLayout = new();

    /// <summary>The routes over a layout's roads, made once per layout.</summary>
    public static RoadRoutes For(MapLayout layout) => byLayout.GetValue(layout, static l => new RoadRoutes(RoadModel.For(l)));

    public RoadRoutes(RoadModel model)
    {
        var road = new List<int>();
        var cells = new Dictionary<(int, int), List<int>>();
        for (int r = 0; r < model.Roads.Count; r++)
        {
            var path = model.Roads[r];
            for (int i = 0; i < path.Points.Count; i++)
            {
                int n = points.Count;
                points.Add(path.Points[i]);
                widths.Add(path.Width);
                road.Add(r);
                links.Add(new());
                if (i > 0) Link(n - 1, n);
                var key = CellOf(path.Points[i]);
                if (!cells.TryGetValue(key, out var list)) cells[key] = list = new();
                list.Add(n);
            }
        }
        for (int n = 0; n < points.Count; n++)
        {
            var (cx, cz) = CellOf(points[n]);
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                {
                    if (!cells.TryGetValue((cx + dx, cz + dz), out var near)) continue;
                    foreach (var m in near)
                        if (m > n && road[m] != road[n] && Flat(points[n], points[m]) <= LinkReach) Link(n, m);
                }
        }
    }

    public int PointCount => points.Count;

    static (int, int) CellOf(Vector3 p) => ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Z / Cell));

    static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    void Link(int a, int b)
    {
        float cost = Flat(points[a], points[b]);
        links[a].Add((b, cost));
        links[b].Add((a, cost));
    }

    int Nearest(float x, float z)
    {
        int best = -1;
        float bestD = float.PositiveInfinity;
        for (int i = 0; i < points.Count; i++)
        {
            float d = (points[i].X - x) * (points[i].X - x) + (points[i].Z - z) * (points[i].Z - z);
            if (d < bestD) (best, bestD) = (i, d);
        }
        return best;
    }

    /// <summary>How far a spot lies from the nearest road point, on the ground.</summary>
    public float DistanceToRoad(float x, float z)
    {
        int n = Nearest(x, z);
        return n < 0 ? float.PositiveInfinity : Flat(points[n], new Vector3(x, 0f, z));
    }

    /// <summary>
    /// The road points of the shortest drive from the road nearest one spot to the road nearest the other; empty when
    /// no road joins them. With <paramref name="roadWidths"/> given, it receives the width of the road under each point.
    /// </summary>
    public IReadOnlyList<Vector3> Route(float fromX, float fromZ, float toX, float toZ, List<float>? roadWidths = null) =>
        Route(fromX, fromZ, toX, toZ, roadWidths, default, 0f);

    /// <summary>
    /// As <see cref="Route(float, float, float, float, List{float}?)"/>, passing by no road point within
    /// <paramref name="avoidRadius"/> of <paramref name="avoid"/> (a driver who will not turn back through where he stands).
    /// </summary>
    public IReadOnlyList<Vector3> Route(float fromX, float fromZ, float toX, float toZ, List<float>? roadWidths, Vector2 avoid, float avoidRadius)
    {
        int start = Nearest(fromX, fromZ), goal = Nearest(toX, toZ);
        if (start < 0 || goal < 0) return [];
        float avoid2 = avoidRadius * avoidRadius;
        var cost = new float[points.Count];
        var back = new int[points.Count];
        Array.Fill(cost, float.PositiveInfinity);
        Array.Fill(back, -1);
        var open = new PriorityQueue<int, float>();
        cost[start] = 0f;
        open.Enqueue(start, 0f);
        while (open.TryDequeue(out int n, out float c))
        {
            if (n == goal) break;
            if (c > cost[n]) continue;
            foreach (var (to, step) in links[n])
            {
                if (avoid2 > 0f && Vector2.DistanceSquared(new(points[to].X, points[to].Z), avoid) < avoid2) continue;
                float next = c + step;
                if (next >= cost[to]) continue;
                cost[to] = next;
                back[to] = n;
                open.Enqueue(to, next);
            }
        }
        if (float.IsPositiveInfinity(cost[goal])) return [];
        var route = new List<Vector3>();
        for (int n = goal; n >= 0; n = back[n])
        {
            route.Add(points[n]);
            roadWidths?.Add(widths[n]);
        }
        route.Reverse();
        roadWidths?.Reverse();
        return route;
    }
}
