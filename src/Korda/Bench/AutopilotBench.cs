using System.Diagnostics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The road autopilot's cost per career frame: the summer career with the truck driven east along the main
/// street; its own work each frame timed (median and p99) with the bytes it allocates, and the bytes of the
/// whole driving frames.
/// </summary>
public static class AutopilotBench
{
    const int Settle = 600, Frames = 600, Repeats = 20;

    public static void Run(string folder)
    {
        WorldBench.Start(folder, 0);
        // a new career at the start spot, its story done so that no phone call stops the drive
        Korda.Game.Menu.DefaultProfiles.WriteFirstLaunch(1280, 720);
        Korda.Game.Menu.DefaultProfiles.WriteNewCareer();
        for (int id = 0; id < MISSION_MANAGER.MissionCount; id++) KeyCatalogue.Write(MISSION_MANAGER.MissionKey(id), 1);
        foreach (var key in new[] { "ZADANIE_STADION", "RATE_AFTER_GAME" }) KeyCatalogue.Write(key, 1);
        Prefs.SetInt("START_POSITION", 2);
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
        var drive = RoadAutopilot.Begin("1975,2345");
        for (int i = 0; i < Settle; i++) Engine.Frame(1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++) Engine.Frame(1f / 60f);
        double frameBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;

        var samples = new double[Frames];
        long own = 0;
        for (int i = 0; i < Frames; i++)
        {
            Engine.Frame(1f / 60f);
            long b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            for (int k = 0; k < Repeats; k++) drive.Decide(0f);
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds / Repeats;
            own += GC.GetAllocatedBytesForCurrentThread() - b0;
        }
        Array.Sort(samples);
        var truck = GameObject.Find("KORDA_MAIN")!.GetComponent<Korda.Platform.Vehicle.VehicleController>()!;
        Console.WriteLine($"autopilot: {samples[Frames / 2]:0.0000} ms per career frame, p99 {samples[Frames * 99 / 100]:0.0000} ms (goal < 0.1 ms), " +
                          $"{own / (double)(Frames * Repeats):0} B per frame (goal 0); whole career frames while it drives (the world streaming in round the moving truck) {frameBytes:0} B per frame; " +
                          $"the truck at {truck.speed:0} km/h, drive {(RoadAutopilot.Current == drive ? "under way" : "ended")}");
        Engine.Reset();
    }
}
