using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>The passenger rides.</summary>
public partial class PASSENGER_SERVICE : Behaviour
{
    /// <summary>A passenger is aboard; no passenger survives a scene load.</summary>
    public static bool PASSENGER_PICKUP;

    /// <summary>The passenger was jolted; consumed by the passenger service during a ride.</summary>
    public static bool PASSENGER_DAMAGED;

    /// <summary>The inside flag: 1 while the truck stands at a passenger's pick-up with its window open.</summary>
    public static int V_PASSENGER;
}
