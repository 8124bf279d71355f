/*
 * Runs the built Korda.dll in child processes through dotnet and judges it from outside, by its
 * exit code, its printed text and the files it leaves. RunProgram serves the runs that end by
 * themselves, while the SIGTERM test starts its process by hand because it must signal it midway.
 * Each test names a fresh temp folder, points --data at or into it and deletes it in a finally
 * block, so no run sees another's saved data.
 */
using System.Diagnostics;

namespace Korda.Desktop.Tests;

/// <summary>The real program, started as a player starts it, under the display.</summary>
public class ProgramTests
{
    /// <summary>
    /// The child inherits the test's own environment with env laid over it, and a null value
    /// removes that variable. The returned text is all of stdout followed by all of stderr, so it
    /// does not show how the two interleaved.
    /// </summary>
    static (int exit, string output) RunProgram(IDictionary<string, string?> env, params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Korda.dll");
        Assert.True(File.Exists(dll), $"the program is not next to the tests: {dll}");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in env)
        {
            if (v == null) info.Environment.Remove(k);
            else info.Environment[k] = v;
        }
        using var p = Process.Start(info)!;
        // Both pipes are drained while the program runs: a child that fills an unread pipe blocks
        // on its next write, and the wait below would then time out.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            p.Kill(true);
            Assert.Fail("the program did not end within two minutes");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    [SkippableFact]
    public void A_smoke_run_of_the_program_exits_cleanly_and_writes_a_picture_of_the_menu()
    {
        DisplayGate.RequireDisplayVariable();
        string dir = Path.Combine(Path.GetTempPath(), "korda-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            string shot = Path.Combine(dir, "menu.png");
            var (exit, output) = RunProgram(new Dictionary<string, string?>(),
                "--smoke", "30", "--screenshot", shot, "--data", Path.Combine(dir, "data"));
            // A smoke run without a display also exits with 0, so this check comes before the
            // picture checks and reports the missing display instead of a missing screenshot.
            if (output.Contains("running without a window")) DisplayGate.SkipOrFail("the program found no display: " + output);
            Assert.True(exit == 0, $"exit code {exit}: {output}");
            Assert.True(File.Exists(shot), "no screenshot written: " + output);
            var pic = Picture.Load(shot);
            Assert.Equal((1280, 720), (pic.Width, pic.Height));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Without_a_display_a_smoke_run_goes_headless_and_a_players_run_stops_with_one_line()
    {
        string dir = Path.Combine(Path.GetTempPath(), "korda-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The nulls make RunProgram drop these variables even where the test run itself has a
            // display or demands one.
            var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["KORDA_REQUIRE_DISPLAY"] = null };
            var (exit, output) = RunProgram(noDisplay, "--smoke", "3", "--data", dir);
            Assert.True(exit == 0, $"exit code {exit}: {output}");
            Assert.Contains("running without a window", output);

            // a player's run with no display says so in one line instead of running on without a window
            (exit, output) = RunProgram(noDisplay, "--data", dir);
            Assert.Equal(1, exit);
            // Single() fails if the two streams together hold more than one line. Only the text
            // before " (" is compared, so a detail in brackets may follow the fixed message.
            Assert.Equal(Korda.Frontends.NoDisplayLine, output.Trim().Split('\n').Single().Split(" (")[0]);

            noDisplay["KORDA_REQUIRE_DISPLAY"] = "1";
            (exit, output) = RunProgram(noDisplay, "--smoke", "3", "--data", dir);
            Assert.Equal(Korda.Frontends.NoDisplayExitCode, exit);
            Assert.Contains("KORDA_REQUIRE_DISPLAY=1", output);
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }

    [Fact]
    public async Task SIGTERM_and_the_end_of_a_smoke_run_keep_the_career_with_the_quit_save()
    {
        string dir = Path.Combine(Path.GetTempPath(), "korda-term-" + Guid.NewGuid().ToString("N"));
        try
        {
            // the career's first frame writes no career keys: the quit save is what stores DTP_ALL
            var (exit, output) = RunProgram(new Dictionary<string, string?>(), "--headless", "--scene", "CARRER", "--smoke", "5",
                "--data", Path.Combine(dir, "smoke"));
            Assert.True(exit == 0, $"exit code {exit}: {output}");
            // The tab ends the key, so a longer key that merely begins with DTP_ALL does not
            // match.
            Assert.Contains(File.ReadAllLines(Path.Combine(dir, "smoke", "prefs.txt")), l => l.StartsWith("DTP_ALL\t"));

            string dll = Path.Combine(AppContext.BaseDirectory, "Korda.dll");
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { dll, "--headless", "--scene", "CARRER", "--data", Path.Combine(dir, "term") }) info.ArgumentList.Add(a);
            using var p = Process.Start(info)!;
            var errors = p.StandardError.ReadToEndAsync();
            // The program gets eight seconds to start and reach the career. The check after it
            // keeps an early exit from passing as an answer to the signal.
            await Task.Delay(8000);
            if (p.HasExited) Assert.Fail("the program ended by itself: " + await errors);
            // Process.Kill sends SIGKILL on Unix, which a program cannot catch and so could not
            // save on; the kill command sends SIGTERM instead.
            using (var kill = Process.Start("kill", ["-TERM", p.Id.ToString()])) kill.WaitForExit();
            if (!p.WaitForExit(60_000))
            {
                p.Kill(true);
                Assert.Fail("SIGTERM did not end the program");
            }
            Assert.True(p.ExitCode == 0, $"exit code {p.ExitCode}: {await errors}");
            Assert.Contains(File.ReadAllLines(Path.Combine(dir, "term", "prefs.txt")), l => l.StartsWith("DTP_ALL\t"));
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}
