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
    /// <summary>
    /// The hall in the zone's frame, metres: its side walls, its back and front ends and its height. It holds the
    /// station camera ahead of the truck and the pages' side view to its right.
    /// </summary>
    public const float Left = -6.5f, Right = 11f, Back = -8f, Front = 11f, Height = 6.5f;

    public static GameObject Spawn(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var root = new GameObject("CTO_SERVICE_" + zone.Id);
        if (parent != null) root.transform.SetParent(parent, false);
        float ground = (float)(world.Terrain.ZoneGround(zone.Id) ?? world.GroundHeight(zone.X, zone.Z));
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
        ModelParts.Attach(t, "STATION_HALL", RoadsideModels.StationHall(Left, Right, Back, Front, Height), ModelParts.Painted("STATION_HALL"));
        float mid = (Back + Front) / 2f, length = Front - Back;
        Wall(t, "HALL_WALL_L", new Vector3(Left, Height / 2f, mid), new Vector3(0.4f, Height, length));
        Wall(t, "HALL_WALL_R", new Vector3(Right, Height / 2f, mid), new Vector3(0.4f, Height, length));
        Wall(t, "HALL_ROOF", new Vector3((Left + Right) / 2f, Height + 0.2f, mid), new Vector3(Right - Left, 0.4f, length));
        // a level floor at the zone's ground, so the truck stands level in the hall and leaves it level
        Wall(t, "HALL_FLOOR", new Vector3((Left + Right) / 2f, -0.5f, mid), new Vector3(Right - Left, 1f, length));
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
