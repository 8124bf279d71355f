/*
 * Assembles the truck interface in one call: the gauges, a canvas of windows and overlays, the CB
 * radio object and finally the DAMAGE_SYSTEM on the truck, which is handed references to them. The
 * stages run in that order because each uses objects made by the ones before. Small helpers each
 * make one piece and return the parts that still need wiring. Controls made elsewhere are found by
 * name through the scene context, so they have to be registered before Build runs.
 */
using System.Numerics;
using Korda.Game.Radio;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The truck's own windows and overlays, canvas "TRUCK_WINDOWS": the engine-start prompt, the part-condition
/// panel, the low-fuel, fatigue, stall, title and distance pop-ups, the eyelids, the cracked glass, the end
/// windows (empty tank "BENZ_END", broken engine "DAMAGE_END", rolled over "TURN_END", flooded "WATER_END"
/// with the water warning "WAT_LEVEL_UI") and the roadside-assistance window "_911_UI"; then the
/// truck-condition component on the truck, wired to them and to the driving controls.
/// </summary>
public static class TruckWindowsUi
{
    static readonly Vector2 Top = new(0.5f, 0f), Bottom = new(0.5f, 1f);

    /// <summary>
    /// Call it once per scene, after the driving controls, the cameras and the truck are
    /// registered, since it adds components to the truck each time. A control that is not found
    /// leaves its field null without any message, so a renamed object shows up only as a button or
    /// lamp that does nothing.
    /// </summary>
    public static void Build(CareerSceneContext ctx)
    {
        var hud = TruckHudUi.Build(ctx);
        var canvas = UiFactory.Canvas("TRUCK_WINDOWS", 10);
        var t = canvas.transform;
        ctx.Keep(canvas.gameObject);

        var glass1 = Cracks("BREAK_GLAS1", t, 3);
        var glass2 = Cracks("BREAK_GLAS2", t, 9);
        var (eyelids, upper, lower) = Eyelids(t);
        var asleep = UiFactory.Panel("SLEEP_SPR3", t, new Color(0f, 0f, 0f, 0.96f));
        UiFactory.Text("Text", asleep.transform, "Z z z . . .", 40, new Color(0.6f, 0.6f, 0.7f));
        asleep.gameObject.SetActive(false);

        var (prompt, slider) = EnginePrompt(t);
        // The relay is attached now but gets its action only once the DAMAGE_SYSTEM exists. Until
        // then, or for good when there is no truck, letting go of the slider does nothing.
        var release = slider.gameObject.AddComponent<ReleaseRelay>();

        var panel = PartPanelUi.Build(t);
        // The strips are 54 high and start 60 apart (20, 80, 140 and so on), so several can be
        // shown at once with a gap of 6 between them.
        var lowFuel = TruckUiParts.Popup("BENZ_UI", t, 20f, T("Мало топлива! Заправьтесь.", "Low fuel! Fill up soon."), new Color(0.6f, 0.35f, 0f, 0.9f));
        var tired = TruckUiParts.Popup("SLEEP_UI", t, 80f, T("Вы устали! Отдохните на стоянке.", "You are tired! Rest at a parking."), new Color(0.2f, 0.2f, 0.5f, 0.9f));
        var stalled = TruckUiParts.Popup("DAMAGED_OBJ", t, 140f, T("Двигатель заглох!", "The engine has stalled!"), new Color(0.6f, 0f, 0f, 0.9f));
        var title = TruckUiParts.Popup("DRIVER_STATUS_UI", t, 200f, "", new Color(0.1f, 0.4f, 0.1f, 0.92f));
        // Popup returns only the strip, so its text is fetched by the child name "Text" that Popup
        // gives it. Changing that name there would break this line with a null reference.
        var titleText = title.transform.Find("Text")!.gameObject.GetComponent<Text>()!;
        title.gameObject.AddComponent<Korda.Game.Scenes.CareerUi.HideAfter>().seconds = 5f;
        var head = UiFactory.Text("HEAD", title.transform, T("Новый статус водителя:", "New driver title:"), 16, new Color(1f, 1f, 1f, 0.8f), TextAnchor.UpperCenter);
        head.rectTransform.SetOffsets(new Vector2(0f, -20f), new Vector2(0f, -34f));
        var xpFree = TruckUiParts.Popup("XP_FREE_UP", t, 260f, T("+ опыт за пробег", "+ experience for the distance"), new Color(0.1f, 0.3f, 0.5f, 0.9f));
        xpFree.gameObject.AddComponent<Korda.Game.Scenes.CareerUi.HideAfter>().seconds = 3f;
        var waterWarning = TruckUiParts.Popup("WAT_LEVEL_UI", t, 320f, T("Вода у воздухозаборника!", "Water at the air intake!"), new Color(0f, 0.3f, 0.6f, 0.9f));

        var size = new Vector2(620f, 300f);
        var benzEnd = TruckUiParts.Window("BENZ_END", t, size, T("Топливо закончилось", "Out of fuel"),
            T("Бак пуст, двигатель заглох. Вызовите помощь по рации.", "The tank is empty and the engine has stopped. Call for help on the CB radio."));
        var damageEnd = TruckUiParts.Window("DAMAGE_END", t, size, T("Двигатель сломан", "Engine broken down"),
            T("Двигатель больше не заводится. Нужен ремонт.", "The engine will not start any more. It needs a repair."));
        var turnEnd = TruckUiParts.Window("TURN_END", t, size, T("Грузовик перевернулся", "The truck has rolled over"),
            T("Вызовите эвакуатор по рации, чтобы поставить грузовик на колёса.", "Call the tow truck on the CB radio to set the truck back on its wheels."));
        var waterEnd = TruckUiParts.Window("WATER_END", t, size, T("Двигатель залит водой", "The engine is flooded"),
            T("Грузовик утонул. Вызовите эвакуатор.", "The truck has drowned. Call the tow truck."));
        var rescue = RescueWindow(t);

        foreach (var go in new GameObject[] { glass1, glass2, eyelids, asleep.gameObject, prompt.gameObject, slider.gameObject, panel.Root,
                     lowFuel.gameObject, tired.gameObject, stalled.gameObject, title.gameObject, xpFree.gameObject, waterWarning.gameObject,
                     benzEnd.gameObject, damageEnd.gameObject, turnEnd.gameObject, waterEnd.gameObject, rescue.window.gameObject })
            ctx.Keep(go);

        // The radio is made and wired before the truck is looked up, so the HUD button and the
        // rescue window are connected even in a scene without a truck.
        var radio = new GameObject("RACIA").AddComponent<RACIA_>();
        ctx.Keep(radio.gameObject);
        radio._911_WINDOW = rescue.window.gameObject;
        radio.UI_CANVAS = ctx.Get("UI_CANVAS");
        radio.ENGINE_RUN = prompt.gameObject;
        radio.BRAKE_BUTTON = ctx.Get("BRAKE");
        (radio.BENZ_END, radio.WATER_END, radio.DAMAGE_END, radio.TURN_END) = (benzEnd.gameObject, waterEnd.gameObject, damageEnd.gameObject, turnEnd.gameObject);
        // the HUD's radio button opens the CB panel, whose main page calls the assistance
        hud.Rescue.Bind(radio, nameof(RACIA_.OPEN_RACIA));
        radio.Camera_ = ctx.Get(CareerScene.MAIN_CAMERA);
        // Has to come before the DAMAGE_SYSTEM is wired, because d.RACIA_OBJ is copied from the
        // radio further down.
        RadioUi.RaciaPanelUi.Build(ctx, radio);
        // One press reaches two receivers: CALL_ on the order component of the window and CALL_911
        // on the radio.
        rescue.call.Bind(rescue.order, nameof(_911.CALL_)).Bind(radio, nameof(RACIA_.CALL_911));
        rescue.cancel.Bind(radio, nameof(RACIA_._CLOSE911));
        // The 0 is the argument handed to SetActive and means false, so the button hides the
        // window without needing the DAMAGE_SYSTEM. Offsets of 110 and -110 leave 20 units between
        // two buttons 200 wide.
        TruckUiParts.WindowButton("OK", waterEnd, "OK", 110f).Bind(waterEnd.gameObject, nameof(GameObject.SetActive), 0);
        // the flooded truck's rescue: the window makes way for the roadside-assistance call
        TruckUiParts.WindowButton("WATER_RESCUE", waterEnd, T("ПОМОЩЬ", "RESCUE"), -110f)
            .Bind(waterEnd.gameObject, nameof(GameObject.SetActive), 0).Bind(radio, nameof(RACIA_._OPEN911));

        var truck = ctx.Get(KordaTruck.NAME);
        // Without a truck the windows and the radio remain, but there is no DAMAGE_SYSTEM, no
        // guidance, and no OK button on the fuel, engine and rollover windows.
        if (truck == null) return;
        radio.PLAYER = truck;
        // Added only when missing, so a component already on the truck keeps its settings and is
        // not doubled. It is in place before the DAMAGE_SYSTEM is added.
        if (truck.GetComponent<TRUCK_PHYSICS>() == null) truck.AddComponent<TRUCK_PHYSICS>();
        var smoke = Smoke(truck.transform);
        // The fields below are assigned after the component is added, so they are still unset
        // while it is being created.
        var d = truck.AddComponent<DAMAGE_SYSTEM>();
        ctx.Keep(truck);

        d.ENGINE_RUN = prompt.gameObject;
        d.ENG_SCROLLBAR = slider;
        // Completes the relay made earlier: releasing the key slider now calls ENGINE_START_.
        release.released = d.ENGINE_START_;
        d.UI_CANVAS = ctx.Get("UI_CANVAS");
        d.UI_CANVAS2 = hud.Canvas;
        d.BRAKE_BUTON = ctx.Get("BRAKE");
        d.STOP_KEY_ = ctx.Get("STOP_KEY")?.GetComponent<Button>();
        d.LIGHTS = ctx.Get(DASHBOARD_BUTTON.LightsButtonName)?.GetComponent<Button>();
        d.LIGHTS_ = ctx.Get("LIGHTS_");
        d.DVORNIK = ctx.Get("DVORNIKI")?.GetComponent<Button>();
        d.UP_LIGHT = KordaHeadlamps.Find(truck.transform)?.UP_LIGHT;
        d.BRAKE_LIGHT = ctx.Get("BRAKE_LIGHT");
        // Bound only if the key was found; the cruise button below is treated the same way.
        d.STOP_KEY_?.Bind(d, nameof(DAMAGE_SYSTEM.STOP_ENGINE));
        d.CC = ctx.Get("CC_BUTTON")?.GetComponent<Button>();
        d.CC?.Bind(d, nameof(DAMAGE_SYSTEM.CC_ENABLE_));
        // The orbit camera is preferred, and "CAMERA" is taken only when there is none.
        d.CAMERA = ctx.Get("ORBIT_CAMERA") ?? ctx.Get("CAMERA");
        d.ENGINE_PARTICLE = truck.transform.Find("ENGINE_PARTICLE")?.gameObject;
        d.XP_WINDOW = ctx.Get("XP_WINDOW");
        d.ENGINE_OFF_UI = ctx.Get("ENGINE_OFF_UI");
        d.ENGINE_OFF_UI2 = ctx.Get("ENGINE_OFF_UI2");
        // The same window the radio holds as _911_WINDOW, so both components switch one object.
        // The engine prompt is shared in the same way through ENGINE_RUN.
        d._911_UI = rescue.window.gameObject;

        d.BENZ_END_UI = benzEnd.gameObject;
        d.ENGINE_END_UI = damageEnd.gameObject;
        d.TURBTRUCK_END_UI = turnEnd.gameObject;
        // These three OK buttons are created here rather than with their windows because they call
        // methods of the DAMAGE_SYSTEM, which did not exist then.
        TruckUiParts.WindowButton("OK", benzEnd, "OK").Bind(d, nameof(DAMAGE_SYSTEM.BENZ_EDN_OK));
        TruckUiParts.WindowButton("OK", damageEnd, "OK").Bind(d, nameof(DAMAGE_SYSTEM.ENGINE_EDN_OK));
        TruckUiParts.WindowButton("OK", turnEnd, "OK").Bind(d, nameof(DAMAGE_SYSTEM.TURNRTUCK_EDN_OK));

        d.BENZ_UI = lowFuel.gameObject;
        d.SLEEP_UI = tired.gameObject;
        d.DAMAGED_OBJ = stalled.gameObject;
        d.DRIVER_STATUS_UI = title.gameObject;
        d.DRIVER_STATUS_UI_text = titleText;
        d.XP_FREE_UP = xpFree.gameObject;
        d.SLEEP_OBJ = eyelids;
        d.SLEEP_SPR = upper;
        d.SLEEP_SPR2 = lower;
        d.SLEEP_SPR3 = asleep.gameObject;
        d.BREAK_GLAS1 = glass1;
        d.BREAK_GLAS2 = glass2;
        // The panel was built before the component, so its icons and gauges are handed over now.
        PartPanelUi.Wire(d, panel);

        d.BENZIN_IMG = hud.FuelGauge;
        d.BENZIN_TEXT = hud.FuelText;
        d.ADD_BAK = hud.SecondTank;
        d.KILOMETERS = hud.Odometer;
        d.CAR_LEVEL_ANIMATE = hud.ConditionIcon;
        d.CAR_LEVEL_IMG = hud.ConditionGauge;
        hud.ConditionButton.Bind(d, nameof(DAMAGE_SYSTEM.SHOW_ALERTS));
        d.SMOKE = smoke;
        // Copied once, so a later change to the radio's field would not reach the DAMAGE_SYSTEM.
        d.RACIA_OBJ = radio.RACIA_OBJ;
        // Runs after the component exists because it writes its panels straight into the fields of
        // d.
        GuidanceUi.Build(ctx, t, d);

        // Each clip is synthesised at the first read of its property and then reused, so the work
        // falls into scene building and not into the moment a sound is needed.
        d.KEY_JANGLE = TruckSounds.KeyJangle;
        d.ENGINE_SND = TruckSounds.EngineStart;
        d.GLASS_BREAK_SND = TruckSounds.GlassBreak;
        d.SLEEP_SND = TruckSounds.Drowsy;
        d.SLEEP_SND2 = TruckSounds.Asleep;
    }

