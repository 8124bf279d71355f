namespace Korda.Bench;

/// <summary>
/// `--bench`: prints the frame-time figures of each benchmark. The environment variable KORDA_BENCH picks some
/// of them by name (comma-separated words, each a part of a benchmark's name: "drawn" runs the drawn lines);
/// KORDA_BENCH_SHOTS names a folder where the drawn career lines write a picture of each pose; KORDA_BENCH_POSES
/// picks some of those poses by their number from 1 (comma-separated), to measure one change quickly.
/// </summary>
public static class BenchCommand
{
    static string[]? only;

    /// <summary>The benchmarks by name, in the order they run.</summary>
    static readonly (string Name, Action Run)[] All =
    [
        ("traffic", TrafficBench.Run),
        ("engine-loop", EngineLoopBench.Run),
        ("radio", RadioBench.Run),
        ("internet-radio", InternetRadioBench.Run),
        ("mp3-walk", Mp3WalkBench.Run),
        ("mode-panel", ModePanelBench.Run),
        ("cargo-offer", CargoOfferBench.Run),
        ("police", PoliceBench.Run),
        ("road-life", RoadLifeBench.Run),
        ("road-events", RoadEventBench.Run),
        ("offer-board", OfferBoardBench.Run),
        ("cargo-job", CargoJobBench.Run),
        ("desktop-drawn", DesktopDrawBench.Run),
        ("world", WorldBench.Run),
        ("race-ai", RaceAiBench.Run),
        ("mode-scene", ModeSceneBench.Run),
        ("traffic-run", TrafficRunBench.Run),
        ("racing-drawn", RacingDrawBench.Run),
        ("physics", PhysicsBench.Run),
    ];

    public static int Run()
    {
        var filter = Environment.GetEnvironmentVariable("KORDA_BENCH");
        only = string.IsNullOrWhiteSpace(filter)
            ? null
            : filter.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Console.WriteLine("Korda benchmarks (Release build recommended)" + (only == null ? "" : $", only {string.Join(", ", only)}"));
        foreach (var (name, run) in All)
            if (name == "world" ? WantedIn("world", WorldBench.Parts) : Wanted(name)) run();
        return 0;
    }

    /// <summary>Whether the benchmark of this name (or a group holding it, such as "world") is to run.</summary>
    public static bool Wanted(string name) =>
        only == null || Array.Exists(only, w => name.Contains(w, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether any benchmark inside the group "<paramref name="group"/>" is wanted.</summary>
    public static bool WantedIn(string group, params string[] names) =>
        only == null || Wanted(group) || Array.Exists(names, n => Wanted(n));

    /// <summary>Whether the drawn career line of this number (from 1) is to run.</summary>
    public static bool PoseWanted(int pose) =>
        Environment.GetEnvironmentVariable("KORDA_BENCH_POSES") is not { Length: > 0 } poses ||
        Array.Exists(poses.Split(',', StringSplitOptions.TrimEntries), p => p == pose.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The folder for the drawn lines' pictures, or null.</summary>
    public static string? ShotsFolder => Environment.GetEnvironmentVariable("KORDA_BENCH_SHOTS") is { Length: > 0 } f ? f : null;
}
