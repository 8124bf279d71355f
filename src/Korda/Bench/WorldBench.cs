/*
 * Times the career scene and its sector scenes in simulation, and hands the other named parts to
 * their own benchmark classes. Run makes one temporary folder, passes it to each wanted part in
 * turn and deletes it at the end. The parts share the static Engine and Prefs, so Career, IntoTown
 * and Sectors each begin with Start, which resets both and chooses the map, and only then load the
 * scene. From there they drive Engine.Frame by hand at a fixed 1/60 s and print their figures to
 * the console.
 */
using System.Diagnostics;
using Korda.Game.Content;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The world: how long the career scene takes to be ready on each map (built and through its first frame, the
/// ground under the truck solid), the simulation step of the career scene, and how long each sector scene takes
/// to build (built and through the physics step that makes its colliders); then the scene drawn in the window.
/// </summary>
public static class WorldBench
{
    /// <summary>The benchmarks inside this one, by name.</summary>
    public static readonly string[] Parts =
        ["career-scene", "sectors", "into-town", "career-frame", "autopilot", "sky", "weather", "hud", "markers", "career-drawn", "cab-mirror-drawn", "night-drawn", "global-map-drawn"];

    /// <summary>
    /// Asking for "world" turns on every part, while asking for a part's own name turns on that one
    /// alone.
    /// </summary>
    static bool Wanted(string part) => BenchCommand.Wanted("world") || BenchCommand.Wanted(part);

    public static void Run()
    {
        // The process id in the name keeps two benchmarks running at once out of each other's
        // preferences.
        var folder = Path.Combine(Path.GetTempPath(), "korda-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            if (Wanted("career-scene"))
                foreach (var map in new[] { 0, 1 })
                    Career(folder, map);
            if (Wanted("sectors")) Sectors(folder);
            if (Wanted("into-town")) IntoTown(folder);
            if (Wanted("career-frame")) CareerFrameBench.Run(folder);
            if (Wanted("autopilot")) AutopilotBench.Run(folder);
            if (Wanted("sky")) SkyBench.Run(folder);
            if (Wanted("weather")) WeatherBench.Run(folder);
            if (Wanted("hud")) HudBench.Run(folder);
            if (Wanted("markers")) MarkerBench.Run(folder);
            if (Wanted("career-drawn")) WorldDrawBench.Run(folder);
            if (Wanted("cab-mirror-drawn")) WorldDrawBench.RunCabMirror(folder);
            if (Wanted("night-drawn")) WorldDrawBench.RunNight(folder);
            if (Wanted("global-map-drawn")) GlobalMapBench.Run(folder);
        }
        finally
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            // A folder that can't be removed because of an IOException is left behind rather than
            // failing the run; other exceptions still get out.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Leaves the scene unloaded, so a caller can set more preferences first, as IntoTown does, or
    /// start its clock right before the load. Preferences set before this call don't count, because
    /// it resets them and opens the store anew.
    /// </summary>
    internal static void Start(string folder, int map)
    {
        Engine.Reset();
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
        Prefs.SetInt("CURRENT_MAP", map);
        Korda.Game.GameAssembly.RegisterScenes();
    }

    static void Career(string folder, int map)
    {
        Start(folder, map);
        // Started after Start, so the reset and scene registration are not counted. Both readings
        // come from this one clock: built at 1200 ms and ready at 1450 ms would print a first
        // frame of 250 ms.
        var clock = Stopwatch.StartNew();
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
        var built = clock.Elapsed.TotalMilliseconds;
        Engine.Frame(1f / 60f);
        var ready = clock.Elapsed.TotalMilliseconds;
        var name = map == 1 ? "snow" : "summer";
        Console.WriteLine($"career scene ({name} map): ready in {ready / 1000:0.00} s (built {built / 1000:0.00} s, first frame {(ready - built):0} ms; goal <= 3 s), " +
                          $"{Engine.ObjectCount} objects, {PhysicsWorld.bodyCount} bodies, {GC.GetTotalMemory(false) / 1e6:0} MB");

        const int frames = 600;
        var samples = new double[frames];
        // Read after the samples array is made, so the array is not charged to the frames. Only
        // this thread's allocations are counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        var truck = GameObject.Find("KORDA_MAIN")!.transform.position;
        // With 600 sorted samples the median is index 300 and p99 is index 594, which leaves five
        // slower frames above it.
        Console.WriteLine($"career scene ({name} map): frame median {samples[frames / 2]:0.00} ms, p99 {samples[frames * 99 / 100]:0.00} ms, " +
                          $"{allocated / (double)frames:0} bytes allocated per frame; truck at rest at ({truck.X:0.0}, {truck.Y:0.00}, {truck.Z:0.0})");
    }

    /// <summary>
    /// The truck out in the country while the town's sector is released, then at the town's edge: the longest
    /// simulation frame while the volume loads the town in the background.
    /// </summary>
    static void IntoTown(string folder)
    {
        // Map 0 is the summer map, and must match the SummerMap data used below, since Put takes
        // the ground height from it.
        Start(folder, 0);
        Prefs.SetInt("START_POSITION", 1);
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
        for (var i = 0; i < 300; i++)
            Engine.Frame(1f / 60f);
        var truck = GameObject.Find("KORDA_MAIN")!;
        var world = Korda.Game.Content.World.WorldData.For(MapLayout.SummerMap);
        // Sets the truck 0.3 above the surface at that spot and clears its velocity, so motion
        // from the previous place is not carried along.
        void Put(float x, float z)
        {
            truck.transform.SetPositionAndRotation(new System.Numerics.Vector3(x, world.SurfaceHeight(x, z) + 0.3f, z), Rotation.Euler(0, 90f, 0));
            truck.GetComponent<Rigidbody>()!.velocity = System.Numerics.Vector3.Zero;
        }
        Put(1480f, 1523f);
        // Waits at most 3720 frames, 62 s of game time, and stops as soon as the sector is gone.
        // If the limit is reached first, released stays false and the printed line says so.
        for (var i = 0; i < 62 * 60 && SceneManager.IsLoaded("GOROD"); i++)
            Engine.Frame(1f / 60f);
        var released = !SceneManager.IsLoaded("GOROD");
        // what the benchmarks before this one left behind is collected first: the town's own garbage is measured
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Put(1560f, 1526f);
        var worst = 0.0;
        int building = 0, after = 0;
        // Goes on for 30 frames after the town is loaded, so a slow frame just after loading still
        // counts as the longest; 900 frames, 15 s of game time, is the limit. If the town was
        // never released, building stays 0 and the loop ends after 30 frames.
        for (var i = 0; i < 900 && after < 30; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            if (SceneManager.IsLoading("GOROD")) building++;
            else if (SceneManager.IsLoaded("GOROD")) after++;
        }
        Console.WriteLine($"into the town: GOROD {(released ? "released, then" : "never released, still")} built over {building} frames, " +
                          $"longest simulation frame {worst:0.0} ms (goal <= 16)");
    }

    static void Sectors(string folder)
    {
        foreach (var (mapName, map) in new[] { (MapLayout.SummerMap, 0), (MapLayout.SnowMap, 1) })
        {
            Start(folder, map);
            SceneManager.LoadScene("CARRER");
            Engine.EndOfFrame();
            Engine.Frame(1f / 60f);
            var worst = (Name: "", Ms: 0.0);
            var total = 0.0;
            var names = SectorScenes.Of(mapName);
            foreach (var scene in names)
            {
                // A sector the career has already loaded is removed first, so its whole build is
                // timed and its objects are not in the starting count.
                if (SceneManager.IsLoaded(scene))
                {
                    SceneManager.UnloadScene(scene);
                    Engine.EndOfFrame();
                }
                // the bodies still owed to what came before (the career's own ground) are made first: not this sector's
                _ = PhysicsWorld.bodyCount;
                var objects = Engine.ObjectCount;
                // The starting readings are taken before the clock, so taking them adds nothing to
                // the sector's time. A collection of an older generation also counts for the
                // younger ones: a single generation 2 collection prints as 1/1/1.
                var gc0 = GC.CollectionCount(0); var gc1 = GC.CollectionCount(1); var gc2 = GC.CollectionCount(2);
                var jit = System.Runtime.JitInfo.GetCompilationTime(); var bytes = GC.GetAllocatedBytesForCurrentThread();
                var pause = GC.GetTotalPauseDuration();
                var clock = Stopwatch.StartNew();
                SceneManager.LoadSceneAdditive(scene);
                Engine.EndOfFrame();
                _ = PhysicsWorld.bodyCount; // the scene's colliders become bodies
                var ms = clock.Elapsed.TotalMilliseconds;
                total += ms;
                if (ms > worst.Ms)
                    worst = (scene, ms);
                Console.WriteLine($"  sector {scene}: {ms:0.0} ms, {Engine.ObjectCount - objects} objects, " +
                                  $"{(GC.GetAllocatedBytesForCurrentThread() - bytes) / 1e6:0.0} MB allocated, collections of generations 0/1/2: " +
                                  $"{GC.CollectionCount(0) - gc0}/{GC.CollectionCount(1) - gc1}/{GC.CollectionCount(2) - gc2} pausing {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:0.0} ms, " +
                                  $"code compiled meanwhile (every thread) {(System.Runtime.JitInfo.GetCompilationTime() - jit).TotalMilliseconds:0.0} ms");
                // Removed again before the next sector, so the measured sectors don't pile up in
                // the scene.
                SceneManager.UnloadScene(scene);
                Engine.EndOfFrame();
            }
            Console.WriteLine($"sector scenes ({mapName} map): {names.Count}, mean {total / names.Count:0.0} ms, slowest {worst.Name} {worst.Ms:0.0} ms (goal <= 50 ms)");
        }
    }
}
