using Korda.Game.Content.World;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

// The career scene's start: the record and the settings when the component is created, the controls and
// arcade mode at the start of the first frame.
public partial class GAME
{
    /// <summary>Far clip distances of the main camera for the view distances 0 to 3.</summary>
    public static readonly IReadOnlyList<float> FarClipByView = [180f, 240f, 300f, 400f];

    protected override void Awake() => LOAD_CAREER();

    protected override void Start() => SETUP_CAREER();

    /// <summary>
    /// Runs when the component is created, before every other component of the career scene: loads the
    /// record, finds the truck, sets the running time scale and applies the view distance, the screen
    /// effects, the frame pacing, the gearbox and the input type, and clears what must not outlive a scene.
    /// </summary>
    public void LOAD_CAREER()
    {
        LoadRecord();
        PLAYER = GameObject.Find(PLAYER_NAME);
        AudioListener.volume = MASTER_VOLUME * 10f;
        BRAKE_.DAMAGED = ReadFloat("HAND_BRAKE_");

        var controller = Controller();
        bool manual = GEAR == 1;
        SetActive(GEAR_BUT1, manual);
        SetActive(GEAR_BUT2, manual);
        SetActive(GEAR_SLIDER, manual);
        if (controller != null) controller.automaticGear = !manual;

        Time.timeScale = TimeScales.Driving;

        // the rating prompt is asked for once, after about every third career start
        if (ReadInt("RATE_AFTER_GAME") == 0 && Rand.Range(0, 2) == 1) Write("RATE_AFTER_GAME", 1);

        FindCameraEffects();
        if (MAIN_CAMERA != null && CAM_VIEW >= 0 && CAM_VIEW < FarClipByView.Count) MAIN_CAMERA.farClipPlane = FarClipByView[CAM_VIEW];
        // the ground's detail and the base-map distance (the far plane less 40) for every map of the career
        TerrainDetail.Apply(ReadInt("TERRAIN"), MAIN_CAMERA?.farClipPlane ?? FarClipByView[^1], TerrainDetail.CareerErrors);
        if (ReadInt("NOISE") == 1) SetEnabled(MAIN_CAMERA?.GetComponent<FilmNoiseEffect>(), true);

        SET_GRAPHICS_PROFILE();
        VehicleSettings.Instance.controllerType = JOYSTICK_ENABLE == 1 ? ControllerType.Gamepad : ControllerType.Keyboard;

        REST_RACE();

        BLUR_UI = false;
        BLUR_SIZE_ = 0f;
        if (BLUR != null)
        {
            BLUR.blurSize = 0f;
            BLUR.enabled = false;
        }
        SetEnabled(cc_saturation, false);

        PASSENGER_SERVICE.PASSENGER_PICKUP = false;
        DPS_PATRUL.CHASE = false;
        // the map view and the player's point outlive a scene; a new career scene has neither open nor placed
        GLOBAL_MAP.MAPVIEW = false;
        GLOBAL_MAP.POINT_MODE = 0;
        Content.World.WorldStreamer.SceneryShare = 1f;
        CARGO_MODE = 0;

        if (ReadInt("VINTAGE") == 1) SetEnabled(MAIN_CAMERA?.GetComponent<VintageEffect>(), true);

        ClearStaleTruckState();
    }

    /// <summary>
    /// What an earlier scene of this run may leave behind that would break the new one: the truck starts
    /// upright with no crash pending, dry, out of mud and shelter and with no barrier waiting for the horn or seen on
    /// screen (the zones' exits never came when their scene went away, and a restart does not pass through the menu,
    /// which clears the water and the mud too).
    /// </summary>
    static void ClearStaleTruckState()
    {
        DAMAGE_SYSTEM.CRASH_ = false;
        DAMAGE_SYSTEM.TURNTRUCK = 0;
        WATER_CONTROL.IN_WATER = false;
        WATER_CONTROL1.IN_WATER1 = false;
        WATER_CONTROL2.IN_WATER2 = false;
        DIRT_ZONE.GRAZZ = false;
        hide_RAIN.HIDE_R = 0;
        Services.BARRIER_CONTROL.BARRIER_ = 0;
        Services.BARRIER_CONTROL.visible = false;
    }

