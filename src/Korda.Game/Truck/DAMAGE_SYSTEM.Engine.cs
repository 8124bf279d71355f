using System.Collections;
using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

// The engine key: the slide-to-start prompt, the gamepad start, the stop button and the three seconds before
// the controls come back; cruise control; the rolled-over, empty-tank and roadside-assistance holds.
public partial class DAMAGE_SYSTEM
{
    public bool eng_snd;
    /// <summary>The player switched the engine off with the stop button (the driving controls stay on screen).</summary>
    public bool STOP_KEY;
    /// <summary>While above 0 the start slider springs back.</summary>
    public float SCRL_DELAY;

    public static readonly Color CruiseOn = new(0.2f, 0.7f, 0.2f, 1f), CruiseOff = new(0.8f, 0.8f, 0.8f, 1f);

    /// <summary>Seconds from a start until the engine runs and the controls come back.</summary>
    public const float StartDelay = 3f;

    bool rolloverReported;

    /// <summary>The start slider was let go: past 0.95 the engine starts, otherwise the slider springs back.</summary>
    public void ENGINE_START_()
    {
        if (ENG_SCROLLBAR == null) return;
        if (ENG_SCROLLBAR.value > 0.95f)
        {
            SCRL_DELAY = 0f;
            ENG_SCROLLBAR.value = 0f;
            ENGINE_RUN_();
            Clickable(STOP_KEY_, false);
            if (CAR_CONTROLLER != null)
            {
                CAR_CONTROLLER.ToggleEngine();
                CAR_CONTROLLER.engineRunning = true;
            }
        }
        else
        {
            SCRL_DELAY = 1f;
        }
    }

    /// <summary>Starts the engine: the orbit camera stops, the rollover state clears, the prompt goes and the start sound plays.</summary>
    public void ENGINE_RUN_()
    {
        StopOrbitCamera();
        TURNTRUCK = 0;
        Show(ENGINE_RUN, false);
        if (ENG_SCROLLBAR != null) ENG_SCROLLBAR.value = 0f;
        PlayAtCamera(ENGINE_SND);
        RUN_ENGINE();
    }

    /// <summary>The engine runs and the driving controls come back after <see cref="StartDelay"/> seconds of game time.</summary>
    public void RUN_ENGINE()
    {
        Starting = true;
        StartRoutine(EngineStarting());
    }

    /// <summary>
    /// A start is under way: the engine may already run, but the driving screen comes back (and any window's hold
    /// is released) only when it ends, so a window should not open before then.
    /// </summary>
    public bool Starting { get; private set; }

    IEnumerator EngineStarting()
    {
        yield return new WaitSeconds(StartDelay);
        Starting = false;
        STOP_KEY = false;
        GAME.BLUR_UI = false;
        Show(UI_CANVAS2, true);
        Show(LIGHTS_, true);
        Show(UI_CANVAS, true);
        BrakeButtonImage(true);
        if (CAR_CONTROLLER != null) CAR_CONTROLLER.engineRunning = true;
        Show(ENGINE_PARTICLE, true);
        Show(BRAKE_LIGHT, true);
        eng_snd = false;
        Clickable(STOP_KEY_, true);
    }

    /// <summary>The stop button: the engine stops and the start prompt shows beside the driving controls.</summary>
    public void STOP_ENGINE()
    {
        Clickable(STOP_KEY_, false);
        STOP_KEY = true;
        Show(ENGINE_RUN, true);
        if (CAR_CONTROLLER != null) CAR_CONTROLLER.engineRunning = false;
    }

    /// <summary>
    /// The dashboard's engine key: a running engine stops as with the stop button (while that button takes a press);
    /// a stopped one starts as a full slide of the key does, only while the start prompt shows (a stall, a breakdown
    /// or an empty tank keeps it off). Nothing happens while a start is under way.
    /// </summary>
    public void ENGINE_KEY()
    {
        if (Starting) return;
        if (EngineRunning)
        {
            if (STOP_KEY_ == null || STOP_KEY_.interactable) STOP_ENGINE();
            return;
        }
        if (!Visible(ENGINE_RUN) || ENG_SCROLLBAR == null) return;
        ENG_SCROLLBAR.value = 1f;
        ENGINE_START_();
    }

    public void CC_ENABLE_() => CC_ENABLE = !CC_ENABLE;

    public void BENZ_EDN_OK() => Show(BENZ_END_UI, false);

    public void ENGINE_EDN_OK() => Show(ENGINE_END_UI, false);

