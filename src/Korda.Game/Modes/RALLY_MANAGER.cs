namespace Korda.Game.Modes;

/// <summary>The rally season browser of the main menu.</summary>
public sealed class RALLY_MANAGER : SeasonBrowser
{
    public static int SCORES_SEASON_1, SCORES_SEASON_2, SCORES_SEASON_3;

    public override SideMode Mode => SideMode.Rally;

    public override bool SeasonClosed(int season) => season == 2 ? Key("RALLY_MEDAL20") == Medals.NONE : Key("RALLY_MEDAL41") == Medals.NONE;
}
