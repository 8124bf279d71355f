namespace Korda.Game.Content;

/// <summary>A named point where roads meet; <see cref="Y"/> is the road surface there (terrain height when absent).</summary>
public sealed record JunctionRecord
{
    public string Id { get; init; } = "";
    public float X { get; init; }
    public float? Y { get; init; }
    public float Z { get; init; }
    public bool Lights { get; init; }
}
