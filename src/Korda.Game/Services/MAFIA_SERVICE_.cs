using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// The mafia point's dialog ("Canvas/EVENTS/MAFIA_SERVICE"), holding the mafia's offer board "CARGO_LIST_MAFIA",
/// its pick-up and the licence page; its stop prompt "Canvas/EVENTS/ENGINE_STOP_MAFIA" is shown by the mafia
/// zones, which are many while the dialog is one.
/// </summary>
public partial class MAFIA_SERVICE_ : Behaviour
{
    /// <summary>The tag of the mafia point's objects in the world.</summary>
    public const string Tag = "MAFIA";

    /// <summary>Place id of the mafia point the truck stands at (a summer base id, 1..6, 9 or 10); 0 before it has stood at one.</summary>
    public static int CURRENT_PLACE;

    /// <summary>1 from the opening of the mafia window until the truck leaves the mafia zone.</summary>
    public static int V_MAFIA;

    public GameObject? MAFIA_UI, ENGINE_RUN, UI_CANVAS, UI_STOP_ENGINE;
    /// <summary>The on-screen brake button, whose picture a stop switches off.</summary>
    public GameObject? BRAKE_BUTTON;
    public GameObject? player;

    /// <summary>The mafia place of a map sector: 2→5, 3→1, 4→6, 5→9, 6→3, 7→2, 9→10, 11→4; null for any other sector (the place stays).</summary>
    public static int? PlaceOf(int sector) => sector switch
    {
        2 => 5,
        3 => 1,
        4 => 6,
        5 => 9,
        6 => 3,
        7 => 2,
        9 => 10,
        11 => 4,
        _ => null,
    };

    protected override void Start()
    {
        V_MAFIA = 0;
        CURRENT_PLACE = 0;
    }

    VehicleController? Truck => (player ??= GAME.PLAYER)?.GetComponent<VehicleController>();

    /// <summary>The prompt: the dialog over the blurred game, the truck parked.</summary>
    public void STOP_ENGINE()
    {
        MAFIA_UI?.SetActive(true);
        GAME.BLUR_UI = true;
        UI_STOP_ENGINE?.SetActive(false);
        if (BRAKE_BUTTON?.GetComponent<Image>() is { } img) img.enabled = false;
        UI_CANVAS?.SetActive(false);
        if (Truck is { } t)
        {
            t.engineRunning = false;
            t.handbrakeInput = 1f;
        }
        V_MAFIA = 1;
        TRUCK_CAMERA.CHANGE_CAM = 1;
    }

    /// <summary>
    /// Leaves the mafia point without a job: the truck is released, the career saved and the mafia's people go;
    /// the zone goes with them, so the inside flag is cleared here.
    /// </summary>
    public void OTMENA()
    {
        if (Truck is { } c) c.handbrakeInput = 0f;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        ENGINE_RUN?.SetActive(true);
        MAFIA_UI?.SetActive(false);
        CARGO_MANAGER.SELECT_GRUZ = 0;
        V_MAFIA = 0;
        foreach (var go in GameObject.FindGameObjectsWithTag(Tag)) Destroy(go);
    }

    /// <summary>Hides the mafia window.</summary>
    public void HIDE_UI() => MAFIA_UI?.SetActive(false);
}
