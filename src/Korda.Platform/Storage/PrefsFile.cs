using Korda.Platform.Core;

namespace Korda.Platform.Storage;

/// <summary>
/// The store's file on disk (format in <see cref="PrefsFormat"/>), kept the way <see cref="StoreFile"/>
/// keeps every file: written whole through a temporary file of its own and renamed, so a crash leaves either
/// the old file or the new one. A missing file reads as an empty store; a damaged one is moved aside under a
/// new name, reported once, and reads as an empty store. Something that is not a regular file of at most
/// 16 MB, or a file that can be neither read nor moved aside, is left alone and never overwritten.
/// </summary>
public sealed class PrefsFile
{
    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>Where the last read moved a damaged file, or null.</summary>
    public string? SetAsidePath { get; private set; }

    // set when the last read met something it could neither read nor move aside
    bool keepOut;

    public PrefsFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
    }

    /// <summary>Loads the file. Never throws for a missing, unreadable, odd or damaged file.</summary>
    public IReadOnlyDictionary<string, PrefValue> Read()
    {
        keepOut = false;
        SetAsidePath = null;
        var read = StoreFile.Read(Path);
        switch (read.Outcome)
        {
            case StoreRead.Missing:
                return new Dictionary<string, PrefValue>();
            case StoreRead.NotAFile:
            case StoreRead.Unreadable:
                keepOut = true;
                EngineLog.Info($"prefs: cannot read {Path} ({read.Reason}); starting on an empty store and leaving it untouched");
                return new Dictionary<string, PrefValue>();
        }

        try { return PrefsFormat.Decode(read.Bytes); }
        catch (PrefsFormatException e)
        {
            SetAsidePath = StoreFile.MoveAside(Path, "prefs", e.Message, "started on an empty store");
            keepOut = SetAsidePath == null;
            return new Dictionary<string, PrefValue>();
        }
    }

    /// <summary>Replaces the file with <paramref name="values"/>; throws <see cref="IOException"/> on failure.</summary>
    public void Write(IReadOnlyDictionary<string, PrefValue> values)
    {
        if (keepOut)
            throw new IOException($"{Path} could not be read or set aside, so it is not overwritten");
        StoreFile.Write(Path, PrefsFormat.Encode(values));
    }
}
