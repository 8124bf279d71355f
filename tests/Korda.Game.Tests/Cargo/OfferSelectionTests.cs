/*
 * Checks what a tap on an offer card writes into the static CARGO_MODE record, and how the card's
 * icons and texts look before and after it. Each test builds its own CardDesk, deals cards until
 * one fits a condition or deals a fixed number, then calls SELECT_ and compares the record with
 * the card's fields. The record is static, so what one tap leaves is there when the next one
 * comes; the tests that tap several cards depend on the order of their taps.
 */
using Korda.Game.Cargo;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Cargo;

public class OfferSelectionTests
{
    /// <summary>
    /// Taken from OfferCard, so the icon tests compare exact colours and follow a change of shade.
    /// </summary>
    static Color Lit => OfferCard.IconLit;
    static Color Dim => OfferCard.IconDim;

    // per category: the kinds that make a dangerous job, those that make a fragile one, and whether weight over 6 t makes a heavy one
    [Theory]
    [InlineData(1, "", "", true)]
    [InlineData(2, "", "", false)]
    [InlineData(3, "", "", true)]
    [InlineData(4, "01234567", "", true)]
    [InlineData(5, "", "", true)]
    [InlineData(6, "", "", true)]
    [InlineData(7, "", "024", true)]
    [InlineData(8, "", "", true)]
    [InlineData(9, "", "", true)]
    [InlineData(10, "02", "1", true)]
    [InlineData(11, "", "", false)]
    public void A_tap_writes_the_offer_and_the_flags_of_its_category(int category, string danger, string fragile, bool heavyAboveSix)
    {
        using var desk = new CardDesk(basePlace: 2);
        // Collects the kinds that were really tapped; without the count at the end, a kind that
        // never came up would pass unchecked.
        var kinds = new HashSet<int>();
        desk.DealMany(category, 200, card =>
        {
            // A removed card is neither tapped nor counted among the kinds.
            if (card.Removed) return;
            kinds.Add(card.GENERATE_GRUZ);
            // a stale job of every flag set must not survive the tap
            (CARGO_MODE.CARGO_BONUS_DANGER, CARGO_MODE.CARGO_BONUS_XRUPK, CARGO_MODE.CARGO_BONUS_HEIGHT, CARGO_MODE.CARGO_BONUS_SPEED) = (1, 1, 1, 1);
            card.SELECT_();
            // The kind as one digit, looked up in the strings of the data row. Category 10 with
            // kind 2 gives '2': "02" contains it, so danger must be 1, and "1" does not, so
            // fragile must be 0.
            var k = (char)('0' + card.GENERATE_GRUZ);
            Assert.Equal(danger.Contains(k) ? 1 : 0, CARGO_MODE.CARGO_BONUS_DANGER);
            Assert.Equal(fragile.Contains(k) ? 1 : 0, CARGO_MODE.CARGO_BONUS_XRUPK);
            // Exactly 6 t is not heavy; 7 t is, except in the two categories whose row says false.
            Assert.Equal(heavyAboveSix && card.CARGO_WEIGHT > 6 ? 1 : 0, CARGO_MODE.CARGO_BONUS_HEIGHT);
            Assert.Equal(card.SPEED_BONUS_ACTIVE, CARGO_MODE.CARGO_BONUS_SPEED);
            Assert.Equal(category, CARGO_MODE.CARGO_CATERGORY);
            // Both times start from the card's full hours, whether or not the card is express.
            Assert.Equal((card.TIME, card.TIME, card.CARGO_WEIGHT, card.MONEY_, card.KUZOV_TYPE, card.GENERATE_GRUZ),
                (CARGO_MODE.TIME, CARGO_MODE.MAX_TIME, CARGO_MODE.MASSA, CARGO_MODE.MONEY, CARGO_MODE.KUZOV, CARGO_MODE.CARGO_ID));
            // Category 11 records 0 here whatever the card itself holds.
            Assert.Equal(category == 11 ? 0 : card.CARGO_KRUPKOST, CARGO_MODE.XRUPKOST);
            Assert.Equal((CardDesk.Shown(card.CARGO_NAME), CardDesk.Shown(card.CARGO_DESTANATION)), (CARGO_MODE.GRUZ_NAME, CARGO_MODE.GRUZ_KUDA));
            Assert.Equal(1, CARGO_MANAGER.SELECT_GRUZ);
        });
        // Category 10 has six kinds and the other ten have eight, so all of them must have come up
        // in the 200 cards.
        Assert.Equal(category == 10 ? 6 : 8, kinds.Count);
    }

