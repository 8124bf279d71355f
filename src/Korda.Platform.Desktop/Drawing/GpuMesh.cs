using System.Numerics;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Korda.Platform.Core.Color;
using Mesh = Korda.Platform.Rendering.Mesh;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// A mesh uploaded to the graphics device: one vertex array (position, normal, colour, uv) with the corners
/// that triangles share merged and a 16-bit index list; a mesh with more distinct corners than that holds
/// is drawn with its triangles spread out instead.
/// </summary>
internal sealed class GpuMesh
{
    public const uint PositionLocation = 0, NormalLocation = 1, ColorLocation = 2, UvLocation = 3;

    static int nextId;

    public readonly int id = Interlocked.Increment(ref nextId);
    public uint vao, vbo, ebo;
    /// <summary>Vertices drawn: the length of the index list, or of the spread-out vertices without one.</summary>
    public int vertexCount;
    public bool indexed;
    public int version = -1;
    public int lastUsedFrame;
    public Bounds bounds;

    /// <summary>Uploads the mesh's present arrays, replacing what was there.</summary>
    public void Upload(Mesh mesh)
    {
        version = mesh.version;
        var list = spreadScratch;
        list.Clear();
        Spread(mesh, Matrix4x4.Identity, Color.white, list);
        Upload(list);
        list.Clear();
    }

    // Uploads run on the drawing thread, one at a time: the working buffers are kept from one to the next, so a
    // mesh made again (a static cell rebuilt as the view moves) leaves no garbage behind.
    static readonly List<GpuVertex> spreadScratch = new();
    // small meshes get their own table, so they never pay for clearing the big one
    const int SmallMesh = 4096;
    static readonly Dictionary<GpuVertex, int> smallUnique = new(), largeUnique = new();
    static ushort[] indexScratch = [];
    static GpuVertex[] mergedScratch = [];

    /// <summary>
    /// Adds the mesh's triangles, three corners each, placed by a row-vector matrix and tinted; triangles with
    /// corners outside the vertex list are left out.
    /// </summary>
    public static void Spread(Mesh mesh, in Matrix4x4 placement, Color tint, List<GpuVertex> into)
    {
        var verts = mesh.vertices;
        var tris = mesh.triangles;
        var normals = mesh.normals.Length == verts.Length ? mesh.normals : null;
        var colors = mesh.colors.Length == verts.Length ? mesh.colors : null;
        var uvs = mesh.uv.Length == verts.Length ? mesh.uv : null;
        bool placed = !placement.IsIdentity;
        var normalMatrix = placed ? NormalMatrix(placement) : Matrix4x4.Identity;
        // a mirroring placement turns the corners' order round: turn it back so fronts stay fronts
        bool mirrored = placed && Mirrors(placement);
        int triangles = tris.Length / 3;
        for (int t = 0; t < triangles; t++)
        {
            int a = tris[t * 3], b = tris[t * 3 + 1], c = tris[t * 3 + 2];
            if ((uint)a >= (uint)verts.Length || (uint)b >= (uint)verts.Length || (uint)c >= (uint)verts.Length) continue;
            var face = Vector3.Cross(verts[b] - verts[a], verts[c] - verts[a]);
            if (mirrored) (b, c) = (c, b);
            face = face.LengthSquared() > 1e-20f ? Vector3.Normalize(face) : Vector3.UnitY;
            foreach (int i in (ReadOnlySpan<int>)[a, b, c])
            {
                var p = verts[i];
                var n = normals != null ? normals[i] : face;
                if (placed)
                {
                    p = Vector3.Transform(p, placement);
                    n = Vector3.TransformNormal(n, normalMatrix);
                    n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
                }
                var col = colors != null ? colors[i] : Color.white;
                var uv = uvs != null ? uvs[i] : default;
                into.Add(new GpuVertex(p, n, GpuVertex.Pack(col * tint), uv));
            }
        }
    }

    /// <summary>True when the matrix turns space inside out (an odd number of negative scales).</summary>
    public static bool Mirrors(in Matrix4x4 m) =>
        Vector3.Dot(new Vector3(m.M11, m.M12, m.M13), Vector3.Cross(new Vector3(m.M21, m.M22, m.M23), new Vector3(m.M31, m.M32, m.M33))) < 0f;

    // normals follow the inverse transpose of the placement's linear part
    static Matrix4x4 NormalMatrix(in Matrix4x4 m)
    {
        var linear = m with { M41 = 0f, M42 = 0f, M43 = 0f };
        return Matrix4x4.Invert(linear, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    /// <summary>Uploads spread-out corners, merging the equal ones.</summary>
    public unsafe void Upload(List<GpuVertex> spread)
    {
        Free();
        int n = spread.Count;
        vertexCount = n;
        if (n == 0) { bounds = default; return; }
        var data = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(spread);
        var min = data[0].Position;
        var max = min;
        foreach (ref readonly var v in data)
        {
            min = Vector3.Min(min, v.Position);
            max = Vector3.Max(max, v.Position);
        }
        bounds = Bounds.FromMinMax(min, max);

        // merge equal corners: a flat quad's two triangles share two of them
        int most = Math.Min(n, 1 << 16);
        var unique = most <= SmallMesh ? smallUnique : largeUnique;
        unique.Clear();
        unique.EnsureCapacity(most);
        if (indexScratch.Length < n) indexScratch = new ushort[n];
        if (mergedScratch.Length < most) mergedScratch = new GpuVertex[most];
        var indices = indexScratch;
        var merged = mergedScratch;
        int u = 0;
        indexed = true;
        for (int i = 0; i < n; i++)
        {
            if (!unique.TryGetValue(data[i], out int at))
            {
                if (u == most) { indexed = false; break; }
                unique[data[i]] = at = u;
                merged[u++] = data[i];
            }
            indices[i] = (ushort)at;
        }

        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        if (indexed)
        {
            fixed (GpuVertex* p = merged) vbo = Rlgl.LoadVertexBuffer(p, u * GpuVertex.Size, false);
            fixed (ushort* p = indices) ebo = Rlgl.LoadVertexBufferElement(p, n * sizeof(ushort), false);
        }
        else
        {
            fixed (GpuVertex* p = data) vbo = Rlgl.LoadVertexBuffer(p, n * GpuVertex.Size, false);
        }
        Rlgl.SetVertexAttribute(PositionLocation, 3, Rlgl.FLOAT, false, GpuVertex.Size, 0);
        Rlgl.EnableVertexAttribute(PositionLocation);
        Rlgl.SetVertexAttribute(NormalLocation, 3, Rlgl.FLOAT, false, GpuVertex.Size, 12);
        Rlgl.EnableVertexAttribute(NormalLocation);
        Rlgl.SetVertexAttribute(ColorLocation, 4, Rlgl.UNSIGNED_BYTE, true, GpuVertex.Size, 24);
        Rlgl.EnableVertexAttribute(ColorLocation);
        Rlgl.SetVertexAttribute(UvLocation, 2, Rlgl.FLOAT, false, GpuVertex.Size, 28);
        Rlgl.EnableVertexAttribute(UvLocation);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    public void Free()
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        if (ebo != 0) Rlgl.UnloadVertexBuffer(ebo);
        vao = vbo = ebo = 0;
        vertexCount = 0;
    }
}
