using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Racing;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// A racing course made from its row: the road from its pieces after a run-up where the four trucks line up
/// side by side, gates spread evenly along it with the finish last, a run-out past the finish, one racing line
/// per rival in its own lane on the navigation surface, brake zones before the tight bends, the summer and snow
/// grounds under it and the scenery of both maps along the roadside. Every course is built this same way.
/// </summary>
public sealed class RaceCourse
{
    /// <summary>Where every course starts: the snow map's scenery is laid from this pose too.</summary>
    public static readonly Vector3 Origin = new(2827.04f, 333.11f, 1678.35f);
    /// <summary>Half the road's width, and half the navigation surface's (it takes in all four lanes).</summary>
    public const float RoadHalfWidth = 10f, SurfaceHalfWidth = 8.5f;
    /// <summary>The lanes across the road, left to right: the player's first, then rivals 1, 2, 3.</summary>
    public static readonly float[] Lanes = [-6f, -2f, 2f, 6f];
    /// <summary>The run-up before the course's first piece, where the grid stands, and the run-out after the finish.</summary>
    public const float RunUp = 60f, RunOut = 120f;
    /// <summary>Gates lie about this far apart.</summary>
    public const float GateEvery = 150f;
    /// <summary>A bend tighter than this gets a brake zone before it.</summary>
    public const float TightRadius = 100f;
    const float Step = 2f, WaypointEvery = 10f, GridAt = 30f;

    public GameObject Root { get; }
    public GameObject TERR { get; }
    public GameObject SNOW_TERR { get; }
    /// <summary>The snow map's scenery, laid out about <see cref="Origin"/> and left hidden: the race copies it there.</summary>
    public GameObject SNOW_MAP { get; }
    public IReadOnlyList<CHECKPOINT_> Gates => gates;
    /// <summary>The three rivals' racing lines (objects carrying their waypoint containers).</summary>
    public IReadOnlyList<GameObject> Lines => lines;
    public IReadOnlyList<BrakeZone> Zones => zones;
    public NavSurface Surface { get; }
    public IReadOnlyList<Vector3> Line => line;
    /// <summary>The course's length from the grid's run-up to the finish gate, metres.</summary>
    public float FinishAt { get; }

    readonly List<Vector3> line = new();
    readonly List<Vector3> heading = new();
    readonly List<CHECKPOINT_> gates = new();
    readonly List<GameObject> lines = new();
    readonly List<BrakeZone> zones = new();

    RaceCourse(RacingCourse course)
    {
        var bends = Trace(course.Shape, out float length);
        FinishAt = RunUp + length;
        Root = new GameObject("RACE_COURSE_" + course.Id.ToString(CultureInfo.InvariantCulture));

        NavRibbon.Build(line, RoadHalfWidth, false, out var roadVerts, out var roadTris);
        for (int i = 0; i < roadVerts.Length; i++) roadVerts[i].Y += 0.03f;
        var road = new Mesh { name = "race_road", vertices = roadVerts, triangles = roadTris };
        road.RecalculateNormals();
        ModelParts.Attach(Root.transform, "ROAD", road, new Material("race_road", new Color(0.24f, 0.24f, 0.26f)));
        NavRibbon.Build(line, SurfaceHalfWidth, false, out var navVerts, out var navTris);
        Surface = NavSurface.Build(Root, navVerts, navTris);

        int count = Math.Max(2, (int)MathF.Round(length / GateEvery));
        for (int i = 0; i < count; i++) gates.Add(Gate(i, RunUp + length * (i + 1) / count, i == count - 1));

        for (int r = 1; r <= 3; r++)
        {
            var points = new List<Vector3>();
            for (float s = GridAt + WaypointEvery; s <= FinishAt + RunOut - 10f; s += WaypointEvery) points.Add(Lane(s, Lanes[r]));
            var container = WaypointContainer.Create("WAYPOINTS_" + r + "CAR", points).gameObject;
            container.transform.SetParent(Root.transform, true);
            lines.Add(container);
        }
        foreach (var (start, radius) in bends) zones.Add(Zone(start, radius));

        var (min, max) = Bounds();
        TERR = Ground("TERR", min, max, new Color(0.36f, 0.52f, 0.25f), "Asphalt");
        SNOW_TERR = Ground("SNOW_TERR", min, max, new Color(0.9f, 0.92f, 0.96f), "Snow");
        Scenery(TERR.transform, false);
        SNOW_MAP = new GameObject("SNOW_MAP");
        SNOW_MAP.transform.position = Origin;
        Scenery(SNOW_MAP.transform, true);
        SNOW_MAP.SetActive(false);
    }

