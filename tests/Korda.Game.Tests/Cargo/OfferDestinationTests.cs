/*
 * Checks where an offer card sends its load, how far that is and how many hours it allows.
 * CardDesk deals cards for a given base, map and language; because the draws are random, a test
 * either deals many cards or deals until one fits its condition. Summer places are numbered from 1
 * and snow places from 0, which decides how a card's destination indexes its table. A card that
 * cannot be offered is marked Removed, but its fields can still be read in the same frame.
 */
using Korda.Game.Cargo;
using Korda.Game.Services;

namespace Korda.Game.Tests.Cargo;

public class OfferDestinationTests
{
    [Fact]
    public void A_card_never_offers_its_own_base_and_a_first_draw_of_it_costs_the_card()
    {
        using var desk = new CardDesk(basePlace: 5);
        int removed = 0, shown = 0;
        desk.DealMany(1, 600, card =>
        {
            Assert.NotEqual(5, card.DESTANATION);
            Assert.NotEqual("Sea port", card.DestinationText);
            // About 600 / 12 = 50 removals are expected with a spread of some 7, so 25 to 80
            // leaves wide room for chance.
            if (card.Removed) removed++; else shown++;
        });
        // one card in twelve draws the base first
        Assert.InRange(removed, 25, 80);
        Assert.Equal(600, removed + shown);
    }

    [Fact]
    public void A_removed_card_is_gone_at_the_end_of_its_frame()
    {
        using var desk = new CardDesk(basePlace: 5);
        var card = desk.DealUntil(1, c => c.Removed)[0];
        // Removed is set at once, while the object itself lives until the frame ends; its truth
        // value turns false when it is destroyed.
        Assert.True(card.gameObject);
        desk.EndFrame();
        Assert.False(card.gameObject);
    }

    /// <summary>
    /// The table depends on direction: 3 to 1 is 9 but 1 to 3 is 8, and 1 to 9 is 7 but 9 to 1 is
    /// 21.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 9)]
    [InlineData(1, 3, 8)]
    [InlineData(1, 9, 7)]
    [InlineData(9, 1, 21)]
    [InlineData(4, 11, 4)]
    public void The_distance_comes_from_the_base_the_truck_stands_at(int baseId, int place, int km)
    {
        using var desk = new CardDesk(basePlace: baseId);
        var card = desk.DealUntil(2, c => c.DESTANATION == place && !c.Removed)[0];
        Assert.Equal(km, card.KM);
        Assert.Equal(km + " km", CardDesk.Shown(card.CARGO_KM));
        Assert.InRange(card.TIME, km - 2, km + 2);
    }

