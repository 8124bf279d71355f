using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Services;

/// <summary>
/// Builds a scene's loading screen: a canvas above every other (hidden until a load starts) with the game's
/// name, a progress bar with its percentage and the tip of the day, and the <see cref="SceneLoader"/> that
/// shows it. The loader's object is named "SCENE_LOADER".
/// </summary>
public static class LoadingScreen
{
    public const int SortingOrder = 900;

    public static SceneLoader Build(string sceneName)
    {
        var loaderObject = new GameObject("SCENE_LOADER");
        var loader = loaderObject.AddComponent<SceneLoader>();
        loader.sceneName = sceneName;

        var canvas = UiFactory.Canvas("LOADING_SCREEN", SortingOrder);
        var root = canvas.gameObject.transform;
        var back = UiFactory.Panel("BACKGROUND", root, new Color(0.05f, 0.06f, 0.07f, 1f));
        UiFactory.Image("BAND", back.transform, Center, V(0, -25), V(1280, 270), new Color(0.10f, 0.11f, 0.12f, 1f)).raycastTarget = false;
        Label("NAME", root, "КОРДА", "KORDA", Center, V(0, -90), V(900, 90), 72, TextAnchor.MiddleCenter, Amber, bold: true);
        Label("LOADING", root, "Загрузка…", "Loading…", Center, V(0, -10), V(600, 40), 26, TextAnchor.MiddleCenter, Pale);

        var barBack = UiFactory.Image("PROGRESS_BACK", root, Center, V(0, 50), V(640, 18), new Color(0.2f, 0.21f, 0.23f, 1f));
        var bar = UiFactory.Image("PROGRESS", barBack.transform, Center, Vector2Zero, V(640, 18), Amber);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.fillAmount = 0f;
        var percent = Value("PERCENT", root, Center, V(0, 82), V(200, 30), 20, TextAnchor.MiddleCenter, Pale);

        var tip = Value("TIP", root, Bottom, V(0, -60), V(1000, 110), 22, TextAnchor.MiddleCenter, Color.white);
        tip.wrap = true;
        tip.gameObject.AddComponent<LOADING_HINTS>();

        loader.screen = canvas.gameObject;
        loader.progressBar = bar;
        loader.progressText = percent;
        canvas.gameObject.SetActive(false);
        return loader;
    }

    static readonly System.Numerics.Vector2 Vector2Zero = System.Numerics.Vector2.Zero;
}
