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
/// The stadium's oval round the truck's start place: two 80 m straights joined by two turns of 30 m, its road on
/// a level slab, a navigation surface, the start and finish gate just ahead of the truck with its three lamps, 54
/// ordinary gates spread round the loop, and slow zones over the turns. The rivals' template holds three rival
/// trucks on the grid beside and behind the player with their drivers on one loop of 46 waypoints.
/// </summary>
public static class StadiumCourse
{
    public const int Gates = 54;
    public const float Straight = 80f, TurnRadius = 30f, HalfWidth = 9f, SurfaceHalfWidth = 7f, TurnSpeed = 45f;
    /// <summary>The truck stands this far up the right straight from its middle; the finish gate is this far ahead of it.</summary>
    const float TruckAlong = 15f, FinishAhead = 8f, Spacing = 2f;
    /// <summary>The track's height: the stadium's level ground.</summary>
    public const float Ground = 20.3f;

    static Vector3 Origin => new(RACE_POINT.TruckAt.X, Ground, RACE_POINT.TruckAt.Z);
    static Quaternion Heading => Rotation.Euler(0f, RACE_POINT.TruckHeading, 0f);
    static Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Heading);
    static Vector3 Right => Vector3.Transform(Vector3.UnitX, Heading);

    /// <summary>A point of the track's frame: across (to the right of the truck) and along its heading, from the truck.</summary>
    static Vector3 P(float across, float along) => Origin + Right * across + Forward * along;

    /// <summary>The centre line round the loop, anticlockwise from the bottom of the right straight (the truck's side).</summary>
    public static List<Vector3> CentreLine()
    {
        var points = new List<Vector3>();
        float bottom = -Straight / 2f - TruckAlong, top = Straight / 2f - TruckAlong;
        int steps = (int)(Straight / Spacing);
        for (int i = 0; i < steps; i++) points.Add(P(0f, bottom + Straight * i / steps));
        int arc = (int)(MathF.PI * TurnRadius / Spacing);
        for (int i = 0; i < arc; i++)
        {
            float a = MathF.PI * i / arc;
            points.Add(P(-TurnRadius + TurnRadius * MathF.Cos(a), top + TurnRadius * MathF.Sin(a)));
        }
        for (int i = 0; i < steps; i++) points.Add(P(-2f * TurnRadius, top - Straight * i / steps));
        for (int i = 0; i < arc; i++)
        {
            float a = MathF.PI + MathF.PI * i / arc;
            points.Add(P(-TurnRadius + TurnRadius * MathF.Cos(a), bottom + TurnRadius * MathF.Sin(a)));
        }
        return points;
    }

    /// <summary>The loop's length and the centre line's point at a distance along it (from the bottom of the right straight).</summary>
    public static float Length => 2f * Straight + 2f * MathF.PI * TurnRadius;

    public static Vector3 At(float s)
    {
        s = Mathx.Repeat(s, Length);
        float bottom = -Straight / 2f - TruckAlong, top = Straight / 2f - TruckAlong, arc = MathF.PI * TurnRadius;
        if (s < Straight) return P(0f, bottom + s);
        s -= Straight;
        if (s < arc) return P(-TurnRadius + TurnRadius * MathF.Cos(s / TurnRadius), top + TurnRadius * MathF.Sin(s / TurnRadius));
        s -= arc;
        if (s < Straight) return P(-2f * TurnRadius, top - s);
        s -= Straight;
        float b = MathF.PI + s / TurnRadius;
        return P(-TurnRadius + TurnRadius * MathF.Cos(b), bottom + TurnRadius * MathF.Sin(b));
    }

    /// <summary>The finish gate's distance along the loop.</summary>
    public static float FinishAt => Straight / 2f + TruckAlong + FinishAhead;

    /// <summary>The stadium: ground, road, navigation surface, gates, lamps and slow zones, with its race logic switched off.</summary>
    public static GameObject CreateStadium()
    {
        var root = new GameObject("STADIUM");
        var slab = new GameObject("GROUND");
        slab.transform.SetParent(root.transform, false);
        slab.transform.SetPositionAndRotation(P(-TurnRadius, -TruckAlong) - new Vector3(0f, 1f, 0f), Heading);
        var box = slab.AddComponent<BoxCollider>();
        box.size = new Vector3(2f * TurnRadius + 2f * HalfWidth + 6f, 2f, Straight + 2f * TurnRadius + 2f * HalfWidth + 6f);
        box.sharedMaterial = GroundMaterials.Instance["Asphalt"];
        ModelParts.Attach(slab.transform, "FIELD", new MeshBuilder().Box(new Vector3(0f, 0.99f, 0f), new Vector3(box.size.X, 0.02f, box.size.Z),
            new Color(0.32f, 0.5f, 0.28f)).Build("stadium_field"), ModelParts.Painted("stadium_field"));

        var line = CentreLine();
        NavRibbon.Build(line, HalfWidth, true, out var roadVerts, out var roadTris);
        for (int i = 0; i < roadVerts.Length; i++) roadVerts[i].Y += 0.04f;
        var road = new Mesh { name = "stadium_road", vertices = roadVerts, triangles = roadTris };
        road.RecalculateNormals();
        ModelParts.Attach(root.transform, "ROAD", road, new Material("stadium_road", new Color(0.55f, 0.3f, 0.22f)));
        NavRibbon.Build(line, SurfaceHalfWidth, true, out var navVerts, out var navTris);
        NavSurface.Build(root, navVerts, navTris);

        Gate(root, "FINISH", FinishAt, true);
        for (int i = 0; i < Gates; i++) Gate(root, "CHECKPOINT_" + (i + 1), FinishAt + Length * (i + 1) / (Gates + 1), false);
        Lamps(root);
        SlowZone(root, "TURN_TOP", Straight / 2f - TruckAlong, 1f);
        SlowZone(root, "TURN_BOTTOM", -Straight / 2f - TruckAlong, -1f);
        return root;
    }

    /// <summary>A gate across the road at a distance along the loop: a thin trigger as wide as the road and a white line.</summary>
    static void Gate(GameObject root, string name, float s, bool finish)
    {
        var at = At(s);
        var ahead = At(s + 1f) - at;
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.SetPositionAndRotation(at + new Vector3(0f, 2f, 0f), Rotation.LookRotation(new Vector3(ahead.X, 0f, ahead.Z)));
        var trigger = go.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(2f * HalfWidth + 4f, 5f, 1f);
        var gate = go.AddComponent<CHECKPOINT_RACING>();
        gate.NOTCARRER = true;
        gate.FINISH = finish;
        if (finish)
            ModelParts.Attach(go.transform, "LINE", new MeshBuilder().Box(new Vector3(0f, -1.94f, 0f), new Vector3(2f * HalfWidth, 0.02f, 1.2f), Color.white)
                .Build("stadium_finish"), ModelParts.Painted("stadium_finish"));
    }

    /// <summary>The start lamps "_1_OBJ" to "_3_OBJ" on a post at the finish gate's right, each a lamp with its light.</summary>
    static void Lamps(GameObject root)
    {
        var at = At(FinishAt) + Right * (HalfWidth + 2f);
        ModelParts.Attach(root.transform, "LAMP_POST", new MeshBuilder().Box(at + new Vector3(0f, 2.5f, 0f), new Vector3(0.4f, 5f, 0.4f),
            new Color(0.2f, 0.2f, 0.22f)).Build("stadium_post"), ModelParts.Painted("stadium_post"));
        for (int i = 1; i <= 3; i++)
        {
            var lamp = ModelParts.Attach(root.transform, "_" + i + "_OBJ", new MeshBuilder().Box(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), Color.white)
                .Build("stadium_lamp"), new Material("stadium_lamp", new Color(1f, 0f, 0f)) { unlit = true });
            lamp.transform.position = at + new Vector3(0f, 3.2f + 0.9f * i, 0f);
            var light = lamp.AddComponent<Light>();
            light.color = new Color(1f, 0f, 0f);
            light.range = 8f;
        }
    }

    /// <summary>A slow zone over a turn, for the rivals' drivers.</summary>
    static void SlowZone(GameObject root, string name, float along, float outward)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.SetPositionAndRotation(P(-TurnRadius, along + outward * TurnRadius * 0.3f) + new Vector3(0f, 2f, 0f), Heading);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2f * TurnRadius + 2f * HalfWidth + 4f, 6f, TurnRadius * 1.6f + HalfWidth);
        go.AddComponent<BrakeZone>().targetSpeed = TurnSpeed;
    }

    /// <summary>The grid: rival 1 beside the truck on the inside, rivals 2 and 3 a row behind.</summary>
    public static readonly (float across, float along)[] Grid = [(-5f, 0f), (0f, -12f), (-5f, -12f)];

    /// <summary>The rivals' waypoints: 46 evenly round the loop, the first 20 m past the finish gate.</summary>
    public static List<Vector3> Waypoints()
    {
        var points = new List<Vector3>(RACE_AI_DRIVER.StadiumLastWaypoint + 1);
        for (int i = 0; i <= RACE_AI_DRIVER.StadiumLastWaypoint; i++)
            points.Add(At(FinishAt + 20f + Length * i / (RACE_AI_DRIVER.StadiumLastWaypoint + 1)));
        return points;
    }

    static readonly Color[] Paints = [new(0.85f, 0.15f, 0.12f), new(0.15f, 0.35f, 0.85f), new(0.95f, 0.75f, 0.1f)];

    /// <summary>The three rivals on the grid with their stadium drivers and the waypoint container.</summary>
    public static GameObject CreateRivals()
    {
        var root = new GameObject("KORDA_AI");
        var waypoints = WaypointContainer.Create("WAYPOINTS", Waypoints()).gameObject;
        waypoints.transform.SetParent(root.transform, true);
        for (int n = 0; n < 3; n++)
        {
            var truck = KordaTruck.CreateRival("KORDA_AI" + (n + 1), Paints[n], CHECKPOINT_.RivalColliders[n]);
            truck.transform.SetParent(root.transform, false);
            var (across, along) = Grid[n];
            truck.transform.SetPositionAndRotation(P(across, along) + new Vector3(0f, 0.5f, 0f), Heading);
            truck.GetComponent<VehicleController>()!.maxspeed = 110f;
            var driver = truck.AddComponent<RACE_AI_DRIVER>();
            driver.WAYPOINTS = waypoints;
            driver.STADIUM = true;
            driver.maximumSpeed = 80f;
        }
        AiTruckLamps.Career(root);
        return root;
    }
}
