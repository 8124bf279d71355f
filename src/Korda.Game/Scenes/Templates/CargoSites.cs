using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The cargo places in the world: a loading base's zone with its ground sprites and shutter, and the delivery
/// marker templates (the normal one and the mafia one with its waiting car), built from the map layouts.
/// </summary>
public static class CargoSites
{
    static readonly Color Shutter = new(0.55f, 0.58f, 0.6f);
    /// <summary>A white rectangle centred on its object, in the x-z plane (lying on the ground) or in the x-y plane.</summary>
    static Mesh Rectangle(float w, float h, bool ground)
    {
        Vector3 P(float a, float b) => ground ? new Vector3(a, 0f, b) : new Vector3(a, b, 0f);
        return new MeshBuilder().TwoSided(P(-w / 2, -h / 2), P(w / 2, -h / 2), P(w / 2, h / 2), P(-w / 2, h / 2), Color.white).Build("SPRITE");
    }

    /// <summary>Gives an object a tinted sprite with a material of its own.</summary>
    static void Draw(GameObject go, float w, float h, bool ground)
    {
        go.AddComponent<MeshFilter>().sharedMesh = Rectangle(w, h, ground);
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material(go.name, GroundMarks.Idle) { transparent = true, unlit = true };
        r.castShadows = false;
    }

