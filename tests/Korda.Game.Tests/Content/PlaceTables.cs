/*
 * Holds expected place ids, names, bases and sector scenes for the two maps, as fixed data for
 * tests to compare with. The lookups at the end pick a table by map name and return the shared
 * array itself, so a caller that changed an element would change it for later readers too.
 */
namespace Korda.Game.Tests.Content;

/// <summary>The place ids and exact names of the cargo place tables, and the sector scenes of the map switch.</summary>
static class PlaceTables
{
    /// <summary>
    /// The origin names are optional and stay null where a row gives none; summer row 4 has a
    /// Russian origin name without the quotation marks.
    /// </summary>
    public record Row(int Id, string Ru, string En, string? OriginRu = null, string? OriginEn = null);

    public static readonly Row[] Summer =
    [
        new(1, "с.Нижнегорское", "v. Nizhnegorskoye"),
        new(2, "г. Южный", "South city"),
        new(3, "г. Озерск", "Ozersk city"),
        new(4, "Месторождение \"Северное\"", "North oilfield", "Месторождение Северное", "North oilfield"),
        new(5, "Морской порт", "Sea port"),
        new(6, "Медвежья гора", "Bear mountain"),
        new(7, "Военная база \"Заря\"", "Military base"),
        new(8, "д. Лесная роща", "v. Forest grove"),
        new(9, "Карьер \"Дружба\"", "Career"),
        new(10, "с. Каменное", "v. Stone"),
        new(11, "Леспромхоз \"Южный\"", "South Sawmill"),
        new(12, "Леспромхоз \"Восточный\"", "East Sawmill"),
    ];

    /// <summary>
    /// Ids have meaning only together with their map: 1 is a village in summer and the sea port
    /// here. The run from 0 to 5 is followed by 99, so an id cannot serve as an array index.
    /// </summary>
    public static readonly Row[] Snow =
    [
        new(0, "с. Приморское", "Seaside village"),
        new(1, "Морской порт", "Seaport"),
        new(2, "с. Северное", "Northern village"),
        new(3, "Месторождение \"Русское\"", "OilField \" Russian\""),
        new(4, "Метеостанция", "Weather station"),
        new(5, "Фабрика", "Factory"),
        new(99, "г. Ноябрьск", "с. Noyabrsk"),
    ];

    /// <summary>
    /// These are ids from the summer table, not positions in it; 7, 8, 11 and 12 are left out.
    /// </summary>
    public static readonly int[] SummerBases = [1, 2, 3, 4, 5, 6, 9, 10];
    public static readonly int[] SnowBases = [99];

    public static readonly string[] SummerScenes =
        ["GOROD", "BEACH", "BEACH2", "CARRERS", "FOREST_ZONE1", "FOREST_ZONE2", "GORA", "GOROD2", "MILITARY", "OIL_BASE", "SEA_PORT", "STROYKA", "VILLAGE", "VILLAGE2"];

    public static readonly string[] SnowScenes = ["FABRICA", "METESTATION", "S_GOROD", "S_SEAPORT", "S_VILLAGE", "S_VILLAGE2", "SEVER_OILBASE"];

    /// <summary>The mafia point's place by the sector it stands in.</summary>
    public static readonly Dictionary<int, int> MafiaPlaceBySector = new() { [2] = 5, [3] = 1, [4] = 6, [5] = 9, [6] = 3, [7] = 2, [9] = 10, [11] = 4 };

    /// <summary>
    /// The match is exact and case-sensitive: "snow" gives the snow rows, and any other text falls
    /// back to summer.
    /// </summary>
    public static Row[] For(string map) => map == "snow" ? Snow : Summer;

    public static int[] BasesFor(string map) => map == "snow" ? SnowBases : SummerBases;

    public static string[] ScenesFor(string map) => map == "snow" ? SnowScenes : SummerScenes;
}