    [Fact]
    public void Hours_lie_within_two_of_the_distance_and_reach_both_ends()
    {
        using var desk = new CardDesk(basePlace: 2);
        var offsets = new HashSet<int>();
        desk.Sample(5, 300, card => offsets.Add(card.TIME - card.KM));
        // The set must hold exactly these five offsets, so both a missing end and an hour outside
        // the range fail.
        Assert.Equal([-2, -1, 0, 1, 2], offsets.Order());
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(9, 11)]
    [InlineData(10, 10)]
    public void On_the_snow_map_cards_go_to_the_six_snow_places_with_their_distances(int category, int northernVillageKm)
    {
        using var desk = new CardDesk(basePlace: 99, snow: true);
        int[] km = [12, 14, 11, 9, 11, 8];
        // Only the place at index 2 depends on the category: 10 for special cargo, 11 for the
        // other two tested.
        km[2] = northernVillageKm;
        var seen = new HashSet<int>();
        desk.DealMany(category, 300, card =>
        {
            // Removed cards have no destination worth checking on this map.
            if (card.Removed) return;
            Assert.InRange(card.DESTANATION, 0, 5);
            Assert.Equal(CargoPlaces.Snow[card.DESTANATION].DestinationEn, card.DestinationText);
            Assert.Equal(km[card.DESTANATION], card.KM);
            Assert.InRange(card.TIME, card.KM - 2, card.KM + 2);
            seen.Add(card.DESTANATION);
        });
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void A_base_in_neither_table_offers_no_distance_and_no_hours()
    {
        using var desk = new CardDesk(basePlace: 7);
        // A card with the speed bonus is passed over, so that the hours and the pay are the plain
        // ones.
        var card = desk.DealUntil(1, c => c.GENERATE_GRUZ == 0 && c.SPEED_BONUS_ACTIVE == 0)[0];
        Assert.Equal((0, 0), (card.KM, card.TIME));
        Assert.Equal(("0 km", "0:00"), (CardDesk.Shown(card.CARGO_KM), CardDesk.Shown(card.CARGO_TIME)));
        // With no distance the pay rests on weight alone: a weight of 10 gives 3600, and the card
        // may show 3400 to 3799.
        Assert.InRange(card.MONEY_, 1600 + 200 * card.CARGO_WEIGHT - 200, 1600 + 200 * card.CARGO_WEIGHT + 199);
    }

    [Fact]
    public void A_mafia_card_starts_at_the_mafia_point_and_offers_a_summer_place_on_either_map()
    {
        using var desk = new CardDesk(basePlace: 99, snow: true);
        // Mafia cards measure from this point; the desk's base 99 plays no part.
        MAFIA_SERVICE_.CURRENT_PLACE = 2;
        var seen = new HashSet<int>();
        desk.DealMany(11, 300, card =>
        {
            Assert.NotEqual(2, card.DESTANATION);
            // Summer places count from 1, hence the minus one into the list.
            Assert.Equal(CargoPlaces.Summer[card.DESTANATION - 1].DestinationEn, card.DestinationText);
            Assert.Equal(CargoPlaces.SummerDistance(2, card.DESTANATION), card.KM);
            Assert.Equal(0, card.SPEED_BONUS_ACTIVE);
            Assert.Equal(card.TIME + ":00", CardDesk.Shown(card.CARGO_TIME));
            seen.Add(card.DESTANATION);
        });
        // Twelve summer places less the starting one.
        Assert.Equal(11, seen.Count);
    }

    /// <summary>
    /// The fixed place is shown even on a removed card. Sea port loads are removed at base 5, the
    /// port itself, and the snow rows are all removed with a distance of 0.
    /// </summary>
    [Theory]
    [InlineData(6, 7, 10, false, "ENGLISH", false, 11, "Sea port")]
    [InlineData(6, 7, 10, false, "RUSSIAN", false, 11, "Морской порт")]
    [InlineData(6, 7, 5, false, "ENGLISH", true, 0, "Sea port")]
    [InlineData(6, 7, 99, true, "ENGLISH", true, 0, "Sea port")]
    [InlineData(7, 7, 1, false, "ENGLISH", false, 20, "Military base")]
    [InlineData(7, 7, 99, true, "ENGLISH", true, 0, "Military base")]
    [InlineData(10, 0, 5, false, "ENGLISH", false, 34, "Military base")]
    [InlineData(10, 0, 5, false, "RUSSIAN", false, 34, "Военная база \"Заря\"")]
    [InlineData(10, 4, 4, false, "ENGLISH", false, 6, "Military base")]
    [InlineData(10, 4, 99, true, "ENGLISH", true, 0, "Military base")]
    public void A_kind_with_a_fixed_place_goes_there_or_is_not_offered(
        int category, int kind, int baseId, bool snow, string language, bool removed, int km, string shown)
    {
        using var desk = new CardDesk(basePlace: baseId, snow: snow, language: language);
        var card = desk.DealUntil(category, c => c.GENERATE_GRUZ == kind)[0];
        // The destination number stays 0 for a fixed place, so only the text tells where the load
        // goes.
        Assert.Equal((removed, km, 0), (card.Removed, card.KM, card.DESTANATION));
        Assert.Equal(shown, CardDesk.Shown(card.CARGO_DESTANATION));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Special_cargo_on_the_snow_map_offers_only_pyrotechnics_vaccine_and_the_drill(int kind, bool removed)
    {
        using var desk = new CardDesk(basePlace: 99, snow: true);
        // Five cards of the kind are checked, so a single chance removal cannot pass for the rule.
        var cards = desk.DealUntil(10, c => c.GENERATE_GRUZ == kind, count: 5);
        Assert.All(cards, c => Assert.Equal(removed, c.Removed));
    }
}
