using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Missions;

/// <summary>
/// The passenger's drop-off zone, on the drop-off point "PAS_POS": a truck halting in it is parked and the
/// arrival raised; once the ride is paid (or the rides reset) the whole drop-off goes.
/// </summary>
public sealed class PASSENGER_FINISH : Behaviour
{
    /// <summary>The truck has stopped in the drop-off zone.</summary>
    public static bool V_FINISH_PASSENGER;

    /// <summary>The drop-off's root, removed once the ride is paid.</summary>
    public GameObject? BASE;
    public MeshRenderer? SPR1, SPR2, SPR, SPR3;
    public GameObject? player;

    VehicleController? Truck => (player ??= GAME.PLAYER)?.GetComponent<VehicleController>();

    protected override void Awake()
    {
        V_FINISH_PASSENGER = false;
        player ??= GAME.PLAYER;
    }

    /// <summary>The child holding the bay's markers and post, kept upright whatever the point's turn.</summary>
    public const string UprightName = "BAY";

    protected override void Start()
    {
        if (transform.Find(UprightName) is { } bay) bay.rotation = Rotation.Euler(0f, transform.eulerAngles.Y, 0f);
    }

    protected override void Update()
    {
        if (PASSENGER_SERVICE.PASSENGER_STATUS == 0f && BASE != null) Destroy(BASE);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        Tint(ServiceMembers.RideGreen);
        if (Truck is not { } t || t.speed >= 1f || V_FINISH_PASSENGER) return;
        V_FINISH_PASSENGER = true;
        t.engineRunning = false;
        t.handbrakeInput = 1f;
        TRUCK_CAMERA.CHANGE_CAM = 1;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Tint(ServiceMembers.Neutral);
    }

    void Tint(Color c)
    {
        foreach (var r in (ReadOnlySpan<MeshRenderer?>)[SPR1, SPR2, SPR, SPR3])
            if (r?.material is { } m && m.color != c) m.color = c;
    }
}
