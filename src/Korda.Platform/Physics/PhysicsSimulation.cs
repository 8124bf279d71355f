using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>
/// The physics world behind <see cref="PhysicsWorld"/>: bodies built from colliders, the fixed step (transform
/// sync, wheels and forces, the engine's single-threaded deterministic solve, pose write-back) and our own
/// contact tracking.
/// </summary>
internal sealed partial class PhysicsSimulation : IFixedStepSystem
{
    World? world;
    readonly List<PhysicsBody> bodies = new();
    readonly List<PhysicsBody> moving = new();
    readonly List<PhysicsBody> dirtyBodies = new();
    internal readonly Dictionary<ulong, Collider> shapeOwners = new();
    internal readonly List<WheelCollider> wheels = new();
    readonly List<HitchJoint> joints = new();
    internal readonly ContactTracker contacts;
    readonly PhysicsFilters filters;
    readonly List<Collider> scratchColliders = new();
    bool bodiesRemoved;
    bool warnedMeshOnBody;

    internal PhysicsSimulation()
    {
        contacts = new ContactTracker(this);
        filters = new PhysicsFilters(this);
    }

    internal World World => world ??= CreateWorld();
    internal bool HasWorld => world != null;
    internal int BodyCount => bodies.Count;
    internal List<PhysicsBody> MovingBodies => moving;

    World CreateWorld()
    {
        var w = new World
        {
            AllowDeactivation = true,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 1,
            SolverIterations = (8, 4),
            Gravity = JitterMath.ToJ(PhysicsWorld.gravityValue),
            BroadPhaseFilter = filters,
            NarrowPhaseFilter = filters,
        };
        w.DynamicTree.Filter = PairWorthKeeping;
        return w;
    }

    /// <summary>
    /// The tree keeps a pair only when one of its shapes can move: two static shapes (terrain, roads, world volumes
    /// switched on by streaming) would otherwise stay in the pair list for good and be filtered again every step.
    /// </summary>
    static bool PairWorthKeeping(Jitter2.Collision.IDynamicTreeProxy a, Jitter2.Collision.IDynamicTreeProxy b)
    {
        if (a is not RigidBodyShape sa || b is not RigidBodyShape sb) return true;
        var ba = sa.RigidBody;
        var bb = sb.RigidBody;
        if (ba == bb) return false;
        return ba is null || bb is null || ba.MotionType != MotionType.Static || bb.MotionType != MotionType.Static;
    }

    internal void SetGravity(Vector3 g)
    {
        if (world != null) world.Gravity = JitterMath.ToJ(g);
    }

    public void Reset()
    {
        world?.Dispose();
        world = null;
        bodies.Clear();
        moving.Clear();
        dirtyBodies.Clear();
        shapeOwners.Clear();
        wheels.Clear();
        joints.Clear();
        contacts.Clear();
        bodiesRemoved = false;
    }

    // ---------------- membership ----------------

    internal void ColliderEnabled(Collider c)
    {
        if (c.registered) return;
        c.registered = true;
        Home(c);
    }

    internal void ColliderDisabled(Collider c)
    {
        if (!c.registered) return;
        contacts.Forget(c);
        Detach(c, park: true);
        c.registered = false;
    }

    /// <summary>A destroyed collider lets go of the body it kept for switching on again.</summary>
    internal void ColliderDestroyed(Collider c)
    {
        var parked = c.parked;
        c.parked = null;
        if (parked != null && parked.parkedIn == world && world != null && parked.jbody != null) world.Remove(parked.jbody);
    }

    void Home(Collider c)
    {
        var rb = OwnerOf(c);
        if (rb != null && !c.CanBeDynamic)
        {
            // a mesh collider is static only: under a moving body it takes no part
            Detach(c);
            if (!warnedMeshOnBody) EngineLog.Info($"physics: the mesh collider on '{c.name}' is under a moving body and is ignored");
            warnedMeshOnBody = true;
            return;
        }
        PhysicsBody target;
        if (rb != null)
        {
            target = rb.body ?? AddBody(PhysicsBody.ForRigidbody(rb));
            rb.body = target;
        }
        else target = Unpark(c) ?? AddBody(PhysicsBody.ForStatic(c));
        if (c.body == target) return;
        Detach(c);
        c.body = target;
        InsertByOrder(target.colliders, c);
        MarkDirty(target);
    }

