using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The fuel stations, rest parkings, ferry berths, service stations, help points, history books and puzzle parts of a map, at their zones: each in the scene
/// of the first dynamic sector whose ground holds it, the rest with the map's own world. A station is its zone
/// "BENZIN_SERVICE_&lt;id&gt;" (trigger, markers, pump sound) with the building, the pumps, the canopy and the
/// ramming trigger; a parking is its zone "SLEEP_SERVICE_&lt;id&gt;" with the lay-by and the sign.
/// </summary>
public static class RoadsideStops
{
    /// <summary>The stops of the map that belong to a sector (its number), or to no sector (null).</summary>
    public static void Spawn(WorldData world, int? sectorNumber, Transform? parent = null)
    {
        foreach (var zone in world.Layout.Zones)
        {
            if (zone.Kind is not (ZoneKind.fuel_station or ZoneKind.rest_parking or ZoneKind.ferry or ZoneKind.service_station or ZoneKind.help_point
                    or ZoneKind.book or ZoneKind.puzzle or ZoneKind.hint
                    or ZoneKind.company_office or ZoneKind.job_centre or ZoneKind.rent_house or ZoneKind.mafia_point or ZoneKind.wash) ||
                HomeSector(world.Layout, zone) != sectorNumber) continue;
            if (zone.Kind == ZoneKind.hint) HintZone(world, zone, parent);
            else if (zone.Kind == ZoneKind.book) Collectibles.Book(world, zone, parent);
            else if (zone.Kind == ZoneKind.puzzle) Collectibles.Part(world, zone, parent);
            else if (zone.Kind == ZoneKind.help_point) HelpPoint(world, zone, parent);
            else if (zone.Kind == ZoneKind.company_office) CompanyStops.Office(world, zone, parent);
            else if (zone.Kind == ZoneKind.job_centre) CompanyStops.JobCentre(world, zone, parent);
            else if (zone.Kind == ZoneKind.rent_house) HouseStops.Property(world, zone, parent);
            else if (zone.Kind == ZoneKind.mafia_point) MafiaPoint(world, zone, parent);
            else if (zone.Kind == ZoneKind.wash) WashHalls.Hall(world, zone, parent);
            else if (zone.Kind == ZoneKind.fuel_station) FuelStation(world, zone, parent);
            else if (zone.Kind == ZoneKind.service_station) StationHalls.Spawn(world, zone, parent);
            else if (zone.Kind == ZoneKind.ferry) FerryBerth(world, zone, parent);
            else RestParking(world, zone, parent);
        }
        PoliceRoadside.Spawn(world, sectorNumber, parent);
        RoadLifeSpawns.Spawn(world, sectorNumber, parent);
        RoadEventSpots.Spawn(world, sectorNumber, parent);
        RoadsideProps.Spawn(world, sectorNumber, parent);
    }

    /// <summary>
    /// The sector whose scene builds the stop: the company office and the job centre stay with the map's own
    /// world wherever they stand, so the office's daily report comes wherever the truck drives on that map.
    /// </summary>
    static int? HomeSector(MapLayout layout, ZoneRecord zone) =>
        zone.Kind is ZoneKind.company_office or ZoneKind.job_centre ? null : SectorOf(layout, zone);

    /// <summary>The dynamic sector whose ground rectangle holds the zone, or null.</summary>
    public static int? SectorOf(MapLayout layout, ZoneRecord zone) =>
        layout.Sectors.FirstOrDefault(s => s.Dynamic && SectorPlanner.Area(s).Contains(zone.X, zone.Z))?.Number;

    public static GameObject FuelStation(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = Zone(world, zone, "BENZIN_SERVICE_", parent, 9f);
        var s = root.AddComponent<BENZIN_SERVICE>();
        Markers(root, s, 2.2f, 4.2f);
        var t = root.transform;

        var building = ModelParts.Attach(t, "GAS_STATION", RoadsideModels.Building(side * 13f, side), new Material("GAS_STATION_MAT", Color.white));
        s.GAS_STATION_MAT = building.GetComponent<MeshRenderer>()!.material;
        Solid(t, "GAS_STATION_BOX", new Vector3(side * 13f, 2f, 0f), new Vector3(7f, 5.2f, 11f));
        ModelParts.Attach(t, "PUMPS", RoadsideModels.Pumps(side * 3.9f), ModelParts.Painted("PUMPS"));
        Solid(t, "PUMPS_BOX", new Vector3(side * 3.9f, 0.8f, 0f), new Vector3(1.4f, 2.2f, 4.4f));
        ModelParts.Attach(t, "CANOPY", RoadsideModels.Canopy(-side * 3.4f, side * 7.4f), ModelParts.Painted("CANOPY"));

        var ram = new GameObject("BLOW_GASSTATION");
        ram.transform.SetParent(t, false);
        ram.transform.localPosition = new Vector3(side * 2f, 1.5f, 0f);
        var box = ram.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(11f, 4f, 12f);
        RoadsideProps.Station(t, side, ram.AddComponent<BLOW_GASSTATION>());

        s.PUMP = Loop(root, ServiceSounds.Pump);
        s.ZAPR_END_AUDIO = ServiceSounds.Done;
        return root;
    }

    public static GameObject RestParking(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = Zone(world, zone, "SLEEP_SERVICE_", parent, 10f);
        var s = root.AddComponent<SLEEP_SERVICE>();
        Markers(root, s, 2.4f, 5f);
        var t = root.transform;
        ModelParts.Attach(t, "LAY_BY", RoadsideModels.LayBy(3.6f, 22f), ModelParts.Painted("LAY_BY"));
        ModelParts.Attach(t, "PARKING_SIGN", RoadsideModels.ParkingSign(side * 5f, -9f), ModelParts.Painted("PARKING_SIGN"));
        s.REST_SOUND = Loop(root, ServiceSounds.Rest);
        s.ZAPR_END_AUDIO = ServiceSounds.Done;
        return root;
    }

