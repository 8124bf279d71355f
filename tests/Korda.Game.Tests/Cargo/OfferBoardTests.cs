/*
 * Checks when the offer boards deal new cards, when they keep the old ones and what becomes of a
 * chosen offer. BaseDesk supplies a parked truck and the windows, and the tests open a list, read
 * its cards and come back through Reopen. CARGO_MANAGER.GENERATE is the shared request for a
 * rebuild: a test sets it to 1, and the next board shown deals afresh and puts it back to 0. Lists
 * are counted from 0 and categories from 1, so list 8 holds category 9.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

public class OfferBoardTests
{
    /// <summary>
    /// Cancels the window and makes the truck leave and park again, since the board is opened from
    /// a fresh stop at the base.
    /// </summary>
    static void Reopen(BaseDesk desk, int index = 0)
    {
        desk.Host.Click("OTMENA_BUTTON");
        desk.DriveAway();
        desk.Park();
        desk.OpenBoard(index);
    }

    [Fact]
    public void Each_list_deals_six_to_eight_cards_once_and_keeps_them_until_a_rebuild()
    {
        using var desk = new BaseDesk(place: 3);
        desk.OpenBoard();
        var first = desk.Offers();
        var generator = desk.Windows.Lists[0].GetComponent<CARGO_GENERATOR>()!;
        Assert.InRange(generator.ITEMS, 6, 8);
        // ITEMS counts the cards dealt, and some of them may be removed again, so fewer can
        // remain.
        Assert.InRange(desk.Cards().Count, 1, generator.ITEMS);
        Assert.All(desk.Cards(), c => Assert.Equal(1, c.Category.Number));

        // another list deals its own the first time it is shown; the first keeps its offers
        desk.Menu.value = 8;
        desk.Host.RunFrames(1);
        Assert.All(desk.Cards(8), c => Assert.Equal(9, c.Category.Number));
        Assert.True(desk.Windows.Infos[8].activeSelf);
        Assert.False(desk.Windows.Infos[0].activeSelf);
        Reopen(desk);
        Assert.Equal(first, desk.Offers());

        // Without this request the reopened board would show the same offers, as just checked.
        CARGO_MANAGER.GENERATE = 1;
        Reopen(desk);
        Assert.Equal(0, CARGO_MANAGER.GENERATE);
        Assert.NotEqual(first, desk.Offers());
        Assert.InRange(desk.Cards().Count, 1, 8);
    }

    [Fact]
    public void The_first_board_shown_serves_the_rebuild_and_the_other_keeps_its_hidden_cards()
    {
        using var desk = new BaseDesk(place: 2);
        MAFIA_SERVICE_.CURRENT_PLACE = 2;
        desk.Windows.MafiaWindow.SetActive(true);
        var mafia = desk.Offers(mafia: true);
        Assert.InRange(desk.Windows.MafiaBoard.CATEGORY[0].GetComponent<CARGO_GENERATOR>()!.ITEMS, 3, 5);
        // The mafia board is hidden before the rebuild is asked for, so the ordinary board is the
        // first to see the request.
        desk.Windows.MafiaWindow.SetActive(false);

        CARGO_MANAGER.GENERATE = 1;
        desk.OpenBoard();
        Assert.Equal(0, CARGO_MANAGER.GENERATE);
        desk.Windows.MafiaWindow.SetActive(true);
        desk.Host.RunFrames(1);
        // The request was already used up by the other board, so the hidden cards come back
        // unchanged.
        Assert.Equal(mafia, desk.Offers(mafia: true));
    }

    [Fact]
    public void Delete_items_empties_the_lists_until_a_rebuild()
    {
        using var desk = new BaseDesk();
        desk.OpenBoard();
        Assert.NotEmpty(desk.Cards());
        desk.Windows.Board.DELETE_ITEMS();
        // Deleted objects go at the end of a frame, so one frame is run before the lists are
        // looked at.
        desk.Host.RunFrames(1);
        Reopen(desk);
        Assert.Empty(desk.Cards());
        Reopen(desk, 5);
        // List 5 had not been opened before the deletion, yet it does not deal its first cards now
        // either.
        Assert.Empty(desk.Cards(5));

        CARGO_MANAGER.GENERATE = 1;
        Reopen(desk);
        Assert.NotEmpty(desk.Cards());
    }

    [Fact]
    public void Locked_cards_sink_and_takeable_ones_rise_while_the_list_re_sorts()
    {
        using var desk = new BaseDesk();
        // Set before the cards are dealt, because each card works out its lock from the player's
        // level.
        GAME.PLAYER_LEVEL = 0;
        CARGO_MANAGER.GENERATE = 1;
        desk.OpenBoard(9); // special cargo: most kinds need a level
        desk.Host.RunFrames(30);
        var cards = desk.Cards(9);
        Assert.Equal(0f, desk.Windows.Lists[9].GetComponent<CARGO_GENERATOR>()!.scrol_reset);
        // The deal is random, so there may be no locked card; FindIndex then gives -1 and there is
        // no order to check.
        int firstLocked = cards.FindIndex(c => c.need_level > 0);
        if (firstLocked >= 0) Assert.All(cards.Skip(firstLocked), c => Assert.True(c.need_level > 0, "a takeable card below a locked one"));
    }

    [Fact]
    public void A_chosen_offer_stays_ready_at_its_own_base_even_after_a_rebuild_there()
    {
        using var desk = new BaseDesk(place: 3);
        desk.OpenBoard();
        desk.Cards()[0].SELECT_();
        var chosen = CARGO_MODE.GRUZ_KUDA;
        CARGO_MANAGER.GENERATE = 1;
        Reopen(desk);
        desk.Host.RunFrames(1);
        Assert.True(desk.Windows.PickupButton.interactable);
        desk.Host.Click("PICKUP_BUTTON");
        // The rebuild replaced the cards, but the job picked up is still the one chosen before it.
        Assert.Equal(chosen, CARGO_MODE.GRUZ_KUDA);
        Assert.Equal(1, GAME.CARGO_MODE);
    }

    [Fact]
    public void A_board_opened_at_another_base_deals_for_that_base_and_forgets_the_choice()
    {
        using var desk = new BaseDesk(place: 3);
        desk.OpenBoard();
        var atThree = desk.Offers();
        desk.Cards()[0].SELECT_();
        desk.Host.Click("OTMENA_BUTTON");

        // the same windows at base 5: the offers from base 3 would show base 5 as a destination at base 3's distances
        desk.DriveAway();
        // Changed while the truck is away, so that the next stop is the first to see base 5.
        desk.Base.CUR_PLACE = 5;
        desk.Park();
        desk.OpenBoard();
        desk.Host.RunFrames(1);
        Assert.Equal(0, CARGO_MANAGER.SELECT_GRUZ);
        Assert.False(desk.Windows.PickupButton.interactable);
        Assert.NotEqual(atThree, desk.Offers());
        Assert.DoesNotContain(desk.Cards(), c => c.DESTANATION == 5);
        // Measured from 5 as well, so cards kept from base 3 cannot pass.
        Assert.All(desk.Cards(), c => Assert.Equal(CargoPlaces.SummerDistance(5, c.DESTANATION), c.KM));
    }
}
