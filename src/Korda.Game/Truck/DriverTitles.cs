namespace Korda.Game.Truck;

/// <summary>The driver's titles by distance: the odometer reading that earns each status and its name.</summary>
public static class DriverTitles
{
    /// <summary>The odometer reading (km) that earns status n (index n; status 0 is where every driver begins).</summary>
    public static readonly IReadOnlyList<int> Reading = [0, 50, 100, 200, 300, 500, 700, 1000, 1250, 1750, 2500, 3000, 4000];

    static readonly (string ru, string en)[] names =
    [
        ("Чайник", "Rookie"), ("Новичок", "Newbie"), ("Энтузиаст", "Enthusiast"), ("Бывалый", "Experienced"),
        ("Опытный", "Skilled"), ("Инструктор", "Instructor"), ("Мастер", "Master"), ("Дальнобойщик", "Trucker"),
        ("Профессионал", "Professional"), ("Элита", "Elite"), ("Король дорог", "King of the road"), ("Легенда", "The Legend"),
    ];

    /// <summary>The highest status.</summary>
    public const int Top = 12;

    /// <summary>The title of a status in the language (Russian when "RUSSIAN"); null for status 12, which has none.</summary>
    public static string? Name(int status, string language) =>
        status >= 0 && status < names.Length ? (language == "RUSSIAN" ? names[status].ru : names[status].en) : null;
}
