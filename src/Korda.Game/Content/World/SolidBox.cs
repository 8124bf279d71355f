using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>A solid box of scenery: its centre, size and heading (a house, a tank, a crane's legs).</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, float Yaw);
