using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Services.UpgradeGoods;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The upgrade page "CTO_UPGRADE_UI" with its <see cref="CTO_UPGRADE"/>, leaving the middle of the screen to the
/// truck in the hall. On the left the five performance lines (each a button with its level, price and bar), the
/// tyre selector with its arrows, the suspension button and the way back; on the right the eleven add-ons with
/// their owned markers, the description box and Buy. The confirmation panel takes the left window's place while a
/// purchase is confirmed, and the suspension panel is a strip along the bottom of the side view.
/// </summary>
public static class UpgradePageLayout
{
    static readonly Vector2 Centre = new(0.5f, 0.5f), LeftMiddle = new(0f, 0.5f), RightMiddle = new(1f, 0.5f), BottomMiddle = new(0.5f, 1f);
    static readonly Vector2 LeftSize = new(480f, 680f), RightSize = new(420f, 620f);
    static readonly Color BarColor = new(0.95f, 0.62f, 0.15f, 1f), RowColor = new(0.2f, 0.22f, 0.26f, 1f), Pale = new(0.82f, 0.84f, 0.88f, 1f);
    /// <summary>The sliders' range, scene units: the wheel's mount up (the truck lower) or down (the truck higher).</summary>
    public const float HeightRange = 0.3f;

    public static CTO_UPGRADE Build(CareerSceneContext ctx, ServiceWindow w, Image page)
    {
        // the page itself only holds its panels: it covers the screen and shows nothing of its own
        StationWindowUi.PanelsOnly(page);
        var u = page.gameObject.AddComponent<CTO_UPGRADE>();
        u.UPGRADE_UI = page.gameObject;
        u.MAIN_UI = w.Part("CTO_MAIN_UI");
        u.CAM = ctx.Get(CareerScene.MAIN_CAMERA);
        u.UPGRADE_AUDIO = UpgradeSounds.Upgrade;
        u.WHEEL_AUDIO = UpgradeSounds.Tyres;
        (u.ENG_SPR, u.TORMOZ_SPR, u.CONTROL_SPR, u.KPP_SPR, u.AERO_SPR, u.ITEM_SPR, u.WHEELS_SPR) = UpgradeIcons.All();

        var content = UiFactory.Element("UPGRADE_UI2", page.transform);
        u.UPGRADE_UI2 = content.gameObject;
        var main = UiFactory.Element("MAIN_UI_", content.transform);
        u.MAIN_UI_ = main.gameObject;
        var (first, exit) = LeftWindow(u, main);
        // the page's own leave, then the station's back to its main page as every page's leave button does
        exit.Bind(w, nameof(ServiceWindow.BACK_MAIN));
        RightWindow(u, main);
        MenuKit.Focus(main.gameObject, first, exit).selectAtOnce = true;

        var fitted = ctx.Get(KordaTruck.NAME) is { } truck ? TruckTyres.Fit(truck) : default;
        SuspensionPanel(u, content, fitted.suspension ?? []);
        ConfirmPanel(u, page);
        if (fitted.sets is { } sets) FitTyreSets(u, ctx, sets);
        // the new tyres grip as the truck leaves, beside the re-apply of the other upgrades
        if (w.Part("QUIT_")?.GetComponent<Button>() is { } quit)
            foreach (var g in fitted.grips ?? []) quit.Bind(g, nameof(TRUCK_WHEEL.CHANGE_WHEELS));
        page.gameObject.SetActive(false);
        return u;
    }

