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
        Console.WriteLine($"career frame: {headless:0.#} bytes allocated per frame (goal 0), headless simulation");

        using var bench = BenchWindow.Open("career frame drawn");
        if (bench == null) return;
        var window = bench.Frontend;
        Start(folder);
        // the career start applies the stored frame pacing; the benchmark runs unpaced
        Application.vSyncCount = 0;
        Application.targetFrameRate = -1;
        Action draw = window.Draw;
        var frame = () =>
        {
            var dt = window.BeginFrame();
            Engine.Frame(dt, draw);
            window.EndFrame();
        };
        // the camera turns round the standing truck until the engine starts: in its first turn pieces at the edge
        // of the view come into sight for the first time (their drawing records and merged cells are made once);
        // from the second turn on the frames only repeat what was seen
        float started = Time.time;
        var firstTurn = Measure(frame);
        var orbit = GameObject.Find("ORBIT_CAMERA")?.GetComponent<Korda.Platform.Vehicle.OrbitCamera>();
        float turn = orbit is { enabled: true } ? 360f / orbit.degreesPerSecond : 0f;
        while (Time.time - started < turn + 1f) frame();
        var drawn = Measure(frame, settle: 0);
        Console.WriteLine($"career frame: {drawn:0.#} bytes allocated per frame (goal 0), drawn in the window " +
                          $"({firstTurn:0} in the start camera's first turn, while pieces come into sight for the first time)");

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

    static double Measure(Action frame, int settle = Settle)
    {
        for (var i = 0; i < settle; i++) frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
