using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// The ramming trigger round a fuel station's pumps: the truck driving in at 36 km/h or more burns the stations
/// out for a while (<see cref="BENZIN_SERVICE.BLOW_"/> = 10), once, and the trigger removes itself.
/// </summary>
public sealed class BLOW_GASSTATION : Behaviour
{
    /// <summary>The slowest ramming speed, km/h.</summary>
    public const int RamSpeed = 36;

    bool blown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (blown || !other.gameObject.CompareTag("Player") || TRUCK_PHYSICS.CAR_SPEED < RamSpeed) return;
        blown = true;
        BENZIN_SERVICE.BLOW_ = 10f;
        GameObject.Destroy(gameObject);
    }
}
