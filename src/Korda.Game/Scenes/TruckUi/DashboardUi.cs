using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The dashboard row of the driving screen, "LIGHTS_": the lights, the left and right indicators, the hazard
/// lights and the wipers, each a <see cref="DASHBOARD_BUTTON"/> that its key and gamepad button also press.
/// The truck condition hides and shows the row with the engine.
/// </summary>
public static class DashboardUi
{
    static readonly Vector2 BottomCentre = new(0.5f, 1f);

    public static void Build(CareerSceneContext ctx, Transform gameUi)
    {
        var row = ctx.Keep(UiFactory.Element("LIGHTS_", gameUi).gameObject).transform;
        var lights = Add(row, "LIGHTS", T("ФАРЫ", "LIGHTS"), -260f, DASHBOARD_BUTTON.ButtonType.Headlights, null);
        var left = Add(row, "LEFT_IND", "<", -165f, DASHBOARD_BUTTON.ButtonType.LeftIndicator, "INDICATOR_LEFT");
        var all = Add(row, "ALL_IND", T("АВАРИЙКА", "HAZARD"), -70f, DASHBOARD_BUTTON.ButtonType.ALL_INDICATOR, "INDICATOR_ALL");
        var right = Add(row, "RIGHT_IND", ">", 25f, DASHBOARD_BUTTON.ButtonType.RightIndicator, "INDICATOR_RIGHT");
        var wipers = Add(row, "DVORNIKI", T("ДВОРНИКИ", "WIPERS"), 120f, DASHBOARD_BUTTON.ButtonType.Dvorniki, "DVORNIKI_JOYSTICK");
        var indicators = new List<GameObject> { left.gameObject, all.gameObject, right.gameObject };
        foreach (var b in new[] { left, all, right }) b.ALL_IND = indicators;
        foreach (var b in new[] { lights, left, all, right, wipers }) ctx.Keep(b.gameObject);
        wipers.Check();
        SpeedArc(ctx, gameUi);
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
        var gauge = display.gameObject.AddComponent<SPEED_GAUGE>();
        gauge.KMH_ = arc;
        gauge.KMH_IMG = display;
        gauge.car = ctx.Get(Templates.KordaTruck.NAME)?.GetComponent<Korda.Platform.Vehicle.VehicleController>();
        ctx.Keep(display.gameObject);
    }

    static DASHBOARD_BUTTON Add(Transform row, string name, string label, float x, DASHBOARD_BUTTON.ButtonType type, string? input)
    {
        var button = UiFactory.Button(name, row, label, BottomCentre, new Vector2(x, -30f), new Vector2(88f, 56f), 16);
        ((Image)button.targetGraphic!).color = DASHBOARD_BUTTON.OffTint;
        var d = button.gameObject.AddComponent<DASHBOARD_BUTTON>();
        d._buttonType = type;
        d.pressInput = input;
        d.CLICK = TruckSounds.Click;
        button.Bind(d, nameof(DASHBOARD_BUTTON.OnClicked));
        return d;
    }
}
