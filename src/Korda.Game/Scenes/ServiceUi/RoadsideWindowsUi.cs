/*
 * Builds the windows of two roadside services, each under its own holder with its own
 * ServiceWindow. Build runs both halves: each makes the holder, has Visit lay out the shared lines
 * and bar, then adds the action button, the leave buttons and the focus order. Buttons reach
 * ServiceWindow through handler names, and parts given to its Add are found again by object name,
 * so the name strings must stay in step with the code that looks them up.
 */
using System.Numerics;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The window sides of the fuel stations ("Canvas/EVENTS/BENZIN_SERVICE": the prompt "ENGINE_STOP_BENZIN", the
/// fuel window "ZAPRKAVKA_UI" and the repair notice "ZAPRAVKA_REMONT_UI") and of the rest parkings
/// ("Canvas/EVENTS/SLEEP_SERVICE": the prompt "ENGINE_STOP_SLEEP" and the rest window "ZAPRKAVKA_UI").
/// </summary>
public static class RoadsideWindowsUi
{
    static readonly Color FuelBar = new(0.95f, 0.62f, 0.1f, 1f), RestBar = new(0.35f, 0.6f, 1f, 1f);

    public static void Build(CareerSceneContext ctx)
    {
        Fuel(ctx);
        Rest(ctx);
    }

    static void Fuel(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Fuel, "ENGINE_STOP_BENZIN");
        var win = Visit(w, L("АЗС 24", "GAS STATION 24"), L("Сеть заправок АЗС 24 приветствует вас!", "The network of gas stations 24 welcomes you!"),
            "LITR_COST", "BENZ_CUR_ALL", "BENZ_POLOSA", FuelBar, "STATUS");
        // A filled image in the bar's colour, level with the bar. Its right edge is at -250 + 12 =
        // -238, which leaves 28 units before the 420-wide bar begins at -210.
        var icon = UiFactory.Image("ICON", win.transform, Centre, new Vector2(-250f, 22f), new Vector2(24f, 36f), FuelBar);
        icon.type = ImageType.Filled;
        icon.fillMethod = FillMethod.Vertical;
        icon.raycastTarget = false;
        w.Add(icon.gameObject);
        var fill = Button(w, win, "ZAPR_BUTTON", L("Заправить", "Fill up"), ActionAt, nameof(ServiceWindow.ZAPRAVKA));
        var (idle, busy) = LeaveButtons(w, win, "OTMENA_BUT", "OTMENA_BUT2");
        // Both leave buttons go in because only one is shown at a time; with idle alone, Escape
        // would have nothing to press while busy is showing.
        Focus(win, fill, [idle, busy]);

        var notice = Window(w, "ZAPRAVKA_REMONT_UI", new Vector2(600f, 300f), L("АЗС 24", "GAS STATION 24"));
        Line(w, notice, "REMONT_TEXT", -20f, 24,
            L("Извините, заправка закрыта на ремонт.\nПриезжайте чуть позже!", "Sorry, the station is closed for repairs.\nPlease come back a little later!"));
        // The notice's only control is both its first focus and its leave button, so Escape and a
        // click end in the same OTMENA call.
        var ok = UiFactory.Button("REMONT_OK", notice.transform, L("Выход", "Quit"), Centre, new Vector2(0f, 90f), new Vector2(300f, 60f), 24);
        ok.Bind(w, nameof(ServiceWindow.OTMENA));
        Focus(notice, ok, [ok]);
    }

    /// <summary>
    /// The member's window "ZAPRKAVKA_UI": the greeting and money lines, the price line, the value line over its bar
    /// and the status line.
    /// </summary>
    static Image Visit(ServiceWindow w, string title, string greeting, string price, string value, string bar, Color barColor, string status)
    {
        // Both services use this window name without a clash, since each window is registered with
        // a different ServiceWindow. Heights grow downwards from the middle: the status line at 62
        // is about 57 tall and ends near 91, clear of the buttons, which start at 150 - 30 = 120.
        var win = Window(w, "ZAPRKAVKA_UI", new Vector2(640f, 460f), title);
        Line(w, win, "WELCOME_TEXT", -140f, 22, greeting);
        Line(w, win, "MY_MONEY", -86f, 24);
        Line(w, win, price, -50f, 22);
        Line(w, win, value, -14f, 22);
        Bar(w, win, bar, 22f, barColor);
        Line(w, win, status, 62f, 22, L("Ожидание", "Waiting"));
        return win;
    }

    static void Rest(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Rest, "ENGINE_STOP_SLEEP");
        var win = Visit(w, L("СТОЯНКА", "REST PARKING"), L("Место отдыха в вашем распоряжении!", "The place of rest is at your disposal!"),
            "SLEEP_COST", "PERCENT_ENERGY", "SLEEP_POLOSA", RestBar, "STATUS_TEXT");
        // Name and handler match the fuel window's action button, so the instance bound here
        // decides which service gets the call. The leave buttons below do have names of their own.
        var rest = Button(w, win, "ZAPR_BUTTON", L("Отдохнуть", "Rest"), ActionAt, nameof(ServiceWindow.ZAPRAVKA));
        var (idle, busy) = LeaveButtons(w, win, "OTMENA_BUTTON", "OTMENA_BUTTON2");
        Focus(win, rest, [idle, busy]);
    }
}
