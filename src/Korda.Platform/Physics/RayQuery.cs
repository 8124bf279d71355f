/*
 * Answers the queries that PhysicsWorld passes on once it has built changed bodies. Nearest and
 * Sphere let the tree search for the closest hit and call back into Accept, while All and Overlap
 * collect candidates by bounding box and test the shapes themselves. Set stores a query's filter
 * in fields that Accept reads, and the candidate list is reused as well, so one instance can run
 * only one query at a time. Hits come back as the collider owning the shape, not the shape itself.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korda.Platform.Physics;

/// <summary>Ray, sweep and overlap queries on the engine's tree, with our filters (layers, triggers, own body, start inside).</summary>
internal sealed class RayQuery
{
    /// <summary>
    /// The running query's filter lives in fields because the delegates below are built once and
    /// take no filter arguments.
    /// </summary>
    int mask;
    bool triggers;
    PhysicsBody? ignore;
    PhysicsSimulation? coupling;
    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayPost;
    readonly DynamicTree.SweepCastFilterPre sweepPre;
    readonly DynamicTree.SweepCastFilterPost sweepPost;
    readonly List<IDynamicTreeProxy> candidates = new();
    // the colliders an overlap has found, or found apart: a mesh's many triangles are tested once for their collider
    readonly HashSet<Collider> overlapSeen = new();

    public RayQuery()
    {
        rayPre = Accept;
        // A ray starting inside a shape meets it at lambda 0; refusing that hit lets the search go
        // on to shapes further along.
        rayPost = static r => r.Lambda > 0f;
        sweepPre = Accept;
        sweepPost = static r => r.Lambda > 0f;
    }

    bool Accept(IDynamicTreeProxy p) => p is IOwnedShape s && Accept(s.Owner);

    /// <summary>
    /// The layer is tested as a bit: layer 3 passes when the mask contains 8. Own comes last, as it
    /// may walk the joints.
    /// </summary>
    bool Accept(Collider c) =>
        c.registered && (mask & (1 << c.gameObject.layer)) != 0 && (triggers || !c.isTrigger) && !Own(c.body);

    /// <summary>The ignored body, or a body coupled to it (a trailer on its tractor's fifth wheel), when the sweep passes through its own.</summary>
    bool Own(PhysicsBody? body) =>
        ignore != null && body != null && (body == ignore || (coupling != null && coupling.Coupled(body, ignore)));

    /// <summary>
    /// Must run before Accept is used. It writes all four fields, so nothing carries over from the
    /// previous query.
    /// </summary>
    void Set(int layerMask, bool hitTriggers, PhysicsBody? ignoreBody, PhysicsSimulation? coupledOf = null)
    {
        mask = layerMask;
        triggers = hitTriggers;
        ignore = ignoreBody;
        coupling = coupledOf;
    }

    /// <summary>
    /// Infinity and NaN become float.MaxValue; a finite negative length such as -5 becomes 0, which
    /// leaves no hit beyond the start.
    /// </summary>
    static float Limit(float maxDistance) => float.IsFinite(maxDistance) ? MathF.Max(0f, maxDistance) : float.MaxValue;

    public bool Nearest(PhysicsSimulation sim, Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask, bool hitTriggers, PhysicsBody? ignoreBody)
    {
        hit = default;
        // Directions shorter than about 1e-6 count as no direction, since normalising a zero
        // vector gives NaN.
        if (direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector3.Normalize(direction);
        Set(layerMask, hitTriggers, ignoreBody);
        // With a unit direction lambda is a distance in world units: (0, 0, 2) is cast as (0, 0,
        // 1), so maxDistance keeps its meaning.
        bool found = sim.World.DynamicTree.RayCast(JitterMath.ToJ(origin), JitterMath.ToJ(dir), Limit(maxDistance), rayPre, rayPost,
            out var proxy, out var normal, out float lambda);
        ignore = null;
        if (!found || proxy is not IOwnedShape owned) return false;
        hit = new RaycastHit
        {
            collider = owned.Owner,
            distance = lambda,
            point = origin + dir * lambda,
            normal = JitterMath.ToV(normal),
        };
        return true;
    }

    public RaycastHit[] All(PhysicsSimulation sim, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers)
    {
        if (direction.LengthSquared() < 1e-12f) return [];
        var dir = Vector3.Normalize(direction);
        Set(layerMask, hitTriggers, null);
        candidates.Clear();
        var jo = JitterMath.ToJ(origin);
        var jd = JitterMath.ToJ(dir);
        // This search takes no length, so the limit is applied to each shape below.
        sim.World.DynamicTree.Query(candidates, jo, jd);
        var best = new Dictionary<Collider, RaycastHit>(ReferenceEqualityComparer.Instance);
        float limit = Limit(maxDistance);
        foreach (var p in candidates)
        {
            if (p is not RigidBodyShape shape || p is not IOwnedShape owned || !Accept(owned.Owner)) continue;
            if (!shape.RayCast(jo, jd, out var normal, out float lambda) || lambda <= 0f || lambda > limit) continue;
            // Keeps the nearest shape per collider: triangles of one mesh met at 7, 4 and 9 leave
            // the hit at 4.
            if (best.TryGetValue(owned.Owner, out var seen) && seen.distance <= lambda) continue;
            best[owned.Owner] = new RaycastHit
            {
                collider = owned.Owner, distance = lambda, point = origin + dir * lambda, normal = JitterMath.ToV(normal),
            };
        }
        candidates.Clear();
        var hits = best.Values.ToArray();
        // Equal distances fall back to the collider's order, so the result does not hang on the
        // tree's traversal.
        Array.Sort(hits, static (a, b) => a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.collider.order.CompareTo(b.collider.order));
        return hits;
    }

    public bool Sphere(PhysicsSimulation sim, Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask, bool hitTriggers, PhysicsBody? ignoreBody = null, bool ignoreCoupled = false)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector3.Normalize(direction);
        // Passing the simulation is what makes Own look for coupled bodies; null limits it to
        // ignoreBody.
        Set(layerMask, hitTriggers, ignoreBody, ignoreCoupled ? sim : null);
        var jo = JitterMath.ToJ(origin);
        var jd = JitterMath.ToJ(dir);
        bool found = sim.World.DynamicTree.SweepCastSphere(radius, jo, jd, Limit(maxDistance), sweepPre, sweepPost,
            out var proxy, out _, out var pointB, out var normal, out float lambda);
        ignore = null;
        coupling = null;
        if (!found || proxy is not IOwnedShape owned) return false;
        // The point is the contact on the collider, not the ball's centre, which is at origin +
        // dir * lambda. The normal is negated here, unlike in Nearest.
        hit = new RaycastHit
        {
            collider = owned.Owner, distance = lambda, point = JitterMath.ToV(pointB), normal = -JitterMath.ToV(normal),
        };
        return true;
    }

    public Collider[] Overlap(PhysicsSimulation sim, Vector3 center, float radius, int layerMask, bool hitTriggers)
    {
        Set(layerMask, hitTriggers, null);
        candidates.Clear();
        var jc = JitterMath.ToJ(center);
        var r = new JVector(radius);
        // The box only narrows the search: for radius 2 its corners lie about 3.46 from the
        // centre, so the exact test below is still needed.
        var box = new JBoundingBox(jc - r, jc + r);
        sim.World.DynamicTree.Query(candidates, box);
        var sphere = Jitter2.Collision.SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        var found = new List<Collider>();
        foreach (var p in candidates)
        {
            if (p is not RigidBodyShape shape || p is not IOwnedShape owned || !Accept(owned.Owner)) continue;
            if (overlapSeen.Contains(owned.Owner)) continue;
            var body = shape.RigidBody;
            var ori = body.Orientation;
            var pos = body.Position;
            if (NarrowPhase.Overlap(sphere, shape, identity, ori, jc, pos))
            {
                found.Add(owned.Owner);
                // Only hits are recorded; a collider whose first triangle misses must still be
                // tested with its others.
                overlapSeen.Add(owned.Owner);
            }
        }
        candidates.Clear();
        // Nothing clears this set on entry, so colliders left in it would be missing from the next
        // overlap.
        overlapSeen.Clear();
        found.Sort(static (a, b) => a.order.CompareTo(b.order));
        return found.ToArray();
    }
}
