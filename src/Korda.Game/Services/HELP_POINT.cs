using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Services;

/// <summary>
/// A snow-map region's help point: stop in its zone and the window shows how many deliveries of each kind the
/// region has had against what it needs. Counts above a need are cut back to it; the first stop that finds every
/// need met marks the region helped and pays its reward, once per career.
/// </summary>
public sealed class HELP_POINT : ServiceStop
{
    public Text? HELP_NAZVANIE_REGION;
    public GameObject? HELP_UI, HELP_UI_NEED, HELP_UI_NORMAL, HELP_UI_FINISH;
    public Text? NEED_CAT0, NEED_CAT1, NEED_CAT2, NEED_CAT3, NEED_CAT4, NEED_CAT5, NEED_CAT6, NEED_CAT7;
    /// <summary>The region of this zone, 0 to 5.</summary>
    public int ID;
    /// <summary>The region whose page the stop builds, copied from <see cref="ID"/> while the prompt shows.</summary>
    public int ID_;

    /// <summary>The inside flag: 1 from a stop until anything leaves the zone.</summary>
    public static int V_HELP;

    public override ServiceMember Member => ServiceMembers.Help;

    protected override bool WindowOpen => Shown(HELP_UI);

    protected override void Wire(ServiceWindow from)
    {
        HELP_NAZVANIE_REGION ??= from.Part<Text>(nameof(HELP_NAZVANIE_REGION));
        HELP_UI ??= from.Part(nameof(HELP_UI));
        HELP_UI_NEED ??= from.Part(nameof(HELP_UI_NEED));
        HELP_UI_NORMAL ??= from.Part(nameof(HELP_UI_NORMAL));
        HELP_UI_FINISH ??= from.Part(nameof(HELP_UI_FINISH));
        NEED_CAT0 ??= from.Part<Text>(nameof(NEED_CAT0)); NEED_CAT1 ??= from.Part<Text>(nameof(NEED_CAT1));
        NEED_CAT2 ??= from.Part<Text>(nameof(NEED_CAT2)); NEED_CAT3 ??= from.Part<Text>(nameof(NEED_CAT3));
        NEED_CAT4 ??= from.Part<Text>(nameof(NEED_CAT4)); NEED_CAT5 ??= from.Part<Text>(nameof(NEED_CAT5));
        NEED_CAT6 ??= from.Part<Text>(nameof(NEED_CAT6)); NEED_CAT7 ??= from.Part<Text>(nameof(NEED_CAT7));
    }

    protected override void Stepped(bool prompt)
    {
        if (prompt) ID_ = ID;
    }

    Text? NeedText(int column) => column switch
    {
        1 => NEED_CAT0, 2 => NEED_CAT1, 3 => NEED_CAT2, 4 => NEED_CAT3,
        5 => NEED_CAT4, 6 => NEED_CAT5, 7 => NEED_CAT6, _ => NEED_CAT7,
    };

    /// <summary>The page of the region: its title, each column's count against its need, and the reward once every need is met.</summary>
    protected override void OpenWindow()
    {
        int a = Math.Clamp(ID_, 0, RegionQuotas.Regions - 1);
        var (rus, eng) = RegionQuotas.Titles[a];
        SetText(HELP_NAZVANIE_REGION, L(rus, eng));
        bool allMet = true;
        for (int b = 1; b <= RegionQuotas.Columns; b++)
        {
            int q = RegionQuotas.Quota(a, b);
            if (q == 0)
            {
                SetText(NeedText(b), "-");
                continue;
            }
            string key = RegionQuotas.CounterKey(a, b);
            int c = ReadInt(key);
            if (c > q)
            {
                Write(key, q);
                c = q;
            }
            SetText(NeedText(b), c + " / " + q);
            allMet &= c == q;
        }

        if (ReadInt(RegionQuotas.FlagKey(a)) == 0 && allMet)
        {
            Write(RegionQuotas.FlagKey(a), 1);
            Show(HELP_UI_FINISH, true);
            GAME.PLAYER_MONEY = (int)Math.Min(int.MaxValue, (long)GAME.PLAYER_MONEY + RegionQuotas.Reward);
            // the reward is stored with the region it pays for, so a crash before the next save cannot keep one without the other
            Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
            Prefs.Save();
        }

        Show(HELP_UI, true);
        if (ReadInt(RegionQuotas.FlagKey(Math.Clamp(ID, 0, RegionQuotas.Regions - 1))) == 1)
        {
            Show(HELP_UI_NEED, false);
            Show(HELP_UI_NORMAL, !Shown(HELP_UI_FINISH));
        }
        else
        {
            Show(HELP_UI_FINISH, false);
            Show(HELP_UI_NORMAL, false);
            Show(HELP_UI_NEED, true);
        }
    }

    protected override void FillWindow() { }

    /// <summary>The leave button.</summary>
    public void QUIT_()
    {
        Show(HELP_UI_FINISH, false);
        EndVisit(HELP_UI);
        Show(HELP_UI_NORMAL, false);
        Show(HELP_UI_NEED, false);
    }

    public override void OTMENA() => QUIT_();
}
