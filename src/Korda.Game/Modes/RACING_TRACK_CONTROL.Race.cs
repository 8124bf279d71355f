/*
 * Runs one stadium bet race from countdown to prize, driven by Update while the component is
 * enabled. OnEnable resets the race state and finds the scene's panels, Countdown then steps the
 * lamps and digits until it opens the lap panel, and Display keeps the lap and place lines
 * current. The gate counts, CUR_LAP and FINISH are static and, after the reset, only read here, so
 * the race moves on when other code changes them. Once FINISH is set, Finish runs every frame, but
 * its payout part runs once per enabling. The phase in RACING_MANAGMENT.START_RACING is shared
 * with the racing mode, as are Place and FinishTexts.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// The race controller on the stadium's logic object, woken by START: four seconds of countdown with the lamps
/// going green, then the laps against the three rivals with the place every 100th frame and the lap every 20th,
/// and at the finish the panel with the place and its prize, paid once.
/// </summary>
public partial class RACING_TRACK_CONTROL
{
    public GameObject? UI, UI_BUTTONS, EVENTS, FINISH_UI, _1_OBJ, _2_OBJ, _3_OBJ, LAST, BRAKE_BUTTON;
    public Texture2D? _1_place, _2_place, _3_place, _4_place, GOLD_MEDAL, SILVER_MEDAL, BRONZE_MEDAL, NONE_MEDAL;
    public AudioClip? START_SND_, START_SND_2;
    public BlurEffect? BLUR;
    public Text? MONEY_TEXT, PLACE_TEXT, PLACE_TEXT2;
    public Image? MEDAL_1, MEDAL_2, MEDAL_3;

    /// <summary>The player's place 1 to 4, 0 until first worked out.</summary>
    public int POSITION;
    /// <summary>Countdown seconds; <see cref="CountdownOver"/> once it is over.</summary>
    public float start_timer;
    /// <summary>1 once this race's result has been shown and paid.</summary>
    public int paid;

    /// <summary>
    /// Lies outside the range Countdown accepts, so a finished countdown stays finished until
    /// OnEnable sets the timer back to 0.
    /// </summary>
    public const float CountdownOver = -999f;
    static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f);

    /// <summary>
    /// Looked up again at each enabling and null when the scene lacks them; Show, Shown and SetText
    /// accept null.
    /// </summary>
    GameObject? truck, startPanel, three, two, one, lapPanel;
    Text? lapText, placeText;
    Image? placeImage;

    /// <summary>The race set-up, each time the controller is switched on.</summary>
    protected override void OnEnable()
    {
        paid = 0;
        // Countdown returns at once in any phase but 1, so without this the lamps would never
        // start.
        RACING_MANAGMENT.START_RACING = 1;
        RACING_COMTROL.start_race = false;
        start_timer = 0f;
        UPD_POSIITONS = false;
        // One gate behind the rivals: with -1 against 0, 0, 0 Place finds three ahead and gives 4.
        // After the player's first gate the tie at 0 keeps that 4.
        checkpoint = -1;
        checkpoint_AI1 = checkpoint_AI2 = checkpoint_AI3 = 0;
        Show(UI, true);
        Show(UI_BUTTONS, true);
        Show(EVENTS, true);
        START_NOW = false;
        POSITION = 0;
        CUR_LAP = 1;
        FINISH = false;
        // The lap count is copied here, so RACE_POINT.LAP_ must be set before the controller is
        // enabled.
        LAPS = RACE_POINT.LAP_;
        truck = GameObject.Find("KORDA_MAIN");
        startPanel = Named("Canvas/EVENTS", "RACING_");
        three = Named("Canvas/EVENTS", "RACING_/3");
        two = Named("Canvas/EVENTS", "RACING_/2");
        one = Named("Canvas/EVENTS", "RACING_/1");
        lapPanel = Named("Canvas/UI", "RACING_STADIUM");
        lapText = Named("Canvas/UI", "RACING_STADIUM/lap")?.GetComponent<Text>();
        placeText = Named("Canvas/UI", "RACING_STADIUM/mesto")?.GetComponent<Text>();
        placeImage = Named("Canvas/UI", "RACING_STADIUM/msto")?.GetComponent<Image>();
        if (placeImage != null) placeImage.sprite = _4_place;
        Lamp(_1_OBJ, Red);
        Lamp(_2_OBJ, Red);
        Lamp(_3_OBJ, Red);
        Show(startPanel, true);
        Show(three, false);
        Show(two, false);
        Show(one, false);
        Show(lapPanel, false);
        WriteLap();
        WritePlace();
    }

    protected override void OnDisable()
    {
        // Needed when the controller is switched off in mid-countdown, as only the countdown's
        // last step clears the flag otherwise.
        RACING_COMTROL.start_race = false;
        Show(startPanel, false);
        Show(lapPanel, false);
    }

    /// <summary>An object by its path under a shown parent, found even while it is hidden.</summary>
    static GameObject? Named(string parent, string path) => GameObject.Find(parent)?.transform.Find(path)?.gameObject;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void Update()
    {
        // With a one-lap race this holds from the first frame, since CUR_LAP starts at 1.
        Show(LAST, CUR_LAP >= LAPS);
        if (FINISH) Finish();
        // Countdown runs last in Update, so the flag rises one frame after the lap panel opens.
        if (Shown(lapPanel)) START_NOW = true;
        Display();
        Countdown();
    }

    void Countdown()
    {
        if (!(start_timer > CountdownOver && start_timer < 5f) || RACING_MANAGMENT.START_RACING != 1) return;
        RACING_COMTROL.start_race = true;
        start_timer += Time.deltaTime;
        // The hidden digit is what makes each step run once. A long frame skips none: a timer
        // going from 0.9 to 2.2 runs this step and the next in the same call, with both sounds and
        // both lamps.
        if (start_timer > 1f && !Shown(three))
        {
            Show(three, true);
            Show(two, false);
            Show(one, false);
            PlayAtCamera(START_SND_);
            Lamp(_1_OBJ, Green);
        }
        if (start_timer > 2f && !Shown(two))
        {
            Show(three, true);
            Show(two, true);
            PlayAtCamera(START_SND_);
            Lamp(_2_OBJ, Green);
        }
        if (start_timer > 3f && !Shown(one))
        {
            Show(three, true);
            Show(two, true);
            Show(one, true);
            PlayAtCamera(START_SND_2);
            Lamp(_3_OBJ, Green);
        }
        if (start_timer > 4f)
        {
            RACING_COMTROL.start_race = false;
            Show(startPanel, false);
            Show(lapPanel, true);
            RACING_MANAGMENT.START_RACING = 2;
            start_timer = CountdownOver;
        }
    }

    void Display()
    {
        if (Time.frameCount % 20 == 0) WriteLap();
        // The flag stays up until a 100th frame comes, so several gates passed in between cost one
        // calculation. After FINISH the place is frozen, and Finish pays by that value.
        if (Time.frameCount % 100 != 0 || !UPD_POSIITONS || FINISH) return;
        int before = POSITION;
        POSITION = RACING_MANAGMENT.Place(checkpoint, checkpoint_AI1, checkpoint_AI2, checkpoint_AI3, POSITION);
        if (POSITION != before && placeImage != null)
            placeImage.sprite = POSITION switch { 1 => _1_place, 2 => _2_place, 3 => _3_place, _ => _4_place };
        WriteLap();
        WritePlace();
        UPD_POSIITONS = false;
    }

    void WriteLap() => SetText(lapText, (Russian ? "Круг " : "Lap ") + CUR_LAP + " / " + LAPS);

    void WritePlace() => SetText(placeText, (Russian ? "Место " : "Place ") + POSITION + " / 4");

    /// <summary>The finish: the panel, the slowed time and, once, the place's prize.</summary>
    void Finish()
    {
        Show(FINISH_UI, true);
        if (BLUR != null) BLUR.enabled = true;
        Show(UI, false);
        Show(UI_BUTTONS, false);
        if (BRAKE_BUTTON?.GetComponent<Image>() is { } brake) brake.enabled = false;
        var controller = truck?.GetComponent<VehicleController>();
        if (controller != null) controller.engineRunning = false;
        // Set again every frame while FINISH holds, so a time scale set elsewhere does not last.
        Time.timeScale = TimeScales.RaceFinish;
        if (paid != 0) return;
        paid = 1;
        // A place of 0, never worked out, counts as last; FinishTexts indexes its arrays with
        // place - 1 and would fail on 0.
        int place = POSITION is >= 1 and <= 3 ? POSITION : Medals.NONE;
        var (nagr, placeLine) = RACING_MANAGMENT.FinishTexts(place, Russian);
        var medal = place switch { 1 => GOLD_MEDAL, 2 => SILVER_MEDAL, 3 => BRONZE_MEDAL, _ => NONE_MEDAL };
        foreach (var image in new[] { MEDAL_1, MEDAL_2, MEDAL_3 })
            if (image != null) image.sprite = medal;
        SetText(PLACE_TEXT, nagr);
        SetText(PLACE_TEXT2, placeLine);
        int prize = Prize(place);
        SetText(MONEY_TEXT, RACE_POINT.Rub(prize));
        if (prize == 0) return;
        // The sum is made in long and capped: 2147483000 plus 1000 gives 2147483647 instead of
        // wrapping to a negative balance.
        GAME.PLAYER_MONEY = (int)Math.Min(int.MaxValue, (long)GAME.PLAYER_MONEY + prize);
        Prefs.SetInt("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
    }

    /// <summary>The prize of a place: 4, 2 and 1 times the bet for places 1 to 3, nothing for the last.</summary>
    public static int Prize(int place) => place switch
    {
        1 => RACE_POINT.GOLD_NAGR,
        2 => RACE_POINT.SILVER_NAGR,
        3 => RACE_POINT.BRONZE_NAGR,
        _ => 0,
    };

    static void Lamp(GameObject? lamp, Color c)
    {
        if (lamp == null) return;
        if (lamp.GetComponent<MeshRenderer>()?.material is { } m) m.color = c;
        if (lamp.GetComponent<Light>() is { } l) l.color = c;
    }

    static void PlayAtCamera(AudioClip? clip)
    {
        if (clip != null && GameObject.FindWithTag("MainCamera") is { } cam) AudioSource.PlayClipAtPoint(clip, cam.transform.position);
    }

    static void SetText(Text? t, string line)
    {
        if (t != null && !string.Equals(t.text, line, StringComparison.Ordinal)) t.text = line;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    /// <summary>
    /// Reads the object's own switch, so hiding a parent does not change the answer.
    /// </summary>
    static bool Shown(GameObject? go) => go != null && go.activeSelf;
}
