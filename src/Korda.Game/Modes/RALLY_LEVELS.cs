namespace Korda.Game.Modes;

/// <summary>A rally level button: as a racing one, with the medal times of the stage.</summary>
public sealed class RALLY_LEVELS : RACING_LEVELS
{
    /// <summary>Medal times in whole seconds.</summary>
    public int GOLD_TIME_, SILVER_TIME_, BRONZE_TIME_;

    public override SideMode Mode => SideMode.Rally;

    protected override string KeyPrefix => "RALLY";

    public override void WriteParameters()
    {
        RALLY_MANAGMENT.SNOW_ACTIVE = SNOW ? 1 : 0;
        PARING_MANAGER.SKY_TIME = TIME;
        RALLY_MANAGMENT.SKY_WEATHER = WEATHER_;
        RALLY_MANAGMENT.GOLD_TIME = GOLD_TIME_;
        RALLY_MANAGMENT.SILVER_TIME = SILVER_TIME_;
        RALLY_MANAGMENT.BRONZE_TIME = BRONZE_TIME_;
        RALLY_MANAGMENT.ID = LayoutIndex(ID, REAL_ID);
        RALLY_MANAGMENT.ID2 = ReplayKeyIndex(ID);
    }
}
