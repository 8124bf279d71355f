using Korda.Platform.Controls;

namespace Korda.Script;

/// <summary>Adds the keys a script holds to whatever the device reports.</summary>
public sealed class ScriptInput : IInputSource
{
    readonly Dictionary<KeyCode, int> held = new();
    IInputSource? device;

    /// <summary>Puts itself in front of the current device (the window may set its own at any time).</summary>
    public void Attach()
    {
        if (ReferenceEquals(Input.Source, this)) return;
        device = Input.Source;
        Input.Source = this;
    }

    public void Hold(KeyCode key, int frames) => held[key] = Math.Max(held.GetValueOrDefault(key), frames);

    public void Poll(InputFrame frame)
    {
        device?.Poll(frame);
        foreach (var key in held.Keys.ToArray())
        {
            frame.keys.Add(key);
            if (--held[key] <= 0) held.Remove(key);
        }
    }
}
