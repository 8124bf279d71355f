using System.Globalization;
using System.Text;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>One character of a text after its tags were read: the character and its style.</summary>
public readonly record struct StyledChar(int codepoint, Color color, bool bold);

/// <summary>
/// Reads the simple tags of interface texts: &lt;color=red&gt;, &lt;color=#RRGGBB&gt; or #RRGGBBAA up to
/// &lt;/color&gt;, and &lt;b&gt; up to &lt;/b&gt;. Tags nest; anything that is not one of them is shown as written.
/// Between &lt;noparse&gt; and &lt;/noparse&gt; nothing is read as a tag: <see cref="Escape"/> puts outside texts
/// (a stream's song titles) there, so their markup shows as written.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0), ["green"] = new(0, 0.5f, 0), ["lime"] = new(0, 1, 0), ["blue"] = new(0, 0, 1),
        ["white"] = new(1, 1, 1), ["black"] = new(0, 0, 0), ["yellow"] = new(1, 1, 0), ["orange"] = new(1, 0.65f, 0),
        ["grey"] = new(0.5f, 0.5f, 0.5f), ["gray"] = new(0.5f, 0.5f, 0.5f), ["cyan"] = new(0, 1, 1),
        ["aqua"] = new(0, 1, 1), ["magenta"] = new(1, 0, 1), ["brown"] = new(0.65f, 0.16f, 0.16f),
        ["purple"] = new(0.5f, 0, 0.5f), ["silver"] = new(0.75f, 0.75f, 0.75f), ["navy"] = new(0, 0, 0.5f),
    };

    /// <summary>The characters of a text with their colours and weights; tags are read only when <paramref name="rich"/>.</summary>
    public static List<StyledChar> Parse(string text, Color baseColor, bool baseBold, bool rich)
    {
        var result = new List<StyledChar>(text.Length);
        Parse(text, baseColor, baseBold, rich, result, new Stack<Color>());
        return result;
    }

    /// <summary>The same into <paramref name="result"/>, emptied first; <paramref name="colors"/> is scratch.</summary>
    public static void Parse(string text, Color baseColor, bool baseBold, bool rich, List<StyledChar> result, Stack<Color> colors)
    {
        result.Clear();
        colors.Clear();
        int boldDepth = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && string.CompareOrdinal(text, i, NoParse, 0, NoParse.Length) == 0)
            {
                int stop = text.IndexOf(NoParseEnd, i + NoParse.Length, StringComparison.Ordinal);
                int to = stop < 0 ? text.Length : stop;
                var plain = colors.Count > 0 ? colors.Peek() : baseColor;
                for (int k = i + NoParse.Length; k < to;)
                {
                    var r = Rune.GetRuneAt(text, k);
                    result.Add(new StyledChar(r.Value, plain, baseBold || boldDepth > 0));
                    k += r.Utf16SequenceLength;
                }
                i = stop < 0 ? text.Length : stop + NoParseEnd.Length;
                continue;
            }
            if (rich && text[i] == '<' && TryTag(text, i, colors, ref boldDepth, out int end))
            {
                i = end;
                continue;
            }
            var rune = Rune.GetRuneAt(text, i);
            var color = colors.Count > 0 ? colors.Peek() : baseColor;
            result.Add(new StyledChar(rune.Value, color, baseBold || boldDepth > 0));
            i += rune.Utf16SequenceLength;
        }
    }

    const string NoParse = "<noparse>", NoParseEnd = "</noparse>";

    /// <summary>
    /// An outside text made safe for a rich-text line: shown exactly as written, whatever tags it holds. A
    /// "&lt;/noparse&gt;" inside it ends the quiet part, is then shown as the unknown tag it is, and the quiet part
    /// starts again.
    /// </summary>
    public static string Escape(string text) =>
        NoParse + text.Replace(NoParseEnd, NoParseEnd + NoParseEnd + NoParse, StringComparison.Ordinal) + NoParseEnd;

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in Parse(text, Color.white, false, true)) sb.Append(char.ConvertFromUtf32(c.codepoint));
        return sb.ToString();
    }

    static bool TryTag(string text, int start, Stack<Color> colors, ref int boldDepth, out int end)
    {
        end = start;
        int close = text.IndexOf('>', start + 1);
        if (close < 0) return false;
        string tag = text.Substring(start + 1, close - start - 1);
        end = close + 1;
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) { boldDepth++; return true; }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) { if (boldDepth == 0) return false; boldDepth--; return true; }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) { if (colors.Count == 0) return false; colors.Pop(); return true; }
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColor(tag[6..].Trim('"', '\''), out var c))
        {
            colors.Push(c);
            return true;
        }
        return false;
    }

    /// <summary>A colour from a name ("red") or a hex code ("#FF8000", "#FF800080").</summary>
    public static bool TryColor(string s, out Color color)
    {
        color = default;
        if (named.TryGetValue(s, out color)) return true;
        if (s.Length is not (7 or 9) || s[0] != '#') return false;
        if (!uint.TryParse(s.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        if (s.Length == 7) v = (v << 8) | 0xFF;
        color = Color.From255((v >> 24) & 0xFF, (v >> 16) & 0xFF, (v >> 8) & 0xFF, v & 0xFF);
        return true;
    }
}
