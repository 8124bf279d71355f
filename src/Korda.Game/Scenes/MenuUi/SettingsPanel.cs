/*
 * Builds the options window's settings pages in code and wires them to one OPTIONS_MANAGER
 * component, which holds the resulting objects and supplies nearly all the handlers. Build adds
 * that component, copies over what it needs from the menu, then calls one method per page and
 * stores each returned page. Pages with choice buttons describe them as Row data. Rows places
 * these in columns, BuildRow makes the buttons, and SetField stores each button in the manager
 * field of the same name. Those fields are null until their rows are built, so code that reads
 * them has to come after the building step.
 */
using System.Numerics;
using Korda.Game.Menu;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The settings screen inside the options window: the main page with its four page buttons, the video page
/// (the display settings), the audio page (the volumes), the control page (control type, sensitivities,
/// cruise speed, gearbox, vibration), the misc page (language, the world, the start place, the body, the
/// markers and the two confirmations) and the confirmations themselves. Each choice button's object is named
/// after its field on <see cref="OPTIONS_MANAGER"/>.
/// </summary>
public static class SettingsPanel
{
    /// <summary>
    /// Layout units measured from the top centre of a page. Two columns of 560 with a gap of 20
    /// span -570 to 570. Row n sits at 84 + n * 54, so row 3 is at 246, and a height of 44 leaves
    /// 10 between rows.
    /// </summary>
    const float ColumnWidth = 560, LabelWidth = 190, RowStep = 54, RowHeight = 44, FirstRow = 84;
    static readonly Vector2 PageButton = V(300, 60), Wide = V(300, 56);

    /// <summary>
    /// Captions are matched to buttons by position, so the order here must agree with the order of
    /// the fields and handlers in each Choice call: off before on, low before high.
    /// </summary>
    static readonly (string rus, string eng)[] OffOn = [("Выкл", "Off"), ("Вкл", "On")];
    static readonly (string rus, string eng)[] LowMedHigh = [("Низко", "Low"), ("Средне", "Medium"), ("Высоко", "High")];
    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below LowMedHigh;
    /// above it, the spread would read a null array and the class would fail to initialise.
    /// </summary>
    static readonly (string rus, string eng)[] LowToUltra = [.. LowMedHigh, ("Ультра", "Ultra")];

    /// <summary>One line of a page: its caption and its choices (each the button's field, its handler and caption).</summary>
    sealed record Row(string Rus, string Eng, (string field, string? handler, string rus, string eng)[] Choices);

    /// <summary>
    /// Zips three parallel arrays into one Row, driven by the length of fields. Fewer handlers or
    /// captions than fields throws an index error while the menu is built, but extra ones are
    /// dropped silently. For shadows, item 0 becomes (SHADOW_OFF, SET_SHADOW_OFF, "Выкл", "Off").
    /// </summary>
    static Row Choice(string rus, string eng, string[] fields, string[] handlers, (string rus, string eng)[] captions) =>
        new(rus, eng, fields.Select((f, i) => (f, (string?)handlers[i], captions[i].rus, captions[i].eng)).ToArray());

    /// <summary>
    /// The window carries the manager while the pages are built under box. The manager must be
    /// added first, because every page method binds buttons to it and some also write its fields.
    /// </summary>
    public static void Build(Transform box, MENU_MANAGER menu, GameObject window)
    {
        var o = window.AddComponent<OPTIONS_MANAGER>();
        o.CLICK = menu.CLICK;
        o.SHADOW = menu.SHADOW;
        o.SHADOW2 = menu.SHADOW2;
        // A menu without one of these cameras leaves the matching field null instead of stopping
        // the build.
        o.CAM1 = menu.CAMERA_1?.GetComponent<Platform.Rendering.Camera>();
        o.CAM2 = menu.CAMERA_2?.GetComponent<Platform.Rendering.Camera>();
        o.CAM3 = menu.CAMERA_3?.GetComponent<Platform.Rendering.Camera>();

        o.MAIN = MainPage(box, o, menu);
        o.VIDEO = VideoPage(box, o);
        o.AUDIO = AudioPage(box, o);
        o.CONTROLS = ControlPage(box, o);
        o.MISC = MiscPage(box, o);
        // The wording tells the player what is deleted, what stays and that the game closes. The
        // work itself is done by the handlers named below, so a change in what they do needs both
        // texts changed too.
        o.DELETE_ALL_SAVES = Confirmation(box, o, "DELETE_ALL_SAVES", "Удалить все сохранения?", "Delete all saves?",
            "Карьера и прогресс режимов будут удалены, настройки останутся. Игра закроется.",
            "The career and the side modes' progress will be deleted; the settings stay. The game will close.",
            nameof(OPTIONS_MANAGER.CONFIRM_DELETE_ALL_SAVES), nameof(OPTIONS_MANAGER.CANCEL_DELETE_ALL_SAVES));
        o.DELETE_ALL_SETTING = Confirmation(box, o, "DELETE_ALL_SETTING", "Сбросить настройки?", "Reset the settings?",
            "Все настройки вернутся к исходным, карьера останется. Игра закроется.",
            "Every setting goes back to its default; the career stays. The game will close.",
            nameof(OPTIONS_MANAGER.CONFIRM_DELETE_ALL_SETTING), nameof(OPTIONS_MANAGER.CANCEL_DELETE_ALL_SETTING));
    }

