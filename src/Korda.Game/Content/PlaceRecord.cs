namespace Korda.Game.Content;

/// <summary>
/// A named place of a map: the cargo destinations and loading bases with their ids and exact display names.
/// <see cref="OriginRu"/> and <see cref="OriginEn"/> are set only where the origin text differs from the destination text.
/// </summary>
public sealed record PlaceRecord
{
    public int Id { get; init; }
    public string Ru { get; init; } = "";
    public string En { get; init; } = "";
    public string? OriginRu { get; init; }
    public string? OriginEn { get; init; }
    public PlaceKind Kind { get; init; }
    /// <summary>True for a loading base (it has a base zone and a loading pose).</summary>
    public bool Base { get; init; }
    /// <summary>True for a place that is only a loading base (the snow map's town, id 99).</summary>
    public bool BaseOnly { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Z { get; init; }
    public float Radius { get; init; }
    /// <summary>Radius of the level square at the centre.</summary>
    public float FlatRadius { get; init; } = 20f;
    public bool Outside { get; init; }
    public string Source { get; init; } = "";

    /// <summary>The name shown for a job that starts here.</summary>
    public string OriginName(bool russian) => russian ? OriginRu ?? Ru : OriginEn ?? En;

    /// <summary>The name shown for a job that ends here.</summary>
    public string DestinationName(bool russian) => russian ? Ru : En;

    /// <summary>True when <paramref name="name"/> is one of the place's texts, compared character for character.</summary>
    public bool HasName(string name) =>
        string.Equals(name, Ru, StringComparison.Ordinal) || string.Equals(name, En, StringComparison.Ordinal)
        || string.Equals(name, OriginRu, StringComparison.Ordinal) || string.Equals(name, OriginEn, StringComparison.Ordinal);
}
