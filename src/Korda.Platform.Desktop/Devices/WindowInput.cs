using System.Text;
using Korda.Platform.Controls;
using Raylib_cs;
using GamepadAxis = Korda.Platform.Controls.GamepadAxis;

namespace Korda.Platform.Desktop.Devices;

/// <summary>
/// The window's keyboard, mouse (window pixels, origin at the top left), wheel, typed characters and the
/// first gamepad, read once per frame. Stick axes run -1..1 with up and right positive; triggers 0..1. A key
/// pressed and released between two frames still counts: it is held for the next frame and released after.
/// </summary>
internal sealed class WindowInput : IInputSource
{
    readonly StringBuilder typed = new();
    readonly TapQueue<KeyCode> taps = new();
    string? padName;

    public void Poll(InputFrame frame)
    {
        foreach (var (key, device) in KeyMap.Keys)
            if (Raylib.IsKeyDown(device)) frame.keys.Add(key);
        // the device's queue of this poll's presses holds the ones already let go
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            if (!Raylib.IsKeyDown(k) && KeyMap.GameKey(k) is { } key) taps.Tapped(key);
        taps.Deliver(frame.keys);

        frame.mousePosition = Raylib.GetMousePosition();
        frame.mouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.mouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
        frame.mouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        frame.scroll = Raylib.GetMouseWheelMove();

        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c <= 0x10FFFF && c is < 0xD800 or > 0xDFFF) typed.Append(char.ConvertFromUtf32(c));
        frame.text = typed.ToString();

        frame.gamepadConnected = Raylib.IsGamepadAvailable(0);
        if (!frame.gamepadConnected)
        {
            padName = null;
            return;
        }
        // the name is read once per connection
        frame.gamepadName = padName ??= Raylib.GetGamepadName_(0);
        frame.gamepadAxes[(int)GamepadAxis.LeftX] = Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX);
        frame.gamepadAxes[(int)GamepadAxis.LeftY] = -Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY);
        frame.gamepadAxes[(int)GamepadAxis.RightX] = Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX);
        frame.gamepadAxes[(int)GamepadAxis.RightY] = -Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY);
        // the device gives triggers from -1 (released) to 1
        frame.gamepadAxes[(int)GamepadAxis.LeftTrigger] = Trigger(Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger));
        frame.gamepadAxes[(int)GamepadAxis.RightTrigger] = Trigger(Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger));
        foreach (var (button, device) in KeyMap.Buttons)
            frame.gamepadButtons[(int)button] = Raylib.IsGamepadButtonDown(0, device);
    }

    static float Trigger(float v) => Math.Clamp((v + 1f) * 0.5f, 0f, 1f);
}
