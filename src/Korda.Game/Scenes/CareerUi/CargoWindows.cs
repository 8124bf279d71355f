/*
 * Builds the cargo windows once in code and lets the loading bases share them. Build must come
 * first: it makes the canvas and its windows, leaves the windows hidden and fills the public
 * fields. Wire then copies those references into a base, so each wired base shows and hides the
 * same objects, and Bind points the buttons at the handlers of one base. BuildOrders and
 * BuildMafia each make a board with a CARGO_MANAGER, whose category lists come from List. Boards
 * stay inactive while they are put together, so their components don't start half wired.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Sounds;
using Korda.Game.Core;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The freight forwarder's windows, canvas "CARGO_CANVAS", shared by every loading base: the stop prompt
/// "UI_STOP_ENGINE", the first-order dialog "FIRTS_GRUZ_UI", the order window "ZAPRKAVKA_UI" with the greeting
/// and the board "CARGO_LIST", the licence window, the two send-offs, the two result windows with their
/// result panels and the mafia window "MAFIA_UI" with its board "CARGO_LIST_MAFIA".
/// </summary>
public sealed class CargoWindows
{
    /// <summary>
    /// Above the global map canvas's 5, so these windows draw over the map, and equal to the
    /// history book's canvas.
    /// </summary>
    public const int SortingOrder = 20;

    /// <summary>The ten categories of the loading bases' board, in list order, as the menus and the information panels name them.</summary>
    public static readonly (string Ru, string En, string InfoRu, string InfoEn)[] Categories =
    [
        ("Сыпучие грузы", "Bulk goods", "Песок, щебень, уголь и гравий в кузове.", "Sand, breakstone, coal and gravel in the body."),
        ("Продукты", "Food", "Продукты портятся от ударов: везите аккуратно.", "Food spoils when knocked about: drive with care."),
        ("Лес", "Timber", "Брёвна и доски на длинном прицепе.", "Logs and boards on the long trailer."),
        ("Опасные грузы", "Dangerous goods", "Топливо и химия. Полиция проверяет такие грузы.", "Fuel and chemicals. The police check such loads."),
        ("Мебель", "Furniture", "Хрупкая мебель в закрытом кузове.", "Fragile furniture in a closed body."),
        ("Техника", "Vehicles and machinery", "Тракторы и станки на низкорамном прицепе.", "Tractors and machines on the low-bed trailer."),
        ("Электроника", "Electronics", "Дорогой и хрупкий груз.", "Costly and fragile goods."),
        ("Животные", "Animals", "Живой груз: тормозите плавно.", "A live load: brake gently."),
        ("Стройматериалы", "Building materials", "Кирпич, цемент и плиты для строек.", "Bricks, cement and slabs for building sites."),
        ("Спецгрузы", "Special cargo", "Крупные и особые грузы за большие деньги.", "Large and special loads for big money."),
    ];

    /// <summary>
    /// Anchors are fractions of the parent with y counted downwards: (0, 0) is the top left and
    /// (0.5, 1) the middle of the bottom edge. A negative y offset from Bottom therefore moves up,
    /// as the stop prompt's -170 does.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f), TopLeft = new(0f, 0f), Bottom = new(0.5f, 1f);

    /// <summary>
    /// The fields from here on hold null until Build assigns them; the null! only quiets the
    /// compiler. Calling Wire or Bind on an instance made with new alone would hand out nulls or
    /// throw.
    /// </summary>
    public GameObject Canvas = null!, StopPrompt = null!, FirstOrder = null!, Orders = null!, License = null!;
    public GameObject GoodLuck = null!, GoodLuckMafia = null!, Finish = null!, FinishMafia = null!, Result = null!, MafiaWindow = null!;
    public Button StopButton = null!, AcceptButton = null!, LeaveButton = null!, PickupButton = null!, MafiaPickupButton = null!, MafiaLeaveButton = null!;
    public Button FinishClose = null!, FinishMafiaClose = null!, LicenseClose = null!;
    public Text Welcome = null!;
    public CARGO_MANAGER Board = null!, MafiaBoard = null!;
    /// <summary>
    /// Both arrays run parallel to Categories, so index 0 is bulk goods in each. The mafia list is
    /// not in them; it is reached through MafiaBoard.
    /// </summary>
    public GameObject[] Lists = [], Infos = [];

    /// <summary>Gives a base these windows, the truck and the driving display's parts it shows and hides.</summary>
    public void Wire(BASE_SERVICE b, GameObject? truck, GameObject? engineRun, GameObject? drivingCanvas, GameObject? brakeButton)
    {
        // The four scene objects may be null and are stored as given, without a check. The windows
        // and both arrays are passed by reference, so a change made through one base is seen by
        // the others.
        b.player = truck;
        (b.UI_STOP_ENGINE, b.FIRTS_GRUZ_UI, b.ZAPRKAVKA_UI, b.WELCOME_TEXT) = (StopPrompt, FirstOrder, Orders, Welcome);
        (b.CARGO_CATEGORY_LIST, b.INFO_CATEGORY) = (Lists, Infos);
        (b.ENGINE_RUN, b.UI_CANVAS, b.BRAKE_BUTTON) = (engineRun, drivingCanvas, brakeButton);
        (b.GOOD_LUCK_MSG, b.GOOD_LUCK_MSG_MAFIA, b.LICENSE_UI) = (GoodLuck, GoodLuckMafia, License);
        (b.CARGO_FINISH_UI, b.CARGO_FINISH_UI_MAFIA, b.CARGO_RESULT_UI) = (Finish, FinishMafia, Result);
        (b.FIRTS_GRUZ_ACCEPT, b.CARGO_PICKUP_SND) = (InterfaceSounds.Buy, InterfaceSounds.Click);
    }

    /// <summary>Binds the windows' buttons to a base's handlers (any base: they behave the same).</summary>
    public void Bind(BASE_SERVICE b)
    {
        StopButton.Bind(b, nameof(BASE_SERVICE.STOP_ENGINE));
        AcceptButton.Bind(b, nameof(BASE_SERVICE.ACCEPT));
        LeaveButton.Bind(b, nameof(BASE_SERVICE.OTMENA));
        PickupButton.Bind(b, nameof(BASE_SERVICE.PICKUP_GRUZ));
        MafiaPickupButton.Bind(b, nameof(BASE_SERVICE.PICKUP_GRUZ_MAFIA_));
        FinishClose.Bind(b, nameof(BASE_SERVICE.EXIT_FINISH_CARGO));
        // Both result windows close through the same handler, so a change to EXIT_FINISH_CARGO
        // affects ordinary and mafia deliveries alike.
        FinishMafiaClose.Bind(b, nameof(BASE_SERVICE.EXIT_FINISH_CARGO));
        // BuildOrders has already bound both menus to the board's SELET_CATEGORY; this adds the
        // base's handler, so one choice reaches the list and the information panel. Both
        // languages' menus are bound because either may be the one in use, and a missing menu is
        // skipped.
        foreach (var menu in new[] { Board.CARGO_SELECT_RUS, Board.CARGO_SELECT_ENG })
            menu?.GetComponent<Dropdown>()?.Bind(b, nameof(BASE_SERVICE.CHANGE_INFOBOX));
    }

    /// <summary>
    /// Texts passed through L are fixed in the language stored at this moment. The category menus
    /// are the exception: they are made in both languages.
    /// </summary>
    public static CargoWindows Build()
    {
        var w = new CargoWindows();
        var canvas = UiFactory.Canvas("CARGO_CANVAS", SortingOrder);
        w.Canvas = canvas.gameObject;
        var t = canvas.transform;

        var prompt = UiFactory.Image("UI_STOP_ENGINE", t, Bottom, new Vector2(0f, -170f), new Vector2(560f, 110f), CareerStyle.WindowColor);
        CareerStyle.Line("Text", prompt.transform, L("База ЛИДЕР ГРУЗА. Заглушите двигатель, чтобы взять заказ.", "LEADER CARGO base. Stop the engine to take an order."), -30f, 520f, 18);
        w.StopButton = CareerStyle.Button("STOP_ENGINE_BUTTON", prompt.transform, L("ЗАГЛУШИТЬ ДВИГАТЕЛЬ", "STOP THE ENGINE"), new Vector2(0f, 22f), new Vector2(360f, 50f));
        // The null stands for the back button: Escape and the gamepad's B have nothing to press
        // here. Unlike the dialogs, the prompt doesn't set selectAtOnce.
        MenuKit.Focus(prompt.gameObject, w.StopButton, null);
        // The key presses the button itself, so key and click run the same STOP_ENGINE binding,
        // and the key does nothing while the button can't be clicked.
        w.StopButton.gameObject.AddComponent<ButtonKey>().input = ButtonKey.ServiceStop;
        w.StopPrompt = Hidden(prompt.gameObject);

        var first = CareerStyle.Window("FIRTS_GRUZ_UI", t, new Vector2(700f, 360f), L("ПЕРВЫЙ ЗАКАЗ", "YOUR FIRST ORDER"));
        CareerStyle.Line("Text", first.transform, L(
            "Добро пожаловать в ЛИДЕР ГРУЗА! Выберите груз на доске заказов, заберите его на погрузке и доставьте к метке назначения целым и вовремя.",
            "Welcome to LEADER CARGO! Choose a load on the order board, pick it up at the loading spot and bring it to its destination marker whole and on time."), -20f, 620f, 22);
        w.AcceptButton = CareerStyle.Button("ACCEPT_BUTTON", first.transform, L("ПРИНЯТЬ", "ACCEPT"), new Vector2(0f, 120f), new Vector2(300f, 58f));
        // No back button is given, so ACCEPT is the only control this dialog offers.
        MenuKit.Focus(first.gameObject, w.AcceptButton, null).selectAtOnce = true;
        w.FirstOrder = Hidden(first.gameObject);

        BuildOrders(w, t);
        BuildMafia(w, t);

        var license = CareerStyle.Window("LICENSE_UI", t, new Vector2(620f, 300f), L("ЛИЦЕНЗИЯ", "LICENCE"));
        CareerStyle.Line("Text", license.transform, L("За отличную доставку вы получили очко лицензии на перевозки!", "For a fine delivery you have won a haulage-licence point!"), -20f, 560f);
        w.LicenseClose = CareerStyle.Button("LICENSE_OK_BUTTON", license.transform, "OK", new Vector2(0f, 90f), new Vector2(250f, 58f));
        // The 0 is passed to SetActive as false, so the window closes itself without a base. That
        // is why Bind leaves this button out.
        w.LicenseClose.Bind(license.gameObject, nameof(GameObject.SetActive), 0);
        MenuKit.Focus(license.gameObject, w.LicenseClose, w.LicenseClose).selectAtOnce = true;
        license.gameObject.AddComponent<Core.Helpers.AUTO_HIDE_MSG>().LICE = true;
        w.License = Hidden(license.gameObject);

        w.GoodLuck = SendOff("GOOD_LUCK_MSG", t, L("Груз погружен. Заведите двигатель. Счастливого пути!", "The load is aboard. Start the engine. Have a good trip!"));
        w.GoodLuckMafia = SendOff("GOOD_LUCK_MSG_MAFIA", t, L("Груз у тебя. Не попадись полиции!", "The goods are yours. Don't let the police catch you!"));

        (w.Finish, w.FinishClose) = ResultShell("CARGO_FINISH_UI", t, L("ГРУЗ ДОСТАВЛЕН", "CARGO DELIVERED"));
        (w.FinishMafia, w.FinishMafiaClose) = ResultShell("CARGO_FINISH_UI_MAFIA", t, L("ТОВАР ДОСТАВЛЕН", "GOODS DELIVERED"));
        // An empty backdrop that serves as a base's CARGO_RESULT_UI; the result panels themselves
        // sit inside the two shells made above.
        w.Result = Hidden(UiFactory.Panel("CARGO_RESULT_UI", t, CareerStyle.Backdrop).gameObject);
        return w;
    }

    /// <summary>The order window: the greeting over the board (menus, lists, information panels, pick-up) and the leave button.</summary>
    static void BuildOrders(CargoWindows w, Transform t)
    {
        var window = CareerStyle.Window("ZAPRKAVKA_UI", t, new Vector2(900f, 660f), L("ЗАКАЗЫ", "ORDERS"));
        var at = window.transform;
        // Starts empty and is handed to each base as WELCOME_TEXT, so the greeting has to be set
        // before it can be read.
        w.Welcome = UiFactory.Text("WELCOME_TEXT", at, "", 22, Color.white);
        w.Welcome.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(840f, 40f));

        var boardRt = UiFactory.Element("CARGO_LIST", at);
        // Insets of 20 at the sides and bottom and 120 at the top, clear of the title and
        // greeting. In the 900 by 660 window this leaves 860 by 520, and 520 is also the height
        // List gives its scroll views, so change them together.
        boardRt.SetOffsets(new Vector2(20f, 120f), new Vector2(-20f, -20f));
        var board = boardRt.gameObject;
        // Switched off before the manager is added, so it doesn't start until its menus, lists and
        // pick-up button are assigned.
        board.SetActive(false);
        var manager = board.AddComponent<CARGO_MANAGER>();

        var names = Categories;
        // The Russian and English menus lie on the same spot and take their options from
        // Categories in the same order, so an index means the same category in either language.
        var ru = UiFactory.Dropdown("CARGO_SELECT_RUS", boardRt.transform, TopLeft, Vector2.Zero, new Vector2(400f, 46f), names.Select(c => c.Ru).ToArray());
        ru.gameObject.AddComponent<CHECK_LANG_>().RUS = true;
        ru.Bind(manager, nameof(CARGO_MANAGER.SELET_CATEGORY));
        var en = UiFactory.Dropdown("CARGO_SELECT_ENG", boardRt.transform, TopLeft, Vector2.Zero, new Vector2(400f, 46f), names.Select(c => c.En).ToArray());
        en.gameObject.AddComponent<CHECK_LANG_>().ENG = true;
        en.Bind(manager, nameof(CARGO_MANAGER.SELET_CATEGORY));
        manager.CARGO_SELECT_RUS = ru.gameObject;
        manager.CARGO_SELECT_ENG = en.gameObject;

        var lists = new GameObject[names.Length];
        var infos = new GameObject[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // The card template counts categories from 1 and the generator from 0: the first pass
            // gives CATEGORY_1 with 1 and 0, the tenth CATEGORY_10 with 10 and 9. The mafia list
            // carries on with 11 and 10.
            lists[i] = List($"CATEGORY_{i + 1}", boardRt.transform, i + 1, i, mafia: false);
            // The panels are stacked on one spot, so only one can be read at a time. Each spans 60
            // to 360 down the board, between the 46-high menu and the buttons at the bottom.
            var info = UiFactory.Image($"INFO_CATEGORY_{i + 1}", boardRt.transform, TopLeft, new Vector2(0f, 60f), new Vector2(400f, 300f), new Color(1f, 1f, 1f, 0.08f));
            var head = CareerStyle.Line("TITLE", info.transform, L(names[i].Ru, names[i].En), -110f, 380f, 26);
            head.color = CareerStyle.TitleColor;
            CareerStyle.Line("Text", info.transform, L(names[i].InfoRu, names[i].InfoEn), -20f, 380f, 20);
            infos[i] = info.gameObject;
        }
        manager.CATEGORY = lists;
        w.Lists = lists;
        w.Infos = infos;

        // The button has two users: the manager holds it as GRUZ_PICKUP, while its click goes to
        // the base's PICKUP_GRUZ through Bind.
        w.PickupButton = UiFactory.Button("PICKUP_BUTTON", boardRt.transform, L("ЗАБРАТЬ ГРУЗ", "PICK UP"), new Vector2(0f, 1f), new Vector2(0f, -70f), new Vector2(400f, 58f), 26);
        manager.GRUZ_PICKUP = w.PickupButton;
        w.LeaveButton = UiFactory.Button("OTMENA_BUTTON", boardRt.transform, L("УЕХАТЬ", "LEAVE"), new Vector2(0f, 1f), Vector2.Zero, new Vector2(400f, 58f), 26);
        // LEAVE is both the first selection and the back button, so confirming straight after the
        // window opens leaves instead of picking up a load.
        MenuKit.Focus(window.gameObject, w.LeaveButton, w.LeaveButton).selectAtOnce = true;
        w.Board = manager;
        // The window must be hidden before the board is switched back on; the other way round, the
        // board would go live during the build.
        w.Orders = Hidden(window.gameObject);
        board.SetActive(true); // shown with its window, which deals the cards then
    }

    /// <summary>The mafia window: its board of one list and its pick-up, and the leave button.</summary>
    static void BuildMafia(CargoWindows w, Transform t)
    {
        var window = CareerStyle.Window("MAFIA_UI", t, new Vector2(900f, 660f), L("ЧАСТНЫЙ ЗАКАЗ", "A PRIVATE JOB"));
        var at = window.transform;
        CareerStyle.Line("Text", at, L("Есть работа. Вопросов не задавай, полиции не попадайся.", "There is a job. Ask no questions and keep away from the police."), -240f, 840f, 22);
        // Named from the manager's own constant, not a literal, so the object and CARGO_MANAGER
        // can't drift apart.
        var boardRt = UiFactory.Element(CARGO_MANAGER.MafiaBoard, at);
        boardRt.SetOffsets(new Vector2(20f, 120f), new Vector2(-20f, -20f));
        var board = boardRt.gameObject;
        board.SetActive(false);
        var manager = board.AddComponent<CARGO_MANAGER>();
        // With a single list there is nothing to choose, so this manager gets no category menus
        // and its CARGO_SELECT fields stay unset.
        manager.CATEGORY = [List("CATEGORY_MAFIA", boardRt.transform, 11, 10, mafia: true)];
        w.MafiaPickupButton = UiFactory.Button("PICKUP_MAFIA_BUTTON", boardRt.transform, L("ЗАБРАТЬ ГРУЗ", "PICK UP"), new Vector2(0f, 1f), new Vector2(0f, -70f), new Vector2(400f, 58f), 26);
        manager.GRUZ_PICKUP = w.MafiaPickupButton;
        w.MafiaLeaveButton = UiFactory.Button("MAFIA_OTMENA_BUTTON", boardRt.transform, L("УЕХАТЬ", "LEAVE"), new Vector2(0f, 1f), Vector2.Zero, new Vector2(400f, 58f), 26);
        MenuKit.Focus(window.gameObject, w.MafiaLeaveButton, w.MafiaLeaveButton).selectAtOnce = true;
        w.MafiaBoard = manager;
        w.MafiaWindow = Hidden(window.gameObject);
        board.SetActive(true);
    }

    /// <summary>A category list on the right of the board: a scroll view whose content stacks the cards, with the list's hidden card template.</summary>
    static GameObject List(string name, Transform board, int category, int cat, bool mafia)
    {
        var view = UiFactory.ScrollView(name, board, new Vector2(1f, 0f), Vector2.Zero, new Vector2(OfferCardTemplate.Size.X + 40f, 520f), 0f);
        var content = view.content!;
        content.gameObject.AddComponent<VerticalLayoutGroup>();
        // Hangs from the view, not from the content, so the layout group doesn't stack the
        // template among the cards.
        var template = OfferCardTemplate.Build(category, view.transform).gameObject;
        template.SetActive(false);
        // The view is still switched on here; only the inactive board above it keeps the generator
        // from starting before its fields are set. Call List only under an inactive board.
        var generator = view.gameObject.AddComponent<CARGO_GENERATOR>();
        generator.ITEM_PREFAB = template;
        generator.ParentPanel = content.gameObject;
        generator.SCROLLBAR = view.verticalScrollbar;
        generator.CAT = cat;
        generator.mafia_cargo = mafia;
        view.gameObject.SetActive(false);
        return view.gameObject;
    }

    /// <summary>
    /// A message strip at the top of the screen, with no button to close it; HideAfter is given 5
    /// seconds instead.
    /// </summary>
    static GameObject SendOff(string name, Transform parent, string text)
    {
        var panel = UiFactory.Image(name, parent, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(640f, 70f), new Color(0.1f, 0.4f, 0.1f, 0.92f));
        // Keeps the strip's image from catching clicks meant for what lies under it.
        panel.raycastTarget = false;
        UiFactory.Text("Text", panel.transform, text, 22, Color.white);
        panel.gameObject.AddComponent<HideAfter>().seconds = 5f;
        return Hidden(panel.gameObject);
    }

    /// <summary>A result window: its result panel "RESULT", filled each time the window opens, and the close button.</summary>
    static (GameObject, Button) ResultShell(string name, Transform parent, string title)
    {
        var window = CareerStyle.Window(name, parent, new Vector2(980f, 640f), title);
        var result = UiFactory.Element("RESULT", window.transform);
        // Leaves 76 for the title and 96 for the button. In the 640-high window the panel ends at
        // 544, and the button, centred at 320 + 262 = 582 and 58 high, begins at 553.
        result.SetOffsets(new Vector2(30f, 76f), new Vector2(-30f, -96f));
        window.gameObject.SetActive(false); // the panel does its work each time it is shown: not while it is made
        ResultPanel.Build(result.transform);
        var close = CareerStyle.Button("EXIT_FINISH_BUTTON", window.transform, L("ПРОДОЛЖИТЬ", "CONTINUE"), new Vector2(0f, 262f), new Vector2(300f, 58f));
        MenuKit.Focus(window.gameObject, close, close).selectAtOnce = true;
        return (Hidden(window.gameObject), close);
    }

    /// <summary>
    /// Returns the same object so a window can be hidden and stored in one expression.
    /// </summary>
    static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
