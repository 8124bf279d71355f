/*
 * Tests the objects in the world and on the screen that end a mission step: the stop zone, the
 * fear meter and the exploding building of mission 12. They all report by setting the static
 * MISSION_CONTROL.COMPLETE_EP to 1. No mission consumes the flag in these tests, so a test can
 * read it directly and lowers it by hand when it wants a second report. Each test builds a
 * TruckScene, prepares one object and runs frames until its condition is met.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Scenes.MissionUi;
using Korda.Game.Tests.Truck;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Missions;

public class StepObjectTests
{
    [Fact]
    public void A_stop_zone_only_tints_a_moving_truck_and_ends_the_step_once_it_stands_still()
    {
        using var t = new TruckScene(store: () => Prefs.SetInt("ZADANIE_0", 1));
        GAME.PLAYER = t.Truck;
        var step = StepTemplates.Step("STOP_STEP");
        var zone = StepTemplates.StopZone(step.transform, Vector3.Zero, 40f);
        // The step is built as a template and a copy is placed 30 units along z. The copy has to
        // be activated, and the checks below follow the copy's zone, not the template's.
        var placed = EngineObject.Instantiate(step, new Vector3(0f, 0f, 30f), Quaternion.Identity);
        placed.SetActive(true);
        var floor = placed.GetComponentInChildren<MISSION_CHECKPOINT>()!;

        t.Controller.engineRunning = true;
        t.Host.HoldAxis("GAS_JOYSTICK", 1f);
        t.Host.RunUntil(() => floor.gameObject.GetComponent<Korda.Platform.Rendering.MeshRenderer>()!.material!.color == MISSION_CHECKPOINT.Inside, 600, "the zone turned green");
        // The zone has already changed colour while the truck is still moving, so being inside is
        // shown not to be enough. Only braking to a stop raises the flag.
        Assert.True(t.Controller.speed >= 1f);
        Assert.Equal(0, MISSION_CONTROL.COMPLETE_EP);
        Assert.False(placed.IsDestroyed);

        t.Host.ReleaseAxis("GAS_JOYSTICK");
        t.Host.HoldAxis("BRAKE_JOYSTICK", 1f);
        t.Host.RunUntil(() => MISSION_CONTROL.COMPLETE_EP == 1, 1500, "the step flag");
        t.Host.ReleaseAxis("BRAKE_JOYSTICK");
        t.Host.RunFrames(1);
        Assert.True(floor.BASE!.IsDestroyed);
        Assert.False(t.Controller.engineRunning);
        _ = zone;
    }

    [Fact]
    public void A_stop_zone_waits_while_an_earlier_step_flag_is_still_raised()
    {
        using var t = new TruckScene(store: () => Prefs.SetInt("ZADANIE_0", 1));
        GAME.PLAYER = t.Truck;
        var step = StepTemplates.Step("STOP_STEP");
        StepTemplates.StopZone(step.transform, Vector3.Zero, 12f);
        // The flag is up before the zone appears around the standing truck. Everything else the
        // zone needs is met, so the 60 quiet frames can only come from the raised flag.
        MISSION_CONTROL.COMPLETE_EP = 1;

        var placed = EngineObject.Instantiate(step, t.Truck.transform.position, Quaternion.Identity);
        placed.SetActive(true);
        t.Host.RunFrames(60);
        var zone = placed.GetComponentInChildren<MISSION_CHECKPOINT>()!;
        Assert.False(zone.BASE!.IsDestroyed);

        MISSION_CONTROL.COMPLETE_EP = 0; // consumed: the zone fires on its next physics step
        t.Host.RunFrames(3);
        Assert.Equal(1, MISSION_CONTROL.COMPLETE_EP);
        Assert.True(zone.BASE!.IsDestroyed);
    }

    [Theory]
    [InlineData(60, 0.5f, -1f / 50f)]
    [InlineData(61, 0.5f, 1f / 20f)]
    [InlineData(30, 0f, 0f)]
    public void The_fear_meter_drains_at_60_and_fills_above(int speed, float before, float perSecond)
    {
        // At speed 60 the meter loses 1/50 per second, so a full one empties in 50 s; at 61 it
        // gains 1/20 and fills in 20 s. The third row starts at 0 and must stay there, not go
        // negative.
        float after = before + perSecond * Korda.Testing.GameHost.FrameTime;
        using var t = new TruckScene();
        var fear = MissionHudUi.FearMeter(Korda.Platform.UI.UiFactory.Canvas("HUD").transform);
        fear.timer_fear = before;
        fear.gameObject.SetActive(true);
        TRUCK_PHYSICS.CAR_SPEED = speed;
        t.Rules.enabled = false; // the test holds the shared speed

        t.Host.RunFrames(1);

        Assert.Equal(after, fear.timer_fear, 5);
        Assert.Equal(0, MISSION_CONTROL.COMPLETE_EP);
    }

    [Fact]
    public void A_full_fear_meter_ends_the_step_and_stops()
    {
        using var t = new TruckScene();
        var fear = MissionHudUi.FearMeter(UiFactory.Canvas("HUD").transform);
        // The meter is 0.015 short of full. At 1/20 per second that takes 0.3 s, so the flag is
        // due within the 30 frames allowed.
        fear.timer_fear = 0.985f;
        fear.gameObject.SetActive(true);
        t.Rules.enabled = false;
        TRUCK_PHYSICS.CAR_SPEED = 80;

        t.Host.RunUntil(() => MISSION_CONTROL.COMPLETE_EP == 1, 30, "the step flag");

        Assert.False(fear.enabled);
        Assert.True(fear.gameObject.activeSelf); // it stays on screen until the mission hides it
        Assert.Equal(fear.timer_fear, fear.polosa!.fillAmount);
    }

    [Theory]
    [InlineData(0, "OLD")]
    [InlineData(1, "NEW2")]
    public void Mission_12s_building_shows_the_old_ruin_once_the_mission_is_done(int done, string shown)
    {
        // The key is stored before the building is built, because its state is chosen from it.
        // Exactly one of the three variants may be active.
        using var t = new TruckScene(store: () => Prefs.SetInt("ZADANIE_12", done));
        var boom = Build();

        Assert.Equal(shown, Assert.Single(new[] { boom.OLD!, boom.NEW!, boom.NEW2! }, go => go.activeSelf).name);
    }

    [Fact]
    public void The_explosion_blasts_at_1_2_and_4_s_ends_the_step_at_5_s_and_is_spent_afterwards()
    {
        using var t = new TruckScene();
        var boom = Build();
        explode_check.EXPLODE = true;

        // Counts the flash objects present in the scene. It serves for the first blast only; the
        // later two are followed by act2 and act3, which do not depend on how long a flash stays.
        int Blasts() => GameObject.FindObjectsOfType<BlastFlash>().Length;
        t.Host.RunUntil(() => Blasts() == 1, 90, "the first blast");
        // The timer is read after whole frames, so it may run a little over the mark; 0.05 s is
        // the room given at each stage.
        Assert.InRange(boom.bomb_timer, 1f, 1.05f);
        t.Host.RunUntil(() => boom.act2 == 1, 60, "the second blast");
        t.Host.RunUntil(() => boom.act3 == 1, 120, "the third blast");
        Assert.InRange(boom.bomb_timer, 4f, 4.05f);
        Assert.True(boom.NEW!.activeSelf);
        Assert.False(boom.OLD!.activeSelf);
        t.Host.RunUntil(() => MISSION_CONTROL.COMPLETE_EP == 1, 60, "the step flag");
        Assert.InRange(boom.bomb_timer, 5f, 5.05f);
        Assert.False(explode_check.EXPLODE);

        MISSION_CONTROL.COMPLETE_EP = 0;
        // A second trigger raises the step flag within one frame, so the 5 s are not counted
        // again. The three act fields stay at 1.
        explode_check.EXPLODE = true;
        t.Host.RunFrames(1);
        Assert.Equal(1, MISSION_CONTROL.COMPLETE_EP);
        Assert.Equal((1, 1, 1), (boom.act1, boom.act2, boom.act3));
    }

    /// <summary>
    /// Builds the building from the summer map's layout and also checks its pose, which must lie
    /// between 10 and 60 units from a fixed point. A moved or missing pose therefore fails both
    /// building tests here.
    /// </summary>
    static explode_check Build()
    {
        var layout = Korda.Game.Content.MapLayout.Load(Korda.Game.Content.MapLayout.SummerMap);
        var boom = Mission12Building.Build(layout)!;
        var pose = layout.Pose(Mission12Building.PoseId)!;
        Assert.InRange(Vector3.Distance(pose.World, new Vector3(2868f, 16.58f, 203.7f)), 10f, 60f);
        return boom;
    }
}
