using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// A quarter of a ground tile: its drawn mesh, a coarser one for the distance, and its collision mesh (the same
/// triangles as the drawn one, indexed).
/// </summary>
public sealed record GroundQuarter(Rect2 Rect, Mesh Ground, Mesh Far, Mesh Collider);
