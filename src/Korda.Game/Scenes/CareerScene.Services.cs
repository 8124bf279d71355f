using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Truck;
using Korda.Platform.UI;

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
        HelpWindowUi.Build(ctx);
        CompanyWindowUi.Build(ctx);
        JobCentreWindowUi.Build(ctx);
        HouseWindowUi.Build(ctx);
        WashWindowUi.Build(ctx);
        RoadsideStops.Spawn(WorldData.For(MapLayout.SummerMap), null, ctx.Get(MapObjects.OLD_TERRAIN)?.transform);
    }

    /// <summary>
    /// The service station's window side; its leave button also applies the stored upgrades again, so what was
    /// bought acts as the truck drives off.
    /// </summary>
    static partial void BuildStation(CareerSceneContext ctx)
    {
        var w = StationWindowUi.Build(ctx);
        if (w.Part("QUIT_")?.GetComponent<Button>() is { } quit && ctx.Get("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>() is { } weather)
            quit.Bind(weather, nameof(WEATHER_CONTROL.UPDATE_WHEELS));
    }

    /// <summary>After the weather component, whose re-apply the station's leave button calls.</summary>
    static partial void BuildStation(CareerSceneContext ctx);
}
