namespace Korda.Game.Core;

// Per-scene state, requests and window flags of the career.
public partial class GAME
{
    /// <summary>Code of the body or trailer the truck carries (0 none); danger zones write temporary codes 99 to 102.</summary>
    public static int KUZOV_SELECT;

    /// <summary>1 while a cargo job runs; a job never survives a scene load.</summary>
    public static int CARGO_MODE;

    /// <summary>Save request: the next 200-frame tick writes the career save and clears it.</summary>
    public static bool SAVE_GAME;

    /// <summary>Id of the map sector the truck entered last.</summary>
    public static int CURRENT_SECTOR;

    /// <summary>The sector entered before <see cref="CURRENT_SECTOR"/>.</summary>
    public static int OLD_SECTOR;

    /// <summary>Request to show the reputation bar.</summary>
    public static bool SHOW_RESPECT;

    /// <summary>A modal window or menu covers the game; the truck is held braked meanwhile.</summary>
    public static bool BLUR_UI;

    /// <summary>A speed radar is near.</summary>
    public static bool RADAR_ALERT;

    /// <summary>Speed in km/h measured by a radar.</summary>
    public static int RADAR_SPEED;
}
