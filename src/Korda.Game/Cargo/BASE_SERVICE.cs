using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Cargo;

/// <summary>
/// A loading base of the freight forwarder: a zone by the road with its ground markers. Standing still in it
/// offers the stop-the-engine prompt; stopping parks the truck and opens the order window with the greeting and
/// the offer board; a chosen offer is picked up at the base's loading spot. Every base also serves the shared
/// delivery flags: it opens the result window on arrival, closes it, and grants a won haulage-licence point.
/// All bases share the career scene's windows.
/// </summary>
public partial class BASE_SERVICE : Behaviour
{
    /// <summary>Place id (see <see cref="CargoPlaces"/>) of the base whose zone the truck last stood in.</summary>
    public static int CURRENT_PLACE;

    /// <summary>1 from the base's stop-the-engine button until the truck leaves the base's zone.</summary>
    public static int V_BASE;

    /// <summary>A haulage-licence point was won on a delivery and waits to be granted.</summary>
    public static bool NEW_LICENSE;

    /// <summary>The frames whose counter is a multiple of this run the licence grant, the markers and the timer.</summary>
    public const int SlowStep = 300;

    // scene references
    public GameObject? player;
    public GameObject? UI_STOP_ENGINE, FIRTS_GRUZ_UI, ZAPRKAVKA_UI, ENGINE_RUN, UI_CANVAS, BRAKE_BUTTON;
    public AudioClip? FIRTS_GRUZ_ACCEPT, CARGO_PICKUP_SND;
    public Text? WELCOME_TEXT;
    public GameObject[] CARGO_CATEGORY_LIST = [];
    public GameObject[] INFO_CATEGORY = [];
    public GameObject? SPR1, SPR2, SPR3, GARAGE_DOOR, GOOD_LUCK_MSG, GOOD_LUCK_MSG_MAFIA;
    public GameObject? CARGO_FINISH_UI, CARGO_FINISH_UI_MAFIA, CARGO_RESULT_UI, LICENSE_UI;

    /// <summary>The base's place id: 1 .. 6, 9, 10 on the summer map, 99 on the snow map.</summary>
    public int CUR_PLACE;

    /// <summary>The regeneration timer: 10 when armed, 0 when idle; at its end the offers are due to be dealt anew.</summary>
    public float GENER_TIME_ITEMS;

    protected override void Awake()
    {
        CARGO_MANAGER.SELECT_GRUZ = 0;
        Show(CARGO_RESULT_UI, false);
        if (player == null) player = GAME.PLAYER;
    }

    VehicleController? Controller => player != null ? player.GetComponent<VehicleController>() : null;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || GAME.CARGO_MODE != 0 || GAME.BLUR_UI || Prefs.GetInt("ZADANIE_1") != 1)
            return;
        Tint(DPS_PATRUL.CHASE ? GroundMarks.Red : GroundMarks.Green);

        var c = Controller;
        if (c != null && c.speed < 1f && !Visible(ZAPRKAVKA_UI) && V_BASE == 0)
        {
            TRUCK_CAMERA.CHANGE_CAM = 1;
            if (!Visible(FIRTS_GRUZ_UI) && !MISSION_MANAGER.IN_MISSION) Show(UI_STOP_ENGINE, true);
            CURRENT_PLACE = CUR_PLACE;
        }
        else
        {
            Show(UI_STOP_ENGINE, false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        if (GAME.CARGO_MODE == 1) Markers(false);
        V_BASE = 0;
        Tint(GroundMarks.Idle);
        Show(UI_STOP_ENGINE, false);
    }

    protected override void Update()
    {
        if (Time.frameCount % SlowStep == 0)
        {
            if (NEW_LICENSE)
            {
                Show(LICENSE_UI, true);
                GAME.PLAYER_LICENSE += 1;
                Prefs.SetInt("LICENSE", GAME.PLAYER_LICENSE);
                Prefs.Save();
                GAME.PLAYER_LICENSE = Prefs.GetInt("LICENSE");
                NEW_LICENSE = false;
            }

            Markers(GAME.CARGO_MODE != 1);

            if (GENER_TIME_ITEMS > 0f)
            {
                GENER_TIME_ITEMS -= 10f * Time.deltaTime;
                if (GENER_TIME_ITEMS < 0.1f)
                {
                    GENER_TIME_ITEMS = 0f;
                    CARGO_MANAGER.GENERATE = 1;
                }
            }
        }

        if (CARGO_FINISH.V_FINISH == 1)
        {
            Show(CARGO_MODE.MAFIA_CARGO_ ? CARGO_FINISH_UI_MAFIA : CARGO_FINISH_UI, true);
            BrakeImage(false);
            Show(UI_CANVAS, false);
            CARGO_FINISH.V_FINISH = 0;
        }
    }

    /// <summary>The zone's own sprite and its three ground markers: shown between jobs, hidden while one runs.</summary>
    void Markers(bool on)
    {
        if (GetComponent<MeshRenderer>() is { } own && own.enabled != on) own.enabled = on;
        if (on && GetComponent<Collider>() is { enabled: false } zone) zone.enabled = true;
        Show(SPR1, on);
        Show(SPR2, on);
        Show(SPR3, on);
    }

    void Tint(Color color) => GroundMarks.Tint(SPR1, SPR2, gameObject, SPR3, color);

    void BrakeImage(bool on)
    {
        if (BRAKE_BUTTON != null && BRAKE_BUTTON.GetComponent<Image>() is { } img) img.enabled = on;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    static bool Visible(GameObject? go) => go != null && go.activeInHierarchy;
}
