using Korda.Game.Cargo;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

/// <summary>
/// The coupling state of a parking course, and its holders: the holder of a parked trailer, which hides it
/// once the trailer is coupled, and the blocking zones beside the trailer (<see cref="DESABLE"/>), which offer
/// no hitch while the truck's body stands in them.
/// </summary>
public sealed class PRICEP_AI : Behaviour
{
    /// <summary>The truck's body stands in a blocking zone: no hitch is offered.</summary>
    public static bool DESABLE_;
    /// <summary>The trailer is coupled.</summary>
    public static bool PRICEP_;
    /// <summary>A hitch is possible now: the hitch point in a hitch zone, slow enough, not blocked, not coupled.</summary>
    public static bool PRICEP_INTRIGGER;
    /// <summary>The trailer in reach is a tanker.</summary>
    public static bool PRICEP_TANKER_;

    public static readonly Color Blocked = new(1f, 0f, 0f, 0.6f), Free = new(1f, 1f, 1f, 0.6f);

    /// <summary>This object is a blocking zone.</summary>
    public bool DESABLE;
    public GameObject? BASE, SPR1, SPR2, SPR3;

    protected override void Start()
    {
        DESABLE_ = false;
        PRICEP_ = false;
        PRICEP_INTRIGGER = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!DESABLE || PRICEP_ || !other.CompareTag("Player")) return;
        DESABLE_ = true;
        GroundMarks.Tint(SPR1, SPR2, BASE, SPR3, Blocked);
        PRICEP_INTRIGGER = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!DESABLE || !other.CompareTag("Player")) return;
        DESABLE_ = false;
        GroundMarks.Tint(SPR1, SPR2, BASE, SPR3, Free);
        PRICEP_INTRIGGER = false;
    }

    protected override void Update()
    {
        if (PRICEP_) gameObject.SetActive(false);
    }
}
