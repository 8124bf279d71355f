using Korda.Game.Scenes.CareerUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The pause menu with its pages, the experience window, the quit-race dialog and the loading screen.</summary>
    static partial void BuildWindows(CareerSceneContext ctx)
    {
        ctx.Keep(PauseWindows.Build(ctx.Keep).gameObject);
        XpWindowUi.Build(ctx);
        ctx.Keep(PauseWindows.LoadingScreen());
    }
}
