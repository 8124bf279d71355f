using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The windscreen wipers, on the truck beside its controller: switched by the dashboard's button or the gamepad,
/// off (with both headlight beams) whenever the engine is not running. While on the moving blades sweep with
/// their sound and the parked ones hide; while off the parked blades show.
/// </summary>
public partial class Dvorniki : Behaviour
{
    /// <summary>A full sweep across the glass and back takes this long in game time.</summary>
    public const float SweepSeconds = 1.2f;
    public const float SweepDegrees = 95f;

    /// <summary>Wipers on; forced off every frame while the wipers are broken.</summary>
    public static bool SWITCH;
    static int toggledFrame = -1;

    public GameObject? DVORN_LEFT, DVORN_RIGHT, DVORN_LEFT1, DVORN_RIGHT1;
    /// <summary>The wiper motor's sound.</summary>
    public AudioSource? sound;

    VehicleController? controller;
    float phase;

    /// <summary>Switches the wipers over once per frame however many controls saw the same press (the dashboard's button and the gamepad).</summary>
    public static void Toggle()
    {
        if (toggledFrame == Time.frameCount) return;
        toggledFrame = Time.frameCount;
        SWITCH = !SWITCH;
    }

    protected override void Awake()
    {
        SWITCH = false;
        controller = GetComponent<VehicleController>();
        if (sound != null) sound.Stop();
    }

    protected override void Update()
    {
        if (GAME.JOYSTICK_ENABLE == 1 && Input.GetButtonUp("DVORNIKI_JOYSTICK")) Toggle();
        if (controller != null && !controller.engineRunning)
        {
            SWITCH = false;
            controller.lowBeamHeadLightsOn = controller.highBeamHeadLightsOn = false;
        }
        if (sound != null)
        {
            if (SWITCH && !sound.isPlaying) sound.Play();
            else if (!SWITCH && sound.isPlaying) sound.Stop();
        }
        Show(DVORN_LEFT1, !SWITCH);
        Show(DVORN_RIGHT1, !SWITCH);
        Show(DVORN_LEFT, SWITCH);
        Show(DVORN_RIGHT, SWITCH);
        if (!SWITCH) { phase = 0f; return; }
        // the blades sweep up across the glass and back
        phase = (phase + Time.deltaTime / SweepSeconds) % 1f;
        float angle = SweepDegrees * 0.5f * (1f - MathF.Cos(phase * MathF.Tau));
        Sweep(DVORN_LEFT, angle);
        Sweep(DVORN_RIGHT, angle);
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    static void Sweep(GameObject? blade, float angle)
    {
        if (blade != null) blade.transform.localRotation = Rotation.Euler(0f, 0f, angle);
    }
}
