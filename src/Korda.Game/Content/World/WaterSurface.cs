using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>A drawn water surface (or the dark sea floor beneath the open sea) and the ground it covers.</summary>
public sealed record WaterSurface(string Name, Rect2 Rect, Mesh Mesh, bool Floor);
