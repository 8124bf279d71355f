using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Cargo;

// The running job: set-up on pick-up, the job clock and the hurry message, the job panel and the condition
// display, the failure in slow motion, and the clean-up when the job is over.
public partial class CARGO_MODE
{
    /// <summary>The job panel's slide: from its rest height down to its shown height, in units per second of game time.</summary>
    public const float PanelRest = 1150f, PanelShown = 962f, PanelSpeed = 30f;

    public const float BaseMass = 5000f, MassPerTonne = 400f;
    public const float FailureScale = 0.2f;

    /// <summary>The job clock, the hurry check and the hours run on frames whose counter is a multiple of this.</summary>
    public const int ClockStep = 100;

    /// <summary>The condition display is refreshed on frames whose counter is a multiple of this.</summary>
    public const int ConditionStep = 50;

    public GameObject? PLAYER;
    public GameObject? STRELKA_, STRELKA, STRELKA_2;
    public GameObject? UI_KUZOV;
    public Text? TIME_UI, DEST_UI, NAME_UI, UI_CARGO_TEXT;
    public GameObject? UI_SPEED, UI_WEIGHT, UI_DANGER, UI_DANGER2, UI_XRUPK, CARGO_PANEL;

    /// <summary>The goods of categories 1 to 10 by kind, and the mafia's load (templates, hidden).</summary>
    public GameObject?[] CARGOS = [], CARGOS2 = [], CARGOS3 = [], CARGOS4 = [], CARGOS5 = [], CARGOS6 = [], CARGOS7 = [], CARGOS8 = [], CARGOS9 = [], CARGOS10 = [];
    public GameObject? MAFIA_CARGO;

    /// <summary>Where the goods go on the short body; <see cref="PARENTS"/> holds each carrier's own place (by carrier code), used when set.</summary>
    public Transform? PARENT;
    public Transform?[] PARENTS = [];

    public GameObject? TANKER;
    public Material? TANKER_TEX1, TANKER_TEX2, TANKER_TEX3, TANKER_TEX4;
    public GameObject? HURRYUP_UI, HURRYUP_UI_MAFIA, CARGO_FALIED_UI, CARGO_FALIED_UI_MAFIA;
    public GameObject? ENGINE_RUN, BRAKE_BUTTON, UI_CANVAS;
    public HueSaturationEffect? cc_saturation;
    public AudioClip? FALIED_SND;

    public float timer, y_kuzov = PanelRest, falied_timer;
    public bool hurry_msg, falied_sound;

    // what the panels show now: a text is written again only when its number changes
    int shownPercent = -1, shownHours = int.MinValue;

    protected override void Awake()
    {
        timer = 0f;
        PICKUP_GRUZ = 0;
        y_kuzov = PanelRest;
        PlacePanel(PanelRest);
    }

    protected override void Update()
    {
        if (PICKUP_GRUZ == -1) CleanUp();
        if (PICKUP_GRUZ == 1) SetUp();
        if (Visible(CARGO_FALIED_UI) && Controller is { } held)
        {
            held.handbrakeInput = 1f;
            held.engineRunning = false;
        }
        if (GAME.CARGO_MODE == 1)
        {
            if (PanelHeight > PanelShown)
            {
                PlacePanel(y_kuzov);
                y_kuzov -= PanelSpeed * Time.deltaTime;
            }
            if (CARGO_PERCENT == 0) Failure();
            JobClock();
        }
        if (Time.frameCount % ConditionStep == 0)
        {
            if (GAME.CARGO_MODE == 1)
            {
                if (UI_CARGO_TEXT != null && shownPercent != CARGO_PERCENT) UI_CARGO_TEXT.text = Percent(shownPercent = CARGO_PERCENT);
                Show(CARGO_PANEL, true);
            }
            else Show(CARGO_PANEL, false);
        }
    }

    void CleanUp()
    {
        Arrows(false);
        Show(UI_DANGER2, false);
        hurry_msg = false;
        SetMass(BaseMass);
        Show(UI_KUZOV, false);
        y_kuzov = PanelRest;
        PlacePanel(PanelRest);
        if (UI_CARGO_TEXT != null) Show(UI_CARGO_TEXT.gameObject, false);
        foreach (var go in GameObject.FindGameObjectsWithTag(GoodsTag)) Destroy(go);
        PICKUP_GRUZ = -2;
    }

