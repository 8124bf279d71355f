namespace Korda.Game.Modes;

/// <summary>The fifteen season scores, three on each season browser class, reached by mode and season.</summary>
public static class SeasonScores
{
    /// <summary>The score of one season (1..3) of a mode.</summary>
    public static ref int Of(SideMode mode, int season)
    {
        switch (mode, season)
        {
            case (SideMode.Parking, 1): return ref PARKING_MANAGER.SCORES_SEASON_1;
            case (SideMode.Parking, 2): return ref PARKING_MANAGER.SCORES_SEASON_2;
            case (SideMode.Parking, _): return ref PARKING_MANAGER.SCORES_SEASON_3;
            case (SideMode.Rally, 1): return ref RALLY_MANAGER.SCORES_SEASON_1;
            case (SideMode.Rally, 2): return ref RALLY_MANAGER.SCORES_SEASON_2;
            case (SideMode.Rally, _): return ref RALLY_MANAGER.SCORES_SEASON_3;
            case (SideMode.Racing, 1): return ref RACING_MANAGER.SCORES_SEASON_1;
            case (SideMode.Racing, 2): return ref RACING_MANAGER.SCORES_SEASON_2;
            case (SideMode.Racing, _): return ref RACING_MANAGER.SCORES_SEASON_3;
            case (SideMode.Climb, 1): return ref HILL_MANAGER.SCORES_SEASON_1;
            case (SideMode.Climb, 2): return ref HILL_MANAGER.SCORES_SEASON_2;
            case (SideMode.Climb, _): return ref HILL_MANAGER.SCORES_SEASON_3;
            case (SideMode.Traffic, 1): return ref TRAFFIC_MANAGER.SCORES_SEASON_1;
            case (SideMode.Traffic, 2): return ref TRAFFIC_MANAGER.SCORES_SEASON_2;
            default: return ref TRAFFIC_MANAGER.SCORES_SEASON_3;
        }
    }

    /// <summary>Sets the three scores of one mode to 0.</summary>
    public static void Zero(SideMode mode)
    {
        for (int s = 1; s <= 3; s++) Of(mode, s) = 0;
    }

    /// <summary>Sets all fifteen scores to 0.</summary>
    public static void ZeroAll()
    {
        foreach (var mode in SideModes.All) Zero(mode);
    }
}
