using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The garbage of a steady career frame: the summer career scene settled (the truck at rest, the start's
/// fades and prompts done), then the bytes its frames allocate, headless and drawn in the window; then a short
/// soak: the resident memory of the drawn career before and after a further run of frames.
/// </summary>
public static class CareerFrameBench
{
    const int Settle = 1200, Frames = 600, SoakFrames = 3600;

    public static void Run(string folder)
    {
        Start(folder);
        var headless = Measure(static () => Engine.Frame(1f / 60f));
        Console.WriteLine($"career frame: {headless:0} bytes allocated per frame (goal 0), headless simulation");

        using var bench = BenchWindow.Open("career frame drawn");
        if (bench == null) return;
        var window = bench.Frontend;
        Start(folder);
        // the career start applies the stored frame pacing; the benchmark runs unpaced
        Application.vSyncCount = 0;
        Application.targetFrameRate = -1;
        Action draw = window.Draw;
        var drawn = Measure(() =>
        {
            var dt = window.BeginFrame();
            Engine.Frame(dt, draw);
            window.EndFrame();
        });
        Console.WriteLine($"career frame: {drawn:0} bytes allocated per frame (goal 0), drawn in the window");

        long before = Resident();
        for (var i = 0; i < SoakFrames; i++)
        {
            var dt = window.BeginFrame();
            Engine.Frame(dt, draw);
            window.EndFrame();
        }
        long after = Resident();
        Console.WriteLine($"career soak: resident memory {before / 1e6:0} MB, then {(after - before) / 1e6:+0.0;-0.0;0.0} MB over " +
                          $"{SoakFrames} more drawn frames (goal: within 5 MB of the size after the start)");
    }

    static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    static void Start(string folder)
    {
        WorldBench.Start(folder, 0);
        Prefs.SetInt("VIEW_DISTANCE", 3); // 400 m, the view distance of the drawing goals
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
    }

    static double Measure(Action frame)
    {
        for (var i = 0; i < Settle; i++) frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
