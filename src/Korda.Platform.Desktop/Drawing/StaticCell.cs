using System.Numerics;
using Korda.Platform.Rendering;
using Color = Korda.Platform.Core.Color;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The still objects of one layer in one square of the world, merged into a few meshes in world space with
/// their material colours in the vertex colours: drawn with one call per mesh, made again when a member
/// moves, changes or goes.
/// </summary>
internal sealed class StaticCell
{
    /// <summary>Spread-out corners per merged mesh (about 64k distinct ones fit its 16-bit indices).</summary>
    const int ChunkCorners = 90_000;

    public int layer;
    // room for the members and meshes of a busy cell from the start: a cell taken up again for other objects
    // (the view swinging round) seldom has to grow its lists
    public readonly List<MeshRenderer> members = new(64);
    public readonly List<GpuMesh> chunks = new(4);
    // the batcher's merged meshes whose device buffers were freed: the next make of any cell fills them again, so
    // a cell made again as a car stops and drives on, or as the view swings round, leaves no garbage behind
    readonly Stack<GpuMesh> spare;
    public Vector3 center, extents;
    public bool dirty;
    public int seen;

    public StaticCell(int layer, Stack<GpuMesh> spare)
    {
        this.layer = layer;
        this.spare = spare;
    }

    public void Add(MeshRenderer r, RendererData data)
    {
        members.Add(r);
        data.cell = this;
        dirty = true;
    }

    public void Remove(MeshRenderer r, RendererData data)
    {
        members.Remove(r);
        data.cell = null;
        dirty = true;
    }

    public void Rebuild(List<GpuVertex> scratch)
    {
        Free();
        dirty = false;
        scratch.Clear();
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var r in members)
        {
            var data = RendererData.Of(r);
            if (data.mesh is null) continue;
            var world = r.transform.localToWorldMatrix;
            var tint = data.material?.color ?? Color.white;
            GpuMesh.Spread(data.mesh, world, tint.WithAlpha(1f), scratch);
            if (scratch.Count >= ChunkCorners) Flush(scratch, ref min, ref max);
        }
        Flush(scratch, ref min, ref max);
        center = (min + max) * 0.5f;
        extents = Vector3.Max(Vector3.Zero, (max - min) * 0.5f);
    }

    void Flush(List<GpuVertex> scratch, ref Vector3 min, ref Vector3 max)
    {
        if (scratch.Count == 0) return;
        if (!spare.TryPop(out var gpu)) gpu = new GpuMesh();
        gpu.Upload(scratch);
        scratch.Clear();
        chunks.Add(gpu);
        min = Vector3.Min(min, gpu.bounds.min);
        max = Vector3.Max(max, gpu.bounds.max);
    }

    public void Free()
    {
        foreach (var c in chunks)
        {
            c.Free();
            spare.Push(c);
        }
        chunks.Clear();
    }
}
