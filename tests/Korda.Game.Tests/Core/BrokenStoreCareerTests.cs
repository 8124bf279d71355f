using Korda.Game.Core;
using Korda.Game.Tests.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Core;

/// <summary>What the career shows from a store with the lowest int for money and a deeply negative engine.</summary>
public class BrokenStoreCareerTests
{
    [Fact]
    public void The_hud_shows_the_held_money_and_the_repair_page_a_sane_engine_and_price()
    {
        using (var r = new CareerRun(() =>
        {
            Prefs.SetInt("PLAYER_MONEY", int.MinValue);
            Prefs.SetFloat("ENGINE_LEVEL_", -1000000f);
        }))
        {
            r.Host.RunFrames(5);
            Assert.Equal(-StoredRanges.MoneyLimit, GAME.PLAYER_MONEY);
            Assert.Equal(0f, DAMAGE_SYSTEM.ENGINE_LEVEL);
            var hud = GameObject.FindObjectOfType<WEATHER_CONTROL>()!.PLAYER_MONEY!;
            Assert.Contains("1000000000", hud.text.Replace(" ", "").Replace(",", ""));
        }

        using var s = new StationScene(store: () =>
        {
            Prefs.SetInt("PLAYER_MONEY", int.MinValue);
            Prefs.SetFloat("ENGINE_LEVEL_", -1000000f);
            StoredRanges.Hold(); // as the career scene does before it is built
        });
        GAME.PLAYER_MONEY = 100000;
        var page = s.OpenRepair();
        page.TOGGLES[0]!.isOn = true;
        s.PastFrameDivisibleBy(5);
        Assert.Equal("0 %", page.PERCENTS[0]!.text);
        Assert.Equal(4000, page.ITOG);
    }
}
