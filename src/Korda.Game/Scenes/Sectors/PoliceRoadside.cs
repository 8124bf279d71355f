using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The police by the roads of a map, with the sector that holds them: a speed camera post "RADAR_&lt;id&gt;" on
/// each camera box with its detector zone "RADAR_DIST_&lt;id&gt;", a roadside watcher "LOOK_AT_&lt;id&gt;" beside each
/// police point and block-post zone, and at each road barrier the barrier itself with its chase trigger
/// "CHASE_&lt;id&gt;" on the boom (<see cref="Barriers.Road"/>). A sector made anew arms its cameras again.
/// </summary>
public static class PoliceRoadside
{
    /// <summary>The watcher stands this far off the zone's centre, away from the road.</summary>
    public const float WatcherAside = 9f;

    public static void Spawn(WorldData world, int? sectorNumber, Transform? parent)
    {
        foreach (var zone in world.Layout.Zones)
        {
            bool road = zone.Kind == ZoneKind.barrier && zone.Variant == "road";
            if (!(road || zone.Kind is ZoneKind.radar or ZoneKind.police_point or ZoneKind.block_post)) continue;
            if (RoadsideStops.SectorOf(world.Layout, zone) != sectorNumber) continue;
            if (zone.Kind == ZoneKind.radar && zone.Variant == "detector") Detector(world, zone, parent);
            else if (zone.Kind == ZoneKind.radar) Camera(world, zone, parent);
            else if (road) Barriers.Road(world, zone, parent);
            else Watcher(world, zone, parent);
        }
    }

    /// <summary>The camera's box across the road and its post at the verge, the lens looking down the road.</summary>
    public static GameObject Camera(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, _) = RoadsideStops.Zone(world, zone, "RADAR_", parent, 0f);
        root.layer = WorldObjects.VolumeLayer;
        var size = Size(zone);
        var box = root.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        var camera = root.AddComponent<RADAR_>();
        camera.RADAR_SPEED = zone.Limit ?? 60;
        camera.SND_EFFECT = PoliceSounds.CameraClick;
        var post = ModelParts.Attach(root.transform, "CAMERA_POST", PoliceModels.SpeedCamera(), ModelParts.Painted("speed_camera"));
        post.transform.localPosition = new Vector3(size.X / 2f + 1.2f, 0f, 0f);
        return root;
    }

    public static GameObject Detector(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, _) = RoadsideStops.Zone(world, zone, "RADAR_DIST_", parent, zone.Radius ?? 150f);
        root.layer = WorldObjects.VolumeLayer;
        root.AddComponent<RADAR_DIST>().RADAR_SPEED = zone.Limit ?? 60;
        return root;
    }

    /// <summary>An officer on the verge beside a police point or a block post, shown only while the truck is near.</summary>
    public static GameObject Watcher(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (spot, side) = RoadsideStops.Zone(world, zone, "LOOK_AT_", parent, 0f);
        var right = Vector3.Transform(Vector3.UnitX, spot.transform.rotation);
        var at = spot.transform.position + right * (side * WatcherAside);
        at.Y = world.GroundHeight(at.X, at.Z);
        spot.transform.SetPositionAndRotation(at, Quaternion.Identity);
        var body = ModelParts.Attach(spot.transform, "BASE", PoliceModels.Officer(), ModelParts.Painted("watcher"));
        // the watcher turns its back axis to the truck, so the officer faces along it
        body.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        spot.AddComponent<LOOK_AT>().BASE = body;
        return spot;
    }

    /// <summary>
    /// "STOP_LINE": a red-light trigger across the lane that runs up to a light head, where the cars stop.
    /// </summary>
    public static GameObject StopLine(Transform head, JunctionLights.HeadPose pose)
    {
        var right = new Vector3(-pose.Facing.Z, 0f, pose.Facing.X);
        var go = new GameObject("STOP_LINE") { layer = WorldObjects.VolumeLayer };
        go.transform.SetParent(head, false);
        go.transform.SetPositionAndRotation(pose.Foot - right * StopLineInside + Vector3.UnitY * 1.5f, Rotation.LookRotation(pose.Facing));
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(StopLineAcross, 3f, 1.5f);
        go.AddComponent<red_light_check>();
        return go;
    }

    /// <summary>The lane's middle lies this far in from the light's post; the line spans this much of it.</summary>
    public const float StopLineInside = 3.6f, StopLineAcross = 4.6f;

    static Vector3 Size(ZoneRecord zone) =>
        zone.Size is { Length: >= 3 } s ? new Vector3(s[0], s[1], s[2]) : new Vector3(12f, 6f, 4f);
}
