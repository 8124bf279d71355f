/*
 * Creates the menu's panels in code and hands them to MENU_MANAGER. Build is the entry point: it
 * runs the builders once in a fixed order, and each panel's root object ends up in a field of the
 * manager. Buttons are bound to manager methods by name, so clicks leave this class, which keeps
 * no state beyond two button sizes. The simple two-button panels share Confirm, and the others
 * have a builder of their own. The link from the add-on menu to the consent panel is made last,
 * when both panels exist.
 */
using System.Numerics;
using Korda.Game.Menu;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The main panel and the panels reached from it: the add-on menu, quit, welcome, rate (and the rate prompt),
/// the maker's games, the ad-free edition, the two share panels, the gallery, the history book, the settings
/// screen and the consent panel. Each button's object is named after its handler
/// where that is unique.
/// </summary>
public static class MainPanels
{
    /// <summary>
    /// Half suits two columns centred at -140 and 140: the centres are 280 apart and a button is
    /// 250 wide, which leaves a gap of 30.
    /// </summary>
    static readonly Vector2 Wide = V(300, 56), Half = V(250, 54);

    /// <summary>
    /// The manager's panel fields are filled as this runs, so code that reads them must come after
    /// it. The last statement depends on that too: it needs ADDON_MENU_UI from AddonMenu and
    /// GDPR_UI from Consent.
    /// </summary>
    public static void Build(Transform canvas, MENU_MANAGER m)
    {
        MainMenu(canvas, m);
        // The privacy button comes back without a handler, because the consent panel it opens is
        // not built yet.
        var privacy = AddonMenu(canvas, m);
        // The selection starts on Stay, so a confirm press carried over from the previous panel
        // does not quit the game. The back key presses Stay as well.
        m.QUIT_GAME = Confirm(canvas, "QUIT_GAME", "Выйти из игры?", "Quit the game?", "Ваша карьера сохранена.", "Your career is saved.",
            ("QUIT_YES", "Выйти", "Quit", "QUIT_YES"), ("QUIT_NO", "Остаться", "Stay", "QUIT_NO"), m, backIsSecond: true, firstIsSecond: true);
        Welcome(canvas, m);
        m.RATE = Confirm(canvas, "RATE", "Оцените КОРДА", "Rate KORDA",
            "Нравится игра? Оцените её на странице игры — это очень помогает нам.", "Enjoying the game? Rate it on the game's page: it helps us a lot.",
            ("OPEN_RATE_URL", "Оценить", "Rate", "OPEN_RATE_URL"), ("CLOSE_RATE", "Закрыть", "Close", "CLOSE_RATE"), m);
        // Both buttons reuse handlers of other panels: OPEN_RATE_URL from the rate panel and
        // CLOSE_MORVEL from the maker's games. The objects therefore have names of their own, and
        // a change to either handler affects both places.
        m.RATE_AFTER_GAME = Confirm(canvas, "RATE_AFTER_GAME", "Вам нравится КОРДА?", "Do you like KORDA?",
            "Если игра вам понравилась, оцените её — это займёт минуту.", "If you like the game, please rate it: it takes a minute.",
            ("RATE_NOW", "Оценить", "Rate now", "OPEN_RATE_URL"), ("RATE_LATER", "Нет, спасибо", "No, thanks", "CLOSE_MORVEL"), m);
        MakerGames(canvas, m);
        m.NO_ADS = Confirm(canvas, "NO_ADS", "Издание без рекламы", "Ad-free edition",
            "Издание КОРДА без рекламы ждёт вас на странице игры.", "The ad-free edition of KORDA is waiting on its page.",
            ("OPEN_NO_ADS_URL", "Открыть", "Open", "OPEN_NO_ADS_URL"), ("CLOSE_NO_ADS_URL", "Закрыть", "Close", "CLOSE_NO_ADS_URL"), m);
        m.FACE_BOOK = Confirm(canvas, "FACE_BOOK", "Поделиться: микроблог", "Share: microblog",
            "Расскажите друзьям о КОРДА в своём микроблоге.", "Tell your friends about KORDA on your microblog.",
            ("OPEN_FB_URL", "Поделиться", "Share", "OPEN_FB_URL"), ("CLOSE_FB_", "Закрыть", "Close", "CLOSE_FB_"), m);
        m.VK = Confirm(canvas, "VK", "Поделиться: соцсеть", "Share: social network",
            "Поделитесь КОРДА на своей странице в соцсети.", "Share KORDA on your social network page.",
            ("OPEN_VK_URL", "Поделиться", "Share", "OPEN_VK_URL"), ("CLOSE_VK_", "Закрыть", "Close", "CLOSE_VK_"), m);
        m.GALLERY = Confirm(canvas, "GALLERY", "Фотогалерея", "Photo gallery",
            "Снимки из фоторежима можно посмотреть в галерее.", "The shots from photo mode can be seen in the gallery.",
            ("OPEN_GALLERY_", "Открыть галерею", "Open the gallery", "OPEN_GALLERY_"), ("CLOSE_GALLERY_", "Назад", "Back", "CLOSE_GALLERY_"), m);
        History(canvas, m);
        Options(canvas, m);
        Consent(canvas, m);
        // the consent panel is opened from the add-on menu, in its place
        privacy.Bind(m.ADDON_MENU_UI!, "SetActive", 0).Bind(m.GDPR_UI!, "SetActive", 1);
    }

