using Korda.Game.Scenes.CareerUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The pause's quick options, after the driving screen's indicator sets and the cab radio they reach.</summary>
    static void BuildQuickOptions(CareerSceneContext ctx) => QuickOptionsUi.Build(ctx);
}
