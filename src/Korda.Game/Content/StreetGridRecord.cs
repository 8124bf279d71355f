namespace Korda.Game.Content;

/// <summary>
/// A town's street grid: <see cref="CellsX"/> by <see cref="CellsZ"/> blocks of <see cref="Spacing"/> metres,
/// its corner at (<see cref="X"/>, <see cref="Z"/>), turned by <see cref="Yaw"/> degrees about that corner.
/// Every grid line is a street; the streets follow the terrain.
/// </summary>
public sealed record StreetGridRecord
{
    public string Id { get; init; } = "";
    public int Place { get; init; }
    public float X { get; init; }
    public float Z { get; init; }
    public float Yaw { get; init; }
    public int CellsX { get; init; }
    public int CellsZ { get; init; }
    public float Spacing { get; init; }
    public float Width { get; init; } = 7f;
}
