using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// The global map: the career world seen from 1500 m straight down, with the game all but stopped. The player
/// pans with the on-screen stick, the pan buttons, the arrow keys or the gamepad's left stick, jumps back over
/// the truck, and may set one point of their own by tapping the ground; driving into it removes it. Closing
/// puts every camera, ground and layer setting back and resumes the drive.
/// </summary>
public partial class GLOBAL_MAP : Behaviour
{
    /// <summary>The map view is open; pausing is refused meanwhile and the minimap stays shown.</summary>
    public static bool MAPVIEW;

    /// <summary>The player's own point: 0 none, 1 placing (the next tap on the ground places it), 2 placed.</summary>
    public static int POINT_MODE;

    /// <summary>The tag of the point's marker; the name of its child with the trigger zone.</summary>
    public const string PointTag = "POINT_FINISH", PointChild = "POINT_POS";
    /// <summary>The tag of the map's labels and markers that turn to face the camera.</summary>
    public const string MapObjTag = "MAP_OBJ";

    public Material? NAVI_MAP;
    public Shader? MAP_SHADER, NOT_MAP_SHADER;
    public GameObject? ENGINE_RUN, PLAYER, WAT_MAP;
    public int Layer_MOD = ~0, Layer_ORG = ~0;
    public GameObject? FOG, FOR_MAP_PLAYER, FOR_MAP_PLAYER2;
    public GameObject? WATER_BACK2, WATER_BACK, WATER_MAIN;
    public GameObject? ROAD, KORDA, OPEN_MAP_, CLOSE_MAP_, MAP_NAV, GLOBALMAP_OBJ, GLOBALMAP_SNOW_OBJ;
    public GameObject? CAMERA, PLAYER_UI, EVENT_UI;
    public Image? BRAKE_BUTTON;
    public GameObject? PREFAB_POINT, POINT_OBJECT;
    public Button? DEL_POINT, MAKE_POINT;
    public float make_point_Timer;
    public float H_, V_;

    /// <summary>The on-screen stick "JOYSTICK_" of the map's panel.</summary>
    public OnScreenJoystick? JOYSTICK_;

    /// <summary>The rig's height over the world in the map view, and the map camera's far clip and field of view.</summary>
    public const float Height = 1500f, MapFarClip = 2100f, MapFieldOfView = 40f;
    /// <summary>Metres a frame the stick moves the rig and the bounds push it back; metres a pan button moves it.</summary>
    public const float StickStep = 15f, BoundPush = 15f, PanStep = 200f;
    /// <summary>The arming timer falls by this times the frame's game time (0.65 a second of real time in the map view).</summary>
    public const float ArmingRate = 65000f;
    /// <summary>The ground's detail in the map view: coarse ground everywhere, at this pixel error.</summary>
    public const float MapPixelError = 8f;
    /// <summary>The opening waits this long in real time, with the game still running.</summary>
    public const float OpeningDelay = 0.3f;

    /// <summary>The rest of the driving screen (gauges, pause button, the start prompt): hidden in the map view, then back as it was.</summary>
    public GameObject?[] DRIVING_HUD = [];

    /// <summary>The hint shown while the next tap places the point.</summary>
    public GameObject? POINT_HINT;

    /// <summary>The pan bounds of the map shown, world metres: the view bounds of its layout.</summary>
    public static Content.LayoutBounds Current =>
        Content.MapLayout.Load(Truck.MAP_CHANGER.CURRENT_MAP_SNOW ? Content.MapLayout.SnowMap : Content.MapLayout.SummerMap).ViewBounds;
}
