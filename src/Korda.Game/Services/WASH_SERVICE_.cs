using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// The wash window: the main wash (400, one run a visit), rust removal (1600, from a rust level of 0.1) and the
/// anti-dirt coating (1300, only with none left), then a run of about 35 s watched from the bay's cameras while
/// the truck is held still. The run takes the dirt and the rust off and stores the clean truck.
/// </summary>
public sealed class WASH_SERVICE_ : Behaviour
{
    public const int MainPrice = 400, RustPrice = 1600, CoatingPrice = 1300;
    public const float RunSeconds = 35f;

    /// <summary>The summer wash in use is the town's (written by the bay's steps).</summary>
    public static bool WASH_CITY;
    /// <summary>A run is in progress: the machinery runs while it is set.</summary>
    public static bool WASH_START_;

    public GameObject? CAMERA, PLAYER;
    /// <summary>The options page and the progress page.</summary>
    public GameObject? THIS_UI, WASH_UI;
    public Button? START;
    public Text? WELCOME_TEXT, PLAYER_MONEY, ITOGO;
    public Toggle? MAIN_WASH, CORROSION, ANTI_DIRT;
    public Image? PROGRESS_;
    public Material? RUST_KUZOV, DIRT_MAT_KUZOV, DIRT_MAT_KORDA, DIRT_MAT_WHEEL, STEKLO;

    public int itogo_, MAIN_WASH_, CORROSION_, ANTI_DIRT_;
    public float timer_wash;
    public bool WASH_START;
    /// <summary>The camera position, 0 to 2, kept from one opening of the window to the next.</summary>
    public int VIEW;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    static readonly Greetings Greeting = ServiceMembers.Wash.Greeting!;

    protected override void OnEnable()
    {
        if (MAIN_WASH != null) MAIN_WASH.interactable = true;
        itogo_ = 0;
        if (WELCOME_TEXT != null && Greeting.For(GAME_CLOCK.GAME_HOUR, Russian) is { } line) WELCOME_TEXT.text = line;
        if (MAIN_WASH != null) MAIN_WASH.isOn = true;
        if (CORROSION != null) CORROSION.isOn = false;
        if (ANTI_DIRT != null) ANTI_DIRT.isOn = false;
        WriteMoney();
        if (CORROSION != null) CORROSION.interactable = GAME.RUST_LEVEL != 0f;
        Coating();
        Options();
        if (WASH_START) WASH_START_ = true;
        if (THIS_UI != null) THIS_UI.SetActive(!WASH_START);
        if (WASH_UI != null) WASH_UI.SetActive(WASH_START);
    }

    void WriteMoney()
    {
        if (PLAYER_MONEY == null) return;
        PLAYER_MONEY.text = CARRER_MANAGER.Money(GAME.PLAYER_MONEY);
        PLAYER_MONEY.color = GAME.PLAYER_MONEY < 0 ? CARRER_MANAGER.MoneyRed : CARRER_MANAGER.MoneyWhite;
    }

    void Coating()
    {
        if (ANTI_DIRT == null) return;
        if (GAME.ANTI_DIRT > 0f)
        {
            ANTI_DIRT.isOn = true;
            ANTI_DIRT.interactable = false;
        }
        else ANTI_DIRT.interactable = true;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (Time.frameCount % 50 == 0) WriteMoney();
        if (MAIN_WASH != null && !MAIN_WASH.isOn) MAIN_WASH.isOn = true;
        HoldPose();
        if (WASH_START && timer_wash < 1f) RunStep(dt);
        Options();
    }

    /// <summary>The camera at the bay's view with the chase camera off; the truck frozen at the bay's place.</summary>
    void HoldPose()
    {
        var site = WashPoses.For(MAP_CHANGER.CURRENT_MAP_SNOW, WASH_CITY);
        var cam = CAMERA ??= GameObject.FindWithTag("MainCamera");
        if (cam?.GetComponent<ChaseCamera>() is { enabled: true } chase) chase.enabled = false;
        var truck = PLAYER ??= GAME.PLAYER;
        if (truck?.GetComponent<Rigidbody>() is { } body)
        {
            body.constraints = FreezeAxes.All;
            body.velocity = System.Numerics.Vector3.Zero;
            body.angularVelocity = System.Numerics.Vector3.Zero;
        }
        WashPoses.Apply(site, Math.Clamp(VIEW, 0, 2), cam?.transform, truck?.transform);
    }

    /// <summary>While a run goes on the wash stays in view: the blur is held off after whatever the window blur did this frame.</summary>
    protected override void LateUpdate()
    {
        if (WASH_START && GameObject.FindWithTag("MainCamera")?.GetComponent<BlurEffect>() is { enabled: true } blur) blur.enabled = false;
    }

