using System.Globalization;
using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The eight targets: what each counts, its texts on the start panel and on the display, and the finish panel's results.
public partial class TRAFFIC_MANAGMENT
{
    /// <summary>A target's prefix, long suffix (start panel) and short suffix (display), Russian or English; the display's prefix where it differs.</summary>
    public static (string prefix, string longSuffix, string shortSuffix, string displayPrefix) TargetTexts(string target, bool russian)
    {
        (string, string, string, string) Both(string p, string l, string s) => (p, l, s, p);
        return (target, russian) switch
        {
            ("DISTANCE", true) => Both("Проехать ", " метров", " метров"),
            ("DISTANCE", false) => Both("Reach ", " meters", " meters"),
            ("DISTANCE+", true) => Both("Проехать ", " метров, не выезжая на встречную сторону", " метров"),
            ("DISTANCE+", false) => Both("Reach ", " meters, without going to the opposite side", " meters"),
            ("DISTANCE++", true) => Both("Проехать ", " метров, с видом из кабины", " метров"),
            ("DISTANCE++", false) => Both("Reach ", " meters, with a view from the cabin", " meters"),
            ("VSTRECH_DISTANCE", true) => Both("Проехать ", " метров, по встречной полосе", " метров"),
            ("VSTRECH_DISTANCE", false) => Both("Reach ", " meters, on the opposite lanes", " meters"),
            ("DANGER_CLOSE", true) => Both("Выполнить ", " опасных сближений", " опасных сближений"),
            ("DANGER_CLOSE", false) => Both("Complete ", " dangerous approaches", " dangerous approaches"),
            ("OBGON", true) => Both("Выполнить ", " обгонов машин", " обгонов машин"),
            ("OBGON", false) => Both("Complete ", " overtaking cars", " overtaking cars"),
            ("COLLECT", true) => Both("Собрать ", " чекпоинтов", " чекпоинтов"),
            ("COLLECT", false) => Both("Collect ", " checkpoint", " checkpoint"),
            ("MAXSPEED", true) => ("Удерживать максимальную скорость ", " секунд", " сек", "Удерживать макс. скорость "),
            ("MAXSPEED", false) => ("Hold maximum speed ", " sec", " sec", "Hold maximum speed "),
            _ => ("", "", "", ""),
        };
    }

    /// <summary>The amount a target asks for; below 1 it counts as 1 (an empty target would be won at once and fill no bar).</summary>
    public static int Amount => Math.Max(AMOUNT, 1);

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills the start panel's target line and the display's.</summary>
    public void CHECK_TARGET()
    {
        var (prefix, longSuffix, shortSuffix, displayPrefix) = TargetTexts(TARGET, Russian);
        if (TARGET_TEXT != null) TARGET_TEXT.text = prefix + N(AMOUNT) + longSuffix;
        if (TARGET_UI_TEXT != null) TARGET_UI_TEXT.text = displayPrefix + N(AMOUNT) + shortSuffix;
    }

    /// <summary>The progress of the level's target ("DANGER_CLOSE" is tested with its banner).</summary>
    float Progress() => TARGET switch
    {
        "DISTANCE" or "DISTANCE+" => DISTANCE,
        "DISTANCE++" => DISTANCE_CABIN,
        "VSTRECH_DISTANCE" => VSTRECH_DISTANCE,
        "OBGON" => OBGON,
        "COLLECT" => COLLECT_CHECKPOINTS,
        "MAXSPEED" => maxspeed_timer,
        _ => float.NaN,
    };

    /// <summary>The target test of every 10th frame: the bar, and the win once the progress reaches the amount.</summary>
    void TestTarget()
    {
        float progress = Progress();
        if (float.IsNaN(progress)) return;
        if (TARGET_UI_LINE != null) TARGET_UI_LINE.fillAmount = progress / Amount;
        if (progress >= Amount) Won();
    }

    static void Won()
    {
        END_GAME = true;
        STATUSRACE = 0;
    }

    /// <summary>The result line of a run's end, in the game's language.</summary>
    public static string Result(int status, bool russian) => (status, russian) switch
    {
        (0, true) => "ЦЕЛЬ ВЫПОЛНЕНА",
        (0, false) => "TARGET COMPLETED",
        (-1, true) => "ВРЕМЯ ВЫШЛО",
        (-1, false) => "TIME OUT",
        (-2, true) => "НЕТ БЕНЗИНА",
        (-2, false) => "NO GASOLINE",
        (-3, true) => "СТОЛКНОВЕНИЕ",
        (-3, false) => "COLLISION",
        (_, true) => "ЦЕЛЬ ПРОВАЛЕНА",
        _ => "TARGET FALIED",
    };

    static readonly Color Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    void FinishTexts()
    {
        bool ru = Russian;
        if (FINISH_DISTANCE_TEXT != null) FINISH_DISTANCE_TEXT.text = N((int)DISTANCE) + " m";
        if (FINISH_CLOSES_TEXT != null) FINISH_CLOSES_TEXT.text = N(CLOSE_DANGER);
        if (FINISH_OVERTACK_TEXT != null) FINISH_OVERTACK_TEXT.text = N(OBGON);
        if (FINISH_MAXSPEED_TEXT != null) FINISH_MAXSPEED_TEXT.text = N((int)MAXIMUM_SPEED) + (ru ? " cek" : " sec");
        if (FINISH_VSTRECH_TEXT != null) FINISH_VSTRECH_TEXT.text = N((int)VSTRECH_DISTANCE) + " m";
        if (FINISH_UI_TEXT != null)
        {
            FINISH_UI_TEXT.text = Result(STATUSRACE, ru);
            FINISH_UI_TEXT.color = STATUSRACE == 0 ? Green : Red;
        }
    }
}
