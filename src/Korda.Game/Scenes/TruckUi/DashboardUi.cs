using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The dashboard row of the driving screen, "LIGHTS_": the lights, the left and right indicators, the hazard
/// lights and the wipers, each a <see cref="DASHBOARD_BUTTON"/> that its key and gamepad button also press.
/// The truck condition hides and shows the row with the engine.
/// </summary>
public static class DashboardUi
{
    static readonly Vector2 BottomCentre = new(0.5f, 1f), RightMiddle = new(1f, 0.5f);

    public static void Build(CareerSceneContext ctx, Transform gameUi)
    {
        var row = ctx.Keep(UiFactory.Element("LIGHTS_", gameUi).gameObject).transform;
        var lights = Add(row, "LIGHTS", T("ФАРЫ", "LIGHTS"), -260f, DASHBOARD_BUTTON.ButtonType.Headlights, null);
        var left = Add(row, "LEFT_IND", "<", -165f, DASHBOARD_BUTTON.ButtonType.LeftIndicator, "INDICATOR_LEFT");
        var all = Add(row, "ALL_IND", T("АВАРИЙКА", "HAZARD"), -70f, DASHBOARD_BUTTON.ButtonType.ALL_INDICATOR, "INDICATOR_ALL");
        var right = Add(row, "RIGHT_IND", ">", 25f, DASHBOARD_BUTTON.ButtonType.RightIndicator, "INDICATOR_RIGHT");
        var wipers = Add(row, "DVORNIKI", T("ДВОРНИКИ", "WIPERS"), 120f, DASHBOARD_BUTTON.ButtonType.Dvorniki, "DVORNIKI_JOYSTICK");
        // above the row: the engine key and the anti-lock switch
        var start = Add(row, "START", T("ПУСК", "ENGINE"), -260f, DASHBOARD_BUTTON.ButtonType.Start, "ENGINE_JOYSTICK", -95f);
        var abs = Add(row, "ABS", "ABS", -165f, DASHBOARD_BUTTON.ButtonType.ABS, "ABS_JOYSTICK", -95f);
        var indicators = new List<GameObject> { left.gameObject, all.gameObject, right.gameObject };
        foreach (var b in new[] { left, all, right }) b.ALL_IND = indicators;
        var controller = ctx.Get(Templates.KordaTruck.NAME)?.GetComponent<VehicleController>();
        foreach (var b in new[] { lights, left, all, right, wipers, start, abs })
        {
            b.carControllers = controller;
            ctx.Keep(b.gameObject);
        }
        wipers.Check();
        abs.Check();
        HeadlampLooks(ctx, lights);
        GearSlider(ctx, gameUi, controller);
        BrakeLight(ctx, gameUi, controller);
        SpeedArc(ctx, gameUi);
    }

    /// <summary>The truck's headlamp glass, roof lamps and beams that the lights button repaints.</summary>
    static void HeadlampLooks(CareerSceneContext ctx, DASHBOARD_BUTTON lights)
    {
        if (ctx.Get(Templates.KordaTruck.NAME) is not { } truck || Templates.KordaHeadlamps.Find(truck.transform) is not { } lamps) return;
        (lights.LIGHT1, lights.LIGHT2, lights.UP_LIGHT2, lights.UP_LIGHT) = (lamps.LIGHT1, lamps.LIGHT2, lamps.UP_LIGHT2, lamps.UP_LIGHT);
        (lights.FARA_ON, lights.FARA_OFF, lights.FARA_DESTROY, lights.UPFARA_ON, lights.UPFARA_OFF) =
            (lamps.FARA_ON, lamps.FARA_OFF, lamps.FARA_DESTROY, lamps.UPFARA_ON, lamps.UPFARA_OFF);
    }

