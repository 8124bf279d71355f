using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>
/// A coupling between the body it sits on and another body: a pivot at <see cref="anchor"/> (in this object's
/// space) that turns about <see cref="axis"/> (this object's space, upright by default), like a trailer's kingpin
/// in a fifth wheel. <see cref="Connect"/> couples the bodies where they stand; <see cref="Release"/> lets go.
/// The coupling lives while both bodies are in the world; a body taken out and put back is coupled again.
/// </summary>
public sealed class HitchJoint : Behaviour
{
    /// <summary>The pivot, in this object's own space.</summary>
    public Vector3 anchor;

    /// <summary>The axis the coupled bodies may turn about, in this object's own space.</summary>
    public Vector3 axis = Vector3.UnitY;

    Rigidbody? other;
    HingeJoint? joint;
    Jitter2.Dynamics.RigidBody? jointA, jointB;

    /// <summary>The body this one is coupled to, or null.</summary>
    public Rigidbody? connectedBody => other;

    /// <summary>Couples this body to another one as they stand now, from the next physics step on.</summary>
    public void Connect(Rigidbody body)
    {
        if (other == body) return;
        Release();
        other = body;
    }

    /// <summary>Lets the other body go.</summary>
    public void Release()
    {
        other = null;
        Drop();
    }

    protected override void OnEnable() => PhysicsWorld.Simulation.JointEnabled(this);

    protected override void OnDisable()
    {
        Drop();
        PhysicsWorld.Simulation.JointDisabled(this);
    }

    /// <summary>Before a step: makes, keeps or removes the engine's joint to match the coupling and the bodies.</summary>
    internal void Sync(Jitter2.World world)
    {
        var own = GetComponent<Rigidbody>();
        var a = own != null && own.isActiveAndEnabled ? own.body : null;
        var b = other != null && other.isActiveAndEnabled ? other.body : null;
        var ja = a is { removed: false } ? a.jbody : null;
        var jb = b is { removed: false } ? b.jbody : null;
        if (joint != null && (ja != jointA || jb != jointB || ja == null || jb == null)) Drop();
        if (joint != null || ja == null || jb == null) return;
        var centre = transform.TransformPoint(anchor);
        var dir = Vector3.Normalize(Vector3.TransformNormal(axis, Matrix4x4.CreateFromQuaternion(transform.rotation)));
        joint = new HingeJoint(world, ja, jb, JitterMath.ToJ(centre), JitterMath.ToJ(dir), JointDrive.None);
        (jointA, jointB) = (ja, jb);
    }

    internal bool Couples(PhysicsBody a, PhysicsBody b)
    {
        if (other == null) return false;
        var own = GetComponent<Rigidbody>()?.body;
        var far = other.body;
        return own != null && far != null && ((own == a && far == b) || (own == b && far == a));
    }

    void Drop()
    {
        // a body taken out of the world took its constraints with it
        if (joint != null && IsLive(jointA) && IsLive(jointB))
            joint.Remove();
        joint = null;
        jointA = jointB = null;
    }

    static bool IsLive(Jitter2.Dynamics.RigidBody? body) => body?.Tag is PhysicsBody { removed: false };
}
