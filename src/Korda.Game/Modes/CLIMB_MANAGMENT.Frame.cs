using Korda.Game.Content.Sounds;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The climb run in the shared frame: music and the clock's light refresh at its start button, a finish panel and
// a failure panel that both stop time, and the way back that always waits.
public partial class CLIMB_MANAGMENT
{
    public GameObject? FINISH_UI, FALIED_UI;
    public MusicTrack[] RACING_MUSIC = MusicLists.Racing;

    public override RunRules Rules => RunRules.Climb;
    protected override IReadOnlyList<MusicTrack> Music => RACING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override GameObject? FinishPanel => FINISH_UI;

    public void START_RACE()
    {
        HideStartPanel();
        StartMusic();
        GAME_CLOCK.SET_HOUR = 1;
    }

    /// <summary>Ends the climb: the truck goes from view and the finish or the failure panel shows, with time stopped.</summary>
    public void Finish(bool won)
    {
        ShowFinish(won ? FINISH_UI : FALIED_UI);
        SetActive(KORDA, false);
    }

    public void FINISH_RACE() => StartLeaving();

    protected override void LastSteps()
    {
        BeforeMenu();
        LoadingCanvas();
        PlayClick();
    }
}
