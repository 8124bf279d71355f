namespace Korda.Game.Services;

/// <summary>
/// Where the roadside services' achievements go: each goal reached is handed, as complete, to
/// <see cref="Reported"/>, which the games service connects to (it keeps them only while the player is signed in).
/// </summary>
public static class ServiceAchievements
{
    public const string FULL_TANK = AchievementIds.achievement_full_tank;
    public const string RESTED_DRIVER = AchievementIds.achievement_rested_driver;
    public const string MY_COMPANY = AchievementIds.achievement_my_company;
    public const string DRIVER_HIRED = AchievementIds.achievement_driver_hired;
    public const string CAR_WASH = AchievementIds.achievement_car_wash;

    public static Action<string>? Reported = static id => GamesService.ReportProgress(id, 100);

    public static void Report(string id) => Reported?.Invoke(id);
}
