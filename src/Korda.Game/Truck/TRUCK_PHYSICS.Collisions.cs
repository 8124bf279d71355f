using Korda.Game.Cargo;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

// What a contact does: ends a traffic run on hitting a car above 40 km/h, and raises or clears the crash flags.
public partial class TRUCK_PHYSICS
{
    protected override void OnCollisionEnter(Collision collision)
    {
        var c = controller;
        if (c == null) return;
        if (!TRAFFIC_MANAGMENT.END_GAME && collision.collider.gameObject.CompareTag("car") && CAR_SPEED > 40)
        {
            TRAFFIC_MANAGMENT.STATUSRACE = -3;
            TRAFFIC_MANAGMENT.END_GAME = true;
        }
        if (collision.contacts.Length > 0 && collision.relativeVelocity.Length() >= c.minimumCollisionForce && !c.AIController)
        {
            // a hard contact above 30 km/h damages; one at 30 or less clears a pending request
            bool hard = c.speed > 30f;
            PASSENGER_SERVICE.PASSENGER_DAMAGED = hard;
            DAMAGE_SYSTEM.CRASH_ = hard;
            CARGO_CONTROL.DAMAGED = hard;
        }
    }
}
