using System.Numerics;

namespace Korda.Platform.Physics;

/// <summary>
/// Shares a body's weight among its wheels so that it balances at rest about its centre of mass: the smallest
/// loads whose sum is the weight and whose moments about the centre of mass vanish. Wheels then rest at their
/// target travel and the body sits level whatever its weight distribution.
/// </summary>
internal static class WheelLoads
{
    static readonly List<WheelCollider> group = new();

    public static void Share(List<WheelCollider> wheels)
    {
        for (int i = 0; i < wheels.Count; i++)
        {
            var rb = wheels[i].owner;
            if (rb == null) continue;
            // the first wheel of each body shares for all of them
            bool first = true;
            for (int j = 0; j < i; j++) if (ReferenceEquals(wheels[j].owner, rb)) { first = false; break; }
            if (!first) continue;
            group.Clear();
            for (int j = i; j < wheels.Count; j++) if (ReferenceEquals(wheels[j].owner, rb)) group.Add(wheels[j]);
            Solve(rb, group);
        }
        group.Clear();
    }

    static void Solve(Rigidbody rb, List<WheelCollider> g)
    {
        int n = g.Count;
        float equal = 1f / n;
        var com = rb.worldCenterOfMass;
        var inv = Quaternion.Inverse(rb.transform.rotation);
        // A A^T for rows [1], [x], [z] of the wheels' places about the centre of mass (body axes)
        double sx = 0, sz = 0, sxx = 0, szz = 0, sxz = 0;
        Span<float> xs = stackalloc float[n];
        Span<float> zs = stackalloc float[n];
        for (int k = 0; k < n; k++)
        {
            var p = Vector3.Transform(g[k].transform.TransformPoint(g[k].center) - com, inv);
            xs[k] = p.X;
            zs[k] = p.Z;
            sx += p.X; sz += p.Z; sxx += p.X * p.X; szz += p.Z * p.Z; sxz += p.X * p.Z;
        }
        double m00 = n, m01 = sx, m02 = sz, m11 = sxx, m12 = sxz, m22 = szz;
        double det = m00 * (m11 * m22 - m12 * m12) - m01 * (m01 * m22 - m12 * m02) + m02 * (m01 * m12 - m11 * m02);
        if (n < 3 || Math.Abs(det) < 1e-9)
        {
            for (int k = 0; k < n; k++) g[k].staticShare = equal;
            Holding(g);
            return;
        }
        // solve (A A^T) λ = (1, 0, 0): λ is the first column of the inverse
        double l0 = (m11 * m22 - m12 * m12) / det;
        double l1 = -(m01 * m22 - m02 * m12) / det;
        double l2 = (m01 * m12 - m02 * m11) / det;
        float total = 0f;
        for (int k = 0; k < n; k++)
        {
            float share = (float)Math.Max(0.0, l0 + l1 * xs[k] + l2 * zs[k]);
            g[k].staticShare = share;
            total += share;
        }
        if (total <= 1e-6f) for (int k = 0; k < n; k++) g[k].staticShare = equal;
        else for (int k = 0; k < n; k++) g[k].staticShare /= total;
        Holding(g);
    }

    /// <summary>Braked wheels hold the whole body between them, not only their own share of it.</summary>
    static void Holding(List<WheelCollider> g)
    {
        float braked = 0f;
        foreach (var w in g) if (w.brakeTorque > 0f) braked += w.staticShare;
        foreach (var w in g) w.holdShare = w.brakeTorque > 0f && braked > 1e-6f ? w.staticShare / braked : w.staticShare;
    }
}
