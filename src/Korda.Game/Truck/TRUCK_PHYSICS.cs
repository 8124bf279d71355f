namespace Korda.Game.Truck;

/// <summary>The game's rules inside the truck's vehicle controller.</summary>
public partial class TRUCK_PHYSICS
{
    /// <summary>The player's speed in whole km/h, refreshed every 50th frame.</summary>
    public static int CAR_SPEED;
}
