using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Sky;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The per-frame work of the frame: the countdown, the pause on the Back key, the day and night ambience; the
// start and resume steps the buttons call.
public abstract partial class RunController
{
    protected override void Update()
    {
        Countdown();
        if (BackKey() && PauseAllowed()) Pause();
        if (Time.frameCount % AmbienceEvery == 0 && DAY_AMB != null) Ambience();
        RunFrame();
    }

    /// <summary>The mode's own per-frame work, after the frame's.</summary>
    protected virtual void RunFrame() { }

    readonly BackKey backKey = new();

    /// <summary>The Back key, counted only when it went down while the run was not paused (the press that resumes does not pause again).</summary>
    bool BackKey() => backKey.Released(GAME.BLUR_UI);

    /// <summary>The start button's shared part: the start panel goes, which lets the countdown run.</summary>
    protected void HideStartPanel()
    {
        SetActive(START_UI, false);
        PlayClick();
        Blur(false);
    }

    /// <summary>Whether the countdown may run this frame besides its own conditions (parking also waits for the truck).</summary>
    protected virtual bool CountdownMayRun => true;

    void Countdown()
    {
        if (start_timer < 0f || start_timer >= 5f || Visible(START_UI) || !CountdownMayRun) return;
        start_timer += Time.deltaTime * Rules.CountdownRate;
        if (start_timer > 1f && !Visible(_3))
        {
            SetActive(start_ui, true);
            Digits(true, false, false);
            Play(START_SND_);
        }
        if (start_timer > 2f && !Visible(_2))
        {
            Digits(true, true, false);
            Play(START_SND_);
        }
        if (start_timer > 3f && !Visible(_1))
        {
            Digits(true, true, true);
            Play(START_SND_2);
        }
        if (start_timer > 4f) Go();
    }

    void Digits(bool three, bool two, bool one)
    {
        SetActive(_3, three);
        SetActive(_2, two);
        SetActive(_1, one);
    }

    /// <summary>The go step: the engine runs, the driving display and the brake button show, the run is on.</summary>
    void Go()
    {
        Truck?.StartEngine();
        SetActive(UI, true);
        BrakeImage(true);
        SetActive(start_ui, false);
        start_timer = Rules.RunMarker;
        OnGo();
    }

    /// <summary>The mode's extra at the go step.</summary>
    protected virtual void OnGo() { }

    /// <summary>Ends the turn round the standing truck, so the chase camera follows the drive.</summary>
    protected static void StopOrbit()
    {
        foreach (var orbit in GameObject.FindObjectsOfType<Korda.Platform.Vehicle.OrbitCamera>())
            if (orbit.enabled) orbit.enabled = false;
    }

    /// <summary>The mode's test of when the Back key may pause.</summary>
    public bool PauseAllowed() => Rules.Pause switch
    {
        PauseTest.DisplayShown => Visible(UI) && !(BLUR != null && BLUR.enabled),
        PauseTest.DisplayFast => Visible(UI) && Time.timeScale > 1f,
        PauseTest.DrivingRunOn => Driving() && start_timer < 0f,
        _ => Driving(),
    };

    /// <summary>No window, exactly the driving speed, no start or finish panel.</summary>
    bool Driving() => !GAME.BLUR_UI && Time.timeScale == TimeScales.Driving && !Visible(START_UI) && !Visible(FinishPanel);

    /// <summary>The pause: out of the cab view, silent, the display and the overlay gone, time all but stopped, the truck held.</summary>
    public void Pause()
    {
        if (TRUCK_CAMERA.camera_mod == 1) TRUCK_CAMERA.CHANGE_CAM = 1;
        AudioListener.volume = 0f;
        Overlay(false);
        SetActive(UI, false);
        SetActive(PAUSE_MAIN, true);
        SetActive(PAUSE_UI, true);
        Time.timeScale = TimeScales.SideModePause;
        GAME.BLUR_UI = true;
        BrakeImage(false);
        Blur(true);
    }

    /// <summary>Back from the pause at the mode's driving speed (the traffic run's speed-up starts over).</summary>
    public void RESUME_GAME()
    {
        AudioListener.volume = 10f * ReadFloat("MASTER_VOLUME");
        Overlay(true);
        Time.timeScale = Rules.DrivingScale;
        GAME.BLUR_UI = false;
        SetActive(UI, true);
        SetActive(PAUSE_MAIN, true);
        SetActive(PAUSE_UI, false);
        BrakeImage(true);
        Blur(false);
    }

    void Ambience()
    {
        var sky = SKY != null ? SKY.GetComponent<SkyCycle>() : null;
        if (sky == null) return;
        if (sky.isDay) SetActive(DAY_AMB, true);
        else SetActive(NIGHT_AMB, true);
    }
}
