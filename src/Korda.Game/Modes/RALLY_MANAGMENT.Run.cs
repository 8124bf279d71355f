using System.Globalization;
using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The run against the clock: whole seconds of game time, the gates counted one a frame with the bar and the
// flash, the live medal icon, and the finish with its medal bands, keys and texts.
public partial class RALLY_MANAGMENT
{
    /// <summary>The sub-second accumulator, the clock's seconds and minutes, and the run's whole seconds.</summary>
    public float timer;
    public int sec, min;
    public float all_time;
    /// <summary>Gates counted in this run.</summary>
    public int checkpoint;
    public Text? TIME, CHECKPOINT_TEXT;
    /// <summary>The stage panel (clock, gates, medals); it goes with the driving display at the finish.</summary>
    public GameObject? RALLY_UI;
    /// <summary>The gate bar; the flash shown as an ordinary gate is passed.</summary>
    public Image? CHECKPOINT_IMG;
    public GameObject? CHECKPOINT_EFFECT;
    /// <summary>The live medal icon and the texts of the three medal times.</summary>
    public Image? MEDAL;
    public Text? GOLD_TIME_, SIVLER_TIME_, BRONZE_TIME_;
    /// <summary>The finish panel's place, award and time texts.</summary>
    public Text? FINISH_TEXT, FINISH_NAGR, FINISH_TIME;
    public AudioClip? WIN_SND, LOSE_SND;

    /// <summary>Real seconds the gate flash stays shown.</summary>
    public const float FlashSeconds = 0.6f;
    float flashLeft;
    int clockShown = -1;
    readonly System.Text.StringBuilder texts = new(48);

    /// <summary>A time of whole seconds as the rally clock shows it: "0", the minutes, ":" and the seconds, a "0" before seconds below 10 (600 s: 010:00).</summary>
    public static string ClockForm(int seconds) =>
        "0" + (seconds / 60).ToString(CultureInfo.InvariantCulture) + (seconds % 60 < 10 ? ":0" : ":") + (seconds % 60).ToString(CultureInfo.InvariantCulture);

    void MedalTimeTexts()
    {
        if (GOLD_TIME_ != null) GOLD_TIME_.text = ClockForm(GOLD_TIME);
        if (SIVLER_TIME_ != null) SIVLER_TIME_.text = ClockForm(SILVER_TIME);
        if (BRONZE_TIME_ != null) BRONZE_TIME_.text = ClockForm(BRONZE_TIME);
    }

    void CheckpointText()
    {
        if (CHECKPOINT_TEXT == null) return;
        texts.Clear().Append(GAME.LANGUAGE == "RUSSIAN" ? "Чекпоинт " : "Checkpoint ").Append(checkpoint).Append(" / ").Append(CHECKPOINT_ALL);
        CHECKPOINT_TEXT.text = texts.ToString();
    }

    void ShowLiveMedal(Texture2D? sprite)
    {
        if (MEDAL != null && MEDAL.sprite != sprite) MEDAL.sprite = sprite;
    }

    /// <summary>At most one gate a frame: an ordinary gate or the finish gate (which does not flash); both flags are cleared.</summary>
    void CountGate()
    {
        if (RACING_MANAGMENT.in_checkpoint || RACING_MANAGMENT.FINISH_LINE == 1)
        {
            if (RACING_MANAGMENT.in_checkpoint)
            {
                SetActive(CHECKPOINT_EFFECT, true);
                flashLeft = FlashSeconds;
            }
            checkpoint += 1;
            if (CHECKPOINT_IMG != null && CHECKPOINT_ALL > 0) CHECKPOINT_IMG.fillAmount = (float)checkpoint / CHECKPOINT_ALL;
            CheckpointText();
            RACING_MANAGMENT.FINISH_LINE = 0;
            RACING_MANAGMENT.in_checkpoint = false;
        }
        else if (flashLeft > 0f && (flashLeft -= Time.unscaledDeltaTime) <= 0f) SetActive(CHECKPOINT_EFFECT, false);
    }

