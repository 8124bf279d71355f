using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// A small race course to try rivals on: a loop round a wide bend and a hairpin joined by two straights, with a
/// road ribbon on flat ground, its navigation surface, a container of 46 waypoints (the stadium loop's count) and a
/// brake zone before the hairpin; rivals start on a grid before waypoint 0.
/// </summary>
public sealed class RaceFixtureCourse
{
    public const int WaypointCount = RACE_AI_DRIVER.StadiumLastWaypoint + 1;
    /// <summary>Half the road's width, and half the width of the navigation surface laid inside it.</summary>
    public const float RoadHalfWidth = 8f, SurfaceHalfWidth = 6f;
    /// <summary>The brake zone's target speed before and into the hairpin, km/h.</summary>
    public const float HairpinSpeed = 35f;
    const float BendRadius = 100f, HairpinRadius = 35f, CentreDistance = 400f, Spacing = 2f;
    /// <summary>Waypoint 0 lies this far up the right straight.</summary>
    const float StartAt = 200f;

    public GameObject Root { get; }
    /// <summary>The object carrying the waypoint container.</summary>
    public GameObject WAYPOINTS { get; }
    public NavSurface Surface { get; }
    public BrakeZone Zone { get; }
    /// <summary>The road's centre line, point by point round the loop.</summary>
    public IReadOnlyList<Vector3> Line => line;
    public IReadOnlyList<Vector3> Waypoints => waypoints;

    readonly List<Vector3> line;
    readonly List<float> along;
    readonly List<Vector3> waypoints = new();

    RaceFixtureCourse()
    {
        line = CentreLine();
        along = new List<float>(line.Count + 1) { 0f };
        for (int i = 1; i <= line.Count; i++) along.Add(along[i - 1] + Vector3.Distance(line[i - 1], line[i % line.Count]));

        Root = new GameObject("RACE_COURSE");
        var ground = new GameObject("GROUND");
        ground.transform.SetParent(Root.transform, false);
        ground.transform.position = new Vector3(0f, -1f, 0f);
        var slab = ground.AddComponent<BoxCollider>();
        slab.size = new Vector3(700f, 2f, 1000f);
        slab.sharedMaterial = GroundMaterials.Instance["Asphalt"];

        NavRibbon.Build(line, RoadHalfWidth, true, out var roadVerts, out var roadTris);
        var road = new Mesh { name = "race_road", vertices = Lift(roadVerts, 0.02f), triangles = roadTris };
        road.RecalculateNormals();
        ModelParts.Attach(Root.transform, "ROAD", road, new Material("race_road", new Color(0.22f, 0.22f, 0.24f)));

        NavRibbon.Build(line, SurfaceHalfWidth, true, out var navVerts, out var navTris);
        Surface = NavSurface.Build(Root, navVerts, navTris);

        for (int i = 0; i < WaypointCount; i++) waypoints.Add(At(StartAt + Length * i / WaypointCount));
        WAYPOINTS = WaypointContainer.Create("WAYPOINTS", waypoints).gameObject;
        WAYPOINTS.transform.SetParent(Root.transform, true);

        // into the hairpin: the last 80 m of the straight and the first half of the bend
        var zone = new GameObject("BRAKE_ZONE");
        zone.transform.SetParent(Root.transform, false);
        float bottom = -CentreDistance / 2f;
        zone.transform.position = new Vector3(-HairpinRadius, 2f, bottom + 20f);
        var box = zone.AddComponent<BoxCollider>();
        box.size = new Vector3(RoadHalfWidth * 2f + 30f, 6f, 150f);
        box.center = new Vector3(-10f, 0f, 0f);
        box.isTrigger = true;
        Zone = zone.AddComponent<BrakeZone>();
        Zone.targetSpeed = HairpinSpeed;
    }

    public static RaceFixtureCourse Build() => new();

    /// <summary>The loop's length, metres.</summary>
    public float Length => along[^1];

    /// <summary>How far a point is outside the road, metres (0 on it).</summary>
    public float OffRoad(Vector3 p) => NavRibbon.DistanceOff(p, line, RoadHalfWidth, true);