    /// <summary>The rolled-over window's OK: the rollover is acknowledged and the engine stops.</summary>
    public void TURNRTUCK_EDN_OK()
    {
        Show(TURBTRUCK_END_UI, false);
        TURNTRUCK = 2;
        if (CAR_CONTROLLER != null) CAR_CONTROLLER.engineRunning = false;
    }

    void StopOrbitCamera()
    {
        if (CAMERA == null) return;
        foreach (var b in CAMERA.GetComponents<Behaviour>())
            if (b.GetType().Name.Contains("Orbit", StringComparison.OrdinalIgnoreCase)) b.enabled = false;
    }

    /// <summary>Step 2: at career start and after a service stop the driving controls hide behind the start prompt.</summary>
    void StartPromptLook()
    {
        if (!Visible(ENGINE_RUN) || !Visible(UI_CANVAS) || STOP_KEY) return;
        BrakeButtonImage(false);
        Show(UI_CANVAS, false);
    }

    /// <summary>Step 3: the keys jangle once per showing of the prompt.</summary>
    void KeyJangle()
    {
        if (!Visible(ENGINE_RUN) || eng_snd) return;
        PlayAtCamera(KEY_JANGLE);
        eng_snd = true;
    }

    /// <summary>Step 4: the let-go slider slides back at 2 per second.</summary>
    void SliderSpringBack()
    {
        if (SCRL_DELAY <= 0f || ENG_SCROLLBAR == null) return;
        ENG_SCROLLBAR.value -= 2f * Time.deltaTime;
        if (ENG_SCROLLBAR.value >= 0.1f) return;
        ENG_SCROLLBAR.value = 0f;
        SCRL_DELAY = 0f;
    }

    /// <summary>The last frame on which a window covered the game: a key that closed it does not start the engine too.</summary>
    int coveredFrame = -10;

    /// <summary>
    /// Step 6, the engine key from the devices, only while the start prompt shows and nothing covers the game:
    /// E or Enter starts the engine as a full slide does, in every control mode; the gamepad's start button
    /// starts it the gamepad's way (running once the controls come back), and the orbit camera stops.
    /// </summary>
    void DeviceStart()
    {
        if (GAME.BLUR_UI) coveredFrame = Time.frameCount;
        if (!Visible(ENGINE_RUN) || GAME.BLUR_UI || Time.frameCount - coveredFrame < 2) return;
        if (Input.GetKeyDown(KeyCode.E) || Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            if (ENG_SCROLLBAR == null) return;
            ENG_SCROLLBAR.value = 1f;
            ENGINE_START_();
            return;
        }
        if (!Input.GetButtonDown("START_ENGINE")) return;
        // the orbit stops here too: a gamepad driver would otherwise never get the driving view
        StopOrbitCamera();
        TURNTRUCK = 0;
        Show(ENGINE_RUN, false);
        PlayAtCamera(ENGINE_SND);
        RUN_ENGINE();
    }

    /// <summary>Step 7: a rolled-over truck shows its window; the achievement is reported once per rollover.</summary>
    void RolledOverWindow()
    {
        if (TURNTRUCK != 1)
        {
            rolloverReported = false;
            return;
        }
        if (!rolloverReported)
        {
            TruckAchievements.Report(TruckAchievements.ROLLOVER);
            rolloverReported = true;
        }
        Show(TURBTRUCK_END_UI, true);
    }

    /// <summary>Step 8: the empty-tank window keeps the brakes on.</summary>
    void EmptyTankHold()
    {
        if (Visible(BENZ_END_UI) && CAR_CONTROLLER != null) CAR_CONTROLLER.brakeInput = 1f;
    }

    /// <summary>Step 9: the roadside-assistance window keeps the engine off and the overall gauge up to date.</summary>
    void RoadsideHold()
    {
        if (!Visible(_911_UI)) return;
        if (CAR_CONTROLLER != null) CAR_CONTROLLER.engineRunning = false;
        CAR_LEVEL = OverallLevel();
        Fill(CAR_LEVEL_IMG, CAR_LEVEL);
    }

    /// <summary>Step 13: below the set speed cruise control holds the throttle at 0.8; above it the throttle is the player's.</summary>
    void CruiseControl()
    {
        if (CC_ENABLE && CAR_CONTROLLER != null && Speed < CC_SPEED) CAR_CONTROLLER.gasInput = 0.8f;
        if (CC?.targetGraphic is { } g) g.color = CC_ENABLE ? CruiseOn : CruiseOff;
    }
}
