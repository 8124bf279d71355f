/*
 * Builds the menu's side-mode interface from one table, Looks, and stores the finished objects in
 * fields of MENU_MANAGER. ModePanels.Build adds the entry buttons, then one panel per mode, then
 * the two lock notices. Panel creates a SeasonBrowser component, fills it with three season pages
 * from the level table, and SeasonPage asks LevelButton for each button. Clicks are bound by
 * method name to the manager, the browser or the level component. The manager's MAIN_MENU_UI and
 * CLICK are read here, so they have to be set before Build runs.
 */
using System.Globalization;
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Menu;
using Korda.Game.Modes;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The side modes in the menu: their five entries on the main panel (with the locks of racing and rally), the
/// five mode panels (heading, season browser with its three season pages of level buttons from the mode's level
/// file, the season score, the closed-season panel, the back button and the loading panel) and the two notices
/// of a locked mode. Level buttons are named "&lt;MODE&gt;_LEVEL_&lt;id&gt;".
/// </summary>
public static class ModePanels
{
    /// <summary>
    /// Open and Close are names of MENU_MANAGER methods and serve twice, as the button's object
    /// name and as its handler. MedalsOpenSeasons only chooses the wording of the closed-season
    /// notes; it does not decide what opens a season.
    /// </summary>
    sealed record Look(SideMode Mode, string Panel, string Rus, string Eng, string Open, string Close, bool MedalsOpenSeasons);

    /// <summary>
    /// The order here is the order of the entries on the main panel. A new mode also needs a case
    /// in the switches of Panel and AddBrowser, whose default branches treat an unlisted mode as
    /// rally.
    /// </summary>
    static readonly Look[] Looks =
    [
        new(SideMode.Parking, "PARKING_UI", "Парковка", "Parking", nameof(MENU_MANAGER.OPEN_PARKING), nameof(MENU_MANAGER.CLOSE_PARKING), true),
        new(SideMode.Traffic, "TRAFFIC_UI", "Трафик", "Traffic", nameof(MENU_MANAGER.OPEN_TRAFFIC), nameof(MENU_MANAGER.CLOSE_TRAFFIC), false),
        new(SideMode.Climb, "CLOSED_VOSXOD", "Восхождение", "Climbing", nameof(MENU_MANAGER.OPEN_VOSXOD), nameof(MENU_MANAGER.CLOSE_VOSXOD), false),
        new(SideMode.Racing, "RACING_UI", "Гонки", "Racing", nameof(MENU_MANAGER.OPEN_RACING), nameof(MENU_MANAGER.CLOSE_RACING), true),
        new(SideMode.Rally, "RALLY_UI", "Ралли", "Rally", nameof(MENU_MANAGER.OPEN_RALLY), nameof(MENU_MANAGER.CLOSE_RALLY), true),
    ];

    static readonly Vector2 BoxSize = V(1060, 650);

    public static void Build(Transform canvas, MENU_MANAGER m, ModeSprites sprites)
    {
        Entries(m, sprites);
        foreach (var look in Looks) Panel(canvas, m, look, sprites);
        m.CLOSED_RACING = Notice(canvas, "CLOSED_RACING", "Гонки закрыты", "Racing is locked",
            "Завоюйте медаль на последнем уровне 1 сезона парковки, чтобы открыть гонки.",
            "Win a medal on the last level of parking season 1 to open racing.",
            (nameof(MENU_MANAGER.CLOSE_CLOSE_RACING), "Понятно", "OK", nameof(MENU_MANAGER.CLOSE_CLOSE_RACING)), m);
        m.CLOSED_RALLY = Notice(canvas, "CLOSED_RALLY", "Ралли закрыто", "Rally is locked",
            "Пройдите последний уровень 1 сезона трафика, чтобы открыть ралли.",
            "Finish the last level of traffic season 1 to open rally.",
            (nameof(MENU_MANAGER.CLOSE_CLOSE_RALLY), "Понятно", "OK", nameof(MENU_MANAGER.CLOSE_CLOSE_RALLY)), m);
    }

    /// <summary>A window with a line of text and one button that closes it.</summary>
    static GameObject Notice(Transform canvas, string name, string rus, string eng, string textRus, string textEng,
        (string name, string rus, string eng, string handler) close, MENU_MANAGER m)
    {
        var (page, box) = Window(name, canvas, V(640, 300), rus, eng);
        Paragraph(box, textRus, textEng, 640, 76, 110);
        var b = MainButton(close.name, box, close.rus, close.eng, Bottom, V(0, -30), V(300, 56), (m, close.handler));
        // The window has a single button, so it fills both places.
        Focus(page, b, b);
        return page;
    }

