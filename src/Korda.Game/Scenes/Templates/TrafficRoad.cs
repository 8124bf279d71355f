/*
 * Builds the highway pieces of the traffic run in code. BuildAll goes through the kinds, and Build
 * lays out each piece in local coordinates: the drawn road first, then ground and scenery in one
 * mesh, the rails, the tunnel or pickup where there is one, and last the END marker and the head
 * trigger that refers to it. Drawn shapes and their box colliders are laid out separately, so
 * moving a wall, a rail or the ground means changing both. The pieces share one road material,
 * which BuildAll also hands to the run.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The traffic run's road pieces, made by code as templates "[PREFAB_STANDART]" .. "[PREFAB_BENZIN]": each a
/// 300 m stretch of six-lane highway along +x (the truck's three lanes and the oncoming three at the run's z),
/// its ground and guard rails, the piece's trigger at its head, the end marker 263.5 m short of its far end, and
/// its scenery by kind: open highway, industry, a tunnel, fields, a city, a village, a fuel station with its pickup.
/// The templates stand out of sight far below the road until a piece is copied from them.
/// </summary>
public static class TrafficRoad
{
    public const float Length = 300f, Below = -2000f;
    /// <summary>
    /// Limits in z of the asphalt and of the darker median strip. The road is 39.5 m wide with its
    /// middle at 1160.75, but the lane and edge lines in Build have their own fixed z values and do
    /// not follow a change here.
    /// </summary>
    public const float RoadFrom = 1141f, RoadTo = 1180.5f, MedianFrom = 1157.8f, MedianTo = 1162.8f;
    public static float EndX => Length - NEW_ROAD.Join;

    /// <summary>
    /// The numeric value seeds the piece's scenery and sets its place in BuildAll's list, so
    /// reordering the kinds changes both.
    /// </summary>
    public enum Kind { Standart, Industrial, Tunel, Field, City, Village, Benzin }

    /// <summary>
    /// Standart and any value without a case of its own fall through to the standard path. Build
    /// names the piece by this path without its leading slash.
    /// </summary>
    public static string PathOf(Kind k) => k switch
    {
        Kind.Industrial => NEW_ROAD.INDUSTRIAL,
        Kind.Tunel => NEW_ROAD.TUNEL,
        Kind.Field => NEW_ROAD.FIELD,
        Kind.City => NEW_ROAD.CITY,
        Kind.Village => NEW_ROAD.VILLAGE,
        Kind.Benzin => NEW_ROAD.BENZIN,
        _ => NEW_ROAD.STANDART,
    };

    static readonly Color Asphalt = new(0.22f, 0.23f, 0.25f), Line = new(0.92f, 0.92f, 0.9f), Verge = new(0.32f, 0.45f, 0.22f),
        Rail = new(0.7f, 0.72f, 0.74f), Concrete = new(0.6f, 0.6f, 0.58f);

    /// <summary>All seven templates (the road material shared by all, for the run's wet look).</summary>
    public static (List<GameObject> templates, Material road) BuildAll(Korda.Game.Modes.TRAFFIC_MANAGMENT run, Func<GameObject> fuelPickup)
    {
        var road = new Material("traffic_road", Color.white);
        var list = new List<GameObject>();
        foreach (Kind k in Enum.GetValues<Kind>())
        {
            // The pickup factory runs once, for the fuel station; the other kinds get null and
            // Build skips that step.
            var piece = Build(k, road, k == Kind.Benzin ? fuelPickup() : null);
            // Moving the root after the build carries every child along, since they are all placed
            // in local coordinates.
            piece.transform.position = new Vector3(0f, Below, 0f);
            list.Add(piece);
        }
        // Both fields hold the same instance the templates are drawn with, so a change made
        // through either one shows on all seven.
        run.ROAD_MAT = road;
        run.ROAD_MAT2 = road;
        return (list, road);
    }

    public static GameObject Build(Kind kind, Material road, GameObject? pickup)
    {
        var root = new GameObject(PathOf(kind).TrimStart('/'));
        var t = root.transform;

        var mb = new MeshBuilder();
        // Flat layers are stacked by small steps in height so that they do not flicker against
        // each other: ground at -0.02, asphalt at 0, median at 0.01, painted lines at 0.02. All
        // the quads list their corners in the same order, which keeps them facing the same way.
        mb.Quad(new Vector3(0f, 0f, RoadFrom), new Vector3(0f, 0f, RoadTo), new Vector3(Length, 0f, RoadTo), new Vector3(Length, 0f, RoadFrom), Asphalt);
        // lane lines between the lanes of each side, edge lines, the median's double line
        foreach (float z in new[] { 1148.35f, 1152.85f, 1167.6f, 1172.1f })
            for (float x = 0f; x < Length; x += 12f)
                mb.Quad(new Vector3(x, 0.02f, z - 0.08f), new Vector3(x, 0.02f, z + 0.08f), new Vector3(x + 6f, 0.02f, z + 0.08f), new Vector3(x + 6f, 0.02f, z - 0.08f), Line);
        foreach (float z in new[] { 1143.6f, 1157.4f, 1163.2f, 1177.0f })
            mb.Quad(new Vector3(0f, 0.02f, z - 0.1f), new Vector3(0f, 0.02f, z + 0.1f), new Vector3(Length, 0.02f, z + 0.1f), new Vector3(Length, 0.02f, z - 0.1f), Line);
        mb.Quad(new Vector3(0f, 0.01f, MedianFrom), new Vector3(0f, 0.01f, MedianTo), new Vector3(Length, 0.01f, MedianTo), new Vector3(Length, 0.01f, MedianFrom), Asphalt.Shade(-0.15f));
        ModelParts.Attach(t, "ROAD", mb.Build("traffic_road_" + kind), road);

        var grounds = new MeshBuilder();
        grounds.Quad(new Vector3(0f, -0.02f, 1060f), new Vector3(0f, -0.02f, RoadFrom), new Vector3(Length, -0.02f, RoadFrom), new Vector3(Length, -0.02f, 1060f), GroundOf(kind));
        grounds.Quad(new Vector3(0f, -0.02f, RoadTo), new Vector3(0f, -0.02f, 1260f), new Vector3(Length, -0.02f, 1260f), new Vector3(Length, -0.02f, RoadTo), GroundOf(kind));
        Scenery(grounds, kind);
        ModelParts.Attach(t, "SCENERY", grounds.Build("traffic_scenery_" + kind), ModelParts.Painted("traffic_scenery"));

        // The slab's top is at y = -1 + 2 / 2 = 0, level with the asphalt. It reaches 1 m past
        // each end of the piece, so that pieces laid end to end leave no gap in the collision at
        // the seam.
        Solid(t, "GROUND", new Vector3(Length / 2f, -1f, 1160f), new Vector3(Length + 2f, 2f, 200f));
        var rails = new MeshBuilder();
        foreach (float z in new[] { RoadFrom - 0.2f, RoadTo + 0.2f })
        {
            // The drawn rail is placed by its base and the collider by its centre, hence y = 0
            // here and 0.5 below. The collider is 1 m high against 0.9 m drawn.
            rails.Block(new Vector3(Length / 2f, 0f, z), new Vector3(Length, 0.9f, 0.3f), Rail);
            Solid(t, "RAIL", new Vector3(Length / 2f, 0.5f, z), new Vector3(Length, 1f, 0.3f));
        }
        ModelParts.Attach(t, "RAILS", rails.Build("traffic_rails"), ModelParts.Painted("traffic_rails"));

        if (kind == Kind.Tunel) Tunnel(t);
        if (pickup != null)
        {
            pickup.transform.SetParent(t, false);
            // Halfway along the piece, level with the canopy that Scenery puts at x = 150, but out
            // in the middle lane where the truck can reach it.
            pickup.transform.localPosition = new Vector3(150f, 1.5f, TRAFFIC_MANAGMENT.MiddleLane);
        }

        var end = new GameObject("END");
        end.transform.SetParent(t, false);
        end.transform.localPosition = new Vector3(EndX, 0f, 1160f);
        var head = new GameObject("NEW_ROAD");
        head.transform.SetParent(t, false);
        // Centre of the trigger: with a length of 30 m it covers x = 0 to 30, the first tenth of
        // the piece.
        head.transform.localPosition = new Vector3(15f, 2f, 1160f);
        var trigger = head.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(30f, 4f, RoadTo - RoadFrom);
        head.AddComponent<NEW_ROAD>().END = end.transform;
        return root;
    }

    static Color GroundOf(Kind k) => k switch
    {
        Kind.Field => new Color(0.72f, 0.64f, 0.3f),
        Kind.Industrial or Kind.City or Kind.Benzin => new Color(0.4f, 0.4f, 0.39f),
        _ => Verge,
    };

    /// <summary>
    /// Adds a collider with nothing drawn; the centre is relative to the parent, so it moves with
    /// the piece.
    /// </summary>
    static void Solid(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        go.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>The piece's scenery beside the road, drawn alike every time from the kind.</summary>
    static void Scenery(MeshBuilder mb, Kind kind)
    {
        // The seed depends on the kind alone, so each build of a kind gives the same layout. Draws
        // are taken in sequence, and adding, removing or reordering one shifts everything placed
        // after it.
        var rng = new HashRandom((int)kind, 7919, 17);
        for (float x = 10f; x < Length; x += 30f)
            foreach (float side in new[] { -1f, 1f })
            {
                // With draws from 0 to 1, objects stand 12 to 32 m off the road edge, for example
                // z = 1129 to 1109 on the low side. The shift of up to 12 m in x against a step of
                // 30 m keeps neighbouring centres on one side at least 18 m apart.
                float z = side < 0 ? RoadFrom - 12f - rng.Next() * 20f : RoadTo + 12f + rng.Next() * 20f;
                var at = new Vector3(x + rng.Next() * 12f, 0f, z);
                switch (kind)
                {
                    case Kind.Industrial:
                        mb.Block(at, new Vector3(22f, 9f + rng.Next() * 6f, 16f), new Color(0.55f, 0.5f, 0.45f), new Color(0.35f, 0.35f, 0.36f));
                        break;
                    case Kind.City:
                        mb.Block(at, new Vector3(16f, 18f + rng.Next() * 30f, 16f), new Color(0.62f, 0.6f, 0.56f).Shade(rng.Next() * 0.3f - 0.15f), BuildingModels.Glass);
                        break;
                    case Kind.Village:
                        mb.Block(at, new Vector3(8f, 4f, 7f), new Color(0.8f, 0.72f, 0.55f));
                        mb.Gable(at + new Vector3(0f, 4f, 0f), new Vector3(8f, 2.5f, 7f), new Color(0.55f, 0.2f, 0.15f), new Color(0.8f, 0.72f, 0.55f));
                        break;
                    case Kind.Field:
                        // The draw decides whether the spot gets a block at all, leaving most of
                        // the field's spots empty.
                        if (rng.Next() < 0.3f) mb.Block(at, new Vector3(1.5f, 1.2f, 1.5f), new Color(0.85f, 0.75f, 0.35f));
                        break;
                    case Kind.Benzin:
                        break;
                    case Kind.Tunel:
                        break;
                    default:
                        mb.Prism(at, 0.25f, 2.5f, 5, new Color(0.35f, 0.25f, 0.15f));
                        mb.Frustum(at + new Vector3(0f, 2.5f, 0f), 2.4f, 0.2f, 6f, 6, new Color(0.2f, 0.42f, 0.2f), null);
                        break;
                }
            }
        if (kind == Kind.Benzin)
        {
            // the station by the truck's side: its canopy and pumps, a welcome board over the road
            mb.Block(new Vector3(150f, 0f, 1128f), new Vector3(40f, 0.4f, 14f), Concrete);
            mb.Block(new Vector3(150f, 5.2f, 1128f), new Vector3(36f, 0.6f, 12f), new Color(0.9f, 0.2f, 0.15f));
            foreach (float x in new[] { 138f, 150f, 162f })
            {
                // The posts stand on the 0.4 m slab and are 4.8 m high, so they end at 5.2, the
                // underside of the canopy.
                mb.Block(new Vector3(x, 0.4f, 1128f), new Vector3(1f, 4.8f, 1f), Rail);
                mb.Block(new Vector3(x, 0.4f, 1131f), new Vector3(1.2f, 1.8f, 0.8f), new Color(0.2f, 0.5f, 0.8f));
            }
            mb.Block(new Vector3(140f, 0f, 1120f), new Vector3(18f, 4.5f, 8f), new Color(0.92f, 0.92f, 0.9f));
        }
    }

    static void Tunnel(Transform t)
    {
        var mb = new MeshBuilder();
        // Each wall is 2 m thick and centred 1.5 m outside the road, so its inner face is 0.5 m
        // from the asphalt, just behind the guard rail.
        foreach (float z in new[] { RoadFrom - 1.5f, RoadTo + 1.5f })
        {
            mb.Block(new Vector3(Length / 2f, 0f, z), new Vector3(Length, 8f, 2f), Concrete.Shade(-0.1f));
            Solid(t, "TUNNEL_WALL", new Vector3(Length / 2f, 4f, z), new Vector3(Length, 8f, 2f));
        }
        // The extra 5 m of width takes the roof to the outer faces of both walls, z = 1138.5 to
        // 1183. It rests on their tops at y = 8 and has no collider.
        mb.Block(new Vector3(Length / 2f, 8f, 1160.75f), new Vector3(Length, 1.2f, RoadTo - RoadFrom + 5f), Concrete.Shade(-0.2f));
        // Fifteen light strips, from x = 10 to 290, hang just under the roof; they are coloured
        // blocks in the tunnel mesh, with no Light component.
        for (float x = 10f; x < Length; x += 20f)
            mb.Block(new Vector3(x, 7.6f, 1160.75f), new Vector3(1.5f, 0.3f, 0.6f), new Color(1f, 0.92f, 0.7f));
        ModelParts.Attach(t, "TUNNEL", mb.Build("traffic_tunnel"), ModelParts.Painted("traffic_tunnel"));
    }
}
