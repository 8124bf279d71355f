using System.Numerics;

namespace Korda.Game.Missions;

/// <summary>A place a hitch-hiker asks for: its names, and where its drop-off point lies in the drop-off zone.</summary>
public readonly record struct PassengerDestination(string Russian, string English, Vector3 Position, Vector3 Rotation)
{
    public string Name(bool russian) => russian ? Russian : English;
}

/// <summary>
/// The hitch-hikers' destinations of each map. The summer rows are numbered 1 to 14 (row 0 is never drawn), the
/// snow rows 0 to 5; each row's number is the number of the map's passenger drop-off zone it lands on.
/// </summary>
public static class PassengerDestinations
{
    public static readonly PassengerDestination[] Summer =
    [
        default,
        new("с.Нижнегорское", "v.Nizhnegorskoye", new(-212.7f, -9f, -903.1f), new(90f, 0f, -51f)),
        new("г. Южный", "South City", new(215f, -22f, 743f), new(90f, 180f, -89f)),
        new("г. Озерск", "Ozyorsk City", new(183.6f, -28.8f, 123.2f), new(90f, 180f, -10.6f)),
        new("Месторождение \"Северное\"", "North oilfield", new(-995f, -14.1f, 336.2f), new(90f, 180f, -90.6f)),
        new("Морской порт", "Sea port", new(1060.6f, -57f, -1414f), new(90f, 180f, -90.6f)),
        new("Медвежья гора", "Bear mountain", new(-937f, 94.6f, -1054f), new(90f, 180f, -90.6f)),
        new("Военная база \"Заря\"", "Military base", new(-1218f, -16.5f, 899.5f), new(90f, 90f, -90.6f)),
        new("д. Лесная роща", "v. Forest grove", new(-1019f, -15.2f, -161.8f), new(90f, 90f, -78.5f)),
        new("Карьер \"Дружба\"", "Career", new(924.7f, -32f, 753f), new(90f, 180f, -32.9f)),
        new("с. Каменное", "v. Stone", new(777.6f, -48.7f, -280f), new(90f, 180f, -86f)),
        new("Южный пляж", "South beach", new(-1365f, -58.6f, -1600f), new(90f, 0f, -180f)),
        new("Восточный пляж", "East beach", new(-10.9f, -51f, 477f), new(90f, 90f, -180.5f)),
        new("Южный Леспромхоз", "South Sawmill", new(-576.6f, -8f, 429.5f), new(90f, 0f, -170.8f)),
        new("Восточный Леспромхоз", "East Sawmill", new(506f, -27f, -268.5f), new(90f, 0f, -179f)),
    ];

    public static readonly PassengerDestination[] Snow =
    [
        new("с. Приморское", "Seaside village", new(3931.06f, -25.32f, 1919.6f), new(90f, 0f, -87.791f)),
        new("Морской порт", "Seaport", new(3905.02f, -30.78f, 239.35f), new(90f, 0f, -91.315f)),
        new("с. Северное", "Northern village", new(5559.97f, 7.85f, 185.91f), new(90f, 0f, -3.465f)),
        new("Месторождение \"Русское\"", "OilField \" Russian\"", new(4330.42f, 11.38f, 370.88f), new(90f, 0f, -2.66f)),
        new("Метеостанция", "Weather station", new(5659.98f, -7.2f, 1868.7f), new(90f, 0f, -1.525f)),
        new("Фабрика", "Factory", new(5676.09f, 8.25f, 878.78f), new(90f, 0f, -88.853f)),
    ];
}
