using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// "STREET_LAMPS": a sector's lamp posts in one mesh, and a <see cref="Street_light"/> "LAMP_n" at each bulb
/// whose light "LIGHT" (a glowing lens with a lamp's light) shows at night. By day the lights start hidden.
/// </summary>
public static class StreetLampObjects
{
    public const float Range = 20f, Intensity = 1.5f;

    public static GameObject Spawn(WorldData world, SectorRecord sector, Transform parent)
    {
        var lamps = StreetLamps.Sector(world, sector);
        var root = new GameObject("STREET_LAMPS");
        root.transform.SetParent(parent, false);
        if (lamps.Count == 0) return root;
        var posts = WorldObjects.Drawn(root.transform, "POSTS", StreetLamps.Posts(lamps, sector.Scene + "_lamps"), ModelParts.Painted(sector.Scene + "_LAMPS"));
        posts.GetComponent<MeshRenderer>()!.castShadows = false;
        var lens = StreetLamps.LitLens();
        var glow = new Material("STREET_LAMP_LIT", Color.white) { unlit = true };
        for (int i = 0; i < lamps.Count; i++)
        {
            var l = lamps[i];
            var lamp = new GameObject("LAMP_" + i);
            lamp.transform.SetParent(root.transform, false);
            lamp.transform.position = l.Bulb;
            var lit = WorldObjects.Drawn(lamp.transform, "LIGHT", lens, glow);
            lit.GetComponent<MeshRenderer>()!.castShadows = false;
            var light = lit.AddComponent<Light>();
            (light.type, light.color, light.range, light.intensity) = (LightType.Point, StreetLamps.LitBulb, Range, Intensity);
            lit.SetActive(false);
            var rule = lamp.AddComponent<Street_light>();
            rule.light = lit;
            rule.PARKING = l.Parking;
        }
        return root;
    }
}
