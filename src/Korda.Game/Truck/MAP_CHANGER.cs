using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

/// <summary>
/// The summer and snow maps in one career scene: the map record, the set-up of the stored map when the career
/// starts, the switch of the world when the ferry carries the truck across, the snow map's daylight and the
/// puzzle view that opens when a puzzle part is found.
/// </summary>
public partial class MAP_CHANGER : Behaviour
{
    /// <summary>The truck is on the snow map (key CURRENT_MAP 1); false on the summer map.</summary>
    public static bool CURRENT_MAP_SNOW;

    /// <summary>Request: open the puzzle view on the next frame (a puzzle part was found).</summary>
    public static bool PUZZLE_FOUND;

    /// <summary>The truck's two markers for the map views.</summary>
    public GameObject? KORDA_FORMAP_SNOW, KORDA_FORMAP_SNOW2;
    /// <summary>The summer map's traffic and its waypoint network.</summary>
    public GameObject? CAR_TRAFFIC_SUMMER, CAR_WAYPOINT_SUMMER;
    /// <summary>The driver's fur hat, worn on the snow map.</summary>
    public GameObject? USHANKA;
    /// <summary>The summer map's terrain, roads and airliners.</summary>
    public GameObject? OLD_TERRAIN, OLD_ROAD, AIR_LINERS;
    /// <summary>The object with the weather component.</summary>
    public GameObject? GAME_MANAGMENT;
    /// <summary>The sky object with the light presets.</summary>
    public GameObject? SKY;
    /// <summary>The truck.</summary>
    public GameObject? KORDA;
    /// <summary>The main camera with the chase camera.</summary>
    public GameObject? CAMERA;
    /// <summary>The puzzle view: the collage, its frame, the completion panel and the counter.</summary>
    public GameObject? PUZZLE, PUZZLE2, PUZZLE_UI;
    public Text? PUZZLE_TEXT;
    /// <summary>The on-screen driving controls and the brake button's picture.</summary>
    public GameObject? UI_BUTTONS;
    public Image? UI_BRAKE;

    /// <summary>Set once the career start has set the map up.</summary>
    public bool load_on_start;
    /// <summary>The puzzle parts found when the view last opened.</summary>
    public int prt;

    WEATHER_CONTROL? Weather => GAME_MANAGMENT != null ? GAME_MANAGMENT.GetComponent<WEATHER_CONTROL>() : null;
    SKY_CONTROL? SkyControl => SKY != null ? SKY.GetComponent<SKY_CONTROL>() : null;
}
