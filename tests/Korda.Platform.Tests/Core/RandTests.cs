/*
 * Checks the random source by drawing many values after a fixed seed, so a run gives the same
 * result each time. No game host is needed.
 */
using Korda.Platform.Core;

namespace Korda.Platform.Tests.Core;

public sealed class RandTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(-3, 3)]
    [InlineData(5, 5)]
    public void Whole_ranges_include_both_ends(int min, int max)
    {
        Rand.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
        {
            int v = Rand.Range(min, max);
            Assert.InRange(v, min, max);
            seen.Add(v);
        }
        // Both ends count, so -3 to 3 must yield 3 - (-3) + 1 = 7 different values, and 5 to 5
        // just one.
        Assert.Equal(max - min + 1, seen.Count);
    }

    [Fact]
    public void Real_ranges_stay_inside_both_ends_and_reach_near_them()
    {
        Rand.Seed(3);
        // The bounds start swapped so that the first draws pull them to real values.
        float lo = 1f, hi = 0f;
        for (int i = 0; i < 20000; i++)
        {
            float v = Rand.Range(0f, 1f);
            Assert.InRange(v, 0f, 1f);
            lo = MathF.Min(lo, v);
            hi = MathF.Max(hi, v);
        }
        Assert.True(lo < 0.001f && hi > 0.999f);
    }

    [Fact]
    public void A_seed_repeats_the_sequence()
    {
        Rand.Seed(42);
        var a = Enumerable.Range(0, 20).Select(_ => Rand.Range(0, 1000)).ToArray();
        Rand.Seed(42);
        var b = Enumerable.Range(0, 20).Select(_ => Rand.Range(0, 1000)).ToArray();
        Assert.Equal(a, b);
    }

    [Fact]
    public void Unit_circle_points_lie_inside()
    {
        Rand.Seed(1);
        // The small margin above 1 allows for float rounding in the length.
        for (int i = 0; i < 1000; i++) Assert.True(Rand.insideUnitCircle.Length() <= 1.0001f);
    }
}
