using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Sky;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The night marker under "GAME_MANAGMENT".</summary>
    public const string TLL = "TLL";

    /// <summary>
    /// The night marker "GAME_MANAGMENT/TLL", shown by the sky while it is night and made in the state of the
    /// career's starting hour; then a light head with its three lamps at every post of the summer map's lit
    /// junctions, under "OLD_ROAD" (made after the marker, which they look for once).
    /// </summary>
    static partial void BuildTraffic(CareerSceneContext ctx)
    {
        var host = ctx.Get("GAME_MANAGMENT");
        if (host == null) return;
        var marker = new GameObject(TLL);
        marker.transform.SetParent(host.transform, false);
        var startHour = GAME_CLOCK.StartHour(CareerSceneHour, false, -1);
        marker.SetActive(SkyCycle.SunHeight(startHour) <= 0f);
        if (ctx.Get(SkyRig.NAME)?.GetComponent<SKY_CONTROL>() is { } sky) sky.NIGHT_MARKER = marker;

        if (ctx.Get(MapObjects.OLD_ROAD) is { } road)
            TrafficSpawns.LightHeads(road.transform, WorldData.For(Content.MapLayout.SummerMap));
    }
}
