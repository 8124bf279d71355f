/*
 * Follows a truck lying on its side through the values of DAMAGE_SYSTEM.TURNTRUCK. It goes from 0
 * to 1 when the tilted time runs out, to 2 when the window is confirmed, to -1 when the tow is
 * called and back to 0 at the next engine start. The scenes share this static state, so each test
 * disposes its scene.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>A truck on its side: the rollover state, its window and the rescue's recovery.</summary>
public class RolloverTests
{
    /// <summary>
    /// Rolled 90 degrees about z and raised 1.35 m, so the truck lies on its side above the ground
    /// instead of starting inside it.
    /// </summary>
    static TruckScene OnItsSide() => new(at: new Vector3(0f, 1.35f, 0f), rotation: Rotation.Euler(0f, 0f, 90f));

    static float Tilt(TruckScene s) => Mathx.Angle(s.Truck.transform.up, Vector3.UnitY);

    [Fact]
    public void Lying_on_its_side_the_truck_counts_as_rolled_over_after_a_little_over_5_s()
    {
        using var s = OnItsSide();
        int frames = s.FramesUntil(() => DAMAGE_SYSTEM.TURNTRUCK == 1, 400, "the rollover");
        Assert.InRange(frames * TruckScene.FrameTime, 5f, 5.2f);
        Assert.InRange(Tilt(s), 60f, 120f);
    }

    [Fact]
    public void Separate_tilted_spells_add_up()
    {
        using var s = OnItsSide();
        s.Frames(150);
        Assert.Equal(0, DAMAGE_SYSTEM.TURNTRUCK);
        s.Truck.transform.SetPositionAndRotation(new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        s.Frames(50);
        s.Truck.transform.SetPositionAndRotation(new Vector3(0f, 1.35f, 0f), Rotation.Euler(0f, 0f, 90f));
        int frames = s.FramesUntil(() => DAMAGE_SYSTEM.TURNTRUCK == 1, 400, "the rollover");
        // If the upright spell cleared the count, this second spell would need the full 5 s again;
        // only the remainder after the first 150 frames is allowed.
        Assert.InRange(frames * TruckScene.FrameTime, 1.9f, 2.2f);
    }

    [Fact]
    public void The_rollover_window_reports_once_and_the_tow_sets_the_truck_upright_until_the_next_start()
    {
        var reported = new List<string>();
        using var s = OnItsSide();
        TruckAchievements.Reported = reported.Add;
        s.EngineOn();
        s.FramesUntil(() => DAMAGE_SYSTEM.TURNTRUCK == 1, 400, "the rollover");
        s.Frames(100);
        Assert.True(s.Shown("TURN_END"));
        Assert.Equal([TruckAchievements.ROLLOVER], reported);

        s.Host.Click("OK");
        Assert.False(s.Shown("TURN_END"));
        Assert.Equal(2, DAMAGE_SYSTEM.TURNTRUCK);
        Assert.False(s.Controller.engineRunning);

        Korda.Game.Core.GAME.CURRENT_SECTOR = -1; // the test ground lies in no sector: the tow leaves the truck where it is
        s.Host.Click("RACIA_BUTTON");
        s.Host.Click("HELP_BUTTON");
        s.Host.Click("EVAC_TOGL");
        s.Frames(1);
        s.Host.Click("CALL_BUTTON");
        Assert.Equal(-1, DAMAGE_SYSTEM.TURNTRUCK);
        // The tow is not instant: the timer starts at 4 and must have run down to 0 within the 220
        // frames below, by which time the truck is upright.
        Assert.Equal(4f, TRUCK_PHYSICS._911_timer);
        s.Frames(220);
        Assert.True(Tilt(s) < 5f, $"still tilted {Tilt(s)} degrees");
        Assert.Equal(0f, TRUCK_PHYSICS._911_timer);
        Assert.True(s.Shown("ENGINE_RUN"));

        s.SlideKey(1f);
        Assert.Equal(0, DAMAGE_SYSTEM.TURNTRUCK);
        // Further frames after the restart give a second report the chance to appear, which the
        // unchanged list then rules out.
        s.Frames(100);
        Assert.Equal([TruckAchievements.ROLLOVER], reported);
    }
}
