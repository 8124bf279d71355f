using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A text in a rectangle: size, colour, nine-way alignment, wrapping at the rectangle's width, explicit line
/// breaks, optional best fit, and the simple colour and bold tags (see <see cref="RichText"/>).
/// </summary>
public sealed class Text : Graphic
{
    string value = "";
    TextLayout? cached;
    (TextSettings settings, ITextMeasurer measurer, int bestMin, int bestMax, bool best) cacheKey;

    public int fontSize = 24;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    /// <summary>Wraps lines at the rectangle's width; when false long lines run past it.</summary>
    public bool wrap = true;
    /// <summary>Drops the lines that do not fit the rectangle's height; when false they run past it.</summary>
    public bool truncate;
    public float lineSpacing = 1f;
    public bool supportRichText = true;
    /// <summary>Picks the largest whole size from the min to the max at which the text fits its rectangle.</summary>
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>The layout for the element's current rectangle with the current measurer.</summary>
    public TextLayout GetLayout() => GetLayout(rectTransform.rect, TextMeasure.Current);

    public TextLayout GetLayout(Rect box, ITextMeasurer measurer)
    {
        var settings = Settings(box, fontSize);
        var key = (settings, measurer, resizeTextMinSize, resizeTextMaxSize, resizeTextForBestFit);
        if (cached != null && cacheKey.Equals(key)) return cached;
        // a plain text lays out into its old layout, so a number that changes every frame makes no garbage
        cached = resizeTextForBestFit ? BestFit(box, measurer) : TextLayout.Build(settings, measurer, cached);
        cacheKey = key;
        return cached;
    }

    /// <summary>The width the text takes on one line at its size (no wrapping).</summary>
    public float preferredWidth =>
        TextLayout.Build(Settings(new Rect(0, 0, float.MaxValue / 4, float.MaxValue / 4), fontSize) with { wrap = false, alignment = TextAnchor.UpperLeft }, TextMeasure.Current).size.X;

    TextSettings Settings(Rect box, float size) =>
        new(value, color, size, fontStyle == FontStyle.Bold, alignment, wrap, truncate, lineSpacing, supportRichText, box);

    TextLayout BestFit(Rect box, ITextMeasurer measurer)
    {
        int lo = Math.Max(1, resizeTextMinSize), hi = Math.Max(lo, resizeTextMaxSize);
        TextLayout best = TextLayout.Build(Settings(box, lo), measurer);
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            var l = TextLayout.Build(Settings(box, mid), measurer);
            if (Fits(l, box, mid, measurer)) { best = l; lo = mid; }
            else hi = mid - 1;
        }
        return best;
    }

    bool Fits(TextLayout l, Rect box, int size, ITextMeasurer measurer)
    {
        if (l.size.Y > box.height + 0.01f) return false;
        if (l.size.X > box.width + 0.01f) return false;
        if (!wrap || value.Length == 0) return true;
        // a size that has to cut a word in two does not fit
        var whole = TextLayout.Build(Settings(new Rect(0, 0, float.MaxValue / 4, 0), size) with { wrap = false, alignment = TextAnchor.UpperLeft }, measurer);
        return LongestWord(whole) <= box.width + 0.01f;
    }

    static float LongestWord(TextLayout l)
    {
        float longest = 0f, start = float.NaN, lastEnd = 0f;
        foreach (var g in l.glyphs)
        {
            if (g.codepoint == ' ') { if (!float.IsNaN(start)) longest = MathF.Max(longest, lastEnd - start); start = float.NaN; continue; }
            if (float.IsNaN(start) || g.x < lastEnd - 0.01f) { if (!float.IsNaN(start)) longest = MathF.Max(longest, lastEnd - start); start = g.x; }
            lastEnd = g.x + g.advance;
        }
        if (!float.IsNaN(start)) longest = MathF.Max(longest, lastEnd - start);
        return longest;
    }
}
