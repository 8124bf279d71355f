using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>One character placed by the layout: its top-left pen position in the text's own space.</summary>
public readonly record struct PlacedGlyph(int codepoint, float x, float y, float advance, Color color, bool bold, int index);

/// <summary>What a layout needs to know about a text.</summary>
public readonly record struct TextSettings(
    string text, Color color, float fontSize, bool bold, TextAnchor alignment, bool wrap, bool truncate,
    float lineSpacing, bool richText, Rect box);

/// <summary>
/// Places the characters of a text in a rectangle: explicit line breaks, word wrapping at spaces (a word
/// wider than the line is cut), the nine alignments, and dropping the lines that do not fit when truncating.
/// The same layout serves hit sizes, best fit and the drawing.
/// </summary>
public sealed class TextLayout
{
    public readonly List<PlacedGlyph> glyphs = new();
    public float fontSize { get; private set; }
    public float lineHeight { get; private set; }
    public int lineCount { get; private set; }
    /// <summary>The widest line and the height of all lines.</summary>
    public Vector2 size { get; private set; }
    /// <summary>The place after the last character (for a caret at the end).</summary>
    public Vector2 endPosition { get; private set; }

    // the characters and lines of the text being laid out, kept from one layout to the next
    sealed class Scratch
    {
        public readonly List<StyledChar> chars = new(), lineChars = new();
        public readonly List<Line> lines = new();
        public readonly Stack<Color> colors = new();
    }

    [ThreadStatic] static Scratch? scratch;

    public static TextLayout Build(in TextSettings s, ITextMeasurer m) => Build(s, m, null);

    /// <summary>Lays the text out into <paramref name="into"/> (its glyphs replaced) or a new layout: a text that changes every frame makes no garbage.</summary>
    public static TextLayout Build(in TextSettings s, ITextMeasurer m, TextLayout? into)
    {
        var layout = into ?? new TextLayout();
        layout.glyphs.Clear();
        layout.fontSize = s.fontSize;
        var sc = scratch ??= new Scratch();
        RichText.Parse(s.text ?? "", s.color, s.bold, s.richText, sc.chars, sc.colors);
        var lines = sc.lines;
        var buf = sc.lineChars;
        Wrap(sc.chars, s, m, buf, lines);
        float lineH = s.fontSize * m.LineHeight * MathF.Max(0.1f, s.lineSpacing);
        layout.lineHeight = lineH;
        int shown = lines.Count;
        if (s.truncate && lineH > 0f) shown = Math.Clamp((int)MathF.Floor(s.box.height / lineH + 1e-4f), Math.Min(1, lines.Count), lines.Count);
        layout.lineCount = shown;
        float total = shown * lineH;
        int col = (int)s.alignment % 3, row = (int)s.alignment / 3;
        float y0 = row switch
        {
            0 => s.box.y,
            1 => s.box.y + (s.box.height - total) * 0.5f,
            _ => s.box.yMax - total,
        };
        float widest = 0f;
        float glyphTop = (lineH - s.fontSize) * 0.5f;
        var end = new Vector2(s.box.x, y0 + glyphTop);
        for (int li = 0; li < shown; li++)
        {
            var line = lines[li];
            float w = Width(buf, line.start, line.count, m, s.fontSize, trimEnd: true);
            widest = MathF.Max(widest, w);
            float x = col switch
            {
                0 => s.box.x,
                1 => s.box.x + (s.box.width - w) * 0.5f,
                _ => s.box.xMax - w,
            };
            float y = y0 + li * lineH + glyphTop;
            for (int k = 0; k < line.count; k++)
            {
                var c = buf[line.start + k];
                float adv = m.Advance(c.codepoint, c.bold) * s.fontSize;
                layout.glyphs.Add(new PlacedGlyph(c.codepoint, x, y, adv, c.color, c.bold, line.firstIndex + k));
                x += adv;
            }
            end = new Vector2(x, y);
        }
        layout.size = new Vector2(widest, total);
        layout.endPosition = end;
        return layout;
    }

    /// <summary>A line: <paramref name="count"/> characters of the line buffer from <paramref name="start"/>.</summary>
    readonly record struct Line(int start, int count, int firstIndex);

    /// <summary>Breaks the characters into lines: their characters go one after another into <paramref name="buf"/>.</summary>
    static void Wrap(List<StyledChar> chars, in TextSettings s, ITextMeasurer m, List<StyledChar> buf, List<Line> lines)
    {
        buf.Clear();
        lines.Clear();
        int curOff = 0; // where the current line starts in buf
        int curStart = 0;
        float curW = 0f;
        int lastSpace = -1;
        float maxW = s.box.width + 0.01f;
        for (int i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            if (c.codepoint == '\n')
            {
                lines.Add(new Line(curOff, buf.Count - curOff, curStart));
                curOff = buf.Count;
                curStart = i + 1;
                curW = 0f;
                lastSpace = -1;
                continue;
            }
            if (c.codepoint == '\r') continue;
            float w = m.Advance(c.codepoint, c.bold) * s.fontSize;
            int curCount = buf.Count - curOff;
            if (s.wrap && c.codepoint != ' ' && curCount > 0 && curW + w > maxW)
            {
                if (lastSpace >= 0)
                {
                    // the line ends before the last space; what followed the space starts the next
                    lines.Add(new Line(curOff, lastSpace, curStart));
                    curStart += lastSpace + 1;
                    curOff += lastSpace + 1;
                    curW = Width(buf, curOff, buf.Count - curOff, m, s.fontSize, trimEnd: false);
                }
                else
                {
                    lines.Add(new Line(curOff, curCount, curStart));
                    curStart += curCount;
                    curOff = buf.Count;
                    curW = 0f;
                }
                lastSpace = -1;
            }
            if (c.codepoint == ' ') lastSpace = buf.Count - curOff;
            buf.Add(c);
            curW += w;
        }
        lines.Add(new Line(curOff, buf.Count - curOff, curStart));
    }

    static float Width(List<StyledChar> chars, int start, int count, ITextMeasurer m, float size, bool trimEnd)
    {
        int n = count;
        if (trimEnd) while (n > 0 && chars[start + n - 1].codepoint == ' ') n--;
        float w = 0f;
        for (int i = 0; i < n; i++) w += m.Advance(chars[start + i].codepoint, chars[start + i].bold) * size;
        return w;
    }
}