    void RunStep(float dt)
    {
        timer_wash += dt / RunSeconds;
        bool rust = CORROSION != null && CORROSION.isOn;
        // the levels stop at 0: a clean truck is not cleaner than clean
        if (rust)
        {
            GAME.RUST_LEVEL = MathF.Max(0f, GAME.RUST_LEVEL - dt / 10f);
            Tint(RUST_KUZOV, GAME.RUST_LEVEL);
        }
        GAME.KUZOV_DIRT_ALPHA = MathF.Max(0f, GAME.KUZOV_DIRT_ALPHA - dt / 20f);
        GAME.KORDA_DIRT_ALPHA = MathF.Max(0f, GAME.KORDA_DIRT_ALPHA - dt / 20f);
        GAME.WHEELS_DIRT_ALPHA = MathF.Max(0f, GAME.WHEELS_DIRT_ALPHA - dt / 20f);
        Tint(DIRT_MAT_KUZOV, GAME.KUZOV_DIRT_ALPHA);
        Tint(DIRT_MAT_KORDA, GAME.KORDA_DIRT_ALPHA);
        Tint(DIRT_MAT_WHEEL, GAME.WHEELS_DIRT_ALPHA);
        Tint(STEKLO, GAME.KORDA_DIRT_ALPHA);
        ZeroDirtKeys();
        if (ANTI_DIRT != null && ANTI_DIRT.isOn) GAME.ANTI_DIRT = 1f;
        if (PROGRESS_ != null) PROGRESS_.fillAmount = timer_wash;
        if (timer_wash > 0.98f) Complete(rust);
    }

    static void ZeroDirtKeys()
    {
        KeyCatalogue.Write("KORDA_MAIN_DIRT", 0f);
        KeyCatalogue.Write("KORDA_WHEEL_DIRT", 0f);
        KeyCatalogue.Write("KORDA_KUZOV_DIRT", 0f);
    }

    void Complete(bool rust)
    {
        ServiceAchievements.Report(ServiceAchievements.CAR_WASH);
        if (rust)
        {
            WEATHER_CONTROL.CHANGE_TYPE_RUST = true;
            GAME.RUST_LEVEL = 0f;
            KeyCatalogue.Write("PLAYER_RUST", 0f);
            Tint(RUST_KUZOV, 0f);
        }
        ZeroDirtKeys();
        // the clean state and what it cost reach the disk together
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        KeyCatalogue.Write("ANTIDIRT", GAME.ANTI_DIRT);
        Prefs.Save();
        if (WELCOME_TEXT != null)
            WELCOME_TEXT.text = Russian ? "Спасибо за выбор нашей Автомойки, будем ждать вас еще!" : "Thank you for choosing our car wash, we will wait for you again!";
        GAME.SAVE_GAME = true;
        WASH_START_ = false;
        WASH_START = false;
        THIS_UI?.SetActive(true);
        WASH_UI?.SetActive(false);
        if (GameObject.FindWithTag("MainCamera")?.GetComponent<BlurEffect>() is { } blurAgain) blurAgain.enabled = true;
        timer_wash = 0f;
        if (MAIN_WASH != null) MAIN_WASH.interactable = false;
        // the dirt levels follow the stored clean state again, and the windscreen is clear
        if (GameObject.FindObjectOfType<WEATHER_CONTROL>() is { } weather) weather.AFTER_WASH();
        else WEATHER_CONTROL.ReloadDirt();
    }

    static void Tint(Material? m, float alpha)
    {
        if (m != null) m.color = new Color(1f, 1f, 1f, alpha);
    }

    /// <summary>The options' prices and the total; Start while the money covers it and the main wash is still to come.</summary>
    void Options()
    {
        bool main = MAIN_WASH != null && MAIN_WASH.interactable;
        if (START != null) START.interactable = CanStart();
        if (CORROSION != null) CORROSION.interactable = GAME.RUST_LEVEL >= 0.1f;
        Coating();
        CORROSION_ = CORROSION != null && CORROSION.isOn && CORROSION.interactable ? RustPrice : 0;
        ANTI_DIRT_ = ANTI_DIRT != null && ANTI_DIRT.isOn && ANTI_DIRT.interactable ? CoatingPrice : 0;
        MAIN_WASH_ = main ? MainPrice : 0;
        itogo_ = CORROSION_ + ANTI_DIRT_ + MAIN_WASH_;
        if (ITOGO != null)
        {
            string line = itogo_ + (Russian ? " Руб" : " Rub");
            if (!string.Equals(ITOGO.text, line, StringComparison.Ordinal)) ITOGO.text = line;
        }
    }

    bool CanStart() => !WASH_START && MAIN_WASH != null && MAIN_WASH.interactable && GAME.PLAYER_MONEY >= Total();

    int Total() =>
        (CORROSION != null && CORROSION.isOn && GAME.RUST_LEVEL >= 0.1f ? RustPrice : 0) +
        (ANTI_DIRT != null && ANTI_DIRT.isOn && GAME.ANTI_DIRT <= 0f ? CoatingPrice : 0) + MainPrice;

    /// <summary>Starts the run, the money and the main wash tested here rather than trusted to the button.</summary>
    public void Start_WASH()
    {
        if (!CanStart()) return;
        itogo_ = Total();
        THIS_UI?.SetActive(false);
        WASH_UI?.SetActive(true);
        WASH_START = true;
        GAME.PLAYER_MONEY -= itogo_;
        WASH_START_ = true;
    }

    /// <summary>The next camera position: 0, 1, 2 and back to 0.</summary>
    public void CHANGE_VIEW() => VIEW = (VIEW + 1) % 3;

    protected override void OnDisable()
    {
        // a window closed during a run stops the machinery
        WASH_START_ = false;
    }
}
