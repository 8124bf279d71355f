using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Storage;
using static Korda.Game.Services.RepairSystems;

namespace Korda.Game.Tests.Services;

/// <summary>
/// A purchase and its price reach the disk in one flush: the store read back from its file right after the
/// purchase holds both the thing bought and the money paid for it, as a kill at that moment would leave it.
/// </summary>
public class PaymentFlushTests
{
    static IReadOnlyDictionary<string, PrefValue> Disk() => new PrefsFile(Prefs.File!.Path).Read();

    [Theory]
    [InlineData(1, "ENGINE_LEVEL", 1)]                               // an upgrade line's next level
    [InlineData(UpgradeGoods.FirstAddOn, "UPG_ITEM1", 1)]            // an add-on
    [InlineData(UpgradeGoods.FirstTyre + 1, "WHEELS_TYPE", 1)]       // the off-road tyres
    public void An_upgrade_bought_is_on_the_disk_with_its_price_paid(int id, string key, int stored)
    {
        using var p = new UpgradePage();
        var u = p.Open();
        if (UpgradeGoods.IsTyre(id))
        {
            u.NEXT_WHEELS();
            u.BUY_();
            u.ACCEPT_BUY();
        }
        else p.Buy(id);

        var disk = Disk();
        Assert.True(GAME.PLAYER_MONEY < 100000);
        Assert.Equal(PrefValue.Of(stored), disk[key]);
        Assert.Equal(PrefValue.Of(GAME.PLAYER_MONEY), disk["PLAYER_MONEY"]);
        Assert.False(Prefs.IsDirty);
    }

    [Fact]
    public void A_suspension_height_bought_is_on_the_disk_with_its_price_paid()
    {
        using var p = new UpgradePage();
        var u = p.Open();
        u.PODVES_OPEN();
        u.BACK_SLIDER!.value = -0.25f;
        u.BUY_();
        u.ACCEPT_BUY();

        var disk = Disk();
        Assert.Equal((PrefValue.Of(-0.25f), PrefValue.Of(95000)), (disk["BACK_WHEELS"], disk["PLAYER_MONEY"]));
        Assert.False(Prefs.IsDirty);
    }

    [Fact]
    public void A_mended_system_is_on_the_disk_with_its_price_and_one_still_rising_is_saved_as_it_was_before_the_repair()
    {
        using var s = new StationScene();
        foreach (var row in Rows) row.Set(1f);
        Rows[0].Set(0.9f);   // the engine: 400, done first
        Rows[1].Set(0.2f);   // the body: 2800, still rising when the engine is done
        var page = s.OpenRepair();
        page.Select_all();
        s.PastFrameDivisibleBy(5);
        page.REPAIR();
        s.S.FramesUntil(() => DAMAGE_SYSTEM.ENGINE_LEVEL == 1f, 100, "the engine mended");

        var disk = Disk();
        Assert.Equal((PrefValue.Of(1f), PrefValue.Of(20000 - 400)), (disk["ENGINE_LEVEL_"], disk["PLAYER_MONEY"]));
        Assert.InRange(DAMAGE_SYSTEM.KUZOV_LEVEL, 0.21f, 0.99f);
        // an exit now stores the body unmended, as it is unpaid
        var world = GAME.WorldState();
        Assert.Equal((1f, 0.2f), (world.ENGINE_LEVEL, world.KUZOV_LEVEL));

        s.S.FramesUntil(() => !page.REPAIR_, 400, "the repair's end");
        Assert.Equal(1f, GAME.WorldState().KUZOV_LEVEL);
        Assert.Equal((PrefValue.Of(1f), PrefValue.Of(20000 - 400 - 2800)), (Disk()["KUZOV_LEVEL_"], Disk()["PLAYER_MONEY"]));
    }
}
