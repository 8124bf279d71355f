/*
 * Builds the driver-to-driver radio's interface once and hands it to a RACIA_ component that the
 * caller has already made. Build creates the pages through Box, Button, Toggle and SignalMeter,
 * and ties the controls to RACIA_ methods by name. It then stores the objects, texts and voice
 * clips in the component's fields. From there control belongs to RACIA_: a press calls its method,
 * which works on the objects it was given. The HUD objects are looked up by name while Build runs,
 * so the HUD has to be in the context first.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Radio;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>
/// The CB radio's panel, canvas "RACIA_CANVAS": "RACIA_OBJ" with its three pages (the main page with ask, answer
/// and the roadside assistance, the two toggles and the signal meter "signal_"; the ask page; the answer page),
/// the speech bubble "RACIA_POPUP" at the top of the screen, the experience notice "XP_RACIA_UI" and the HUD
/// icon "RACIA_ICON"; and the channel's voice clips. Each page opens with its first button chosen; Up and Down
/// move, Enter presses or flips.
/// </summary>
public static class RaciaPanelUi
{
    /// <summary>
    /// Anchors are fractions of the parent with y counted from the top, so (1, 0) is the top right
    /// corner. A positive y offset moves down and a negative x offset moves left.
    /// </summary>
    static readonly Vector2 TopRight = new(1f, 0f), Top = new(0.5f, 0f), Bottom = new(0.5f, 1f), TopLeft = Vector2.Zero;
    /// <summary>
    /// The main page fills this height closely: its last button starts at 366 and is 54 high,
    /// ending at 420 of 430. A further row needs a taller page or new offsets.
    /// </summary>
    static readonly Vector2 PageSize = new(460f, 430f), ButtonSize = new(340f, 54f);

    public static void Build(CareerSceneContext ctx, RACIA_ radio)
    {
        var canvas = UiFactory.Canvas("RACIA_CANVAS", 4);
        ctx.Keep(canvas.gameObject);
        var t = canvas.transform;
        // The three pages hang under this object, while the bubble and the experience notice hang
        // on the canvas itself. Switching the panel off therefore leaves those two free to show.
        radio.RACIA_OBJ = UiFactory.Element("RACIA_OBJ", t).gameObject;
        var panel = radio.RACIA_OBJ.transform;

        var main = Box("MAIN_MENU", panel, T("Рация", "CB radio"));
        // Handlers are passed as method names. Taking them through nameof makes a renamed or
        // removed RACIA_ method a compile error here, not a dead button at run time.
        var ask = Button("ASK_BUTTON", main, T("Спросить", "Ask"), 64f, radio, nameof(RACIA_.OPEN_ASKMENU));
        var answer = Button("ANSWER_BUTTON", main, T("Ответить", "Answer"), 126f, radio, nameof(RACIA_.OPEN_ANSWERMENU));
        var help = Button("HELP_BUTTON", main, T("Служба спасения", "Roadside assistance"), 188f, radio, nameof(RACIA_._OPEN911));
        // No handler is bound to this toggle here, unlike the next one; the component is handed
        // the toggle itself further down.
        var speech = Toggle("SPEECH_TOGGLE", main, T("Голоса в эфире", "Voices on the air"), 252f, true);
        var incoming = Toggle("IN_COMING", main, T("Вопросы водителей", "Questions from truckers"), 296f, true);
        incoming.Bind(radio, nameof(RACIA_.CHANGE_INCOMING));
        SignalMeter(main, radio);
        var closeMain = Button("CLOSE_RACIA", main, T("Закрыть", "Close"), 366f, radio, nameof(RACIA_.CLOSE_RACIA));
        // The trailing arguments follow the controls from top to bottom, so keep that order when
        // adding a row. The close button is passed twice, as the third argument and as the last of
        // the list.
        MenuKit.Focus(main, ask, closeMain, answer, help, speech, incoming, closeMain).selectAtOnce = true;

        var askPage = Box("ASK_MENU", panel, T("Спросить в эфире", "Ask on the air"));
        var askWeather = Button("ASK_WEATHER", askPage, T("Как погода впереди?", "How is the weather ahead?"), 80f, radio, nameof(RACIA_.ASK_WEATHER));
        var askTraffic = Button("ASK_TRAFFIC", askPage, T("Как движение впереди?", "How is the traffic ahead?"), 150f, radio, nameof(RACIA_.ASK_TRAFFIC));
        var closeAsk = Button("CLOSE_RACIA", askPage, T("Закрыть", "Close"), 366f, radio, nameof(RACIA_.CLOSE_RACIA));
        MenuKit.Focus(askPage, askWeather, closeAsk, askTraffic, closeAsk).selectAtOnce = true;

        var answerPage = Box("ANSWER_MENU", panel, T("Ответить в эфире", "Answer on the air"));
        var tellWeather = Button("ANSWER_WEATHER", answerPage, T("Рассказать о погоде", "Tell about the weather"), 80f, radio, nameof(RACIA_.ANSWER_WEATHER));
        var tellTraffic = Button("ANSWER_TRAFFIC", answerPage, T("Рассказать о движении", "Tell about the traffic"), 150f, radio, nameof(RACIA_.ANSWER_TRAFFIC));
        var closeAnswer = Button("CLOSE_RACIA", answerPage, T("Закрыть", "Close"), 366f, radio, nameof(RACIA_.CLOSE_RACIA));
        MenuKit.Focus(answerPage, tellWeather, closeAnswer, tellTraffic, closeAnswer).selectAtOnce = true;

        var bubble = UiFactory.Image("RACIA_POPUP", t, Top, new Vector2(0f, 118f), new Vector2(620f, 76f), new Color(0.05f, 0.08f, 0.12f, 0.88f));
        // The bubble lies over the game view, so it is taken out of pointer hits and does not
        // catch clicks meant for what is beneath.
        bubble.raycastTarget = false;
        var said = UiFactory.Text("RACIA_POPUP_TEXT", bubble.transform, "", 20, new Color(0.75f, 1f, 0.8f), TextAnchor.MiddleLeft);
        said.wrap = true;
        said.rectTransform.Stretch(14f);
        bubble.gameObject.AddComponent<BubbleTimer>().text = said;
        // Hidden only after its text and timer are in place, so whoever switches it on finds it
        // complete.
        bubble.gameObject.SetActive(false);

        var xp = TruckUiParts.Popup("XP_RACIA_UI", t, 380f, T("+ опыт за общение по рации", "+ experience for the CB radio"), new Color(0.1f, 0.3f, 0.5f, 0.9f));
        xp.gameObject.AddComponent<HideAfter>().seconds = 3f;

        (radio.MAIN_MENU, radio.ASK_MENU, radio.ANSWER_MENU) = (main, askPage, answerPage);
        (radio.ASK_BUTTON, radio.ANSWER_BUTTON) = (ask, answer);
        (radio.SPEECH_TOGGLE, radio.IN_COMING) = (speech, incoming);
        (radio.RACIA_POPUP, radio.RACIA_POPUP_TEXT, radio.XP_RACIA_UI) = (bubble.gameObject, said, xp.gameObject);
        // Looked up once, at this moment; a HUD canvas registered later would not reach this
        // field.
        radio.PLAYER_UI = ctx.Get("UI_CANVAS");
        (radio.CLICK, radio.PICK_UP_SND) = (InterfaceSounds.Click, RaciaSounds.PickUp);
        // Each call pairs a clip's name with the band of the same name. When adding one, change
        // the field, the nameof and the value together, or a clip will carry another's name.
        radio.WEATHER_CLEAR = RaciaSounds.Band(nameof(RaciaBands.WEATHER_CLEAR), RaciaBands.WEATHER_CLEAR);
        radio.WEATHER_RAIN_HEAVY = RaciaSounds.Band(nameof(RaciaBands.WEATHER_RAIN_HEAVY), RaciaBands.WEATHER_RAIN_HEAVY);
        radio.TRAFFIC_LOW = RaciaSounds.Band(nameof(RaciaBands.TRAFFIC_LOW), RaciaBands.TRAFFIC_LOW);
        radio.TRAFFIC_MED = RaciaSounds.Band(nameof(RaciaBands.TRAFFIC_MED), RaciaBands.TRAFFIC_MED);
        radio.TRAFFIC_HEAVY = RaciaSounds.Band(nameof(RaciaBands.TRAFFIC_HEAVY), RaciaBands.TRAFFIC_HEAVY);
        radio.TRAFFIC_POLICE = RaciaSounds.Band(nameof(RaciaBands.TRAFFIC_POLICE), RaciaBands.TRAFFIC_POLICE);
        radio.WEATHER_ASK = RaciaSounds.Band(nameof(RaciaBands.WEATHER_ASK), RaciaBands.WEATHER_ASK);
        radio.TRAFFIC_ASK = RaciaSounds.Band(nameof(RaciaBands.TRAFFIC_ASK), RaciaBands.TRAFFIC_ASK);
        radio.SAY_THANKS = RaciaSounds.Band(nameof(RaciaBands.SAY_THANKS), RaciaBands.SAY_THANKS);
        radio.SAY_THANKS_SLEEP = RaciaSounds.Band(nameof(RaciaBands.SAY_THANKS_SLEEP), RaciaBands.SAY_THANKS_SLEEP);
        radio.REPEAT_ANSWER = RaciaSounds.Band(nameof(RaciaBands.REPEAT_ANSWER), RaciaBands.REPEAT_ANSWER);

        // the HUD icon on the radio's button, lit once the first cargo order was taken
        if (ctx.Get("RACIA_BUTTON") is { } hudButton)
        {
            // Being a child of the HUD button, the icon appears and disappears with it and is not
            // touched by closing the panel. Without that button no icon is made and RACIA_ICON is
            // not set here.
            var icon = UiFactory.Image("RACIA_ICON", hudButton.transform, new Vector2(1f, 0f), new Vector2(-4f, 4f), new Vector2(12f, 12f), new Color(0.2f, 0.85f, 0.3f, 1f));
            // Lets a click on the icon's corner reach the button below it.
            icon.raycastTarget = false;
            icon.gameObject.SetActive(false);
            radio.RACIA_ICON = icon.gameObject;
        }

        // Pages and their parent are switched off separately, so showing one takes two steps: the
        // parent on, then the wanted page on.
        foreach (var page in new[] { main, askPage, answerPage }) page.SetActive(false);
        radio.RACIA_OBJ.SetActive(false);
        foreach (var go in new[] { radio.RACIA_OBJ, bubble.gameObject, xp.gameObject }) ctx.Keep(go);
    }

    /// <summary>
    /// All pages get the same place and size, 24 in from the right edge and 96 down, so two active
    /// at once would cover each other.
    /// </summary>
    static GameObject Box(string name, Transform parent, string heading)
    {
        var box = UiFactory.Image(name, parent, TopRight, new Vector2(-24f, 96f), PageSize, TruckUiParts.WindowColor);
        var head = UiFactory.Text("TITLE", box.transform, heading, 26, new Color(1f, 0.8f, 0.2f));
        // The heading is 460 - 40 = 420 wide and centred, which leaves 20 free on either side.
        head.rectTransform.Place(Top, new Vector2(0f, 12f), new Vector2(PageSize.X - 40f, 36f));
        return box.gameObject;
    }

    /// <summary>
    /// Makes a centred page button y below the page's top. Buttons are 54 high, so rows need a
    /// larger step than that: 64 and 126 leave a gap of 8.
    /// </summary>
    static Button Button(string name, GameObject page, string label, float y, RACIA_ radio, string handler)
    {
        var b = UiFactory.Button(name, page.transform, label, Top, new Vector2(0f, y), ButtonSize, 22);
        b.Bind(radio, handler);
        return b;
    }

    /// <summary>
    /// Returns the toggle unbound, leaving any handler to the caller. It borrows the buttons' width
    /// to line up with them.
    /// </summary>
    static Toggle Toggle(string name, GameObject page, string label, float y, bool on) =>
        UiFactory.Toggle(name, page.transform, label, Top, new Vector2(0f, y), new Vector2(ButtonSize.X, 36f), on);

    /// <summary>The signal meter: a bar that each opening of the panel moves a little and colours by its strength.</summary>
    static void SignalMeter(GameObject page, RACIA_ radio)
    {
        // Caption and bar share one row as wide as the buttons at its left end: the caption covers
        // -170 to -70 from the centre, the bar -60 to 160.
        var caption = UiFactory.Text("SIGNAL_CAPTION", page.transform, T("Сигнал", "Signal"), 18, new Color(1f, 1f, 1f, 0.75f), TextAnchor.MiddleLeft);
        caption.rectTransform.Place(Top, new Vector2(-120f, 334f), new Vector2(100f, 20f));
        var bar = TruckUiParts.Gauge("signal_", page.transform, Top, new Vector2(50f, 334f), new Vector2(220f, 12f), RACIA_.SignalWhite);
        // A starting level of four fifths, in place until the component sets another through
        // signal_.
        bar.fillAmount = 0.8f;
        radio.signal_ = bar;
    }
}
