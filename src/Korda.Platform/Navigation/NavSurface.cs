using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Navigation;

/// <summary>
/// A navigation surface baked by code from walkable triangles (a course's road ribbon, a stadium track), in
/// world space. Triangles that share an edge (vertices welded to the millimetre) are neighbours; a grid over
/// the ground plane finds the triangle under a point. Agents find every enabled surface by themselves.
/// </summary>
public sealed partial class NavSurface : Behaviour
{
    static readonly List<NavSurface> active = new();

    static NavSurface() => Engine.Resetting += active.Clear;

    Vector3[] verts = [];
    int[] tris = [];
    /// <summary>Per triangle and edge (edge e runs from corner e to corner e + 1): the neighbour across it, or -1.</summary>
    int[] links = [];
    Vector3[] centers = [];

    // the ground-plane grid: cell (i, j) lists the triangles whose bounds touch it
    Vector2 gridMin;
    float cellSize = 1f;
    int gridW, gridH;
    int[] cellStart = [];
    int[] cellItems = [];

    public int triangleCount => tris.Length / 3;

    /// <summary>The enabled surfaces of the scene.</summary>
    public static IReadOnlyList<NavSurface> All => active;

    protected override void OnEnable()
    {
        if (!active.Contains(this)) active.Add(this);
    }

    protected override void OnDisable() => active.Remove(this);
    protected override void OnDestroy() => active.Remove(this);

    /// <summary>Adds a surface baked from the triangles (three vertex indices each) to an object.</summary>
    public static NavSurface Build(GameObject on, IReadOnlyList<Vector3> vertices, IReadOnlyList<int> triangles)
    {
        var s = on.AddComponent<NavSurface>();
        s.Bake(vertices, triangles);
        return s;
    }

