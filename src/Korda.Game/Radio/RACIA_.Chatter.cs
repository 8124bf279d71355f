using System.Collections;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

// The CB channel: the panel, the player's questions and answers, the other truckers' questions now and then,
// the typed replies with their voices, the signal bar and the small experience reward.
public partial class RACIA_
{
    /// <summary>A road event is near: traffic answers tell of an accident or a jam.</summary>
    public static bool EVENT_INZONE;

    public GameObject? RACIA_ICON, XP_RACIA_UI;
    /// <summary>Must be on for other truckers to speak.</summary>
    public Toggle? SPEECH_TOGGLE;
    public GameObject? RACIA_POPUP, PLAYER_UI;
    public Text? RACIA_POPUP_TEXT;
    /// <summary>The camera placed beside the truck after a tow.</summary>
    public GameObject? Camera_;
    public AudioClip? PICK_UP_SND;
    /// <summary>The CB panel.</summary>
    public GameObject? RACIA_OBJ;
    public GameObject? RADIO_BUTTON, RACIA_BUTTON;
    public AudioClip? CLICK;
    public GameObject? MAIN_MENU, ASK_MENU, ANSWER_MENU;
    public AudioClip[] WEATHER_CLEAR = [], WEATHER_RAIN_HEAVY = [], TRAFFIC_LOW = [], TRAFFIC_MED = [], TRAFFIC_HEAVY = [], TRAFFIC_POLICE = [],
        WEATHER_ASK = [], TRAFFIC_ASK = [], SAY_THANKS = [], SAY_THANKS_SLEEP = [], REPEAT_ANSWER = [];
    /// <summary>The toggle for other truckers' questions (mirrors "RACIA_INCOMING").</summary>
    public Toggle? IN_COMING;
    public Image? signal_;
    public float ask_timer, ask_timer2, say_thanks_timer, answer_timer, answer_timer2;
    public int trr, traffic_;
    public string ask_theme = "";
    public float speech_timer;
    public int speech_rnd, repeat_rnd;
    public float ask_waiting_answer;
    public Button? ANSWER_BUTTON, ASK_BUTTON;
    public string story = "";
    public int xp_;
    public bool SWITCH;
    public int CHECL;

    /// <summary>Seconds of game time per typed character.</summary>
    public const float TypeStep = 0.044f;
    /// <summary>The other trucker's question is about to be spoken; the answer window opens at this value and closes over 21 s.</summary>
    public const float AnswerWindow = 7f;
    /// <summary>Experience for every five presses of ask and answer.</summary>
    public const float XpReward = 0.05f;

    public static readonly Color SignalWhite = new(1f, 1f, 1f, 0.8f), SignalYellow = new(1f, 1f, 0f, 0.8f), SignalRed = new(1f, 0f, 0f, 0.8f);

    AudioSource? voice;
    Routine? typing;

    AudioSource Voice => voice ??= GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void Awake() => LOAD_RACIA();

    protected override void Start() => SETUP_RACIA();

    /// <summary>The creation step: timers cleared, the incoming toggle from the store (without its change handler).</summary>
    public void LOAD_RACIA()
    {
        EVENT_INZONE = false;
        ask_timer = ask_timer2 = answer_timer = answer_timer2 = 0f;
        SWITCH = Prefs.GetInt("RACIA_INCOMING") != 0;
        IN_COMING?.SetIsOnWithoutNotify(SWITCH);
        Voice.playOnAwake = true;
        Voice.loop = false;
    }

    /// <summary>The start step: asking opens once the first cargo order was taken; the voice's volume.</summary>
    public void SETUP_RACIA()
    {
        CHECL = Prefs.GetInt("FIRST_GRUZ");
        bool taken = CHECL != 0;
        if (ASK_BUTTON != null) ASK_BUTTON.interactable = taken;
        if (ANSWER_BUTTON != null) ANSWER_BUTTON.interactable = false;
        if (taken) RACIA_ICON?.SetActive(true);
        CHANGE_VOLUME();
    }

    public void CHANGE_VOLUME() => Voice.volume = GAME.ENGINE_VOLUME * 10f;

