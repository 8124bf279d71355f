using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Korda.Platform.Rendering;

namespace Korda.Platform.Physics;

/// <summary>
/// A static triangle mesh (terrain tiles, roads): each mesh collider is one static body, removed with its
/// object. On a moving body it is ignored.
/// </summary>
public sealed class MeshCollider : Collider
{
    Mesh? meshData;

    public Mesh? sharedMesh { get => meshData; set { meshData = value; Changed(); } }

    internal override bool CanBeDynamic => false;

    internal override void BuildShapes(in BodyFrame frame, List<RigidBodyShape> into)
    {
        var mesh = meshData;
        if (mesh == null || mesh.triangles.Length < 3) return;
        var toWorld = transform.localToWorldMatrix;
        var verts = new JVector[mesh.vertices.Length];
        for (int i = 0; i < verts.Length; i++)
            verts[i] = JitterMath.ToJ(frame.PointToLocal(Vector3.Transform(mesh.vertices[i], toWorld)));
        int count = mesh.triangles.Length / 3 * 3;
        var indices = new int[count];
        Array.Copy(mesh.triangles, indices, count);
        var tmesh = new TriangleMesh(verts, indices, true);
        for (int i = 0; i < tmesh.Indices.Length; i++) into.Add(new ColliderTriangle(this, tmesh, i));
    }
}
