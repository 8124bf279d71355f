using Korda.Game.Content.Sounds;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// The frame every side-mode run shares: the scene's set-up from the level handed over, the start panel and its
/// countdown, the pause on the Back key with its restart and quit pages, the finish panel and the way back to
/// the menu. The five run controllers derive from it; what each does differently stands in its
/// <see cref="Rules"/> row, and what a mode does during its run lives in the mode's own files.
/// </summary>
public abstract partial class RunController : Behaviour
{
    /// <summary>Real seconds the way back to the menu waits after a won run (it runs out at any time scale).</summary>
    public const float LeaveSeconds = 2f;
    /// <summary>The day and night ambience is chosen on frames whose number divides by this.</summary>
    public const int AmbienceEvery = 200;

    /// <summary>The truck; the frame starts and stops its engine.</summary>
    public GameObject? KORDA;
    /// <summary>The driving display (pedals, steering, gauges) and the on-screen brake button, whose image the frame switches.</summary>
    public GameObject? UI, BRAKE_BUTTON;
    /// <summary>The start panel, the countdown panel and its three digits.</summary>
    public GameObject? START_UI, start_ui, _3, _2, _1;
    /// <summary>The digit sound and the go sound.</summary>
    public AudioClip? START_SND_, START_SND_2;
    /// <summary>The pause panel, its main page and the restart and quit confirmations.</summary>
    public GameObject? PAUSE_UI, PAUSE_MAIN, REALLY_RESTART, REALLY_QUIT;
    /// <summary>The scene's game canvas and the canvas shown while the next scene loads.</summary>
    public GameObject? CANVAS_OLD, CANVAS_NEW;
    /// <summary>The camera's blur.</summary>
    public BlurEffect? BLUR;
    public AudioClip? CLICK;
    /// <summary>The sky object, and the day and night ambience.</summary>
    public GameObject? SKY, DAY_AMB, NIGHT_AMB;
    /// <summary>The mode's rain (shown in a rain level).</summary>
    public GameObject? RAIN;
    public Camera? MAIN_CAMERA;
    /// <summary>The screen-overlay layer over the picture: on while driving, off while paused.</summary>
    public Canvas? GUI_LAYER;
    /// <summary>The source the drawn piece of music plays from.</summary>
    public AudioSource? MUSIC;
    /// <summary>The index of the piece drawn from the mode's music list.</summary>
    public int rnd_music;
    /// <summary>Countdown time from 0; the run marker (a large negative number) once the run is on.</summary>
    public float start_timer;

    /// <summary>How this mode's frame differs from the others.</summary>
    public abstract RunRules Rules { get; }

    /// <summary>The mode's music list.</summary>
    protected abstract IReadOnlyList<MusicTrack> Music { get; }

    /// <summary>The panel of the run's end (the traffic run's failure panel serves every end).</summary>
    protected abstract GameObject? FinishPanel { get; }

    /// <summary>The run has started: the countdown is over.</summary>
    public bool RunOn => start_timer < 0f;

    protected VehicleController? Truck => KORDA != null ? KORDA.GetComponent<VehicleController>() : null;

    protected static void SetActive(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }

    protected static bool Visible(GameObject? go) => go != null && go.activeInHierarchy;

    protected void PlayClick() => Play(CLICK);

    protected void Play(AudioClip? clip)
    {
        if (clip != null) AudioSource.PlayClipAtPoint(clip, MAIN_CAMERA != null ? MAIN_CAMERA.transform.position : default);
    }

    protected void Blur(bool on)
    {
        if (BLUR != null) BLUR.enabled = on;
    }

    protected void Overlay(bool on)
    {
        if (GUI_LAYER != null) GUI_LAYER.enabled = on;
    }

    protected void BrakeImage(bool on)
    {
        var img = BRAKE_BUTTON != null ? BRAKE_BUTTON.GetComponent<Image>() : null;
        if (img != null) img.enabled = on;
    }
}
