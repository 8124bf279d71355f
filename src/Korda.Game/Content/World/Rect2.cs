using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>A rectangle on the ground (x, z), for streaming distances and tile extents.</summary>
public readonly record struct Rect2(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public static Rect2 Around(float x, float z, float half) => new(x - half, z - half, x + half, z + half);

    public static Rect2 Of(Korda.Platform.Rendering.Bounds b) => new(b.min.X, b.min.Z, b.max.X, b.max.Z);

    public float CentreX => (MinX + MaxX) / 2;

    public float CentreZ => (MinZ + MaxZ) / 2;

    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    /// <summary>Ground distance from (x, z) to the nearest point of the rectangle; 0 inside.</summary>
    public float Distance(float x, float z)
    {
        var dx = MathF.Max(0, MathF.Max(MinX - x, x - MaxX));
        var dz = MathF.Max(0, MathF.Max(MinZ - z, z - MaxZ));
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public float Distance(Vector3 p) => Distance(p.X, p.Z);

    public Rect2 Union(Rect2 o) => new(MathF.Min(MinX, o.MinX), MathF.Min(MinZ, o.MinZ), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxZ, o.MaxZ));
}
