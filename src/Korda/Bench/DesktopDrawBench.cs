using System.Diagnostics;
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;

namespace Korda.Bench;

/// <summary>
/// The window's drawing at 1280 x 720: 2,000 flat-shaded models in view (sharing 40 meshes, and again each
/// with a mesh of its own), then the blur on top. Frame times run from reading the input to showing the frame,
/// with vertical sync and the frame cap off. Skipped with a line when there is no display.
/// </summary>
public static class DesktopDrawBench
{
    const int Models = 2_000, SharedMeshes = 40, Warm = 30, Frames = 240;

    public static void Run()
    {
        int vsync = Application.vSyncCount, rate = Application.targetFrameRate;
        Application.vSyncCount = 0;
        Application.targetFrameRate = -1;
        Engine.Reset();
        DesktopFrontend? window;
        try { window = DesktopFrontend.TryOpen(out var reason) ?? Skip(reason); }
        catch (InvalidOperationException e) { window = Skip(e.Message); }
        if (window == null) { Restore(vsync, rate); return; }
        try
        {
            if (Environment.GetEnvironmentVariable("SMALL") == "1") { Raylib_cs.Raylib.SetWindowSize(320, 180); for (int i = 0; i < 5; i++) Step(window); }
            Console.WriteLine($"desktop drawing: {Screen.width} x {Screen.height}, {Models} models in view");
            var cam = BuildScene(shared: true);
            var shared = Measure(window);
            Report($"{Models} models, {SharedMeshes} shared meshes", shared, window);

            var blur = cam.gameObject.AddComponent<BlurEffect>();
            blur.blurSize = BlurEffect.MaxSize;
            blur.iterations = 1;
            var blurred = Measure(window);
            Report($"{Models} models + blur (size 5, 1 iteration)", blurred, window);
            Console.WriteLine($"  blur cost: {blurred.median - shared.median:0.00} ms per frame at the median (goal < 3 ms)");

            blur.enabled = false;
            Engine.Reset();
            BuildScene(shared: false);
            Report($"{Models} models, each its own mesh", Measure(window), window);

            // the blur alone over an empty view
            Engine.Reset();
            var empty = FixtureCamera();
            var bare = Measure(window);
            var b2 = empty.gameObject.AddComponent<BlurEffect>();
            b2.blurSize = BlurEffect.MaxSize;
            b2.iterations = 1;
            var withBlur = Measure(window);
            Console.WriteLine($"  blur alone: {withBlur.median - bare.median:0.00} ms per frame " +
                              $"(empty view {bare.median:0.00} ms, with blur {withBlur.median:0.00} ms)");
        }
        finally
        {
            window.Dispose();
            Engine.Reset();
            Restore(vsync, rate);
        }
    }

    static DesktopFrontend? Skip(string reason)
    {
        Console.WriteLine($"desktop drawing: skipped ({reason})");
        return null;
    }

    static void Restore(int vsync, int rate)
    {
        Application.vSyncCount = vsync;
        Application.targetFrameRate = rate;
    }

    static Camera FixtureCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.farClipPlane = 600f;
        go.transform.position = new Vector3(0f, 60f, -40f);
        go.transform.rotation = Rotation.LookRotation(new Vector3(0f, 0f, 60f) - go.transform.position);
        var sun = new GameObject("SUN").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
        RenderSettings.sun = sun;
        return cam;
    }

    /// <summary>A field of houses and trees in a grid the camera sees whole.</summary>
    static Camera BuildScene(bool shared)
    {
        var cam = FixtureCamera();
        var meshes = new Mesh[SharedMeshes];
        for (int i = 0; i < meshes.Length; i++) meshes[i] = Model(i);
        var materials = new Material[16];
        for (int i = 0; i < materials.Length; i++)
            materials[i] = new Material("m" + i, new Color(0.5f + i % 4 * 0.12f, 0.5f + i / 4 * 0.12f, 0.6f));
        const int columns = 50;
        if (Environment.GetEnvironmentVariable("MERGE") == "1")
        {
            var mb = new MeshBuilder();
            for (int i = 0; i < Models; i++)
            {
                mb.Placement = Matrix4x4.CreateFromQuaternion(Rotation.Euler(0f, i * 37 % 360, 0f)) * Matrix4x4.CreateTranslation(new Vector3((i % columns - columns / 2) * 2.4f, 0f, i / columns * 2.6f));
                var src = meshes[i % SharedMeshes];
                for (int t = 0; t < src.triangles.Length; t += 3) mb.Triangle(src.vertices[src.triangles[t]], src.vertices[src.triangles[t+1]], src.vertices[src.triangles[t+2]], src.colors[src.triangles[t]]);
            }
            var g = new GameObject("merged");
            g.AddComponent<MeshFilter>().mesh = mb.Build();
            g.AddComponent<MeshRenderer>().sharedMaterial = materials[0];
            return cam;
        }
        for (int i = 0; i < Models; i++)
        {
            var go = new GameObject("M" + i);
            go.transform.position = new Vector3((i % columns - columns / 2) * 2.4f, 0f, i / columns * 2.6f);
            go.transform.rotation = Rotation.Euler(0f, i * 37 % 360, 0f);
            go.AddComponent<MeshFilter>().mesh = shared ? meshes[i % SharedMeshes] : Model(i);
            go.AddComponent<MeshRenderer>().sharedMaterial = materials[i % materials.Length];
        }
        return cam;
    }

    static Mesh Model(int i)
    {
        var b = new MeshBuilder();
        var c = new Color(0.6f + i % 5 * 0.08f, 0.55f, 0.5f);
        var exp = Environment.GetEnvironmentVariable("EXP") ?? "";
        if (exp == "box") { b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.6f, 1.2f, 1.8f), c); return b.Build(); }
        if (i % 2 == 0)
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

    readonly record struct Figures(double median, double p99, double fps);

    static Figures Measure(DesktopFrontend window)
    {
        for (int i = 0; i < Warm; i++) Step(window);
        var ms = new double[Frames];
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Step(window);
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        double total = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Array.Sort(ms);
        return new Figures(ms[Frames / 2], ms[Frames * 99 / 100], Frames / total);
    }

    public static double drawMs, endMs;
    static void Step(DesktopFrontend window)
    {
        float dt = window.BeginFrame();
        long t0 = Stopwatch.GetTimestamp();
        Engine.Frame(dt, window.Draw);
        long t1 = Stopwatch.GetTimestamp();
        window.EndFrame();
        drawMs += Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
        endMs += Stopwatch.GetElapsedTime(t1).TotalMilliseconds;
    }

    static void Report(string what, Figures f, DesktopFrontend window)
    {
        Console.WriteLine($"draw {drawMs / (Frames + Warm):0.00} end {endMs / (Frames + Warm):0.00} {DesktopFrontend.Prof()}"); drawMs = endMs = 0;
        Console.WriteLine($"  {what}: {f.fps:0} fps, median {f.median:0.00} ms, p99 {f.p99:0.00} ms per frame, " +
                          $"{window.DrawCalls} draw calls (goal 60 fps)");
    }
}
