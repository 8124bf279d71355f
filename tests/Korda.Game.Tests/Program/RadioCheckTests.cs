/*
 * Runs RadioCheck.Run in this process against a local test server, a dead port and unusable
 * addresses, and compares its exit code and printed lines. The codes told apart are 0 for a stream
 * that played, 1 for one that could not be reached and 2 for an address that is refused as an
 * option.
 */
using Korda.Testing;

namespace Korda.Game.Tests.Program;

/// <summary>`--radio-check`: the game's radio player on one address or file, without a window.</summary>
public class RadioCheckTests
{
    /// <summary>
    /// Progress and errors go to separate writers: the progress comes back as trimmed, non-empty
    /// lines, the errors as raw text.
    /// </summary>
    static (int code, string[] lines, string errors) Check(string address, double seconds = 10)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = RadioCheck.Run(address, output, errors, seconds);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), errors.ToString());
    }

    [Fact]
    public void A_local_stream_plays_with_its_events_and_passes()
    {
        using var server = new RadioTestServer();
        var tone = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.mp3"));
        server.Map("/live", (r, line, stop) => RadioTestServer.Stream(line, tone, true, 8192, _ => "Check - Tone", stop));
        // Four seconds bound the run and leave room for the "play time 0:01" line that is expected
        // below.
        var (code, lines, _) = Check(server.Url("/live"), seconds: 4);
        Assert.Equal(0, code);
        Assert.Contains("buffering 0%", lines);
        Assert.Contains("buffering 100%", lines);
        Assert.Contains("record changed: Check - Tone", lines);
        Assert.Contains("play time 0:01", lines);
        // The last two lines have a fixed order, the reason for the end and then the decoded
        // total, so they are read from the end, however many event lines come before them.
        Assert.Equal("playback ended: stopped", lines[^2]);
        Assert.Matches(@"^decoded \d+\.\d s at 44100 Hz, 2 ch$", lines[^1]);
    }

    [Fact]
    public void A_dead_address_fails_with_its_reason_and_a_refused_one_is_a_bad_option()
    {
        var (code, lines, _) = Check($"http://127.0.0.1:{RadioTestServer.RefusedPort()}/x");
        Assert.Equal(1, code);
        Assert.Equal("playback ended: connection refused", lines[^2]);
        Assert.Equal("decoded 0.0 s at 0 Hz, 0 ch", lines[^1]);

        // Three kinds of refusal: a scheme other than http or https, a path with no file behind
        // it, and a file URI, which is not taken even where the file exists.
        foreach (var bad in new[] { "ftp://radio.example/x", "/no/such/file.mp3", "file:///etc/passwd" })
        {
            var (refused, _, errors) = Check(bad);
            Assert.Equal(2, refused);
            Assert.Contains("needs an http or https address or an MP3 file", errors);
        }
    }
}
