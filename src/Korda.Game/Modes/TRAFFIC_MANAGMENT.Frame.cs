using System.Globalization;
using Korda.Game.Content.Sounds;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The traffic run in the shared frame: the level's hour handed to the clock before the sky starts, the settings
// read at its start button, one panel for every end, and the way back that stores a won level.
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

    /// <summary>The game clock takes the side modes' hour as it wakes: the traffic level's hour goes there first.</summary>
    protected override void Awake() => PARING_MANAGER.SKY_TIME = SKY_TIME;

    protected override void SetUpMode()
    {
        END_GAME = false;
        STATUSRACE = 0;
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

    /// <summary>The end panel, at whatever speed the run's slow-down has reached; the retry shows after a lost run.</summary>
    public void Finish()
    {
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
