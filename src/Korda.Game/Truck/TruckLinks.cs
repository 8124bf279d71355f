using Korda.Game.Services;

namespace Korda.Game.Truck;

/// <summary>
/// What the truck reads of the roadside services: whether the truck stands at a fuel station or at a rest
/// parking (their inside flags).
/// </summary>
public static class TruckLinks
{
    /// <summary>The truck stands at a fuel station (the station's inside flag is 1).</summary>
    public static Func<bool> AtFuelStation = static () => BENZIN_SERVICE.V_ZAPRAVKE == 1;

    /// <summary>The truck stands at a rest parking (the parking's inside flag is 1).</summary>
    public static Func<bool> AtRestStop = static () => SLEEP_SERVICE.V_STOYANKE == 1;
}
