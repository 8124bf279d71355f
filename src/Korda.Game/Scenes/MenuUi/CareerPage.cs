/*
 * Builds the menu's career page and divides its parts between two controllers: CARRER_MANAGER,
 * added to the page itself, and the menu's MENU_MANAGER. Build first passes on what the menu and
 * the room views already hold, then runs CareerUi, InfoBox and SidePanels, and last adds the
 * new-career question. CareerUi has to come first, because the later steps read the CARRER_UI and
 * CHANGE_MODE objects it stores. Which of the overlapping continue parts is on show is not decided
 * here.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The career page ("CARRER_MENU", with its <see cref="CARRER_MANAGER"/>): the money, the continue group (the
/// summer and snow continue buttons, which load the career through the loading screen, and the map marks), the
/// no-career line, the new-career button, the garage, wallpaper and goals buttons and the profile box; its side
/// panels; and the new-career confirmation.
/// </summary>
public static class CareerPage
{
    /// <summary>
    /// Sizes of the panels' closing buttons: Half is for the low garage box, Wide for the others.
    /// </summary>
    static readonly Vector2 Wide = V(300, 56), Half = V(250, 54);

    /// <summary>
    /// The new-career button has two places. With a career it stands at y 300, under the continue
    /// button (168 to 240) and the map mark (244 to 278); without one there is no mark to clear, so
    /// it moves up by 44 to 256.
    /// </summary>
    public static readonly Vector2 NewGameWithCareer = V(28, 300), NewGameNoCareer = V(28, 256);

    public static void Build(Transform canvas, MENU_MANAGER m, SceneLoader loader, MenuViews views)
    {
        var page = Page("CARRER_MENU", canvas);
        var c = page.AddComponent<CARRER_MANAGER>();
        // Read once at build time, so the menu's sound and blur fields must be set before this
        // runs; a later change of them on the menu would not reach the career page.
        c.CLICK = m.CLICK;
        c.BLUR = m.BLUR;
        c.BLUR2 = m.BLUR2;
        c.CAM1 = views.View1;
        c.CAM2 = views.View2;
        c.MAIN_BACKGROUND = views.MainBackground;
        c.GARAGE_BACKGROUND = views.GarageBackground;
        c.NEW_GAME_WITH_CAREER = NewGameWithCareer;
        c.NEW_GAME_NO_CAREER = NewGameNoCareer;
        m.CARRER_MENU = page;

        CareerUi(page.transform, m, c, loader);
        InfoBox(c.CARRER_UI!.transform, c);
        // Possible only now: the button comes from CareerUi and the profile box from InfoBox, so
        // this line must stay after both calls.
        c.CHANGE_MODE!.GetComponent<CHANGE_MODE>()!.CARRER_OBJ = c.INFO_BOX;
        SidePanels(page.transform, c, m);

        // Created under the canvas and not under the career page, and held by the menu: the
        // new-career button calls the menu's OPEN_NEW_CARRER, and both answers go to the menu as
        // well.
        m.NEW_CARRER = MainPanels.Confirm(canvas, "NEW_CARRER", "Новая карьера", "New career",
            "Новая карьера заменит сохранённую. Начать заново?", "A new career replaces the saved one. Start again?",
            ("ACCEPT_NEW_CARRER", "Начать", "Start", nameof(MENU_MANAGER.ACCEPT_NEW_CARRER)),
            ("CLOSE_NEW_CARRER", "Отмена", "Cancel", nameof(MENU_MANAGER.CLOSE_NEW_CARRER)), m, firstIsSecond: true);
    }

    static void CareerUi(Transform page, MENU_MANAGER m, CARRER_MANAGER c, SceneLoader loader)
    {
        // Created active, so it appears together with the page around it.
        var ui = Page("CARRER_UI", page, active: true);
        c.CARRER_UI = ui;
        var box = Box("CAREER_BOX", ui.transform, TopLeft, V(48, 96), V(520, 560)).transform;
        Title(box, "Карьера", "Career", 520);
        Label("MONEY_CAPTION", box, "Деньги", "Money", TopLeft, V(28, 70), V(200, 30), 20, color: Pale);
        c.PLAYER_MONEY = Value("PLAYER_MONEY", box, TopLeft, V(28, 98), V(464, 48), 38, bold: true);

        // Both continue buttons fill the same 464 x 72 place, so just one may be visible at a
        // time. They call the same LOAD on the same loader, and the press itself does not tell
        // which map was meant.
        var group = UiFactory.Element("CONTINUE_BUTTON", box, TopLeft, V(28, 168), V(464, 72));
        var summer = MainButton("SUMMER_LOAD_BUT", group.transform, "Продолжить", "Continue", TopLeft, V(0, 0), V(464, 72), (loader, nameof(SceneLoader.LOAD)));
        var winter = MainButton("WINTER_LOAD_BUT", group.transform, "Продолжить", "Continue", TopLeft, V(0, 0), V(464, 72), (loader, nameof(SceneLoader.LOAD)));
        // The group goes to the career page and the two buttons inside it to the menu: one can
        // switch the whole group, the other choose between summer and winter.
        c.CONTINUE_BUTTON = group.gameObject;
        m.SUMMER_LOAD_BUT = summer.gameObject;
        m.WINTER_LOAD_BUT = winter.gameObject;

        // Not a button despite its name: a strip below the continue buttons with the two map marks
        // on the same spot. It is divided like the group above, the strip to the career page and
        // the marks to the menu.
        var marks = UiFactory.Element("CONTINUE_BUTTON1", box, TopLeft, V(28, 244), V(464, 34));
        m.SUMMER_LOAD = Label("SUMMER_LOAD", marks.transform, "на летней карте", "on the summer map", Center, Vector2.Zero, V(464, 34), 20, TextAnchor.MiddleCenter, new Color(1f, 0.86f, 0.45f)).gameObject;
        m.WINTER_LOAD = Label("WINTER_LOAD", marks.transform, "на зимней карте", "on the snow map", Center, Vector2.Zero, V(464, 34), 20, TextAnchor.MiddleCenter, new Color(0.7f, 0.88f, 1f)).gameObject;
        c.CONTINUE_BUTTON1 = marks.gameObject;

        // Also no button, but the plain line for a player without a career. It covers exactly the
        // place of the continue group, so the two must not be shown together.
        var none = UiFactory.Image("CONTINUE_BUTTON2", box, TopLeft, V(28, 168), V(464, 72), new Color(0.12f, 0.13f, 0.14f, 0.9f));
        none.raycastTarget = false;
        Label("TEXT", none.transform, "Карьеры пока нет — начните новую!", "No career yet: start a new one!", Center, Vector2.Zero, V(440, 64), 22, TextAnchor.MiddleCenter, Pale);
        c.CONTINUE_BUTTON2 = none.gameObject;

        // Starts at the place for an existing career; the other place is known to the career page
        // through NEW_GAME_NO_CAREER.
        var newGame = Button("NEW_GAME_BUTTON", box, "Новая карьера", "New career", TopLeft, NewGameWithCareer, V(464, 56), (m, nameof(MENU_MANAGER.OPEN_NEW_CARRER)));
        c.NEW_GAME_BUTTON = newGame.gameObject;
        // Three buttons of 148 with gaps of 10 start at 28, 186 and 344 and end at 492, in line
        // with the 464 wide buttons above.
        c.GARAGE_BUTTON = Button("GARAGE_BUTTON", box, "Гараж", "Garage", TopLeft, V(28, 372), V(148, 54), (c, nameof(CARRER_MANAGER.OPEN_GARAGE))).gameObject;
        c.DESIGN_BUTTON = Button("DESIGN_BUTTON", box, "Обои", "Wallpaper", TopLeft, V(186, 372), V(148, 54), (c, nameof(CARRER_MANAGER.OPEN_DESIGN))).gameObject;
        c.TARGETS_BUTTON = Button("TARGETS_BUTTON", box, "Цели", "Goals", TopLeft, V(344, 372), V(148, 54), (c, nameof(CARRER_MANAGER.OPEN_TARGETS))).gameObject;
        // the career-mode button: its own label, by the stored language (its profile box is refreshed after a switch)
        var mode = UiFactory.Button("CHANGE_MODE", box, "", TopLeft, V(28, 436), V(464, 40), 20);
        // The toggle lives on the button's own object and writes to the button's "Text" child; if
        // there is no such child, TXT stays null.
        var toggle = mode.gameObject.AddComponent<CHANGE_MODE>();
        toggle.TXT = mode.transform.Find("Text")?.gameObject.GetComponent<Text>();
        mode.Bind(toggle, nameof(Korda.Game.Menu.CHANGE_MODE.CHANGE_LANG));
        c.CHANGE_MODE = mode.gameObject;
        var back = Button("CLOSE_CARRER", box, "Назад", "Back", Bottom, V(0, -26), Wide, (m, nameof(MENU_MANAGER.CLOSE_CARRER)));
        // Both continue buttons are handed over, since either may be the visible one once the page
        // opens.
        Focus(ui, winter, back, summer, newGame, mode);
    }

    /// <summary>
    /// The parent is CARRER_UI, so the profile box is hidden whenever that part of the page is.
    /// </summary>
    static void InfoBox(Transform ui, CARRER_MANAGER c)
    {
        var box = Box("INFO_BOX", ui, TopRight, V(-48, 96), V(560, 560));
        var info = box.gameObject.AddComponent<INFO_BOX_CARRER>();
        Title(box.transform, "Профиль", "Profile", 560);
        (string rus, string eng)[] captions =
        [
            ("Режим", "Mode"), ("Деньги", "Money"), ("Уровень", "Level"), ("Репутация", "Reputation"), ("Звание", "Title"),
            ("Пробег", "Distance"), ("Заказы", "Orders"), ("Аварии", "Accidents"), ("Лицензия", "Licence"),
            ("Водители", "Drivers"), ("Книги", "Books"), ("Пазлы", "Puzzle parts"), ("Регионы", "Regions helped"),
        ];
        // One value text for each caption, matched by index; the captions' order therefore decides
        // which field gets which line.
        var values = new Text[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            // Thirteen lines at steps of 36: the first starts at 74, the last at 74 + 12 * 36 =
            // 506 and ends at 536, inside the box of 560.
            float y = 74 + i * 36;
            // Even lines get a faint stripe, 2 higher than the text and 4 taller, which makes
            // seven stripes for thirteen lines.
            if (i % 2 == 0) UiFactory.Image("STRIPE", box.transform, Top, V(0, y - 2), V(520, 34), new Color(1, 1, 1, 0.04f)).raycastTarget = false;
            Label("CAPTION", box.transform, captions[i].rus, captions[i].eng, TopLeft, V(32, y), V(220, 30), 20, color: Pale);
            values[i] = Value("VALUE", box.transform, TopRight, V(-32, y), V(280, 30), 20, TextAnchor.MiddleRight, bold: true);
        }
        // The indices repeat the order of the captions: values[4] beside "Title" is STAJ and
        // values[7] beside "Accidents" is DTP. A caption inserted in the middle shifts every index
        // after it.
        info.MODE = values[0]; info.MONEY = values[1]; info.LEVEL = values[2]; info.REPUTATION = values[3]; info.STAJ = values[4];
        info.ALL_KM = values[5]; info.ORDERS = values[6]; info.DTP = values[7]; info.LICENSE = values[8]; info.DRIVERS = values[9];
        info.BOOKS = values[10]; info.PUZZLE = values[11]; info.REGION = values[12];
        c.INFO_BOX = box.gameObject;
    }

    /// <summary>
    /// Each panel is stored on the career page, and its closing button calls the career page's own
    /// CLOSE_ method.
    /// </summary>
    static void SidePanels(Transform page, CARRER_MANAGER c, MENU_MANAGER m)
    {
        var (design, dbox) = Window("DESIGN_UI", page, V(760, 440), "Обои гаража", "Garage wallpaper");
        var shop = UiFactory.Element("DESIGN_SHOP", dbox, Center, V(0, 0), V(700, 280));
        var dback = Button("CLOSE_DESIGN", dbox, "Назад", "Back", Bottom, V(0, -28), Wide, (c, nameof(CARRER_MANAGER.CLOSE_DESIGN)));
        // The closing button is passed on to the shop's builder; this is the one side panel that
        // gets no Focus call here.
        DesignShopUi.Build(shop.transform, dback, m);
        c.DESIGN_UI = design;

        var (targets, tbox) = Window("TARGETS_UI", page, V(820, 560), "Цели карьеры", "Career goals");
        TargetsPanel.Build(targets, UiFactory.Element("TARGETS_LIST", tbox, Center, V(0, 0), V(760, 400)).transform);
        var tback = Button("CLOSE_TARGETS", tbox, "Назад", "Back", Bottom, V(0, -28), Wide, (c, nameof(CARRER_MANAGER.CLOSE_TARGETS)));
        // The closing button is both the first control and the way back, as it is the only control
        // this method adds to the window.
        Focus(targets, tback, tback);
        c.TARGETS_UI = targets;

        var (complete, cbox) = Window("COMPLETE_UI", page, V(640, 320), "Карьера пройдена!", "Career complete!");
        Paragraph(cbox, "Все цели карьеры выполнены. Вы — легенда дорог!", "Every career goal is met. You are a legend of the road!", 640, 80, 110);
        var cback = MainButton("CLOSE_COMPLETE", cbox, "Отлично", "Great", Bottom, V(0, -28), Wide, (c, nameof(CARRER_MANAGER.CLOSE_COMPLETE)));
        Focus(complete, cback, cback);
        c.COMPLETE_UI = complete;

        // A page with a low box at the bottom edge instead of a centred window, so that the box
        // covers little of the garage view.
        var garage = Page("GARAGE_UI", page);
        var gbox = Box("BOX", garage.transform, Bottom, V(0, -24), V(560, 120)).transform;
        Title(gbox, "Гараж", "Garage", 560);
        var gback = Button("CLOSE_GARAGE", gbox, "Назад", "Back", Bottom, V(0, -14), Half, (c, nameof(CARRER_MANAGER.CLOSE_GARAGE)));
        Focus(garage, gback, gback);
        c.GARAGE_UI = garage;
    }
}
