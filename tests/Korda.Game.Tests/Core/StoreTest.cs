using Korda.Game.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

/// <summary>
/// Base of the tests that use the store and the game's records: each test starts on an empty store,
/// and every static field of the game that a test changes is put back afterwards.
/// </summary>
public abstract class StoreTest : IDisposable
{
    protected StoreTest()
    {
        Prefs.ResetInMemory();
        StaticRecords.Restore(typeof(GAME).Assembly);
    }

    public void Dispose()
    {
        StaticRecords.Restore(typeof(GAME).Assembly);
        Prefs.ResetInMemory();
        GC.SuppressFinalize(this);
    }

    /// <summary>The store's contents, key by key.</summary>
    protected static Dictionary<string, PrefValue> Store() => Prefs.Snapshot().ToDictionary(p => p.Key, p => p.Value);

    /// <summary>The keys whose value differs between two store contents (added, changed or removed).</summary>
    protected static SortedSet<string> Changed(Dictionary<string, PrefValue> before, Dictionary<string, PrefValue> after) =>
        new(before.Keys.Union(after.Keys).Where(k => !before.TryGetValue(k, out var b) || !after.TryGetValue(k, out var a) || a != b),
            StringComparer.Ordinal);
}
