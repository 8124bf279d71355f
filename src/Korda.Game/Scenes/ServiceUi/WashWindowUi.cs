/*
 * Builds the wash window once, as a tree of UI objects, and hands its live parts to a
 * WASH_SERVICE_ component that runs the visit. Build makes the holder first, then a hidden root
 * that carries the component, then the options page and the progress page under it. Page and
 * Option make the repeated pieces, while the buttons are bound by method name to the component or
 * to the window. Nothing here reacts to play: what is shown later depends on the references stored
 * in the component's fields.
 */
using System.Numerics;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The car washes' window side ("Canvas/EVENTS/WASH_SERVICE"): the prompt "ENGINE_STOP_WASH" and the window
/// "WASH_UI" on the left of the screen, leaving the bay in view, with its options page "THIS_UI" (greeting, money,
/// the three options, the total; Start, View and Quit) and its progress page "WASH_PROGRESS_UI" (the bar and View).
/// </summary>
public static class WashWindowUi
{
    /// <summary>
    /// The options page takes the whole size; the progress page takes only the width, so both pages
    /// are equally wide.
    /// </summary>
    static readonly Vector2 Size = new(520f, 600f);
    static readonly Color WashBar = new(0.35f, 0.7f, 1f, 1f);

    /// <summary>
    /// Returns the window with its parts registered. The gauges' canvas is optional: when the
    /// context has none, it is left out and the window still builds.
    /// </summary>
    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Wash, "ENGINE_STOP_WASH");
        var ui = UiFactory.Element("WASH_UI", w.transform);
        ui.Stretch();
        // Hidden before the pages are filled, so the window stays out of sight until something
        // activates this root.
        ui.gameObject.SetActive(false);
        w.Add(ui.gameObject);
        var wash = ui.gameObject.AddComponent<WASH_SERVICE_>();

        var options = Page(w, ui, "THIS_UI", L("АВТОМОЙКА 24", "CARWASH 24"), Size);
        // Active under a hidden root, so this page appears as soon as the root is switched on.
        options.gameObject.SetActive(true);
        var welcome = Line(w, options, "WELCOME_TEXT", -215f, 20, L("Сеть Автомоек 24 приветствует вас! Что вас интересует?",
            "Carwash Network 24 welcomes you! What are you interested in?"));
        // Replaces the line's own box with one 480 wide (520 - 40) and 70 high, giving the long
        // greeting room.
        welcome.rectTransform.sizeDelta = new Vector2(Size.X - 40f, 70f);
        wash.WELCOME_TEXT = welcome;
        wash.PLAYER_MONEY = Line(w, options, "PLAYER_MONEY", -150f, 24);
        wash.MAIN_WASH = Option(options, "MAIN_WASH", L("Мойка", "Wash"), WASH_SERVICE_.MainPrice, -95f);
        wash.CORROSION = Option(options, "CORROSION", L("Удаление ржавчины", "Rust removal"), WASH_SERVICE_.RustPrice, -45f);
        wash.ANTI_DIRT = Option(options, "ANTI_DIRT", L("Защита от грязи", "Anti-dirt coating"), WASH_SERVICE_.CoatingPrice, 5f);
        CompanyWindowUi.Readout(w, options, L("Итого:", "Total:"), "ITOGO", 60f, 220f);
        // Looked up by name, so the readout above must be made first and the two names must match.
        wash.ITOGO = w.Part<Text>("ITOGO");
        var start = UiFactory.Button("START", options.transform, L("Начать мойку", "Start the wash"), Centre, new Vector2(0f, 130f), new Vector2(360f, 56f), 24);
        start.Bind(wash, nameof(WASH_SERVICE_.Start_WASH));
        wash.START = start;
        // View and Quit are 170 wide at -95 and 95, which leaves a gap of 20 and lines their outer
        // edges up with the 360 wide Start button.
        var view = UiFactory.Button("CHANGE_VIEW", options.transform, L("Вид", "View"), Centre, new Vector2(-95f, 200f), new Vector2(170f, 50f), 22);
        view.Bind(wash, nameof(WASH_SERVICE_.CHANGE_VIEW));
        var quit = UiFactory.Button("QUIT_", options.transform, L("Выход", "Quit"), Centre, new Vector2(95f, 200f), new Vector2(170f, 50f), 22);
        // Quit goes to the window itself, unlike Start and View, which go to the wash component.
        quit.Bind(w, nameof(ServiceWindow.QUIT_));
        MenuKit.Focus(options.gameObject, start, quit, wash.CORROSION, wash.ANTI_DIRT, view, quit).selectAtOnce = true;
        wash.THIS_UI = options.gameObject;

        var progress = Page(w, ui, "WASH_PROGRESS_UI", L("МОЙКА", "WASHING"), new Vector2(Size.X, 260f));
        Line(w, progress, "WASH_STATUS", -40f, 22, L("Идёт мойка...", "Washing..."));
        wash.PROGRESS_ = Bar(w, progress, "PROGRESS_", 10f, WashBar);
        var view2 = UiFactory.Button("CHANGE_VIEW2", progress.transform, L("Вид", "View"), Centre, new Vector2(0f, 80f), new Vector2(170f, 50f), 22);
        view2.Bind(wash, nameof(WASH_SERVICE_.CHANGE_VIEW));
        // Null stands where the options page passes its quit button, as this page has none.
        MenuKit.Focus(progress.gameObject, view2, null).selectAtOnce = true;
        // The field WASH_UI holds the progress page, not the root object of the same name; the
        // options page is in THIS_UI.
        wash.WASH_UI = progress.gameObject;
        // the gauges' canvas, which the window covers while the visit runs
        if (ctx.Get("UI_CANVAS2") is { } gauges) w.Add("UI_CANVAS2", gauges);
        return w;
    }

    /// <summary>A page of the window on the right of the screen, clear of the minimap, with its title.</summary>
    static Image Page(ServiceWindow w, RectTransform ui, string name, string title, Vector2 size)
    {
        var page = CareerStyle.Window(name, ui.transform, size, title);
        // Anchored to the middle of the screen's right edge and moved 24 units inwards.
        page.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), size);
        w.Add(page.gameObject);
        return page;
    }

    static Toggle Option(Image page, string name, string label, int price, float y)
    {
        // The price is written into the label once, at build time: 300 would give "Wash  (300
        // Rub)".
        var t = UiFactory.Toggle(name, page.transform, label + "  (" + price + L(" Руб)", " Rub)"), Centre, new Vector2(0f, y), new Vector2(420f, 40f));
        return t;
    }
}
