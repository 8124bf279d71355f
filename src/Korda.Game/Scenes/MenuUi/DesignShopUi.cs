/*
 * Builds the controls of the wallpaper shop under a given panel and wires them to a GARAGE_THEME
 * component added to that panel. Build copies the wallpapers and material from MENU_MANAGER, has
 * Preview make a small copy of each wallpaper, then stores the picture, marker and texts in the
 * component's fields. The buttons call the component by handler name, so browsing, buying and
 * closing run there and not here.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Menu;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The garage-wallpaper shop inside the design panel's "DESIGN_SHOP": the previewed design's picture with the
/// owned marker, its price, the money, the arrows and Buy. The panel's Back also puts the owned design back on
/// the wall.
/// </summary>
public static class DesignShopUi
{
    const int PreviewWidth = 240, PreviewHeight = 150;

    public static GARAGE_THEME Build(Transform shop, Button back, MENU_MANAGER m)
    {
        var g = shop.gameObject.AddComponent<GARAGE_THEME>();
        g.GARAGE_TEXTURE = m.GARAGE_TEXTURE;
        g.GARAGE_MATERIAL = m.GARAGE_MATERIAL;
        // One preview per wallpaper in the same order, so an index into GARAGE_TEXTURE also fits
        // SPR_GARAGE.
        g.SPR_GARAGE = [.. m.GARAGE_TEXTURE.Select(Preview)];
        var frame = UiFactory.Image("FRAME", shop, TopLeft, V(20, 20), V(PreviewWidth + 8, PreviewHeight + 8), new Color(0.05f, 0.05f, 0.05f, 1f));
        frame.raycastTarget = false;
        var preview = UiFactory.Image("IMG_GARAGE", frame.transform, Center, Vector2.Zero, V(PreviewWidth, PreviewHeight));
        preview.raycastTarget = false;
        g.IMG_GARAGE = preview;
        // The frame starts at 20 and leaves a 4-unit rim around the picture, so 24, 24 puts the
        // marker on the picture's top left corner.
        var current = UiFactory.Image("CURRENT", shop, TopLeft, V(24, 24), V(120, 28), new Color(0.1f, 0.55f, 0.15f, 0.95f));
        current.raycastTarget = false;
        Label("TEXT", current.transform, "Ваш дизайн", "Yours", Center, Vector2.Zero, V(116, 26), 16, TextAnchor.MiddleCenter);
        g.CURRENT = current.gameObject;

        Label("COST_CAPTION", shop, "Цена", "Price", TopLeft, V(300, 24), V(160, 28), 18, color: Pale);
        g.COST = Value("COST", shop, TopLeft, V(300, 52), V(380, 40), 30, bold: true);
        Label("MONEY_CAPTION", shop, "Ваши деньги", "Your money", TopLeft, V(300, 100), V(200, 28), 18, color: Pale);
        g.PLAYER_MONEY = Value("PLAYER_MONEY", shop, TopLeft, V(300, 128), V(380, 36), 24);

        var prev = Button("PREV", shop, "<", "<", TopLeft, V(20, 200), V(110, 56), (g, nameof(GARAGE_THEME.PREV)));
        var next = Button("NEXT", shop, ">", ">", TopLeft, V(158, 200), V(110, 56), (g, nameof(GARAGE_THEME.NEXT)));
        var buy = MainButton("BUY", shop, "Купить", "Buy", TopLeft, V(300, 200), V(260, 56), (g, nameof(GARAGE_THEME.BUY)));
        g.BUY_ = buy;
        (g.BUY__, g.PAINT, g.CLICK) = (InterfaceSounds.Buy, GarageSounds.Paint, InterfaceSounds.Click);
        // The back button belongs to the caller; CLOSE is bound to it here because g does not
        // exist before this method.
        back.Bind(g, nameof(GARAGE_THEME.CLOSE));
        Focus(shop.gameObject, next, back, prev, buy, back).selectAtOnce = true;
        return g;
    }

    /// <summary>A wallpaper scaled down to the preview's size.</summary>
    static Texture2D Preview(Texture2D wall)
    {
        var p = new Texture2D(PreviewWidth, PreviewHeight) { name = wall.name + "_PREVIEW" };
        // Nearest-pixel sampling: multiplying before the integer division keeps the fraction, so
        // with a 960-wide wall x = 239 reads column 956, and the result stays below the wall's
        // width.
        for (int y = 0; y < PreviewHeight; y++)
            for (int x = 0; x < PreviewWidth; x++)
                p.SetPixel(x, y, wall.GetPixel(x * wall.width / PreviewWidth, y * wall.height / PreviewHeight));
        p.Apply();
        return p;
    }
}
