using Korda.Game.Services;

namespace Korda.Game.Core;

/// <summary>The games-service achievement identifiers the career reports.</summary>
public static class Achievements
{
    /// <summary>Reputation down to 0: a law-abiding driver.</summary>
    public const string LAW_ABIDING = AchievementIds.achievement_law_abiding;

    /// <summary>Reputation up to 10: a bandit.</summary>
    public const string BANDIT = AchievementIds.achievement_bandit;
}