    /// <summary>
    /// The only page that needs the menu as well as the manager: its Back button leaves the options
    /// altogether, and that handler lives on MENU_MANAGER. The four page buttons form a two by two
    /// grid, 170 to either side of the centre.
    /// </summary>
    static GameObject MainPage(Transform box, OPTIONS_MANAGER o, MENU_MANAGER menu)
    {
        var page = Page("MAIN", box, active: true);
        var p = page.transform;
        var closeOptions = Button("CLOSE_OPTIONS", p, "Назад", "Back", Bottom, V(0, -24), Wide, (menu, nameof(MENU_MANAGER.CLOSE_OPTIONS)));
        var video = MainButton("OPEN_VIDEO", p, "Графика", "Graphics", Top, V(-170, 150), PageButton, (o, nameof(OPTIONS_MANAGER.OPEN_VIDEO)));
        MainButton("OPEN_AUDIO", p, "Звук", "Sound", Top, V(170, 150), PageButton, (o, nameof(OPTIONS_MANAGER.OPEN_AUDIO)));
        MainButton("OPEN_CONTROL", p, "Управление", "Controls", Top, V(-170, 240), PageButton, (o, nameof(OPTIONS_MANAGER.OPEN_CONTROL)));
        MainButton("OPEN_MISC", p, "Игра", "Game", Top, V(170, 240), PageButton, (o, nameof(OPTIONS_MANAGER.OPEN_MISC)));
        Focus(page, video, closeOptions);
        return page;
    }