    /// <summary>A sprite on its own child object.</summary>
    static GameObject Sprite(Transform parent, string name, Vector3 at, float w, float h, bool ground)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        Draw(go, w, h, ground);
        return go;
    }

    /// <summary>The zone of a loading base: its trigger volume, its own sprite, three marker sprites around it and the warehouse shutter.</summary>
    public static BASE_SERVICE LoadingBase(ZoneRecord zone, float ground, Transform? parent)
    {
        var size = zone.Size is { Length: >= 3 } s ? new Vector3(s[0], s[1], s[2]) : new Vector3(12f, 6f, 22f);
        var go = new GameObject("BASE_" + zone.Place);
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(new Vector3(zone.X, ground + 0.06f, zone.Z), Rotation.Euler(0f, zone.Yaw, 0f));
        Draw(go, size.X - 2f, size.Z - 2f, ground: true);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);

        var b = go.AddComponent<BASE_SERVICE>();
        b.CUR_PLACE = zone.Place ?? 0;
        // the zone's own sprite fills the bay; the three others edge it
        var marks = new GameObject("MARKS");
        marks.transform.SetParent(go.transform, false);
        b.SPR1 = Sprite(marks.transform, "SPR1", new Vector3(-size.X / 2f + 0.5f, 0.01f, 0f), 0.6f, size.Z, ground: true);
        b.SPR2 = Sprite(marks.transform, "SPR2", new Vector3(size.X / 2f - 0.5f, 0.01f, 0f), 0.6f, size.Z, ground: true);
        b.SPR3 = Sprite(marks.transform, "SPR3", new Vector3(0f, 0.01f, size.Z / 2f - 0.5f), size.X, 0.6f, ground: true);

        var door = new MeshBuilder().Box(new Vector3(0f, 2.5f, 0f), new Vector3(size.X - 2f, 5f, 0.3f), Shutter)
            .Box(new Vector3(0f, 5.2f, 0f), new Vector3(size.X, 0.4f, 0.5f), Shutter.Shade(-0.3f)).Build("GARAGE_DOOR");
        var shutter = WorldObjects.Drawn(go.transform, "GARAGE_DOOR", door, ModelParts.Painted("GARAGE_DOOR"));
        shutter.transform.localPosition = new Vector3(0f, 0f, -size.Z / 2f - 1f);
        shutter.SetActive(false);
        b.GARAGE_DOOR = shutter;
        return b;
    }

    /// <summary>
    /// The loading bases of a map scene loaded beside the career scene (the snow map's): each shares the career
    /// scene's windows, taken from a base already there. Without one (the map scene alone) they stay unwired.
    /// </summary>
    public static void MapBases(WorldData world, string rootName)
    {
        var root = new GameObject(rootName);
        var career = GameObject.FindObjectOfType<BASE_SERVICE>();
        foreach (var zone in world.Layout.ZonesOf(ZoneKind.loading_base))
        {
            var b = LoadingBase(zone, world.SurfaceHeight(zone.X, zone.Z), root.transform);
            if (career != null) ShareWindows(b, career);
        }
    }

    /// <summary>Gives a base the same windows, prompts and sounds as another.</summary>
    public static void ShareWindows(BASE_SERVICE to, BASE_SERVICE from)
    {
        to.player = from.player;
        (to.UI_STOP_ENGINE, to.FIRTS_GRUZ_UI, to.ZAPRKAVKA_UI, to.WELCOME_TEXT) = (from.UI_STOP_ENGINE, from.FIRTS_GRUZ_UI, from.ZAPRKAVKA_UI, from.WELCOME_TEXT);
        (to.CARGO_CATEGORY_LIST, to.INFO_CATEGORY) = (from.CARGO_CATEGORY_LIST, from.INFO_CATEGORY);
        (to.ENGINE_RUN, to.UI_CANVAS, to.BRAKE_BUTTON) = (from.ENGINE_RUN, from.UI_CANVAS, from.BRAKE_BUTTON);
        (to.GOOD_LUCK_MSG, to.GOOD_LUCK_MSG_MAFIA, to.LICENSE_UI) = (from.GOOD_LUCK_MSG, from.GOOD_LUCK_MSG_MAFIA, from.LICENSE_UI);
        (to.CARGO_FINISH_UI, to.CARGO_FINISH_UI_MAFIA, to.CARGO_RESULT_UI) = (from.CARGO_FINISH_UI, from.CARGO_FINISH_UI_MAFIA, from.CARGO_RESULT_UI);
        (to.FIRTS_GRUZ_ACCEPT, to.CARGO_PICKUP_SND) = (from.FIRTS_GRUZ_ACCEPT, from.CARGO_PICKUP_SND);
    }

    /// <summary>
    /// A delivery marker template, hidden, rooted at the layout's marker origin: "BASE_POS" with the delivery
    /// point and its sprites, drawn in the pose's own x-y plane (the pose lies it flat on the ground); the mafia
    /// template also holds the waiting car "CAR_MAFIA".
    /// </summary>
    public static GameObject Marker(string name, Vector3 origin, bool mafia)
    {
        var root = new GameObject(name) { tag = CARGO_MODE.FinishTag };
        root.transform.position = origin;
        var pose = new GameObject(CARGO_MODE.MarkerPose) { tag = CARGO_MODE.FinishTag };
        pose.transform.SetParent(root.transform, false);

        var point = new GameObject("CARGO_FINISH") { tag = CARGO_MODE.FinishTag };
        point.transform.SetParent(pose.transform, false);
        Draw(point, 7f, 7f, ground: false);
        var box = point.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(9f, 9f, 10f); // 9 m across, reaching 5 m above and below the ground's level

        var finish = point.AddComponent<CARGO_FINISH>();
        finish.BASE = root;
        finish.SPR1 = Bar(pose.transform, "SPR1", new Vector3(-4.6f, 0f, 0f), 0.7f, 9f);
        finish.SPR2 = Bar(pose.transform, "SPR2", new Vector3(4.6f, 0f, 0f), 0.7f, 9f);
        finish.SPR3 = Bar(pose.transform, "SPR3", new Vector3(0f, 4.6f, 0f), 9f, 0.7f);

        if (mafia)
        {
            var car = ModelParts.Attach(root.transform, CARGO_MODE.MafiaCar, TrafficCarModel.Body(new Color(0.08f, 0.08f, 0.09f)), ModelParts.Painted("MAFIA_CAR"));
            car.tag = CARGO_MODE.FinishTag;
            var body = car.AddComponent<BoxCollider>();
            body.size = new Vector3(1.7f, 1.4f, 4.1f);
            body.center = new Vector3(0f, 0.7f, 0f);
        }
        root.SetActive(false);
        return root;
    }

    static GameObject Bar(Transform parent, string name, Vector3 at, float w, float h)
    {
        var go = Sprite(parent, name, at, w, h, ground: false);
        go.tag = CARGO_MODE.FinishTag;
        return go;
    }
}
