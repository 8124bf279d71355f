/*
 * Builds scenes of 2,000 models, draws them through a desktop window and prints frame-time figures
 * for them. Run takes the cases in turn: Case resets the engine, builds camera and models and
 * hands over to Measure, which repeats Step for an untimed warm-up and then for the timed frames.
 * Case leaves its scene standing when it returns, and the blur figures depend on that, since the
 * effect is added to the camera of the scene just measured. The engine's scene is shared by all
 * these methods, so the order of calls in Run matters.
 */
using System.Diagnostics;
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;

namespace Korda.Bench;

/// <summary>
/// The window's drawing at its start size (1280 x 720): 2,000 models in view, still (merged into static
/// cells) and moving every frame (drawn by instance), boxes and low-poly houses and trees; then the blur.
/// Frame times run from reading the input to showing the frame, with vertical sync and the frame cap off.
/// Skipped with a line when there is no display.
/// </summary>
public static class DesktopDrawBench
{
    const int Models = 2_000, SharedMeshes = 40, Warm = 150, Frames = 300, Columns = 50;

    enum Shape { Boxes, HousesAndTrees }

    /// <summary>
    /// The median and p99 are milliseconds for one frame; fps is the frame count over the total
    /// time, a mean, so it need not equal 1000 / median.
    /// </summary>
    readonly record struct Figures(double median, double p99, double fps);

    public static void Run()
    {
        using var bench = BenchWindow.Open("desktop drawing");
        if (bench == null) return;
        var window = bench.Frontend;
        Console.WriteLine($"desktop drawing at {Screen.width} x {Screen.height}, {Models} models in view (goal 60 fps):");
        Case(window, Shape.Boxes, sharedMeshes: true, moving: false, out var cam, out var still);
        Case(window, Shape.HousesAndTrees, sharedMeshes: true, moving: false, out _, out _);
        Case(window, Shape.Boxes, sharedMeshes: true, moving: true, out _, out _);
        Case(window, Shape.Boxes, sharedMeshes: false, moving: true, out _, out _);

        // the blur over the first scene, and alone over an empty view
        Case(window, Shape.Boxes, sharedMeshes: true, moving: false, out cam, out still, quiet: true);
        // Both cam and still now come from the quiet case just run, whose models are still loaded,
        // so the blur is the only difference between still and blurred.
        AddBlur(cam);
        var blurred = Measure(window, null);
        Console.WriteLine($"  still boxes + blur (size 5, 1 iteration): {Line(blurred)}");
        Engine.Reset();
        var empty = MakeCamera();
        // Only a camera and a sun exist now. This run must come before the blur is added, as it is
        // the base the effect's own cost is subtracted from.
        var bare = Measure(window, null);
        AddBlur(empty);
        var withBlur = Measure(window, null);
        Console.WriteLine($"  blur: {blurred.median - still.median:0.00} ms over the still boxes, {withBlur.median - bare.median:0.00} ms " +
                          $"over an empty view ({bare.median:0.00} -> {withBlur.median:0.00} ms), medians (goal < 3 ms)");
    }

    static void AddBlur(Camera cam)
    {
        var blur = cam.gameObject.AddComponent<BlurEffect>();
        blur.blurSize = BlurEffect.MaxSize;
        blur.iterations = 1;
    }

    static void Case(DesktopFrontend window, Shape shape, bool sharedMeshes, bool moving, out Camera cam, out Figures figures,
        bool quiet = false)
    {
        Engine.Reset();
        cam = MakeCamera();
        var objects = BuildModels(shape, sharedMeshes, out int triangles);
        // Null keeps Step from touching the transforms, which is all that separates a still case
        // from a moving one.
        figures = Measure(window, moving ? objects : null);
        if (quiet) return;
        string what = $"{(moving ? "moving" : "still")} {(shape == Shape.Boxes ? "boxes" : "houses and trees")}, " +
                      $"{(sharedMeshes ? $"{SharedMeshes} shared meshes" : "each its own mesh")}, {triangles / 1000}k triangles";
        Console.WriteLine($"  {what}: {Line(figures)}, {window.DrawCalls} draw calls");
    }

    static string Line(Figures f) => $"{f.fps:0} fps, median {f.median:0.00} ms, p99 {f.p99:0.00} ms";