    /// <summary>A few thin pale lines across the glass.</summary>
    static GameObject Cracks(string name, Transform parent, int lines)
    {
        var root = UiFactory.Element(name, parent);
        for (int i = 0; i < lines; i++)
        {
            var line = UiFactory.Image("LINE", root.transform, new Vector2(0.5f, 0.5f), new Vector2(-300f + i * 70f, -120f + (i % 3) * 90f),
                new Vector2(260f + (i % 4) * 60f, 2f), new Color(1f, 1f, 1f, 0.45f));
            line.raycastTarget = false;
            line.transform.localRotation = Rotation.Euler(0f, 0f, -35f + i * 23f);
        }
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>The drowsiness overlay: two eyelids closing from the top and the bottom, fully transparent at first.</summary>
    static (GameObject root, Image upper, Image lower) Eyelids(Transform parent)
    {
        var root = UiFactory.Element("SLEEP_OBJ", parent);
        var upper = UiFactory.Panel("SLEEP_SPR", root.transform, new Color(0f, 0f, 0f, 0f));
        // Ending the upper lid at half height, and starting the lower one there, gives each one
        // half of the screen, and they meet in the middle. Both start with alpha 0, so activating
        // the root alone darkens nothing; their colours have to be raised as well.
        upper.rectTransform.anchorMax = new Vector2(1f, 0.5f);
        upper.raycastTarget = false;
        var lower = UiFactory.Panel("SLEEP_SPR2", root.transform, new Color(0f, 0f, 0f, 0f));
        lower.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        lower.raycastTarget = false;
        root.gameObject.SetActive(false);
        return (root.gameObject, upper, lower);
    }

    /// <summary>
    /// The roadside-assistance window: the greeting, the tow, fuel and engine options each with its price, the
    /// total, call and cancel. It opens with the tow chosen; Up and Down move, Enter flips or presses.
    /// </summary>
    static (Image window, _911 order, Button call, Button cancel) RescueWindow(Transform parent)
    {
        // The message is left empty because the greeting, the options and the total take up its
        // space.
        var w = TruckUiParts.Window("_911_UI", parent, new Vector2(660f, 460f), T("Служба спасения", "Rescue service"), "");
        var order = w.gameObject.AddComponent<_911>();
        var greeting = UiFactory.Text("WELCOME", w.transform, "", 20, new Color(1f, 1f, 1f, 0.85f));
        greeting.wrap = true;
        greeting.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 66f), new Vector2(600f, 52f));
        order.welcome = greeting;
        (order.EVAC_TOGL, order.EVAC_TOGL_COST) = (Option("EVAC_TOGL", w, 132f, T("Эвакуатор", "Tow truck")), Price("EVAC_TOGL_COST", w, 132f));
        (order.BENZ_TOGL, order.BENZ_TOGL__COST) = (Option("BENZ_TOGL", w, 182f, T("Доставка топлива, 50 л", "Fuel delivery, 50 L")), Price("BENZ_TOGL__COST", w, 182f));
        (order.ENGINE_TOGL, order.ENGINE_TOGL_COST) = (Option("ENGINE_TOGL", w, 232f, T("Ремонт двигателя", "Engine repair")), Price("ENGINE_TOGL_COST", w, 232f));
        var total = UiFactory.Text("ITOG_CAPTION", w.transform, T("Итого:", "Total:"), 24, new Color(1f, 0.8f, 0.2f), TextAnchor.MiddleLeft);
        total.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-150f, 290f), new Vector2(300f, 40f));
        order.ITOG_COST = Price("ITOG_COST", w, 290f);
        // The three toggles share one handler without an argument, so SEL_ is not told which of
        // them changed and has to read their states. The fields it needs for that are assigned
        // just above.
        foreach (var toggle in new[] { order.EVAC_TOGL, order.BENZ_TOGL, order.ENGINE_TOGL }) toggle.Bind(order, nameof(_911.SEL_));
        var call = TruckUiParts.WindowButton("CALL_BUTTON", w, T("Вызвать", "Call"), -120f);
        var cancel = TruckUiParts.WindowButton("CANCEL_BUTTON", w, T("Отмена", "Cancel"), 120f);
        (order.CALL_BUTTON, order.CANCEL_BUTTON) = (call, cancel);
        (order.EVAC_SND, order.BENZ_REMONT, order.ENG_REMONT) = (Content.Sounds.RaciaSounds.Tow, Content.Sounds.RaciaSounds.Fuel, Content.Sounds.MissionSounds.Repair);
        // The tow toggle comes first and cancel stands on its own after it; the remaining
        // arguments continue in the order the controls appear on screen, with cancel again as the
        // last stop.
        Korda.Game.Scenes.MenuUi.MenuKit.Focus(w.gameObject, order.EVAC_TOGL, cancel, order.BENZ_TOGL, order.ENGINE_TOGL, call, cancel).selectAtOnce = true;
        w.gameObject.SetActive(false);
        return (w, order, call, cancel);
    }

    /// <summary>
    /// Makes an empty, right-aligned amount, so figures of different length end at the same edge.
    /// It takes the same y as its Option to share a line, and the total uses it too. The text is
    /// filled in later through the order component's fields.
    /// </summary>
    static Text Price(string name, Image window, float y)
    {
        var price = UiFactory.Text(name, window.transform, "", 22, Color.white, TextAnchor.MiddleRight);
        price.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(200f, y), new Vector2(180f, 40f));
        return price;
    }

    /// <summary>
    /// Rows are 40 high and the callers space them 50 apart, which leaves 10 units between options.
    /// </summary>
    static Toggle Option(string name, Image window, float y, string label) =>
        UiFactory.Toggle(name, window.transform, label, new Vector2(0.5f, 0f), new Vector2(-80f, y), new Vector2(400f, 40f));

    /// <summary>The engine smoke's hiss on the truck, silent until a broken engine switches it on.</summary>
    static GameObject Smoke(Transform truck)
    {
        var go = new GameObject("SMOKE");
        go.transform.SetParent(truck, false);
        go.transform.localPosition = new Vector3(0f, 2f, 3.4f);
        var s = go.AddComponent<AudioSource>();
        s.clip = TruckSounds.Smoke;
        s.loop = true;
        // Fully positional sound: it comes from the truck and fades with distance from the
        // listener.
        s.spatialBlend = 1f;
        // Here the source is disabled and the object stays active, so starting the hiss means
        // enabling the AudioSource, not activating the object.
        s.enabled = false;
        return go;
    }

    /// <summary>"ENGINE_RUN": the engine-start prompt at the bottom of the screen, its line and the key slider "ENG_SCROLLBAR".</summary>
    internal static (Image Prompt, Slider Slider) EnginePrompt(Transform parent)
    {
        // Unlike the windows, the prompt is returned switched on, and hiding it is left to the
        // code that receives it.
        var prompt = UiFactory.Image("ENGINE_RUN", parent, Bottom, new Vector2(0f, -40f), new Vector2(560f, 120f), TruckUiParts.WindowColor);
        var promptText = UiFactory.Text("Text", prompt.transform, T("Сдвиньте ключ или нажмите E, чтобы завести двигатель", "Slide the key or press E to start the engine"), 20);
        promptText.rectTransform.Place(Top, new Vector2(0f, 8f), new Vector2(520f, 30f));
        // The slider is a child of the prompt, so hiding the prompt hides it as well. It starts at
        // 120 - 18 - 56 = 46, below the text line that ends at 38.
        var slider = UiFactory.Slider("ENG_SCROLLBAR", prompt.transform, Bottom, new Vector2(0f, -18f), new Vector2(500f, 56f));
        return (prompt, slider);
    }
}
