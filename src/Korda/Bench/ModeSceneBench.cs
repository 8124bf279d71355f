using System.Diagnostics;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// The five side-mode scenes, headless: how long a scene takes from its load to the end of its first frame (built,
/// woken, set up, its music made), and the bytes a steady frame allocates once the run is on.
/// </summary>
public static class ModeSceneBench
{
    const int Warm = 120, Frames = 600;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "korda-bench-modes-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var rules in RunRules.All) Scene(rules, folder);
        }
        finally
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    static void Scene(RunRules rules, string folder)
    {
        Engine.Reset();
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
        Korda.Game.GameAssembly.RegisterScenes();

        long t0 = Stopwatch.GetTimestamp();
        SceneManager.LoadScene(rules.Scene);
        Engine.Frame(1f / 60f);
        Engine.Frame(1f / 60f);
        double ready = Stopwatch.GetElapsedTime(t0).TotalSeconds;

        var run = GameObject.FindObjectOfType<RunController>()!;
        run.START_UI!.SetActive(false);
        for (int i = 0; i < 400 && !run.RunOn; i++) Engine.Frame(1f / 60f);
        for (int i = 0; i < Warm; i++) Engine.Frame(1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++) Engine.Frame(1f / 60f);
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Console.WriteLine($"{rules.Scene} scene: ready in {ready:0.00} s (goal <= 1.5), {bytes:0.#} bytes allocated per frame (goal 0)");
    }
}
