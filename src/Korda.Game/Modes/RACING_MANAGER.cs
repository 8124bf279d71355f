namespace Korda.Game.Modes;

/// <summary>The racing season browser of the main menu.</summary>
public sealed class RACING_MANAGER : SeasonBrowser
{
    public static int SCORES_SEASON_1, SCORES_SEASON_2, SCORES_SEASON_3;

    public override SideMode Mode => SideMode.Racing;

    public override bool SeasonClosed(int season) => season == 2 ? Key("RACING_MEDAL20") == Medals.NONE : Key("RACING_MEDAL41") == Medals.NONE;
}
