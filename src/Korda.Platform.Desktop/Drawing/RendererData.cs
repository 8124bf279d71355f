using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// What the drawing keeps on a mesh renderer between frames: its object's mesh filter, and what it looked
/// like when last seen (placement, mesh, material, layer) with how many frames it has kept that look, to
/// tell the still ones that go into a static group.
/// </summary>
internal sealed class RendererData
{
    public MeshFilter? filter;
    public int transformVersion = -1;
    public Mesh? mesh;
    public int meshVersion;
    public Material? material;
    public int materialVersion;
    public bool transparent, unlit;
    public int layer;
    public int stillFrames;
    public int seenFrame;
    public StaticCell? cell;
    /// <summary>
    /// Its object hidden once while merged into a cell: from then on it draws on its own, so a lamp switched on and off
    /// never makes its cell's meshes again.
    /// </summary>
    public bool blinks;
    /// <summary>
    /// How many frames its placement changed after it was first seen. From the second one it is a mover (a car that
    /// drives, a door that swings) and draws on its own for good, so a car waiting at a light never makes its cell's
    /// meshes again as it stops and drives on.
    /// </summary>
    public int moves;

    public static RendererData Of(MeshRenderer r)
    {
        if (r.deviceData is not RendererData data) r.deviceData = data = new RendererData();
        return data;
    }

    public MeshFilter? FilterOf(MeshRenderer r)
    {
        var f = filter;
        if (f is null || f.IsDestroyed || !ReferenceEquals(f.ownerOrNull, r.ownerOrNull))
            filter = f = r.GetComponent<MeshFilter>();
        return f;
    }
}
