namespace Korda.Game.Cargo;

/// <summary>
/// The place names a job's origin and destination are written with. Tables keyed by a place compare
/// both language forms exactly, character for character (the snow base's English name begins with
/// the Cyrillic letter "с").
/// </summary>
public static class CargoPlaces
{
    public static readonly IReadOnlyList<CargoPlace> All =
    [
        new("1", "с.Нижнегорское", "v. Nizhnegorskoye", "с.Нижнегорское", "v. Nizhnegorskoye"),
        new("2", "г. Южный", "South city", "г. Южный", "South city"),
        new("3", "г. Озерск", "Ozersk city", "г. Озерск", "Ozersk city"),
        new("4", "Месторождение Северное", "North oilfield", "Месторождение \"Северное\"", "North oilfield"),
        new("5", "Морской порт", "Sea port", "Морской порт", "Sea port"),
        new("6", "Медвежья гора", "Bear mountain", "Медвежья гора", "Bear mountain"),
        new("7", null, null, "Военная база \"Заря\"", "Military base"),
        new("8", null, null, "д. Лесная роща", "v. Forest grove"),
        new("9", "Карьер \"Дружба\"", "Career", "Карьер \"Дружба\"", "Career"),
        new("10", "с. Каменное", "v. Stone", "с. Каменное", "v. Stone"),
        new("11", null, null, "Леспромхоз \"Южный\"", "South Sawmill"),
        new("12", null, null, "Леспромхоз \"Восточный\"", "East Sawmill"),
        new("99", "г. Ноябрьск", "с. Noyabrsk", null, null),
        new("S0", null, null, "с. Приморское", "Seaside village"),
        new("S1", null, null, "Морской порт", "Seaport"),
        new("S2", null, null, "с. Северное", "Northern village"),
        new("S3", null, null, "Месторождение \"Русское\"", "OilField \" Russian\""),
        new("S4", null, null, "Метеостанция", "Weather station"),
        new("S5", null, null, "Фабрика", "Factory"),
    ];

    /// <summary>The place with the given id, or null.</summary>
    public static CargoPlace? Find(string id) => All.FirstOrDefault(p => p.Id == id);
}
