/*
 * Exercises the station's accessory page and horn page through the calls their buttons would make:
 * select, buy, accept, apply, take out. Shop builds a truck scene with the service window in it,
 * and Open must be called before tiles or the horn page are used. An accessory's state is the
 * preference ITEM_n, where 0 is for sale, 1 is bought and 2 is applied. The selection, the horn
 * audition and the money are static state shared between the page and the tests, so the order of
 * calls matters. OnDisk reads the saved file to tell a stored value from one merely held in
 * memory.
 */
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

public class AccessoryShopTests
{
    /// <summary>The truck with the station's window (the accessory page in it) and 22 stand-in cab objects.</summary>
    sealed class Shop : IDisposable
    {
        public TruckScene S { get; }
        public ServiceWindow Window { get; private set; } = null!;
        public GameObject Horn { get; private set; } = null!;

        /// <summary>
        /// Language and money are set after the scene is constructed and before its first two
        /// frames. Tests that need stored states write them between this constructor and Open.
        /// </summary>
        public Shop(int money)
        {
            S = new TruckScene(extra: Build);
            GAME.LANGUAGE = "ENGLISH";
            GAME.PLAYER_MONEY = money;
            S.Frames(2);
        }

        /// <summary>
        /// The events element, the tagged camera with its blur and the horn's audio source are made
        /// before the station window is built. The cab objects come last because the lists they go
        /// into belong to the page the window contains.
        /// </summary>
        void Build(CareerSceneContext ctx)
        {
            var canvas = UiFactory.Canvas("Canvas");
            ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
            var cam = ctx.Keep(new GameObject(CareerScene.MAIN_CAMERA) { tag = "MainCamera" });
            cam.AddComponent<Camera>();
            cam.AddComponent<BlurEffect>();
            Horn = ctx.Keep(new GameObject("GUDOK_SOURCE"));
            Horn.AddComponent<AudioSource>();
            Window = StationWindowUi.Build(ctx);
            // Eleven objects in each list cover ids 0 to 21: 0 to 10 in STATIC_, 11 to 21 in
            // DYNAMIC_.
            for (int i = 0; i < 11; i++)
            {
                A.STATIC_.Add(new GameObject("S" + i));
                A.DYNAMIC_.Add(new GameObject("D" + i));
            }
        }

        public ACCSESUAR A => Window.Part("CTO_ACCSES_UI")!.GetComponent<ACCSESUAR>()!;
        public GUDOK_ G => GameObject.FindObjectsOfType<GUDOK_>().Single();

        /// <summary>
        /// The page is nested in the station's window, so both parts are switched on; one frame
        /// then runs before the page is handed out.
        /// </summary>
        public ACCSESUAR Open()
        {
            Window.Part("CTO_UI")!.SetActive(true);
            Window.Part("CTO_ACCSES_UI")!.SetActive(true);
            S.Frames(1);
            return A;
        }

        /// <summary>The tile of an id, its category shown.</summary>
        public SKIN_ Tile(int id)
        {
            // The category must be switched before the search. Single then throws if there is no
            // item tile with that id, or more than one, so a wrong category fails here and not
            // later in the test.
            if (id >= AccessoryGoods.FirstHanging) A.SEL_CAT_2(); else A.SEL_CAT_1();
            return GameObject.FindObjectsOfType<SKIN_>().Single(t => t.IS_ITEM && t.ID_ == id);
        }

        /// <summary>
        /// Ids from 11 up are shifted into the second list: id 12 is DYNAMIC_[1].
        /// </summary>
        public bool Shown(int id) => (id < 11 ? A.STATIC_[id] : A.DYNAMIC_[id - 11])!.activeSelf;

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// Reads the preference file afresh, and gives null for a key that was never saved.
    /// </summary>
    static PrefValue? OnDisk(string key) => Prefs.File!.Read().TryGetValue(key, out var v) ? v : null;

