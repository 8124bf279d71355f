using System.Diagnostics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The driving display's counters, gear and flooding check in the career scene, all on one call: with steady
/// values (a frame of the drive, nothing to rewrite) and with the money changing on every call (every text
/// that depends on it is rebuilt).
/// </summary>
public static class HudBench
{
    const int Warm = 200, Calls = 3000;

    public static void Run(string folder)
    {
        WeatherBench.LoadCareer(folder, "hud-prefs.txt");
        var steady = Measure(changing: false);
        var changing = Measure(changing: true);
        Console.WriteLine($"hud: driving display duties with steady values median {steady.Median:0.0000} ms, p99 {steady.P99:0.0000} ms, {steady.Bytes:0} bytes per frame; " +
                          $"with the money changing every frame median {changing.Median:0.0000} ms, p99 {changing.P99:0.0000} ms, {changing.Bytes:0} bytes per frame");
        Engine.Reset();
        Prefs.ResetInMemory();
    }

    static (double Median, double P99, double Bytes) Measure(bool changing)
    {
        var w = GameObject.Find("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>();
        if (w == null) return (0, 0, 0);
        GAME.PLAYER_XP = 0.5f;
        for (var i = 0; i < Warm; i++) w.DrivingDisplayDuties();
        var ms = new double[Calls];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Calls; i++)
        {
            if (changing) GAME.PLAYER_MONEY++;
            var t0 = Stopwatch.GetTimestamp();
            w.DrivingDisplayDuties();
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Calls;
        Array.Sort(ms);
        return (ms[Calls / 2], ms[Calls * 99 / 100], bytes);
    }
}
