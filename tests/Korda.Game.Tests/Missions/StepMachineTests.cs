/*
 * Tests how a mission moves from step to step when the static flag COMPLETE_EP is raised. The
 * first tests query the MissionSteps table directly; the others activate a mission in a
 * SchedulerScene, raise the flag, run a frame and look at the step number, pages, phone and side
 * effects. Activation resets the step and the flag, so a test must set EP_ and COMPLETE_EP after
 * calling Activate. A matching row consumes the flag, while a step without a row leaves it raised.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Missions.StepEffect;

namespace Korda.Game.Tests.Missions;

public class StepMachineTests
{
    /// <summary>The step table replayed: (mission, step, race just finished) to (next step, objects destroyed, page, effect); next -1 = one more, page -1 none, -2 by place.</summary>
    [Theory]
    [InlineData(0, 0, false, 1, true, 1, FullRepair)]
    [InlineData(0, 1, false, 2, true, 2, None)]
    [InlineData(1, 1, false, 2, true, -1, Completion)]
    [InlineData(3, 1, false, 2, false, 2, None)]
    [InlineData(5, 1, false, 2, true, -1, Completion)]
    [InlineData(6, 0, true, 1, false, 1, RaceStart)]
    [InlineData(6, 1, false, 2, true, 2, ResetPhotos)]
    [InlineData(7, 1, true, -1, true, -2, RaceResult)]
    [InlineData(8, 4, true, -1, true, -2, RaceResult)]
    [InlineData(9, 1, false, 2, false, 2, FearOver)]
    [InlineData(12, 3, false, 4, false, 4, None)]
    [InlineData(14, 1, false, 2, true, -1, MissionCargo)]
    [InlineData(14, 2, false, 3, false, 2, None)]
    [InlineData(18, 1, false, 2, true, 2, ResetPhotos)]
    [InlineData(19, 0, false, 1, false, 1, FullRepair)]
    [InlineData(19, 1, false, 2, true, 2, None)]
    [InlineData(25, 1, false, 2, true, 2, ResetPhotos)]
    [InlineData(25, 3, false, 4, true, 4, None)]
    [InlineData(29, 2, false, 3, true, 3, None)]
    [InlineData(30, 1, false, 2, true, 2, ResetPhotos)]
    public void A_raised_flag_moves_each_mission_by_its_row(int mission, int step, bool finished, int next, bool destroy, int page, StepEffect effect)
    {
        // The third argument picks between rows of the same step. For mission 7 at step 1 with a
        // finished race, the row says one step more, objects destroyed, page by place and
        // RaceResult.
        var row = MissionSteps.Match(mission, step, finished);

        Assert.NotNull(row);
        Assert.Equal((next, destroy, page, effect), (row.Value.Next, row.Value.Destroy, row.Value.Page, row.Value.Effect));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 2)]
    [InlineData(14, 3)]
    [InlineData(18, 2)]
    [InlineData(26, 2)]
    public void A_step_no_row_matches_leaves_its_flag_raised(int mission, int step)
    {
        Assert.Null(MissionSteps.Match(mission, step, false));

        // The same gap is then tried in a live scene. Three frames pass, so the flag is seen to
        // stay up over repeated checks and not just the first one.
        using var s = new SchedulerScene();
        var m = s.Activate(mission);
        m.EP_ = step;
        MISSION_CONTROL.COMPLETE_EP = 1;
        s.Host.RunFrames(3);

        Assert.Equal((step, 1), (m.EP_, MISSION_CONTROL.COMPLETE_EP));
    }

    [Fact]
    public void The_offer_opens_the_phone_on_page_0_with_the_truck_halted_and_a_stale_flag_cleared()
    {
        // The engine is running and the flag is up before the mission is shown. No frame is run
        // before the assertions, so activation itself must clear the flag, open page 0 and halt
        // the truck.
        using var s = new SchedulerScene();
        s.Truck.engineRunning = true;
        MISSION_CONTROL.COMPLETE_EP = 1;

        var m = s.Activate(3);

        Assert.Equal((0, 0), (m.EP_, MISSION_CONTROL.COMPLETE_EP));
        Assert.Equal([0], SchedulerScene.PagesShown(m));
        Assert.True(m.PHONE_UI!.activeSelf && GAME.BLUR_UI);
        Assert.False(s.Truck.engineRunning);
        Assert.Equal(1f, s.Truck.handbrakeInput);
    }

    [Fact]
    public void A_matched_row_moves_on_opens_its_page_and_keeps_earlier_pages_and_unlisted_step_objects()
    {
        using var s = new SchedulerScene();
        var m = s.Activate(3);
        var step = SchedulerScene.StepObject();
        // Closing the phone first makes its reopening visible below. It also puts away page 0,
        // which is why only page 1 is shown after the move.
        m.START_TRUCK();
        Assert.False(m.PHONE_UI!.activeSelf || GAME.BLUR_UI);

        MISSION_CONTROL.COMPLETE_EP = 1;
        s.Host.RunFrames(1);

        Assert.Equal((1, 0), (m.EP_, MISSION_CONTROL.COMPLETE_EP));
        Assert.Equal([1], SchedulerScene.PagesShown(m));
        Assert.True(m.PHONE_UI!.activeSelf && GAME.BLUR_UI);
        Assert.False(step.IsDestroyed); // mission 3 keeps its step objects
    }

    /// <summary>
    /// Six photos end step 3 of mission 25 and step 0 of mission 18; five wrecks end only step 1 of
    /// mission 19. Five photos are one too few, and mission 17 ignores both counts even at 9.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 6, 0, true)]
    [InlineData(25, 3, 5, 0, false)]
    [InlineData(18, 0, 6, 0, true)]
    [InlineData(18, 1, 6, 0, false)]
    [InlineData(19, 1, 0, 5, true)]
    [InlineData(19, 0, 0, 5, false)]
    [InlineData(19, 2, 0, 5, false)]
    [InlineData(17, 0, 9, 9, false)]
    public void Photo_and_wreck_counts_end_their_steps(int mission, int step, int photos, int wrecked, bool raised)
    {
        using var s = new SchedulerScene();
        var m = s.Activate(mission);
        // The step is set after activation, which would otherwise put it back to 0. The counts
        // raise the flag, and the table may consume it within the same frame, so the check below
        // accepts either trace.
        m.EP_ = step;
        (MISSION_CONTROL.PHOTO_CEHCKPOINTS, MISSION_CONTROL.DESTROYED_CARS) = (photos, wrecked);

        s.Host.RunFrames(1);

        // a raised flag either moved the mission on or, with no row for the step, stays raised
        Assert.Equal(raised, m.EP_ != step || MISSION_CONTROL.COMPLETE_EP == 1);
    }

    [Fact]
    public void The_full_repair_makes_every_part_new_stores_it_at_once_and_shows_the_panel_before_the_objects_go()
    {
        // Three different kinds of damage are set up: a part level, the brake value and the broken
        // headlight flag. A repair that handled only the part levels would leave the other two
        // behind.
        using var s = new SchedulerScene();
        DAMAGE_SYSTEM.ENGINE_LEVEL = 0.2f;
        BRAKE_.DAMAGED = 0.1f;
        TRUCK_PHYSICS.DESTROY_FARA = 1;
        var m = s.Activate(0);
        var step = SchedulerScene.StepObject();

        MISSION_CONTROL.COMPLETE_EP = 1;
        s.Host.RunFrames(1);

        // The file is read back from disk instead of asking Prefs, so values that had only been
        // changed in memory would fail here. All eight part keys must be exactly 1.
        var reopened = new PrefsFile(Path.Combine(s.Host.DataDir, "prefs.txt")).Read();
        foreach (var key in new[] { "ENGINE_LEVEL_", "GEAR_LEVEL_", "BRAKE_LEVEL_", "LIGHTS_LEVEL_", "DVORN_LEVEL_", "RUL_LEVEL_", "KUZOV_LEVEL_", "HAND_BRAKE_" })
            Assert.Equal(1f, reopened[key].Float);
        Assert.Equal((1f, 1f, 1f), (DAMAGE_SYSTEM.ENGINE_LEVEL, DAMAGE_SYSTEM.KUZOV_LEVEL, BRAKE_.DAMAGED));
        Assert.Equal((0, 3), (TRUCK_PHYSICS.DESTROY_FARA, TRUCK_LIGHTS.play_destr));
        Assert.True(DAMAGE_SYSTEM.SHOW_ALERT_);
        Assert.True(step.IsDestroyed);
        Assert.Equal(1, m.EP_);
    }

    [Theory]
    [InlineData(1, 0.1f, 5, 5)]
    [InlineData(5, 0.2f, 5, 4)]
    public void Missions_1_and_5_end_themselves_with_experience_only(int mission, float xp, int respectBefore, int respectAfter)
    {
        // The 777 is a leftover reward that completion has to overwrite with 0, or it would be
        // paid out with the experience. Respect starts at 5 in both rows: mission 1 keeps it and
        // mission 5 takes one away.
        using var s = new SchedulerScene();
        GAME.RESPECT = respectBefore;
        MISSION_MANAGER.BONUS_MONEY = 777;
        var m = s.Activate(mission);
        m.EP_ = 1;

        MISSION_CONTROL.COMPLETE_EP = 1;
        s.Host.RunFrames(1);

        Assert.Equal((2, 0, 0, xp), (m.EP_, MISSION_CONTROL.COMPLETE_EP, MISSION_MANAGER.BONUS_MONEY, MISSION_MANAGER.BONUS_XP));
        Assert.True(MISSION_MANAGER.COMPLETE);
        Assert.Equal(1, Prefs.GetInt("ZADANIE_" + mission));
        Assert.Equal(respectAfter, GAME.RESPECT);
        Assert.False(m.PHONE_UI!.activeSelf || GAME.BLUR_UI);
        // Page 0 was opened by activation and START_TRUCK is never called here, so the completion
        // itself must have put the page away along with the phone.
        Assert.Empty(SchedulerScene.PagesShown(m));
    }

    [Theory]
    [InlineData(6, 1, 10000, 2)]
    [InlineData(7, 3, 8000, 4)]
    [InlineData(8, 2, 15000, 3)]
    [InlineData(8, 0, 10000, 4)] // a place never decided counts as the last
    public void A_race_finish_shows_the_page_and_prize_of_the_place(int mission, int place, int prize, int page)
    {
        using var s = new SchedulerScene();
        var m = s.Activate(mission);
        // Both race flags are raised so that the move takes the finished-race row, whose page
        // depends on the place: first shows page 2, second page 3, third page 4. Place 0 is
        // treated like the last one, giving page 4 and, in mission 8, the prize of 10000. Both
        // flags must be down again afterwards.
        m.EP_ = 1;
        (RACING_COMTROL.RACE_NOW, RACING_COMTROL.in_finish, RACING_COMTROL.mesto_current) = (true, true, place);

        MISSION_CONTROL.COMPLETE_EP = 1;
        s.Host.RunFrames(1);

        Assert.Equal(2, m.EP_);
        Assert.Equal([0, page], SchedulerScene.PagesShown(m)); // the offer page stays under it until a page button closes the phone
        Assert.Equal(prize, m.gonorar_race1);
        Assert.False(RACING_COMTROL.RACE_NOW || RACING_COMTROL.in_finish);
    }

    [Fact]
    public void Mission_14_loads_its_contraband_closes_the_phone_and_places_its_next_step()
    {
        using var s = new SchedulerScene();
        var m = s.Activate(14);
        var template = GameObject.Template("CONTRABAND_ROUTE");
        // The array is indexed by the step being entered. Moving from 1 to 2 therefore places the
        // template in slot 2, and the empty slots before it are not needed.
        m.EPISODES = [null, null, template];
        m.GRUZ_KONTRABANDA = new GameObject("GRUZ_KONTRABANDA");
        m.GRUZ_KONTRABANDA.SetActive(false);
        m.EP_ = 1;

        MISSION_CONTROL.COMPLETE_EP = 1;
        s.Host.RunFrames(1);

        Assert.Equal((2, 2, 1), (m.EP_, CARGO_MODE.PICKUP_GRUZ, CARGO_MODE.KUZOV));
        Assert.True(m.GRUZ_KONTRABANDA.activeSelf);
        Assert.False(m.PHONE_UI!.activeSelf || GAME.BLUR_UI);
        // The row for this step also destroys step objects, so the new one has to survive that
        // clearing. Exactly one tagged object may carry the template's name.
        Assert.Single(GameObject.FindGameObjectsWithTag(MISSION_CONTROL.StepTag), go => go.name == "CONTRABAND_ROUTE");
    }
}
