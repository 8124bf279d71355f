/*
 * Builds the pause menu's quick options in one pass and hands every control to a single
 * QUICK_OPTIONS component on the CONTENT object. Build makes the pages with Page, fills them
 * through Wide, Row, SliderRow and Back, and binds each control to a QUICK_OPTIONS method by its
 * name. The created objects then go into the component's fields, which are its link to the
 * controls. No page is shown and no stored setting is read here: pages start hidden, sliders at 0
 * and choices in the "off" colour.
 */
using System.Numerics;
using Korda.Game.Menu;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The quick options inside the pause's options page "OPTIONS": the start page with the GAME, SOUND and CONTROL
/// buttons, and the three pages (choice rows, volume sliders, sensitivity sliders, control types with the gamepad
/// line, cruise speeds), each with its Back. Every page opens with its first control chosen; arrows and Enter
/// choose, Left and Right move a slider.
/// </summary>
internal static class QuickOptionsUi
{
    /// <summary>
    /// Anchors are fractions of the parent, with y growing downwards: (0, 0) is the top left
    /// corner, (0.5, 0) the middle of the top edge.
    /// </summary>
    static readonly Vector2 TopLeft = Vector2.Zero, Top = new(0.5f, 0f);
    /// <summary>
    /// The room a row has from left to right. SliderRow computes with it; the other rows use fixed
    /// offsets chosen to end just inside it, so a change here does not move them.
    /// </summary>
    const float Width = 700f;

