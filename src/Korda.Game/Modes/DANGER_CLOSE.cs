using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>A near-miss zone beside a traffic run's car: the truck's root passing through it above 50 km/h counts one near miss (one a frame); the zone then goes off.</summary>
public sealed class DANGER_CLOSE : Behaviour
{
    public const int MinSpeed = 50;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != "KORDA_MAIN" && other.attachedRigidbody?.gameObject.name != "KORDA_MAIN") return;
        if (TRUCK_PHYSICS.CAR_SPEED > MinSpeed && !TRAFFIC_MANAGMENT.CLOSE_DANGERSND)
        {
            TRAFFIC_MANAGMENT.CLOSE_DANGER += 1;
            TRAFFIC_MANAGMENT.CLOSE_DANGERSND = true;
        }
        enabled = false;
        if (GetComponent<Collider>() is { } zone) zone.enabled = false;
    }
}
