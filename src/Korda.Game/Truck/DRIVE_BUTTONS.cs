using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The on-screen driving controls feeding the player's truck every frame: the pedals, left and right
/// buttons, the steering wheel or tilt steering, the hand brake, the horn and the windscreen washer, and the
/// layout that follows the steering mode. The keyboard and the gamepad drive through the same inputs: each
/// pedal takes the larger of the press and the device, and the steering adds the device's steering.
/// </summary>
public sealed class DRIVE_BUTTONS : Behaviour
{
    /// <summary>1 while the horn sounds.</summary>
    public static int GUDOK_PLAY;
    /// <summary>True while the windscreen washer is held.</summary>
    public static bool FLUID_PLAY;

    public AudioClip? CLICK;
    /// <summary>The object carrying the horn's looping audio source.</summary>
    public GameObject? GUDOK_SOURCE;
    public PressControl? GUDOK, FLUID;
    /// <summary>Where the brake pedal stands in the wheel and button layouts.</summary>
    public RectTransform? brkButton;
    public PressControl? gasButton, brakeButton, leftButton, rightButton;
    public SteeringWheelControl? steeringWheel;
    public PressControl? handbrakeButton;

    public float FluidInput, GudokInput, gasInput, brakeInput, leftInput, rightInput, steeringWheelInput, handbrakeInput, gyroInput;

    /// <summary>The truck's root object ("KORDA_MAIN"), whose controller receives the inputs.</summary>
    public GameObject? PLAYER;

    protected override void Update()
    {
        var settings = VehicleSettings.Instance;
        Layout(settings);

        // the statics follow the previous frame's presses
        FLUID_PLAY = FluidInput > 0f;
        var horn = GUDOK_SOURCE?.GetComponent<AudioSource>();
        if (GudokInput > 0f)
        {
            GUDOK_PLAY = 1;
            if (horn != null)
            {
                horn.enabled = true;
                horn.mute = false;
                if (!horn.isPlaying) horn.Play();
            }
        }
        else
        {
            GUDOK_PLAY = 0;
            if (horn != null)
            {
                horn.mute = true;
                horn.enabled = false;
            }
        }

        FluidInput = PressControl.Of(FLUID);
        if (Input.GetButton("WASHER") && !Core.ModalWindows.Up()) FluidInput = 1f;
        GudokInput = PressControl.Of(GUDOK);
        if (Input.GetButton("GUDOK")) GudokInput = 1f;
        gasInput = PressControl.Of(gasButton);
        brakeInput = PressControl.Of(brakeButton);
        leftInput = PressControl.Of(leftButton);
        rightInput = PressControl.Of(rightButton);
        handbrakeInput = PressControl.Of(handbrakeButton);
        steeringWheelInput = steeringWheel != null && steeringWheel.isActiveAndEnabled ? steeringWheel.value : 0f;
        float stick = Input.GetAxis("Horizontal_JOYSTICK");
        gyroInput = settings.tiltSteering ? stick * settings.tiltSensitivity : 0f;

        var c = PLAYER?.GetComponent<VehicleController>();
        if (c == null) return;
        var device = PLAYER!.GetComponent<VehicleInput>();
        float devGas = MathF.Max(device?.gas ?? 0f, Mathx.Clamp01(Input.GetAxis("GAS_JOYSTICK")));
        float devBrake = MathF.Max(device?.brake ?? 0f, Mathx.Clamp01(Input.GetAxis("BRAKE_JOYSTICK")));
        float devHandbrake = MathF.Max(device?.handbrake ?? 0f, Input.GetButton("HANDBRAKE_JOYSTICK") ? 1f : 0f);
        // the device's steering already holds the keys and the stick (tilt steering reads the stick as the tilt)
        float devSteer = device != null ? device.steer : settings.tiltSteering ? 0f : stick;

        c.gasInput = MathF.Max(gasInput, devGas);
        c.brakeInput = MathF.Max(brakeInput, devBrake);
        c.handbrakeInput = MathF.Max(handbrakeInput, devHandbrake);
        c.steerInput = rightInput - leftInput + steeringWheelInput + gyroInput + devSteer;

        // the autopilot drives while the player leaves every pedal, key, button and stick alone
        bool playerDrives = gasInput + brakeInput + handbrakeInput + leftInput + rightInput + devGas + devBrake + devHandbrake > 0f ||
                            MathF.Abs(steeringWheelInput) + MathF.Abs(gyroInput) + MathF.Abs(devSteer) > 0.01f;
        if (RoadAutopilot.Current is { isActiveAndEnabled: true } auto && !playerDrives)
        {
            c.gasInput = auto.gasInput;
            c.brakeInput = auto.brakeInput;
            c.handbrakeInput = auto.handbrakeInput;
            c.steerInput = auto.steerInput;
        }
    }

    /// <summary>The wheel layout wins over tilt; with neither, the left and right buttons steer.</summary>
    void Layout(VehicleSettings s)
    {
        if (s.steeringWheelSteering)
        {
            s.tiltSteering = false;
            MoveBrake(brkButton);
            SetShown(steeringWheel, true);
            SetShown(leftButton, false);
            SetShown(rightButton, false);
        }
        if (s.tiltSteering)
        {
            s.steeringWheelSteering = false;
            MoveBrake(leftButton?.gameObject.GetComponent<RectTransform>());
            SetShown(steeringWheel, false);
            SetShown(leftButton, false);
            SetShown(rightButton, false);
        }
        if (!s.steeringWheelSteering && !s.tiltSteering)
        {
            MoveBrake(brkButton);
            SetShown(steeringWheel, false);
            SetShown(leftButton, true);
            SetShown(rightButton, true);
        }
    }

    void MoveBrake(RectTransform? to)
    {
        var rt = brakeButton?.gameObject.GetComponent<RectTransform>();
        if (rt == null || to == null || rt.parentRect != to.parentRect) return;
        rt.anchorMin = to.anchorMin;
        rt.anchorMax = to.anchorMax;
        rt.pivot = to.pivot;
        rt.anchoredPosition = to.anchoredPosition;
    }

    static void SetShown(Component? control, bool shown)
    {
        if (control != null && control.gameObject.activeSelf != shown) control.gameObject.SetActive(shown);
    }

    /// <summary>The camera button: a click, then the chase camera's next view.</summary>
    public void ChangeCamera()
    {
        var cam = Camera.main;
        if (CLICK != null) AudioSource.PlayClipAtPoint(CLICK, cam != null ? cam.transform.position : default);
        var views = GameObject.FindObjectOfType<TRUCK_CAMERA>();
        if (views != null) views.ViewStep();
        else GameObject.FindObjectOfType<ChaseCamera>()?.NextView();
    }
}
