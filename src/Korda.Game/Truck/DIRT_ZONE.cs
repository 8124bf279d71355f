using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A grass or mud zone of the world.</summary>
public partial class DIRT_ZONE : Behaviour
{
    /// <summary>The truck is in a grass or mud zone; the menu's start clears it.</summary>
    public static bool GRAZZ;
}