    /// <summary>
    /// The clock counts only while the run is on: a second each time the accumulator passes one second of game
    /// time, the overshoot dropped; the live icon shows the best medal the time still holds.
    /// </summary>
    void Clock()
    {
        if (start_timer < 0f)
        {
            timer += Time.deltaTime;
            if (timer > 1f)
            {
                sec += 1;
                all_time += 1f;
                if (all_time > BRONZE_TIME) ShowLiveMedal(NO_MEDAL);
                if (all_time < BRONZE_TIME + 1) ShowLiveMedal(BRONZE);
                if (all_time < SILVER_TIME + 1) ShowLiveMedal(SILVER);
                if (all_time < GOLD_TIME + 1) ShowLiveMedal(GOLD);
                if (sec > 59)
                {
                    sec = 0;
                    min += 1;
                }
                timer = 0f;
            }
        }
        int shown = min * 60 + sec;
        if (shown == clockShown || TIME == null) return;
        clockShown = shown;
        texts.Clear().Append('0').Append(min).Append(sec < 10 ? ":0" : ":").Append(sec);
        TIME.text = texts.ToString();
    }

    /// <summary>
    /// The finish, once the last gate is counted with the finish panel hidden and the blur off: every medal band
    /// the time holds opens the next level and keeps a better medal, the best band is shown; the store is flushed
    /// once after the writes, so an opened level outlives a kill even when the medal stored was better.
    /// </summary>
    void Finish()
    {
        if (checkpoint != CHECKPOINT_ALL || Visible(FINISH_UI) || (BLUR != null && BLUR.enabled)) return;
        Blur(true);
        if (MUSIC != null) MUSIC.enabled = false;
        if (FINISH_TIME != null) FINISH_TIME.text = ClockForm((int)all_time);

        int k = KeyIndex, best = Medals.NONE;
        foreach (var (band, time) in (ReadOnlySpan<(int, int)>)[(Medals.BRONZE, BRONZE_TIME), (Medals.SILVER, SILVER_TIME), (Medals.GOLD, GOLD_TIME)])
        {
            if (!(all_time < time + 1)) continue;
            Write("RALLY" + (k + 1), 1);
            string medal = "RALLY_MEDAL" + k;
            if (ReadInt(medal) > band) Write(medal, band);
            best = band;
        }
        if (best != Medals.NONE) Prefs.Save();
        bool ru = GAME.LANGUAGE == "RUSSIAN";
        var (place, award) = FinishTexts(best, ru);
        if (FINISH_TEXT != null) FINISH_TEXT.text = place;
        if (FINISH_NAGR != null) FINISH_NAGR.text = award;
        Play(best != Medals.NONE ? WIN_SND : LOSE_SND);
        // the clock runs on, slowed, behind the finish panel: its stage panel goes so the time shown stays the run's
        SetActive(RALLY_UI, false);
        FinishWithMedal(best);
    }

    /// <summary>The finish panel's place and award texts for a medal code 1..3, or 4 without a medal.</summary>
    public static (string place, string award) FinishTexts(int medal, bool russian) => medal switch
    {
        Medals.BRONZE => russian
            ? ("ТРЕТЬЕ МЕСТО", "Поздравляем!" + new string(' ', 114) + "Вы выиграли БРОНЗОВУЮ НАГРАДУ!")
            : ("THIRD PLACE", "Congratulations!" + new string(' ', 110) + "You won the the BRONZE MEDAL!"),
        Medals.SILVER => russian
            ? ("ВТОРОЕ МЕСТО", "Поздравляем!" + new string(' ', 112) + "Вы получили СЕРЕБРЯННУЮ НАГРАДУ!")
            : ("SECOND PLACE", "Congratulations!" + new string(' ', 111) + "You won the SILVER MEDAL!"),
        Medals.GOLD => russian
            ? ("ПЕРВОЕ МЕСТО", "Поздравляем!" + new string(' ', 115) + "Вы получили ЗОЛОТУЮ НАГРАДУ!")
            : ("FIRST PLACE", "Congratulations!" + new string(' ', 111) + "You won the GOLD MEDAL!"),
        _ => russian
            ? ("ПОСЛЕДНЕЕ МЕСТО", "К сожалению вы остались без награды...")
            : ("LAST PLACE", "Unfortunately you were left without a medal ..."),
    };
}
