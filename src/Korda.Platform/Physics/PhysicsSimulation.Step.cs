/*
 * Advances the physics world by one step, with transforms and Jitter2 bodies kept in agreement
 * around it. Hand-moved transforms are first pushed into the engine, then joints, body settings
 * and wheels are brought up to date, and the accumulated forces become velocities. The engine
 * solves from those velocities, and the resulting poses are written back to the transforms.
 * Transform versions tell outside moves from the step's own writes, and the order of calls in Step
 * matters because each stage reads what earlier ones left.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korda.Platform.Physics;

internal sealed partial class PhysicsSimulation
{
    /// <summary>True while the engine step and its callbacks run.</summary>
    internal bool stepping;

    public void Step(float dt)
    {
        if (world == null && bodies.Count == 0) return;
        var w = World;
        stepping = true;
        try
        {
            Flush();
            SyncTransforms();
            // Runs after SyncTransforms because a new hinge takes its pivot from the transform and
            // attaches to the engine poses, which must already agree.
            for (int i = 0; i < joints.Count; i++) joints[i].Sync(w);
            PrepareBodies();
            SimulateWheels(dt);
            ApplyForces(dt);
            contacts.BeginStep();
            w.Step(dt, false);
            WriteBack();
        }
        finally { stepping = false; }
        contacts.EndStep();
    }

    /// <summary>
    /// Separate passes, so that every body's wheelCount is complete before loads are shared or any
    /// wheel is simulated.
    /// </summary>
    void SimulateWheels(float dt)
    {
        for (int i = 0; i < moving.Count; i++) if (moving[i].rigidbody is { } rb) rb.wheelCount = 0;
        for (int i = 0; i < wheels.Count; i++) if (wheels[i].Resolve() is { } rb) rb.wheelCount++;
        WheelLoads.Share(wheels);
        for (int i = 0; i < wheels.Count; i++) wheels[i].Simulate(dt);
    }

    /// <summary>A transform moved by hand since the last step teleports its body (velocity kept).</summary>
    void SyncTransforms()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var jb = b.jbody;
            if (jb == null || b.removed) continue;
            var t = b.frame;
            // WriteBack records the version after its own write, so a difference here means a move
            // from elsewhere, or a new body still at int.MinValue.
            if (t.version == b.syncedVersion) continue;
            var rot = t.rotation;
            // The engine's position is the centre of mass, not the frame's origin. With com
            // (0,1,0) and a frame at (5,0,0) turned 90° about Z, the offset becomes (-1,0,0) and
            // the body goes to (4,0,0).
            jb.Position = JitterMath.ToJ(t.position + Vector3.Transform(b.com, rot));
            jb.Orientation = JitterMath.ToJ(rot);
            b.syncedVersion = t.version;
            // a static body's shapes are not tracked for movement: refresh their boxes by hand
            if (b.isStatic) foreach (var shape in b.shapes) world!.DynamicTree.Update(shape);
        }
    }

    void PrepareBodies()
    {
        for (int i = 0; i < moving.Count; i++)
        {
            var b = moving[i];
            var rb = b.rigidbody!;
            var jb = b.jbody;
            if (jb == null || b.removed) continue;
            var wanted = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            if (jb.MotionType != wanted) jb.MotionType = wanted;
            if (b.appliedFreeze != rb.constraints)
            {
                b.appliedFreeze = rb.constraints;
                jb.AllowedMotion = ToMotion(rb.constraints);
            }
            if (jb.AffectedByGravity != rb.useGravity) jb.AffectedByGravity = rb.useGravity;
        }
    }

    /// <summary>
    /// Starts with every axis free and clears one per frozen flag: PositionY | RotationX leaves
    /// LinearX, LinearZ, AngularY and AngularZ.
    /// </summary>
    static MotionAxes ToMotion(FreezeAxes f)
    {
        var m = MotionAxes.All;
        if ((f & FreezeAxes.PositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((f & FreezeAxes.PositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((f & FreezeAxes.PositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((f & FreezeAxes.RotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((f & FreezeAxes.RotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((f & FreezeAxes.RotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }

    /// <summary>Forces, impulses, drag and kinematic moves of the step turn into velocities before the solve.</summary>
    void ApplyForces(float dt)
    {
        for (int i = 0; i < moving.Count; i++)
        {
            var b = moving[i];
            var rb = b.rigidbody!;
            var jb = b.jbody;
            if (jb == null || b.removed) continue;
            if (rb.isKinematic)
            {
                // Forces do not move a kinematic body: its velocity comes from the requested move
                // alone, and whatever was accumulated is dropped.
                MoveKinematic(b, rb, jb, dt);
                rb.ClearAccumulators();
                b.preVelocity = JitterMath.ToV(jb.Velocity);
                b.preAngularVelocity = JitterMath.ToV(jb.AngularVelocity);
                continue;
            }
            if (rb.movePosition is { } p || rb.moveRotation is not null)
            {
                var rot = rb.moveRotation ?? JitterMath.ToQ(jb.Orientation);
                // On a dynamic body a requested move is a teleport that keeps its velocity. A
                // rotation alone turns it about the frame's origin, so the centre of mass may
                // shift.
                var pos = rb.movePosition ?? b.frame.position;
                jb.Orientation = JitterMath.ToJ(rot);
                jb.Position = JitterMath.ToJ(pos + Vector3.Transform(b.com, rot));
                rb.movePosition = null;
                rb.moveRotation = null;
            }
            if (rb.sleeping || !jb.IsActive)
            {
                // a sleeping body wakes when pushed
                if (rb.accForce == Vector3.Zero && rb.accDeltaV == Vector3.Zero && rb.accTorque == Vector3.Zero && rb.accDeltaW == Vector3.Zero)
                {
                    // Zeroed so that PreStepPointVelocity does not report the speed the body had
                    // before it fell asleep.
                    b.preVelocity = b.preAngularVelocity = Vector3.Zero;
                    continue;
                }
                rb.sleeping = false;
                jb.SetActivationState(true);
            }
            var v = JitterMath.ToV(jb.Velocity);
            var wv = JitterMath.ToV(jb.AngularVelocity);
            // Force is scaled by time and mass, while accDeltaV is already a velocity: 100 N on 50
            // kg over 0.02 s adds 0.04 m/s.
            if (rb.accForce != Vector3.Zero || rb.accDeltaV != Vector3.Zero)
                v += rb.accForce * (dt / rb.mass) + rb.accDeltaV;
            if (rb.accTorque != Vector3.Zero || rb.accDeltaW != Vector3.Zero)
            {
                var t = JitterMath.ToJ(rb.accTorque * dt);
                var dw = JVector.Transform(t, jb.Data.InverseInertiaWorld);
                wv += JitterMath.ToV(dw) + rb.accDeltaW;
            }
            rb.ClearAccumulators();
            // Dividing, rather than subtracting a share, means strong drag can never reverse the
            // motion: drag 50 at 0.02 s halves the speed. This step's pushes are damped too.
            if (rb.drag > 0f) v /= 1f + rb.drag * dt;
            if (rb.angularDrag > 0f) wv /= 1f + rb.angularDrag * dt;
            float wl = wv.Length();
            if (wl > rb.maxAngularVelocity) wv *= rb.maxAngularVelocity / wl;
            if (rb.constraints == FreezeAxes.All) { v = Vector3.Zero; wv = Vector3.Zero; }
            jb.Velocity = JitterMath.ToJ(v);
            jb.AngularVelocity = JitterMath.ToJ(wv);
            // Kept because the solve overwrites the engine's velocities, and PreStepPointVelocity
            // needs those from before contacts acted.
            b.preVelocity = v;
            b.preAngularVelocity = wv;
        }
    }

    /// <summary>
    /// Gives the body the velocity that reaches its target in one step instead of teleporting it;
    /// without a target it stands still. Needs dt above zero.
    /// </summary>
    static void MoveKinematic(PhysicsBody b, Rigidbody rb, Jitter2.Dynamics.RigidBody jb, float dt)
    {
        var v = Vector3.Zero;
        var wv = Vector3.Zero;
        if (rb.movePosition is { } target)
        {
            var current = JitterMath.ToV(jb.Position);
            var rot = rb.moveRotation ?? JitterMath.ToQ(jb.Orientation);
            // The target is for the frame's origin, so the centre of mass is aimed using the final
            // rotation. A 0.1 m gap at 0.02 s gives 5 m/s.
            v = (target + Vector3.Transform(b.com, rot) - current) / dt;
        }
        if (rb.moveRotation is { } q)
        {
            var cur = JitterMath.ToQ(jb.Orientation);
            var delta = Quaternion.Normalize(q * Quaternion.Inverse(cur));
            // A quaternion and its negative are the same turn; a positive W picks the shorter way.
            // A 270° turn has W = -0.707, and flipped it becomes 90° the other way.
            if (delta.W < 0f) delta = new Quaternion(-delta.X, -delta.Y, -delta.Z, -delta.W);
            float angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var axis = new Vector3(delta.X, delta.Y, delta.Z);
            // A turn close to nothing has no usable axis, and normalising it could yield NaN, so
            // the spin stays zero.
            if (axis.LengthSquared() > 1e-12f && angle > 1e-6f) wv = Vector3.Normalize(axis) * (angle / dt);
        }
        rb.movePosition = null;
        rb.moveRotation = null;
        jb.Velocity = JitterMath.ToJ(v);
        jb.AngularVelocity = JitterMath.ToJ(wv);
    }

    /// <summary>After the solve every moving body's pose goes back to its transform.</summary>
    void WriteBack()
    {
        for (int i = 0; i < moving.Count; i++)
        {
            var b = moving[i];
            var jb = b.jbody;
            if (jb == null || b.removed) continue;
            var rot = JitterMath.ToQ(jb.Orientation);
            var pos = JitterMath.ToV(jb.Position) - Vector3.Transform(b.com, rot);
            var t = b.frame;
            t.SetPositionAndRotation(pos, rot);
            // Read after the write, which may itself change the version; otherwise the next
            // SyncTransforms could take this pose for a hand move.
            b.syncedVersion = t.version;
        }
    }
}