    [Fact]
    public void The_last_card_tapped_is_the_chosen_offer()
    {
        using var desk = new CardDesk();
        var a = desk.DealUntil(5, c => !c.Removed)[0];
        var b = desk.DealUntil(5, c => !c.Removed)[0];
        // The first card is tapped only so that it has a highlight to lose when the second one is
        // tapped.
        a.SELECT_();
        b.SELECT_();
        Assert.Equal(OfferCard.Unchosen, a.GetComponent<Image>()!.color);
        Assert.Equal(OfferCard.Chosen, b.GetComponent<Image>()!.color);
        Assert.Equal((b.MONEY_, b.NameText), (CARGO_MODE.MONEY, CARGO_MODE.GRUZ_NAME));
    }

    [Fact]
    public void Danger_and_fragility_follow_the_last_tap_across_categories()
    {
        using var desk = new CardDesk();
        var waste = desk.DealUntil(4, c => !c.Removed)[0];
        var timber = desk.DealUntil(3, c => !c.Removed)[0];
        // Kinds 0 and 1 of one category: the first is fragile and the second is not, so the flag
        // has to change within a category too.
        var tvs = desk.DealUntil(7, c => c.GENERATE_GRUZ == 0 && !c.Removed)[0];
        var conditioner = desk.DealUntil(7, c => c.GENERATE_GRUZ == 1 && !c.Removed)[0];
        var mafia = desk.DealUntil(11, c => !c.Removed)[0];

        waste.SELECT_();
        Assert.Equal(1, CARGO_MODE.CARGO_BONUS_DANGER);
        // Timber has no danger of its own, so a 0 here means its tap cleared the 1 that the waste
        // left.
        timber.SELECT_();
        Assert.Equal(0, CARGO_MODE.CARGO_BONUS_DANGER);
        tvs.SELECT_();
        conditioner.SELECT_();
        Assert.Equal(0, CARGO_MODE.CARGO_BONUS_XRUPK);
        tvs.SELECT_();
        Assert.Equal(1, CARGO_MODE.CARGO_BONUS_XRUPK);
        mafia.SELECT_();
        Assert.True(CARGO_MODE.MAFIA_CARGO_);
        // Unlike the danger and fragile flags, the mafia flag stays set when an ordinary card is
        // tapped after a mafia one.
        timber.SELECT_();
        Assert.True(CARGO_MODE.MAFIA_CARGO_);
    }

    // category, kind, weight: the heavy icon after filling, after the tap, and the job's heavy flag
    [Theory]
    [InlineData(3, 7, 6, true, true, 0)]     // Log: lit at every weight, heavy only above 6 t
    [InlineData(3, 7, 8, true, true, 1)]
    [InlineData(4, 3, 8, false, true, 1)]    // Fuel Tank: lit by the tap
    [InlineData(4, 3, 6, false, false, 0)]
    [InlineData(4, 6, 7, false, true, 1)]    // Propane
    [InlineData(4, 5, 7, true, true, 1)]     // Oil products: lit at once
    [InlineData(4, 7, 6, true, true, 0)]     // Chemical waste on the tanker
    [InlineData(4, 7, 8, true, true, 1)]
    [InlineData(11, 7, 7, false, false, 0)]  // Rad. Wastes
    [InlineData(2, 6, 3, false, false, 0)]   // Milk
    [InlineData(6, 6, 10, true, true, 1)]    // Combine harvester
    [InlineData(7, 6, 8, true, true, 1)]     // Turbine
    public void The_heavy_icon_and_the_heavy_job_follow_each_kind(int category, int kind, int weight, bool litAtFill, bool litAfterTap, int heavy)
    {
        using var desk = new CardDesk();
        var card = desk.DealUntil(category, c => c.GENERATE_GRUZ == kind && c.CARGO_WEIGHT == weight && !c.Removed)[0];
        Assert.Equal(litAtFill ? Lit : Dim, card.CARGO_HEIGHT!.color);
        // This field goes with the icon at filling, not with the job's heavy flag: a 6 t Log has 1
        // here and ends with 0 in the job, an 8 t Fuel Tank has 0 here and ends with 1.
        Assert.Equal(litAtFill ? 1 : 0, card.HEIGHT_BONUS_ACTIVE);
        card.SELECT_();
        Assert.Equal(litAfterTap ? Lit : Dim, card.CARGO_HEIGHT.color);
        Assert.Equal(heavy, CARGO_MODE.CARGO_BONUS_HEIGHT);
    }

