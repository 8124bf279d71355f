namespace Korda.Platform.Vehicle;

/// <summary>The engine's torque as a share of its peak, by engine speed as a share of its top speed (points joined by straight lines).</summary>
public sealed class TorqueCurve
{
    public (float rpmShare, float torqueShare)[] points;

    public TorqueCurve(params (float rpmShare, float torqueShare)[] points)
    {
        if (points.Length == 0) throw new ArgumentException("a curve needs points", nameof(points));
        this.points = points.OrderBy(static p => p.rpmShare).ToArray();
    }

    /// <summary>A diesel's flat curve: strong low down, falling off near the top.</summary>
    public static TorqueCurve Diesel() => new((0f, 0.55f), (0.3f, 0.9f), (0.55f, 1f), (0.8f, 0.95f), (1f, 0.75f));

    public float Evaluate(float rpmShare)
    {
        var p = points;
        if (rpmShare <= p[0].rpmShare) return p[0].torqueShare;
        for (int i = 1; i < p.Length; i++)
        {
            if (rpmShare > p[i].rpmShare) continue;
            float t = (rpmShare - p[i - 1].rpmShare) / MathF.Max(1e-6f, p[i].rpmShare - p[i - 1].rpmShare);
            return p[i - 1].torqueShare + (p[i].torqueShare - p[i - 1].torqueShare) * t;
        }
        return p[^1].torqueShare;
    }
}
