using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;
using Korda.Platform.Storage;

namespace Korda.Game.Truck;

// The map set-ups: the career start on the stored map, the two switches, and the snow map's daylight.
public partial class MAP_CHANGER
{
    /// <summary>The snow map's ambient by day; the sky leaves it alone there.</summary>
    public static readonly Color SnowDayAmbient = new(0.511f, 0.61f, 0.669f, 1f);

    /// <summary>The tag of the mafia's cargo offers, which no map switch keeps.</summary>
    public const string MafiaTag = "MAFIA";

    static readonly Vector3 SummerMarker = new(-17.1f, 50f, -9.89f), SummerMarker2 = new(-17.1f, 50f, -9.9f);
    static readonly Vector3 SnowMarker = new(0f, 50f, -9.89f), SnowMarker2 = new(0f, 50f, -9.9f);

    /// <summary>The summer map's sector scenes a switch to the snow map unloads, in order.</summary>
    public static readonly string[] SummerScenes =
        ["GOROD", "BEACH", "BEACH2", "CARRERS", "FOREST_ZONE1", "FOREST_ZONE2", "GORA", "GOROD2", "MILITARY", "OIL_BASE", "SEA_PORT", "STROYKA", "VILLAGE", "VILLAGE2"];
    /// <summary>The snow map's sector scenes a switch to the summer map unloads, in order.</summary>
    public static readonly string[] SnowScenes = ["FABRICA", "METESTATION", "S_GOROD", "S_SEAPORT", "S_VILLAGE", "S_VILLAGE2", "SEVER_OILBASE"];
    /// <summary>The summer map's port, where the ferry lands: loaded on arrival.</summary>
    public const string SeaPort = "SEA_PORT";

    /// <summary>The truck's poses on the ferry's arrival, from the maps' layouts.</summary>
    public const string SummerArrival = "arrival_summer", SnowArrival = "arrival_snow";

    protected override void Start()
    {
        PUZZLE_FOUND = false;
        if (KeyCatalogue.ReadInt("CURRENT_MAP") == 1)
        {
            Markers(true);
            Show(CAR_WAYPOINT_SUMMER, false);
            CURRENT_MAP_SNOW = true;
            LoadSnowIsland();
            Show(USHANKA, true);
            Show(CAR_TRAFFIC_SUMMER, false);
            Show(OLD_TERRAIN, false);
            Show(OLD_ROAD, false);
            Show(AIR_LINERS, false);
        }
        else
        {
            Markers(false);
            Show(CAR_WAYPOINT_SUMMER, true);
            Show(CAR_TRAFFIC_SUMMER, true);
            Show(USHANKA, false);
            CURRENT_MAP_SNOW = false;
            Show(OLD_TERRAIN, true);
            Show(OLD_ROAD, true);
            Show(AIR_LINERS, true);
        }
        ApplyMapWeatherAndLight(CURRENT_MAP_SNOW);
        load_on_start = true;
    }

    /// <summary>The ferry has crossed to the snow map: the summer world goes, the snow world comes, the truck lands at the snow berth.</summary>
    public void LOAD_SNOWMAP()
    {
        DropWhatCannotCross();
        Markers(true);
        Show(CAR_WAYPOINT_SUMMER, false);
        Show(CAR_TRAFFIC_SUMMER, false);
        Show(USHANKA, true);
        UnloadWhereLoaded(SummerScenes);
        CURRENT_MAP_SNOW = true;
        LoadSnowIsland();
        Show(AIR_LINERS, false);
        ArriveAt(MapLayout.SnowMap, SnowArrival);
        Show(OLD_TERRAIN, false);
        Show(OLD_ROAD, false);
        GameObject.FindObjectOfType<PODVES_CHANGE>()?.APPLY();
        ApplyMapWeatherAndLight(true);
    }