    /// <summary>The side-mode box on the main panel, with the lock icons on racing and rally.</summary>
    static void Entries(MENU_MANAGER m, ModeSprites sprites)
    {
        // Fails if the main panel has not been built and stored on the manager yet.
        var main = m.MAIN_MENU_UI!.transform;
        var box = Box("MODES_BOX", main, TopRight, V(-48, 214), V(300, 400)).transform;
        Label("MODES_TITLE", box, "Режимы", "Side modes", Top, V(0, 14), V(260, 36), 24, TextAnchor.MiddleCenter, Amber, bold: true);
        // Rows are 64 apart and 54 high, which leaves gaps of 10. The fifth starts at 64 + 4 × 64
        // = 320 and ends at 374, inside the box height of 400; a sixth would not fit.
        for (int i = 0; i < Looks.Length; i++)
        {
            var look = Looks[i];
            var b = Button(look.Open, box, look.Rus, look.Eng, Top, V(0, 64 + i * 64), V(250, 54), (m, look.Open));
            if (look.Mode is not (SideMode.Racing or SideMode.Rally)) continue;
            var lockIcon = UiFactory.Image(look.Mode == SideMode.Racing ? "RACING_ZAMOK" : "RALLY_ZAMOK", b.gameObject.transform, Right, V(-10, 0), V(36, 36));
            lockIcon.sprite = sprites.Lock;
            // The icon lies on top of the button, so it must let clicks through to it.
            lockIcon.raycastTarget = false;
            // The manager keeps the icon objects, so the locks can be switched without searching
            // for them by name.
            if (look.Mode == SideMode.Racing) m.RACING_ZAMOK = lockIcon.gameObject;
            else m.RALLY_ZAMOK = lockIcon.gameObject;
        }
    }

    static void Panel(Transform canvas, MENU_MANAGER m, Look look, ModeSprites sprites)
    {
        var page = Page(look.Panel, canvas);
        Shield(page.transform);
        var box = Box("BOX", page.transform, Center, Vector2.Zero, BoxSize).transform;
        // Kept in a variable because every level button of the panel receives it as LOGO.
        var logo = UiFactory.Element("LOGO", box, Top, V(0, 14), V(600, 50));
        Label("TITLE", logo.transform, look.Rus, look.Eng, Center, Vector2.Zero, V(600, 50), 32, TextAnchor.MiddleCenter, Amber, bold: true);

        // racing and rally show their browser's object before the panel; the others keep it shown
        bool shownFirst = look.Mode is SideMode.Racing or SideMode.Rally;
        // PARKING_UI gives PARKING_MANAGER_. The climb panel's name has no "_UI", so it becomes
        // CLOSED_VOSXOD_MANAGER_. Racing and rally start with this object inactive, and the
        // manager gets a reference to it for those two only.
        var host = Page(look.Panel.Replace("_UI", "") + "_MANAGER_", box, active: !shownFirst);
        if (look.Mode == SideMode.Racing) m.RACING_MANAGER_ = host;
        if (look.Mode == SideMode.Rally) m.RALLY_MANAGER_ = host;
        var browser = AddBrowser(host, look.Mode);
        // Copies the manager's current value, so a CLICK assigned after Build would not reach the
        // browsers.
        browser.CLICK = m.CLICK;

        // Created before the season pages because each level button needs a reference to it. It is
        // moved to the front at the end of the method.
        var loading = LoadingPanel(box);
        var table = LevelTable.Load(look.Mode);
        Button? first = null;
        for (int season = 1; season <= 3; season++)
        {
            var (seasonPage, score, opener) = SeasonPage(host.transform, look, season, table, sprites, logo.gameObject, loading);
            // Keeps the first button of the earliest season that has levels; it stays null if the
            // table has none for this mode.
            first ??= opener;
            switch (season)
            {
                case 1: browser.SEASON1 = seasonPage; browser.SCORES_SEASON1 = score; break;
                case 2: browser.SEASON2 = seasonPage; browser.SCORES_SEASON2 = score; break;
                default: browser.SEASON3 = seasonPage; browser.SCORES_SEASON3 = score; break;
            }
        }
        // Added after the season pages, so it comes later among the host's children and is drawn
        // over them.
        ClosedSeason(host.transform, browser, look, sprites);

        // Previous and next belong to the host and disappear with it. The back button below
        // belongs to the box, so the panel can be left even while the host is inactive.
        var prev = Button("PREV", host.transform, "< Назад", "< Prev", TopLeft, V(28, 74), V(180, 48), (browser, nameof(SeasonBrowser.PREV)));
        var next = Button("NEXT", host.transform, "Вперёд >", "Next >", TopRight, V(-28, 74), V(180, 48), (browser, nameof(SeasonBrowser.NEXT)));
        var back = Button(look.Close, box, "Назад", "Back", Bottom, V(0, -22), V(300, 54), (m, look.Close));
        Focus(page, first, back, next, prev, back);
        // Later siblings are drawn on top. Without this step the host and the back button, both
        // added after the loading panel, would show through it.
        loading.transform.SetAsLastSibling();

        switch (look.Mode)
        {
            case SideMode.Parking: m.PARKING_UI = page; break;
            case SideMode.Traffic: m.TRAFFIC_UI = page; break;
            case SideMode.Climb: m.CLOSED_VOSXOD = page; break;
            case SideMode.Racing: m.RACING_UI = page; break;
            default: m.RALLY_UI = page; break;
        }
    }