    void SetUp()
    {
        if (!MAFIA_CARGO_ && !MISSION_MANAGER.IN_MISSION) Arrows(true);
        CARGO_CONTROL.NewJob();
        hurry_msg = false;
        Show(UI_SPEED, false);
        Show(UI_DANGER, false);
        Show(UI_WEIGHT, false);
        Show(UI_XRUPK, false);
        PROBEG = 0;
        CARGO_PERCENT = 100;
        TIME_ROAD = 0;
        ROAD_FUEL = 0;
        if (CARGO_BONUS_SPEED == 1)
        {
            Show(UI_SPEED, true);
            TIME /= 2;
        }
        if (CARGO_BONUS_HEIGHT == 1) Show(UI_WEIGHT, true);
        if (CARGO_BONUS_DANGER == 1)
        {
            Show(UI_DANGER, true);
            if (KUZOV == 1 && CARGO_CATERGORY == 4) Show(UI_DANGER2, true);
        }
        Show(UI_XRUPK, CARGO_BONUS_XRUPK == 1);
        if (TIME_UI != null) TIME_UI.text = Hours(shownHours = TIME);
        if (DEST_UI != null) DEST_UI.text = GRUZ_KUDA;
        if (NAME_UI != null) NAME_UI.text = GRUZ_NAME;
        Show(UI_KUZOV, true);
        if (UI_CARGO_TEXT != null)
        {
            Show(UI_CARGO_TEXT.gameObject, true);
            UI_CARGO_TEXT.text = Percent(shownPercent = CARGO_PERCENT);
        }

        LoadGoods();
        if (MAP_CHANGER.CURRENT_MAP_SNOW && SnowColumn(CARGO_CATERGORY) is { } column) CURRENT_CATEGORY_SELECT = column;
        if (KUZOV == 3 && TankerSkin(CARGO_ID) is { } skin && TANKER?.transform.FindDeep("TANK_SHELL")?.GetComponent<MeshRenderer>() is { } shell)
            shell.sharedMaterial = skin;
        SET_WAYPOINT();
        SetMass(Mass + MASSA * MassPerTonne);
        PICKUP_GRUZ = 2;
        foreach (var go in GameObject.FindGameObjectsWithTag(OfferCard.Tag)) Destroy(go);
        if (CARGO_CATERGORY == 11)
            foreach (var go in GameObject.FindGameObjectsWithTag(MAFIA_SERVICE_.Tag)) Destroy(go);
        else MAFIA_CARGO_ = false;
    }

    /// <summary>The tag of the goods models on the truck.</summary>
    public const string GoodsTag = "GRUZ";

    /// <summary>The snow map's quota column of a category: 1..7 give 0..6, 9 gives 7; the others have none.</summary>
    public static int? SnowColumn(int category) => category switch
    {
        >= 1 and <= 7 => category - 1,
        9 => 7,
        _ => null,
    };

    Material? TankerSkin(int kind) => kind switch
    {
        3 => TANKER_TEX1,
        5 => TANKER_TEX2,
        6 => TANKER_TEX3,
        7 => TANKER_TEX4,
        _ => null,
    };

    /// <summary>The goods list of a category 1 to 10.</summary>
    public GameObject?[] GoodsList(int category) => category switch
    {
        1 => CARGOS, 2 => CARGOS2, 3 => CARGOS3, 4 => CARGOS4, 5 => CARGOS5,
        6 => CARGOS6, 7 => CARGOS7, 8 => CARGOS8, 9 => CARGOS9, 10 => CARGOS10,
        _ => [],
    };

    /// <summary>Puts the job's goods on its carrier; a tanker job carries none, and a kind its list lacks loads nothing.</summary>
    void LoadGoods()
    {
        GameObject? template = null;
        if (CARGO_CATERGORY == 11) template = MAFIA_CARGO;
        else if (CARGO_CATERGORY is >= 1 and <= 10 && !(CARGO_CATERGORY == 4 && KUZOV == 3))
        {
            var list = GoodsList(CARGO_CATERGORY);
            if (CARGO_ID >= 0 && CARGO_ID < list.Length) template = list[CARGO_ID];
        }
        if (template == null) return;
        var parent = KUZOV >= 0 && KUZOV < PARENTS.Length && PARENTS[KUZOV] != null ? PARENTS[KUZOV] : PARENT;
        var goods = Instantiate(template);
        goods.name = template.name;
        goods.tag = GoodsTag;
        var at = template.transform.localPosition;
        var turn = template.transform.localRotation;
        if (parent != null) goods.transform.SetParent(parent, false);
        goods.transform.localPosition = at;
        goods.transform.localRotation = turn;
        goods.SetActive(true);
    }

