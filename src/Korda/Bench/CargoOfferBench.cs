/*
 * Measures OfferCardTemplate cards one at a time: each is built under a shared board, only its
 * Fill call is timed, and it is then destroyed. Samples of all 11 categories go into one list, so
 * the printed median and p99 describe the mix and not a single category.
 */
using System.Diagnostics;
using Korda.Game.Cargo;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;

namespace Korda.Bench;

/// <summary>The offer cards: how long one card of any category takes to fill itself (draws, texts, lock), from a summer base.</summary>
public static class CargoOfferBench
{
    public static void Run()
    {
        const int perCategory = 400, warm = 50;
        Engine.Reset();
        Rand.Seed(19);
        BASE_SERVICE.CURRENT_PLACE = 3;
        var board = new GameObject("CARGO_LIST");
        var samples = new List<double>(11 * perCategory);
        for (int category = 1; category <= 11; category++)
        {
            for (int i = 0; i < warm + perCategory; i++)
            {
                var card = OfferCardTemplate.Build(category, board.transform);
                long t0 = Stopwatch.GetTimestamp();
                card.Fill();
                double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                // The first 50 cards of each category are dropped as warm-up, leaving 11 x 400 =
                // 4400 samples.
                if (i >= warm) samples.Add(ms);
                EngineObject.Destroy(card.gameObject);
            }
            Engine.Frame(1f / 60f);
        }
        // The place is static, so it is set to 0 again once the cards are done.
        BASE_SERVICE.CURRENT_PLACE = 0;
        samples.Sort();
        Console.WriteLine($"cargo offers: {samples.Count} cards of the 11 categories, fill one card median {samples[samples.Count / 2]:0.0000} ms, " +
                          $"p99 {samples[samples.Count * 99 / 100]:0.0000} ms (goal median <= 0.1 ms)");
        Engine.Reset();
    }
}
