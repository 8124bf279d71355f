using Korda.Platform.Controls;

namespace Korda.Game.Tests.Menu;

/// <summary>The test's keys and mouse with a connected gamepad whose buttons the test holds.</summary>
public sealed class PadInput(IInputSource keysAndMouse) : IInputSource
{
    readonly HashSet<GamepadButton> held = new();

    public void Hold(GamepadButton b) => held.Add(b);
    public void Release(GamepadButton b) => held.Remove(b);

    public void Poll(InputFrame frame)
    {
        keysAndMouse.Poll(frame);
        frame.gamepadConnected = true;
        foreach (var b in held) frame.gamepadButtons[(int)b] = true;
    }
}
