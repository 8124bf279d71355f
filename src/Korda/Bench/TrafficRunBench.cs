using System.Diagnostics;
using System.Numerics;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The traffic run, headless: ten minutes of game time with the throttle held down the highway's median (no car
/// there to stop the truck), the clock and the tank kept up so the run goes on; the simulated frames per second,
/// and the scene's objects and the process's memory sampled every game minute after the first, both of which
/// stay flat as pieces and cars behind are removed.
/// </summary>
public static class TrafficRunBench
{
    const float Minutes = 10f, MedianZ = 1160f;
    /// <summary>A stop for a run whose game time would not advance.</summary>
    const int MaxFrames = 60 * 60 * 12;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "korda-bench-traffic-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
            Korda.Game.GameAssembly.RegisterScenes();
            // a level whose target lies far beyond the ten minutes, so the run never ends by winning
            LevelHandover.Mark(SideMode.Traffic);
            (TRAFFIC_MANAGMENT.ID, TRAFFIC_MANAGMENT.TARGET, TRAFFIC_MANAGMENT.AMOUNT, TRAFFIC_MANAGMENT.SKY_WEATHER) = (0, "DISTANCE", 1_000_000, "CLEAR");
            SceneManager.LoadScene(SideModes.TRAFFIC);
            Engine.Frame(1f / 60f);
            Engine.Frame(1f / 60f);
            var run = GameObject.FindObjectOfType<TRAFFIC_MANAGMENT>()!;
            var truck = run.KORDA!;
            truck.transform.position = new Vector3(truck.transform.position.X, 0.2f, MedianZ);
            run.START();
            for (int i = 0; i < 600 && !run.RunOn; i++) Engine.Frame(1f / 60f);
            var controller = truck.GetComponent<Korda.Platform.Vehicle.VehicleController>()!;
            // the bench drives, not the keyboard
            if (truck.GetComponent<Korda.Platform.Vehicle.VehicleInput>() is { } keys) keys.enabled = false;

            int frames = 0, minObjects = int.MaxValue, maxObjects = 0;
            double minMb = double.MaxValue, maxMb = 0;
            float nextSample = 60f;
            long t0 = Stopwatch.GetTimestamp();
            while (Time.time < Minutes * 60f && frames < MaxFrames)
            {
                controller.gasInput = 1f;
                controller.steerInput = Math.Clamp((truck.transform.position.Z - MedianZ) * 0.3f, -1f, 1f);
                TRAFFIC_MANAGMENT.TIME = 60;
                TRAFFIC_MANAGMENT.BENZIN = 1f;
                // a knock that would end the run is let go: the bench drives on at the run's speed
                if (TRAFFIC_MANAGMENT.END_GAME)
                {
                    (TRAFFIC_MANAGMENT.END_GAME, TRAFFIC_MANAGMENT.STATUSRACE) = (false, 0);
                    Time.timeScale = RunRules.Traffic.DrivingScale;
                    run.UI?.SetActive(true);
                }
                Engine.Frame(1f / 60f);
                frames++;
                if (Time.time < nextSample) continue;
                nextSample += 60f;
                int objects = Engine.ObjectCount;
                double mb = GC.GetTotalMemory(false) / (1024.0 * 1024.0);
                (minObjects, maxObjects) = (Math.Min(minObjects, objects), Math.Max(maxObjects, objects));
                (minMb, maxMb) = (Math.Min(minMb, mb), Math.Max(maxMb, mb));
            }
            double fps = frames / Stopwatch.GetElapsedTime(t0).TotalSeconds;
            Console.WriteLine($"traffic run (10 min scripted): {fps:0} fps (goal 60), objects {minObjects}..{maxObjects}, memory {minMb:0}..{maxMb:0} MB" +
                $" ({TRAFFIC_MANAGMENT.DISTANCE / 1000f:0.0} km driven)");
        }
        finally
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
