/*
 * Checks which offer cards the player's driving level locks and where a card then stands in its
 * list. CardDesk takes the level, and the tests deal some filler cards first so that a move up or
 * down shows in the sibling index. A need_level above 0 means locked, and it drops to 0 once the
 * player has reached the level.
 */
using Korda.Game.Cargo;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Cargo;

public class OfferLockTests
{
    [Theory]
    [InlineData("ENGLISH", "Required 2 driving level!")]
    [InlineData("RUSSIAN", "Необходим 2 уровень вождения!")]
    public void Below_its_level_a_card_is_covered_and_cannot_be_taken(string language, string text)
    {
        using var desk = new CardDesk(level: 0, language: language);
        // Six other cards come first; in a list of one, a card could not be seen to move.
        for (int i = 0; i < 6; i++) desk.Deal(9);
        var coal = desk.DealUntil(1, c => c.GENERATE_GRUZ == 6 && !c.Removed)[0];
        Assert.True(coal.CLOSED!.activeSelf);
        Assert.Equal(text, CardDesk.Shown(coal.CLOSED_text));
        Assert.False(coal.GetComponent<Button>()!.interactable);
        // The locked card holds the level it needs and is moved to index 3, away from the top.
        Assert.Equal((2, 3), (coal.need_level, coal.transform.GetSiblingIndex()));
        Assert.StartsWith(coal.CARGO_WEIGHT + " ", CardDesk.Shown(coal.CARGO_MASSA));
    }

    [Fact]
    public void At_its_level_a_card_is_open_and_goes_to_the_top()
    {
        // Level 2 is exactly what coal asks for, so this tests that the limit itself is enough.
        using var desk = new CardDesk(level: 2);
        for (int i = 0; i < 6; i++) desk.Deal(9);
        var coal = desk.DealUntil(1, c => c.GENERATE_GRUZ == 6 && !c.Removed)[0];
        Assert.False(coal.CLOSED!.activeSelf);
        Assert.True(coal.GetComponent<Button>()!.interactable);
        Assert.Equal((0, 0), (coal.need_level, coal.transform.GetSiblingIndex()));
    }

    [Theory]
    [InlineData(1, 0)]    // Sand
    [InlineData(11, 0)]   // Documentation
    [InlineData(11, 1)]   // Alcohol
    public void A_kind_without_a_lock_is_never_covered_nor_moved(int category, int kind)
    {
        using var desk = new CardDesk(level: 0);
        // Needed for the category 11 rows, whose cards start from the mafia point.
        MAFIA_SERVICE_CURRENT_PLACE(1);
        for (int i = 0; i < 6; i++) desk.Deal(9);
        var card = desk.DealUntil(category, c => c.GENERATE_GRUZ == kind && !c.Removed)[0];
        Assert.False(card.CLOSED!.activeSelf);
        Assert.Equal(0, card.need_level);
        // A new card is added as the last child, so still being last means it was not moved.
        Assert.Equal(card.transform.parent!.childCount - 1, card.transform.GetSiblingIndex());
    }

    /// <summary>
    /// Higher levels keep what lower ones opened: level 2 adds 4:1 and 4:2 to the 4:0 of level 1.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "4:0")]
    [InlineData(2, "4:0 4:1 4:2")]
    [InlineData(5, "4:0 4:1 4:2 4:3 4:4 4:5 5:0 5:1 5:2 5:3 5:4 6:0 6:1 6:2 6:3 7:0 7:1")]
    public void Of_the_dangerous_goods_furniture_machinery_and_electronics_only_these_are_open(int level, string open)
    {
        using var desk = new CardDesk(level: level);
        var seen = new HashSet<string>();
        // Sorted ordinally, so the joined text does not depend on the order of the random deals.
        var opened = new SortedSet<string>(StringComparer.Ordinal);
        for (int category = 4; category <= 7; category++)
            desk.DealMany(category, 160, card =>
            {
                var id = category + ":" + card.GENERATE_GRUZ;
                seen.Add(id);
                if (card.need_level == 0) opened.Add(id);
                Assert.Equal(card.need_level == 0, card.GetComponent<Button>()!.interactable);
            });
        // All 32 kinds must have turned up, or an open one that was never dealt would go unnoticed
        // below.
        Assert.Equal(32, seen.Count);
        Assert.Equal(open, string.Join(' ', opened));
    }

    static void MAFIA_SERVICE_CURRENT_PLACE(int place) => Korda.Game.Services.MAFIA_SERVICE_.CURRENT_PLACE = place;
}