    /// <summary>
    /// The handler names are plain strings, so renaming a manager method will not be caught here by
    /// the compiler. Field names do not always tell the setting: the GRAPHICS_PROFILE buttons are
    /// the 30, 45 and 60 frame pacing choices. Headlights has just two levels and borrows the first
    /// and last captions of LowMedHigh.
    /// </summary>
    static GameObject VideoPage(Transform box, OPTIONS_MANAGER o)
    {
        var page = Page("VIDEO", box);
        Rows(page.transform, o, -1,
        [
            Choice("Частота кадров", "Frame pacing", ["GRAPHICS_PROFILE_LOW", "GRAPHICS_PROFILE_MED", "GRAPHICS_PROFILE_HIGH"],
                ["SET_GRAPHICS_PROFILE_LOW", "SET_GRAPHICS_PROFILE_MED", "SET_GRAPHICS_PROFILE_HIGH"], [("30", "30"), ("45", "45"), ("60", "60")]),
            Choice("Разрешение", "Resolution", ["VIDEO_QUALITY_60", "VIDEO_QUALITY_70", "VIDEO_QUALITY_80", "VIDEO_QUALITY_90", "VIDEO_QUALITY_100"],
                ["SET_VIDEO_60", "SET_VIDEO_70", "SET_VIDEO_80", "SET_VIDEO_90", "SET_VIDEO_100"],
                [("60%", "60%"), ("70%", "70%"), ("80%", "80%"), ("90%", "90%"), ("100%", "100%")]),
            Choice("Качество", "Quality", ["TEXTURE_QUALITY_LOW", "TEXTURE_QUALITY_MED", "TEXTURE_QUALITY_HIGH"],
                ["SET_TEXTURE_LOW", "SET_TEXTURE_MED", "SET_TEXTURE_HIGH"], LowMedHigh),
            Choice("Фильтрация", "Filtering", ["FILTER_LOW", "FILTER_MED", "FILTER_HIGH"],
                ["SET_FILTER_LOW", "SET_FILTER_MED", "SET_FILTER_HIGH"], [("Простая", "Plain"), ("Аниз.", "Aniso"), ("Везде", "Forced")]),
            Choice("Дальность", "View distance", ["VIEW_DISTANCE_LOW", "VIEW_DISTANCE_MED", "VIEW_DISTANCE_HIGH", "VIEW_DISTANCE_ULTRA"],
                ["SET_DISTANCE_LOW", "SET_DISTANCE_MED", "SET_DISTANCE_HIGH", "SET_DISTANCE_ULTRA"], LowToUltra),
            Choice("Рельеф", "Terrain", ["TERRAIN_LOW", "TERRAIN_MED", "TERRAIN_HIGH", "TERRAIN_ULTRA"],
                ["SET_TERRAIN_LOW", "SET_TERRAIN_MED", "SET_TERRAIN_HIGH", "SET_TERRAIN_ULTRA"], LowToUltra),
            Choice("Тени", "Shadows", ["SHADOW_OFF", "SHADOW_ON"], ["SET_SHADOW_OFF", "SET_SHADOW_ON"], OffOn),
        ],
        [
            Choice("Фары", "Headlights", ["LIGHT_LOW", "LIGHT_HIGH"], ["SET_LIGHT_LOW", "SET_LIGHT_HIGH"], [LowMedHigh[0], LowMedHigh[2]]),
            Choice("Зерно плёнки", "Film grain", ["NOISE_OFF", "NOISE_ON"], ["SET_NOISE_OFF", "SET_NOISE_ON"], OffOn),
            Choice("Старое фото", "Vintage colour", ["VINTAGE_OFF", "VINTAGE_ON"], ["SET_VINTAGE_OFF", "SET_VINTAGE_ON"], OffOn),
            new("Свечение", "Bloom", [("BLOOM_OFF", null, "Выкл", "Off"), ("BLOOM_ON", null, "Вкл", "On")]),
            Choice("Листопад", "Falling leaves", ["LEAVES_OFF", "LEAVES_ON"], ["SET_LEAVES_OFF", "SET_LEAVES_ON"], OffOn),
            Choice("Погода на экране", "Screen weather", ["WEATHER_OFF", "WEATHER_ON"], ["SET_WEATHER_OFF", "SET_WEATHER_ON"], OffOn),
            Choice("Руки водителя", "Driver's hands", ["HANDS_OFF", "HANDS_ON"], ["SET_HANDS_OFF", "SET_HANDS_ON"], OffOn),
        ]);
        var back = Back(page.transform, "CLOSE_VIDEO", o);
        // Rows filled this field through SetField just above; moved before that call, the lookup
        // would meet null.
        Focus(page, o.GRAPHICS_PROFILE_LOW!.GetComponent<Button>(), back);
        return page;
    }

    /// <summary>
    /// Slider returns the control and does not touch the manager, so each result is assigned here
    /// by hand, unlike the choice buttons.
    /// </summary>
    static GameObject AudioPage(Transform box, OPTIONS_MANAGER o)
    {
        var page = Page("AUDIO", box);
        var p = page.transform;
        o.MASTER_VOLUME_ = Slider(p, 0, "MASTER_VOLUME_", "Общая громкость", "Master volume", 100, o, nameof(OPTIONS_MANAGER.CHANGE_MASTER_VOLUME));
        o.RADIO_VOLUME_ = Slider(p, 1, "RADIO_VOLUME_", "Радио", "Radio", 100, o, nameof(OPTIONS_MANAGER.CHANGE_RADIO_VOLUME));
        // Despite the name of the field and handler, the player sees this slider as the volume of
        // the CB radio voices.
        o.ENGINE_VOLUME_ = Slider(p, 2, "ENGINE_VOLUME_", "Рация", "CB radio voices", 100, o, nameof(OPTIONS_MANAGER.CHANGE_ENGINE_VOLUME));
        var back = Back(p, "CLOSE_AUDIO", o);
        Focus(page, o.MASTER_VOLUME_, back);
        return page;
    }

