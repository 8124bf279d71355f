using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

// The police check controller, one always-active component of the career scene: the check dialog and its
// buttons, the check bar, the police search meter and the block posts of the sectors entered during a chase.
public partial class DPS_SERVICE_
{
    /// <summary>Seconds of game time the check bar takes to fill.</summary>
    public const float CheckSeconds = 10f;
    /// <summary>Seconds of driving the full search meter lasts.</summary>
    public const float SearchSeconds = 180f;

    /// <summary>Where the dialog stands on its own, and moved aside for the bribe window.</summary>
    public Vector2 DialogAlone, DialogBesideBribe;

    public GameObject? DPS_PREFAB_BLOCKPOST;
    public GameObject? GOOD_LUCK_UI;
    public GameObject? DPS_SEARCH_UI;
    public Image? DPS_SEARCH_POLOSA;
    public GameObject? TARGET_OBJ, FINISH_OBJ;
    public Text? RESPECT_TEXT;
    public GameObject? QUIT_BUTTON, CANCEL_BUTTON, ACCEPT_BUTTON, BRIBE_BUTTON;
    public GameObject? BRIBE_UI;
    public Text? WELCOME_TEXT, TARGET_TEXT;
    public int TARGET_RND;
    public Text? CHECK_PERCENT;
    public Image? CHECK_POLOSA;
    public GameObject? ENGINE_RUN, DPS_UI, UI_CANVAS;
    public Image? BRAKE_BUTTON;
    public GameObject? UI_STOP_ENGINE;
    public GameObject? player;
    public float CHECK_TIME;
    public int CHECK;
    public int block_post_rnd;
    public int rnd_a;

    /// <summary>The block posts by sector: where each stands and which way it faces.</summary>
    public IReadOnlyDictionary<int, (Vector3 Position, Vector3 Euler)[]> BlockPosts = new Dictionary<int, (Vector3, Vector3)[]>();

    protected override void Awake()
    {
        DPS_SEARCH_TIME = 0f;
        V_DPS = 0;
        if (CHECK_PERCENT != null) CHECK_PERCENT.text = Pick("Ожидание", "Waiting");
        CHECK = 0;
        Show(QUIT_BUTTON, false);
        Greet();
    }

    void Greet()
    {
        if (WELCOME_TEXT != null) WELCOME_TEXT.text = Greeting(GAME_CLOCK.GAME_HOUR, Russian);
    }

    /// <summary>The officer's greeting by the hour of the game clock.</summary>
    public static string Greeting(int hour, bool russian)
    {
        const string ru = " Вас приветствует сотрудник Дорожно-патрульной службы!", en = " You are welcomed by the employee of Traffic police!";
        if (hour >= 7 && hour <= 11) return russian ? "Доброе утро!" + ru : "Good morning!" + en;
        if (hour >= 12 && hour <= 18) return russian ? "Добрый день!" + ru : "Good day!" + en;
        if (hour >= 19 && hour <= 23) return russian ? "Добрый вечер!" + ru : "Good evening!" + en;
        return russian ? "Доброй ночи!" + ru : "Good night!" + en;
    }

    /// <summary>The kind of check by its number (-1 the cargo check).</summary>
    public static string CheckName(int target, bool russian) => target switch
    {
        -1 => russian ? "Проверка груза" : "Cargo check",
        0 => russian ? "Проверка документов" : "Verification of documents",
        1 => russian ? "Осмотр транспортного средства" : "Survey of the vehicle",
        2 => russian ? "Проверка ремня безопасности" : "Check of a seat belt",
        3 => russian ? "Проверка водителя на трезвость" : "Check of the driver on sobriety",
        _ => russian ? "Проверка аптечки и огнетушителя" : "Check of the first-aid kit and fire extinguisher",
    };

    /// <summary>The bribe can be offered: the eloquence skill at exactly its first step.</summary>
    public static bool BribeUsable => GAME.PLAYER_XP_ELOQ == 1;

    static bool MafiaJob => GAME.CARGO_MODE == 1 && CARGO_MODE.MAFIA_CARGO_;

    // ---- buttons ----

