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

    public static TextLayout Build(in TextSettings s, ITextMeasurer m)
    {
        var layout = new TextLayout { fontSize = s.fontSize };
        var chars = RichText.Parse(s.text ?? "", s.color, s.bold, s.richText);
        var lines = Wrap(chars, s, m);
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
            float w = Width(line.chars, m, s.fontSize, trimEnd: true);
            widest = MathF.Max(widest, w);
            float x = col switch
            {
                0 => s.box.x,
                1 => s.box.x + (s.box.width - w) * 0.5f,
                _ => s.box.xMax - w,
            };
            float y = y0 + li * lineH + glyphTop;
            for (int k = 0; k < line.chars.Count; k++)
            {
                var c = line.chars[k];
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

    readonly record struct Line(List<StyledChar> chars, int firstIndex);

    static List<Line> Wrap(List<StyledChar> chars, in TextSettings s, ITextMeasurer m)
    {
        var lines = new List<Line>();
        var cur = new List<StyledChar>();
        int curStart = 0;
        float curW = 0f;
        int lastSpace = -1;
        float maxW = s.box.width + 0.01f;
        for (int i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            if (c.codepoint == '\n')
            {
                lines.Add(new Line(cur, curStart));
                cur = new List<StyledChar>();
                curStart = i + 1;
                curW = 0f;
                lastSpace = -1;
                continue;
            }
            if (c.codepoint == '\r') continue;
            float w = m.Advance(c.codepoint, c.bold) * s.fontSize;
            if (s.wrap && c.codepoint != ' ' && cur.Count > 0 && curW + w > maxW)
            {
                if (lastSpace >= 0)
                {
                    var rest = cur.GetRange(lastSpace + 1, cur.Count - lastSpace - 1);
                    lines.Add(new Line(cur.GetRange(0, lastSpace), curStart));
                    curStart += lastSpace + 1;
                    cur = rest;
                    curW = Width(rest, m, s.fontSize, trimEnd: false);
                }
                else
                {
                    lines.Add(new Line(cur, curStart));
                    curStart += cur.Count;
                    cur = new List<StyledChar>();
                    curW = 0f;
                }
                lastSpace = -1;
            }
            if (c.codepoint == ' ') lastSpace = cur.Count;
            cur.Add(c);
            curW += w;
        }
        lines.Add(new Line(cur, curStart));
        return lines;
    }

    static float Width(List<StyledChar> chars, ITextMeasurer m, float size, bool trimEnd)
    {
        int n = chars.Count;
        if (trimEnd) while (n > 0 && chars[n - 1].codepoint == ' ') n--;
        float w = 0f;
        for (int i = 0; i < n; i++) w += m.Advance(chars[i].codepoint, chars[i].bold) * size;
        return w;
    }
}
