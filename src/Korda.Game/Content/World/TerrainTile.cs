using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>One square of a map's ground: its four quarters and its trees.</summary>
public sealed record TerrainTile(int X, int Z, Rect2 Rect, IReadOnlyList<GroundQuarter> Quarters, Mesh? Trees)
{
    public string Name => $"TILE_{X:00}_{Z:00}";
}

/// <summary>
/// A quarter of a ground tile: its drawn mesh, a coarser one for the distance, and its collision mesh (the same
/// triangles as the drawn one, indexed).
/// </summary>
public sealed record GroundQuarter(Rect2 Rect, Mesh Ground, Mesh Far, Mesh Collider);
