namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// What each story mission's phone pages say, Russian and English, by mission id. Until a mission's story is
/// written its offer page is the dispatcher's short call, and its only control puts the mission off.
/// </summary>
public static class MissionPages
{
    public readonly record struct Page(string CallerRu, string CallerEn, string TextRu, string TextEn);

    static readonly Page Placeholder = new("Диспетчер", "Dispatcher",
        "Есть для тебя работа. Перезвоню, когда всё будет готово.",
        "I have a job for you. I'll call you back once everything is ready.");

    /// <summary>The offer page (page 0) of a mission.</summary>
    public static Page Offer(int mission) => Placeholder;

    /// <summary>The mission's number as the phone shows it: "Задание 1 / 31".</summary>
    public static (string ru, string en) Number(int mission) =>
        ($"Задание {mission + 1} / {Korda.Game.Missions.MISSION_MANAGER.MissionCount}", $"Mission {mission + 1} / {Korda.Game.Missions.MISSION_MANAGER.MissionCount}");

    public const string LaterRu = "ПОЗЖЕ", LaterEn = "LATER";

    /// <summary>The stadium news.</summary>
    public static readonly Page StadiumNews = new("Новости", "News",
        "На стадионе открылись гонки грузовиков! Приезжайте, делайте ставку и выходите на старт.",
        "Truck races have opened at the stadium! Come along, place your bet and line up at the start.");
}
