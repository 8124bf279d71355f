namespace Korda.Game.Modes;

/// <summary>The traffic season browser of the main menu.</summary>
public sealed class TRAFFIC_MANAGER : SeasonBrowser
{
    public static int SCORES_SEASON_1, SCORES_SEASON_2, SCORES_SEASON_3;

    public override SideMode Mode => SideMode.Traffic;

    public override bool SeasonClosed(int season) => season == 2 ? Key("TRAFFIC20") == 0 : Key("TRAFFIC41") == 0;
}
