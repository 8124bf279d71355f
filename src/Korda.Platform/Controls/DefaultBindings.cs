namespace Korda.Platform.Controls;

/// <summary>
/// The named axes and buttons the game reads, on the keyboard and the first gamepad. The driving keys
/// themselves (W/S/A/D, arrows, Space) are read by the vehicle input in keyboard mode.
/// </summary>
public static class DefaultBindings
{
    public static void Apply()
    {
        Bind("GAS_JOYSTICK", GamepadAxis.RightTrigger);
        Bind("BRAKE_JOYSTICK", GamepadAxis.LeftTrigger);
        Bind("Horizontal_JOYSTICK", GamepadAxis.LeftX, [KeyCode.RightArrow], [KeyCode.LeftArrow]);
        Bind("Vertical_JOYSTICK", GamepadAxis.LeftY, [KeyCode.UpArrow], [KeyCode.DownArrow]);
        Bind("VERT_JOYSTICK", GamepadAxis.LeftY, [KeyCode.UpArrow], [KeyCode.DownArrow]);
        Button("HANDBRAKE_JOYSTICK", [GamepadButton.West]);
        Button("GUDOK", [GamepadButton.North], KeyCode.H);
        // the windscreen washer, held; B closes windows, so the washer answers it only while none is open
        Button("WASHER", [GamepadButton.East], KeyCode.U);
        Button("CHANGE_CAMERA", [GamepadButton.RightShoulder]);
        Button("BACK", [GamepadButton.Start, GamepadButton.Back]);
        Button("ACCEPT", [GamepadButton.South], KeyCode.Return);
        Button("Cancel", [GamepadButton.East]);
        Button("START_ENGINE", [GamepadButton.South]); // E and Enter are the game's own engine keys
        Button("LIGHTS_JOYSTICK", [GamepadButton.DpadUp], KeyCode.L);
        Button("DVORNIKI_JOYSTICK", [GamepadButton.DpadDown], KeyCode.K);
        Button("INDICATOR_LEFT", [GamepadButton.LeftStick], KeyCode.Z);
        Button("INDICATOR_RIGHT", [GamepadButton.RightStick], KeyCode.X);
        Button("INDICATOR_ALL", [GamepadButton.DpadLeft], KeyCode.B);
        Button("SERVICE_STOP", [GamepadButton.LeftShoulder], KeyCode.F);
        // photo mode: fast-forward, take the photo, sliders back to 0
        Button("PHOTO_FORWARD", [GamepadButton.West], KeyCode.F);
        Button("PHOTO_SHOT", [GamepadButton.North], KeyCode.P);
        Button("PHOTO_RESET", [GamepadButton.LeftStick], KeyCode.Backspace);
        Button("DRIVE_MODE", [GamepadButton.DpadRight], KeyCode.R);
        Button("MAP", [GamepadButton.Back], KeyCode.M); // in the career Back opens the map; Start alone pauses
        // the dashboard's engine key, anti-lock switch and reverse/first slider: the right stick pushed up, left or
        // down; pushed right it opens the cab radio (the stick's press is the right indicator's, and the d-pad
        // moves through the radio panel itself)
        Flick("ENGINE_JOYSTICK", GamepadAxis.RightY, false, KeyCode.I);
        Flick("ABS_JOYSTICK", GamepadAxis.RightX, true, KeyCode.J);
        Flick("GEAR_JOYSTICK", GamepadAxis.RightY, true, KeyCode.G);
        Flick("RADIO", GamepadAxis.RightX, false, KeyCode.N);
        // the CB radio's panel: the left stick pushed down (it steers left and right), or V
        Flick("RACIA_JOYSTICK", GamepadAxis.LeftY, true, KeyCode.V);
    }

    static void Bind(string name, GamepadAxis axis, KeyCode[]? positive = null, KeyCode[]? negative = null) =>
        Input.Bind(new AxisBinding(name, positive ?? [], negative) { gamepadAxis = axis });

    /// <summary>A button on one half of a stick axis (inverted: the lower or left half), with its keys.</summary>
    static void Flick(string name, GamepadAxis axis, bool invert, params KeyCode[] keys) =>
        Input.Bind(new AxisBinding(name, keys) { gamepadAxis = axis, invertGamepadAxis = invert, positiveHalfOnly = true, deadZone = 0.6f, sensitivity = 1000f, gravity = 1000f });

    static void Button(string name, GamepadButton[] pad, params KeyCode[] keys) =>
        Input.Bind(new AxisBinding(name, keys) { gamepadButtons = pad, sensitivity = 1000f, gravity = 1000f });
}