    /// <summary>
    /// "GEAR_SLIDER": the reverse and first slider (R at the top, 1 at the bottom) beside the gear buttons; shown with the
    /// manual gearbox only, where it selects reverse or first on the semi-automatic gearbox.
    /// </summary>
    static void GearSlider(CareerSceneContext ctx, Transform gameUi, VehicleController? controller)
    {
        var box = UiFactory.Image("GEAR_SLIDER", gameUi, RightMiddle, new Vector2(-190f, 60f), new Vector2(64f, 130f), DASHBOARD_BUTTON.OffTint);
        UiFactory.Text("R", box.transform, "R", 20, Color.white, TextAnchor.UpperCenter).rectTransform.SetOffsets(new Vector2(0f, 2f), new Vector2(0f, -100f));
        UiFactory.Text("1", box.transform, "1", 20, Color.white, TextAnchor.LowerCenter).rectTransform.SetOffsets(new Vector2(0f, 100f), new Vector2(0f, -2f));
        var slider = UiFactory.Slider("SLIDER", box.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 66f), 0f, 1f, 0f, true);
        slider.direction = SliderDirection.BottomToTop;
        Vertical(slider);
        var d = box.gameObject.AddComponent<DASHBOARD_BUTTON>();
        d._buttonType = DASHBOARD_BUTTON.ButtonType.Gear;
        d.pressInput = "GEAR_JOYSTICK";
        d.CLICK = TruckSounds.Click;
        d.carControllers = controller;
        box.gameObject.SetActive(false);
        ctx.Keep(box.gameObject);
    }

    /// <summary>Turns the factory's level slider upright: the bar, the fill and the knob run along its height.</summary>
    static void Vertical(Slider s)
    {
        foreach (var name in new[] { "Background", "Fill Area" })
            if (s.transform.Find(name)?.GetComponent<RectTransform>() is { } r)
            {
                r.anchorMin = new Vector2(0.35f, 0f);
                r.anchorMax = new Vector2(0.65f, 1f);
            }
        if (s.fillRect != null) s.fillRect.SetOffsets(Vector2.Zero, Vector2.Zero);
        if (s.transform.Find("Handle Slide Area")?.GetComponent<RectTransform>() is { } area) area.SetOffsets(new Vector2(0f, 10f), new Vector2(0f, -10f));
        if (s.handleRect != null)
        {
            s.handleRect.anchorMin = Vector2.Zero;
            s.handleRect.anchorMax = new Vector2(1f, 0f);
            s.handleRect.sizeDelta = new Vector2(0f, 20f);
        }
        s.UpdateVisuals();
    }

    /// <summary>"BRAKE_LIGHT": the brake-light lamp above the dashboard row, shown once the engine has started.</summary>
    static void BrakeLight(CareerSceneContext ctx, Transform gameUi, VehicleController? controller)
    {
        var lamp = UiFactory.Image("BRAKE_LIGHT", gameUi, BottomCentre, new Vector2(25f, -95f), new Vector2(88f, 40f), BrakeLightLamp.Dark);
        lamp.raycastTarget = false;
        UiFactory.Text("Text", lamp.transform, T("СТОП", "BRAKE"), 16, Color.white).raycastTarget = false;
        var glow = lamp.gameObject.AddComponent<BrakeLightLamp>();
        glow.lamp = lamp;
        if (controller != null)
            foreach (var l in controller.GetComponentsInChildren<VehicleLamp>(true))
                if (l.lampType == LampType.BrakeLight) { glow.brakeLamp = l; break; }
        lamp.gameObject.SetActive(false);
        ctx.Keep(lamp.gameObject);
    }

    /// <summary>The speed arc "KMH_" round the speed display "KMH_IMG", above the dashboard row.</summary>
    static void SpeedArc(CareerSceneContext ctx, Transform gameUi)
    {
        var display = UiFactory.Image("KMH_IMG", gameUi, BottomCentre, new Vector2(-70f, -100f), new Vector2(90f, 90f), SPEED_GAUGE.Steady);
        display.sprite = TruckUiArt.Disc();
        var arc = UiFactory.Image("KMH_", display.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76f, 76f), new Color(0.3f, 0.9f, 0.4f, 0.8f));
        arc.sprite = TruckUiArt.Disc();
        arc.type = ImageType.Filled;
        arc.fillMethod = FillMethod.Radial360;
        arc.fillOrigin = FillOrigin.Bottom;
        arc.fillAmount = 0f;
        // a dark face inside the arc, so the arc reads as a ring and the figure stands out on it
        var face = UiFactory.Image("KMH_FACE", display.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f), new Color(0.05f, 0.06f, 0.08f, 0.85f));
        face.sprite = TruckUiArt.Disc();
        face.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        face.raycastTarget = false;
        var figure = UiFactory.Text("KMH_TEXT", display.transform, "0", 26, Color.white);
        figure.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -6f), new Vector2(80f, 34f));
        figure.fontStyle = FontStyle.Bold;
        figure.raycastTarget = false;
        var unit = UiFactory.Text("KMH_UNIT", display.transform, T("км/ч", "km/h"), 12, new Color(1f, 1f, 1f, 0.8f));
        unit.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), new Vector2(80f, 18f));
        unit.raycastTarget = false;
        var gauge = display.gameObject.AddComponent<SPEED_GAUGE>();
        gauge.KMH_TEXT = figure;
        gauge.KMH_ = arc;
        gauge.KMH_IMG = display;
        gauge.car = ctx.Get(Templates.KordaTruck.NAME)?.GetComponent<Korda.Platform.Vehicle.VehicleController>();
        ctx.Keep(display.gameObject);
    }

    static DASHBOARD_BUTTON Add(Transform row, string name, string label, float x, DASHBOARD_BUTTON.ButtonType type, string? input, float y = -30f)
    {
        var button = UiFactory.Button(name, row, label, BottomCentre, new Vector2(x, y), new Vector2(88f, y < -30f ? 50f : 56f), 16);
        ((Image)button.targetGraphic!).color = DASHBOARD_BUTTON.OffTint;
        var d = button.gameObject.AddComponent<DASHBOARD_BUTTON>();
        d._buttonType = type;
        d.pressInput = input;
        d.CLICK = TruckSounds.Click;
        button.Bind(d, nameof(DASHBOARD_BUTTON.OnClicked));
        return d;
    }
}
