namespace Korda.Game.RoadLife;

/// <summary>The roubles an offence may cost, a whole number from <see cref="Min"/> to <see cref="Max"/> with both ends included.</summary>
public readonly record struct FineRange(int Min, int Max)
{
    /// <summary>The offence costs nothing in this record.</summary>
    public static readonly FineRange None = new(0, -1);

    public bool IsNone => Max < Min;
}
