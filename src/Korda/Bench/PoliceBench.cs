/*
 * Compares whole engine frames in three stages that build on one scene: no patrol, a patrol
 * present while the truck passes, and the chase flag set. The scene is a flat box, the police
 * panels, the check controller and a bare truck body moved by hand. Each stage hands Measure a
 * function that places the truck for a given frame, and the first stage's bytes are subtracted
 * from the others in the report. The stages must keep their order, since the patrol and the flag
 * stay in place once added.
 */
using System.Diagnostics;
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Bench;

/// <summary>
/// The police's cost per frame: a whole engine frame with the police panels, the check controller and a truck on
/// flat ground, first with a patrol watching the passing truck, then with its car in pursuit; median, p99 and
/// bytes allocated per frame.
/// </summary>
public static class PoliceBench
{
    public static void Run()
    {
        Engine.Reset();
        Rand.Seed(23);
        var ground = new GameObject("GROUND");
        // The box is 2 m thick and centred at -1, which puts its top at height 0.
        ground.transform.position = new Vector3(0f, -1f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(3000f, 2f, 3000f);
        UiFactory.EnsureEventSystem();
        var canvas = UiFactory.Canvas("Canvas");
        Korda.Game.Scenes.PoliceUi.PoliceUi.Build(UiFactory.Element("EVENTS", canvas.transform).transform);
        new GameObject("DPS_CONTROL").AddComponent<DPS_SERVICE_>();
        var truck = new GameObject(GAME.PLAYER_NAME) { tag = "Player" };
        // Without gravity and with its axes frozen, the body stays where each stage places it
        // instead of falling or being pushed.
        var body = truck.AddComponent<Rigidbody>();
        (body.useGravity, body.constraints) = (false, FreezeAxes.All);
        truck.AddComponent<BoxCollider>().size = new Vector3(2.4f, 3f, 7.6f);
        GAME.PLAYER = truck;
        Time.timeScale = TimeScales.Driving;

        // The same path is used with and without the patrol, so the two results differ by the
        // patrol alone. Over 1320 frames z runs from -390 to about 5.7.
        var none = Measure(i => truck.transform.position = new Vector3(4f, 0.5f, -390f + i * 0.3f));
        var patrol = PolicePatrol.Create();
        patrol.SetActive(true);
        var p = patrol.GetComponent<DPS_PATRUL>()!;
        TRUCK_PHYSICS.CAR_SPEED = 60;
        var watching = Measure(i => truck.transform.position = new Vector3(4f, 0.5f, -390f + i * 0.3f));
        DPS_PATRUL.CHASE = true;
        var pursuing = Measure(i => truck.transform.position = new Vector3(4f, 0.5f, 40f + i * 0.2f));
        // Reported with the timings, so a reader can tell whether the pursuit figures include a
        // car with its controller enabled.
        bool drove = p.CAR!.GetComponent<VehicleController>()!.enabled;
        Console.WriteLine($"police: the frame without a patrol {none.Median:0.000} ms, {none.Bytes:0} B per frame; a patrol watching the road {watching.Median:0.000} ms, p99 {watching.P99:0.000} ms, {watching.Bytes:0} B per frame; " +
                          $"in pursuit (car driving: {drove}) {pursuing.Median:0.000} ms, p99 {pursuing.P99:0.000} ms, {pursuing.Bytes:0} B per frame " +
                          $"(whole frames with their physics: the patrol adds {watching.Bytes - none.Bytes:0} B watching, {pursuing.Bytes - none.Bytes:0} B in pursuit)");
        Engine.Reset();
    }

    /// <summary>
    /// The index passed to moveTruck also counts the 120 warm-up frames, so the first recorded
    /// position is that of i = 120. The move happens before the counters are read and is not part
    /// of the cost.
    /// </summary>
    static (double Median, double P99, double Bytes) Measure(Action<int> moveTruck)
    {
        const int warm = 120, runs = 1200;
        var samples = new double[runs];
        long bytes = 0;
        for (int i = 0; i < warm + runs; i++)
        {
            moveTruck(i);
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
