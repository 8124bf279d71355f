/*
 * Measures how long it takes to activate one offer list, over 300 recorded rounds that follow 30
 * unrecorded ones. Each round hides the lists, sets the static GENERATE flag, toggles the board
 * and runs a frame; then each list in turn is switched off, prepared and switched on under the
 * stopwatch. Static state outlives the run, so the place goes back to 0 and the engine is reset at
 * the end.
 */
using System.Diagnostics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Platform.Core;

namespace Korda.Bench;

/// <summary>The offer board: how long showing a category list takes when it deals its cards (6 to 8, each filling itself), from a summer base.</summary>
public static class OfferBoardBench
{
    public static void Run()
    {
        const int rounds = 300, warm = 30;
        Engine.Reset();
        Rand.Seed(20);
        BASE_SERVICE.CURRENT_PLACE = 3;
        GAME.LANGUAGE = "ENGLISH";
        var windows = CargoWindows.Build();
        windows.Orders.SetActive(true);
        Engine.Frame(1f / 60f);
        var samples = new List<double>(rounds * 10);
        int cards = 0;
        for (int i = 0; i < warm + rounds; i++)
        {
            foreach (var list in windows.Lists) list.SetActive(false);
            CARGO_MANAGER.GENERATE = 1;
            windows.Board.gameObject.SetActive(false);
            windows.Board.gameObject.SetActive(true); // the rebuild: every list empty and due to deal
            Engine.Frame(1f / 60f);
            for (int k = 0; k < windows.Lists.Length; k++)
            {
                var list = windows.Lists[k];
                list.SetActive(false);
                // Cleared while the list is off, so whatever the frame above left in it cannot
                // carry over into the timed activation.
                list.GetComponent<CARGO_GENERATOR>()!.CREATE_ITEMS = 0;
                long t0 = Stopwatch.GetTimestamp();
                list.SetActive(true);
                double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                // Warm-up rounds do the same work but record nothing, which keeps first-call
                // compilation out of the samples.
                if (i >= warm)
                {
                    samples.Add(ms);
                    cards += list.GetComponent<CARGO_GENERATOR>()!.ITEMS;
                }
            }
        }
        BASE_SERVICE.CURRENT_PLACE = 0;
        samples.Sort();
        Console.WriteLine($"offer board: {samples.Count} lists shown, {cards / (double)samples.Count:0.0} cards dealt each, show a list and deal its cards median " +
                          $"{samples[samples.Count / 2]:0.000} ms, p99 {samples[samples.Count * 99 / 100]:0.000} ms (goal <= 2 ms)");
        Engine.Reset();
    }
}
