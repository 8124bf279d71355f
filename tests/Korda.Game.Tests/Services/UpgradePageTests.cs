/*
 * Exercises the upgrade page as a player would: prices, labels, stored levels, tyre choice,
 * achievements and the full-set flag. A test seeds a profile through the fixture's store callback
 * where it needs one, opens the page, then calls the button handlers in their order: SELECT or a
 * tyre arrow, BUY_, then ACCEPT_BUY or CANCEL_BUY. Results are read from the widgets, from Prefs
 * and from static fields such as GAME.PLAYER_MONEY and CTO_UPGRADE.UPGRADE_ID. The fixture's
 * constructor sets the money to 100000, so a test that needs another sum must set it after
 * construction.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Storage;
using static Korda.Game.Tests.Services.UpgradePage;

namespace Korda.Game.Tests.Services;

public class UpgradePageTests
{
    /// <summary>
    /// Prefs keys of the five upgrade lines, in the order of their ids 1 to 5. A line's stored
    /// level runs from 0 to 4.
    /// </summary>
    static readonly string[] LineKeys = ["ENGINE_LEVEL", "BRAKE_LEVEL", "CONTROL_LEVEL", "GEAR_LEVEL", "AERO_LEVEL"];

    [Theory]
    [InlineData("ENGLISH", "LV.0", "10000 Rub")]
    [InlineData("RUSSIAN", "УР.0", "10000 Руб")]
    public void A_fresh_profile_shows_every_line_at_level_0_for_10000_with_an_empty_bar_and_nothing_selected(string language, string level, string price)
    {
        using var p = new UpgradePage(language: language);
        var u = p.Open();
        foreach (var (l, c, bar) in new[] { (u.ENG_LEVEL, u.ENG_COST, u.ENG_POLOSA), (u.TORMOZ_LEVEL, u.TORMOZ_COST, u.TORMOZ_POLOSA),
                     (u.CONTROL_LEVEL, u.CONTROL_COST, u.CONTROL_POLOSA), (u.KPP_LEVEL, u.KPP_COST, u.KPP_POLOSA), (u.AERO_LEVEL, u.AERO_COST, u.AERO_POLOSA) })
            Assert.Equal((level, price, 0f), (TextOf(l), TextOf(c), bar!.fillAmount));
        // With nothing selected, the name and the cost both show this placeholder of 19 spaces and
        // a dash, compared exactly.
        Assert.Equal(new string(' ', 19) + "-", TextOf(u.NAME_));
        Assert.Equal(TextOf(u.NAME_), TextOf(u.COST_));
        Assert.Equal((0, false), (CTO_UPGRADE.UPGRADE_ID, u.BUY!.interactable));
        Assert.True(u.NO_DESCR!.activeSelf);
        Assert.All(u.UPG_ITEM, m => Assert.False(m!.isOn));
    }

    [Fact]
    public void The_engine_bought_four_times_costs_190000_and_tops_out_with_both_max_labels_and_its_achievement()
    {
        using var p = new UpgradePage();
        GAME.PLAYER_MONEY = 200000;
        var u = p.Open();
        // The stored balance is made to differ from the live one, so the check in the loop can
        // pass only if the purchase itself writes PLAYER_MONEY.
        Prefs.SetInt("PLAYER_MONEY", 777);
        var charged = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // The price is measured as the drop in money: 200000 falls to 190000, 160000, 100000
            // and 10000, which gives 10000, 30000, 60000 and 90000.
            int before = GAME.PLAYER_MONEY;
            p.Buy(1);
            charged.Add(before - GAME.PLAYER_MONEY);
            // the level and the money paid for it are stored and flushed at once
            Assert.Equal((i + 1, GAME.PLAYER_MONEY, false), (Prefs.GetInt("ENGINE_LEVEL"), Prefs.GetInt("PLAYER_MONEY"), Prefs.IsDirty));
        }
        Assert.Equal([10000, 30000, 60000, 90000], charged);
        Assert.Equal(10000, GAME.PLAYER_MONEY);
        Assert.Equal(("LV.4", "Max. LV", 1f, 0), (TextOf(u.ENG_LEVEL), TextOf(u.ENG_COST), u.ENG_POLOSA!.fillAmount, u.ENG_COST_));
        Assert.Equal([AchievementIds.achievement_max_engine], p.Reported);

        // Selecting the topped-out line rewrites its label from "Max. LV" to "Max. Lv". The
        // comparisons are case-sensitive, so both spellings are part of what is checked.
        u.SELECT(1);
        Assert.Equal(("0 Rub", "Max. Lv", false), (TextOf(u.COST_), TextOf(u.ENG_COST), u.BUY!.interactable));
        // each opening at the top reports it again
        p.Page.SetActive(false);
        // Activating the page runs its opening again, which is why the count of reports goes from
        // 1 to 2 without a purchase.
        p.Open();
        Assert.Equal(2, p.Reported.Count);
    }

    /// <summary>
    /// Ids fall into three ranges: 1 to 5 are the lines, 5 + n is the add-on stored as UPG_ITEMn,
    /// and 17 + type is a tyre type. So 7 is UPG_ITEM2 and 18 is type 1.
    /// </summary>
    [Theory]
    // a line, an add-on (the reinforced frame, 25000), a tyre type reached by the arrow (off-road, 10000)
    [InlineData(1, 10000)]
    [InlineData(7, 25000)]
    [InlineData(18, 10000)]
    public void Money_equal_to_the_price_enables_Buy_and_a_rouble_less_does_not(int id, int price)
    {
        using var p = new UpgradePage();
        var u = p.Open();
        foreach (var (money, enabled) in new[] { (price, true), (price - 1, false) })
        {
            GAME.PLAYER_MONEY = money;
            // The tyre type has no direct selection here. Cancelling first puts the selector back
            // on the fitted type 0, so one press lands on type 1 in both passes; without it the
            // second pass would move on to type 2.
            if (id == 18) { u.CANCEL_BUY(); u.NEXT_WHEELS(); } else u.SELECT(id);
            Assert.Equal(enabled, u.BUY!.interactable);
        }
        // the confirmation's accept follows the same price
        GAME.PLAYER_MONEY = price;
        // The last pass left Buy disabled, so the handler is called directly. The price it settles
        // on is kept in a static field of another class, CTO_COLORS, and is checked there as well
        // as in the confirmation's text.
        u.BUY_();
        Assert.Equal(price, CTO_COLORS.COST_);
        Assert.Equal(price + " Rub", TextOf(u.BUY_COST));
    }

    [Fact]
    public void Accepting_with_nothing_selected_buys_nothing_and_only_refreshes_the_page()
    {
        using var p = new UpgradePage();
        var u = p.Open();
        // No BUY_ comes before this call, and opening the page has left UPGRADE_ID at 0, so there
        // is no purchase to carry out.
        u.ACCEPT_BUY();
        Assert.Equal(100000, GAME.PLAYER_MONEY);
        Assert.All(LineKeys, k => Assert.Equal(0, Prefs.GetInt(k)));
        Assert.Equal((0, false, true), (Prefs.GetInt("WHEELS_TYPE") + Prefs.GetInt("UPG_ITEM1"), u.BUY_UI!.activeSelf, u.UPGRADE_UI2!.activeSelf));
    }

    [Theory]
    [InlineData(5)]   // the last line level: aerodynamics 3 -> 4
    [InlineData(16)]  // the last add-on: the radar detector
    public void The_purchase_that_completes_the_set_sets_the_full_upgrade_flag(int last)
    {
        using var p = new UpgradePage(store: () =>
        {
            // The whole set is stored first, then one piece is taken back to match the case:
            // aerodynamics drops to 3 for id 5, or UPG_ITEM11 to 0 for id 16. The purchase must
            // therefore be the step that completes the set.
            foreach (var k in LineKeys) Prefs.SetInt(k, 4);
            for (int n = 1; n <= 11; n++) Prefs.SetInt("UPG_ITEM" + n, 1);
            if (last == 5) Prefs.SetInt("AERO_LEVEL", 3); else Prefs.SetInt("UPG_ITEM11", 0);
        });
        GAME.PLAYER_MONEY = 1000000;
        var u = p.Open();
        p.Buy(last);
        Assert.Equal(1, Prefs.GetInt("MAXIMUM_UPGRADE"));
    }

    /// <summary>
    /// The five lines stand at 3 of 4, and buying id 16 completes the eleven add-ons. The line
    /// levels alone then hold the flag back.
    /// </summary>
    [Fact]
    public void One_line_short_of_the_set_leaves_the_flag_at_0()
    {
        using var p = new UpgradePage(store: () =>
        {
            foreach (var k in LineKeys) Prefs.SetInt(k, 3);
            for (int n = 1; n <= 10; n++) Prefs.SetInt("UPG_ITEM" + n, 1);
        });
        GAME.PLAYER_MONEY = 1000000;
        p.Open();
        p.Buy(16);
        Assert.Equal(0, Prefs.GetInt("MAXIMUM_UPGRADE"));
    }

    [Fact]
    public void An_owned_add_on_shows_its_marker_and_cannot_be_bought_again()
    {
        // UPG_ITEM4 counts from 1, so its marker is at index 3 and its id is 5 + 4 = 9. Index 2 is
        // checked as a neighbour that must stay unmarked.
        using var p = new UpgradePage(store: () => Prefs.SetInt("UPG_ITEM4", 1));
        var u = p.Open();
        Assert.True(u.UPG_ITEM[3]!.isOn);
        Assert.False(u.UPG_ITEM[3]!.enabled);
        Assert.False(u.UPG_ITEM[2]!.isOn);
        u.SELECT(9);
        Assert.False(u.BUY!.interactable);
    }

    [Fact]
    public void The_music_player_marks_the_folder_unchosen_and_the_tank_doubles_on_leaving_the_page()
    {
        using var p = new UpgradePage(store: () => Prefs.SetString("MP3_PATH", "/home/me/music"));
        var u = p.Open();
        // Cleared so that the later 1 can come only from this page. Buying id 14 leaves it at 0;
        // EXIT is what applies the larger tank.
        GAME.BENZIN_DOUBLEBAK = 0;
        p.Buy(15);
        Assert.Equal(("empty", 1, 85000), (Prefs.GetString("MP3_PATH"), Prefs.GetInt("UPG_ITEM10"), GAME.PLAYER_MONEY));
        p.Buy(14);
        Assert.Equal(0, GAME.BENZIN_DOUBLEBAK);
        u.EXIT();
        Assert.Equal(1, GAME.BENZIN_DOUBLEBAK);
        Assert.False(p.Page.activeSelf);
        Assert.True(p.Window.Part("CTO_MAIN_UI")!.activeSelf);
    }

    /// <summary>
    /// The three types form a ring, so "+++" goes 0, 1, 2 and back to 0. The high-way name is spelt
    /// "tires" when reached backwards from 0 and "Tires" when reached forwards from 1, and the
    /// expected texts follow that.
    /// </summary>
    [Theory]
    // fitted type, arrow presses (+ next, - previous) -> the type shown and its selector name
    [InlineData(2, "+", 0, "Standart tires")]
    [InlineData(0, "-", 2, "High-way tires")]
    [InlineData(1, "+", 2, "High-way Tires")]
    [InlineData(0, "+++", 0, "Standart tires")]
    public void The_tyre_selector_wraps_both_ways_and_the_fitted_type_is_not_for_sale(int fitted, string presses, int shown, string name)
    {
        using var p = new UpgradePage(store: () => Prefs.SetInt("WHEELS_TYPE", fitted));
        var u = p.Open();
        foreach (var c in presses)
            if (c == '+') u.NEXT_WHEELS(); else u.PREV_WHEELS();
        Assert.Equal((shown, name, name, 17 + shown), (u.wheels, TextOf(u.WHEELS_TEXT), TextOf(u.NAME_), CTO_UPGRADE.UPGRADE_ID));
        Assert.Equal(shown != fitted, u.BUY!.interactable);
    }

    [Fact]
    public void Off_road_then_standard_tyres_charge_10000_then_5000_and_change_the_wheels_at_once()
    {
        using var p = new UpgradePage();
        var u = p.Open();
        Assert.True(p.ShownSet(u.STD_WHEELS) && !p.ShownSet(u.VEZD_WHEELS));
        u.NEXT_WHEELS();
        u.BUY_();
        // The confirmation has its own item names: it says "Standard tires" where the selector
        // says "Standart tires".
        Assert.Equal("Off-Road tires", TextOf(u.BUY_ITEM));
        u.ACCEPT_BUY();
        Assert.Equal((90000, 1, 1), (GAME.PLAYER_MONEY, Prefs.GetInt("WHEELS_TYPE"), u.wheels_temp));
        Assert.True(p.ShownSet(u.VEZD_WHEELS) && p.ShownSet(u.VEZD_WHEELS2) && !p.ShownSet(u.STD_WHEELS2));
        Assert.False(p.S.Damage.STD_WHEELS!.activeSelf);

        u.PREV_WHEELS();
        u.BUY_();
        Assert.Equal("Standard tires", TextOf(u.BUY_ITEM));
        u.ACCEPT_BUY();
        Assert.Equal((85000, 0), (GAME.PLAYER_MONEY, Prefs.GetInt("WHEELS_TYPE")));
        Assert.True(p.ShownSet(u.STD_WHEELS) && !p.ShownSet(u.VEZD_WHEELS));
        // Each tyre purchase reports the achievement, the return to standard tyres included, so
        // two purchases give two entries.
        Assert.Equal([AchievementIds.achievement_new_tyres, AchievementIds.achievement_new_tyres], p.Reported);
    }

    [Fact]
    public void Buy_then_cancel_charges_nothing_and_the_page_opens_afresh()
    {
        using var p = new UpgradePage();
        var u = p.Open();
        u.SELECT(2);
        u.BUY_();
        Assert.Equal(("Brake system (UPGRADE)", "10000 Rub", false), (TextOf(u.BUY_ITEM), TextOf(u.BUY_COST), u.UPGRADE_UI2!.activeSelf));
        u.CANCEL_BUY();
        // Cancelling also clears the selection back to id 0, so accepting afterwards would have
        // nothing to buy.
        Assert.Equal((100000, 0, 0, true), (GAME.PLAYER_MONEY, Prefs.GetInt("BRAKE_LEVEL"), CTO_UPGRADE.UPGRADE_ID, u.UPGRADE_UI2.activeSelf));
    }
}
