using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The truck-condition component on the player's truck: places the truck and loads the record at career
/// start, burns fuel, tires the driver, counts the kilometres, promotes the driver's title, damages parts in
/// crashes and lets worn parts misbehave, starts and stops the engine with the key, stalls a worn engine,
/// holds cruise control and opens the end windows. Scene references are set by the scene; any of them may
/// be missing.
/// </summary>
public partial class DAMAGE_SYSTEM : Behaviour
{
    /// <summary>Leaves the truck where the scene put it (except the staging pose before the first story mission).</summary>
    public bool DEV_MODE;

    // ---- engine start and stop ----
    public GameObject? LIGHTS_;
    public Button? STOP_KEY_;
    /// <summary>The orbit camera that circles the parked truck until the engine is started.</summary>
    public GameObject? CAMERA;
    public Slider? ENG_SCROLLBAR;
    public GameObject? ENGINE_RUN;
    public GameObject? ENGINE_PARTICLE;
    public GameObject? BRAKE_BUTON;
    public GameObject? UI_CANVAS, UI_CANVAS2;
    public GameObject? BRAKE_LIGHT;
    public Button? CC;
    public GameObject? DAMAGED_OBJ;
    public AudioClip? KEY_JANGLE, ENGINE_SND;

    // ---- windows ----
    public GameObject? ENGINE_END_UI, BENZ_END_UI, TURBTRUCK_END_UI;
    /// <summary>The roadside-assistance window; while it is open the engine is held off.</summary>
    public GameObject? _911_UI;
    public GameObject? XP_WINDOW, XP_FREE_UP;
    public GameObject? ENGINE_OFF_UI, ENGINE_OFF_UI2;

    // ---- fuel, fatigue, odometer, titles ----
    public GameObject? BENZ_UI, SLEEP_UI;
    public Text? BENZIN_TEXT;
    public Image? BENZIN_IMG;
    public GameObject? ADD_BAK;
    public Text? KILOMETERS;
    public GameObject? DRIVER_STATUS_UI;
    public Text? DRIVER_STATUS_UI_text;
    public GameObject? SLEEP_OBJ;
    public Image? SLEEP_SPR, SLEEP_SPR2;
    public GameObject? SLEEP_SPR3;
    public AudioClip? SLEEP_SND, SLEEP_SND2;

    // ---- wear and the part-condition panel ----
    public GameObject? CAR_LEVEL_OBJ;
    public Image? CAR_LEVEL_ANIMATE, CAR_LEVEL_IMG;
    /// <summary>The seven part icons, in the order engine, gearbox, brakes, headlights, wipers, steering, body.</summary>
    public Image? ENGINE_IMG, GEAR_IMG, BRAKE_IMG, LIGHTS_IMG, DVORN_IMG, RUL_IMG, KUZOV_IMG;
    /// <summary>The seven part gauges, in the same order.</summary>
    public Image? ENGINE_IMG_LEV, GEAR_IMG_LEV, BRAKE_IMG_LEV, LIGHTS_IMG_LEV, DVORN_IMG_LEV, RUL_IMG_LEV, KUZOV_IMG_LEV;
    public GameObject? BREAK_GLAS1, BREAK_GLAS2;
    public Button? LIGHTS, DVORNIK;
    public GameObject? UP_LIGHT;
    /// <summary>Engine smoke; its audio source is switched on at a broken engine.</summary>
    public GameObject? SMOKE;
    public AudioClip? GLASS_BREAK_SND;

    // ---- tyres ----
    public GameObject? STD_WHEELS, STD_WHEELS2, VEZD_WHEELS, VEZD_WHEELS2, HIGH_WHEELS, HIGH_WHEELS2;

    /// <summary>The truck's vehicle controller.</summary>
    public VehicleController? CAR_CONTROLLER;

    protected override void Awake()
    {
        CAR_CONTROLLER ??= GetComponent<VehicleController>();
        CreateAtCareerStart();
    }

    protected override void Start() => SmashedHeadlightsAtStart();

    /// <summary>The frame routine, in its order; the part-condition panel closing ends it early.</summary>
    protected override void Update()
    {
        int frame = Time.frameCount;
        TutorialCountdown();
        StartPromptLook();
        KeyJangle();
        SliderSpringBack();
        DeviceStart();
        HINTS();
        RolledOverWindow();
        EmptyTankHold();
        RoadsideHold();
        MicroSleep();
        if (frame % 5000 == 0) DriverTitle();
        PopupsUnderWindows();
        FuelGaugeFollows();
        CruiseControl();
        DrowsinessOverlay();
        CountDistance();
        if (frame % 50 == 0)
        {
            BarrierPrompt();
            Consumables();
        }
        WindscreenCracks();
        Headlights();
        Wipers();
        EngineStallAndBreakdown();
        EnginePowerLoss();
        Gearbox();
        Brakes();
        Steering();
        ConditionIcon();
        if (PartPanel()) return;
        PanelRequest();
        CrashDamage();
    }

    // ---- small helpers ----

    /// <summary>Shown: the object itself is switched on.</summary>
    static bool Visible(GameObject? go) => go != null && go.activeSelf;

    static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }

    static void Clickable(Button? b, bool on)
    {
        if (b != null) b.interactable = on;
    }

    static void Fill(Image? img, float value)
    {
        if (img != null) img.fillAmount = value;
    }

    /// <summary>Switches the brake pedal's image on or off (off hides the pedal and lets no press through).</summary>
    void BrakeButtonImage(bool on)
    {
        var img = BRAKE_BUTON?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }

    static void PlayAtCamera(AudioClip? clip)
    {
        if (clip == null) return;
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(clip, cam != null ? cam.transform.position : default);
    }

    bool EngineRunning => CAR_CONTROLLER != null && CAR_CONTROLLER.engineRunning;
    float Speed => CAR_CONTROLLER?.speed ?? 0f;
}
