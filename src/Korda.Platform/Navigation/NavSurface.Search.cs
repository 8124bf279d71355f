using System.Numerics;

namespace Korda.Platform.Navigation;

public sealed partial class NavSurface
{
    // A* state, sized once per bake and reused by every search (a search allocates nothing)
    float[] cost = [];
    int[] parent = [];
    int[] seen = [];
    bool[] closed = [];
    int[] heap = [];
    int[] heapAt = [];
    int heapCount, searchStamp;

    void PrepareSearch(int n)
    {
        cost = new float[n];
        parent = new int[n];
        seen = new int[n];
        closed = new bool[n];
        heap = new int[n];
        heapAt = new int[n];
        keys = new float[n];
        at = new Vector3[n];
        toGoal = new float[n];
        searchStamp = 0;
    }

    /// <summary>
    /// The triangles from <paramref name="start"/> to <paramref name="goal"/> (A* over neighbours, entering each
    /// triangle where the straight way on to the goal crosses its edge), written into <paramref name="corridor"/>. When the goal cannot be reached the corridor ends at the
    /// reached triangle nearest to it and the result is false.
    /// </summary>
    public bool FindCorridor(int start, Vector3 from, int goal, Vector3 to, List<int> corridor)
    {
        corridor.Clear();
        if (start < 0 || goal < 0 || start >= triangleCount || goal >= triangleCount) return false;
        if (++searchStamp == int.MaxValue)
        {
            Array.Clear(seen);
            searchStamp = 1;
        }
        heapCount = 0;
        Open(start, 0f, -1, Vector3.Distance(from, to));
        at[start] = from;
        int nearest = start;
        float nearestLeft = float.MaxValue;
        bool reached = false;
        while (heapCount > 0)
        {
            int t = Pop();
            closed[t] = true;
            float left = toGoal[t];
            if (left < nearestLeft)
            {
                nearestLeft = left;
                nearest = t;
            }
            if (t == goal)
            {
                reached = true;
                nearest = t;
                break;
            }
            var here = at[t];
            for (int e = 0; e < 3; e++)
            {
                int n = links[t * 3 + e];
                if (n < 0 || (seen[n] == searchStamp && closed[n])) continue;
                var there = n == goal ? to : Crossing(here, to, verts[tris[t * 3 + e]], verts[tris[t * 3 + (e + 1) % 3]]);
                float g = cost[t] + Vector3.Distance(here, there);
                if (seen[n] == searchStamp && g >= cost[n]) continue;
                Open(n, g, t, Vector3.Distance(there, to));
                at[n] = there;
            }
        }
        for (int t = nearest; t >= 0; t = parent[t]) corridor.Add(t);
        corridor.Reverse();
        return reached;
    }

    void Open(int t, float g, int from, float toGo)
    {
        bool known = seen[t] == searchStamp;
        seen[t] = searchStamp;
        if (!known) closed[t] = false;
        cost[t] = g;
        toGoal[t] = toGo;
        parent[t] = from;
        float f = g + toGo;
        if (known && heapAt[t] >= 0)
        {
            keys[heapAt[t]] = f;
            Up(heapAt[t]);
            return;
        }
        int i = heapCount++;
        heap[i] = t;
        keys[i] = f;
        heapAt[t] = i;
        Up(i);
    }

    float[] keys = [];
    /// <summary>Where the search enters each triangle: on its edge, as near to the straight way on to the goal as the edge allows.</summary>
    Vector3[] at = [];
    float[] toGoal = [];

    /// <summary>The point of edge a..b where the line from p to the goal g crosses it, or the end nearer to that line.</summary>
    static Vector3 Crossing(Vector3 p, Vector3 g, Vector3 a, Vector3 b)
    {
        var d = Flat(g) - Flat(p);
        var e = Flat(b) - Flat(a);
        float den = Cross(d, e);
        float t = MathF.Abs(den) < 1e-9f ? 0.5f : Cross(Flat(p) - Flat(a), d) / -den;
        return Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
    }

    int Pop()
    {
        int top = heap[0];
        heapAt[top] = -1;
        heapCount--;
        if (heapCount > 0)
        {
            heap[0] = heap[heapCount];
            keys[0] = keys[heapCount];
            heapAt[heap[0]] = 0;
            Down(0);
        }
        return top;
    }

    void Up(int i)
    {
        while (i > 0)
        {
            int p = (i - 1) / 2;
            if (keys[p] <= keys[i]) break;
            Swap(i, p);
            i = p;
        }
    }

