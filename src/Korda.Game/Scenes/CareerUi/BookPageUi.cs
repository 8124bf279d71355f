using System.Numerics;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The page a history book opens in the world: canvas "BOOK_CANVAS" above the driving screen, window "BOOK_UI"
/// (hidden) with the slideshow, the page's title and body, and Close, which has the focus (Enter or the
/// gamepad's A close the page).
/// </summary>
internal static class BookPageUi
{
    public const int SortingOrder = 20;

    public static PHOTO_COLLAGE Build(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas(PHOTO_COLLAGE.WorldCanvas, SortingOrder);
        ctx.Keep(canvas.gameObject);
        var page = UiFactory.Panel(PHOTO_COLLAGE.WorldPageName, canvas.transform, CareerStyle.Backdrop);
        var window = CareerStyle.Window("BOOK_WINDOW", page.transform, new Vector2(1000f, 560f), L("История КОРДА", "History of KORDA"));
        var collage = HistoryPageLayout.Build(window.transform, false, "", "", L);
        collage.ENGINE_ = ctx.Get("ENGINE_RUN");
        collage.UI_CANVAS = ctx.Get("UI_CANVAS");
        collage.BRAKE_BUTTON = ctx.Get("BRAKE");
        collage.PLAYER_ = ctx.Get(Templates.KordaTruck.NAME);

        var close = UiFactory.Button("CLOSE_BOOK", window.transform, L("Закрыть", "Close"), new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(300f, 60f), 24);
        close.Bind(collage, nameof(PHOTO_COLLAGE.CLOSE_BOOK));
        close.Bind(page.gameObject, nameof(GameObject.SetActive), 0);
        Scenes.MenuUi.MenuKit.Focus(page.gameObject, close, null).selectAtOnce = true;
        page.gameObject.SetActive(false);
        return collage;
    }
}
