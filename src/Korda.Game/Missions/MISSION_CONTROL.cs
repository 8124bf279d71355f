using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Missions;

/// <summary>
/// A story mission's step machine, on each of the 31 mission objects. Shown by the scheduler's offer, it halts
/// the truck under the phone on page 0; the page buttons close the phone and place the step objects; whatever
/// ends a step raises <see cref="COMPLETE_EP"/>, and the step table moves the mission on and opens the next page.
/// The step index is not stored: a mission interrupted by a scene load starts again from its offer.
/// </summary>
public partial class MISSION_CONTROL : Behaviour
{
    /// <summary>The tag every step object carries.</summary>
    public const string StepTag = "MISSION";

    /// <summary>Photo checkpoints passed (the career's photo gates and the racing and rally modes' gates).</summary>
    public static int PHOTO_CEHCKPOINTS;

    /// <summary>Parked cars wrecked by the truck, anywhere in the career.</summary>
    public static int DESTROYED_CARS;

    /// <summary>The step flag: 1 = the current step is finished. One flag for the whole game; the active mission owns it.</summary>
    public static int COMPLETE_EP;

    /// <summary>Props of single missions, shown and hidden by the page buttons.</summary>
    public GameObject? WHALE, MILITARY, MILITARY2, MAX, OLD_MANS, TENT, CARGO_NEW2, CARGO_NEW, POTATE;
    /// <summary>Episode title texts.</summary>
    public GameObject?[] EPISODES_TEXT = [];
    /// <summary>Cargo props of single missions; the contraband is shown by mission 14's cargo step.</summary>
    public GameObject? BOXES_VSSTREET, GRUZ_IGOR, GRUZ_KONTRABANDA;
    /// <summary>The fear meter of mission 9 and its passenger figure.</summary>
    public GameObject? FEAR_UI, WORKER;
    /// <summary>The CB-radio button, shown again at a race finish, and the race position panel, hidden then.</summary>
    public GameObject? RACIA, UI_CHECKPOINT;
    public GameObject? GRUZ_DROVA;
    /// <summary>The player truck.</summary>
    public GameObject? player;
    /// <summary>Passenger figures in the cab.</summary>
    public GameObject? IGOR_IN_CABIN, IVAN_IN_CABIN, SEREGA_IN_CABIN;
    /// <summary>Door, repair and click sounds.</summary>
    public AudioClip? CAR_DOOR, REMONT, CLICK;
    /// <summary>The engine-start prompt, the driving-controls canvas and the gauges canvas.</summary>
    public GameObject? ENGINE_START, UI_CANVAS, UI_CANVAS2;
    /// <summary>The on-screen brake button's image.</summary>
    public Image? BRAKE_BUTTON;
    /// <summary>The blur behind the phone.</summary>
    public BlurEffect? BLUR;
    /// <summary>The in-game phone.</summary>
    public GameObject? PHONE_UI;
    /// <summary>Step-object templates: entry k is placed by a page button at this object's position and rotation.</summary>
    public GameObject?[] EPISODES = [];
    /// <summary>The mission's phone pages; page 0 is the offer.</summary>
    public GameObject?[] EPISODES_UI = [];
    /// <summary>The prize in roubles of a finished mission race, by place.</summary>
    public int gonorar_race1;
    /// <summary>The step index, 0 at the offer.</summary>
    public int EP_;

    /// <summary>The offer: step 0, the flag down, the truck halted under the phone on page 0.</summary>
    protected override void OnEnable()
    {
        EP_ = 0;
        COMPLETE_EP = 0;
        HidePages();
        HIDE_UI_();
        Show(PHONE_UI, true);
        ShowPage(0);
    }

    /// <summary>
    /// Halts the truck under the phone: driving controls and gauges hidden, engine off, hand brake on, the game
    /// blurred. The engine key goes too, so the phone's buttons are the only controls while it is open; closing
    /// the phone brings the key back.
    /// </summary>
    public void HIDE_UI_()
    {
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = false;
        Show(UI_CANVAS, false);
        Show(ENGINE_START, false);
        if (Controller is { } c)
        {
            c.engineRunning = false;
            c.handbrakeInput = 1f;
        }
        Show(UI_CANVAS2, false);
        Blur(true);
        GAME.BLUR_UI = true;
    }

    /// <summary>Closes the phone; the engine stays off until the player starts it.</summary>
    public void START_TRUCK()
    {
        HidePages();
        Show(ENGINE_START, true);
        Show(UI_CANVAS2, true);
        Show(PHONE_UI, false);
        GAME.BLUR_UI = false;
        Blur(false);
    }

    /// <summary>Closes the phone with the engine running and the driving controls shown (the race missions).</summary>
    public void START_TRUCK2()
    {
        HidePages();
        Show(ENGINE_START, false);
        Show(UI_CANVAS, true);
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = true;
        if (Controller is { } c) c.engineRunning = true;
        Show(UI_CANVAS2, true);
        Show(PHONE_UI, false);
        GAME.BLUR_UI = false;
        Blur(false);
    }

    /// <summary>Places step object <paramref name="k"/> at this object's position and rotation, tagged as a step object.</summary>
    public GameObject? PlaceStep(int k)
    {
        if (k < 0 || k >= EPISODES.Length || EPISODES[k] is not { } template) return null;
        var copy = Instantiate(template, transform.position, transform.rotation);
        copy.tag = StepTag;
        copy.SetActive(true);
        return copy;
    }

    VehicleController? Controller => player != null ? player.GetComponent<VehicleController>() : null;

    void HidePages()
    {
        foreach (var page in EPISODES_UI) Show(page, false);
    }

    void ShowPage(int k)
    {
        if (k >= 0 && k < EPISODES_UI.Length) Show(EPISODES_UI[k], true);
    }

    void Blur(bool on)
    {
        if (BLUR == null) return;
        BLUR.blurSize = on ? MISSION_MANAGER.PhoneBlur : 0f;
        BLUR.enabled = on;
    }

    /// <summary>Plays a sound once at the main camera.</summary>
    static void Play(AudioClip? clip)
    {
        if (clip != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(clip, cam.transform.position);
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
