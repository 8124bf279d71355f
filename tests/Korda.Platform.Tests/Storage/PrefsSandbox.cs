using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Platform.Tests.Storage;

/// <summary>A temporary data folder per test, the store reset, and the engine log captured.</summary>
public sealed class PrefsSandbox : IDisposable
{
    public string Dir { get; } = Path.Combine(Path.GetTempPath(), "korda-test-" + Guid.NewGuid().ToString("N"));
    public List<string> Log { get; } = [];
    public string PrefsPath => Path.Combine(Dir, DataFolder.PrefsFileName);

    public PrefsSandbox()
    {
        Directory.CreateDirectory(Dir);
        Prefs.ResetInMemory();
        EngineLog.Log = Log.Add;
    }

    /// <summary>Opens the store on this folder's file, as a fresh process would.</summary>
    public void OpenFresh()
    {
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(PrefsPath));
    }

    public string[] FileNames() =>
        Directory.GetFileSystemEntries(Dir).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        EngineLog.Log = null;
        Prefs.ResetInMemory();
        DataFolder.SetOverride(null);
        Directory.Delete(Dir, recursive: true);
    }
}
