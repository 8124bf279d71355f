using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.World;

/// <summary>A steady career frame makes no garbage, so driving never waits for the collector.</summary>
public class CareerFrameGarbageTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_settled_career_frame_allocates_nothing(int map)
    {
        using var host = new GameHost();
        Prefs.SetInt("CURRENT_MAP", map);
        Prefs.SetInt("VIEW_DISTANCE", 3);
        host.LoadScene("CARRER");
        // past the start's fades, prompts and streaming, the truck at rest
        host.RunFrames(1200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
    }
}