    static void MainMenu(Transform canvas, MENU_MANAGER m)
    {
        // The one page created active; the others come from Window, which leaves them hidden until
        // they are opened.
        var page = Page("MAIN_MENU_UI", canvas, active: true);
        var p = page.transform;
        Label("SERIES", p, "VELDRANO", "VELDRANO", TopLeft, V(64, 44), V(400, 30), 22, color: Pale, bold: true);
        Label("LOGO", p, "КОРДА", "KORDA", TopLeft, V(58, 64), V(520, 100), 92, color: Amber, bold: true);
        Label("SUBTITLE", p, "Симулятор дальнобойщика", "Truck driving career", TopLeft, V(64, 160), V(480, 30), 22, color: Pale);

        var box = Box("MENU_BOX", p, TopLeft, V(48, 214), V(364, 452));
        var b = box.transform;
        var career = MainButton("OPEN_CARRER", b, "Карьера", "Career", Top, V(0, 32), Wide, (m, nameof(MENU_MANAGER.OPEN_CARRER)));
        Button("OPEN_OPTIONS", b, "Настройки", "Settings", Top, V(0, 112), Wide, (m, nameof(MENU_MANAGER.OPEN_OPTIONS)));
        Button("OPEN_ACHIV", b, "Достижения", "Achievements", Top, V(0, 184), Wide, (m, nameof(MENU_MANAGER.OPEN_ACHIV)));
        Button("OPEN_ADDON_MENU", b, "Ещё", "More", Top, V(0, 256), Wide, (m, nameof(MENU_MANAGER.OPEN_ADDON_MENU)));
        // Ordinary entries are 72 apart, but Quit sits 108 below More to set it off from them. A
        // new entry at 328 would use up that gap.
        var quit = Button("QUIT", b, "Выход", "Quit", Top, V(0, 364), Wide, (m, nameof(MENU_MANAGER.QUIT)));
        // The back key presses Quit here, as the main menu has no panel to return to.
        Focus(page, career, quit);
        m.MAIN_MENU_UI = page;
    }

