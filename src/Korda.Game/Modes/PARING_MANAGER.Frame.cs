using System.Globalization;
using Korda.Game.Content.Sounds;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The parking run in the shared frame: the course and the clock set up at scene start, the hitch button and the
// run's per-frame work; on the way back the canvases change before the click.
public partial class PARING_MANAGER
{
    public GameObject? RESTART_BUTTON;
    public MusicTrack[] PARKING_MUSIC = MusicLists.Parking;

    public override RunRules Rules => RunRules.Parking;
    protected override IReadOnlyList<MusicTrack> Music => PARKING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override GameObject? RetryButton => RESTART_BUTTON;

    /// <summary>The trailer indicator's colour while no trailer is needed: not seen.</summary>
    public static readonly Color NoTrailerNeeded = new(0.9f, 0.9f, 0.9f, 0f);

    public void START_RACE() => HideStartPanel();

    /// <summary>The countdown waits while the truck stands in the bay.</summary>
    protected override bool CountdownMayRun => !FINISH;

    protected override void SetUpMode()
    {
        FINISH_GAME = false;
        if (TRAILER) NEED_TRAILER = true;
        // a coupling left over from an earlier run would offer the hitch on a course without a trailer
        PRICEP_AI.DESABLE_ = PRICEP_AI.PRICEP_ = PRICEP_AI.PRICEP_INTRIGGER = false;

        SetActive(SEASON_1, false);
        SetActive(SEASON_2, false);
        if (SKY_WEATHER == "RAIN") SetActive(BIRDS, false);
        if (ID <= 20 && ID >= 0)
        {
            SetActive(SEASON_1, true);
            SetActive(Element(SEASON_1_LEVELS, ID), true);
        }
        else if (ID is >= 21 and <= 41)
        {
            SetActive(SEASON_2, true);
            SetActive(Element(SEASON_2_LEVELS, ID - 21), true);
        }

        GT_ = GOLD_TIME - 5;
        ST_ = SILVER_TIME - 5;
        BT_ = BRONZE_TIME - 5;
        int record = ReadInt(RecordKey);
        if (record != 0 && RECORD != null) RECORD.text = Clock(record);

        FINISH = false;
        DAMAGE_INT = 0;
        DAMAGE = false;
        LONG_KUZOV?.GetComponent<HitchJoint>()?.Release();

        if (GOLD_TIME_ != null) GOLD_TIME_.text = Clock(GOLD_TIME);
        if (SIVLER_TIME_ != null) SIVLER_TIME_.text = Clock(SILVER_TIME);
        if (BRONZE_TIME_ != null) BRONZE_TIME_.text = Clock(BRONZE_TIME);

        sec = min = all_time = 0;
        clockShown = -1;
        miss_ = miss_2 = miss_3 = time_out = false;
        time_out_timer = mig_timer = 0f;
        if (MEDAL != null) MEDAL.sprite = GOLD_MEDAL;
        if (!NEED_TRAILER && KUZOV_UI != null) KUZOV_UI.color = NoTrailerNeeded;
    }

    static GameObject? Element(GameObject?[] levels, int i) => i >= 0 && i < levels.Length ? levels[i] : null;

    static string Key(string prefix, int index) => prefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>"PARKING_REC" + the key index.</summary>
    public static string RecordKey => Key("PARKING_REC", KeyIndex);

    /// <summary>The clock form: "0", the minutes, ":" and the seconds with a leading 0 below 10 (65 s reads 01:05).</summary>
    public static string Clock(int seconds)
    {
        int m = seconds / 60, s = seconds % 60;
        return "0" + m.ToString(CultureInfo.InvariantCulture) + (s < 10 ? ":0" : ":") + s.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>At the go the information panel shows and the turn round the standing truck ends: the chase takes the view.</summary>
    protected override void OnGo()
    {
        SetActive(INFO, true);
        if (GameObject.Find("ORBIT_CAMERA")?.GetComponent<OrbitCamera>() is { enabled: true } orbit) orbit.enabled = false;
    }

    protected override void RunFrame()
    {
        if (PauseAllowed()) SetActive(PRICEP_BUTTON, PRICEP_AI.PRICEP_INTRIGGER);
        if (!Visible(START_UI) && !FINISH)
        {
            WarningBlink();
            TIMER();
            Desaturation();
            DamagePenalty();
        }
        if (FINISH && !Visible(FINISH_UI) && !FINISH_GAME) FinishRun();
    }

    protected override void LastSteps()
    {
        LoadingCanvas();
        PlayClick();
    }
}
