using System.Numerics;

namespace Korda.Game.Content;

/// <summary>
/// The roads of a map resolved from its layout: every road and every street of the town grids as a polyline of
/// world points no more than <see cref="MaxStep"/> metres apart, with its surface height. Points written with a
/// height, junctions with one and poses hold the road at that height; between them the road follows the ground.
/// Sampling, nearest-point lookups and traffic waypoint paths, as plain data.
/// </summary>
public sealed class RoadModel
{
    public const float MaxStep = 10f;

    readonly Dictionary<string, RoadPath> byId = new(StringComparer.Ordinal);
    readonly Dictionary<(int, int), List<(int Road, int Segment)>> segments = [];
    const float IndexCell = 50f;

    /// <summary>The roads of a map's shared terrain model.</summary>
    public static RoadModel For(MapLayout layout) => TerrainModel.For(layout).Roads;

    internal RoadModel(MapLayout layout, AnchorSurface surface, GroundPads pads)
    {
        foreach (var road in layout.Roads)
        {
            var path = Resolve(layout, road, surface, pads);
            if (path is not null)
                Add(path);
        }
        foreach (var grid in layout.Grids)
        {
            foreach (var street in GridStreets(grid, surface))
                Add(street);
        }
    }

    public IReadOnlyList<RoadPath> Roads => roads;

    readonly List<RoadPath> roads = [];

    /// <summary>What could not be resolved ("road r1 point 3: no pose x"), for the lint.</summary>
    public List<string> Problems { get; } = [];

    public RoadPath? Road(string id) => byId.GetValueOrDefault(id);

    void Add(RoadPath path)
    {
        if (!byId.TryAdd(path.Id, path))
            return;
        roads.Add(path);
        var r = roads.Count - 1;
        for (var s = 0; s + 1 < path.Points.Count; s++)
        {
            var a = path.Points[s];
            var b = path.Points[s + 1];
            var pad = path.Width / 2;
            for (var i = Key(MathF.Min(a.X, b.X) - pad); i <= Key(MathF.Max(a.X, b.X) + pad); i++)
            {
                for (var j = Key(MathF.Min(a.Z, b.Z) - pad); j <= Key(MathF.Max(a.Z, b.Z) + pad); j++)
                {
                    if (!segments.TryGetValue((i, j), out var list))
                        segments[(i, j)] = list = [];
                    list.Add((r, s));
                }
            }
        }
    }

    static int Key(float v) => (int)MathF.Floor(v / IndexCell);

