using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The car wash hall and its machinery, in the hall's own frame (z along the drive through, x across, y up from
/// the bay floor): the shell open at both ends, the door leaves, the brushes and the foam.
/// </summary>
public static class WashModels
{
    public const float HalfWidth = 4f, Height = 6f;
    static readonly Color Wall = new(0.85f, 0.88f, 0.92f), Band = new(0.1f, 0.45f, 0.85f), Roof = new(0.35f, 0.37f, 0.4f);
    static readonly Color Floor = new(0.4f, 0.42f, 0.45f), Door = new(0.75f, 0.78f, 0.82f), Brush = new(0.2f, 0.5f, 0.95f), Foam = new(0.97f, 0.97f, 1f);
    static readonly Color Lamp = new(1f, 0.98f, 0.85f);

    /// <summary>The shell: two side walls with a blue band, the roof and the bay floor, <paramref name="halfLength"/> each way.</summary>
    public static Mesh Shell(float halfLength)
    {
        var mb = new MeshBuilder();
        foreach (var x in new[] { -HalfWidth, HalfWidth })
        {
            mb.Block(new Vector3(x, -0.5f, 0f), new Vector3(0.4f, Height + 0.5f, 2f * halfLength), Wall);
            mb.Box(new Vector3(x * 1.06f, Height - 1f, 0f), new Vector3(0.05f, 0.8f, 2f * halfLength), Band);
        }
        mb.Block(new Vector3(0f, Height, 0f), new Vector3(2f * HalfWidth + 0.6f, 0.4f, 2f * halfLength + 0.4f), Roof);
        mb.Box(new Vector3(0f, 0.02f, 0f), new Vector3(2f * HalfWidth, 0.04f, 2f * halfLength), Floor);
        return mb.Build("WASH_HALL");
    }

    /// <summary>The lamps under the roof, shown while the truck is inside.</summary>
    public static Mesh Interior(float halfLength)
    {
        var mb = new MeshBuilder();
        for (float z = -halfLength + 2f; z < halfLength - 1f; z += 4f)
            mb.Box(new Vector3(0f, Height - 0.25f, z), new Vector3(2.4f, 0.1f, 0.5f), Lamp);
        return mb.Build("WASH_INTERIER");
    }

    /// <summary>A door leaf across the hall's end, its foot at the origin.</summary>
    public static Mesh DoorLeaf()
    {
        var mb = new MeshBuilder();
        for (float y = 0.3f; y < Height; y += 0.6f)
            mb.Box(new Vector3(0f, y, 0f), new Vector3(2f * HalfWidth - 0.4f, 0.56f, 0.12f), Door);
        return mb.Build("WASH_DOOR");
    }

    /// <summary>A standing brush, turning about its own upright axis.</summary>
    public static Mesh SideBrush()
    {
        var mb = new MeshBuilder();
        mb.Cylinder(new Vector3(0f, 2f, 0f), 0.55f, 4f, 1, 8, Brush);
        mb.Box(new Vector3(0.5f, 2f, 0f), new Vector3(0.1f, 3.9f, 0.2f), Brush.Shade(-0.3f));
        return mb.Build("WASH_BRUSH");
    }

    /// <summary>The top roller, lying across the hall and turning about its length.</summary>
    public static Mesh TopRoller()
    {
        var mb = new MeshBuilder();
        mb.Cylinder(Vector3.Zero, 0.5f, 2f * HalfWidth - 1.4f, 0, 8, Brush);
        mb.Box(new Vector3(0f, 0.45f, 0f), new Vector3(2f * HalfWidth - 1.5f, 0.1f, 0.2f), Brush.Shade(-0.3f));
        return mb.Build("WASH_ROLLER");
    }

    /// <summary>The foam: white heaps over and round the bay.</summary>
    public static Mesh FoamHeaps()
    {
        var mb = new MeshBuilder();
        var heaps = new[] { (-2.2f, 0.4f, -3f), (2.2f, 0.5f, 1f), (-2f, 1.6f, 2.5f), (2.1f, 1.2f, -2f), (0f, 3.9f, 0f), (-1f, 3.6f, -3f), (1.2f, 3.7f, 3f) };
        foreach (var (x, y, z) in heaps)
            mb.Box(new Vector3(x, y, z), new Vector3(0.9f, 0.7f, 1.1f), Foam);
        return mb.Build("WASH_FOAM");
    }
}
