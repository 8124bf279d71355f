using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The road events at the layout's event spots, with the sector that holds them, by the spot's variant: a lone
/// tree leaning over the road that may fall ("EVENT_TREE_&lt;id&gt;"), an obstacle that may appear on the road
/// ("EVENT_OBSTACLE_&lt;id&gt;", always on a steep climb), a roadside fuel tank that may blow up
/// ("EVENT_EXPLODE_&lt;id&gt;"), a zone placing a broken-down car ("EVENT_GENERATOR_&lt;id&gt;"), a zone placing one of
/// three scenes (a broken-down car with cones, road works, a rock fall; "EVENT_RANDOM_&lt;id&gt;") and a night
/// ambush of bandit cars ("EVENT_AMBUSH_&lt;id&gt;").
/// </summary>
public static class RoadEventSpots
{
    /// <summary>A road this steep (rise over run) makes its obstacle a climb's, always there.</summary>
    public const float ClimbGrade = 0.06f;
    public const float TreeHeight = 15f, TreeLean = 7f;

    public static void Spawn(WorldData world, int? sectorNumber, Transform? parent)
    {
        RoadEventEffects? effects = null;
        var material = ModelParts.Painted("road_events");
        foreach (var zone in world.Layout.Zones)
        {
            if (zone.Kind != ZoneKind.event_spot || RoadsideStops.SectorOf(world.Layout, zone) != sectorNumber) continue;
            effects ??= new RoadEventEffects(parent);
            switch (zone.Variant)
            {
                case "tree": Tree(world, zone, parent, material); break;
                case "obstacle": Obstacle(world, zone, parent, material); break;
                case "explode": Explosive(world, zone, parent, material, effects); break;
                case "generator": Generator(world, zone, parent, material, effects); break;
                case "random": RandomZone(world, zone, parent, material, effects); break;
                case "ambush": Ambush(world, zone, parent, material); break;
            }
        }
    }

    /// <summary>The road at a spot: its nearest point, its direction, its width and the side away from it (unit vector).</summary>
    static (Vector3 Point, Vector3 Along, float Width, Vector3 Aside) Road(WorldData world, ZoneRecord zone)
    {
        if (world.Terrain.Roads.Nearest(zone.X, zone.Z, 120f) is { } hit)
        {
            var along = Vector3.Normalize(hit.Tangent with { Y = 0f });
            var aside = new Vector3(along.Z, 0f, -along.X);
            var off = new Vector3(zone.X - hit.Point.X, 0f, zone.Z - hit.Point.Z);
            if (Vector3.Dot(off, aside) < 0f) aside = -aside;
            var p = hit.Point with { Y = world.GroundHeight(hit.Point.X, hit.Point.Z) };
            return (p, along, hit.Road.Width, aside);
        }
        var r = Rotation.Euler(0f, zone.Yaw, 0f);
        return (new Vector3(zone.X, world.GroundHeight(zone.X, zone.Z), zone.Z), Vector3.Transform(Vector3.UnitZ, r), 8f, Vector3.Transform(Vector3.UnitX, r));
    }

    static Vector3 Ground(WorldData world, Vector3 p) => p with { Y = world.GroundHeight(p.X, p.Z) };

