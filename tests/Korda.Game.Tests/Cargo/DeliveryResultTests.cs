/*
 * Checks what a finished delivery earns, first as plain arithmetic and then through the panel that
 * pays it. The first tests call CargoResult directly with literal inputs, so they need no game.
 * The level and panel tests create a GameHost first, because they work through static state in
 * GAME, CARGO_MODE and Prefs. For the panel test, Panel builds the window hidden, the test fills
 * the job's static fields, and switching the window on triggers the payment.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

public class DeliveryResultTests
{
    // condition, value, hours left, allowed, on the road, km, mafia, express, heavy, danger, fragile, level -> money, xp, fine
    [Theory]
    [InlineData(100, 5999, 5, 20, 3, 0, false, false, false, false, false, 7, 5900, 149 + 7 + 20, 0)] // pay drops the value's odd hundreds
    [InlineData(80, 6450, 0, 20, 3, 0, false, false, false, false, false, 0, 5120, 161 + 20, 0)]
    [InlineData(100, 1000, -3, 10, 13, 0, false, false, false, false, false, 0, 1000 - 300, 25 + 20, -300)] // 3 h late, no time bonus
    [InlineData(100, 1000, -3, 10, 8, 0, false, true, false, false, false, 0, 1000 - 1500, 25 + 20, -1500)] // express late: 500 an hour
    [InlineData(100, 1000, 3, 7, 4, 0, false, false, false, false, false, 0, 1000 + 210, 45 + 10, 0)] // exactly half of an odd Tmax (7 / 2 = 3)
    [InlineData(100, 1000, 2, 7, 5, 0, false, false, false, false, false, 0, 1000, 45, 0)] // one hour less: none
    [InlineData(100, 1000, 9, 10, 1, 0, false, true, false, false, false, 0, 1000 + 900, 45 + 22, 0)] // express: no time bonus, rush while R < 2T
    [InlineData(100, 1000, 3, 10, 6, 0, false, true, false, false, false, 0, 1000, 45, 0)] // express with R = 2T: no rush bonus
    [InlineData(100, 1000, 0, 10, 6, 12, false, false, false, true, false, 0, 1000 + 3000, 45 + 100, 0)] // dangerous, not heavy
    [InlineData(100, 1000, 0, 10, 6, 12, false, false, true, false, true, 0, 1000 + 1200 + 1800, 45 + 40 + 60, 0)] // heavy and fragile
    [InlineData(50, 14000, 4, 8, 2, 30, true, false, true, true, true, 30, 7000 + 280, 140 + 14, 0)] // mafia: value / 100, time bonus, no load bonuses
    [InlineData(50, 14000, -2, 8, 10, 30, true, false, true, true, true, 30, 7000 - 200, 140, -200)] // mafia late: still fined
    public void The_reckoning_pays_the_goods_bonuses_and_fine(int condition, int value, int left, int allowed, int road, int km, bool mafia,
        bool express, bool heavy, bool danger, bool fragile, int level, int money, int xp, int fine)
    {
        // An ordinary load earns value / 40 in XP, rounded down: 5999 gives 149, then 7 for the
        // level and 20 for the 17 hours between road and allowed time. The time bonus is 70 an
        // hour left, so 3 hours add 210. The fine comes back negative and is already inside the
        // money: 3 hours late at 100 turns 1000 into 700. The mafia rows expect no level XP,
        // although the level is 30.
        var r = CargoResult.Of(condition, value, left, allowed, road, km, mafia, express, heavy, danger, fragile, level);
        Assert.Equal((money, xp, fine), (r.AllMoney, r.AllXp, r.Fine));
    }

    /// <summary>
    /// The cases sit on both sides of a step: 19 still has no star while 20 has one, and 99 stops
    /// at four because the fifth needs a full 100.
    /// </summary>
    [Theory]
    [InlineData(0, "HORRIBLE", 0)]
    [InlineData(19, "HORRIBLE", 0)]
    [InlineData(20, "BADLY", 1)]
    [InlineData(99, "NICE", 4)]
    [InlineData(100, "EXCELLENT", 5)]
    public void The_rating_follows_the_condition(int condition, string word, int stars)
    {
        var (_, en, n) = CargoResult.Rating(condition);
        Assert.Equal((word, stars), (en, n));
    }

    [Fact]
    public void The_snow_regions_count_32_keys_and_weather_station_columns_1_3_5_6_8_raise_nothing()
    {
        // A set, so the count is of distinct keys; combinations that yield null are left out.
        var keys = new HashSet<string>();
        foreach (var place in CargoPlaces.Snow.Where(p => !p.IsBase))
            for (int category = 1; category <= 11; category++)
                if (CargoResult.RegionKey(place.DestinationEn!, category, CARGO_MODE.SnowColumn(category) ?? 0) is { } key)
                    keys.Add(key);
        Assert.Equal(32, keys.Count);
        Assert.Contains("REGION_0_2", keys);
        Assert.Contains("REGION_5_7", keys);

        // These categories do have a column, or .Value would throw, so the null comes from the
        // place and not from a missing column.
        foreach (int category in new[] { 1, 3, 5, 6, 9 }) // columns 1, 3, 5, 6 and 8
            Assert.Null(CargoResult.RegionKey("Weather station", category, CARGO_MODE.SnowColumn(category)!.Value));
        // The Russian name leads to the same region as the English one, and the key ends in 2 for
        // a column argument of 1.
        Assert.Equal("REGION_4_2", CargoResult.RegionKey("Метеостанция", 2, 1));
        // animals, special and mafia cargo have no column: the one an earlier job left counts nothing
        foreach (int category in new[] { 8, 10, 11 }) Assert.Null(CargoResult.RegionKey("Seaport", category, 3));
    }

    [Theory]
    [InlineData(0.99f, 20, 0.99f)]
    [InlineData(1.2f, 21, 0f)] // the excess is lost
    public void A_full_bar_raises_the_driving_level(float xp, int level, float after)
    {
        using var host = new GameHost();
        (GAME.PLAYER_XP, GAME.PLAYER_LEVEL) = (xp, 20);
        // LevelUp takes no arguments: it reads and writes the static level and XP set just above.
        WEATHER_CONTROL.LevelUp();
        Assert.Equal((level, after), (GAME.PLAYER_LEVEL, GAME.PLAYER_XP));
    }

    /// <summary>The result panel of a window, as the cargo windows make it.</summary>
    static CARGO_RESULT Panel()
    {
        var canvas = Korda.Platform.UI.UiFactory.Canvas("CARGO_CANVAS");
        var window = Korda.Platform.UI.UiFactory.Element("CARGO_FINISH_UI", canvas.transform).gameObject;
        var area = Korda.Platform.UI.UiFactory.Element("RESULT", window.transform);
        // Hidden before the panel is built, so that nothing is paid until the test has set the job
        // and shows the window.
        window.SetActive(false);
        return Scenes.CareerUi.ResultPanel.Build(area.transform);
    }

    [Fact]
    public void Opening_the_panel_pays_once_saves_and_counts_the_snow_region()
    {
        using var host = new GameHost();
        var panel = Panel();
        GAME.LANGUAGE = "ENGLISH";
        (GAME.PLAYER_MONEY, GAME.PLAYER_XP, GAME.PLAYER_LEVEL, GAME.ARCADE_MODE) = (100, 0.1f, 4, 1);
        (CARGO_MODE.CARGO_PERCENT, CARGO_MODE.MONEY, CARGO_MODE.TIME, CARGO_MODE.MAX_TIME, CARGO_MODE.TIME_ROAD) = (100, 6000, -1, 10, 11);
        (CARGO_MODE.GRUZ_NAME, CARGO_MODE.GRUZ_OTKUDA, CARGO_MODE.GRUZ_KUDA) = ("Sand", "с. Noyabrsk", "Factory");
        (CARGO_MODE.CARGO_CATERGORY, CARGO_MODE.CURRENT_CATEGORY_SELECT) = (1, 0);
        MAP_CHANGER.CURRENT_MAP_SNOW = true;

        panel.transform.parent!.gameObject.SetActive(true);
        int paid = 6000 - 100;
        // 6000 / 40 = 150, plus 4 for the level and 20 for the time bonus left over.
        int xp = 150 + 4 + 20;
        Assert.Equal(100 + paid, GAME.PLAYER_MONEY);
        Assert.Equal(100 + paid, Prefs.GetInt("PLAYER_MONEY"));
        // The bar is stored as a fraction: 174 XP over 1500 adds 0.116 to the 0.1 already there.
        Assert.Equal(0.1f + xp / 1500f, Prefs.GetFloat("PLAYER_XP"), 4);
        // Factory is region 5, and the selected column 0 becomes 1 in the key.
        Assert.Equal(1, Prefs.GetInt("REGION_5_1"));
        Assert.Equal(0.01f, Time.timeScale);
        Assert.True(GAME.BLUR_UI);
        Assert.Equal("---", panel.FUEL_ON_ROAD!.text);
        Assert.Equal("-100 Rub", panel.SHTRAF_TIME!.text);
        Assert.True(panel.SHTRAF_TIME_OBJ!.activeSelf);
        Assert.Equal("-", panel.BONUS_SPEED!.text);
        Assert.Equal("Cargo \"Sand\" successfully delivered from с. Noyabrsk in Factory", panel.INFO_REYS!.text);
        Assert.Equal(5, panel.RATING.Count(s => s.activeSelf));
    }
}
