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

    // the triangles last built, handed out again while the mesh and the pose stay the same: a streamed collider
    // switched off and on again builds nothing new
    List<RigidBodyShape>? built;
    Mesh? builtMesh;
    Vector3[]? builtVertices;
    int[]? builtTriangles;
    int builtVersion;
    Matrix4x4 builtWorld;
    Vector3 builtAt;
    Quaternion builtRotation;

    internal override void BuildShapes(in BodyFrame frame, List<RigidBodyShape> into)
    {
        var mesh = meshData;
        if (mesh == null || mesh.triangles.Length < 3) return;
        var toWorld = transform.localToWorldMatrix;
        if (built != null && ReferenceEquals(builtMesh, mesh) && ReferenceEquals(builtVertices, mesh.vertices) &&
            ReferenceEquals(builtTriangles, mesh.triangles) && builtVersion == mesh.version && builtWorld == toWorld &&
            builtAt == frame.position && builtRotation == frame.rotation)
        {
            into.AddRange(built);
            return;
        }
        var verts = new JVector[mesh.vertices.Length];
        for (int i = 0; i < verts.Length; i++)
            verts[i] = JitterMath.ToJ(frame.PointToLocal(Vector3.Transform(mesh.vertices[i], toWorld)));
        int count = mesh.triangles.Length / 3 * 3;
        var indices = new int[count];
        Array.Copy(mesh.triangles, indices, count);
        var tmesh = new TriangleMesh(verts, indices, true);
        built = new List<RigidBodyShape>(tmesh.Indices.Length);
        for (int i = 0; i < tmesh.Indices.Length; i++) built.Add(new ColliderTriangle(this, tmesh, i));
        (builtMesh, builtVertices, builtTriangles, builtVersion, builtWorld, builtAt, builtRotation) =
            (mesh, mesh.vertices, mesh.triangles, mesh.version, toWorld, frame.position, frame.rotation);
        into.AddRange(built);
    }
}