    /// <summary>
    /// Each mode has its own browser class, but Panel works with the shared base type, so the
    /// pages, scores and notes are assigned in the same way for all of them.
    /// </summary>
    static SeasonBrowser AddBrowser(GameObject host, SideMode mode) => mode switch
    {
        SideMode.Parking => host.AddComponent<PARKING_MANAGER>(),
        SideMode.Traffic => host.AddComponent<TRAFFIC_MANAGER>(),
        SideMode.Climb => host.AddComponent<HILL_MANAGER>(),
        SideMode.Racing => host.AddComponent<RACING_MANAGER>(),
        _ => host.AddComponent<RALLY_MANAGER>(),
    };

    /// <summary>A season page: its heading, its level buttons in a grid and its score line; returns the first button.</summary>
    static (GameObject page, Text score, Button? first) SeasonPage(Transform host, Look look, int season, LevelTable table,
        ModeSprites sprites, GameObject logo, GameObject loading)
    {
        string n = season.ToString(CultureInfo.InvariantCulture);
        var page = Page("SEASON" + n, host);
        Label("SEASON_TITLE", page.transform, "Сезон " + n, "Season " + n, Top, V(0, 74), V(400, 48), 28, TextAnchor.MiddleCenter, bold: true);
        var levels = table.Season(look.Mode, season).ToList();
        // Both grids fit the 1060-wide box: seven columns take 6 × 134 + 118 = 922, and the eight
        // of the climb mode 7 × 118 + 104 = 930.
        int columns = look.Mode == SideMode.Climb ? 8 : 7;
        float step = look.Mode == SideMode.Climb ? 118f : 134f;
        Button? first = null;
        for (int i = 0; i < levels.Count; i++)
        {
            int col = i % columns, row = i / columns;
            // Centres the columns on the page. With seven columns, button 9 (counting from 0) is
            // in column 2, row 1, so x = (2 - 3) × 134 = -134 and y = 140 + 118 = 258. A short
            // last row still starts at the left.
            var at = V((col - (columns - 1) * 0.5f) * step, 140 + row * 118);
            var b = LevelButton(page.transform, look.Mode, levels[i], i + 1, at, sprites, logo, loading);
            first ??= b;
        }
        Label("SCORE_CAPTION", page.transform, "Очки сезона:", "Season score:", Bottom, V(-90, -92), V(220, 36), 22, TextAnchor.MiddleRight, Pale);
        // Returned to Panel, which gives it to the browser. It has no text of its own here.
        var score = Value("SCORES_SEASON" + n, page.transform, Bottom, V(120, -92), V(200, 36), 24, TextAnchor.MiddleLeft, Amber, bold: true);
        return (page, score, first);
    }

    /// <summary>One level button: its number, its medal (or done mark) and the button component filled from the level file.</summary>
    static Button LevelButton(Transform page, SideMode mode, LevelRecord level, int number, Vector2 at, ModeSprites sprites,
        GameObject logo, GameObject loading)
    {
        string caption = number.ToString(CultureInfo.InvariantCulture);
        // The name uses the level's id from the file, while the caption is its place within the
        // season, so the two numbers can differ.
        string name = SideModes.SceneOf(mode) + "_LEVEL_" + level.Id.ToString(CultureInfo.InvariantCulture);
        var size = mode == SideMode.Climb ? V(104, 104) : V(118, 104);
        var b = Button(name, page, caption, caption, Top, at, size);
        // Relies on Button naming its caption child "Text"; under another name the lookup would
        // find nothing and the next use would fail.
        var captionText = b.gameObject.transform.Find("Text")!.gameObject;
        Image? medal = null;
        // Medal modes share the height of 104 exactly: 4 above the caption, 36 for it, 56 for the
        // medal and 8 below. The climb mode has no medal, so its number stays in place and is set
        // larger.
        if (mode != SideMode.Climb)
        {
            captionText.GetComponent<Text>()!.rectTransform.Place(Top, V(0, 4), V(size.X - 8, 36));
            medal = UiFactory.Image("MEDAL", b.gameObject.transform, Bottom, V(0, -8), V(56, 56));
            medal.raycastTarget = false;
            medal.preserveAspect = true;
            // Only the starting picture: a flag for traffic, an empty medal for the others.
            medal.sprite = mode == SideMode.Traffic ? sprites.Flag : sprites.NoMedal;
        }
        else
        {
            captionText.GetComponent<Text>()!.fontSize = 32;
        }

        // The concrete component depends on the mode, so the type tests below fill in just the
        // fields that the type has. A new kind of level button needs its pictures assigned here
        // too.
        var button = LevelButtons.Add(b.gameObject, mode, level);
        if (button is TRAFFIC_LEVELS t) t.DONE_IMG = sprites.Done;
        if (button is HILL_LEVELS hill)
        {
            hill.text = captionText;
            hill.DONE_IMG = sprites.Done;
        }
        if (button is MedalLevelButton medals)
        {
            medals.MEDAL = medal;
            medals.GOLD = sprites.Gold;
            medals.SILVER = sprites.Silver;
            medals.BRONZE = sprites.Bronze;
        }
        if (button is TRAFFIC_LEVELS traffic) traffic.MEDAL = medal;
        button.LOGO = logo;
        button.LOADING = loading;
        // Bound to the level component rather than the manager, so each button starts its own
        // level. The Modes prefix is needed because LevelButton alone means the method here.
        b.Bind(button, nameof(Modes.LevelButton.LOAD_LEVEL));
        return b;
    }