    /// <summary>The stop prompt's button: the check dialog opens.</summary>
    public void STOP_ENGINE()
    {
        // under a window the prompt does not react: the window shown first is the one the player answers
        if (ModalWindows.Up()) return;
        if (DPS_UI?.GetComponent<RectTransform>() is { } alone) alone.anchoredPosition = DialogAlone;
        if (CHECK_POLOSA != null) CHECK_POLOSA.fillAmount = 0f;
        Show(BRIBE_BUTTON, false);
        Show(CANCEL_BUTTON, true);
        Show(ACCEPT_BUTTON, true);
        Show(QUIT_BUTTON, false);
        Show(FINISH_OBJ, false);
        Show(TARGET_OBJ, true);
        DPS_PATRUL.AFTER_CHECK = false;
        CHECK_TIME = 0f;
        CHECK = 0;

        Show(DPS_UI, true);
        GAME.BLUR_UI = true;
        Show(UI_STOP_ENGINE, false);
        SetBrakeImage(false);
        Show(UI_CANVAS, false);
        HoldTruck();
        V_DPS = 1;
        TRUCK_CAMERA.CHANGE_CAM = 1;

        TARGET_RND = Rand.Range(0, 4);
        if (GAME.CARGO_MODE == 1)
        {
            TARGET_RND = -1;
            if (CARGO_MODE.MAFIA_CARGO_)
            {
                Show(BRIBE_BUTTON, true);
                Show(ACCEPT_BUTTON, false);
                var button = BRIBE_BUTTON?.GetComponent<Button>();
                if (button != null)
                {
                    button.interactable = BribeUsable;
                    var image = BRIBE_BUTTON!.GetComponent<Image>();
                    if (image != null) image.color = BribeUsable ? UiFactory.ButtonColor : new Color(1f, 0f, 0f, 1f);
                }
            }
        }
        if (TRUCK_PHYSICS.DESTROY_FARA == 1) TARGET_RND = 1;
        if (TARGET_TEXT != null) TARGET_TEXT.text = CheckName(TARGET_RND, Russian);
        // a reputation outside 0..10 shows the nearest title
        if (RESPECT_TEXT != null) RESPECT_TEXT.text = ReputationTitles.Title(GAME.RESPECT, GAME.LANGUAGE);
        Greet();
    }

    /// <summary>Accept the check: the bar starts.</summary>
    public void CHECK_()
    {
        var sound = DPS_UI?.GetComponent<AudioSource>();
        if (sound != null)
        {
            sound.enabled = true;
            sound.Play();
        }
        CHECK = 1;
    }

    /// <summary>Refuse the check: the truck is released and the chase starts.</summary>
    public void OTMENA()
    {
        LetGoDriving();
        DPS_PATRUL.CHASE = true;
        if (MafiaJob)
        {
            DPS_FALIED.CARGO_ = Rand.Range(5000, 7999);
            DPS_FALIED.DPS_CHASE_ = Rand.Range(2000, 2999);
        }
    }

    /// <summary>Leave after the check.</summary>
    public void OTMENA2()
    {
        GAME.SAVE_GAME = true;
        if (DPS_PATRUL.AFTER_CHECK)
        {
            rnd_a = Rand.Range(0, 2);
            if (rnd_a == 1) AddRespect(-1);
        }
        Release();
    }

    /// <summary>The check is over and the truck free: the engine waits for its key, the patrols go.</summary>
    void Release()
    {
        ReleaseHandBrake();
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
        Show(DPS_UI, false);
        Show(GOOD_LUCK_UI, true);
        V_DPS = 0;
        RemoveAllPatrols();
        DPS_PATRUL.DPS_IN_ZONE = false;
    }

    /// <summary>Open the bribe window beside the dialog.</summary>
    public void BRIBE_UI_SHOW()
    {
        if (!BribeUsable) return;
        if (DPS_UI?.GetComponent<RectTransform>() is { } beside) beside.anchoredPosition = DialogBesideBribe;
        Show(BRIBE_UI, true);
    }

