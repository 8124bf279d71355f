/*
 * Turns raw device state into named values. Once per frame NewFrame swaps the two frames, polls
 * Source into the current one and evaluates each binding into raw and smoothed; the getters only
 * read those results. Press and release queries compare the current frame, or raw, with its
 * predecessor, so a second NewFrame within one frame would lose them. An override set by a script
 * shows up at the next NewFrame.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Controls;

/// <summary>
/// Keyboard, mouse and gamepad as the game reads them: keys, the mouse, and named axes and buttons
/// ("GAS_JOYSTICK", "GUDOK", "BACK", ...). A script can hold any named axis at a value.
/// </summary>
public static class Input
{
    /// <summary>
    /// Two buffers that NewFrame swaps, so no new frame is allocated per tick.
    /// </summary>
    static InputFrame current = new(), previous = new();
    static readonly Dictionary<string, AxisBinding> bindings = new(StringComparer.Ordinal);
    /// <summary>
    /// Carries over between frames: each step of a key's ramp starts from the value stored here.
    /// </summary>
    static readonly Dictionary<string, float> smoothed = new(StringComparer.Ordinal);
    static readonly Dictionary<string, float> raw = new(StringComparer.Ordinal);
    static readonly Dictionary<string, float> previousRaw = new(StringComparer.Ordinal);
    static readonly Dictionary<string, float> overrides = new(StringComparer.Ordinal);

    /// <summary>
    /// Field initializers run before this body, so the dictionaries exist when Apply calls back
    /// into Bind.
    /// </summary>
    static Input() => DefaultBindings.Apply();

    /// <summary>The device polled at the start of each frame; none means no input.</summary>
    public static IInputSource? Source;

    /// <summary>
    /// Binding a name again replaces its earlier binding.
    /// </summary>
    public static void Bind(AxisBinding binding) => bindings[binding.name] = binding;
    public static bool IsBound(string name) => bindings.ContainsKey(name);
    public static IEnumerable<AxisBinding> Bindings => bindings.Values;

    /// <summary>Holds a named axis or button at a value until cleared (scripts and tests).</summary>
    public static void SetOverride(string name, float value) => overrides[name] = value;
    public static void ClearOverride(string name)
    {
        // NewFrame recomputes bound names but no longer writes an unbound one once its override is
        // gone, so its last value would stick without this reset.
        if (overrides.Remove(name) && !bindings.ContainsKey(name)) { raw[name] = 0f; smoothed[name] = 0f; }
    }

    public static void ClearOverrides()
    {
        // The names are copied first because ClearOverride removes entries from the dictionary
        // being walked.
        foreach (var name in overrides.Keys.ToArray()) ClearOverride(name);
    }

    internal static void NewFrame()
    {
        (previous, current) = (current, previous);
        current.Clear();
        Source?.Poll(current);
        // Clear leaves the mouse position alone, and after the swap it is two frames old; copying
        // the previous one keeps the pointer still without a source.
        if (ReferenceEquals(Source, null)) current.mousePosition = previous.mousePosition;

        // Has to happen before raw is overwritten below, or button presses and releases could not
        // be told apart from holding.
        previousRaw.Clear();
        foreach (var kv in raw) previousRaw[kv.Key] = kv.Value;
        float dt = Time.unscaledDeltaTime;
        foreach (var b in bindings.Values)
        {
            float target = Evaluate(b, out bool fromKeys);
            if (overrides.TryGetValue(b.name, out var o)) { target = o; fromKeys = false; }
            raw[b.name] = target;
            smoothed.TryGetValue(b.name, out var s);
            // Gamepad and override values apply at once. A released stick counts as keys with
            // target 0, so it eases back instead: from 0.9 at gravity 3, a 0.1 s frame gives 0.6.
            if (!fromKeys) s = target;
            else if (target == 0f) s = Mathx.MoveTowards(s, 0f, b.gravity * dt);
            else
            {
                // Reversing direction starts from zero: at 0.8 with target -1, sensitivity 3 and a
                // 0.02 s frame the result is -0.06, where without snap it would be 0.74.
                if (b.snap && MathF.Sign(target) != MathF.Sign(s) && s != 0f) s = 0f;
                s = Mathx.MoveTowards(s, target, b.sensitivity * dt);
            }
            smoothed[b.name] = s;
        }
        // Lets a script hold a name that has no binding; the loop above never reaches those.
        foreach (var kv in overrides)
            if (!bindings.ContainsKey(kv.Key)) { raw[kv.Key] = kv.Value; smoothed[kv.Key] = kv.Value; }
    }

    /// <summary>
    /// Gives the unsmoothed target for one binding. A gamepad value other than zero wins over the
    /// keys, and fromKeys tells NewFrame whether to ramp.
    /// </summary>
    static float Evaluate(AxisBinding b, out bool fromKeys)
    {
        fromKeys = false;
        float v = 0f;
        if (b.gamepadAxis is { } axis && current.gamepadConnected)
        {
            float a = current.gamepadAxes[(int)axis];
            // Inversion comes before the half check, so an inverted half axis answers to the
            // negative side: -0.8 becomes 0.8 and counts, while 0.8 becomes -0.8 and is cut to 0.
            if (b.invertGamepadAxis) a = -a;
            if (b.positiveHalfOnly && a < 0f) a = 0f;
            // The dead zone cuts without rescaling: at 0.15, an input of 0.15 gives 0 and 0.16
            // gives 0.16.
            if (MathF.Abs(a) > b.deadZone) v = a;
        }
        // Buttons overwrite the axis value, and a negative button overwrites a positive one.
        foreach (var gb in b.gamepadButtons) if (current.gamepadButtons[(int)gb]) v = 1f;
        foreach (var gb in b.negativeGamepadButtons) if (current.gamepadButtons[(int)gb]) v = -1f;
        if (v != 0f) return v;
        bool pos = false, neg = false;
        foreach (var k in b.positiveKeys) if (current.keys.Contains(k)) pos = true;
        foreach (var k in b.negativeKeys) if (current.keys.Contains(k)) neg = true;
        // Set even when no key is down, so that a value falls back at gravity instead of dropping
        // to 0.
        fromKeys = true;
        // Opposite keys held together cancel to 0.
        return (pos ? 1f : 0f) - (neg ? 1f : 0f);
    }

    public static bool GetKey(KeyCode key) => current.keys.Contains(key);
    public static bool GetKeyDown(KeyCode key) => current.keys.Contains(key) && !previous.keys.Contains(key);
    public static bool GetKeyUp(KeyCode key) => !current.keys.Contains(key) && previous.keys.Contains(key);
    public static bool anyKey => current.keys.Count > 0 || current.mouseButtons.Any(static b => b);
    /// <summary>
    /// Looks at keys only, while anyKey also counts mouse buttons.
    /// </summary>
    public static bool anyKeyDown => current.keys.Any(static k => !previous.keys.Contains(k));

    /// <summary>A named axis, smoothed for keys, -1..1.</summary>
    public static float GetAxis(string name) => smoothed.TryGetValue(name, out var v) ? v : 0f;
    public static float GetAxisRaw(string name) => raw.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>A named button is held when its axis is away from zero.</summary>
    public static bool GetButton(string name) => MathF.Abs(GetAxisRaw(name)) > 0.5f;
    /// <summary>
    /// Held means a magnitude above 0.5, so a trigger at 0.4 is not held and an axis at -1 is. A
    /// name with no previous value counts as not held before.
    /// </summary>
    public static bool GetButtonDown(string name) =>
        GetButton(name) && !(previousRaw.TryGetValue(name, out var p) && MathF.Abs(p) > 0.5f);
    public static bool GetButtonUp(string name) =>
        !GetButton(name) && previousRaw.TryGetValue(name, out var p) && MathF.Abs(p) > 0.5f;

    public static Vector2 mousePosition => current.mousePosition;
    public static bool GetMouseButton(int button) => button is >= 0 and < 3 && current.mouseButtons[button];
    public static bool GetMouseButtonDown(int button) => GetMouseButton(button) && !previous.mouseButtons[button];
    /// <summary>
    /// Checks the range itself, since negating GetMouseButton would let a bad index through to the
    /// array.
    /// </summary>
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && !current.mouseButtons[button] && previous.mouseButtons[button];
    public static float mouseScrollDelta => current.scroll;
    public static string inputString => current.text;
    public static bool gamepadConnected => current.gamepadConnected;

    static readonly string[] noNames = [];
    /// <summary>The names of the connected gamepads (the first one only on the desktop); empty when none is connected.</summary>
    public static string[] GetJoystickNames() =>
        current.gamepadConnected ? [current.gamepadName.Length > 0 ? current.gamepadName : "Gamepad"] : noNames;
    /// <summary>
    /// Reads the device value directly, without dead zone, inversion or overrides.
    /// </summary>
    public static float GetGamepadAxis(GamepadAxis axis) => current.gamepadAxes[(int)axis];
    public static bool GetGamepadButton(GamepadButton b) => current.gamepadButtons[(int)b];
    public static bool GetGamepadButtonDown(GamepadButton b) => current.gamepadButtons[(int)b] && !previous.gamepadButtons[(int)b];
    public static bool GetGamepadButtonUp(GamepadButton b) => !current.gamepadButtons[(int)b] && previous.gamepadButtons[(int)b];

    /// <summary>
    /// Keeps the bindings, which the static constructor applies only once. The frames are replaced
    /// because Clear would leave the mouse position and gamepad connection in place.
    /// </summary>
    internal static void Reset()
    {
        current = new InputFrame();
        previous = new InputFrame();
        smoothed.Clear();
        raw.Clear();
        previousRaw.Clear();
        overrides.Clear();
        Source = null;
    }
}
