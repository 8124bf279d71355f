/*
 * Checks the roadside rescue order, first through plain functions (the total, the greeting, the
 * tow point table) and then in a running career. The career tests create a CareerRun, set static
 * game state such as fuel, money, engine level, sector and body, and call Open, which returns the
 * radio and its order window. The toggles on the order decide the price, and the call changes the
 * same static state, which the tests read back. The state is set after the run is created, because
 * a new host resets the statics.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Radio;

/// <summary>The roadside assistance: greeting, prices, totals, the charge and the tow to the sector's tow point.</summary>
public class AssistanceTests
{
    /// <summary>
    /// Each flag means that its item is ticked and the tow is not, so fuel with engine gives 1200 +
    /// 1500 = 2700 and sets both flags. With the tow ticked, both stay false whatever else is
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0, false, false)]
    [InlineData(false, true, false, 1200, true, false)]
    [InlineData(false, false, true, 1500, false, true)]
    [InlineData(false, true, true, 2700, true, true)]
    [InlineData(true, false, false, 2000, false, false)]
    [InlineData(true, true, false, 3200, false, false)]
    [InlineData(true, false, true, 3500, false, false)]
    [InlineData(true, true, true, 4700, false, false)]
    public void The_total_and_the_only_flags_follow_the_ticks(bool tow, bool fuel, bool engine, int total, bool onlyFuel, bool onlyEngine) =>
        Assert.Equal((total, onlyFuel, onlyEngine), _911.Total(tow, fuel, engine, 2000, 1200, 1500));

    /// <summary>
    /// The rows sit on both sides of the changes at 7, 12 and 19, so moving a bound by one hour
    /// breaks a row.
    /// </summary>
    [Theory]
    [InlineData(0, "Good night!")]
    [InlineData(6, "Good night!")]
    [InlineData(7, "Good morning!")]
    [InlineData(11, "Good morning!")]
    [InlineData(12, "Good day!")]
    [InlineData(18, "Good day!")]
    [InlineData(19, "Good evening!")]
    [InlineData(20, "Good evening!")]
    public void The_greeting_follows_the_hour(int hour, string start) =>
        Assert.StartsWith(start + " Welcome to the rescue service", _911.Greeting(hour, false));

    [Fact]
    public void The_tow_points_go_by_sector_and_body_and_a_sector_past_13_has_none()
    {
        Assert.Equal(new Vector3(1734f, 10.6f, 1537f), TowPoints.For(false, 6)!.Value.For(2));
        Assert.Equal(new Vector3(1729.5f, 10.6f, 1537f), TowPoints.For(false, 6)!.Value.For(1));
        Assert.Equal(new Vector3(6539.14f, 41.64f, 2330.62f), TowPoints.For(true, 3)!.Value.For(0));
        // The lookup is nullable, so a caller has to handle a sector without a point before it
        // picks the body.
        Assert.Null(TowPoints.For(false, 14));
    }

    static (RACIA_ radio, _911 order) Open(CareerRun run)
    {
        var radio = run.Host.Find("RACIA").GetComponent<RACIA_>()!;
        radio._OPEN911();
        run.Host.RunFrames(1);
        return (radio, radio._911_WINDOW!.GetComponent<_911>()!);
    }

    [Fact]
    public void With_a_full_tank_and_a_sound_engine_only_the_tow_can_be_chosen()
    {
        using var run = new CareerRun(() => Korda.Game.Core.KeyCatalogue.Write("LANGUAGE", "ENGLISH"));
        GAME.BENZIN_CURRENT = 60;
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0.8f;
        var (_, order) = Open(run);
        Assert.False(order.BENZ_TOGL!.interactable || order.ENGINE_TOGL!.interactable);
        Assert.True(order.EVAC_TOGL!.interactable);
        Assert.Equal(("0 Rub", "0 Rub", "0 Rub"), (order.BENZ_TOGL__COST!.text, order.ENGINE_TOGL_COST!.text, order.ITOG_COST!.text));
        Assert.InRange(order.evac_, 1000, 2999);
        Assert.False(order.CALL_BUTTON!.interactable);
    }

    [Fact]
    public void Fuel_alone_is_charged_and_delivered_where_the_truck_stands_and_nothing_ticked_does_nothing()
    {
        using var run = new CareerRun();
        GAME.BENZIN_CURRENT = 10;
        GAME.PLAYER_MONEY = 500;
        var (radio, order) = Open(run);
        var at = GAME.PLAYER!.transform.position;

        // Both handlers are called directly, since the call button is off while nothing is ticked.
        // The window staying open shows that the empty order was not accepted.
        order.CALL_();
        radio.CALL_911();
        Assert.Equal((10, 500), (GAME.BENZIN_CURRENT, GAME.PLAYER_MONEY));
        Assert.True(radio._911_WINDOW!.activeSelf);

        order.BENZ_TOGL!.isOn = true;
        Assert.InRange(order._911_itog, 1000, 1700);
        Assert.True(_911.ONLY_BENZ);
        order.CALL_();
        radio.CALL_911();
        Assert.Equal(60, GAME.BENZIN_CURRENT);
        // The price is at least 1000 and the player has 500, so the balance ends at -500 or lower.
        Assert.Equal(500 - order._911_itog, GAME.PLAYER_MONEY); // into debt
        Assert.True(GAME.PLAYER_MONEY < 0);
        Assert.Equal(0, GAME_CLOCK.ADD_3HOUR);
        Assert.Equal(at, GAME.PLAYER.transform.position);
        Assert.False(radio._911_WINDOW.activeSelf);
    }

    [Fact]
    public void The_tow_passes_three_hours_and_leaves_the_truck_at_its_sectors_point_facing_its_heading()
    {
        using var run = new CareerRun();
        GAME.CURRENT_SECTOR = 6;
        GAME.KUZOV_SELECT = 2;
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0.4f;
        var (radio, order) = Open(run);
        order.EVAC_TOGL!.isOn = true;
        order.ENGINE_TOGL!.isOn = true;
        run.Host.RunFrames(1);
        Assert.True(order.CALL_BUTTON!.interactable);
        order.CALL_BUTTON.Press();
        Assert.Equal(1f, DAMAGE_SYSTEM.ENGINE_LEVEL);
        Assert.Equal(1, GAME_CLOCK.ADD_3HOUR);
        Assert.Equal(4f, TRUCK_PHYSICS._911_timer);
        var truck = GAME.PLAYER!.transform;
        // Sector 6 with body 2 is also the first lookup in the tow point test, so a change to that
        // point has to be made in both places.
        Assert.Equal(new Vector3(1734f, 10.6f, 1537f), truck.position);
        Assert.Equal(85.7f, truck.eulerAngles.Y, 1);
    }
}
