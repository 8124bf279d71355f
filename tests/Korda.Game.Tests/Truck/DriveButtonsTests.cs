/*
 * Checks that the on-screen controls, the keyboard, the gamepad axes and the steering wheel all
 * end in the same inputs of the vehicle controller. Each test builds its own TruckScene, starts
 * the engine, sets simulated mouse, key or axis state, and runs frames before it reads the
 * controller, the wheel or DRIVE_BUTTONS.GUDOK_PLAY. Setting the input state does nothing by
 * itself, so a change needs s.Frames after it. The wheel test also feeds the EventSystem directly,
 * to trace an arc in small moves.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

/// <summary>The on-screen driving controls with the mouse, and the keyboard and gamepad through the same inputs.</summary>
public class DriveButtonsTests
{
    /// <summary>
    /// The mouse is placed on the control for the release as well as the press, so the pointer lets
    /// go over the same control.
    /// </summary>
    static void Hold(TruckScene s, string control, bool down)
    {
        s.Host.Input.mousePosition = s.Find(control).GetComponent<RectTransform>()!.screenCenter;
        s.Host.Input.mouseButtons[0] = down;
    }

    [Theory]
    [InlineData("GAS", 1f, 0f, 0f, 0f)]
    [InlineData("BRAKE", 0f, 1f, 0f, 0f)]
    [InlineData("HANDBRAKE", 0f, 0f, 1f, 0f)]
    [InlineData("LEFT", 0f, 0f, 0f, -1f)]
    [InlineData("RIGHT", 0f, 0f, 0f, 1f)]
    public void A_control_held_with_the_mouse_drives_the_truck(string control, float gas, float brake, float handbrake, float steer)
    {
        using var s = new TruckScene();
        s.EngineOn();
        Hold(s, control, true);
        s.Frames(2);
        var c = s.Controller;
        // The whole tuple is compared, so a control must also leave the other three inputs at
        // zero: LEFT has to give exactly (0, 0, 0, -1).
        Assert.Equal((gas, brake, handbrake, steer), (c.gasInput, c.brakeInput, c.handbrakeInput, c.steerInput));
        Hold(s, control, false);
        s.Frames(1);
        Assert.Equal((0f, 0f, 0f, 0f), (c.gasInput, c.brakeInput, c.handbrakeInput, c.steerInput));
    }

    [Theory]
    [InlineData(ControllerType.Keyboard)]
    [InlineData(ControllerType.Gamepad)]
    public void The_keyboard_and_the_gamepad_add_to_the_on_screen_controls(ControllerType type)
    {
        using var s = new TruckScene();
        s.EngineOn();
        VehicleSettings.Instance.controllerType = type;
        if (type == ControllerType.Keyboard) s.Host.Input.Hold(KeyCode.W);
        else s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        // A negative brake axis must come out as brake 0, neither as a negative brake nor as less
        // gas.
        s.Host.HoldAxis("BRAKE_JOYSTICK", -0.5f);
        // Steering comes from the mouse while the gas comes from the key or axis, so both sources
        // have to count in the same frames.
        Hold(s, "RIGHT", true);
        s.Frames(2);
        Assert.Equal(1f, s.Controller.gasInput);
        Assert.Equal(0f, s.Controller.brakeInput);
        Assert.Equal(1f, s.Controller.steerInput);
    }

    [Fact]
    public void The_horn_sounds_one_frame_after_its_button_is_pressed()
    {
        using var s = new TruckScene();
        s.EngineOn();
        Hold(s, "GUDOK", true);
        s.Frames(1);
        // The first frame after the press still reads 0 and the second reads 1, which pins the
        // one-frame delay from both sides.
        Assert.Equal(0, DRIVE_BUTTONS.GUDOK_PLAY);
        s.Frames(1);
        Assert.Equal(1, DRIVE_BUTTONS.GUDOK_PLAY);
        Hold(s, "GUDOK", false);
        s.Frames(2);
        Assert.Equal(0, DRIVE_BUTTONS.GUDOK_PLAY);
        s.Host.HoldAxis("GUDOK", 1f);
        s.Frames(2);
        Assert.Equal(1, DRIVE_BUTTONS.GUDOK_PLAY);
    }

    /// <summary>
    /// Columns: wheel mode, tilt mode, wheel visible, left and right buttons visible. With both
    /// modes on the wheel shows, and the two settings may not both stay on afterwards.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, true)]
    public void The_layout_follows_the_steering_mode_and_the_wheel_wins(bool wheelMode, bool tiltMode, bool wheel, bool buttons)
    {
        using var s = new TruckScene();
        s.EngineOn();
        var settings = VehicleSettings.Instance;
        settings.steeringWheelSteering = wheelMode;
        settings.tiltSteering = tiltMode;
        s.Frames(1);
        var db = s.Buttons;
        Assert.Equal(wheel, db.steeringWheel!.gameObject.activeSelf);
        Assert.Equal(buttons, db.leftButton!.gameObject.activeSelf);
        Assert.Equal(buttons, db.rightButton!.gameObject.activeSelf);
        Assert.False(settings.steeringWheelSteering && settings.tiltSteering);
        var brake = db.brakeButton!.gameObject.GetComponent<RectTransform>()!;
        // The brake pedal takes the left button's place only when tilt is the sole mode; in the
        // other three rows it sits at brkButton.
        var place = tiltMode && !wheelMode ? db.leftButton.gameObject.GetComponent<RectTransform>()! : db.brkButton!;
        Assert.Equal(place.anchoredPosition, brake.anchoredPosition);
    }

    [Fact]
    public void The_steering_wheel_turned_a_quarter_clockwise_steers_right_and_swings_back_when_let_go()
    {
        using var s = new TruckScene();
        s.EngineOn();
        VehicleSettings.Instance.steeringWheelSteering = true;
        s.Frames(1);
        var wheel = s.Buttons.steeringWheel!;
        var centre = wheel.gameObject.GetComponent<RectTransform>()!.screenCenter;
        var es = EventSystem.current!;
        // Screen Y grows downwards here, so minus 80 is above the centre.
        var top = centre + new Vector2(0f, -80f);
        // The unpressed call comes first, so that the next one is a fresh press at the top of the
        // wheel.
        es.ProcessPointer(top, false);
        es.ProcessPointer(top, true);
        // Nine moves of 10 degrees take the angle from -90 to 0, ending at centre + (80, 0).
        for (int i = 1; i <= 9; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 18f; // clockwise on screen, to the right-hand side
            es.ProcessPointer(centre + 80f * new Vector2(MathF.Cos(a), MathF.Sin(a)), true);
        }
        // The wheel's value is the turned angle as a share of its maximum, so a quarter turn gives
        // 90 / maximum.
        Assert.Equal(90f / wheel.maximumSteeringAngle, wheel.value, 2);
        // The simulated mouse takes over at the point where the arc ended, still pressed, so that
        // running a frame continues the hold.
        s.Host.Input.mousePosition = centre + new Vector2(80f, 0f);
        s.Host.Input.mouseButtons[0] = true;
        s.Frames(1);
        Assert.True(s.Controller.steerInput > 0.3f);
        s.Host.Input.mouseButtons[0] = false;
        s.Frames(30);
        Assert.Equal(0f, wheel.value);
    }
}
