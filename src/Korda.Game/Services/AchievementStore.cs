using System.Globalization;
using System.Text;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>
/// The games service's achievement progress on disk: one file, "achievements.txt", beside the preferences
/// file in the user's data folder, a line "id TAB progress" per achievement, written to a temporary file and
/// renamed. Lines that do not read are skipped; a store without a file keeps the progress in memory only.
/// </summary>
public sealed class AchievementStore
{
    public const string FileName = "achievements.txt";
    const string Header = "# korda achievements 1";

    readonly Dictionary<string, double> progress = new(StringComparer.Ordinal);
    bool writeFailing;

    /// <summary>The file, or null for a store in memory only.</summary>
    public string? Path { get; }

    public AchievementStore(string? path)
    {
        Path = path;
        if (path != null) Read(path);
    }

    /// <summary>The progress of an achievement, 0 to 100 (0 when never reported).</summary>
    public double ProgressOf(string id) => progress.TryGetValue(id, out var p) ? p : 0;

    /// <summary>The identifiers at 100, in identifier order.</summary>
    public IReadOnlyList<string> Unlocked => [.. progress.Where(p => p.Value >= 100).Select(p => p.Key).Order(StringComparer.Ordinal)];

    /// <summary>Raises an achievement's progress (it never falls) and writes the file when it changed.</summary>
    public void Report(string id, double value)
    {
        value = Math.Clamp(double.IsNaN(value) ? 0 : value, 0, 100);
        if (value <= ProgressOf(id)) return;
        progress[id] = value;
        Write();
    }

    void Read(string path)
    {
        string[] lines;
        try
        {
            if (!File.Exists(path)) return;
            lines = File.ReadAllLines(path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"achievements: could not read {path} ({e.Message})");
            return;
        }
        foreach (var line in lines)
        {
            var parts = line.Split('\t');
            if (parts.Length != 2 || parts[0].Length == 0 || line.StartsWith('#')) continue;
            if (!double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v)) continue;
            progress[parts[0]] = Math.Clamp(Math.Max(v, ProgressOf(parts[0])), 0, 100);
        }
    }

    void Write()
    {
        if (Path == null) return;
        var sb = new StringBuilder().Append(Header).Append('\n');
        foreach (var (id, v) in progress.OrderBy(p => p.Key, StringComparer.Ordinal))
            sb.Append(id).Append('\t').Append(v.ToString("R", CultureInfo.InvariantCulture)).Append('\n');
        string temp = Path + ".tmp";
        try
        {
            File.WriteAllText(temp, sb.ToString(), new UTF8Encoding(false));
            File.Move(temp, Path, overwrite: true);
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailing) EngineLog.Info($"achievements: could not save {Path} ({e.Message}); kept in memory");
            writeFailing = true;
        }
    }
}
