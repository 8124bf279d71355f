/*
 * Turns the text of one scripted-run option into a typed step, or into a one-line error. The parse
 * methods match the whole text against a pattern (WaitLog splits at the last @ instead), convert
 * the captured numbers, and then check names and ranges, so the first stage that fails decides the
 * message. A method returns null exactly when it has set its error, so a caller can test either
 * one. Key names are resolved here, while axis names and drive targets are checked against the
 * game's own lists.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Korda.Platform.Controls;

namespace Korda.Script;

/// <summary>Reads the scripted-run options: HANDLER[(N)][#M]@FRAME, NAME@FRAME[+FRAMES], NAME=VALUE@FRAME[+FRAMES].</summary>
public static partial class ScriptParser
{
    /// <summary>
    /// The argument may be negative but the control number may not: Buy(-2)#3@40 gives h=Buy, n=-2,
    /// i=3, f=40. The order is fixed, so #3 before (-2) does not match.
    /// </summary>
    [GeneratedRegex(@"^(?<h>[A-Za-z_][A-Za-z0-9_]*)(\((?<n>-?\d+)\))?(\#(?<i>\d+))?@(?<f>\d+)$")]
    private static partial Regex ClickForm();

    /// <summary>
    /// Digits may open the name here, unlike a click handler's. Without +FRAMES the d group stays
    /// unmatched, which TryFrames reads as one frame.
    /// </summary>
    [GeneratedRegex(@"^(?<k>[A-Za-z0-9_]+)@(?<f>\d+)(\+(?<d>\d+))?$")]
    private static partial Regex KeyForm();

    /// <summary>
    /// The value takes 1, .5 or -0.25, but neither a bare trailing point (1.) nor an exponent.
    /// </summary>
    [GeneratedRegex(@"^(?<a>[A-Za-z0-9_]+)=(?<v>[-+]?[0-9]*\.?[0-9]+)@(?<f>\d+)(\+(?<d>\d+))?$")]
    private static partial Regex AxisForm();

    public static ClickStep? Click(string text, out string? error)
    {
        error = null;
        var m = ClickForm().Match(text);
        // The pattern bounds no number's size, so a frame too large for an int fails in TryInt and
        // gets the same message as a malformed text.
        if (!m.Success || !TryInt(m.Groups["f"].Value, out int frame))
        {
            error = $"--click '{text}': expected HANDLER@FRAME, HANDLER(N)@FRAME or HANDLER#M@FRAME";
            return null;
        }
        int nth = 1;
        // Without #M the first control is meant. #0 matches the pattern and is turned away here,
        // because counting starts at 1.
        if (m.Groups["i"].Success && (!TryInt(m.Groups["i"].Value, out nth) || nth < 1))
        {
            error = $"--click '{text}': #M counts the controls from 1";
            return null;
        }
        // Stays null without parentheses, so that Handler and Handler(0) remain different steps.
        int? arg = null;
        if (m.Groups["n"].Success)
        {
            if (!TryInt(m.Groups["n"].Value, out int n)) { error = $"--click '{text}': the argument is not a whole number"; return null; }
            arg = n;
        }
        return new ClickStep(frame, m.Groups["h"].Value, arg, nth);
    }

    /// <summary>
    /// The target runs up to the only @ allowed, so it may hold commas or a minus sign:
    /// -12,40@100:60 gives t=-12,40, f=100, k=60.
    /// </summary>
    [GeneratedRegex(@"^(?<t>[^@]+)@(?<f>\d+)(:(?<k>\d+(\.\d+)?))?$")]
    private static partial Regex DriveForm();

    /// <summary>The slowest and fastest cruise a drive takes, km/h.</summary>
    public const float SlowestDrive = 5f, FastestDrive = 150f;

    public static DriveStep? Drive(string text, out string? error)
    {
        error = null;
        var m = DriveForm().Match(text);
        if (!m.Success || !TryInt(m.Groups["f"].Value, out int frame))
        {
            error = $"--drive '{text}': expected TARGET@FRAME or TARGET@FRAME:KMH";
            return null;
        }
        float kmh = Korda.Game.Truck.RoadAutopilot.DefaultSpeed;
        // The default speed stands only when :KMH is absent. Both limits are themselves accepted,
        // so 5 and 150 pass while 4.9 does not.
        if (m.Groups["k"].Success &&
            (!float.TryParse(m.Groups["k"].Value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out kmh) || kmh < SlowestDrive || kmh > FastestDrive))
        {
            error = $"--drive '{text}': the speed must be from {SlowestDrive} to {FastestDrive} km/h";
            return null;
        }
        string target = m.Groups["t"].Value;
        if (!Korda.Game.Truck.DriveTarget.IsName(target))
        {
            error = $"--drive '{text}': '{target}' is no target (a zone or place of the maps by its stored name such as base_1 or fuel_station_1, job, mission, or X,Z)";
            return null;
        }
        return new DriveStep(frame, target, kmh);
    }

    public static WaitLogStep? WaitLog(string text, out string? error)
    {
        error = null;
        // The last @ parts text from frame, so the text may contain others: user@host@30 waits for
        // user@host by frame 30. An @ at index 0 would leave an empty text and is refused.
        int at = text.LastIndexOf('@');
        if (at <= 0 || !int.TryParse(text.AsSpan(at + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int frame))
        {
            error = $"--wait-log '{text}': expected TEXT@FRAME";
            return null;
        }
        return new WaitLogStep(frame, text[..at]);
    }

    public static KeyStep? Key(string text, out string? error)
    {
        error = null;
        var m = KeyForm().Match(text);
        if (!m.Success || !TryInt(m.Groups["f"].Value, out int frame) || !TryFrames(m, out int frames))
        {
            error = $"--key '{text}': expected NAME@FRAME or NAME@FRAME+FRAMES";
            return null;
        }
        string name = m.Groups["k"].Value;
        if (KeyNamed(name) is not { } key)
        {
            error = $"--key '{text}': no key named '{name}' (keys: {string.Join(", ", KeyNames)})";
            return null;
        }
        return new KeyStep(frame, key, frames);
    }

    /// <summary>The short names the README's controls use for keys whose own names are longer.</summary>
    static readonly Dictionary<string, KeyCode> ShortNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Enter"] = KeyCode.Return, ["Esc"] = KeyCode.Escape,
        ["Up"] = KeyCode.UpArrow, ["Down"] = KeyCode.DownArrow, ["Left"] = KeyCode.LeftArrow, ["Right"] = KeyCode.RightArrow,
        ["Shift"] = KeyCode.LeftShift, ["Ctrl"] = KeyCode.LeftControl, ["Alt"] = KeyCode.LeftAlt,
        ["LeftCtrl"] = KeyCode.LeftControl, ["RightCtrl"] = KeyCode.RightControl,
    };

    /// <summary>Every name --key takes: the short names, then the keys' own names.</summary>
    public static readonly IReadOnlyList<string> KeyNames =
        [.. ShortNames.Keys, .. Enum.GetNames<KeyCode>().Where(n => n != nameof(KeyCode.None))];

    /// <summary>The key of a name (either case), or null.</summary>
    public static KeyCode? KeyNamed(string name)
    {
        // Short names are tried first, so they win should a key's own name be spelled the same.
        if (ShortNames.TryGetValue(name, out var shortKey)) return shortKey;
        foreach (var key in Enum.GetValues<KeyCode>())
            if (key != KeyCode.None && string.Equals(key.ToString(), name, StringComparison.OrdinalIgnoreCase)) return key;
        return null;
    }

    public static AxisStep? Axis(string text, out string? error)
    {
        error = null;
        var m = AxisForm().Match(text);
        // A very long run of digits fits the pattern but parses to infinity, which the finite
        // check rejects as a malformed option.
        if (!m.Success || !TryInt(m.Groups["f"].Value, out int frame) || !TryFrames(m, out int frames) ||
            !float.TryParse(m.Groups["v"].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ||
            !float.IsFinite(value))
        {
            error = $"--axis '{text}': expected NAME=VALUE@FRAME or NAME=VALUE@FRAME+FRAMES";
            return null;
        }
        string name = m.Groups["a"].Value;
        // The name is checked before the range, so an option wrong in both reports the name.
        if (!Input.IsBound(name))
        {
            error = $"--axis '{text}': no axis or button named '{name}' (names: {string.Join(", ", Input.Bindings.Select(b => b.name).Order(StringComparer.Ordinal))})";
            return null;
        }
        if (value is < -1f or > 1f)
        {
            error = $"--axis '{text}': the value {m.Groups["v"].Value} is outside -1..1";
            return null;
        }
        return new AxisStep(frame, name, value, frames);
    }

    /// <summary>
    /// Reads the optional +FRAMES. &amp;&amp; binds tighter than ||, so a missing part succeeds
    /// with 1 frame, while +0 or a number too large for an int fails.
    /// </summary>
    static bool TryFrames(Match m, out int frames)
    {
        frames = 1;
        return !m.Groups["d"].Success || TryInt(m.Groups["d"].Value, out frames) && frames > 0;
    }

    /// <summary>
    /// The leading sign is needed for a click's negative argument; the other callers pass digits
    /// only. The invariant culture keeps the result the same on every machine.
    /// </summary>
    static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v);
}
