using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// A service station "CTO_SERVICE_&lt;id&gt;" at the layout's station zone: the zone's trigger box round the
/// truck's place, its four markers, and the drive-through hall that holds the truck and the station camera.
/// The zone's number tells the summer station (1 to 3); the snow-map station has none.
/// </summary>
public static class StationHalls
{
    /// <summary>The hall in the zone's frame: half its width, its back and front ends and its height, metres.</summary>
    public const float HalfWidth = 7f, Back = -13f, Front = 12f, Height = 6.5f;

    public static GameObject Spawn(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var root = new GameObject("CTO_SERVICE_" + zone.Id);
        if (parent != null) root.transform.SetParent(parent, false);
        float ground = world.GroundHeight(zone.X, zone.Z);
        root.transform.SetPositionAndRotation(new Vector3(zone.X, ground, zone.Z), Rotation.Euler(0f, zone.Yaw, 0f));
        var size = zone.Size is { Length: >= 3 } s ? new Vector3(s[0], s[1], s[2]) : new Vector3(8f, 6f, 14f);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = size;
        trigger.center = new Vector3(0f, size.Y / 2f, 0f);

        var station = root.AddComponent<CTO_SERVICE>();
        station.CTO_1 = zone.Number == 1;
        station.CTO_2 = zone.Number == 2;
        station.CTO_3 = zone.Number == 3;
        RoadsideStops.Markers(root, station, 2.4f, 5.2f);

        var t = root.transform;
        ModelParts.Attach(t, "STATION_HALL", RoadsideModels.StationHall(HalfWidth, Back, Front, Height), ModelParts.Painted("STATION_HALL"));
        foreach (var x in new[] { -HalfWidth, HalfWidth })
            Wall(t, x < 0 ? "HALL_WALL_L" : "HALL_WALL_R", new Vector3(x, Height / 2f, (Back + Front) / 2f), new Vector3(0.4f, Height, Front - Back));
        Wall(t, "HALL_ROOF", new Vector3(0f, Height + 0.2f, (Back + Front) / 2f), new Vector3(HalfWidth * 2f, 0.4f, Front - Back));
        return root;
    }

    static void Wall(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        go.AddComponent<BoxCollider>().size = size;
    }
}
