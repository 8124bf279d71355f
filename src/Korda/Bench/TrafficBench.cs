using System.Diagnostics;
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The road traffic's cost: the career scene at the fixed start spot with the truck at rest, without traffic, then
/// with seven traffic cars from the nearest road spawn points, then with those and a patrol car chasing the truck,
/// then seven cars on a highway far from the start, then forty waypoint cars on one path; one spawn (a point's template copied into the world). Each traffic run is
/// driven once unmeasured first, so the ground the cars reach is solid already and the measured frames are steady
/// ones; the physics step's share of each frame is timed apart.
/// </summary>
public static class TrafficBench
{
    const int Warm = 60, Frames = 300;
    /// <summary>Cars start this near the truck, so none drives out of the 360 m range while measured.</summary>
    const float Near = 300f;
    /// <summary>The far run stands this far from the start spot's traffic, its cars this near the truck.</summary>
    const float FarFromHub = 900f, FarNear = 250f;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "korda-traffic-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Engine.Reset();
            // the spawn points' log lines would run into the figures
            EngineLog.Log = _ => { };
            Prefs.ResetInMemory();
            Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
            Prefs.SetInt("START_POSITION", 1);
            Prefs.SetInt("ZADANIE_0", 1);
            Rand.Seed(24);
            Korda.Game.GameAssembly.RegisterScenes();
            SceneManager.LoadScene(Korda.Game.Scenes.GameScenes.CARRER);
            Engine.EndOfFrame();
            for (int i = 0; i < 300; i++) Engine.Frame(1f / 60f);
            var timed = new TimedPhysics(Engine.Physics!);
            Engine.Physics = timed;
            var truck = GameObject.Find(GAME.PLAYER_NAME)!;
            var at = truck.transform.position;
            var none = Measure(timed);

            var points = GameObject.Find(MapObjects.CAR_TRAFFIC_SUMMER)!.GetComponentsInChildren<AICAR_POINT>()
                .Where(p => !p.offraod && Vector3.Distance(p.transform.position, at) < Near)
                .OrderBy(p => Vector3.Distance(p.transform.position, at)).Take(TrafficCount.Most).ToArray();
            // the patrol template is hidden: take it from a police point
            var template = GameObject.FindObjectsOfType<DPS_PREFAB>().First(p => p.IS_DPS).PREFAB!;
            var spawns = new List<double>();

            Traffic(points, null, spawns, timed);
            spawns.Clear();
            var (cars, carsAlive) = Traffic(points, null, spawns, timed);
            var (traffic, alive) = Traffic(points, template, spawns, timed);
            spawns.Sort();

            // seven cars far from the start spot: the truck at rest on the road where most road points lie near
            // each other, more than 900 m from where the start spot's traffic gathers
            var hub = TrafficLanes.Hub(WorldData.For(MapLayout.SummerMap).Layout);
            var road = GameObject.Find(MapObjects.CAR_TRAFFIC_SUMMER)!.GetComponentsInChildren<AICAR_POINT>().Where(p => !p.offraod).ToArray();
            var spot = road.Where(p => Vector2.Distance(new Vector2(p.transform.position.X, p.transform.position.Z), hub) > FarFromHub)
                .OrderByDescending(p => road.Count(q => Vector3.Distance(q.transform.position, p.transform.position) < FarNear)).First();
            var body = truck.GetComponent<Korda.Platform.Physics.Rigidbody>()!;
            truck.transform.SetPositionAndRotation(spot.transform.position + new Vector3(0f, 1f, 0f), spot.transform.rotation);
            body.velocity = Vector3.Zero;
            // past the minute after which the start spot's sector is unloaded, so only the traffic is measured
            for (int i = 0; i < 3600; i++) Engine.Frame(1f / 60f);
            at = truck.transform.position;
            // not the point the truck stands at: its car would be put onto the truck
            var farPoints = road.Where(p => Vector3.Distance(p.transform.position, at) is > 30f and < FarNear)
                .OrderBy(p => Vector3.Distance(p.transform.position, at)).Take(TrafficCount.Most).ToArray();
            var farSpawns = new List<double>();
            Traffic(farPoints, null, farSpawns, timed);
            var (farCars, farAlive) = Traffic(farPoints, null, farSpawns, timed);