    void Detach(Collider c, bool park = false)
    {
        var old = c.body;
        if (old == null) return;
        c.body = null;
        old.colliders.Remove(c);
        foreach (var s in c.shapes) shapeOwners.Remove(s.ShapeId);
        if (old.isStatic && old.colliders.Count == 0)
        {
            if (park && old.staticOwner == c && old.jbody != null && world != null) Park(old, c);
            else RemoveBody(old);
        }
        else MarkDirty(old);
    }

    /// <summary>
    /// A static collider switched off (streamed ground out of reach) keeps its body out of the world's tree, shapes
    /// taken off, to take it up again when switched on: a new body and its shape lists would be garbage each time.
    /// </summary>
    void Park(PhysicsBody b, Collider c)
    {
        TakeShapesOff(b.jbody!);
        b.shapes.Clear();
        bodies.Remove(b);
        b.parkedIn = world;
        c.parked = b;
    }

    PhysicsBody? Unpark(Collider c)
    {
        var b = c.parked;
        if (b == null) return null;
        c.parked = null;
        if (b.parkedIn != world || world == null) return null; // from a world since reset
        b.parkedIn = null;
        return AddBody(b);
    }

    static Rigidbody? OwnerOf(Collider c)
    {
        for (var t = c.transform; t != null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.isActiveAndEnabled) return rb;
        }
        return null;
    }

    static void InsertByOrder(List<Collider> list, Collider c)
    {
        int i = list.Count;
        while (i > 0 && list[i - 1].order > c.order) i--;
        list.Insert(i, c);
    }

    internal void JointEnabled(HitchJoint j)
    {
        if (!joints.Contains(j)) joints.Add(j);
    }

    internal void JointDisabled(HitchJoint j) => joints.Remove(j);

    /// <summary>The two bodies are held together by a coupling.</summary>
    internal bool Coupled(PhysicsBody? a, PhysicsBody? b)
    {
        if (a == null || b == null || joints.Count == 0) return false;
        for (int i = 0; i < joints.Count; i++)
            if (joints[i].Couples(a, b)) return true;
        return false;
    }

    internal void RigidbodyEnabled(Rigidbody rb)
    {
        rb.body ??= AddBody(PhysicsBody.ForRigidbody(rb));
        MarkDirty(rb.body);
        scratchColliders.Clear();
        scratchColliders.AddRange(rb.GetComponentsInChildren<Collider>(true));
        foreach (var c in scratchColliders)
            if (c.registered && c.body != rb.body && OwnerOf(c) == rb) Home(c);
    }

    internal void RigidbodyDisabled(Rigidbody rb)
    {
        var body = rb.body;
        if (body == null) return;
        rb.body = null;
        var members = body.colliders.ToArray();
        RemoveBody(body);
        foreach (var c in members)
        {
            foreach (var s in c.shapes) shapeOwners.Remove(s.ShapeId);
            c.shapes.Clear();
            c.body = null;
            if (c.registered) Home(c);
        }
    }

    PhysicsBody AddBody(PhysicsBody b)
    {
        bodies.Add(b);
        if (!b.isStatic) moving.Add(b);
        return b;
    }

    void RemoveBody(PhysicsBody b)
    {
        if (b.removed) return;
        b.removed = true;
        if (b.jbody != null && world != null) world.Remove(b.jbody);
        b.jbody = null;
        b.shapes.Clear();
        bodiesRemoved = true;
    }

    internal void MarkDirty(PhysicsBody b)
    {
        if (b.dirty || b.removed) return;
        b.dirty = true;
        dirtyBodies.Add(b);
    }

    // ---------------- building bodies ----------------

    /// <summary>Builds every changed body now (before a step or a query).</summary>
    internal void Flush()
    {
        if (bodiesRemoved)
        {
            bodies.RemoveAll(static b => b.removed);
            moving.RemoveAll(static b => b.removed);
            bodiesRemoved = false;
        }
        if (dirtyBodies.Count == 0) return;
        for (int i = 0; i < dirtyBodies.Count; i++)
        {
            var b = dirtyBodies[i];
            b.dirty = false;
            if (!b.removed && b.parkedIn == null) Build(b);
        }
        dirtyBodies.Clear();
    }

    void Build(PhysicsBody b)
    {
        var w = World;
        var frameT = b.frame;
        Vector3 origin = frameT.position;
        Quaternion rot = frameT.rotation;
        var rb = b.rigidbody;

        foreach (var c in b.colliders)
        {
            foreach (var s in c.shapes) shapeOwners.Remove(s.ShapeId);
            c.shapes.Clear();
        }

        // centre of mass: the colliders' volume centre unless set
        Vector3 com = Vector3.Zero;
        if (rb != null)
        {
            if (rb.hasCustomCenter) com = rb.centerOfMass;
            else
            {
                var trial = new List<RigidBodyShape>();
                var frame0 = new BodyFrame(origin, rot);
                float total = 0f;
                Vector3 sum = Vector3.Zero;
                foreach (var c in b.colliders)
                {
                    if (c.isTrigger) continue;
                    trial.Clear();
                    c.BuildShapes(frame0, trial);
                    foreach (var s in trial)
                    {
                        s.CalculateMassInertia(out _, out var sc, out float m);
                        total += m;
                        sum += JitterMath.ToV(sc) * m;
                    }
                }
                if (total > 0f) com = sum / total;
            }
        }
        b.com = com;

        var frame = new BodyFrame(origin + Vector3.Transform(com, rot), rot);
        b.shapes.Clear();
        foreach (var c in b.colliders)
        {
            int before = b.shapes.Count;
            c.BuildShapes(frame, b.shapes);
            for (int i = before; i < b.shapes.Count; i++)
            {
                c.shapes.Add(b.shapes[i]);
                shapeOwners[b.shapes[i].ShapeId] = c;
            }
        }

        var jb = b.jbody;
        if (jb == null)
        {
            jb = w.CreateRigidBody();
            jb.Tag = b;
            jb.Damping = (0f, 0f);
            b.jbody = jb;
        }
        else TakeShapesOff(jb);

        jb.MotionType = rb == null ? MotionType.Static : rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // one at a time: the list handed over as a sequence would box its enumerator
        for (int i = 0; i < b.shapes.Count; i++) jb.AddShape(b.shapes[i], MassInertiaUpdateMode.Preserve);
        jb.Position = JitterMath.ToJ(frame.position);
        jb.Orientation = JitterMath.ToJ(rot);

        var surface = FirstSurface(b);
        jb.Friction = surface?.dynamicFriction ?? 0.6f;
        jb.Restitution = surface?.bounciness ?? 0f;

        if (rb == null)
        {
            // a static body never moves by itself: its shapes need no box updates every step
            foreach (var shape in b.shapes) w.DynamicTree.DeactivateProxy(shape);
        }
        else
        {
            jb.AffectedByGravity = rb.useGravity;
            SetMass(b, rb.mass);
            // bodies sleep only when told to (a step that repeats exactly needs no sleep guesses)
            jb.DeactivationTime = TimeSpan.FromDays(3650);
            jb.SetActivationState(true);
        }
        b.syncedVersion = frameT.version;
    }

    /// <summary>Takes every shape off the body, last first (clearing them all at once makes garbage per shape).</summary>
    static void TakeShapesOff(Jitter2.Dynamics.RigidBody jb)
    {
        for (int i = jb.Shapes.Count - 1; i >= 0; i--) jb.RemoveShape(jb.Shapes[i], MassInertiaUpdateMode.Preserve);
    }

    static SurfaceMaterial? FirstSurface(PhysicsBody b)
    {
        foreach (var c in b.colliders) if (!c.isTrigger && c.sharedMaterial != null) return c.sharedMaterial;
        return null;
    }

    static void SetMass(PhysicsBody b, float mass)
    {
        var inertia = new JSymmetricMatrix();
        float total = 0f;
        foreach (var s in b.shapes)
        {
            if (s is IOwnedShape { Owner.isTrigger: true }) continue;
            s.CalculateMassInertia(out var si, out _, out float m);
            inertia = JSymmetricMatrix.Add(inertia, si);
            total += m;
        }
        if (total <= 1e-9f)
        {
            float k = 0.4f * mass;
            inertia = JSymmetricMatrix.CreateScale(k, k, k);
        }
        else inertia = JSymmetricMatrix.Multiply(inertia, mass / total);
        b.jbody!.SetMassInertia(inertia, mass);
    }

    internal Collider? OwnerOfShape(ulong shapeId) => shapeOwners.GetValueOrDefault(shapeId);
}
