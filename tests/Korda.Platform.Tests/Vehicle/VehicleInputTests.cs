/*
 * Holds scripted axes and keys and checks what `VehicleInput` writes into the car's pedals and
 * steering. `TestCar` starts with `canControl` off, so both tests turn it on before adding the
 * component. Only input values are read, so no ground is needed under the car.
 */
using System.Numerics;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Tests.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Platform.Tests.Vehicle;

public class VehicleInputTests
{
    [Fact]
    public void With_the_gamepad_type_the_named_axes_drive_and_a_negative_brake_reads_as_none()
    {
        using var scene = new PhysicsScene();
        var car = TestCar.Create(Vector3.Zero);
        car.canControl = true;
        car.gameObject.AddComponent<VehicleInput>();
        VehicleSettings.Instance.controllerType = ControllerType.Gamepad;
        scene.Host.HoldAxis("GAS_JOYSTICK", 0.7f);
        // A negative pedal value must come out as 0, while the negative steering below keeps its
        // sign.
        scene.Host.HoldAxis("BRAKE_JOYSTICK", -0.5f);
        scene.Host.HoldAxis("Horizontal_JOYSTICK", -0.4f);
        scene.Host.HoldAxis("HANDBRAKE_JOYSTICK", 1f);
        scene.Steps(1);
        Assert.Equal(0.7f, car.gasInput, 3);
        Assert.Equal(0f, car.brakeInput);
        Assert.Equal(-0.4f, car.steerInput, 3);
        Assert.Equal(1f, car.handbrakeInput);
    }

    [Fact]
    public void With_the_keyboard_the_steering_swings_at_the_button_sensitivity_and_an_AI_vehicle_is_left_alone()
    {
        using var scene = new PhysicsScene();
        var car = TestCar.Create(Vector3.Zero);
        car.canControl = true;
        car.gameObject.AddComponent<VehicleInput>();
        VehicleSettings.Instance.buttonSteeringSensitivity = 0.5f; // 2 per second
        scene.Host.Input.Hold(KeyCode.D);
        scene.Host.Input.Hold(KeyCode.W);
        scene.Steps(10); // 0.2 s
        // 0.2 s at 2 per second gives 0.4, still short of full lock, so the swing itself is being
        // measured.
        Assert.Equal(0.4f, car.steerInput, 2);
        Assert.Equal(1f, car.gasInput);

        car.AIController = true;
        // W is still held and would push the throttle to 1; 0.25 lasts only if the component stops
        // writing.
        car.gasInput = 0.25f;
        scene.Steps(5);
        Assert.Equal(0.25f, car.gasInput);
    }
}
