using System.Numerics;

namespace Korda.Platform.Navigation;

/// <summary>
/// A strip of triangles either side of a centre line (a course's road, a stadium track): two vertices per
/// point, left and right of the line's direction there, two triangles per stretch.
/// </summary>
public static class NavRibbon
{
    public static void Build(IReadOnlyList<Vector3> line, float halfWidth, bool closed, out Vector3[] vertices, out int[] triangles)
    {
        int n = line.Count;
        vertices = new Vector3[n * 2];
        for (int i = 0; i < n; i++)
        {
            var prev = line[i > 0 ? i - 1 : closed ? n - 1 : 0];
            var next = line[i < n - 1 ? i + 1 : closed ? 0 : n - 1];
            var dir = new Vector3(next.X - prev.X, 0f, next.Z - prev.Z);
            dir = dir.LengthSquared() > 1e-8f ? Vector3.Normalize(dir) : Vector3.UnitZ;
            var side = new Vector3(dir.Z, 0f, -dir.X) * halfWidth; // to the right of the direction
            vertices[i * 2] = line[i] - side;
            vertices[i * 2 + 1] = line[i] + side;
        }
        int stretches = closed ? n : n - 1;
        if (n < 2) stretches = 0;
        triangles = new int[stretches * 6];
        for (int s = 0, k = 0; s < stretches; s++)
        {
            int a = s * 2, b = (s + 1) % n * 2;
            triangles[k++] = a; triangles[k++] = b; triangles[k++] = a + 1;
            triangles[k++] = a + 1; triangles[k++] = b; triangles[k++] = b + 1;
        }
    }

    /// <summary>The distance from a point to a ribbon's outside in the ground plane: 0 on it.</summary>
    public static float DistanceOff(Vector3 p, IReadOnlyList<Vector3> line, float halfWidth, bool closed)
    {
        var q = new Vector2(p.X, p.Z);
        float best = float.MaxValue;
        int stretches = closed ? line.Count : line.Count - 1;
        for (int i = 0; i < stretches; i++)
        {
            var a = new Vector2(line[i].X, line[i].Z);
            var j = (i + 1) % line.Count;
            var b = new Vector2(line[j].X, line[j].Z);
            var ab = b - a;
            float len = ab.LengthSquared();
            float t = len > 0f ? Math.Clamp(Vector2.Dot(q - a, ab) / len, 0f, 1f) : 0f;
            best = MathF.Min(best, Vector2.Distance(q, a + ab * t));
        }
        return MathF.Max(0f, best - halfWidth);
    }
}
