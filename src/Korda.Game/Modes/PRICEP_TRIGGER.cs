using Korda.Game.Cargo;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

/// <summary>
/// The hitch zone at a parked trailer's kingpin: the truck's hitch point (its object "PRICEP_TRIGGER") inside it at
/// 9 km/h or less, not blocked and not yet coupled, turns the marks green and offers the hitch.
/// </summary>
public sealed class PRICEP_TRIGGER : Behaviour
{
    /// <summary>The name of the truck's hitch-point object, the one thing the zone reacts to.</summary>
    public const string HitchPoint = "PRICEP_TRIGGER";
    /// <summary>The fastest the truck may come in, km/h.</summary>
    public const int MaxSpeed = 9;

    public static readonly Color Idle = new(1f, 1f, 1f, 0.9f);

    public GameObject? BASE, SPR1, SPR2, SPR3;
    /// <summary>This trailer is a tanker.</summary>
    public bool TANKER;
    public GameObject? player;

    protected override void Awake() => player = GameObject.Find("KORDA_MAIN");

    protected override void OnTriggerStay(Collider other)
    {
        if (other.gameObject.name != HitchPoint || TRUCK_PHYSICS.CAR_SPEED > MaxSpeed) return;
        if (PRICEP_AI.DESABLE_ || PRICEP_AI.PRICEP_) return;
        GroundMarks.Tint(SPR1, SPR2, gameObject, SPR3, GroundMarks.Green);
        PRICEP_AI.PRICEP_TANKER_ = TANKER;
        PRICEP_AI.PRICEP_INTRIGGER = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name != HitchPoint) return;
        GroundMarks.Tint(SPR1, SPR2, gameObject, SPR3, Idle);
        PRICEP_AI.PRICEP_INTRIGGER = false;
    }
}
