/*
 * Reads one KEY=VALUE argument into a typed value and later writes it to the store. Parse runs
 * while the command line is read and looks the key up in KeyCatalogue, so an unknown key or a
 * mistyped number stops the program before the game starts. Apply needs the store to be open;
 * GameRunner calls it right after opening.
 */
using System.Globalization;
using Korda.Game.Core;
using Korda.Platform.Storage;

namespace Korda.Script;

/// <summary>A `--pref KEY=VALUE`: the value typed by the key catalogue.</summary>
public sealed record PrefAssignment(string Key, PrefValue Value)
{
    public static PrefAssignment? Parse(string text, out string? error)
    {
        error = null;
        int eq = text.IndexOf('=');
        // Refuses a missing "=" and an empty key. Only the first "=" splits, so "A=B=C" gives key
        // "A" and value "B=C".
        if (eq <= 0)
        {
            error = $"--pref '{text}': expected KEY=VALUE";
            return null;
        }
        string key = text[..eq], raw = text[(eq + 1)..];
        if (!KeyCatalogue.TryFind(key, out var entry))
        {
            error = $"--pref {key}: not a key the game stores";
            return null;
        }
        switch (entry.Type)
        {
            case PrefType.Int:
                if (!int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i))
                { error = $"--pref {key}: '{raw}' is not a whole number (the key holds an int)"; return null; }
                return new(key, PrefValue.Of(i));
            case PrefType.Float:
                // Exponents are allowed, and the finite check stops "1e99", which parses to
                // infinity.
                if (!float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) || !float.IsFinite(f))
                { error = $"--pref {key}: '{raw}' is not a number (the key holds a float; use a point: 0.5)"; return null; }
                return new(key, PrefValue.Of(f));
            default:
                return new(key, PrefValue.Of(raw));
        }
    }

    public void Apply()
    {
        switch (Value.Type)
        {
            case PrefType.Int: Prefs.SetInt(Key, Value.Int); break;
            case PrefType.Float: Prefs.SetFloat(Key, Value.Float); break;
            default: Prefs.SetString(Key, Value.Text); break;
        }
    }
}