    /// <summary>
    /// Mixes hand-placed buttons, sliders and choice rows on one grid. The type buttons take the
    /// space of rows 0 and 1, the sliders use rows 2 and 3, and the choice rows start at 4, so
    /// inserting something means renumbering what follows.
    /// </summary>
    static GameObject ControlPage(Transform box, OPTIONS_MANAGER o)
    {
        var page = Page("CONTROLS", box);
        var p = page.transform;
        Label("CONTROL_CAPTION", p, "Управление", "Steering", Top, V(0, FirstRow - 10), V(600, 32), 22, TextAnchor.MiddleCenter, Pale);
        (string field, string handler, string rus, string eng)[] types =
        [
            ("CONTROL_1_BUT", "SET_CONTROL_1", "Кнопки", "Buttons"),
            ("CONTROL_2_BUT", "SET_CONTROL_2", "Руль", "Wheel"),
            ("CONTROL_3_BUT", "SET_CONTROL_3", "Наклон", "Tilt keys"),
            ("CONTROL_4_BUT", "SET_CONTROL_4", "Геймпад", "Gamepad"),
        ];
        Button? first = null;
        for (int i = 0; i < types.Length; i++)
        {
            var (field, handler, rus, eng) = types[i];
            // Four buttons 230 wide at a step of 250 stand at -375, -125, 125 and 375, centred on
            // the page. A fifth would need a new start and step.
            var b = ChoiceButton(field, p, rus, eng, Top, V(-375 + i * 250, FirstRow + 30), V(230, 64), (o, handler));
            b.gameObject.GetComponent<Image>()!.color = OPTIONS_MANAGER.ControlOther;
            SetField(o, field, b.gameObject);
            first ??= b;
        }
        // The gamepad button has a second line of text, so its caption gives up 22 units of height
        // to make room for it. This relies on the loop having set CONTROL_4_BUT and on the
        // button's label child being called "Text"; if either is missing, the build throws.
        var caption = o.CONTROL_4_BUT!.transform.Find("Text")!.gameObject.GetComponent<Text>()!;
        caption.rectTransform.SetOffsets(V(8, 2), V(-8, -22));
        o.CONTROL_4_BUT_TXT = Value("CONTROL_4_BUT_TXT", o.CONTROL_4_BUT.transform, Bottom, V(0, -4), V(210, 22), 16, TextAnchor.MiddleCenter, Pale);
        o.SPEED_CONTROL_ = Slider(p, 2, "SPEED_CONTROL_", "Чувствительность кнопок", "Steering keys sensitivity", 10, o, nameof(OPTIONS_MANAGER.CHANGE_CONTROL_SPEED));
        o.ACS_SPEED_ = Slider(p, 3, "ACS_SPEED_", "Чувствительность наклона", "Tilt sensitivity", 10, o, nameof(OPTIONS_MANAGER.CHANGE_ACS_SPEED));
        Rows(p, o, 4,
        [
            Choice("Круиз-контроль", "Cruise control", ["CC_60KM", "CC_80KM", "CC_100KM"], ["CHANGE_CC_60", "CHANGE_CC_80", "CHANGE_CC_100"],
                [("60 км/ч", "60 km/h"), ("80 км/ч", "80 km/h"), ("100 км/ч", "100 km/h")]),
        ],
        [
            Choice("Автомат КПП", "Automatic gearbox", ["GEAR_OFF", "GEAR_ON"], ["SET_GEAR_OFF", "SET_GEAR_ON"], OffOn),
        ]);
        // With an empty right list and a start row of 0 or more, Rows centres this single row
        // instead of putting it in the left column.
        Rows(p, o, 5,
        [
            Choice("Вибрация", "Vibration", ["VIBRATE_OFF", "VIBRATE_ON"], ["SET_VIBRATE_OFF", "SET_VIBRATE_ON"], OffOn),
        ], []);
        // Has to follow the Rows call that creates these three buttons, since it reads them back
        // from the manager's fields.
        foreach (var cc in new[] { o.CC_60KM, o.CC_80KM, o.CC_100KM }) cc!.GetComponent<Image>()!.color = OPTIONS_MANAGER.CruiseOther;
        var back = Back(p, "CLOSE_CONTROL", o);
        Focus(page, first, back);
        return page;
    }

