using System.Diagnostics;

namespace Korda.Desktop.Tests;

/// <summary>The real program, started as a player starts it, under the display.</summary>
public class ProgramTests
{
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
            if (output.Contains("running without a window")) DisplayGate.SkipOrFail("the program found no display: " + output);
            Assert.True(exit == 0, $"exit code {exit}: {output}");
            Assert.True(File.Exists(shot), "no screenshot written: " + output);
            var pic = Picture.Load(shot);
            Assert.Equal((1280, 720), (pic.Width, pic.Height));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Without_a_display_the_program_runs_headless_or_stops_when_one_is_required()
    {
        string dir = Path.Combine(Path.GetTempPath(), "korda-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["KORDA_REQUIRE_DISPLAY"] = null };
            var (exit, output) = RunProgram(noDisplay, "--smoke", "3", "--data", dir);
            Assert.True(exit == 0, $"exit code {exit}: {output}");
            Assert.Contains("running without a window", output);

            noDisplay["KORDA_REQUIRE_DISPLAY"] = "1";
            (exit, output) = RunProgram(noDisplay, "--smoke", "3", "--data", dir);
            Assert.Equal(Korda.Frontends.NoDisplayExitCode, exit);
            Assert.Contains("KORDA_REQUIRE_DISPLAY=1", output);
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}
