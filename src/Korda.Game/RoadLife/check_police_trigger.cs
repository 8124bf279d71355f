using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A trigger that sets the police on the truck: every entry while no chase is on starts one, and the first entry
/// charges an accident of 1000..1999 roubles to the chase sheet, once for as long as the trigger lives.
/// </summary>
public sealed class check_police_trigger : Behaviour
{
    public int dtp;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player") && !other.gameObject.CompareTag("Player2")) return;
        if (!DPS_PATRUL.CHASE) DPS_PATRUL.CHASE = true;
        if (dtp != 0) return;
        dtp = 1;
        DPS_FALIED.DTP_ += Rand.Range(1000, 1999);
    }
}
