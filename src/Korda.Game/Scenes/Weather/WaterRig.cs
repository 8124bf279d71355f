using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Weather;

/// <summary>
/// The water the truck drives through: ten spray emitters round its wheels "WATER_FX1".."WATER_FX10" with the
/// splash sound on the first, shared by the sea watcher "SEA_WATCHER" and by every river zone "RIVER_ZONE"
/// (a trigger box along each reach of the map's rivers) and shallow ford "SHALLOW_ZONE" (the first eight); and the
/// mud patches "MUD_ZONE" with their own brown spray "MUD_FX1".."MUD_FX10"; the shelters "HIDE_RAIN" (the fuel
/// stations' canopies) and the windy spots "WIND_ZONE", each with its gusts round the truck; and the icy stretches
/// "ICE_ZONE", each with two ice blocks "ICE_1", "ICE_2" standing on the high verge that break loose when the truck comes.
/// </summary>
public static class WaterRig
{
    public const string Watcher = "SEA_WATCHER", River = "RIVER_ZONE", Shallow = "SHALLOW_ZONE", Mud = "MUD_ZONE", Fx = "WATER_FX", MudFx = "MUD_FX";
    /// <summary>How far a river zone reaches below and above the water's surface, metres.</summary>
    const float Below = 8f, Above = 1.5f;

    static readonly Vector3[] At =
    [
        new(-1.25f, 0.3f, 2.45f), new(1.25f, 0.3f, 2.45f), new(-1.25f, 0.3f, -1.6f), new(1.25f, 0.3f, -1.6f),
        new(-1.25f, 0.3f, -2.9f), new(1.25f, 0.3f, -2.9f), new(0f, 0.4f, 4.1f), new(0f, 0.3f, -3.9f),
        new(-0.6f, 0.3f, 4.0f), new(0.6f, 0.3f, 4.0f),
    ];

    /// <summary>The truck's ten spray emitters, all off; the first carries the splash sound.</summary>
    public static List<GameObject?> Splash(Transform truck, bool mud = false)
    {
        var list = new List<GameObject?>();
        for (int i = 0; i < At.Length; i++)
        {
            var go = new GameObject((mud ? MudFx : Fx) + (i + 1));
            go.transform.SetParent(truck, false);
            go.transform.localPosition = At[i];
            go.transform.localRotation = Rotation.Euler(-60f, At[i].X < 0 ? -40f : At[i].X > 0 ? 40f : 0f, 0f);
            var p = go.AddComponent<ParticleSystem>();
            p.emissionRate = 40f;
            p.maxParticles = 50;
            p.startLifetime = 0.7f;
            p.startSpeed = 4f;
            p.startSize = 0.25f;
            p.startColor = mud ? new Color(0.32f, 0.24f, 0.15f, 0.85f) : new Color(0.8f, 0.88f, 0.95f, 0.6f);
            p.spreadAngle = 25f;
            p.gravityModifier = 0.9f;
            p.emissionEnabled = false;
            if (i == 0)
            {
                var a = go.AddComponent<AudioSource>();
                a.clip = mud ? WeatherSounds.Mud : WeatherSounds.Splash;
                a.loop = true;
                a.playOnAwake = true;
                a.volume = 0.8f;
                a.enabled = false;
            }
            list.Add(go);
        }
        return list;
    }

    /// <summary>The sea watcher of the career scene.</summary>
    public static WATER_CONTROL1 Sea(GameObject truck, List<GameObject?> fx)
    {
        var go = new GameObject(Watcher);
        var w = go.AddComponent<WATER_CONTROL1>();
        (w.PLAYER, w.WATER_FX) = (truck, fx);
        return w;
    }

