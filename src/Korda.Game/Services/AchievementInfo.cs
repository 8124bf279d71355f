namespace Korda.Game.Services;

/// <summary>One achievement as the achievements screen shows it: its identifier, title and goal in both languages.</summary>
public sealed record AchievementInfo(string Id, string TitleRu, string TitleEn, string GoalRu, string GoalEn);
