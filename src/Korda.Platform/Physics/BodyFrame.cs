using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Korda.Platform.Physics;

/// <summary>A body's frame in the world (its origin is the centre of mass) for placing collider shapes.</summary>
internal readonly struct BodyFrame
{
    public readonly Vector3 position;
    public readonly Quaternion rotation;
    readonly Quaternion inverse;

    public BodyFrame(Vector3 position, Quaternion rotation)
    {
        this.position = position;
        this.rotation = rotation;
        inverse = Quaternion.Inverse(rotation);
    }

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world - position, inverse);
    public Quaternion RotationToLocal(Quaternion world) => Quaternion.Normalize(inverse * world);

    /// <summary>Wraps a convex shape of a collider placed at a world pose.</summary>
    public ColliderShape Place(Collider owner, RigidBodyShape shape, Vector3 worldCenter, Quaternion worldRotation) =>
        new(owner, shape, JitterMath.ToJ(PointToLocal(worldCenter)), JitterMath.ToJMatrix(RotationToLocal(worldRotation)));
}
