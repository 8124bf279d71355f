using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>
/// A wheel on a child of a body: a ray-cast suspension with spring and damper, and a tyre that drives, brakes
/// and grips by its friction curves. Its forces go to the body in the physics world's pre-step, so torques set
/// in FixedUpdate act in the same step. The object's position (plus <see cref="center"/>) is the top of the
/// suspension travel; its up axis is the suspension axis and its forward axis the rolling direction.
/// </summary>
public sealed class WheelCollider : Behaviour
{
    public Vector3 center;
    public float radius = 0.5f;
    /// <summary>How far the wheel travels below the mount, metres.</summary>
    public float suspensionDistance = 0.3f;
    /// <summary>Spring rate, N/m, around the rest point.</summary>
    public float spring = 35000f;
    /// <summary>Damper rate, N/(m/s).</summary>
    public float damper = 4500f;
    /// <summary>Where the wheel rests under its share of the body's weight: 0 fully extended, 1 fully compressed.</summary>
    public float targetPosition = 0.5f;
    public float mass = 20f;
    /// <summary>How far above the contact point the tyre forces act (lower values roll the body more).</summary>
    public float forceAppPointDistance;
    /// <summary>Rolling resistance as a share of the load.</summary>
    public float rollingResistance = 0.012f;
    public FrictionCurve forwardFriction = new(0.2f, 1f, 0.8f, 0.75f);
    public FrictionCurve sidewaysFriction = new(0.25f, 1f, 0.5f, 0.75f);

    /// <summary>Drive torque, N·m (negative drives backwards).</summary>
    public float motorTorque;
    /// <summary>Brake torque, N·m (negative values brake nothing).</summary>
    public float brakeTorque;
    /// <summary>Steering angle about the suspension axis, degrees, positive to the right.</summary>
    public float steerAngle;

    float omega, spin, travel;
    /// <summary>This wheel's share of its body's weight at rest (worked out by the world from where the wheels sit).</summary>
    internal float staticShare;
    /// <summary>The share of the body this wheel stops when braking (braked wheels hold the whole body together).</summary>
    internal float holdShare;
    WheelHit groundHit;
    internal Rigidbody? owner;

