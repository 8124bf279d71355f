/*
 * Checks passenger rides, first in the running career scene and then as plain numbers. Ride
 * prepares the scene, places a hitch-hiker at the truck and presses the stop prompt; the tests
 * then press the service's buttons by the name of the method they call. Much of the ride's state
 * is static in PASSENGER_SERVICE, and changes to objects appear only after further frames, so
 * frames are run between a press and its check. PassengerNumbersTests needs no scene and calls the
 * fare, comfort and remark functions directly.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Missions;

/// <summary>The hitch-hiker rides in the career scene: stop, offer, ride, jolts, failure, drop-off and pay.</summary>
public class PassengerTests
{
    /// <summary>
    /// Owns one career run and the hitch-hiker placed in it. Disposing the ride disposes the run,
    /// so each test holds it with using.
    /// </summary>
    sealed class Ride : IDisposable
    {
        /// <summary>
        /// The field initialiser runs before the constructor body, so the stored time of 10 is in
        /// place when the scene is built.
        /// </summary>
        public CareerRun Run { get; } = new(() => KeyCatalogue.Write("CURRENT_TIME", 10));
        public PASSENGER_SERVICE Service => Run.Host.Find("Canvas/EVENTS/PASSENGER_SERVICE").GetComponent<PASSENGER_SERVICE>()!;
        /// <summary>
        /// Null until PlaceHiker runs and never cleared here. The tests compare it with == null,
        /// which turns true once the engine has destroyed the object, although the reference is
        /// still held; Assert.Null would look at the reference only.
        /// </summary>
        public GameObject? Hiker;

        public Ride()
        {
            GAME.LANGUAGE = "ENGLISH";
            // Waits until the scene has faded in, because the hitch-hiker and the truck are used
            // straight after the constructor.
            Run.Host.RunUntil(() => Korda.Game.Core.ScreenFader.YES, 600, "the world ready");
            Run.Host.RunFrames(20);
        }

        /// <summary>A hitch-hiker placed so that its pick-up zone is round the standing truck.</summary>
        public GameObject PlaceHiker(int template = 1)
        {
            // Any one of these components will do, as it is needed only for its list of passenger
            // templates.
            var point = GameObject.FindObjectOfType<DPS_PREFAB>()!;
            var truck = Run.Truck.transform.position;
            // The figure stands 4 units from the truck along Z, near enough for its pick-up zone
            // to reach the standing truck.
            Hiker = EngineObject.Instantiate(point.PASSENGER_PREFAB[template]!, truck - new Vector3(0f, 0f, 4f), Quaternion.Identity);
            Hiker.SetActive(true);
            return Hiker;
        }

        /// <summary>Places a hitch-hiker, waits for the prompt, presses it and lets the offer be built.</summary>
        public void Stop()
        {
            PlaceHiker();
            Run.Host.RunUntil(() => Prompt() != null, 200, "the passenger stop prompt");
            Prompt()!.Press();
            Run.Host.RunFrames(1);
        }

        /// <summary>
        /// Gives null when the prompt is missing or hidden, so it serves both for waiting until it
        /// appears and for checking that it does not.
        /// </summary>
        public static Button? Prompt() =>
            GameObject.Find("Canvas/EVENTS/PASSENGER_SERVICE/ENGINE_STOP_PASSENGER") is { activeInHierarchy: true } p ? p.GetComponent<Button>() : null;

        public static int Tagged(string tag) => GameObject.FindGameObjectsWithTag(tag).Length;

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void A_ride_is_offered_accepted_jolted_once_a_frame_and_paid_in_full_at_the_drop_off_with_its_remark()
    {
        using var r = new Ride();
        var s = r.Service;
        r.Stop();
        Assert.True(GAME.BLUR_UI && CareerRun.Shown(s.PASSENGER_UI));
        Assert.Equal(1, PASSENGER_SERVICE.V_PASSENGER);
        Assert.StartsWith("Good morning! I need to get", s.Welcome_text!.text);
        Assert.Contains(s.KUDA!.text, Missions.PassengerNames(snow: false));
        Assert.Equal(1, Ride.Tagged(PASSENGER_SERVICE.FinishTag));
        int metres = (int)s.distance;
        // Whole-number division, so 5000 metres show as 51 Km.
        Assert.Equal(metres / 98 + " Km", s.DIST!.text);
        // The fare is twice the metres plus a tip of at most 99 times 4, which is 396.
        Assert.InRange(s.MONEY_, 2 * metres, 2 * metres + 99 * 4);

        // Cleared first, so that a save request made by accepting would show. Accepting must not
        // ask for one, while declining, failing and finishing a ride do.
        GAME.SAVE_GAME = false;
        Button.FindBound(nameof(PASSENGER_SERVICE.ACCEPT))!.Press();
        Assert.False(GAME.SAVE_GAME);
        Assert.True(PASSENGER_SERVICE.PASSENGER_PICKUP);
        r.Run.Host.RunFrames(3);
        // the figure went with its pick-up zone while the truck stood in it: the flag lets the scheduler go on
        Assert.True(r.Hiker == null);
        Assert.Equal(0, PASSENGER_SERVICE.V_PASSENGER);
        Assert.Equal(1, Ride.Tagged(PASSENGER_SERVICE.CabinTag));
        Assert.Null(Ride.Prompt());

        PASSENGER_SERVICE.PASSENGER_DAMAGED = true; // several crashes between two frames are one jolt
        PASSENGER_SERVICE.PASSENGER_DAMAGED = true;
        r.Run.Host.RunFrames(2);
        // Measured from a full comfort of 1, the range allows one loss of 0.07 to 0.15.
        Assert.InRange(PASSENGER_SERVICE.PASSENGER_STATUS, 0.85f, 0.93f);
        Assert.Equal(PASSENGER_SERVICE.ComfortPercent(PASSENGER_SERVICE.PASSENGER_STATUS) + " %", s.PASS_COMFORT!.text);
        Assert.True(CareerRun.Shown(s.UI_CONTROL) && CareerRun.Shown(s.PASS_UI));

        int money = GAME.PLAYER_MONEY, fare = PASSENGER_COMPLETE.MONEY;
        // Money, fare and comfort are taken before the arrival, so the window is compared with the
        // values of the ride itself.
        float comfort = PASSENGER_SERVICE.PASSENGER_STATUS;
        // Brings the drop-off to the truck in place of a drive.
        s.FINISH_POS!.transform.position = r.Run.Truck.transform.position;
        r.Run.Host.RunUntil(() => CareerRun.Shown(s.UI_FINISH), 100, "the arrival window");
        // The fare is paid when the arrival window opens, before its OK button is pressed.
        Assert.Equal(money + fare, GAME.PLAYER_MONEY);
        var window = s.UI_FINISH!.GetComponent<PASSENGER_COMPLETE>()!;
        int p = PASSENGER_SERVICE.ComfortPercent(comfort);
        Assert.Equal(p + " %", window.COMFORT_!.text);
        Assert.Equal(PASSENGER_COMPLETE.Remark(p, false), window.TEXT_ITOG!.text);
        Assert.False(r.Run.Truck.engineRunning);
        r.Run.Host.RunFrames(2);
        Assert.Equal(0, Ride.Tagged(PASSENGER_SERVICE.FinishTag));

        // Sets a known respect of 5 and keeps it for the comparison; the OK button takes 1 away,
        // which leaves 4.
        int respect = GAME.RESPECT = 5;
        GAME.SAVE_GAME = false;
        Button.FindBound(nameof(PASSENGER_SERVICE.OK))!.Press();
        r.Run.Host.RunFrames(1);
        Assert.Equal(respect - 1, GAME.RESPECT);
        Assert.True(GAME.SAVE_GAME);
        Assert.False(GAME.BLUR_UI);
        Assert.Equal(0, Ride.Tagged(PASSENGER_SERVICE.CabinTag));
    }

    [Fact]
    public void Declining_removes_the_figure_and_the_drop_off_asks_for_a_save_and_clears_the_flags()
    {
        using var r = new Ride();
        r.Stop();
        GAME.SAVE_GAME = false;
        Button.FindBound(nameof(PASSENGER_SERVICE.OTMENA))!.Press();
        Assert.True(GAME.SAVE_GAME);
        Assert.False(GAME.BLUR_UI);
        r.Run.Host.RunFrames(3);
        Assert.True(r.Hiker == null);
        Assert.Equal(0, Ride.Tagged(PASSENGER_SERVICE.FinishTag));
        // The decline flag stays set until the figure has gone and must then return to 0, or the
        // next figure would be removed too.
        Assert.Equal(0, PASSENGER_SERVICE.PASSENGER_CANCEL);
        Assert.Equal(0, PASSENGER_SERVICE.V_PASSENGER);
        Assert.False(PASSENGER_SERVICE.PASSENGER_PICKUP);
    }

    [Fact]
    public void A_jolt_below_zero_fails_the_ride_in_the_same_frame_and_leaves_comfort_at_1()
    {
        using var r = new Ride();
        var s = r.Service;
        r.Stop();
        Button.FindBound(nameof(PASSENGER_SERVICE.ACCEPT))!.Press();
        r.Run.Host.RunFrames(2);
        GAME.SAVE_GAME = false;
        // Comfort of 0.05 is less than the smallest jolt the ride test allows, 0.07, so a single
        // jolt takes it below zero.
        PASSENGER_SERVICE.PASSENGER_STATUS = 0.05f;
        PASSENGER_SERVICE.PASSENGER_DAMAGED = true;
        r.Run.Host.RunFrames(1);
        Assert.True(CareerRun.Shown(s.UI_FALIED));
        Assert.False(CareerRun.Shown(s.PASS_UI));
        // The failed ride puts comfort back to 1, so no negative value is left behind.
        Assert.Equal(1f, PASSENGER_SERVICE.PASSENGER_STATUS);
        Assert.False(PASSENGER_SERVICE.PASSENGER_PICKUP);
        Assert.True(GAME.SAVE_GAME && GAME.BLUR_UI);

        int money = GAME.PLAYER_MONEY;
        Button.FindBound(nameof(PASSENGER_SERVICE.FALIED_OK))!.Press();
        r.Run.Host.RunFrames(1);
        Assert.Equal(money, GAME.PLAYER_MONEY);
        // Neither count can be negative, so a sum of 0 means that both the cabin passenger and the
        // drop-off are gone.
        Assert.Equal(0, Ride.Tagged(PASSENGER_SERVICE.CabinTag) + Ride.Tagged(PASSENGER_SERVICE.FinishTag));
        Assert.False(GAME.BLUR_UI);
    }

    [Fact]
    public void On_the_snow_map_every_offer_names_a_snow_place_and_makes_one_drop_off()
    {
        using var r = new Ride();
        var s = r.Service;
        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        var names = Missions.PassengerNames(snow: true);
        for (int i = 0; i < 30; i++)
        {
            // Removes the last round's drop-off and runs a frame, so the single one counted below
            // belongs to this round's offer.
            foreach (var go in GameObject.FindGameObjectsWithTag(PASSENGER_SERVICE.FinishTag)) EngineObject.Destroy(go);
            r.Run.Host.RunFrames(1);
            s.OpenOffer();
            // The offer is opened directly and not through the prompt, so the flag that is 1
            // during an offer has to be set by hand.
            PASSENGER_SERVICE.V_PASSENGER = 1;
            r.Run.Host.RunFrames(1);
            Assert.Contains(s.KUDA!.text, names);
            // The place is drawn at random, so 30 rounds are run; the index must stay within 0 to
            // 5.
            Assert.InRange(s.DESTANATION_RND_2, 0, 5);
            Assert.Equal(1, Ride.Tagged(PASSENGER_SERVICE.FinishTag));
        }
        PASSENGER_SERVICE.V_PASSENGER = 0;
    }

    /// <summary>
    /// The limit itself still counts as near: a figure at exactly 380 stays and one at 380.5 goes.
    /// </summary>
    [Theory]
    [InlineData(380f, true)]
    [InlineData(380.5f, false)]
    public void A_waiting_figure_goes_when_farther_than_380_m_from_the_camera_at_a_400th_frame(float metres, bool stays)
    {
        using var r = new Ride();
        var hiker = r.PlaceHiker();
        // Stops one frame short of a multiple of CheckEvery, so the two frames below include the
        // check. The limit of 401 frames covers a whole cycle from any starting point.
        r.Run.Host.RunUntil(() => Time.frameCount % PASSENGER_CONTROL.CheckEvery == PASSENGER_CONTROL.CheckEvery - 1, 401, "the frame before a check");
        // Moved only now and measured from the camera, not from the truck, so the distance is
        // exact when the check comes.
        hiker.transform.position = Camera.main!.transform.position + new Vector3(metres, 0f, 0f);
        r.Run.Host.RunFrames(2);
        Assert.Equal(stays, hiker != null);
    }

    [Fact]
    public void A_figure_made_while_a_decline_is_pending_goes_at_once_and_clears_it()
    {
        using var r = new Ride();
        // Sets the flag as a decline leaves it while the old figure is still there.
        PASSENGER_SERVICE.PASSENGER_CANCEL = 1;
        var hiker = r.PlaceHiker(2);
        // The template's number is known as soon as the figure is placed, before any frame has
        // run.
        Assert.Equal(2, PASSENGER_SERVICE.MAN_ID);
        r.Run.Host.RunFrames(2);
        Assert.True(hiker == null);
        Assert.Equal(0, PASSENGER_SERVICE.PASSENGER_CANCEL);
    }

    [Fact]
    public void During_a_chase_the_pick_up_is_red_and_offers_no_stop()
    {
        using var r = new Ride();
        // The chase has to be on before the figure is placed, so its zone never sees a quiet
        // moment in which it could offer a stop.
        DPS_PATRUL.CHASE = true;
        var hiker = r.PlaceHiker();
        r.Run.Host.RunFrames(30);
        Assert.Null(Ride.Prompt());
        var zone = hiker.GetComponentInChildren<PASSENGER_>()!;
        Assert.Equal(Korda.Game.Services.ServiceMembers.Red, zone.SPR!.material!.color);
        // The flag is static and would otherwise outlast this ride.
        DPS_PATRUL.CHASE = false;
    }
}

/// <summary>The passenger's numbers: fare, comfort read-out and remarks.</summary>
public class PassengerNumbersTests
{
    /// <summary>
    /// The distance is cut to 5000 whole metres, which gives 5000 / 98 = 51 km and a base fare of
    /// 10000. The tip is multiplied by k and added: 99 times 4 gives 10396, and 50 times 3 gives
    /// 10150.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10000)]
    [InlineData(99, 4, 10396)]
    [InlineData(50, 3, 10150)]
    public void A_drop_off_5000_7_m_away_shows_51_km_and_offers_twice_the_metres_and_the_tip(int tip, int k, int fare) =>
        Assert.Equal((51, fare), PASSENGER_SERVICE.Fare(5000.7f, tip, k));

    /// <summary>
    /// 0.4 m is cut to 0, so the base fare vanishes and only 99 times 3 = 297 is left.
    /// </summary>
    [Fact]
    public void A_drop_off_where_the_truck_stands_shows_0_km_and_the_tip_alone() =>
        Assert.Equal((0, 297), PASSENGER_SERVICE.Fare(0.4f, 99, 3));

    /// <summary>
    /// The percentage follows neither a plain cut nor rounding to the nearest: 0.4999 gives 49,
    /// while 0.87999 gives 88. The colour is red below 25, yellow from 25 and white from 50. The
    /// band is the index of the expected remark, with 0 the best and 10 the worst.
    /// </summary>
    [Theory]
    [InlineData(0.2499f, 24, "red", 8)]
    [InlineData(0.25f, 25, "yellow", 8)]
    [InlineData(0.4999f, 49, "yellow", 6)]
    [InlineData(0.5f, 50, "white", 5)]
    [InlineData(0.87999f, 88, "white", 2)]
    [InlineData(0.87499f, 87, "white", 2)]
    [InlineData(1f, 100, "white", 0)]
    [InlineData(0.97f, 97, "white", 1)]
    [InlineData(0.1f, 10, "red", 9)]
    [InlineData(0.0999f, 9, "red", 10)]
    [InlineData(0.01f, 1, "red", 10)]
    public void The_comfort_read_out_its_colour_and_the_remark_band(float comfort, int percent, string colour, int band)
    {
        int p = PASSENGER_SERVICE.ComfortPercent(comfort);
        Assert.Equal(percent, p);
        var c = PASSENGER_SERVICE.ComfortColour(p);
        // Green is tested first, because red has neither green nor blue and would otherwise pass
        // as yellow.
        Assert.Equal(colour, c.g == 0f ? "red" : c.b == 0f ? "yellow" : "white");
        // Ordered by band, and each remark is compared whole, so even the space at the end of the
        // fourth one counts.
        string[] english =
        [
            "That was awesome! You are the best driver that I met! Good luck!",
            "Thank you! You are a wonderful driver, I really liked the trip! Good luck!",
            "Well, it was comfortable, that's how you promised your money!",
            "Thank you for helping us, it was fun! Good luck to you! ",
            "Cool, almost no problem arrived! Thank you!",
            "Well, there were unpleasant moments, but overall good driving!",
            "Not bad, but I was hoping there would be a quieter road! Till!",
            "Awesome driving, but a contract is an agreement! Here's your money!",
            "Is this your first time driving? Next time I'll walk!",
            "It's terrible! My head just splits ....",
            "I just do not have words, give up driving, it's not yours!",
        ];
        Assert.Equal(english[band], PASSENGER_COMPLETE.Remark(p, false));
    }

    [Fact]
    public void The_port_is_Sea_port_in_summer_and_Seaport_on_snow_and_the_russian_name_is_one()
    {
        // The same port stands at index 5 of the summer list and index 1 of the snow list, so
        // changing the order of either list breaks this test.
        Assert.Equal("Sea port", PassengerDestinations.Summer[5].English);
        Assert.Equal("Seaport", PassengerDestinations.Snow[1].English);
        Assert.Equal(PassengerDestinations.Summer[5].Russian, PassengerDestinations.Snow[1].Russian);
        // The two spaces before the word for money belong to the expected text.
        Assert.Equal("Хорошо, было комфортно, вот ваши  деньги как и обещал!", PASSENGER_COMPLETE.Remark(85, true));
    }
}

static class Missions
{
    /// <summary>
    /// The first summer entry is left out, so an offer that named it would fail the ride test; the
    /// snow list is used whole.
    /// </summary>
    public static string[] PassengerNames(bool snow) =>
        [.. (snow ? PassengerDestinations.Snow : PassengerDestinations.Summer[1..]).Select(d => d.English)];
}
