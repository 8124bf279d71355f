/*
 * Dresses the career scene with moving decoration and ambient sound. BuildWorld calls BuildScenery
 * last, once the summer map's road object exists, and passes that object in as the parent. The
 * clouds and mist hang on a root of their own, while the rest goes under the roads and is hidden
 * together with them. The helpers only create objects, pose them from the layout and the ground
 * height, and attach the components that act on them while the game runs.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.Core.Helpers;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    const float CloudRadius = 330f;

    /// <summary>
    /// The living scenery: round the camera the turning cloud layer "CLOUDS" and the mist band "FOG"; over the
    /// summer map (under "OLD_ROAD", so it goes with that map) the circling birds, two light aircraft, the
    /// billboards by the roads, sparking junction boxes at the works, falling leaves and day sounds in the towns.
    /// </summary>
    static void BuildScenery(CareerSceneContext ctx, WorldData summer, GameObject roads)
    {
        var sky = ctx.Keep(new GameObject("SKY_SCENERY"));
        sky.AddComponent<fog_position>();
        var clouds = ModelParts.Attach(sky.transform, "CLOUDS", SceneryModels.Clouds(CloudRadius, 26), new Material("CLOUDS", Color.white) { unlit = true, transparent = true });
        clouds.GetComponent<MeshRenderer>()!.castShadows = false;
        clouds.AddComponent<cloud_control>();
        var fog = ModelParts.Attach(sky.transform, "FOG", SceneryModels.MistBand(140f, 260f, 9f), new Material("FOG", Color.white) { unlit = true, transparent = true });
        fog.GetComponent<MeshRenderer>()!.castShadows = false;
        fog.AddComponent<fog_position>();

        var root = new GameObject("SUMMER_SCENERY");
        // The root takes the roads' pose. Some helpers set world positions and others local ones,
        // and the two agree only while the roads' object stands unrotated and unscaled at the
        // origin.
        root.transform.SetParent(roads.transform, false);
        var layout = summer.Layout;
        // Places of a kind in neither list get no birds, sparks, leaves or day sound.
        var towns = layout.Places.Where(p => p.Kind is PlaceKind.town or PlaceKind.village).ToList();
        var works = layout.Places.Where(p => p.Kind is PlaceKind.factory or PlaceKind.sawmill or PlaceKind.port or PlaceKind.quarry).ToList();

        Birds(root.transform, summer, towns);
        Aircraft(root.transform, layout.WorldBounds);
        Billboards(root.transform, summer);
        Sparks(root.transform, summer, works);
        TownLife(root.transform, summer, towns);
    }

    static void Birds(Transform root, WorldData world, List<PlaceRecord> towns)
    {
        var mesh = SceneryModels.Bird();
        var material = ModelParts.Painted("BIRD");
        // At most the first eight towns get a bird. Height and heading vary with the index: for i
        // = 4 the bird starts 38 + 1 * 6 = 44 above the ground at a yaw of 188 degrees.
        for (int i = 0; i < towns.Count && i < 8; i++)
        {
            var t = towns[i];
            var go = WorldObjects.Drawn(root, "BIRD" + (i == 0 ? "" : $" ({i})"), mesh, material);
            go.transform.SetPositionAndRotation(new Vector3(t.X + 30f, world.GroundHeight(t.X, t.Z) + 38f + i % 3 * 6f, t.Z), Rotation.Euler(0f, i * 47f, 8f));
            go.transform.localScale = new Vector3(1.6f);
            go.AddComponent<bird>();
        }
    }

    static void Aircraft(Transform root, LayoutBounds bounds)
    {
        // the low flyer crosses the map westwards and follows the ground near the camera; its propeller turns
        var duster = WorldObjects.Drawn(root, "SAM3", SceneryModels.LightAircraft(new Color(0.85f, 0.3f, 0.15f)), ModelParts.Painted("SAM3"));
        // Starts 50 inside the east edge, 45% of the depth up from the south edge, with yaw -90
        // facing west.
        duster.transform.SetPositionAndRotation(new Vector3(bounds.MaxX - 50f, 120f, bounds.MinZ + bounds.Depth * 0.45f), Rotation.Euler(0f, -90f, 0f));
        // The end mark is a sibling of the aircraft and not its child, so it stays put while the
        // aircraft moves.
        var end = new GameObject("SAM3_END");
        end.transform.SetParent(root, false);
        end.transform.localPosition = new Vector3(bounds.MinX + 50f, 0f, 0f);
        var low = duster.AddComponent<sam3>();
        low.END_POS = end.transform;
        Propeller(duster.transform);

        // the other flies north to south high over the map and starts again at the north edge
        var tourer = WorldObjects.Drawn(root, "SAM1", SceneryModels.LightAircraft(new Color(0.9f, 0.9f, 0.92f)), ModelParts.Painted("SAM1"));
        // The height of 190 is absolute, not measured from the ground below; yaw 180 faces south.
        tourer.transform.SetPositionAndRotation(new Vector3(bounds.MinX + bounds.Width * 0.6f, 190f, bounds.MaxZ - 20f), Rotation.Euler(0f, 180f, 0f));
        tourer.AddComponent<sam1>();
        Propeller(tourer.transform);
    }

    static void Propeller(Transform plane)
    {
        var prop = ModelParts.Attach(plane, "PROPELLER", SceneryModels.Propeller(), ModelParts.Painted("PROPELLER"));
        // The offset is in the aircraft's own space, so the propeller sits ahead of its origin
        // whichever way it faces.
        prop.transform.localPosition = new Vector3(0f, 0f, 3.3f);
        // turned to stand across the nose: the spin about its own vertical reads as a propeller from the side
        prop.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        prop.AddComponent<sam2>();
    }

    static void Billboards(Transform root, WorldData world)
    {
        var frame = SceneryModels.BillboardFrame();
        var faces = new[]
        {
            SceneryModels.BillboardFace(new Color(0.95f, 0.75f, 0.15f), new Color(0.15f, 0.15f, 0.18f), new Color(0.85f, 0.2f, 0.15f)),
            SceneryModels.BillboardFace(new Color(0.15f, 0.4f, 0.75f), new Color(0.95f, 0.95f, 0.95f), new Color(0.95f, 0.8f, 0.2f)),
        };
        var material = ModelParts.Painted("REKLAM");
        int n = 0;
        // Take counts roads before the direction check below, so a road skipped there still uses
        // up one of the ten.
        foreach (var road in world.Terrain.Roads.Roads.Where(r => r.Traffic && r.Length > 600f).Take(10))
        {
            var s = road.At(road.Length * 0.5f);
            // A flat perpendicular to the road: a tangent of (0, 0, 1) gives (1, 0, 0). With Y
            // left at zero the board stands upright even on a slope.
            var side = Mathx.Normalized(new Vector3(s.Tangent.Z, 0f, -s.Tangent.X));
            if (side == Vector3.Zero) continue;
            // Measured from the road's middle: a road 8 wide puts the board 4 + 7 = 11 away.
            var p = s.Position + side * (s.Width / 2 + 7f);
            var board = WorldObjects.Drawn(root, "REKLAM" + (n == 0 ? "" : $" ({n})"), frame, material);
            board.transform.SetPositionAndRotation(new Vector3(p.X, world.GroundHeight(p.X, p.Z), p.Z), Rotation.LookRotation(-side));
            var ads = board.AddComponent<REKLAM_SPAWNER>();
            // The two faces swap with each board placed, so successive boards start on different
            // adverts. A skipped road does not advance n, which also keeps the names without gaps.
            ads.GAME1 = WorldObjects.Drawn(board.transform, "GAME1", faces[n % 2], material);
            ads.GAME2 = WorldObjects.Drawn(board.transform, "GAME2", faces[(n + 1) % 2], material);
            n++;
        }
    }

    static void Sparks(Transform root, WorldData world, List<PlaceRecord> works)
    {
        // the spark shower: a short burst of bright streaks that removes itself after two seconds
        var spark = new GameObject("SPARK");
        spark.transform.SetParent(root, false);
        // At 120 a second with a life of 0.6 seconds, the cap of 40 is reached after about a third
        // of a second and holds the burst down.
        var burst = spark.AddComponent<ParticleSystem>();
        (burst.emissionRate, burst.maxParticles, burst.startLifetime, burst.startSpeed, burst.startSize) = (120f, 40, 0.6f, 3f, 0.06f);
        (burst.startColor, burst.gravityModifier, burst.spreadAngle, burst.streakSeconds) = (new Color(1f, 0.8f, 0.3f), 1f, 70f, 0.05f);
        spark.AddComponent<destroyAfter>().destroyTime = 2f;
        // Switched off so that this shared template neither plays nor removes itself; every box
        // below refers to this one object.
        spark.SetActive(false);

        var mesh = SceneryModels.SparkBox();
        var material = ModelParts.Painted("SPARK_BOX");
        for (int i = 0; i < works.Count; i++)
        {
            var w = works[i];
            var at = new Vector3(w.X + 12f, 0f, w.Z - 12f);
            var go = WorldObjects.Drawn(root, "SPARKLE" + (i == 0 ? "" : $" ({i})"), mesh, material);
            // The ground is read at the shifted spot and not at the works' centre, because the two
            // can differ in height.
            go.transform.position = at with { Y = world.GroundHeight(at.X, at.Z) + 1.6f };
            var sparkle = go.AddComponent<SPARKLE>();
            (sparkle.SPARK, sparkle.SOUND_EFFECT) = (spark, AmbienceSounds.Crackle);
        }
    }

    static void TownLife(Transform root, WorldData world, List<PlaceRecord> towns)
    {
        // Unlike the birds, leaves and sounds go to every town and village in the list.
        for (int i = 0; i < towns.Count; i++)
        {
            var t = towns[i];
            var ground = world.GroundHeight(t.X, t.Z);

            // leaves drifting down over the town's trees, unless the option is off
            var leaves = new GameObject("LEAVES" + (i == 0 ? "" : $" ({i})"));
            leaves.transform.SetParent(root, false);
            // The quarter turn lays the emitting box flat, so its X and Y sides spread over the
            // town and its thin side is the height.
            leaves.transform.SetPositionAndRotation(new Vector3(t.X, ground + 9f, t.Z), Rotation.Euler(90f, 0f, 0f));
            // Six leaves a second living eight seconds make about 48 at once, under the cap of 60.
            // The box is at least 40 wide, even for a tiny village.
            var fall = leaves.AddComponent<ParticleSystem>();
            (fall.emissionRate, fall.maxParticles, fall.startLifetime, fall.startSpeed, fall.startSize) = (6f, 60, 8f, 0.4f, 0.14f);
            (fall.startColor, fall.gravityModifier, fall.spreadAngle, fall.shapeBox, fall.drawAsCubes) =
                (new Color(0.85f, 0.5f, 0.12f), 0.02f, 50f, new Vector3(MathF.Max(t.Radius, 40f), MathF.Max(t.Radius, 40f), 1f), true);
            leaves.AddComponent<LEAVES>();

            // birdsong and the town's hum by day, silent at night
            var day = new GameObject("DAY_SOUND" + (i == 0 ? "" : $" ({i})"));
            day.transform.SetParent(root, false);
            day.transform.position = new Vector3(t.X, ground + 4f, t.Z);
            // The sound's reach is one and a half times the town's radius, with a floor: radius
            // 100 gives 150, radius 30 gives 90.
            var source = day.AddComponent<AudioSource>();
            (source.clip, source.loop, source.playOnAwake, source.spatialBlend, source.volume, source.maxDistance) =
                (AmbienceSounds.Day, true, true, 1f, 0.5f, MathF.Max(t.Radius, 60f) * 1.5f);
            day.AddComponent<Audio_source_control>();
        }
    }
}
