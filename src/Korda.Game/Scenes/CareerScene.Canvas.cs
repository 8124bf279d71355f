using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using ScreenFader = Korda.Game.Core.ScreenFader;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>Above every other canvas: the opening fade covers the whole picture.</summary>
    public const int FaderSortingOrder = 1000;
    /// <summary>The service windows, the station's pages and the police dialogs: over the minimap, the markers, the HUD and the map view's panel.</summary>
    public const int WindowSortingOrder = 15;

    /// <summary>
    /// "Canvas", the main display canvas: the driving display "UI" with the pause button, the reputation bar and
    /// the save indicator (the driving controls' "UI_PLAYER" and "GAME_UI" are on their own canvas); and "EVENTS" for the service windows and prompts,
    /// drawn above the rest of the driving screen. Then "FADER",
    /// the opening fade on a canvas of its own, so that hiding the display in a pause leaves the fade alone.
    /// </summary>
    static partial void BuildCanvas(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas("Canvas");
        ctx.Keep(canvas.gameObject);
        var display = ctx.Keep(UiFactory.Element("UI", canvas.transform).gameObject).transform;
        ctx.Keep(HudPanels.PauseButton(display).gameObject);
        ctx.Keep(HudPanels.ReputationBar(display, ctx.Keep));
        ctx.Keep(HudPanels.SaveIndicator(display));
        var events = UiFactory.Element("EVENTS", canvas.transform);
        var layer = events.gameObject.AddComponent<Canvas>();
        (layer.overrideSorting, layer.sortingOrder) = (true, WindowSortingOrder);
        ctx.Keep(events.gameObject);

        var faderCanvas = UiFactory.Canvas("FADER", FaderSortingOrder);
        var cover = UiFactory.Panel("FADE", faderCanvas.transform, Color.black);
        cover.raycastTarget = false;
        var fader = faderCanvas.gameObject.AddComponent<ScreenFader>();
        fader.overlay = cover;
        ctx.Keep(faderCanvas.gameObject);
    }
}
