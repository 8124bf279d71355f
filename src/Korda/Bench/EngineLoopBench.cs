/*
 * Fills the engine with 10,000 components whose Update only adds one to a counter, runs untimed
 * warm-up frames, then times whole frames and divides each by the component count.
 */
using System.Diagnostics;
using Korda.Platform.Core;

namespace Korda.Bench;

/// <summary>The frame loop over 10,000 updating components: cost per Update call and bytes allocated per frame.</summary>
public static class EngineLoopBench
{
    sealed class Counter : Behaviour
    {
        public int ticks;
        protected override void Update() => ticks++;
    }

    public static void Run()
    {
        const int components = 10_000, warm = 200, frames = 2_000;
        Engine.Reset();
        for (int i = 0; i < components; i++) new GameObject("C" + i).AddComponent<Counter>();
        for (int i = 0; i < warm; i++) Engine.Frame(1f / 60f);

        var samples = new double[frames];
        // Read after the samples array is made, so the array is not counted; only allocations on
        // this thread are.
        long allocBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            // Milliseconds to nanoseconds, shared among the components: a 0.5 ms frame is 500,000
            // ns, or 50 ns per call.
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds * 1e6 / components;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
        Array.Sort(samples);
        Console.WriteLine($"engine loop: {components} components, median {samples[frames / 2]:0.0} ns per Update call, " +
                          $"p99 {samples[frames * 99 / 100]:0.0} ns (goal <= 50), {allocated / (double)frames:0} bytes allocated per frame (goal 0)");
        Engine.Reset();
    }
}