    /// <summary>
    /// Returns the privacy button so that Build can bind it once the consent panel exists.
    /// </summary>
    static Button AddonMenu(Transform canvas, MENU_MANAGER m)
    {
        var (page, box) = Window("ADDON_MENU_UI", canvas, V(640, 560), "Ещё", "More");
        (string name, string rus, string eng, string handler)[] items =
        [
            ("OPEN_HISTORY", "История КОРДА", "History of KORDA", nameof(MENU_MANAGER.OPEN_HISTORY)),
            ("OPEN_GALLERY", "Фотогалерея", "Photo gallery", nameof(MENU_MANAGER.OPEN_GALLERY)),
            ("OPEN_RATE", "Оценить игру", "Rate the game", nameof(MENU_MANAGER.OPEN_RATE)),
            ("OPEN_MORVEL", "Наши игры", "Our games", nameof(MENU_MANAGER.OPEN_MORVEL)),
            ("OPEN_FB_", "Микроблог", "Microblog", nameof(MENU_MANAGER.OPEN_FB_)),
            ("OPEN_VK_", "Соцсеть", "Social network", nameof(MENU_MANAGER.OPEN_VK_)),
            ("OPEN_NO_ADS", "Без рекламы", "Ad-free edition", nameof(MENU_MANAGER.OPEN_NO_ADS)),
            ("LOGIN_GPG", "Войти в игровой сервис", "Sign in to games", nameof(MENU_MANAGER.LOGIN_GPG)),
        ];
        Button? first = null;
        for (int i = 0; i < items.Length; i++)
        {
            var (name, rus, eng, handler) = items[i];
            // Fills two columns row by row: even indices go left, odd ones right, and the integer
            // division gives the row. For i = 5 that is x = 140 and y = 90 + 2 * 70 = 230. The
            // eighth entry ends the grid at y = 300, so a ninth would land on the privacy button
            // at 370.
            var at = V(i % 2 == 0 ? -140 : 140, 90 + i / 2 * 70);
            var b = Button(name, box, rus, eng, Top, at, Half, (m, handler));
            // Only the first pass assigns, so the selection starts on the history entry;
            // reordering the array moves it.
            first ??= b;
        }
        var privacy = Button("OPEN_CONSENT", box, "Конфиденциальность", "Privacy", Top, V(-140, 370), Half);
        var quit = Button("QUIT_ADDON", box, "Выход из игры", "Quit the game", Top, V(140, 370), Half, (m, nameof(MENU_MANAGER.QUIT)));
        // With y pointing down, a negative offset from the bottom anchor lifts the button into the
        // box.
        var back = Button("CLOSE_ADDON_MENU", box, "Назад", "Back", Bottom, V(0, -28), Wide, (m, nameof(MENU_MANAGER.CLOSE_ADDON_MENU)));
        Focus(page, first, back);
        m.ADDON_MENU_UI = page;
        _ = quit;
        return privacy;
    }

    /// <summary>A window with a line of text and two buttons (each: object name, captions, handler).</summary>
    internal static GameObject Confirm(Transform canvas, string name, string rus, string eng, string textRus, string textEng,
        (string name, string rus, string eng, string handler) yes, (string name, string rus, string eng, string handler) no,
        MENU_MANAGER m, bool backIsSecond = true, bool firstIsSecond = false)
    {
        // The name goes to the page itself, while the buttons take theirs from the tuples.
        var (page, box) = Window(name, canvas, V(640, 300), rus, eng);
        Paragraph(box, textRus, textEng, 640, 76, 110);
        // The handlers arrive as plain strings and are looked up on m, so renaming a MENU_MANAGER
        // method means changing the literals in Build too.
        var a = MainButton(yes.name, box, yes.rus, yes.eng, Bottom, V(-140, -30), Half, (m, yes.handler));
        var b = Button(no.name, box, no.rus, no.eng, Bottom, V(140, -30), Half, (m, no.handler));
        // By default the selection starts on the first button and the back key presses the second.
        // The two flags move these roles independently, and the amber look stays on the first
        // button either way.
        Focus(page, firstIsSecond ? b : a, backIsSecond ? b : a);
        return page;
    }

