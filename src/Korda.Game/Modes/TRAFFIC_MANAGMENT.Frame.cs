using System.Globalization;
using Korda.Game.Content.Sounds;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The traffic run in the shared frame: the level's hour handed to the clock before the sky starts, the run's
// budgets and counters set up, the settings read at its start button, one panel for every end, and the way back
// that stores a won level.
public partial class TRAFFIC_MANAGMENT
{
    public GameObject? FALIED_UI, RESTARTBUTTON;
    /// <summary>The object whose audio source plays the music.</summary>
    public GameObject? MUSIC_;
    public MusicTrack[] TRAFFIC_MUSIC = MusicLists.Traffic;

    public override RunRules Rules => RunRules.Traffic;
    protected override IReadOnlyList<MusicTrack> Music => TRAFFIC_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override GameObject? FinishPanel => FALIED_UI;

    public const int StartSeconds = 60;
    /// <summary>The road's wet look in rain and its dry one.</summary>
    public static readonly Color WetRoad = new(0.6f, 0.6f, 0.6f, 1f), DryRoad = new(1f, 1f, 1f, 1f);

    /// <summary>The game clock takes the side modes' hour as it wakes: the traffic level's hour goes there first.</summary>
    protected override void Awake() => PARING_MANAGER.SKY_TIME = SKY_TIME;

    protected override void SetUpMode()
    {
        END_GAME = false;
        STATUSRACE = 0;
        settled = null;
        BENZPOINT = TUNELPOINT = TRAFFIC_CREATE = false;
        BENZ_NEAR = false;
        TIME = StartSeconds;
        CLOSE_DANGER = 0;
        CLOSE_DANGERSND = false;
        ADD_TIME = ADD_BENZ = false;
        DISTANCE = 0f;
        VSTRECH_DISTANCE = 0f;
        MAXIMUM_SPEED = 0f;
        BENZIN = 1f;
        OBGON = 0;
        DISTANCE_CABIN = 0f;
        KM = 1000;
        COLLECT_CHECKPOINTS = 0;
        maxspeed_timer = 0f;
        if (TIME_TEXT != null) TIME_TEXT.text = N(TIME) + (Russian ? " cek" : " sec");
        bool wet = SKY_WEATHER == "RAIN";
        foreach (var m in new[] { ROAD_MAT, ROAD_MAT2 })
            if (m != null) m.color = wet ? WetRoad : DryRoad;
        CHECK_TARGET();
        PARING_MANAGER.SKY_TIME = SKY_TIME;
    }

    public void START()
    {
        AutomaticGearbox();
        GAME.LANGUAGE = ReadText("LANGUAGE");
        GraphicsProfile();
        SetActive(START_UI, false);
        Blur(false);
        PlayClick();
    }

    /// <summary>At the go the target line shows and the turn round the standing truck ends: the chase takes the view.</summary>
    protected override void OnGo()
    {
        SetActive(TARGET_UI, true);
        if (GameObject.Find("ORBIT_CAMERA")?.GetComponent<OrbitCamera>() is { enabled: true } orbit) orbit.enabled = false;
    }

    /// <summary>The end panel, at whatever speed the run's slow-down has reached; the retry shows after a lost run.</summary>
    public void Finish()
    {
        FinishTexts();
        ShowFinish(FALIED_UI);
        SetActive(RESTARTBUTTON, STATUSRACE != 0);
    }

    public void EXIT() => StartLeaving();

    /// <summary>The click; a won run marks its level done and opens the next one (a done level stays done) and flushes; the canvases.</summary>
    protected override void LastSteps()
    {
        PlayClick();
        if (STATUSRACE == 0)
        {
            string next = "TRAFFIC" + (ID + 1).ToString(CultureInfo.InvariantCulture);
            if (TryFind(next, out _) && ReadInt(next) == 0) Write(next, 1);
            Write("TRAFFIC" + ID.ToString(CultureInfo.InvariantCulture), 2);
            Prefs.Save();
        }
        LoadingCanvas();
    }
}
