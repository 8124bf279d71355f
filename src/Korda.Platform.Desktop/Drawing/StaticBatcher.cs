using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// Finds the mesh renderers that have kept still for two seconds (same placement, mesh, material and layer)
/// and merges them by layer and square of the world into static cells, which cost one draw call per merged
/// mesh instead of one instance each. Opaque, lit, untextured materials without emission take part; the rest,
/// and everything that moves, is drawn by instance. Runs once per frame, before the views. Objects join cells a
/// few cells a frame (<see cref="CellsJoinedPerFrame"/>), so a streamed-in sector or the start's whole world
/// settling at once is merged over some frames, not in one long one; until they join they draw by instance.
/// </summary>
internal sealed class StaticBatcher
{
    public const int StillFrames = 120;
    public const float CellSize = 64f;
    /// <summary>The most cells made again per frame for objects joining them (those a member left are made at once).</summary>
    public const int CellsJoinedPerFrame = 2;
    /// <summary>Frames of a changed placement after the first sight that make an object a mover, never merged.</summary>
    public const int MoverMoves = 2;

    // sized for the cells of a long view (a 400 m view holds about 130), so a view that swings round seldom grows them
    const int ExpectedCells = 256;
    readonly Dictionary<(int layer, int x, int z), StaticCell> cells = new(ExpectedCells);
    readonly List<StaticCell> list = new(ExpectedCells);
    readonly List<GpuVertex> scratch = new();
    readonly List<MeshRenderer> gone = new(64);
    readonly List<(int, int, int)> empty = new(64);
    readonly List<StaticCell> joined = new();
    // cells emptied (a waiting car drove on), kept with their lists for the next cell that is needed
    readonly Stack<StaticCell> unused = new();
    // merged meshes freed by any cell, for the next cell made
    readonly Stack<GpuMesh> spareMeshes = new();
    int frame;

    public bool Enabled = true;
    public IReadOnlyList<StaticCell> Cells => list;
    public int MemberCount { get; private set; }

    public void Update(MeshCache meshes)
    {
        frame++;
        joined.Clear();
        var renderers = MeshRenderer.Active;
        foreach (var cell in list) cell.seen = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var go = r.ownerOrNull;
            if (go is null) continue;
            var data = RendererData.Of(r);
            var mesh = data.FilterOf(r)?.mesh;
            var material = r.sharedMaterial;
            int tv = go.transform.version;
            bool same = data.transformVersion == tv && ReferenceEquals(data.mesh, mesh) && data.layer == go.layer &&
                        (mesh is null || data.meshVersion == mesh.version) && ReferenceEquals(data.material, material) &&
                        (material is null || (data.materialVersion == material.version &&
                                              data.transparent == material.transparent && data.unlit == material.unlit));
            if (!same)
            {
                if (data.seenFrame != 0 && data.transformVersion != tv && data.moves < MoverMoves) data.moves++;
                data.cell?.Remove(r, data);
                data.transformVersion = tv;
                data.mesh = mesh;
                data.meshVersion = mesh?.version ?? 0;
                data.material = material;
                data.materialVersion = material?.version ?? 0;
                data.transparent = material?.transparent ?? false;
                data.unlit = material?.unlit ?? false;
                data.layer = go.layer;
                data.stillFrames = 0;
            }
            else if (data.stillFrames < StillFrames) data.stillFrames++;
            data.seenFrame = frame;
            if (data.cell != null) { data.cell.seen++; continue; }
            if (!Enabled || data.blinks || data.moves >= MoverMoves || data.stillFrames < StillFrames || mesh is null || !Eligible(material)) continue;
            var gpu = meshes.Get(mesh);
            if (gpu.vertexCount == 0) continue;
            var at = Vector3.Transform(gpu.bounds.center, go.transform.localToWorldMatrix);
            var key = (go.layer, (int)MathF.Floor(at.X / CellSize), (int)MathF.Floor(at.Z / CellSize));
            cells.TryGetValue(key, out var cell);
            if (cell is null || !cell.dirty)
            {
                // a cell not yet to be made this frame: joins while the frame's share lasts, else waits a frame
                if (joined.Count >= CellsJoinedPerFrame) continue;
                if (cell is null)
                {
                    if (unused.TryPop(out cell)) cell.layer = go.layer;
                    else cell = new StaticCell(go.layer, spareMeshes);
                    cells[key] = cell;
                    list.Add(cell);
                }
                joined.Add(cell);
            }
            cell.Add(r, data);
            cell.seen++;
        }

        MemberCount = 0;
        foreach (var cell in list)
        {
            if (cell.seen != cell.members.Count)
            {
                // members hidden or destroyed since the last frame
                gone.Clear();
                foreach (var m in cell.members)
                    if (RendererData.Of(m).seenFrame != frame) gone.Add(m);
                foreach (var m in gone)
                {
                    var data = RendererData.Of(m);
                    cell.Remove(m, data);
                    // its object hidden (a lamp switched off), not the renderer switched off by the view distance
                    if (m.enabled) data.blinks = true;
                }
            }
            if (cell.dirty) cell.Rebuild(scratch);
            MemberCount += cell.members.Count;
        }
        if (list.Exists(static c => c.members.Count == 0))
        {
            foreach (var (key, cell) in cells)
                if (cell.members.Count == 0)
                {
                    cell.Free();
                    empty.Add(key);
                    unused.Push(cell);
                }
            foreach (var key in empty) cells.Remove(key);
            empty.Clear();
            list.RemoveAll(static c => c.members.Count == 0);
        }
    }

    static bool Eligible(Material? m)
    {
        if (m is null) return true;
        if (m.transparent || m.unlit || m.mainTexture != null || m.mainRenderTexture != null) return false;
        var e = m.GetColor(Material.EmissionProperty);
        return e.r <= 0f && e.g <= 0f && e.b <= 0f;
    }

    /// <summary>Puts every member back to drawing by instance and frees the merged meshes.</summary>
    public void Clear()
    {
        foreach (var cell in list)
        {
            foreach (var m in cell.members) RendererData.Of(m).cell = null;
            cell.Free();
        }
        cells.Clear();
        list.Clear();
        unused.Clear();
        spareMeshes.Clear();
    }
}
