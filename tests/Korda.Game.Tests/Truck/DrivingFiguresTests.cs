/*
 * Measures the simulated truck's acceleration, top speed, braking, climbing, cornering, tipping
 * and straight running against tolerance bands. Each test makes a Drive first, whose constructor
 * creates the GameHost, then lays the ground, places the truck, and sets pedals or velocity while
 * stepping. Drive copies its pedal fields into the controller before each drive step, so a value
 * set once holds until it is changed. Tests in which another component drives must clear
 * holdPedals, or those copies would overwrite its inputs. Step counts become seconds at 0.02 s a
 * step.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

/// <summary>How the 5,000 kg truck drives at upgrade level 0 on test ground.</summary>
public class DrivingFiguresTests
{
    [Fact]
    public void On_flat_asphalt_it_reaches_60_in_12_to_25_seconds_and_the_governor_holds_it_at_maxspeed()
    {
        using var d = new Drive();
        TestGround.Flat();
        d.Place(new Vector3(0, 0.02f, 0));
        // Half a second lets the truck drop the last 2 cm and settle on its wheels before the
        // timing starts.
        d.Steps(25);
        d.gas = 1f;
        int to60 = d.StepsUntil(() => d.Kmh >= 60f, 1500);
        // The band equals 600 to 1250 steps. If 60 km/h is not reached, StepsUntil returns -1,
        // which becomes -0.02 s and fails here too.
        Assert.InRange(to60 * 0.02f, 12f, 25f);
        float top = 0f;
        // The peak over the next 20 s catches an overshoot, while the final speed shows that the
        // limit is held and not just touched.
        d.Steps(1000, () => top = MathF.Max(top, d.Kmh));
        Assert.InRange(top, d.Controller.maxspeed - 3f, d.Controller.maxspeed + 1f);
        Assert.InRange(d.Kmh, d.Controller.maxspeed - 3f, d.Controller.maxspeed + 1f);
        Assert.True(d.Tilt < 3f);
    }

    [Fact]
    public void A_higher_maxspeed_lets_it_run_faster()
    {
        using var d = new Drive();
        TestGround.Flat();
        d.Place(new Vector3(0, 0.02f, 0));
        d.Controller.maxspeed = 40f;
        d.gas = 1f;
        d.Steps(900);
        Assert.InRange(d.Kmh, 37f, 41f);
        // The limit is raised on the moving truck, so the controller has to follow a change of
        // maxspeed during the run.
        d.Controller.maxspeed = 55f;
        d.Steps(900);
        Assert.InRange(d.Kmh, 52f, 56f);
    }

    [Fact]
    public void Full_brakes_stop_it_from_60_within_25_to_50_metres_in_a_straight_line()
    {
        using var d = new Drive();
        TestGround.Flat();
        d.Place(new Vector3(0, 0.02f, 0));
        d.Steps(25);
        // Sets 16.7 m/s along +Z, the way the truck faces at yaw 0, so no run-up is needed.
        d.Body.velocity = new Vector3(0, 0, 60f / 3.6f);
        d.Steps(1);
        var start = d.Position;
        d.brake = 1f;
        int steps = d.StepsUntil(() => d.Kmh < 0.5f, 1000);
        // Rejects the -1 that means it was still moving after 1000 steps.
        Assert.True(steps > 0);
        float distance = (d.Position - start).Length();
        // From 16.7 m/s, 25 m means a mean deceleration of about 5.6 m/s² and 50 m about 2.8 m/s².
        Assert.InRange(distance, 25f, 50f);
        Assert.InRange(MathF.Abs(d.Position.X), 0f, 0.5f);
    }

    [Fact]
    public void It_climbs_a_10_percent_grade_from_a_standstill()
    {
        using var d = new Drive();
        TestGround.Ramp(10f);
        // The slope rises towards +Z, and the negative pitch lifts the nose by the same angle,
        // about 5.7 degrees for 10 percent, so the wheels meet the ramp together.
        d.Place(new Vector3(0, TestGround.RampHeight(10f, 10f) + 0.05f, 10f), 0f, -TestGround.GradeDegrees(10f));
        d.handbrake = 1f;
        // The hand brake holds the truck for one second while it settles, so the start point is
        // not taken while it rolls back.
        d.Steps(50);
        var start = d.Position;
        d.handbrake = 0f;
        d.gas = 1f;
        d.Steps(1500);
        Assert.True(d.Position.Z - start.Z > 100f, $"climbed only {d.Position.Z - start.Z:0.0} m");
        Assert.True(d.Kmh > 20f, $"speed on the grade {d.Kmh:0.0} km/h");
        // At 10 percent, 100 m forward is 10 m of height, so this confirms that the distance was
        // really covered on the slope.
        Assert.True(d.Position.Y - start.Y > 10f);
    }

    [Fact]
    public void With_the_hand_brake_it_rests_still_on_a_10_percent_slope()
    {
        using var d = new Drive();
        TestGround.Ramp(10f);
        d.Place(new Vector3(0, TestGround.RampHeight(10f, 30f) + 0.05f, 30f), 0f, -TestGround.GradeDegrees(10f));
        // With the engine off, the drive cannot help to hold the truck.
        d.Controller.engineRunning = false;
        d.handbrake = 1f;
        d.Steps(100);
        var settled = d.Position;
        d.Steps(500);
        Assert.True((d.Position - settled).Length() < 0.05f, $"crept {(d.Position - settled).Length():0.000} m");
        Assert.True(d.Kmh < 0.2f);

        // Releasing the brake shows that it was what held the truck. Uphill is +Z, so rolling back
        // makes settled.Z - Z positive.
        d.handbrake = 0f;
        d.Steps(300);
        Assert.True(settled.Z - d.Position.Z > 2f, "without the hand brake it rolls back down");
    }

    [Fact]
    public void It_stays_upright_in_a_steady_40_kmh_turn_of_50_metres_radius()
    {
        using var d = new Drive();
        TestGround.Flat();
        const float R = 50f;
        // The 24 points lie 15 degrees, about 13 m, apart. They start at (50, 0, 0) and run
        // towards +Z, which is the way the truck faces there, so the first target is point 1.
        var path = WaypointContainer.Create("CIRCLE", Enumerable.Range(0, 24).Select(i =>
        {
            float a = i * MathF.Tau / 24;
            return new Vector3(R * MathF.Cos(a), 0f, R * MathF.Sin(a));
        }));
        d.Place(new Vector3(R, 0.02f, 0f), 0f);
        d.holdPedals = false;
        // Both the test's pedals and the keyboard component are switched off, which leaves the
        // inputs to the AI driver.
        d.Truck.GetComponent<VehicleInput>()!.enabled = false;
        var ai = d.Truck.AddComponent<VehicleAIDriver>();
        ai.waypointsContainer = path;
        ai.currentWaypoint = 1;
        ai.maximumSpeed = 40f;
        // Equal to the maximum speed, so the bend gives no reason to slow down.
        ai.cornerSpeed = 40f;
        ai.nextWaypointPassRadius = 8f;
        // The first 15 s of getting up to speed are not measured. The next 15 s at 40 km/h cover
        // about 167 m, a little over half a lap.
        d.Steps(750);
        float worstTilt = 0f, minR = float.MaxValue, maxR = 0f;
        d.Steps(750, () =>
        {
            worstTilt = MathF.Max(worstTilt, d.Tilt);
            // The circle is centred on the origin, so the distance from it in the ground plane is
            // the radius being driven.
            float r = new Vector2(d.Position.X, d.Position.Z).Length();
            minR = MathF.Min(minR, r);
            maxR = MathF.Max(maxR, r);
        });
        Assert.InRange(d.Kmh, 36f, 43f);
        Assert.True(worstTilt < 10f, $"leaned {worstTilt:0.0} degrees");
        Assert.InRange(minR, 44f, 56f);
        Assert.InRange(maxR, 44f, 56f);
    }

    [Fact]
    public void Flung_sideways_at_speed_against_a_kerb_it_rolls_over()
    {
        using var d = new Drive();
        TestGround.Flat();
        TestGround.Kerb(4f, 0.3f);
        d.Place(new Vector3(0, 0.02f, 0), 0f);
        d.Steps(25);
        // Mostly sideways: 12 m/s across and 3 m/s forward, together about 44 km/h.
        d.Body.velocity = new Vector3(12f, 0f, 3f);
        float worst = 0f;
        // The greatest tilt is kept, because the truck may have come to rest at another angle by
        // the last step.
        d.Steps(250, () => worst = MathF.Max(worst, d.Tilt));
        Assert.True(worst > 60f, $"only tipped {worst:0.0} degrees");
    }

    /// <summary>Real frame times a window may give: steady at the step, or uneven between 144 and 24 frames a second.</summary>
    static float FrameTime(bool uneven, int frame) =>
        !uneven ? Time.fixedDeltaTime : (frame % 7) switch { 0 => 0.007f, 1 => 0.041f, 2 => 0.016f, 3 => 0.023f, 4 => 0.011f, 5 => 0.034f, _ => 0.019f };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Driven_by_the_throttle_key_alone_on_flat_asphalt_it_keeps_its_heading(bool unevenFrames)
    {
        using var d = new Drive();
        TestGround.Flat();
        const float heading = 85.5f;
        d.Place(new Vector3(0, 0.02f, 0), heading);
        // the truck's own input component reads the keyboard: only W is held, nothing steers
        d.holdPedals = false;
        d.Frames(50, f => FrameTime(unevenFrames, f));
        d.Host.Input.Hold(Korda.Platform.Controls.KeyCode.W);
        float worstSteer = 0f, worstTurn = 0f;
        // Yaw is measured from +Z towards +X, so the unit vector takes sine for X and cosine for
        // Z: about (0.997, 0, 0.078) at 85.5 degrees.
        var along = new Vector3(MathF.Sin(heading * Mathx.Deg2Rad), 0f, MathF.Cos(heading * Mathx.Deg2Rad));
        d.Frames(1500, f => FrameTime(unevenFrames, f), () =>
        {
            worstSteer = MathF.Max(worstSteer, MathF.Abs(d.Controller.steerInput));
            var f = d.Truck.transform.forward;
            // Atan2(X, Z) gives the yaw in the same convention, and DeltaAngle keeps the
            // difference right across the 360 degree wrap.
            worstTurn = MathF.Max(worstTurn, MathF.Abs(Mathx.DeltaAngle(heading, MathF.Atan2(f.X, f.Z) * Mathx.Rad2Deg)));
        });
        var p = d.Position;
        // The truck started above the origin, so its position is also its displacement. The part
        // along the heading is the distance run; the rest, without height, is the sideways drift.
        float ahead = Vector3.Dot(p, along);
        var off = p - along * ahead;
        float aside = new Vector2(off.X, off.Z).Length();
        Assert.True(ahead > 150f, $"ran only {ahead:0.0} m");
        Assert.Equal(0f, worstSteer);
        Assert.True(worstTurn < 0.5f, $"turned {worstTurn:0.00} degrees");
        Assert.True(aside < 1f, $"{aside:0.00} m off its line after {ahead:0} m");
    }
}
