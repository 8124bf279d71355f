namespace Korda.Game.Radio;

/// <summary>
/// Where the player's own music may come from: the desktop's music folder (on Linux XDG_MUSIC_DIR of
/// user-dirs.dirs, else ~/Music) and the folders below it. "MP3_PATH" holds a folder relative to it; "empty"
/// (written when the player is bought) and a key never written mean no folder is set. A typed path is joined to
/// the root with a separator and resolved with its links; anything that lands outside the root ("../x",
/// "/etc", a link that points out) is refused like a missing folder.
/// </summary>
public static class MusicFolder
{
    /// <summary>The value that says no folder is set.</summary>
    public const string Empty = "empty";

    static string? root;

    /// <summary>The storage root; a test sets its own (null goes back to the desktop's music folder).</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string Root
    {
        get => root ??= Environment.GetFolderPath(Environment.SpecialFolder.MyMusic, Environment.SpecialFolderOption.DoNotVerify);
        set => root = value;
    }

    /// <summary>The root as the path line shows it, with a separator at its end.</summary>
    public static string RootShown => Path.TrimEndingDirectorySeparator(Root) + Path.DirectorySeparatorChar;

    /// <summary>A stored value names a folder ("empty" and "" do not).</summary>
    public static bool Configured(string? stored) => !string.IsNullOrEmpty(stored) && stored != Empty;

    /// <summary>The root joined with the typed text, as the path line shows it (nothing resolved).</summary>
    public static string Shown(string? relative) => RootShown + (relative ?? "").TrimStart('/', '\\');

    /// <summary>
    /// The existing folder <paramref name="relative"/> names below the root, with its links resolved, or null
    /// when it is missing, not a folder, or outside the root.
    /// </summary>
    public static string? Resolve(string? relative)
    {
        if (relative == null || relative.Contains('\0')) return null;
        var realRoot = RealPath(Root);
        if (realRoot == null) return null;
        // joined with a separator: an absolute path typed in stays below the root, and ".." is checked after resolving
        var joined = Path.Join(Root, relative.TrimStart('/', '\\'));
        var real = RealPath(joined);
        if (real == null || !Within(realRoot, real) || !Directory.Exists(real)) return null;
        return real;
    }

    /// <summary>The value to store for a folder <see cref="Resolve"/> gave: its path relative to the root, "." for the root itself.</summary>
    public static string Relative(string resolved)
    {
        var realRoot = RealPath(Root) ?? Path.GetFullPath(Root);
        var rel = Path.GetRelativePath(realRoot, resolved).Replace('\\', '/');
        return rel.Length == 0 ? "." : rel;
    }

    /// <summary>A typed path with its "." and ".." taken out and "/" between its parts; null when it climbs above the root.</summary>
    public static string? Tidy(string? relative)
    {
        var parts = new List<string>();
        foreach (var p in Split(relative ?? ""))
        {
            if (p == ".") continue;
            if (p == "..")
            {
                if (parts.Count == 0) return null;
                parts.RemoveAt(parts.Count - 1);
                continue;
            }
            parts.Add(p);
        }
        return parts.Count == 0 ? "." : string.Join('/', parts);
    }

    static StringComparison Comparison => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary><paramref name="path"/> is <paramref name="rootPath"/> or below it (both resolved).</summary>
    public static bool Within(string rootPath, string path)
    {
        var r = Path.TrimEndingDirectorySeparator(rootPath);
        var p = Path.TrimEndingDirectorySeparator(path);
        if (string.Equals(r, p, Comparison)) return true;
        if (Path.GetPathRoot(r) == r) return p.StartsWith(r, Comparison); // the root is a drive or "/"
        return p.StartsWith(r + Path.DirectorySeparatorChar, Comparison);
    }

    /// <summary>
    /// The absolute path with every "." and ".." and every link on the way resolved, as the file system would
    /// walk it; null when a link cannot be read or links go round more than 40 times. Parts after the first
    /// missing one are kept as written.
    /// </summary>
    public static string? RealPath(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return null; }
        var pathRoot = Path.GetPathRoot(full) ?? "/";
        var pending = new Stack<string>(Split(full[pathRoot.Length..]).Reverse());
        var current = pathRoot;
        int links = 0;
        bool missing = false;
        while (pending.Count > 0)
        {
            var part = pending.Pop();
            if (part == ".") continue;
            if (part == "..")
            {
                current = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(current)) ?? pathRoot;
                continue;
            }
            var next = Path.Join(current, part);
            if (missing) { current = next; continue; }
            FileSystemInfo info = new DirectoryInfo(next);
            string? target;
            try
            {
                if (!info.Exists)
                {
                    info = new FileInfo(next);
                    if (!info.Exists && info.LinkTarget == null) { missing = true; current = next; continue; }
                }
                target = info.LinkTarget;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
            if (target == null) { current = next; continue; }
            if (++links > 40) return null;
            // the link's target in place of the link: from the file system's root, or from the link's own folder
            foreach (var p in Split(target).Reverse()) pending.Push(p);
            if (Path.IsPathRooted(target)) current = Path.GetPathRoot(target) ?? pathRoot;
        }
        return current;
    }

    static IEnumerable<string> Split(string path) =>
        path.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
}