    /// <summary>
    /// The language buttons carry the same caption in both languages, so a player can find their
    /// own whichever is active.
    /// </summary>
    static GameObject MiscPage(Transform box, OPTIONS_MANAGER o)
    {
        var page = Page("MISC", box);
        var p = page.transform;
        Rows(p, o, -1,
        [
            Choice("Язык", "Language", ["LANGUAGE_RUS", "LANGUAGE_ENG"], ["SET_LANGUAGE_RUS", "SET_LANGUAGE_ENG"], [("Русский", "Русский"), ("English", "English")]),
            Choice("Трафик", "Traffic", ["TRAFFIC_LOW", "TRAFFIC_MED", "TRAFFIC_HIGH"], ["SET_TRAFFIC_LOW", "SET_TRAFFIC_MED", "SET_TRAFFIC_HIGH"], LowMedHigh),
            Choice("Пешеходы", "Pedestrians", ["PEDESTR_OFF", "PEDESTR_ON"], ["SET_PEDESTRIAN_OFF", "SET_PEDESTRIAN_ON"], OffOn),
            Choice("Горожане", "Townspeople", ["CITIZEN_OFF", "CITIZEN_ON"], ["SET_CITIZEN_OFF", "SET_CITIZEN_ON"], OffOn),
            Choice("Животные", "Animals", ["ANIMALS_OFF", "ANIMALS_ON"], ["SET_ANIMAL_OFF", "SET_ANIMAL_ON"], OffOn),
            Choice("События", "Road events", ["EVENTS_LOW", "EVENTS_MED", "EVENTS_HIGH"], ["SET_EVENTS_LOW", "SET_EVENTS_MED", "SET_EVENTS_HIGH"],
                [("Редко", "Rare"), ("Иногда", "Some"), ("Часто", "Often")]),
        ],
        [
            Choice("Дожди", "Rain", ["RAIN_LOW", "RAIN_MED", "RAIN_HIGH"], ["SET_RAIN_LOW", "SET_RAIN_MED", "SET_RAIN_HIGH"],
                [("Редко", "Rare"), ("Иногда", "Some"), ("Часто", "Often")]),
            Choice("Ход времени", "Day cycle", ["TIME_LOW", "TIME_MED", "TIME_HIGH"], ["SET_TIME_OF_DAY_LOW", "SET_TIME_OF_DAY_MED", "SET_TIME_OF_DAY_HIGH"],
                [("Медленно", "Slow"), ("Обычно", "Normal"), ("Быстро", "Fast")]),
            Choice("Подсказки", "Road hints", ["HINTS_OFF", "HINTS_ON"], ["SET_HINTS_OFF", "SET_HINTS_ON"], OffOn),
            Choice("Старт", "Start place", ["POSITION_OFF", "POSITION_ON", "POSITION_NORMAL"], ["SET_POSITION_OFF", "SET_POSITION_ON", "SET_POSITION_NORMAL"],
                [("Случайно", "Random"), ("База", "Base"), ("Где был", "Last")]),
            Choice("Кузов", "Body", ["KUZOV_OFF", "KUZOV_ON"], ["SET_KUZOV_OFF", "SET_KUZOV_ON"], [("Шасси", "Chassis"), ("Кузов", "Body")]),
            Choice("Метки", "Markers", ["METKA_OFF", "METKA_ON"], ["SET_METKA_OFF", "SET_METKA_ON"], OffOn),
        ]);
        // Row index 6 plus 8 gives 84 + 324 + 8 = 416, just under the six choice rows (0 to 5). A
        // seventh row in either column would land at 408 and collide with these two buttons.
        Button("OPEN_DELETE_ALL_SAVES", p, "Удалить сохранения", "Delete all saves", Top, V(-150, FirstRow + 6 * RowStep + 8), V(280, 48),
            (o, nameof(OPTIONS_MANAGER.OPEN_DELETE_ALL_SAVES)));
        Button("OPEN_DELETE_ALL_SETTING", p, "Сбросить настройки", "Reset the settings", Top, V(150, FirstRow + 6 * RowStep + 8), V(280, 48),
            (o, nameof(OPTIONS_MANAGER.OPEN_DELETE_ALL_SETTING)));
        var back = Back(p, "CLOSE_MISC", o);
        Focus(page, o.LANGUAGE_RUS!.GetComponent<Button>(), back);
        return page;
    }

    /// <summary>
    /// Names do double duty here: confirm and cancel are both the button's object name and its
    /// handler, and the Back handler is "CLOSE_" plus the page name. A new confirmation called X
    /// therefore needs a CLOSE_X handler on the manager.
    /// </summary>
    static GameObject Confirmation(Transform box, OPTIONS_MANAGER o, string name, string rus, string eng, string textRus, string textEng,
        string confirm, string cancel)
    {
        var page = Page(name, box);
        var p = page.transform;
        Label("QUESTION", p, rus, eng, Top, V(0, 150), V(800, 40), 28, TextAnchor.MiddleCenter, Amber, bold: true);
        Label("TEXT", p, textRus, textEng, Top, V(0, 200), V(800, 70), 22, TextAnchor.UpperCenter, Pale).wrap = true;
        var yes = MainButton(confirm, p, "Да", "Yes", Top, V(-150, 300), V(260, 56), (o, confirm));
        var no = Button(cancel, p, "Нет", "No", Top, V(150, 300), V(260, 56), (o, cancel));
        var close = Button("CLOSE_" + name, p, "Назад", "Back", Bottom, V(0, -24), Wide, (o, "CLOSE_" + name));
        // No is passed as the starting control and Yes comes last, so a hasty press does not
        // confirm the deletion.
        Focus(page, no, close, yes);
        return page;
    }