    public static RaceCourse Build(RacingCourse course) => new(course);

    /// <summary>Grid slot n (0 the player, 1..3 the rivals): side by side on the run-up, facing along the course.</summary>
    public void GridPose(int n, out Vector3 position, out float angle)
    {
        position = Lane(GridAt, Lanes[n]) + new Vector3(0f, 0.3f, 0f);
        var h = Heading(GridAt);
        angle = MathF.Atan2(h.X, h.Z) * 180f / MathF.PI;
    }

    /// <summary>How far a point is outside the road, metres (0 on it).</summary>
    public float OffRoad(Vector3 p) => NavRibbon.DistanceOff(p, line, RoadHalfWidth, false);

    /// <summary>The point of a lane (metres right of the centre line) at a distance along the course.</summary>
    public Vector3 Lane(float s, float lateral)
    {
        var h = Heading(s);
        return At(s) + new Vector3(h.Z, 0f, -h.X) * lateral;
    }

    public Vector3 At(float s)
    {
        float f = Math.Clamp(s / Step, 0f, line.Count - 1.001f);
        int i = (int)f;
        return Vector3.Lerp(line[i], line[i + 1], f - i);
    }

    Vector3 Heading(float s) => heading[Math.Clamp((int)MathF.Round(s / Step), 0, heading.Count - 1)];

