/*
 * Fills a map, or one sector of it, with crossings at its lit junctions and with animals beside
 * its highways. Spawn is the way in: on each call it goes through the whole map's light heads and
 * the spots from HerdSpots, and builds those whose sector matches the number it was given, so
 * numbering and caps come out alike for every sector. Crossing puts together the pedestrian zone,
 * its hidden groups, the townspeople and the dog. Herd and Single build a holder with a controller
 * and take their animals from Roamer.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The people and animals of a map, with the sector that holds them. At the first light head of every lit
/// junction: a crossing with its spawn zone "PEDESTRIAN_PREFAB" on the approach road and its two groups (three and
/// five people, hidden templates), townspeople "CITIZENS" on the corner and a dog. Along the highways, away from the
/// towns: herds (cows, sheep, goats) under <see cref="ANIMAL_CONTROL4"/> and single deer, elk or reindeer under
/// <see cref="ANIMAL_CONTROL5"/>.
/// </summary>
public static class RoadLifeSpawns
{
    /// <summary>A spot for animals every this many metres of highway, and none this near a lit junction.</summary>
    public const float HerdSpacing = 700f, TownRadius = 350f, HerdAside = 30f;
    /// <summary>
    /// Counts spots over the whole map, herds and single animals together, not per sector.
    /// </summary>
    public const int MostHerds = 24;

    /// <summary>
    /// A null sectorNumber builds what lies in no dynamic sector, because SectorAt gives null
    /// there. With a null parent the built roots stay without one.
    /// </summary>
    public static void Spawn(WorldData world, int? sectorNumber, Transform? parent)
    {
        var material = ModelParts.Painted("road_life");
        var seen = new HashSet<string>();
        foreach (var head in world.LightHeads)
        {
            // The junction is marked as seen before its sector is tested, so its first head alone
            // decides which sector gets the crossing. With the tests swapped, a second head
            // standing across a sector border would build the same junction's crossing again in
            // that sector.
            if (!seen.Add(head.Junction) || SectorAt(world.Layout, head.Foot) != sectorNumber) continue;
            Crossing(world, head, parent, material);
        }
        int herds = 0;
        foreach (var (at, aside, n) in HerdSpots(world))
        {
            if (herds >= MostHerds) break;
            // Counted before the sector test, so each sector's build stops at the same spot;
            // counting after it would allow every sector 24 of its own.
            herds++;
            if (SectorAt(world.Layout, at) != sectorNumber) continue;
            // Goes by threes: two herds, then a lone animal. Without snow, n = 2 gives a deer, n =
            // 5 an elk and n = 8 a deer again. The herd branch sees n % 3 as 0 or 1 only, so it
            // uses Beast values 0 and 1, with three and four animals.
            if (n % 3 == 2) Single(world, at, parent, material, world.Layout.IsSnow ? RoadLifeModels.Beast.Reindeer : n % 2 == 0 ? RoadLifeModels.Beast.Deer : RoadLifeModels.Beast.Elk);
            else Herd(world, at, parent, material, (RoadLifeModels.Beast)(n % 3), 3 + n % 3);
            _ = aside;
        }
    }

    /// <summary>
    /// Tests X and Z only. Where dynamic sectors overlap the first in the list wins, which keeps a
    /// spot from being built by two of them.
    /// </summary>
    static int? SectorAt(MapLayout layout, Vector3 p) =>
        layout.Sectors.FirstOrDefault(s => s.Dynamic && SectorPlanner.Area(s).Contains(p.X, p.Z))?.Number;

    /// <summary>Spots beside the highways, every <see cref="HerdSpacing"/> m, alternating sides, far from the towns.</summary>
    public static IEnumerable<(Vector3 At, Vector3 Aside, int N)> HerdSpots(WorldData world)
    {
        // Raised only when a spot is yielded, so numbers have no gaps and a rejected distance
        // leaves the side unchanged for the next try.
        int n = 0;
        var towns = world.LightHeads.Select(h => new Vector2(h.Foot.X, h.Foot.Z)).ToList();
        foreach (var road in world.Terrain.Roads.Roads)
        {
            if (road.Kind != RoadKind.highway) continue;
            // Starts half a step in: a 1500 m highway is tried at 350 and 1050 m, one of 350 m or
            // less not at all.
            for (float d = HerdSpacing / 2f; d < road.Length; d += HerdSpacing)
            {
                var s = road.At(d);
                // A quarter turn of the tangent in the ground plane: heading (0, 0, 1) gives (1,
                // 0, 0) for even n and (-1, 0, 0) for odd. Leaving out Y keeps the step aside
                // level on slopes.
                var side = Vector3.Normalize(new Vector3(s.Tangent.Z, 0f, -s.Tangent.X)) * (n % 2 == 0 ? 1f : -1f);
                // On a road 10 m wide this is 35 m from the centre line.
                var at = s.Position + side * (s.Width / 2f + HerdAside);
                if (towns.Any(t => Vector2.Distance(t, new Vector2(at.X, at.Z)) < TownRadius)) continue;
                // So far aside, the spot can land on another road or on a bend of the same one.
                if (world.Terrain.Roads.Nearest(at.X, at.Z, 12f) is { OnRoad: true }) continue;
                at.Y = world.GroundHeight(at.X, at.Z);
                yield return (at, side, n++);
            }
        }
    }

    static void Crossing(WorldData world, JunctionLights.HeadPose head, Transform? parent, Material material)
    {
        var facing = Vector3.Normalize(head.Facing);
        // For facing (0, 0, 1) this is (-1, 0, 0). Minus right leads from the kerb out over the
        // road, plus right away from it to the townspeople and the dog.
        var right = new Vector3(-facing.Z, 0f, facing.X);
        var root = new GameObject("CROSSING_" + head.Junction);
        if (parent != null) root.transform.SetParent(parent, false);
        var templates = new GameObject("PEDESTRIAN_TEMPLATES");
        templates.transform.SetParent(root.transform, false);
        // The groups moved in below stay active themselves; this inactive parent is what hides
        // them.
        templates.SetActive(false);

        var spawn = new GameObject("PEDESTRIAN_PREFAB") { layer = WorldObjects.VolumeLayer };
        spawn.transform.SetParent(root.transform, false);
        // With the 20 m radius below, the zone reaches from about 50 to 90 m up the road from the
        // light head.
        var approach = head.Foot + facing * 70f - right * PoliceRoadside.StopLineInside;
        spawn.transform.position = approach with { Y = world.GroundHeight(approach.X, approach.Z) + 1f };
        var sphere = spawn.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 20f;
        var p = spawn.AddComponent<PEDESTRIAN_PREFAB>();
        for (int k = 0; k < 2; k++)
        {
            var at = head.Foot + facing * (k == 0 ? 1.5f : -2f);
            at.Y = world.GroundHeight(at.X, at.Z);
            // k = 0 gives three people with looks 0 to 2, k = 1 five with looks 3 to 7, so no look
            // number repeats between the groups.
            var group = Group(at, facing, right, 3 + 2 * k, k * 3, material);
            // True keeps the world pose that Group has set.
            group.transform.SetParent(templates.transform, true);
            p.PREFAB[k] = group;
        }

        var citizens = new GameObject("CITIZENS");
        citizens.transform.SetParent(root.transform, false);
        citizens.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            var at = head.Foot + right * (1.5f + 0.8f * i) - facing * (6f + 1.3f * i);
            at.Y = world.GroundHeight(at.X, at.Z);
            var man = RoadLifeModels.Person("CITIZEN_" + i, i + 2, material);
            man.transform.SetParent(citizens.transform, false);
            man.transform.SetPositionAndRotation(at, Rotation.Euler(0f, 47f * i + 20f, 0f));
            RoadLifeClips.Add(man, RoadLifeClips.Person, PedestrianClips.Idle, true);
        }
        // The controller sits on an object of its own, outside the hidden one it holds in OBJ.
        var townsfolk = new GameObject("CITIZEN_CONTROL");
        townsfolk.transform.SetParent(root.transform, false);
        townsfolk.AddComponent<CITIZEN_CONTROL>().OBJ = citizens;

        var dogAt = head.Foot + right * 4f - facing * 10f;
        Dog(world, dogAt, root.transform, material);
    }

    /// <summary>A group waiting at the kerb: its -z looks up the road at the cars coming, its walkers cross along their own -z.</summary>
    public static GameObject Group(Vector3 kerb, Vector3 facing, Vector3 right, int members, int look, Material material)
    {
        // Made without a parent, so the kerb and the rotation are world values; the caller
        // attaches it afterwards.
        var group = new GameObject("PEDESTRIANS") { tag = PEDESTRIAN_PREFAB.GroupTag };
        group.transform.SetPositionAndRotation(kerb, Rotation.LookRotation(-facing));
        var walkers = new GameObject("WALKERS");
        walkers.transform.SetParent(group.transform, false);
        // Set as a world rotation, so the group's own turn is not added: local +z runs along
        // right, away from the road.
        walkers.transform.rotation = Rotation.LookRotation(right);
        var ray = new GameObject("RAY_POS");
        ray.transform.SetParent(group.transform, false);
        ray.transform.position = kerb - right * PoliceRoadside.StopLineInside + Vector3.UnitY * 1f;
        var control = group.AddComponent<PED_CONTROL>();
        control.RAY_POS = ray;
        control.MANS = new GameObject?[members];
        for (int i = 0; i < members; i++)
        {
            var man = Pedestrian("PEDESTRIAN_" + i, look + i, material);
            man.transform.SetParent(walkers.transform, false);
            // Rows of three, staggered: i = 3 stands at (-0.9, 0, 1) and i = 4 at (0, 0, 0.7). A
            // larger z is farther back from the road.
            man.transform.localPosition = new Vector3((i % 3 - 1) * 0.9f, 0f, 0.7f * (i / 3) + 0.3f * (i % 2));
            control.MANS[i] = man;
        }
        return group;
    }

    /// <summary>A pedestrian: the figure, its hit zone and its clips ("walk" while the animation is enabled).</summary>
    public static GameObject Pedestrian(string name, int look, Material material)
    {
        var man = RoadLifeModels.Person(name, look, material);
        var zone = man.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        (zone.size, zone.center) = (new Vector3(0.7f, 1.8f, 0.7f), new Vector3(0f, 0.9f, 0f));
        var die = man.AddComponent<PED_DIE>();
        die.collider = zone;
        die.DIE_SND = Content.Sounds.PoliceSounds.Thud;
        RoadLifeClips.Add(man, RoadLifeClips.Person, PedestrianClips.Walk, false);
        return man;
    }

    static void Dog(WorldData world, Vector3 at, Transform parent, Material material)
    {
        at.Y = world.GroundHeight(at.X, at.Z);
        var dog = RoadLifeModels.Animal("DOG", RoadLifeModels.Beast.Dog, material);
        dog.transform.SetParent(parent, false);
        dog.transform.position = at;
        var mover = dog.AddComponent<CharacterController>();
        (mover.height, mover.radius) = (0.6f, 0.3f);
        RoadLifeClips.Add(dog, RoadLifeClips.Animal, "walk", true);
        var wander = dog.AddComponent<Wander1>();
        wander.speed = 0.3f;
        wander.enabled = false;
        // The figure must have a FIGURE/BODY child, or this throws. The wandering starts disabled
        // and is handed to the component on the body.
        var near = dog.transform.Find("FIGURE/BODY")!.gameObject.AddComponent<dist_cow>();
        near.PCScript2 = wander;
    }

    /// <summary>A herd under its holder, hidden until the holder's first check.</summary>
    static void Herd(WorldData world, Vector3 at, Transform? parent, Material material, RoadLifeModels.Beast kind, int count)
    {
        var holder = new GameObject("ANIMALS_" + kind + "_" + (int)at.X + "_" + (int)at.Z);
        if (parent != null) holder.transform.SetParent(parent, false);
        holder.transform.position = at;
        var herd = new GameObject("HERD");
        herd.transform.SetParent(holder.transform, false);
        herd.SetActive(false);
        for (int i = 0; i < count; i++)
        {
            // The fourth animal starts a second row, at (-3.5, 2) from the centre in X and Z.
            // Roamer replaces the height with the ground's under each animal.
            var spot = at + new Vector3((i % 3 - 1) * 3.5f, 0f, (i / 3) * 3.5f - 1.5f);
            Roamer(world, spot, herd.transform, material, kind, i);
        }
        holder.AddComponent<ANIMAL_CONTROL4>().OBJ = herd;
    }

    static void Single(WorldData world, Vector3 at, Transform? parent, Material material, RoadLifeModels.Beast kind)
    {
        var holder = new GameObject("WILD_" + kind + "_" + (int)at.X + "_" + (int)at.Z);
        if (parent != null) holder.transform.SetParent(parent, false);
        holder.transform.position = at;
        var animal = Roamer(world, at, holder.transform, material, kind, 0);
        // Here the animal itself is hidden and held, with no container between it and the holder.
        animal.SetActive(false);
        holder.AddComponent<ANIMAL_CONTROL5>().OBJ = animal;
    }

    static GameObject Roamer(WorldData world, Vector3 at, Transform parent, Material material, RoadLifeModels.Beast kind, int i)
    {
        var animal = RoadLifeModels.Animal(kind + "_" + i, kind, material);
        animal.transform.SetParent(parent, false);
        animal.transform.position = at with { Y = world.GroundHeight(at.X, at.Z) };
        var box = animal.AddComponent<BoxCollider>();
        box.isTrigger = true;
        (box.size, box.center) = (new Vector3(1.2f, 1.6f, 2.4f), new Vector3(0f, 0.8f, 0f));
        RoadLifeClips.Add(animal, RoadLifeClips.Animal, "idle", true);
        var w = animal.AddComponent<WanderBehavior>();
        w.wanderIdleAnimationList = ["idle", "graze"];
        w.SND = Content.Sounds.PoliceSounds.Thud;
        return animal;
    }
}
