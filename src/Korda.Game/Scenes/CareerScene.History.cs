using Korda.Game.Scenes.CareerUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The page a history book opens (the books themselves lie in their sectors' scenes).</summary>
    static void BuildHistory(CareerSceneContext ctx) => BookPageUi.Build(ctx);
}
