using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Scenes.ServiceUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// The roadside services' prompts and windows under "Canvas/EVENTS", and the summer map's stops that lie in no
    /// sector, with the summer ground (the snow map's are on "SNOW_ISLAND", the others in their sectors' scenes).
    /// </summary>
    static partial void BuildServices(CareerSceneContext ctx)
    {
        RoadsideWindowsUi.Build(ctx);
        RoadsideStops.Spawn(WorldData.For(MapLayout.SummerMap), null, ctx.Get(MapObjects.OLD_TERRAIN)?.transform);
    }
}
