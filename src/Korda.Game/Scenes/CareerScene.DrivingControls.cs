/*
 * Implements the scene's driving controls step by delegating to DrivingControlsUi.Build.
 */
using Korda.Game.Scenes.TruckUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    static partial void BuildDrivingControls(CareerSceneContext ctx) => DrivingControlsUi.Build(ctx);
}
