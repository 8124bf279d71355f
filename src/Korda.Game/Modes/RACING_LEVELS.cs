namespace Korda.Game.Modes;

/// <summary>A racing level button.</summary>
public class RACING_LEVELS : MedalLevelButton
{
    /// <summary>For a season-3 level: the season-1 or season-2 level whose course it replays.</summary>
    public int REAL_ID;
    /// <summary>The race runs on the snow map.</summary>
    public bool SNOW;

    public override SideMode Mode => SideMode.Racing;

    protected override string KeyPrefix => "RACING";

    public override void WriteParameters()
    {
        RACING_MANAGMENT.SNOW_ACTIVE = SNOW ? 1 : 0;
        PARING_MANAGER.SKY_TIME = TIME;
        RACING_MANAGMENT.SKY_WEATHER = WEATHER_;
        RACING_MANAGMENT.ID = LayoutIndex(ID, REAL_ID);
        RACING_MANAGMENT.ID2 = ReplayKeyIndex(ID);
    }
}
