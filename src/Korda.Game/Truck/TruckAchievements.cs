using Korda.Game.Services;

namespace Korda.Game.Truck;

/// <summary>
/// Where the truck's achievements go: each goal reached is handed, as complete, to <see cref="Reported"/>,
/// which the games service connects to (it reports only while the player is signed in).
/// </summary>
public static class TruckAchievements
{
    /// <summary>The truck lay on its side or roof.</summary>
    public const string ROLLOVER = AchievementIds.achievement_rollover;

    /// <summary>The engine was flooded.</summary>
    public const string DROWNED = AchievementIds.achievement_drowned_truck;

    /// <summary>Takes an achievement identifier reached just now: the games service, which keeps it only while signed in.</summary>
    public static Action<string>? Reported = static id => GamesService.ReportProgress(id, 100);

    /// <summary>The identifier of the driver title earned at status 1 to 11.</summary>
    public static string DriverTitle(int status) => AchievementIds.DriverStatus(status);

    public static void Report(string id) => Reported?.Invoke(id);
}
