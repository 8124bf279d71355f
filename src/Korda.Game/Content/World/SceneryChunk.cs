using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>The scenery of one ground square: its merged mesh and the mesh of its small parts (drawn only near).</summary>
public sealed record SceneryChunk(Rect2 Rect, Mesh Body, Mesh? Detail);