    public float rpm => omega * 60f / MathF.Tau;
    public bool isGrounded { get; private set; }
    /// <summary>How far the suspension is compressed now: 0 fully extended, 1 fully compressed.</summary>
    public float compression => suspensionDistance > 0f ? 1f - travel / suspensionDistance : 0f;
    public Rigidbody? attachedRigidbody => owner;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = groundHit;
        return isGrounded;
    }

    /// <summary>The pose of the wheel model: centre at the suspension's travel, turned by steering and spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = transform;
        var up = t.up;
        position = t.TransformPoint(center) - up * travel;
        rotation = t.rotation * Rotation.AngleAxis(steerAngle, Vector3.UnitY) * Rotation.AngleAxis(spin * Mathx.Rad2Deg, Vector3.UnitX);
    }

    protected override void OnEnable()
    {
        travel = suspensionDistance;
        var list = PhysicsWorld.Simulation.wheels;
        int i = list.Count;
        while (i > 0 && list[i - 1].order > order) i--;
        list.Insert(i, this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Simulation.wheels.Remove(this);
        owner = null;
        isGrounded = false;
    }

    protected internal override void OnCloned(Component original)
    {
        owner = null;
        isGrounded = false;
        omega = spin = 0f;
        groundHit = default;
    }

    internal Rigidbody? Resolve()
    {
        if (owner == null || !owner.isActiveAndEnabled) owner = GetComponentInParent<Rigidbody>();
        if (owner != null && !owner.isActiveAndEnabled) owner = null;
        return owner;
    }

    internal void Simulate(float dt)
    {
        var rb = owner;
        var body = rb?.body;
        if (rb == null || body?.jbody == null || rb.isKinematic) { Airborne(dt); return; }
        var t = transform;
        var up = t.up;
        var mount = t.TransformPoint(center);
        float reach = suspensionDistance + radius;
        int mask = PhysicsWorld.CollisionMask(gameObject.layer);
        if (!PhysicsWorld.Cast(mount, -up, out var hit, reach, mask, false, body)) { Airborne(dt); return; }

        isGrounded = true;
        float d = hit.distance;
        travel = Math.Clamp(d - radius, 0f, suspensionDistance);
        float x = suspensionDistance - travel;
        var n = hit.normal;
        var contact = hit.point;

        var jb = body.jbody;
        var bodyCenter = JitterMath.ToV(jb.Position);
        var pointVel = JitterMath.ToV(jb.Velocity) + Vector3.Cross(JitterMath.ToV(jb.AngularVelocity), contact - bodyCenter);
        var ground = hit.collider.body;
        if (ground is { isStatic: false, jbody: { } gj })
            pointVel -= JitterMath.ToV(gj.Velocity) + Vector3.Cross(JitterMath.ToV(gj.AngularVelocity), contact - JitterMath.ToV(gj.Position));

        // suspension: the body's share of weight at the rest point, the spring around it, the damper, a bump stop
        float share = rb.mass * (staticShare > 0f ? staticShare : 1f / Math.Max(1, rb.wheelCount));
        var g = rb.useGravity ? PhysicsWorld.gravity : Vector3.Zero;
        float closing = -Vector3.Dot(pointVel, up);
        float load = share * g.Length() * MathF.Max(0f, Vector3.Dot(up, Vector3.UnitY));
        float fs = load + spring * (x - targetPosition * suspensionDistance) + damper * closing;
        if (d < radius) fs += (radius - d) * spring * 20f + MathF.Max(0f, closing) * share / dt * 0.5f;
        fs = MathF.Max(0f, fs);

        // tyre frame on the ground
        var forward = Vector3.Transform(t.forward, Rotation.AngleAxis(steerAngle, up));
        var f = forward - n * Vector3.Dot(forward, n);
        f = f.LengthSquared() > 1e-8f ? Vector3.Normalize(f) : Vector3.Normalize(Vector3.Cross(t.right, n));
        var s = Vector3.Cross(n, f);
        float vf = Vector3.Dot(pointVel, f);
        float vs = Vector3.Dot(pointVel, s);
        float vfNext = vf + Vector3.Dot(g, f) * dt;
        float vsNext = vs + Vector3.Dot(g, s) * dt;
        float fz = fs;

        // along the tyre: drive, then brake and rolling resistance up to what stops the wheel's share this step
        float r = MathF.Max(0.05f, radius);
        float inertia = MathF.Max(0.05f, 0.5f * mass * r * r);
        float drive = motorTorque / r;
        float brakeResist = MathF.Max(0f, brakeTorque) / r;
        float holdMass = rb.mass * (holdShare > 0f ? holdShare : share / rb.mass);
        float fx = drive;
        if (brakeResist > 0f)
        {
            // the brake holds the wheel's part of the body still, this step's pull of gravity included
            float needed = -holdMass * vfNext / dt - drive;
            fx = drive + Math.Clamp(needed, -brakeResist, brakeResist);
        }
        // rolling resistance only slows what already moves
        fx -= MathF.Sign(vf) * MathF.Min(rollingResistance * fz, share * MathF.Abs(vf) / dt);
        float resist = brakeResist;
        float fxPeak = forwardFriction.Peak * fz;
        float fxSlide = forwardFriction.asymptoteValue * forwardFriction.stiffness * fz;
        bool slipping = MathF.Abs(fx) > fxPeak;
        float rolling = vf / r;
        float forwardSlip;
        if (!slipping)
        {
            omega = (vf + fx / holdMass * dt) / r;
            forwardSlip = fxPeak > 0f ? fx / fxPeak * forwardFriction.extremumSlip : 0f;
        }
        else
        {
            fx = MathF.Sign(fx) * fxSlide;
            bool braking = MathF.Abs(resist) > MathF.Abs(drive);
            if (braking && MathF.Sign(drive) != MathF.Sign(vf) || braking && drive == 0f)
            {
                omega = Mathx.MoveTowards(omega, 0f, (MathF.Max(0f, brakeTorque) - fxSlide * r) / inertia * dt);
                if (MathF.Abs(omega) > MathF.Abs(rolling)) omega = rolling;
            }
            else
            {
                omega += (motorTorque - fx * r) / inertia * dt;
                if (MathF.Sign(motorTorque) >= 0f) omega = MathF.Max(omega, rolling);
                else omega = MathF.Min(omega, rolling);
            }
            forwardSlip = (omega * r - vf) / MathF.Max(MathF.Abs(vf), 1f);
        }

        // across the tyre: the curve's grip, or less when that already stops the sideways slide
        float sideSlip = vs / MathF.Max(MathF.Abs(vf), 1.5f);
        float fyCurve = -MathF.Sign(vs) * sidewaysFriction.Evaluate(sideSlip) * fz;
        float fyStop = -share * vsNext / dt;
        float fy = MathF.Abs(fyStop) < MathF.Abs(fyCurve) ? fyStop : fyCurve;

        // one grip shared by both directions
        float fxMax = MathF.Max(1e-3f, fxPeak), fyMax = MathF.Max(1e-3f, sidewaysFriction.Peak * fz);
        float used = (fx / fxMax) * (fx / fxMax) + (fy / fyMax) * (fy / fyMax);
        if (used > 1f)
        {
            float k = 1f / MathF.Sqrt(used);
            fx *= k;
            fy *= k;
        }

        // the suspension pushes along the ground's normal, so a tilted body gets no thrust from it
        var force = n * fs + f * fx + s * fy;
        var at = contact + up * forceAppPointDistance;
        rb.AddForceAtPosition(force, at);
        if (ground is { isStatic: false, rigidbody: { } other }) other.AddForceAtPosition(-force, contact);

        spin = (spin + omega * dt) % MathF.Tau;
        groundHit = new WheelHit
        {
            collider = hit.collider, point = contact, normal = n, forwardDir = f, sidewaysDir = s,
            force = fs, forwardSlip = forwardSlip, sidewaysSlip = sideSlip,
        };
    }

    void Airborne(float dt)
    {
        isGrounded = false;
        groundHit = default;
        travel = suspensionDistance;
        float r = MathF.Max(0.05f, radius);
        float inertia = MathF.Max(0.05f, 0.5f * mass * r * r);
        omega += motorTorque / inertia * dt;
        omega = Mathx.MoveTowards(omega, 0f, (MathF.Max(0f, brakeTorque) + 5f) / inertia * dt);
        omega = Math.Clamp(omega, -400f, 400f);
        spin = (spin + omega * dt) % MathF.Tau;
    }
}
