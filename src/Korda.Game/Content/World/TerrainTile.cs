using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>One square of a map's ground: its four quarters and its trees.</summary>
public sealed record TerrainTile(int X, int Z, Rect2 Rect, IReadOnlyList<GroundQuarter> Quarters, Mesh? Trees)
{
    public string Name => $"TILE_{X:00}_{Z:00}";
}
