/*
 * Builds a hilly mesh, sets a truck and 40 cars on a 48-point circular loop over it, and times
 * fixed steps after 300 warm-up frames. Height supplies both the mesh and the loop, so the
 * vehicles start close to the surface. For the measured frames a TimedPhysics wrapper replaces
 * Engine.Physics, which lets one frame yield two figures: the inner physics step and the whole
 * frame around it. The real physics object is put back before the engine is reset.
 */
using System.Diagnostics;
using System.Numerics;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Bench;

/// <summary>
/// One fixed step of the truck and 40 four-wheeled AI cars driving a loop on a hilly terrain mesh: the physics
/// world's step alone and the whole step with the vehicles' FixedUpdate, median and 99th percentile, on one core.
/// </summary>
public static class PhysicsBench
{
    public static void Run()
    {
        const int cars = 40, warm = 300, steps = 1500;
        PinToOneCore();
        Engine.Reset();
        var terrain = new GameObject("TERRAIN");
        terrain.AddComponent<MeshCollider>().sharedMesh = Terrain(400f, 2f);

        var loop = new List<Vector3>();
        for (int i = 0; i < 48; i++)
        {
            float a = i * MathF.Tau / 48f;
            var p = new Vector3(150f * MathF.Cos(a), 0f, 150f * MathF.Sin(a));
            loop.Add(p with { Y = Height(p.X, p.Z) });
        }
        var path = WaypointContainer.Create("waypoints1", loop);

        var truck = KordaTruck.Create();
        truck.transform.position = loop[0] + new Vector3(0f, 0.3f, 0f);
        for (int i = 0; i < cars; i++)
        {
            // Integer division spreads the cars so that no two share a loop point: car 5 gets 5 *
            // 48 / 40 = 6 and car 39 gets 46. This holds as long as there are at least as many
            // points as cars.
            int at = i * loop.Count / cars;
            var car = TrafficCar.Create($"CAR{i}", new Color(0.2f + i % 5 * 0.15f, 0.3f, 0.5f));
            var p = loop[at] + new Vector3(0f, 0.3f, 0f);
            var next = loop[(at + 1) % loop.Count];
            // The height difference is left out of the direction, so a car starts level even where
            // the road climbs to the next point.
            car.transform.SetPositionAndRotation(p, Rotation.LookRotation(new Vector3(next.X - p.X, 0f, next.Z - p.Z)));
            var ai = car.AddComponent<VehicleAIDriver>();
            ai.waypointsContainer = path;
            ai.currentWaypoint = (at + 1) % loop.Count;
            ai.maximumSpeed = 50f;
            ai.nextWaypointPassRadius = 8f;
        }
        var truckAi = truck.AddComponent<VehicleAIDriver>();
        truckAi.waypointsContainer = path;
        truckAi.currentWaypoint = 1;

        var physics = Engine.Physics!;
        // A frame exactly one fixed step long is used here and in the measured loop, to keep
        // frames and physics steps in line.
        for (int i = 0; i < warm; i++) Engine.Frame(Time.fixedDeltaTime);

        var world = new double[steps];
        var whole = new double[steps];
        var timed = new TimedPhysics(physics);
        Engine.Physics = timed;
        // Read after the sample arrays and the wrapper exist, so they are not counted. The counter
        // covers this thread only.
        long allocBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(Time.fixedDeltaTime);
            whole[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            world[i] = timed.lastMs;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
        Engine.Physics = physics;
        Array.Sort(world);
        Array.Sort(whole);
        Console.WriteLine($"physics: truck + {cars} AI cars on a {terrain.GetComponent<MeshCollider>()!.sharedMesh!.triangles.Length / 3} triangle terrain, " +
                          $"physics step median {world[steps / 2]:0.000} ms, p99 {world[steps * 99 / 100]:0.000} ms (goal <= 2); " +
                          $"whole fixed step median {whole[steps / 2]:0.000} ms, p99 {whole[steps * 99 / 100]:0.000} ms; " +
                          $"{allocated / (double)steps / 1024:0.0} KiB allocated per step");
        Engine.Reset();
    }

    /// <summary>
    /// The result stays within 4.5 m of zero. The mesh samples it every 2 m and is flat between
    /// samples, so a loop point may lie slightly above or below the triangles; the vehicles' 0.3 m
    /// lift allows for that.
    /// </summary>
    static float Height(float x, float z) => 3f * MathF.Sin(x * 0.02f) * MathF.Cos(z * 0.017f) + 1.5f * MathF.Sin((x + z) * 0.045f);

    /// <summary>A square heightfield of gentle hills, cell by cell.</summary>
    static Mesh Terrain(float size, float cell)
    {
        // For 400 m and 2 m cells n is 200, giving 201 * 201 vertices and 80000 triangles. A size
        // that is not a multiple of the cell is cut down to whole cells.
        int n = (int)(size / cell);
        var verts = new Vector3[(n + 1) * (n + 1)];
        for (int j = 0; j <= n; j++)
        for (int i = 0; i <= n; i++)
        {
            float x = -size / 2 + i * cell, z = -size / 2 + j * cell;
            verts[j * (n + 1) + i] = new Vector3(x, Height(x, z), z);
        }
        var tris = new int[n * n * 6];
        int k = 0;
        for (int j = 0; j < n; j++)
        for (int i = 0; i < n; i++)
        {
            // Rows are n + 1 vertices long, so c is the vertex one row beyond a: with n = 200,
            // cell (0, 1) has a = 201, b = 202, c = 402, d = 403. The order a, c, b and b, c, d
            // makes both cross products point up; reversing it would turn the normals downwards.
            int a = j * (n + 1) + i, b = a + 1, c = a + n + 1, d = c + 1;
            tris[k++] = a; tris[k++] = c; tris[k++] = b;
            tris[k++] = b; tris[k++] = c; tris[k++] = d;
        }
        var mesh = new Mesh { name = "terrain", vertices = verts, triangles = tris };
        mesh.RecalculateNormals();
        return mesh;
    }

    static void PinToOneCore()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows()) return;
        // The mask 1 selects the first logical processor. If the system refuses, the bench goes on
        // unpinned.
        try { Process.GetCurrentProcess().ProcessorAffinity = 1; }
        catch (Exception e) when (e is PlatformNotSupportedException or InvalidOperationException or System.ComponentModel.Win32Exception) { }
    }

    /// <summary>Times the physics world's step inside the frame.</summary>
    sealed class TimedPhysics(IFixedStepSystem inner) : IFixedStepSystem
    {
        /// <summary>
        /// Overwritten by each Step, so it must be read after every frame; it holds the latest
        /// step, not a sum.
        /// </summary>
        public double lastMs;

        public void Step(float dt)
        {
            long t0 = Stopwatch.GetTimestamp();
            inner.Step(dt);
            lastMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }

        public void Reset() => inner.Reset();
    }
}
