/*
 * Times the two frames in which a cargo job appears and disappears. Run builds a ground, a truck
 * and one CARGO_MODE component, then drives that component only through static fields: it writes a
 * job's description, raises GAME.CARGO_MODE and PICKUP_GRUZ, and times the next Engine.Frame;
 * lowering them and timing another frame gives the clean-up. RidingLoad then measures steady
 * frames in the same scene, so it has to come before the closing reset.
 */
using System.Diagnostics;
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Bench;

/// <summary>
/// The running cargo job: how long the frame that sets a job up (goods, marker, panel, carrier) and the frame
/// that cleans it up take, over jobs of every category and carrier; and that the goods models are made once.
/// </summary>
public static class CargoJobBench
{
    public static void Run()
    {
        const int rounds = 200, warm = 20;
        Engine.Reset();
        // A fixed seed gives the random draws the same starting point in each run, so figures can
        // be compared.
        Rand.Seed(21);
        GAME.LANGUAGE = "ENGLISH";
        var ground = new GameObject("GROUND");
        VehicleAssembly.Box(ground, new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
        var truck = KordaTruck.Create();
        var canvas = UiFactory.Canvas("Canvas");
        var job = new GameObject("CARGO_MODE").AddComponent<CARGO_MODE>();
        JobRig.Wire(job, truck, canvas.transform, canvas.transform);
        var o = MapLayout.Load(MapLayout.SummerMap).MarkerOrigin;
        job.FINISH = CargoSites.Marker("FINISH", new Vector3(o[0], o[1], o[2]), mafia: false);
        job.FINISH_MAFIA = CargoSites.Marker("FINISH_MAFIA", new Vector3(o[0], o[1], o[2]), mafia: true);
        // Kept until the jobs are over, when a second request for the same goods must return this
        // very object.
        var first = GoodsModels.Goods(1, 0);
        Time.timeScale = TimeScales.Driving;
        Engine.Frame(1f / 60f);

        var setUp = new List<double>(rounds);
        var cleanUp = new List<double>(rounds);
        string[] places = ["South city", "Ozersk city", "Sea port", "Bear mountain", "v. Forest grove", "Career"];
        // The first 20 passes run like the others but are not recorded, which keeps first-use
        // costs out of the figures.
        for (int i = 0; i < warm + rounds; i++)
        {
            int category = 1 + i % 11;
            // The kind moves on once per round of 11 categories and wraps at 8, or at 6 for
            // category 10. For i = 97 the category is 1 + 9 = 10 and the kind is 8 % 6 = 2.
            int kind = i / 11 % (category == 10 ? 6 : 8);
            CARGO_MODE.CARGO_CATERGORY = category;
            CARGO_MODE.CARGO_ID = kind;
            // Cycles 1 to 4; as 4 and 11 share no factor, each category meets all four values
            // within 44 passes.
            CARGO_MODE.KUZOV = 1 + i % 4;
            (CARGO_MODE.TIME, CARGO_MODE.MAX_TIME, CARGO_MODE.MASSA) = (10, 10, 5);
            CARGO_MODE.GRUZ_KUDA = places[i % places.Length];
            CARGO_MODE.MAFIA_CARGO_ = category == 11;
            GAME.CARGO_MODE = 1;
            CARGO_MODE.PICKUP_GRUZ = 1;
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            double a = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // Untimed frames let the job run a little before it is taken down.
            for (int f = 0; f < 5; f++) Engine.Frame(1f / 60f);

            foreach (var marker in GameObject.FindGameObjectsWithTag(CARGO_MODE.FinishTag)) EngineObject.Destroy(marker);
            GAME.CARGO_MODE = 0;
            CARGO_MODE.PICKUP_GRUZ = -1;
            t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            double b = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // One more untimed frame separates this clean-up from the next pass's set-up.
            Engine.Frame(1f / 60f);
            if (i >= warm)
            {
                setUp.Add(a);
                cleanUp.Add(b);
            }
        }
        setUp.Sort();
        cleanUp.Sort();
        bool once = ReferenceEquals(first, GoodsModels.Goods(1, 0));
        // With 200 sorted samples the median is read at index 100 and the p99 at index 198, so
        // only one sample lies above it.
        Console.WriteLine($"cargo job: {rounds} jobs of the 11 categories on every carrier, set-up frame median {setUp[rounds / 2]:0.00} ms, p99 " +
                          $"{setUp[rounds * 99 / 100]:0.00} ms; clean-up frame median {cleanUp[rounds / 2]:0.00} ms, p99 {cleanUp[rounds * 99 / 100]:0.00} ms " +
                          $"(goal <= 5 ms each); goods models made once a run: {(once ? "yes" : "no")}");
        RidingLoad();
        Engine.Reset();
    }

    /// <summary>
    /// A job's steady frames with its load of loose pieces riding: twenty crates on the short body, each a body
    /// of its own with its condition share, and the load's condition component, over 600 frames with the truck at rest.
    /// </summary>
    static void RidingLoad()
    {
        const int frames = 600;
        (CARGO_MODE.CARGO_CATERGORY, CARGO_MODE.CARGO_ID, CARGO_MODE.KUZOV) = (2, 2, 1);
        GAME.CARGO_MODE = 1;
        CARGO_MODE.PICKUP_GRUZ = 1;
        // Sixty frames go by before counting, so set-up work and the load's first movement stay
        // out of the steady figures.
        for (int f = 0; f < 60; f++) Engine.Frame(1f / 60f);
        int pieces = GameObject.FindGameObjectsWithTag(CARGO_MODE.GoodsTag).Sum(g => g.GetComponentsInChildren<cargo_lost>().Length);
        var times = new double[frames];
        // Read after the times array is made, so that array is not counted; only allocations on
        // this thread are.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < frames; f++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            times[f] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        Array.Sort(times);
        Console.WriteLine($"cargo load riding: {pieces} loose pieces on the truck, frame median {times[frames / 2]:0.00} ms, p99 " +
                          $"{times[frames * 99 / 100]:0.00} ms, {bytes:0} bytes allocated per frame, condition {CARGO_MODE.CARGO_PERCENT} %");
    }
}