    /// <summary>The closed-season panel with its two notes on what opens season 2 and season 3.</summary>
    static void ClosedSeason(Transform host, SeasonBrowser browser, Look look, ModeSprites sprites)
    {
        var closed = UiFactory.Image("CLOSED_SEASON", host, Top, V(0, 130), V(900, 360), new Color(0.05f, 0.05f, 0.06f, 0.75f));
        // Hidden until the browser needs it; the browser gets this panel and both notes as
        // references.
        closed.gameObject.SetActive(false);
        var lockIcon = UiFactory.Image("LOCK", closed.transform, Top, V(0, 40), V(96, 96));
        lockIcon.sprite = sprites.Lock;
        lockIcon.raycastTarget = false;
        Label("CLOSED_TITLE", closed.transform, "Сезон закрыт", "This season is locked", Top, V(0, 150), V(800, 44), 30, TextAnchor.MiddleCenter, Amber, bold: true);
        // The two texts must stay in step with how the mode's seasons really open, since they only
        // describe that rule.
        string doRu = look.MedalsOpenSeasons ? "Завоюйте медаль на последнем уровне" : "Откройте последний уровень";
        string doEn = look.MedalsOpenSeasons ? "Win a medal on the last level" : "Open the last level";
        browser.CLOSED_SEASON_ADD_2 = Note(closed.transform, "CLOSED_SEASON_ADD_2", $"{doRu} 1 сезона, чтобы открыть 2 сезон.", $"{doEn} of season 1 to open season 2.");
        browser.CLOSED_SEASON_ADD_3 = Note(closed.transform, "CLOSED_SEASON_ADD_3", $"{doRu} 2 сезона, чтобы открыть 3 сезон.", $"{doEn} of season 2 to open season 3.");
        browser.CLOSED_SEASON = closed.gameObject;
    }

    /// <summary>
    /// Both notes are created at the same place and start hidden, so only one of them should be
    /// shown at a time, or their texts overlap.
    /// </summary>
    static GameObject Note(Transform closed, string name, string rus, string eng)
    {
        var t = Label(name, closed, rus, eng, Top, V(0, 210), V(820, 90), 24, TextAnchor.UpperCenter, Pale);
        t.wrap = true;
        t.gameObject.SetActive(false);
        return t.gameObject;
    }

    /// <summary>The panel's loading panel: it covers the panel while the mode's scene loads.</summary>
    static GameObject LoadingPanel(Transform box)
    {
        var panel = UiFactory.Panel("LOADING", box, new Color(0.05f, 0.06f, 0.07f, 0.97f));
        Label("LOADING_TEXT", panel.transform, "Загрузка…", "Loading…", Center, V(0, -40), V(600, 60), 36, TextAnchor.MiddleCenter, Amber, bold: true);
        var barBack = UiFactory.Image("PROGRESS_BACK", panel.transform, Center, V(0, 30), V(560, 16), new Color(0.2f, 0.21f, 0.23f, 1f));
        var bar = UiFactory.Image("PROGRESS", barBack.transform, Center, Vector2.Zero, V(560, 16), Amber);
        // A filled image shows only part of itself according to fillAmount. At 0 the bar is empty,
        // and it grows from the left as the amount nears 1.
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.fillAmount = 0f;
        var loader = panel.gameObject.AddComponent<SceneLoader>();
        // The loader sits on the very panel it shows, so the panel has to be made active before
        // the component can run.
        loader.screen = panel.gameObject;
        loader.progressBar = bar;
        // Done last, after the loader has its references, so the panel is complete when a level
        // button's LOADING object is switched on.
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
