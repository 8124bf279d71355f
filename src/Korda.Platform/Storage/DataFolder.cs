namespace Korda.Platform.Storage;

/// <summary>
/// The user's data folder, where the preferences file lives: the folder given with the program's
/// <c>--data DIR</c>, else <c>$XDG_DATA_HOME/korda</c>, else <c>~/.local/share/korda</c>.
/// </summary>
public static class DataFolder
{
    /// <summary>The preferences file's name inside the data folder.</summary>
    public const string PrefsFileName = "prefs.txt";

    const string AppFolder = "korda";
    static string? overrideDir;

    /// <summary>The folder given with <c>--data DIR</c>, as a full path, or null.</summary>
    public static string? Override => overrideDir;

    /// <summary>Uses <paramref name="dir"/> as the data folder (the program's <c>--data DIR</c>); null or empty clears it.</summary>
    public static void SetOverride(string? dir) =>
        overrideDir = string.IsNullOrWhiteSpace(dir) ? null : Path.GetFullPath(dir);

    /// <summary>The data folder as a full path; created when missing.</summary>
    public static string FullPath
    {
        get
        {
            var dir = Resolve(overrideDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
                Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
            Directory.CreateDirectory(dir);
            return dir;
        }
    }

    /// <summary>The preferences file's full path; its folder is created when missing.</summary>
    public static string PrefsPath => Path.Combine(FullPath, PrefsFileName);

    /// <summary>
    /// Picks the folder without touching the disk. A relative <c>XDG_DATA_HOME</c> is not valid and is
    /// ignored, as the base-directory convention requires.
    /// </summary>
    internal static string Resolve(string? overrideDir, string? xdgDataHome, string? home)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return Path.GetFullPath(overrideDir);
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome))
            return Path.Combine(xdgDataHome, AppFolder);
        if (string.IsNullOrEmpty(home) || !Path.IsPathFullyQualified(home))
            throw new InvalidOperationException(
                "No home folder and no XDG_DATA_HOME to keep the game's data in; start the game with --data DIR.");
        return Path.Combine(home, ".local", "share", AppFolder);
    }
}
