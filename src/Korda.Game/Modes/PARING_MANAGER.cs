using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The parking mode's run controller; the level button in the menu fills its level parameters.</summary>
public partial class PARING_MANAGER : MedalRunController
{
    /// <summary>The sky hour 0..24 of the current side-mode level (racing, rally and parking levels hand it over here).</summary>
    public static float SKY_TIME;
    /// <summary>The level weather: "CLEAR", "CLOUD" or "RAIN".</summary>
    public static string SKY_WEATHER = "";
    /// <summary>The level must be finished with the trailer coupled.</summary>
    public static bool NEED_TRAILER;
    /// <summary>Medal limits in whole seconds, the button's times plus the allowance.</summary>
    public static int GOLD_TIME, SILVER_TIME, BRONZE_TIME;
    /// <summary>The layout shown.</summary>
    public static int ID;
    /// <summary>The key index of a replaying level, else 0: the level keys then go under <see cref="ID"/>.</summary>
    public static int ID_2;

    /// <summary>The finish has been evaluated in this run.</summary>
    public static bool FINISH_GAME;
    /// <summary>A course prop was hit; the run consumes it once a frame.</summary>
    public static bool DAMAGE;
    /// <summary>The truck has stopped in the finish bay.</summary>
    public static bool FINISH;

    /// <summary>The key index of the run: the replaying level's own id, else the layout's.</summary>
    public static int KeyIndex => ID_2 > 0 ? ID_2 : ID;
}
