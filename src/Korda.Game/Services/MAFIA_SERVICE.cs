using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// A mafia point's zone, made at run time on the meeting's objects tagged "MAFIA": the truck halted here with no
/// job running is offered the stop prompt, which opens the one mafia dialog. Its markers are green and never red.
/// </summary>
public sealed class MAFIA_SERVICE : Behaviour
{
    /// <summary>The green of the markers: a component of 255 draws at full intensity.</summary>
    public static readonly Color Green = new(0f, 255f, 0f, 0.6f);

    public GameObject? player, UI_STOP_ENGINE, MAFIA_UI;
    public MeshRenderer? SPR1, SPR2, SPR, SPR3;

    bool truckInside;

    protected override void Start()
    {
        player = GAME.PLAYER;
        var dialog = GameObject.Find("Canvas/EVENTS/MAFIA_SERVICE")?.GetComponent<MAFIA_SERVICE_>();
        // the prompt waits hidden, where a search by path does not see it: the dialog knows it
        UI_STOP_ENGINE = GameObject.Find("Canvas/EVENTS/ENGINE_STOP_MAFIA") ?? dialog?.UI_STOP_ENGINE;
        MAFIA_UI = dialog?.MAFIA_UI;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        truckInside = true;
        Tint(Green);
        var truck = (player ?? GAME.PLAYER)?.GetComponent<VehicleController>() ?? other.GetComponentInParent<VehicleController>();
        bool prompt = truck != null && truck.speed < 1f && !(MAFIA_UI != null && MAFIA_UI.activeSelf) && MAFIA_SERVICE_.V_MAFIA == 0 &&
            !DPS_PATRUL.CHASE && GAME.CARGO_MODE == 0;
        if (UI_STOP_ENGINE != null && UI_STOP_ENGINE.activeSelf != prompt) UI_STOP_ENGINE.SetActive(prompt);
        if (prompt && MAFIA_SERVICE_.PlaceOf(GAME.CURRENT_SECTOR) is { } place) MAFIA_SERVICE_.CURRENT_PLACE = place;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Left();
    }

    /// <summary>A zone that goes (its meeting destroyed or its sector unloaded) with the truck inside lets it go.</summary>
    protected override void OnDisable()
    {
        if (truckInside) Left();
    }

    void Left()
    {
        truckInside = false;
        MAFIA_SERVICE_.V_MAFIA = 0;
        Tint(ServiceMembers.Neutral);
        if (UI_STOP_ENGINE != null && UI_STOP_ENGINE.activeSelf) UI_STOP_ENGINE.SetActive(false);
    }

    void Tint(Color c)
    {
        Paint(SPR1, c);
        Paint(SPR2, c);
        Paint(SPR, c);
        Paint(SPR3, c);
    }

    static void Paint(MeshRenderer? r, Color c)
    {
        if (r?.material is { } m && m.color != c) m.color = c;
    }
}
