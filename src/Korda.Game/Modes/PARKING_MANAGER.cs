namespace Korda.Game.Modes;

/// <summary>The parking season browser of the main menu.</summary>
public sealed class PARKING_MANAGER : SeasonBrowser
{
    public static int SCORES_SEASON_1, SCORES_SEASON_2, SCORES_SEASON_3;

    public override SideMode Mode => SideMode.Parking;

    public override bool SeasonClosed(int season) => season == 2 ? Key("PARKING_MEDAL20") > 3 : Key("PARKING_MEDAL41") > 3;
}
