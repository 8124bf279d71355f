using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Missions;

/// <summary>
/// A stop zone of a mission step: green while the truck is inside, and once the truck stands still in it
/// (below 1 km/h, with no earlier step flag still raised) the engine stops, the hand brake goes on, the step
/// ends and the zone removes itself with its root.
/// </summary>
public sealed class MISSION_CHECKPOINT : Behaviour
{
    /// <summary>Inside: green at 60 % opacity (255 acts as full intensity). Outside: white at 90 %.</summary>
    public static readonly Color Inside = new(0f, 255f, 0f, 0.6f), Outside = new(255f, 255f, 255f, 0.9f);

    /// <summary>The zone's floor markings.</summary>
    public GameObject? SPR1, SPR2, SPR3;
    /// <summary>The zone's root in the step object, destroyed when the truck stops.</summary>
    public GameObject? BASE;
    /// <summary>The player truck.</summary>
    public GameObject? player;

    protected override void Awake() => player = GAME.PLAYER;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        Tint(Inside);
        var c = player != null ? player.GetComponent<VehicleController>() : null;
        if (c == null || c.speed >= 1f || MISSION_CONTROL.COMPLETE_EP != 0) return;
        c.engineRunning = false;
        c.handbrakeInput = 1f;
        MISSION_CONTROL.COMPLETE_EP = 1;
        Destroy(BASE != null ? BASE : gameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Tint(Outside);
    }

    void Tint(Color color)
    {
        Paint(SPR1, color);
        Paint(SPR2, color);
        Paint(gameObject, color);
        Paint(SPR3, color);
    }

    static void Paint(GameObject? go, Color color)
    {
        if (go != null && go.GetComponent<MeshRenderer>()?.material is { } m) m.color = color;
    }
}
