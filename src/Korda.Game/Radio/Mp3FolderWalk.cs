using System.Diagnostics;

namespace Korda.Game.Radio;

/// <summary>Why a folder walk stopped before its end.</summary>
public enum WalkStop { None, Depth, Tracks, Time }

/// <summary>The tracks a folder walk found: file names and full paths in the same order, and where it stopped short.</summary>
public sealed record WalkResult(string Folder, List<string> Names, List<string> Paths, WalkStop Stopped, int Unreadable)
{
    public int Count => Names.Count;
}

/// <summary>
/// The walk of a music folder: the folder's own ".mp3" files first in name order, then each sub-folder the same
/// way in name order (depth first). It runs on a worker thread without recursion: links to folders are passed by
/// (no loops, nothing outside the chosen folder), a sub-folder that cannot be read is left out alone, and the walk
/// stops at 16 levels below the folder, at 5000 tracks or after 5 s, saying which. The game picks the result up
/// in a frame once it is done.
/// </summary>
public static class Mp3FolderWalk
{
    public const int MaxDepth = 16, MaxTracks = 5000;
    public static readonly TimeSpan MaxTime = TimeSpan.FromSeconds(5);

    static readonly StringComparer NameOrder = StringComparer.OrdinalIgnoreCase;

    /// <summary>Starts the walk of <paramref name="folder"/> on a worker thread.</summary>
    public static Task<WalkResult> Start(string folder) => Task.Run(() => Walk(folder));

    /// <summary>Walks <paramref name="folder"/> on the calling thread; <paramref name="list"/> stands in for the file system's listing of a folder.</summary>
    public static WalkResult Walk(string folder, int maxTracks = MaxTracks, TimeSpan? maxTime = null, Func<DirectoryInfo, IEnumerable<FileSystemInfo>>? list = null)
    {
        var clock = Stopwatch.StartNew();
        var limit = maxTime ?? MaxTime;
        var names = new List<string>();
        var paths = new List<string>();
        var stop = WalkStop.None;
        int unreadable = 0;
        var pending = new Stack<(string dir, int depth)>();
        pending.Push((folder, 0));
        while (pending.Count > 0)
        {
            if (clock.Elapsed > limit) { stop = WalkStop.Time; break; }
            var (dir, depth) = pending.Pop();
            List<FileInfo> files;
            List<DirectoryInfo> subs;
            try
            {
                var here = new DirectoryInfo(dir);
                files = [];
                subs = [];
                foreach (var entry in list?.Invoke(here) ?? here.EnumerateFileSystemInfos())
                {
                    if (entry.Name.StartsWith('.')) continue; // hidden
                    if (entry is DirectoryInfo d)
                    {
                        if (d.LinkTarget == null) subs.Add(d);
                    }
                    else if (entry is FileInfo f && f.Extension.Equals(".mp3", StringComparison.OrdinalIgnoreCase)) files.Add(f);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
            {
                unreadable++;
                continue;
            }
            files.Sort((a, b) => Compare(a.Name, b.Name));
            foreach (var f in files)
            {
                if (names.Count >= maxTracks) { stop = WalkStop.Tracks; break; }
                names.Add(f.Name);
                paths.Add(f.FullName);
            }
            if (stop == WalkStop.Tracks) break;
            if (subs.Count == 0) continue;
            if (depth >= MaxDepth) { stop = WalkStop.Depth; continue; }
            subs.Sort((a, b) => Compare(b.Name, a.Name)); // pushed last to first, so taken first to last
            foreach (var s in subs) pending.Push((s.FullName, depth + 1));
        }
        return new WalkResult(folder, names, paths, stop, unreadable);
    }

    static int Compare(string a, string b)
    {
        int c = NameOrder.Compare(a, b);
        return c != 0 ? c : string.CompareOrdinal(a, b);
    }
}
