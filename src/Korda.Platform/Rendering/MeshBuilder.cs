using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Builds flat-shaded low-poly meshes from boxes, prisms, cylinders and quads, each part with its own colour.
/// Every triangle gets its own vertices, so faces light evenly.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> verts = new();
    readonly List<Vector3> norms = new();
    readonly List<Color> cols = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> tris = new();

    /// <summary>Applied to every point added after it is set (position, rotation and scale of a part).</summary>
    public Matrix4x4 Placement = Matrix4x4.Identity;

    public int VertexCount => verts.Count;

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        a = Vector3.Transform(a, Placement);
        b = Vector3.Transform(b, Placement);
        c = Vector3.Transform(c, Placement);
        // the face's front is the side cross(b - a, c - a) points to
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
        int i = verts.Count;
        verts.Add(a); verts.Add(b); verts.Add(c);
        norms.Add(n); norms.Add(n); norms.Add(n);
        cols.Add(color); cols.Add(color); cols.Add(color);
        uvs.Add(new Vector2(a.X, a.Z)); uvs.Add(new Vector2(b.X, b.Z)); uvs.Add(new Vector2(c.X, c.Z));
        tris.Add(i); tris.Add(i + 1); tris.Add(i + 2);
        return this;
    }

    /// <summary>A triangle turned so that its face looks along <paramref name="outward"/>.</summary>
    public MeshBuilder TriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), outward) >= 0f ? Triangle(a, b, c, color) : Triangle(a, c, b, color);

    /// <summary>A quad a-b-c-d, clockwise seen from its front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>An axis-aligned box around a centre.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Quad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), color);     // top
        Quad(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), color); // bottom
        Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), color);     // front (+z)
        Quad(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), color); // back (-z)
        Quad(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), color);     // right (+x)
        Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), color); // left (-x)
        return this;
    }

    /// <summary>A cylinder along an axis (0 = x, 1 = y, 2 = z) with the given number of sides.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float length, int axis, int sides, Color color, Color? capColor = null)
    {
        sides = Math.Max(3, sides);
        var cap = capColor ?? color;
        Vector3 Point(float angle, float along)
        {
            float c = MathF.Cos(angle) * radius, s = MathF.Sin(angle) * radius;
            return center + axis switch
            {
                0 => new Vector3(along, c, s),
                1 => new Vector3(c, along, s),
                _ => new Vector3(c, s, along),
            };
        }
        float half = length * 0.5f;
        var endA = center + Axis(axis) * -half;
        var endB = center + Axis(axis) * half;
        for (int i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var p0 = Point(a0, -half); var p1 = Point(a1, -half);
            var q0 = Point(a0, half); var q1 = Point(a1, half);
            var mid = (p0 + p1 + q0 + q1) * 0.25f - center;
            TriangleFacing(p0, p1, q1, mid, color);
            TriangleFacing(p0, q1, q0, mid, color);
            TriangleFacing(endA, p0, p1, endA - center, cap);
            TriangleFacing(endB, q0, q1, endB - center, cap);
        }
        return this;
    }

    /// <summary>A quad drawn from both sides (thin parts: flags, leaves, signs).</summary>
    public MeshBuilder TwoSided(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Quad(a, b, c, d, color).Quad(d, c, b, a, color);

    /// <summary>A prism with a pointed top (a roof) over a rectangle.</summary>
    public MeshBuilder Roof(Vector3 baseCenter, Vector3 size, Color color)
    {
        var h = new Vector3(size.X * 0.5f, size.Y, size.Z * 0.5f);
        var a = baseCenter + new Vector3(-h.X, 0, -h.Z); var b = baseCenter + new Vector3(h.X, 0, -h.Z);
        var c = baseCenter + new Vector3(h.X, 0, h.Z); var d = baseCenter + new Vector3(-h.X, 0, h.Z);
        var r0 = baseCenter + new Vector3(0, h.Y, -h.Z); var r1 = baseCenter + new Vector3(0, h.Y, h.Z);
        var up = Vector3.UnitY * h.Y;
        TriangleFacing(a, r0, r1, new Vector3(-h.X, 0, 0) + up, color); TriangleFacing(a, r1, d, new Vector3(-h.X, 0, 0) + up, color);
        TriangleFacing(c, r1, r0, new Vector3(h.X, 0, 0) + up, color); TriangleFacing(c, r0, b, new Vector3(h.X, 0, 0) + up, color);
        TriangleFacing(b, a, r0, -Vector3.UnitZ, color);
        TriangleFacing(d, c, r1, Vector3.UnitZ, color);
        return this;
    }

    /// <summary>A cone along +y (trees).</summary>
    public MeshBuilder Cone(Vector3 baseCenter, float radius, float height, int sides, Color color)
    {
        var top = baseCenter + new Vector3(0, height, 0);
        for (int i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var p0 = baseCenter + new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
            var p1 = baseCenter + new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
            var side = (p0 + p1) * 0.5f - baseCenter;
            TriangleFacing(p1, p0, top, side + new Vector3(0, radius * radius / MathF.Max(height, 1e-3f), 0), color);
            TriangleFacing(baseCenter, p0, p1, -Vector3.UnitY, color);
        }
        return this;
    }

    static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    /// <summary>Empties the builder for the next mesh, keeping the room its lists have grown.</summary>
    public MeshBuilder Clear()
    {
        verts.Clear(); norms.Clear(); cols.Clear(); uvs.Clear(); tris.Clear();
        Placement = Matrix4x4.Identity;
        return this;
    }

    public Mesh Build(string name = "")
    {
        var mesh = new Mesh
        {
            name = name,
            vertices = verts.ToArray(),
            normals = norms.ToArray(),
            colors = cols.ToArray(),
            uv = uvs.ToArray(),
            triangles = tris.ToArray(),
        };
        mesh.MarkChanged();
        return mesh;
    }
}
