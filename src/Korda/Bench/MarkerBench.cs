using System.Diagnostics;
using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The markers' edge arrows in the career scene: the driving screen's boxes read from the interface's layout
/// (once a frame) and ten arrows placed round the screen's edge clear of them.
/// </summary>
public static class MarkerBench
{
    const int Warm = 100, Frames = 2000, Arrows = 10;

    public static void Run(string folder)
    {
        WeatherBench.LoadCareer(folder, "marker-prefs.txt");
        var inset = new Vector2(0.06f * 1280f, 0.06f * 720f);
        var ms = new double[Frames];
        long before = 0;
        int boxes = 0;
        for (int i = -Warm; i < Frames; i++)
        {
            if (i == 0) before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            var keepOff = MarkerKeepOut.Gather();
            for (int a = 0; a < Arrows; a++)
            {
                float angle = (i + a * 36) * 0.0174533f;
                MarkerKeepOut.Place(new Vector2(640f + MathF.Cos(angle) * 2000f, 360f + MathF.Sin(angle) * 2000f), 1280f, 720f, inset, keepOff);
            }
            if (i >= 0) ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            boxes = keepOff.Count;
        }
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Array.Sort(ms);
        Console.WriteLine($"marker arrows: {boxes} boxes of the driving screen, {Arrows} arrows placed, median {ms[Frames / 2]:0.0000} ms, " +
                          $"p99 {ms[Frames * 99 / 100]:0.0000} ms, {bytes:0} bytes per frame");
        Engine.Reset();
        Prefs.ResetInMemory();
    }
}
