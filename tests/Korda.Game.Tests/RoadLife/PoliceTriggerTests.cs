/*
 * Tests what the police triggers do as the truck reaches them: the LOOK_AT watcher, the red light
 * line, the chase trigger and the removal of block posts. Each test builds a PoliceDesk, adds the
 * object under test, moves the truck with TruckAt and runs frames so that physics and the
 * frame-counted checks can act. Results are read from static fields on DPS_PATRUL, DPS_SERVICE_,
 * SHTRAF and DPS_FALIED. Speed, hour and chase are written by hand before the truck is moved in,
 * since they decide what an entry does.
 */
using System.Numerics;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Tests.RoadLife;

public class PoliceTriggerTests
{
    /// <summary>
    /// The watcher stands at the origin and gets a separate BASE child, so a test can see BASE
    /// hidden while the watcher itself keeps running.
    /// </summary>
    static LOOK_AT Watcher()
    {
        var go = new GameObject("LOOK_AT");
        var body = new GameObject("BASE");
        body.transform.SetParent(go.transform, false);
        var w = go.AddComponent<LOOK_AT>();
        w.BASE = body;
        return w;
    }

    /// <summary>
    /// The box is 6 m high with its centre raised by 3 m, so it stands on the ground at the given
    /// point.
    /// </summary>
    static T Trigger<T>(string name, Vector3 at) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        (box.size, box.center) = (new Vector3(10f, 6f, 3f), new Vector3(0f, 3f, 0f));
        return go.AddComponent<T>();
    }

    [Theory]
    [InlineData(240f, true)]
    [InlineData(260f, false)]
    public void A_watcher_shows_within_250_m_and_turns_only_within_110(float away, bool shown)
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(away, 0f, 0f));
        var w = Watcher();
        // The distance is measured only on frames that divide by MeasureEvery, so the test has to
        // run through one before it reads BASE.
        desk.RunThrough(LOOK_AT.MeasureEvery);
        Assert.Equal(shown, w.BASE!.activeSelf);
        var before = w.transform.rotation;
        desk.Host.RunFrames(20);
        // Both distances, 240 and 260 m, lie beyond 110 m, so the rotation must not change whether
        // BASE is shown or hidden.
        Assert.Equal(before, w.transform.rotation);
    }

    [Fact]
    public void Within_110_m_a_watcher_holds_the_search_and_turns_its_back_to_the_truck_beyond_it_leaves_the_search_falling()
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(100f, 0f, 0f));
        var w = Watcher();
        (DPS_PATRUL.CHASE, DPS_SERVICE_.DPS_SEARCH_TIME) = (true, 0.5f);
        desk.Host.RunFrames(120);
        // The search time was set to 0.5, so reading exactly 1 shows that the watcher raised it
        // and holds it there.
        Assert.Equal(1f, DPS_SERVICE_.DPS_SEARCH_TIME);
        // its back (-z) points at the truck
        var back = -w.transform.forward;
        // The truck is on the +X side of the watcher; a dot product above 0.99 puts the back
        // within about 8 degrees of it.
        Assert.True(Vector3.Dot(back, Vector3.UnitX) > 0.99f, $"back {back}");
        desk.TruckAt(new Vector3(120f, 0f, 0f));
        // The move to 120 m counts only from the next measurement; the 60 frames after it give the
        // search time room to fall.
        desk.RunThrough(LOOK_AT.MeasureEvery);
        desk.Host.RunFrames(60);
        Assert.True(DPS_SERVICE_.DPS_SEARCH_TIME < 1f);
    }

    [Fact]
    public void A_new_watcher_counts_the_truck_as_near_for_its_first_frames()
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(500f, 0f, 0f));
        // Stops just past a multiple of 30, so that the single frame below still works with the
        // watcher's starting distance and not the real 500 m.
        desk.Host.RunUntil(() => Time.frameCount % 30 == 1, 31);
        Watcher();
        DPS_SERVICE_.DPS_SEARCH_TIME = 0.5f;
        desk.Host.RunFrames(1);
        Assert.Equal(1f, DPS_SERVICE_.DPS_SEARCH_TIME);
    }

    [Theory]
    [InlineData(10, 3, false)]
    [InlineData(11, 3, true)]
    [InlineData(11, 5, true)]
    [InlineData(11, 6, false)]
    public void A_red_light_fines_from_11_km_h_in_the_small_hours_and_jolts_a_passenger_at_any_hour(int kmh, int hour, bool fined)
    {
        using var desk = new PoliceDesk();
        Trigger<red_light_check>("STOP_LINE", Vector3.Zero);
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE, GAME_CLOCK.GAME_HOUR) = (true, true, hour);
        (PASSENGER_SERVICE.PASSENGER_PICKUP, PASSENGER_SERVICE.PASSENGER_STATUS) = (true, 1f);
        // Set before the truck is moved onto the line, because the entry is judged by the speed at
        // that moment.
        TRUCK_PHYSICS.CAR_SPEED = kmh;
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(2);
        if (fined)
        {
            // Both sheets are charged by one entry: the notice because the truck is in view, the
            // chase sheet because a chase is on.
            Assert.InRange(SHTRAF.RED_LIGHT_, 200, 499);
            Assert.InRange(DPS_FALIED.RED_LIGHT_, 1500, 2999);
            Assert.True(DPS_PATRUL.SHOW_SHTRAF_UI);
        }
        else Assert.Equal((0, 0), (SHTRAF.RED_LIGHT_, DPS_FALIED.RED_LIGHT_));
        // The jolt depends on speed alone: 11 km/h at hour 6 brings no fine but still costs the
        // passenger 0.05 to 0.1.
        if (kmh > 10) Assert.InRange(1f - PASSENGER_SERVICE.PASSENGER_STATUS, 0.05f, 0.1f);
        else Assert.Equal(1f, PASSENGER_SERVICE.PASSENGER_STATUS);
        Assert.Equal(kmh > 10, PASSENGER_SERVICE.PASSENGER_DAMAGED);
    }

    [Fact]
    public void A_pending_notice_takes_no_second_red_light_in_view_while_the_chase_sheet_still_adds()
    {
        using var desk = new PoliceDesk();
        Trigger<red_light_check>("STOP_LINE_1", Vector3.Zero);
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE, DPS_PATRUL.SHOW_SHTRAF_UI, GAME_CLOCK.GAME_HOUR) = (true, true, true, 2);
        TRUCK_PHYSICS.CAR_SPEED = 40;
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(2);
        // SHOW_SHTRAF_UI was already true on entry, which stands for the pending notice and keeps
        // this sum at 0.
        Assert.Equal(0, SHTRAF.RED_LIGHT_);
        Assert.InRange(DPS_FALIED.RED_LIGHT_, 1500, 2999);
    }

    [Fact]
    public void A_chase_trigger_touched_by_both_colliders_adds_once_and_a_second_trigger_adds_its_own()
    {
        using var desk = new PoliceDesk();
        var first = Trigger<check_police_trigger>("CHASE_1", Vector3.Zero);
        Trigger<check_police_trigger>("CHASE_2", new Vector3(0f, 0f, 100f));
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(2);
        Assert.True(DPS_PATRUL.CHASE);
        Assert.Equal(1, first.dtp);
        // The body and the sensor both enter, yet the sum stays under 2000; two charges of at
        // least 1000 would reach it.
        Assert.InRange(DPS_FALIED.DTP_, 1000, 1999);
        int once = DPS_FALIED.DTP_;
        desk.TruckAt(new Vector3(0f, 0f, -50f));
        desk.Host.RunFrames(2);
        // The chase is cleared by hand, so the second entry shows it starting again while the
        // spent dtp keeps the sum unchanged.
        DPS_PATRUL.CHASE = false;
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(2);
        Assert.True(DPS_PATRUL.CHASE);
        Assert.Equal(once, DPS_FALIED.DTP_);
        desk.TruckAt(new Vector3(0f, 0f, 100f));
        desk.Host.RunFrames(2);
        Assert.InRange(DPS_FALIED.DTP_ - once, 1000, 1999);
    }

    [Fact]
    public void A_block_post_500_m_away_stays_through_a_chase_and_goes_at_the_next_check_after_it()
    {
        using var desk = new PoliceDesk();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        desk.TruckAt(Vector3.Zero);
        // the removal rule alone: the block post's own patrol breaks a chase off by its own ranges
        var post = new GameObject(Korda.Game.Scenes.Templates.PolicePatrol.BLOCK_POST);
        post.transform.position = new Vector3(0f, 0f, 500f);
        post.AddComponent<BLOCK_POST_DESTROYER>();
        Assert.NotNull(desk.Control.DPS_PREFAB_BLOCKPOST!.GetComponent<BLOCK_POST_DESTROYER>());
        DPS_PATRUL.CHASE = true;
        desk.RunThrough(BLOCK_POST_DESTROYER.CheckEvery);
        // The extra frame gives a destroy ordered in the check frame time to take effect, so
        // survival is due to the chase and not to timing.
        desk.Host.RunFrames(1);
        Assert.False(post.IsDestroyed);
        DPS_PATRUL.CHASE = false;
        desk.RunThrough(BLOCK_POST_DESTROYER.CheckEvery);
        desk.Host.RunFrames(1);
        Assert.True(post.IsDestroyed);
        _ = camera;
    }
}
