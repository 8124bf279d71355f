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
/// The service station's window side ("Canvas/EVENTS/CTO_SERVICE"): the prompt "ENGINE_STOP_CTO" and the window
/// "CTO_UI", which leaves the middle of the screen to the truck in the hall. Its main page "CTO_MAIN_UI" on the
/// left holds the greeting, the five readouts with the condition bar, the four page buttons and the leave button;
/// the repair page "CTO_REPAIR_UI", the upgrade page "CTO_UPGRADE_UI", the paint page "CTO_COLORS_UI" and the
/// accessory page "CTO_ACCSES_UI" take its place one at a time.
/// </summary>
public static class StationWindowUi
{
    public static readonly Vector2 PageSize = new(520f, 660f);
    static readonly Vector2 Left = new(0f, 0.5f);
    static readonly Color ConditionBar = new(0.3f, 0.85f, 0.4f, 1f);

    /// <summary>The window side; its leave button is "QUIT_".</summary>
    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Station, "ENGINE_STOP_CTO");
        var ui = UiFactory.Element("CTO_UI", w.transform);
        ui.Stretch();
        ui.gameObject.SetActive(false);
        w.Add(ui.gameObject);

        MainPage(w, ui);
        RepairPageUi.Build(w, Page(w, ui, "CTO_REPAIR_UI", L("РЕМОНТ", "REPAIR"), new Vector2(600f, 680f)));
        UpgradePageUi.Build(ctx, w, Page(w, ui, "CTO_UPGRADE_UI", L("ТЮНИНГ", "UPGRADES"), PageSize));
        PaintPageUi.Build(ctx, w, Page(w, ui, "CTO_COLORS_UI", L("ПОКРАСКА", "PAINT SHOP"), PageSize));
        AccessoryPageUi.Build(ctx, w, Page(w, ui, "CTO_ACCSES_UI", L("АКСЕССУАРЫ", "ACCESSORIES"), PageSize));
        // the gauges' canvas, which the station's pages cover while the visit runs
        if (ctx.Get("UI_CANVAS2") is { } gauges) w.Add("UI_CANVAS2", gauges);
        return w;
    }

    /// <summary>A hidden page of the window on the left of the screen, with its title.</summary>
    public static Image Page(ServiceWindow w, RectTransform ui, string name, string title, Vector2 size)
    {
        var page = CareerStyle.Window(name, ui.transform, size, title);
        page.rectTransform.Place(Left, new Vector2(24f, 0f), size);
        page.gameObject.SetActive(false);
        w.Add(page.gameObject);
        return page;
    }

    /// <summary>A page that only holds its own panels: it covers the screen and shows nothing of itself, not even its title.</summary>
    public static void PanelsOnly(Image page)
    {
        page.color = Color.clear;
        page.raycastTarget = false;
        page.rectTransform.Stretch();
        page.transform.Find("TITLE")?.gameObject.SetActive(false);
    }

    static void MainPage(ServiceWindow w, RectTransform ui)
    {
        var page = Page(w, ui, "CTO_MAIN_UI", L("СТО", "SERVICE STATION"), PageSize);
        var welcome = Line(w, page, "WELCOME_TEXT", -240f, 20,
            L("Станция Технического Обслуживания в вашем распоряжении!", "The Technical Service Station is at your disposal!"));
        welcome.rectTransform.sizeDelta = new Vector2(PageSize.X - 40f, 60f);
        Readout(w, page, L("Пробег:", "Odometer:"), "Current_KM_text", -180f);
        Readout(w, page, L("Топливо:", "Fuel:"), "Current_benzin_text", -145f);
        Readout(w, page, L("Аварий:", "Accidents:"), "DTP_ALL_Text", -110f);
        Readout(w, page, L("Состояние:", "Condition:"), "car_status_text", -75f);
        var bar = Bar(w, page, "car_status_img", -45f, ConditionBar);
        bar.fillAmount = 1f;
        Readout(w, page, L("В розыске:", "Wanted by police:"), "in_POLICE_SEARCH", -12f);

        var repair = PageButton(w, page, "REPAIR_PAGE", L("Ремонт", "Repair"), 50f, nameof(ServiceWindow.REPAIR_PAGE));
        var upgrade = PageButton(w, page, "UPGARDE_PAGE", L("Тюнинг", "Upgrades"), 108f, nameof(ServiceWindow.UPGARDE_PAGE));
        var paint = PageButton(w, page, "COLORS_PAGE", L("Покраска", "Paint shop"), 166f, nameof(ServiceWindow.COLORS_PAGE));
        var things = PageButton(w, page, "ACCSES_PAGE", L("Аксессуары", "Accessories"), 224f, nameof(ServiceWindow.ACCSES_PAGE));
        var quit = PageButton(w, page, "QUIT_", L("Выход", "Quit"), 296f, nameof(ServiceWindow.QUIT_));
        quit.GetComponent<RectTransform>()!.sizeDelta = new Vector2(200f, 50f);
        MenuKit.Focus(page.gameObject, repair, quit, upgrade, paint, things, quit).selectAtOnce = true;
    }

    static void Readout(ServiceWindow w, Image page, string label, string value, float y)
    {
        var name = UiFactory.Text(value + "_LABEL", page.transform, label, 22, Color.white, TextAnchor.MiddleLeft);
        name.rectTransform.Place(Centre, new Vector2(-110f, y), new Vector2(240f, 34f));
        var t = UiFactory.Text(value, page.transform, "", 22, CareerStyle.TitleColor, TextAnchor.MiddleRight);
        t.rectTransform.Place(Centre, new Vector2(110f, y), new Vector2(200f, 34f));
        w.Add(t.gameObject);
    }

    static Button PageButton(ServiceWindow w, Image page, string name, string label, float y, string handler)
    {
        var b = UiFactory.Button(name, page.transform, label, Centre, new Vector2(0f, y), new Vector2(360f, 52f), 24);
        b.Bind(w, handler);
        w.Add(b.gameObject);
        return b;
    }

    /// <summary>A page's leave button, back to the main page; Escape and the gamepad's B press it too.</summary>
    public static Button BackButton(ServiceWindow w, Image page, float y = 290f)
    {
        var back = UiFactory.Button("BACK_MAIN", page.transform, L("Назад", "Back"), Centre, new Vector2(0f, y), new Vector2(200f, 50f), 24);
        back.Bind(w, nameof(ServiceWindow.BACK_MAIN));
        if (page.GetComponent<PanelFocus>() == null) MenuKit.Focus(page.gameObject, back, back).selectAtOnce = true;
        return back;
    }
}
