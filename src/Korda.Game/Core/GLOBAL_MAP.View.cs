using System.Collections;
using System.Numerics;
using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Core;

// Opening and closing the map view.
public partial class GLOBAL_MAP
{
    /// <summary>The snow map's road root, found by name when the map opens.</summary>
    public const string SnowRoad = "SNOW_ROAD";
    /// <summary>The roads lift this much over the ground in the map view (summer, snow), so the ground never covers them.</summary>
    public const float SummerRoadLift = 0.44688f, SnowRoadLift = 3f;
    /// <summary>The camera's pitch after closing, before the chase camera takes it back behind the truck.</summary>
    public const float ClosingPitch = -2f;

    Routine? opening;
    GameObject? liftedRoad;
    Vector3 roadHome;
    readonly List<Collider> roadColliders = new();
    bool orbitWasOn;

    /// <summary>Opens the map view; a second press while it opens or stands open does nothing.</summary>
    public void SHOW_MAP()
    {
        if (MAPVIEW || opening is { IsRunning: true }) return;
        if (NAVI_MAP != null)
        {
            NAVI_MAP.shader = MAP_SHADER;
            NAVI_MAP.SetColor("_Color", new Color(1f, 1f, 1f, 0.15f));
            NAVI_MAP.SetColor("_Emission", new Color(0f, 1f, 0f, 0f));
        }
        opening = StartRoutine(SHOW());
    }

    public bool Opening => opening is { IsRunning: true };

    /// <summary>The opening: 0.3 s of real time with the overlay shown and the game running, then the view from above.</summary>
    public IEnumerator SHOW()
    {
        Show(WAT_MAP, true);
        yield return new WaitRealSeconds(OpeningDelay);
        Show(WATER_BACK, true);
        Show(WATER_MAIN, false);
        Show(WATER_BACK2, false);
        LiftRoads();
        Show(OPEN_MAP_, false);
        TerrainDetail.BasemapDistance = 0f;
        TerrainDetail.PixelError = MapPixelError;
        WorldStreamer.SceneryShare = 0f;
        var cam = MainCamera();
        if (cam != null)
        {
            cam.farClipPlane = MapFarClip;
            cam.fieldOfView = MapFieldOfView;
        }
        Time.timeScale = TimeScales.MapView;
        Show(FOG, true);
        MAPVIEW = true;
        Show(FOR_MAP_PLAYER, true);
        Show(FOR_MAP_PLAYER2, true);
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = false;
        Show(PLAYER_UI, false);
        Show(EVENT_UI, false);
        HideHud();
        ChaseCameras(false);
        var rig = CAMERA?.transform;
        if (rig != null)
        {
            if (rig.parent != null) rig.SetParent(null, true);
            if (cam != null) cam.transform.rotation = Rotation.Euler(90f, 0f, 0f);
            var b = Current;
            var p = rig.position;
            rig.position = new Vector3(Math.Clamp(p.X, b.MinX, b.MaxX), Height, Math.Clamp(p.Z, b.MinZ, b.MaxZ));
        }
        Show(CLOSE_MAP_, true);
        Show(MAP_NAV, true);
        bool snow = Truck.MAP_CHANGER.CURRENT_MAP_SNOW;
        Show(GLOBALMAP_OBJ, !snow);
        Show(GLOBALMAP_SNOW_OBJ, snow);
        if (cam != null) cam.cullingMask = Layer_MOD;
        foreach (var go in GameObject.FindGameObjectsWithTag(MapObjTag)) go.transform.rotation = Rotation.Euler(90f, 0f, 0f);
        RefreshWorld();
    }

