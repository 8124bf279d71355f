using System.Numerics;

namespace Korda.Game.Content;

/// <summary>
/// Which roads of a map connect: roads meet where they share a junction or a pose, where one ends on another,
/// where their lines cross, and all streets of one town grid meet each other.
/// </summary>
public sealed class RoadGraph
{
    /// <summary>A road's end meets another road when it lies this far beyond the other's kerb at most.</summary>
    public const float EndTolerance = 1.5f;

    readonly int[] parent;
    readonly Dictionary<string, int> index = new(StringComparer.Ordinal);

    public RoadGraph(MapLayout layout, RoadModel model)
    {
        Model = model;
        var roads = model.Roads;
        parent = Enumerable.Range(0, roads.Count).ToArray();
        for (var i = 0; i < roads.Count; i++)
            index[roads[i].Id] = i;

        // Shared junctions and poses.
        var byRef = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var road in layout.Roads)
        {
            if (!index.TryGetValue(road.Id, out var r))
                continue;
            foreach (var p in road.Points)
            {
                if (p.Kind is not (RoadPointKind.Junction or RoadPointKind.Pose) || p.Offset != 0)
                    continue;
                var key = (p.Kind == RoadPointKind.Junction ? "#" : "@") + p.Ref;
                if (byRef.TryGetValue(key, out var other))
                    Join(r, other);
                else
                    byRef[key] = r;
            }
        }
        // Streets of one grid.
        foreach (var grid in roads.Select((road, i) => (road, i)).Where(t => t.road.Grid is not null).GroupBy(t => t.road.Grid))
        {
            var first = grid.First().i;
            foreach (var (_, i) in grid)
                Join(first, i);
        }
        // Ends on other roads, and crossings.
        for (var i = 0; i < roads.Count; i++)
        {
            foreach (var end in new[] { roads[i].Start, roads[i].End })
            {
                foreach (var (other, distance) in model.RoadsNear(end.X, end.Z, 30))
                {
                    if (other != roads[i] && distance <= other.Width / 2 + EndTolerance)
                        Join(i, index[other.Id]);
                }
            }
            foreach (var crossing in Crossings(model, roads[i]))
                Join(i, index[crossing.Other.Id]);
        }
    }

    public RoadModel Model { get; }

    int Find(int i) => parent[i] == i ? i : parent[i] = Find(parent[i]);

    void Join(int a, int b) => parent[Find(a)] = Find(b);

    /// <summary>True when one can drive from one road to the other.</summary>
    public bool Connected(string a, string b) =>
        index.TryGetValue(a, out var i) && index.TryGetValue(b, out var j) && Find(i) == Find(j);

    /// <summary>A number naming the connected group of roads that a road belongs to, or -1 for an unknown road.</summary>
    public int Component(string roadId) => index.TryGetValue(roadId, out var i) ? Find(i) : -1;

    /// <summary>The groups of roads that reach a place: roads with a point inside its radius.</summary>
    public IReadOnlySet<int> ComponentsAt(float x, float z, float radius)
    {
        var set = new HashSet<int>();
        foreach (var (road, _) in Model.RoadsNear(x, z, radius))
            set.Add(Find(index[road.Id]));
        return set;
    }

    /// <summary>Points where the centreline of <paramref name="road"/> crosses another road's, with both surface heights there.</summary>
    public static IEnumerable<(RoadPath Other, Vector2 Point, float Height, float OtherHeight)> Crossings(RoadModel model, RoadPath road)
    {
        for (var s = 0; s + 1 < road.Points.Count; s++)
        {
            var a = road.Points[s];
            var b = road.Points[s + 1];
            var mid = (a + b) / 2;
            var half = Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z)) / 2 + 0.01f;
            foreach (var (other, _) in model.RoadsNear(mid.X, mid.Z, half))
            {
                if (other == road)
                    continue;
                for (var k = 0; k + 1 < other.Points.Count; k++)
                {
                    var c = other.Points[k];
                    var d = other.Points[k + 1];
                    if (Intersect(a, b, c, d, out var t, out var u))
                    {
                        var p = Vector3.Lerp(a, b, t);
                        var q = Vector3.Lerp(c, d, u);
                        yield return (other, new Vector2(p.X, p.Z), p.Y, q.Y);
                    }
                }
            }
        }
    }

    static bool Intersect(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out float t, out float u)
    {
        t = u = 0;
        var r = new Vector2(b.X - a.X, b.Z - a.Z);
        var s = new Vector2(d.X - c.X, d.Z - c.Z);
        var denom = r.X * s.Y - r.Y * s.X;
        if (MathF.Abs(denom) < 1e-6f)
            return false;
        var qp = new Vector2(c.X - a.X, c.Z - a.Z);
        t = (qp.X * s.Y - qp.Y * s.X) / denom;
        u = (qp.X * r.Y - qp.Y * r.X) / denom;
        return t > 0 && t < 1 && u >= 0 && u <= 1;
    }
}
