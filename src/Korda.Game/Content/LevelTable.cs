using System.Collections.Concurrent;
using System.Text.Json;
using Korda.Game.Modes;

namespace Korda.Game.Content;

/// <summary>
/// The level buttons of one side mode: one JSON file per mode, Content/racing.levels.json and so on, embedded as
/// "Korda.Content.&lt;mode&gt;.levels.json", holding <c>{ "levels": [ ... ] }</c>. Loaded once per mode.
/// </summary>
public sealed class LevelTable
{
    static readonly ConcurrentDictionary<SideMode, LevelTable> Cache = new();

    public List<LevelRecord> Levels { get; set; } = [];

    /// <summary>The file this table came from, for messages.</summary>
    public string FileName { get; private set; } = "";

    public static string FileFor(SideMode mode) => SideModes.FileNameOf(mode) + ".levels.json";

    public static LevelTable Load(SideMode mode) => Cache.GetOrAdd(mode, static m => Read(m));

    public static LevelTable Read(SideMode mode)
    {
        var file = FileFor(mode);
        using var stream = typeof(LevelTable).Assembly.GetManifestResourceStream("Korda.Content." + file)
            ?? throw new FileNotFoundException($"no embedded level file {file}", file);
        return Parse(stream, file);
    }

    public static LevelTable Parse(Stream json, string fileName)
    {
        LevelTable table;
        try
        {
            table = JsonSerializer.Deserialize<LevelTable>(json, MapLayout.JsonOptions)
                ?? throw new InvalidDataException($"{fileName}: empty level file");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{fileName}: {e.Message}", e);
        }
        table.FileName = fileName;
        return table;
    }

    public static LevelTable Parse(string json, string fileName)
    {
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json));
        return Parse(stream, fileName);
    }

    /// <summary>The levels of one season, in id order (climb: by the season flags).</summary>
    public IEnumerable<LevelRecord> Season(SideMode mode, int season) =>
        Levels.Where(l => (mode == SideMode.Climb ? SideModes.SeasonOfFlags(l.Season2, l.Season3) : SideModes.SeasonOfId(l.Id)) == season)
              .OrderBy(l => l.Id);
}
