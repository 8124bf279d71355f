namespace Korda.Platform.Controls;

/// <summary>
/// One named axis or button: keys push it to +1 or -1, a gamepad axis or button sets it directly. Keyboard
/// values move towards their target at <see cref="sensitivity"/> per second and fall back at
/// <see cref="gravity"/> per second.
/// </summary>
public sealed class AxisBinding
{
    public string name = "";
    public KeyCode[] positiveKeys = [];
    public KeyCode[] negativeKeys = [];
    public GamepadAxis? gamepadAxis;
    public bool invertGamepadAxis;
    /// <summary>Only the axis's positive half (after the inversion) counts: a stick pushed one way works as a button.</summary>
    public bool positiveHalfOnly;
    public GamepadButton[] gamepadButtons = [];
    public GamepadButton[] negativeGamepadButtons = [];
    public float deadZone = 0.15f;
    public float sensitivity = 3f;
    public float gravity = 3f;
    public bool snap = true;

    public AxisBinding() { }

    public AxisBinding(string name, KeyCode[] positive, KeyCode[]? negative = null)
    {
        this.name = name;
        positiveKeys = positive;
        negativeKeys = negative ?? [];
    }
}
