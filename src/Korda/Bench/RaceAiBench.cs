using System.Diagnostics;
using System.Numerics;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Vehicle;

namespace Korda.Bench;

/// <summary>
/// The race drivers: one path query on a 5000-triangle surface; three stadium rivals lapping the fixture course
/// headless, with the drivers' frame step (Navigation) and physics step timed per rival, and the bytes the
/// steady frames allocate.
/// </summary>
public static class RaceAiBench
{
    /// <summary>A race driver whose frame and physics steps are timed.</summary>
    sealed class TimedDriver : RACE_AI_DRIVER
    {
        public double frameUs, stepUs;
        public long bytes;

        protected override void Update() => frameUs += Timed(base.Update);

        protected override void FixedUpdate() => stepUs += Timed(base.FixedUpdate);

        /// <summary>Runs a step: its time in microseconds, its allocations added to <see cref="bytes"/>.</summary>
        double Timed(Action step)
        {
            long b0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            step();
            double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - b0;
            return us;
        }
    }

    public static void Run()
    {
        PathQuery();
        Loop();
    }

    static void PathQuery()
    {
        Engine.Reset();
        // a winding road 5 km long: 2500 stretches of 2 m, two triangles each
        var line = new List<Vector3>();
        for (int i = 0; i <= 2500; i++)
        {
            float t = i * 2f;
            line.Add(new Vector3(t * 0.8f, 2f * MathF.Sin(t * 0.01f), 60f * MathF.Sin(t / 90f) + 25f * MathF.Sin(t / 31f)));
        }
        NavRibbon.Build(line, 5f, false, out var roadVerts, out var roadTris);
        var road = NavSurface.Build(new GameObject("ROAD"), roadVerts, roadTris);
        var rand = new Random(7);
        var (roadMedian, roadP99, roadBytes) = Queries(road, () => line[rand.Next(line.Count)], 1.5f);

        // a 200 x 200 m yard of 4 m squares with blocks standing about, and the same yard split by walls with one
        // gap each, alternating sides, so the search goes through nearly every triangle
        var yard = Yard(static (i, j) => i % 5 == 2 && j % 5 == 2 || (i * 7 + j * 13) % 17 == 0);
        var (yardMedian, yardP99, yardBytes) = Queries(yard, () => new Vector3(rand.NextSingle() * 200f, 0f, rand.NextSingle() * 200f), 1.5f);
        var maze = Yard(static (i, j) => (j % 10 == 5 && i % 25 != (j / 10 % 2 == 0 ? 23 : 1)) || (i == 25 && j % 10 < 3));
        bool top = false;
        var (mazeMedian, mazeP99, _) = Queries(maze, () =>
        {
            top = !top;
            return new Vector3(rand.NextSingle() * 200f, 0f, top ? 180f + rand.NextSingle() * 20f : rand.NextSingle() * 20f);
        }, 1.5f);

        Console.WriteLine($"race AI: path query on a {road.triangleCount}-triangle surface, median {roadMedian:0.000} ms (goal < 0.2), " +
                          $"p99 {roadP99:0.000} ms, {roadBytes:0} bytes allocated per query (end to end of a 5 km winding road); " +
                          $"across a {yard.triangleCount}-triangle yard with blocks median {yardMedian:0.000} ms, p99 {yardP99:0.000} ms, {yardBytes:0} bytes; " +
                          $"through a {maze.triangleCount}-triangle walled maze median {mazeMedian:0.000} ms, p99 {mazeP99:0.000} ms");
        Engine.Reset();
    }

