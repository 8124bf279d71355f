/*
 * Converts the store's entries to the bytes of its file and back, for PrefsFile. Encode builds the
 * header and entries, then an end line computed from them; Decode checks line end, encoding,
 * header, end line, checksum and count before ParseEntry sees an entry. Damage is raised as
 * PrefsFormatException, the type PrefsFile.Read catches to move the file aside, so a new check has
 * to throw that type too.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Korda.Platform.Storage;

/// <summary>
/// The preferences file's text, UTF-8 with '\n' line ends:
/// <code>
/// korda-prefs&#9;1
/// KEY&#9;int|float|text&#9;VALUE        (one line per entry, sorted by key; key and text escaped)
/// end&#9;COUNT&#9;SHA256               (lower-case hex of every byte before this line)
/// </code>
/// Floats are written in invariant culture with round-trip precision. Anything else is damage.
/// </summary>
internal static class PrefsFormat
{
    public const string Header = "korda-prefs\t1";
    const string EndTag = "end";
    /// <summary>
    /// Strict both ways: invalid bytes throw on reading, and an unpaired surrogate would throw on
    /// writing, so keys and texts go through PrefsEscape first.
    /// </summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    const NumberStyles IntStyle = NumberStyles.AllowLeadingSign;
    const NumberStyles FloatStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    public static byte[] Encode(IReadOnlyDictionary<string, PrefValue> values)
    {
        var sb = new StringBuilder().Append(Header).Append('\n');
        // Ordinal order makes the bytes depend on the entries alone, not on insertion order or
        // culture.
        foreach (var (key, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            sb.Append(PrefsEscape.Escape(key)).Append('\t');
            sb.Append(v.Type switch
            {
                PrefType.Int => "int\t" + v.Int.ToString(CultureInfo.InvariantCulture),
                PrefType.Float => "float\t" + v.Float.ToString("R", CultureInfo.InvariantCulture),
                _ => "text\t" + PrefsEscape.Escape(v.Text),
            });
            sb.Append('\n');
        }
        byte[] body = Utf8.GetBytes(sb.ToString());
        // The checksum covers the header and entries with their line breaks, but not the end line
        // that carries it.
        string end = $"{EndTag}\t{values.Count.ToString(CultureInfo.InvariantCulture)}\t{Checksum(body)}\n";
        return [.. body, .. Utf8.GetBytes(end)];
    }

    /// <summary>Reads a whole file; throws <see cref="PrefsFormatException"/> naming the first fault.</summary>
    public static Dictionary<string, PrefValue> Decode(byte[] bytes)
    {
        if (bytes.Length == 0) throw new PrefsFormatException("the file is empty");
        if (bytes[^1] != (byte)'\n') throw new PrefsFormatException("the file is cut short (no end line)");
        // The search begins before the final line break, so it finds the one ahead of the end
        // line: for the 4 bytes H, \n, E, \n it starts at index 2, finds 1 and gives 2. A single
        // line gives -1 + 1 = 0, and the length test keeps a one-byte file from a negative start
        // index.
        int endStart = bytes.Length < 2 ? 0 : Array.LastIndexOf(bytes, (byte)'\n', bytes.Length - 2) + 1;
        var body = bytes.AsSpan(0, endStart);

        string text;
        try { text = Utf8.GetString(bytes); }
        catch (DecoderFallbackException) { throw new PrefsFormatException("the file is not valid UTF-8"); }

        // Without its final line break the text splits into header, entries and end line, with no
        // empty last element.
        var lines = text[..^1].Split('\n');
        // Tested before the checksum, so a file with another version number is reported as that.
        if (lines[0] != Header)
            throw new PrefsFormatException(lines[0].StartsWith("korda-prefs\t", StringComparison.Ordinal)
                ? "the file is of an unknown version" : "the file has no header line");
        if (lines.Length < 2) throw new PrefsFormatException("the file is cut short (no end line)");

        var end = lines[^1].Split('\t');
        if (end.Length != 3 || end[0] != EndTag) throw new PrefsFormatException("the file is cut short (no end line)");
        if (end[2] != Checksum(body)) throw new PrefsFormatException("the checksum does not match");
        int count = lines.Length - 2;
        // Compared as text, so 2 passes where 02 or +2 fails.
        if (end[1] != count.ToString(CultureInfo.InvariantCulture))
            throw new PrefsFormatException("the entry count does not match");

        var values = new Dictionary<string, PrefValue>(count, StringComparer.Ordinal);
        for (int i = 1; i <= count; i++)
        {
            var (key, value) = ParseEntry(lines[i], i + 1);
            if (!values.TryAdd(key, value)) throw new PrefsFormatException($"line {i + 1} repeats a key");
        }
        return values;
    }

    static (string, PrefValue) ParseEntry(string line, int lineNo)
    {
        // The split comes before unescaping, because an unescaped key or text may contain tabs.
        var f = line.Split('\t');
        if (f.Length != 3) throw new PrefsFormatException($"line {lineNo} is not KEY, TYPE, VALUE");
        string key = PrefsEscape.Unescape(f[0]);
        switch (f[1])
        {
            case "int":
                if (!int.TryParse(f[2], IntStyle, CultureInfo.InvariantCulture, out int i))
                    throw new PrefsFormatException($"line {lineNo} has a bad int");
                return (key, PrefValue.Of(i));
            case "float":
                // A successful parse is not enough: NaN is accepted, and 1e999 becomes infinity
                // instead of failing.
                if (!float.TryParse(f[2], FloatStyle, CultureInfo.InvariantCulture, out float x))
                    throw new PrefsFormatException($"line {lineNo} has a bad float");
                // no save writes one (the store refuses them), so a NaN or an infinity is damage
                if (!float.IsFinite(x)) throw new PrefsFormatException($"line {lineNo} has a float that is not a finite number");
                return (key, PrefValue.Of(x));
            case "text":
                return (key, PrefValue.Of(PrefsEscape.Unescape(f[2])));
            default:
                throw new PrefsFormatException($"line {lineNo} has an unknown type");
        }
    }

    static string Checksum(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(SHA256.HashData(body));
}