    /// <summary>The ferry has crossed to the summer map: the snow world goes, the port is there, the truck lands at the summer berth.</summary>
    public void LOAD_SUMMERMAP()
    {
        DropWhatCannotCross();
        UnloadWhereLoaded(SnowScenes);
        if (SceneManager.IsRegistered(SeaPort) && !SceneManager.IsLoaded(SeaPort) && !SceneManager.IsLoading(SeaPort))
            SceneManager.LoadSceneAdditive(SeaPort);
        Markers(false);
        Show(CAR_WAYPOINT_SUMMER, true);
        Show(CAR_TRAFFIC_SUMMER, true);
        Show(USHANKA, false);
        CURRENT_MAP_SNOW = false;
        if (SceneManager.IsLoaded(SectorScenes.SNOW_ISLAND)) SceneManager.UnloadScene(SectorScenes.SNOW_ISLAND);
        Show(AIR_LINERS, true);
        ArriveAt(MapLayout.SummerMap, SummerArrival);
        Show(OLD_TERRAIN, true);
        Show(OLD_ROAD, true);
        GameObject.FindObjectOfType<PODVES_CHANGE>()?.APPLY();
        ApplyMapWeatherAndLight(false);
    }

    /// <summary>No passenger, story mission or mafia offer goes to the other map.</summary>
    static void DropWhatCannotCross()
    {
        PASSENGER_SERVICE.RESET_PASSENGER();
        if (GameObject.FindObjectOfType<MISSION_MANAGER>() is { } missions)
        {
            missions.CANCEL();
            missions.LOAD_ZADANIE();
        }
        else MISSION_MANAGER.IN_MISSION = false;
        foreach (var go in GameObject.FindGameObjectsWithTag(MafiaTag)) Destroy(go);
    }

    /// <summary>
    /// The map's weather preset, a fresh temperature for the hour and the map's light: what a career start on
    /// that map applies, so the weather and the light change with the crossing rather than at the next start.
    /// </summary>
    void ApplyMapWeatherAndLight(bool snow)
    {
        if (Weather is { } weather)
        {
            weather.TEMPERATURE_CONTROL(1);
            if (snow) weather.CHANGE_TO_SNOW();
            else weather.CHANGE_TO_SUMMER();
        }
        if (SkyControl is { } sky)
        {
            if (snow) sky.SET_LIGHT_SNOW();
            else sky.SET_LIGHT_SUMMER();
        }
    }

    static void LoadSnowIsland()
    {
        if (!SceneManager.IsLoaded(SectorScenes.SNOW_ISLAND)) SceneManager.LoadSceneAdditive(SectorScenes.SNOW_ISLAND);
    }

    static void UnloadWhereLoaded(string[] scenes)
    {
        foreach (var name in scenes)
            if (SceneManager.IsRegistered(name) && (SceneManager.IsLoaded(name) || SceneManager.IsLoading(name)))
                SceneManager.UnloadScene(name);
    }

    /// <summary>
    /// The truck stands still at the arrival pose, and that pose is stored at once, 0.1 m up; the ferry's fare
    /// flushes it with the new map, so the store never holds one map's pose under the other map.
    /// </summary>
    void ArriveAt(string map, string poseId)
    {
        var truck = GAME.PLAYER != null ? GAME.PLAYER : KORDA;
        if (truck == null || MapLayout.Load(map).Pose(poseId) is not { } pose) return;
        truck.transform.SetPositionAndRotation(pose.World, Rotation.Euler(0f, pose.Yaw, 0f));
        if (truck.GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
        var t = truck.transform;
        KeyCatalogue.Write("POS_X", t.position.X);
        KeyCatalogue.Write("POS_Y", t.position.Y + 0.1f);
        KeyCatalogue.Write("POS_Z", t.position.Z);
        KeyCatalogue.Write("ROT", t.eulerAngles.Y);
    }

    void Markers(bool snow)
    {
        if (KORDA_FORMAP_SNOW != null) KORDA_FORMAP_SNOW.transform.localPosition = snow ? SnowMarker : SummerMarker;
        if (KORDA_FORMAP_SNOW2 != null) KORDA_FORMAP_SNOW2.transform.localPosition = snow ? SnowMarker2 : SummerMarker2;
    }

    static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }

    protected override void Update()
    {
        if (PUZZLE_FOUND) OpenPuzzle();
        else if (puzzleOpen) ServePuzzleKeys();
        if (CURRENT_MAP_SNOW && SKY != null && SKY.GetComponent<SkyCycle>() is { isDay: true }) RenderSettings.ambientLight = SnowDayAmbient;
    }
}
