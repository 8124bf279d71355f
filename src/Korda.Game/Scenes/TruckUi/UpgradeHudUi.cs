/*
 * Builds the heads-up display the weather component drives and hands it the finished objects
 * through its fields, so that component can update them without looking them up. Build is the
 * entry point: it makes the counters, experience bar, gear and level-up window, picks up gauges
 * that already exist in the context by name, then adds the drive-mode button, the horns and the
 * cab accessories. The other methods each make one kind of piece for it. Objects found by name
 * must exist before Build runs, because nothing here looks for them again.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// What the weather component's upgrade and counter duties drive in the career scene: the money, clock,
/// experience bar with its skill-point icon and gear on the gauges' canvas; the drive-mode button "PP" among the
/// driving buttons; the level-up message "XP_WINDOW_UP"; the flooded-engine window; the horns and the 22 cab
/// accessories on the truck.
/// </summary>
internal static class UpgradeHudUi
{
    static readonly Vector2 TopRight = new(1f, 0f), TopLeft = Vector2.Zero;

    /// <summary>
    /// Run once per weather component: HORNS, STATIC_ and DYNAMIC_ are appended to, not replaced,
    /// so a second call would add their entries again.
    /// </summary>
    public static void Build(CareerSceneContext ctx, WEATHER_CONTROL weather)
    {
        // Reuses the canvas if it is already there, as WeatherHudUi.Build does with the same name
        // and order 3, so either builder may come first.
        var hud = (ctx.Get("UI_CANVAS2") ?? ctx.Keep(UiFactory.Canvas("UI_CANVAS2", 3).gameObject)).transform;
        weather.PLAYER_MONEY = Counter(ctx, "PLAYER_MONEY", hud, new Vector2(-20f, 96f), 22);
        weather.TIME_TEXT = Counter(ctx, "TIME_TEXT", hud, new Vector2(-20f, 130f), 22);
        var xp = TruckUiParts.Gauge("PLAYER_XP", hud, TopRight, new Vector2(-20f, 170f), new Vector2(170f, 14f), new Color(0.3f, 0.75f, 1f));
        weather.PLAYER_XP = xp;
        var point = UiFactory.Image("PLAYER_XP2", hud, TopRight, new Vector2(-196f, 164f), new Vector2(26f, 26f), new Color(1f, 1f, 1f, 0.2f));
        point.sprite = TruckUiArt.Disc();
        point.raycastTarget = false;
        UiFactory.Text("Text", point.transform, "+", 20, Color.black);
        weather.PLAYER_XP2 = point;
        var gearBack = UiFactory.Image("GEAR_BACK", hud, TopRight, new Vector2(-20f, 196f), new Vector2(60f, 50f), new Color(0f, 0f, 0f, 0.55f));
        gearBack.raycastTarget = false;
        weather.GEAR = UiFactory.Text("GEAR", gearBack.transform, "1", 32, new Color(1f, 0.8f, 0.2f));
        foreach (var go in new[] { xp.gameObject, point.gameObject, gearBack.gameObject, weather.GEAR.gameObject }) ctx.Keep(go);

        // These lookups are null-tolerant: if a gauge is absent, or lacks the component, the field
        // is simply set to null and building goes on.
        weather.PLAYER_XP_TEXT = ctx.Get(TruckHudUi.LEVEL_TEXT)?.GetComponent<Text>();
        weather.SLEEP_IMG = ctx.Get(TruckHudUi.SLEEP_FILL)?.GetComponent<Image>();
        weather.BENZIN_IMG = ctx.Get("BENZIN_IMG")?.GetComponent<Image>();
        weather.PLAYER_BENZIN = ctx.Get("BENZIN_TEXT")?.GetComponent<Text>();

        var up = TruckUiParts.Popup("XP_WINDOW_UP", hud, 380f, T("Новый уровень!", "Level up!"), new Color(0.15f, 0.45f, 0.1f, 0.92f));
        // the skill-point line under the message, shown below level 16 only
        var skill = UiFactory.Image("XP_WINDOW_UP_POINT", up.transform, new Vector2(0.5f, 1f), new Vector2(0f, 4f), new Vector2(360f, 34f),
            new Color(0f, 0f, 0f, 0.6f));
        skill.raycastTarget = false;
        UiFactory.Text("Text", skill.transform, T("+1 очко навыка", "+1 skill point"), 18, new Color(1f, 0.85f, 0.3f)).raycastTarget = false;
        var hide = up.gameObject.AddComponent<Core.Helpers.AUTO_HIDE_MSG>();
        (hide.LEVEL_UP_UI, hide.LEVEL_UP_UI_) = (true, skill.gameObject);
        up.gameObject.AddComponent<Core.Helpers.UI_MSG_EFFECT>();
        weather.XP_WINDOW_UP = ctx.Keep(up.gameObject);
        weather.WAT_LEVEL_UI = ctx.Get("WAT_LEVEL_UI");
        weather.WAT_LEVEL_UI2 = ctx.Get("WATER_END");

        DriveButton(ctx, weather);
        weather.COLLIDERS_AUDIO = ctx.Get("GUDOK_SOURCE");
        weather.HORNS.AddRange(HornSounds.All);
        // Without a truck in the context the accessory lists gain nothing, while the display above
        // is still complete.
        if (ctx.Get(Templates.KordaTruck.NAME) is { } truck)
        {
            foreach (var a in CabAccessoryModels.Dashboard) weather.STATIC_.Add(Accessory(ctx, truck.transform, a));
            foreach (var a in CabAccessoryModels.Hanging) weather.DYNAMIC_.Add(Accessory(ctx, truck.transform, a));
        }
    }

    /// <summary>
    /// The text is a child of its dark backing, which holds the screen position; the text starts
    /// empty, and its right edge is pulled in by 8 so right-aligned digits do not touch the border.
    /// </summary>
    static Text Counter(CareerSceneContext ctx, string name, Transform parent, Vector2 at, int size)
    {
        var back = UiFactory.Image(name + "_BACK", parent, TopRight, at, new Vector2(170f, 30f), new Color(0f, 0f, 0f, 0.55f));
        back.raycastTarget = false;
        var text = UiFactory.Text(name, back.transform, "", size, Color.white, TextAnchor.MiddleRight);
        text.rectTransform.SetOffsets(Vector2.Zero, new Vector2(-8f, 0f));
        ctx.Keep(back.gameObject);
        ctx.Keep(text.gameObject);
        return text;
    }

    /// <summary>"PP" beside the engine-off button: all-wheel or rear-wheel drive, shown only with the all-wheel add-on.</summary>
    static void DriveButton(CareerSceneContext ctx, WEATHER_CONTROL weather)
    {
        var canvas = ctx.Get("UI_CANVAS");
        // With no canvas the method leaves PP and both pictures unassigned.
        if (canvas == null) return;
        var pp = UiFactory.Image("PP", canvas.transform, TopRight, new Vector2(-460f, 30f), new Vector2(110f, 50f), Color.white);
        var button = pp.gameObject.AddComponent<Button>();
        button.targetGraphic = pp;
        button.Bind(weather, nameof(WEATHER_CONTROL.CHANGE_PP));
        weather.PP = pp;
        weather.PP_FULL = DrivePicture("pp_full", allWheel: true);
        weather.PP_RWD = DrivePicture("pp_rwd", allWheel: false);
        // The rear-wheel picture is the starting one, and the button stays hidden until something
        // activates it.
        pp.sprite = weather.PP_RWD;
        pp.gameObject.SetActive(false);
        ctx.Keep(pp.gameObject);
    }

    /// <summary>The chassis seen from above, the driven wheels lit amber: all four, or the rear two.</summary>
    static Texture2D DrivePicture(string name, bool allWheel)
    {
        // Front wheels lie on the left, at x 8 to 21, and rear wheels on the right, at x 64 to 77,
        // each 10 pixels deep against the top and bottom edges.
        const int W = 88, H = 40;
        var t = new Texture2D(W, H) { name = name };
        var lit = new Color(1f, 0.7f, 0.15f, 1f);
        var dark = new Color(0.35f, 0.35f, 0.38f, 1f);
        var frame = new Color(0.9f, 0.9f, 0.9f, 1f);
        var back = new Color(0.1f, 0.1f, 0.12f, 0.85f);
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                bool front = x >= 8 && x < 22, rear = x >= 64 && x < 78;
                bool wheel = (front || rear) && (y < 10 || y >= H - 10);
                // && binds before ||, so this joins both axle stubs to the middle beam: one bar
                // over x 8 to 77, y 18 to 21, which never meets the wheels at y 0 to 9 and 30 to
                // 39.
                bool axle = (front || rear) && y >= 18 && y < 22 || x >= 14 && x < 72 && y >= 18 && y < 22;
                Color c = back;
                if (axle) c = frame;
                // With allWheel false, pixel (10, 5) is a front wheel and turns dark, while (70,
                // 35) is a rear wheel and turns amber; with allWheel true both are amber.
                if (wheel) c = rear || allWheel ? lit : dark;
                t.SetPixel(x, y, c);
            }
        // SetPixel changes only the texture's pixel data, so Apply must follow the loop for the
        // picture to show.
        t.Apply();
        return t;
    }

    /// <summary>
    /// Each accessory is attached to the truck at its own local offset, so it moves with the cab,
    /// and starts inactive; the caller stores the returned object so it can be switched on later.
    /// </summary>
    static GameObject Accessory(CareerSceneContext ctx, Transform truck, CabAccessoryModels.Accessory a)
    {
        var go = ModelParts.Attach(truck, a.Name, a.Build(), ModelParts.Painted(a.Name));
        go.transform.localPosition = a.At;
        go.SetActive(false);
        return ctx.Keep(go);
    }
}
