/*
 * Drives the mission scheduler through its whole cycle: choosing the first unfinished mission,
 * counting its delay, offering it or showing the preparation panel, and handing it over or
 * cancelling it. Each test builds a SchedulerScene, usually storing some missions as done first,
 * then sets the timer or static game flags and runs frames. Offers and handovers are decided on
 * frames whose number divides by 100, so most tests advance with RunThroughStep. The constructor
 * sets fuel and truck condition itself, so a test that needs other values must set them after
 * building the scene.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Missions;

public class SchedulerTests
{
    [Theory]
    [InlineData(0, 0, 9.9f)]
    [InlineData(1, 1, -4f)]
    [InlineData(14, 14, -25f)]
    [InlineData(30, 30, -25f)]
    public void The_first_unfinished_mission_is_selected_with_its_own_delay(int done, int selected, float delay)
    {
        // Done(n) marks missions 0 to n - 1, so the first unfinished one has the number n: with 14
        // done, mission 14 is selected and its delay starts at -25.
        using var s = new SchedulerScene(() => SchedulerScene.Done(done));

        Assert.Equal(selected, MISSION_MANAGER.CURRENT_ZADANIE);
        Assert.Equal(delay, s.Manager.ZADANINE_TIMER);
        Assert.False(MISSION_MANAGER.IN_MISSION);
    }

    [Theory]
    [InlineData(18, 0, 7)]
    [InlineData(25, 0, 7)]
    [InlineData(19, 7, 0)]
    [InlineData(17, 7, 7)]
    public void Selecting_missions_18_25_and_19_starts_their_counts_afresh(int selected, int photos, int wrecked)
    {
        // The callback runs before the scene is built, so both counts already hold 7 when the
        // manager makes its selection. A count that reads 0 afterwards was therefore reset by that
        // selection, and mission 17 shows that other selections leave both alone.
        using var s = new SchedulerScene(() =>
        {
            (MISSION_CONTROL.PHOTO_CEHCKPOINTS, MISSION_CONTROL.DESTROYED_CARS) = (7, 7);
            SchedulerScene.Done(selected);
        });

        Assert.Equal((photos, wrecked), (MISSION_CONTROL.PHOTO_CEHCKPOINTS, MISSION_CONTROL.DESTROYED_CARS));
    }

    [Fact]
    public void A_finished_story_keeps_the_last_selection_and_the_scheduler_switches_off()
    {
        // The scene starts with only mission 30 open, and that one is marked done afterwards. The
        // timer value of 3 is a marker: it would change if LOAD_ZADANIE selected anything again.
        using var s = new SchedulerScene(() => SchedulerScene.Done(30));
        SchedulerScene.Done(31);
        s.Manager.ZADANINE_TIMER = 3f;

        s.Manager.LOAD_ZADANIE();
        s.Host.RunFrames(1);

        Assert.Equal((30, 3f), (MISSION_MANAGER.CURRENT_ZADANIE, s.Manager.ZADANINE_TIMER));
        Assert.False(s.Manager.enabled);
    }

    [Theory]
    [InlineData(TimeScales.Driving, true)]
    [InlineData(1.0f, false)]
    [InlineData(TimeScales.Paused, false)]
    public void The_delay_counts_only_at_the_driving_speed_on_the_100th_frames(float timeScale, bool counts)
    {
        using var s = new SchedulerScene(() => SchedulerScene.Done(2));
        Time.timeScale = timeScale;
        // The wait ends with a frame numbered 1 past a hundred next in line. The 98 frames after
        // it cover 1 to 98, and the last two cover 99 and the 100th, where the timer may gain.
        s.Host.RunUntil(() => Time.frameCount % 100 == 1, 101);

        s.Host.RunFrames(98); // frames 1 to 98: none divides by 100
        Assert.Equal(-10f, s.Manager.ZADANINE_TIMER);
        s.Host.RunFrames(2);

        // One gain is worth 6 times the frame time times the time scale, about 0.11 at the driving
        // scale, so -10 becomes about -9.89.
        float step = 6f * Korda.Testing.GameHost.FrameTime * timeScale;
        Assert.Equal(counts ? -10f + step : -10f, s.Manager.ZADANINE_TIMER, 5);
    }

    [Fact]
    public void The_delay_waits_through_chases_windows_jobs_and_the_snow_map()
    {
        using var s = new SchedulerScene(() => SchedulerScene.Done(2));
        Action[] holds =
        [
            () => DPS_PATRUL.CHASE = true, () => GAME.BLUR_UI = true, () => GAME.CARGO_MODE = 1,
            () => PASSENGER_SERVICE.PASSENGER_PICKUP = true, () => Korda.Game.Modes.RACING_TRACK_CONTROL.START_NOW = true,
        ];
        // Each flag is raised alone and lowered again before the next one, so every pass proves
        // that this one flag is enough to stop the count. A flag left up would hide a broken hold
        // later in the list.
        foreach (var hold in holds)
        {
            hold();
            s.RunThroughStep();
            Assert.Equal(-10f, s.Manager.ZADANINE_TIMER);
            (DPS_PATRUL.CHASE, GAME.BLUR_UI, GAME.CARGO_MODE, PASSENGER_SERVICE.PASSENGER_PICKUP) = (false, false, 0, false);
            Korda.Game.Modes.RACING_TRACK_CONTROL.START_NOW = false;
        }

        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        // 50 is far above the limit of 10, so without the snow hold this step would make the
        // offer. The hold throws the value back to -30 instead.
        s.Manager.ZADANINE_TIMER = 50f;
        s.RunThroughStep();
        Assert.Equal(-30f + 0.11f, s.Manager.ZADANINE_TIMER, 4); // held every frame; the 100th frame's gain comes after
        Assert.False(s.Offered(2));
    }

    [Fact]
    public void The_first_mission_is_offered_at_once_above_10_even_to_an_unfit_truck_under_the_panel()
    {
        // With nothing stored as done, mission 0 starts at 9.9 and a single gain takes it to about
        // 10.01, just over the limit. Condition 0.3 would hold back a later mission, but here the
        // panel and the offer appear together, and the timer ends at the panel's -99.
        using var s = new SchedulerScene();
        DAMAGE_SYSTEM.CAR_LEVEL = 0.3f;

        s.RunThroughStep(); // 9.9 + 0.11

        Assert.True(s.Offered(0));
        Assert.True(MISSION_MANAGER.IN_MISSION);
        Assert.True(s.Manager.podgotovka_UI!.activeSelf);
        Assert.Equal(-99f, s.Manager.ZADANINE_TIMER);
        Assert.False(s.Manager.BUSY!.activeSelf);
    }

    /// <summary>
    /// Condition 0.5 with fuel 100 is the lowest pair that still gets the offer. The other two rows
    /// each miss one limit, 0.49 or 99, to show that either shortfall alone brings up the panel.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, false)]
    [InlineData(0.49f, 150, true)]
    [InlineData(0.8f, 99, true)]
    public void An_unfit_truck_gets_the_preparation_panel_instead_of_the_offer(float condition, int fuel, bool panel)
    {
        using var s = new SchedulerScene(() => SchedulerScene.Done(3));
        (DAMAGE_SYSTEM.CAR_LEVEL, GAME.BENZIN_CURRENT) = (condition, fuel);
        // 10.5 is already past the limit of 10, so the very next 100th frame has to decide. It
        // leaves -99 when the panel opens and 0 when the offer is made.
        s.Manager.ZADANINE_TIMER = 10.5f;

        s.RunThroughStep();

        Assert.Equal(panel, s.Manager.podgotovka_UI!.activeSelf);
        Assert.Equal(!panel, s.Offered(3));
        Assert.Equal(!panel, s.Manager.BUSY!.activeSelf);
        Assert.Equal(panel ? -99f : 0f, s.Manager.ZADANINE_TIMER);
    }

    [Fact]
    public void The_panel_makes_the_offer_only_past_the_thresholds_with_the_engine_running_outside_every_service()
    {
        // Follows one open panel through four states: both values short, both exactly on the
        // limit, both above it but inside a service, and all conditions met. The limits are strict
        // here, so 0.5 and 100 colour the gauges green yet do not make the offer, although the
        // same pair passes when the timer runs out.
        using var s = new SchedulerScene(() => SchedulerScene.Done(3));
        (DAMAGE_SYSTEM.CAR_LEVEL, GAME.BENZIN_CURRENT) = (0.3f, 40);
        s.Manager.ZADANINE_TIMER = 10.5f;
        s.RunThroughStep();
        s.Host.RunFrames(1);
        var car = s.Manager.podgotovka_UI_CAR!;
        var fuel = s.Manager.podgotovka_UI_BENZIN!;
        Assert.Equal((Color.red, 0.3f), (car.color, car.fillAmount));
        // The fuel gauge fills as a share of 175, so 40 gives about 0.23.
        Assert.Equal((Color.red, 40f / 175f), (fuel.color, fuel.fillAmount));

        (DAMAGE_SYSTEM.CAR_LEVEL, GAME.BENZIN_CURRENT) = (0.5f, 100); // the gauges turn green, the panel stays
        s.Truck.engineRunning = true;
        s.Host.RunFrames(1);
        Assert.Equal((Color.green, Color.green), (car.color, fuel.color));
        Assert.True(s.Manager.podgotovka_UI!.activeSelf);

        (DAMAGE_SYSTEM.CAR_LEVEL, GAME.BENZIN_CURRENT) = (0.51f, 101);
        BASE_SERVICE.V_BASE = 1;
        s.Host.RunFrames(1);
        Assert.False(s.Offered(3));

        // Leaving the service is the only change before this frame, so the offer that follows
        // shows that V_BASE was what held it back. The panel acts on the next frame without
        // waiting for a 100th one.
        BASE_SERVICE.V_BASE = 0;
        s.Host.RunFrames(1);
        Assert.True(s.Offered(3));
        Assert.False(s.Manager.podgotovka_UI!.activeSelf);
        Assert.False(s.Manager.BUSY!.activeSelf); // an offer from the panel shows nothing else
    }

    [Fact]
    public void A_completed_mission_is_handed_over_on_the_next_100th_frame_even_on_the_snow_map()
    {
        using var s = new SchedulerScene(() => SchedulerScene.Done(4));
        s.Manager.ZADANINE_TIMER = 10.5f;
        s.RunThroughStep();
        Assert.True(s.Offered(4));

        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        // The stored key has to be in place before the handover, because that is when the next
        // unfinished mission is looked up; with mission 4 stored, the lookup arrives at 5.
        Prefs.SetInt("ZADANIE_4", 1);
        MISSION_MANAGER.COMPLETE = true;
        s.Host.RunFrames(1);
        Assert.True(s.Offered(4)); // not before a 100th frame
        s.RunThroughStep();

        Assert.False(s.Offered(4));
        Assert.True(s.Manager.COMPLETE_UI!.activeSelf);
        Assert.True(GAME.SAVE_GAME);
        Assert.False(MISSION_MANAGER.IN_MISSION || MISSION_MANAGER.COMPLETE);
        Assert.Equal(5, MISSION_MANAGER.CURRENT_ZADANIE);
    }

    [Fact]
    public void Cancel_drops_the_mission_and_counts_again_from_minus_20()
    {
        using var s = new SchedulerScene(() => SchedulerScene.Done(2));
        s.Manager.ZADANINE_TIMER = 10.5f;
        s.RunThroughStep();
        CARGO_MODE.PICKUP_GRUZ = 2;

        // The call does its work at once, with no frame in between. The new count starts from -20,
        // not from mission 2's own delay of -10.
        s.Manager.CANCEL();

        Assert.False(s.Offered(2));
        Assert.False(MISSION_MANAGER.IN_MISSION || GAME.BLUR_UI);
        Assert.Equal(-20f, s.Manager.ZADANINE_TIMER);
        Assert.Equal(2, CARGO_MODE.PICKUP_GRUZ); // the mission's cargo is left alone
    }
}
