/*
 * Escapes texts with whole, unclosed and stray tags, sets each in a green line and parses it back
 * to see that none of the markup took effect.
 */
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Platform.Tests.UI;

public class RichTextEscapeTests
{
    [Theory]
    [InlineData("<color=red>Red</color> Song")]
    [InlineData("<b>Bold")]
    [InlineData("a</noparse><b>b</b>")]
    [InlineData("<noparse>x")]
    [InlineData("Plain - Title")]
    [InlineData("")]
    public void An_escaped_text_shows_exactly_as_written_in_its_line_s_colour(string outside)
    {
        var line = "<color=#00FF00>" + RichText.Escape(outside) + "</color>";
        var chars = RichText.Parse(line, Color.white, false, true);
        Assert.Equal(outside, string.Concat(chars.Select(c => char.ConvertFromUtf32(c.codepoint))));
        Assert.All(chars, c => Assert.False(c.bold));
        // Green has no red part, so 0 rules out both the white default and the red tag.
        Assert.All(chars, c => Assert.Equal(0f, c.color.r));
    }
}
