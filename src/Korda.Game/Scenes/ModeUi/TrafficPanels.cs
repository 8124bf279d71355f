/*
 * Builds the traffic run's texts, bars and notices and stores each one the run must reach later in
 * a field of the TRAFFIC_MANAGMENT passed in. No values are updated here: the elements start with
 * placeholder text or empty, and whoever holds the run fills, shows and hides them through those
 * fields. Display makes its own elements under the two parents it is given, whereas StartLine and
 * FinishLines add to panels that must already be in run.START_UI and run.FALIED_UI. Banner, Label
 * and the local Row keep the repeated text set-up in one place.
 */
using System.Numerics;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// The traffic run's part of the driving display (the target line with its bar, the distance, the clock with its
/// icon, the fuel bar, the pickup and near-miss banners, the fuel-station notice, the pickup flash), the start
/// panel's target line and the finish panel's five results.
/// </summary>
public static class TrafficPanels
{
    /// <summary>
    /// Anchors as fractions of the parent, with y 0 at the top edge, so a larger y offset lies
    /// lower on the screen.
    /// </summary>
    static readonly Vector2 TopCentre = new(0.5f, 0f), TopLeft = Vector2.Zero;
    static readonly Color Shade = new(0.05f, 0.06f, 0.08f, 0.72f);

    /// <summary>
    /// Everything goes under display except the pickup flash, which goes under canvas and so does
    /// not depend on display being active. Call it once per run: a second call would build a second
    /// set and point the run's fields at that one, leaving the first on screen.
    /// </summary>
    public static void Display(TRAFFIC_MANAGMENT run, Transform display, Transform canvas)
    {
        var target = UiFactory.Image("TARGET_UI", display, TopCentre, new Vector2(0f, 14f), new Vector2(600f, 70f), Shade);
        // Display images give up raycasts so that they don't take clicks or touches meant for
        // controls beneath them.
        target.raycastTarget = false;
        run.TARGET_UI_TEXT = UiFactory.Text("TARGET_UI_TEXT", target.transform, "", 22, Color.white);
        run.TARGET_UI_TEXT.rectTransform.Place(TopCentre, new Vector2(0f, 4f), new Vector2(580f, 34f));
        var back = UiFactory.Image("TARGET_BACK", target.transform, TopCentre, new Vector2(0f, 44f), new Vector2(560f, 14f), new Color(1f, 1f, 1f, 0.2f));
        back.raycastTarget = false;
        var bar = UiFactory.Image("TARGET_UI_LINE", back.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 14f), new Color(0.3f, 0.9f, 0.35f, 0.95f));
        bar.raycastTarget = false;
        // A filled image draws only the fillAmount share of its width: 0.25 of 560 shows 140. The
        // bar is as wide as its back, so 1 covers it exactly.
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0f;
        run.TARGET_UI_LINE = bar;
        // Hiding the parent hides the text and bar with it, so the run has only TARGET_UI to
        // switch.
        target.gameObject.SetActive(false);
        run.TARGET_UI = target.gameObject;

