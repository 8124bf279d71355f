using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The player's driving inputs into the controller on the same object, every frame, by the settings'
/// controller type: the gamepad axes ("GAS_JOYSTICK", "BRAKE_JOYSTICK", "Horizontal_JOYSTICK", button
/// "HANDBRAKE_JOYSTICK"), the keyboard (W/S or arrows, A/D or arrows, Space; tilt steering also from the
/// steering keys), or nothing for the touch type (the on-screen controls write the inputs).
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
        switch (settings.controllerType)
        {
            case ControllerType.Gamepad:
                c.gasInput = Mathx.Clamp01(Input.GetAxis("GAS_JOYSTICK"));
                c.brakeInput = Mathx.Clamp01(Input.GetAxis("BRAKE_JOYSTICK"));
                c.steerInput = Math.Clamp(Input.GetAxis("Horizontal_JOYSTICK"), -1f, 1f);
                c.handbrakeInput = Input.GetButton("HANDBRAKE_JOYSTICK") ? 1f : 0f;
                Remember(c);
                break;
            case ControllerType.Keyboard:
                c.gasInput = Input.GetKey(KeyCode.W) || Input.GetKey(KeyCode.UpArrow) ? 1f : 0f;
                c.brakeInput = Input.GetKey(KeyCode.S) || Input.GetKey(KeyCode.DownArrow) ? 1f : 0f;
                c.handbrakeInput = Input.GetKey(KeyCode.Space) ? 1f : 0f;
                float want = (Input.GetKey(KeyCode.D) || Input.GetKey(KeyCode.RightArrow) ? 1f : 0f)
                             - (Input.GetKey(KeyCode.A) || Input.GetKey(KeyCode.LeftArrow) ? 1f : 0f);
                keySteer = Mathx.MoveTowards(keySteer, want, settings.buttonSteeringSensitivity * Time.deltaTime);
                c.steerInput = keySteer;
                if (!c.automaticGear)
                {
                    if (Input.GetKeyDown(KeyCode.LeftShift)) c.StartGearChange(c.currentGear + 1);
                    if (Input.GetKeyDown(KeyCode.LeftControl)) c.StartGearChange(c.currentGear - 1);
                }
                Remember(c);
                break;
        }
    }

    void Remember(VehicleController c)
    {
        gas = c.gasInput;
        brake = c.brakeInput;
        handbrake = c.handbrakeInput;
        steer = c.steerInput;
    }
}
