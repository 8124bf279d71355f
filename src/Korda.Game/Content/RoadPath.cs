using System.Numerics;

namespace Korda.Game.Content;

/// <summary>A road resolved into world points (a few metres apart) with its surface heights.</summary>
public sealed class RoadPath
{
    readonly float[] along;

    public RoadPath(string id, RoadKind kind, float width, bool traffic, IReadOnlyList<Vector3> points, string? grid = null)
    {
        Id = id;
        Kind = kind;
        Width = width;
        Traffic = traffic;
        Points = points;
        Grid = grid;
        along = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            along[i] = along[i - 1] + Flat(points[i] - points[i - 1]).Length();
    }

    public string Id { get; }
    public RoadKind Kind { get; }
    public float Width { get; }
    public bool Traffic { get; }
    public IReadOnlyList<Vector3> Points { get; }
    /// <summary>The street grid this road belongs to, if any.</summary>
    public string? Grid { get; }

    /// <summary>Length on the ground, metres.</summary>
    public float Length => along.Length == 0 ? 0 : along[^1];

    public Vector3 Start => Points[0];

    public Vector3 End => Points[^1];

    /// <summary>Distance along the road of point <paramref name="index"/>.</summary>
    public float AlongAt(int index) => along[index];

    /// <summary>The centreline point and unit tangent at a distance along the road (clamped to its ends).</summary>
    public RoadSample At(float distance)
    {
        if (Points.Count == 1)
            return new RoadSample(Points[0], Vector3.UnitZ, Width, 0);
        distance = Math.Clamp(distance, 0, Length);
        var i = Array.BinarySearch(along, distance);
        if (i < 0)
            i = ~i - 1;
        i = Math.Clamp(i, 0, Points.Count - 2);
        var span = along[i + 1] - along[i];
        var t = span <= 0 ? 0 : (distance - along[i]) / span;
        var a = Points[i];
        var b = Points[i + 1];
        var d = b - a;
        var tangent = d.LengthSquared() > 0 ? Vector3.Normalize(d) : Vector3.UnitZ;
        return new RoadSample(Vector3.Lerp(a, b, t), tangent, Width, distance);
    }

    /// <summary>Samples every <paramref name="spacing"/> metres from start to end, both ends included.</summary>
    public IReadOnlyList<RoadSample> Sample(float spacing)
    {
        if (spacing <= 0)
            throw new ArgumentOutOfRangeException(nameof(spacing));
        var count = Math.Max(1, (int)MathF.Ceiling(Length / spacing));
        var list = new List<RoadSample>(count + 1);
        for (var k = 0; k <= count; k++)
            list.Add(At(Length * k / count));
        return list;
    }

    /// <summary>The nearest centreline point to (x, z): ground distance and distance along the road.</summary>
    public (float Distance, float Along) Nearest(float x, float z)
    {
        var best = double.MaxValue;
        var bestAlong = 0.0;
        for (var i = 0; i + 1 < Points.Count; i++)
        {
            var a = Points[i];
            var b = Points[i + 1];
            var d = Smooth.SegmentDistance(x, z, a.X, a.Z, b.X, b.Z, out var t);
            if (d < best)
            {
                best = d;
                bestAlong = along[i] + t * (along[i + 1] - along[i]);
            }
        }
        if (Points.Count == 1)
            best = Flat(new Vector3(x, 0, z) - Points[0]).Length();
        return ((float)best, (float)bestAlong);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    public override string ToString() => Id;
}
