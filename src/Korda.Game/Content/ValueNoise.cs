namespace Korda.Game.Content;

/// <summary>Smooth value noise on the ground plane from a fixed seed: the same (x, z, seed) always gives the same value, in -1..1.</summary>
public static class ValueNoise
{
    /// <summary>Noise with features about <paramref name="size"/> metres across.</summary>
    public static double Sample(double x, double z, double size, int seed)
    {
        var fx = x / size;
        var fz = z / size;
        var ix = Math.Floor(fx);
        var iz = Math.Floor(fz);
        var tx = Fade(fx - ix);
        var tz = Fade(fz - iz);
        var x0 = (long)ix;
        var z0 = (long)iz;
        var a = Lattice(x0, z0, seed);
        var b = Lattice(x0 + 1, z0, seed);
        var c = Lattice(x0, z0 + 1, seed);
        var d = Lattice(x0 + 1, z0 + 1, seed);
        var top = a + (b - a) * tx;
        var bottom = c + (d - c) * tx;
        return top + (bottom - top) * tz;
    }

    static double Fade(double t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>A value in -1..1 for one lattice point, from an integer hash.</summary>
    static double Lattice(long x, long z, int seed)
    {
        unchecked
        {
            var h = (ulong)x * 0x9E3779B97F4A7C15UL ^ (ulong)z * 0xC2B2AE3D27D4EB4FUL ^ (ulong)(uint)seed * 0x165667B19E3779F9UL;
            h ^= h >> 33;
            h *= 0xFF51AFD7ED558CCDUL;
            h ^= h >> 33;
            h *= 0xC4CEB9FE1A85EC53UL;
            h ^= h >> 33;
            return (h >> 11) * (2.0 / (1UL << 53)) - 1.0;
        }
    }
}