    /// <summary>Replaces the surface's triangles; degenerate ones (no area in the ground plane) are left out.</summary>
    public void Bake(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> triangles)
    {
        // weld
        var index = new Dictionary<(long, long, long), int>();
        var welded = new List<Vector3>();
        var remap = new int[vertices.Count];
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var key = ((long)MathF.Round(v.X * 1000f), (long)MathF.Round(v.Y * 1000f), (long)MathF.Round(v.Z * 1000f));
            if (!index.TryGetValue(key, out int w))
            {
                w = welded.Count;
                welded.Add(v);
                index[key] = w;
            }
            remap[i] = w;
        }
        var kept = new List<int>();
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            int a = remap[triangles[t]], b = remap[triangles[t + 1]], c = remap[triangles[t + 2]];
            if (a == b || b == c || a == c) continue;
            if (MathF.Abs(Cross(Flat(welded[b]) - Flat(welded[a]), Flat(welded[c]) - Flat(welded[a]))) < 1e-6f) continue;
            kept.Add(a); kept.Add(b); kept.Add(c);
        }
        verts = welded.ToArray();
        tris = kept.ToArray();
        int n = triangleCount;
        links = new int[n * 3];
        centers = new Vector3[n];
        var edges = new Dictionary<(int, int), int>();
        for (int t = 0; t < n; t++)
        {
            centers[t] = (verts[tris[t * 3]] + verts[tris[t * 3 + 1]] + verts[tris[t * 3 + 2]]) / 3f;
            for (int e = 0; e < 3; e++)
            {
                links[t * 3 + e] = -1;
                int a = tris[t * 3 + e], b = tris[t * 3 + (e + 1) % 3];
                var key = a < b ? (a, b) : (b, a);
                if (edges.Remove(key, out int other))
                {
                    int ot = other / 3, oe = other % 3;
                    links[t * 3 + e] = ot;
                    links[ot * 3 + oe] = t;
                }
                else edges[key] = t * 3 + e;
            }
        }
        BuildGrid();
        PrepareSearch(n);
    }

    void BuildGrid()
    {
        int n = triangleCount;
        if (n == 0)
        {
            gridW = gridH = 0;
            cellStart = [0];
            cellItems = [];
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        float span = 0f;
        for (int t = 0; t < n; t++)
        {
            TriBounds(t, out var lo, out var hi);
            min = Vector2.Min(min, lo);
            max = Vector2.Max(max, hi);
            span += MathF.Max(hi.X - lo.X, hi.Y - lo.Y);
        }
        cellSize = MathF.Max(0.5f, span / n);
        var size = max - min;
        // keep the grid to a few cells per triangle on sparse surfaces
        while ((long)(size.X / cellSize + 1) * (long)(size.Y / cellSize + 1) > 4L * n + 64) cellSize *= 1.5f;
        gridMin = min;
        gridW = (int)(size.X / cellSize) + 1;
        gridH = (int)(size.Y / cellSize) + 1;
        var counts = new int[gridW * gridH + 1];
        for (int t = 0; t < n; t++)
            ForCells(t, (cell, _) => counts[cell]++);
        cellStart = new int[gridW * gridH + 1];
        for (int c = 0; c < gridW * gridH; c++) cellStart[c + 1] = cellStart[c] + counts[c];
        cellItems = new int[cellStart[^1]];
        var fill = new int[gridW * gridH];
        for (int t = 0; t < n; t++)
            ForCells(t, (cell, tri) => cellItems[cellStart[cell] + fill[cell]++] = tri);
    }

    void ForCells(int t, Action<int, int> each)
    {
        TriBounds(t, out var lo, out var hi);
        CellRange(lo, hi, out int i0, out int j0, out int i1, out int j1);
        for (int j = j0; j <= j1; j++)
        for (int i = i0; i <= i1; i++) each(j * gridW + i, t);
    }

    void CellRange(Vector2 lo, Vector2 hi, out int i0, out int j0, out int i1, out int j1)
    {
        i0 = Math.Clamp((int)MathF.Floor((lo.X - gridMin.X) / cellSize), 0, gridW - 1);
        j0 = Math.Clamp((int)MathF.Floor((lo.Y - gridMin.Y) / cellSize), 0, gridH - 1);
        i1 = Math.Clamp((int)MathF.Floor((hi.X - gridMin.X) / cellSize), 0, gridW - 1);
        j1 = Math.Clamp((int)MathF.Floor((hi.Y - gridMin.Y) / cellSize), 0, gridH - 1);
    }

    void TriBounds(int t, out Vector2 lo, out Vector2 hi)
    {
        var a = Flat(verts[tris[t * 3]]);
        var b = Flat(verts[tris[t * 3 + 1]]);
        var c = Flat(verts[tris[t * 3 + 2]]);
        lo = Vector2.Min(a, Vector2.Min(b, c));
        hi = Vector2.Max(a, Vector2.Max(b, c));
    }

    /// <summary>
    /// The triangle nearest to a point in the ground plane within <paramref name="maxSideways"/>, whose surface
    /// there is within <paramref name="maxVertical"/> above or below it; <paramref name="onSurface"/> is that nearest
    /// point on the surface. False when no triangle is in reach.
    /// </summary>
    public bool Locate(Vector3 p, float maxSideways, float maxVertical, out int triangle, out Vector3 onSurface)
    {
        triangle = -1;
        onSurface = p;
        if (triangleCount == 0) return false;
        var q = Flat(p);
        var reach = new Vector2(maxSideways);
        if (q.X + maxSideways < gridMin.X || q.Y + maxSideways < gridMin.Y ||
            q.X - maxSideways > gridMin.X + gridW * cellSize || q.Y - maxSideways > gridMin.Y + gridH * cellSize) return false;
        CellRange(q - reach, q + reach, out int i0, out int j0, out int i1, out int j1);
        float best = float.MaxValue, bestV = float.MaxValue;
        for (int j = j0; j <= j1; j++)
        for (int i = i0; i <= i1; i++)
        {
            int cell = j * gridW + i;
            for (int k = cellStart[cell]; k < cellStart[cell + 1]; k++)
            {
                int t = cellItems[k];
                var near = ClosestOnTriangle(t, p);
                float d = Vector2.Distance(q, Flat(near));
                float v = MathF.Abs(near.Y - p.Y);
                if (d > maxSideways || v > maxVertical) continue;
                if (d < best - 1e-4f || (d < best + 1e-4f && v < bestV))
                {
                    best = d;
                    bestV = v;
                    triangle = t;
                    onSurface = near;
                }
            }
        }
        return triangle >= 0;
    }

    /// <summary>The nearest point of the whole surface in the ground plane (any height), or false when it is empty.</summary>
    public bool Nearest(Vector3 p, out int triangle, out Vector3 onSurface)
    {
        if (Locate(p, cellSize * 2f, float.MaxValue, out triangle, out onSurface)) return true;
        float best = float.MaxValue;
        var q = Flat(p);
        for (int t = 0; t < triangleCount; t++)
        {
            var near = ClosestOnTriangle(t, p);
            float d = Vector2.DistanceSquared(q, Flat(near));
            if (d >= best) continue;
            best = d;
            triangle = t;
            onSurface = near;
        }
        return triangle >= 0;
    }

    /// <summary>True when the point lies over the triangle in the ground plane.</summary>
    public bool Contains(int t, Vector3 p)
    {
        var q = Flat(p);
        var a = Flat(verts[tris[t * 3]]);
        var b = Flat(verts[tris[t * 3 + 1]]);
        var c = Flat(verts[tris[t * 3 + 2]]);
        float d1 = Cross(b - a, q - a), d2 = Cross(c - b, q - b), d3 = Cross(a - c, q - c);
        bool neg = d1 < 0f || d2 < 0f || d3 < 0f, pos = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(neg && pos);
    }

    /// <summary>The surface's height over a point inside a triangle's ground-plane shape.</summary>
    public float HeightOn(int t, Vector2 q)
    {
        var a = verts[tris[t * 3]];
        var b = verts[tris[t * 3 + 1]];
        var c = verts[tris[t * 3 + 2]];
        var fa = Flat(a);
        float area = Cross(Flat(b) - fa, Flat(c) - fa);
        float u = Cross(q - fa, Flat(c) - fa) / area, v = Cross(Flat(b) - fa, q - fa) / area;
        return a.Y + (b.Y - a.Y) * u + (c.Y - a.Y) * v;
    }

    /// <summary>The triangle's nearest point to p in the ground plane, at the surface's height there.</summary>
    public Vector3 ClosestOnTriangle(int t, Vector3 p)
    {
        var q = Flat(p);
        var a = Flat(verts[tris[t * 3]]);
        var b = Flat(verts[tris[t * 3 + 1]]);
        var c = Flat(verts[tris[t * 3 + 2]]);
        var near = Contains(t, p) ? q : ClosestOnOutline(q, a, b, c);
        return new Vector3(near.X, HeightOn(t, near), near.Y);
    }

    static Vector2 ClosestOnOutline(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
    {
        var best = OnSegment(q, a, b);
        var other = OnSegment(q, b, c);
        if (Vector2.DistanceSquared(q, other) < Vector2.DistanceSquared(q, best)) best = other;
        other = OnSegment(q, c, a);
        if (Vector2.DistanceSquared(q, other) < Vector2.DistanceSquared(q, best)) best = other;
        return best;
    }

    static Vector2 OnSegment(Vector2 q, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len > 0f ? Math.Clamp(Vector2.Dot(q - a, ab) / len, 0f, 1f) : 0f;
        return a + ab * t;
    }

    /// <summary>The neighbour of triangle t across its edge e (0..2), or -1 at the surface's border.</summary>
    public int Neighbour(int t, int e) => links[t * 3 + e];

    /// <summary>The two ends of the edge triangle t shares with its neighbour n; false when they are not neighbours.</summary>
    public bool SharedEdge(int t, int n, out Vector3 a, out Vector3 b)
    {
        for (int e = 0; e < 3; e++)
            if (links[t * 3 + e] == n)
            {
                a = verts[tris[t * 3 + e]];
                b = verts[tris[t * 3 + (e + 1) % 3]];
                return true;
            }
        a = b = default;
        return false;
    }

    public Vector3 Center(int t) => centers[t];

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
    internal static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
