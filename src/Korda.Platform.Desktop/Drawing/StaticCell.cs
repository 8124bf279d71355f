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
    public readonly List<MeshRenderer> members = new();
    public readonly List<GpuMesh> chunks = new();
    // the merged meshes of the last make, their device buffers freed: the next make fills them again, so a cell
    // made again as a car stops and drives on leaves no garbage behind
    readonly List<GpuMesh> spare = new();
    public Vector3 center, extents;
    public bool dirty;
    public int seen;

    public StaticCell(int layer) => this.layer = layer;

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
        GpuMesh gpu;
        if (spare.Count > 0)
        {
            gpu = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else gpu = new GpuMesh();
        gpu.Upload(scratch);
        scratch.Clear();
        chunks.Add(gpu);
        min = Vector3.Min(min, gpu.bounds.min);
        max = Vector3.Max(max, gpu.bounds.max);
    }

    public void Free()
    {
        foreach (var c in chunks) c.Free();
        spare.AddRange(chunks);
        chunks.Clear();
    }
}
