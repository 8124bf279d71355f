namespace Korda.Game.Content;

/// <summary>A road as a polyline of points with one width (metres, kerb to kerb) and a kind.</summary>
public sealed record RoadRecord
{
    public string Id { get; init; } = "";
    public RoadKind Kind { get; init; }
    public float Width { get; init; }
    public List<RoadPointRecord> Points { get; init; } = [];
    /// <summary>False for a road that traffic does not use.</summary>
    public bool Traffic { get; init; } = true;
}