    static (Button first, Button exit) LeftWindow(CTO_UPGRADE u, RectTransform main)
    {
        var win = CareerStyle.Window("UPGRADE_LEFT", main.transform, LeftSize, L("ТЮНИНГ", "UPGRADES"));
        win.rectTransform.Place(LeftMiddle, new Vector2(24f, 0f), LeftSize);
        var t = win.transform;

        string[] rows = ["ENG", "TORMOZ", "CONTROL", "KPP", "AERO"];
        Button? first = null;
        for (int i = 0; i < rows.Length; i++)
        {
            var (row, level, price, bar) = LineRow(u, t, rows[i] + "_ROW", Lines[i].Name, i + 1, -250f + i * 62f);
            first ??= row;
            switch (i)
            {
                case 0: (u.ENG_LEVEL, u.ENG_COST, u.ENG_POLOSA) = (level, price, bar); break;
                case 1: (u.TORMOZ_LEVEL, u.TORMOZ_COST, u.TORMOZ_POLOSA) = (level, price, bar); break;
                case 2: (u.CONTROL_LEVEL, u.CONTROL_COST, u.CONTROL_POLOSA) = (level, price, bar); break;
                case 3: (u.KPP_LEVEL, u.KPP_COST, u.KPP_POLOSA) = (level, price, bar); break;
                default: (u.AERO_LEVEL, u.AERO_COST, u.AERO_POLOSA) = (level, price, bar); break;
            }
        }

        Label(t, "WHEELS_LABEL", L("Шины", "Tyres"), new Vector2(0f, 60f), new Vector2(420f, 30f), 20, CareerStyle.TitleColor);
        UiFactory.Button("PREV_WHEELS", t, "<", Centre, new Vector2(-185f, 100f), new Vector2(60f, 48f), 28).Bind(u, nameof(CTO_UPGRADE.PREV_WHEELS));
        var tyres = UiFactory.Image("WHEELS_BOX", t, Centre, new Vector2(0f, 100f), new Vector2(290f, 48f), RowColor);
        tyres.raycastTarget = false;
        u.WHEELS_TEXT = Label(tyres.transform, "WHEELS_TEXT", "", Vector2.Zero, Vector2.Zero, 22, Color.white);
        u.WHEELS_TEXT.rectTransform.Stretch();
        UiFactory.Button("NEXT_WHEELS", t, ">", Centre, new Vector2(185f, 100f), new Vector2(60f, 48f), 28).Bind(u, nameof(CTO_UPGRADE.NEXT_WHEELS));

        UiFactory.Button("PODVES_OPEN", t, L("Высота подвески", "Suspension height"), Centre, new Vector2(0f, 180f), new Vector2(420f, 52f), 22)
            .Bind(u, nameof(CTO_UPGRADE.PODVES_OPEN));
        var exit = UiFactory.Button("EXIT", t, L("Назад", "Back"), Centre, new Vector2(0f, 290f), new Vector2(200f, 50f), 24);
        exit.Bind(u, nameof(CTO_UPGRADE.EXIT));
        return (first!, exit);
    }

    /// <summary>One performance line: a button that selects it, with its name, level, price and bar.</summary>
    static (Button row, Text level, Text price, Image bar) LineRow(CTO_UPGRADE u, Transform parent, string name, Words title, int id, float y)
    {
        var row = UiFactory.Button(name, parent, "", Centre, new Vector2(0f, y), new Vector2(430f, 54f), 20);
        row.Bind(u, nameof(CTO_UPGRADE.SELECT), id);
        ((Image)row.targetGraphic!).color = RowColor;
        Label(row.transform, "NAME", L(title.Rus, title.Eng), new Vector2(-82f, -8f), new Vector2(240f, 30f), 20, Color.white, TextAnchor.MiddleLeft);
        var level = Label(row.transform, "LEVEL", "", new Vector2(78f, -8f), new Vector2(80f, 30f), 20, CareerStyle.TitleColor);
        var price = Label(row.transform, "COST", "", new Vector2(155f, -8f), new Vector2(110f, 30f), 18, Pale, TextAnchor.MiddleRight);
        var track = UiFactory.Image("BAR_BG", row.transform, Centre, new Vector2(0f, 16f), new Vector2(406f, 8f), new Color(0.1f, 0.1f, 0.12f, 1f));
        track.raycastTarget = false;
        var bar = UiFactory.Panel("POLOSA", track.transform, BarColor);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.raycastTarget = false;
        return (row, level, price, bar);
    }

