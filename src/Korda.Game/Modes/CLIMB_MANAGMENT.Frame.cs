using Korda.Game.Content.Sounds;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The climb run in the shared frame: the budgets and the course as it is created, its looks as the scene starts,
// music and the clock's light refresh at its start button, the per-frame budgets, dirt, finish and fail, and the
// way back that always waits and puts the plain windscreen back.
public partial class CLIMB_MANAGMENT
{
    public GameObject? FINISH_UI, FALIED_UI;
    public MusicTrack[] RACING_MUSIC = MusicLists.Racing;
    /// <summary>The course layouts the seasons share.</summary>
    public GameObject?[] LEVELS = new GameObject?[Courses];

    public override RunRules Rules => RunRules.Climb;
    protected override IReadOnlyList<MusicTrack> Music => RACING_MUSIC;
    protected override string LevelWeather => SKY_WEATHER;
    protected override GameObject? FinishPanel => FINISH_UI;

    protected override void Awake()
    {
        FINISH_ = false;
        Truck?.StopEngine();
        if (SAT != null) SAT.enabled = false;
        if (FROST != null)
        {
            FROST.enabled = FROST_LEVEL > 0f;
            if (FROST_LEVEL > 0f) FROST.amount = FrostStrength(FROST_LEVEL);
        }
        FALIED_ = false;
        TIME = HILL_LEVELS.TIME__;
        BENZ_ = HILL_LEVELS.BENZ__;
        int course = CourseIndex(ID, SEASON_2, SEASON_3);
        if (course >= 0 && course < LEVELS.Length) SetActive(LEVELS[course], true);
        if (BENZ_ > 0f && BENZ_START != null) BENZ_START.color = Color.white;
        if (TIME > 0f && TIME_START != null) TIME_START.color = Color.white;
    }

    /// <summary>The frost effect's strength for a level's frost: a frost of 5 gives 0.5.</summary>
    public static float FrostStrength(float frost) => frost / 5f * 0.5f;

    protected override void SetUpMode()
    {
        ended = false;
        play_snd = 0;
        SceneLooks();
    }

    public void START_RACE()
    {
        GAME_CLOCK.SET_HOUR = 1;
        HideStartPanel();
        Bar(BENZIN_IMG, BENZ_ > 0f ? BENZ_ : 1f);
        Bar(TIME_IMG, TIME > 0f ? TIME : 1f);
        StartMusic();
    }

    protected override void RunFrame()
    {
        var c = Truck;
        if (!ended) Budgets(c != null ? c.gasInput : 0f, Time.deltaTime);
        if (SKY_WEATHER == "RAIN") Dvorniki.SWITCH = true;
        Dirt(c != null ? c.speed : 0f, Time.deltaTime);
        if (FINISH_) Finished();
        if (FALIED_) Failed();
    }

    /// <summary>Ends the climb: the truck goes from view and the finish or the failure panel shows, with time stopped.</summary>
    public void Finish(bool won)
    {
        ended = true;
        ShowFinish(won ? FINISH_UI : FALIED_UI);
        SetActive(KORDA, false);
        Overlay(false);
        GAME.BLUR_UI = true;
    }

    /// <summary>At the go the turn round the standing truck ends: the chase camera follows the climb.</summary>
    protected override void OnGo() => StopOrbit();

    public void FINISH_RACE() => StartLeaving();

    protected override void LastSteps()
    {
        BeforeMenu();
        LoadingCanvas();
        PlayClick();
    }

    /// <summary>Back to the plain windscreen before the menu.</summary>
    protected override void BeforeMenu()
    {
        if (glass != null) glass.mainTexture = NORM_STEKLO;
    }
}
