using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A junction's stop line. Driving over it at 11 km/h or more jolts a passenger at any hour; in the small hours
/// (0 to 5) it is also fined as a red light run, by the fine rule. It reads no lamp: the lights run on a fixed cycle
/// by day and blink yellow at night.
/// </summary>
public sealed class red_light_check : Behaviour
{
    public const int SlowestRun = 11;
    public const int LastFinedHour = 5;
    public static readonly FineRange InView = new(200, 499), InChase = new(1500, 2999);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || TRUCK_PHYSICS.CAR_SPEED < SlowestRun) return;
        if (PASSENGER_SERVICE.PASSENGER_PICKUP)
        {
            PASSENGER_SERVICE.PASSENGER_STATUS -= Rand.Range(0.05f, 0.1f);
            PASSENGER_SERVICE.PASSENGER_DAMAGED = true;
        }
        if (GAME_CLOCK.GAME_HOUR < 0 || GAME_CLOCK.GAME_HOUR > LastFinedHour) return;
        FineRule.Add(FineKind.RedLight, InView, InChase);
    }
}