    /// <summary>
    /// Gives null, with nothing created, when the OPTIONS page or its CONTENT child is missing; the
    /// caller has to allow for that.
    /// </summary>
    public static QUICK_OPTIONS? Build(CareerSceneContext ctx)
    {
        var page = ctx.Get("OPTIONS");
        var content = page?.transform.Find("CONTENT");
        if (page == null || content == null) return null;
        // Added before any control because every Bind needs it as the target. It sits on CONTENT
        // and not on one of the pages, so hiding a page does not hide the component's own object.
        // Its fields stay unset until the assignments below.
        var q = content.gameObject.AddComponent<QUICK_OPTIONS>();

        var main = Page("MAIN_PAGE", content);
        // The three buttons are 62 high and start 80 apart (30, 110, 190), which leaves a gap of
        // 18 between them.
        var openGame = Wide(main, "OPEN_GAME_PAGE", L("ИГРА", "GAME"), 30f, q, nameof(QUICK_OPTIONS.OPEN_GAME_PAGE));
        var openSound = Wide(main, "OPEN_SOUND_PAGE", L("ЗВУК", "SOUND"), 110f, q, nameof(QUICK_OPTIONS.OPEN_SOUND_PAGE));
        var openControl = Wide(main, "OPEN_CONTROL_PAGE", L("УПРАВЛЕНИЕ", "CONTROL"), 190f, q, nameof(QUICK_OPTIONS.OPEN_CONTROL_PAGE));
        // The third argument is null because this page has no close button of its own; the other
        // three pages pass theirs there.
        MenuKit.Focus(main, openGame, null, openSound, openControl).selectAtOnce = true;

        var game = Page("GAME_PAGE", content);
        // Row gives its arrays in the order of the choices listed, so index 0 is EVENTS_LOW, 1
        // EVENTS_MED and 2 EVENTS_HIGH. Reordering the choices means reordering the assignments
        // further down as well.
        var (events, eventsButtons) = Row(game, 0, L("События", "Road events"), q,
            ("EVENTS_LOW", L("Редко", "Rare"), nameof(QUICK_OPTIONS.SET_EVENTS_LOW)), ("EVENTS_MED", L("Средне", "Medium"), nameof(QUICK_OPTIONS.SET_EVENTS_MED)),
            ("EVENTS_HIGH", L("Часто", "Often"), nameof(QUICK_OPTIONS.SET_EVENTS_HIGH)));
        var (times, timeButtons) = Row(game, 1, L("Скорость суток", "Day speed"), q,
            ("TIME_LOW", L("Медленно", "Slow"), nameof(QUICK_OPTIONS.SET_TIME_OF_DAY_LOW)), ("TIME_MED", L("Средне", "Medium"), nameof(QUICK_OPTIONS.SET_TIME_OF_DAY_MED)),
            ("TIME_HIGH", L("Быстро", "Fast"), nameof(QUICK_OPTIONS.SET_TIME_OF_DAY_HIGH)));
        var (rain, rainButtons) = Row(game, 2, L("Дожди", "Rain"), q,
            ("RAIN_LOW", L("Редко", "Rare"), nameof(QUICK_OPTIONS.SET_RAIN_LOW)), ("RAIN_MED", L("Средне", "Medium"), nameof(QUICK_OPTIONS.SET_RAIN_MED)),
            ("RAIN_HIGH", L("Часто", "Often"), nameof(QUICK_OPTIONS.SET_RAIN_HIGH)));
        // Only two choices here and in the next row, so their arrays end at index 1; "off" comes
        // first.
        var (hints, hintButtons) = Row(game, 3, L("Подсказки", "Hints"), q,
            ("HINTS_OFF", L("Выкл", "Off"), nameof(QUICK_OPTIONS.SET_HINTS_OFF)), ("HINTS_ON", L("Вкл", "On"), nameof(QUICK_OPTIONS.SET_HINTS_ON)));
        var (vibrate, vibrateButtons) = Row(game, 4, L("Вибрация", "Vibration"), q,
            ("VIBRATE_OFF", L("Выкл", "Off"), nameof(QUICK_OPTIONS.SET_VIBRATE_OFF)), ("VIBRATE_ON", L("Вкл", "On"), nameof(QUICK_OPTIONS.SET_VIBRATE_ON)));
        (q.EVENTS_LOW, q.EVENTS_MED, q.EVENTS_HIGH) = (events[0], events[1], events[2]);
        (q.TIME_LOW, q.TIME_MED, q.TIME_HIGH) = (times[0], times[1], times[2]);
        (q.RAIN_LOW, q.RAIN_MED, q.RAIN_HIGH) = (rain[0], rain[1], rain[2]);
        (q.HINTS_OFF, q.HINTS_ON) = (hints[0], hints[1]);
        (q.VIBRATE_OFF, q.VIBRATE_ON) = (vibrate[0], vibrate[1]);
        var closeGame = Back(game, "CLOSE_GAME_PAGE", q, nameof(QUICK_OPTIONS.CLOSE_GAME_PAGE));
        // The list follows the screen from top to bottom: 3 + 3 + 3 + 2 + 2 choices and then the
        // close button, 14 entries. The close button is passed twice, once as the way back and
        // once as a control that can be chosen like the others.
        MenuKit.Focus(game, eventsButtons[0], closeGame, [.. eventsButtons, .. timeButtons, .. rainButtons, .. hintButtons, .. vibrateButtons, closeGame]).selectAtOnce = true;

        var sound = Page("SOUND_PAGE", content);
        q.MASTER_VOLUME_ = SliderRow(sound, 0, "MASTER_VOLUME_", L("Общая громкость", "Master volume"), 0f, 100f, q, nameof(QUICK_OPTIONS.CHANGE_MASTER_VOLUME));
        q.RADIO_VOLUME_ = SliderRow(sound, 1, "RADIO_VOLUME_", L("Радио", "Radio"), 0f, 100f, q, nameof(QUICK_OPTIONS.CHANGE_RADIO_VOLUME));
        // Despite the ENGINE in its name, the player sees this slider as the volume of the CB
        // radio voices.
        q.ENGINE_VOLUME_ = SliderRow(sound, 2, "ENGINE_VOLUME_", L("Рация", "CB radio voices"), 0f, 100f, q, nameof(QUICK_OPTIONS.CHANGE_ENGINE_VOLUME));
        var closeSound = Back(sound, "CLOSE_SOUND_PAGE", q, nameof(QUICK_OPTIONS.CLOSE_SOUND_PAGE));
        MenuKit.Focus(sound, q.MASTER_VOLUME_, closeSound, q.RADIO_VOLUME_, q.ENGINE_VOLUME_, closeSound).selectAtOnce = true;

        var control = Page("CONTROL_PAGE", content);
        q.SPEED_CONTROL_ = SliderRow(control, 0, "SPEED_CONTROL_", L("Чувствительность руля", "Steering sensitivity"), 0f, 10f, q, nameof(QUICK_OPTIONS.CHANGE_CONTROL_SPEED));
        q.ACS_SPEED_ = SliderRow(control, 1, "ACS_SPEED_", L("Чувствительность наклона", "Tilt sensitivity"), 0f, 10f, q, nameof(QUICK_OPTIONS.CHANGE_ACS_SPEED));
        // Filled in the order of the table below, which the assignment to CONTROL_1_BUT to
        // CONTROL_4_BUT relies on.
        var types = new Button[4];
        (string name, string label, string handler)[] controls =
        [
            ("CONTROL_1_BUT", L("Кнопки", "Buttons"), nameof(QUICK_OPTIONS.SET_CONTROL_1)),
            ("CONTROL_2_BUT", L("Руль", "Wheel"), nameof(QUICK_OPTIONS.SET_CONTROL_2)),
            ("CONTROL_3_BUT", L("Наклон", "Tilt"), nameof(QUICK_OPTIONS.SET_CONTROL_3)),
            ("CONTROL_4_BUT", L("Геймпад", "Gamepad"), nameof(QUICK_OPTIONS.SET_CONTROL_4)),
        ];
        for (int i = 0; i < 4; i++)
        {
            // The steps of 176 put the buttons at 0, 176, 352 and 528; the last ends at 694,
            // inside the width of 700.
            types[i] = UiFactory.Button(controls[i].name, control.transform, controls[i].label, TopLeft, new Vector2(i * 176f, 100f), new Vector2(166f, 50f), 20);
            types[i].Bind(q, controls[i].handler);
        }
        (q.CONTROL_1_BUT, q.CONTROL_2_BUT, q.CONTROL_3_BUT, q.CONTROL_4_BUT) = (types[0], types[1], types[2], types[3]);
        // The gamepad line starts empty and is reached later through CONTROL_4_BUT_TXT. Its x of 3
        // * 176 is that of the fourth button, and its y of 152 lies just under that button's lower
        // edge at 150.
        var status = UiFactory.Text("CONTROL_4_BUT_TXT", control.transform, "", 16, Color.white, TextAnchor.MiddleCenter);
        status.rectTransform.Place(TopLeft, new Vector2(3 * 176f, 152f), new Vector2(166f, 22f));
        q.CONTROL_4_BUT_TXT = status;
        var cruise = new Button[3];
        // The speeds and the handlers below are matched by index: entry 0 gives the button
        // "CC_60KM", labelled 60, which calls CHANGE_CC_60. A further speed needs an entry in
        // both, a larger button array and a higher loop bound.
        string[] speeds = ["60", "80", "100"];
        string[] cruiseHandlers = [nameof(QUICK_OPTIONS.CHANGE_CC_60), nameof(QUICK_OPTIONS.CHANGE_CC_80), nameof(QUICK_OPTIONS.CHANGE_CC_100)];
        var cruiseCaption = UiFactory.Text("CRUISE_CAPTION", control.transform, L("Круиз-контроль, км/ч", "Cruise control, km/h"), 20, Color.white, TextAnchor.MiddleLeft);
        cruiseCaption.rectTransform.Place(TopLeft, new Vector2(0f, 184f), new Vector2(250f, 46f));
        for (int i = 0; i < 3; i++)
        {
            // The buttons start right of the 250 wide caption, at 260, 408 and 556, and the last
            // ends at 694.
            cruise[i] = UiFactory.Button("CC_" + speeds[i] + "KM", control.transform, speeds[i], TopLeft, new Vector2(260f + i * 148f, 184f), new Vector2(138f, 46f), 20);
            cruise[i].Bind(q, cruiseHandlers[i]);
        }
        (q.CC_60KM, q.CC_80KM, q.CC_100KM) = (cruise[0], cruise[1], cruise[2]);
        var closeControl = Back(control, "CLOSE_CONTROL_PAGE", q, nameof(QUICK_OPTIONS.CLOSE_CONTROL_PAGE));
        MenuKit.Focus(control, q.SPEED_CONTROL_, closeControl, [q.ACS_SPEED_, .. types, .. cruise, closeControl]).selectAtOnce = true;

        (q.MAIN_PAGE, q.GAME_PAGE, q.SOUND_PAGE, q.CONTROL_PAGE) = (main, game, sound, control);
        // These objects belong to the career scene and are only looked up here. Each result is
        // stored unchecked, so a name that is not found does not stop the build.
        q.INDICATORS = ctx.Get("INDICATORS");
        q.INDICATORS_WHEEL = ctx.Get("INDICATORS_WHEEL");
        q.INDICATORS_ACC = ctx.Get("INDICATORS_ACC");
        q.PLAYER_UI = ctx.Get("UI_PLAYER");
        // Not the slider: RADIO_VOLUME holds the RADIO_MANAGER object, while RADIO_VOLUME_ with
        // the trailing underscore is the slider on the sound page.
        q.RADIO_VOLUME = ctx.Get("RADIO_MANAGER");
        return q;
    }

