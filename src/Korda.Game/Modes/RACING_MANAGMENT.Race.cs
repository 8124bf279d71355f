using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The race itself: the counters cleared at the scene's start, the place and the gate texts after each counted
// gate pass, the progress bar and its flash, the rain's wipers and sprays, and the finish with its keys.
public partial class RACING_MANAGMENT
{
    /// <summary>The race panel, its gate and place texts, the progress bar and the gate flash.</summary>
    public GameObject? CHECKPOINT_UI, CHECKPOINT_EFFECT;
    public Text? CHECKPOINT_TEXT, CHECKPOINT_MESTO;
    public Image? POLOSA;
    /// <summary>The finish panel's congratulation and place lines.</summary>
    public Text? NAGR_TEXT, PLACE_TEXT;
    public AudioClip? WIN_SND, LOSE_SND;
    /// <summary>The spray thrown up by the wheels in the rain.</summary>
    public GameObject[] RAIN_WHEEL = [];

    /// <summary>Blanks between the two sentences of a congratulation.</summary>
    public const int RussianGap = 117, EnglishGap = 113;

    /// <summary>Seconds the gate flash stays shown.</summary>
    const float FlashSeconds = 0.6f;
    float flashLeft;
    readonly System.Text.StringBuilder texts = new(48);

    /// <summary>The race's counters and texts at the scene's start.</summary>
    void ClearRace()
    {
        need_checkpoint = CHECKPOINT_ALL;
        mesto_current = 0;
        if (POLOSA != null) POLOSA.fillAmount = 0f;
        checkpoint = checkpoint_AI1 = checkpoint_AI2 = checkpoint_AI3 = 0;
        in_checkpoint = false;
        UPD_POSIITONS = false;
        MISSION_MANAGER.IN_MISSION = true;
        GAME.KORDA_DIRT_ALPHA = 0f;
        FINISH_LINE = 0;
        SetActive(CHECKPOINT_UI, false);
        SetActive(CHECKPOINT_EFFECT, false);
        WriteTexts();
    }

    /// <summary>
    /// The player's place from the gates passed: behind every rival with more gates (a finished rival's 999 is
    /// always more); first only when every rival has fewer; a tie with no rival ahead keeps the place it had.
    /// </summary>
    public static int Place(int player, int ai1, int ai2, int ai3, int previous)
    {
        int ahead = (ai1 > player ? 1 : 0) + (ai2 > player ? 1 : 0) + (ai3 > player ? 1 : 0);
        if (ahead > 0) return ahead + 1;
        return ai1 < player && ai2 < player && ai3 < player ? 1 : previous;
    }

    protected override void RunFrame()
    {
        RaceFinish();
        Rain();
        if (UPD_POSIITONS)
        {
            mesto_current = Place(checkpoint, checkpoint_AI1, checkpoint_AI2, checkpoint_AI3, mesto_current);
            WriteTexts();
            UPD_POSIITONS = false;
            if (FINISH_LINE == 1) FINISH_LINE = 2;
        }
        if (in_checkpoint)
        {
            if (POLOSA != null && CHECKPOINT_ALL > 0) POLOSA.fillAmount = (float)checkpoint / CHECKPOINT_ALL;
            SetActive(CHECKPOINT_EFFECT, true);
            flashLeft = FlashSeconds;
            in_checkpoint = false;
        }
        else if (flashLeft > 0f && (flashLeft -= Time.unscaledDeltaTime) <= 0f) SetActive(CHECKPOINT_EFFECT, false);
    }

    void WriteTexts()
    {
        bool ru = GAME.LANGUAGE == "RUSSIAN";
        if (CHECKPOINT_TEXT != null)
        {
            texts.Clear().Append(ru ? "Чекпоинт " : "Checkpoint ").Append(checkpoint).Append(" / ").Append(CHECKPOINT_ALL);
            CHECKPOINT_TEXT.text = texts.ToString();
        }
        if (CHECKPOINT_MESTO != null)
        {
            texts.Clear().Append(ru ? "Место " : "Place ").Append(mesto_current).Append(" / 4");
            CHECKPOINT_MESTO.text = texts.ToString();
        }
    }

    void Rain()
    {
        if (SKY_WEATHER != "RAIN") return;
        Dvorniki.SWITCH = true;
        SetActive(RAIN, hide_RAIN.HIDE_R != 1);
        bool spray = TRUCK_PHYSICS.CAR_SPEED > 20;
        foreach (var s in RAIN_WHEEL) SetActive(s, spray);
    }

    /// <summary>The finish: every gate passed, the finish gate's pass counted, the panel not yet shown.</summary>
    void RaceFinish()
    {
        if (checkpoint != need_checkpoint || FINISH_LINE != 2 || Visible(FINISH_UI)) return;
        FINISH_LINE = 0;
        int place = Math.Clamp(mesto_current, Medals.GOLD, Medals.NONE);
        if (place != Medals.NONE) WriteKeys(place);
        var (nagr, placeText) = FinishTexts(place, GAME.LANGUAGE == "RUSSIAN");
        if (NAGR_TEXT != null) NAGR_TEXT.text = nagr;
        if (PLACE_TEXT != null) PLACE_TEXT.text = placeText;
        SetActive(CHECKPOINT_UI, false);
        FinishWithMedal(place);
        Play(place != Medals.NONE ? WIN_SND : LOSE_SND);
    }

    /// <summary>The next level opens; the medal is kept only when it is better than the one stored; one flush.</summary>
    static void WriteKeys(int place)
    {
        int k = ID2 > 41 ? ID2 : ID;
        Write("RACING" + (k + 1), 1);
        string medal = "RACING_MEDAL" + k;
        if (place < ReadInt(medal)) Write(medal, place);
        Prefs.Save();
    }

    static readonly string[] RuMedal = ["ЗОЛОТУЮ", "СЕРЕБРЯННУЮ", "БРОНЗОВУЮ"], EnMedal = ["GOLD", "SILVER", "BRONZE"];
    static readonly string[] RuPlace = ["ПЕРВОЕ МЕСТО", "ВТОРОЕ МЕСТО", "ТРЕТЬЕ МЕСТО", "ПОСЛЕДНЕЕ МЕСТО"];
    static readonly string[] EnPlace = ["FIRST PLACE", "SECOND PLACE", "THIRD PLACE", "LAST PLACE"];

    /// <summary>The finish panel's congratulation and place texts for a place 1..4.</summary>
    public static (string nagr, string place) FinishTexts(int place, bool russian)
    {
        string nagr = place == Medals.NONE
            ? russian ? "К сожалению вы остались без награды..." : "Unfortunately you were left without a medal ..."
            : russian
                ? "Поздравляем!" + new string(' ', RussianGap) + "Вы получили " + RuMedal[place - 1] + " НАГРАДУ!"
                : "Congratulations!" + new string(' ', EnglishGap) + "You won the " + EnMedal[place - 1] + " MEDAL!";
        return (nagr, (russian ? RuPlace : EnPlace)[place - 1]);
    }
}
