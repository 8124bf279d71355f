/*
 * Runs the career from a stored position at the summer berth and checks what a ferry crossing does
 * to the map, the money, the clock and the disk. AtSummerBerth writes the start state, Prompt
 * tells whether the berth offers a crossing, and Cross makes one through the buttons. The prompt
 * has to be awaited before it is pressed, and TRAVEL is pressed after it. Map, money and tutorial
 * flags are static, so the checks read them straight from their classes.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

/// <summary>The ferry between the maps, used from its summer berth as the player would.</summary>
public class FerryTests
{
    /// <summary>
    /// The 4000 does not cover the 5000 fare, so the first crossing leaves the balance at -1000.
    /// The optional action runs last and can override the values above it.
    /// </summary>
    static CareerRun AtSummerBerth(Action? more = null) => new(() =>
    {
        Prefs.SetInt("ZADANIE_0", 1);
        Prefs.SetInt("START_POSITION", 2);
        Prefs.SetFloat("POS_X", 2966.1f);
        Prefs.SetFloat("POS_Y", -16f);
        Prefs.SetFloat("POS_Z", 18f);
        Prefs.SetFloat("ROT", 183.2f);
        Prefs.SetInt("PLAYER_MONEY", 4000);
        KeyCatalogue.Write("CURRENT_TIME", 10);
        more?.Invoke();
    });

    /// <summary>
    /// Null stands for a missing prompt as well as an inactive one, so a wait on it ends only once
    /// the button is active.
    /// </summary>
    static Button? Prompt() =>
        GameObject.Find("Canvas/EVENTS/PAROM_SERVICE/ENGINE_STOP_PAROM") is { activeInHierarchy: true } p ? p.GetComponent<Button>() : null;

    /// <summary>
    /// The blur spans the crossing: it must be on right after TRAVEL, with the loading picture up
    /// and the window's own parts hidden, and the method returns when it goes off. Callers can
    /// check the arrival state at once.
    /// </summary>
    static void Cross(CareerRun r)
    {
        r.Host.RunUntil(() => Prompt() != null, 600, "the ferry's stop prompt");
        Prompt()!.Press();
        Button.FindBound(nameof(ServiceWindow.TRAVEL))!.Press();
        Assert.True(GAME.BLUR_UI);
        Assert.True(CareerRun.Shown(GameObject.Find("Canvas/EVENTS/PAROM_SERVICE/BACKGR_LOADING")));
        var window = GameObject.Find("Canvas/EVENTS/PAROM_SERVICE")!.GetComponent<ServiceWindow>()!;
        Assert.False(CareerRun.Shown(window.ENGINE_RUN) || CareerRun.Shown(window.UI_CANVAS));
        Assert.False(window.Part("UI_CANVAS2")!.activeSelf);
        r.Host.RunUntil(() => !GAME.BLUR_UI, 400, "the arrival");
    }

    [Fact]
    public void Crossings_flip_the_stored_map_there_and_back_charge_5000_each_and_show_the_snow_tutorial_once()
    {
        using var r = AtSummerBerth();
        Cross(r);
        Assert.Equal(1, Prefs.GetInt("CURRENT_MAP"));
        Assert.True(MAP_CHANGER.CURRENT_MAP_SNOW);
        Assert.Equal(-1000, GAME.PLAYER_MONEY);
        Assert.Equal(1, Prefs.GetInt("TUTORIAL_2"));
        Assert.True(DAMAGE_SYSTEM.TUTORIAL2);
        Assert.True(GAME.SAVE_GAME);
        Assert.True(CareerRun.Shown(GameObject.Find("Canvas/EVENTS/PAROM_SERVICE")!.GetComponent<ServiceWindow>()!.ENGINE_RUN));
        r.Host.RunFrames(10);
        Assert.Equal(4, GAME_CLOCK.GAME_HOUR); // 10 o'clock and 18 hours at sea
        Assert.Equal(5555.39f, r.Truck.transform.position.X, 0);

        // Cleared by hand so that a second showing would be noticed: the way back must leave it
        // false.
        DAMAGE_SYSTEM.TUTORIAL2 = false;
        var body = r.Truck.GetComponent<Rigidbody>()!;
        // Puts the truck back at the far berth and at rest, since the second crossing has to wait
        // for the prompt again.
        r.Truck.transform.position = new System.Numerics.Vector3(5555.4f, 11.2f, 1712f);
        body.velocity = System.Numerics.Vector3.Zero;
        Cross(r);
        Assert.Equal(0, Prefs.GetInt("CURRENT_MAP"));
        Assert.False(MAP_CHANGER.CURRENT_MAP_SNOW);
        Assert.Equal(-6000, GAME.PLAYER_MONEY);
        Assert.False(DAMAGE_SYSTEM.TUTORIAL2);
    }

    [Fact]
    public void The_crossing_puts_the_new_map_the_arrival_pose_and_the_fare_on_the_disk_together()
    {
        using var r = AtSummerBerth();
        r.Host.RunUntil(() => Prompt() != null, 600, "the ferry's stop prompt");
        Prompt()!.Press();
        Button.FindBound(nameof(ServiceWindow.TRAVEL))!.Press();

        // No frame has run since TRAVEL, and a fresh PrefsFile reads the file itself, so values
        // held only in memory would not pass.
        var disk = new PrefsFile(Prefs.File!.Path).Read();
        Assert.Equal(PrefValue.Of(1), disk["CURRENT_MAP"]);
        Assert.Equal(PrefValue.Of(-1000), disk["PLAYER_MONEY"]);
        Assert.Equal(5555.39f, disk["POS_X"].Float, 1);
        Assert.False(Prefs.IsDirty);
    }

    [Fact]
    public void With_a_passenger_aboard_the_berth_offers_no_crossing()
    {
        using var r = AtSummerBerth();
        r.Host.RunUntil(() => Korda.Game.Core.ScreenFader.YES, 600, "the world ready");
        PASSENGER_SERVICE.PASSENGER_PICKUP = true;
        PASSENGER_SERVICE.PASSENGER_STATUS = 1f; // a ride with full comfort
        r.Host.RunFrames(300);
        Assert.True(PASSENGER_SERVICE.PASSENGER_PICKUP);
        Assert.Null(Prompt());
        // Dropping the flag alone must bring the prompt back within 200 frames, which shows that
        // the passenger was what held it off.
        PASSENGER_SERVICE.PASSENGER_PICKUP = false;
        r.Host.RunUntil(() => Prompt() != null, 200, "the prompt once the passenger is gone");
    }
}
