namespace Korda.Game.Content;

/// <summary>A rectangle on the ground plane, in world metres.</summary>
public sealed record LayoutBounds(float MinX, float MaxX, float MinZ, float MaxZ)
{
    public bool Contains(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;
}
