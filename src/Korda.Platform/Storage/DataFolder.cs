namespace Korda.Platform.Storage;

/// <summary>Where the store and other saves live: $XDG_DATA_HOME/korda, else ~/.local/share/korda, unless overridden.</summary>
public static class DataFolder
{
    static string? overridePath;

    public static void Override(string? path) => overridePath = string.IsNullOrWhiteSpace(path) ? null : Path.GetFullPath(path);

    public static string Path_ => Resolve();

    public static string Resolve()
    {
        string dir = overridePath ?? DefaultPath();
        Directory.CreateDirectory(dir);
        return dir;
    }

    static string DefaultPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "korda");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "korda");
    }
}
