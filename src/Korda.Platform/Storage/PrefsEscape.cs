/*
 * Turns keys and texts into fields without tabs or line breaks and back again, for PrefsFormat,
 * which splits files on those characters. Escape runs on save and Unescape on load, after the
 * split. The two must change together: an escape known to only one of them fails to load or comes
 * back as different text.
 */
using System.Globalization;
using System.Text;

namespace Korda.Platform.Storage;

/// <summary>
/// Escapes keys and texts so that a field holds no tab or line break and every UTF-16 string comes
/// back unchanged: <c>\\</c>, <c>\t</c>, <c>\n</c>, <c>\r</c>, and <c>\uXXXX</c> for other control
/// characters and for unpaired surrogates (which UTF-8 cannot carry).
/// </summary>
internal static class PrefsEscape
{
    public static string Escape(string s)
    {
        StringBuilder? sb = null;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            // A high surrogate directly followed by a low one passes through as a pair; in the run
            // high, high, low only the first is escaped.
            string? esc = c switch
            {
                '\\' => @"\\",
                '\t' => @"\t",
                '\n' => @"\n",
                '\r' => @"\r",
                _ when c < ' ' || c == '\x7f' => Hex(c),
                _ when char.IsHighSurrogate(c) && (i + 1 >= s.Length || !char.IsLowSurrogate(s[i + 1])) => Hex(c),
                _ when char.IsLowSurrogate(c) && (i == 0 || !char.IsHighSurrogate(s[i - 1])) => Hex(c),
                _ => null,
            };
            if (esc == null) { sb?.Append(c); continue; }
            // The builder is made at the first escape and takes over the i plain characters before
            // it: for a, tab, b it starts at i = 1 with "a". Without any escape, s itself is
            // returned.
            sb ??= new StringBuilder(s.Length + 8).Append(s, 0, i);
            sb.Append(esc);
        }
        return sb?.ToString() ?? s;
    }

    public static string Unescape(string s)
    {
        if (s.IndexOf('\\') < 0) return s;
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c != '\\') { sb.Append(c); continue; }
            if (++i >= s.Length) throw new PrefsFormatException("a field ends in a lone backslash");
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                // Here i is on the u, so the fourth digit sits at i + 4 and must lie inside the
                // string; a short or non-hex sequence drops to the default case and is rejected.
                case 'u' when i + 4 < s.Length && IsHex(s.AsSpan(i + 1, 4)):
                    sb.Append((char)int.Parse(s.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                    i += 4;
                    break;
                default: throw new PrefsFormatException($"unknown escape '\\{s[i]}'");
            }
        }
        return sb.ToString();
    }

    static string Hex(char c) => "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture);

    static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (char c in s) if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }
}