    public void CHECK()
    {
        LOAD_RACIA();
        SETUP_RACIA();
        if (ASK_BUTTON != null) ASK_BUTTON.interactable = true;
        if (ANSWER_BUTTON != null) ANSWER_BUTTON.interactable = false;
        CHECL = Prefs.GetInt("FIRST_GRUZ");
    }

    public void PLAY_CLICK() => PoliceScene.PlayAtCamera(CLICK);

    public void OPEN_RACIA()
    {
        SignalStep();
        PLAY_CLICK();
        PoliceScene.PlayAtCamera(PICK_UP_SND);
        RACIA_OBJ?.SetActive(true);
        MAIN_MENU?.SetActive(true);
        ASK_MENU?.SetActive(false);
        ANSWER_MENU?.SetActive(false);
        RADIO_BUTTON?.SetActive(false);
        RACIA_BUTTON?.SetActive(false);
    }

    public void CLOSE_RACIA()
    {
        PLAY_CLICK();
        ClosePanel();
    }

    void ClosePanel()
    {
        RACIA_OBJ?.SetActive(false);
        RADIO_BUTTON?.SetActive(true);
        RACIA_BUTTON?.SetActive(true);
    }

    public void OPEN_ASKMENU() => Page(ASK_MENU);

    public void OPEN_ANSWERMENU() => Page(ANSWER_MENU);

    void Page(GameObject? page)
    {
        PLAY_CLICK();
        MAIN_MENU?.SetActive(false);
        page?.SetActive(true);
    }

    public void ASK_WEATHER() => Ask(ref ask_timer);

    public void ASK_TRAFFIC() => Ask(ref ask_timer2);