    /// <summary>
    /// Walks the pieces from <see cref="Origin"/> heading north, a point every 2 m; returns the bends tighter than
    /// <see cref="TightRadius"/> by where they begin.
    /// </summary>
    List<(float start, float radius)> Trace(string shape, out float length)
    {
        var tight = new List<(float, float)>();
        var p = Origin;
        float yaw = 0f, s = 0f;
        void Walk(float metres, float turnPerMetre)
        {
            int n = Math.Max(1, (int)MathF.Round(metres / Step));
            for (int i = 0; i < n; i++)
            {
                line.Add(p);
                heading.Add(new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)));
                yaw += turnPerMetre * Step;
                p += new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * Step;
                s += Step;
            }
        }
        Walk(RunUp, 0f);
        foreach (var piece in Pieces(shape))
        {
            if (piece.radius > 0f && piece.radius < TightRadius) tight.Add((s, piece.radius));
            Walk(piece.metres, piece.turn);
        }
        length = s - RunUp;
        Walk(RunOut, 0f);
        line.Add(p);
        heading.Add(new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)));
        return tight;
    }

    /// <summary>The pieces of a shape: metres, turn in radians per metre (right positive) and the bend's radius (0 a straight).</summary>
    public static IEnumerable<(float metres, float turn, float radius)> Pieces(string shape)
    {
        foreach (var token in shape.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token[0] == 'S')
            {
                yield return (Number(token[1..]), 0f, 0f);
                continue;
            }
            int r = token.IndexOf('r');
            if ((token[0] != 'L' && token[0] != 'R') || r < 2) throw new FormatException($"\"{token}\" is not a course piece");
            float degrees = Number(token[1..r]), radius = Number(token[(r + 1)..]);
            float side = token[0] == 'R' ? 1f : -1f;
            yield return (radius * degrees * MathF.PI / 180f, side / radius, radius);
        }
    }

    static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v > 0f ? v : throw new FormatException($"\"{s}\" is not a length");

    CHECKPOINT_ Gate(int index, float s, bool finish) => GateAt(Root.transform, index, At(s), Heading(s), RoadHalfWidth, finish);

    /// <summary>A gate across a road of the given half width: two posts under a red banner, or the chequered finish banner; its trigger spans the road and a margin.</summary>
    public static CHECKPOINT_ GateAt(Transform parent, int index, Vector3 at, Vector3 heading, float halfWidth, bool finish)
    {
        var go = new GameObject(finish ? "FINISH" : "CHECKPOINT_" + index.ToString(CultureInfo.InvariantCulture));
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(at, Rotation.LookRotation(heading));
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(halfWidth * 2f + 6f, 8f, 4f);
        box.center = new Vector3(0f, 3f, 0f);
        var b = new MeshBuilder();
        var post = finish ? new Color(0.95f, 0.95f, 0.95f) : new Color(0.95f, 0.55f, 0.1f);
        float w = halfWidth + 1.5f;
        b.Box(new Vector3(-w, 3f, 0f), new Vector3(0.5f, 6f, 0.5f), post);
        b.Box(new Vector3(w, 3f, 0f), new Vector3(0.5f, 6f, 0.5f), post);
        int squares = finish ? 12 : 1;
        for (int i = 0; i < squares; i++)
        {
            float x0 = -w + 2f * w * i / squares, x1 = -w + 2f * w * (i + 1) / squares;
            var c = finish ? (i % 2 == 0 ? Color.black : Color.white) : new Color(0.9f, 0.2f, 0.15f);
            b.Box(new Vector3((x0 + x1) / 2f, 6.2f, 0f), new Vector3(x1 - x0, 1.2f, 0.3f), c);
        }
        ModelParts.Attach(go.transform, "ARCH", b.Build("race_gate"), ModelParts.Painted("race_gate"));
        var gate = go.AddComponent<CHECKPOINT_>();
        gate.FINISH = finish;
        return gate;
    }

    /// <summary>A brake zone over the 70 m before a tight bend and its first 20 m: tighter bends, slower targets.</summary>
    BrakeZone Zone(float bendStart, float radius)
    {
        var go = new GameObject("BRAKE_ZONE");
        go.transform.SetParent(Root.transform, false);
        float mid = bendStart - 25f;
        go.transform.SetPositionAndRotation(At(mid) + new Vector3(0f, 2f, 0f), Rotation.LookRotation(Heading(mid)));
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(RoadHalfWidth * 2f + 10f, 6f, 90f);
        var zone = go.AddComponent<BrakeZone>();
        zone.targetSpeed = Math.Clamp(radius * 0.7f, 30f, 65f);
        return zone;
    }

    (Vector3 min, Vector3 max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in line)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var margin = new Vector3(250f, 0f, 250f);
        return (min - margin, max + margin);
    }

    /// <summary>A flat ground over the course's area on a slab collider of one surface, cell by cell so the light reads close to every point.</summary>
    internal static GameObject Ground(string name, Vector3 min, Vector3 max, Color color, string surface)
    {
        var root = new GameObject(name);
        var slab = new GameObject("SLAB");
        slab.transform.SetParent(root.transform, false);
        slab.transform.position = new Vector3((min.X + max.X) / 2f, Origin.Y - 1f, (min.Z + max.Z) / 2f);
        var box = slab.AddComponent<BoxCollider>();
        box.size = new Vector3(max.X - min.X, 2f, max.Z - min.Z);
        box.sharedMaterial = GroundMaterials.Instance[surface];
        const float cell = 25f;
        var b = new MeshBuilder();
        for (float x = min.X; x < max.X; x += cell)
            for (float z = min.Z; z < max.Z; z += cell)
            {
                float x1 = x + cell, z1 = z + cell, y = Origin.Y;
                var shade = ((int)(x / cell) + (int)(z / cell)) % 2 == 0 ? color : color * 0.95f;
                shade.a = 1f;
                b.Quad(new Vector3(x, y, z), new Vector3(x, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z), shade);
            }
        ModelParts.Attach(root.transform, "SURFACE", b.Build(name.ToLowerInvariant()), ModelParts.Painted(name.ToLowerInvariant()));
        return root;
    }

    /// <summary>Trees along both roadsides every 40 m, at a spread fixed by their place: summer leaves or snow-laden pines.</summary>
    void Scenery(Transform parent, bool snow)
    {
        var b = new MeshBuilder();
        var trunk = new Color(0.35f, 0.24f, 0.14f);
        var crown = snow ? new Color(0.85f, 0.9f, 0.95f) : new Color(0.18f, 0.42f, 0.16f);
        var local = parent.position;
        int n = 0;
        for (float s = 20f; s < FinishAt + RunOut; s += 40f, n++)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float off = RoadHalfWidth + 10f + (n * 7 + (side > 0 ? 3 : 0)) % 15;
                var p = Lane(s, side * off);
                if (OffRoad(p) < 6f) continue;
                p -= local;
                b.Box(p + new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 0.5f), trunk);
                b.Cone(p + new Vector3(0f, 2.5f, 0f), 2.2f, 6f, 6, crown);
            }
        if (snow)
            for (float s = 40f; s < FinishAt; s += 120f)
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    b.Box(Lane(s, side * (RoadHalfWidth + 3f)) - local + new Vector3(0f, 0.4f, 0f), new Vector3(4f, 0.8f, 10f), new Color(0.95f, 0.96f, 1f));
        ModelParts.Attach(parent, snow ? "SNOW_TREES" : "TREES", b.Build(snow ? "snow_trees" : "trees"), ModelParts.Painted("race_scenery"));
    }
}
