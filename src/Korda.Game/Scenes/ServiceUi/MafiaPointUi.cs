/*
 * Builds the mafia point's engine-stop prompt and licence panel, and connects both to their
 * components. Build hangs the hidden prompt under EVENTS, binds it to MAFIA_SERVICE_ and stores in
 * that component the objects it works with. It then passes the mafia window to LicencePage, so
 * MAFIA_UI must be set before Build runs if the licence panel is wanted.
 */
using System.Numerics;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The mafia point's stop prompt "Canvas/EVENTS/ENGINE_STOP_MAFIA" and, in the mafia window, the licence page
/// "LICENSE_MAFIA" (the grade, Buy and the notice of a purchase) with the reminder of a missing licence.
/// </summary>
public static class MafiaPointUi
{
    public static void Build(CareerSceneContext ctx, MAFIA_SERVICE_ mafia)
    {
        var events = ctx.Require("EVENTS").transform;
        var prompt = UiFactory.Button("ENGINE_STOP_MAFIA", events, L("ЗАГЛУШИТЬ ДВИГАТЕЛЬ  (F)", "STOP THE ENGINE  (F)"),
            ServiceWindowParts.Bottom, new Vector2(0f, -200f), new Vector2(440f, 72f), 24);
        prompt.Bind(mafia, nameof(MAFIA_SERVICE_.STOP_ENGINE));
        // The prompt answers to an input as well as to a click; the (F) in its caption is plain
        // text and does not follow the binding.
        prompt.gameObject.AddComponent<ButtonKey>().input = ButtonKey.ServiceStop;
        prompt.gameObject.SetActive(false);
        ctx.Keep(prompt.gameObject);
        mafia.UI_STOP_ENGINE = prompt.gameObject;
        mafia.UI_CANVAS = ctx.Get("UI_CANVAS");
        mafia.BRAKE_BUTTON = ctx.Get("BRAKE");
        // Without a mafia window the licence panel is skipped, while the prompt above is still
        // complete.
        if (mafia.MAFIA_UI != null) LicencePage(mafia.MAFIA_UI.transform);
    }

    static void LicencePage(Transform window)
    {
        var page = UiFactory.Image("LICENSE_MAFIA", window, Vector2.Zero, new Vector2(40f, 130f), new Vector2(440f, 250f), new Color(1f, 1f, 1f, 0.06f));
        page.raycastTarget = false;
        var licence = page.gameObject.AddComponent<LICENSE_MAFIA>();
        var t = page.transform;
        Label(t, "LICENSE_TITLE", L("Лицензия на грузоперевозки", "Haulage licence"), 24, CareerStyle.TitleColor, 28f);
        // The price is read once, while the page is built, so the caption does not follow a later
        // change.
        Label(t, "LICENSE_PRICE", L("Пункт лицензии: ", "A licence point: ") + LICENSE_MAFIA.Price + L(" Руб", " Rub"), 20, Color.white, 66f);
        licence.LICENSE = Label(t, "LICENSE", "0 / 5", 30, Color.white, 104f);
        var buy = UiFactory.Button("LICENSE_BUY", t, L("Купить", "Buy"), new Vector2(0.5f, 0f), new Vector2(0f, 166f), new Vector2(220f, 54f), 24);
        buy.Bind(licence, nameof(LICENSE_MAFIA.BUY_));
        licence.BUY = buy;
        var notice = Label(t, "NEW_LICENSE", L("Лицензия повышена!", "Licence raised!"), 20, new Color(0.5f, 1f, 0.5f), 220f);
        licence.NEW_LICENSE = notice.gameObject;
        notice.gameObject.SetActive(false);
        // A child of the window, not of the page, so it can be shown or hidden apart from the
        // licence panel.
        var check = Label(window, "CHECK_LICENCSE", L("Без лицензии компания не наймёт водителей", "Without a licence your company hires no drivers"),
            18, new Color(1f, 0.6f, 0.45f), 400f, 40f + 220f);
        check.gameObject.AddComponent<CHECK_LICENCSE>();
    }

    /// <summary>
    /// Without x the label is centred along the parent's top edge. With x, half the 440 width is
    /// taken off: the reminder passes 40 + 220 = 260 and lands at 40, the same x as the licence
    /// page.
    /// </summary>
    static Text Label(Transform parent, string name, string text, int size, Color color, float y, float? x = null)
    {
        var l = UiFactory.Text(name, parent, text, size, color);
        if (x is { } left) l.rectTransform.Place(Vector2.Zero, new Vector2(left - 220f, y), new Vector2(440f, 36f));
        else l.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(420f, 36f));
        return l;
    }
}
