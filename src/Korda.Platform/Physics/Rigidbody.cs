using System.Numerics;
using Jitter2.LinearMath;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>
/// A moving body. Its colliders are those on its object and below it (down to another body). Moving its
/// transform by hand teleports it; after each physics step its pose is written back to the transform.
/// Forces added before a step (in FixedUpdate) act in that step.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    float bodyMass = 1f;
    bool kinematic, gravity = true;
    FreezeAxes freeze;
    Vector3 customCenter;
    internal bool hasCustomCenter;

    /// <summary>How the drawn pose follows the body between physics steps.</summary>
    public RigidbodyInterpolation interpolation = RigidbodyInterpolation.None;
    /// <summary>Linear drag: velocity is divided by (1 + drag × dt) every step.</summary>
    public float drag;
    /// <summary>Angular drag: angular velocity is divided by (1 + angularDrag × dt) every step.</summary>
    public float angularDrag = 0.05f;
    /// <summary>Spin is capped at this many radians per second.</summary>
    public float maxAngularVelocity = 50f;

    internal PhysicsBody? body;
    internal int wheelCount;
    internal bool sleeping;
    internal Vector3 accForce, accTorque, accDeltaV, accDeltaW;
    internal Vector3? movePosition;
    internal Quaternion? moveRotation;

    public float mass
    {
        get => bodyMass;
        set { bodyMass = MathF.Max(1e-4f, value); Changed(); }
    }

    public bool isKinematic { get => kinematic; set { if (kinematic != value) { kinematic = value; Changed(); } } }
    public bool useGravity
    {
        get => gravity;
        set { gravity = value; if (body?.jbody != null) body.jbody.AffectedByGravity = value; }
    }

    /// <summary>Axes along which the body may not move or turn (world axes); <see cref="FreezeAxes.All"/> holds it still.</summary>
    public FreezeAxes constraints { get => freeze; set => freeze = value; }

    /// <summary>The centre of mass in the object's own space: worked out from the colliders unless set.</summary>
    public Vector3 centerOfMass
    {
        get
        {
            if (hasCustomCenter) return customCenter;
            PhysicsWorld.Simulation.Flush();
            return body?.com ?? Vector3.Zero;
        }
        set { customCenter = value; hasCustomCenter = true; Changed(); }
    }

    public void ResetCenterOfMass() { hasCustomCenter = false; Changed(); }

    public Vector3 worldCenterOfMass => transform.position + Vector3.Transform(centerOfMass, transform.rotation);

    public Vector3 velocity
    {
        get => Body()?.jbody is { } b ? JitterMath.ToV(b.Velocity) : Vector3.Zero;
        set { if (Body()?.jbody is { } b && !kinematic) b.Velocity = JitterMath.ToJ(value); }
    }

    public Vector3 angularVelocity
    {
        get => Body()?.jbody is { } b ? JitterMath.ToV(b.AngularVelocity) : Vector3.Zero;
        set { if (Body()?.jbody is { } b && !kinematic) b.AngularVelocity = JitterMath.ToJ(value); }
    }

    public Vector3 position => transform.position;
    public Quaternion rotation => transform.rotation;

    /// <summary>The world velocity of a point moving with the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - worldCenterOfMass);

    public void AddForce(Vector3 force, ForceType mode = ForceType.Force)
    {
        switch (mode)
        {
            case ForceType.Force: accForce += force; break;
            case ForceType.Acceleration: accDeltaV += force * Time.fixedDeltaTime; break;
            case ForceType.Impulse: accDeltaV += force / bodyMass; break;
            case ForceType.VelocityChange: accDeltaV += force; break;
        }
    }

    public void AddRelativeForce(Vector3 force, ForceType mode = ForceType.Force) =>
        AddForce(Vector3.Transform(force, transform.rotation), mode);

    /// <summary>A torque in world axes (N·m for <see cref="ForceType.Force"/>).</summary>
    public void AddTorque(Vector3 torque, ForceType mode = ForceType.Force)
    {
        switch (mode)
        {
            case ForceType.Force: accTorque += torque; break;
            case ForceType.Impulse: accTorque += torque / Time.fixedDeltaTime; break;
            case ForceType.Acceleration: accDeltaW += torque * Time.fixedDeltaTime; break;
            case ForceType.VelocityChange: accDeltaW += torque; break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceType mode = ForceType.Force) =>
        AddTorque(Vector3.Transform(torque, transform.rotation), mode);

    /// <summary>A force at a world point: it pushes and, off the centre of mass, turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceType mode = ForceType.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(worldPoint - worldCenterOfMass, force), mode);
    }

    /// <summary>
    /// A blast at a point: the force falls off linearly to 0 at <paramref name="radius"/> and pushes away from
    /// the blast, which is taken <paramref name="upwardsModifier"/> metres lower to lift the body.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float radius, float upwardsModifier = 0f,
        ForceType mode = ForceType.Force)
    {
        var center = worldCenterOfMass;
        var from = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var d = center - from;
        float dist = (center - explosionPosition).Length();
        if (radius > 0f && dist > radius) return;
        float falloff = radius > 0f ? 1f - dist / radius : 1f;
        var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.UnitY;
        AddForce(dir * explosionForce * falloff, mode);
    }

    /// <summary>Moves the body to a pose at the next step: a kinematic body travels there and pushes others; a dynamic one jumps.</summary>
    public void MovePosition(Vector3 target) => movePosition = target;
    public void MoveRotation(Quaternion target) => moveRotation = Quaternion.Normalize(target);

    public void Sleep()
    {
        if (Body()?.jbody is not { } b) return;
        b.Velocity = JVector.Zero;
        b.AngularVelocity = JVector.Zero;
        b.SetActivationState(false);
        sleeping = true;
    }

    public void WakeUp()
    {
        sleeping = false;
        Body()?.jbody?.SetActivationState(true);
    }

    public bool IsSleeping() => sleeping || Body()?.jbody is { IsActive: false };

    PhysicsBody? Body()
    {
        if (body is { dirty: true } || body is { jbody: null }) PhysicsWorld.Simulation.Flush();
        return body;
    }

    void Changed()
    {
        if (body != null) PhysicsWorld.Simulation.MarkDirty(body);
    }

    protected override void OnEnable() => PhysicsWorld.Simulation.RigidbodyEnabled(this);
    protected override void OnDisable() => PhysicsWorld.Simulation.RigidbodyDisabled(this);

    protected internal override void OnCloned(Component original)
    {
        body = null;
        accForce = accTorque = accDeltaV = accDeltaW = Vector3.Zero;
        movePosition = null;
        moveRotation = null;
    }

    internal void ClearAccumulators()
    {
        accForce = accTorque = accDeltaV = accDeltaW = Vector3.Zero;
    }
}
