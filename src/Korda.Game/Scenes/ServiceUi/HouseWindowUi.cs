/*
 * Builds the two property pages, one for buying and one for the owner, under a single
 * ServiceWindow. Both use the company window's Readout for their lines, whose values start empty
 * and are filled later by name. The buttons call the service window's methods, and both Quit
 * buttons lead to the same one.
 */
using System.Numerics;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The properties' window side ("Canvas/EVENTS/HOUSE_SERVICE"): the prompt "ENGINE_STOP_HOUSE", the purchase page
/// "BUY_UI" (kind, price, daily rent; Buy and Quit) and the owner page "HOUSE_UI" (kind, daily rent, the rent
/// waiting; Collect and Quit).
/// </summary>
public static class HouseWindowUi
{
    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.House, "ENGINE_STOP_HOUSE");

        var buy = Window(w, "BUY_UI", new Vector2(640f, 420f), L("НЕДВИЖИМОСТЬ", "PROPERTY"));
        CompanyWindowUi.Readout(w, buy, L("Тип:", "Kind:"), "TYPE_TEXT", -100f, 240f);
        CompanyWindowUi.Readout(w, buy, L("Цена:", "Price:"), "PRICE_TEXT", -60f, 240f);
        CompanyWindowUi.Readout(w, buy, L("Аренда:", "Rent:"), "ARENDA_TEXT", -20f, 240f);
        var buyButton = Button(w, buy, "BUY_BUTTON", L("Купить", "Buy"), new Vector2(-150f, 120f), nameof(ServiceWindow.BUY_));
        var quit = Button(w, buy, "BUY_QUIT", L("Выход", "Quit"), new Vector2(150f, 120f), nameof(ServiceWindow.QUIT_));
        MenuKit.Focus(buy.gameObject, buyButton, quit, quit).selectAtOnce = true;

        var own = Window(w, "HOUSE_UI", new Vector2(640f, 420f), L("ВАША НЕДВИЖИМОСТЬ", "YOUR PROPERTY"));
        // Both pages register their texts with the same window, so the names here end in 2 to stay
        // apart from those of the purchase page.
        CompanyWindowUi.Readout(w, own, L("Тип:", "Kind:"), "TYPE_TEXT2", -100f, 240f);
        CompanyWindowUi.Readout(w, own, L("Аренда:", "Rent:"), "ARENDA_TEXT2", -60f, 240f);
        CompanyWindowUi.Readout(w, own, L("Накоплено:", "Waiting:"), "AVIABLE_", -20f, 240f);
        var get = Button(w, own, "GET_BUTTON", L("Забрать", "Collect"), new Vector2(-150f, 120f), nameof(ServiceWindow.GET_MONEY));
        var leave = Button(w, own, "HOUSE_QUIT", L("Выход", "Quit"), new Vector2(150f, 120f), nameof(ServiceWindow.QUIT_));
        // Collect has the focus first, and Quit is the way out as well as the next button.
        MenuKit.Focus(own.gameObject, get, leave, leave).selectAtOnce = true;
        return w;
    }
}
