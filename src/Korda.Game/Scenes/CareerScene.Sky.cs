using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>Minutes of game time the career's clock setting gives one day: at the middle day speed a day lasts an hour.</summary>
    public const float CareerDayLength = 12f;
    /// <summary>The hour placed in the career scene, kept when the profile has not been set up yet.</summary>
    public const float CareerSceneHour = 10f;

    /// <summary>
    /// "SKY" with the day cycle, the game clock and the light presets (the map switch applies the stored map's
    /// preset when the career starts); "SUN_LIGHT" and "MOON_LIGHT" are its children.
    /// </summary>
    static partial void BuildSky(CareerSceneContext ctx)
    {
        var sky = ctx.Keep(SkyRig.Create(CareerDayLength, true, CareerSceneHour, false));
        for (var i = 0; i < sky.transform.childCount; i++)
            ctx.Keep(sky.transform.GetChild(i).gameObject);
    }
}
