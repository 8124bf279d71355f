namespace Korda.Game.Modes;

/// <summary>A parking level button.</summary>
public sealed class PARKING_LEVELS : MedalLevelButton
{
    /// <summary>Seconds added to each medal limit when the level is handed over.</summary>
    public const int TimeAllowance = 5;

    /// <summary>Non-zero: the level whose layout this level replays.</summary>
    public int NEED_ID;
    /// <summary>The level must be finished with the trailer coupled.</summary>
    public bool NEED_TRAILER_;
    /// <summary>Medal limits in whole seconds.</summary>
    public int GOLD_TIME_, SILVER_TIME_, BRONZE_TIME_;

    public override SideMode Mode => SideMode.Parking;

    protected override string KeyPrefix => "PARKING";

    protected override bool AsksForRating => true;

    public override void WriteParameters()
    {
        PARING_MANAGER.SKY_TIME = TIME;
        PARING_MANAGER.SKY_WEATHER = WEATHER_;
        PARING_MANAGER.NEED_TRAILER = NEED_TRAILER_;
        PARING_MANAGER.GOLD_TIME = GOLD_TIME_ + TimeAllowance;
        PARING_MANAGER.SILVER_TIME = SILVER_TIME_ + TimeAllowance;
        PARING_MANAGER.BRONZE_TIME = BRONZE_TIME_ + TimeAllowance;
        PARING_MANAGER.ID = NEED_ID != 0 ? NEED_ID : ID;
        PARING_MANAGER.ID_2 = NEED_ID != 0 ? ID : 0;
    }
}
