using System.Numerics;
using Jitter2.Collision.Shapes;
using Korda.Platform.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Korda.Platform.Physics;

/// <summary>
/// One body of the physics engine: a rigid body with the colliders below it, or one static collider.
/// Its engine origin is the centre of mass; <see cref="com"/> is that point in the frame's own axes.
/// </summary>
internal sealed class PhysicsBody
{
    internal JBody? jbody;
    internal readonly Rigidbody? rigidbody;
    internal readonly Collider? staticOwner;
    internal readonly List<Collider> colliders = new(2);
    internal readonly List<RigidBodyShape> shapes = new(2);
    internal Vector3 com;
    internal int syncedVersion = int.MinValue;
    internal bool dirty, removed;
    /// <summary>The world a switched-off static body waits in, kept for its collider (null while in use).</summary>
    internal Jitter2.World? parkedIn;
    internal Vector3 preVelocity, preAngularVelocity;
    internal FreezeAxes appliedFreeze;
    internal readonly long order;

    PhysicsBody(Rigidbody? rb, Collider? owner, long order)
    {
        rigidbody = rb;
        staticOwner = owner;
        this.order = order;
    }

    public static PhysicsBody ForRigidbody(Rigidbody rb) => new(rb, null, rb.order);
    public static PhysicsBody ForStatic(Collider c) => new(null, c, c.order);

    public Transform frame => rigidbody != null ? rigidbody.transform : staticOwner!.transform;
    public bool isStatic => rigidbody == null;

    /// <summary>The world velocity of a point carried by this body, before the current step.</summary>
    public Vector3 PreStepPointVelocity(Vector3 point)
    {
        if (jbody == null || isStatic) return Vector3.Zero;
        return preVelocity + Vector3.Cross(preAngularVelocity, point - JitterMath.ToV(jbody.Position));
    }
}
