namespace Korda.Game.Truck;

/// <summary>
/// What the truck reads of the roadside services, through small readers they connect: whether the truck
/// stands at a fuel station or at a rest parking (their inside flags). Both read false until connected.
/// </summary>
public static class TruckLinks
{
    /// <summary>The truck stands at a fuel station (the station's inside flag is 1).</summary>
    public static Func<bool> AtFuelStation = static () => false;

    /// <summary>The truck stands at a rest parking (the parking's inside flag is 1).</summary>
    public static Func<bool> AtRestStop = static () => false;
}
