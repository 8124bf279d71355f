/*
 * Passes the scene context to TruckWindowsUi, which builds the windows.
 */
using Korda.Game.Scenes.TruckUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    static partial void BuildTruckWindows(CareerSceneContext ctx) => TruckWindowsUi.Build(ctx);
}
