using System.Runtime.InteropServices;
using Korda.Platform.Rendering;
using Raylib_cs;
using Mesh = Korda.Platform.Rendering.Mesh;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// A mesh uploaded to the graphics device: one vertex array (position, normal, colour, uv) with the corners
/// that triangles share merged and a 16-bit index list; a mesh with more distinct corners than that holds
/// is drawn with its triangles spread out instead.
/// </summary>
internal sealed class GpuMesh
{
    /// <summary>Bytes per vertex: position 3 floats, normal 3 floats, colour 4 bytes, uv 2 floats.</summary>
    public const int Stride = 36;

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

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    record struct Vertex
    {
        public float px, py, pz, nx, ny, nz;
        public uint color;
        public float u, v;
    }

    /// <summary>Uploads the mesh's present arrays, replacing what was there.</summary>
    public unsafe void Upload(Mesh mesh)
    {
        Free();
        version = mesh.version;
        var verts = mesh.vertices;
        var tris = mesh.triangles;
        var normals = mesh.normals.Length == verts.Length ? mesh.normals : null;
        var colors = mesh.colors.Length == verts.Length ? mesh.colors : null;
        var uvs = mesh.uv.Length == verts.Length ? mesh.uv : null;

        int triangles = tris.Length / 3;
        var data = new Vertex[triangles * 3];
        int n = 0;
        for (int t = 0; t < triangles; t++)
        {
            int a = tris[t * 3], b = tris[t * 3 + 1], c = tris[t * 3 + 2];
            if ((uint)a >= (uint)verts.Length || (uint)b >= (uint)verts.Length || (uint)c >= (uint)verts.Length) continue;
            var face = System.Numerics.Vector3.Cross(verts[b] - verts[a], verts[c] - verts[a]);
            face = face.LengthSquared() > 1e-20f ? System.Numerics.Vector3.Normalize(face) : System.Numerics.Vector3.UnitY;
            foreach (int i in (ReadOnlySpan<int>)[a, b, c])
            {
                var p = verts[i];
                var nn = normals != null ? normals[i] : face;
                var col = colors != null ? colors[i] : Core.Color.white;
                var uv = uvs != null ? uvs[i] : default;
                data[n++] = new Vertex
                {
                    px = p.X, py = p.Y, pz = p.Z,
                    nx = nn.X, ny = nn.Y, nz = nn.Z,
                    color = Pack(col),
                    u = uv.X, v = uv.Y,
                };
            }
        }
        vertexCount = n;
        if (n == 0) { bounds = default; return; }
        var min = new System.Numerics.Vector3(data[0].px, data[0].py, data[0].pz);
        var max = min;
        for (int i = 1; i < n; i++)
        {
            var p = new System.Numerics.Vector3(data[i].px, data[i].py, data[i].pz);
            min = System.Numerics.Vector3.Min(min, p);
            max = System.Numerics.Vector3.Max(max, p);
        }
        bounds = Bounds.FromMinMax(min, max);

        // merge equal corners: a flat quad's two triangles share two of them
        var unique = new Dictionary<Vertex, int>(n);
        var indices = new ushort[n];
        var merged = new Vertex[n];
        int u = 0;
        indexed = true;
        for (int i = 0; i < n && indexed; i++)
        {
            if (!unique.TryGetValue(data[i], out int at))
            {
                if (u == ushort.MaxValue + 1) { indexed = false; break; }
                unique[data[i]] = at = u;
                merged[u++] = data[i];
            }
            indices[i] = (ushort)at;
        }
        var upload = indexed ? merged : data;
        int uploadCount = indexed ? u : n;

        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        fixed (Vertex* p = upload) vbo = Rlgl.LoadVertexBuffer(p, uploadCount * Stride, false);
        if (indexed)
            fixed (ushort* p = indices) ebo = Rlgl.LoadVertexBufferElement(p, n * sizeof(ushort), false);
        Rlgl.SetVertexAttribute(PositionLocation, 3, Rlgl.FLOAT, false, Stride, 0);
        Rlgl.EnableVertexAttribute(PositionLocation);
        Rlgl.SetVertexAttribute(NormalLocation, 3, Rlgl.FLOAT, false, Stride, 12);
        Rlgl.EnableVertexAttribute(NormalLocation);
        Rlgl.SetVertexAttribute(ColorLocation, 4, Rlgl.UNSIGNED_BYTE, true, Stride, 24);
        Rlgl.EnableVertexAttribute(ColorLocation);
        Rlgl.SetVertexAttribute(UvLocation, 2, Rlgl.FLOAT, false, Stride, 28);
        Rlgl.EnableVertexAttribute(UvLocation);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    static uint Pack(Core.Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | B(c.g) << 8 | B(c.b) << 16 | B(c.a) << 24;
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
