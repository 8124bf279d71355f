using System.Numerics;

namespace Korda.Game.Content;

/// <summary>A point on a road's centreline: position, unit tangent in the road's direction, width and distance from its start.</summary>
public readonly record struct RoadSample(Vector3 Position, Vector3 Tangent, float Width, float Along);
