using Korda.Game.Services;

namespace Korda.Game.Missions;

/// <summary>The achievements the story missions report.</summary>
public static class MissionAchievements
{
    public const string Mission1 = AchievementIds.achievement_story_mission_1;
    public const string Mission5 = AchievementIds.achievement_story_mission_5;

    /// <summary>The completion achievement of a story mission, 0 to 29 (the last mission has none).</summary>
    public static string Of(int mission) => AchievementIds.StoryMission(mission);

    /// <summary>Reports an achievement as complete while the player is signed in; the answer is not waited for.</summary>
    public static void Report(string id)
    {
        if (GamesService.IsSignedIn) GamesService.ReportProgress(id, 100, static _ => { });
    }
}
