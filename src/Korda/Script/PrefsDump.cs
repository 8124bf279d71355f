using System.Globalization;
using System.Text;
using Korda.Platform.Storage;

namespace Korda.Script;

/// <summary>`--dump-prefs`: every stored key as KEY, TYPE and VALUE separated by tabs, sorted by key.</summary>
public static class PrefsDump
{
    public static string Format()
    {
        var sb = new StringBuilder();
        foreach (var (key, v) in Prefs.Snapshot())
        {
            string type = v.Type switch { PrefType.Int => "int", PrefType.Float => "float", _ => "text" };
            string value = v.Type switch
            {
                PrefType.Int => v.Int.ToString(CultureInfo.InvariantCulture),
                PrefType.Float => v.Float.ToString("R", CultureInfo.InvariantCulture),
                _ => Escape(v.Text),
            };
            sb.Append(Escape(key)).Append('\t').Append(type).Append('\t').Append(value).Append('\n');
        }
        return sb.ToString();
    }

    // one line per key: tabs, line breaks and backslashes inside a text are written as \t, \n, \r and \\
    static string Escape(string s) =>
        s.IndexOfAny(['\\', '\t', '\n', '\r']) < 0 ? s : s.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n").Replace("\r", "\\r");

    /// <summary>Writes the dump; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static void Write(string path)
    {
        File.WriteAllText(path, Format(), new UTF8Encoding(false));
    }
}
