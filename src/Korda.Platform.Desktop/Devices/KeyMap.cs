/*
 * Pairs the engine's key and gamepad button codes with Raylib's, as fixed tables filled once when
 * the class is first used. WindowInput.Poll walks the key table every frame to collect held keys,
 * and the button table while a pad is connected. For a key pressed and already let go between two
 * polls it goes the other way, from device key to game key, through a dictionary derived from the
 * same key table. A key entered in Build therefore works in both directions.
 */
using Korda.Platform.Controls;
using Raylib_cs;
using GamepadButton = Korda.Platform.Controls.GamepadButton;

namespace Korda.Platform.Desktop.Devices;

/// <summary>The game's keys and gamepad buttons on the window's keyboard and gamepad.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay above byDevice: static fields are initialised in textual order, and the dictionary
    /// is made from this array.
    /// </summary>
    public static readonly (KeyCode key, KeyboardKey device)[] Keys = Build();
    /// <summary>
    /// ToDictionary throws on a repeated key, so a device key may stand only once in Keys; a second
    /// entry would make the whole class fail to initialise.
    /// </summary>
    static readonly Dictionary<KeyboardKey, KeyCode> byDevice = Keys.ToDictionary(k => k.device, k => k.key);

    /// <summary>The game's key for a device key, or null for a key the game does not read.</summary>
    public static KeyCode? GameKey(KeyboardKey device) => byDevice.TryGetValue(device, out var k) ? k : null;

    static (KeyCode, KeyboardKey)[] Build()
    {
        var list = new List<(KeyCode, KeyboardKey)>();
        // The runs below count up both enums together, so each range must be consecutive and in
        // the same order on both sides: i = 2 pairs C with C, i = 25 pairs Z with Z.
        for (int i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        // Keypad digits are device keys of their own, so they don't collide with the top-row
        // digits added above.
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Keypad0 + i, KeyboardKey.Kp0 + i));
        // These follow no shared numeric run and are paired one by one; some names differ between
        // the sides, such as Return and Enter, or BackQuote and Grave.
        list.AddRange([
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.Minus, KeyboardKey.Minus), (KeyCode.Equals, KeyboardKey.Equal), (KeyCode.Comma, KeyboardKey.Comma),
            (KeyCode.Period, KeyboardKey.Period), (KeyCode.Slash, KeyboardKey.Slash), (KeyCode.Backslash, KeyboardKey.Backslash),
            (KeyCode.Semicolon, KeyboardKey.Semicolon), (KeyCode.Quote, KeyboardKey.Apostrophe),
            (KeyCode.LeftBracket, KeyboardKey.LeftBracket), (KeyCode.RightBracket, KeyboardKey.RightBracket),
            (KeyCode.BackQuote, KeyboardKey.Grave), (KeyCode.KeypadEnter, KeyboardKey.KpEnter),
            (KeyCode.KeypadPlus, KeyboardKey.KpAdd), (KeyCode.KeypadMinus, KeyboardKey.KpSubtract),
        ]);
        // 58 keys from the loops and 35 from the list make 93 entries, each one a device query per
        // poll.
        return list.ToArray();
    }

    /// <summary>Our buttons by place on the pad; the device names them by face and side.</summary>
    public static readonly (GamepadButton button, Raylib_cs.GamepadButton device)[] Buttons =
    [
        (GamepadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (GamepadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (GamepadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (GamepadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (GamepadButton.LeftStick, Raylib_cs.GamepadButton.LeftThumb),
        (GamepadButton.RightStick, Raylib_cs.GamepadButton.RightThumb),
        (GamepadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (GamepadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (GamepadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    ];
}