    static GameObject Root(string name, Transform? parent, Vector3 at, Quaternion rotation)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(at, rotation);
        return go;
    }

    static BoxCollider Trigger(GameObject go, Vector3 size, Vector3 centre)
    {
        go.layer = WorldObjects.VolumeLayer;
        var box = go.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.center) = (true, size, centre);
        return box;
    }

    static GameObject Part(Transform parent, string name, Mesh mesh, Material material, Vector3 local, float yaw = 0f)
    {
        var go = ModelParts.Attach(parent, name, mesh, material);
        go.transform.localPosition = local;
        go.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        return go;
    }

    static void Solid(GameObject go, Vector3 size, Vector3 centre)
    {
        var box = go.AddComponent<BoxCollider>();
        (box.size, box.center) = (size, centre);
    }

    /// <summary>A lone tree on the verge leaning over the road: its event makes it a body that topples across.</summary>
    public static GameObject Tree(WorldData world, ZoneRecord zone, Transform? parent, Material material)
    {
        var (p, _, width, aside) = Road(world, zone);
        var foot = Ground(world, p + aside * (width / 2f + 2.5f));
        var go = Root("EVENT_TREE_" + zone.Id, parent, foot, Rotation.LookRotation(-aside) * Rotation.Euler(TreeLean, 0f, 0f));
        Trigger(go, DYNAMIC_EVENT.TreeZone, Vector3.Zero);
        ModelParts.Attach(go.transform, "MODEL", RoadEventModels.Tree(Palette.For(world.Layout), TreeHeight), material);
        var trunk = new GameObject("TRUNK");
        trunk.transform.SetParent(go.transform, false);
        Solid(trunk, new Vector3(0.8f, TreeHeight, 0.8f), new Vector3(0f, TreeHeight / 2f, 0f));
        var crack = go.AddComponent<AudioSource>();
        (crack.clip, crack.spatialBlend, crack.maxDistance) = (RoadEventSounds.TreeFall, 1f, 150f);
        go.AddComponent<DYNAMIC_EVENT>().TREE = true;
        go.AddComponent<TreeFallSound>();
        return go;
    }

    /// <summary>An obstacle on the road that appears as the truck comes: rocks and blocks on a climb, a fallen load of barrels elsewhere.</summary>
    public static GameObject Obstacle(WorldData world, ZoneRecord zone, Transform? parent, Material material)
    {
        var (p, along, width, aside) = Road(world, zone);
        var go = Root("EVENT_OBSTACLE_" + zone.Id, parent, p, Rotation.LookRotation(along));
        Trigger(go, new Vector3(width + 10f, 10f, 120f), new Vector3(0f, 5f, 0f));
        float grade = MathF.Abs(world.GroundHeight(p.X + along.X * 20f, p.Z + along.Z * 20f) - world.GroundHeight(p.X - along.X * 20f, p.Z - along.Z * 20f)) / 40f;
        bool climb = grade >= ClimbGrade;
        var obj = new GameObject("OBJ");
        obj.transform.SetParent(go.transform, false);
        // the obstacle takes the far half of the road (seen from the spot's side)
        var right = Vector3.Dot(aside, Vector3.Transform(Vector3.UnitX, go.transform.rotation)) > 0f ? 1f : -1f;
        var half = obj.transform;
        if (climb)
        {
            Part(half, "ROCKS", RoadEventModels.Rocks(Palette.For(world.Layout).Rock), material, new Vector3(right * width * 0.2f, 0f, 0f));
            Solid(obj, new Vector3(width * 0.5f, 1.6f, 4f), new Vector3(right * width * 0.2f, 0.8f, 0f));
        }
        else
        {
            for (int i = 0; i < 3; i++)
                Part(half, "BLOCK_" + i, RoadEventModels.Block(), material, new Vector3(right * (width * 0.25f), 0f, (i - 1) * 2.4f), 90f);
            Solid(obj, new Vector3(0.8f, 0.8f, 7f), new Vector3(right * width * 0.25f, 0.4f, 0f));
            for (int i = 0; i < 4; i++)
                RoadsideProps.Barrel(half, "BARREL_" + i, new Vector3(right * (width * 0.25f + 0.9f + (i % 2) * 0.7f), 0f, (i - 1.5f) * 1.6f), material, i % 2 == 0);
        }
        obj.SetActive(false);
        var e = go.AddComponent<DYNAMIC_EVENT>();
        (e.OBJ, e.CLIMB) = (obj, climb);
        return go;
    }

    /// <summary>A fuel tank on the verge: the truck's body touching it may set it off 3 s later.</summary>
    public static GameObject Explosive(WorldData world, ZoneRecord zone, Transform? parent, Material material, RoadEventEffects effects)
    {
        var (p, along, width, aside) = Road(world, zone);
        var at = Ground(world, p + aside * (width / 2f + 2.2f));
        var go = Root("EVENT_EXPLODE_" + zone.Id, parent, at, Rotation.LookRotation(along));
        ModelParts.Attach(go.transform, "TANK", RoadEventModels.Tank(), material);
        Solid(go, new Vector3(2.4f, 3.2f, 6.2f), new Vector3(0f, 1.6f, 0f));
        var zoneBox = go.AddComponent<BoxCollider>();
        (zoneBox.isTrigger, zoneBox.size, zoneBox.center) = (true, new Vector3(4.4f, 4f, 8f), new Vector3(0f, 2f, 0f));
        var centre = new GameObject("EXPLODE_POS");
        centre.transform.SetParent(go.transform, false);
        centre.transform.localPosition = new Vector3(0f, 2f, 0f);
        var e = go.AddComponent<EXPLODE_EVENT>();
        (e.EXPLODE_PREFAB, e.EXPLODE_POS) = (effects.Blast, centre);
        // loose drums beside the tank, that a blast throws about
        for (int i = 0; i < 4; i++)
        {
            var drum = RoadsideProps.Barrel(go.transform, "DRUM_" + i, new Vector3(1.8f + (i % 2) * 0.7f, 0f, -4.5f + i * 0.8f), material, true);
            drum.AddComponent<Rigidbody>().mass = 40f;
        }
        return go;
    }

    /// <summary>A zone that may place a broken-down car by the road.</summary>
    public static GameObject Generator(WorldData world, ZoneRecord zone, Transform? parent, Material material, RoadEventEffects effects)
    {
        var (p, along, width, aside) = Road(world, zone);
        var go = Root("EVENT_GENERATOR_" + zone.Id, parent, p, Rotation.LookRotation(along));
        Trigger(go, new Vector3(width + 10f, 10f, ZoneLength(zone)), new Vector3(0f, 5f, 0f));
        var holder = new GameObject("EVENT_TEMPLATES");
        holder.transform.SetParent(go.transform, false);
        holder.SetActive(false);
        var scene = BrokenCar(world, holder.transform, width, aside, material, effects);
        scene.transform.SetPositionAndRotation(p, go.transform.rotation);
        go.AddComponent<EVENT_GENERATOR>().PREFAB = scene;
        return go;
    }

    /// <summary>A zone that may place a broken-down car, road works or a rock fall inside itself.</summary>
    public static GameObject RandomZone(WorldData world, ZoneRecord zone, Transform? parent, Material material, RoadEventEffects effects)
    {
        var (p, along, width, aside) = Road(world, zone);
        var go = Root("EVENT_RANDOM_" + zone.Id, parent, p, Rotation.LookRotation(along));
        Trigger(go, new Vector3(width + 10f, 10f, ZoneLength(zone)), new Vector3(0f, 5f, 0f));
        var holder = new GameObject("EVENT_TEMPLATES");
        holder.transform.SetParent(go.transform, false);
        holder.SetActive(false);
        var r = go.AddComponent<EVENT_RANDOM>();
        r.EVENTS.Add(BrokenCar(world, holder.transform, width, aside, material, effects));
        r.EVENTS.Add(RoadWorks(holder.transform, width, aside, material));
        r.EVENTS.Add(RockFall(world, holder.transform, width, aside, material));
        return go;
    }

    /// <summary>A night ambush zone across the road: bandit cars and men wait on the verge.</summary>
    public static GameObject Ambush(WorldData world, ZoneRecord zone, Transform? parent, Material material)
    {
        var (p, along, width, aside) = Road(world, zone);
        var go = Root("EVENT_AMBUSH_" + zone.Id, parent, p, Rotation.LookRotation(along));
        Trigger(go, new Vector3(width + 6f, 8f, ZoneLength(zone)), new Vector3(0f, 4f, 0f));
        var holder = new GameObject("EVENT_TEMPLATES");
        holder.transform.SetParent(go.transform, false);
        holder.SetActive(false);
        var b = go.AddComponent<BANDIT_PREFAB>();
        b.POSITION = Ground(world, p + along * 60f);
        b.ROTATION = new Vector3(0f, Rotation.ToEuler(Rotation.LookRotation(-along)).Y, 0f);
        b.PREFAB = Bandits(holder.transform, width, material);
        return go;
    }

    static float ZoneLength(ZoneRecord zone) => zone.Size is { Length: >= 3 } s ? MathF.Max(s[2], 30f) : 40f;

    static GameObject EventScene(Transform holder, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder, false);
        go.AddComponent<EVENT_DIST_DESTROYED>();
        return go;
    }

    /// <summary>A car broken down on the verge, its bonnet smoking, a warning triangle and cones behind it.</summary>
    static GameObject BrokenCar(WorldData world, Transform holder, float width, Vector3 aside, Material material, RoadEventEffects effects)
    {
        var scene = EventScene(holder, "BROKEN_CAR");
        float x = Side(holder, aside) * (width / 2f - 1.2f);
        var car = new GameObject("CAR");
        car.transform.SetParent(scene.transform, false);
        car.transform.localPosition = new Vector3(x, 0.1f, 0f);
        car.transform.localRotation = Rotation.Euler(0f, 4f, 0f);
        ModelParts.Attach(car.transform, "BODY", TrafficCarModel.Body(new Color(0.55f, 0.56f, 0.58f)), material);
        Solid(car, new Vector3(1.7f, 1.4f, 4.1f), new Vector3(0f, 0.8f, 0f));
        var steam = RoadEventEffects.Jet(car.transform, new Color(0.85f, 0.85f, 0.85f, 0.5f), 0.7f, 1.2f, 2f, 6f, 25f, -0.05f);
        steam.transform.localPosition = new Vector3(0f, 1f, 1.8f);
        Part(scene.transform, "WARNING", RoadEventModels.WarningTriangle(), material, new Vector3(x, 0f, -20f));
        for (int i = 0; i < 3; i++) RoadsideProps.Cone(scene.transform, "CONE_" + i, new Vector3(x - Side(holder, aside) * 0.6f * i, 0f, -6f - 2f * i), material);
        return scene;
    }

    /// <summary>Road works on half of the road: barriers of blocks, cones in a taper, a sign and a heap of gravel.</summary>
    static GameObject RoadWorks(Transform holder, float width, Vector3 aside, Material material)
    {
        var scene = EventScene(holder, "ROAD_WORKS");
        float s = Side(holder, aside);
        for (int i = 0; i < 5; i++) RoadsideProps.Cone(scene.transform, "CONE_" + i, new Vector3(s * (width / 2f - 0.5f - 0.55f * i), 0f, -12f + 2f * i), material);
        for (int i = 0; i < 3; i++)
        {
            var block = Part(scene.transform, "BLOCK_" + i, RoadEventModels.Block(), material, new Vector3(s * width * 0.25f, 0f, -1f + i * 3f), 90f);
            Solid(block, new Vector3(2f, 0.8f, 0.6f), new Vector3(0f, 0.4f, 0f));
        }
        RoadsideProps.Sign(scene.transform, "WORKS_SIGN", new Vector3(s * (width / 2f + 1f), 0f, -25f), material, null);
        var heap = Part(scene.transform, "GRAVEL", new MeshBuilder().Spire(Vector3.Zero, 2.2f, 1.4f, 6, new Color(0.5f, 0.47f, 0.42f)).Build("event_gravel"), material, new Vector3(s * (width / 2f + 2.5f), 0f, 6f));
        Solid(heap, new Vector3(3f, 1.2f, 3f), new Vector3(0f, 0.6f, 0f));
        return scene;
    }

    /// <summary>Rocks fallen onto the road from the slope.</summary>
    static GameObject RockFall(WorldData world, Transform holder, float width, Vector3 aside, Material material)
    {
        var scene = EventScene(holder, "ROCK_FALL");
        float s = Side(holder, aside);
        var rock = Palette.For(world.Layout).Rock;
        for (int i = 0; i < 2; i++)
        {
            var heap = Part(scene.transform, "ROCKS_" + i, RoadEventModels.Rocks(rock), material, new Vector3(s * (width * 0.2f + i * 3f), 0f, i * 5f - 2f), i * 70f);
            Solid(heap, new Vector3(3.6f, 1.5f, 3.6f), new Vector3(0f, 0.75f, 0f));
        }
        return scene;
    }

    /// <summary>Two dark cars across the road and three men with them, all of it a mafia object.</summary>
    static GameObject Bandits(Transform holder, float width, Material material)
    {
        var scene = EventScene(holder, "BANDITS");
        scene.tag = BANDIT_PREFAB.MafiaTag;
        for (int i = 0; i < 2; i++)
        {
            var car = new GameObject("BANDIT_CAR_" + i);
            car.transform.SetParent(scene.transform, false);
            car.transform.localPosition = new Vector3((i == 0 ? -1f : 1f) * width * 0.25f, 0.1f, i * 3f);
            car.transform.localRotation = Rotation.Euler(0f, 70f + i * 35f, 0f);
            ModelParts.Attach(car.transform, "BODY", TrafficCarModel.Body(new Color(0.08f, 0.08f, 0.09f)), material);
            Solid(car, new Vector3(1.7f, 1.4f, 4.1f), new Vector3(0f, 0.8f, 0f));
        }
        for (int i = 0; i < 3; i++)
        {
            var man = RoadLifeModels.Person("BANDIT_" + i, 4, material);
            man.transform.SetParent(scene.transform, false);
            man.transform.localPosition = new Vector3(-2f + 2f * i, 0f, 4.5f + (i % 2));
            man.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
            RoadLifeClips.Add(man, RoadLifeClips.Person, PedestrianClips.Idle, true);
            Solid(man, new Vector3(0.6f, 1.8f, 0.5f), new Vector3(0f, 0.9f, 0f));
        }
        var lamp = new GameObject("HEADLAMPS");
        lamp.transform.SetParent(scene.transform, false);
        lamp.transform.localPosition = new Vector3(0f, 1f, -2f);
        var l = lamp.AddComponent<Light>();
        (l.type, l.color, l.intensity, l.range) = (LightType.Point, new Color(1f, 0.95f, 0.8f), 2f, 25f);
        return scene;
    }

    /// <summary>+1 when the verge away from the spot lies to the scene's right.</summary>
    static float Side(Transform holder, Vector3 aside) =>
        Vector3.Dot(aside, Vector3.Transform(Vector3.UnitX, holder.rotation)) > 0f ? 1f : -1f;
}
