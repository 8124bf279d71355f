using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The player's driving inputs into the controller on the same object, every frame. In the keyboard and the
/// gamepad types both devices drive, the larger input winning: the gamepad axes ("GAS_JOYSTICK",
/// "BRAKE_JOYSTICK", "Horizontal_JOYSTICK", button "HANDBRAKE_JOYSTICK") and the keyboard (W/S or arrows,
/// A/D or arrows ramping in like the on-screen steering buttons, Space). The touch type reads nothing (the
/// on-screen controls write the inputs).
/// Only the controllable, non-AI vehicle is driven from here.
/// </summary>
public sealed class VehicleInput : Behaviour
{
    public VehicleController? controller;
    float keySteer;

    /// <summary>
    /// What the keyboard or gamepad asked for this frame (all 0 with the touch type), so that on-screen
    /// controls writing the same controller inputs can add the devices' share.
    /// </summary>
    public float gas { get; private set; }
    public float brake { get; private set; }
    public float handbrake { get; private set; }
    public float steer { get; private set; }

    protected override void Awake() => controller ??= GetComponent<VehicleController>();

    protected override void Update()
    {
        gas = brake = handbrake = steer = 0f;
        var c = controller;
        if (c == null || !c.canControl || c.AIController) return;
        var settings = VehicleSettings.Instance;
        // the keyboard and the gamepad both drive in either mode: the larger input of the two wins
        if (settings.controllerType == ControllerType.Mobile) return;
        float keyGas = Input.GetKey(KeyCode.W) || Input.GetKey(KeyCode.UpArrow) ? 1f : 0f;
        float keyBrake = Input.GetKey(KeyCode.S) || Input.GetKey(KeyCode.DownArrow) ? 1f : 0f;
        float want = (Input.GetKey(KeyCode.D) || Input.GetKey(KeyCode.RightArrow) ? 1f : 0f)
                     - (Input.GetKey(KeyCode.A) || Input.GetKey(KeyCode.LeftArrow) ? 1f : 0f);
        keySteer = settings.RampSteer(keySteer, want, Time.deltaTime);
        // tilt steering reads the stick as its tilt, so it is not steering a second time here
        float stick = settings.tiltSteering ? 0f : Math.Clamp(Input.GetAxis("Horizontal_JOYSTICK"), -1f, 1f);
        // the arrows also move the named axis: they steer once, through the ramp
        if (Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.RightArrow)) stick = 0f;
        c.gasInput = MathF.Max(keyGas, Mathx.Clamp01(Input.GetAxis("GAS_JOYSTICK")));
        c.brakeInput = MathF.Max(keyBrake, Mathx.Clamp01(Input.GetAxis("BRAKE_JOYSTICK")));
        c.handbrakeInput = Input.GetKey(KeyCode.Space) || Input.GetButton("HANDBRAKE_JOYSTICK") ? 1f : 0f;
        c.steerInput = MathF.Abs(keySteer) >= MathF.Abs(stick) ? keySteer : stick;
        if (!c.automaticGear)
        {
            if (Input.GetKeyDown(KeyCode.LeftShift)) c.StartGearChange(c.currentGear + 1);
            if (Input.GetKeyDown(KeyCode.LeftControl)) c.StartGearChange(c.currentGear - 1);
        }
        Remember(c);
    }

    void Remember(VehicleController c)
    {
        gas = c.gasInput;
        brake = c.brakeInput;
        handbrake = c.handbrakeInput;
        steer = c.steerInput;
    }
}
