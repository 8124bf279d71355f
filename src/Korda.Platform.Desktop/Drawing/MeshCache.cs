using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The uploaded copies of meshes, by mesh: a mesh is uploaded when first drawn and again when its version
/// changes; copies not drawn for a while (an unloaded sector's) are freed.
/// </summary>
internal sealed class MeshCache
{
    /// <summary>Frames a copy may go undrawn before it is freed.</summary>
    public const int KeepFrames = 300;

    readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> stale = new();
    // copies freed (their meshes went out of view), taken again for the next mesh first drawn: a view swinging
    // to and fro across the view distance leaves no garbage behind
    readonly Stack<GpuMesh> spare = new();
    int frame;

    public int Count => meshes.Count;
    public int Uploads { get; private set; }

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            if (!spare.TryPop(out gpu)) gpu = new GpuMesh();
            meshes[mesh] = gpu;
        }
        if (gpu.version != mesh.version)
        {
            gpu.Upload(mesh);
            Uploads++;
        }
        gpu.lastUsedFrame = frame;
        return gpu;
    }

    /// <summary>Moves to the next frame; every so often frees the copies not drawn lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (mesh, gpu) in meshes)
            if (frame - gpu.lastUsedFrame > KeepFrames) stale.Add(mesh);
        foreach (var mesh in stale)
        {
            var gpu = meshes[mesh];
            gpu.Free();
            gpu.version = -1;
            spare.Push(gpu);
            meshes.Remove(mesh);
        }
        stale.Clear();
    }

    public bool Contains(Mesh mesh) => meshes.ContainsKey(mesh);

    public void Clear()
    {
        foreach (var gpu in meshes.Values) gpu.Free();
        meshes.Clear();
        spare.Clear();
    }
}
