using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The climb mode's run controller; the level button in the menu fills its level parameters.</summary>
public partial class CLIMB_MANAGMENT : RunController
{
    /// <summary>The sky hour of the current climb level.</summary>
    public static float TIME_PO;
    /// <summary>The level id.</summary>
    public static int ID;
    /// <summary>The level weather: "CLEAR", "CLOUD" or "RAIN".</summary>
    public static string SKY_WEATHER = "";
    /// <summary>Snow scenery with falling snow; snowy wheels, truck and glass; the special truck skin.</summary>
    public static bool SNOW_, SNOW_TIME, NEW_SKIN;
    /// <summary>Fuel and time budget 0..1 (0 no limit).</summary>
    public static float BENZ_, TIME;
    /// <summary>Frost strength on the glass.</summary>
    public static float FROST_LEVEL;
    /// <summary>The level's season flags.</summary>
    public static bool SEASON_2, SEASON_3;

    /// <summary>The truck reached the finish and the finish is not yet handled; the run failed.</summary>
    public static bool FINISH_, FALIED_;

    /// <summary>The courses the three seasons share.</summary>
    public const int Courses = 22;

    /// <summary>The course a level plays: its id within its season.</summary>
    public static int CourseIndex(int id, bool season2, bool season3) => season3 ? id - 2 * Courses : season2 ? id - Courses : id;
}