        var stats = UiFactory.Image("TRAFFIC_STATS", display, TopLeft, new Vector2(20f, 96f), new Vector2(250f, 132f), Shade);
        stats.raycastTarget = false;
        var icon = UiFactory.Image("TIME_TEXT2", stats.transform, TopLeft, new Vector2(12f, 12f), new Vector2(36f, 36f), Color.white);
        icon.raycastTarget = false;
        // the clock's two hands on its face
        var hand = new Color(0.1f, 0.1f, 0.12f);
        // The hands meet at the middle of the 36-wide face and read three o'clock: this one spans
        // x -1 to 11, the next y -15 to 1, both inside the face's half-width of 18.
        UiFactory.Image("HOUR_HAND", icon.transform, new Vector2(0.5f, 0.5f), new Vector2(5f, 0f), new Vector2(12f, 4f), hand).raycastTarget = false;
        UiFactory.Image("MINUTE_HAND", icon.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -7f), new Vector2(4f, 16f), hand).raycastTarget = false;
        run.TIME_TEXT2 = icon;
        run.TIME_TEXT = Label("TIME_TEXT", stats.transform, "60 sec", 30, new Vector2(58f, 8f), new Vector2(180f, 44f));
        run.TIME_TEXT.fontStyle = FontStyle.Bold;
        run.DISTANCE_TEXT = Label("DISTANCE_TEXT", stats.transform, "0 m", 26, new Vector2(14f, 54f), new Vector2(220f, 36f));
        Label("FUEL_LABEL", stats.transform, L("ТОПЛИВО", "FUEL"), 14, new Vector2(14f, 92f), new Vector2(80f, 28f)).color = CareerStyle.TitleColor;
        var fuelBack = UiFactory.Image("FUEL_BACK", stats.transform, TopLeft, new Vector2(96f, 100f), new Vector2(140f, 14f), new Color(1f, 1f, 1f, 0.2f));
        fuelBack.raycastTarget = false;
        var fuel = UiFactory.Image("BENZIN_POLOSA", fuelBack.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 14f), Color.white);
        fuel.raycastTarget = false;
        fuel.type = ImageType.Filled;
        fuel.fillMethod = FillMethod.Horizontal;
        // The fuel bar starts full, unlike the target bar, which starts at 0.
        fuel.fillAmount = 1f;
        run.BENZIN_POLOSA = fuel;

        // The four notices are 44 high and start at 96, 140, 190 and 240, so all of them can show
        // at once without overlapping. Keep steps of at least 44 when adding one.
        run.ADD_TIME_TEXT = Banner("ADD_TIME_TEXT", display, new Vector2(0f, 96f));
        run.ADD_BENZ_TEXT = Banner("ADD_BENZ_TEXT", display, new Vector2(0f, 140f));
        var near = UiFactory.Image("OBGON_", display, TopCentre, new Vector2(0f, 190f), new Vector2(340f, 44f), new Color(0.85f, 0.45f, 0.05f, 0.85f));
        near.raycastTarget = false;
        UiFactory.Text("Text", near.transform, L("ОПАСНОЕ СБЛИЖЕНИЕ!", "CLOSE CALL!"), 24, Color.white).fontStyle = FontStyle.Bold;
        near.gameObject.SetActive(false);
        run.OBGON_ = near.gameObject;
        var station = UiFactory.Image("BENZ_UI", display, TopCentre, new Vector2(0f, 240f), new Vector2(380f, 44f), new Color(0.1f, 0.45f, 0.75f, 0.85f));
        station.raycastTarget = false;
        UiFactory.Text("Text", station.transform, L("Впереди заправка: полный бак!", "Fuel station ahead: fill up!"), 22, Color.white);
        station.gameObject.SetActive(false);
        run.BENZ_UI = station.gameObject;

        // The tint is given twice, to the panel and to its DamageFlash, so change both together.
        var flash = UiFactory.Panel("DAMAGE_EFFECT", canvas, new Color(0.3f, 0.9f, 1f, DamageFlash.Alpha));
        flash.raycastTarget = false;
        flash.gameObject.AddComponent<DamageFlash>().color = new Color(0.3f, 0.9f, 1f);
        flash.gameObject.SetActive(false);
        run.PICKUP_EFFECT = flash.gameObject;
    }

    /// <summary>
    /// Returned empty and inactive: a caller must set the text and also activate the object before
    /// anything is seen.
    /// </summary>
    static Text Banner(string name, Transform parent, Vector2 at)
    {
        var t = UiFactory.Text(name, parent, "", 34, Color.white);
        t.fontStyle = FontStyle.Bold;
        t.rectTransform.Place(TopCentre, at, new Vector2(400f, 44f));
        t.gameObject.SetActive(false);
        return t;
    }

    /// <summary>
    /// Left-aligned from the parent's top left corner, so a reading that gains digits grows to the
    /// right and its start stays put.
    /// </summary>
    static Text Label(string name, Transform parent, string text, int size, Vector2 at, Vector2 box)
    {
        var t = UiFactory.Text(name, parent, text, size, Color.white, TextAnchor.MiddleLeft);
        t.rectTransform.Place(TopLeft, at, box);
        return t;
    }

    /// <summary>The start panel's target line, under its conditions.</summary>
    public static void StartLine(TRAFFIC_MANAGMENT run)
    {
        var window = run.START_UI!.transform;
        // 45 falls between the conditions line at -10 and the start button at 110 that
        // RunPanels.StartPanel lays out; moving those means moving this too.
        run.TARGET_TEXT = CareerStyle.Line("TARGET_TEXT", window, "", 45f, 560f, 22);
        run.TARGET_TEXT.color = CareerStyle.TitleColor;
    }

    /// <summary>The finish panel: its result line, and the distance, oncoming metres, near misses, time at top speed and overtakes.</summary>
    public static void FinishLines(TRAFFIC_MANAGMENT run)
    {
        var window = run.FALIED_UI!.transform;
        // The child is found by the name RunPanels.Finish gives its result line. Renaming it there
        // still compiles, but this lookup then fails when the panel is built.
        run.FINISH_UI_TEXT = window.Find("RESULT")!.GetComponent<Text>();
        run.FINISH_UI_TEXT!.fontSize = 34;
        run.FINISH_UI_TEXT.fontStyle = FontStyle.Bold;
        // Makes a caption and a value side by side and returns only the value, since the caption
        // never changes after building. The value takes the plain name, the caption the name with
        // _LABEL.
        Text Row(string name, string label, float y)
        {
            var l = CareerStyle.Line(name + "_LABEL", window, label, y, 300f, 20);
            // This placement replaces the one made by Line. Measured from the centre, the caption
            // covers x -280 to 40 and the value 70 to 270, which leaves a gap of 30 between them.
            l.rectTransform.Place(CareerStyle.Centre, new Vector2(-120f, y), new Vector2(320f, 30f));
            l.alignment = TextAnchor.MiddleLeft;
            l.color = CareerStyle.TitleColor;
            var v = UiFactory.Text(name, window, "", 22, Color.white, TextAnchor.MiddleRight);
            v.rectTransform.Place(CareerStyle.Centre, new Vector2(170f, y), new Vector2(200f, 30f));
            return v;
        }
        // Rows are 30 high and 30 apart, so they touch without overlapping. The last one, at 90,
        // ends at 105; a sixth at 120 would run into the buttons RunPanels.Finish puts at 140.
        run.FINISH_DISTANCE_TEXT = Row("FINISH_DISTANCE_TEXT", L("Пройдено", "Distance"), -30f);
        run.FINISH_VSTRECH_TEXT = Row("FINISH_VSTRECH_TEXT", L("По встречной", "On the opposite side"), 0f);
        run.FINISH_CLOSES_TEXT = Row("FINISH_CLOSES_TEXT", L("Опасные сближения", "Close calls"), 30f);
        run.FINISH_MAXSPEED_TEXT = Row("FINISH_MAXSPEED_TEXT", L("На максимальной скорости", "At top speed"), 60f);
        run.FINISH_OVERTACK_TEXT = Row("FINISH_OVERTACK_TEXT", L("Обгоны", "Overtakes"), 90f);
    }
}
