using Korda.Game.Content.Sounds;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The racing run in the shared frame: its start button, its countdown panel shown from the start and the race
// phases at the start button and at the go.
public partial class RACING_MANAGMENT
{
    /// <summary>The racing countdown runs (cleared at the go).</summary>
    public static bool start_race;

    public GameObject? RESTART_MORE;
    public MusicTrack[] RACING_MUSIC = MusicLists.Racing;

    public override RunRules Rules => RunRules.Racing;
    protected override IReadOnlyList<MusicTrack> Music => RACING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override bool SnowLevel => SNOW_ACTIVE == 1;
    protected override GameObject? RetryButton => RESTART_MORE;

    protected override void SetUpMode()
    {
        ChooseMap();
        START_RACING = 0;
        ClearRace();
        SetActive(start_ui, true);
    }

    public void START()
    {
        PlayClick();
        Blur(false);
        SetActive(START_UI, false);
        START_RACING = 1;
    }

    protected override void OnGo()
    {
        START_RACING = 2;
        start_race = false;
        SetActive(CHECKPOINT_UI, true);
    }

    /// <summary>The finish panel's retry: the same race again.</summary>
    public void RESTART_RACE()
    {
        PlayClick();
        Reload();
    }
}
