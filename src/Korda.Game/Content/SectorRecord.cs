using System.Numerics;

namespace Korda.Game.Content;

/// <summary>A map sector: its number, the additive scene it loads and its trigger volume (a box: centre and size).</summary>
public sealed record SectorRecord
{
    public int Number { get; init; }
    public string Scene { get; init; } = "";
    public float[] Centre { get; init; } = [];
    public float[] Size { get; init; } = [];
    /// <summary>False for a volume that only keeps the sector number.</summary>
    public bool Dynamic { get; init; } = true;
    public string Source { get; init; } = "";

    public bool Contains(Vector3 p) =>
        Centre.Length == 3 && Size.Length == 3
        && MathF.Abs(p.X - Centre[0]) <= Size[0] / 2
        && MathF.Abs(p.Y - Centre[1]) <= Size[1] / 2
        && MathF.Abs(p.Z - Centre[2]) <= Size[2] / 2;
}
