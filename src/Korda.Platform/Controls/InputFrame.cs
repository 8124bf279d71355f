using System.Numerics;

namespace Korda.Platform.Controls;

/// <summary>The raw state of the keyboard, mouse and gamepad for one frame, as a device or a script gives it.</summary>
public sealed class InputFrame
{
    public readonly HashSet<KeyCode> keys = new();
    /// <summary>Mouse position in window pixels, origin at the top left.</summary>
    public Vector2 mousePosition;
    public readonly bool[] mouseButtons = new bool[3];
    public float scroll;
    public readonly float[] gamepadAxes = new float[(int)GamepadAxis.Count];
    public readonly bool[] gamepadButtons = new bool[(int)GamepadButton.Count];
    public bool gamepadConnected;
    /// <summary>The connected gamepad's name, as the device gives it.</summary>
    public string gamepadName = "";
    /// <summary>Characters typed this frame.</summary>
    public string text = "";

    public void CopyFrom(InputFrame other)
    {
        keys.Clear();
        keys.UnionWith(other.keys);
        mousePosition = other.mousePosition;
        Array.Copy(other.mouseButtons, mouseButtons, mouseButtons.Length);
        scroll = other.scroll;
        Array.Copy(other.gamepadAxes, gamepadAxes, gamepadAxes.Length);
        Array.Copy(other.gamepadButtons, gamepadButtons, gamepadButtons.Length);
        gamepadConnected = other.gamepadConnected;
        gamepadName = other.gamepadName;
        text = other.text;
    }

    public void Clear()
    {
        keys.Clear();
        Array.Clear(mouseButtons);
        scroll = 0f;
        Array.Clear(gamepadAxes);
        Array.Clear(gamepadButtons);
        text = "";
    }
}

/// <summary>A device that fills the frame's raw input (the desktop window; a script in tests).</summary>
public interface IInputSource
{
    void Poll(InputFrame frame);
}
