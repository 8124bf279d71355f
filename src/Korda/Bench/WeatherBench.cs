using System.Diagnostics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The weather: the career scene's simulation frame in full rain (500 particles, all ten wheel sprays throwing
/// water, the truck at speed) beside the same frame by clear weather, with the bytes allocated per frame.
/// </summary>
public static class WeatherBench
{
    const int Warm = 300, Frames = 3000;

    public static void Run(string folder)
    {
        var clear = Measure(folder, false);
        var rain = Measure(folder, true);
        Console.WriteLine($"weather: career frame by clear weather median {clear.Median:0.000} ms, p99 {clear.P99:0.000} ms, {clear.Bytes:0} bytes per frame; " +
                          $"in full rain with all sprays median {rain.Median:0.000} ms, p99 {rain.P99:0.000} ms, {rain.Bytes:0} bytes per frame");
        Engine.Reset();
        Prefs.ResetInMemory();
    }

    /// <summary>Puts the scene's weather to clear sky for the next minute.</summary>
    public static void Clear()
    {
        if (GameObject.Find("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>() is not { } w) return;
        w.ApplyWeather(0);
        w.WEATHER_TIMER = 59f;
    }

    /// <summary>Puts the scene's weather into rain at full strength with every wheel spray on.</summary>
    public static void FullRain()
    {
        if (GameObject.Find("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>() is not { } w) return;
        w.ApplyWeather(4);
        w.WEATHER_TIMER = 59f;
        if (w.Em1 != null) w.Em1.maxParticles = WEATHER_CONTROL.RainFull;
        w.THUNDER_RND = 0f;
        TRUCK_PHYSICS.CAR_SPEED = 60;
        foreach (var spray in w.WATER_WHEEL) spray.SetActive(true);
    }

    static (double Median, double P99, double Bytes) Measure(string folder, bool rain)
    {
        LoadCareer(folder, "weather-prefs.txt");
        if (rain) FullRain();
        for (var i = 0; i < Warm; i++)
        {
            if (rain) KeepRaining();
            Engine.Frame(1f / 60f);
        }
        var ms = new double[Frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            if (rain) KeepRaining();
            var t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Array.Sort(ms);
        return (ms[Frames / 2], ms[Frames * 99 / 100], bytes);
    }

    /// <summary>A fresh career scene from its own store in the folder, five frames in.</summary>
    public static void LoadCareer(string folder, string prefsFile)
    {
        Engine.Reset();
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(folder, prefsFile)));
        Korda.Game.GameAssembly.RegisterScenes();
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
        for (var i = 0; i < 5; i++) Engine.Frame(1f / 60f);
    }

    /// <summary>The truck stands, so its speed is held for the sprays; the rain's timer is kept from running out.</summary>
    static void KeepRaining()
    {
        TRUCK_PHYSICS.CAR_SPEED = 60;
        if (GameObject.Find("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>() is { } w && w.WEATHER_TIMER < 20f) w.WEATHER_TIMER = 59f;
    }
}