    RoadPath? Resolve(MapLayout layout, RoadRecord road, AnchorSurface surface, GroundPads pads)
    {
        // Each written point becomes (position, held height or null); junctions and held points may not move.
        var written = new List<(Vector2 P, double? H)>();
        var fixedAt = new List<bool>();
        for (var k = 0; k < road.Points.Count; k++)
        {
            var point = road.Points[k];
            switch (point.Kind)
            {
                case RoadPointKind.Free:
                    written.Add((new Vector2(point.X, point.Z), null));
                    fixedAt.Add(false);
                    break;
                case RoadPointKind.Fixed:
                    written.Add((new Vector2(point.X, point.Z), point.Y));
                    fixedAt.Add(true);
                    break;
                case RoadPointKind.Junction:
                    if (layout.Junction(point.Ref ?? "") is not { } j)
                    {
                        Problems.Add($"road {road.Id} point {k}: no junction \"{point.Ref}\"");
                        continue;
                    }
                    written.Add((new Vector2(j.X, j.Z), j.Y));
                    fixedAt.Add(true);
                    break;
                case RoadPointKind.Pose:
                    if (layout.Pose(point.Ref ?? "") is not { } pose || pads.GroundOf(pose.Id) is not { } ground)
                    {
                        Problems.Add($"road {road.Id} point {k}: no standing pose \"{point.Ref}\"");
                        continue;
                    }
                    written.Add((new Vector2(pose.World.X, pose.World.Z) + pose.Forward * point.Offset, ground));
                    fixedAt.Add(true);
                    break;
            }
        }
        if (written.Count < 2)
        {
            Problems.Add($"road {road.Id}: fewer than two points");
            return null;
        }
        var points = new List<Vector3>();
        var pinned = new List<bool>();
        for (var k = 0; k + 1 < written.Count; k++)
        {
            var (a, ha) = written[k];
            var (b, hb) = written[k + 1];
            var ya = ha ?? surface.Height(a.X, a.Y);
            var yb = hb ?? surface.Height(b.X, b.Y);
            var ca = ya - surface.Height(a.X, a.Y);
            var cb = yb - surface.Height(b.X, b.Y);
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / MaxStep));
            for (var s = k == 0 ? 0 : 1; s <= steps; s++)
            {
                var t = (float)s / steps;
                var p = Vector2.Lerp(a, b, t);
                // Held at both ends: a straight grade; otherwise the ground, shifted smoothly to meet held ends.
                var both = ha is not null && hb is not null;
                var y = both ? ya + (yb - ya) * t : surface.Height(p.X, p.Y) + ca + (cb - ca) * t;
                points.Add(new Vector3(p.X, (float)y, p.Y));
                // Junctions (shared with other roads), held points and straight grades stay; the rest is smoothed.
                pinned.Add((s == 0 && fixedAt[k]) || (s == steps && fixedAt[k + 1]) || both);
            }
        }
        SmoothProfile(points, pinned);
        return new RoadPath(road.Id, road.Kind, road.Width, road.Traffic, points);
    }

    /// <summary>Passes of smoothing over the heights between written points: the road keeps even grades over some 50 m.</summary>
    public const int SmoothingPasses = 48;

    static void SmoothProfile(List<Vector3> points, List<bool> pinned)
    {
        var y = points.Select(p => (double)p.Y).ToArray();
        var next = new double[y.Length];
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            for (var i = 0; i < y.Length; i++)
                next[i] = pinned[i] || i == 0 || i == y.Length - 1 ? y[i] : 0.5 * y[i] + 0.25 * (y[i - 1] + y[i + 1]);
            (y, next) = (next, y);
        }
        for (var i = 0; i < y.Length; i++)
            points[i] = points[i] with { Y = (float)y[i] };
    }

    static IEnumerable<RoadPath> GridStreets(StreetGridRecord grid, AnchorSurface surface)
    {
        var a = grid.Yaw * MathF.PI / 180f;
        var ux = new Vector2(MathF.Cos(a), -MathF.Sin(a));
        var uz = new Vector2(MathF.Sin(a), MathF.Cos(a));
        var corner = new Vector2(grid.X, grid.Z);
        Vector3 At(float i, float j)
        {
            var p = corner + ux * (i * grid.Spacing) + uz * (j * grid.Spacing);
            return new Vector3(p.X, (float)surface.Height(p.X, p.Y), p.Y);
        }
        var per = Math.Max(1, (int)MathF.Ceiling(grid.Spacing / MaxStep));
        for (var i = 0; i <= grid.CellsX; i++)
        {
            var line = new List<Vector3>();
            for (var s = 0; s <= grid.CellsZ * per; s++)
                line.Add(At(i, (float)s / per));
            yield return new RoadPath($"grid:{grid.Id}:x{i}", RoadKind.street, grid.Width, true, line, grid.Id);
        }
        for (var j = 0; j <= grid.CellsZ; j++)
        {
            var line = new List<Vector3>();
            for (var s = 0; s <= grid.CellsX * per; s++)
                line.Add(At((float)s / per, j));
            yield return new RoadPath($"grid:{grid.Id}:z{j}", RoadKind.street, grid.Width, true, line, grid.Id);
        }
    }

    /// <summary>Samples of one road every <paramref name="spacing"/> metres; empty for an unknown road.</summary>
    public IReadOnlyList<RoadSample> Sample(string roadId, float spacing) => Road(roadId)?.Sample(spacing) ?? [];

    /// <summary>The nearest road centreline point within <paramref name="maxDistance"/> metres of (x, z), or null.</summary>
    public RoadHit? Nearest(float x, float z, float maxDistance = 200f)
    {
        // A segment listed in several cells gives the same distance each time, so it never beats itself: no need to
        // remember which were seen. The hit is made once, for the closest segment.
        int bestRoad = -1, bestSegment = 0;
        var bestDistance = 0f;
        var bestT = 0.0;
        var reach = (int)MathF.Ceiling(maxDistance / IndexCell);
        int kx = Key(x), kz = Key(z);
        for (var ring = 0; ring <= reach; ring++)
        {
            for (var i = kx - ring; i <= kx + ring; i++)
            {
                // on the ring's top and bottom rows every cell, between them only the two ends
                var step = i == kx - ring || i == kx + ring ? 1 : Math.Max(1, 2 * ring);
                for (var j = kz - ring; j <= kz + ring; j += step)
                {
                    if (!segments.TryGetValue((i, j), out var list))
                        continue;
                    foreach (var (r, s) in list)
                    {
                        var road = roads[r];
                        var a = road.Points[s];
                        var b = road.Points[s + 1];
                        var d = (float)Smooth.SegmentDistance(x, z, a.X, a.Z, b.X, b.Z, out var t);
                        if (d > maxDistance || (bestRoad >= 0 && d >= bestDistance))
                            continue;
                        (bestRoad, bestSegment, bestDistance, bestT) = (r, s, d, t);
                    }
                }
            }
            // A hit closer than the rings searched so far cannot be beaten by farther cells.
            if (bestRoad >= 0 && bestDistance <= ring * IndexCell)
                break;
        }
        if (bestRoad < 0)
            return null;
        var best = roads[bestRoad];
        var along = best.AlongAt(bestSegment) + (float)bestT * (best.AlongAt(bestSegment + 1) - best.AlongAt(bestSegment));
        var sample = best.At(along);
        return new RoadHit(best, sample.Position, sample.Tangent, bestDistance, along);
    }

    /// <summary>Every road whose centreline passes within <paramref name="radius"/> metres of (x, z), with its distance.</summary>
    public IReadOnlyList<(RoadPath Road, float Distance)> RoadsNear(float x, float z, float radius)
    {
        var best = new Dictionary<int, float>();
        for (var i = Key(x - radius); i <= Key(x + radius); i++)
        {
            for (var j = Key(z - radius); j <= Key(z + radius); j++)
            {
                if (!segments.TryGetValue((i, j), out var list))
                    continue;
                foreach (var (r, s) in list)
                {
                    var a = roads[r].Points[s];
                    var b = roads[r].Points[s + 1];
                    var d = (float)Smooth.SegmentDistance(x, z, a.X, a.Z, b.X, b.Z, out _);
                    if (d <= radius && (!best.TryGetValue(r, out var old) || d < old))
                        best[r] = d;
                }
            }
        }
        return best.OrderBy(p => p.Key).Select(p => (roads[p.Key], p.Value)).ToList();
    }

    /// <summary>
    /// Waypoints along one lane of a road every <paramref name="spacing"/> metres: forward runs from the road's first
    /// point to its last, backward the other way; the lane lies <paramref name="laneOffset"/> metres to the right of
    /// the direction of travel (a quarter of the width when not given). Empty for an unknown road.
    /// </summary>
    public WaypointPath TrafficPath(string roadId, bool forward, float spacing = 10f, float? laneOffset = null)
    {
        if (Road(roadId) is not { } road)
            return new WaypointPath(roadId, forward, []);
        var offset = laneOffset ?? road.Width / 4;
        var samples = road.Sample(spacing);
        var points = new List<Vector3>(samples.Count);
        for (var k = 0; k < samples.Count; k++)
        {
            var s = samples[forward ? k : samples.Count - 1 - k];
            var dir = forward ? s.Tangent : -s.Tangent;
            var flat = new Vector2(dir.X, dir.Z);
            flat = flat.LengthSquared() > 0 ? Vector2.Normalize(flat) : Vector2.UnitY;
            var right = new Vector2(flat.Y, -flat.X);
            points.Add(new Vector3(s.Position.X + right.X * offset, s.Position.Y, s.Position.Z + right.Y * offset));
        }
        return new WaypointPath(roadId, forward, points);
    }

    /// <summary>Both lanes of every road that traffic uses (highways and streets), in road order.</summary>
    public IReadOnlyList<WaypointPath> TrafficPaths(float spacing = 10f)
    {
        var list = new List<WaypointPath>();
        foreach (var road in roads.Where(r => r.Traffic && r.Kind != RoadKind.dirt))
        {
            list.Add(TrafficPath(road.Id, true, spacing));
            list.Add(TrafficPath(road.Id, false, spacing));
        }
        return list;
    }
}
