/*
 * Checks generated music by its samples: style and seed decide the sound, a piece lasts whole bars
 * at its style's tempo, and its end meets its start quietly. A second test checks that a listed
 * track hands back the same clip object on repeated use.
 */
using Korda.Game.Content.Sounds;

namespace Korda.Game.Tests.Content;

public class MusicGeneratorTests
{
    [Theory]
    [InlineData(MusicStyle.Drive, 140f)]
    [InlineData(MusicStyle.Calm, 96f)]
    [InlineData(MusicStyle.Road, 124f)]
    public void A_piece_is_the_same_for_its_seed_lasts_eight_bars_and_loops_without_a_click(MusicStyle style, float bpm)
    {
        var a = MusicGenerator.Make(new MusicTrack("a", style, 7));
        // The names differ while style and seed match, so equal samples also show that the name
        // has no effect on the sound.
        var again = MusicGenerator.Make(new MusicTrack("b", style, 7));
        var other = MusicGenerator.Make(new MusicTrack("c", style, 8));

        Assert.Equal(a.samples, again.samples);
        Assert.NotEqual(a.samples, other.samples);
        // Four beats a bar: at 96 beats a minute a bar lasts 2.5 s.
        Assert.Equal(MusicGenerator.Bars * 4 * 60f / bpm, a.length, 2);
        Assert.All(a.samples, s => Assert.InRange(s, -1f, 1f));
        // the loop joins quietly: the last and first samples are near silence and near each other
        Assert.InRange(MathF.Abs(a.samples[^1]), 0f, 0.05f);
        Assert.InRange(MathF.Abs(a.samples[^1] - a.samples[0]), 0f, 0.05f);
        // and it is music, not silence
        Assert.True(a.samples.Max(MathF.Abs) > 0.2f);
    }

    [Fact]
    public void A_listed_piece_is_made_once()
    {
        var track = MusicLists.Parking[0];
        Assert.Same(track.Clip, track.Clip);
    }
}