    /// <summary>Choice rows in two columns (the right one may be empty); row -1 starts at the top.</summary>
    static void Rows(Transform page, OPTIONS_MANAGER o, int startRow, Row[] left, Row[] right)
    {
        // Both -1 and 0 begin at row 0. They differ only when the right list is empty: -1 keeps
        // the rows in the left column, while 0 or more centres them.
        int first = Math.Max(0, startRow);
        for (int i = 0; i < left.Length; i++) BuildRow(page, o, left[i], right.Length == 0 && startRow >= 0 ? 0 : -1, first + i);
        for (int i = 0; i < right.Length; i++) BuildRow(page, o, right[i], 1, first + i);
    }

    /// <summary>One row: column -1 left, 1 right, 0 centred.</summary>
    static void BuildRow(Transform page, OPTIONS_MANAGER o, Row row, int column, int index)
    {
        // The column number scales the offset: -1 gives a centre of -290 and a left edge of -570,
        // 1 gives 290 and 10, and 0 gives 0 and -280.
        float centre = column * (ColumnWidth / 2 + 10);
        float y = FirstRow + index * RowStep;
        float left = centre - ColumnWidth / 2;
        // The caption object is named after the row's first choice, so a row must have at least
        // one.
        Label("CAPTION_" + row.Choices[0].field, page, row.Rus, row.Eng, Top, V(left + LabelWidth / 2, y), V(LabelWidth, RowHeight), 20,
            TextAnchor.MiddleLeft, Pale);
        // The choices share the 370 units left beside the caption equally. Two get 185 each and,
        // in the left column, stand at -287.5 and -102.5; five get 74 each. Buttons are drawn 8
        // narrower to leave a gap, so more choices mean less room for each caption.
        float area = ColumnWidth - LabelWidth;
        float w = area / row.Choices.Length;
        for (int i = 0; i < row.Choices.Length; i++)
        {
            var (field, handler, rus, eng) = row.Choices[i];
            var at = V(left + LabelWidth + w * (i + 0.5f), y);
            // A choice with a null handler, as in the bloom row, gets a button with nothing bound
            // to it, yet its field is still filled below.
            var b = handler == null
                ? ChoiceButton(field, page, rus, eng, Top, at, V(w - 8, RowHeight))
                : ChoiceButton(field, page, rus, eng, Top, at, V(w - 8, RowHeight), (o, handler));
            SetField(o, field, b.gameObject);
        }
    }

    /// <summary>
    /// Runs from 0 to max in whole steps. The handler is bound only after the slider exists, so
    /// creating it cannot call the manager. The extra 20 on the row position sets sliders a little
    /// lower than choice rows with the same index.
    /// </summary>
    static Slider Slider(Transform page, int row, string name, string rus, string eng, float max, OPTIONS_MANAGER o, string handler)
    {
        float y = FirstRow + row * RowStep + 20;
        Label("CAPTION_" + name, page, rus, eng, Top, V(-250, y), V(320, RowHeight), 20, TextAnchor.MiddleLeft, Pale);
        var s = UiFactory.Slider(name, page, Top, V(160, y), V(440, RowHeight), 0f, max, 0f, wholeNumbers: true);
        s.Bind(o, handler);
        return s;
    }

    /// <summary>
    /// The handler's name is also the button's object name, such as CLOSE_VIDEO.
    /// </summary>
    static Button Back(Transform page, string handler, OPTIONS_MANAGER o) =>
        Button(handler, page, "Назад", "Back", Bottom, V(0, -24), Wide, (o, handler));

    /// <summary>
    /// Finds the field by name at run time, so the name must match a public field of the manager
    /// that can hold a GameObject. A misspelt or renamed field throws when the menu is built,
    /// naming the field, rather than leaving a button unknown to the manager.
    /// </summary>
    static void SetField(OPTIONS_MANAGER o, string field, GameObject go) =>
        (typeof(OPTIONS_MANAGER).GetField(field) ?? throw new ArgumentException($"no settings field {field}")).SetValue(o, go);
}