    /// <summary>Grid slot n (0 the front): on the straight before waypoint 0, 30 m apart, facing along the course.</summary>
    public void GridSlot(int n, out Vector3 position, out Quaternion rotation)
    {
        float s = StartAt - 25f - 30f * n;
        position = At(s) + new Vector3(0f, 0.3f, 0f);
        var ahead = At(s + 2f) - At(s);
        rotation = Rotation.LookRotation(new Vector3(ahead.X, 0f, ahead.Z));
    }

    /// <summary>
    /// A rival truck on grid slot n with its race driver on this course; it can pass 110 km/h (its cap is the
    /// driver's). The driver starts switched on.
    /// </summary>
    public RACE_AI_DRIVER AddRival(int n, Color paint, bool stadium, bool limitSpeed) => AddRival<RACE_AI_DRIVER>(n, paint, stadium, limitSpeed);

    /// <summary>The same with a driver of a derived type (a benchmark's timed driver).</summary>
    public T AddRival<T>(int n, Color paint, bool stadium, bool limitSpeed) where T : RACE_AI_DRIVER, new()
    {
        var truck = KordaTruck.CreateRival($"KORDA_AI{n + 1}", paint, $"Colliders{n + 1}_AI");
        GridSlot(n, out var at, out var heading);
        truck.transform.SetPositionAndRotation(at, heading);
        truck.GetComponent<VehicleController>()!.maxspeed = 120f;
        var driver = truck.AddComponent<T>();
        driver.WAYPOINTS = WAYPOINTS;
        driver.STADIUM = stadium;
        driver.limitSpeed = limitSpeed;
        return driver;
    }

    /// <summary>The centre line's point at a distance along the loop.</summary>
    public Vector3 At(float s)
    {
        s = Mathx.Repeat(s, Length);
        int lo = 0, hi = line.Count;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (along[mid] <= s) lo = mid; else hi = mid;
        }
        float seg = along[lo + 1] - along[lo];
        return Vector3.Lerp(line[lo], line[(lo + 1) % line.Count], seg > 0f ? (s - along[lo]) / seg : 0f);
    }

    /// <summary>
    /// Up the right straight, over the wide bend, down the left straight and round the hairpin: a belt round two
    /// circles on the z axis, its straights tangent to both.
    /// </summary>
    static List<Vector3> CentreLine()
    {
        var top = new Vector2(0f, CentreDistance / 2f);
        var bottom = new Vector2(0f, -CentreDistance / 2f);
        // the straights touch both circles where their outward normal leans by beta
        float beta = MathF.Asin((HairpinRadius - BendRadius) / CentreDistance);
        var points = new List<Vector3>();
        void Arc(Vector2 centre, float radius, float from, float to)
        {
            int steps = Math.Max(2, (int)(MathF.Abs(to - from) * radius / Spacing));
            for (int i = 0; i < steps; i++)
            {
                float a = from + (to - from) * i / steps;
                points.Add(new Vector3(centre.X + radius * MathF.Cos(a), 0f, centre.Y + radius * MathF.Sin(a)));
            }
        }
        void Straight(Vector2 a, Vector2 b)
        {
            int steps = Math.Max(1, (int)(Vector2.Distance(a, b) / Spacing));
            for (int i = 0; i < steps; i++)
            {
                var p = Vector2.Lerp(a, b, (float)i / steps);
                points.Add(new Vector3(p.X, 0f, p.Y));
            }
        }
        Vector2 On(Vector2 c, float r, float a) => c + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        Straight(On(bottom, HairpinRadius, beta), On(top, BendRadius, beta));
        Arc(top, BendRadius, beta, MathF.PI - beta);
        Straight(On(top, BendRadius, MathF.PI - beta), On(bottom, HairpinRadius, MathF.PI - beta));
        Arc(bottom, HairpinRadius, MathF.PI - beta, MathF.Tau + beta);
        return points;
    }

    static Vector3[] Lift(Vector3[] v, float dy)
    {
        for (int i = 0; i < v.Length; i++) v[i].Y += dy;
        return v;
    }
}
