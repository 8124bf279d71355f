/*
 * Lines a map's roads with breakable props and standing animals, one sector at a time. Spawn takes
 * the map's full list of spots from SpotsOf, which has Spots and AnimalSpots work it out once per
 * WorldData, and builds those in the wanted sector; a spot's number settles its kind, name and
 * side of the road. The prop builders share Prop for mesh and colliders and then add the component
 * that reacts to a hit, while Cow and Animal do the same for animals. Station stands apart: it is
 * called with a fuel station's transform and equips that station.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The breakable roadside of a map, with the sector that holds it: along the streets and highways, by turns, lamp
/// posts, benches, pairs of barrels, road signs, bins, kiosks and fence sections, each with its prop component; on
/// the highways' verges, away from the towns, a standing cow or sheep, goat or deer now and then. Each prop stands
/// in its own trigger, a little larger than its solid box, so the truck's sensor finds it first.
/// </summary>
public static class RoadsideProps
{
    /// <summary>
    /// Metres along the road between tries, and the clearance kept from the edge of a map zone.
    /// </summary>
    public const float StreetSpacing = 110f, HighwaySpacing = 420f, AnimalSpacing = 1300f, KeepFromZones = 30f;
    /// <summary>
    /// Both limits hold for the whole map, since the spots are listed before they are shared out
    /// among sectors.
    /// </summary>
    public const int MostProps = 240, MostAnimals = 14;

    enum Kind { Lamp, Bench, Barrels, Sign, Bin, Kiosk, Fence }

    /// <summary>
    /// As in RoadLifeSpawns, a null sectorNumber selects the spots that lie in no dynamic sector.
    /// </summary>
    public static void Spawn(WorldData world, int? sectorNumber, Transform? parent)
    {
        var material = ModelParts.Painted("roadside_props");
        RoadEventEffects? effects = null;
        var (props, animals) = SpotsOf(world);
        foreach (var (at, toRoad, n) in props)
        {
            if (SectorAt(world.Layout, at) != sectorNumber) continue;
            // Made at the first prop that is really built and then shared by the rest of this
            // call, so a sector without props gets no effects.
            effects ??= new RoadEventEffects(parent);
            // Local +z points at the road, so moving along -toRoad in the cases below sets a prop
            // farther back from it.
            var rotation = Rotation.LookRotation(toRoad);
            var root = parent;
            // The kinds follow each other in the order of the enum: n = 0 is a lamp, n = 6 a
            // fence, n = 7 a lamp again. Adding or moving an enum member changes the props along
            // the whole map, and the 7 has to match the number of members.
            switch ((Kind)(n % 7))
            {
                // Lamp takes the world pose itself; the other kinds are built first and then moved
                // by Place.
                case Kind.Lamp: Lamp(root, "LAMP_POST_" + n, at, rotation, material, effects); break;
                case Kind.Bench: Place(Bench(root, "BENCH_" + n, material, effects), at, rotation); break;
                case Kind.Barrels:
                    Place(Barrel(root, "BARREL_" + n, Vector3.Zero, material, n % 2 == 0), at, rotation);
                    // The second barrel takes the other colour, so each pair has one red. It
                    // stands 0.75 m along the pair's local x, which leaves 0.15 m between solid
                    // boxes 0.6 m wide.
                    Place(Barrel(root, "BARREL_" + n + "_B", Vector3.Zero, material, n % 2 == 1), at + Vector3.Transform(new Vector3(0.75f, 0f, 0f), rotation), rotation);
                    break;
                case Kind.Sign: Place(Sign(root, "SIGN_" + n, Vector3.Zero, material, effects), at, rotation); break;
                case Kind.Bin: Place(Bin(root, "BIN_" + n, material), at, rotation); break;
                // The kiosk is 2 m deep. Set back 2 m from a spot 1.6 m off the road's edge, its
                // front stays 2.6 m from that edge.
                case Kind.Kiosk: Place(Kiosk(root, "KIOSK_" + n, material), at - toRoad * 2f, rotation); break;
                case Kind.Fence: Place(Fence(root, "FENCE_" + n, material, effects), at - toRoad * 0.5f, rotation); break;
            }
        }
        int k = 0;
        foreach (var (at, toRoad) in animals)
        {
            if (SectorAt(world.Layout, at) == sectorNumber)
            {
                // A quarter turn from the road's direction, so the animal stands along the road
                // instead of facing it.
                var rotation = Rotation.LookRotation(new Vector3(toRoad.Z, 0f, -toRoad.X));
                // Even k gives a cow. Odd k without snow goes round Beast values 1 to 3: k = 1
                // gives 1, k = 3 gives 2, k = 5 gives 3 and k = 7 gives 1 again.
                if (k % 2 == 0) Place(Cow(parent, "COW_" + k, material), at, rotation);
                else Place(Animal(parent, "ANIMAL_" + k, world.Layout.IsSnow ? RoadLifeModels.Beast.Reindeer : (RoadLifeModels.Beast)(1 + k / 2 % 3), material), at, rotation);
            }
            // Raised for spots of other sectors too, so an animal's name and kind do not depend on
            // which sector is being built.
            k++;
        }
    }

    /// <summary>
    /// Keyed by the WorldData object itself and held weakly: the lists last as long as that world
    /// does and do not keep it in memory. Changes to a world's roads or zones after the first call
    /// do not reach its lists.
    /// </summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<WorldData, SpotLists> spots = new();

    /// <summary>
    /// Props carry their number because it picks their kind; for animals Spawn counts along the
    /// list.
    /// </summary>
    sealed record SpotLists(List<(Vector3 At, Vector3 ToRoad, int N)> Props, List<(Vector3 At, Vector3 ToRoad)> Animals);

    /// <summary>The map's spots, found once: each sector's build takes its own from them.</summary>
    static (List<(Vector3 At, Vector3 ToRoad, int N)>, List<(Vector3 At, Vector3 ToRoad)>) SpotsOf(WorldData world)
    {
        // ToList runs the two iterators here. Stored as they are, they would search the roads
        // again on every loop over them.
        var lists = spots.GetValue(world, static w => new SpotLists(Spots(w).ToList(), AnimalSpots(w).ToList()));
        return (lists.Props, lists.Animals);
    }

    static int? SectorAt(MapLayout layout, Vector3 p) =>
        layout.Sectors.FirstOrDefault(s => s.Dynamic && SectorPlanner.Area(s).Contains(p.X, p.Z))?.Number;

    /// <summary>
    /// Sets a world pose and so replaces any local position the builder gave.
    /// </summary>
    static void Place(GameObject go, Vector3 at, Quaternion rotation) => go.transform.SetPositionAndRotation(at, rotation);

    /// <summary>Spots on the verges of the streets and highways, alternating sides, clear of other roads and of the map's zones; with the way to the road.</summary>
    public static IEnumerable<(Vector3 At, Vector3 ToRoad, int N)> Spots(WorldData world)
    {
        // Numbers accepted spots only, so a rejected one leaves no gap in the turn of kinds or in
        // the change of sides.
        int n = 0;
        foreach (var road in world.Terrain.Roads.Roads)
        {
            if (road.Kind == RoadKind.dirt) continue;
            float spacing = road.Kind == RoadKind.street ? StreetSpacing : HighwaySpacing;
            // The last 20 m of a road stay free. A 200 m street is tried at 55 and 165 m; one of
            // 75 m or less gets nothing.
            for (float d = spacing / 2f; d < road.Length - 20f; d += spacing)
            {
                // Ends the search for all roads, so once the limit is reached the roads later in
                // the list get no props.
                if (n >= MostProps) yield break;
                var s = road.At(d);
                var aside = Vector3.Normalize(new Vector3(s.Tangent.Z, 0f, -s.Tangent.X)) * (n % 2 == 0 ? 1f : -1f);
                var at = s.Position + aside * (s.Width / 2f + 1.6f);
                // The spot is 1.6 m off its own road's edge and passes the 1.2 m limit on a
                // straight stretch. This drops spots that come too close to another road, or to
                // the same one where it bends.
                if (world.Terrain.Roads.Nearest(at.X, at.Z, 8f) is { } near && near.Distance < near.Road.Width / 2f + 1.2f) continue;
                // Keeps 30 m clear of the zones, measured from their edge.
                if (NearZone(world.Layout, at, KeepFromZones)) continue;
                at.Y = world.GroundHeight(at.X, at.Z);
                yield return (at, -aside, n++);
            }
        }
    }

    /// <summary>Spots on the highways' verges for standing animals, far from the lit junctions.</summary>
    public static IEnumerable<(Vector3 At, Vector3 ToRoad)> AnimalSpots(WorldData world)
    {
        int n = 0;
        var towns = world.LightHeads.Select(h => new Vector2(h.Foot.X, h.Foot.Z)).ToList();
        foreach (var road in world.Terrain.Roads.Roads)
        {
            if (road.Kind != RoadKind.highway) continue;
            for (float d = AnimalSpacing / 2f; d < road.Length; d += AnimalSpacing)
            {
                if (n >= MostAnimals) yield break;
                var s = road.At(d);
                // The signs are the reverse of those in Spots: the first animal stands on the side
                // opposite to the first prop.
                var aside = Vector3.Normalize(new Vector3(s.Tangent.Z, 0f, -s.Tangent.X)) * (n % 2 == 0 ? -1f : 1f);
                var at = s.Position + aside * (s.Width / 2f + 2.5f);
                // Measured from every light head with the same radius the herds use, so both keep
                // equally far from the towns.
                if (towns.Any(t => Vector2.Distance(t, new Vector2(at.X, at.Z)) < RoadLifeSpawns.TownRadius)) continue;
                // The same test as in Spots with more room: 2.5 m from the edge, against a limit
                // of 1.5 m.
                if (world.Terrain.Roads.Nearest(at.X, at.Z, 8f) is { } near && near.Distance < near.Road.Width / 2f + 1.5f) continue;
                if (NearZone(world.Layout, at, KeepFromZones)) continue;
                at.Y = world.GroundHeight(at.X, at.Z);
                n++;
                yield return (at, -aside);
            }
        }
    }

    /// <summary>
    /// Treats each zone as a circle on the ground, with reach added to its radius.
    /// </summary>
    static bool NearZone(MapLayout layout, Vector3 at, float reach)
    {
        foreach (var z in layout.Zones)
        {
            // A zone with a size of three or more numbers counts half its longer ground side: 40
            // by 20 m with a reach of 30 gives 50 m. Otherwise its radius is used, or 0 if it has
            // none.
            float r = reach + (z.Size is { Length: >= 3 } s ? MathF.Max(s[0], s[2]) / 2f : z.Radius ?? 0f);
            float dx = z.X - at.X, dz = z.Z - at.Z;
            // Compares squares, which saves a root; a spot exactly at the limit counts as clear.
            if (dx * dx + dz * dz < r * r) return true;
        }
        return false;
    }

    /// <summary>A prop: its mesh, its solid box and its trigger a little larger.</summary>
    static GameObject Prop(Transform? parent, string name, Mesh mesh, Material material, Vector3 size, Vector3 centre)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        var solid = go.AddComponent<BoxCollider>();
        (solid.size, solid.center) = (size, centre);
        // Same centre as the solid box, but 0.2 m wider on each side and 0.1 m more above and
        // below. A barrel 0.6 m wide thus has a trigger 1 m wide.
        var sense = go.AddComponent<BoxCollider>();
        (sense.isTrigger, sense.size, sense.center) = (true, size + new Vector3(0.4f, 0.2f, 0.4f), centre);
        return go;
    }

    /// <summary>
    /// The local position is relative to the parent, for callers that arrange barrels under an
    /// object of their own; Spawn passes zero and places the barrel afterwards. The box centre is
    /// at half the height, so the base rests on the object's origin, as with the other props.
    /// </summary>
    public static GameObject Barrel(Transform? parent, string name, Vector3 local, Material material, bool red)
    {
        var go = Prop(parent, name, RoadEventModels.Barrel(red), material, new Vector3(0.6f, 0.9f, 0.6f), new Vector3(0f, 0.45f, 0f));
        go.transform.localPosition = local;
        go.AddComponent<DESTROY_1>().SOUND_EFFECT = RoadEventSounds.Clang;
        return go;
    }

    public static GameObject Cone(Transform? parent, string name, Vector3 local, Material material)
    {
        var go = Prop(parent, name, RoadEventModels.Cone(), material, new Vector3(0.4f, 0.74f, 0.4f), new Vector3(0f, 0.37f, 0f));
        go.transform.localPosition = local;
        go.AddComponent<DESTROY_1>().SOUND_EFFECT = RoadEventSounds.Crunch;
        return go;
    }

    /// <summary>
    /// Effects may be null here; the sign then gets no debris particles.
    /// </summary>
    public static GameObject Sign(Transform? parent, string name, Vector3 local, Material material, RoadEventEffects? effects)
    {
        var go = Prop(parent, name, RoadEventModels.Sign(), material, new Vector3(0.9f, 2.7f, 0.2f), new Vector3(0f, 1.35f, 0f));
        go.transform.localPosition = local;
        var d = go.AddComponent<DESTROY_4>();
        (d.SOUND_EFFECT, d.PARTICLE) = (RoadEventSounds.Clang, effects?.Debris);
        return go;
    }

    static GameObject Bench(Transform? parent, string name, Material material, RoadEventEffects effects)
    {
        var go = Prop(parent, name, RoadEventModels.Bench(), material, new Vector3(1.8f, 0.9f, 0.5f), new Vector3(0f, 0.45f, 0f));
        var d = go.AddComponent<DESTROY_6>();
        (d.SOUND_EFFECT, d.PARTICLE) = (RoadEventSounds.Crunch, effects.Debris);
        return go;
    }

    static GameObject Bin(Transform? parent, string name, Material material)
    {
        var go = Prop(parent, name, RoadEventModels.Bin(), material, new Vector3(0.55f, 0.8f, 0.55f), new Vector3(0f, 0.4f, 0f));
        go.AddComponent<DESTROY_5>().SOUND_EFFECT = RoadEventSounds.Clang;
        return go;
    }

    static GameObject Kiosk(Transform? parent, string name, Material material)
    {
        var go = Prop(parent, name, RoadEventModels.Kiosk(), material, new Vector3(2.4f, 2.6f, 2f), new Vector3(0f, 1.3f, 0f));
        go.AddComponent<DESTROY_2>().SOUND_EFFECT = RoadEventSounds.Crunch;
        return go;
    }

    static GameObject Fence(Transform? parent, string name, Material material, RoadEventEffects effects)
    {
        var go = Prop(parent, name, RoadEventModels.Fence(), material, new Vector3(3f, 1.2f, 0.2f), new Vector3(0f, 0.6f, 0f));
        var d = go.AddComponent<DESTROY_4>();
        (d.SOUND_EFFECT, d.PARTICLE) = (RoadEventSounds.Crunch, effects.Debris);
        return go;
    }

    /// <summary>A street lamp post lit at night, its arm over the road; knocked down it goes dark with sparks.</summary>
    public static GameObject Lamp(Transform? parent, string name, Vector3 at, Quaternion rotation, Material material, RoadEventEffects effects)
    {
        var go = Prop(parent, name, RoadEventModels.LampPost(), material, new Vector3(0.35f, 9f, 0.35f), new Vector3(0f, 4.5f, 0f));
        // Set before the light is attached, so the children are laid out in the post's own space.
        go.transform.SetPositionAndRotation(at, rotation);
        var light = new GameObject("LIGHT");
        light.transform.SetParent(go.transform, false);
        // The glass hangs under the same object as the light, so switching that object shows or
        // hides both together.
        ModelParts.Attach(light.transform, "GLASS", RoadEventModels.LampGlass(), new Material("lamp_glass", Color.white) { unlit = true });
        var lamp = light.AddComponent<Light>();
        lamp.transform.localPosition = Vector3.Zero;
        (lamp.type, lamp.color, lamp.intensity, lamp.range) = (LightType.Point, new Color(1f, 0.85f, 0.6f), 1.6f, 18f);
        // Starts dark; the object is handed to Street_light below.
        light.SetActive(false);
        var street = go.AddComponent<Street_light>();
        (street.light, street.PARTICLE) = (light, effects.Sparks);
        go.AddComponent<DESTROY_3>().SOUND_EFFECT = RoadEventSounds.Clang;
        return go;
    }

    /// <summary>
    /// Searched anew at each use. First throws if the animal clips have none named "death", so that
    /// clip has to exist before a cow or other animal can be built.
    /// </summary>
    static AnimationClip Death => RoadLifeClips.Animal.First(c => c.name == "death");

    /// <summary>A cow standing on the verge; the truck's body at speed kills it.</summary>
    static GameObject Cow(Transform? parent, string name, Material material)
    {
        var cow = RoadLifeModels.Animal(name, RoadLifeModels.Beast.Cow, material);
        if (parent != null) cow.transform.SetParent(parent, false);
        // The only collider added here, and a trigger, so it senses contact without stopping
        // anything.
        var box = cow.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.center) = (true, new Vector3(1.2f, 1.8f, 2.6f), new Vector3(0f, 0.9f, 0f));
        RoadLifeClips.Add(cow, RoadLifeClips.Animal, "graze", true);
        Voice(cow, RoadEventSounds.Moo);
        var d = cow.AddComponent<DESTROY_CPW>();
        (d.DEATH, d.SND) = (Death, PoliceSounds.Thud);
        return cow;
    }

    /// <summary>A sheep, goat, deer or reindeer standing on the verge; the truck's body at speed kills it.</summary>
    static GameObject Animal(Transform? parent, string name, RoadLifeModels.Beast kind, Material material)
    {
        var animal = RoadLifeModels.Animal(name, kind, material);
        if (parent != null) animal.transform.SetParent(parent, false);
        var box = animal.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.center) = (true, new Vector3(1f, 1.5f, 2f), new Vector3(0f, 0.75f, 0f));
        RoadLifeClips.Add(animal, RoadLifeClips.Animal, "idle", true);
        Voice(animal, RoadEventSounds.Bleat);
        // Unlike the cow's component this one also takes the box, which is why the collider is
        // made first.
        var d = animal.AddComponent<ANIMAL_DEATH_TRIGGER>();
        (d.DEATH_ANIM, d.SND, d.cld) = (Death, PoliceSounds.Thud, box);
        return animal;
    }

    static void Voice(GameObject go, AudioClip clip)
    {
        // A spatial blend of 1 makes the sound fully positional, with a maximum distance of 40 m.
        var a = go.AddComponent<AudioSource>();
        (a.clip, a.spatialBlend, a.maxDistance, a.playOnAwake) = (clip, 1f, 40f, true);
    }

    /// <summary>
    /// The attendants of a fuel station, standing by its building, who fall when a station blows up; and the blast
    /// and fire of its ramming trigger.
    /// </summary>
    public static void Station(Transform station, float side, BLOW_GASSTATION ram)
    {
        // The effects are made under the station, and the ramming trigger gets its blast and fire
        // from them.
        var effects = new RoadEventEffects(station);
        (ram.EXPLODE, ram.FIRE) = (effects.Blast, effects.Fire);
        var material = ModelParts.Painted("station_figures");
        for (int i = 0; i < 2; i++)
        {
            var man = RoadLifeModels.Person("ATTENDANT_" + i, 1 + 2 * i, material);
            man.transform.SetParent(station, false);
            // Side mirrors the pair across the station: for side 1 they stand at x 8.6 and 8.9,
            // for -1 at -8.6 and -8.9, with z -3 and 2.5.
            man.transform.localPosition = new Vector3(side * (8.6f + i * 0.3f), 0f, -3f + 5.5f * i);
            // Turns local +z towards the station's middle line from either side: -90 degrees
            // points it along -x, 90 along +x.
            man.transform.localRotation = Rotation.Euler(0f, side > 0f ? -90f : 90f, 0f);
            RoadLifeClips.Add(man, RoadLifeClips.Person, PedestrianClips.Idle, true);
            man.AddComponent<BLOW_MAN>();
        }
    }
}
