/*
 * Checks the text side of the radio without playing a stream: play times, stream titles cut from
 * metadata blocks, records made from titles, and the station list. The last test asks a player
 * whether its stations can be reached while Network.Probe gives a fixed answer. The log sink and
 * the probe are static, so the tests that set them clear them in a finally block.
 */
using System.Text;
using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Platform.Services;

namespace Korda.Platform.Tests.Radio;

/// <summary>The radio's texts: the station list, the stream titles and the play time.</summary>
public class RadioTextTests
{
    /// <summary>
    /// Parts of a second are dropped, not rounded, so 59.99 reads 0:59. Days appear from 86400
    /// seconds on, and negative or NaN input reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(59.99, "0:59")]
    [InlineData(61, "1:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(36061, "10:01:01")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1d 0:00:00")]
    [InlineData(2 * 86400 + 3 * 3600 + 4 * 60 + 5, "2d 3:04:05")]
    [InlineData(-3, "0:00")]
    [InlineData(double.NaN, "0:00")]
    public void The_play_time_reads(double seconds, string shown) => Assert.Equal(shown, RadioTime.Format(seconds));

    /// <summary>
    /// A quote inside the title does not end it, and a missing closing quote still gives the text
    /// so far. No StreamTitle gives null, while an empty one gives "".
    /// </summary>
    [Theory]
    [InlineData("StreamTitle='Artist - Title';StreamUrl='';", "Artist - Title")]
    [InlineData("StreamTitle='Guns 'n' Roses - It's So';", "Guns 'n' Roses - It's So")]
    [InlineData("StreamTitle='';", "")]
    [InlineData("StreamUrl='http://x';", null)]
    [InlineData("StreamTitle='Cut off", "Cut off")]
    public void A_metadata_block_gives_its_stream_title(string block, string? title)
    {
        // Rounds up to whole 16-byte units, the size step of ICY metadata, and leaves zeros as
        // padding. The 15 bytes of the empty title become 16.
        var bytes = new byte[(Encoding.UTF8.GetByteCount(block) + 15) / 16 * 16];
        Encoding.UTF8.GetBytes(block).CopyTo(bytes, 0);
        Assert.Equal(title, IcyStream.TitleOf(bytes));
    }

    [Fact]
    public void A_title_in_latin1_and_an_overlong_one()
    {
        // In Latin-1 the ö is the single byte F6, which is not valid UTF-8, so the title must be
        // read the other way.
        var latin = Encoding.Latin1.GetBytes("StreamTitle='Motörhead - Ace';");
        Assert.Equal("Motörhead - Ace", IcyStream.TitleOf(latin));
        // 5004 characters go in, and the title is held to MaxLength.
        var r = RadioRecord.FromStreamTitle(new string('x', 5000) + " - y");
        Assert.Equal(RadioRecord.MaxLength, r.Title.Length);
        Assert.Equal(new RadioRecord("", "No dash here"), RadioRecord.FromStreamTitle(" No dash here "));
    }

    [Fact]
    public void The_station_list_takes_named_web_addresses_and_logs_what_it_skips()
    {
        var log = new List<string>();
        EngineLog.Log = log.Add;
        try
        {
            var list = RadioStationList.Parse(
                "# comment\r\nRoad FM\thttp://radio.example/road\r\n\r\nNo tab http://radio.example/x\n" +
                "Local\tfile:///etc/passwd\nSecure\thttps://radio.example:8443/s?x=1\n\tftp://radio.example/\nNamed only\t\n", "radio-stations.txt");
            Assert.Equal(["Road FM", "Secure"], list.Select(s => s.Name));
            Assert.Equal("https://radio.example:8443/s?x=1", list[1].Address.ToString());
            Assert.Equal(4, log.Count);
            Assert.Equal("radio: radio-stations.txt line 4 skipped (needs a name, a tab and an http or https address)", log[0]);
        }
        finally { EngineLog.Log = null; }
    }

    [Fact]
    public void Stations_on_this_machine_are_reachable_without_a_network()
    {
        using var host = new Korda.Testing.GameHost();
        Network.Probe = () => false;
        try
        {
            var p = new GameObject("P").AddComponent<NET_RADIO_PLAYER>();
            Assert.False(p.internetReachable); // no stations
            p.Stations.Add(new RadioStation("a", new Uri("http://127.0.0.1:8000/a")));
            p.Stations.Add(new RadioStation("b", new Uri("http://localhost/b")));
            Assert.True(p.internetReachable);
            p.Stations.Add(new RadioStation("c", new Uri("http://radio.example/c")));
            // One station elsewhere is enough to make the answer depend on the probe.
            Assert.False(p.internetReachable);
            Network.Probe = () => true;
            Assert.True(p.internetReachable);
        }
        finally { Network.Probe = null; }
    }
}
