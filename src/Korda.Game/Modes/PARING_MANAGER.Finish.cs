using Korda.Game.Core;
using Korda.Platform.Storage;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The finish in the bay: the time, the record, the medal bands from bronze to gold with the next level opened,
// and the panel; time keeps running at the driving speed behind it.
public partial class PARING_MANAGER
{
    public const int RussianBronzeGap = 114, RussianSilverGap = 112, RussianGoldGap = 115;
    public const int EnglishBronzeGap = 110, EnglishSilverGap = 111, EnglishGoldGap = 111;

    /// <summary>The medal text of a band (1 gold .. 3 bronze, 4 none) in the game's language, the blank runs wrapping its two lines.</summary>
    public static string FinishText(int code, bool russian) => (code, russian) switch
    {
        (Medals.BRONZE, true) => "Поздравляем!" + new string(' ', RussianBronzeGap) + "Вы выиграли БРОНЗОВУЮ НАГРАДУ!",
        (Medals.SILVER, true) => "Поздравляем!" + new string(' ', RussianSilverGap) + "Вы получили СЕРЕБРЯННУЮ НАГРАДУ!",
        (Medals.GOLD, true) => "Поздравляем!" + new string(' ', RussianGoldGap) + "Вы получили ЗОЛОТУЮ НАГРАДУ!",
        (Medals.BRONZE, false) => "Congratulations!" + new string(' ', EnglishBronzeGap) + "You get a the BRONZE MEDAL!",
        (Medals.SILVER, false) => "Congratulations!" + new string(' ', EnglishSilverGap) + "You get a SILVER MEDAL!",
        (Medals.GOLD, false) => "Congratulations!" + new string(' ', EnglishGoldGap) + "You get a GOLD MEDAL!",
        (_, true) => "К сожалению вы остались без награды...",
        _ => "Unfortunately you were left without a medal ...",
    };

    /// <summary>The finish evaluation, once per run; every key it writes reaches the disk in one flush at its end.</summary>
    void FinishRun()
    {
        Blur(true);
        if (MUSIC != null) MUSIC.enabled = false;
        if (Truck is { } c)
        {
            c.handbrakeInput = 1f;
            c.StopEngine();
        }
        SetActive(UI, false);
        BrakeImage(false);
        SetActive(INFO, false);

        if (FINISH_TIME != null) FINISH_TIME.text = Clock(all_time);

        int record = ReadInt(RecordKey);
        bool written = false;
        if (record != 0 && all_time >= record)
        {
            if (BEST_REC != null) BEST_REC.text = Clock(record);
            SetActive(NEW_REC, false);
            SetActive(OLD_REC, true);
        }
        else
        {
            Write(RecordKey, all_time);
            written = true;
            SetActive(OLD_REC, false);
            SetActive(NEW_REC, true);
        }

        bool russian = GAME.LANGUAGE == "RUSSIAN";
        int best = Medals.NONE;
        foreach (var (code, limit) in new[] { (Medals.BRONZE, BRONZE_TIME), (Medals.SILVER, SILVER_TIME), (Medals.GOLD, GOLD_TIME) })
        {
            if (all_time > limit) continue;
            Write(Key("PARKING", KeyIndex + 1), 1);
            string medalKey = Key("PARKING_MEDAL", KeyIndex);
            if (ReadInt(medalKey) > code) Write(medalKey, code);
            written = true;
            Play(WIN_SND);
            if (FINISH_TEXT != null) FINISH_TEXT.text = FinishText(code, russian);
            best = code;
        }
        if (all_time > BRONZE_TIME)
        {
            Play(LOSE_SND);
            if (FINISH_TEXT != null) FINISH_TEXT.text = FinishText(Medals.NONE, russian);
        }
        // the next level's key is kept even when neither the record nor the medal changed
        if (written) Prefs.Save();

        FINISH_GAME = true;
        // the medal pictures, the retry button, the way back and the panel; the engine is already off
        FinishWithMedal(best);
    }
}
