using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Scenes.TruckUi;
using Korda.Game.Scenes.Weather;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The layer of the truck's markers: drawn by the map views only.</summary>
    public const int MapMarkerLayer = 9;

    /// <summary>
    /// The weather component on "GAME_MANAGMENT" with its effects and the weather on the driving screen; the
    /// driver in the cab with his fur hat, the truck's two markers for the map views; the puzzle view; and
    /// "MAP_CHANGER", which sets the stored map up when the career starts and switches the maps at the ferry.
    /// </summary>
    static partial void BuildMaps(CareerSceneContext ctx)
    {
        var host = ctx.Require("GAME_MANAGMENT");
        if (Layers.NameToLayer("MAP") < 0) Layers.Define(MapMarkerLayer, "MAP");
        if (ctx.Get(MAIN_CAMERA)?.GetComponent<Korda.Platform.Rendering.Camera>() is { } cam) cam.cullingMask &= ~(1 << MapMarkerLayer);
        var weather = WeatherRig.Build(ctx, host);
        if (ctx.Get(Templates.KordaTruck.NAME) is { } player)
        {
            // the water and mud of both maps: the sea watcher, the rivers, the fords and the mud, with the truck's spray
            var fx = WaterRig.Splash(player.transform);
            var mud = WaterRig.Splash(player.transform, mud: true);
            ctx.Keep(WaterRig.Sea(player, fx).gameObject);
            foreach (var map in new[] { Content.MapLayout.SummerMap, Content.MapLayout.SnowMap })
                ctx.Keep(WaterRig.Zones(Content.MapLayout.Load(map), player, fx, mud));
        }
        var hud = WeatherHudUi.Build(ctx);
        weather.IMAGE_UI = hud.Icon;
        // by night the clear weather's sun gives way to the moon, on the display and on the phone's bar
        var sky = weather.SKY?.GetComponent<Korda.Platform.Sky.SkyCycle>();
        foreach (var img in new[] { hud.Icon, ctx.Get("MOBILE_UI")?.GetComponent<Core.MOBILE_UI>()?.SPR })
            if (img != null)
            {
                var n = img.gameObject.AddComponent<Weather.NightIcon>();
                (n.icon, n.day, n.night, n.sky) = (img, Weather.WeatherIcons.Clear, Weather.WeatherIcons.ClearNight, sky);
            }
        weather.WEATHER_TEXT = hud.Weather;
        weather.TEMPER_TEXT = hud.Temperature;
        UpgradeHudUi.Build(ctx, weather);

        var truck = ctx.Get(Templates.KordaTruck.NAME);
        var go = ctx.Keep(new GameObject("MAP_CHANGER"));
        var maps = go.AddComponent<MAP_CHANGER>();
        if (truck != null)
        {
            maps.USHANKA = Driver(ctx, truck.transform);
            maps.KORDA_FORMAP_SNOW = Marker(ctx, truck.transform, "KORDA_FORMAP_SNOW", new Color(0.95f, 0.2f, 0.1f));
            maps.KORDA_FORMAP_SNOW2 = Marker(ctx, truck.transform, "KORDA_FORMAP_SNOW2", new Color(1f, 1f, 1f));
        }
        maps.CAR_TRAFFIC_SUMMER = ctx.Get(MapObjects.CAR_TRAFFIC_SUMMER);
        maps.CAR_WAYPOINT_SUMMER = ctx.Get(MapObjects.CAR_WAYPOINT_SUMMER);
        maps.OLD_TERRAIN = ctx.Get(MapObjects.OLD_TERRAIN);
        maps.OLD_ROAD = ctx.Get(MapObjects.OLD_ROAD);
        maps.AIR_LINERS = ctx.Get(MapObjects.AIR_LINERS);
        maps.GAME_MANAGMENT = host;
        maps.SKY = ctx.Get(Templates.SkyRig.NAME);
        maps.KORDA = truck;
        maps.CAMERA = ctx.Get(MAIN_CAMERA);
        maps.UI_BUTTONS = ctx.Get("UI_CANVAS");
        maps.UI_BRAKE = ctx.Get("BRAKE")?.GetComponent<Image>();
        var view = PuzzleViewUi.Build(ctx, maps);
        maps.PUZZLE = view.Puzzle;
        maps.PUZZLE2 = view.Frame;
        maps.PUZZLE_UI = view.Done;
        maps.PUZZLE_TEXT = view.Counter;
    }

    /// <summary>The driver on his seat behind the wheel; returns his fur hat, hidden until the snow map.</summary>
    static GameObject Driver(CareerSceneContext ctx, Transform truck)
    {
        var material = ModelParts.Painted("DRIVER");
        var driver = ModelParts.Attach(truck, "DRIVER", DriverModel.Body(), material);
        driver.transform.localPosition = new Vector3(-0.5f, 1.85f, 2.55f);
        var hat = ModelParts.Attach(driver.transform, "USHANKA", DriverModel.Ushanka(), material);
        hat.SetActive(false);
        ctx.Keep(driver);
        return ctx.Keep(hat);
    }

    static GameObject Marker(CareerSceneContext ctx, Transform truck, string name, Color color)
    {
        var marker = ModelParts.Attach(truck, name, WeatherModels.MapMarker(color), ModelParts.Painted(name));
        marker.layer = MapMarkerLayer;
        return ctx.Keep(marker);
    }
}
