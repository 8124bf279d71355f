/*
 * Calls the radio page's player event handlers directly, with no career and no stream, and reads
 * what they write into the station, song and timer texts. The constructor builds a RADIO_ with
 * three texts and the play and stop buttons, and the play button's active state tells the handlers
 * whether the page is playing or stopped. xUnit makes a new instance for each test case, so the
 * texts start empty and the host is disposed afterwards.
 */
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Radio;

/// <summary>The internet page's lines as the player's events write them, on a page of just its texts and buttons.</summary>
public sealed class InternetRadioTextTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists when the first
    /// objects are created.
    /// </summary>
    readonly GameHost host = new();
    readonly RADIO_ radio;
    static readonly RadioStation Station = new("Road FM", new Uri("http://radio.example/road"));

    public InternetRadioTextTests()
    {
        var canvas = UiFactory.Canvas("C").transform;
        radio = new GameObject("RADIO").AddComponent<RADIO_>();
        (radio.STATION_TXT, radio.SONG_TXT, radio.TIMER_TXT) = (UiFactory.Text("S", canvas, ""), UiFactory.Text("N", canvas, ""), UiFactory.Text("T", canvas, ""));
        radio.ONLINE_BUTTON_PLAY = new GameObject("ONLINE_BUTTON_PLAY");
        radio.ONLINE_BUTTON_STOP = new GameObject("ONLINE_BUTTON_STOP");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The result is clamped to 0..1: 0.01 gives 0.1 - 0.35 = -0.25 and so 0, while 0.135 gives
    /// exactly 1, which a higher setting cannot pass.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 0.25f)]
    [InlineData(0.035f, 0f)]
    [InlineData(0.01f, 0f)]
    [InlineData(0.1f, 0.65f)]
    [InlineData(0.135f, 1f)]
    [InlineData(1f, 1f)]
    public void The_stream_plays_at_ten_times_the_setting_less_0_35(float setting, float volume) =>
        Assert.Equal(volume, RADIO_.StreamVolume(setting), 4);

    [Fact]
    public void Buffering_and_play_time_write_the_timer_once_per_whole_second()
    {
        radio.onBufferingProgressUpdate(Station, 0.37f);
        Assert.Equal("Buffer: 37%", radio.TIMER_TXT!.text);
        radio.onBufferingProgressUpdate(Station, 1f);
        Assert.Equal("Buffer: 100%", radio.TIMER_TXT.text);

        radio.onRecordPlayTimeUpdate(Station, null, 1.2f);
        Assert.Equal("0:01", radio.TIMER_TXT.text);
        // The marker shows whether the handler writes: 1.9 is still second 1, so the text must
        // stay.
        radio.TIMER_TXT.text = "untouched";
        radio.onRecordPlayTimeUpdate(Station, null, 1.9f); // the same whole second
        Assert.Equal("untouched", radio.TIMER_TXT.text);
        // 3725 = 3600 + 2 * 60 + 5, which brings in the hours.
        radio.onRecordPlayTimeUpdate(Station, null, 3725f);
        Assert.Equal("1:02:05", radio.TIMER_TXT.text);
    }

    [Theory]
    [InlineData("ENGLISH", "Press PLAY", "Song name", "Station unavailable")]
    [InlineData("RUSSIAN", "Нажмите кнопку PLAY", "Название песни", "Станция недоступна")]
    public void The_end_of_playback_resets_the_timer_and_a_failed_station_says_so(string language, string pressPlay, string songName, string unavailable)
    {
        GAME.LANGUAGE = language;
        // playing (the play button hidden): the end keeps the station and the song
        radio.ONLINE_BUTTON_PLAY!.SetActive(false);
        (radio.STATION_TXT!.text, radio.SONG_TXT!.text, radio.TIMER_TXT!.text) = ("Road FM", "A - B", "2:00");
        radio.onPlaybackEnd(Station, new PlaybackEnd("the stream ended", false));
        Assert.Equal(("Road FM", "A - B", "0:00"), (radio.STATION_TXT.text, radio.SONG_TXT.text, radio.TIMER_TXT.text));
        // The second argument marks a failure, which replaces the song with the message; the
        // ordinary end above leaves the song alone.
        radio.onPlaybackEnd(Station, new PlaybackEnd("connection refused", true));
        Assert.Equal(("Road FM", unavailable), (radio.STATION_TXT.text, radio.SONG_TXT.text));

        // stopped: the prompts come back, and a failure still names it
        radio.ONLINE_BUTTON_PLAY.SetActive(true);
        // A default end carries no failure, so the plain prompts appear.
        radio.onPlaybackEnd(Station, default);
        Assert.Equal((pressPlay, songName), (radio.STATION_TXT.text, radio.SONG_TXT.text));
        radio.onPlaybackEnd(Station, new PlaybackEnd("HTTP 404 Not Found", true));
        Assert.Equal((pressPlay, unavailable), (radio.STATION_TXT.text, radio.SONG_TXT.text));
    }

    [Fact]
    public void A_title_with_markup_shows_as_written_and_a_long_one_is_cut()
    {
        // The title contains a closing noparse tag, which would end the escaping early if it were
        // passed through as it is.
        radio.onRecordChange(Station, new RadioRecord("<color=red>Red</color>", "<b>Loud</b> </noparse>Song"));
        var shown = RichText.Parse(radio.SONG_TXT!.text, Color.white, false, true);
        Assert.Equal("<color=red>Red</color> - <b>Loud</b> </noparse>Song", string.Concat(shown.Select(c => char.ConvertFromUtf32(c.codepoint))));
        Assert.All(shown, c => Assert.Equal(Color.white, c.color));

        // Uncut, this would be 60 + 3 + 60 = 123 characters; the three dots count towards
        // MaxSongLength.
        radio.onRecordChange(Station, new RadioRecord(new string('a', 60), new string('b', 60)));
        var cut = RichText.Strip(radio.SONG_TXT.text);
        Assert.Equal(RADIO_.MaxSongLength, cut.Length);
        Assert.EndsWith("...", cut);
    }
}
