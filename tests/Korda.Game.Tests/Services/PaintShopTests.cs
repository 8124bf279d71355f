/*
 * Checks the paint shop's gloss, colour, number plate and skin purchases through its page
 * controller. Each test builds its own PaintPage, puts any stored values it needs into Prefs or
 * GAME, and only then calls Open, because the page takes its starting look from what is stored at
 * that moment. The page's handlers then change a preview, and p.Buy runs the purchase and tells
 * whether it went through. Results are compared in up to three places: the page's widgets, the
 * live values in GAME and Prefs, and the saved file through OnDisk.
 */
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Services.PaintGoods;
using static Korda.Game.Tests.Services.PaintPage;

namespace Korda.Game.Tests.Services;

public class PaintShopTests
{
    /// <summary>
    /// The four glosses 0 to 3 form a ring: next from 3 gives 0, and previous from 0 gives 3.
    /// Buying depends on where the steps end, not on whether any were taken: from 1, "++++" goes 2,
    /// 3, 0, 1 and lands on the stored gloss, so the button stays off.
    /// </summary>
    [Theory]
    // stored gloss, steps (+ next, - previous), previewed gloss, can the gloss be bought
    [InlineData(0, "", 0, false)]
    [InlineData(0, "+", 1, true)]
    [InlineData(3, "+", 0, true)]
    [InlineData(0, "-", 3, true)]
    [InlineData(2, "+-", 2, false)]
    [InlineData(1, "++++", 1, false)]
    public void The_gloss_steps_round_both_ways_and_can_be_bought_only_when_it_differs_from_the_stored(int stored, string steps, int previewed, bool buyable)
    {
        using var p = new PaintPage();
        Prefs.SetInt("POLIROVKA_TYPE", stored);
        var c = p.Open();
        foreach (char s in steps)
            if (s == '+') c.NEXT_GLOSS(); else c.PREV_GLOSS();
        // The button state is read only after a frame has run on the page.
        p.S.Frames(1);
        Assert.Equal((previewed, buyable), (c.temp_gloss, c.GLOSS_BUT!.interactable));
        Assert.Equal(GlossLabel(previewed, false), c.GLOSS_TEXT!.text);
    }

    /// <summary>
    /// The number of steps equals the gloss reached, since a fresh page starts at gloss 0. Three
    /// steps preview gloss 3 at 15000, which leaves 5000 of the 20000.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, "Standard (Gloss)")]
    [InlineData(3, 15000, "Chrome (Gloss)")]
    public void A_gloss_purchase_writes_the_gloss_and_the_money_in_one_flush(int steps, int price, string name)
    {
        using var p = new PaintPage(money: 20000);
        var c = p.Open();
        for (int i = 0; i < steps; i++) c.NEXT_GLOSS();
        Assert.True(p.Buy(Gloss));
        Assert.Equal(name, c.BUY_NAME!.text);
        // Both values come from the file, so a purchase that changed only memory would fail here.
        // The clean dirty flag below shows that nothing was left for a later save.
        Assert.Equal((steps, 20000 - price), (OnDisk("POLIROVKA_TYPE")!.Value.Int, OnDisk("PLAYER_MONEY")!.Value.Int));
        Assert.Equal((steps, false, false), (GAME.POLIROVKA_TYPE, Prefs.IsDirty, c.BUY_UI!.activeSelf));
    }

    /// <summary>
    /// The price must be covered exactly or better: 5000 buys gloss 1 and 4999 does not. From
    /// stored gloss 2, two steps go 3, 0 and reach the free gloss, which passes with 0 money but
    /// not with -1, so a debt blocks even a price of nothing.
    /// </summary>
    [Theory]
    // money, stored gloss, steps to the bought gloss, can it be bought
    [InlineData(4999, 0, 1, false)]
    [InlineData(5000, 0, 1, true)]
    [InlineData(0, 2, 2, true)]   // gloss "none" from metallic: free
    [InlineData(-1, 2, 2, false)] // ... but not in debt
    public void The_confirm_button_and_the_accept_both_need_the_money(int money, int stored, int steps, bool bought)
    {
        using var p = new PaintPage(money);
        Prefs.SetInt("POLIROVKA_TYPE", stored);
        var c = p.Open();
        for (int i = 0; i < steps; i++) c.NEXT_GLOSS();
        // Kept before buying, so the later checks use the gloss that was on offer whatever the
        // purchase does to temp_gloss.
        int target = c.temp_gloss;
        Assert.Equal(bought, p.Buy(Gloss));
        Assert.Equal(bought ? target : stored, Prefs.GetInt("POLIROVKA_TYPE"));
        Assert.Equal(bought ? money - GlossPrice(target) : money, GAME.PLAYER_MONEY);
        // A refused purchase leaves the confirm window open, while a successful one closes it.
        Assert.Equal(!bought, c.BUY_UI!.activeSelf);
    }

