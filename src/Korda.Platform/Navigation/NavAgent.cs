using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Navigation;

/// <summary>
/// A navigation agent on the object it sits on. It never moves its object: whoever owns the object places it,
/// and the agent reads where it stands. Setting a new destination searches a path once (over the surface's
/// triangles, then string pulling); while the object moves along, the agent keeps to its corridor of triangles
/// and aims its desired velocity (its speed) from where it stands at the path's next corner.
/// </summary>
public sealed class NavAgent : Behaviour
{
    public float radius = 0.5f;
    /// <summary>The length of the desired velocity, m/s.</summary>
    public float speed = 3.5f;
    /// <summary>Degrees per second an agent that moved itself would turn at; the desired velocity does not depend on it.</summary>
    public float angularSpeed = 120f;
    public float height = 2f;
    /// <summary>0 most important .. 99 least.</summary>
    public int avoidancePriority = 50;
    public NavAvoidance obstacleAvoidanceType = NavAvoidance.Standard;
    /// <summary>Within this distance of the destination the agent has arrived (no desired velocity).</summary>
    public float stoppingDistance = 0.1f;

    /// <summary>How far beside its surface an agent still keeps its path, metres.</summary>
    public const float TrackingReach = 20f;

    readonly List<int> corridor = new(64);
    readonly List<Vector3> corner = new(2);
    int head;
    NavSurface? surface;
    Vector3 target, goalPoint, stand;
    bool hasTarget, onSurface, tracking;
    int syncedFrame = -1;
    Vector3 syncedAt;

    /// <summary>How many path searches this agent has asked for (new destinations and corridor repairs).</summary>
    public int pathQueries { get; private set; }

    /// <summary>The destination as last set (not snapped to the surface).</summary>
    public Vector3 destination
    {
        get => target;
        set => SetDestination(value);
    }

    public bool hasPath => hasTarget && corridor.Count > 0;

    /// <summary>A surface lies under the agent within its radius sideways and its height plus radius up or down.</summary>
    public bool isOnNavMesh
    {
        get { Sync(); return onSurface; }
    }

    /// <summary>
    /// The agent's speed, aimed from where it stands at the path's next corner (from beside the surface, back
    /// towards it); zero further than <see cref="TrackingReach"/> from the surface, without a path or on arrival.
    /// </summary>
    public Vector3 desiredVelocity
    {
        get
        {
            Sync();
            if (!tracking || !hasPath || surface == null) return Vector3.Zero;
            corner.Clear();
            surface.PullString(corridor, head, stand, goalPoint, corner, 1);
            // from where it stands: on the surface that is its point there; beside it, back towards the corner
            var p = transform.position;
            var d = corner[0] - new Vector3(p.X, stand.Y, p.Z);
            float len = d.Length();
            if (len <= stoppingDistance || Vector3.Distance(stand, goalPoint) <= stoppingDistance) return Vector3.Zero;
            return d * (speed / len);
        }
    }

    /// <summary>Aims the agent at a point; a path is searched only when it differs from the current destination. False off the surface.</summary>
    public bool SetDestination(Vector3 point)
    {
        Sync();
        if (!onSurface || surface == null) return false;
        if (hasTarget && Vector3.DistanceSquared(point, target) < 1e-6f && corridor.Count > 0) return true;
        target = point;
        hasTarget = true;
        return Plan();
    }

    bool Plan()
    {
        var s = surface!;
        pathQueries++;
        head = 0;
        if (!s.Nearest(target, out int goal, out goalPoint) || !TryFind(s, stand, out int start))
        {
            corridor.Clear();
            return false;
        }
        bool reached = s.FindCorridor(start, stand, goal, goalPoint, corridor);
        if (!reached && corridor.Count > 0) goalPoint = s.ClosestOnTriangle(corridor[^1], goalPoint);
        return corridor.Count > 0;
    }

    bool TryFind(NavSurface s, Vector3 p, out int tri) => s.Locate(p, TrackingReach, float.MaxValue, out tri, out _);

    /// <summary>
    /// Finds where the object stands now: on which surface and triangle (the nearest within
    /// <see cref="TrackingReach"/> when it is beside the surface), and keeps the corridor's head on it.
    /// </summary>
    void Sync()
    {
        var p = transform.position;
        if (syncedFrame == Time.frameCount && p == syncedAt) return;
        syncedFrame = Time.frameCount;
        syncedAt = p;
        float up = height + radius;

        // along the corridor first: the usual case, the agent moved on a little
        if (surface != null && surface.isActiveAndEnabled && corridor.Count > 0)
        {
            int end = Math.Min(corridor.Count, head + 8);
            for (int k = head; k < end; k++)
            {
                int t = corridor[k];
                if (!surface.Contains(t, p)) continue;
                var on = surface.ClosestOnTriangle(t, p);
                if (MathF.Abs(on.Y - p.Y) > up) continue;
                head = k;
                stand = on;
                onSurface = tracking = true;
                return;
            }
        }

        int tri = -1;
        if (surface == null || !surface.isActiveAndEnabled || !surface.Locate(p, TrackingReach, up, out tri, out stand))
        {
            var was = surface;
            surface = null;
            var all = NavSurface.All;
            for (int i = 0; i < all.Count; i++)
                if (all[i].isActiveAndEnabled && all[i].Locate(p, TrackingReach, up, out tri, out stand))
                {
                    surface = all[i];
                    break;
                }
            if (surface == null)
            {
                surface = was;
                onSurface = tracking = false;
                return;
            }
            if (surface != was) corridor.Clear();
        }
        tracking = true;
        onSurface = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(stand.X, stand.Z)) <= radius + 1e-3f;
        if (!hasTarget) return;

        int at = corridor.IndexOf(tri, head);
        if (at >= 0) { head = at; return; }
        // stepped beside the corridor: splice its triangle in before the corridor triangle it touches
        int near = corridor.Count < surface.triangleCount ? Math.Min(corridor.Count, head + 8) : 0;
        for (int k = Math.Max(0, head - 2); k < near; k++)
        {
            if (!IsNeighbour(surface, tri, corridor[k])) continue;
            if (k > 0) corridor[head = k - 1] = tri;
            else
            {
                corridor.Insert(0, tri);
                head = 0;
            }
            return;
        }
        Plan();
    }

    static bool IsNeighbour(NavSurface s, int a, int b)
    {
        for (int e = 0; e < 3; e++) if (s.Neighbour(a, e) == b) return true;
        return false;
    }
}