    /// <summary>The river zones and the shallow fords of a map, under a root of their own.</summary>
    public static GameObject Zones(MapLayout layout, GameObject truck, List<GameObject?> fx, List<GameObject?> mudFx)
    {
        var root = new GameObject("WATER_ZONES_" + layout.Map);
        foreach (var zone in layout.Zones)
        {
            if (zone.Kind == ZoneKind.river && zone.Path is { Count: >= 2 } path)
            {
                float level = zone.Level ?? 0f, width = zone.Width ?? 10f;
                for (int i = 0; i + 1 < path.Count; i++)
                {
                    var a = new Vector2(path[i][0], path[i][1]);
                    var b = new Vector2(path[i + 1][0], path[i + 1][1]);
                    var go = Box(root.transform, River, (a + b) / 2f, level - Below, level + Above,
                        new Vector3(width, 0f, Vector2.Distance(a, b) + width), MathF.Atan2(b.X - a.X, b.Y - a.Y) * 180f / MathF.PI);
                    var r = go.AddComponent<WATER_CONTROL>();
                    (r.PLAYER, r.WATER_FX) = (truck, fx);
                }
            }
            else if (zone.Kind == ZoneKind.mud && zone.Size is { Length: >= 3 } size)
            {
                float ground = WorldData.For(layout).GroundHeight(zone.X, zone.Z);
                var go = Box(root.transform, Mud, new Vector2(zone.X, zone.Z), ground - 1f, ground + size[1], new Vector3(size[0], 0f, size[2]), zone.Yaw);
                go.AddComponent<DIRT_ZONE>();
                var m = go.AddComponent<DIRT_CONTROL>();
                (m.PLAYER, m.WATER_FX) = (truck, mudFx);
            }
            else if (zone.Kind is ZoneKind.shelter or ZoneKind.wind)
            {
                // a column over the zone's round: whatever the ground's height there, the truck passes through it
                float reach = zone.Reach > 0f ? zone.Reach : 7f;
                bool wind = zone.Kind == ZoneKind.wind;
                var go = Box(root.transform, wind ? "WIND_ZONE" : "HIDE_RAIN", new Vector2(zone.X, zone.Z), -100f, 400f, new Vector3(2f * reach, 0f, 2f * reach), zone.Yaw);
                if (!wind) go.AddComponent<hide_RAIN>();
                else go.AddComponent<WIND_TREIGGER>().WIND_OBJ = Gusts(truck.transform, layout.IsSnow);
            }
            else if (zone.Kind == ZoneKind.ice)
                IceBlocks(root.transform, WorldData.For(layout), zone);
            else if (zone.Kind == ZoneKind.shallow)
            {
                float ground = WorldData.For(layout).GroundHeight(zone.X, zone.Z), reach = zone.Reach > 0f ? zone.Reach : 6f;
                var go = Box(root.transform, Shallow, new Vector2(zone.X, zone.Z), ground - 2f, ground + 2f, new Vector3(2f * reach, 0f, 2f * reach), zone.Yaw);
                var s = go.AddComponent<WATER_CONTROL2>();
                (s.PLAYER, s.WATER_FX) = (truck, fx.Take(8).ToList());
            }
        }
        return root;
    }

    /// <summary>How far off the road's middle the ice blocks stand, and how far apart along it.</summary>
    const float IceAside = 6.5f, IceApart = 5f;

    /// <summary>An icy stretch: its zone over the road and two blocks on the verge whose ground stands higher.</summary>
    static void IceBlocks(Transform parent, WorldData world, ZoneRecord zone)
    {
        float reach = zone.Reach > 0f ? zone.Reach : 10f;
        var go = Box(parent, "ICE_ZONE", new Vector2(zone.X, zone.Z), -100f, 400f, new Vector3(2f * reach, 0f, 2f * reach), zone.Yaw);
        var ice = go.AddComponent<ICE_TRIGGER>();
        var centre = new Vector3(zone.X, 0f, zone.Z);
        var along = Vector3.UnitZ;
        if (world.Terrain.Roads.Nearest(zone.X, zone.Z, 60f) is { } road)
            (centre, along) = (road.Point with { Y = 0f }, Vector3.Normalize(road.Tangent with { Y = 0f }));
        var across = new Vector3(along.Z, 0f, -along.X);
        float Ground(Vector3 p) => world.GroundHeight(p.X, p.Z);
        if (Ground(centre - across * IceAside) > Ground(centre + across * IceAside)) across = -across;
        var mat = new Material("ICE_BLOCK", new Color(0.78f, 0.9f, 1f, 0.85f)) { transparent = true };
        GameObject Block(string name, float shift, Vector3 size, float yaw)
        {
            var at = centre + across * (IceAside + size.X / 2f) + along * shift;
            var b = ModelParts.Attach(parent, name, WeatherModels.IceBlock(size), mat);
            // a little above the ground, so a loose block settles and slides off its slope
            b.transform.SetPositionAndRotation(at with { Y = Ground(at) + size.Y / 2f + 0.05f }, Rotation.Euler(0f, yaw, 0f));
            b.AddComponent<BoxCollider>().size = size;
            return b;
        }
        ice.ICE_1 = Block("ICE_1", -IceApart / 2f, new Vector3(1.6f, 1.3f, 1.8f), 12f);
        ice.ICE_2 = Block("ICE_2", IceApart / 2f, new Vector3(1.3f, 1.1f, 1.5f), -20f);
    }

    /// <summary>Gusts streaking past the truck: dust in summer, snow on the snow map; hidden until the wind blows.</summary>
    static GameObject Gusts(Transform truck, bool snow)
    {
        var go = new GameObject("WIND_OBJ");
        go.transform.SetParent(truck, false);
        go.transform.localPosition = new Vector3(-12f, 2f, 0f);
        go.transform.localRotation = Rotation.Euler(0f, 90f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        p.emissionRate = 80f;
        p.maxParticles = 200;
        p.startLifetime = 1.5f;
        p.startSpeed = 16f;
        p.startSize = snow ? 0.08f : 0.12f;
        p.startColor = snow ? new Color(1f, 1f, 1f, 0.8f) : new Color(0.7f, 0.62f, 0.48f, 0.5f);
        p.shapeBox = new Vector3(1f, 4f, 20f);
        p.streakSeconds = 0.04f;
        go.SetActive(false);
        return go;
    }

    static GameObject Box(Transform parent, string name, Vector2 centre, float bottom, float top, Vector3 size, float yaw)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(new Vector3(centre.X, (bottom + top) / 2f, centre.Y), Rotation.Euler(0f, yaw, 0f));
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size with { Y = top - bottom };
        return go;
    }
}