    /// <summary>
    /// Colour has no check against the stored one, unlike gloss: the second purchase of the same
    /// red is charged again, so 20000 falls by 4000 twice to 12000.
    /// </summary>
    [Fact]
    public void The_same_colour_bought_twice_costs_8000()
    {
        using var p = new PaintPage(money: 20000);
        var c = p.Open();
        c.cPicker!.pickedColor = new Color(1f, 0f, 0f, 1f);
        Assert.True(p.Buy(Colour));
        c.PAINT_BUTT();
        Assert.True(p.Buy(Colour));
        Assert.Equal((12000, 1f, 0f), (OnDisk("PLAYER_MONEY")!.Value.Int, OnDisk("R_COLOR")!.Value.Float, OnDisk("G_COLOR")!.Value.Float));
        Assert.False(c.PAINT_BUT!.interactable);
    }

    /// <summary>
    /// A preview paints the shared KORDA_COLOR material directly, so leaving without buying has to
    /// undo both its colour and its texture. Two gloss steps from 0 put the metallic texture on,
    /// and EXIT must bring back the standard one.
    /// </summary>
    [Fact]
    public void Leaving_after_a_preview_puts_the_stored_colour_and_gloss_back_and_flushes_the_money()
    {
        using var p = new PaintPage(money: 20000);
        var c = p.Open();
        c.cPicker!.pickedColor = new Color(1f, 0f, 0f, 1f);
        c.UPD_CLR();
        c.NEXT_GLOSS();
        c.NEXT_GLOSS();
        Assert.Same(c.METTALIC, c.KORDA_COLOR!.mainTexture);
        // Changed in memory only, so finding 777 in the file afterwards proves that EXIT itself
        // wrote the money.
        GAME.PLAYER_MONEY = 777;
        c.EXIT();
        Assert.Equal(new Color(0f, 0.68f, 1f, 1f), c.KORDA_COLOR.color);
        Assert.Same(c.STANDART_TEXTURE, c.KORDA_COLOR.mainTexture);
        Assert.Equal((0, 777, false), (c.temp_gloss, OnDisk("PLAYER_MONEY")!.Value.Int, p.Page.activeSelf));
    }