    /// <summary>
    /// Every page is created inactive, the main one too, so one has to be activated before anything
    /// can be seen.
    /// </summary>
    static GameObject Page(string name, Transform parent)
    {
        var page = UiFactory.Element(name, parent).gameObject;
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Centred on the page's top edge, so only the height differs from button to button. The
    /// handler must name a method of QUICK_OPTIONS; callers pass nameof, so a renamed method is
    /// caught when compiling.
    /// </summary>
    static Button Wide(GameObject page, string name, string label, float y, QUICK_OPTIONS q, string handler)
    {
        var b = UiFactory.Button(name, page.transform, label, Top, new Vector2(0f, y), new Vector2(360f, 62f), 24);
        b.Bind(q, handler);
        return b;
    }

    /// <summary>
    /// Anchored to the page's bottom left corner, so its place does not depend on how many rows
    /// stand above.
    /// </summary>
    static Button Back(GameObject page, string name, QUICK_OPTIONS q, string handler)
    {
        // the page's way back to the list of pages, left of the options' own Back below
        var b = UiFactory.Button(name, page.transform, L("< ВСЕ НАСТРОЙКИ", "< ALL OPTIONS"), new Vector2(0f, 1f), Vector2.Zero, new Vector2(240f, 44f), 18);
        b.Bind(q, handler);
        return b;
    }

    /// <summary>A row of choices under its caption: the choice objects (their images show the choice) and their buttons.</summary>
    static (GameObject[] choices, Button[] buttons) Row(GameObject page, int row, string caption, QUICK_OPTIONS q, params (string name, string label, string handler)[] choices)
    {
        // Rows step by 54 for controls 46 high, leaving 8 between them: row 4 starts at 216 and
        // ends at 262.
        float y = row * 54f;
        var text = UiFactory.Text("CAPTION", page.transform, caption, 20, Color.white, TextAnchor.MiddleLeft);
        text.rectTransform.Place(TopLeft, new Vector2(0f, y), new Vector2(220f, 46f));
        var objects = new GameObject[choices.Length];
        var buttons = new Button[choices.Length];
        for (int i = 0; i < choices.Length; i++)
        {
            // Three choices fit: they start at 230, 388 and 546, and the last ends at 696. A
            // fourth would start at 704, past the width of 700.
            var b = UiFactory.Button(choices[i].name, page.transform, choices[i].label, TopLeft, new Vector2(230f + i * 158f, y), new Vector2(150f, 46f), 18);
            b.Bind(q, choices[i].handler);
            ((Image)b.targetGraphic!).color = QUICK_OPTIONS.ChoiceOff;
            // light captions read on the chosen green and on the dark of the others alike
            if (b.transform.Find("Text")?.gameObject.GetComponent<Text>() is { } label) label.color = Color.white;
            // Both arrays describe the same button at the same index, once as the object and once
            // as the component that takes the focus.
            objects[i] = b.gameObject;
            buttons[i] = b;
        }
        return (objects, buttons);
    }

    /// <summary>
    /// With whole numbers only, a range of 0 to 100 has 101 positions and one of 0 to 10 has 11.
    /// </summary>
    static Slider SliderRow(GameObject page, int row, string name, string caption, float min, float max, QUICK_OPTIONS q, string handler)
    {
        float y = row * 50f;
        var text = UiFactory.Text(name + "_CAPTION", page.transform, caption, 20, Color.white, TextAnchor.MiddleLeft);
        text.rectTransform.Place(TopLeft, new Vector2(0f, y), new Vector2(300f, 40f));
        // The slider runs from 310 to 690. It is created at 0 before the handler is bound, so this
        // first value cannot reach the handler.
        var s = UiFactory.Slider(name, page.transform, TopLeft, new Vector2(310f, y + 8f), new Vector2(Width - 320f, 26f), min, max, 0f, wholeNumbers: true);
        s.Bind(q, handler);
        return s;
    }
}
