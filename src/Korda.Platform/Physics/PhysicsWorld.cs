using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.Physics;

/// <summary>
/// The physics world: gravity, the layer collision matrix and the queries (rays, sphere casts, overlaps).
/// It registers itself as the engine's fixed-step physics on first use and starts afresh on
/// <see cref="Engine.Reset"/>. Queries see colliders as of the last step (bodies added or changed since are
/// built first).
/// </summary>
public static class PhysicsWorld
{
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    static PhysicsSimulation? sim;
    internal static Vector3 gravityValue = DefaultGravity;
    static readonly int[] ignoreMasks = new int[32];
    static readonly RayQuery query = new();

    /// <summary>Whether queries hit triggers when a call does not say (true, as the game's queries expect).</summary>
    public static bool queriesHitTriggers = true;

    static PhysicsWorld() => Engine.Resetting += ResetSettings;

    internal static PhysicsSimulation Simulation
    {
        get
        {
            if (sim == null)
            {
                sim = new PhysicsSimulation();
                Engine.Physics = sim;
            }
            else if (Engine.Physics == null) Engine.Physics = sim;
            return sim;
        }
    }

    static void ResetSettings()
    {
        gravityValue = DefaultGravity;
        Array.Clear(ignoreMasks);
        queriesHitTriggers = true;
    }

    public static Vector3 gravity
    {
        get => gravityValue;
        set { gravityValue = value; sim?.SetGravity(value); }
    }

    /// <summary>Makes colliders on two layers pass through each other (or collide again).</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 > 31 || (uint)layer2 > 31) throw new ArgumentOutOfRangeException(nameof(layer1));
        if (ignore) { ignoreMasks[layer1] |= 1 << layer2; ignoreMasks[layer2] |= 1 << layer1; }
        else { ignoreMasks[layer1] &= ~(1 << layer2); ignoreMasks[layer2] &= ~(1 << layer1); }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => LayersIgnore(layer1, layer2);

    internal static bool LayersIgnore(int a, int b) => (uint)a < 32 && (ignoreMasks[a] & (1 << b)) != 0;

    /// <summary>The layers a collider on this layer collides with.</summary>
    internal static int CollisionMask(int layer) => (uint)layer < 32 ? ~ignoreMasks[layer] : ~0;

    /// <summary>Number of bodies in the world (diagnostics, tests).</summary>
    public static int bodyCount
    {
        get { sim?.Flush(); return sim?.BodyCount ?? 0; }
    }

    // ---------------- rays ----------------

    /// <summary>
    /// The nearest collider a ray meets within <paramref name="maxDistance"/>, among the layers of the mask. A ray
    /// ignores the collider it starts inside.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastLayers, bool? includeTriggers = null) =>
        Cast(origin, direction, out hit, maxDistance, layerMask, includeTriggers ?? queriesHitTriggers, null);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastLayers, bool? includeTriggers = null) =>
        Cast(origin, direction, out _, maxDistance, layerMask, includeTriggers ?? queriesHitTriggers, null);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastLayers, bool? includeTriggers = null) =>
        Raycast(ray.origin, ray.direction, out hit, maxDistance, layerMask, includeTriggers);

    /// <summary>Every collider a ray meets (nearest first, one hit per collider).</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastLayers, bool? includeTriggers = null)
    {
        var s = Simulation;
        s.Flush();
        if (!s.HasWorld) return [];
        return query.All(s, origin, direction, maxDistance, layerMask, includeTriggers ?? queriesHitTriggers);
    }

    /// <summary>A ball swept along a ray: the first collider it would touch.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRaycastLayers, bool? includeTriggers = null)
    {
        var s = Simulation;
        s.Flush();
        hit = default;
        if (!s.HasWorld) return false;
        return query.Sphere(s, origin, radius, direction, out hit, maxDistance, layerMask, includeTriggers ?? queriesHitTriggers);
    }

    /// <summary>
    /// A ball swept along a ray that passes through one body's own colliders and those of the bodies coupled to
    /// it (a camera behind its vehicle and the trailer that vehicle pulls).
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        Rigidbody? ignore, int layerMask = Layers.DefaultRaycastLayers)
    {
        var s = Simulation;
        s.Flush();
        hit = default;
        if (!s.HasWorld) return false;
        return query.Sphere(s, origin, radius, direction, out hit, maxDistance, layerMask, false, ignore?.body, ignoreCoupled: true);
    }

    /// <summary>Every collider that overlaps a ball.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.Everything, bool? includeTriggers = null)
    {
        var s = Simulation;
        s.Flush();
        if (!s.HasWorld) return [];
        return query.Overlap(s, center, radius, layerMask, includeTriggers ?? queriesHitTriggers);
    }

    internal static bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask,
        bool triggers, PhysicsBody? ignore)
    {
        var s = Simulation;
        if (!s.stepping) s.Flush();
        hit = default;
        if (!s.HasWorld) return false;
        return query.Nearest(s, origin, direction, out hit, maxDistance, layerMask, triggers, ignore);
    }
}
