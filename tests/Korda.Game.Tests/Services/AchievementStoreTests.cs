/*
 * Checks how AchievementStore reads, saves and protects its text file: a header line, then one
 * identifier, a tab and a value per line. Each test writes or blocks the file first, then
 * constructs a store, which reads it at once, and reports progress to make it save. xUnit creates
 * a new instance of the class per test, so each has its own folder and log list. The log hook and
 * the preferences are static and are reset on both sides of a test.
 */
using System.Text;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Services;

public sealed class AchievementStoreTests : IDisposable
{
    /// <summary>
    /// A fresh GUID keeps runs apart, so the checks on the folder's whole contents see nothing from
    /// another test.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "korda-ach-" + Guid.NewGuid().ToString("N"));
    readonly List<string> log = new();
    string FilePath => Path.Combine(dir, AchievementStore.FileName);

    public AchievementStoreTests()
    {
        Directory.CreateDirectory(dir);
        Prefs.ResetInMemory();
        EngineLog.Log = log.Add;
    }

    public void Dispose()
    {
        // The hook is static and would go on writing into this test's list if it were left in
        // place.
        EngineLog.Log = null;
        Prefs.ResetInMemory();
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Lists folders as well as files, in ordinal order, so a leftover temporary or set-aside entry
    /// shows up in the comparison.
    /// </summary>
    string[] Names() => Directory.GetFileSystemEntries(dir).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Several rows hold a good korda.a line beside the bad one, which shows that one bad line
    /// rejects the whole file. NaN is no usable value, 1e400 is beyond the range of a double, and a
    /// third field or a missing header counts as damage, as does an empty file.
    /// </summary>
    [Theory]
    [InlineData("# korda achievements 1\nkorda.a\t100\nnot a line\n")]
    [InlineData("# korda achievements 1\nkorda.a\t100\nkorda.b\t4")]          // cut inside a value
    [InlineData("# korda achievements 1\nkorda.a\t100\nkorda.b\t\n")]         // an empty value
    [InlineData("# korda achievements 1\nkorda.a\tNaN\n")]
    [InlineData("# korda achievements 1\nkorda.a\t1e400\n")]
    [InlineData("# korda achievements 1\nkorda.a\t100\textra\n")]
    [InlineData("korda.a\t100\n")]                                              // no header
    [InlineData("")]
    [InlineData("# korda achievements 1\nkorda.\u00ff\t\u0001\n")]
    public void A_file_with_a_line_that_does_not_read_is_set_aside_whole_and_never_overwritten(string content)
    {
        byte[] damaged = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(FilePath, damaged);

        var store = new AchievementStore(FilePath);

        Assert.Empty(store.Unlocked); // no line of a damaged file is taken, none is skipped silently
        var line = Assert.Single(log);
        Assert.NotNull(store.SetAsidePath);
        Assert.Contains(store.SetAsidePath, line);
        Assert.Equal(damaged, File.ReadAllBytes(store.SetAsidePath));
        Assert.Equal([(FilePath, store.SetAsidePath)], StoreFile.SetAside);

        // The first save after the damage starts a new file beside the set-aside one. Reading it
        // back gives korda.c alone, and neither the save nor the reading adds a log line.
        store.Report("korda.c", 100);
        Assert.Equal(damaged, File.ReadAllBytes(store.SetAsidePath));
        Assert.Equal(new[] { AchievementStore.FileName, Path.GetFileName(store.SetAsidePath) }.Order(StringComparer.Ordinal), Names());
        Assert.Equal(["korda.c"], new AchievementStore(FilePath).Unlocked);
        Assert.Single(log);
    }

    [Fact]
    public void Bytes_that_are_not_utf8_are_damage_too()
    {
        // 0xC3 opens a two-byte UTF-8 sequence, and a newline cannot complete it. The bytes are
        // joined by hand because encoding a string would not produce such a sequence.
        File.WriteAllBytes(FilePath, [.. Encoding.UTF8.GetBytes("# korda achievements 1\nkorda.a\t"), 0xC3, (byte)'\n']);
        var store = new AchievementStore(FilePath);
        Assert.NotNull(store.SetAsidePath);
        Assert.Contains("UTF-8", Assert.Single(log));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_reported_and_never_written_over()
    {
        // A folder under the file's name makes both reading and saving fail. The second report
        // must not log again, and no temporary file may stay behind.
        Directory.CreateDirectory(FilePath);
        var store = new AchievementStore(FilePath);
        store.Report("korda.a", 100);
        store.Report("korda.b", 100);

        Assert.Equal(["korda.a", "korda.b"], store.Unlocked); // kept in memory for this run
        Assert.Equal(2, log.Count); // the folder, then the one failed save
        Assert.True(Directory.Exists(FilePath));
        Assert.Equal([AchievementStore.FileName], Names());
    }

    [Fact]
    public void The_file_is_written_whole_through_a_temporary_file_a_leftover_cannot_block()
    {
        // The leftover is a folder, so it cannot simply be overwritten as a file; the save must
        // still succeed, and the folder must still be there afterwards.
        Directory.CreateDirectory(FilePath + ".tmp");
        var store = new AchievementStore(FilePath);
        store.Report("korda.a", 40);
        store.Report("korda.a", 100);
        // A tab inside the identifier would give the line three fields, and the next start would
        // reject the whole file as damaged.
        store.Report("bad\tid", 100); // an identifier the file could not hold is refused

        Assert.Equal("# korda achievements 1\nkorda.a\t100\n", File.ReadAllText(FilePath));
        Assert.Equal([AchievementStore.FileName, AchievementStore.FileName + ".tmp"], Names());
        Assert.Empty(log);
    }
}
