using System.Globalization;
using Korda.Platform.Core;

namespace Korda.Platform.Storage;

/// <summary>
/// The store's file on disk (format in <see cref="PrefsFormat"/>). Writes go to a temporary file in
/// the same folder, flushed to disk, then renamed over the old file, so a crash leaves either the old
/// file or the new one. A missing file reads as an empty store; a damaged one is moved aside under a
/// new name, reported once, and reads as an empty store. A file that can be neither read nor moved
/// aside is left alone and never overwritten.
/// </summary>
public sealed class PrefsFile
{
    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>The temporary file a write goes through.</summary>
    public string TempPath => Path + ".tmp";

    /// <summary>Where the last read moved a damaged file, or null.</summary>
    public string? SetAsidePath { get; private set; }

    // set when the last read met a file it could neither read nor move aside
    bool keepOut;

    public PrefsFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
    }

    /// <summary>Loads the file. Never throws for a missing, unreadable or damaged file.</summary>
    public IReadOnlyDictionary<string, PrefValue> Read()
    {
        keepOut = false;
        SetAsidePath = null;
        if (!File.Exists(Path) && !Directory.Exists(Path)) return new Dictionary<string, PrefValue>();

        byte[] bytes;
        try { bytes = File.ReadAllBytes(Path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keepOut = true;
            EngineLog.Info($"prefs: cannot read {Path} ({e.Message}); starting on an empty store and leaving the file untouched");
            return new Dictionary<string, PrefValue>();
        }

        try { return PrefsFormat.Decode(bytes); }
        catch (PrefsFormatException e)
        {
            SetAside(e.Message);
            return new Dictionary<string, PrefValue>();
        }
    }

    /// <summary>Replaces the file with <paramref name="values"/>; throws <see cref="IOException"/> on failure.</summary>
    public void Write(IReadOnlyDictionary<string, PrefValue> values)
    {
        if (keepOut)
            throw new IOException($"{Path} could not be read or set aside, so it is not overwritten");
        byte[] bytes = PrefsFormat.Encode(values);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(TempPath, Path, overwrite: true);
        }
        catch
        {
            try { File.Delete(TempPath); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    void SetAside(string reason)
    {
        string stem = $"{Path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (int n = 1; n <= 1000; n++)
        {
            string target = n == 1 ? stem : $"{stem}-{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(Path, target, overwrite: false);
                SetAsidePath = target;
                EngineLog.Info($"prefs: {Path} is damaged ({reason}); kept it as {target} and started on an empty store");
                return;
            }
            catch (IOException) when (File.Exists(target)) { }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                keepOut = true;
                EngineLog.Info($"prefs: {Path} is damaged ({reason}) and could not be set aside ({e.Message}); starting on an empty store and leaving the file untouched");
                return;
            }
        }
        keepOut = true;
        EngineLog.Info($"prefs: {Path} is damaged ({reason}) and no free name was found to set it aside; starting on an empty store and leaving the file untouched");
    }
}
