using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>The mafia point's window, holding the mafia's offer board "CARGO_LIST_MAFIA" and its pick-up.</summary>
public partial class MAFIA_SERVICE_ : Behaviour
{
    /// <summary>The tag of the mafia point's objects in the world.</summary>
    public const string Tag = "MAFIA";

    /// <summary>Place id of the mafia point the truck stands at (a summer base id, 1..6, 9 or 10); 0 before it has stood at one.</summary>
    public static int CURRENT_PLACE;

    /// <summary>1 from the opening of the mafia window until the truck leaves the mafia zone.</summary>
    public static int V_MAFIA;

    public GameObject? MAFIA_UI, ENGINE_RUN;

    /// <summary>Leaves the mafia point without a job: the truck is released, the career saved and the mafia's people go.</summary>
    public void OTMENA()
    {
        if (GAME.PLAYER?.GetComponent<VehicleController>() is { } c) c.handbrakeInput = 0f;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        ENGINE_RUN?.SetActive(true);
        MAFIA_UI?.SetActive(false);
        CARGO_MANAGER.SELECT_GRUZ = 0;
        foreach (var go in GameObject.FindGameObjectsWithTag(Tag)) Destroy(go);
    }

    /// <summary>Hides the mafia window.</summary>
    public void HIDE_UI() => MAFIA_UI?.SetActive(false);
}
