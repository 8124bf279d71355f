/*
 * Builds a car wash from one wash zone of the layout. Hall places the root at the zone and hangs
 * the rest beneath it, so positions are in the bay's own frame: X across the hall, Z along it. The
 * door zones are looked up first, because their distance gives the reach that sizes the shell,
 * walls, lamps and inner trigger. Machinery then hands the brushes, roller and foam to one
 * wash_control, with spinners off and foam hidden.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// A car wash at its layout bay "WASH_SERVICE_&lt;id&gt;": the hall reaching to its two doors (the layout's barriers
/// "&lt;id&gt;_entrance" and "&lt;id&gt;_exit"), the hall trigger "WASH_CAM_TRIGGER" with the interior lamps, the bay zone
/// and the machinery: two standing brushes, the top roller that sinks onto the truck, the brush with its sound and the foam.
/// </summary>
public static class WashHalls
{
    /// <summary>
    /// Half the hall's length when the layout has no doors for it; the walls then run from -14 to
    /// 14 along Z.
    /// </summary>
    const float DefaultReach = 14f;

    public static GameObject Hall(WorldData world, ZoneRecord zone, Transform? parent)
    {
        // A radius of 0 leaves the root without a sphere trigger, as the bay carries its own box.
        // The side is dropped because the walls stand evenly about the middle.
        var (root, _) = RoadsideStops.Zone(world, zone, "WASH_SERVICE_", parent, 0f);
        var t = root.transform;
        var bay = new GameObject("WASH_BAY");
        bay.transform.SetParent(t, false);
        var trigger = bay.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(6f, 4f, 10f);
        trigger.center = new Vector3(0f, 2f, 0f);
        var s = bay.AddComponent<WASH_SERVICE>();
        s.WASH_CITY = zone.Variant == "city";
        RoadsideStops.Markers(bay, s, 2.4f, 5f);

        // The underscore is part of the match, so a bay "w1" does not pick up the doors of "w10".
        var doors = world.Layout.Zones.Where(z => z.Kind == ZoneKind.barrier && z.Id.StartsWith(zone.Id + "_", StringComparison.Ordinal)).ToList();
        // The farthest door sets the half length for both ends: doors 12 and 14 away give walls 28
        // long, centred on the bay.
        float reach = doors.Count == 0 ? DefaultReach : doors.Max(d => Along(zone, d));
        ModelParts.Attach(t, "WASH_HALL", WashModels.Shell(reach), ModelParts.Painted("WASH_HALL"));
        foreach (var x in new[] { -WashModels.HalfWidth, WashModels.HalfWidth })
            Solid(t, "WASH_WALL", new Vector3(x, WashModels.Height / 2f, 0f), new Vector3(0.4f, WashModels.Height, 2f * reach));
        foreach (var d in doors) Door(t, zone, d);

        var inside = new GameObject("WASH_CAM_TRIGGER");
        inside.transform.SetParent(t, false);
        var box = inside.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Ends 2 short of the hall at both ends, and 0.1 inside the faces of the 0.4 thick walls.
        box.size = new Vector3(2f * WashModels.HalfWidth - 0.6f, WashModels.Height, 2f * reach - 4f);
        box.center = new Vector3(0f, WashModels.Height / 2f, 0f);
        var hall = inside.AddComponent<WASH_CAM_TRIGGER>();
        hall.INTERIER = ModelParts.Attach(t, "INTERIER", WashModels.Interior(reach), new Material("WASH_LAMPS", Color.white) { unlit = true });
        hall.INTERIER.SetActive(false);

        Machinery(t);
        return root;
    }

    /// <summary>How far along the hall's length a door stands from the bay's middle.</summary>
    static float Along(ZoneRecord bay, ZoneRecord door) =>
        MathF.Sqrt((door.X - bay.X) * (door.X - bay.X) + (door.Z - bay.Z) * (door.Z - bay.Z));

    /// <summary>A door of the hall at its layout zone, along the hall's length.</summary>
    static void Door(Transform hall, ZoneRecord bay, ZoneRecord door)
    {
        var frame = Rotation.Euler(0f, bay.Yaw, 0f);
        // Undoing the bay's yaw turns the world offset into the hall's frame. The sign of Z tells
        // the two ends apart, which the plain distance from Along cannot.
        var local = Vector3.Transform(new Vector3(door.X - bay.X, 0f, door.Z - bay.Z), Quaternion.Inverse(frame));
        Barriers.WashDoor(hall, door, local.Z);
    }

    static void Machinery(Transform hall)
    {
        var machinery = new GameObject("WASH_MACHINERY");
        machinery.transform.SetParent(hall, false);
        var control = machinery.AddComponent<wash_control>();
        var brushMat = ModelParts.Painted("WASH_BRUSH");
        control.ROL1 = Brush(machinery.transform, "ROL1", new Vector3(-2.9f, 0f, -1.5f), brushMat);
        control.ROL2 = Brush(machinery.transform, "ROL2", new Vector3(2.9f, 0f, 1.5f), brushMat);

        var top = new GameObject("ROLLER_TOP");
        top.transform.SetParent(machinery.transform, false);
        // The roller hangs 1 above this holder, so it starts 4.5 above the bay's ground.
        top.transform.localPosition = new Vector3(0f, 3.5f, 0f);
        var roller = ModelParts.Attach(top.transform, "ROL3", WashModels.TopRoller(), brushMat);
        roller.transform.localPosition = new Vector3(0f, 1f, 0f);
        var spin = roller.AddComponent<WashSpinner>();
        spin.axis = Vector3.UnitX;
        spin.speed = 300f;
        spin.enabled = false;
        var touch = roller.AddComponent<BoxCollider>();
        touch.isTrigger = true;
        // Stops 0.7 short of each wall's centre line, so the walls stay outside the roller's touch
        // box.
        touch.size = new Vector3(2f * WashModels.HalfWidth - 1.4f, 1f, 1f);
        roller.AddComponent<wah_roll_y>().enabled = false;
        control.ROL3 = roller;

        var brush = ModelParts.Attach(machinery.transform, "ROLL", WashModels.SideBrush(), brushMat);
        // the brush that finishes the wash stands in the far corner, clear of the truck's way
        brush.transform.localPosition = new Vector3(-3.1f, 0f, 4.5f);
        var brushSpin = brush.AddComponent<WashSpinner>();
        brushSpin.speed = 240f;
        brushSpin.enabled = false;
        var sound = brush.AddComponent<AudioSource>();
        sound.clip = ServiceSounds.Pump;
        sound.loop = true;
        sound.spatialBlend = 1f;
        sound.maxDistance = 40f;
        control.ROLL = brush;

        control.PARTICLES = ModelParts.Attach(machinery.transform, "PARTICLES", WashModels.FoamHeaps(), new Material("WASH_FOAM", Color.white) { transparent = true });
        control.PARTICLES.SetActive(false);
    }

    static GameObject Brush(Transform parent, string name, Vector3 at, Material m)
    {
        var b = ModelParts.Attach(parent, name, WashModels.SideBrush(), m);
        b.transform.localPosition = at;
        var spin = b.AddComponent<WashSpinner>();
        // The name picks the direction: "ROL1" turns one way and any other name the opposite way,
        // so renaming that brush would reverse it.
        spin.speed = name == "ROL1" ? 320f : -320f;
        spin.enabled = false;
        return b;
    }

    static void Solid(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        go.AddComponent<BoxCollider>().size = size;
    }
}
