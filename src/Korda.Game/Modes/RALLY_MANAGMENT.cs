using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The rally mode's run controller; the level button in the menu fills its level parameters.</summary>
public partial class RALLY_MANAGMENT : MedalRunController
{
    /// <summary>1: the stage runs on the snow map.</summary>
    public static int SNOW_ACTIVE;
    /// <summary>The level weather: "CLEAR", "CLOUD", "RAIN" or "SNOW".</summary>
    public static string SKY_WEATHER = "";
    /// <summary>Medal times in whole seconds.</summary>
    public static int GOLD_TIME, SILVER_TIME, BRONZE_TIME;
    /// <summary>The course layout shown (0..41).</summary>
    public static int ID;
    /// <summary>The key index of a replaying season-3 level (above 41), else 0.</summary>
    public static int ID2;
    /// <summary>Gates of the stage shown, the finish gate included (its start writes it).</summary>
    public static int CHECKPOINT_ALL;

    /// <summary>The scene's test switch: noon, clear sky, fixed medal times and the scene's layout as built.</summary>
    public bool DEV_MODE;

    /// <summary>The index the run's level keys go under: a replaying season-3 level's own, else the layout's.</summary>
    public static int KeyIndex => ID2 > 41 ? ID2 : ID;
}
