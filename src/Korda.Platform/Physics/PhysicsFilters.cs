using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korda.Platform.Physics;

/// <summary>
/// The layer collision matrix (pairs on ignored layers are never tested), static pairs (two static colliders are
/// never tested), coupled bodies (never tested against each other) and the trigger rule (a pair with a trigger is recorded as an overlap and produces no contact).
/// </summary>
internal sealed class PhysicsFilters : IBroadPhaseFilter, INarrowPhaseFilter
{
    readonly PhysicsSimulation sim;
    readonly TriangleEdgeCollisionFilter edges = new();

    public PhysicsFilters(PhysicsSimulation sim) => this.sim = sim;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IOwnedShape a || proxyB is not IOwnedShape b) return true;
        var ca = a.Owner;
        var cb = b.Owner;
        if (ca.body == cb.body) return false;
        // two static colliders never touch or sense each other: terrain tiles, roads and world volumes overlap freely
        if (ca.body is { isStatic: true } && cb.body is { isStatic: true }) return false;
        if (PhysicsWorld.LayersIgnore(ca.gameObject.layer, cb.gameObject.layer)) return false;
        // two coupled bodies overlap at their hitch and never push each other apart
        if (sim.Coupled(ca.body, cb.body)) return false;
        // a shape wholly inside a trigger ball overlaps it: no exact (deep, costly) test needed to say so
        if (ca.isTrigger && ca is SphereCollider && InsideBall(proxyB.WorldBoundingBox, proxyA.WorldBoundingBox)
            || cb.isTrigger && cb is SphereCollider && InsideBall(proxyA.WorldBoundingBox, proxyB.WorldBoundingBox))
        {
            sim.contacts.RecordOverlap(ca, cb);
            return false;
        }
        if (proxyA is ColliderTriangle ta) return !Clear(ta, proxyB);
        if (proxyB is ColliderTriangle tb) return !Clear(tb, proxyA);
        return true;
    }

    /// <summary>Every corner of <paramref name="box"/> lies in the ball whose bounding box is <paramref name="ball"/>.</summary>
    static bool InsideBall(in JBoundingBox box, in JBoundingBox ball)
    {
        var c = (ball.Min + ball.Max) * 0.5f;
        float r = (ball.Max.X - ball.Min.X) * 0.5f;
        float x = MathF.Max(MathF.Abs(box.Min.X - c.X), MathF.Abs(box.Max.X - c.X));
        float y = MathF.Max(MathF.Abs(box.Min.Y - c.Y), MathF.Abs(box.Max.Y - c.Y));
        float z = MathF.Max(MathF.Abs(box.Min.Z - c.Z), MathF.Abs(box.Max.Z - c.Z));
        return x * x + y * y + z * z <= r * r;
    }

    /// <summary>
    /// A mesh triangle and a shape whose box lies wholly on one side of the triangle's plane (a wheeled body riding
    /// above the terrain) cannot touch: skip the costly exact test.
    /// </summary>
    static bool Clear(ColliderTriangle triangle, IDynamicTreeProxy other)
    {
        triangle.GetWorldVertices(out var a, out var b, out var c);
        var n = JVector.Cross(b - a, c - a);
        float len = n.Length();
        if (len < 1e-9f) return false;
        n *= 1f / len;
        var box = other.WorldBoundingBox;
        var center = (box.Min + box.Max) * 0.5f;
        var half = (box.Max - box.Min) * 0.5f;
        float reach = MathF.Abs(n.X) * half.X + MathF.Abs(n.Y) * half.Y + MathF.Abs(n.Z) * half.Z;
        float d = JVector.Dot(center - a, n);
        const float margin = 0.1f;
        return d - reach > margin || d + reach < -margin;
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        if (shapeA is not IOwnedShape a || shapeB is not IOwnedShape b) return true;
        var ca = a.Owner;
        var cb = b.Owner;
        if (ca.isTrigger || cb.isTrigger)
        {
            if (penetration >= 0f) sim.contacts.RecordOverlap(ca, cb);
            return false;
        }
        return edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }
}