            // forty cars two waypoints apart on one path, the truck beside its middle (the count held full, so no
            // spawn point the truck lands in adds a car of its own)
            DAMAGE_SYSTEM.CARS_TRAFFIC = TrafficCount.Most;
            var car1 = points[0].CAR1!;
            var path = GameObject.Find("waypoints1")!.transform;
            var middle = path.GetChild(path.childCount / 4).position;
            truck.transform.position = middle + new Vector3(0f, 1f, 12f);
            for (int i = 0; i < 40; i++)
            {
                int k = 3 + i * 2;
                var w = path.GetChild(k - 1);
                var next = path.GetChild(k);
                var car = EngineObject.Instantiate(car1, w.position + new Vector3(0f, 0.3f, 0f), Rotation.LookRotation(next.position - w.position));
                car.GetComponent<AI_Traffic_Car_PRO>()!.currentWaypoint = k + 1;
                car.SetActive(true);
            }
            for (int i = 0; i < Warm; i++) Engine.Frame(1f / 60f);
            var forty = Measure(timed);
            int fortyAlive = GameObject.FindObjectsOfType<AI_Traffic_Car_PRO>().Length;
            Engine.Physics = timed.Inner;

            Console.WriteLine($"traffic: the career frame without traffic {none.Median:0.00} ms, p99 {none.P99:0.00} ms, {none.Bytes:0} B per frame; " +
                              $"with seven cars ({carsAlive} alive) {cars.Median:0.00} ms, p99 {cars.P99:0.00} ms (physics {cars.Physics:0.00} ms), {cars.Bytes:0} B per frame; " +
                              $"with seven cars ({alive} alive) and a chasing patrol {traffic.Median:0.00} ms, p99 {traffic.P99:0.00} ms (physics {traffic.Physics:0.00} ms), {traffic.Bytes:0} B per frame " +
                              $"(adds {traffic.Median - none.Median:0.00} ms median, {traffic.Bytes - none.Bytes:0} B; goals <= 2 ms median, <= 4 ms p99, no allocation); " +
                              $"with seven cars ({farAlive} alive) {Vector2.Distance(new Vector2(at.X, at.Z), hub):0} m from the start spot {farCars.Median:0.00} ms, p99 {farCars.P99:0.00} ms (physics {farCars.Physics:0.00} ms), {farCars.Bytes:0} B per frame; " +
                              $"a spawn {spawns[spawns.Count / 2]:0.00} ms, at most {spawns[^1]:0.00} ms (goal <= 1 ms); " +
                              $"forty waypoint cars ({fortyAlive} alive) on one path {forty.Median:0.00} ms, p99 {forty.P99:0.00} ms (physics {forty.Physics:0.00} ms), {forty.Bytes:0} B per frame");
        }
        finally
        {
            EngineLog.Log = null;
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Spawns a car at each point (timing each spawn), with <paramref name="patrol"/> a patrol chasing the truck, runs
    /// on and measures; then takes them all away again.
    /// </summary>
    static (Sample Frame, int Alive) Traffic(AICAR_POINT[] points, GameObject? patrol, List<double> spawns, TimedPhysics timed)
    {
        var truck = GameObject.Find(GAME.PLAYER_NAME)!.transform.position;
        foreach (var p in points)
        {
            var t0 = Stopwatch.GetTimestamp();
            p.PlaceCar();
            spawns.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            p.CREATE_CAR = false;
        }
        GameObject? chaser = null;
        if (patrol != null)
        {
            chaser = EngineObject.Instantiate(patrol, truck + new Vector3(30f, 0f, 30f), Quaternion.Identity);
            chaser.SetActive(true);
            DPS_PATRUL.CHASE = true;
        }
        for (int i = 0; i < Warm; i++) Engine.Frame(1f / 60f);
        var sample = Measure(timed);
        int alive = GameObject.FindObjectsOfType<AI_CAR_OFFON>().Length;
        DPS_PATRUL.CHASE = false;
        if (chaser != null) EngineObject.Destroy(chaser);
        foreach (var c in GameObject.FindObjectsOfType<AI_CAR_OFFON>()) EngineObject.Destroy(c.gameObject);
        Engine.Frame(1f / 60f);
        return (sample, alive);
    }

    readonly record struct Sample(double Median, double P99, double Physics, double Bytes);

    static Sample Measure(TimedPhysics timed)
    {
        var samples = new double[Frames];
        var physics = new double[Frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
        {
            timed.Ms = 0;
            var t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            physics[i] = timed.Ms;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Array.Sort(samples);
        Array.Sort(physics);
        return new Sample(samples[Frames / 2], samples[Frames * 99 / 100], physics[Frames / 2], bytes);
    }

    /// <summary>Adds up the physics steps' time within a frame.</summary>
    sealed class TimedPhysics(IFixedStepSystem inner) : IFixedStepSystem
    {
        public readonly IFixedStepSystem Inner = inner;
        public double Ms;

        public void Step(float dt)
        {
            long t0 = Stopwatch.GetTimestamp();
            Inner.Step(dt);
            Ms += Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }

        public void Reset() => Inner.Reset();
    }
}