    /// <summary>A 200 x 200 m yard of 4 m squares on gentle swells; a blocked square is the top of a 3 m block, not joined to the yard.</summary>
    static NavSurface Yard(Func<int, int, bool> blocked)
    {
        const int n = 50;
        var verts = new List<Vector3>();
        var tris = new List<int>();
        static float Height(float x, float z) => 0.5f * MathF.Sin(x * 0.075f) * MathF.Cos(z * 0.05f);
        for (int j = 0; j < n; j++)
        for (int i = 0; i < n; i++)
        {
            bool block = blocked(i, j);
            int b = verts.Count;
            foreach (var (dx, dz) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
            {
                float x = (i + dx) * 4f, z = (j + dz) * 4f;
                verts.Add(new Vector3(x, Height(x, z) + (block ? 3f : 0f), z));
            }
            tris.AddRange([b, b + 2, b + 1, b + 1, b + 2, b + 3]);
        }
        return NavSurface.Build(new GameObject("YARD"), verts, tris);
    }

    /// <summary>Searches and string-pulls paths between pairs of points: median and p99 in ms, bytes allocated per query.</summary>
    static (double median, double p99, double bytes) Queries(NavSurface surface, Func<Vector3> point, float reach)
    {
        var corridor = new List<int>(8192);
        var corners = new List<Vector3>(4096);
        const int queries = 400;
        var ms = new List<double>(queries);
        long allocated = 0;
        // a second of queries first, so the measured ones run fully compiled code
        var warming = Stopwatch.StartNew();
        while (ms.Count < queries)
        {
            bool measure = warming.ElapsedMilliseconds >= 1000;
            if (!surface.Locate(point(), 4f, reach, out int a, out var from) || !surface.Locate(point(), 4f, reach, out int b, out var to)) continue;
            long b0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            corners.Clear();
            surface.FindCorridor(a, from, b, to, corridor);
            surface.PullString(corridor, 0, from, to, corners);
            double t = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (!measure) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - b0;
            ms.Add(t);
        }
        ms.Sort();
        return (ms[ms.Count / 2], ms[ms.Count * 99 / 100], allocated / (double)ms.Count);
    }

    static void Loop()
    {
        Engine.Reset();
        Rand.Seed(1);
        var course = RaceFixtureCourse.Build();
        RACING_TRACK_CONTROL.START_NOW = true;
        RACING_MANAGMENT.mesto_current = 1;
        var colours = new[] { new Color(0.8f, 0.2f, 0.1f), new Color(0.1f, 0.5f, 0.8f), new Color(0.9f, 0.8f, 0.1f) };
        var rivals = new TimedDriver[3];
        var controllers = new VehicleController[3];
        for (int i = 0; i < 3; i++)
        {
            rivals[i] = course.AddRival<TimedDriver>(i, colours[i], true, true);
            controllers[i] = rivals[i].GetComponent<VehicleController>()!;
        }

        const int maxFrames = 30000, warm = 120;
        var laps = new int[3];
        var last = new int[3];
        float worst = 0f, top = 0f;
        var frameUs = new List<double>(maxFrames * 3);
        var stepUs = new List<double>(maxFrames * 3);
        long allocated = 0;
        int frames = 0, counted = 0;
        while (laps.Min() < 3 && frames < maxFrames)
        {
            foreach (var r in rivals)
            {
                r.frameUs = r.stepUs = 0;
                r.bytes = 0;
            }
            Engine.Frame(1f / 60f);
            frames++;
            long used = 0;
            foreach (var r in rivals) used += r.bytes;
            for (int i = 0; i < 3; i++)
            {
                var r = rivals[i];
                if (r.currentWaypoint == 0 && last[i] == RaceFixtureCourse.WaypointCount - 1) laps[i]++;
                last[i] = r.currentWaypoint;
                top = MathF.Max(top, controllers[i].speed);
                if (frames <= warm) continue;
                worst = MathF.Max(worst, course.OffRoad(r.transform.position));
                frameUs.Add(r.frameUs);
                stepUs.Add(r.stepUs);
            }
            if (frames > warm)
            {
                allocated += used;
                counted++;
            }
        }
        frameUs.Sort();
        stepUs.Sort();
        double Median(List<double> v) => v.Count > 0 ? v[v.Count / 2] : 0;
        double P99(List<double> v) => v.Count > 0 ? v[v.Count * 99 / 100] : 0;
        Console.WriteLine($"race AI: Navigation median {Median(frameUs):0.0} us per rival and frame (goal < 20), p99 {P99(frameUs):0.0} us; " +
                          $"physics steps median {Median(stepUs):0.0} us, p99 {P99(stepUs):0.0} us per rival and frame; " +
                          $"the drivers allocate {allocated / (double)Math.Max(1, counted):0} bytes per frame (goal 0)");
        Console.WriteLine($"race AI: 3 rivals, fixture loop: laps {laps[0]}/{laps[1]}/{laps[2]}, worst {worst:0.00} m off the ribbon, " +
                          $"top speed {top:0} km/h ({frames / 60f:0} s of racing)");
        Engine.Reset();
    }
}
