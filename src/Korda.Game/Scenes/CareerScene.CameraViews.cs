using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// Hands the camera's views their objects once the scene stands: the frost on the main camera, the heat
    /// haze "WAVES" (a faint plane held in front of the lens), the washer button, the driver and the cab interior.
    /// </summary>
    static void WireCameraViews(CareerSceneContext ctx)
    {
        var cam = ctx.Get(MAIN_CAMERA);
        var views = cam?.GetComponent<TRUCK_CAMERA>();
        if (cam == null || views == null) return;
        var frost = cam.AddComponent<FrostEffect>();
        frost.enabled = false;
        views.FROST = frost;
        views.WAVES = ctx.Keep(HeatHaze(cam.transform));
        views.FLUID_BUTTON = ctx.Get("FLUID");
        views.DRIVER = ctx.Get("DRIVER");
        var events = ctx.Get("EVENTS")?.transform;
        views.POLICE_SIREN_OBJ = events?.Find("POLICE_SIREN")?.gameObject;
        // the sleep screen: the rest parking's window
        views.SLEEP = events?.Find(Services.ServiceMembers.Rest.Name)?.GetComponent<Services.ServiceWindow>()?.Part("ZAPRKAVKA_UI");
        if (ctx.Get(Templates.KordaTruck.NAME) is { } truck && truck.GetComponent<Korda.Platform.Vehicle.VehicleController>() is { } controller)
        {
            // the front-left indicator, whose blink would light the cab from the driver's side
            views.INDICATOR_LEFT = truck.transform.Find("Indicator Light (1)")?.gameObject;
            var cab = Templates.CabInterior.Build(truck.transform, controller);
            views.FLUID = cab.Washer;
            // the windscreen's washer rule shows the jets
            if (ctx.Get("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>() is { } weather)
                (weather.WATER_FLUID, weather.WATER_FLUID2) = (cab.Washer.transform.Find("WATER_FLUID")?.gameObject, cab.Washer.transform.Find("WATER_FLUID2")?.gameObject);
            views.KABINA_INTERIER = ctx.Keep(cab.Interior);
            views.salon = cab.Salon;
            (views.lod_SALON_ON, views.lod_SALON_OFF) = (cab.SalonPlain, cab.SalonDetailed);
            views.MIRROR = cab.Mirror;
            views.BACK_VIEW_CAMERA = cab.BackView;
        }
    }

    /// <summary>The heat haze: a pale, see-through plane facing the camera, a little beyond the near clip.</summary>
    static GameObject HeatHaze(Transform camera)
    {
        var tint = new Color(1f, 0.93f, 0.8f, 0.12f);
        var mesh = new MeshBuilder().TwoSided(new(-2f, -1.2f, 0f), new(2f, -1.2f, 0f), new(2f, 1.2f, 0f), new(-2f, 1.2f, 0f), tint).Build("WAVES");
        var material = new Material("WAVES", tint) { transparent = true, unlit = true };
        var waves = ModelParts.Attach(camera, "WAVES", mesh, material);
        waves.transform.localPosition = new Vector3(0f, 0f, 1f);
        waves.GetComponent<MeshRenderer>()!.castShadows = false;
        waves.AddComponent<Korda.Game.Truck.HeatHazePlane>();
        waves.SetActive(false);
        return waves;
    }
}
