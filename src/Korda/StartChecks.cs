using Korda.Platform.Storage;

namespace Korda;

/// <summary>
/// What the program checks before its first scene: the data folder can be made and written and no other game
/// runs on it (its lock is then held for the run), and the folders of the files the run will write
/// (<c>--dump-prefs</c>, <c>--screenshot</c>, <c>--log</c>) exist and can be written. A failure is one line.
/// </summary>
public static class StartChecks
{
    /// <summary>
    /// Null when the run may go on, holding the data folder's lock in <paramref name="held"/>; otherwise the
    /// exit code (2 for a bad option, 1 for a folder another game holds or a data folder that cannot be made),
    /// with its line in <paramref name="error"/>.
    /// </summary>
    public static int? Run(Options options, out DataFolderLock? held, out string? error)
    {
        held = null;
        error = null;
        bool given = options.DataDir != null;
        int badFolder = given ? GameRunner.ExitBadInput : GameRunner.ExitError;
        string what = given ? $"--data {options.DataDir}" : "the data folder";

        string dir;
        try
        {
            DataFolder.SetOverride(options.DataDir);
            if (given && File.Exists(DataFolder.Override)) { error = $"{what}: a file, not a folder"; return badFolder; }
            dir = DataFolder.FullPath;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            error = $"{what}: the folder cannot be made ({e.Message})";
            return badFolder;
        }

        held = DataFolderLock.TryTake(dir, out bool inUse, out string? problem);
        if (held == null)
        {
            error = inUse ? $"Korda already runs on the data folder {dir}; close that game first, or start with another --data DIR"
                : $"{what}: {problem}";
            return inUse ? GameRunner.ExitError : badFolder;
        }

        int code = badFolder;
        string? fault = Writable(dir);
        if (fault != null) error = $"{what}: the folder cannot be written ({fault})";
        else if (OutputFault(options) is { } bad)
        {
            error = bad;
            code = GameRunner.ExitBadInput;
        }
        if (error == null) return null;
        held.Dispose();
        held = null;
        return code;
    }

    /// <summary>
    /// The checks of a benchmark run, which keeps no store: the scene named by <c>--scene</c> exists and the files
    /// the options name can be written. Null when they hold, else the one line why not (exit 2).
    /// </summary>
    public static string? BenchOptions(Options options)
    {
        Korda.Game.GameAssembly.RegisterScenes();
        if (options.Scene is { Length: > 0 } scene && !Korda.Platform.Core.SceneManager.IsRegistered(scene))
            return $"no scene named '{scene}'; scenes: {string.Join(", ", Korda.Platform.Core.SceneManager.RegisteredNames.Order())}";
        if (options.DataDir != null && File.Exists(options.DataDir)) return $"--data {options.DataDir}: a file, not a folder";
        return OutputFault(options);
    }

    /// <summary>The first file named by --dump-prefs, --screenshot or --log that the run could not write, as one line.</summary>
    static string? OutputFault(Options options)
    {
        foreach (var (option, path) in new[] { ("--dump-prefs", options.DumpPrefsPath), ("--screenshot", options.ScreenshotPath), ("--log", options.LogPath) })
        {
            if (path == null) continue;
            if (FileFault(path) is { } fault) return $"{option} {path}: {fault}";
        }
        return null;
    }

    /// <summary>Why the run could not write the file at <paramref name="path"/>, or null when it can.</summary>
    static string? FileFault(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return $"not a usable path ({e.Message})"; }
        string? folder = Path.GetDirectoryName(full);
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return $"the folder {folder} does not exist";
        switch (FileKinds.Of(full, out _))
        {
            case FileKind.Folder: return "a folder, not a file";
            case FileKind.Other: return "not a regular file";
        }
        return Writable(folder) is { } fault ? $"the folder {folder} cannot be written ({fault})" : null;
    }

    /// <summary>Writes and removes a file of its own in the folder; the reason it could not, or null.</summary>
    static string? Writable(string folder)
    {
        string probe = Path.Combine(folder, $".korda-write-check-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
