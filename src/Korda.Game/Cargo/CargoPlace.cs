namespace Korda.Game.Cargo;

/// <summary>
/// One place of a map that a cargo job starts or ends at, with the exact names it is shown by. A name is
/// null where the place never stands in that field: a destination-only place has no origin names, the snow
/// map's base no destination names.
/// </summary>
/// <param name="Id">Summer places 1 .. 12; snow destinations 0 .. 5 and the snow base 99.</param>
/// <param name="Snow">True for a place of the snow map.</param>
public sealed record CargoPlace(int Id, bool Snow, string? DestinationRu, string? DestinationEn, string? OriginRu, string? OriginEn)
{
    /// <summary>True for a loading base: a job can start here.</summary>
    public bool IsBase => OriginRu != null;

    /// <summary>The name a job to this place shows, or null when it is never a destination.</summary>
    public string? DestinationName(bool russian) => russian ? DestinationRu : DestinationEn;

    /// <summary>The name a job from this place shows, or null when it is not a base.</summary>
    public string? OriginName(bool russian) => russian ? OriginRu : OriginEn;

    /// <summary>True when <paramref name="name"/> is one of the place's names in either language, compared character for character.</summary>
    public bool HasName(string? name) =>
        name != null && (string.Equals(name, DestinationRu, StringComparison.Ordinal) || string.Equals(name, DestinationEn, StringComparison.Ordinal)
                         || string.Equals(name, OriginRu, StringComparison.Ordinal) || string.Equals(name, OriginEn, StringComparison.Ordinal));
}
