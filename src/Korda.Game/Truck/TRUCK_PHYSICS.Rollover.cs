using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

// Rollover detection and the rescue's recovery; the truck's resistance to spinning.
public partial class TRUCK_PHYSICS
{
    /// <summary>
    /// While slow and lying tilted (roll strictly between 60 and 300 degrees) the tilted time adds up, across
    /// separate tilts, until a recovery; past 5 s the truck counts as rolled over. A recovery request sets
    /// the truck upright and 3 m higher.
    /// </summary>
    void Rollover(VehicleController c)
    {
        if (c.speed >= 5f || rigid == null || rigid.isKinematic) return;
        float roll = transform.eulerAngles.Z;
        if (roll <= 60f || roll >= 300f) return;
        if (c.resetTime < 5.1f) c.resetTime += Time.deltaTime;
        if (DAMAGE_SYSTEM.TURNTRUCK == -1)
        {
            transform.SetPositionAndRotation(transform.position + new Vector3(0f, 3f, 0f), Quaternion.Identity);
            c.resetTime = 0f;
        }
        else if (c.resetTime > 5f && DAMAGE_SYSTEM.TURNTRUCK == 0)
        {
            DAMAGE_SYSTEM.TURNTRUCK = 1;
        }
    }

    /// <summary>Hard right steering at speed lets the truck swing; rain makes it slide more than dry weather.</summary>
    void AngularDrag(VehicleController c)
    {
        if (c.AIController || rigid == null) return;
        if (c.steerInput > 0.75f && c.speed > 30f) rigid.angularDrag = 0.05f;
        else rigid.angularDrag = WEATHER_CONTROL.WEATHER_STATUS == "RAIN" ? 0.3f : 0.77f;
    }
}
