/*
 * Plays stations from a local test server through the radio player and checks records, buffering,
 * sound, play times, log lines and the way playback ends. A test maps a path to a handler that
 * writes the reply, starts the player and calls run.Until, which waits for a condition up to a
 * limit in seconds. RadioRun gathers what the player reports in lists, and the assertions read
 * those lists afterwards.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Korda.Platform.Radio;
using Korda.Platform.Tests.Audio;
using Korda.Testing;

namespace Korda.Platform.Tests.Radio;

public class NetRadioPlayerTests
{
    /// <summary>
    /// Titles are mixed into the stream only if the request asked for them with Icy-MetaData: 1; a
    /// missing header means none. The titles function gets a number that rises along the stream,
    /// about half a second of sound for each count.
    /// </summary>
    static Task Tone(RadioTestServer.Request r, Stream line, CancellationToken stop, Func<int, string?> titles, long maxBytes = long.MaxValue) =>
        RadioTestServer.Stream(line, Fixture.Tone, r.Headers.GetValueOrDefault("Icy-MetaData") == "1", 8192, titles, stop, maxBytes: maxBytes);

    [Fact]
    public void A_stream_with_titles_buffers_plays_at_its_rate_and_names_its_records()
    {
        using var run = new RadioRun("/tone");
        run.Server.Map("/tone", (r, line, stop) => Tone(r, line, stop, b => b < 2 ? "Artist One - Song Two" : "Second Artist - Next - Song"));
        run.Player.Play();
        // Waits for play time past 0.5 s as well as the second record, so there is enough sound to
        // measure below.
        Assert.True(run.Until(() => run.Records.Count >= 2 && run.PlayTimes.Count > 0 && run.PlayTimes[^1] > 0.5f, 15), "no second record");

        Assert.Equal("1", run.Server.Requests.First().Headers["Icy-MetaData"]);
        Assert.Equal(new RadioRecord("Artist One", "Song Two"), run.Records[0]);
        Assert.Equal(new RadioRecord("Second Artist", "Next - Song"), run.Records[1]); // split at the first " - "
        Assert.Contains("radio: Test/tone: now playing Artist One - Song Two", run.Log);

        // buffering rises from 0 to 1 before it plays
        Assert.Equal(0f, run.Buffering[0]);
        // IndexOf gives -1 if buffering never became full, and the next line then fails too. Up to
        // the first 1, each report must be higher than the one before.
        int full = run.Buffering.IndexOf(1f);
        Assert.True(full > 0);
        for (int i = 1; i <= full; i++) Assert.True(run.Buffering[i] > run.Buffering[i - 1]);

        var voice = Assert.Single(run.Device.Streams);
        Assert.Equal((Fixture.Rate, 2), (voice.SampleRate, voice.Channels));
        var heard = voice.Samples.ToArray();
        // Samples are stereo and interleaved, so as many samples as the rate make half a second.
        Assert.True(heard.Length > Fixture.Rate, "less than half a second handed to the voice");
        // Takes the middle half, from one quarter to three quarters, leaving out start and end.
        // Dividing before doubling keeps both numbers even: 100,003 samples give start 25,000 and
        // length 50,000, so the slice begins on a left sample.
        var middle = heard.AsSpan(heard.Length / 8 * 2, heard.Length / 4 * 2); // whole frames, left first
        // Measures the left channel; the test tone lies near 440 Hz.
        Assert.InRange(Fixture.Frequency(middle, 2, 0, Fixture.Rate), 430, 450);
        Assert.Empty(run.Ends);
        Assert.True(run.Player.isPlaying);
    }

    [Fact]
    public void The_play_time_grows_with_the_frames_and_starts_again_with_each_record_when_it_is_heard()
    {
        using var run = new RadioRun("/tone");
        // Three counts in a row share a title: 0 to 2 give Song 0, 3 to 5 give Song 1.
        run.Server.Map("/tone", (r, line, stop) => Tone(r, line, stop, b => $"Band - Song {b / 3}")); // a new song every 1.5 s of sound
        run.Player.Play();
        Assert.True(run.Until(() => run.Records.Count >= 3, 15));
        // Times reported before any title is known carry an empty one and are left out.
        var songs = run.Timed.Where(x => x.record.Title.Length > 0).GroupBy(x => x.record.Title).ToList();
        Assert.True(songs.Count >= 2);
        foreach (var song in songs)
        {
            var times = song.Select(x => x.time).ToList();
            Assert.InRange(times[0], 0f, 0.1f); // the title comes with its sound, not when it was read ahead
            for (int i = 1; i < times.Count; i++) Assert.True(times[i] >= times[i - 1]);
        }
        // Only the first song is checked for full length, because the last may still be playing
        // when the wait ends.
        var first = songs[0].Select(x => x.time).ToList();
        Assert.InRange(first[^1], 1.2f, 1.8f); // a song's 1.5 s of sound, heard in game time
        Assert.Equal(run.Records.Select(r => r.Title).Distinct().Count(), run.Records.Count); // the same title again is no new record
    }

    /// <summary>
    /// Pairs a path with a pattern for the end reason. The reasons are regular expressions: the bar
    /// accepts either wording, and the brackets of the last one are escaped. "/missing" has no
    /// handler, which gives the 404.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "/cut", "reconnects failed" },
        { "/garbage", "MP3" },
        { "/missing", "HTTP 404" },
        { "/loop", "more than 5 redirects" },
        { "refused", "connection refused" },
        { "/trickle", "too slow|no data" },
        { "/silent", "too slow|no data" },
        { "/page", @"not an audio stream \(text/html\)" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_station_ends_with_its_reason_within_its_time_out(string path, string reason)
    {
        // "refused" is not a path on the server but a marker for an address whose port accepts no
        // connection.
        string address = path == "refused" ? $"http://127.0.0.1:{RadioTestServer.RefusedPort()}/radio" : path;
        using var run = new RadioRun(address);
        var tone = Fixture.Tone;
        run.Server
            .Map("/cut", async (_, line, stop) =>
            {
                await RadioTestServer.Head(line, "200 OK", "audio/mpeg");
                // Every connection to this path gets the same short piece, so reconnecting cannot
                // rescue the station.
                await line.WriteAsync(tone.AsMemory(0, tone.Length / 3 + 157), stop); // about a second, then cut inside a frame
            })
            .Map("/garbage", async (_, line, stop) =>
            {
                await RadioTestServer.Head(line, "200 OK", "audio/mpeg");
                // The fixed seed gives the same junk in each run.
                var r = new Random(7);
                var junk = new byte[4096];
                for (int i = 0; i < 400 && !stop.IsCancellationRequested; i++)
                {
                    r.NextBytes(junk);
                    // An MP3 frame header starts with the byte 0xFF. Without any, the decoder
                    // cannot take a chance match in the junk for a frame.
                    for (int j = 0; j < junk.Length; j++) if (junk[j] == 0xFF) junk[j] = 1;
                    await line.WriteAsync(junk, stop);
                }
            })
            .Map("/loop", (_, line, _) => RadioTestServer.Head(line, "302 Found", null, "Location: /loop", "Content-Length: 0"))
            .Map("/trickle", async (_, line, stop) =>
            {
                await RadioTestServer.Head(line, "200 OK", "audio/mpeg");
                for (int i = 0; i < tone.Length && !stop.IsCancellationRequested; i++)
                {
                    // One byte every 20 ms is at most 50 bytes a second. Data never quite stops,
                    // so the player has to notice the low rate and not just a silent line.
                    await line.WriteAsync(tone.AsMemory(i, 1), stop);
                    await Task.Delay(20, stop);
                }
            })
            .Map("/silent", async (_, line, stop) =>
            {
                await RadioTestServer.Head(line, "200 OK", "audio/mpeg");
                // Sends good headers and then nothing for far longer than the test waits.
                await Task.Delay(30_000, stop);
            })
            .Map("/page", (_, line, _) => RadioTestServer.Text(line, "200 OK", "text/html", "<html>not a radio</html>"));

        var clock = Stopwatch.StartNew();
        run.Player.Play();
        Assert.True(run.Until(() => run.Ends.Count > 0, 10), "the player never ended");
        double took = clock.Elapsed.TotalSeconds;

        var (station, end) = Assert.Single(run.Ends);
        Assert.True(end.Failed);
        Assert.Matches(reason, end.Reason);
        Assert.Same(run.Player.Stations[0], station);
        Assert.False(run.Player.isPlaying);
        Assert.Contains(run.Log, l => l.StartsWith($"radio: {station.Name}: playback ended (", StringComparison.Ordinal));
        // within its time-out (the cut stream: its second of sound and three short reconnects)
        Assert.InRange(took, 0, path == "/cut" ? 6 : RadioRun.Fast.StallTimeout.TotalSeconds + 1.5);
        // Keeps running a little longer: false means that no second end was reported.
        Assert.False(run.Until(() => run.Ends.Count > 1, 0.3));
    }

    [Fact]
    public void A_stream_that_drops_after_playing_is_reconnected()
    {
        using var run = new RadioRun("/drop");
        // Only the first connection is cut short, after 24,000 bytes. Later ones get other titles,
        // so a record by "Back" can come only from the reconnect.
        run.Server.Map("/drop", (r, line, stop) => r.Connection == 1
            ? Tone(r, line, stop, _ => "First - Part", maxBytes: 24_000)
            : Tone(r, line, stop, _ => "Back - Again"));
        run.Player.Play();
        Assert.True(run.Until(() => run.Records.Any(x => x.Artist == "Back"), 15), "no record after the reconnect");
        Assert.Contains(run.Log, l => Regex.IsMatch(l, @"^radio: Test/drop: the stream dropped \(.+\); reconnecting, 1 of 3$"));
        Assert.Equal(2, run.Server.Connections("/drop"));
        // A drop that is mended is not an end: it shows in the log but not in the reported ends.
        Assert.Empty(run.Ends);
        Assert.True(run.Player.isPlaying);
    }

    [Fact]
    public void Stop_ends_in_order_and_the_station_falls_silent()
    {
        using var run = new RadioRun("/tone", "/other");
        run.Server.Map("/tone", (r, line, stop) => Tone(r, line, stop, _ => "A - B"));
        run.Player.Play();
        Assert.True(run.Until(() => run.Records.Count > 0, 10));
        run.Player.Stop();
        // Read right after Stop with no waiting between, so the end must be reported within the
        // call.
        var (_, end) = Assert.Single(run.Ends);
        Assert.Equal(new PlaybackEnd("stopped", false), end);
        int times = run.PlayTimes.Count, records = run.Records.Count;
        // The condition is never true, so this simply lets 0.4 s pass. Play times, records or ends
        // arriving late would change the counts compared next.
        run.Until(() => false, 0.4);
        Assert.Equal((times, records, 1), (run.PlayTimes.Count, run.Records.Count, run.Ends.Count));
        Assert.Contains("radio: Test/tone: playback ended (stopped)", run.Log);
    }

    [Fact]
    public void Next_and_previous_go_round_the_list_and_play_the_station_stepped_to_unless_stopped()
    {
        using var run = new RadioRun("/a", "/b", "/c");
        run.Server.Map("/b", (r, line, stop) => Tone(r, line, stop, _ => "On - B"));
        // The first station is selected at the start, so one step back wraps round to the last.
        run.Player.Previous();
        Assert.Equal("Test/c", run.Player.Station!.Name);
        run.Player.Next();
        run.Player.Next();
        Assert.Equal("Test/b", run.Player.Station!.Name);
        Assert.False(run.Player.isPlaying); // stepping while stopped only selects
        run.Player.Play();
        run.Player.Next(); // to /c, which is not served
        // Stepping while playing starts the new station by itself; no Play call is needed to reach
        // its 404.
        Assert.True(run.Until(() => run.Ends.Count > 0, 5));
        var (station, end) = Assert.Single(run.Ends); // the station left behind does not end, the one stepped to does
        Assert.Equal("Test/c", station.Name);
        Assert.Contains("HTTP 404", end.Reason);

        run.Player.Previous(); // after a station that ended on its own, a step plays again
        Assert.True(run.Until(() => run.Records.Count > 0, 10));
        Assert.Equal(new RadioRecord("On", "B"), run.Records[0]);
        run.Player.Stop();
        run.Player.Next();
        Assert.False(run.Player.isPlaying); // after a stop, a step only selects
    }
}
