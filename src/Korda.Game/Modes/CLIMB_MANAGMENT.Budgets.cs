using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The fuel and time budgets with their bars, and the two ends of a climb: the finish with its keys, the fail.
public partial class CLIMB_MANAGMENT
{
    /// <summary>The start panel's fuel and time icons; the driving display's fuel and time bars.</summary>
    public Image? TIME_START, BENZ_START, BENZIN_IMG, TIME_IMG;
    public AudioClip? WIN_SND, LOSE_SND;
    /// <summary>1 once the end sound has played.</summary>
    public int play_snd;

    /// <summary>Full gas for one frame takes this share of a full fuel budget (it counts frames, not time).</summary>
    public const float FuelPerFrame = 1f / 22000f;
    /// <summary>Seconds of game time a full time budget lasts.</summary>
    public const float TimeBudgetSeconds = 400f;
    /// <summary>A budget under this is empty: the run fails.</summary>
    public const float Empty = 0.01f;
    /// <summary>At and under this share a bar turns red.</summary>
    public const float Low = 0.25f;

    /// <summary>The run has ended (finish or fail): the budgets stand.</summary>
    bool ended;

    static readonly Color Red = new(1f, 0f, 0f, 1f);

    static void Bar(Image? bar, float fill)
    {
        if (bar == null) return;
        if (bar.fillAmount != fill) bar.fillAmount = fill;
        var c = fill > Low ? Color.white : Red;
        if (bar.color != c) bar.color = c;
    }

    /// <summary>One frame of both budgets: fuel by the gas pedal, time by the frame's game time; either under 1 % fails the run.</summary>
    public void Budgets(float gas, float dt)
    {
        if (BENZ_ > 0f)
        {
            BENZ_ -= gas * FuelPerFrame;
            if (BENZ_ < Empty) FALIED_ = true;
            Bar(BENZIN_IMG, MathF.Max(0f, BENZ_));
        }
        if (TIME > 0f)
        {
            TIME -= dt / TimeBudgetSeconds;
            if (TIME < Empty) FALIED_ = true;
            Bar(TIME_IMG, MathF.Max(0f, TIME));
        }
    }

    /// <summary>
    /// The finish: this level done and the next opened unless it is done already; the store is flushed at once,
    /// so a crash on the finish panel keeps the climb. The truck goes, the win sound plays once, time stops.
    /// </summary>
    void Finished()
    {
        Write("HILL" + ID, Medals.DONE);
        string next = "HILL" + (ID + 1);
        if (ReadInt(next) == 0) Write(next, 1);
        Prefs.Save();
        if (play_snd == 0)
        {
            Play(WIN_SND);
            play_snd = 1;
        }
        Finish(true);
        FINISH_ = false;
    }

    /// <summary>The fail, every frame from then on: the truck gone, the grey look, the lose sound once, time stopped; nothing is written.</summary>
    void Failed()
    {
        if (SAT != null && !SAT.enabled) SAT.enabled = true;
        if (play_snd == 0)
        {
            Play(LOSE_SND);
            play_snd = 1;
        }
        Finish(false);
    }
}
