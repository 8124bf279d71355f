using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.UI.Waypoints;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>Markers show within this many metres of the truck: all of one map, none of the other.</summary>
    const float MarkerReach = 3600f;

    static readonly Color DeliveryTint = new(0.3f, 1f, 0.35f), BaseTint = new(1f, 0.8f, 0.2f);

    /// <summary>
    /// The waypoint markers: "WAYPOINT_SYSTEM" (seen through the main camera, held at the screen's edge) with its
    /// canvas and the two widget templates, and a marker "WAYPOINT" on every loading base and in the delivery
    /// marker's template, each carrying <see cref="WAYPOINT_"/> so the options' switch removes it.
    /// </summary>
    static void BuildWaypoints(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas("WAYPOINT_CANVAS", 1);
        canvas.gameObject.AddComponent<HideUnderWindows>();
        var host = ctx.Keep(new GameObject("WAYPOINT_SYSTEM"));
        var system = host.AddComponent<WaypointSystem>();
        system.camera = ctx.Get(MAIN_CAMERA)?.GetComponent<Camera>();
        system.canvas = canvas.transform;
        system.origin = ctx.Get(Templates.KordaTruck.NAME)?.transform;
        system.hideBeyond = MarkerReach;
        var disc = TruckUi.TruckUiArt.Disc();
        var onScreen = OnScreenTemplate(canvas.transform, disc);
        var offScreen = OffScreenTemplate(canvas.transform, disc, ArrowSprite());
        ctx.Keep(canvas.gameObject);

        if (ctx.Get("CARGO_BASES") is { } bases)
            foreach (var b in bases.GetComponentsInChildren<BASE_SERVICE>(true))
                Marker(b.transform, BaseTint, disc, onScreen, offScreen);
        if (ctx.Get("CARGO_MODE")?.GetComponent<CARGO_MODE>()?.FINISH?.transform.FindDeep(CARGO_MODE.MarkerPose) is { } pose)
            Marker(pose, DeliveryTint, disc, onScreen, offScreen);
    }

    static void Marker(Transform parent, Color tint, Texture2D icon, GameObject onScreen, GameObject offScreen)
    {
        var go = new GameObject("WAYPOINT");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0f, 4f, 0f);
        go.AddComponent<WAYPOINT_>();
        var m = go.AddComponent<WaypointMarker>();
        (m.tint, m.icon, m.onScreenTemplate, m.offScreenTemplate) = (tint, icon, onScreen, offScreen);
    }

    /// <summary>Over the target: a round icon with the distance under it.</summary>
    static GameObject OnScreenTemplate(Transform canvas, Texture2D disc)
    {
        var w = Widget<OnScreenWidget>("MARKER_ON", canvas, disc, 30f, 22f);
        w.distance = UiFactory.Text("DISTANCE", w.transform, "", 15, Color.white);
        w.distance.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 2f), new Vector2(90f, 20f), new Vector2(0.5f, 0f));
        w.distance.raycastTarget = false;
        return w.gameObject;
    }

    /// <summary>At the screen's edge: a small icon and the arrow that points from the middle toward the target.</summary>
    static GameObject OffScreenTemplate(Transform canvas, Texture2D disc, Texture2D arrow)
    {
        var w = Widget<OffScreenWidget>("MARKER_OFF", canvas, disc, 24f, 18f);
        var a = new GameObject("ARROW");
        a.transform.SetParent(w.transform, false);
        w.m_Arrow = a.AddComponent<RotatableGUITexture>();
        (w.m_Arrow.m_Texture, w.m_Arrow.m_Size, w.m_Arrow.m_Pivot) = (arrow, new Vector2(30f, 30f), new Vector2(0f, -26f));
        return w.gameObject;
    }

    /// <summary>A hidden widget template centred on its place, letting clicks through, with its round icon.</summary>
    static T Widget<T>(string name, Transform canvas, Texture2D disc, float size, float iconSize) where T : WaypointWidget, new()
    {
        var root = UiFactory.Element(name, canvas, Vector2.Zero, Vector2.Zero, new Vector2(size, size));
        root.pivot = new Vector2(0.5f, 0.5f);
        root.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var w = root.gameObject.AddComponent<T>();
        w.icon = UiFactory.Image("ICON", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(iconSize, iconSize), Color.white);
        w.icon.sprite = disc;
        w.icon.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        w.icon.raycastTarget = false;
        root.gameObject.SetActive(false);
        return w;
    }
}
