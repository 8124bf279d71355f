/*
 * Starts the built Korda.dll through the dotnet host with --headless and judges it from outside,
 * by exit code, printed lines and what is left on disk. Start launches the child and hands it over
 * still running; Run builds on it, waits for the end and returns the code with the trimmed lines
 * of both output streams. The test of a killed game uses Start directly, since it needs the child
 * alive. The tests share one temporary folder per instance, created in the constructor and deleted
 * with its contents in Dispose, so a child has to have ended before then.
 */
using System.Diagnostics;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Program;

/// <summary>The built program started as a child process, headless: one game per data folder and its start-up refusals.</summary>
public sealed class ProgramProcessTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so the GUID gives each case a
    /// folder of its own, even when cases or whole runs overlap.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "korda-proc-" + Guid.NewGuid().ToString("N"));

    public ProgramProcessTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// The caller owns the returned process and has to dispose it. Arguments go through
    /// ArgumentList one by one, so a path with spaces reaches the program as one argument without
    /// quoting.
    /// </summary>
    static Process Start(params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Korda.dll");
        Assert.True(File.Exists(dll), $"the program is not next to the tests: {dll}");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        info.ArgumentList.Add("--headless");
        foreach (var a in args) info.ArgumentList.Add(a);
        return Process.Start(info)!;
    }

    static (int exit, string[] lines) Run(params string[] args)
    {
        using var p = Start(args);
        // Both pipes are drained while the child runs. Waiting for the exit first could hang,
        // because a child that fills a pipe blocks until someone reads it.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(60_000))
        {
            p.Kill(true);
            Assert.Fail("the program did not end within a minute");
        }
        p.WaitForExit();
        // Standard output and standard error are joined, so a test that expects a single line also
        // proves that the other stream stayed empty.
        var text = stdout.Result + stderr.Result;
        return (p.ExitCode, text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    string[] Entries(string folder) => Directory.GetFileSystemEntries(folder).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void A_second_game_on_a_held_data_folder_exits_1_with_one_line_naming_it_and_writes_nothing()
    {
        string data = Path.Combine(dir, "data");
        Directory.CreateDirectory(data);
        using var first = DataFolderLock.TryTake(data, out _, out var problem); // this process stands for the running game
        Assert.True(first != null, problem);
        // Listed after the lock is taken, so whatever the lock itself puts in the folder is in
        // both listings and only the child's writes could make a difference.
        var before = Entries(data);

        // The dump and the log are aimed at the parent folder. If the refused run had opened
        // either one, the last check would find more there than "data".
        var (exit, lines) = Run("--data", data, "--smoke", "3", "--dump-prefs", Path.Combine(dir, "store.tsv"), "--log", Path.Combine(dir, "run.log"));

        Assert.Equal(1, exit);
        Assert.Contains(data, Assert.Single(lines));
        Assert.Equal(before, Entries(data));
        Assert.Equal(["data"], Entries(dir));
    }

    [Fact]
    public void A_killed_game_lets_go_of_its_data_folder()
    {
        string data = Path.Combine(dir, "data");
        using var game = Start("--data", data); // runs until it is stopped
        try
        {
            // the store is written by the first launch, after the lock was taken
            var waited = Stopwatch.StartNew();
            // Polls every 50 ms for up to 30 seconds; a child that exits early fails the test at
            // once instead of using up the time.
            while (!File.Exists(Path.Combine(data, DataFolder.PrefsFileName)))
            {
                Assert.False(game.HasExited, "the game ended by itself");
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "the game never wrote its store");
                Thread.Sleep(50);
            }
            Assert.Null(DataFolderLock.TryTake(data, out bool inUse, out _));
            Assert.True(inUse);
        }
        finally
        {
            game.Kill(); // SIGKILL: no handler of the game runs
            // Kill only asks for the end. The lock may be tried again only once the process is
            // really gone.
            game.WaitForExit();
        }

        using var after = DataFolderLock.TryTake(data, out bool stillHeld, out var problem);
        Assert.True(after != null, problem);
        Assert.False(stillHeld);
    }

    [Fact]
    public void Data_pointing_at_a_file_exits_2_with_one_line_and_no_stack_trace()
    {
        string file = Path.Combine(dir, "a-file");
        File.WriteAllText(file, "x");

        var (exit, lines) = Run("--data", file, "--smoke", "3");

        Assert.Equal(2, exit);
        var line = Assert.Single(lines);
        Assert.StartsWith("--data", line);
        Assert.Equal("x", File.ReadAllText(file));
    }

    /// <summary>A benchmark run checks its other options as any run does, before it measures anything.</summary>
    [Theory]
    [InlineData("no scene named 'FOO'", "--scene", "FOO")]
    [InlineData("--log", "--log", "/no/such/folder/x.log")]
    public void A_bench_with_a_bad_option_exits_2_with_one_line(string starts, params string[] args)
    {
        var (exit, lines) = Run(["--bench", .. args]);

        Assert.Equal(2, exit);
        Assert.StartsWith(starts, Assert.Single(lines));
    }
}