    /// <summary>After an offer: released like a passed check, or the chase.</summary>
    public void CHECK_BRIBE()
    {
        if (BRIBE_UI_.Success)
        {
            DPS_PATRUL.AFTER_CHECK = true;
            Show(BRIBE_UI, false);
            Release();
            return;
        }
        LetGoDriving();
        DPS_PATRUL.CHASE = true;
        DPS_FALIED.CARGO_ = Rand.Range(5000, 7999);
    }

    /// <summary>The truck is given back to the player with its engine running (a refusal or a failed bribe).</summary>
    void LetGoDriving()
    {
        ReleaseHandBrake();
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        StartEngine();
        Show(UI_STOP_ENGINE, false);
        SetBrakeImage(true);
        Show(UI_CANVAS, true);
        Show(DPS_UI, false);
        Show(BRIBE_UI, false);
        V_DPS = 0;
    }

    void SetBrakeImage(bool on)
    {
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = on;
    }

    static void FocusFirst(GameObject? button)
    {
        var selectable = button?.GetComponent<Selectable>();
        var es = EventSystem.current ?? GameObject.FindObjectOfType<EventSystem>();
        if (selectable == null || es == null) return;
        es.firstSelected = selectable;
        es.SetSelected(selectable);
    }

    // ---- every frame ----

    protected override void Update()
    {
        PlaceBlockPosts();
        RunSearch();
        RunCheckBar();
    }

    void PlaceBlockPosts()
    {
        if (!DPS_PATRUL.SECTOR_CHANGED) return;
        if (DPS_PATRUL.CHASE)
        {
            block_post_rnd = Rand.Range(0, 1);
            if (block_post_rnd == 1 && GAME.CURRENT_SECTOR != GAME.OLD_SECTOR && DPS_PREFAB_BLOCKPOST != null
                && BlockPosts.TryGetValue(GAME.CURRENT_SECTOR, out var posts))
            {
                foreach (var (position, euler) in posts)
                {
                    var post = Instantiate(DPS_PREFAB_BLOCKPOST, position, transform.rotation);
                    post.transform.rotation = Rotation.Euler(euler);
                    post.SetActive(true);
                }
            }
        }
        else block_post_rnd = 0;
        DPS_PATRUL.SECTOR_CHANGED = false;
    }

    void RunSearch()
    {
        if (DPS_SEARCH_TIME < 0.02f && Shown(DPS_SEARCH_UI))
        {
            DPS_PATRUL.CHASE = false;
            DPS_SEARCH_TIME = 0f;
            Show(DPS_SEARCH_UI, false);
        }
        if (DPS_SEARCH_TIME > 0f && Time.timeScale == TimeScales.Driving)
        {
            if (DPS_SEARCH_POLOSA != null) DPS_SEARCH_POLOSA.fillAmount = DPS_SEARCH_TIME;
            DPS_SEARCH_TIME -= Time.deltaTime / SearchSeconds;
            Show(DPS_SEARCH_UI, true);
            if (DPS_SEARCH_TIME < 0.03f) DPS_PATRUL.CHASE = false;
        }
        else Show(DPS_SEARCH_UI, false);
    }

    void RunCheckBar()
    {
        if (CHECK != 1) return;
        CHECK_TIME += Time.deltaTime / CheckSeconds;
        if (CHECK_POLOSA != null) CHECK_POLOSA.fillAmount = CHECK_TIME;
        if (CHECK_PERCENT != null) CHECK_PERCENT.text = Pick("Проверка", "Checking");
        Show(CANCEL_BUTTON, false);
        Show(ACCEPT_BUTTON, false);
        if (CHECK_TIME <= 0.99f) return;
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_police_check, 100);
        var sound = DPS_UI?.GetComponent<AudioSource>();
        if (sound != null) sound.enabled = false;
        if (CHECK_PERCENT != null) CHECK_PERCENT.text = Pick("Ожидание", "Waiting");
        DPS_PATRUL.AFTER_CHECK = true;
        DPS_PATRUL.DPS_IN_ZONE = false;
        Show(QUIT_BUTTON, true);
        Show(FINISH_OBJ, true);
        Show(TARGET_OBJ, false);
        CHECK_TIME = 0f;
        CHECK = 0;
        FocusFirst(QUIT_BUTTON);
    }
}
