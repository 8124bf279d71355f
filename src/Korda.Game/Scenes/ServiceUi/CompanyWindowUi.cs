/*
 * Builds the company office's window: a shared holder with its prompt, then the purchase, naming
 * and company pages, the drivers page and the day report. Each page method makes its window under
 * the same ServiceWindow, registers the parts that are filled in later, binds the buttons to that
 * window's methods by name and sets the focus. Nothing here decides which page is shown. Readout,
 * the label and value pair, is used by other windows as well.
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
/// The company office's window side ("Canvas/EVENTS/COMPANY_SERVICE"): the prompt "ENGINE_STOP_COMPANY", the
/// purchase page "MYCOMP_BUY_UI", the naming page "SET_NAME_UI", the company page "MYCOMP_UI", the drivers page
/// "DRIVERS_UI" and the day report "REPORT_UI" (see <see cref="CompanyDriversUi"/>).
/// </summary>
public static class CompanyWindowUi
{
    /// <summary>
    /// The holder comes first because the pages are built into it; the returned window holds them
    /// all.
    /// </summary>
    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Company, "ENGINE_STOP_COMPANY");
        PurchasePage(w);
        NamingPage(w);
        CompanyPage(w);
        CompanyDriversUi.DriversPage(w);
        CompanyDriversUi.ReportWindow(w);
        return w;
    }

    /// <summary>
    /// The price line is made from COMPANY_SERVICE.Price when the page is built, so it does not
    /// follow a later change.
    /// </summary>
    static void PurchasePage(ServiceWindow w)
    {
        var page = Window(w, "MYCOMP_BUY_UI", new Vector2(680f, 440f), L("ТРАНСПОРТНАЯ КОМПАНИЯ", "TRANSPORT COMPANY"));
        Line(w, page, "BUY_TEXT", -120f, 22, L("Купите свою транспортную компанию, наймите водителей и получайте доход каждый день!",
            "Buy a transport company of your own, hire drivers and earn every day!"));
        Line(w, page, "BUY_COST", -40f, 30, COMPANY_SERVICE.Price + L(" Руб", " Rub")).color = CareerStyle.TitleColor;
        // The level and the sum are written out in both languages, so a new price or level has to
        // be entered here by hand.
        Line(w, page, "NEED_LEVEL", 20f, 22, L("Нужен уровень 5 и 300000 Руб", "You need level 5 and 300000 Rub")).color = new Color(1f, 0.55f, 0.45f);
        var buy = Button(w, page, "BUY_BUTTON", L("Купить", "Buy"), new Vector2(-150f, 130f), nameof(ServiceWindow.BUY_COMPANY));
        var quit = Button(w, page, "BUY_QUIT", L("Выход", "Quit"), new Vector2(150f, 130f), nameof(ServiceWindow.QUIT_));
        MenuKit.Focus(page.gameObject, buy, quit, quit).selectAtOnce = true;
    }

    static void NamingPage(ServiceWindow w)
    {
        var page = Window(w, "SET_NAME_UI", new Vector2(680f, 420f), L("НАЗВАНИЕ КОМПАНИИ", "COMPANY NAME"));
        Line(w, page, "NAME_CAPTION", -110f, 22, L("Как будет называться ваша компания?", "What will your company be called?"));
        var field = UiFactory.InputField("NAME_FIELD", page.transform, Centre, new Vector2(0f, -40f), new Vector2(520f, 60f),
            L("Введите название", "Type the name"), 28);
        // The length limit and the character filter both come from CompanyName, which keeps the
        // rules for a name in one place. The 24 in the hint below is plain text and has to agree
        // with MaxLength.
        field.characterLimit = CompanyName.MaxLength;
        field.contentType = InputContentType.Custom;
        field.onValidateInput = CompanyName.Filter;
        // CHANGE_NAME is called as the text changes and NAME_ENTERED when editing ends; the Done
        // button goes through END_NAME instead, so a name can be confirmed in two ways.
        field.onValueChanged.Bind(w, nameof(ServiceWindow.CHANGE_NAME));
        field.BindEndEdit(w, nameof(ServiceWindow.NAME_ENTERED));
        w.Add(field.gameObject);
        // A second text beside the field, registered as NAME. Rich text is off so that a typed tag
        // appears as it was typed.
        var mirror = Line(w, page, "NAME", 30f, 24);
        mirror.color = CareerStyle.TitleColor;
        mirror.supportRichText = false;
        Line(w, page, "NAME_HINT", 80f, 18, L("До 24 знаков в одну строку. Enter или «Готово» сохраняет название.",
            "Up to 24 characters on one line. Enter or Done keeps the name.")).color = new Color(0.75f, 0.75f, 0.78f);
        var done = Button(w, page, "END_NAME", L("Готово", "Done"), new Vector2(0f, 150f), nameof(ServiceWindow.END_NAME));
        // the name is paid for: the page has no way out but a confirmed name
        MenuKit.Focus(page.gameObject, done, null).selectAtOnce = true;
    }

    /// <summary>
    /// Builds the main page of an owned company. The six values start empty and are registered
    /// under the names given here, so renaming one means changing the code that fills it too.
    /// </summary>
    static void CompanyPage(ServiceWindow w)
    {
        var page = Window(w, "MYCOMP_UI", new Vector2(780f, 600f), L("ТРАНСПОРТНАЯ КОМПАНИЯ", "TRANSPORT COMPANY"));
        // the company's name is the player's own text: shown as it stands, never read as markup
        var title = Line(w, page, "welcome_text2", -195f, 26);
        title.color = CareerStyle.TitleColor;
        title.supportRichText = false;
        Line(w, page, "welcome_text", -135f, 20).supportRichText = false;
        Readout(w, page, L("Доход за день:", "Income of the day:"), "Money_24", -85f);
        Readout(w, page, L("Доход за всё время:", "Income in all:"), "Money_all", -50f);
        Readout(w, page, L("Перевезено грузов:", "Cargos carried:"), "GRUZ_all", -15f);
        Readout(w, page, L("Лицензия:", "Licence:"), "LICENSE", 20f);
        Readout(w, page, L("Бонус лидерства:", "Leadership bonus:"), "lider_text", 55f);
        Readout(w, page, L("Водители:", "Drivers:"), "Drivers_text", 90f);
        var drivers = Button(w, page, "DRIVERS_OPEN", L("Водители", "Drivers"), new Vector2(-200f, 170f), nameof(ServiceWindow.DRIVERS_OPEN));
        var rename = Button(w, page, "CHANGE_NAME_AGAIN", L("Переименовать", "Rename"), new Vector2(200f, 170f), nameof(ServiceWindow.CHANGE_NAME_AGAIN));
        var quit = Button(w, page, "QUIT_", L("Выход", "Quit"), new Vector2(0f, 242f), nameof(ServiceWindow.QUIT_));
        // The Button helper takes no size, so the size is set afterwards.
        quit.GetComponent<RectTransform>()!.sizeDelta = new Vector2(220f, 54f);
        // Drivers has the focus first; Quit is both the way out and the last button in the order.
        MenuKit.Focus(page.gameObject, drivers, quit, rename, quit).selectAtOnce = true;
    }

    /// <summary>A label on the left and its value on the right, at a height from the window's middle.</summary>
    public static Text Readout(ServiceWindow w, Image page, string label, string value, float y, float half = 260f)
    {
        // The label fills the left half, from -half to 0, and the value the right half, from 0 to
        // half: with the default 260 the pair is 520 wide around the middle. The label takes the
        // value's name with an ending and is not registered.
        var name = UiFactory.Text(value + "_LABEL", page.transform, label, 22, Color.white, TextAnchor.MiddleLeft);
        name.rectTransform.Place(Centre, new Vector2(-half / 2f, y), new Vector2(half, 34f));
        var t = UiFactory.Text(value, page.transform, "", 22, CareerStyle.TitleColor, TextAnchor.MiddleRight);
        t.rectTransform.Place(Centre, new Vector2(half / 2f, y), new Vector2(half, 34f));
        t.supportRichText = false;
        w.Add(t.gameObject);
        return t;
    }
}
