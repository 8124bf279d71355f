namespace Korda.Platform.Storage;

/// <summary>The store's file on disk. (Format, atomic write and recovery: to be built.)</summary>
public sealed class PrefsFile
{
    public string Path { get; }
    public PrefsFile(string path) { Path = path; }
    public IEnumerable<KeyValuePair<string, PrefValue>> Read() => Array.Empty<KeyValuePair<string, PrefValue>>();
    public void Write(IReadOnlyDictionary<string, PrefValue> values) { }
}
