using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>Map labels stand this high over their place and are this tall, in metres.</summary>
    const float LabelHeight = 80f, LabelSize = 34f;

    /// <summary>
    /// "GLOBAL_MAP" with its interface; the place names of both maps ("GLOBALMAP_OBJ", "GLOBALMAP_SNOW_OBJ"), the
    /// truck's two map markers "FOR_MAP_PLAYER" and "FOR_MAP_PLAYER2" (turned with the truck), the map's haze
    /// "FOG", the sea under the map "WATER_BACK" and the template of the player's point "PREFAB_POINT".
    /// </summary>
    static void BuildGlobalMap(CareerSceneContext ctx)
    {
        var host = ctx.Keep(new GameObject("GLOBAL_MAP"));
        var map = host.AddComponent<GLOBAL_MAP>();
        var ui = GlobalMapUi.Build(ctx, map);
        var truck = ctx.Get(Templates.KordaTruck.NAME);
        var camera = ctx.Get(MAIN_CAMERA);
        var cam = camera?.GetComponent<Camera>();

        (map.WAT_MAP, map.MAP_NAV, map.OPEN_MAP_, map.CLOSE_MAP_) = (ui.Title, ui.Nav, ui.Open, ui.Close);
        (map.MAKE_POINT, map.DEL_POINT, map.JOYSTICK_, map.POINT_HINT) = (ui.Make, ui.Delete, ui.Stick, ui.Hint.gameObject);
        (map.PLAYER, map.KORDA, map.CAMERA) = (truck, truck, camera);
        (map.PLAYER_UI, map.EVENT_UI, map.ENGINE_RUN) = (ctx.Get("UI_CANVAS"), ctx.Get("EVENTS"), ctx.Get("ENGINE_RUN"));
        map.DRIVING_HUD = [ctx.Get("UI"), ctx.Get("UI_CANVAS2"), ctx.Get("ENGINE_RUN")];
        map.BRAKE_BUTTON = ctx.Get("BRAKE")?.GetComponent<Image>();
        map.ROAD = ctx.Get(MapObjects.OLD_ROAD);
        map.Layer_ORG = (cam?.cullingMask ?? Layers.Everything) & ~(1 << MinimapLayer);
        map.Layer_MOD = 1 << 0 | 1 << 4 | 1 << MapMarkerLayer | 1 << MinimapLayer;
        (map.MAP_SHADER, map.NOT_MAP_SHADER) = (new Shader("MAP", true, true), new Shader("NAVI", true, false));

        map.GLOBALMAP_OBJ = ctx.Keep(Labels("GLOBALMAP_OBJ", MapLayout.Load(MapLayout.SummerMap)));
        map.GLOBALMAP_SNOW_OBJ = ctx.Keep(Labels("GLOBALMAP_SNOW_OBJ", MapLayout.Load(MapLayout.SnowMap)));
        if (truck != null)
        {
            map.FOR_MAP_PLAYER2 = ctx.Keep(TruckMark(truck.transform, "FOR_MAP_PLAYER2", 34f, 90f, Color.white));
            map.FOR_MAP_PLAYER = ctx.Keep(TruckMark(truck.transform, "FOR_MAP_PLAYER", 26f, 92f, new Color(0.95f, 0.2f, 0.1f)));
        }
        map.FOG = ctx.Keep(new GameObject("FOG"));
        map.FOG.AddComponent<MapHaze>();
        map.FOG.SetActive(false);
        map.WATER_BACK = ctx.Keep(Sea());
        map.PREFAB_POINT = ctx.Keep(PointTemplate());

        // the pause is refused from the map's first frame, before the view stands open
        if (ctx.Get("GAME_MANAGMENT")?.GetComponent<GAME>() is { } game) game.GLOBAL_MAP_ = ui.Title;
    }

    /// <summary>The names of a map's places, flat on the map layer, facing the map camera; hidden while driving.</summary>
    static GameObject Labels(string name, MapLayout layout)
    {
        var root = new GameObject(name) { layer = MapMarkerLayer };
        foreach (var p in layout.Places)
        {
            var go = new GameObject("LABEL_" + p.Id) { tag = GLOBAL_MAP.MapObjTag, layer = MapMarkerLayer };
            go.transform.SetParent(root.transform, false);
            go.transform.SetPositionAndRotation(new Vector3(p.X, p.Y + LabelHeight, p.Z), Rotation.Euler(90f, 0f, 0f));
            var text = go.AddComponent<WorldText>();
            text.text = TruckUi.TruckUiText.T(p.Ru, p.En);
            var lang = go.AddComponent<LANG_CHANGE>();
            (lang.RUS, lang.ENG) = (p.Ru, p.En);
            text.characterSize = LabelSize;
            text.faceCamera = false;
            text.bold = true;
            text.color = new Color(1f, 0.95f, 0.6f);
            text.maxDistance = 4000f;
        }
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// A truck marker high over the truck on the map layer: an arrow drawn in its own x-y plane pointing along -y,
    /// which the marker's turn (90°, the truck's yaw + 180°) lays flat and points where the truck heads.
    /// </summary>
    static GameObject TruckMark(Transform truck, string name, float size, float height, Color color)
    {
        float s = size * 0.5f;
        var mb = new MeshBuilder();
        mb.TwoSided(new Vector3(0f, -s * 1.4f, 0f), new Vector3(s, s, 0f), new Vector3(0f, s * 0.4f, 0f), new Vector3(-s, s, 0f), color);
        var material = new Material(name, color) { unlit = true };
        var go = ModelParts.Attach(truck, name, mb.Build(name), material);
        go.layer = MapMarkerLayer;
        go.transform.localPosition = new Vector3(0f, height, 0f);
        go.AddComponent<KORDA_ROT>();
        go.SetActive(false);
        return go;
    }

    /// <summary>The sea round the map seen from above: a wide flat plane just under sea level, shown only in the map view.</summary>
    static GameObject Sea()
    {
        var tint = new Color(0.18f, 0.42f, 0.62f);
        var mb = new MeshBuilder();
        mb.Quad(new Vector3(-2000f, -3f, -2000f), new Vector3(-2000f, -3f, 6000f), new Vector3(10000f, -3f, 6000f), new Vector3(10000f, -3f, -2000f), tint);
        var go = WorldObjectsDrawn("WATER_BACK", mb.Build("WATER_BACK"), new Material("WATER_BACK", tint) { unlit = true });
        go.layer = MapMarkerLayer;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The player's point, tagged "POINT_FINISH": under it "POINT_POS", which the map places at the tapped spot
    /// turned (90°, 0, 0) so its -z points up: a tall red post for the drive, a wide ring on the map layer, and the
    /// trigger zone with <see cref="POINT_FINISH"/>.
    /// </summary>
    static GameObject PointTemplate()
    {
        var root = new GameObject("PREFAB_POINT") { tag = GLOBAL_MAP.PointTag };
        var pos = new GameObject(GLOBAL_MAP.PointChild);
        pos.transform.SetParent(root.transform, false);
        var red = new Color(0.95f, 0.15f, 0.1f);
        var post = new MeshBuilder().Box(new Vector3(0f, 0f, -12f), new Vector3(1.2f, 1.2f, 24f), red).Build("POINT_POST");
        ModelParts.Attach(pos.transform, "POST", post, new Material("POINT_POST", red) { unlit = true });
        var mb = new MeshBuilder();
        const float r = 28f, w = 9f;
        for (int i = 0; i < 16; i++)
        {
            float a0 = i * MathF.PI / 8f, a1 = (i + 1) * MathF.PI / 8f;
            Vector3 P(float rad, float a) => new(MathF.Cos(a) * rad, MathF.Sin(a) * rad, -70f);
            mb.TwoSided(P(r - w, a0), P(r, a0), P(r, a1), P(r - w, a1), red);
        }
        var ring = ModelParts.Attach(pos.transform, "RING", mb.Build("POINT_RING"), new Material("POINT_RING", red) { unlit = true });
        ring.layer = MapMarkerLayer;
        var zone = pos.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.size = new Vector3(10f, 10f, 10f);
        pos.AddComponent<POINT_FINISH>().BASE = root;
        root.SetActive(false);
        return root;
    }

    static GameObject WorldObjectsDrawn(string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }
}
