using System.Numerics;
using Korda.Game.Content;

namespace Korda.Game.Truck;

/// <summary>
/// The way the autopilot drives to a target: the right-hand lane along the road route, then straight to the
/// target itself; with the distance along it and the speed each point's bend allows.
/// </summary>
public sealed class DriveRoute
{
    /// <summary>Sideways grip the autopilot asks of the truck in a bend, m/s².</summary>
    public const float BendGrip = 2.2f;
    /// <summary>How far ahead a route that would turn back sets off instead, and the detour it may make, metres.</summary>
    public const float TurnAroundAhead = 25f, DetourAllowed = 2000f;
    /// <summary>Points this many either side measure a point's bend.</summary>
    const int BendSpan = 3;

    readonly Vector3[] points;
    readonly float[] along;
    readonly float[] bendSpeed;

    public int Count => points.Length;
    public Vector3 this[int i] => points[i];
    public float AlongAt(int i) => along[i];
    public float Length => along[^1];
    /// <summary>The fastest a point's bend is taken at, m/s.</summary>
    public float BendSpeedAt(int i) => bendSpeed[i];

    DriveRoute(List<Vector3> lane)
    {
        points = lane.ToArray();
        along = new float[points.Length];
        for (int i = 1; i < points.Length; i++) along[i] = along[i - 1] + Flat(points[i] - points[i - 1]).Length();
        bendSpeed = new float[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            int a = Math.Max(0, i - BendSpan), b = Math.Min(points.Length - 1, i + BendSpan);
            var d1 = Flat(points[i] - points[a]);
            var d2 = Flat(points[b] - points[i]);
            float arc = along[b] - along[a];
            if (d1.LengthSquared() < 1e-4f || d2.LengthSquared() < 1e-4f || arc < 1e-3f)
            {
                bendSpeed[i] = float.PositiveInfinity;
                continue;
            }
            float turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(d1), Vector2.Normalize(d2)), -1f, 1f));
            float radius = turn < 1e-3f ? float.PositiveInfinity : arc / turn;
            bendSpeed[i] = MathF.Sqrt(BendGrip * radius);
        }
    }

    /// <summary>
    /// The route from a spot to a target over the map's roads, or null when the target lies farther than
    /// <paramref name="reach"/> from every road or no road joins the two.
    /// </summary>
    public static DriveRoute? Plan(RoadRoutes roads, Vector3 from, Vector3 to, float reach, Vector3 heading)
    {
        if (roads.DistanceToRoad(to.X, to.Z) > reach) return null;
        var widths = new List<float>();
        var centre = roads.Route(from.X, from.Z, to.X, to.Z, widths);
        if (centre.Count == 0) return null;
        // a route that sets off behind the truck asks it to turn round in the street: a way on ahead and round
        // the block, not much longer, is taken instead
        var fwd = Flat(heading);
        if (fwd.LengthSquared() > 1e-6f && Flat(to - from).Length() > TurnAroundAhead * 2f && StartsBehind(centre, from, Vector2.Normalize(fwd)))
        {
            var ahead = new Vector2(from.X, from.Z) + Vector2.Normalize(fwd) * TurnAroundAhead;
            var onWidths = new List<float>();
            var on = roads.Route(ahead.X, ahead.Y, to.X, to.Z, onWidths, new Vector2(from.X, from.Z), TurnAroundAhead * 0.6f);
            if (on.Count > 0 && PathLength(on) < PathLength(centre) + DetourAllowed) (centre, widths) = (on, onWidths);
        }
        var lane = new List<Vector3>(centre.Count + 1);
        for (int i = 0; i < centre.Count; i++)
        {
            // the way of travel here, from the neighbours; the lane lies a quarter of the road's width to its right
            var dir = Flat(centre[Math.Min(centre.Count - 1, i + 1)] - centre[Math.Max(0, i - 1)]);
            if (dir.LengthSquared() < 1e-6f)
            {
                lane.Add(centre[i]);
                continue;
            }
            dir = Vector2.Normalize(dir);
            var right = new Vector2(dir.Y, -dir.X) * (widths[i] / 4f);
            var p = new Vector3(centre[i].X + right.X, centre[i].Y, centre[i].Z + right.Y);
            // points of two roads at a junction fall on top of each other: keep one
            if (lane.Count > 0 && Flat(p - lane[^1]).LengthSquared() < 0.25f) continue;
            lane.Add(p);
        }
        // the last stretch runs off the lane to the target itself (a base's yard, a point beside the road)
        if (lane.Count == 0 || Flat(to - lane[^1]).Length() > 1f) lane.Add(to);
        if (lane.Count == 1) lane.Insert(0, from);
        return new DriveRoute(lane);
    }

    // the first stretch of the route (its first 15 m) runs against the way the truck faces
    static bool StartsBehind(IReadOnlyList<Vector3> centre, Vector3 from, Vector2 fwd)
    {
        var start = Flat(from);
        for (int i = 0; i < centre.Count; i++)
        {
            var d = Flat(centre[i]) - start;
            if (d.Length() < 15f) continue;
            return Vector2.Dot(Vector2.Normalize(d), fwd) < -0.3f;
        }
        return false;
    }

    static float PathLength(IReadOnlyList<Vector3> p)
    {
        float sum = 0f;
        for (int i = 1; i < p.Count; i++) sum += Flat(p[i] - p[i - 1]).Length();
        return sum;
    }

    /// <summary>The point nearest to a spot, searched from <paramref name="hint"/> a little back and well ahead (everywhere when far off).</summary>
    public int Nearest(Vector3 at, int hint)
    {
        int best = -1;
        float bestD = float.PositiveInfinity;
        int from = Math.Max(0, hint - 5), to = Math.Min(points.Length - 1, hint + 60);
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = from; i <= to; i++)
            {
                float d = Flat(points[i] - at).LengthSquared();
                if (d < bestD) (best, bestD) = (i, d);
            }
            if (bestD < 30f * 30f) break;
            (from, to) = (0, points.Length - 1);
        }
        return best;
    }

    /// <summary>The point <paramref name="ahead"/> metres along the route past point <paramref name="index"/> (the end when past it).</summary>
    public Vector3 Ahead(int index, float ahead)
    {
        float want = along[index] + ahead;
        for (int i = index; i + 1 < points.Length; i++)
        {
            if (along[i + 1] < want) continue;
            float span = along[i + 1] - along[i];
            float t = span <= 0f ? 0f : (want - along[i]) / span;
            return Vector3.Lerp(points[i], points[i + 1], t);
        }
        return points[^1];
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
