using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Scenes;

/// <summary>
/// Builds the career scene "CARRER": the world of the stored map, the truck, the sky, the camera rig, the
/// interface canvas with its panels, and the game-management object. Each part lives in its own file; a part
/// that is not written yet is simply skipped.
/// </summary>
public static partial class CareerScene
{
    public static void Build(Scene scene)
    {
        // a damaged or edited store is held to the career's ranges before anything reads it
        Core.StoredRanges.Hold();
        var ctx = new CareerSceneContext(scene) { Map = Prefs.GetInt("CURRENT_MAP") == 1 ? 1 : 0 };
        BuildWorld(ctx);
        BuildTruck(ctx);
        BuildSky(ctx);
        BuildCameraRig(ctx);
        BuildCanvas(ctx);
        BuildCargoWindows(ctx);
        BuildDrivingControls(ctx);
        BuildWindows(ctx);
        BuildTruckWindows(ctx);
        BuildCargoBases(ctx);
        BuildServices(ctx);
        BuildMissions(ctx);
        BuildRadio(ctx);
        BuildPolice(ctx);
        BuildGameManagement(ctx);
        BuildMaps(ctx);
        BuildHistory(ctx);
        BuildGlobalMap(ctx);
        BuildMinimap(ctx);
        BuildWaypoints(ctx);
        BuildRides(ctx);
        BuildStation(ctx);
        BuildStadium(ctx);
        BuildTraffic(ctx);
        BuildQuickOptions(ctx);
        WireCameraViews(ctx);
        BuildPanelNavigation(ctx);
    }

    /// <summary>Terrain, roads, water, scenery, zones and the traffic paths of the map.</summary>
    static partial void BuildWorld(CareerSceneContext ctx);

    /// <summary>"KORDA_MAIN" at its start spot.</summary>
    static partial void BuildTruck(CareerSceneContext ctx);

    /// <summary>The sun, the sky and the day cycle.</summary>
    static partial void BuildSky(CareerSceneContext ctx);

    /// <summary>The main camera and its chase rig.</summary>
    static partial void BuildCameraRig(CareerSceneContext ctx);

    /// <summary>The "Canvas" with the driving display and the named root panels, and the screen fader.</summary>
    static partial void BuildCanvas(CareerSceneContext ctx);

    /// <summary>The freight forwarder's windows, made before the driving controls so their buttons come first to a scripted press.</summary>
    static partial void BuildCargoWindows(CareerSceneContext ctx);

    /// <summary>The loading bases of the summer map, the delivery-marker templates and the mafia window's component.</summary>
    static partial void BuildCargoBases(CareerSceneContext ctx);

    /// <summary>The on-screen pedals, steering wheel and driving buttons.</summary>
    static partial void BuildDrivingControls(CareerSceneContext ctx);

    /// <summary>The pause menu, its confirmations and pages, and the other modal windows of the career.</summary>
    static partial void BuildWindows(CareerSceneContext ctx);

    /// <summary>The truck's own windows: the part-condition panel and the end windows (empty tank, flooded, wrecked, overturned).</summary>
    static partial void BuildTruckWindows(CareerSceneContext ctx);

    /// <summary>The roadside services: their prompts and windows, and the stops that belong to no sector.</summary>
    static partial void BuildServices(CareerSceneContext ctx);
    /// <summary>The traffic police: panels, check controller, templates and spawn volumes.</summary>
    static partial void BuildPolice(CareerSceneContext ctx);

    /// <summary>The story missions: the phone, the mission panels, the mission objects and the scheduler.</summary>
    static partial void BuildMissions(CareerSceneContext ctx);

    /// <summary>The cab radio: its panel, the HUD's radio button and the cab's radio display.</summary>
    static partial void BuildRadio(CareerSceneContext ctx);

    /// <summary>"GAME_MANAGMENT" with the `GAME` component and its scene references.</summary>
    static partial void BuildGameManagement(CareerSceneContext ctx);

    /// <summary>The weather, the map switch and the puzzle view.</summary>
    static partial void BuildMaps(CareerSceneContext ctx);

    /// <summary>The road traffic's spawn points and the junctions' light heads with their night marker.</summary>
    static partial void BuildTraffic(CareerSceneContext ctx);
}
