/*
 * Builds the job centre window in code and returns the ServiceWindow that drives it. Build makes
 * the holder first, because the window, lines, bar and buttons are all created against it; then it
 * lays out the texts, the hidden candidate card and three buttons whose clicks call methods on
 * that same ServiceWindow. Cell fills the card, one column per call. Positions count downwards, so
 * a smaller y is higher in the window.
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
/// The job centre's window side ("Canvas/EVENTS/OFFICE_SERVICE"): the prompt "ENGINE_STOP_OFFICE" and the window
/// "OFFICE_UI" with the greeting, money, licence, driver count and cost lines, the search status with its
/// progress bar "STATUS_IMG", the candidate card "DRIVER_UI" and the Search, Hire and Quit buttons.
/// </summary>
public static class JobCentreWindowUi
{
    static readonly Color SearchBar = new(0.35f, 0.8f, 0.45f, 1f);

    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Office, "ENGINE_STOP_OFFICE");
        var win = Window(w, "OFFICE_UI", new Vector2(860f, 620f), L("ЦЕНТР ЗАНЯТОСТИ", "JOB CENTRE"));
        Line(w, win, "welcome_text", -240f, 20, L("Центр занятости приветствует вас, у нас только лучшие вакансии со всего города!",
            "The jobcenter welcomes you, we have only best vacancies from all city!"));
        Line(w, win, "MY_MONEY", -185f, 24);
        CompanyWindowUi.Readout(w, win, L("Лицензия:", "Licence:"), "LICENSE", -140f);
        CompanyWindowUi.Readout(w, win, L("Водители:", "Drivers:"), "FREE_", -108f);
        CompanyWindowUi.Readout(w, win, L("Стоимость найма:", "Hiring cost:"), "RECRUIT", -76f);

        Line(w, win, "STATUS", -36f, 20, L("Ожидание", "Waiting")).color = new Color(0.75f, 0.75f, 0.78f);
        Line(w, win, "STATUS_BIG", -4f, 28, L("Нажмите поиск...", "Click search...")).color = CareerStyle.TitleColor;
        Bar(w, win, "STATUS_IMG", 30f, SearchBar);

        var card = UiFactory.Image("DRIVER_UI", win.transform, Centre, new Vector2(0f, 105f), new Vector2(760f, 96f), new Color(1f, 1f, 1f, 0.08f));
        card.raycastTarget = false;
        // The card starts hidden, and because it comes straight from UiFactory it has to be added
        // to w by hand.
        card.gameObject.SetActive(false);
        w.Add(card.gameObject);
        Cell(w, card, L("Имя", "Name"), "DRIVER_NAME", -285f);
        Cell(w, card, L("Грузовик", "Truck"), "DRIVER_CAR", -95f);
        Cell(w, card, L("Возраст", "Age"), "DRIVER_AGE", 95f);
        Cell(w, card, L("Опыт", "Experience"), "DRIVER_XP", 285f);

        // Handlers are bound by method name; nameof turns a forgotten rename into a compile error
        // instead of a dead button.
        var search = Button(w, win, "SEARCH_", L("Поиск", "Search"), new Vector2(-280f, 220f), nameof(ServiceWindow.SEARCH_));
        var hire = Button(w, win, "RECRUIT_BUTTON", L("Нанять", "Hire"), new Vector2(0f, 220f), nameof(ServiceWindow.DRIVER_RECTRUIT));
        // There is no candidate to hire yet, so Hire starts disabled; Build never enables it.
        hire.interactable = false;
        var quit = Button(w, win, "QUIT_", L("Выход", "Quit"), new Vector2(280f, 220f), nameof(ServiceWindow.QUIT_));
        // At 240 wide, buttons centred at -280, 0 and 280 leave gaps of 40 and stay 30 inside the
        // 860 wide window.
        foreach (var b in new[] { search, hire, quit }) b.GetComponent<RectTransform>()!.sizeDelta = new Vector2(240f, 58f);
        MenuKit.Focus(win.gameObject, search, quit, hire, quit).selectAtOnce = true;
        return w;
    }

    /// <summary>
    /// Adds the value text to w but not the caption, which never changes. Columns 190 apart with
    /// texts 180 wide leave gaps of 10.
    /// </summary>
    static void Cell(ServiceWindow w, Image card, string caption, string name, float x)
    {
        var c = UiFactory.Text(name + "_CAPTION", card.transform, caption, 18, new Color(0.7f, 0.7f, 0.72f));
        c.rectTransform.Place(Centre, new Vector2(x, -22f), new Vector2(180f, 30f));
        var t = UiFactory.Text(name, card.transform, "", 24, Color.white);
        t.rectTransform.Place(Centre, new Vector2(x, 16f), new Vector2(180f, 36f));
        w.Add(t.gameObject);
    }
}