    static void RightWindow(CTO_UPGRADE u, RectTransform main)
    {
        var win = CareerStyle.Window("UPGRADE_RIGHT", main.transform, RightSize, L("ДОПОЛНЕНИЯ", "ADD-ONS"));
        // below the pause button in the corner
        win.rectTransform.Place(RightMiddle, new Vector2(-24f, 40f), RightSize);
        var t = win.transform;
        for (int n = 1; n <= AddOns.Length; n++)
        {
            var b = UiFactory.Button("UPG_ITEM_BUTTON" + n, t, "", Centre, new Vector2(0f, -232f + (n - 1) * 30f), new Vector2(380f, 27f), 16);
            b.Bind(u, nameof(CTO_UPGRADE.SELECT), FirstAddOn + n - 1);
            ((Image)b.targetGraphic!).color = RowColor;
            var name = AddOns[n - 1].Name;
            Label(b.transform, "NAME", L(name.Rus, name.Eng), new Vector2(-18f, 0f), new Vector2(320f, 28f), 16, Color.white, TextAnchor.MiddleLeft);
            var marker = UiFactory.Toggle("UPG_ITEM" + n, b.transform, "", RightMiddle, new Vector2(-4f, 0f), new Vector2(22f, 22f));
            marker.interactable = false;
            // the marker only shows: clicks go to the add-on's button under it
            foreach (var img in marker.GetComponentsInChildren<Image>(true)) img.raycastTarget = false;
            u.UPG_ITEM.Add(marker);
        }

        u.NAME_ = Label(t, "NAME_", "", new Vector2(-50f, 104f), new Vector2(270f, 30f), 20, CareerStyle.TitleColor, TextAnchor.MiddleLeft);
        u.COST_ = Label(t, "COST_", "", new Vector2(125f, 104f), new Vector2(150f, 30f), 20, Color.white, TextAnchor.MiddleRight);
        var box = UiFactory.Image("DECR_BOX", t, Centre, new Vector2(0f, 182f), new Vector2(390f, 120f), RowColor);
        box.raycastTarget = false;
        var noDescr = Label(box.transform, "NO_DESCR", L("Выберите улучшение, чтобы узнать о нём больше", "Choose an upgrade to learn more about it"),
            Vector2.Zero, new Vector2(360f, 60f), 18, Pale);
        noDescr.wrap = true;
        u.NO_DESCR = noDescr.gameObject;
        var holder = UiFactory.Element("DECR_IMAGE_", box.transform, new Vector2(0f, 0f), new Vector2(10f, 10f), new Vector2(64f, 64f));
        u.DECR_IMAGE_ = holder.gameObject;
        u.DECR_IMAGE = UiFactory.Panel("DECR_IMAGE", holder.transform, Color.white);
        u.DECR_IMAGE.raycastTarget = false;
        u.DECR_IMAGE.preserveAspect = true;
        u.DECR_NAME = Label(box.transform, "DECR_NAME", "", Vector2.Zero, Vector2.Zero, 18, Color.white, TextAnchor.MiddleLeft);
        u.DECR_NAME.rectTransform.Place(new Vector2(0f, 0f), new Vector2(84f, 8f), new Vector2(296f, 26f));
        u.DECR_TEXT = Label(box.transform, "DECR_TEXT", "", Vector2.Zero, Vector2.Zero, 14, Pale, TextAnchor.UpperLeft);
        u.DECR_TEXT.rectTransform.Place(new Vector2(0f, 0f), new Vector2(84f, 32f), new Vector2(296f, 84f));
        u.DECR_TEXT.wrap = true;
        u.BUY = UiFactory.Button("BUY", t, L("Купить", "Buy"), Centre, new Vector2(0f, 278f), new Vector2(240f, 44f), 24);
        u.BUY.Bind(u, nameof(CTO_UPGRADE.BUY_));
        u.BUY.interactable = false;
    }