    [Theory]
    // stored states ("id=state"), the applied id, the states after it
    [InlineData("4=2 5=1", 5, "4=1 5=2")]       // the dog replaces the bear
    [InlineData("4=2 0=1", 0, "4=2 0=2")]       // the book leaves the group alone
    [InlineData("12=2 15=1", 15, "12=1 15=2")]  // one hanging accessory replaces another
    [InlineData("10=2 8=2 7=1", 7, "10=1 8=2 7=2")]
    public void Applying_replaces_the_shown_member_of_its_group_only(string before, int id, string after)
    {
        using var s = new Shop(1000);
        // States go in before Open, so the page finds them when it starts. APPLY_ITEM takes no id:
        // it acts on the tile selected last.
        foreach (var (n, st) in States(before)) Prefs.SetInt("ITEM_" + n, st);
        s.Open();
        s.Tile(id).SELECT_ITEM();
        s.A.APPLY_ITEM();
        foreach (var (n, st) in States(after))
        {
            // Checks the file as well as the cab: state 2 must mean shown and state 1 hidden, for
            // replaced and untouched accessories alike.
            Assert.Equal(st, OnDisk("ITEM_" + n)!.Value.Int);
            Assert.Equal(st == 2, s.Shown(n));
        }
    }

    /// <summary>
    /// Turns "4=2 5=1" into (4, 2) and (5, 1); a malformed pair throws and fails the test.
    /// </summary>
    static IEnumerable<(int id, int state)> States(string s) =>
        s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(x => x.Split('=')).Select(x => (int.Parse(x[0]), int.Parse(x[1])));

