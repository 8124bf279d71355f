using Korda.Game.Content.Sounds;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The rally run in the shared frame: the map switch as it is created, its own steps as the scene starts, its
// start button and its per-frame work.
public partial class RALLY_MANAGMENT
{
    public GameObject? RESTART_MORE;
    /// <summary>The falling snow of a snow level.</summary>
    public GameObject? SNOW_FX;
    public MusicTrack[] RACING_MUSIC = MusicLists.Racing;

    public override RunRules Rules => RunRules.Rally;
    protected override IReadOnlyList<MusicTrack> Music => RACING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override bool SnowLevel => SNOW_ACTIVE == 1;
    protected override GameObject? RetryButton => RESTART_MORE;

    protected override void Awake()
    {
        if (DEV_MODE) PARING_MANAGER.SKY_TIME = 12f;
        ChooseMap();
    }

    protected override void SetUpMode()
    {
        checkpoint = 0;
        ShowLiveMedal(GOLD);
        if (DEV_MODE)
        {
            SKY_WEATHER = "CLEAR";
            (GOLD_TIME, SILVER_TIME, BRONZE_TIME) = (170, 180, 190);
            ApplyWeather(SKY_WEATHER);
        }
        else ShowLayout();
        ClearGlass();
        GlassWeather();
        CleanTruck();
        MedalTimeTexts();
        // a new stage: no gate of another run is pending and the truck stands in no zone
        RACING_MANAGMENT.checkpoint = 0;
        RACING_MANAGMENT.in_checkpoint = false;
        RACING_MANAGMENT.FINISH_LINE = 0;
        STAGE_ZONE.Clear();
        SetActive(START_UI, true);
        if (CHECKPOINT_IMG != null) CHECKPOINT_IMG.fillAmount = 0f;
        CheckpointText();
    }

    public void START_RACE() => HideStartPanel();

    /// <summary>At the go the turn round the standing truck ends: the chase camera follows the drive.</summary>
    protected override void OnGo() => StopOrbit();

    /// <summary>Leaving the stage leaves no zone flag up behind it (a roof's would keep the rain off the career's truck).</summary>
    protected override void OnDestroy() => STAGE_ZONE.Clear();

    protected override void RunFrame()
    {
        Finish();
        CountGate();
        Clock();
        Films(Time.deltaTime);
        RainWeather();
    }
}