    void Ask(ref float timer)
    {
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_on_the_phone, 100, _ => { });
        xp_++;
        PLAY_CLICK();
        ClosePanel();
        if (say_thanks_timer == 0f) timer = 1f;
    }

    public void ANSWER_WEATHER() => Answer("traffic");

    public void ANSWER_TRAFFIC() => Answer("weather");

    /// <summary>An answer to another trucker's question; <paramref name="otherTopic"/> is the topic it does not answer.</summary>
    void Answer(string otherTopic)
    {
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_welcome_how_do_you_hear, 100, _ => { });
        xp_++;
        PLAY_CLICK();
        ClosePanel();
        repeat_rnd = ask_theme == otherTopic ? 7 : 0;
        if (ask_waiting_answer > 0f) StartRoutine(SAY_THANKS_());
    }

    /// <summary>The incoming toggle's change: other truckers' questions on or off, stored at once.</summary>
    public void CHANGE_INCOMING()
    {
        SWITCH = !SWITCH;
        Prefs.SetInt("RACIA_INCOMING", SWITCH ? 1 : 0);
        Prefs.Save();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (xp_ > 4 && !GAME.BLUR_UI)
        {
            xp_ = 0;
            XP_RACIA_UI?.SetActive(true);
            GAME.PLAYER_XP += XpReward;
        }
        if (ASK_BUTTON != null)
            ASK_BUTTON.interactable = ask_timer == 0f && ask_timer2 == 0f && ask_waiting_answer == 0f && !Shown(RACIA_POPUP) && CHECL == 1;
        if (say_thanks_timer > 0f)
        {
            say_thanks_timer -= dt;
            if (say_thanks_timer < 0.1f) say_thanks_timer = 0f;
        }
        if (ask_waiting_answer > 0f)
        {
            if (ANSWER_BUTTON != null) ANSWER_BUTTON.interactable = true;
            ask_waiting_answer = Math.Max(0f, ask_waiting_answer - dt / 3f);
        }
        else if (ANSWER_BUTTON != null) ANSWER_BUTTON.interactable = false;
        if (SPEECH_TOGGLE?.isOn != true || !SWITCH || MISSION_MANAGER.IN_MISSION) speech_timer = 0f;

        int frame = Time.frameCount;
        if (frame % 300 == 0) BuildUp(dt);
        if (frame % 10 != 0) return;

        if (answer_timer > 0f)
        {
            answer_timer -= dt;
            if (answer_timer < 0.1f) OtherAsks(WEATHER_ASK, RaciaBands.WEATHER_ASK, "weather", ref answer_timer);
        }
        if (answer_timer2 > 0f)
        {
            answer_timer2 -= dt;
            if (answer_timer2 < 0.1f) OtherAsks(TRAFFIC_ASK, RaciaBands.TRAFFIC_ASK, "traffic", ref answer_timer2);
        }
        if (ask_timer > 0f)
        {
            ask_timer -= dt * Rand.Range(1, 3);
            if (ask_timer < 0.1f)
            {
                WeatherAnswer();
                ask_timer = 0f;
            }
        }
        if (ask_timer2 > 0f)
        {
            ask_timer2 -= dt * Rand.Range(1, 3);
            if (ask_timer2 < 0.1f)
            {
                TrafficAnswer();
                ask_timer2 = 0f;
            }
        }
        if (!Voice.isPlaying && ask_timer == 0f && ask_timer2 == 0f && answer_timer == 0f && answer_timer2 == 0f && say_thanks_timer == 0f)
            Voice.enabled = false;
    }

    bool HudShown => PLAYER_UI == null || PLAYER_UI.activeInHierarchy;

    /// <summary>Every 300th frame the channel may come alive: the build-up grows and, past 22, another trucker's question is on its way.</summary>
    void BuildUp(float dt)
    {
        if (Shown(RACIA_OBJ) || ask_timer != 0f || ask_timer2 != 0f || answer_timer != 0f || answer_timer2 != 0f || ask_waiting_answer != 0f) return;
        if (SPEECH_TOGGLE?.isOn != true || !HudShown || RACING_TRACK_CONTROL.START_NOW) return;
        speech_timer += 15f * dt + Rand.Range(-1, 2);
        if (speech_timer <= 22f || GAME.BLUR_UI || DPS_PATRUL.CHASE || !HudShown) return;
        speech_timer = 0f;
        speech_rnd = Rand.Range(0, 1);
        if (speech_rnd == 0) answer_timer = 1f;
        else answer_timer2 = 1f;
    }

    void OtherAsks(AudioClip[] clips, RaciaBands.Line[] lines, string theme, ref float timer)
    {
        Say(clips, lines, typed: true);
        ask_theme = theme;
        ask_waiting_answer = AnswerWindow;
        timer = 0f;
    }

    void WeatherAnswer()
    {
        if (WEATHER_CONTROL.WEATHER_STATUS == "RAIN" && !MAP_CHANGER.CURRENT_MAP_SNOW) Say(WEATHER_RAIN_HEAVY, RaciaBands.WEATHER_RAIN_HEAVY, typed: false);
        else if (WEATHER_CONTROL.WEATHER_STATUS == "RAIN")
        {
            // rain on the snow map: the heavenly-floods line goes into the bubble without showing it
            trr = 10;
            SetBubble(Pick(RaciaBands.WEATHER_RAIN_HEAVY[trr]));
            PlayVoice(WEATHER_RAIN_HEAVY);
        }
        else Say(WEATHER_CLEAR, RaciaBands.WEATHER_CLEAR, typed: true);
    }

    /// <summary>The traffic class: an event near, else a patrol's zone, else free or slow at even odds.</summary>
    public static int TrafficClass(bool eventNear, bool patrolZone) =>
        eventNear ? 2 : patrolZone ? 3 : Rand.Range(0, 1);

    void TrafficAnswer()
    {
        traffic_ = TrafficClass(EVENT_INZONE, DPS_PATRUL.DPS_IN_ZONE);
        switch (traffic_)
        {
            case 0: Say(TRAFFIC_LOW, RaciaBands.TRAFFIC_LOW, typed: true); break;
            case 1: Say(TRAFFIC_MED, RaciaBands.TRAFFIC_MED, typed: true); break;
            case 2: Say(TRAFFIC_HEAVY, RaciaBands.TRAFFIC_HEAVY, typed: true); break;
            default: Say(TRAFFIC_POLICE, RaciaBands.TRAFFIC_POLICE, typed: true); break;
        }
    }

    /// <summary>The band of the reply to the player's answer: not made out, go to sleep, or thanks.</summary>
    public static string ReplyBand(int repeat, float signal, float sleep) =>
        repeat == 7 || signal < 0.2f ? nameof(REPEAT_ANSWER) : sleep > 0.3f ? nameof(SAY_THANKS) : nameof(SAY_THANKS_SLEEP);

    IEnumerator SAY_THANKS_()
    {
        say_thanks_timer = 4f;
        yield return new WaitSeconds(4f);
        ask_timer = ask_timer2 = answer_timer = answer_timer2 = ask_waiting_answer = 0f;
        // shown anew before the line
        RACIA_POPUP?.SetActive(false);
        switch (ReplyBand(repeat_rnd, signal_?.fillAmount ?? 1f, GAME.SLEEP))
        {
            case nameof(REPEAT_ANSWER):
                Say(REPEAT_ANSWER, RaciaBands.REPEAT_ANSWER, typed: true);
                CHANGE_VOLUME();
                break;
            case nameof(SAY_THANKS): Say(SAY_THANKS, RaciaBands.SAY_THANKS, typed: true); break;
            default: Say(SAY_THANKS_SLEEP, RaciaBands.SAY_THANKS_SLEEP, typed: true); break;
        }
    }

    /// <summary>A line of a band drawn at random, into the shown bubble (typed or at once), with its voice.</summary>
    internal void Say(AudioClip[] clips, RaciaBands.Line[] lines, bool typed)
    {
        int count = clips.Length > 0 ? Math.Min(clips.Length, lines.Length) : lines.Length;
        trr = Rand.Range(0, count - 1);
        RACIA_POPUP?.SetActive(true);
        string line = Pick(lines[trr]);
        if (typed)
        {
            story = line;
            if (RACIA_POPUP_TEXT != null) RACIA_POPUP_TEXT.text = "";
            if (typing != null) StopRoutine(typing);
            typing = StartRoutine(PlayText());
            EngineLog.Info("cb radio: " + line);
        }
        else SetBubble(line);
        PlayVoice(clips);
    }

    void SetBubble(string line)
    {
        if (typing != null) StopRoutine(typing);
        typing = null;
        if (RACIA_POPUP_TEXT != null) RACIA_POPUP_TEXT.text = line;
        EngineLog.Info("cb radio: " + line);
    }

    void PlayVoice(AudioClip[] clips)
    {
        Voice.enabled = false;
        if (trr >= 0 && trr < clips.Length) Voice.clip = clips[trr];
        Voice.enabled = true;
    }

    static string Pick(RaciaBands.Line l) => Russian ? l.Ru : l.En;

    /// <summary>The typewriter: one character of the story every 0.044 s of game time.</summary>
    IEnumerator PlayText()
    {
        string line = story;
        float elapsed = 0f;
        int shown = 0;
        while (true)
        {
            int due = Math.Min(line.Length, (int)(elapsed / TypeStep) + 1);
            if (due > shown && RACIA_POPUP_TEXT != null) RACIA_POPUP_TEXT.text = line[..due];
            shown = due;
            if (elapsed >= line.Length * TypeStep) yield break;
            yield return null;
            elapsed += Time.deltaTime;
        }
    }

    /// <summary>One step of the signal bar at each opening of the panel, then its colour.</summary>
    void SignalStep()
    {
        if (signal_ == null) return;
        float fill = signal_.fillAmount;
        fill += fill > 0.5f ? Rand.Range(-0.2f, 0.1f) : Rand.Range(-0.1f, 0.2f);
        signal_.fillAmount = Math.Clamp(fill, 0f, 1f);
        if (SignalColour(signal_.fillAmount) is { } c) signal_.color = c;
    }

    /// <summary>The bar's colour for a fill, or null for exactly 0.5, which keeps the colour it had.</summary>
    public static Color? SignalColour(float fill) =>
        fill < 0.3f ? SignalRed : fill < 0.5f ? SignalYellow : fill > 0.5f ? SignalWhite : null;
}
