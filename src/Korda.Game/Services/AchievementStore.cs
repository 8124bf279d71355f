using System.Globalization;
using System.Text;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Services;

/// <summary>
/// The games service's achievement progress on disk: one file, "achievements.txt", beside the preferences
/// file in the user's data folder, a header line, then a line "id TAB progress" per achievement. It is kept
/// as the store keeps its file (<see cref="StoreFile"/>): written whole through a temporary file, flushed and
/// renamed; a file that cannot be read or holds a line that does not read is set aside under a new name with
/// one line, and the progress starts afresh; something that is not a regular file of at most 16 MB is left
/// alone and never written over. A store without a file keeps the progress in memory only.
/// </summary>
public sealed class AchievementStore
{
    public const string FileName = "achievements.txt";
    const string Header = "# korda achievements 1";
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, double> progress = new(StringComparer.Ordinal);
    bool writeFailing;
    // set when the file could neither be read nor set aside: it is never written over
    bool keepOut;

    /// <summary>The file, or null for a store in memory only.</summary>
    public string? Path { get; }

    /// <summary>Where a damaged file was set aside when the store was opened, or null.</summary>
    public string? SetAsidePath { get; private set; }

    public AchievementStore(string? path)
    {
        Path = path;
        if (path != null) Read(path);
    }

    /// <summary>The progress of an achievement, 0 to 100 (0 when never reported).</summary>
    public double ProgressOf(string id) => progress.TryGetValue(id, out var p) ? p : 0;

    /// <summary>The identifiers at 100, in identifier order.</summary>
    public IReadOnlyList<string> Unlocked => [.. progress.Where(p => p.Value >= 100).Select(p => p.Key).Order(StringComparer.Ordinal)];

    /// <summary>True for an identifier the file can hold: not empty, no tab, line break or other control character.</summary>
    public static bool IsValidId(string id) => id.Length > 0 && !id.StartsWith('#') && !id.Any(char.IsControl);

    /// <summary>Raises an achievement's progress (it never falls) and writes the file when it changed.</summary>
    public void Report(string id, double value)
    {
        if (!IsValidId(id)) return;
        value = Math.Clamp(double.IsNaN(value) ? 0 : value, 0, 100);
        if (value <= ProgressOf(id)) return;
        progress[id] = value;
        Write();
    }

    void Read(string path)
    {
        var read = StoreFile.Read(path);
        switch (read.Outcome)
        {
            case StoreRead.Missing:
                return;
            case StoreRead.NotAFile:
                keepOut = true;
                EngineLog.Info($"achievements: cannot read {path} ({read.Reason}); progress is kept in memory and the file left untouched");
                return;
            case StoreRead.Unreadable:
                SetAside(path, $"it cannot be read: {read.Reason}");
                return;
        }
        var fault = Parse(read.Bytes);
        if (fault != null)
        {
            progress.Clear();
            SetAside(path, fault);
        }
    }

    void SetAside(string path, string reason)
    {
        SetAsidePath = StoreFile.MoveAside(path, "achievements", reason, "started the progress afresh");
        keepOut = SetAsidePath == null;
    }

    /// <summary>Reads the file's lines into the progress; the first fault, or null for a whole file.</summary>
    string? Parse(byte[] bytes)
    {
        string text;
        try { text = Utf8.GetString(bytes); }
        catch (DecoderFallbackException) { return "it is not valid UTF-8"; }
        if (text.Length == 0) return "it is empty";
        if (!text.EndsWith('\n')) return "it is cut short (the last line has no end)";
        var lines = text[..^1].Split('\n');
        if (lines[0] != Header) return "it has no header line";
        for (int i = 1; i < lines.Length; i++)
        {
            var parts = lines[i].Split('\t');
            if (parts.Length != 2 || !IsValidId(parts[0])) return $"line {i + 1} is not ID, PROGRESS";
            if (!double.TryParse(parts[1], NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
                    CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
                return $"line {i + 1} has a progress that is not a number";
            progress[parts[0]] = Math.Clamp(Math.Max(v, ProgressOf(parts[0])), 0, 100);
        }
        return null;
    }

    void Write()
    {
        if (Path == null) return;
        var sb = new StringBuilder().Append(Header).Append('\n');
        foreach (var (id, v) in progress.OrderBy(p => p.Key, StringComparer.Ordinal))
            sb.Append(id).Append('\t').Append(v.ToString("R", CultureInfo.InvariantCulture)).Append('\n');
        try
        {
            if (keepOut) throw new IOException($"{Path} could not be read or set aside, so it is not overwritten");
            StoreFile.Write(Path, Utf8.GetBytes(sb.ToString()));
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailing) EngineLog.Info($"achievements: could not save {Path} ({e.Message}); kept in memory");
            writeFailing = true;
        }
    }
}
