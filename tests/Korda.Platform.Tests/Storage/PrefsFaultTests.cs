/*
 * Tries the store and its folder lock where the file system does not play along: pipes, folders,
 * devices and oversized files in the store's place, leftovers of earlier writes, and a lock
 * already held. MakeOdd builds the obstacle, and EndsSoon runs the open or save under a time
 * limit. After each one the tests look at the log, the file names and the values in memory, since
 * a game must run on even when its store cannot be saved.
 */
using System.Diagnostics;
using Korda.Platform.Storage;

namespace Korda.Platform.Tests.Storage;

/// <summary>The store against odd things in its file's place, leftovers, non-finite values and a second game.</summary>
public sealed class PrefsFaultTests : IDisposable
{
    readonly PrefsSandbox box = new();
    public void Dispose() => box.Dispose();

    // opening a FIFO waits for its other end: the work runs on a thread of its own so a fault cannot hang the tests
    static bool EndsSoon(Action work)
    {
        // Carries an exception over from the worker, where an unhandled one would end the whole
        // test process. It is read only after Join.
        Exception? failure = null;
        // A background thread does not keep the process alive, so work that hangs forever cannot
        // stop the test run from ending.
        var t = new Thread(() => { try { work(); } catch (Exception e) { failure = e; } }) { IsBackground = true };
        t.Start();
        // False after ten seconds means the work is still waiting, which the callers take as a
        // failure.
        bool ended = t.Join(TimeSpan.FromSeconds(10));
        if (failure != null) throw new Exception("the work failed", failure);
        return ended;
    }

    /// <summary>
    /// Runs the mkfifo command, so it needs a Unix system with that tool on the path.
    /// </summary>
    static void MakeFifo(string path) => Process.Start("mkfifo", [path])!.WaitForExit();

    /// <summary>Puts something that is not a store file in <paramref name="path"/>'s place.</summary>
    static void MakeOdd(string kind, string path)
    {
        switch (kind)
        {
            case "fifo": MakeFifo(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            // A link to a device that gives zeros without end, so reading it to the end would
            // never finish.
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "larger than 16 MB":
                // One byte over the limit. Setting the length makes the file large without writing
                // its content.
                using (var fs = File.Create(path)) fs.SetLength(StoreFile.MaxBytes + 1);
                break;
            default: throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("folder")]
    [InlineData("device")]
    [InlineData("larger than 16 MB")]
    public void Something_odd_in_the_stores_place_is_reported_once_and_never_written_over(string kind)
    {
        MakeOdd(kind, box.PrefsPath);
        // Only the large file has a size worth comparing; the other kinds get 0, which is not
        // looked at.
        long size = kind == "larger than 16 MB" ? new FileInfo(box.PrefsPath).Length : 0;

        Assert.True(EndsSoon(box.OpenFresh), "opening the store waited on the file"); // a FIFO is never opened

        Assert.Empty(Prefs.Snapshot());
        var line = Assert.Single(box.Log);
        Assert.Contains(box.PrefsPath, line);
        Prefs.SetInt("money", 5);
        Prefs.Save();
        Assert.True(Prefs.SaveFailing);
        Assert.Equal(5, Prefs.GetInt("money")); // the game runs on
        // The one name left is the obstacle itself: no temporary file and no set-aside copy lies
        // beside it.
        Assert.Equal([DataFolder.PrefsFileName], box.FileNames());
        if (kind == "larger than 16 MB") Assert.Equal(size, new FileInfo(box.PrefsPath).Length);
        if (kind == "folder") Assert.True(Directory.Exists(box.PrefsPath));
        Assert.Empty(StoreFile.SetAside); // nothing was set aside, so the menu has no copy to name
    }

    [Theory]
    [InlineData("prefs.txt.tmp", "fifo")]
    [InlineData("prefs.txt.tmp", "folder")]
    [InlineData("prefs.txt.4242-0123456789abcdef0123456789abcdef.tmp", "file")]
    public void A_leftover_temporary_file_of_any_kind_never_blocks_a_save(string name, string kind)
    {
        string leftover = Path.Combine(box.Dir, name);
        if (kind == "file") File.WriteAllText(leftover, "cut off by a crash");
        else MakeOdd(kind, leftover);
        box.OpenFresh();
        Prefs.SetInt("money", 9);

        // If the save opened the leftover FIFO to write, it would wait for a reader that never
        // comes.
        Assert.True(EndsSoon(Prefs.Save), "the save waited on the leftover");

        Assert.False(Prefs.SaveFailing);
        box.OpenFresh();
        Assert.Equal(9, Prefs.GetInt("money"));
        Assert.Empty(box.Log);
        // a leftover file of ours is cleared away; a folder is not ours to remove
        Assert.Equal(kind == "folder", Directory.Exists(leftover));
        // The save's own temporary file must be gone too; only the planted name is excused, for
        // the folder that stays.
        Assert.DoesNotContain(box.FileNames(), n => n.EndsWith(".tmp") && n != name);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_non_finite_float_keeps_the_stored_value_and_is_reported_once_per_key(float bad)
    {
        box.OpenFresh();
        Prefs.SetFloat("fuel", 0.5f);
        Prefs.Save();

        Prefs.SetFloat("fuel", bad);
        Prefs.SetFloat("fuel", bad);
        // A second key, so two lines in all: the repeat for "fuel" is silent, and this key gets
        // its own.
        Prefs.SetFloat("new key", bad);

        Assert.Equal(0.5f, Prefs.GetFloat("fuel"));
        Assert.False(Prefs.HasKey("new key"));
        Assert.Equal(2, box.Log.Count);
        Assert.Contains("fuel", box.Log[0]);
        // A refused value changes nothing, so there is nothing to save.
        Assert.False(Prefs.IsDirty);
        box.OpenFresh(); // what was saved reads back whole
        Assert.Equal(0.5f, Prefs.GetFloat("fuel"));
        Assert.Equal(2, box.Log.Count);
    }

    [Fact]
    public void The_data_folder_lock_keeps_a_second_holder_out_until_it_is_let_go()
    {
        // There are three outcomes: a holder on success, null with inUse set when another holds
        // the lock, and null with a problem text when the lock cannot be made.
        using (var first = DataFolderLock.TryTake(box.Dir, out bool inUse, out string? problem))
        {
            Assert.True(first != null, problem);
            Assert.False(inUse);
            // Even a second try from the same process is turned away.
            Assert.Null(DataFolderLock.TryTake(box.Dir, out inUse, out problem));
            Assert.True(inUse);
            Assert.Null(problem);
        }
        // The first holder was disposed at the end of its block, which frees the lock. A lock file
        // left in the folder must not count as a running game.
        using var again = DataFolderLock.TryTake(box.Dir, out _, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_in_the_lock_files_place_is_a_problem_not_a_running_game()
    {
        Directory.CreateDirectory(Path.Combine(box.Dir, DataFolderLock.FileName));
        // Telling the two refusals apart matters to the caller, since waiting for another game to
        // close would not help here.
        Assert.Null(DataFolderLock.TryTake(box.Dir, out bool inUse, out string? problem));
        Assert.False(inUse);
        Assert.Contains(DataFolderLock.FileName, problem);
    }
}
