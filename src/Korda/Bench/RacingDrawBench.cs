using System.Diagnostics;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The racing scene drawn in the window at 1280 x 720: course 0 with the player and the three rivals racing
/// from the go, the throttle held. Frame times run from reading the input to showing the frame, vertical sync
/// and frame cap off; also the bytes a steady race frame allocates. Skipped with a line when there is no display.
/// </summary>
public static class RacingDrawBench
{
    const int Warm = 120, Frames = 600;

    public static void Run()
    {
        using var bench = BenchWindow.Open("racing scene drawn");
        if (bench == null) return;
        var window = bench.Frontend;
        var folder = Path.Combine(Path.GetTempPath(), "korda-bench-racing-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
            Korda.Game.GameAssembly.RegisterScenes();
            SceneManager.LoadScene(SideModes.RACING);
            Engine.EndOfFrame();
            Step(window);
            Application.vSyncCount = 0;
            Application.targetFrameRate = -1;
            var run = GameObject.FindObjectOfType<RunController>()!;
            run.START_UI!.SetActive(false);
            for (int i = 0; i < 600 && !run.RunOn; i++) Step(window);
            Korda.Platform.Controls.Input.SetOverride("GAS_JOYSTICK", 1f);
            for (int i = 0; i < Warm; i++) Step(window);
            var ms = new double[Frames];
            long before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            for (int i = 0; i < Frames; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                Step(window);
                ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            var fps = Frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
            long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
            Array.Sort(ms);
            Console.WriteLine($"racing scene drawn (course 0, four trucks): {fps:0} fps (goal 60, {fps / 60:0.00} of it), median {ms[Frames / 2]:0.00} ms, " +
                              $"p99 {ms[Frames * 99 / 100]:0.00} ms, {bytes} bytes allocated per frame (goal 0), {window.DrawCalls} draw calls");
            Console.WriteLine("  " + DrawnSplit.Measure(() => Step(window)));
        }
        finally
        {
            Korda.Platform.Controls.Input.ClearOverride("GAS_JOYSTICK");
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    static void Step(DesktopFrontend window)
    {
        var dt = window.BeginFrame();
        Engine.Frame(dt, BenchWindow.DrawOf(window));
        window.EndFrame();
    }
}
