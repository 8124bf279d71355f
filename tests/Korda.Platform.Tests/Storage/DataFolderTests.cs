/*
 * Checks how the data folder is chosen and that it is made when asked for. An override wins, then
 * an absolute XDG_DATA_HOME, then the home folder, and with none of them an exception asks for the
 * --data option. The last test changes the process's own environment and the static override, so
 * it puts the variable back in a finally block.
 */
using Korda.Platform.Storage;

namespace Korda.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly PrefsSandbox box = new();
    public void Dispose() => box.Dispose();

    /// <summary>
    /// An empty or relative XDG value counts as not set, so the home folder is used.
    /// </summary>
    [Theory]
    [InlineData("/games/korda-data", "/xdg", "/home/u", "/games/korda-data")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/korda")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/korda")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/korda")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/korda")]
    public void ResolvesOverrideThenXdgThenHome(string? over, string? xdg, string home, string expected)
    {
        // The expected paths are Unix ones, so on Windows nothing is compared.
        if (!OperatingSystem.IsWindows()) Assert.Equal(expected, DataFolder.Resolve(over, xdg, home));
    }

    [Fact]
    public void NoHomeAndNoXdgAsksForDataFolder()
    {
        var e = Assert.Throws<InvalidOperationException>(() => DataFolder.Resolve(null, null, ""));
        Assert.Contains("--data", e.Message);
    }

    [Fact]
    public void OverrideAndXdgFoldersAreCreatedWhenNeeded()
    {
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(box.Dir, "xdg"));
            // Reading the path is enough to create its folder, as the next check shows.
            Assert.Equal(Path.Combine(box.Dir, "xdg", "korda", DataFolder.PrefsFileName), DataFolder.PrefsPath);
            Assert.True(Directory.Exists(Path.Combine(box.Dir, "xdg", "korda")));

            string over = Path.Combine(box.Dir, "given");
            // Given as a relative path, yet kept as a full one, so a later change of working
            // directory cannot move the store.
            DataFolder.SetOverride(Path.GetRelativePath(Environment.CurrentDirectory, over));
            Assert.Equal(over, DataFolder.Override);
            Assert.Equal(over, DataFolder.FullPath);
            Assert.True(Directory.Exists(over));

            DataFolder.SetOverride(null);
            Assert.Equal(Path.Combine(box.Dir, "xdg", "korda"), DataFolder.FullPath);
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved); }
    }
}
