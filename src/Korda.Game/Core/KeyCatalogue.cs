using System.Globalization;
using Korda.Platform.Storage;

namespace Korda.Game.Core;

/// <summary>
/// Every key of the preferences store with its type and owner, in one table (see
/// <c>KeyCatalogue.Table.cs</c>). Readers and writers of the career go through it so that each
/// key's type lives in one place; a key that is not in the table, or a value of the wrong kind,
/// is a programming error and throws.
/// </summary>
public static partial class KeyCatalogue
{
    /// <summary>The whole catalogue, grouped by owner subsystem.</summary>
    public static readonly IReadOnlyList<KeyEntry> Entries = BuildTable();

    static readonly Dictionary<string, KeyEntry> byKey = Index(Entries);

    /// <summary>The 32 snow-map delivery counters "REGION_a_b" that exist, in table order.</summary>
    public static readonly IReadOnlyList<string> RegionCounters = byKey["REGION_0_2"].Members;

    /// <summary>Finds a key or a member of a key family ("HILL44" gives the entry "HILL&lt;i&gt;").</summary>
    public static bool TryFind(string key, out KeyEntry entry) => byKey.TryGetValue(key, out entry!);

    /// <summary>The entry of <paramref name="key"/>; throws when the key is not catalogued.</summary>
    public static KeyEntry Find(string key) =>
        byKey.TryGetValue(key, out var e) ? e : throw new KeyNotFoundException($"\"{key}\" is not a stored key");

    /// <summary>Writes a number under the key's type: an int key takes a whole number, a float key any number.</summary>
    public static void Write(string key, double value)
    {
        switch (Find(key).Type)
        {
            case PrefType.Int:
                if (value != Math.Floor(value) || value < int.MinValue || value > int.MaxValue)
                    throw new ArgumentException($"\"{key}\" holds a whole number, not {value.ToString(CultureInfo.InvariantCulture)}");
                Prefs.SetInt(key, (int)value);
                break;
            case PrefType.Float:
                Prefs.SetFloat(key, (float)value);
                break;
            default:
                throw new ArgumentException($"\"{key}\" holds a text, not a number");
        }
    }

    /// <summary>Writes a text key.</summary>
    public static void Write(string key, string value)
    {
        if (Find(key).Type != PrefType.Text) throw new ArgumentException($"\"{key}\" holds a number, not a text");
        Prefs.SetString(key, value);
    }

    /// <summary>Reads an int key (0 when missing).</summary>
    public static int ReadInt(string key) => Prefs.GetInt(Checked(key, PrefType.Int));

    /// <summary>Reads a float key (0.0 when missing).</summary>
    public static float ReadFloat(string key) => Prefs.GetFloat(Checked(key, PrefType.Float));

    /// <summary>Reads a text key ("" when missing).</summary>
    public static string ReadText(string key) => Prefs.GetString(Checked(key, PrefType.Text));

    static string Checked(string key, PrefType type) =>
        Find(key).Type == type ? key : throw new ArgumentException($"\"{key}\" is not a {type} key");

    static Dictionary<string, KeyEntry> Index(IReadOnlyList<KeyEntry> entries)
    {
        var map = new Dictionary<string, KeyEntry>(StringComparer.Ordinal);
        foreach (var e in entries)
            foreach (var member in e.Members)
                if (!map.TryAdd(member, e))
                    throw new InvalidOperationException($"\"{member}\" is catalogued twice ({map[member].Key}, {e.Key})");
        return map;
    }

    static KeyEntry Key(string key, PrefType type, int owner) => new(key, type, owner, [key]);

    /// <summary>A family: <paramref name="pattern"/> with its one placeholder ("&lt;i&gt;") replaced by first .. last.</summary>
    static KeyEntry Family(string pattern, PrefType type, int owner, int first, int last)
    {
        int open = pattern.IndexOf('<', StringComparison.Ordinal), close = pattern.IndexOf('>', StringComparison.Ordinal);
        string head = pattern[..open], tail = pattern[(close + 1)..];
        var members = new string[last - first + 1];
        for (int i = first; i <= last; i++) members[i - first] = head + i.ToString(CultureInfo.InvariantCulture) + tail;
        return new(pattern, type, owner, members);
    }

    /// <summary>A family whose members are listed, for the keys numbered by pairs ("REGION_&lt;a&gt;_&lt;b&gt;").</summary>
    static KeyEntry Listed(string pattern, PrefType type, int owner, params string[] members) => new(pattern, type, owner, members);
}
