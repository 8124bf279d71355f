namespace Korda.Game.Content;

static class Smooth
{
    /// <summary>0 at or below <paramref name="edge0"/>, 1 at or above <paramref name="edge1"/>, smooth between.</summary>
    public static double Step(double edge0, double edge1, double x)
    {
        if (x <= edge0)
            return 0;
        if (x >= edge1)
            return 1;
        var t = (x - edge0) / (edge1 - edge0);
        return t * t * (3 - 2 * t);
    }

    public static double Lerp(double a, double b, double t) => a + (b - a) * t;

    /// <summary>Distance from p to the segment a-b on the ground, and the fraction t of the nearest point along it.</summary>
    public static double SegmentDistance(double px, double pz, double ax, double az, double bx, double bz, out double t)
    {
        var dx = bx - ax;
        var dz = bz - az;
        var len2 = dx * dx + dz * dz;
        t = len2 <= 1e-12 ? 0 : Math.Clamp(((px - ax) * dx + (pz - az) * dz) / len2, 0, 1);
        var qx = ax + dx * t - px;
        var qz = az + dz * t - pz;
        return Math.Sqrt(qx * qx + qz * qz);
    }
}