    static Camera MakeCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.farClipPlane = 600f;
        go.transform.position = new Vector3(0f, 60f, -40f);
        // The direction is target minus position, here (0, -60, 100), so the position has to be
        // set first.
        go.transform.rotation = Rotation.LookRotation(new Vector3(0f, 0f, 60f) - go.transform.position);
        var sun = new GameObject("SUN").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
        RenderSettings.sun = sun;
        return cam;
    }

    /// <summary>A field of models in a grid the camera sees whole.</summary>
    static Transform[] BuildModels(Shape shape, bool sharedMeshes, out int triangles)
    {
        var meshes = new Mesh[SharedMeshes];
        for (int i = 0; i < meshes.Length; i++) meshes[i] = Model(shape, i);
        var materials = new Material[16];
        // Sixteen colours in a 4 x 4 table: i % 4 steps the red and i / 4 the green, so material 6
        // gets red 0.74 and green 0.62.
        for (int i = 0; i < materials.Length; i++)
            materials[i] = new Material("m" + i, new Color(0.5f + i % 4 * 0.12f, 0.5f + i / 4 * 0.12f, 0.6f));
        var objects = new Transform[Models];
        triangles = 0;
        for (int i = 0; i < Models; i++)
        {
            var go = new GameObject("M" + i);
            // Integer division picks the row and the remainder the column, centred on x = 0: model
            // 73 is column 23 of row 1, at x = (23 - 25) * 2.4 = -4.8 and z = 2.6.
            go.transform.position = new Vector3((i % Columns - Columns / 2) * 2.4f, 0f, i / Columns * 2.6f);
            go.transform.rotation = Rotation.Euler(0f, i * 37 % 360, 0f);
            var mesh = sharedMeshes ? meshes[i % SharedMeshes] : Model(shape, i);
            // Counted for each model placed, so a mesh shared by 50 models adds its triangles 50
            // times.
            triangles += mesh.triangles.Length / 3;
            go.AddComponent<MeshFilter>().mesh = mesh;
            // With 40 shared meshes and 16 materials the pairing repeats every 80 models, so at
            // most 80 different mesh and material pairs are in view.
            go.AddComponent<MeshRenderer>().sharedMaterial = materials[i % materials.Length];
            objects[i] = go.transform;
        }
        return objects;
    }

    static Mesh Model(Shape shape, int i)
    {
        var b = new MeshBuilder();
        var c = new Color(0.6f + i % 5 * 0.08f, 0.55f, 0.5f);
        // Height and colour cycle at different lengths (4 and 5), giving 20 different boxes: model
        // 7 has height 1.5 and red 0.76.
        if (shape == Shape.Boxes) b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.6f, 1.2f + i % 4 * 0.1f, 1.8f), c);
        else if (i % 2 == 0)
        {
            b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.6f, 1.2f, 1.8f), c);
            b.Roof(new Vector3(0f, 1.2f, 0f), new Vector3(1.7f, 0.7f, 1.9f), new Color(0.6f, 0.2f, 0.15f));
        }
        else
        {
            b.Cylinder(new Vector3(0f, 0.5f, 0f), 0.15f, 1f, 1, 6, new Color(0.4f, 0.25f, 0.1f));
            b.Cone(new Vector3(0f, 0.8f, 0f), 0.8f, 1.8f + i % 3 * 0.2f, 8, new Color(0.1f, 0.45f + i % 4 * 0.05f, 0.15f));
        }
        return b.Build("model" + i);
    }

    static Figures Measure(DesktopFrontend window, Transform[]? moving)
    {
        for (int i = 0; i < Warm; i++) Step(window, moving, i);
        var ms = new double[Frames];
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            // Continues the count from the warm-up, so moving models turn on from frame 150
            // without a jump.
            Step(window, moving, Warm + i);
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        double total = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Array.Sort(ms);
        // The times are sorted by now: index 150 of 300 is the median and index 297 the p99,
        // leaving two slower frames above it.
        return new Figures(ms[Frames / 2], ms[Frames * 99 / 100], Frames / total);
    }

    static void Step(DesktopFrontend window, Transform[]? moving, int frame)
    {
        // Frame 0 repeats the angles BuildModels set, then each model turns one degree a frame.
        // This runs inside the timed step, so a moving case also pays for 2,000 rotation writes.
        if (moving != null)
            for (int i = 0; i < moving.Length; i++) moving[i].localRotation = Rotation.Euler(0f, (i * 37 + frame) % 360, 0f);
        float dt = window.BeginFrame();
        Engine.Frame(dt, BenchWindow.DrawOf(window));
        window.EndFrame();
    }
}
