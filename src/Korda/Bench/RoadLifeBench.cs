/*
 * Finds what pedestrians and animals add to a frame by measuring the same scene twice: first with
 * only ground and a camera, then with 20 groups and 60 animals placed in it. Measure runs the
 * engine and returns median, p99 and bytes, and Run reports the difference of the two medians
 * beside the whole-frame figures. The empty measurement therefore has to come before anything is
 * spawned. Positions are offsets from one origin, so ground, camera and population move together.
 */
using System.Diagnostics;
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Bench;

/// <summary>
/// The road's people and animals per frame: twenty pedestrian groups (half of them crossing, half waiting and
/// looking up the road) and sixty grazing animals with their clips, whole engine frames on flat ground in the
/// summer map's countryside; median, p99 and bytes allocated per frame.
/// </summary>
public static class RoadLifeBench
{
    const int Groups = 20, Animals = 60;

    public static void Run()
    {
        Engine.Reset();
        Rand.Seed(31);
        MAP_CHANGER.CURRENT_MAP_SNOW = false;
        var origin = new Vector3(1500f, 0f, 900f);
        var ground = new GameObject("GROUND");
        ground.transform.position = origin + new Vector3(0f, -1f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(3000f, 2f, 3000f);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>();
        camera.transform.position = origin + new Vector3(0f, 3f, -20f);
        Time.timeScale = TimeScales.Driving;
        var empty = Measure();

        var paint = new Material("road_life", Color.white);
        for (int g = 0; g < Groups; g++)
        {
            // Five groups to a row, 20 m apart, with rows 25 m apart: group 7 stands at x offset 0
            // and z offset 25.
            var at = origin + new Vector3((g % 5) * 20f - 40f, 0f, (g / 5) * 25f);
            var group = RoadLifeSpawns.Group(at, Vector3.UnitZ, Vector3.UnitX, 3 + g % 3, g, paint).GetComponent<PED_CONTROL>()!;
            // Even indexes walk, which makes 10 of the 20. The flag also tells the loop after the
            // animals whose timer to set.
            if (g % 2 == 0) (group.walk, group.timer) = (true, -1000f);
        }
        for (int a = 0; a < Animals; a++)
        {
            // Ten animals to a row on a 6 m grid that starts 60 m out, while the last row of
            // groups is centred at 75 m: animal 23 gets x offset -12 and z offset 72.
            var at = origin + new Vector3((a % 10) * 6f - 30f, 0f, 60f + (a / 10) * 6f);
            var animal = RoadLifeModels.Animal("COW_" + a, (RoadLifeModels.Beast)(a % 3), paint);
            // Kept inactive while it is positioned and given its collider, clips and idle list, so
            // that all of them are in place when it is activated.
            animal.SetActive(false);
            animal.transform.position = at;
            var box = animal.AddComponent<BoxCollider>();
            (box.isTrigger, box.size) = (true, new Vector3(1.2f, 1.6f, 2.4f));
            RoadLifeClips.Add(animal, RoadLifeClips.Animal, "idle", true);
            animal.AddComponent<WanderBehavior>().wanderIdleAnimationList = ["idle", "graze"];
            animal.SetActive(true);
        }
        // the walkers start crossing a little after the warm-up
        foreach (var group in GameObject.FindObjectsOfType<PED_CONTROL>()) if (group.walk) group.timer = -2f;
        var busy = Measure();
        Console.WriteLine($"road life: {Groups} pedestrian groups and {Animals} animals, median {busy.Median - empty.Median:0.000} ms per frame " +
                          $"(goal <= 0.3 ms; whole frames {busy.Median:0.000} ms, p99 {busy.P99:0.000} ms, {busy.Bytes:0} B per frame, the empty frame {empty.Median:0.000} ms)");
        Engine.Reset();
    }

    /// <summary>
    /// Each call has its own 120 warm-up frames, so the cost of newly added objects settling in
    /// stays out of the samples. Of the 1200 sorted times, index 600 is the median and 1188 the
    /// p99; bytes are a mean over the recorded frames.
    /// </summary>
    static (double Median, double P99, double Bytes) Measure()
    {
        const int warm = 120, runs = 1200;
        var samples = new double[runs];
        long bytes = 0;
        for (int i = 0; i < warm + runs; i++)
        {
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            long a1 = GC.GetAllocatedBytesForCurrentThread();
            if (i < warm) continue;
            samples[i - warm] = ms;
            bytes += a1 - a0;
        }
        Array.Sort(samples);
        return (samples[runs / 2], samples[runs * 99 / 100], bytes / (double)runs);
    }
}
