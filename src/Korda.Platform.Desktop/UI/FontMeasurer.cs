using Korda.Platform.UI;
using Raylib_cs;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// Character widths of the loaded interface font, read from its reference atlas. The drawing places every
/// glyph at the position the layout computed with these widths, whatever atlas it samples, so wrapping and
/// drawing agree exactly.
/// </summary>
public sealed unsafe class FontMeasurer : ITextMeasurer
{
    readonly Dictionary<int, float> regular = new(), bold = new();
    readonly Font regularFont, boldFont;

    public FontMeasurer(UiFonts fonts)
    {
        regularFont = fonts.Reference(false);
        boldFont = fonts.Reference(true);
    }

    /// <summary>DejaVu Sans: ascent 0.928 em plus descent 0.236 em, with a little air.</summary>
    public float LineHeight => 1.17f;

    public float Advance(int codepoint, bool isBold)
    {
        var cache = isBold ? bold : regular;
        if (cache.TryGetValue(codepoint, out var w)) return w;
        var font = isBold ? boldFont : regularFont;
        int i = Raylib.GetGlyphIndex(font, codepoint);
        var g = font.Glyphs[i];
        float px = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width + g.OffsetX;
        w = px / font.BaseSize;
        cache[codepoint] = w;
        return w;
    }
}
