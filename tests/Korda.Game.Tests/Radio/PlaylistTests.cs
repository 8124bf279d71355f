/*
 * Covers how the radio picks, starts and cuts songs: Clips chooses a track from a list, and the
 * music component plays it on an AudioSource. The component looks at its state once every
 * CheckFrames frames, so the tests run the host for at least that long before they judge a change.
 * Station requests reach it through the static RADIO_ fields and the volume through Prefs, so
 * these are set before the frames run.
 */
using Korda.Game.Content.Sounds;
using Korda.Game.Radio;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Radio;

public class PlaylistTests
{
    static MusicTrack[] Tracks(int n) => Enumerable.Range(0, n).Select(k => new MusicTrack("t" + k, MusicStyle.Calm, 300 + k, "Song " + k)).ToArray();

    [Theory]
    [InlineData(3, new[] { 1, 2, 0, 1, 2, 0 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void In_order_the_second_song_comes_first_and_the_first_follows_the_last(int songs, int[] order)
    {
        // The index steps on before a song is taken: with three songs it goes 1, 2, 0, and with
        // one song it wraps to 0 each time.
        var tracks = Tracks(songs);
        var list = new Clips(tracks);
        foreach (int expected in order) Assert.Same(tracks[expected].Clip, list.GetClip(false));
    }

    [Fact]
    public void At_random_every_song_of_the_list_comes_up_and_songs_are_made_only_when_picked()
    {
        using var host = new GameHost(7);
        var tracks = Tracks(3);
        var list = new Clips(tracks);
        // This has to come before the first GetClip, since a pick is what makes a song.
        Assert.DoesNotContain(tracks, t => t.Made);
        var seen = new HashSet<int>();
        // If the picks are even, the chance that forty of them miss one of three songs is about 3
        // × (2/3)^40, less than one in a million.
        for (int k = 0; k < 40; k++)
        {
            Assert.NotNull(list.GetClip(true));
            Assert.InRange(list.i, 0, 2);
            seen.Add(list.i);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void An_empty_list_hands_out_nothing_and_the_radio_stays_silent()
    {
        using var host = new GameHost();
        Assert.Null(new Clips([]).GetClip(true));
        var (playlist, source) = Playlist(new Clips([]));
        RADIO_.RADIO_STATION_SEL = 1;
        host.RunFrames(music.CheckFrames * 3);
        Assert.Null(source.clip);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// The third row gives 2 before the limit and is held at 1. The comparison is to four decimals
    /// because of float rounding.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 0.6f)]
    [InlineData(0.035f, 0.35f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0f, 0f)]
    public void The_volume_is_ten_times_the_setting_within_0_to_1(float setting, float volume) =>
        Assert.Equal(volume, music.VolumeOf(setting), 4);

    [Fact]
    public void The_volume_is_read_when_the_playlist_first_runs_and_again_only_by_apply_volume()
    {
        using var host = new GameHost();
        Prefs.SetFloat("RADIO_VOLUME", 0.06f);
        var (playlist, source) = Playlist(new Clips(Tracks(2)));
        host.RunFrames(music.CheckFrames + 1);
        Assert.Equal(0.6f, source.volume, 4);

        Prefs.SetFloat("RADIO_VOLUME", 0.03f);
        // Two more checks pass with the new setting stored and the volume stays at 0.6; only the
        // call below brings it to 0.3, without a further frame.
        host.RunFrames(music.CheckFrames * 2);
        Assert.Equal(0.6f, source.volume, 4);
        playlist.APPLY_VOLUME();
        Assert.Equal(0.3f, source.volume, 4);
    }

    [Fact]
    public void A_station_change_picks_a_new_song_and_a_song_is_cut_for_the_next_2_s_before_its_end()
    {
        using var host = new GameHost();
        var (playlist, source) = Playlist(new Clips([]));
        playlist.randomClips = false;
        // Only the electro list has songs while the rock list stays empty, so a song starting
        // shows that station -1 draws on electro. With random choice off, the first pick is Song 1
        // and the second Song 2.
        playlist.ELECTROMusics = new Clips(Tracks(3));
        RADIO_.RADIO_STATION = -1;
        RADIO_.RADIO_STATION_SEL = 1;
        host.RunUntil(() => source.clip != null, music.CheckFrames + 1, "the first song");
        // The request is used up once it is served; otherwise each later check would change the
        // song again.
        Assert.Equal(0, RADIO_.RADIO_STATION_SEL);
        Assert.Equal("Song 1", source.clip!.name);
        Assert.Equal("Song 1", playlist.SONG_NAME!.text);

        // 2.5 s before the end the song plays on; at 2 s or less the next one starts at the following check
        source.time = source.clip.length - 2.5f;
        host.RunUntil(() => Time.frameCount % music.CheckFrames == 1, music.CheckFrames + 1);
        Assert.Equal("Song 1", source.clip.name);
        source.time = source.clip.length - 1.9f;
        host.RunUntil(() => source.clip.name != "Song 1", music.CheckFrames + 1, "the next song");
        Assert.Equal("Song 2", source.clip.name);
        // A position near zero shows that the new song starts from its beginning and does not
        // inherit the place set above.
        Assert.True(source.time < 0.5f);
    }

    /// <summary>
    /// Both stations get the same list, so a test need not care which of them is tuned in; one that
    /// does replaces a list afterwards.
    /// </summary>
    static (music playlist, AudioSource source) Playlist(Clips rock)
    {
        var go = new GameObject("RADIO_MANAGER");
        var source = go.AddComponent<AudioSource>();
        var playlist = go.AddComponent<music>();
        playlist.ROCKMusics = rock;
        playlist.ELECTROMusics = rock;
        playlist.SONG_NAME = Korda.Platform.UI.UiFactory.Text("SONG_NAME", Korda.Platform.UI.UiFactory.Canvas("C").transform, "");
        return (playlist, source);
    }
}
