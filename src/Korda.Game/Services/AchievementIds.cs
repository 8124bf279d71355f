using Korda.Game.Truck;

namespace Korda.Game.Services;

/// <summary>
/// The games service's achievement identifiers, as configuration: the game reports by these constants, and the
/// achievements screen lists them with their titles.
/// </summary>
public static class AchievementIds
{
    /// <summary>The welcome panel was closed.</summary>
    public const string achievement_welcome_to_the_club = "korda.welcome_to_the_club";
    /// <summary>The game was shared through the second share panel.</summary>
    public const string achievement_social_player = "korda.social_player";
    /// <summary>The career page showed a police reputation of 0.</summary>
    public const string achievement_law_abiding = "korda.law_abiding";
    /// <summary>The career page showed a police reputation of 10.</summary>
    public const string achievement_bandit = "korda.bandit";
    /// <summary>The truck lay on its side or roof.</summary>
    public const string achievement_rollover = "korda.rollover";

    /// <summary>A fill at a fuel station filled the tank.</summary>
    public const string achievement_full_tank = "korda.full_tank";
    /// <summary>A rest at a rest parking left the driver fully rested.</summary>
    public const string achievement_rested_driver = "korda.rested_driver";

    /// <summary>The driver title of status 1 to 11 was earned.</summary>
    public static string DriverStatus(int status) => "korda.driver_status_" + status;

    /// <summary>What the achievements screen shows, in its order.</summary>
    public static readonly IReadOnlyList<AchievementInfo> All =
    [
        new(achievement_welcome_to_the_club, "Добро пожаловать в клуб", "Welcome to the club",
            "Начните играть в КОРДА", "Start playing KORDA"),
        new(achievement_social_player, "Общительный", "Social player",
            "Поделитесь игрой с друзьями", "Share the game with your friends"),
        new(achievement_law_abiding, "Законопослушный", "Law-abiding",
            "Репутация у полиции: законопослушный", "Police reputation: law-abiding"),
        new(achievement_bandit, "Бандит", "Bandit",
            "Репутация у полиции: бандит", "Police reputation: bandit"),
        new(achievement_rollover, "Кувырок", "Rolled over",
            "Переверните грузовик", "Roll the truck over"),
        new(achievement_full_tank, "Полный бак", "Full tank",
            "Заправьте полный бак", "Fill the tank to the brim"),
        new(achievement_rested_driver, "Отдохнувший водитель", "Rested driver",
            "Отдохните на стоянке до конца", "Rest at a parking until fully rested"),
        .. Enumerable.Range(1, 11).Select(n => new AchievementInfo(DriverStatus(n),
            DriverTitles.Name(n, "RUSSIAN")!, DriverTitles.Name(n, "ENGLISH")!,
            "Звание водителя за пробег", "A driver title earned by distance")),
    ];
}
