using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>The passenger rides.</summary>
public partial class PASSENGER_SERVICE : Behaviour
{
    /// <summary>The passenger in the cab and the drop-off markers carry these tags.</summary>
    public const string CabinTag = "CABIN_MAN", FinishTag = "FINISH_PASSENGER";

    /// <summary>A passenger is aboard; no passenger survives a scene load.</summary>
    public static bool PASSENGER_PICKUP;

    /// <summary>The passenger was jolted; consumed by the passenger service during a ride.</summary>
    public static bool PASSENGER_DAMAGED;

    /// <summary>No ride goes on: the passenger in the cab and the drop-off markers are removed and the ride's state cleared.</summary>
    public static void RESET_PASSENGER()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(CabinTag)) Destroy(go);
        foreach (var go in GameObject.FindGameObjectsWithTag(FinishTag)) Destroy(go);
        PASSENGER_PICKUP = false;
        PASSENGER_DAMAGED = false;
    }

    /// <summary>The inside flag: 1 while the truck stands at a passenger's pick-up with its window open.</summary>
    public static int V_PASSENGER;
}
