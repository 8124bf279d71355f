/*
 * Tests the screen fader's ready flag, and the text path from tag parsing through wrapping to
 * best-fit sizing and repeated layout. The fader test advances frames on the scene's host, while
 * the parsing and wrapping tests need no scene. Layout tests use a measurer with fixed character
 * widths, so that positions, line breaks and font sizes can be worked out by hand.
 */
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Platform.Tests.UI;

public class FaderAndTextTests
{
    [Fact]
    public void The_fader_is_ready_once_the_fade_in_falls_below_its_mark_and_the_condition_holds()
    {
        using var ui = new UiTestScene();
        bool mapLoaded = false;
        var fader = new Korda.Platform.Core.GameObject("FADER").AddComponent<ScreenFader>();
        fader.fadeSpeed = 1.5f;
        fader.fromInDelay = 0.5f;
        fader.fromOutDelay = 0.2f;
        fader.readyBelow = 0.7f;
        fader.readyCondition = () => mapLoaded;
        Assert.False(fader.ready);
        Assert.Equal(1f, fader.coverAlpha);

        ui.Host.RunFrames(120); // two seconds: fully faded, but the map is not there yet
        Assert.Equal(FadeState.OutEnd, fader.fadeState);
        Assert.Equal(0f, fader.coverAlpha);
        Assert.False(fader.ready);

        // The flag is updated by a frame, not by the condition changing, so one frame has to run
        // first.
        mapLoaded = true;
        ui.Host.RunFrames(1);
        Assert.True(fader.ready);

        fader.enabled = false; // enabling again replays the fade from black and clears the flag
        fader.enabled = true;
        Assert.False(fader.ready);
        // The map stays loaded, so only the mark holds the flag back this time. A drop of 0.8 at
        // 1.5 per second takes 32 frames at 60 per second.
        int frames = ui.Host.RunUntil(() => fader.ready, 200, "the fader");
        // from 1.5 down to 0.7 at 1.5 per second is about 0.53 s
        Assert.InRange(frames, 31, 34);
        // One frame lowers the balance by 0.025, so when the flag first shows, it can only be
        // slightly under 0.7.
        Assert.InRange(fader.fadeBalance, 0.6f, 0.7f);
    }

    [Fact]
    public void Rich_text_tags_colour_and_embolden_and_unknown_tags_stay_as_written()
    {
        var chars = RichText.Parse("A<color=red>B<b>C</b></color><color=#00FF0080>D</color><i>E", Color.white, false, true);
        // The unknown tag counts as three ordinary characters, so the E after it has index 7.
        Assert.Equal("AB" + "C" + "D<i>E", string.Concat(chars.Select(c => char.ConvertFromUtf32(c.codepoint))));
        Assert.Equal(Color.white, chars[0].color);
        Assert.Equal(new Color(1, 0, 0), chars[1].color);
        // C lies inside both tags: it is bold and keeps the red of the outer one. D follows both
        // closing tags, so neither reaches it.
        Assert.True(chars[2].bold);
        Assert.Equal(new Color(1, 0, 0), chars[2].color);
        Assert.False(chars[3].bold);
        // Hex 80 in the tag's last pair is an alpha of 128.
        Assert.Equal(Color.From255(0, 255, 0, 128), chars[3].color);
        Assert.Equal("Найдено: 5 треков", RichText.Strip("Найдено: <color=red>5</color> треков"));
    }

    [Fact]
    public void Text_wraps_at_spaces_breaks_long_words_and_honours_line_breaks_and_alignment()
    {
        var m = new FixedMeasurer();
        // every character is 10 wide at size 10; the box holds 8 characters
        var layout = TextLayout.Build(new TextSettings("aaa bbb ccc\nddddddddddd", Color.white, 10, false, TextAnchor.UpperRight, true, false, 1, true,
            new Rect(0, 0, 80, 1000)), m);
        // Glyphs sharing a y form a line. The space at which a line wraps leaves no glyph, and the
        // eleven d's split into 8 and 3.
        var lines = layout.glyphs.GroupBy(g => g.y).Select(g => string.Concat(g.Select(x => (char)x.codepoint))).ToArray();
        Assert.Equal(["aaa bbb", "ccc", "dddddddd", "ddd"], lines);
        Assert.Equal(4, layout.lineCount);
        var third = layout.glyphs.Where(g => g.codepoint == 'c').ToArray();
        Assert.Equal(50f, third[0].x); // right-aligned: 80 - 30
        Assert.Equal(50f, layout.glyphs.First(g => g.codepoint == 'b').x); // "aaa bbb" is 70 wide without its trailing space, so it starts at 10

        var clipped = TextLayout.Build(new TextSettings("a\nb\nc", Color.white, 10, false, TextAnchor.MiddleCenter, true, true, 1, true,
            new Rect(0, 0, 80, 25)), m);
        // Each line is 10 high, so a third would reach 30 in a box of 25 and is dropped.
        Assert.Equal(2, clipped.lineCount);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_without_cutting_words()
    {
        using var ui = new UiTestScene();
        var t = UiFactory.Text("T", ui.Canvas.transform, "Привет, водитель", 60);
        t.rectTransform.Place(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200, 100));
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 8;
        t.resizeTextMaxSize = 60;
        // At size 26 the eight-letter word would need 208 and no longer fit the width of 200.
        var l = t.GetLayout(t.rectTransform.rect, new FixedMeasurer());
        // "водитель," is the longest word: 8 characters at 1 em must fit 200: size 25; two lines of 25 fit 100
        Assert.Equal(25f, l.fontSize);
    }

    [Fact]
    public void A_text_that_changes_every_frame_lays_out_again_without_garbage()
    {
        using var ui = new UiTestScene();
        var t = UiFactory.Text("KMH", ui.Canvas.transform, "0", 10);
        t.rectTransform.Place(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(60, 100));
        var box = t.rectTransform.rect;
        var m = new FixedMeasurer();
        // a speed line that wraps on a narrow box, its number changing every frame
        var shown = Enumerable.Range(0, 200).Select(i => $"{i * 7} km/h").ToArray();
        TextLayout layout = null!;
        // Counts bytes allocated by this thread alone, so work on other threads does not disturb
        // the result.
        long Run()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var s in shown)
            {
                t.text = s;
                layout = t.GetLayout(box, m);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // the first round grows the layout's lists and makes the cache key's comparers
        Run();
        // Neighbouring texts differ, so the second round still has to lay out 200 times, now
        // reusing what the first one grew.
        Assert.Equal(0, Run());

        var lines = layout.glyphs.GroupBy(g => g.y).Select(g => string.Concat(g.Select(x => (char)x.codepoint))).ToArray();
        // The last text is 199 * 7 = 1393. At size 10 the box of 60 holds six characters, so the
        // line wraps at the space, whose index 4 is missing from the glyphs.
        Assert.Equal(["1393", "km/h"], lines);
        Assert.Equal([0, 1, 2, 3, 5, 6, 7, 8], layout.glyphs.Select(g => g.index));
    }

    /// <summary>
    /// Every character is one em wide, bold or not, and a line is one em high, so sizes scale
    /// directly with the font size.
    /// </summary>
    sealed class FixedMeasurer : ITextMeasurer
    {
        public float Advance(int codepoint, bool bold) => 1f;
        public float LineHeight => 1f;
    }
}
