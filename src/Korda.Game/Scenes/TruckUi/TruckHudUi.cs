using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The truck's gauges on the driving screen, canvas "UI_CANVAS2": fuel with the second-tank marker, the
/// odometer, the condition icon with the overall gauge (a click shows the part-condition panel) and the
/// roadside-assistance call, the driver's level "LEVEL_TXT" and the freshness gauge "SLEEP_POINTS".
/// </summary>
internal static class TruckHudUi
{
    static readonly Vector2 TopLeft = Vector2.Zero;
    /// <summary>The level text and the freshness bar, which the weather component's counters write.</summary>
    public const string LEVEL_TEXT = "LEVEL_TEXT", SLEEP_FILL = "SLEEP_FILL";

    public sealed record Hud(GameObject Canvas, Image FuelGauge, Text FuelText, GameObject SecondTank, Text Odometer,
        Image ConditionIcon, Image ConditionGauge, Button ConditionButton, Button Rescue);

    public static Hud Build(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas("UI_CANVAS2", 3);
        var t = canvas.transform;
        ctx.Keep(canvas.gameObject);

        var fuelGauge = TruckUiParts.Gauge("BENZIN_IMG", t, TopLeft, new Vector2(20f, 20f), new Vector2(220f, 22f), new Color(0.95f, 0.7f, 0.1f));
        // texts over the world sit on a dark backing, so they read over sky and pale walls alike
        var fuelBack = Backing("BENZIN_TEXT_BACK", t, new Vector2(244f, 16f), new Vector2(100f, 30f));
        var fuelText = UiFactory.Text("BENZIN_TEXT", fuelBack, "", 20, Color.white, TextAnchor.MiddleLeft);
        fuelText.rectTransform.SetOffsets(new Vector2(6f, 0f), Vector2.Zero);
        var secondTank = UiFactory.Image("ADD_BAK", t, TopLeft, new Vector2(20f, 46f), new Vector2(110f, 8f), new Color(0.95f, 0.7f, 0.1f, 0.6f));
        secondTank.raycastTarget = false;
        secondTank.gameObject.SetActive(false);

        var odoBack = UiFactory.Image("ODOMETER", t, TopLeft, new Vector2(20f, 62f), new Vector2(150f, 34f), new Color(0f, 0f, 0f, 0.6f));
        odoBack.raycastTarget = false;
        var odometer = UiFactory.Text("KILOMETERS", odoBack.transform, "00000", 22, Color.white);
        Backing("UNIT_BACK", t, new Vector2(170f, 62f), new Vector2(40f, 34f));
        var unit = UiFactory.Text("UNIT", t, T("км", "km"), 18, Color.white, TextAnchor.MiddleLeft);
        unit.rectTransform.Place(TopLeft, new Vector2(176f, 62f), new Vector2(40f, 34f));

        var icon = UiFactory.Image("CAR_LEVEL_ANIMATE", t, TopLeft, new Vector2(20f, 106f), new Vector2(54f, 54f), new Color(0.25f, 0.25f, 0.25f, 1f));
        UiFactory.Text("Text", icon.transform, "%", 26, Color.white);
        var conditionButton = icon.gameObject.AddComponent<Button>();
        conditionButton.targetGraphic = icon;
        var gauge = TruckUiParts.Gauge("CAR_LEVEL_IMG", t, TopLeft, new Vector2(84f, 125f), new Vector2(136f, 16f), new Color(0.3f, 0.8f, 0.3f));

        var rescue = UiFactory.Button("RACIA_BUTTON", t, T("РАЦИЯ", "CB RADIO"), TopLeft, new Vector2(20f, 170f), new Vector2(130f, 44f), 18);
        rescue.gameObject.AddComponent<Korda.Game.Scenes.CareerUi.ButtonKey>().input = "RACIA_JOYSTICK";

        // the driver's level and freshness (the career hides both in arcade mode)
        // beside the odometer, so the column leaves room for the weather and the job's condition above the minimap
        var levelBack = Backing("LEVEL_TXT", t, new Vector2(220f, 62f), new Vector2(124f, 30f));
        var level = UiFactory.Text(LEVEL_TEXT, levelBack, "", 20, Color.white, TextAnchor.MiddleLeft);
        level.rectTransform.SetOffsets(new Vector2(6f, 0f), Vector2.Zero);
        var sleepFill = TruckUiParts.Gauge(SLEEP_FILL, t, TopLeft, new Vector2(220f, 94f), new Vector2(124f, 8f), new Color(0.4f, 0.6f, 1f));
        var sleep = sleepFill.transform.parent!;
        sleep.gameObject.name = "SLEEP_POINTS";

        foreach (var go in new GameObject[] { fuelGauge.gameObject, fuelText.gameObject, secondTank.gameObject, odometer.gameObject, icon.gameObject,
                     gauge.gameObject, rescue.gameObject, levelBack.gameObject, sleep.gameObject, level.gameObject, sleepFill.gameObject })
            ctx.Keep(go);
        return new Hud(canvas.gameObject, fuelGauge, fuelText, secondTank.gameObject, odometer, icon, gauge, conditionButton, rescue);
    }

    /// <summary>A dark backing behind a text over the world, so it reads over sky and pale walls alike.</summary>
    static Transform Backing(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var back = UiFactory.Image(name, parent, TopLeft, at, size, new Color(0f, 0f, 0f, 0.55f));
        back.raycastTarget = false;
        return back.transform;
    }
}
