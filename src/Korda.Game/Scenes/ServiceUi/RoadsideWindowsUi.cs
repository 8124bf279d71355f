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
        var win = Window(w, "ZAPRKAVKA_UI", new Vector2(640f, 460f), L("АЗС 24", "GAS STATION 24"));
        Line(w, win, "WELCOME_TEXT", -140f, 22, L("Сеть заправок АЗС 24 приветствует вас!", "The network of gas stations 24 welcomes you!"));
        Line(w, win, "MY_MONEY", -86f, 24);
        Line(w, win, "LITR_COST", -50f, 22);
        Line(w, win, "BENZ_CUR_ALL", -14f, 22);
        Bar(w, win, "BENZ_POLOSA", 22f, FuelBar);
        var icon = UiFactory.Image("ICON", win.transform, Centre, new Vector2(-250f, 22f), new Vector2(24f, 36f), FuelBar);
        icon.type = ImageType.Filled;
        icon.fillMethod = FillMethod.Vertical;
        icon.raycastTarget = false;
        w.Add(icon.gameObject);
        Line(w, win, "STATUS", 62f, 22, L("Ожидание", "Waiting"));
        var fill = Button(w, win, "ZAPR_BUTTON", L("Заправить", "Fill up"), ActionAt, nameof(ServiceWindow.ZAPRAVKA));
        LeaveButtons(w, win, "OTMENA_BUT", "OTMENA_BUT2");
        Focus(win, fill);

        var notice = Window(w, "ZAPRAVKA_REMONT_UI", new Vector2(600f, 300f), L("АЗС 24", "GAS STATION 24"));
        Line(w, notice, "REMONT_TEXT", -20f, 24,
            L("Извините, заправка закрыта на ремонт.\nПриезжайте чуть позже!", "Sorry, the station is closed for repairs.\nPlease come back a little later!"));
        var ok = UiFactory.Button("REMONT_OK", notice.transform, L("Выход", "Quit"), Centre, new Vector2(0f, 90f), new Vector2(300f, 60f), 24);
        ok.Bind(w, nameof(ServiceWindow.OTMENA));
        Focus(notice, ok);
    }

    static void Rest(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Rest, "ENGINE_STOP_SLEEP");
        var win = Window(w, "ZAPRKAVKA_UI", new Vector2(640f, 460f), L("СТОЯНКА", "REST PARKING"));
        Line(w, win, "WELCOME_TEXT", -140f, 22, L("Место отдыха в вашем распоряжении!", "The place of rest is at your disposal!"));
        Line(w, win, "MY_MONEY", -86f, 24);
        Line(w, win, "SLEEP_COST", -50f, 22);
        Line(w, win, "PERCENT_ENERGY", -14f, 22);
        Bar(w, win, "SLEEP_POLOSA", 22f, RestBar);
        Line(w, win, "STATUS_TEXT", 62f, 22, L("Ожидание", "Waiting"));
        var rest = Button(w, win, "ZAPR_BUTTON", L("Отдохнуть", "Rest"), ActionAt, nameof(ServiceWindow.ZAPRAVKA));
        LeaveButtons(w, win, "OTMENA_BUTTON", "OTMENA_BUTTON2");
        Focus(win, rest);
    }
}
