/*
 * Steps traffic light heads through real time and compares the lit lamps with the expected ones.
 * Head builds a light with three dark lamps, Lamps turns its state into a short string, and Marker
 * makes the night marker that a head looks for when it is created. Whether the marker is made
 * before or after the head therefore decides which behaviour is tested.
 */
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

public class TrafficLightTests
{
    static TRAFFIC_LIGHT Head(string name = "HEAD")
    {
        var go = new GameObject(name);
        var lamps = new GameObject[3];
        for (int k = 0; k < 3; k++)
        {
            lamps[k] = new GameObject(name + k);
            lamps[k].transform.SetParent(go.transform, false);
            lamps[k].SetActive(false);
        }
        // The lamps are handed over after the component is added, so they are set before the first
        // frame but not yet while it is being added.
        var light = go.AddComponent<TRAFFIC_LIGHT>();
        (light.Red, light.Yellow, light.Green) = (lamps[0], lamps[1], lamps[2]);
        return light;
    }

    /// <summary>
    /// The order is fixed as red, yellow, green: yellow with green reads "YG", and a dark head
    /// gives an empty string.
    /// </summary>
    static string Lamps(TRAFFIC_LIGHT l) =>
        (l.Red!.activeSelf ? "R" : "") + (l.Yellow!.activeSelf ? "Y" : "") + (l.Green!.activeSelf ? "G" : "");

    static GameObject Marker(bool active)
    {
        var host = new GameObject("GAME_MANAGMENT");
        var marker = new GameObject("TLL");
        marker.transform.SetParent(host.transform, false);
        marker.SetActive(active);
        return marker;
    }

    /// <summary>Real seconds at a time scale: the host's frames are real time.</summary>
    static void RunSeconds(GameHost host, float seconds) => host.RunFrames((int)MathF.Round(seconds / GameHost.FrameTime));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.0001f)]
    public void The_day_cycle_runs_50_real_seconds_even_through_a_pause_and_heads_made_together_stay_in_step(float scale)
    {
        using var host = new GameHost();
        // The number of frames is the same at both scales, so a cycle that followed game time
        // would hardly move at 0.0001.
        Time.timeScale = scale;
        var a = Head("A");
        var b = Head("B");
        // mid-step times of the cycle and the lamps lit then
        (float At, string Lit)[] cycle =
        [
            (12f, "G"), (25.5f, ""), (26.5f, "G"), (27.5f, ""), (28.5f, "G"), (29.5f, "YG"), (37f, "R"), (45.5f, ""), (46.5f, "R"),
            (47.5f, ""), (48.5f, "R"), (49.5f, "RY"), (62f, "G"),
        ];
        float now = 0f;
        foreach (var (at, lit) in cycle)
        {
            // The table holds times from the start, so only the difference is run: 13.5 s from 12
            // to 25.5. The last entry, 62, lies 12 s into the second round and is green again.
            RunSeconds(host, at - now);
            now = at;
            Assert.Equal(lit, Lamps(a));
            Assert.Equal(Lamps(a), Lamps(b));
        }
    }

    [Fact]
    public void A_head_made_under_the_night_marker_blinks_yellow_and_returns_to_day_within_2_s_of_the_marker_going()
    {
        using var host = new GameHost();
        var marker = Marker(true);
        var light = Head();
        // The marker is already held before any frame has run.
        Assert.Same(marker, light.N);
        RunSeconds(host, 0.5f);
        Assert.Equal("Y", Lamps(light));
        RunSeconds(host, 1f);
        Assert.Equal("", Lamps(light));
        marker.SetActive(false);
        RunSeconds(host, 1f);
        Assert.Equal("G", Lamps(light));
        // 21 s after the marker went the head is still on the day cycle's first green; a blink
        // would have gone dark in between.
        RunSeconds(host, 20f);
        Assert.Equal("G", Lamps(light));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_head_made_while_the_marker_is_hidden_or_missing_keeps_the_day_cycle_for_life(bool hidden)
    {
        using var host = new GameHost();
        var marker = hidden ? Marker(false) : null;
        var light = Head();
        Assert.Null(light.N);
        if (marker != null) marker.SetActive(true);
        else Marker(true);
        // Half a second into the second 50 s round, hence green; the next check, at 79.5 s, is
        // 29.5 s into it, where yellow joins green. The marker has been showing all this time
        // without effect.
        RunSeconds(host, 50.5f);
        Assert.Equal("G", Lamps(light));
        RunSeconds(host, 29f);
        Assert.Equal("YG", Lamps(light));
    }
}