    [Fact]
    public void Buying_then_applying_labels_the_tile_and_writes_the_money_with_the_key()
    {
        using var s = new Shop(5000);
        var a = s.Open();
        var tile = s.Tile(0);
        Assert.Equal(tile.COST_ + " Rub", tile.TEXT_!.text);
        tile.SELECT_ITEM();
        a.BUY_(0);
        Assert.Equal("Accessory (Book)", a.BUY_NAME!.text);
        a.ACCEPT_BUY();
        // The key and the reduced money must both have reached the file, so that neither is saved
        // without the other.
        Assert.Equal((1, 5000 - tile.COST_), (OnDisk("ITEM_0")!.Value.Int, OnDisk("PLAYER_MONEY")!.Value.Int));
        Assert.Equal("Purchased", tile.TEXT_.text);
        // Bought is not yet applied. No frame has run since the selection, so no preview has
        // switched the object on either.
        Assert.False(s.Shown(0));
        tile.SELECT_ITEM();
        a.APPLY_ITEM();
        Assert.Equal(("Applied", true), (tile.TEXT_.text, s.Shown(0)));
        // a second accept buys nothing: the accessory is no longer for sale
        a.ACCEPT_BUY();
        Assert.Equal(5000 - tile.COST_, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void A_selection_is_previewed_the_next_frame_and_never_stored_and_take_out_keeps_all_bought()
    {
        // With no money at all, this also shows that a preview costs nothing.
        using var s = new Shop(0);
        Prefs.SetInt("ITEM_4", 2);
        Prefs.SetInt("ITEM_12", 2);
        s.Open();
        s.Tile(6).SELECT_ITEM();
        s.S.Frames(1);
        // The preview follows the group rule, so 6 hides 4, but the stored states stay 0 and 2.
        Assert.Equal((true, false), (s.Shown(6), s.Shown(4)));
        Assert.Equal((0, 2), (Prefs.GetInt("ITEM_6"), Prefs.GetInt("ITEM_4")));
        // Taking out works on both groups at once: 4 and 12 go from 2 back to 1, and the previewed
        // 6 disappears with them.
        s.A.DELETE_ITEM();
        Assert.Equal((1, 1, false, false, false), (Prefs.GetInt("ITEM_4"), Prefs.GetInt("ITEM_12"), s.Shown(4), s.Shown(6), s.Shown(12)));
    }

    [Fact]
    public void Short_of_money_the_accessory_is_not_bought()
    {
        using var s = new Shop(100);
        var a = s.Open();
        s.Tile(10).SELECT_ITEM();
        a.BUY_(0);
        s.S.Frames(1);
        Assert.False(a.BUY_UI!.transform.Find("ACCEPT_BUY")!.GetComponent<Button>()!.interactable);
        // The method is called although its button is disabled, so the refusal must come from the
        // purchase itself too.
        a.ACCEPT_BUY();
        Assert.Equal((0, 100), (Prefs.GetInt("ITEM_10"), GAME.PLAYER_MONEY));
    }

    [Theory]
    // money, auditioned, can the horn be confirmed
    [InlineData(5000, true, true)]
    [InlineData(4999, true, false)]
    [InlineData(5000, false, false)]
    public void A_horn_needs_an_audition_and_5000_whatever_the_tile_price(int money, bool auditioned, bool bought)
    {
        using var s = new Shop(money);
        // Horn 5 is stored beforehand because a missing preference reads as 0, which would look
        // just like having bought horn 0.
        Prefs.SetInt("HORN", 5);
        s.Open();
        var g = s.G;
        // A tile price of 1 must have no effect; the horn still takes 5000, and 4999 is not
        // enough.
        SKIN_.COST = 1;
        GUDOK_.ID = 0;
        if (auditioned) g.PLAY_HORN();
        Assert.Equal(auditioned, g.BUY!.interactable);
        g.BUY_();
        s.S.Frames(1);
        var accept = g.BUY_UI!.transform.Find("ACCEPT")!.GetComponent<Button>()!;
        Assert.Equal(bought, auditioned && accept.interactable);
        // ACCEPT is called in the refused rows too, and must leave horn 5 and the money as they
        // were.
        g.ACCEPT();
        Assert.Equal(bought ? (0, money - 5000) : (5, money), (Prefs.GetInt("HORN"), GAME.PLAYER_MONEY));
        if (bought) Assert.Equal((0, money - 5000), (OnDisk("HORN")!.Value.Int, OnDisk("PLAYER_MONEY")!.Value.Int));
        if (bought) Assert.Same(g.HORNS[0], s.Horn.GetComponent<AudioSource>()!.clip);
    }

    [Fact]
    public void The_horn_bought_is_the_one_selected_at_the_confirmation_and_an_accessory_selection_ends_the_audition()
    {
        using var s = new Shop(20000);
        s.Open();
        var g = s.G;
        GUDOK_.ID = 2;
        g.PLAY_HORN();
        // The selection moves from 2 to 7 without a new audition. The audition permits a purchase
        // but does not fix which horn it is.
        GUDOK_.ID = 7;
        g.BUY_();
        Assert.Equal("Horn №7", g.BUY_NAME!.text);
        g.ACCEPT();
        Assert.Equal((7, 15000), (Prefs.GetInt("HORN"), GAME.PLAYER_MONEY));

        g.PLAY_HORN();
        // Selecting an accessory clears HORN_SELECT, so the ACCEPT that follows charges nothing
        // and the money stays at 15000.
        s.Tile(3).SELECT_ITEM();
        Assert.False(GUDOK_.HORN_SELECT);
        g.ACCEPT();
        Assert.Equal(15000, GAME.PLAYER_MONEY);

        g.PLAY_HORN();
        g.BUY_();
        g.CANCEL_BUY();
        Assert.Equal((false, false), (g.BUY_UI!.activeSelf, GUDOK_.HORN_SELECT));
    }

    /// <summary>
    /// Ids 3 and 17 share one name, so a name cannot serve as a key for an accessory.
    /// </summary>
    [Theory]
    [InlineData(3, "Accessory (Truck)")]
    [InlineData(17, "Accessory (Truck)")]
    [InlineData(13, "Accessory (Ball)")]
    [InlineData(21, "Accessory (Scull)")]
    public void Names_repeat_where_the_table_repeats_them(int id, string name) => Assert.Equal(name, AccessoryGoods.Name(id, false));

    [Fact]
    public void The_russian_names_carry_the_latin_c_and_the_surf_its_own_spelling()
    {
        // The escape is a Latin c, which looks the same as the Cyrillic letter. Typing the
        // look-alike in its place would make the comparison fail. Id 22 is one past the last
        // accessory and has no name.
        Assert.Equal("Аксес\u0063уар (Книжка)", AccessoryGoods.Name(0, true));
        Assert.Equal("Акссесуар (Серф)", AccessoryGoods.Name(20, true));
        Assert.Null(AccessoryGoods.Name(22, true));
    }
}
