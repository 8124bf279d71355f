using Korda.Game.Cargo;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// The finish bay of a parking course: the truck's body in it below 1 km/h ends the run, in a level that needs
/// the trailer only once it is coupled. The marks show green while the bay may be finished, red while a needed
/// trailer is missing, white once the truck has gone.
/// </summary>
public sealed class PARKING_FINISH : Behaviour
{
    /// <summary>The truck must be slower than this, km/h.</summary>
    public const float StopSpeed = 1f;

    public GameObject? BASE, SPR1, SPR2, SPR3;
    public GameObject? player;

    protected override void Awake() => player = GameObject.Find("KORDA_MAIN");

    /// <summary>The bay may be finished now: no trailer needed, or the trailer coupled.</summary>
    public static bool MayFinish => !PARING_MANAGER.NEED_TRAILER || PRICEP_AI.PRICEP_;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        var c = player != null ? player.GetComponent<VehicleController>() : null;
        if (c != null && c.speed < StopSpeed && !PARING_MANAGER.FINISH && MayFinish) PARING_MANAGER.FINISH = true;
        GroundMarks.Tint(SPR1, SPR2, gameObject, SPR3, MayFinish ? GroundMarks.Green : GroundMarks.Red);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) GroundMarks.Tint(SPR1, SPR2, gameObject, SPR3, GroundMarks.Idle);
    }
}
