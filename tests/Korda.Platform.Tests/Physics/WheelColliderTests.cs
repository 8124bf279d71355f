/*
 * Checks a test car's wheel colliders at rest, under motor torque and in the air. Each test lets
 * the car settle on the ground for many steps before it reads or drives the wheels, since the
 * values mean little while the springs still move.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Tests.Vehicle;

namespace Korda.Platform.Tests.Physics;

public class WheelColliderTests
{
    [Fact]
    public void A_body_on_four_wheels_rests_level_at_the_suspensions_target_travel()
    {
        using var scene = new PhysicsScene();
        var ground = PhysicsScene.Ground();
        var car = TestCar.Create(new Vector3(0f, 0.3f, 0f));
        car.rigid.centerOfMass = new Vector3(0f, 0.5f, 0.8f); // weight towards the front
        scene.Steps(150);
        Assert.True(car.speed < 0.1f, $"speed {car.speed} v {car.rigid.velocity} pos {car.transform.position}");
        Assert.True(Mathx.Angle(car.transform.up, Vector3.UnitY) < 0.3f, $"level despite the weight towards the front: {Mathx.Angle(car.transform.up, Vector3.UnitY)} {car.transform.eulerAngles} com {car.rigid.centerOfMass} comp {string.Join(",", car.wheels.Select(w => w.wheelCollider.compression))}");
        float weight = 0f;
        foreach (var w in car.wheels)
        {
            var wc = w.wheelCollider;
            Assert.True(wc.GetGroundHit(out var hit));
            Assert.True(wc.isGrounded);
            Assert.Same(ground.GetComponent<BoxCollider>(), hit.collider);
            // All four wheels sit near half compression although the front ones carry more, so the
            // springs must adapt to their load and not sag in proportion to it.
            Assert.InRange(wc.compression, 0.45f, 0.55f);
            weight += hit.force;
        }
        // The wheel forces together must hold up the whole car: 1000 kg times 9.81 is 9810 N, give
        // or take 50.
        Assert.Equal(1000f * 9.81f, weight, 50f);
        float front = car.wheels.Where(w => w.isFront).Sum(w => { w.wheelCollider.GetGroundHit(out var h); return h.force; });
        Assert.True(front > weight * 0.6f, "the front wheels carry the weight that sits over them");
    }

    [Fact]
    public void Motor_torque_set_in_FixedUpdate_pushes_the_body_in_that_step_and_a_wheel_in_the_air_spins_free()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var car = TestCar.Create(new Vector3(0f, 0.02f, 0f));
        // With the car's own script off, the torque written below is not overwritten.
        car.enabled = false; // drive the wheels by hand
        scene.Steps(100);
        foreach (var w in car.wheels) w.wheelCollider.motorTorque = 400f;
        // A single step has to be enough: torque set before it must already push the body in it.
        scene.Steps(1);
        Assert.True(car.rigid.velocity.Z > 0.05f);

        // Freezing the body keeps it hanging at y 5 for the 30 steps. The motor torque is still
        // set, which is what spins the wheels up.
        car.rigid.constraints = FreezeAxes.All;
        car.transform.position = new Vector3(0f, 5f, 0f);
        scene.Steps(30);
        var wheel = car.wheels[0].wheelCollider;
        Assert.False(wheel.isGrounded);
        Assert.False(wheel.GetGroundHit(out _));
        Assert.True(wheel.rpm > 100f);
        wheel.GetWorldPose(out var pos, out _);
        // With nothing under it, the wheel hangs at the full suspension length below its mount.
        Assert.Equal(wheel.transform.position.Y - wheel.suspensionDistance, pos.Y, 3);
    }
}
