using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// A property at its layout zone "HOUSE_SERVICE_&lt;id&gt;": the zone with its number, price, the rent table's daily
/// rent and kind, the building of that kind, the rent label over it and its icon on the global map.
/// </summary>
public static class HouseStops
{
    const float BuildingAt = 14f;

    public static GameObject Property(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = RoadsideStops.Zone(world, zone, "HOUSE_SERVICE_", parent, zone.Reach);
        var s = root.AddComponent<HOUSE_SERVICE>();
        s.CURRENT_HOUSE = zone.Number ?? 0;
        s.CURRENT_PRICE = zone.Price ?? 0;
        // the pages show the rent the day's accrual pays
        s.CURRENT_ARENDA = HOUSE_SERVICE.RentOf(s.CURRENT_HOUSE);
        s.CURRENT_TYPE = zone.Variant ?? "";
        RoadsideStops.Markers(root, s, 2.4f, 5f);
        var t = root.transform;
        var size = HouseModels.Size(s.CURRENT_TYPE);
        float x = side * (BuildingAt + size.X / 2f - 5f);
        ModelParts.Attach(t, "HOUSE", HouseModels.For(s.CURRENT_TYPE, x, side), ModelParts.Painted("HOUSE"));
        var solid = new GameObject("HOUSE_BOX");
        solid.transform.SetParent(t, false);
        solid.transform.localPosition = new Vector3(x, size.Y / 2f, 0f);
        solid.AddComponent<BoxCollider>().size = size;

        var label = new GameObject("HOUSE_ARENDA_TEXT");
        label.transform.SetParent(t, false);
        label.transform.localPosition = new Vector3(x, HouseModels.Height(s.CURRENT_TYPE) + 3.5f, 0f);
        var text = label.AddComponent<WorldText>();
        text.characterSize = 1.2f;
        text.bold = true;
        text.richText = false;
        text.color = new Color(0.45f, 1f, 0.45f);
        text.maxDistance = 200f;
        label.AddComponent<HOUSE_ARENDA_TEXT>().ID_ = s.CURRENT_HOUSE;

        var icon = ModelParts.Attach(t, "FORMAP_ICO", HouseModels.Icon(), new Material("FORMAP_ICO", Color.white) { unlit = true });
        icon.layer = CareerScene.MapMarkerLayer;
        s.FORMAP_ICO = icon.GetComponent<MeshRenderer>();
        return root;
    }
}
