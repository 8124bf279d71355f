using Korda.Platform.Core;

namespace Korda.Platform.Radio;

/// <summary>
/// The station list: one station a line, its name, a tab, and its stream's address; blank lines and lines
/// starting with '#' are skipped. Only http and https addresses are taken; any other line is skipped with a log line.
/// </summary>
public static class RadioStationList
{
    public const string FileName = "radio-stations.txt";
    /// <summary>The longest name kept for a station.</summary>
    public const int MaxNameLength = 60;

    public static List<RadioStation> Parse(string text, string source)
    {
        var list = new List<RadioStation>();
        int n = 0;
        foreach (var raw in text.Split('\n'))
        {
            n++;
            var line = raw.TrimEnd('\r');
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#')) continue;
            if (Station(line) is { } s) list.Add(s);
            else EngineLog.Info($"radio: {source} line {n} skipped (needs a name, a tab and an http or https address)");
        }
        return list;
    }

    static RadioStation? Station(string line)
    {
        int tab = line.IndexOf('\t');
        if (tab <= 0) return null;
        var name = line[..tab].Trim();
        var address = line[(tab + 1)..].Trim();
        if (name.Length == 0 || !IsWebAddress(address, out var uri)) return null;
        if (name.Length > MaxNameLength) name = name[..MaxNameLength];
        return new RadioStation(name, uri);
    }

    /// <summary>An absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string text, out Uri uri)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var u) && u.Scheme is "http" or "https" && u.Host.Length > 0)
        {
            uri = u;
            return true;
        }
        uri = null!;
        return false;
    }
}