    /// <summary>The suspension panel: a strip along the bottom with the two sliders, the price, reset, buy and back.</summary>
    static void SuspensionPanel(CTO_UPGRADE u, RectTransform content, List<PODVES_CHANGE> wheels)
    {
        u.PODVES.AddRange(wheels);
        var size = new Vector2(900f, 200f);
        var panel = CareerStyle.Window("PODVES_UI_", content.transform, size, L("ВЫСОТА ПОДВЕСКИ", "SUSPENSION HEIGHT"));
        panel.rectTransform.Place(BottomMiddle, new Vector2(0f, -16f), size);
        var t = panel.transform;
        u.PODVES_UI_ = panel.gameObject;
        u.BACK_SLIDER = HeightSlider(t, "BACK_SLIDER", L("Задняя ось", "Rear axle"), -10f);
        u.FRONT_SLIDER = HeightSlider(t, "FRONT_SLIDER", L("Передняя ось", "Front axle"), 40f);
        foreach (var p in wheels)
        {
            (p.BACK_SLIDER, p.FRONT_SLIDER) = (u.BACK_SLIDER, u.FRONT_SLIDER);
            u.BACK_SLIDER.Bind(p, nameof(PODVES_CHANGE.CHANGE));
            u.FRONT_SLIDER.Bind(p, nameof(PODVES_CHANGE.CHANGE));
        }
        Label(t, "PODVES_COST", SuspensionPrice + L(" Руб", " Rub"), new Vector2(330f, 15f), new Vector2(200f, 30f), 22, CareerStyle.TitleColor);
        var buy = UiFactory.Button("PODVES_BUY", t, L("Купить", "Buy"), Centre, new Vector2(-150f, 72f), new Vector2(180f, 42f), 22);
        buy.Bind(u, nameof(CTO_UPGRADE.BUY_));
        UiFactory.Button("RESET_PODVES", t, L("Сброс", "Reset"), Centre, new Vector2(50f, 72f), new Vector2(180f, 42f), 22)
            .Bind(u, nameof(CTO_UPGRADE.RESET_PODVES));
        // back without buying: the wheels return to the bought heights
        var back = UiFactory.Button("PODVES_CLOSE", t, L("Назад", "Back"), Centre, new Vector2(250f, 72f), new Vector2(180f, 42f), 22);
        back.Bind(u, nameof(CTO_UPGRADE.PODVES_CLOSE));
        foreach (var p in wheels) back.Bind(p, nameof(PODVES_CHANGE.EXIT));
        MenuKit.Focus(panel.gameObject, u.BACK_SLIDER, back).selectAtOnce = true;
        panel.gameObject.SetActive(false);
    }

    static Slider HeightSlider(Transform t, string name, string label, float y)
    {
        Label(t, name + "_LABEL", label, new Vector2(-330f, y), new Vector2(180f, 30f), 20, Color.white, TextAnchor.MiddleLeft);
        Label(t, name + "_LOW", L("Ниже", "Lower"), new Vector2(-195f, y), new Vector2(80f, 30f), 16, Pale, TextAnchor.MiddleRight);
        var s = UiFactory.Slider(name, t, Centre, new Vector2(0f, y), new Vector2(300f, 32f), -HeightRange, HeightRange, 0f);
        // the left end raises the wheels' mounts (the truck sits lower), the right end lowers them (it stands higher)
        s.direction = SliderDirection.RightToLeft;
        s.UpdateVisuals();
        Label(t, name + "_HIGH", L("Выше", "Higher"), new Vector2(195f, y), new Vector2(80f, 30f), 16, Pale, TextAnchor.MiddleLeft);
        return s;
    }

    /// <summary>The confirmation panel in the left window's place: the item, its price, accept (guarded by the money) and cancel.</summary>
    static void ConfirmPanel(CTO_UPGRADE u, Image page) =>
        (u.BUY_UI, u.BUY_ITEM, u.BUY_COST) = ServiceWindowParts.PurchaseConfirm(u, page.transform, "BUY_ITEM", LeftMiddle, new Vector2(24f, 0f));

    /// <summary>The truck's six tyre sets, for the page and for the truck's start.</summary>
    static void FitTyreSets(CTO_UPGRADE u, CareerSceneContext ctx, TruckTyres.Sets s)
    {
        (u.STD_WHEELS, u.STD_WHEELS2, u.VEZD_WHEELS, u.VEZD_WHEELS2, u.HIGH_WHEELS, u.HIGH_WHEELS2) = (s.Std, s.Std2, s.Vezd, s.Vezd2, s.High, s.High2);
        if (ctx.Get(KordaTruck.NAME)?.GetComponent<DAMAGE_SYSTEM>() is { } d)
            (d.STD_WHEELS, d.STD_WHEELS2, d.VEZD_WHEELS, d.VEZD_WHEELS2, d.HIGH_WHEELS, d.HIGH_WHEELS2) = (s.Std, s.Std2, s.Vezd, s.Vezd2, s.High, s.High2);
    }

    static Text Label(Transform parent, string name, string text, Vector2 at, Vector2 size, int fontSize, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter) => ServiceWindowParts.CentredText(parent, name, text, at, size, fontSize, color, anchor);
}