    /// <summary>A road-hint zone "HINT_&lt;id&gt;": a trigger box across the road that now and then asks for a hint about the place nearby.</summary>
    public static GameObject HintZone(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var root = new GameObject("HINT_" + zone.Id);
        root.SetActive(false);
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.SetPositionAndRotation(new Vector3(zone.X, (float)world.GroundHeight(zone.X, zone.Z), zone.Z), Rotation.Euler(0f, zone.Yaw, 0f));
        var box = root.AddComponent<BoxCollider>();
        box.isTrigger = true;
        var size = zone.Size is { Length: >= 3 } s ? new Vector3(s[0], s[1], s[2]) : new Vector3(10f, 6f, 6f);
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        root.AddComponent<Korda.Game.Core.HINT_>().HINT_TYPE_ = zone.Variant ?? "";
        root.SetActive(true);
        return root;
    }

    /// <summary>A snow-map region's help point "HELP_POINT_&lt;id&gt;": the zone with its markers and a notice board, serving the region of its number.</summary>
    public static GameObject HelpPoint(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = Zone(world, zone, "HELP_POINT_", parent, zone.Radius ?? 6f);
        var s = root.AddComponent<HELP_POINT>();
        s.ID = zone.Number ?? 0;
        Markers(root, s, 2.4f, 5f);
        ModelParts.Attach(root.transform, "HELP_BOARD", RoadsideModels.ParkingSign(side * 5f, -6f), ModelParts.Painted("HELP_BOARD"));
        return root;
    }

    /// <summary>The ferry's berth "PAROM_SERVICE_&lt;id&gt;": the zone on the quay, the pier and the ferry moored by it.</summary>
    public static GameObject FerryBerth(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = Zone(world, zone, "PAROM_SERVICE_", parent, zone.Reach);
        var s = root.AddComponent<PAROM_SERVICE>();
        Markers(root, s, 2.4f, 5f);
        ModelParts.Attach(root.transform, "PIER", RideModels.Pier(side), ModelParts.Painted("PIER"));
        return root;
    }

    /// <summary>The mafia point "MAFIA_POINT_&lt;id&gt;", where the night's meeting is made; its zone comes with the meeting.</summary>
    public static GameObject MafiaPoint(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = Zone(world, zone, "MAFIA_POINT_", parent, 0f);
        var point = root.AddComponent<MAFIA_MEETING>();
        var t = root.transform;
        point.Make = () => Templates.MafiaMeeting.Create(t.position, zone.Yaw, side, t.parent);
        return root;
    }

    /// <summary>
    /// The zone object at the zone's level ground, turned to its heading, with its trigger (none for a radius of 0); and the side away from
    /// the nearest road, where the buildings stand (1 to the right of the heading, -1 to the left).
    /// </summary>
    internal static (GameObject root, float side) Zone(WorldData world, ZoneRecord zone, string prefix, Transform? parent, float radius)
    {
        var root = new GameObject(prefix + zone.Id);
        if (parent != null) root.transform.SetParent(parent, false);
        float ground = (float)(world.Terrain.ZoneGround(zone.Id) ?? world.GroundHeight(zone.X, zone.Z));
        var rotation = Rotation.Euler(0f, zone.Yaw, 0f);
        root.transform.SetPositionAndRotation(new Vector3(zone.X, ground, zone.Z), rotation);
        if (radius > 0f)
        {
            var trigger = root.AddComponent<SphereCollider>();
            trigger.isTrigger = true;
            trigger.radius = radius;
            trigger.center = new Vector3(0f, 1f, 0f);
        }
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        float side = 1f;
        if (world.Terrain.Roads.Nearest(zone.X, zone.Z, 80f) is { } road)
            side = Vector3.Dot(new Vector3(road.Point.X - zone.X, 0f, road.Point.Z - zone.Z), right) > 0f ? -1f : 1f;
        return (root, side);
    }

    /// <summary>The four ground markers round the parking place, neutral until the truck comes.</summary>
    public static void Markers(GameObject root, ServiceStop s, float across, float along) =>
        (s.SPR1, s.SPR2, s.SPR, s.SPR3) = FourMarkers(root.transform, across, along);

    /// <summary>Four ground markers round a parking place (front left, front right, back left, back right), neutral until the truck comes.</summary>
    public static (MeshRenderer, MeshRenderer, MeshRenderer, MeshRenderer) FourMarkers(Transform parent, float across, float along)
    {
        MeshRenderer Marker(string name, float x, float z)
        {
            var material = new Material(name, ServiceMembers.Neutral) { transparent = true, unlit = true };
            var go = ModelParts.Attach(parent, name, RoadsideModels.Marker(x, z), material);
            var r = go.GetComponent<MeshRenderer>()!;
            r.castShadows = false;
            return r;
        }
        return (Marker("SPR1", -across, along), Marker("SPR2", across, along), Marker("SPR", -across, -along), Marker("SPR3", across, -along));
    }

    static void Solid(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        go.AddComponent<BoxCollider>().size = size;
    }

    static AudioSource Loop(GameObject root, AudioClip clip)
    {
        var a = root.AddComponent<AudioSource>();
        a.clip = clip;
        a.loop = true;
        a.spatialBlend = 1f;
        a.maxDistance = 60f;
        a.enabled = false;
        return a;
    }
}
