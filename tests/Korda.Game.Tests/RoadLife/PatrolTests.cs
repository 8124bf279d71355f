/*
 * Follows a roadside patrol from its single decision to stop the truck, through the whistle, the
 * view zone, pending fines and the night lamp, to its removal. A test places the patrol with
 * PoliceDesk, sets the truck's position and speed, and runs the frames of one timed check,
 * WatchFrames or LampFrames, before reading the result. Results sit partly in the patrol's own
 * fields and partly in static flags of DPS_PATRUL, which the fine notices also use. Tests that
 * need the patrol to stop the truck set a respect of 6, which makes that decision certain.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.RoadLife;

public class PatrolTests
{
    // whether a placed patrol stops the truck: always on a job or above 5, else one draw in two or in three
    [Theory]
    [InlineData(1, 0, 1.0)]
    [InlineData(0, 6, 1.0)]
    [InlineData(0, 10, 1.0)]
    [InlineData(0, 5, 0.5)]
    [InlineData(0, 3, 0.5)]
    [InlineData(0, 2, 1 / 3.0)]
    [InlineData(0, 0, 1 / 3.0)]
    public void A_patrol_decides_once_whether_it_stops_the_truck(int cargoMode, int respect, double share)
    {
        using var desk = new PoliceDesk();
        (GAME.CARGO_MODE, GAME.RESPECT) = (cargoMode, respect);
        int stops = 0;
        const int patrols = 600;
        for (int i = 0; i < patrols; i++)
            if (DPS_PATRUL.StopDecision(cargoMode, respect) == 1) stops++;
        // With a share of 0.5, 300 stops are expected and 264 to 336 accepted, about three
        // standard deviations either way, so chance rarely fails the test.
        Assert.InRange(stops / (double)patrols, share - 0.06, share + 0.06);
        // the placed patrol keeps its one decision
        var placed = desk.Place(Vector3.Zero);
        int decided = placed.check_player;
        // 200 m is beyond the whistle's reach and short of the removal distance, so nothing but a
        // fresh draw could change the decision.
        desk.TruckAt(new Vector3(0f, 0f, -200f));
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.Equal(decided, placed.check_player);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_patrol_whistles_a_truck_doing_more_than_5_kmh_within_70_m_once(int speed, bool whistles)
    {
        using var desk = new PoliceDesk();
        GAME.RESPECT = 6;
        var patrol = desk.Place(Vector3.Zero);
        desk.TruckAt(new Vector3(0f, 0f, -60f));
        // Speed is a static value set by hand; the truck itself stands still, 60 m away and inside
        // the 70 m limit.
        TRUCK_PHYSICS.CAR_SPEED = speed;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.Equal(whistles ? 1 : 0, patrol.svist);
        Assert.Equal(whistles, DPS_PATRUL.SHOW_CHECK_ZONE);
        // The watch raises the flag, and the marker and the officer's whistle are read one frame
        // later.
        desk.Host.RunFrames(1);
        Assert.Equal(whistles, PoliceDesk.Shown(patrol.POINT));
        Assert.Equal(whistles, patrol.MAN!.GetComponent<OfficerWhistle>()!.enabled);

        // once: a later measurement does not whistle again
        DPS_PATRUL.SHOW_CHECK_ZONE = false;
        TRUCK_PHYSICS.CAR_SPEED = 30;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // The patrol that whistled at 6 km/h stays silent, while the one that let 5 km/h pass
        // still has its whistle and uses it now at 30.
        Assert.Equal(!whistles, DPS_PATRUL.SHOW_CHECK_ZONE);
    }

    [Fact]
    public void A_patrol_does_not_whistle_a_truck_in_the_car_wash()
    {
        using var desk = new PoliceDesk();
        GAME.RESPECT = 6;
        // Distance, speed and respect would all bring a whistle here, so only the wash flag can
        // hold it back.
        WASH_SERVICE.V_WASH = 1;
        var patrol = desk.Place(Vector3.Zero);
        desk.TruckAt(new Vector3(0f, 0f, -30f));
        TRUCK_PHYSICS.CAR_SPEED = 20;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.Equal(0, patrol.svist);
    }

    // a truck already past the patrol on its x axis: within 100 m it gives up, at 100 m it does not test yet
    [Theory]
    [InlineData(99f, true)]
    [InlineData(100f, false)]
    public void A_patrol_passed_unwhistled_within_100_m_gives_up(float distance, bool givesUp)
    {
        using var desk = new PoliceDesk();
        GAME.RESPECT = 6;
        var patrol = desk.Place(Vector3.Zero);
        // Set by hand to put the patrol in the state where it tests for a passed truck; the speed
        // of 0 below rules out a whistle as the cause.
        patrol.x_check = true;
        desk.Truck.transform.position = new Vector3(distance, 0f, 0f);
        TRUCK_PHYSICS.CAR_SPEED = 0;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // check_player starts at 1 and drops to 0 when the patrol gives up. The limit is strict:
        // 99 m gives up, 100 m does not.
        Assert.Equal(givesUp ? 0 : 1, patrol.check_player);
    }

    [Theory]
    [InlineData(139f, true)]
    [InlineData(140f, false)]
    public void A_patrol_sees_the_truck_within_140_m(float distance, bool inView)
    {
        using var desk = new PoliceDesk();
        desk.Place(Vector3.Zero);
        desk.Truck.transform.position = new Vector3(0f, 0f, -distance);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // The limit itself is outside: 139 m is in view, 140 m is not.
        Assert.Equal(inView, DPS_PATRUL.IN_VIEW_ZONE);
    }

    [Fact]
    public void A_patrol_left_400_m_behind_is_removed()
    {
        using var desk = new PoliceDesk();
        var patrol = desk.Place(Vector3.Zero);
        // The truck never entered the zone in this test, so the flag is raised by hand to show
        // that removal clears it.
        DPS_PATRUL.DPS_IN_ZONE = true;
        desk.Truck.transform.position = new Vector3(0f, 0f, -401f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.True(patrol.IsDestroyed);
        Assert.False(DPS_PATRUL.DPS_IN_ZONE);
    }

    [Fact]
    public void Leaving_the_zone_ends_the_patrol_and_during_a_chase_starts_the_search()
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(0f, 0f, -20f));
        var patrol = desk.Place(Vector3.Zero);
        // The truck already stands 20 m away when the patrol appears, so a few frames must pass
        // for the zone to notice it.
        desk.Host.RunFrames(3);
        Assert.True(DPS_PATRUL.DPS_IN_ZONE);
        desk.TruckAt(new Vector3(0f, 0f, -200f));
        desk.Host.RunFrames(3);
        Assert.True(patrol.IsDestroyed);
        Assert.False(DPS_PATRUL.DPS_IN_ZONE);
        Assert.Equal(0f, DPS_SERVICE_.DPS_SEARCH_TIME);

        // the same in a chase whose pursuit has not yet switched the zone off
        GAME.RESPECT = 4;
        desk.TruckAt(new Vector3(0f, 0f, -20f));
        var second = desk.Place(Vector3.Zero);
        desk.Host.RunFrames(3);
        DPS_PATRUL.CHASE = true;
        desk.TruckAt(new Vector3(0f, 0f, -200f));
        desk.Host.RunFrames(3);
        Assert.True(second.IsDestroyed);
        // The search starts at 1, and the range leaves room for the little that may run off within
        // the three frames.
        Assert.InRange(DPS_SERVICE_.DPS_SEARCH_TIME, 0.99f, 1f);
        // Escaping in a chase raises respect by one, from 4 to 5, and asks for it to be shown.
        Assert.Equal((5, true), (GAME.RESPECT, GAME.SHOW_RESPECT));
    }

    [Fact]
    public void A_pending_fine_is_shown_once_the_check_dialog_has_closed()
    {
        using var desk = new PoliceDesk();
        desk.Place(Vector3.Zero);
        desk.TruckAt(new Vector3(0f, 0f, -50f));
        (SHTRAF.DTP_, DPS_PATRUL.SHOW_SHTRAF_UI, DPS_SERVICE_.V_DPS) = (300, true, 1);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // With V_DPS at 1 the dialog is open: the request is neither shown nor lost, so the next
        // watch can still act on it.
        Assert.False(PoliceDesk.Shown(desk.Ui.InView.gameObject));
        DPS_SERVICE_.V_DPS = 0;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.True(PoliceDesk.Shown(desk.Ui.InView.gameObject));
        // Showing the notice uses up the request, otherwise a later watch would open it again.
        Assert.False(DPS_PATRUL.SHOW_SHTRAF_UI);
    }

    [Fact]
    public void A_fine_request_whose_amounts_were_all_cleared_is_dropped_unopened()
    {
        using var desk = new PoliceDesk();
        desk.Place(Vector3.Zero);
        desk.TruckAt(new Vector3(0f, 0f, -50f));
        // an offence made while a notice was open: the notice's close cleared the amount, the request stayed
        DPS_PATRUL.SHOW_SHTRAF_UI = true;
        GAME.PLAYER_MONEY = 1000;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // With no amount pending, the request is cleared without opening an empty notice, and the
        // 1000 stays untouched.
        Assert.False(PoliceDesk.Shown(desk.Ui.InView.gameObject));
        Assert.False(DPS_PATRUL.SHOW_SHTRAF_UI);
        Assert.Equal(1000, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void The_night_lamp_burns_at_night_and_in_the_rain_and_goes_out_by_a_clear_day()
    {
        using var desk = new PoliceDesk();
        var patrol = desk.Place(Vector3.Zero);
        desk.TruckAt(new Vector3(0f, 0f, -50f));
        (WEATHER_CONTROL.WEATHER_STATUS, GAME_CLOCK.GAME_HOUR) = ("CLEAR", 20);
        desk.RunThrough(DPS_PATRUL.LampFrames);
        Assert.True(PoliceDesk.Shown(patrol.NIGHT_LIGHT));
        (WEATHER_CONTROL.WEATHER_STATUS, GAME_CLOCK.GAME_HOUR) = ("CLOUDS", 12);
        desk.RunThrough(DPS_PATRUL.LampFrames);
        Assert.True(PoliceDesk.Shown(patrol.NIGHT_LIGHT));
        WEATHER_CONTROL.WEATHER_STATUS = "CLEAR";
        desk.RunThrough(DPS_PATRUL.LampFrames);
        Assert.False(PoliceDesk.Shown(patrol.NIGHT_LIGHT));
        // The clear noon has just put the lamp out, so here rain by day has to light it from off.
        WEATHER_CONTROL.WEATHER_STATUS = "RAIN";
        desk.RunThrough(DPS_PATRUL.LampFrames);
        Assert.True(PoliceDesk.Shown(patrol.NIGHT_LIGHT));
    }
}
