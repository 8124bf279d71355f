using System.Globalization;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

// The run clock in whole seconds of game time, the warning blink before each medal limit, the limits passed
// and the live medal icon; a hit of a course prop adds 3 s and greys the picture for 2 s.
public partial class PARING_MANAGER
{
    public const int DamageSeconds = 3;
    public const float GreySeconds = 2f, WarningSeconds = 3f;
    static readonly Color Red = new(1f, 0f, 0f, 1f), White = new(1f, 1f, 1f, 1f);

    /// <summary>A warning armed this second blinks 1 s red (with its sound) and 1 s white for 3 s.</summary>
    void WarningBlink()
    {
        if (time_out)
        {
            time_out = false;
            time_out_timer = WarningSeconds;
        }
        if (time_out_timer <= 0f) return;
        mig_timer += Time.deltaTime;
        if (mig_timer > 0f && !play_clp)
        {
            Play(LOSE2_SND);
            ClockColor(Red);
            play_clp = true;
        }
        if (mig_timer > 1f)
        {
            mig_timer = -1f;
            ClockColor(White);
            play_clp = false;
        }
        time_out_timer -= Time.deltaTime;
        if (time_out_timer < 0.1f)
        {
            time_out_timer = 0f;
            ClockColor(White);
        }
    }

    int clockShown = -1;

    /// <summary>The run clock: game time while the run is on; each counted second arms the warnings, marks a limit passed and sets the icon.</summary>
    public void TIMER()
    {
        if (RunOn) timer += Time.deltaTime;
        // the clock is written out only when its second changes
        if (TIME != null && all_time != clockShown)
        {
            clockShown = all_time;
            TIME.text = Clock(all_time);
        }
        if (timer <= 1f) return;
        // the overshoot is dropped: a counted second lasts at least one second
        AddSeconds(1);
        timer = 0f;

        Arm(BT_, BRONZE_TIME);
        Arm(ST_, SILVER_TIME);
        Arm(GT_, GOLD_TIME);
        Passed(ref miss_, GOLD_TIME);
        Passed(ref miss_2, SILVER_TIME);
        Passed(ref miss_3, BRONZE_TIME);

        if (MEDAL == null) return;
        if (all_time > BRONZE_TIME) MEDAL.sprite = NONE_MEDAL;
        if (all_time <= BRONZE_TIME) MEDAL.sprite = BRONZE_MEDAL;
        if (all_time <= SILVER_TIME) MEDAL.sprite = SILVER_MEDAL;
        if (all_time <= GOLD_TIME) MEDAL.sprite = GOLD_MEDAL;
    }

    void Arm(int from, int limit)
    {
        if (from < all_time && all_time < limit && !time_out) time_out = true;
    }

    void Passed(ref bool flag, int limit)
    {
        if (flag || all_time < limit) return;
        Play(MISS);
        flag = true;
        time_out_timer = 0f;
        mig_timer = 0f;
        ClockColor(White);
        play_clp = true;
    }

    void AddSeconds(int n)
    {
        all_time += n;
        sec = all_time % 60;
        min = all_time / 60;
    }

    void ClockColor(Color c)
    {
        if (TIME != null) TIME.color = c;
    }

    /// <summary>The grey fades out with its time; then the filter and the damage notice go.</summary>
    void Desaturation()
    {
        if (anim <= 0f) return;
        if (CC_ != null) CC_.saturation = anim * -30f;
        anim -= Time.deltaTime;
        if (anim < 0.1f)
        {
            anim = 0f;
            if (CC_ != null) CC_.enabled = false;
            SetActive(DAMAGE_INFO, false);
        }
    }

    /// <summary>A hit reported since the last frame: its sound, the notice, 3 s on the clock, the grey, the count; a warning stops.</summary>
    void DamagePenalty()
    {
        if (!DAMAGE) return;
        Play(DAMAGE_SND);
        SetActive(DAMAGE_INFO, true);
        anim = GreySeconds;
        AddSeconds(DamageSeconds);
        if (CC_ != null) CC_.enabled = true;
        SetActive(EFFECT_DAMAGE, true);
        DAMAGE_INT += 1;
        if (DAMAGE_TEXT != null) DAMAGE_TEXT.text = DAMAGE_INT.ToString(CultureInfo.InvariantCulture);
        time_out_timer = 0f;
        ClockColor(White);
        DAMAGE = false;
    }
}