    void Down(int i)
    {
        while (true)
        {
            int l = i * 2 + 1, r = l + 1, m = i;
            if (l < heapCount && keys[l] < keys[m]) m = l;
            if (r < heapCount && keys[r] < keys[m]) m = r;
            if (m == i) return;
            Swap(i, m);
            i = m;
        }
    }

    void Swap(int i, int j)
    {
        (heap[i], heap[j]) = (heap[j], heap[i]);
        (keys[i], keys[j]) = (keys[j], keys[i]);
        heapAt[heap[i]] = i;
        heapAt[heap[j]] = j;
    }

    /// <summary>
    /// String pulling through a corridor from <paramref name="from"/> (inside its triangle <paramref name="first"/>)
    /// to <paramref name="to"/>: the path's corners after the start, the last being <paramref name="to"/>, at most
    /// <paramref name="maxCorners"/> of them, appended to <paramref name="corners"/>. The funnel is kept as a
    /// double-ended chain (apex in the middle, the left wall on one side, the right wall on the other), so each
    /// portal end is taken in once and dropped at most once.
    /// </summary>
    public void PullString(List<int> corridor, int first, Vector3 from, Vector3 to, List<Vector3> corners, int maxCorners = int.MaxValue)
    {
        int portals = corridor.Count - first;
        if (portals < 1 || maxCorners <= 0) return;
        int size = portals * 2 + 3;
        if (chain.Length < size)
        {
            chain = new Vector3[size];
            flatChain = new Vector2[size];
        }
        int apex = portals + 1, lo = apex, hi = apex;
        chain[apex] = from;
        flatChain[apex] = Flat(from);
        int start = corners.Count;
        for (int i = 1; i < portals; i++)
        {
            Portal(corridor[first + i - 1], corridor[first + i], out var pl, out var pr);
            if (!AddLeft(pl, ref apex, ref lo, ref hi, corners, start, maxCorners)) return;
            if (!AddRight(pr, ref apex, ref lo, ref hi, corners, start, maxCorners)) return;
        }
        if (!AddLeft(to, ref apex, ref lo, ref hi, corners, start, maxCorners)) return;
        // the way on from the apex runs along the left wall to the end
        for (int k = apex - 1; k >= lo && corners.Count - start < maxCorners; k--) corners.Add(chain[k]);
    }

    Vector3[] chain = [];
    Vector2[] flatChain = [];

    /// <summary>A new end of the left wall; false once enough corners are out.</summary>
    bool AddLeft(Vector3 p, ref int apex, ref int lo, ref int hi, List<Vector3> corners, int start, int max)
    {
        var q = Flat(p);
        if (lo < apex && flatChain[lo] == q) return true;
        // drop wall ends the new end sees past
        while (lo < apex && Cross(flatChain[lo] - flatChain[lo + 1], q - flatChain[lo + 1]) <= 0f) lo++;
        if (lo == apex)
        {
            // past the right wall: the apex moves along it, each point a corner
            while (apex < hi && Cross(flatChain[apex + 1] - flatChain[apex], q - flatChain[apex]) < 0f)
            {
                apex++;
                corners.Add(chain[apex]);
                if (corners.Count - start >= max) return false;
            }
            lo = apex;
        }
        lo--;
        chain[lo] = p;
        flatChain[lo] = q;
        return true;
    }

    /// <summary>A new end of the right wall; false once enough corners are out.</summary>
    bool AddRight(Vector3 p, ref int apex, ref int lo, ref int hi, List<Vector3> corners, int start, int max)
    {
        var q = Flat(p);
        if (hi > apex && flatChain[hi] == q) return true;
        while (hi > apex && Cross(flatChain[hi] - flatChain[hi - 1], q - flatChain[hi - 1]) >= 0f) hi--;
        if (hi == apex)
        {
            while (apex > lo && Cross(flatChain[apex - 1] - flatChain[apex], q - flatChain[apex]) > 0f)
            {
                apex--;
                corners.Add(chain[apex]);
                if (corners.Count - start >= max) return false;
            }
            hi = apex;
        }
        hi++;
        chain[hi] = p;
        flatChain[hi] = q;
        return true;
    }

    /// <summary>The edge from triangle a into b, as its left and right ends seen from a's centre.</summary>
    void Portal(int a, int b, out Vector3 left, out Vector3 right)
    {
        if (!SharedEdge(a, b, out var p, out var q))
        {
            left = right = centers[b];
            return;
        }
        var c = Flat(centers[a]);
        var mid = (Flat(p) + Flat(q)) * 0.5f;
        if (Cross(mid - c, Flat(p) - c) > 0f) { left = p; right = q; }
        else { left = q; right = p; }
    }
}