    /// <summary>
    /// No handler is called after the palette changes; the page has to notice by itself. Running
    /// PreviewEvery frames covers one refresh wherever the frame count stands, as any ten frames in
    /// a row include one divisible by ten.
    /// </summary>
    [Fact]
    public void The_live_preview_follows_the_palette_on_every_10th_frame()
    {
        using var p = new PaintPage();
        var c = p.Open();
        c.cPicker!.pickedColor = new Color(0.2f, 0.3f, 0.4f, 1f);
        p.S.Frames(CTO_COLORS.PreviewEvery);
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 1f), c.KORDA_COLOR!.color);
    }

    /// <summary>
    /// A field counts only once its END_ handler has run. With only the region finished, the number
    /// stays MORVEL89, and with only the number finished, the region stays 18. The price is 8000
    /// whether one field or both are changed.
    /// </summary>
    [Theory]
    // the finished fields (null: not finished), stored number and region after the purchase
    [InlineData("AB123", null, "AB123", "18")]
    [InlineData(null, "77", "MORVEL89", "77")]
    [InlineData("К001ОЕ", "177", "К001ОЕ", "177")]
    public void A_plate_purchase_stores_only_the_fields_finished_on_the_page(string? number, string? region, string nomer, string storedRegion)
    {
        using var p = new PaintPage(money: 20000);
        var c = p.Open();
        c.NOMER_CHANGE();
        Assert.False(c.ACCEPT_NOMER!.interactable);
        if (number != null) { c.NAME_FIELD!.text = number; c.END_NOMER(); }
        if (region != null) { c.REGION_FIELD!.text = region; c.END_REGION(); }
        Assert.True(c.ACCEPT_NOMER.interactable);
        Assert.True(p.Buy(Plate));
        Assert.Equal((nomer, storedRegion, 12000), (OnDisk("NOMER")!.Value.Text, OnDisk("REGION")!.Value.Text, OnDisk("PLAYER_MONEY")!.Value.Int));
        Assert.Equal((nomer, storedRegion), (c.NOMER_1!.text, c.REGION_2!.text));
    }

    /// <summary>
    /// The good number alone unlocks the confirm button, and the bad region must lock it again. An
    /// empty region is refused without a hint, while a single digit gets the message about its
    /// length.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("7", "Region code: 2 or 3 digits.")]
    public void A_region_finished_empty_or_short_refuses_the_confirm_after_a_good_number(string region, string hint)
    {
        using var p = new PaintPage();
        var c = p.Open();
        c.NOMER_CHANGE();
        c.NAME_FIELD!.text = "AB12";
        c.END_NOMER();
        Assert.True(c.ACCEPT_NOMER!.interactable);
        c.REGION_FIELD!.text = region;
        c.END_REGION();
        Assert.Equal((false, hint), (c.ACCEPT_NOMER.interactable, c.NOMER_HINT!.text));
    }

    /// <summary>
    /// The meter drops from 0.8 to 0.01, not to zero, and does so whether or not a chase was on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_plate_ends_a_chase_and_leaves_the_search_meter_nearly_empty(bool chase)
    {
        using var p = new PaintPage();
        var c = p.Open();
        DPS_PATRUL.CHASE = chase;
        DPS_SERVICE_.DPS_SEARCH_TIME = 0.8f;
        c.NOMER_CHANGE();
        c.NAME_FIELD!.text = "AB123";
        c.END_NOMER();
        Assert.True(p.Buy(Plate));
        Assert.Equal((false, 0.01f), (DPS_PATRUL.CHASE, DPS_SERVICE_.DPS_SEARCH_TIME));
    }

    /// <summary>
    /// State 0 is not owned, 1 is bought and 2 is applied, and CURRENT_SKIN is -1 when none is on.
    /// Applying skin 0 over skin 3 turns "0=1 3=2" into "0=2 3=1". Taking off lowers each applied
    /// skin in the row to 1, even 29, which CURRENT_SKIN did not name, and never makes an unowned
    /// one owned. Applying an unowned skin changes nothing.
    /// </summary>
    [Theory]
    // stored skin states ("id=state"), CURRENT_SKIN, the action, the states after it and CURRENT_SKIN after it
    [InlineData("0=1", -1, "apply 0", "0=2", 0)]
    [InlineData("0=1 3=2", 3, "apply 0", "0=2 3=1", 0)]
    [InlineData("3=2", 3, "apply 3", "3=2", 3)]
    [InlineData("0=1 3=2 29=2", 3, "delete", "0=1 3=1 29=1", -1)]
    [InlineData("", 5, "delete", "0=0 5=0", -1)]
    [InlineData("4=0", -1, "apply 4", "4=0", -1)]
    public void Skin_states_after_apply_and_take_off(string before, int current, string action, string after, int currentAfter)
    {
        using var p = new PaintPage();
        foreach (var (id, state) in States(before)) Prefs.SetInt("SKIN" + id, state);
        Prefs.SetInt("CURRENT_SKIN", current);
        // The setup is flushed first, because the closing IsDirty check must speak for the action
        // alone. In a row where the action changes nothing, unsaved setup values could otherwise
        // fail it.
        Prefs.Save();
        var c = p.Open();
        if (action == "delete") c.DELETE_SKINS();
        else
        {
            // "apply " is six characters long, so the slice leaves just the id, and the page takes
            // the skin to apply from this static field.
            SKIN_.ID = int.Parse(action[6..]);
            c.APPLY_SKIN();
        }
        foreach (var (id, state) in States(after)) Assert.Equal(state, Prefs.GetInt("SKIN" + id));
        Assert.Equal(currentAfter, Prefs.GetInt("CURRENT_SKIN"));
        Assert.False(Prefs.IsDirty);
    }

    /// <summary>
    /// Turns "0=1 3=2" into (0, 1) and (3, 2). Dropping empty entries makes an empty string give no
    /// pairs; without that, int.Parse would throw on the empty piece.
    /// </summary>
    static IEnumerable<(int id, int state)> States(string s) =>
        s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(x => x.Split('=')).Select(x => (int.Parse(x[0]), int.Parse(x[1])));

    /// <summary>
    /// Buying stores state 1 and leaves CURRENT_SKIN at -1; only the separate apply step puts the
    /// skin on. The tile is selected again after the purchase to see that the apply button is now
    /// available.
    /// </summary>
    [Fact]
    public void A_skin_bought_from_its_tile_is_bought_not_applied_and_the_tile_says_so()
    {
        using var p = new PaintPage(money: 20000);
        var c = p.Open();
        var tile = p.Tile(0);
        tile.SELECT();
        Assert.True(c.BUY_SKIN1!.GetComponent<Korda.Platform.UI.Button>()!.interactable);
        Assert.True(p.Buy(StandardSkin));
        Assert.Equal((1, -1, 20000 - tile.COST_), (OnDisk("SKIN0")!.Value.Int, Prefs.GetInt("CURRENT_SKIN"), OnDisk("PLAYER_MONEY")!.Value.Int));
        Assert.Equal("Purchased", tile.TEXT_!.text);
        tile.SELECT();
        Assert.True(c.APPLY_BUTTON!.interactable);
        c.APPLY_SKIN();
        Assert.Equal("Applied", p.Tile(0).TEXT_!.text);
    }

    /// <summary>
    /// The page object is only hidden and shown again, so its fields survive. Open therefore has to
    /// reset the third category and the previewed gloss itself.
    /// </summary>
    [Fact]
    public void Reopening_starts_from_the_stored_look_in_category_1()
    {
        using var p = new PaintPage();
        var c = p.Open();
        c.CAT_3();
        c.NEXT_GLOSS();
        p.Page.SetActive(false);
        p.Open();
        Assert.Equal((true, false, false, 0), (c.SKIN_CAT1!.activeSelf, c.SKIN_CAT2!.activeSelf, c.SKIN_CAT3!.activeSelf, c.temp_gloss));
        Assert.Equal(new Color(0f, 0.68f, 1f, 1f), c.cPicker!.pickedColor);
    }
}
