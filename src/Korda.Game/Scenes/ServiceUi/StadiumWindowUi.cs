/*
 * Builds the stadium's windows and race panels, all hidden at first, and later connects their
 * buttons to a RACE_POINT. Build makes the holder, the bet, closed and finish windows under it,
 * and then the start and lap panels, which hang from other scene objects and are kept through the
 * context. The window buttons are created without handlers; Bind must run afterwards with the
 * ServiceWindow that Build returned, finding each button by the names in Handlers. A button name
 * therefore has to agree in three places: where it is created, in the table and in the lookup.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The stadium's window side ("Canvas/EVENTS/RACE_POINT"): the stop prompt, the bet window (the bet and the laps
/// with their arrows, the three prizes, PLAY and Quit), the closed window and the race's finish panel; the race's
/// start panel "Canvas/EVENTS/RACING_" with its digits and the lap panel "Canvas/UI/RACING_STADIUM" with the lap,
/// the place, the place picture and the last-lap marker.
/// </summary>
public static class StadiumWindowUi
{
    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        // The holder comes first because the three windows are parented to it and register their
        // parts with its ServiceWindow. The last two panels need only the context, so Part on this
        // window does not look after them.
        var w = Holder(ctx, ServiceMembers.Stadium, "ENGINE_STOP_STADIUM");
        BetWindow(w);
        ClosedWindow(w);
        FinishPanel(w);
        StartPanel(ctx);
        LapPanel(ctx);
        return w;
    }

    static void BetWindow(ServiceWindow w)
    {
        // Names taken with nameof follow the members of RACE_POINT, so renaming a member renames
        // its object too. Names written as plain strings have to be changed by hand wherever they
        // are used.
        var win = Window(w, nameof(RACE_POINT.STADIUM_UI), new Vector2(720f, 560f), L("СТАДИОН", "STADIUM"));
        Label(win, "BET_CAPTION", L("Ставка", "Bet"), -170f);
        // The value line starts empty. It shares the height -130 with its two arrows, so all three
        // must be moved together; the laps do the same at -30.
        Line(w, win, nameof(RACE_POINT.BET), -130f, 28).fontStyle = FontStyle.Bold;
        var lowBet = Arrow(w, win, "LOW_BET_BUTTON", "<", -130f, -1);
        var highBet = Arrow(w, win, "HIGH_BET_BUTTON", ">", -130f, 1);
        Label(win, "LAP_CAPTION", L("Круги", "Laps"), -70f);
        Line(w, win, nameof(RACE_POINT.LAP), -30f, 28).fontStyle = FontStyle.Bold;
        var lowLap = Arrow(w, win, "LOW_LAP_BUTTON", "<", -30f, -1);
        var highLap = Arrow(w, win, "HIGH_LAP_BUTTON", ">", -30f, 1);
        Label(win, "PRIZE_CAPTION", L("Награды за 1, 2 и 3 место", "Prizes for places 1, 2 and 3"), 25f);
        Prize(w, win, nameof(RACE_POINT.GOLD_NAGRADA), -220f, ModeSprites.GoldColor);
        Prize(w, win, nameof(RACE_POINT.SILVER_NAGRADA), 0f, ModeSprites.SilverColor);
        Prize(w, win, nameof(RACE_POINT.BRONZE_NAGRADA), 220f, ModeSprites.BronzeColor);
        // The object is named after PLAY, but the table maps that name to the handler START.
        var play = Plain(w, win, nameof(RACE_POINT.PLAY), L("СТАРТ", "PLAY"), new Vector2(-150f, 190f), new Vector2(280f, 60f));
        var quit = Plain(w, win, "QUIT_", L("Выход", "Quit"), new Vector2(150f, 190f), new Vector2(280f, 60f));
        // Focus starts on PLAY and then follows the order given here. Quit is not among the extra
        // controls, so Focus appends it last, while Escape presses it from anywhere in the window.
        Focus(win, play, [quit], highBet, lowBet, highLap, lowLap);
    }

    static void ClosedWindow(ServiceWindow w)
    {
        var win = Window(w, nameof(RACE_POINT.STADIUM_UI_CLOSED), new Vector2(640f, 360f), L("СТАДИОН", "STADIUM"));
        Line(w, win, "CLOSED_TEXT", -30f, 24, L("На сегодня заезды окончены.\nПриезжайте завтра!", "The races are over for today.\nCome back tomorrow!"));
        // This needs a name different from the bet window's QUIT_, because both are registered
        // with the same ServiceWindow and looked up by name. The table sends both to the same
        // handler.
        var quit = Plain(w, win, "QUIT_CLOSED", L("Выход", "Quit"), new Vector2(0f, 110f), new Vector2(280f, 60f));
        Focus(win, quit, [quit]);
    }

    static void FinishPanel(ServiceWindow w)
    {
        var win = Window(w, nameof(RACE_POINT.FINISH_UI), new Vector2(760f, 520f), L("ФИНИШ", "FINISH"));
        Line(w, win, nameof(RACING_TRACK_CONTROL.PLACE_TEXT2), -170f, 30).color = CareerStyle.TitleColor;
        for (int i = 1; i <= 3; i++)
        {
            // The medals for i = 1, 2, 3 stand at x = -110, 0, 110; at 90 wide they leave gaps of
            // 20. No picture is assigned here, only the shape that will hold one, with its
            // proportions preserved.
            var medal = UiFactory.Image("MEDAL_" + i, win.transform, Centre, new Vector2((i - 2) * 110f, -70f), new Vector2(90f, 90f));
            medal.raycastTarget = false;
            medal.preserveAspect = true;
            w.Add(medal.gameObject);
        }
        var place = Line(w, win, nameof(RACING_TRACK_CONTROL.PLACE_TEXT), 40f, 22);
        // Replaces the size that Line worked out, 700 by about 57 for this window and font, with a
        // narrower and taller box.
        place.rectTransform.sizeDelta = new Vector2(660f, 80f);
        Line(w, win, nameof(RACING_TRACK_CONTROL.MONEY_TEXT), 110f, 28).fontStyle = FontStyle.Bold;
        var leave = Plain(w, win, "FINISH_QUIT", L("Выход", "Quit"), new Vector2(0f, 190f), new Vector2(280f, 60f));
        Focus(win, leave, [leave]);
    }

    /// <summary>The countdown's panel with its three digits, hidden until a race starts.</summary>
    static void StartPanel(CareerSceneContext ctx)
    {
        var panel = UiFactory.Element("RACING_", ctx.Require("EVENTS").transform);
        // The anchor is centred across and 30% of the way down the parent, as y runs from the top.
        panel.Place(new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(420f, 140f));
        string[] digits = ["3", "2", "1"];
        for (int i = 0; i < 3; i++)
        {
            // Each digit's object is named by the digit itself, so the names are part of what a
            // countdown has to look up. The third one, "1", is green and the others are white.
            var t = UiFactory.Text(digits[i], panel.transform, digits[i], 96, i == 2 ? new Color(0.3f, 1f, 0.3f) : Color.white);
            t.fontStyle = FontStyle.Bold;
            t.rectTransform.Place(Centre, new Vector2((i - 1) * 130f, 0f), new Vector2(120f, 130f));
            // Digits are hidden separately from the panel, so activating the panel alone shows
            // nothing until a digit is activated too.
            t.gameObject.SetActive(false);
        }
        panel.gameObject.SetActive(false);
        ctx.Keep(panel.gameObject);
    }

    /// <summary>The race's lap panel at the top of the driving display: lap, place, the place's picture and the last-lap marker.</summary>
    static void LapPanel(CareerSceneContext ctx)
    {
        // This hangs from "UI", not from "EVENTS" like the start panel. The black backing is half
        // transparent and takes no pointer input, so it does not catch clicks meant for what lies
        // beneath.
        var panel = UiFactory.Image("RACING_STADIUM", ctx.Require("UI").transform, new Vector2(0.5f, 0f), new Vector2(0f, 70f),
            new Vector2(460f, 96f), new Color(0f, 0f, 0f, 0.5f));
        panel.raycastTarget = false;
        // Lap and place start empty and are left-aligned in boxes of equal width, so their left
        // edges line up at -90 - 120 = -210, inside the panel's edge at -230.
        var lap = UiFactory.Text("lap", panel.transform, "", 28, Color.white, TextAnchor.MiddleLeft);
        lap.rectTransform.Place(Centre, new Vector2(-90f, -18f), new Vector2(240f, 40f));
        var place = UiFactory.Text("mesto", panel.transform, "", 28, Color.white, TextAnchor.MiddleLeft);
        place.rectTransform.Place(Centre, new Vector2(-90f, 20f), new Vector2(240f, 40f));
        var picture = UiFactory.Image("msto", panel.transform, Centre, new Vector2(170f, 0f), new Vector2(80f, 80f));
        picture.raycastTarget = false;
        picture.preserveAspect = true;
        var last = UiFactory.Text("LAST", panel.transform, L("ПОСЛЕДНИЙ КРУГ", "LAST LAP"), 24, CareerStyle.TitleColor);
        last.fontStyle = FontStyle.Bold;
        // The marker sits outside the backing: its box runs from -88 to -52, while the 96-tall
        // panel's upper edge is at -48.
        last.rectTransform.Place(Centre, new Vector2(0f, -70f), new Vector2(400f, 36f));
        last.gameObject.SetActive(false);
        panel.gameObject.SetActive(false);
        ctx.Keep(panel.gameObject);
    }

    /// <summary>
    /// For fixed captions only: the text is not registered with the ServiceWindow, so Part is no
    /// way to reach it later.
    /// </summary>
    static void Label(Image win, string name, string text, float y)
    {
        var t = UiFactory.Text(name, win.transform, text, 20, new Color(0.75f, 0.78f, 0.82f));
        t.rectTransform.Place(Centre, new Vector2(0f, y), new Vector2(600f, 30f));
        t.raycastTarget = false;
    }

    /// <summary>
    /// The side is -1 for left or 1 for right and only mirrors the position, giving x = -190 or
    /// 190. What the arrow does comes from its name in Handlers.
    /// </summary>
    static Button Arrow(ServiceWindow w, Image win, string name, string label, float y, int side) =>
        Plain(w, win, name, label, new Vector2(side * 190f, y), new Vector2(70f, 52f));

    /// <summary>A button of the window whose handler is on the stadium zone (<see cref="Handlers"/>).</summary>
    static Button Plain(ServiceWindow w, Image win, string name, string label, Vector2 at, Vector2 size)
    {
        // The font size follows the height: 60-tall buttons get 24, while the 52-tall arrows get
        // 28 for their single character.
        var b = UiFactory.Button(name, win.transform, label, Centre, at, size, size.Y > 55f ? 24 : 28);
        w.Add(b.gameObject);
        return b;
    }

    /// <summary>Which handlers of the stadium zone the window's buttons call.</summary>
    public static readonly IReadOnlyList<(string button, string handler)> Handlers =
    [
        ("LOW_BET_BUTTON", nameof(RACE_POINT.LOW_BET)), ("HIGH_BET_BUTTON", nameof(RACE_POINT.HIGH_BET)),
        ("LOW_LAP_BUTTON", nameof(RACE_POINT.LOW_LAP)), ("HIGH_LAP_BUTTON", nameof(RACE_POINT.HIGH_LAP)),
        (nameof(RACE_POINT.PLAY), nameof(RACE_POINT.START)), ("QUIT_", nameof(RACE_POINT.QUIT_)),
        ("QUIT_CLOSED", nameof(RACE_POINT.QUIT_)), ("FINISH_QUIT", nameof(RACE_POINT.QUIT__)),
    ];

    /// <summary>
    /// Binds the window's buttons to the zone. The finish panel's leave, like the quit-race dialog's, also ends
    /// the race for the career: its statics cleared and the driving time back.
    /// </summary>
    public static void Bind(ServiceWindow w, RACE_POINT point, GAME? game)
    {
        foreach (var (name, handler) in Handlers)
        {
            var b = w.Part<Button>(name);
            // A name with no registered button is skipped silently, so a misspelt name shows up as
            // a button that does nothing, not as an error.
            if (b == null) continue;
            b.Bind(point, handler);
            // These two are added after the zone's own QUIT__ handler, not in place of it. Without
            // a GAME the button still leaves through the zone, but the race reset and the resume
            // are not bound.
            if (name == "FINISH_QUIT" && game != null) b.Bind(game, nameof(GAME.REST_RACE)).Bind(game, nameof(GAME.RESUME_GAME));
        }
    }

    static void Prize(ServiceWindow w, Image win, string name, float x, Color colour)
    {
        var t = UiFactory.Text(name, win.transform, "", 24, colour);
        t.fontStyle = FontStyle.Bold;
        // Columns at x = -220, 0 and 220 with boxes 210 wide leave 10 units between prizes; a
        // wider box would make neighbours overlap.
        t.rectTransform.Place(Centre, new Vector2(x, 75f), new Vector2(210f, 40f));
        w.Add(t.gameObject);
    }
}
