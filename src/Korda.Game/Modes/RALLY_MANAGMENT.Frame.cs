using Korda.Game.Content.Sounds;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The rally run in the shared frame: its start button and, in a snow level, the falling snow.
public partial class RALLY_MANAGMENT
{
    public GameObject? RESTART_MORE;
    /// <summary>The falling snow of a snow level.</summary>
    public GameObject? SNOW;
    public MusicTrack[] RACING_MUSIC = MusicLists.Racing;

    public override RunRules Rules => RunRules.Rally;
    protected override IReadOnlyList<MusicTrack> Music => RACING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override bool SnowLevel => SNOW_ACTIVE == 1;
    protected override GameObject? RetryButton => RESTART_MORE;

    protected override void SetUpMode() => SetActive(SNOW, SKY_WEATHER == "SNOW");

    public void START_RACE() => HideStartPanel();
}
