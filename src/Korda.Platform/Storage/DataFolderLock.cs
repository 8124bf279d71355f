namespace Korda.Platform.Storage;

/// <summary>
/// One game per data folder: an exclusive lock on a lock file in the folder, held for the whole run. The
/// system lets go of it when the process ends in any way, a kill included, so a lock file left behind never
/// keeps the next start out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "korda.lock";

    // errors the system gives for a file another process holds locked (Linux and macOS, Windows)
    const int WouldBlock = 11, WouldBlockMac = 35, SharingViolation = 32, LockViolation = 33;

    readonly FileStream stream;

    /// <summary>The lock file's full path.</summary>
    public string Path => stream.Name;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the folder's lock, or returns null with <paramref name="inUse"/> set when another process holds it,
    /// or with <paramref name="problem"/> saying why the lock file could not be opened. Writes nothing but the
    /// lock file, and nothing at all when the lock is held elsewhere.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out bool inUse, out string? problem)
    {
        inUse = false;
        problem = null;
        string path = System.IO.Path.Combine(folder, FileName);
        if (FileKinds.Of(path, out _) is FileKind.Folder or FileKind.Other)
        {
            problem = $"{path} is in the way of the lock file (not a regular file)";
            return null;
        }
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or WouldBlockMac || (e.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            inUse = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the lock file {path} cannot be opened ({e.Message})";
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