    /// <summary>Reads the frame-pacing profile and applies it: 0 every second vertical sync, 1 no sync at 45 fps, 2 sync at 60 fps.</summary>
    public void SET_GRAPHICS_PROFILE()
    {
        GRAPHICS_PROFILE = ReadInt("GRAPHICS_PROFILE");
        switch (GRAPHICS_PROFILE)
        {
            case 0:
                Application.vSyncCount = 2;
                Application.targetFrameRate = -1;
                break;
            case 1:
                Application.vSyncCount = 0;
                Application.targetFrameRate = 45;
                break;
            case 2:
                Application.vSyncCount = 1;
                Application.targetFrameRate = 60;
                break;
        }
    }

    /// <summary>
    /// Runs at the start of the first frame, after every component's creation: the traffic count, the
    /// steering mode and its indicator set, the driver's hands and arcade mode.
    /// </summary>
    public void SETUP_CAREER()
    {
        DAMAGE_SYSTEM.CARS_TRAFFIC = 0;

        var settings = VehicleSettings.Instance;
        switch (CONTROL_TYPE)
        {
            case 0:
                settings.steeringWheelSteering = false;
                settings.tiltSteering = false;
                break;
            case 1:
                settings.steeringWheelSteering = true;
                settings.tiltSteering = false;
                break;
            case 2:
                settings.steeringWheelSteering = false;
                settings.tiltSteering = true;
                break;
        }
        if (CONTROL_TYPE is >= 0 and <= 2)
        {
            SetActive(INDICATORS, CONTROL_TYPE == 0);
            SetActive(INDICATORS_WHEEL, CONTROL_TYPE == 1);
            SetActive(INDICATORS_ACC, CONTROL_TYPE == 2);
        }

        if (HANDS == 1)
        {
            SetActive(HANDS_, true);
            SetActive(HANDS_2, true);
        }

        LoadCareerMode();
        bool arcade = ARCADE_MODE == 1;
        var xp = XP_BUTTON?.GetComponent<Button>();
        if (xp != null) xp.interactable = !arcade;
        SetActive(BENZIN_TXT, !arcade);
        SetActive(LEVEL_TXT, !arcade);
        SetActive(BENZIN_POINTS, !arcade);
        SetActive(SLEEP_POINTS, !arcade);
    }

    /// <summary>The main camera and its effects: the blur, the desaturation, the vignette, film noise and old colours, all off at first.</summary>
    void FindCameraEffects()
    {
        MAIN_CAMERA ??= GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>();
        if (MAIN_CAMERA == null) return;
        var cam = MAIN_CAMERA.gameObject;
        BLUR ??= Effect<BlurEffect>(cam, e => e.blurSize = 0f);
        cc_saturation ??= Effect<HueSaturationEffect>(cam, e => e.saturation = -100f);
        FX_ ??= Effect<VignetteEffect>(cam, null);
        Effect<FilmNoiseEffect>(cam, null);
        Effect<VintageEffect>(cam, null);
    }

    static T Effect<T>(GameObject on, Action<T>? setUp) where T : ImageEffect, new()
    {
        var existing = on.GetComponent<T>();
        if (existing != null) return existing;
        var e = on.AddComponent<T>();
        e.enabled = false;
        setUp?.Invoke(e);
        return e;
    }

    /// <summary>The player's vehicle controller, or null.</summary>
    VehicleController? Controller() => PLAYER != null ? PLAYER.GetComponent<VehicleController>() : null;

    static void SetActive(GameObject? go, bool active)
    {
        if (go != null) go.SetActive(active);
    }

    static void SetEnabled(Behaviour? b, bool on)
    {
        if (b != null) b.enabled = on;
    }

    static bool Visible(GameObject? go) => go != null && go.activeInHierarchy;
}
