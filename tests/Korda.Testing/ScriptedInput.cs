using Korda.Platform.Controls;

namespace Korda.Testing;

/// <summary>Keys and mouse as a test holds them.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly Dictionary<KeyCode, int> heldKeys = new();
    public System.Numerics.Vector2 mousePosition;
    public readonly bool[] mouseButtons = new bool[3];
    public string text = "";
    /// <summary>Wheel notches for the next frame only.</summary>
    public float scroll;

    /// <summary>Holds a key for this many frames (0 = until released).</summary>
    public void Hold(KeyCode key, int frames = 0) => heldKeys[key] = frames <= 0 ? int.MaxValue : frames;
    public void Release(KeyCode key) => heldKeys.Remove(key);

    public void Poll(InputFrame frame)
    {
        foreach (var k in heldKeys.Keys.ToArray())
        {
            frame.keys.Add(k);
            if (heldKeys[k] != int.MaxValue && --heldKeys[k] <= 0) heldKeys.Remove(k);
        }
        frame.mousePosition = mousePosition;
        Array.Copy(mouseButtons, frame.mouseButtons, 3);
        frame.text = text;
        text = "";
        frame.scroll = scroll;
        scroll = 0f;
    }
}
