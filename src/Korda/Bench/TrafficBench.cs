using System.Diagnostics;
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The road traffic's cost: the career scene at the fixed start spot without traffic, then with seven traffic
/// cars from the nearest spawn points and a patrol car chasing the truck, then forty waypoint cars on one path;
/// one spawn (copying a point's template into the world).
/// </summary>
public static class TrafficBench
{
    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "korda-traffic-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
            Prefs.SetInt("START_POSITION", 1);
            Prefs.SetInt("ZADANIE_0", 1);
            Korda.Game.GameAssembly.RegisterScenes();
            SceneManager.LoadScene(Korda.Game.Scenes.GameScenes.CARRER);
            Engine.EndOfFrame();
            for (int i = 0; i < 300; i++) Engine.Frame(1f / 60f);
            var truck = GameObject.Find(GAME.PLAYER_NAME)!.transform.position;
            var none = Measure();

            var points = GameObject.Find(MapObjects.CAR_TRAFFIC_SUMMER)!.GetComponentsInChildren<AICAR_POINT>()
                .Where(p => !p.offraod).OrderBy(p => Vector3.Distance(p.transform.position, truck)).Take(TrafficCount.Most).ToArray();
            double spawn = 0;
            foreach (var p in points)
            {
                var t0 = Stopwatch.GetTimestamp();
                var car = EngineObject.Instantiate(p.CAR1!, p.transform.position, p.transform.rotation);
                car.SetActive(true);
                spawn = Math.Max(spawn, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                car.GetComponent<AI_CAR_OFFON>()!.counted = true;
                TrafficCount.Add();
            }
            for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
            var cars = Measure();
            // the patrol template is hidden: take it from a police point
            var template = GameObject.FindObjectsOfType<DPS_PREFAB>().First(p => p.IS_DPS).PREFAB!;
            var patrol = EngineObject.Instantiate(template, truck + new Vector3(30f, 0f, 30f), Quaternion.Identity);
            patrol.SetActive(true);
            DPS_PATRUL.CHASE = true;
            for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
            var traffic = Measure();
            int alive = GameObject.FindObjectsOfType<AI_CAR_OFFON>().Length;
            DPS_PATRUL.CHASE = false;
            EngineObject.Destroy(patrol);
            foreach (var c in GameObject.FindObjectsOfType<AI_CAR_OFFON>()) EngineObject.Destroy(c.gameObject);
            Engine.Frame(1f / 60f);

            var car1 = points[0].CAR1!;
            var path = GameObject.Find("waypoints1")!.transform;
            for (int i = 0; i < 40; i++)
            {
                var w = path.GetChild(Math.Min(path.childCount - 2, 2 + i * 3));
                var next = path.GetChild(Math.Min(path.childCount - 1, 3 + i * 3));
                var car = EngineObject.Instantiate(car1, w.position + new Vector3(0f, 0.3f, 0f), Rotation.LookRotation(next.position - w.position));
                car.GetComponent<AI_Traffic_Car_PRO>()!.currentWaypoint = Math.Min(path.childCount, 4 + i * 3);
                car.SetActive(true);
            }
            for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
            var forty = Measure();

            Console.WriteLine($"traffic: the career frame without traffic {none.Median:0.00} ms, p99 {none.P99:0.00} ms, {none.Bytes:0} B per frame; " +
                              $"with seven cars {cars.Median:0.00} ms, p99 {cars.P99:0.00} ms, {cars.Bytes:0} B per frame; with seven cars ({alive} alive) and a chasing patrol {traffic.Median:0.00} ms, p99 {traffic.P99:0.00} ms, {traffic.Bytes:0} B per frame " +
                              $"(adds {traffic.Median - none.Median:0.00} ms median, {traffic.Bytes - none.Bytes:0} B; goals <= 2 ms median, <= 4 ms p99, no allocation); " +
                              $"a spawn at most {spawn:0.00} ms (goal <= 1 ms); forty waypoint cars on one path {forty.Median:0.00} ms, p99 {forty.P99:0.00} ms, {forty.Bytes:0} B per frame");
        }
        finally
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    static (double Median, double P99, double Bytes) Measure()
    {
        const int frames = 600;
        var samples = new double[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        Array.Sort(samples);
        return (samples[frames / 2], samples[frames * 99 / 100], bytes);
    }
}
