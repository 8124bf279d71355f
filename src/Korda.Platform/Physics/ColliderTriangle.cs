/*
 * Ties one mesh triangle to its collider and replaces the ray test with a two-sided
 * Möller–Trumbore intersection, working in the mesh's own coordinates.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korda.Platform.Physics;

/// <summary>One triangle of a static mesh collider. Rays hit it from either side.</summary>
internal sealed class ColliderTriangle : TriangleShape, IOwnedShape
{
    public Collider Owner { get; }

    public ColliderTriangle(Collider owner, TriangleMesh mesh, int index) : base(mesh, index) => Owner = owner;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var tri = Mesh.Indices[Index];
        var verts = Mesh.Vertices;
        JVector a = verts[tri.IndexA], b = verts[tri.IndexB], c = verts[tri.IndexC];
        var e1 = b - a;
        var e2 = c - a;
        var p = JVector.Cross(direction, e2);
        float det = JVector.Dot(e1, p);
        normal = JVector.Zero;
        lambda = 0f;
        // Near zero the ray runs along the triangle's plane or the triangle has no area; only the
        // size is tested, so back faces pass.
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        var s = origin - a;
        float u = JVector.Dot(s, p) * inv;
        if (u < 0f || u > 1f) return false;
        var q = JVector.Cross(s, e1);
        float v = JVector.Dot(direction, q) * inv;
        if (v < 0f || u + v > 1f) return false;
        float t = JVector.Dot(e2, q) * inv;
        if (t <= 0f) return false;
        // Counted in lengths of direction: with direction (0, 0, 2) and a hit 6 units away, lambda
        // is 3.
        lambda = t;
        var n = JVector.Normalize(JVector.Cross(e1, e2));
        // The normal is turned against the ray, whichever way the triangle is wound.
        normal = JVector.Dot(n, direction) > 0f ? -n : n;
        return true;
    }
}
