/*
 * Drives three menu controls through clicks and checks both what they show and what they store:
 * the garage design shop, the language flag on the welcome panel and the career mode button. The
 * store is prepared before StartMenu in the shop and mode tests, while the language test starts
 * from a first launch and changes the key afterwards. Prefs.IsDirty separates the controls that
 * flush at once, the purchase and the mode, from the language flag, which does not.
 */
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Menu;

/// <summary>The garage-wallpaper shop, the welcome panel's language flag and the career-mode button.</summary>
public class GarageToggleTests : MenuHost
{
    GARAGE_THEME Shop => Career.DESIGN_UI!.GetComponentInChildren<GARAGE_THEME>()!;

    /// <summary>
    /// The keys must be stored before the menu loads, and the career panel opened before the design
    /// button can be clicked. The owned argument is the number of the one design held, not a count.
    /// </summary>
    void OpenShop(int money, int owned = 0)
    {
        Played(("CARRER", 1), ("LANGUAGE", "ENGLISH"), ("PLAYER_MONEY", money), ("GARAGE_DESIGN", owned));
        StartMenu();
        host.Click("OPEN_CARRER");
        host.Click("DESIGN_BUTTON");
    }

    [Fact]
    public void The_shop_opens_on_design_0_wraps_both_ways_and_money_equal_to_the_price_buys_down_to_0()
    {
        OpenShop(money: 25000);
        var g = Shop;
        Assert.Equal(0, g.CURRENT_DESINGN);
        Assert.True(g.CURRENT!.activeSelf);
        Assert.False(g.BUY_!.interactable); // design 0 is owned
        Assert.Same(M.GARAGE_TEXTURE[0], M.GARAGE_MATERIAL!.mainTexture);

        // Stepping back from 0 lands on 6 and NEXT returns to 0, so the designs are numbered 0 to
        // 6.
        host.Click("PREV");
        Assert.Equal(6, g.CURRENT_DESINGN);
        Assert.Same(M.GARAGE_TEXTURE[6], M.GARAGE_MATERIAL.mainTexture); // on the wall while leafing
        Assert.Equal("25000 Rub", g.COST!.text);
        // Price and balance are both 25000, so the purchase must be allowed on equality.
        Assert.True(g.BUY_.interactable);
        host.Click("BUY");
        // GARAGE_DESIGN holds a single number: buying 6 replaces 0, which is why design 0 has a
        // price again further down.
        Assert.Equal((6, 0), (ReadInt("GARAGE_DESIGN"), ReadInt("PLAYER_MONEY")));
        Assert.False(Prefs.IsDirty);
        Assert.Equal(("0 Rub", Korda.Game.Menu.CARRER_MANAGER.MoneyWhite), (g.PLAYER_MONEY!.text, g.PLAYER_MONEY.color));
        Assert.False(g.BUY_.interactable);
        Assert.True(g.CURRENT.activeSelf);

        host.Click("NEXT");
        Assert.Equal(0, g.CURRENT_DESINGN);
        Assert.Equal(GARAGE_THEME.Unaffordable, g.BUY_.GetComponent<Image>()!.color); // 5000 again, and no money
        g.BUY(); // a press that slips past the button buys nothing
        Assert.Equal((6, 0), (ReadInt("GARAGE_DESIGN"), ReadInt("PLAYER_MONEY")));
        host.Click("CLOSE_DESIGN");
        Assert.Same(M.GARAGE_TEXTURE[6], M.GARAGE_MATERIAL.mainTexture); // the owned one back on the wall
    }

    [Fact]
    public void Closing_after_leafing_puts_the_owned_design_back()
    {
        // Leafing starts at design 0 even though 2 is owned, so three steps end on 3.
        OpenShop(money: 100, owned: 2);
        host.Click("NEXT");
        host.Click("NEXT");
        host.Click("NEXT");
        Assert.Same(M.GARAGE_TEXTURE[3], M.GARAGE_MATERIAL!.mainTexture);
        // A balance of 100 does not cover this design, so the wall shows it while the button stays
        // off.
        Assert.False(Shop.BUY_!.interactable);
        host.Click("CLOSE_DESIGN");
        Assert.Same(M.GARAGE_TEXTURE[2], M.GARAGE_MATERIAL.mainTexture);
    }

    [Theory]
    [InlineData("", "ENGLISH", "Welcome!", "Okay")]
    [InlineData("ENGLISH", "ENGLISH", "Welcome!", "Okay")]
    [InlineData("RUSSIAN", "RUSSIAN", "Добро Пожаловать!", "Хорошо")]
    public void The_language_flag_settles_the_stored_language_and_switches_it_without_a_flush(string stored, string settled, string title, string ok)
    {
        StartMenu(); // a first launch: the welcome panel
        // The panel has already opened once with the menu. Hiding and showing it makes the flag
        // read the key just written; an empty value settles to ENGLISH.
        Write("LANGUAGE", stored);
        M.WELCOME_!.SetActive(false);
        M.WELCOME_.SetActive(true);
        var flag = M.WELCOME_.GetComponentInChildren<CHANGE_LANG>()!;
        Assert.Equal(settled, ReadText("LANGUAGE"));
        Assert.Equal((title, ok), (flag.TEXT3!.text, flag.TEXT2!.text));

        // Flushing first makes the store clean, so the dirty flag at the end can only come from
        // the switch.
        Prefs.Save();
        host.Click("CHANGE_LANG");
        var other = settled == "RUSSIAN" ? "ENGLISH" : "RUSSIAN";
        Assert.Equal((other, other), (ReadText("LANGUAGE"), GAME.LANGUAGE));
        Assert.Equal(other == "RUSSIAN" ? "Русский" : "English", flag.TEXT!.text);
        Assert.Equal(other == "RUSSIAN", flag.welcome_rus!.activeSelf);
        Assert.True(Prefs.IsDirty);
    }

    [Theory]
    [InlineData(1, "ENGLISH", 0, "MODE: SIMULATOR")]
    [InlineData(0, "RUSSIAN", 1, "РЕЖИМ: АРКАДА")]
    [InlineData(2, "ENGLISH", 2, "MODE: SIMULATOR")] // any other value stays
    public void The_mode_button_switches_only_between_arcade_and_simulator(int mode, string language, int after, string label)
    {
        Played(("CARRER", 1), ("LANGUAGE", language), ("CARRER_MODE", mode));
        StartMenu();
        host.Click("OPEN_CARRER");
        host.RunFrames(1);
        host.Click("CHANGE_MODE");
        Assert.Equal(after, ReadInt("CARRER_MODE"));
        // The mode is flushed at once, unlike the language.
        Assert.False(Prefs.IsDirty);
        var toggle = Career.CHANGE_MODE!.GetComponent<CHANGE_MODE>()!;
        Assert.Equal(label, toggle.TXT!.text);
        // A second press must lead back to the starting mode, for example 1 to 0 to 1. The value 2
        // has no counterpart and is left out.
        if (mode is 0 or 1)
        {
            host.Click("CHANGE_MODE");
            Assert.Equal(mode, ReadInt("CARRER_MODE"));
        }
    }
}
