/*
 * Checks the sums of the company's daily report by making its random draws predictable. Draws
 * seeds the generator and takes the cargo factor and price in the order the report does; Open
 * seeds it again and activates the report window, which computes the day. Tests then work out
 * cargos, income and shares from the same draws and compare them with the report's fields, GAME
 * and Prefs. Drivers and old totals must be stored before Open, since activation reads them.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Tests.Services.CompanyScene;

namespace Korda.Game.Tests.Services;

/// <summary>The company's day report with seeded draws: cargos, income, the split, the rent, the drivers' money, the totals.</summary>
public class CompanyReportTests
{
    /// <summary>The report's first two draws after a seed: the cargo factor (1..3) and the cargo price (2000..3999).</summary>
    static (int factor, int price) Draws(int seed)
    {
        // The order of the two calls matters: swapping them would take the price from the first
        // draw and no longer match the report.
        Rand.Seed(seed);
        return (Rand.Range(1, 3), Rand.Range(2000, 3999));
    }

    static REPORT Open(CompanyScene s, int seed)
    {
        var report = s.Office.REPORT_UI!.GetComponent<REPORT>()!;
        // Seeded right before activation, because any draw in between would shift the report's
        // numbers.
        Rand.Seed(seed);
        s.Office.REPORT_UI!.SetActive(true);
        return report;
    }

    [Fact]
    public void One_driver_of_3_years_at_the_price_3000_pays_the_player_724()
    {
        // Searches for a seed whose price is exactly 3000. First throws if none of the 100000
        // seeds gives it.
        int seed = Enumerable.Range(0, 100000).First(n => Draws(n).price == 3000);
        using var s = new CompanyScene(() =>
        {
            Driver(1, 3, money: 100);
            Prefs.SetString("MY_COMPANY_NAME", "Volga");
            Prefs.SetInt("COMPANY_GRUZ_ALL", 10);
            Prefs.SetInt("COMPANY_MONEY_ALL", 50000);
        });
        GAME.PLAYER_MONEY = 1000;
        var report = Open(s, seed);
        // One cargo at 3000 plus 20 for each of 3 years makes 3060. The player gets 40 percent,
        // 1224, and the driver the remaining 1836. After the rent of 500 the player's 1000 becomes
        // 1724.
        Assert.Equal((1, 3060, 1224, 1836), (report.gruzz_all, report.money_all, report.you_itog_, report.driver_itog_));
        Assert.Equal(1724, GAME.PLAYER_MONEY);
        // The driver's stored money moves by a further random amount, so only its range is
        // checked.
        Assert.InRange(Prefs.GetInt("DRIVER_1_MONEY"), 100 + 1836 - 1000, 100 + 1836 + 999);
        Assert.Equal((3060, 11, 53060), (Prefs.GetInt("COMPANY_MONEY24"), Prefs.GetInt("COMPANY_GRUZ_ALL"), Prefs.GetInt("COMPANY_MONEY_ALL")));
        Assert.Equal(1724, Prefs.GetInt("PLAYER_MONEY"));
        Assert.Equal("TC \"Volga\"", report.HEADER!.text);
        Assert.Equal(("1 / 5", "1 cargos", "3060 Rub", "1836 Rub", "1224 Rub", "500 Rub"),
            (report.PERSONAL!.text, report.GRUZZ!.text, report.ALL_ITOG!.text, report.DRIVER_ITOG!.text, report.YOU_ITOG!.text, report.ARENDA!.text));
    }

    /// <summary>
    /// The multiple is half the number of drivers, rounded down. A single driver therefore gets 0,
    /// and his one cargo comes from the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void The_cargo_factor_grows_with_every_second_driver(int drivers, int multiple)
    {
        using var s = new CompanyScene(() =>
        {
            for (int slot = 1; slot <= drivers; slot++) Driver(slot, 2);
        });
        var (factor, price) = Draws(7);
        GAME.PLAYER_MONEY = 0;
        var report = Open(s, 7);
        int xp = 2 * drivers;
        // Integer division: 5 drivers of 2 years give 10 / 4 = 2 extra cargos on top of factor ×
        // 2.
        int cargos = Math.Max(1, factor * multiple + xp / 4);
        int income = price * cargos + 20 * xp;
        Assert.Equal((cargos, income), (report.gruzz_all, report.money_all));
        Assert.Equal(income * 40 / 100 - 500, GAME.PLAYER_MONEY);
        // Taken as the remainder, so rounding the player's share down loses no money.
        Assert.Equal(income - income * 40 / 100, report.driver_itog_);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(3, 30)]
    public void Leadership_raises_the_players_share_by_10_percent_a_step_before_the_rent(int lider, int percent)
    {
        using var s = new CompanyScene(() => { Driver(1, 8); Driver(2, 8); });
        GAME.PLAYER_XP_LIDER = lider;
        GAME.PLAYER_MONEY = 0;
        var report = Open(s, 11);
        int share = report.money_all * 40 / 100;
        // The bonus is a percentage of the share, not of the income: a share of 1000 at step 3
        // becomes 1300. The drivers' part below does not shrink for it.
        Assert.Equal(share + share * percent / 100, report.you_itog_);
        Assert.Equal(report.you_itog_ - 500, GAME.PLAYER_MONEY);
        Assert.Equal(report.money_all - share, report.driver_itog_);
    }

    [Fact]
    public void With_no_taken_slot_the_day_counts_one_cargo_credits_no_driver_and_divides_nothing()
    {
        // Money without a taken slot, to show that the report leaves such a slot untouched.
        using var s = new CompanyScene(() => Prefs.SetInt("DRIVER_2_MONEY", 77));
        var (_, price) = Draws(3);
        GAME.PLAYER_MONEY = 0;
        var report = Open(s, 3);
        // With no years of experience to add, the income is just the price of the one minimum
        // cargo.
        Assert.Equal((0, 1, price), (report.driver_int, report.gruzz_all, report.money_all));
        Assert.Equal(price * 40 / 100 - 500, GAME.PLAYER_MONEY);
        Assert.Equal(77, Prefs.GetInt("DRIVER_2_MONEY"));
    }
}
