/*
 * Checks a bribe from the offer to its outcome: the chance computed from offer and cargo value,
 * the arrows that change the offer, the draw in BRIBE_ACCEPT, and CHECK_BRIBE, which acts on the
 * result. The steps share static state such as BRIBE_UI_.Success and GAME.PLAYER_MONEY, so the
 * tests set these before the call under test.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Platform.Core;

namespace Korda.Game.Tests.RoadLife;

public class BribeTests
{
    /// <summary>
    /// 4500 is 22.5 % of 20000 and already gives 100, while a ninth of it, 500, gives 11. A cargo
    /// value of zero or less gives 0 instead of dividing, and the two-billion row must end at 100
    /// without integer overflow.
    /// </summary>
    [Theory]
    [InlineData(4500, 20000, 100)]
    [InlineData(500, 20000, 11)]
    [InlineData(0, 20000, 0)]
    [InlineData(500, 0, 0)]
    [InlineData(500, -100, 0)]
    [InlineData(2_000_000_000, 20000, 100)]
    public void The_chance_is_the_offers_share_of_the_cargo_value(int offer, int value, int chance) =>
        Assert.Equal(chance, BRIBE_UI_.Chance(offer, value));

    [Fact]
    public void The_offer_goes_up_in_steps_of_500_within_the_money()
    {
        using var desk = new PoliceDesk();
        (CARGO_MODE.MONEY, GAME.PLAYER_MONEY) = (20000, 1200);
        var bribe = desk.Ui.BribeWindow;
        bribe.gameObject.SetActive(true);
        bribe.RIGHT_();
        bribe.RIGHT_();
        bribe.RIGHT_();
        // Three steps would make 1500, so the offer stops at the 1200 the player has; going down
        // it runs 700, 200, 0 and stays there.
        Assert.Equal(1200, bribe.money);
        bribe.LEFT_();
        bribe.LEFT_();
        bribe.LEFT_();
        bribe.LEFT_();
        Assert.Equal(0, bribe.money);
        bribe.RIGHT_();
        Assert.Equal((500, 11f), (bribe.money, bribe.chance));
        Assert.Equal("11 %", bribe.CNANCE_!.text);
        // With a debt the upper limit is negative, yet the offer must not fall below 0.
        GAME.PLAYER_MONEY = -300;
        bribe.RIGHT_();
        Assert.Equal(0, bribe.money);
    }

    // the share of offers that succeed at a reputation and a chance
    [Theory]
    [InlineData(0, 0, 0.5)]
    [InlineData(0, 50, 1.0)]
    [InlineData(1, 99, 0.0)]
    [InlineData(1, 100, 1.0)]
    [InlineData(2, 100, 0.0)]
    public void An_offer_succeeds_by_the_reputation_and_the_chance(int respect, int chance, double share)
    {
        using var desk = new PoliceDesk();
        var bribe = desk.Ui.BribeWindow;
        int ok = 0;
        for (int i = 0; i < 500; i++)
        {
            (GAME.RESPECT, GAME.PLAYER_MONEY, bribe.money, bribe.chance) = (respect, 10000, 1000, chance);
            bribe.BRIBE_ACCEPT();
            if (BRIBE_UI_.Success) ok++;
            // The money leaves the player only when the offer succeeds.
            Assert.Equal(BRIBE_UI_.Success ? 9000 : 10000, GAME.PLAYER_MONEY);
        }
        // The margin absorbs chance: a share of 0.5 passes with 220 to 280 successes out of 500.
        Assert.InRange(ok / 500.0, share - 0.06, share + 0.06);
    }

    [Fact]
    public void A_bought_check_releases_the_truck_and_a_refused_bribe_starts_the_chase()
    {
        using var desk = new PoliceDesk();
        (GAME.CARGO_MODE, CARGO_MODE.MAFIA_CARGO_, GAME.PLAYER_XP_ELOQ) = (1, true, 1);
        desk.Place(new System.Numerics.Vector3(0f, 0f, 0f));
        desk.Control.STOP_ENGINE();
        desk.Control.BRIBE_UI_SHOW();
        // Set by hand, so the outcome does not depend on the draw in BRIBE_ACCEPT.
        BRIBE_UI_.Success = true;
        desk.Control.CHECK_BRIBE();
        desk.Host.RunFrames(1);
        Assert.True(DPS_PATRUL.AFTER_CHECK);
        Assert.Empty(GameObject.FindGameObjectsWithTag("DPS_"));
        Assert.False(DPS_PATRUL.CHASE);

        desk.Control.STOP_ENGINE();
        desk.Control.BRIBE_UI_SHOW();
        // The earlier success must not carry over, or this second check would be bought without an
        // offer.
        Assert.False(BRIBE_UI_.Success);
        desk.Control.CHECK_BRIBE();
        Assert.True(DPS_PATRUL.CHASE);
        Assert.InRange(DPS_FALIED.CARGO_, 5000, 7999);
        Assert.False(PoliceDesk.Shown(desk.Ui.BribeWindow.gameObject));
    }
}
