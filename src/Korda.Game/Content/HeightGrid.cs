namespace Korda.Game.Content;

/// <summary>Heights at the nodes of a square grid over a map's ground, read back with bilinear interpolation.</summary>
public sealed class HeightGrid
{
    readonly double[] values;

    public HeightGrid(LayoutBounds bounds, double cell)
    {
        MinX = bounds.MinX;
        MinZ = bounds.MinZ;
        Cell = cell;
        CountX = (int)Math.Ceiling(bounds.Width / cell) + 1;
        CountZ = (int)Math.Ceiling(bounds.Depth / cell) + 1;
        values = new double[CountX * CountZ];
    }

    public double MinX { get; }
    public double MinZ { get; }
    public double Cell { get; }
    public int CountX { get; }
    public int CountZ { get; }

    public double NodeX(int i) => MinX + i * Cell;

    public double NodeZ(int j) => MinZ + j * Cell;

    public double this[int i, int j]
    {
        get => values[j * CountX + i];
        set => values[j * CountX + i] = value;
    }

    /// <summary>Bilinear height at (x, z); points beyond the grid take the nearest edge.</summary>
    public double Sample(double x, double z)
    {
        var fx = Math.Clamp((x - MinX) / Cell, 0, CountX - 1);
        var fz = Math.Clamp((z - MinZ) / Cell, 0, CountZ - 1);
        var i = Math.Min((int)fx, CountX - 2);
        var j = Math.Min((int)fz, CountZ - 2);
        var tx = fx - i;
        var tz = fz - j;
        var a = this[i, j] + (this[i + 1, j] - this[i, j]) * tx;
        var b = this[i, j + 1] + (this[i + 1, j + 1] - this[i, j + 1]) * tx;
        return a + (b - a) * tz;
    }
}