    /// <summary>Closes the map view and resumes the drive, everything as it was before.</summary>
    public void CLOSE_MAP()
    {
        if (opening is { IsRunning: true }) opening.Stop();
        if (NAVI_MAP != null) NAVI_MAP.shader = NOT_MAP_SHADER;
        Show(WAT_MAP, false);
        Show(FOR_MAP_PLAYER, false);
        Show(FOR_MAP_PLAYER2, false);
        if (POINT_MODE == 1) POINT_MODE = 0;
        make_point_Timer = 0f;
        Show(WATER_BACK2, true);
        Show(WATER_BACK, false);
        Show(WATER_MAIN, true);
        LowerRoads();
        var cam = MainCamera();
        var rig = CAMERA?.transform;
        if (rig != null && KORDA != null) rig.position = KORDA.transform.position + new Vector3(8f, 8f, -8f);
        Show(OPEN_MAP_, true);
        Show(CLOSE_MAP_, false);
        Show(FOG, false);
        int view = GAME.CAM_VIEW;
        float far = view >= 0 && view < GAME.FarClipByView.Count ? GAME.FarClipByView[view] : GAME.FarClipByView[^1];
        // the ground's detail comes back to the player's terrain setting, and the base-map distance to the far clip less 40
        TerrainDetail.Apply(KeyCatalogue.ReadInt("TERRAIN"), far, TerrainDetail.CareerErrors);
        WorldStreamer.SceneryShare = 1f;
        if (cam != null)
        {
            cam.farClipPlane = far;
            cam.fieldOfView = 60f;
        }
        Show(GLOBALMAP_OBJ, false);
        Show(GLOBALMAP_SNOW_OBJ, false);
        if (cam != null) cam.cullingMask = Layer_ORG;
        MAPVIEW = false;
        Time.timeScale = TimeScales.Driving;
        if (cam != null) cam.transform.localRotation = Rotation.Euler(ClosingPitch, 0f, 0f);
        if (EngineRuns())
        {
            if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = true;
            Show(PLAYER_UI, true);
        }
        else Show(ENGINE_RUN, true);
        RestoreHud();
        Show(EVENT_UI, true);
        ChaseCameras(true);
        Show(MAP_NAV, false);
        RefreshWorld();
    }

    readonly List<GameObject> hiddenHud = new();

    void HideHud()
    {
        hiddenHud.Clear();
        foreach (var go in DRIVING_HUD)
        {
            if (go == null || !go.activeSelf) continue;
            go.SetActive(false);
            hiddenHud.Add(go);
        }
    }

    /// <summary>The hidden parts of the driving screen come back; the start prompt only by the closing's own rule.</summary>
    void RestoreHud()
    {
        foreach (var go in hiddenHud)
            if (go != ENGINE_RUN) go.SetActive(true);
        hiddenHud.Clear();
    }

    bool EngineRuns() => (PLAYER ?? GAME.PLAYER)?.GetComponent<VehicleController>() is { engineRunning: true };

    Camera? MainCamera() => CAMERA?.GetComponent<Camera>() ?? CAMERA?.GetComponentInChildren<Camera>() ?? Camera.main;

    /// <summary>The chase camera (and the orbit that holds the view before the drive) off in the map view, back on after.</summary>
    void ChaseCameras(bool on)
    {
        var chase = CAMERA?.GetComponent<ChaseCamera>();
        var orbit = GameObject.FindObjectsOfType<OrbitCamera>().FirstOrDefault(o => o.chase == chase);
        if (!on)
        {
            orbitWasOn = orbit != null && orbit.isActiveAndEnabled;
            if (orbit != null) orbit.enabled = false;
            if (chase != null) chase.enabled = false;
            return;
        }
        if (chase != null) chase.enabled = true;
        if (orbit != null && orbitWasOn) orbit.enabled = true;
        orbitWasOn = false;
    }

    /// <summary>The roads of the map shown lose their colliders (taps pass through to the ground) and lift a little.</summary>
    void LiftRoads()
    {
        bool snow = Truck.MAP_CHANGER.CURRENT_MAP_SNOW;
        var road = snow ? GameObject.Find(SnowRoad) : ROAD;
        roadColliders.Clear();
        liftedRoad = road;
        if (road == null) return;
        foreach (var c in road.GetComponentsInChildren<MeshCollider>(true))
        {
            if (!c.enabled) continue;
            c.enabled = false;
            roadColliders.Add(c);
        }
        roadHome = road.transform.localPosition;
        road.transform.localPosition = roadHome + new Vector3(0f, snow ? SnowRoadLift : SummerRoadLift, 0f);
    }

    /// <summary>The lifted roads back on the ground with the colliders they had.</summary>
    void LowerRoads()
    {
        if (liftedRoad != null) liftedRoad.transform.localPosition = roadHome;
        foreach (var c in roadColliders)
            if (c != null) c.enabled = true;
        roadColliders.Clear();
        liftedRoad = null;
    }

    /// <summary>The world's streaming follows the new view at once, not at its next refresh.</summary>
    static void RefreshWorld()
    {
        foreach (var s in GameObject.FindObjectsOfType<WorldStreamer>()) s.RefreshRenderers();
    }

    static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
