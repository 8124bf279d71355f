using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// How every offence is fined. A patrol that sees the truck notes one fine at a time: the amount goes to the
/// in-view record only while <see cref="DPS_PATRUL.IN_VIEW_ZONE"/> is set and no notice is pending
/// (<see cref="DPS_PATRUL.SHOW_SHTRAF_UI"/>), which it then raises. Independently, during a chase, an amount
/// drawn on its own goes to the chase record. One offence may add to both.
/// </summary>
public static class FineRule
{
    /// <summary>Fines one offence; returns the roubles added to each record (0 where nothing was added).</summary>
    public static (int InView, int InChase) Add(FineKind kind, FineRange inView, FineRange inChase)
    {
        int seen = 0, chased = 0;
        if (!inView.IsNone && DPS_PATRUL.IN_VIEW_ZONE && !DPS_PATRUL.SHOW_SHTRAF_UI)
        {
            seen = Rand.Range(inView.Min, inView.Max);
            InView(kind) += seen;
            DPS_PATRUL.SHOW_SHTRAF_UI = true;
        }
        if (!inChase.IsNone && kind != FineKind.Pedestrian && DPS_PATRUL.CHASE)
        {
            chased = Rand.Range(inChase.Min, inChase.Max);
            InChase(kind) += chased;
        }
        return (seen, chased);
    }

    static ref int InView(FineKind kind)
    {
        switch (kind)
        {
            case FineKind.Animal: return ref SHTRAF.ANIMAL_;
            case FineKind.Property: return ref SHTRAF.OBJ_STRAF_;
            case FineKind.RedLight: return ref SHTRAF.RED_LIGHT_;
            case FineKind.Crash: return ref SHTRAF.DTP_;
            default: return ref SHTRAF.NAEZD_;
        }
    }

    // a pedestrian has no chase amount; Add never asks for it
    static ref int InChase(FineKind kind)
    {
        switch (kind)
        {
            case FineKind.Animal: return ref DPS_FALIED.ANIMAL_;
            case FineKind.Property: return ref DPS_FALIED.OBJ_STRAF_;
            case FineKind.RedLight: return ref DPS_FALIED.RED_LIGHT_;
            default: return ref DPS_FALIED.DTP_;
        }
    }
}
