/*
 * Works on corner lists whose last corner joins back to the first. The sign of the area tells
 * which way the corners run, and both Offset and Triangulate read it first, so they accept either
 * direction.
 */
using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>Flat polygons on the ground: area sign, outward offset and ear-clipping triangulation.</summary>
public static class Polygon
{
    /// <summary>
    /// Sums the cross products of neighbouring corners, with j trailing i and starting at the last
    /// corner. The square (0,0), (1,0), (1,1), (0,1) sums to 2 and gives +1; the reverse order
    /// gives -1.
    /// </summary>
    public static float SignedArea(IReadOnlyList<Vector2> p)
    {
        var a = 0f;
        for (int i = 0, j = p.Count - 1; i < p.Count; j = i++)
            a += (p[j].X * p[i].Y) - (p[i].X * p[j].Y);
        return a / 2;
    }

    /// <summary>The polygon moved <paramref name="distance"/> metres outward at every corner (corners keep their mitre, capped).</summary>
    public static List<Vector2> Offset(IReadOnlyList<Vector2> p, float distance)
    {
        var ccw = SignedArea(p) > 0;
        var result = new List<Vector2>(p.Count);
        for (var i = 0; i < p.Count; i++)
        {
            var prev = p[(i + p.Count - 1) % p.Count];
            var next = p[(i + 1) % p.Count];
            // Neighbouring corners must differ, since normalising a zero-length edge gives NaN.
            var e0 = Vector2.Normalize(p[i] - prev);
            var e1 = Vector2.Normalize(next - p[i]);
            // outward normal of an edge: to the right of travel for a counter-clockwise polygon
            Vector2 Out(Vector2 e) => ccw ? new Vector2(e.Y, -e.X) : new Vector2(-e.Y, e.X);
            var n = Out(e0) + Out(e1);
            // Where the path doubles back on itself the two normals cancel out, so the first
            // edge's normal is used.
            n = n.LengthSquared() > 1e-8f ? Vector2.Normalize(n) : Out(e0);
            // Dividing by this cosine moves both edges by the full distance: a square corner has
            // 0.707 and moves 1.41 times as far. The floor of 0.35 limits sharp corners to about
            // 2.86 times.
            var cos = MathF.Max(0.35f, Vector2.Dot(n, Out(e0)));
            result.Add(p[i] + n * (distance / cos));
        }
        return result;
    }

    /// <summary>Triangles (indices into <paramref name="p"/>) covering a simple polygon, by ear clipping.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> p)
    {
        var result = new List<(int, int, int)>();
        if (p.Count < 3)
            return result;
        var ccw = SignedArea(p) > 0;
        var idx = Enumerable.Range(0, p.Count).ToList();
        var guard = p.Count * p.Count;
        while (idx.Count > 3 && guard-- > 0)
        {
            var clipped = false;
            for (var k = 0; k < idx.Count; k++)
            {
                int a = idx[(k + idx.Count - 1) % idx.Count], b = idx[k], c = idx[(k + 1) % idx.Count];
                var cross = Cross(p[b] - p[a], p[c] - p[b]);
                // Skips reflex and straight corners, which cannot be ears.
                if (ccw ? cross <= 0 : cross >= 0)
                    continue;
                var inside = false;
                foreach (var o in idx)
                {
                    if (o != a && o != b && o != c && InTriangle(p[o], p[a], p[b], p[c]))
                    {
                        inside = true;
                        break;
                    }
                }
                if (inside)
                    continue;
                result.Add((a, b, c));
                idx.RemoveAt(k);
                clipped = true;
                break;
            }
            // With no ear left, the triangles found so far are returned and the rest stays
            // uncovered.
            if (!clipped)
                break;
        }
        if (idx.Count == 3)
            result.Add((idx[0], idx[1], idx[2]));
        return result;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        var neg = d1 < 0 || d2 < 0 || d3 < 0;
        var pos = d1 > 0 || d2 > 0 || d3 > 0;
        // Mixed signs mean outside. Zero counts as neither, so points on an edge are inside, for
        // both windings.
        return !(neg && pos);
    }
}
