/*
 * Pins down where FineRule.Add books an offence: SHTRAF takes fines from a patrol that sees the
 * truck, DPS_FALIED those of a running chase, and one offence can reach both, one or neither. Each
 * test sets the static flags of DPS_PATRUL, calls Add with one range per record, and compares the
 * returned pair with the stored amounts. An in-view fine raises SHOW_SHTRAF_UI, which then blocks
 * further in-view fines. Flags and amounts a test does not set are expected to start cleared.
 */
using Korda.Game.RoadLife;
using Korda.Game.Tests.Core;
using Korda.Platform.Core;

namespace Korda.Game.Tests.RoadLife;

public class FineRuleTests : StoreTest
{
    /// <summary>
    /// The ranges do not overlap, so an amount drawn from the wrong one fails its range check.
    /// </summary>
    static readonly FineRange Seen = new(500, 1499), Chased = new(2500, 3499);

    // seen by a patrol, a notice pending, a chase on: what goes to the in-view and to the chase record
    [Theory]
    [InlineData(true, false, false, true, false)]
    [InlineData(true, true, false, false, false)]
    [InlineData(false, false, false, false, false)]
    [InlineData(false, false, true, false, true)]
    [InlineData(true, false, true, true, true)]
    [InlineData(true, true, true, false, true)]
    public void An_offence_is_fined_where_the_police_can_fine_it(bool inView, bool pending, bool chase, bool seenAdded, bool chaseAdded)
    {
        Rand.Seed(4);
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.SHOW_SHTRAF_UI, DPS_PATRUL.CHASE) = (inView, pending, chase);
        // Non-zero starting amounts show that Add adds to a record instead of replacing it. A
        // refused fine returns 0, so the same sum then expects the 100 or 200 unchanged.
        SHTRAF.OBJ_STRAF_ = 100;
        DPS_FALIED.OBJ_STRAF_ = 200;

        var (seen, chased) = FineRule.Add(FineKind.Property, Seen, Chased);

        Assert.Equal(seenAdded, seen > 0);
        Assert.Equal(chaseAdded, chased > 0);
        if (seenAdded) Assert.InRange(seen, 500, 1499);
        if (chaseAdded) Assert.InRange(chased, 2500, 3499);
        Assert.Equal((100 + seen, 200 + chased), (SHTRAF.OBJ_STRAF_, DPS_FALIED.OBJ_STRAF_));
        // Only an in-view fine raises the request; a fine booked to the chase alone leaves it
        // down, and a request already pending stays.
        Assert.Equal(pending || seenAdded, DPS_PATRUL.SHOW_SHTRAF_UI);
        Assert.Equal(0, DPS_FALIED.SPEED_UP_);
    }

    [Fact]
    public void A_second_offence_before_the_notice_is_shown_goes_nowhere()
    {
        DPS_PATRUL.IN_VIEW_ZONE = true;
        var first = FineRule.Add(FineKind.Animal, new FineRange(1300, 1999), FineRange.None);
        // The truck is still in view, but the first fine has raised the notice request, so this
        // one returns 0 and stores nothing.
        var second = FineRule.Add(FineKind.RedLight, new FineRange(200, 499), FineRange.None);
        Assert.Equal((first.InView, 0, 0), (SHTRAF.ANIMAL_, SHTRAF.RED_LIGHT_, second.InView));
    }

    [Theory]
    [InlineData(FineKind.Animal)]
    [InlineData(FineKind.Property)]
    [InlineData(FineKind.RedLight)]
    [InlineData(FineKind.Crash)]
    [InlineData(FineKind.Pedestrian)]
    public void Each_kind_of_offence_has_its_own_amounts(FineKind kind)
    {
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE) = (true, true);
        // Equal bounds fix the draw: 7 to 7 can only give 7, which also shows that the upper bound
        // is included.
        var (seen, chased) = FineRule.Add(kind, new FineRange(7, 7), new FineRange(9, 9));
        // Both arrays must follow the numeric order of FineKind, because the index is compared
        // with (int)kind. Pedestrian is 4, which has no slot in the four-element chase array, so
        // that whole array must stay zero.
        int[] view = [SHTRAF.ANIMAL_, SHTRAF.OBJ_STRAF_, SHTRAF.RED_LIGHT_, SHTRAF.DTP_, SHTRAF.NAEZD_];
        int[] inChase = [DPS_FALIED.ANIMAL_, DPS_FALIED.OBJ_STRAF_, DPS_FALIED.RED_LIGHT_, DPS_FALIED.DTP_];
        Assert.Equal(7, seen);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == (int)kind ? 7 : 0), view);
        // a pedestrian hit is fined only by a patrol that sees it
        Assert.Equal(kind == FineKind.Pedestrian ? 0 : 9, chased);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == (int)kind ? 9 : 0), inChase);
        Assert.Equal((0, 0, 0), (DPS_FALIED.CARGO_, DPS_FALIED.SPEED_UP_, DPS_FALIED.DPS_CHASE_));
    }

    [Fact]
    public void Every_notice_label_is_the_police_own()
    {
        // Each pair holds the Russian text first and the English second.
        Assert.Equal(("Наезд на человека", "Human hit"), SHTRAF.Label(FineKind.Pedestrian));
        Assert.Equal(("Ущерб имущества", "Damage of property"), SHTRAF.Label(FineKind.Property));
        Assert.Equal(("Наезд на животного", "Animal hit"), SHTRAF.Label(FineKind.Animal));
        Assert.Equal(("Проезд на красный", "Drive by red"), SHTRAF.Label(FineKind.RedLight));
        Assert.Equal(("ДТП", "Car crash"), SHTRAF.Label(FineKind.Crash));
    }
}
