namespace Korda.Game.Cargo;

/// <summary>
/// The one table of cargo places: the ids of both maps, the names jobs are shown and matched by, and the
/// distances a job is offered with. A job keeps the texts of the language it was offered in, so every lookup
/// by name matches either language, character for character ("с.Нижнегорское" has no blank after the point;
/// the snow base's English name begins with the Cyrillic letter "с").
/// </summary>
public static class CargoPlaces
{
    /// <summary>The id of the snow map's one loading base.</summary>
    public const int SnowBase = 99;

    /// <summary>The summer map's places, ids 1 .. 12 in order; the bases carry their origin names.</summary>
    public static readonly IReadOnlyList<CargoPlace> Summer =
    [
        new(1, false, "с.Нижнегорское", "v. Nizhnegorskoye", "с.Нижнегорское", "v. Nizhnegorskoye"),
        new(2, false, "г. Южный", "South city", "г. Южный", "South city"),
        new(3, false, "г. Озерск", "Ozersk city", "г. Озерск", "Ozersk city"),
        new(4, false, "Месторождение \"Северное\"", "North oilfield", "Месторождение Северное", "North oilfield"),
        new(5, false, "Морской порт", "Sea port", "Морской порт", "Sea port"),
        new(6, false, "Медвежья гора", "Bear mountain", "Медвежья гора", "Bear mountain"),
        new(7, false, "Военная база \"Заря\"", "Military base", null, null),
        new(8, false, "д. Лесная роща", "v. Forest grove", null, null),
        new(9, false, "Карьер \"Дружба\"", "Career", "Карьер \"Дружба\"", "Career"),
        new(10, false, "с. Каменное", "v. Stone", "с. Каменное", "v. Stone"),
        new(11, false, "Леспромхоз \"Южный\"", "South Sawmill", null, null),
        new(12, false, "Леспромхоз \"Восточный\"", "East Sawmill", null, null),
    ];

    /// <summary>The snow map's destinations, ids 0 .. 5 in order, then its base.</summary>
    public static readonly IReadOnlyList<CargoPlace> Snow =
    [
        new(0, true, "с. Приморское", "Seaside village", null, null),
        new(1, true, "Морской порт", "Seaport", null, null),
        new(2, true, "с. Северное", "Northern village", null, null),
        new(3, true, "Месторождение \"Русское\"", "OilField \" Russian\"", null, null),
        new(4, true, "Метеостанция", "Weather station", null, null),
        new(5, true, "Фабрика", "Factory", null, null),
        new(SnowBase, true, null, null, "г. Ноябрьск", "с. Noyabrsk"),
    ];

    /// <summary>The summer bases in the column order of <see cref="SummerKm"/>.</summary>
    static readonly int[] SummerBases = [1, 2, 3, 4, 5, 6, 9, 10];

    /// <summary>
    /// Kilometres from a summer base (column, in the order of <see cref="SummerBases"/>) to a summer place (row,
    /// id 1 .. 12); 0 where the place is the base itself. Directed: base 1 to place 9 is 7 km, base 9 to place 1 is 21.
    /// </summary>
    static readonly int[][] SummerKm =
    [
        [0, 18, 9, 14, 16, 6, 21, 12],
        [18, 0, 9, 12, 25, 22, 8, 15],
        [8, 10, 0, 10, 19, 13, 14, 10],
        [14, 13, 10, 0, 28, 14, 20, 20],
        [16, 25, 18, 28, 0, 21, 24, 11],
        [7, 22, 13, 14, 21, 0, 27, 19],
        [20, 14, 15, 6, 34, 20, 22, 25],
        [8, 16, 10, 7, 24, 7, 23, 18],
        [7, 9, 14, 20, 24, 27, 0, 13],
        [12, 14, 10, 20, 11, 19, 13, 0],
        [12, 9, 6, 4, 14, 14, 16, 16],
        [10, 11, 6, 16, 24, 16, 12, 4],
    ];

    /// <summary>Kilometres from the snow base to the snow destinations 0 .. 5.</summary>
    static readonly int[] SnowKmFromBase = [12, 14, 11, 9, 11, 8];

    /// <summary>The summer place with this id (1 .. 12), or null.</summary>
    public static CargoPlace? SummerPlace(int id) => id is >= 1 and <= 12 ? Summer[id - 1] : null;

    /// <summary>The snow place with this id (0 .. 5, or the base 99), or null.</summary>
    public static CargoPlace? SnowPlace(int id) => id is >= 0 and <= 5 ? Snow[id] : id == SnowBase ? Snow[6] : null;

    /// <summary>The base with this id, summer or snow (the ids do not overlap), or null when no job starts there.</summary>
    public static CargoPlace? Base(int id) => (id == SnowBase ? SnowPlace(id) : SummerPlace(id)) is { IsBase: true } p ? p : null;

    /// <summary>The name a job from base <paramref name="id"/> shows as its origin, or null when the id is no base.</summary>
    public static string? OriginName(int id, bool russian) => Base(id)?.OriginName(russian);

    /// <summary>
    /// The distance from summer base <paramref name="baseId"/> to summer place <paramref name="place"/>, or null
    /// when the table has no entry: the base itself, or a base id the table does not know.
    /// </summary>
    public static int? SummerDistance(int baseId, int place)
    {
        if (place is < 1 or > 12) return null;
        int column = Array.IndexOf(SummerBases, baseId);
        if (column < 0) return null;
        int km = SummerKm[place - 1][column];
        return km > 0 ? km : null;
    }

    /// <summary>The distance from the snow base to snow destination <paramref name="place"/> (0 .. 5), or null.</summary>
    public static int? SnowDistance(int place) => place is >= 0 and <= 5 ? SnowKmFromBase[place] : null;

    /// <summary>
    /// The place of the given map with this name in either language, as an origin or a destination, or null.
    /// The map matters: "Морской порт" is the sea port of both maps.
    /// </summary>
    public static CargoPlace? FindByName(string? name, bool snow)
    {
        var table = snow ? Snow : Summer;
        for (int i = 0; i < table.Count; i++)
            if (table[i].HasName(name)) return table[i];
        return null;
    }

    /// <summary>
    /// The place of the given map that a job to <paramref name="name"/> ends at: its destination name in either
    /// language, tested in table order; null for a text that names no destination of that map.
    /// </summary>
    public static CargoPlace? FindDestination(string? name, bool snow)
    {
        var table = snow ? Snow : Summer;
        for (int i = 0; i < table.Count; i++)
        {
            var p = table[i];
            if (string.Equals(name, p.DestinationRu, StringComparison.Ordinal) || string.Equals(name, p.DestinationEn, StringComparison.Ordinal))
                return p;
        }
        return null;
    }
}
