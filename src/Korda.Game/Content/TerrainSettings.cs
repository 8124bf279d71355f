namespace Korda.Game.Content;

/// <summary>
/// How the ground between the laid-out things is made: a smooth surface through the anchors
/// (places, poses, zones, fixed road points and the extra <see cref="Anchors"/> [x, y, z]),
/// <see cref="BaseHeight"/> far from all of them, and value-noise hills from <see cref="Seed"/>
/// away from roads and places.
/// </summary>
public sealed record TerrainSettings
{
    public int Seed { get; init; } = 1;
    public float BaseHeight { get; init; } = 10f;
    /// <summary>Distance over which an anchor shapes the ground, metres.</summary>
    public float AnchorReach { get; init; } = 450f;
    public float HillHeight { get; init; } = 8f;
    public float HillSize { get; init; } = 380f;
    public float BumpHeight { get; init; } = 2.5f;
    public float BumpSize { get; init; } = 120f;
    public List<float[]> Anchors { get; init; } = [];
}
