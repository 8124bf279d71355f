using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The garage view's paint page: a copy of the station's paint page with <see cref="CTO_COLORS.GARAGE_MENU"/>
/// set, painting the menu's truck model; it shows with the garage view and leaves with it.
/// </summary>
public static class GaragePaintUi
{
    /// <summary>The page in the garage view; returns it with its palette, the first control.</summary>
    public static (CTO_COLORS page, Selectable first, Button back) Build(GameObject garage, GameObject? truck)
    {
        var host = UiFactory.Image("GARAGE_PAINT", garage.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, Color.clear);
        host.raycastTarget = false;
        host.rectTransform.Stretch();
        var c = host.gameObject.AddComponent<CTO_COLORS>();
        c.GARAGE_MENU = true;
        c.PAINT_AUDIO = PaintSounds.Paint;
        c.TUK_TUK = PaintSounds.Plate;
        if (truck != null)
        {
            var look = truck.AddComponent<WEATHER_CONTROL>();
            KordaLook.Fit(truck, look);
            PaintPageUi.Wire(c, look);
            truck.AddComponent<MenuTruckPaint>().LOOK = look;
        }
        var (first, back) = PaintPageUi.LeftWindow(c, host);
        var skins = PaintPageUi.SkinWindow(c, host);
        var left = new Vector2(0f, 0.5f);
        PaintPageUi.ConfirmWindow(c, host, left, new Vector2(24f, 0f));
        PaintPageUi.PlateWindow(c, host, left, new Vector2(24f, 0f));
        _ = skins;
        return (c, first, back);
    }
}
