/*
 * Takes a whole career run up to a police check and then through both ways out of it, accepting
 * and refusing. Each test starts from AtPolicePoint1, which fills the preferences, and goes
 * through DriveIntoTheCheckPoint, which ends with the check dialog open and hands back the patrol.
 * The tests then click a dialog button and read the result from static state on DPS_PATRUL,
 * DPS_FALIED and GAME, so the steps have to stay in this order.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Tests.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The career at police point 1 on the coast road: the patrol is placed round the truck at the start.</summary>
public class PoliceCareerTests
{
    static CareerRun AtPolicePoint1() => new(() =>
    {
        Prefs.SetFloat("POS_X", 1045.15f);
        Prefs.SetFloat("POS_Y", 14f);
        Prefs.SetFloat("POS_Z", 156.26f);
        Prefs.SetFloat("ROT", 22.4f);
        Prefs.SetInt("START_POSITION", 2);
        Prefs.SetInt("RESPECT", 6);
        Prefs.SetInt("GAME_JOYSTICK", 1);
        Prefs.SetString("LANGUAGE", "ENGLISH");
    });

    /// <summary>Starts the engine and drives on until the truck stands in the whistled patrol's check point; returns the patrol.</summary>
    static DPS_PATRUL DriveIntoTheCheckPoint(CareerRun run)
    {
        var host = run.Host;
        var truck = run.Truck;
        host.RunUntil(() => Korda.Game.Core.ScreenFader.YES, 300, "the world ready");
        host.HoldAxis("START_ENGINE", 1f);
        host.RunFrames(2);
        host.ReleaseAxis("START_ENGINE");
        // The flag is asserted before driving off, so a patrol that lacks it fails here and not as
        // a timeout at the whistle.
        var patrol = GameObject.FindWithTag("DPS_")!.GetComponent<DPS_PATRUL>()!;
        Assert.Equal(1, patrol.check_player);
        host.HoldAxis("GAS_JOYSTICK", 0.6f);
        host.RunUntil(() => patrol.svist == 1, 400, "the whistle");
        Assert.True(DPS_PATRUL.SHOW_CHECK_ZONE);
        // The gas stays on until the check point is active and the truck is within 12 m of it;
        // either condition alone could end the drive too early.
        host.RunUntil(() => PoliceScene.Shown(patrol.POINT) && Vector3.Distance(patrol.POINT!.transform.position, truck.transform.position) < 12f, 900, "the check point");
        host.ReleaseAxis("GAS_JOYSTICK");
        host.HoldAxis("BRAKE_JOYSTICK", 1f);
        host.RunUntil(() => truck.speed < 4f, 600, "the truck slowing");
        host.ReleaseAxis("BRAKE_JOYSTICK");
        // The prompt is awaited with the hand brake held, because below 4 the truck may still be
        // rolling when the foot brake is let go.
        host.HoldAxis("HANDBRAKE_JOYSTICK", 1f);
        host.RunUntil(() => PoliceScene.Shown(PoliceScene.EventPanel("ENGINE_STOP_DPS")), 600, "the stop prompt");
        host.ReleaseAxis("HANDBRAKE_JOYSTICK");
        // the stop key presses the prompt
        host.Input.Hold(KeyCode.F, 1);
        host.RunFrames(2);
        Assert.True(PoliceScene.Shown(PoliceScene.EventPanel("DPS_SERVICE")));
        Assert.Equal("SUSPICIOUS", PoliceScene.EventPanel("DPS_SERVICE/RESPECT_TEXT")!.GetComponent<Text>()!.text);
        return patrol;
    }

    [Fact]
    public void A_whistled_truck_is_checked_in_10_s_and_let_go()
    {
        using var run = AtPolicePoint1();
        var patrol = DriveIntoTheCheckPoint(run);
        run.Host.Click("DPS_ACCEPT");
        int frames = run.Host.RunUntil(() => DPS_PATRUL.AFTER_CHECK, 700, "the check");
        // Frames turns 9.9 game seconds into host frames at the driving time scale, and three
        // frames either way are allowed.
        Assert.InRange(frames, PoliceDesk.Frames(9.9f) - 3, PoliceDesk.Frames(9.9f) + 3);
        run.Host.Click("DPS_QUIT");
        run.Host.RunFrames(1);
        Assert.True(patrol.IsDestroyed);
        Assert.False(GAME.BLUR_UI);
        Assert.True(PoliceScene.Shown(GameObject.Find("ENGINE_RUN")));
    }

    [Fact]
    public void Refusing_starts_a_chase_whose_capture_charges_the_sheet_and_saves_the_money()
    {
        using var run = AtPolicePoint1();
        var patrol = DriveIntoTheCheckPoint(run);
        // Read after the stop and before the refusal, so the later difference is the capture's
        // charge alone.
        int money = GAME.PLAYER_MONEY;
        run.Host.Click("DPS_CANCEL");
        Assert.True(DPS_PATRUL.CHASE);
        // the driver stays put on the hand brake
        run.Host.HoldAxis("HANDBRAKE_JOYSTICK", 1f);
        run.Host.RunFrames(3);
        Assert.True(patrol.CAR!.GetComponent<VehicleController>()!.enabled);
        Assert.True(Korda.Game.Truck.TRUCK_CAMERA.POLICE_SIREN);
        // Writes a known sum on the sheet, so the capture must take exactly 1234 and any other
        // charge would show.
        DPS_FALIED.DTP_ = 1234;
        run.Host.RunUntil(() => PoliceScene.Shown(PoliceScene.EventPanel("DPS_FALIED")), 1200, "the capture");
        Assert.Equal(money - 1234, GAME.PLAYER_MONEY);
        run.Host.Click("DPS_FALIED_CLOSE");
        run.RunThroughSlowStep();
        // Compares the stored preference and not the static field, which proves that the money was
        // saved.
        Assert.Equal(money - 1234, Prefs.GetInt("PLAYER_MONEY"));
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Empty(GameObject.FindGameObjectsWithTag("DPS_"));
    }
}