    static void Welcome(Transform canvas, MENU_MANAGER m)
    {
        // the title and the button read as the language flag labels them
        var (page, box) = Window("WELCOME_", canvas, V(760, 400), "Добро Пожаловать!", "Welcome!");
        // The two language texts are separate objects in the same rectangle, so just one of them
        // may be visible at a time or they would overprint. Both go to CHANGE_LANG below.
        var rus = Value("welcome_rus", box, Top, V(0, 80), V(696, 220), 22, TextAnchor.UpperCenter, Pale);
        rus.text = "Вас ждёт легендарный грузовик КОРДА, две большие карты — летняя и зимняя, грузы, пассажиры, сюжетные задания и своя транспортная компания.\n\nНачните новую карьеру на странице «Карьера».";
        rus.wrap = true;
        var eng = Value("welcome_eng", box, Top, V(0, 80), V(696, 220), 22, TextAnchor.UpperCenter, Pale);
        eng.text = "The legendary KORDA truck is waiting for you: two big maps, summer and snow, cargo, passengers, story missions and your own transport company.\n\nStart a new career on the Career page.";
        eng.wrap = true;
        var go = MainButton("CLOSE_WELCOME", box, "Хорошо", "Okay", Bottom, V(120, -30), Half, (m, nameof(MENU_MANAGER.CLOSE_WELCOME)));

        // The caption starts empty because the flag button needs its own layout: the picture
        // covers x from 10 to 64, and the text is then moved to start at 72.
        var flag = Button("CHANGE_LANG", box, "", "", Bottom, V(-170, -30), V(230, 54));
        var lang = flag.gameObject.AddComponent<CHANGE_LANG>();
        var picture = UiFactory.Image("IMG", flag.transform, new Vector2(0f, 0.5f), V(10, 0), V(54, 36));
        picture.raycastTarget = false;
        // MenuKit.Button names its caption object "Text" and gives it both a Text and a
        // BilingualText; the lookups here rely on that name and on both components.
        var name = flag.transform.Find("Text")!.gameObject.GetComponent<Text>()!;
        name.alignment = TextAnchor.MiddleLeft;
        name.rectTransform.SetOffsets(V(72, 0), Vector2.Zero);
        var label = name.gameObject.GetComponent<BilingualText>()!;
        (label.RUS, label.ENG) = ("Русский", "English");
        (lang.IMG, lang.RUS, lang.ENG) = (picture, Flags.Russian(), Flags.English());
        lang.TEXT = name;
        // The button caption and the heading are found by the names MenuKit gives them. Renaming
        // them there would leave these fields null without an error, as the lookups allow for a
        // missing child.
        lang.TEXT2 = go.transform.Find("Text")?.gameObject.GetComponent<Text>();
        lang.TEXT3 = box.Find("TITLE")?.gameObject.GetComponent<Text>();
        (lang.welcome_rus, lang.welcome_eng) = (rus.gameObject, eng.gameObject);
        flag.Bind(lang, nameof(CHANGE_LANG.CHANGE));
        // The Okay button is both the starting control and the back key's target, so confirm and
        // back alike run CLOSE_WELCOME. The flag button is passed as a further control.
        Focus(page, go, go, flag);
        m.WELCOME_ = page;
    }

    static void MakerGames(Transform canvas, MENU_MANAGER m)
    {
        var (page, box) = Window("ANOTHER_GAMES", canvas, V(640, 380), "Наши игры", "Our games");
        Paragraph(box, "Другие игры студии MORVEL:", "More games by MORVEL:", 640, 72, 40);
        var first = Button("OPEN_BRESK", box, "BRESK", "BRESK", Top, V(-140, 130), Half, (m, nameof(MENU_MANAGER.OPEN_BRESK)));
        Button("OPEN_PELMAR_URL", box, "PELMAR", "PELMAR", Top, V(140, 130), Half, (m, nameof(MENU_MANAGER.OPEN_PELMAR_URL)));
        Button("OPEN_VOLNA_URL", box, "VOLNA", "VOLNA", Top, V(-140, 200), Half, (m, nameof(MENU_MANAGER.OPEN_VOLNA_URL)));
        Button("OPEN_MORVEL_URL", box, "Все наши игры", "All our games", Top, V(140, 200), Half, (m, nameof(MENU_MANAGER.OPEN_MORVEL_URL)));
        var close = Button("CLOSE_MORVEL", box, "Закрыть", "Close", Bottom, V(0, -30), Wide, (m, nameof(MENU_MANAGER.CLOSE_MORVEL)));
        // The selection starts on the first game, and the back key presses Close.
        Focus(page, first, close);
        m.ANOTHER_GAMES = page;
    }

