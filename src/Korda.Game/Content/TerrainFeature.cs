namespace Korda.Game.Content;

/// <summary>
/// A stretch of ground held at a height: a road segment from A to B (heights interpolated along it), or a round pad
/// when A and B coincide. Segments of one road share a <see cref="Group"/>, so that only the nearest counts. Within <see cref="Core"/> metres the ground is the feature's height; over the next
/// <see cref="Falloff"/> metres it blends back into the terrain.
/// </summary>
public readonly record struct TerrainFeature(double AX, double AZ, double AH, double BX, double BZ, double BH, double Core, double Falloff, int Group = -1)
{
    public static TerrainFeature Pad(double x, double z, double height, double core, double falloff) =>
        new(x, z, height, x, z, height, core, falloff);

    public double Reach => Core + Falloff;

    /// <summary>Distance from (x, z) beyond the core (0 inside it), and the feature's height at the nearest point.</summary>
    public double Distance(double x, double z, out double height) => Distance(x, z, out height, out _);

    /// <summary>As <see cref="Distance(double, double, out double)"/>, also giving the distance to the centre line itself.</summary>
    public double Distance(double x, double z, out double height, out double centre)
    {
        centre = Smooth.SegmentDistance(x, z, AX, AZ, BX, BZ, out var t);
        height = AH + (BH - AH) * t;
        return Math.Max(0, centre - Core);
    }
}