    void JobClock()
    {
        if (GAME_CLOCK.SET_HOUR == 1) timer += 10f * Time.deltaTime;
        if (Time.frameCount % ClockStep != 0) return;
        timer += Time.deltaTime;
        if (timer > 1f)
        {
            timer = 0f;
            TIME_ROAD += 1;
            TIME -= 1;
        }
        if (!hurry_msg && TIME_ROAD >= 2 && TIME < (CARGO_BONUS_SPEED == 1 ? 5 : 4))
        {
            Show(MAFIA_CARGO_ ? HURRYUP_UI_MAFIA : HURRYUP_UI, true);
            hurry_msg = true;
        }
        if (TIME_UI != null)
        {
            if (shownHours != TIME) TIME_UI.text = Hours(shownHours = TIME);
            TIME_UI.color = TIME < 0 ? new Color(1f, 0f, 0f) : Color.white;
        }
    }

    void Failure()
    {
        Arrows(false);
        Time.timeScale = FailureScale;
        if (!falied_sound && falied_timer > 0.3f)
        {
            AudioSource.PlayClipAtPoint(FALIED_SND, Camera.main != null ? Camera.main.transform.position : default);
            falied_sound = true;
        }
        cc_saturation ??= Camera.main?.GetComponent<HueSaturationEffect>();
        if (cc_saturation != null) cc_saturation.enabled = true;
        falied_timer += 2f * Time.deltaTime;
        if (falied_timer <= 1f) return;

        Time.timeScale = TimeScales.Paused;
        Show(UI_DANGER2, false);
        SetMass(BaseMass);
        GAME.BLUR_UI = true;
        PICKUP_GRUZ = -1;
        GAME.CARGO_MODE = 0;
        // a failed offer is not taken again by the board's pick-up before a new card is chosen
        CARGO_MANAGER.SELECT_GRUZ = 0;
        foreach (var go in GameObject.FindGameObjectsWithTag(FinishTag)) Destroy(go);
        Show(MAFIA_CARGO_ ? CARGO_FALIED_UI_MAFIA : CARGO_FALIED_UI, true);
        MAFIA_CARGO_ = false;
        if (Controller is { } c) c.engineRunning = false;
        if (BRAKE_BUTTON != null && BRAKE_BUTTON.GetComponent<Image>() is { } img) img.enabled = false;
        Show(UI_CANVAS, false);
        falied_timer = 0f;
    }

    /// <summary>The normal lost-cargo window's close button.</summary>
    public void CLOSE_FALIED_UI() => CloseFailed(CARGO_FALIED_UI);

    /// <summary>The mafia lost-cargo window's close button.</summary>
    public void CLOSE_FALIED_UI_MAFIA() => CloseFailed(CARGO_FALIED_UI_MAFIA);

    void CloseFailed(GameObject? window)
    {
        if (Rand.Range(0, 10) == 1 && GAME.RUST_LEVEL < 10f) GAME.RUST_LEVEL += 1f;
        if (cc_saturation != null) cc_saturation.enabled = false;
        falied_sound = false;
        falied_timer = 0f;
        Time.timeScale = TimeScales.Driving;
        CARGO_MANAGER.GENERATE = 1;
        Show(UI_DANGER2, false);
        GAME.BLUR_UI = false;
        GAME.SAVE_GAME = true;
        Show(window, false);
        if (WEATHER_CONTROL.WATER_LEVEL_ != 2) Show(ENGINE_RUN, true);
    }

    /// <summary>Hours of a job as the panels show them.</summary>
    public static string Hours(int hours) => hours + ":00";

    public static string Percent(int percent) => percent + "%";

    VehicleController? Controller => PLAYER != null ? PLAYER.GetComponent<VehicleController>() : null;

    float Mass => PLAYER?.GetComponent<Rigidbody>()?.mass ?? BaseMass;

    void SetMass(float mass)
    {
        if (PLAYER?.GetComponent<Rigidbody>() is { } rb) rb.mass = mass;
    }

    void Arrows(bool on)
    {
        Show(STRELKA_, on);
        Show(STRELKA, on);
        Show(STRELKA_2, on);
    }

    /// <summary>The job panel's height on its slide (the rest height is off screen above).</summary>
    float PanelHeight => UI_KUZOV?.GetComponent<RectTransform>() is { } rt ? PanelShown + (PanelTop - rt.anchoredPosition.Y) : PanelShown;

    /// <summary>The panel's top edge on screen when fully shown.</summary>
    public const float PanelTop = 20f;

    void PlacePanel(float height)
    {
        if (UI_KUZOV?.GetComponent<RectTransform>() is { } rt)
            rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, PanelTop - (height - PanelShown));
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    static bool Visible(GameObject? go) => go != null && go.activeInHierarchy;
}
