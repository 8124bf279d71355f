using System.Numerics;

namespace Korda.Platform.Rendering;

/// <summary>A triangle mesh made by code. Flat shading: each triangle has its own three vertices.</summary>
public sealed class Mesh
{
    public string name = "";
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];
    /// <summary>Per-vertex colours; empty means the material colour alone.</summary>
    public Core.Color[] colors = [];
    public int[] triangles = [];

    /// <summary>Counts changes so the device uploads the mesh again.</summary>
    public int version { get; private set; }
    public Bounds bounds { get; private set; }

    public int vertexCount => vertices.Length;

    /// <summary>Call after changing the arrays.</summary>
    public void MarkChanged()
    {
        version++;
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0) { bounds = default; return; }
        var min = vertices[0]; var max = vertices[0];
        foreach (var v in vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Normals per triangle face (the look of the whole game).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            if (face.LengthSquared() > 1e-20f) face = Vector3.Normalize(face);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        normals = n;
        MarkChanged();
    }
}
