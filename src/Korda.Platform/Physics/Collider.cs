using System.Numerics;
using Jitter2.Collision.Shapes;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.Physics;

/// <summary>
/// A collision shape on a game object. It belongs to the nearest body among its parents, or stands alone as
/// a static collider. A trigger senses overlaps (enter, stay every physics step, exit) and blocks nothing.
/// Disabling or destroying a collider drops its contacts without exit callbacks.
/// </summary>
public abstract class Collider : Behaviour
{
    bool trigger;
    SurfaceMaterial? surface;

    internal PhysicsBody? body;
    internal bool registered;
    internal readonly List<RigidBodyShape> shapes = new(1);
    /// <summary>The static body kept while switched off, taken up again when switched on.</summary>
    internal PhysicsBody? parked;

    /// <summary>Senses overlaps instead of colliding.</summary>
    public bool isTrigger { get => trigger; set { if (trigger != value) { trigger = value; Changed(); } } }

    /// <summary>The surface (friction, bounce, ground kind for wheels).</summary>
    public SurfaceMaterial? sharedMaterial { get => surface; set { if (surface != value) { surface = value; Changed(); } } }
    public SurfaceMaterial? material { get => sharedMaterial; set => sharedMaterial = value; }

    /// <summary>The body this collider is part of; null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => body?.rigidbody;

    /// <summary>The collider's box in world space (as of the last physics step or query).</summary>
    public Bounds bounds
    {
        get
        {
            PhysicsWorld.Simulation.Flush();
            if (shapes.Count == 0) return new Bounds(transform.position, Vector3.Zero);
            var b = shapes[0].WorldBoundingBox;
            Vector3 min = JitterMath.ToV(b.Min), max = JitterMath.ToV(b.Max);
            for (int i = 1; i < shapes.Count; i++)
            {
                var s = shapes[i].WorldBoundingBox;
                min = Vector3.Min(min, JitterMath.ToV(s.Min));
                max = Vector3.Max(max, JitterMath.ToV(s.Max));
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    protected override void OnEnable() => PhysicsWorld.Simulation.ColliderEnabled(this);
    protected override void OnDisable() => PhysicsWorld.Simulation.ColliderDisabled(this);

    internal override void OnDestroyedInternal()
    {
        base.OnDestroyedInternal();
        PhysicsWorld.Simulation.ColliderDestroyed(this);
    }

    protected internal override void OnCloned(Component original)
    {
        body = null;
        parked = null;
        registered = false;
        shapes.Clear();
    }

    /// <summary>Call after changing a setting that changes the shape.</summary>
    protected void Changed()
    {
        if (registered && body != null) PhysicsWorld.Simulation.MarkDirty(body);
    }

    /// <summary>Adds this collider's shapes to <paramref name="into"/>, placed in the body's frame.</summary>
    internal abstract void BuildShapes(in BodyFrame frame, List<RigidBodyShape> into);

    /// <summary>Whether the collider can be part of a moving body (mesh colliders are static only).</summary>
    internal virtual bool CanBeDynamic => true;

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
