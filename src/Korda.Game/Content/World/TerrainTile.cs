using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// One square of a map's ground: its drawn mesh, a coarser one for the distance, its trees, and its collision
/// meshes in four quarters.
/// </summary>
public sealed record TerrainTile(int X, int Z, Rect2 Rect, Mesh Ground, Mesh Far, Mesh? Trees, IReadOnlyList<ColliderChunk> Chunks)
{
    public string Name => $"TILE_{X:00}_{Z:00}";
}

/// <summary>A piece of static collision mesh with the ground rectangle it covers.</summary>
public sealed record ColliderChunk(Rect2 Rect, Mesh Mesh);
