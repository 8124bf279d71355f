using Korda.Platform.Controls;
using Korda.Platform.Desktop.Devices;

namespace Korda.Desktop.Tests;

public class TapQueueTests
{
    /// <summary>Frames of what the device holds and which taps it saw; the delivered frames as held (1) or not (0).</summary>
    [Theory]
    [InlineData("-,T,-,-", "0,1,0,0")]     // a tap inside one frame: held for the next frame, released after
    [InlineData("H,T,-,-", "1,0,1,0")]     // held, then let go and tapped again in one poll: a release frame, then the tap
    [InlineData("-,HT,H,-", "0,1,1,0")]    // tapped and pressed again within the poll: the hold is the press
    [InlineData("-,T,H,H,-", "0,1,1,1,0")] // tapped, then held: the hold goes on as it is
    [InlineData("-,TT,-,-", "0,1,0,0")]    // two taps in one poll count as one
    public void A_press_and_release_between_two_frames_is_delivered_as_a_press_and_a_release(string polls, string expected)
    {
        var q = new TapQueue<KeyCode>();
        var seen = new List<string>();
        foreach (var poll in polls.Split(','))
        {
            var down = new HashSet<KeyCode>();
            if (poll.Contains('H')) down.Add(KeyCode.Return);
            foreach (var c in poll)
                if (c == 'T') q.Tapped(KeyCode.Return);
            q.Deliver(down);
            seen.Add(down.Contains(KeyCode.Return) ? "1" : "0");
        }
        Assert.Equal(expected, string.Join(",", seen));
    }

    [Fact]
    public void Every_device_key_the_game_reads_maps_back_to_its_game_key()
    {
        foreach (var (key, device) in KeyMap.Keys) Assert.Equal(key, KeyMap.GameKey(device));
        Assert.Null(KeyMap.GameKey(Raylib_cs.KeyboardKey.Null));
    }
}
