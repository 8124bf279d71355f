using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The vehicle package's settings: where the player's inputs come from, the touch steering modes and their
/// sensitivities, the lamps' light projectors and the indicator sound. One set for the game.
/// </summary>
public sealed class VehicleSettings
{
    static VehicleSettings current = new();

    static VehicleSettings() => Engine.Resetting += static () => current = new VehicleSettings();

    public static VehicleSettings Instance { get => current; set => current = value ?? new VehicleSettings(); }

    public ControllerType controllerType = ControllerType.Keyboard;
    /// <summary>Touch steering with the on-screen steering wheel.</summary>
    public bool steeringWheelSteering;
    /// <summary>Tilt steering (the keyboard's steering keys on the desktop).</summary>
    public bool tiltSteering;
    /// <summary>How fast button and key steering swings to full lock, per second.</summary>
    public float buttonSteeringSensitivity = 3f;
    /// <summary>
    /// One step of button or key steering towards <paramref name="want"/> (-1..1): it swings at
    /// <see cref="buttonSteeringSensitivity"/> x 4 per second (full lock in a third of a second at the
    /// game's usual 0.75) and straight back to the middle at twice that.
    /// </summary>
    public float RampSteer(float current, float want, float dt)
    {
        float rate = MathF.Max(buttonSteeringSensitivity, 0.1f) * 4f;
        if (current != 0f && (want == 0f || MathF.Sign(want) != MathF.Sign(current))) rate *= 2f;
        return Mathx.MoveTowards(current, want, rate * dt);
    }

    /// <summary>Tilt steering: sideways acceleration times this gives the steering input.</summary>
    public float tiltSensitivity = 6f;

    /// <summary>Lamps cast their light through a projector made from <see cref="projectorTemplate"/>.</summary>
    public bool useLightProjector;
    public GameObject? projectorTemplate;
    public bool useVertexLights;
    public int projectorIgnoreLayer;
    public int projectorIgnoreLayerNEW;
    public int projectorIgnoreLayerALL;

    public AudioClip? indicatorClip;
    /// <summary>The key that steps the chase camera to its next view.</summary>
    public KeyCode changeCameraKey = KeyCode.C;
}
