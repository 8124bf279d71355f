using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The global map's interface, canvas "MAP_CANVAS": the title strip "WAT_MAP" shown while the map opens and
/// stands open, and the panel "MAP_NAV" with the stick "JOYSTICK_", the pan buttons "LEFT_", "RIGHT_", "UP_" and
/// "DOWN_", "FIND_ME", "MAKE_POINT", "DEL_POINT", the placing hint "POINT_HINT" and "CLOSE_MAP_"; and the map
/// button "OPEN_MAP_" on the driving display (there with the engine off too).
/// </summary>
public static class GlobalMapUi
{
    static readonly Vector2 TopRight = new(1f, 0f), Top = new(0.5f, 0f), BottomLeft = new(0f, 1f), BottomRight = new(1f, 1f), Centre = new(0.5f, 0.5f);
    static readonly Color Key = new(0.9f, 0.9f, 0.9f, 0.85f);

    public sealed record Panel(GameObject Canvas, GameObject Title, GameObject Nav, GameObject Open, GameObject Close,
        Button Make, Button Delete, OnScreenJoystick Stick, Text Hint);

    public static Panel Build(CareerSceneContext ctx, GLOBAL_MAP map)
    {
        var canvas = UiFactory.Canvas("MAP_CANVAS", 5);
        var t = canvas.transform;

        var title = UiFactory.Image("WAT_MAP", t, Top, new Vector2(0f, 16f), new Vector2(360f, 48f), new Color(0f, 0f, 0f, 0.55f));
        title.raycastTarget = false;
        var label = UiFactory.Text("Text", title.transform, T("КАРТА", "MAP"), 28, CareerStyle.TitleColor);
        label.raycastTarget = false;
        title.gameObject.SetActive(false);

        var nav = UiFactory.Element("MAP_NAV", t).gameObject;
        nav.GetComponent<RectTransform>()!.Stretch();
        var n = nav.transform;
        var stick = Stick(n);
        var left = Pan("LEFT_", n, "←", new Vector2(-250f, -110f), nameof(GLOBAL_MAP.LEFT_), map);
        var right = Pan("RIGHT_", n, "→", new Vector2(-30f, -110f), nameof(GLOBAL_MAP.RIGHT_), map);
        var up = Pan("UP_", n, "↑", new Vector2(-140f, -200f), nameof(GLOBAL_MAP.UP_), map);
        var down = Pan("DOWN_", n, "↓", new Vector2(-140f, -20f), nameof(GLOBAL_MAP.DOWN_), map);
        var find = Side("FIND_ME", n, T("Где я", "Find me"), 100f, nameof(GLOBAL_MAP.FIND_ME), map);
        var make = Side("MAKE_POINT", n, T("Поставить точку", "Make point"), 170f, nameof(GLOBAL_MAP.CREATE_POITNS), map);
        var delete = Side("DEL_POINT", n, T("Удалить точку", "Delete point"), 240f, nameof(GLOBAL_MAP.DELETE_POITNS), map);
        var hint = UiFactory.Text("POINT_HINT", n, T("Нажмите на землю, чтобы поставить точку", "Tap the ground to set your point"), 22, Color.white);
        hint.rectTransform.Place(Top, new Vector2(0f, 74f), new Vector2(600f, 32f));
        hint.raycastTarget = false;
        hint.gameObject.SetActive(false);
        nav.SetActive(false);

        var close = UiFactory.Button("CLOSE_MAP_", t, T("ЗАКРЫТЬ", "CLOSE"), TopRight, new Vector2(-20f, 20f), new Vector2(150f, 56f), 20);
        ((Image)close.targetGraphic!).color = Key;
        close.Bind(map, nameof(GLOBAL_MAP.CLOSE_MAP));
        close.gameObject.SetActive(false);

        // the map button sits on the driving display under the right-hand column, shown with the engine off too
        var display = ctx.Get("UI")?.transform ?? t;
        var open = UiFactory.Button("OPEN_MAP_", display, T("КАРТА", "MAP"), TopRight, new Vector2(-20f, 256f), new Vector2(90f, 44f), 18);
        ((Image)open.targetGraphic!).color = new Color(1f, 1f, 1f, 0.75f);
        open.Bind(map, nameof(GLOBAL_MAP.SHOW_MAP));

        // the map has one way out, its close button: Escape and the gamepad's B leave it open
        MenuUi.MenuKit.Focus(nav, find, null, make, delete, left, right, up, down, close);
        foreach (var go in new[] { canvas.gameObject, title.gameObject, nav, stick.gameObject, left.gameObject, right.gameObject, up.gameObject,
                     down.gameObject, find.gameObject, make.gameObject, delete.gameObject, hint.gameObject, close.gameObject, open.gameObject })
            ctx.Keep(go);
        return new Panel(canvas.gameObject, title.gameObject, nav, open.gameObject, close.gameObject, make, delete, stick, hint);
    }

    /// <summary>The stick at the bottom left, beside the minimap: a round base that takes the drag, with its knob.</summary>
    static OnScreenJoystick Stick(Transform parent)
    {
        var disc = Korda.Game.Scenes.TruckUi.TruckUiArt.Disc();
        var pad = UiFactory.Image("JOYSTICK_", parent, BottomLeft, new Vector2(260f, -40f), new Vector2(200f, 200f), new Color(0f, 0f, 0f, 0.4f));
        pad.sprite = disc;
        var knob = UiFactory.Image("KNOB", pad.transform, Centre, Vector2.Zero, new Vector2(80f, 80f), new Color(1f, 1f, 1f, 0.8f));
        knob.sprite = disc;
        knob.raycastTarget = false;
        knob.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var stick = pad.gameObject.AddComponent<OnScreenJoystick>();
        stick.knob = knob.rectTransform;
        return stick;
    }

    static Button Pan(string name, Transform parent, string label, Vector2 at, string handler, GLOBAL_MAP map)
    {
        var b = UiFactory.Button(name, parent, label, BottomRight, at, new Vector2(90f, 80f), 30);
        ((Image)b.targetGraphic!).color = Key;
        b.Bind(map, handler);
        return b;
    }

    static Button Side(string name, Transform parent, string label, float y, string handler, GLOBAL_MAP map)
    {
        var b = UiFactory.Button(name, parent, label, TopRight, new Vector2(-20f, y), new Vector2(220f, 56f), 20);
        ((Image)b.targetGraphic!).color = Key;
        b.Bind(map, handler);
        return b;
    }
}
