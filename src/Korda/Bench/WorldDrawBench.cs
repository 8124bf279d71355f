using System.Diagnostics;
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;

namespace Korda.Bench;

/// <summary>
/// The career scene drawn in the window at its start size (1280 x 720) with the view distance at 400 m, the render
/// resolution a first launch stores and the driving screen over it (the story's first call made, so no phone
/// covers the view), midday at the fixed start spot: from the
/// chase camera behind the truck at its start spot on each map, from 40 m up over the summer town looking
/// across the land, and from a camera driving along a highway (the world streaming as it goes). Frame times run from reading the input to showing the frame, vertical sync and frame cap off.
/// Skipped with a line when there is no display.
/// </summary>
public static class WorldDrawBench
{
    const int Warm = 120, Frames = 300;
    /// <summary>The render resolution a first launch stores, percent of the monitor's size.</summary>
    const int FirstLaunchPercent = 80;
    static int shot, pose;

    public static void Run(string folder)
    {
        using var bench = BenchWindow.Open("career scene drawn");
        if (bench == null) return;
        shot = pose = 0;
        var window = bench.Frontend;
        Case(window, folder, 0, "summer map, chase camera at the start spot", null);
        Case(window, folder, 0, "summer map, 40 m over the town looking across", (new Vector3(1800f, 55f, 1400f), 40f, 12f));
        Case(window, folder, 1, "snow map, chase camera at the start spot", null);
        Case(window, folder, 0, "summer map, camera driving the highway at 90 km/h", null, "hw_centre");
        Case(window, folder, 0, "summer map, chase camera, full rain with all ten wheel sprays", null, rain: true);
        // the render resolution setting: the world drawn at 60 % of the monitor's size, then at all of it
        foreach (var percent in new[] { 60, 100 })
            Case(window, folder, 0, $"summer map, chase camera, render resolution {percent} %", null, null, percent);
    }

    /// <summary>The cab view at the start spot, the mirror's picture drawn and then left out.</summary>
    public static void RunCabMirror(string folder)
    {
        using var bench = BenchWindow.Open("cab view with the mirror");
        if (bench == null) return;
        shot = 0;
        Case(bench.Frontend, folder, 0, "summer map, cab view with the rear-view mirror", null, cab: true);
    }

    /// <summary>At night every lamp of the town is lit: the nearest few in view light the scene, the rest glow as bulbs.</summary>
    public static void RunNight(string folder)
    {
        using var bench = BenchWindow.Open("career scene drawn at night");
        if (bench == null) return;
        var window = bench.Frontend;
        Case(window, folder, 0, "summer map at 22:00, chase camera in the town with its lamps lit", null, hour: 22);
        Case(window, folder, 0, "summer map at 22:00, 40 m over the town looking across its lit lamps", (new Vector3(1800f, 55f, 1400f), 40f, 12f), hour: 22);
    }

