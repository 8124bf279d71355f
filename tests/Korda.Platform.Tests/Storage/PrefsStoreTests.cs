/*
 * Checks what typed reads of the static preference store return for absent or mistyped keys, and
 * when a save touches the disk. xUnit builds a new instance of the class for each test and
 * disposes it afterwards, so the sandbox resets the shared store on both sides.
 */
using Korda.Platform.Storage;

namespace Korda.Platform.Tests.Storage;

public sealed class PrefsStoreTests : IDisposable
{
    readonly PrefsSandbox box = new();
    public void Dispose() => box.Dispose();

    [Fact]
    public void MissingKeysAndWrongTypesReadAsDefaults()
    {
        Assert.Equal(0, Prefs.GetInt("none"));
        Assert.Equal(0f, Prefs.GetFloat("none"));
        Assert.Equal("", Prefs.GetString("none"));
        Assert.False(Prefs.HasKey("none"));

        Prefs.SetInt("money", 500);
        Prefs.SetFloat("fuel", 0.75f);
        Prefs.SetString("name", "Иван");
        // Reads do not convert: 500 stored as an int gives 0f and "" through the other getters.
        Assert.Equal((0f, ""), (Prefs.GetFloat("money"), Prefs.GetString("money")));
        Assert.Equal((0, ""), (Prefs.GetInt("fuel"), Prefs.GetString("fuel")));
        Assert.Equal((0, 0f), (Prefs.GetInt("name"), Prefs.GetFloat("name")));

        Prefs.SetFloat("money", 2.5f); // a key holds one value: the last write decides its type
        Assert.Equal((0, 2.5f), (Prefs.GetInt("money"), Prefs.GetFloat("money")));
    }

    [Fact]
    public void SaveWritesOnlyWhenSomethingChanged()
    {
        box.OpenFresh();
        Prefs.Save();
        Assert.False(File.Exists(box.PrefsPath)); // nothing changed since the open

        Prefs.SetInt("level", 3);
        Assert.True(Prefs.IsDirty);
        Prefs.Save();
        Assert.True(File.Exists(box.PrefsPath));
        Assert.False(Prefs.IsDirty);

        // Removing the file exposes a needless write: neither a clean store nor deleting an
        // unknown key may bring it back.
        File.Delete(box.PrefsPath);
        Prefs.Save();
        Prefs.DeleteKey("never-set");
        Prefs.Save();
        Assert.False(File.Exists(box.PrefsPath));

        box.OpenFresh();
        Prefs.Save();
        Assert.False(File.Exists(box.PrefsPath));
        Assert.Empty(box.Log);
    }
}
