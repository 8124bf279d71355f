using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

// The truck's guidance on the driving screen: the two tutorial panels, the road hints and the barrier prompt.
public partial class DAMAGE_SYSTEM
{
    public float timer_tutorial;
    public GameObject? TUTORIAL_UI, TUTORIAL_UI2;
    /// <summary>The hint panel, with its show animation (it restarts each time the panel is switched on).</summary>
    public GameObject? HINT_UI;
    public Text? HINT_TEXT;
    public int HINT_RND;
    /// <summary>The CB radio's panel: no hint shows over it.</summary>
    public GameObject? RACIA_OBJ;
    public AudioClip? POPUP_SND;
    public GameObject? BARRIER_MSG;

    /// <summary>Seconds of game time before a tutorial panel opens, and the time scale it holds the game at.</summary>
    public const float TutorialDelay = 10f, TutorialTimeScale = 0.001f;
    /// <summary>Seconds of game time a road hint stays.</summary>
    public const float HintSeconds = 13f;

    /// <summary>The tutorial countdown: a request gives its panel 10 s of game time later; the snow one restarts the count.</summary>
    void TutorialCountdown()
    {
        if (TUTORIAL2)
        {
            TUTORIAL2 = false;
            timer_tutorial = TutorialDelay;
        }
        else if (TUTORIAL && timer_tutorial == 0f)
        {
            TUTORIAL = false;
            timer_tutorial = TutorialDelay;
        }
        else if (timer_tutorial <= 0f) return;

        timer_tutorial -= Time.deltaTime;
        if (timer_tutorial >= 0.1f) return;
        timer_tutorial = 0f;
        BrakeImage(false);
        Show(UI_CANVAS, false);
        Show(UI_CANVAS2, false);
        GAME.BLUR_UI = true;
        Show(MAP_CHANGER.CURRENT_MAP_SNOW ? TUTORIAL_UI2 : TUTORIAL_UI, true);
        Time.timeScale = TutorialTimeScale;
        AudioListener.volume = 0f;
    }

    /// <summary>The tutorial panels' close: the driving screen, the time and the sound come back.</summary>
    public void CLOSE_TUROTIAL()
    {
        BrakeImage(true);
        Show(UI_CANVAS, true);
        Show(UI_CANVAS2, true);
        GAME.BLUR_UI = false;
        Show(TUTORIAL_UI, false);
        Show(TUTORIAL_UI2, false);
        Time.timeScale = TimeScales.Driving;
        AudioListener.volume = KeyCatalogue.ReadFloat("MASTER_VOLUME") * 10f;
    }

    void BrakeImage(bool on)
    {
        var img = BRAKE_BUTON?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }

    /// <summary>A road hint: shown for 13 s of game time while it still makes sense; one pending at a time.</summary>
    public void HINTS()
    {
        if (HINT_TIME > 0f)
        {
            HINT_TIME -= Time.deltaTime;
            if (HINT_TIME < 0.1f)
            {
                HINT_TIME = 0f;
                HINT_.HINT = false;
                Show(HINT_UI, false);
            }
        }
        if (!HINT_.HINT || HINT_TIME != 0f) return;

        // switched off and on so its show animation runs again
        if (HINT_UI != null)
        {
            HINT_UI.SetActive(false);
            HINT_UI.SetActive(true);
            HINT_UI.SetActive(false);
        }
        if (!GAME.BLUR_UI && !Visible(RACIA_OBJ)) Show(HINT_UI, true);
        HINT_TIME = HintSeconds;

        int kind = HINT_.HINT_TYPE;
        if (kind is < 1 or > 10) return;
        if (!HintHolds(kind))
        {
            Show(HINT_UI, false);
            HINT_TIME = 0f;
            HINT_.HINT = false;
            return;
        }
        PoliceScene.PlayAtCamera(POPUP_SND);
        HINT_RND = Rand.Range(0, 2);
        var (ru, en) = HintTexts.ByKind[kind - 1][HINT_RND];
        if (HINT_TEXT != null) HINT_TEXT.text = GAME.LANGUAGE == "RUSSIAN" ? ru : en;
    }

    /// <summary>Whether a hint of a kind still makes sense: a dirty truck for the wash, little fuel for the pumps ...</summary>
    public static bool HintHolds(int kind) => kind switch
    {
        1 => GAME.KORDA_DIRT_ALPHA > 0.3f,
        2 => GAME.CARGO_MODE == 0,
        3 => CAR_LEVEL < 1f,
        4 => GAME.BENZIN_CURRENT <= 89,
        5 => GAME.MY_COMPANY == 1,
        6 => GAME.MY_COMPANY == 0,
        7 => true,
        8 => GAME.SLEEP < 0.5f,
        9 => GAME.CARGO_MODE == 0,
        10 => true,
        _ => false,
    };

    /// <summary>Every 50th frame: waiting at a closed barrier with the engine running asks for the horn.</summary>
    internal void BarrierPrompt()
    {
        bool free = DPS_SERVICE_.DPS_SEARCH_TIME == 0f && !GAME.BLUR_UI && Time.timeScale == TimeScales.Driving
            && CTO_SERVICE.V_CTO == 0 && BASE_SERVICE.V_BASE == 0 && SLEEP_SERVICE.V_STOYANKE == 0;
        if (BARRIER_CONTROL.BARRIER_ != 1 || !free)
        {
            Show(BARRIER_MSG, false);
            return;
        }
        var c = CAR_CONTROLLER;
        bool standing = c != null && c.gasInput == 0f && c.speed < 1f && c.brakeInput == 0f && c.engineRunning;
        if (standing) Show(BARRIER_MSG, true);
        else
        {
            BARRIER_CONTROL.BARRIER_ = 0;
            Show(BARRIER_MSG, false);
        }
    }
}
