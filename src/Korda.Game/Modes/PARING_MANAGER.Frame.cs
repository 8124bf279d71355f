using Korda.Game.Content.Sounds;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The parking run in the shared frame: its start button; on the way back the canvases change before the click.
public partial class PARING_MANAGER
{
    public GameObject? RESTART_BUTTON;
    public MusicTrack[] PARKING_MUSIC = MusicLists.Parking;

    public override RunRules Rules => RunRules.Parking;
    protected override IReadOnlyList<MusicTrack> Music => PARKING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override GameObject? RetryButton => RESTART_BUTTON;

    public void START_RACE() => HideStartPanel();

    protected override void LastSteps()
    {
        LoadingCanvas();
        PlayClick();
    }
}
