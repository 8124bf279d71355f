/*
 * Checks gearbox, engine, brakes and tyre grip of the vehicle controller by writing its inputs
 * directly and stepping the physics. Most tests start from `OnGround`, which gives a car at rest,
 * in forward direction and with the automatic gearbox; those about manual gears turn it off first.
 * A step is 0.02 s, so the step counts below are chosen to outlast delays such as the 0.3 s gear
 * change of `TestCar`.
 */
using System.Numerics;
using Korda.Platform.Physics;
using Korda.Platform.Tests.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Platform.Tests.Vehicle;

public class VehicleControllerTests
{
    /// <summary>
    /// Drops the car from 2 cm and lets it settle for 0.4 s. The caller owns the scene and has to
    /// dispose it, hence the `using` at the start of each test.
    /// </summary>
    static (PhysicsScene scene, VehicleController car) OnGround()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Ground(400f);
        var car = TestCar.Create(new Vector3(0f, 0.02f, 0f));
        scene.Steps(20);
        return (scene, car);
    }

    [Fact]
    public void A_gear_change_takes_its_delay_with_no_drive_meanwhile()
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        car.automaticGear = false;
        // Full throttle throughout, so a wheel torque of zero can only come from the gear change.
        car.gasInput = 1f;
        car.StartGearChange(1);
        scene.Steps(1);
        Assert.True(car.changingGear);
        Assert.Equal(0, car.currentGear);
        Assert.All(car.wheels, w => Assert.Equal(0f, w.wheelCollider.motorTorque));
        // With the step before, this makes 16 steps or 0.32 s, just over the 0.3 s delay.
        scene.Steps(15);
        Assert.Equal(1, car.currentGear);
        Assert.False(car.changingGear);
        Assert.All(car.wheels, w => Assert.True(w.wheelCollider.motorTorque > 0f));
    }

    [Fact]
    public void The_automatic_gearbox_selects_reverse_from_the_brake_held_at_a_standstill_and_forward_from_the_throttle()
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        car.brakeInput = 1f;
        scene.Steps(3);
        Assert.Equal(-1, car.direction);
        Assert.Equal(-1, car.currentGear);
        // In reverse the brake pedal works as the throttle, so no braking is left of it.
        Assert.Equal(0f, car.effectiveBrakeInput);
        scene.Steps(100);
        Assert.True(car.ForwardSpeed() < -2f, "the brake pedal drives backwards in reverse");

        car.brakeInput = 0f;
        car.gasInput = 1f; // brakes in reverse, then selects forward at a standstill
        int steps = 0;
        while (car.direction == -1 && steps++ < 300) scene.Steps(1);
        Assert.Equal(1, car.direction);
        scene.Steps(100);
        Assert.True(car.ForwardSpeed() > 2f);
    }

    [Theory]
    [InlineData("hand brake")]
    [InlineData("engine off")]
    public void Holding_the_brake_does_not_select_reverse_while(string why)
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        // Either condition alone must keep the held brake from being taken as a wish to reverse.
        if (why == "hand brake") car.handbrakeInput = 1f;
        else car.engineRunning = false;
        car.brakeInput = 1f;
        scene.Steps(50);
        Assert.Equal(1, car.direction);
        Assert.True(car.speed < 0.5f);
    }

    [Fact]
    public void With_the_manual_gearbox_reverse_gear_drives_backwards_on_the_throttle()
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        car.automaticGear = false;
        car.StartGearChange(-1);
        // 0.4 s covers the 0.3 s gear change; the throttle comes only after the gear is in.
        scene.Steps(20);
        Assert.Equal(-1, car.direction);
        car.gasInput = 1f;
        scene.Steps(100);
        Assert.True(car.ForwardSpeed() < -2f);
    }

    [Fact]
    public void With_the_engine_off_the_throttle_does_nothing_and_the_revs_die()
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        car.StopEngine();
        car.gasInput = 1f;
        scene.Steps(100);
        Assert.True(car.speed < 0.5f);
        // Below 10 is far under the car's 800 minimum, so the engine is not merely idling.
        Assert.True(car.engineRPM < 10f);
        car.ToggleEngine();
        Assert.True(car.engineRunning);
    }

    [Fact]
    public void The_games_brake_rule_replaces_a_corners_torque_and_its_wheels_share_it()
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        car.automaticGear = false;
        car.brakeInput = 0.5f;
        // The event comes after the controller has worked out its own torques, so the value set
        // here stands. `TestCar` has one wheel on this corner, which therefore gets the whole
        // 1000; the other corners keep the computed torque.
        car.BrakesComputed += c => c.SetBrakeTorque(WheelPosition.RearRight, 1000f);
        scene.Steps(30);
        Assert.Equal(1000f, car.WheelAt(WheelPosition.RearRight)!.wheelCollider.brakeTorque);
        Assert.True(car.WheelAt(WheelPosition.FrontLeft)!.wheelCollider.brakeTorque > 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Anti_lock_keeps_the_wheels_turning_under_a_full_stamp_on_the_brakes(bool abs)
    {
        var (scene, car) = OnGround();
        using var _ = scene;
        car.ABS = abs;
        // Twenty times the normal brake of `TestCar`, enough to lock the wheels when nothing holds
        // it back.
        car.brake = 30000f;
        car.rigid.velocity = new Vector3(0f, 0f, 20f);
        scene.Steps(1);
        car.brakeInput = 1f;
        bool acted = false;
        float worstSlip = 0f;
        for (int i = 0; i < 60; i++)
        {
            scene.Steps(1);
            // Collected over all steps, because anti-lock may act in one step and rest in the
            // next.
            acted |= car.antiLockActive;
            // Slip is negative under braking, so the lowest value is the worst; a wheel off the
            // ground has no hit and is skipped.
            foreach (var w in car.wheels)
                if (w.wheelCollider.GetGroundHit(out var hit)) worstSlip = MathF.Min(worstSlip, hit.forwardSlip);
        }
        Assert.Equal(abs, acted);
        if (!abs) Assert.True(worstSlip < -0.5f, "without anti-lock the wheels lock");
    }

    [Fact]
    public void On_ice_the_same_stop_takes_much_longer_than_on_asphalt()
    {
        // Measures the metres from 15 m/s down to a crawl on the named ground, in a scene of its
        // own so that the two runs share no car or floor. It stops at a speed of 0.5, since a
        // brake held at a standstill would select reverse, and after 1500 steps, or 30 s, at the
        // latest.
        float Stop(string ground)
        {
            using var scene = new PhysicsScene();
            var g = PhysicsScene.Ground(600f);
            g.GetComponent<BoxCollider>()!.sharedMaterial = GroundMaterials.Instance[ground];
            var car = TestCar.Create(new Vector3(0f, 0.02f, 0f));
            scene.Steps(20);
            car.rigid.velocity = new Vector3(0f, 0f, 15f);
            scene.Steps(1);
            float z0 = car.transform.position.Z;
            car.brakeInput = 1f;
            for (int i = 0; i < 1500 && car.speed > 0.5f; i++) scene.Steps(1);
            // Makes sure the wheel recognised the surface; otherwise both runs might compare the
            // same grip.
            Assert.Equal(GroundMaterials.Instance.entries.FindIndex(f => f.name == ground), car.wheels[0].groundIndex);
            return car.transform.position.Z - z0;
        }
        float asphalt = Stop("Asphalt"), ice = Stop("Ice");
        Assert.True(ice > asphalt * 2.5f, $"asphalt {asphalt:0.0} m, ice {ice:0.0} m");
    }
}