    static void History(Transform canvas, MENU_MANAGER m)
    {
        var (page, box) = Window("HISTORY_UI", canvas, V(1000, 560), "История КОРДА", "History of KORDA");
        // The wording is needed twice, by the page layout and by the bilingual note below, so it
        // is kept in one place.
        const string emptyRu = "Эта страница ещё не найдена. Ищите книги истории на дорогах округа.",
            emptyEn = "This page is not found yet. Look for the history books on the roads of the district.";
        // Lang.Pick is passed as a function, which leaves the choice of language to the layout at
        // the moment it asks.
        var collage = HistoryPageLayout.Build(box, true, emptyRu, emptyEn, Lang.Pick);
        // The layout must have made an EMPTY object with a TEXT child. The added component gives
        // that note both language forms.
        var note = collage.EMPTY!.transform.Find("TEXT")!.gameObject.AddComponent<BilingualText>();
        (note.RUS, note.ENG) = (emptyRu, emptyEn);
        // The key handler does nothing while its viewer is null, so it is set as soon as the
        // component is added.
        collage.gameObject.AddComponent<HistoryViewerKeys>().viewer = collage;
        // The arrows call the collage directly, unlike Close, which goes through the manager.
        Button("PREVIOS", box, "<", "<", TopLeft, V(40, 378), V(110, 46), (collage, nameof(Korda.Game.RoadLife.PHOTO_COLLAGE.PREVIOS)));
        Button("NEXT", box, ">", ">", TopLeft, V(362, 378), V(110, 46), (collage, nameof(Korda.Game.RoadLife.PHOTO_COLLAGE.NEXT)));
        var close = Button("CLOSE_HISTORY", box, "Закрыть книгу", "Close the book", Bottom, V(0, -30), Wide, (m, nameof(MENU_MANAGER.CLOSE_HISTORY)));
        Focus(page, close, close);
        m.HISTORY_UI = page;
    }

    static void Options(Transform canvas, MENU_MANAGER m)
    {
        var (page, box) = Window("OPTIONS", canvas, V(1200, 660), "Настройки", "Settings");
        // The contents come from SettingsPanel; only the window around them and its registration
        // with the manager are made here.
        SettingsPanel.Build(box, m, page);
        m.OPTIONS = page;
    }

    /// <summary>
    /// Builds two windows: the consent panel and the options panel with the personalised content
    /// choice.
    /// </summary>
    static void Consent(Transform canvas, MENU_MANAGER m)
    {
        var (page, box) = Window("GDPR_UI", canvas, V(700, 440), "Конфиденциальность", "Privacy");
        Paragraph(box,
            "КОРДА хранит вашу карьеру и настройки только на этом компьютере. Здесь можно прочитать политику конфиденциальности и выбрать, согласны ли вы на персональный контент.",
            "KORDA keeps your career and settings on this computer only. Here you can read the privacy policies and choose whether you agree to personalised content.",
            700, 76, 130, 21);
        var policy = Button("OPEN_PRIVACY", box, "Политика", "Privacy policy", Top, V(-150, 220), Half, (m, nameof(MENU_MANAGER.OPEN_PRIVACY)));
        Button("OPEN_PRIVACY2", box, "Политика движка", "Engine's policy", Top, V(150, 220), Half, (m, nameof(MENU_MANAGER.OPEN_PRIVACY2)));
        Button("OPEN_GDPR_OPTIONS", box, "Параметры", "Options", Bottom, V(-150, -30), Half, (m, nameof(MENU_MANAGER.OPEN_GDPR_OPTIONS)));
        var accept = MainButton("_ACCEPT", box, "Принять", "Accept", Bottom, V(150, -30), Half, (m, nameof(MENU_MANAGER._ACCEPT)));
        // The selection starts on the policy button, while the back key presses Accept and so runs
        // _ACCEPT just as a click does.
        Focus(page, policy, accept);
        m.GDPR_UI = page;

        var (options, obox) = Window("GDPR_OPTIONS", canvas, V(640, 360), "Параметры", "Options");
        Paragraph(obox, "Персональный контент:", "Personalised content:", 640, 76, 36);
        // The toggles get no handler here; the manager receives them as fields, and Done is the
        // control that calls it.
        m.YES_TOGGLE = Toggle("YES_TOGGLE", obox, "Да, согласен", "Yes, I agree", Top, V(0, 140), V(320, 40));
        m.NO_TOGGLE = Toggle("NO_TOGGLE", obox, "Нет", "No", Top, V(0, 196), V(320, 40));
        var done = MainButton("CLOSE_GDPR_OPTIONS", obox, "Готово", "Done", Bottom, V(0, -30), Wide, (m, nameof(MENU_MANAGER.CLOSE_GDPR_OPTIONS)));
        Focus(options, m.YES_TOGGLE, done);
        m.GDPR_OPTIONS = options;
    }
}
