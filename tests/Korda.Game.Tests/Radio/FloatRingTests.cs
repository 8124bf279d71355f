/*
 * Checks a fixed-size ring of float samples: Write returns how many samples it took and Read how
 * many it gave, and a short count, not an exception, reports a full or an empty ring.
 */
using Korda.Game.Radio;

namespace Korda.Game.Tests.Radio;

public class FloatRingTests
{
    [Fact]
    public void Samples_come_out_in_order_across_the_end_of_the_ring_and_a_full_ring_takes_no_more()
    {
        var ring = new FloatRing(5);
        Assert.Equal(3, ring.Write([1, 2, 3]));
        var two = new float[2];
        Assert.Equal(2, ring.Read(two));
        Assert.Equal([1f, 2f], two);
        Assert.Equal(4, ring.Write([4, 5, 6, 7, 8])); // wraps; one sample does not fit
        Assert.Equal((5, 0), (ring.Count, ring.Free));
        var all = new float[8];
        Assert.Equal(5, ring.Read(all));
        Assert.Equal([3f, 4f, 5f, 6f, 7f], all[..5]);
        Assert.Equal(0, ring.Read(all));
    }
}
