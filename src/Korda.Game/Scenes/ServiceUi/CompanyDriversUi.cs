/*
 * Builds two windows of the company service: the drivers page, one row per slot, and the day
 * report. Objects that change later are registered with the ServiceWindow through Add under fixed
 * names, while plain labels are not. On the drivers page the buttons call the service window. The
 * report has its own REPORT component, which gets its texts directly and handles the close button.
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
/// The company's drivers page "DRIVERS_UI" (a row per slot: the background "DRn_BACK", the driver card "DRn_OBJ"
/// with the name, experience, earnings and status texts, the empty card "DRn_EMPTY" and the dismissal button
/// "DRn_DELETE") and the day report "REPORT_UI", which stands at the right of the screen and leaves the road in view.
/// </summary>
public static class CompanyDriversUi
{
    /// <summary>
    /// Rows are placed this height plus a gap of 8 apart, so 80 in all.
    /// </summary>
    const float RowHeight = 72f;

    public static void DriversPage(ServiceWindow w)
    {
        var page = Window(w, "DRIVERS_UI", new Vector2(900f, 600f), L("ВОДИТЕЛИ", "DRIVERS"));
        var dismissals = new List<Selectable>();
        // Slots count from 1, because the number goes into the object and method names. Slot 1 is
        // at -200, slot 2 at -120 and slot 5 at 120. A sixth row would reach down to 236 and run
        // into the Back button, which starts at 218.
        for (int slot = 1; slot <= CompanyDrivers.Slots; slot++)
            dismissals.Add(Row(w, page, slot, -200f + (slot - 1) * (RowHeight + 8f)));
        var back = UiFactory.Button("DRIVERS_CLOSE", page.transform, L("Назад", "Back"), Centre, new Vector2(0f, 245f), new Vector2(220f, 54f), 24);
        back.Bind(w, nameof(ServiceWindow.DRIVERS_CLOSE));
        w.Add(back.gameObject);
        // The first dismissal button takes the focus, so there must be at least one slot; the rest
        // follow in row order, with Back last.
        MenuKit.Focus(page.gameObject, dismissals[0], back, [.. dismissals.Skip(1), back]).selectAtOnce = true;
    }

    /// <summary>
    /// Builds one slot's row at height y and returns its dismissal button for the focus. The filled
    /// card and the empty text share the same background and both start active, so the code that
    /// fills the page has to choose between them.
    /// </summary>
    static Selectable Row(ServiceWindow w, Image page, int slot, float y)
    {
        string n = "DR" + slot;
        var back = UiFactory.Image(n + "_BACK", page.transform, Centre, new Vector2(0f, y), new Vector2(840f, RowHeight), new Color(0f, 0f, 0f, 0.5f));
        back.raycastTarget = false;
        w.Add(back.gameObject);

        var card = UiFactory.Element(n + "_OBJ", back.transform);
        card.Stretch();
        w.Add(card.gameObject);
        // The columns are given by middle and width: the name runs from -400 to -200 and the
        // status ends at 260, leaving 10 before the dismissal button.
        Cell(w, card, "DRIVER_NAME_" + slot, -300f, 200f, TextAnchor.MiddleLeft, Color.white);
        Cell(w, card, "DRIVER_XP_" + slot, -120f, 140f, TextAnchor.MiddleCenter, Color.white);
        Cell(w, card, "DRIVER_MONEY_" + slot, 30f, 160f, TextAnchor.MiddleCenter, CareerStyle.TitleColor);
        Cell(w, card, "DRIVER_STATUS_" + slot, 190f, 140f, TextAnchor.MiddleCenter, new Color(0.75f, 0.9f, 1f));

        var empty = UiFactory.Text(n + "_EMPTY", back.transform, L("Свободное место", "Free place"), 22, new Color(0.7f, 0.7f, 0.72f), TextAnchor.MiddleLeft);
        empty.rectTransform.Place(Centre, new Vector2(-200f, 0f), new Vector2(400f, RowHeight));
        w.Add(empty.gameObject);

        // The button hangs on the background and not on the card, so hiding the card does not hide
        // it.
        var delete = UiFactory.Button(n + "_DELETE", back.transform, L("Уволить", "Dismiss"), Centre, new Vector2(340f, 0f), new Vector2(140f, 48f), 20);
        // The method name is put together as text, for example DRIVER3_DELETE, so the compiler
        // does not check it: ServiceWindow needs a matching method for each slot.
        delete.Bind(w, "DRIVER" + slot + "_DELETE");
        w.Add(delete.gameObject);
        return delete;
    }

    /// <summary>
    /// Adds one empty text to a card and registers it, so that it can be filled later by name.
    /// </summary>
    static void Cell(ServiceWindow w, RectTransform card, string name, float x, float width, TextAnchor anchor, Color color)
    {
        var t = UiFactory.Text(name, card.transform, "", 22, color, anchor);
        t.rectTransform.Place(Centre, new Vector2(x, 0f), new Vector2(width, RowHeight));
        // Markup in a driver's name is shown as plain characters.
        t.supportRichText = false;
        w.Add(t.gameObject);
    }

    /// <summary>The day report: its title, the six lines and the close button (Enter presses it).</summary>
    public static void ReportWindow(ServiceWindow w)
    {
        var size = new Vector2(460f, 400f);
        var win = CareerStyle.Window("REPORT_UI", w.transform, size, L("ОТЧЁТ ЗА ДЕНЬ", "DAY REPORT"));
        // at the top right, clear of the prompts at the bottom of the screen and of the pause and map buttons
        win.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-100f, 20f), size);
        win.gameObject.SetActive(false);
        w.Add(win.gameObject);
        // The component sits on the window itself and receives its texts as fields, so it has no
        // need to look them up by name.
        var report = win.gameObject.AddComponent<REPORT>();
        var header = Line(w, win, "HEADER", -130f, 26);
        header.color = CareerStyle.TitleColor;
        header.supportRichText = false;
        report.HEADER = header;
        // The six lines go down in steps of 32, from -82 to 78; the close button at 140 starts at
        // 113, clear of the last line's end at 95.
        report.PERSONAL = Value(w, win, L("Водители:", "Drivers:"), "PERSONAL", -82f);
        report.GRUZZ = Value(w, win, L("Перевезено:", "Carried:"), "GRUZZ", -50f);
        report.ALL_ITOG = Value(w, win, L("Доход компании:", "Company income:"), "ALL_ITOG", -18f);
        report.DRIVER_ITOG = Value(w, win, L("Водителям:", "To the drivers:"), "DRIVER_ITOG", 14f);
        report.YOU_ITOG = Value(w, win, L("Ваша доля:", "Your share:"), "YOU_ITOG", 46f);
        report.ARENDA = Value(w, win, L("Аренда офиса:", "Office rent:"), "ARENDA", 78f);
        var close = UiFactory.Button("REPORT_CLOSE", win.transform, L("Закрыть", "Close"), Centre, new Vector2(0f, 140f), new Vector2(220f, 54f), 24);
        close.Bind(report, nameof(REPORT.CLOSE));
        w.Add(close.gameObject);
        MenuKit.Focus(win.gameObject, close, null).selectAtOnce = true;
    }

    /// <summary>
    /// Places a label from -200 to 20 and its value from 20 to 200, so the two meet without
    /// overlapping. Only the value is registered and returned, since the label does not change.
    /// </summary>
    static Text Value(ServiceWindow w, Image win, string label, string name, float y)
    {
        var l = UiFactory.Text(name + "_LABEL", win.transform, label, 22, Color.white, TextAnchor.MiddleLeft);
        l.rectTransform.Place(Centre, new Vector2(-90f, y), new Vector2(220f, 34f));
        var t = UiFactory.Text(name, win.transform, "", 22, CareerStyle.TitleColor, TextAnchor.MiddleRight);
        t.rectTransform.Place(Centre, new Vector2(110f, y), new Vector2(180f, 34f));
        w.Add(t.gameObject);
        return t;
    }
}
