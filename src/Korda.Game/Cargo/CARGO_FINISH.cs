using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Cargo;

/// <summary>
/// The delivery point inside a job's marker: the truck standing still in it ends the job. A load already
/// ruined (0 %) is not delivered here; the job's failure takes it.
/// </summary>
public partial class CARGO_FINISH : Behaviour
{
    /// <summary>The truck has stopped at the delivery point (0/1); the cargo base opens the result window on it.</summary>
    public static int V_FINISH;

    /// <summary>The marker, removed on arrival.</summary>
    public GameObject? BASE;
    public GameObject? SPR1, SPR2, SPR3;
    public GameObject? player;

    protected override void Awake()
    {
        V_FINISH = 0;
        player = GAME.PLAYER;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        Tint(GroundMarks.Green);
        var c = player != null ? player.GetComponent<VehicleController>() : null;
        if (c == null || c.speed >= 1f || V_FINISH != 0 || CARGO_MODE.CARGO_PERCENT <= 0) return;
        V_FINISH = 1;
        c.engineRunning = false;
        c.handbrakeInput = 1f;
        TRUCK_CAMERA.CHANGE_CAM = 1;
        CARGO_MODE.PICKUP_GRUZ = -1;
        GAME.CARGO_MODE = 0;
        if (BASE != null) Destroy(BASE);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) Tint(GroundMarks.Idle);
    }

    void Tint(Color color) => GroundMarks.Tint(SPR1, SPR2, gameObject, SPR3, color);
}