    // category, kind, the fragile icon once filled, and after a tap (null: the tap leaves it as it is)
    [Theory]
    [InlineData(10, 1, true, true)]    // Statue
    [InlineData(10, 0, false, false)]  // Ammunition
    [InlineData(11, 2, false, false)]  // mafia cargo is never fragile
    [InlineData(7, 2, true, null)]     // Radio components
    [InlineData(7, 1, false, null)]    // Conditioner
    public void The_fragile_icon_follows_the_kind(int category, int kind, bool atFill, bool? afterTap)
    {
        using var desk = new CardDesk(basePlace: 1);
        var card = desk.DealUntil(category, c => c.GENERATE_GRUZ == kind && !c.Removed)[0];
        Assert.Equal(atFill ? Lit : Dim, card.CARGO_XRUPK!.color);
        var other = atFill ? Dim : Lit;
        // Paints the icon the opposite colour first, so that a tap which repaints it can be told
        // from one which leaves it alone. Radio components are lit once filled, are set dim here
        // and must still be dim after the tap.
        card.CARGO_XRUPK.color = other;
        card.SELECT_();
        Assert.Equal(afterTap is bool lit ? (lit ? Lit : Dim) : other, card.CARGO_XRUPK.color);
    }

    [Fact]
    public void An_express_card_shows_half_its_hours_and_the_job_gets_them_all()
    {
        using var desk = new CardDesk(basePlace: 1);
        // Seven is odd, so the half is rounded down: 7 / 2 gives the 3:00 on the card, while the
        // job below records 7.
        var card = desk.DealUntil(1, c => c.SPEED_BONUS_ACTIVE == 1 && c.TIME == 7 && !c.Removed)[0];
        Assert.Equal("3:00", CardDesk.Shown(card.CARGO_TIME));
        Assert.Equal(Lit, card.CARGO_SPEED_TIME!.color);
        card.SELECT_();
        Assert.Equal((7, 7, 1), (CARGO_MODE.TIME, CARGO_MODE.MAX_TIME, CARGO_MODE.CARGO_BONUS_SPEED));
    }

    [Fact]
    public void About_one_card_in_six_is_express()
    {
        using var desk = new CardDesk();
        int express = 0;
        // The flag is 0 or 1, so the sum counts the express cards. One in six of 1200 is 200, and
        // the range allows 50 either way, nearly four standard deviations for independent draws.
        desk.Sample(1, 1200, card => express += card.SPEED_BONUS_ACTIVE);
        Assert.InRange(express, 150, 250);
    }

    [Theory]
    [InlineData(3, "50 %")]
    [InlineData(5, "50 %")]
    [InlineData(6, "60 %")]
    [InlineData(7, "65 %")]
    public void Tanker_loads_show_a_higher_fragility_than_the_job_takes(int kind, string shown)
    {
        using var desk = new CardDesk();
        var card = desk.DealUntil(4, c => c.GENERATE_GRUZ == kind && !c.Removed)[0];
        Assert.Equal(shown, CardDesk.Shown(card.CARGO_XRUPKOST));
        card.SELECT_();
        // The job takes 10 for all four kinds, whatever percentage the card shows.
        Assert.Equal(10, CARGO_MODE.XRUPKOST);
    }

    [Theory]
    [InlineData(1, 9, " kg")]
    [InlineData(3, 8, " tons")]
    public void Chemical_waste_draws_its_carrier_and_shows_the_form_of_it(int carrier, int picture, string unit)
    {
        using var desk = new CardDesk();
        // The same kind comes on carrier 1 or 3, so the condition names the carrier as well;
        // picture, unit and weight range all depend on it.
        var card = desk.DealUntil(4, c => c.GENERATE_GRUZ == 7 && c.KUZOV_TYPE == carrier && !c.Removed)[0];
        Assert.Equal(picture, card.Kind!.Picture);
        Assert.EndsWith(unit, CardDesk.Shown(card.CARGO_MASSA));
        Assert.InRange(card.CARGO_WEIGHT, carrier == 1 ? 3 : 6, carrier == 1 ? 5 : 8);
    }

    [Theory]
    [InlineData("ENGLISH", " Rub", "9 tons", "Military base")]
    [InlineData("RUSSIAN", " Руб", "9 тонн", "Военная база \"Заря\"")]
    public void The_antenna_has_one_name_in_both_languages(string language, string rub, string mass, string destination)
    {
        using var desk = new CardDesk(basePlace: 1, language: language);
        var card = desk.DealUntil(7, c => c.GENERATE_GRUZ == 7)[0];
        // The name stays in Russian on an English card, while money, mass and destination follow
        // the language.
        Assert.Equal("Антенна FZ1200", CardDesk.Shown(card.CARGO_NAME));
        Assert.EndsWith(rub, CardDesk.Shown(card.CARGO_MONEY));
        Assert.Equal((mass, destination), (CardDesk.Shown(card.CARGO_MASSA), CardDesk.Shown(card.CARGO_DESTANATION)));
    }
}
