using System.Globalization;
using Korda.Platform.Core;

namespace Korda.Platform.Storage;

/// <summary>How reading a kept file ended.</summary>
public enum StoreRead { Read, Missing, NotAFile, Unreadable }

/// <summary>What reading a kept file gave: its bytes when read, else why not.</summary>
public readonly record struct StoreReadResult(StoreRead Outcome, byte[] Bytes, string Reason);

/// <summary>
/// The discipline every file the game keeps in its data folder follows (the store, the achievements file):
/// it is read only when it is a regular file of at most <see cref="MaxBytes"/>; it is written whole to a
/// temporary file of this write's own, flushed to disk and renamed over the old one; and a damaged one is set
/// aside under a new name, never overwritten. Files set aside since the store was opened are listed for the
/// menu's notice.
/// </summary>
public static class StoreFile
{
    /// <summary>The largest file read; anything bigger is no file of ours.</summary>
    public const long MaxBytes = 16L * 1024 * 1024;

    static readonly List<(string File, string KeptAs)> setAside = new();

    /// <summary>The files set aside (each with the name it is kept under) and not yet shown to the player.</summary>
    public static IReadOnlyList<(string File, string KeptAs)> SetAside => setAside;

    /// <summary>Hands over the files set aside so far and forgets them (the menu shows them once).</summary>
    public static IReadOnlyList<(string File, string KeptAs)> TakeSetAside()
    {
        var taken = setAside.ToArray();
        setAside.Clear();
        return taken;
    }

    internal static void ForgetSetAside() => setAside.Clear();

    /// <summary>Reads a whole file; never throws, never blocks on a FIFO or a device in the file's place.</summary>
    public static StoreReadResult Read(string path)
    {
        var kind = FileKinds.Of(path, out long size);
        switch (kind)
        {
            case FileKind.Missing: return new(StoreRead.Missing, [], "");
            case FileKind.Folder: return new(StoreRead.NotAFile, [], "it is a folder");
            case FileKind.Other: return new(StoreRead.NotAFile, [], "it is not a regular file");
        }
        if (size > MaxBytes) return new(StoreRead.NotAFile, [], TooBig);
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int n;
            while ((n = fs.Read(chunk, 0, chunk.Length)) > 0)
            {
                buffer.Write(chunk, 0, n);
                if (buffer.Length > MaxBytes) return new(StoreRead.NotAFile, [], TooBig);
            }
            return new(StoreRead.Read, buffer.ToArray(), "");
        }
        catch (FileNotFoundException) { return new(StoreRead.Missing, [], ""); }
        catch (DirectoryNotFoundException) { return new(StoreRead.Missing, [], ""); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(StoreRead.Unreadable, [], e.Message);
        }
    }

    const string TooBig = "it is larger than 16 MB";

    /// <summary>
    /// Replaces the file with <paramref name="bytes"/> through a temporary file of this write's own (so no
    /// leftover, whatever it is, and no other process's write is in the way); throws on failure.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string dir = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(dir);
        string temp = $"{path}.{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}-{Guid.NewGuid():N}.tmp";
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
        RemoveLeftovers(path);
    }

    // temporary files a killed write left behind (one game per data folder, so none is in use); a folder of
    // that name is not ours and stays
    static void RemoveLeftovers(string path)
    {
        try
        {
            string dir = Path.GetDirectoryName(path)!, name = Path.GetFileName(path);
            foreach (var leftover in Directory.EnumerateFiles(dir, name + ".*tmp"))
            {
                string rest = Path.GetFileName(leftover)[name.Length..];
                if (rest == ".tmp" || rest.EndsWith(".tmp", StringComparison.Ordinal) && rest.Count(c => c == '.') == 2)
                    File.Delete(leftover);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Moves a damaged file aside under a new name beside it and reports it in one line; returns the new name,
    /// or null (also reported) when it could not be moved: the caller then leaves the file alone.
    /// </summary>
    public static string? MoveAside(string path, string what, string reason, string startsAs)
    {
        string stem = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (int n = 1; n <= 1000; n++)
        {
            string target = n == 1 ? stem : $"{stem}-{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                setAside.Add((path, target));
                EngineLog.Info($"{what}: {path} is damaged ({reason}); kept it as {target} and {startsAs}");
                return target;
            }
            catch (IOException) when (File.Exists(target)) { }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Info($"{what}: {path} is damaged ({reason}) and could not be set aside ({e.Message}); {startsAs} and leaving the file untouched");
                return null;
            }
        }
        EngineLog.Info($"{what}: {path} is damaged ({reason}) and no free name was found to set it aside; {startsAs} and leaving the file untouched");
        return null;
    }
}
