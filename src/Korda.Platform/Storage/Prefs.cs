using Korda.Platform.Core;

namespace Korda.Platform.Storage;

/// <summary>
/// The preferences store: a flat map from text keys to one int, float or text each. A missing key
/// reads as 0, 0.0 or ""; reading a key with the wrong type gives the default. Writes live in memory
/// until <see cref="Save"/> makes them durable.
/// </summary>
public static class Prefs
{
    static readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    static PrefsFile? file;
    static bool dirty;
    static bool saveFailing;
    // keys a non-finite float was refused for (each reported once)
    static readonly HashSet<string> refusedKeys = new(StringComparer.Ordinal);

    /// <summary>The file behind the store, or null for a store that lives in memory only.</summary>
    public static PrefsFile? File => file;

    /// <summary>True while the last save failed (its writes are still in memory only).</summary>
    public static bool SaveFailing => saveFailing;

    /// <summary>True when a write has not yet been saved.</summary>
    public static bool IsDirty => dirty;

    public static int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Type == PrefType.Int ? v.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Type == PrefType.Float ? v.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Type == PrefType.Text ? v.Text : defaultValue;

    public static void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public static void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public static void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? ""));

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static bool TryGet(string key, out PrefValue value) => values.TryGetValue(key, out value);

    public static void DeleteKey(string key) { if (values.Remove(key)) dirty = true; }

    public static void DeleteAll() { if (values.Count > 0) dirty = true; values.Clear(); }

    /// <summary>Every stored key with its value, sorted by key.</summary>
    public static IReadOnlyList<KeyValuePair<string, PrefValue>> Snapshot() =>
        values.OrderBy(p => p.Key, StringComparer.Ordinal).ToList();

    static void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (value.Type == PrefType.Float && !float.IsFinite(value.Float))
        {
            // a NaN or an infinity would break whatever reads the key next; the stored value stays
            if (refusedKeys.Add(key))
                EngineLog.Info($"prefs: {key} was not set to {value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture)}, which is not a finite number; it keeps its stored value");
            return;
        }
        values[key] = value;
        dirty = true;
    }

    /// <summary>
    /// Makes every write durable; writes the file only when something changed since the last save or
    /// open (no-op for a store in memory only). A failed write never throws: it is reported once, the
    /// writes stay in memory and the next call tries again.
    /// </summary>
    public static void Save()
    {
        if (!dirty) return;
        if (file == null) { dirty = false; return; }
        try
        {
            file.Write(values);
            dirty = false;
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!saveFailing) EngineLog.Info($"prefs: could not save {file.Path} ({e.Message}); changes are kept in memory");
            saveFailing = true;
        }
    }

    /// <summary>Binds the store to a file and loads it; a damaged file is set aside (see <see cref="PrefsFile"/>).</summary>
    public static void Open(PrefsFile prefsFile)
    {
        file = prefsFile;
        saveFailing = false;
        values.Clear();
        foreach (var kv in prefsFile.Read()) values[kv.Key] = kv.Value;
        dirty = false;
    }

    /// <summary>Empties the store and unbinds it from any file (tests, and a fresh process).</summary>
    public static void ResetInMemory()
    {
        file = null;
        refusedKeys.Clear();
        StoreFile.ForgetSetAside();
        values.Clear();
        dirty = false;
        saveFailing = false;
    }
}
