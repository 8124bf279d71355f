using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The history books and puzzle parts of a map at their layout zones, each in the scene of the sector whose
/// ground holds it (or with the map's own world): "BOOK_&lt;n&gt;" and "PUZLLE_PART_&lt;n&gt;", a trigger over the road
/// and a bright model that reads from the cab by day and night.
/// </summary>
public static class Collectibles
{
    static Material? bookMaterial, partMaterial;

    public static GameObject Book(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var root = Place(world, zone, "BOOK_", parent);
        var book = root.AddComponent<BOOK>();
        book.ID_ = zone.Number ?? 0;
        book.OPEN_ = HistorySounds.Open;
        ModelParts.Attach(root.transform, "MODEL", CollectibleModels.Book, bookMaterial ??= new Material("BOOK_MODEL", Color.white) { unlit = true });
        root.SetActive(true);
        return root;
    }

    public static GameObject Part(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var root = Place(world, zone, "PUZLLE_PART_", parent);
        root.AddComponent<PUZLLE_PART>().ID = zone.Number ?? 0;
        ModelParts.Attach(root.transform, "MODEL", CollectibleModels.Part, partMaterial ??= new Material("PUZZLE_PART_MODEL", Color.white) { unlit = true });
        root.SetActive(true);
        return root;
    }

    /// <summary>The item's object on the road's surface, facing along the road, with its trigger round the truck's height.</summary>
    static GameObject Place(WorldData world, ZoneRecord zone, string prefix, Transform? parent)
    {
        var root = new GameObject(prefix + (zone.Number ?? 0));
        // shown once its number is set, so its found check reads its own key
        root.SetActive(false);
        if (parent != null) root.transform.SetParent(parent, false);
        float ground = (float)world.GroundHeight(zone.X, zone.Z);
        float yaw = 0f;
        if (world.Terrain.Roads.Nearest(zone.X, zone.Z, 20f) is { } road)
        {
            ground = road.Point.Y;
            yaw = MathF.Atan2(road.Tangent.X, road.Tangent.Z) * 180f / MathF.PI + 90f;
        }
        root.transform.SetPositionAndRotation(new Vector3(zone.X, ground, zone.Z), Rotation.Euler(0f, yaw, 0f));
        var trigger = root.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = MathF.Max(zone.Radius ?? 2f, 2.5f);
        trigger.center = new Vector3(0f, 1.2f, 0f);
        return root;
    }
}
