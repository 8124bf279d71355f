/*
 * Exercises buying a property, the daily rent that builds up on it and its collection, against a
 * truck scene with one property built into it. PropertyScene places the property where its zone
 * steps find the truck and fills the pages during its first frames, so each test starts inside a
 * visit. The pages are filled once per visit, so a change to money or rent shows only after
 * ZoneLeave and a few more frames. The purchase handler works from the current money, and the
 * results are read from the window's texts, GAME and the saved file.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The properties: the pages filled once a visit, the purchase, the rent waiting and its collection.</summary>
public class PropertyTests
{
    /// <summary>
    /// Owns the truck scene and must be disposed with it. House is set inside the scene's build
    /// callback, so it is ready once the constructor returns.
    /// </summary>
    sealed class PropertyScene : IDisposable
    {
        public TruckScene S { get; }
        public HOUSE_SERVICE House { get; private set; } = null!;

        public PropertyScene(int id, string kind, int price, Action? store = null, string language = "ENGLISH")
        {
            // The language is stored first and the test's own values after it, so a test's store
            // action has the last word.
            S = new TruckScene(store: () => { Prefs.SetString("LANGUAGE", language); store?.Invoke(); }, extra: ctx =>
            {
                var canvas = UiFactory.Canvas("Canvas");
                ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
                HouseWindowUi.Build(ctx);
                var go = new GameObject("HOUSE");
                var c = go.AddComponent<SphereCollider>();
                c.isTrigger = true;
                c.radius = 9f;
                House = go.AddComponent<HOUSE_SERVICE>();
                House.player = ctx.Require(Korda.Game.Scenes.Templates.KordaTruck.NAME);
                (House.CURRENT_HOUSE, House.CURRENT_PRICE, House.CURRENT_ARENDA, House.CURRENT_TYPE) = (id, price, HOUSE_SERVICE.RentOf(id), kind);
                Markers(House);
            });
            // Set before the frames below, since the texts are put into words when the pages are
            // filled, not when they are opened.
            GAME.LANGUAGE = language;
            S.Frames(5); // the zone steps show the prompt and fill the pages
        }

        /// <summary>
        /// The truck has several colliders and ZoneLeave is given the one tagged Player. First
        /// throws if the truck has none, so a broken scene stops the test here.
        /// </summary>
        public Collider MainCollider => S.Truck.GetComponentsInChildren<Collider>().First(c => c.gameObject.CompareTag("Player"));

        public string Text(string part) => ServiceWindow.Of(ServiceMembers.House)!.Part<Text>(part)!.text;

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// Follows one property through two visits. Buying takes all 60000 and writes ownership and
    /// money together, and two credited days then add 400 each. The 800 can be collected only on
    /// the next visit, which also checks that a second collection pays nothing.
    /// </summary>
    [Fact]
    public void A_purchase_reaches_the_disk_with_the_money_and_collecting_waits_for_the_next_visit()
    {
        using var p = new PropertyScene(1, "Квартира", 60000, () => Prefs.SetInt("HOUSE_ARENDA1", 0));
        GAME.PLAYER_MONEY = 60000;
        p.S.Frames(2);
        Assert.True(p.House.read_info);
        p.House.STOP_ENGINE();
        Assert.True(Shown(p.House.BUY_UI) && !Shown(p.House.HOUSE_UI));
        Assert.Equal(("Apartment", "60000 Rub", "+ 400 Rub / Day"), (p.Text("TYPE_TEXT"), p.Text("PRICE_TEXT"), p.Text("ARENDA_TEXT")));
        p.House.BUY_();
        Assert.Equal(0, GAME.PLAYER_MONEY);
        Assert.False(Prefs.IsDirty);
        Assert.Equal((1, 0), (Prefs.File!.Read()["HOUSE_1"].Int, Prefs.File!.Read()["PLAYER_MONEY"].Int));
        Assert.True(Shown(p.House.HOUSE_UI) && !Shown(p.House.BUY_UI));
        // Nothing is waiting yet, so the collect button is off straight after the purchase.
        Assert.False(p.House.GET_BUTTON!.interactable);

        HouseRent.CreditDay();
        HouseRent.CreditDay(); // two days without a visit
        Assert.Equal(800, Prefs.GetInt("HOUSE_ARENDA1"));
        p.House.QUIT_();

        // the next visit: out of the zone and back
        p.House.ZoneLeave(p.MainCollider);
        // Leaving the zone clears read_info, which lets the following frames fill the pages again
        // with the 800 now waiting.
        Assert.False(p.House.read_info);
        p.S.Frames(3);
        p.House.STOP_ENGINE();
        Assert.True(Shown(p.House.HOUSE_UI));
        Assert.Equal("800 Rub", p.Text("AVIABLE_"));
        Button.FindBound(nameof(ServiceWindow.GET_MONEY))!.Press();
        Assert.Equal(800, GAME.PLAYER_MONEY);
        Assert.False(Prefs.IsDirty);
        Assert.Equal((0, 800), (Prefs.File!.Read()["HOUSE_ARENDA1"].Int, Prefs.File!.Read()["PLAYER_MONEY"].Int));
        Assert.Equal("0 Rub", p.Text("AVIABLE_"));
        Assert.False(p.House.GET_BUTTON!.interactable);
        // Calls the handler directly, past the locked button, to show that the emptied rent cannot
        // be paid out twice.
        p.House.GET_MONEY();
        Assert.Equal(800, GAME.PLAYER_MONEY);
    }

    /// <summary>
    /// Only a known kind is translated, and only when the language is English; "Дача" passes
    /// through unchanged. The translated word also replaces CURRENT_TYPE on the component, so later
    /// readers see the shown text and not the Russian key.
    /// </summary>
    [Theory]
    [InlineData("Частный дом", "ENGLISH", "Private house")]
    [InlineData("Частный дом", "RUSSIAN", "Частный дом")]
    [InlineData("Гараж", "ENGLISH", "Garage")]
    [InlineData("Дача", "ENGLISH", "Дача")]
    public void The_kind_shows_in_English_when_it_is_one_of_the_five(string kind, string language, string shown)
    {
        using var p = new PropertyScene(2, kind, 75000, language: language);
        Assert.Equal(shown, p.Text("TYPE_TEXT"));
        Assert.Equal(shown, p.House.CURRENT_TYPE);
    }

    /// <summary>
    /// One rouble short of the price is refused twice over: the button is locked, and the handler
    /// called directly still changes neither money nor ownership.
    /// </summary>
    [Fact]
    public void Too_little_money_refuses_the_purchase_on_the_button_and_in_the_handler()
    {
        using var p = new PropertyScene(3, "Коттедж", 50000);
        GAME.PLAYER_MONEY = 49999;
        // The constructor has already filled the pages, so the visit is ended and begun again to
        // make them take in the new money.
        p.House.ZoneLeave(p.MainCollider);
        p.S.Frames(3);
        p.House.STOP_ENGINE();
        Assert.False(p.House.BUY_BUTTON!.interactable);
        p.House.BUY_();
        Assert.Equal((49999, 0), (GAME.PLAYER_MONEY, Prefs.GetInt("HOUSE_3")));
    }

    /// <summary>
    /// Id 12 has no rent of its own, so its rate is 0. Ownership is still recorded, but crediting a
    /// day must leave its waiting rent at 0.
    /// </summary>
    [Fact]
    public void A_property_outside_the_nine_can_be_bought_but_earns_nothing()
    {
        using var p = new PropertyScene(12, "Склад", 1000);
        GAME.PLAYER_MONEY = 5000;
        p.House.STOP_ENGINE();
        p.House.BUY_();
        Assert.Equal(4000, GAME.PLAYER_MONEY);
        Assert.True(HOUSE_SERVICE.IsOwned(12));
        HouseRent.CreditDay();
        Assert.Equal(0, Prefs.GetInt("HOUSE_ARENDA12"));
        Assert.Equal("+ 0 Rub / Day", p.Text("ARENDA_TEXT"));
    }

    /// <summary>
    /// Both rows store 1200 waiting, so ownership alone decides. Without it the label switches its
    /// own object off.
    /// </summary>
    [Theory]
    [InlineData(1, "1200 Rub")]
    [InlineData(0, null)]
    public void The_rent_label_shows_what_waits_over_an_owned_property_only(int owned, string? line)
    {
        using var s = new TruckScene(store: () => { Prefs.SetInt("HOUSE_4", owned); Prefs.SetInt("HOUSE_ARENDA4", 1200); });
        GAME.LANGUAGE = "ENGLISH";
        var go = new GameObject("HOUSE_ARENDA_TEXT");
        // Kept inactive while it is put together, so that the label first becomes active with its
        // text component and ID_ already in place.
        go.SetActive(false);
        var text = go.AddComponent<WorldText>();
        go.AddComponent<HOUSE_ARENDA_TEXT>().ID_ = 4;
        go.SetActive(true);
        Assert.Equal(line != null, go.activeSelf);
        if (line != null) Assert.Equal(line, text.text);
    }
}
