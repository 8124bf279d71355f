using System.Diagnostics;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Sky;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The game clock and the sky on their own: the frame with the sky object alone, split into frames that recompute
/// nothing and frames that recompute the light or the ambient, and the bytes allocated per frame.
/// </summary>
public static class SkyBench
{
    public static void Run(string folder)
    {
        Engine.Reset();
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(folder, "sky-prefs.txt")));
        Time.timeScale = 1.1f;
        var sky = SkyRig.Create(12f, true, 10f, false).GetComponent<SkyCycle>()!;
        for (var i = 0; i < 300; i++) Engine.Frame(1f / 60f);

        const int frames = 6000;
        var quiet = new List<double>(frames);
        var busy = new List<double>(frames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var refreshes = sky.lightRefreshes + sky.ambientRefreshes;
            var t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            var ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            (sky.lightRefreshes + sky.ambientRefreshes == refreshes ? quiet : busy).Add(ms);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        quiet.Sort();
        busy.Sort();
        Console.WriteLine($"clock and sky: frame that recomputes nothing median {quiet[quiet.Count / 2]:0.0000} ms, p99 {quiet[quiet.Count * 99 / 100]:0.0000} ms (goal < 0.1), " +
                          $"recomputing frame median {busy[busy.Count / 2]:0.0000} ms ({busy.Count} of {frames}), {allocated / (double)frames:0} bytes allocated per frame");
        Engine.Reset();
        Prefs.ResetInMemory();
    }
}
