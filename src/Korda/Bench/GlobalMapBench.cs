using System.Diagnostics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The global map of the summer map in the window (1280 x 720): how long the view takes from the map button to
/// its first drawn frame past the opening's 0.3 s of real time, then, once the view has settled, the frame times
/// while it pans across the whole map from corner to corner. Skipped with a line when there is no display.
/// </summary>
public static class GlobalMapBench
{
    const int Frames = 300;

    public static void Run(string folder)
    {
        using var bench = BenchWindow.Open("global map");
        if (bench == null) return;
        var window = bench.Frontend;
        Engine.Reset();
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
        Prefs.SetInt("CURRENT_MAP", 0);
        Prefs.SetInt("VIEW_DISTANCE", 3);
        Korda.Game.GameAssembly.RegisterScenes();
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
        Application.vSyncCount = 0;
        Application.targetFrameRate = -1;
        for (var i = 0; i < 120; i++) Step(window);

        var map = GameObject.Find("GLOBAL_MAP")!.GetComponent<GLOBAL_MAP>()!;
        var open = Stopwatch.GetTimestamp();
        map.SHOW_MAP();
        while (!GLOBAL_MAP.MAPVIEW && Stopwatch.GetElapsedTime(open).TotalSeconds < 5) Step(window);
        Step(window);
        var ready = Stopwatch.GetElapsedTime(open).TotalSeconds - GLOBAL_MAP.OpeningDelay;

        // the lifted roads and the newly shown coarse ground are merged into the still batches after two seconds
        for (var i = 0; i < 150; i++) Step(window);
        var rig = map.CAMERA!.transform;
        var b = GLOBAL_MAP.Current;
        var ms = new double[Frames];
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++)
        {
            float t = i / (float)(Frames - 1);
            rig.position = new System.Numerics.Vector3(b.MinX + (b.MaxX - b.MinX) * t, GLOBAL_MAP.Height, b.MinZ + (b.MaxZ - b.MinZ) * t);
            var t0 = Stopwatch.GetTimestamp();
            Step(window);
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var fps = Frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
        Array.Sort(ms);
        Console.WriteLine($"global map (summer, panned corner to corner): {fps:0} fps (goal 30, {fps / 30:0.00} of it), median {ms[Frames / 2]:0.00} ms, " +
                          $"p99 {ms[Frames * 99 / 100]:0.00} ms, {window.DrawCalls} draw calls; ready {ready:0.00} s after the opening's wait (goal 0.5)");
        int back = 0;
        Console.WriteLine("  " + DrawnSplit.Measure(() =>
        {
            float t = 1f - back++ / 59f;
            rig.position = new System.Numerics.Vector3(b.MinX + (b.MaxX - b.MinX) * t, GLOBAL_MAP.Height, b.MinZ + (b.MaxZ - b.MinZ) * t);
            Step(window);
        }));
        map.CLOSE_MAP();
    }

    static void Step(DesktopFrontend window)
    {
        var dt = window.BeginFrame();
        Engine.Frame(dt, BenchWindow.DrawOf(window));
        window.EndFrame();
    }
}
