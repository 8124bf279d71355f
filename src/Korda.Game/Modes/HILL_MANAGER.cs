namespace Korda.Game.Modes;

/// <summary>The climb season browser of the main menu.</summary>
public sealed class HILL_MANAGER : SeasonBrowser
{
    public static int SCORES_SEASON_1, SCORES_SEASON_2, SCORES_SEASON_3;

    public override SideMode Mode => SideMode.Climb;

    public override bool SeasonClosed(int season) => season == 2 ? Key("HILL21") == 0 : Key("HILL43") == 0;
}
