using System.Diagnostics;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// One roadside blast over the loaded summer career world (the truck at its start in town, its sectors built):
/// the sphere query of 2000 m and the pushes it gives, median and p99 over repeated blasts at the truck.
/// </summary>
public static class RoadEventBench
{
    const int Settle = 300, Blasts = 60;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "korda-bench-events-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            WorldBench.Start(folder, 0);
            SceneManager.LoadScene("CARRER");
            Engine.EndOfFrame();
            for (int i = 0; i < Settle; i++) Engine.Frame(1f / 60f);
            var truck = GameObject.Find("KORDA_MAIN")!.transform;
            var samples = new double[Blasts];
            int pushes = 0;
            for (int i = 0; i < Blasts; i++)
            {
                var at = truck.position + new System.Numerics.Vector3(0f, 0f, 30f);
                long t0 = Stopwatch.GetTimestamp();
                pushes = RoadBlast.Push(at);
                samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                Engine.Frame(1f / 60f);
            }
            Array.Sort(samples);
            Console.WriteLine($"road events: explosion query and pushes, median {samples[Blasts / 2]:0.000} ms (goal <= 2 ms; p99 {samples[Blasts * 99 / 100]:0.000} ms, " +
                              $"{pushes} colliders pushed, {PhysicsWorld.bodyCount} bodies in the world)");
        }
        finally
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
