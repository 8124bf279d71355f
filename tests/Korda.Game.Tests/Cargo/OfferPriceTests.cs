using Korda.Game.Cargo;

namespace Korda.Game.Tests.Cargo;

public class OfferPriceTests
{
    // category, kind, price base, spread: the price is r + 200 × weight + 100 × km + base, r from −spread to spread − 1
    [Theory]
    [InlineData(1, 0, 1600, 200)]     // Sand
    [InlineData(4, 0, 2800, 400)]     // Canisters
    [InlineData(8, 0, 8000, 1000)]    // Rabbits
    [InlineData(3, 1, 3000, 0)]       // Pallets: no spread drawn
    public void The_price_spread_reaches_both_of_its_ends(int category, int kind, int priceBase, int spread)
    {
        using var desk = new CardDesk(basePlace: 3);
        int low = int.MaxValue, high = int.MinValue, samples = 0;
        int needed = Math.Max(1, spread) * 24;
        while (samples < needed)
            desk.Sample(category, 4000, card =>
            {
                if (card.GENERATE_GRUZ != kind || samples >= needed) return;
                samples++;
                int r = card.MONEY_ - 200 * card.CARGO_WEIGHT - 100 * card.KM - priceBase;
                low = Math.Min(low, r);
                high = Math.Max(high, r);
            });
        Assert.Equal((-spread, spread == 0 ? 0 : spread - 1), (low, high));
    }

    // kind, weight, km (base 3 to places 1 and 2 is 9 km, base 1 to places 10 and 11 is 12, base 1 to place 2 is 18)
    [Theory]
    [InlineData(1, 0, 4, 3, 9, 3100, 3499)]      // Sand 4 t over 9 km
    [InlineData(4, 0, 3, 3, 9, 3900, 4699)]      // Canisters 3 t over 9 km
    [InlineData(8, 0, 1, 1, 12, 8400, 10399)]    // Rabbits over 12 km
    [InlineData(6, 7, 0, 10, 11, 10900, 13299)]  // Sport car from base 10 to the sea port: no weight term
    [InlineData(6, 6, 10, 1, 18, 12700, 14899)]  // Combine harvester from base 1 to place 2
    public void An_offer_costs_what_its_weight_and_distance_make_of_the_kind(
        int category, int kind, int weight, int baseId, int km, int min, int max)
    {
        using var desk = new CardDesk(basePlace: baseId);
        int matched = 0;
        desk.Sample(category, 3000, card =>
        {
            if (card.GENERATE_GRUZ != kind || card.CARGO_WEIGHT != weight || card.KM != km) return;
            matched++;
            Assert.InRange(card.MONEY_, min, max);
        });
        Assert.True(matched > 0);
    }

    // category, kind, weight (0: any), the kilograms the card may show, and whether both ends must come up
    [Theory]
    [InlineData(3, 1, 0, 600, 798, true)]     // Pallets, an even figure
    [InlineData(9, 1, 0, 155, 304, true)]     // Cone, 5 t
    [InlineData(10, 1, 0, 854, 854, true)]    // Statue
    [InlineData(11, 6, 0, 854, 854, true)]    // Drugs
    [InlineData(2, 6, 3, 1200, 1797, false)]  // Milk of 3 t
    [InlineData(8, 5, 2, 402, 751, false)]    // Reindeer of 2 t
    [InlineData(8, 5, 1, 401, 750, false)]    // Reindeer of 1 t
    [InlineData(8, 4, 0, 602, 901, false)]    // Cows
    [InlineData(7, 2, 0, 31, 50, false)]      // Radio components
    [InlineData(7, 3, 0, 605, 854, false)]    // Electro equipment
    [InlineData(4, 0, 0, 72, 143, false)]     // Canisters
    [InlineData(5, 1, 0, 120, 267, false)]    // Chairs
    public void A_kilogram_card_shows_its_own_figure_while_the_job_keeps_whole_tonnes(
        int category, int kind, int weight, int min, int max, bool bothEnds)
    {
        using var desk = new CardDesk(basePlace: 3);
        var shown = new HashSet<int>();
        desk.Sample(category, 12000, card =>
        {
            if (card.GENERATE_GRUZ != kind || (weight != 0 && card.CARGO_WEIGHT != weight)) return;
            var text = CardDesk.Shown(card.CARGO_MASSA);
            Assert.EndsWith(" kg", text);
            shown.Add(int.Parse(text[..^3]));
        });
        Assert.NotEmpty(shown);
        Assert.InRange(shown.Min(), min, max);
        Assert.InRange(shown.Max(), min, max);
        if (bothEnds) Assert.Equal((min, max), (shown.Min(), shown.Max()));
        if (category == 3) Assert.All(shown, kg => Assert.Equal(0, kg % 2));
    }

    [Theory]
    [InlineData(3, 2, new[] { 1 })]           // Firewood
    [InlineData(3, 0, new[] { 1 })]           // Sawdust
    [InlineData(2, 1, new[] { 1 })]           // Bread
    [InlineData(2, 3, new[] { 2 })]           // Pumpkin
    [InlineData(1, 6, new[] { 4, 5, 6, 7, 8 })]
    [InlineData(3, 5, new[] { 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(4, 3, new[] { 3, 4, 5, 6, 7, 8 })]
    [InlineData(11, 3, new[] { 3, 4 })]
    [InlineData(6, 7, new[] { 0 })]
    public void A_kind_weighs_only_what_its_row_allows_and_every_listed_weight_comes(int category, int kind, int[] weights)
    {
        using var desk = new CardDesk();
        var seen = new HashSet<int>();
        desk.Sample(category, 800, card => { if (card.GENERATE_GRUZ == kind) seen.Add(card.CARGO_WEIGHT); });
        Assert.Equal(weights, seen.Order());
    }

    [Theory]
    [InlineData("ENGLISH", " tons", " Rub", " km")]
    [InlineData("RUSSIAN", " тонн", " Руб", " км")]
    public void Units_follow_the_language_the_card_was_made_in(string language, string tons, string rub, string km)
    {
        using var desk = new CardDesk(language: language);
        var card = desk.DealUntil(1, c => !c.Removed)[0];
        Assert.Equal(card.CARGO_WEIGHT + tons, CardDesk.Shown(card.CARGO_MASSA));
        Assert.Equal(card.MONEY_ + rub, CardDesk.Shown(card.CARGO_MONEY));
        Assert.Equal(card.KM + km, CardDesk.Shown(card.CARGO_KM));
        Korda.Game.Core.GAME.LANGUAGE = language == "RUSSIAN" ? "ENGLISH" : "RUSSIAN";
        card.Fill();
        Assert.Equal(card.MONEY_ + rub, CardDesk.Shown(card.CARGO_MONEY));
    }
}
