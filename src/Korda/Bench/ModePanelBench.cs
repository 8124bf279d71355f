using System.Diagnostics;
using Korda.Game.Menu;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Bench;

/// <summary>
/// Opening a side-mode panel in the menu: the parking panel's 21 level buttons of season 1 read their keys,
/// show their medals and add their points; the opening and the frame it happens in are timed, the panel closed
/// again between runs.
/// </summary>
public static class ModePanelBench
{
    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "korda-bench-menu-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            Prefs.Open(new PrefsFile(Path.Combine(folder, "prefs.txt")));
            Korda.Game.GameAssembly.RegisterScenes();
            SceneManager.LoadScene("MENU");
            Engine.Frame(1f / 60f);
            for (int i = 0; i <= 20; i++) Prefs.SetInt("PARKING_MEDAL" + i, 1 + i % 3);
            var menu = GameObject.Find("MENU_MANAGER")!.GetComponent<MENU_MANAGER>()!;

            const int warm = 20, runs = 200;
            var samples = new double[runs];
            for (int i = 0; i < warm + runs; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                menu.OPEN_PARKING();
                Engine.Frame(1f / 60f);
                if (i >= warm) samples[i - warm] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                menu.CLOSE_PARKING();
                Engine.Frame(1f / 60f);
            }
            Array.Sort(samples);
            Console.WriteLine($"side-mode panel opened: {samples[runs / 2]:0.00} ms (goal < 2), p99 {samples[runs * 99 / 100]:0.00} ms (21 buttons, scores added)");
        }
        finally
        {
            Engine.Reset();
            Prefs.ResetInMemory();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
