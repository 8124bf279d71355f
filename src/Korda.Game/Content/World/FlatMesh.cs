using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// A flat-shaded mesh of a known number of triangles written straight into its arrays (the ground tiles): each
/// triangle its own three vertices, its face normal and one colour, laid out as <see cref="MeshBuilder"/> lays them.
/// </summary>
public sealed class FlatMesh
{
    readonly Vector3[] vertices;
    readonly Vector3[] normals;
    readonly Color[] colors;
    readonly Vector2[] uv;
    readonly int[] triangles;
    int count;

    public FlatMesh(int triangleCount)
    {
        vertices = new Vector3[triangleCount * 3];
        normals = new Vector3[triangleCount * 3];
        colors = new Color[triangleCount * 3];
        uv = new Vector2[triangleCount * 3];
        triangles = new int[triangleCount * 3];
    }

    /// <summary>A triangle whose front is the side cross(b - a, c - a) points to.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
        var i = count;
        vertices[i] = a;
        vertices[i + 1] = b;
        vertices[i + 2] = c;
        normals[i] = normals[i + 1] = normals[i + 2] = n;
        colors[i] = colors[i + 1] = colors[i + 2] = color;
        uv[i] = new Vector2(a.X, a.Z);
        uv[i + 1] = new Vector2(b.X, b.Z);
        uv[i + 2] = new Vector2(c.X, c.Z);
        triangles[i] = i;
        triangles[i + 1] = i + 1;
        triangles[i + 2] = i + 2;
        count += 3;
    }

    public Mesh Build(string name)
    {
        if (count != vertices.Length)
            throw new InvalidOperationException($"{name}: {count / 3} of {vertices.Length / 3} triangles written");
        var mesh = new Mesh { name = name, vertices = vertices, normals = normals, colors = colors, uv = uv, triangles = triangles };
        mesh.MarkChanged();
        return mesh;
    }
}