    static void Case(DesktopFrontend window, string folder, int map, string what, (Vector3 At, float Yaw, float Pitch)? view, string? road = null,
        int? percent = null, bool rain = false, bool cab = false, int hour = 12)
    {
        if (!BenchCommand.PoseWanted(++pose)) { shot++; return; }
        Engine.Reset();
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
        Prefs.SetInt("CURRENT_MAP", map);
        Prefs.SetInt("VIEW_DISTANCE", 3); // 400 m, the goal's view distance
        Prefs.SetInt("ZADANIE_0", 1); // the story's first call made: the driving screen, not the phone over a blurred world
        Prefs.SetInt("START_POSITION", 1); // the fixed start spot, the same in every run
        Prefs.SetInt("FIRST_LAUNCH", 1);
        Prefs.SetInt("CURRENT_TIME", hour); // midday unless asked, so the pictures of two runs compare
        Korda.Game.GameAssembly.RegisterScenes();
        SceneManager.LoadScene("CARRER");
        Engine.EndOfFrame();
        // the career start applies the stored frame pacing; the benchmark measures unpaced
        Application.vSyncCount = 0;
        Application.targetFrameRate = -1;
        int p = percent ?? FirstLaunchPercent;
        Screen.SetResolution(Screen.nativeWidth * p / 100, Screen.nativeHeight * p / 100, false);
        var cam = Camera.main!;
        if (view is { } v)
        {
            cam.GetComponent<ChaseCamera>()!.enabled = false;
            cam.transform.SetPositionAndRotation(v.At, Rotation.Euler(v.Pitch, v.Yaw, 0f));
        }
        var path = road is null ? null : Korda.Game.Content.TerrainModel.For(Korda.Game.Content.MapLayout.SummerMap).Roads.Road(road);
        if (path != null)
            cam.GetComponent<ChaseCamera>()!.enabled = false;
        void Drive(int frame)
        {
            if (path == null)
                return;
            // 25 m/s along the road, 4 m up, looking ahead
            var s = path.At(frame * 25f / 60f % path.Length);
            var ahead = path.At(frame * 25f / 60f % path.Length + 20f).Position;
            cam.transform.position = s.Position + new Vector3(0f, 4f, 0f);
            cam.transform.LookAt(ahead + new Vector3(0f, 2f, 0f));
        }
        // warmed up, and the opening fade cleared (it runs on the clock, so a quicker frame needs more of them)
        int warmed = 0;
        var warming = Stopwatch.GetTimestamp();
        // the cab view: the engine started with its key first (the view stays outside while the start prompt shows)
        var damage = cab ? GameObject.FindObjectOfType<Korda.Game.Truck.DAMAGE_SYSTEM>() : null;
        bool inCab = !cab;
        while (warmed < Warm || ((Opening() || !inCab) && Stopwatch.GetElapsedTime(warming).TotalSeconds < 20))
        {
            if (!inCab && warmed >= 10 && damage != null)
            {
                if (damage.CAR_CONTROLLER is { engineRunning: true } && !damage.Starting)
                {
                    cam.GetComponent<Korda.Game.Truck.TRUCK_CAMERA>()?.ViewStep();
                    inCab = true;
                    warmed = Math.Min(warmed, Warm - 60);
                }
                else if (warmed % 60 == 10 && !damage.Starting) damage.ENGINE_KEY();
            }
            if (warmed == 5)
            {
                if (rain) WeatherBench.FullRain();
                else WeatherBench.Clear(); // not the clouds a start may roll, so the pictures of two runs compare
            }
            Drive(warmed++);
            Step(window);
        }
        int frame = warmed;
        (double Fps, double Median, double P99) Measure()
        {
            var ms = new double[Frames];
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < Frames; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                Drive(frame++);
                Step(window);
                ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            var rate = Frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
            Array.Sort(ms);
            return (rate, ms[Frames / 2], ms[Frames * 99 / 100]);
        }
        var (fps, median, p99) = Measure();
        if (BenchCommand.ShotsFolder is { } shots)
        {
            // the pose's picture, for comparing the look between builds
            Directory.CreateDirectory(shots);
            window.SaveScreenshot(Path.Combine(shots, $"career-{++shot}.png"));
            Drive(frame++);
            Step(window);
        }
        var triangles = MeshRenderer.Active.Sum(r => r.GetComponent<MeshFilter>()?.sharedMesh?.triangles.Length / 3 ?? 0);
        if (percent == null) what += $", render resolution {p} % as at the first launch";
        if (hour != 12)
        {
            var lamps = GameObject.FindObjectsOfType<Korda.Game.Truck.Street_light>();
            what += $", {lamps.Count(l => l.light is { activeSelf: true })} of {lamps.Length} street lamps lit";
        }
        Console.WriteLine($"career scene drawn ({what}): {fps:0} fps (goal 60, {fps / 60:0.00} of it), median {median:0.00} ms, " +
                          $"p99 {p99:0.00} ms (goal 25, {p99 / 25:0.00} of it), " +
                          $"{window.DrawCalls} draw calls, {MeshRenderer.Active.Count} renderers with {triangles / 1000}k triangles on, view {cam.farClipPlane:0} m");
        Console.WriteLine("  " + DrawnSplit.Measure(() => { Drive(frame++); Step(window); }));
        if (cab) MirrorPass(fps, Measure);
        // the same view without the drawing's savings, straight after: what they save, as a ratio of this run
        Korda.Platform.Desktop.Drawing.DrawSavings.On = false;
        try
        {
            for (var i = 0; i < 30; i++) { Drive(frame++); Step(window); }
            var without = Measure();
            Console.WriteLine($"  without the drawing's savings: {without.Fps:0} fps, median {without.Median:0.00} ms, p99 {without.P99:0.00} ms; " +
                              $"with them {fps / without.Fps:0.00} x the frame rate");
        }
        finally { Korda.Platform.Desktop.Drawing.DrawSavings.On = true; }
    }

    /// <summary>What the mirror's picture costs the cab view: the same frames with its camera off, straight after.</summary>
    static void MirrorPass(double fps, Func<(double Fps, double Median, double P99)> measure)
    {
        var mirror = GameObject.FindObjectOfType<Korda.Game.Truck.MIRROR_CAMERA>();
        if (mirror?.cam is not { } camera)
        {
            Console.WriteLine("  mirror pass: no mirror camera in the cab view");
            return;
        }
        mirror.enabled = false;
        camera.enabled = false;
        try
        {
            var without = measure();
            // by the mean frame: the picture is drawn on every other frame, so a median lands on one kind or the other
            double with = 1000.0 / fps, bare = 1000.0 / without.Fps;
            Console.WriteLine($"  mirror pass ({camera.targetTexture?.width} x {camera.targetTexture?.height}, view {camera.farClipPlane:0} m, every other frame): " +
                              $"{with - bare:0.00} ms of the mean frame ({bare:0.00} -> {with:0.00} ms, {without.Fps:0} -> {fps:0} fps; goal: the cab view near 60 fps)");
        }
        finally
        {
            mirror.enabled = true;
            camera.enabled = true;
        }
    }

    /// <summary>Whether the career's opening fade still covers the view.</summary>
    static bool Opening() => GameObject.FindObjectOfType<Korda.Game.Core.ScreenFader>() is { isActiveAndEnabled: true };

    static void Step(DesktopFrontend window)
    {
        var dt = window.BeginFrame();
        Engine.Frame(dt, BenchWindow.DrawOf(window));
        window.EndFrame();
    }
}
