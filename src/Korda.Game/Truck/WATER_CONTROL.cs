using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The river water zones.</summary>
public partial class WATER_CONTROL : Behaviour
{
    /// <summary>The truck is in river water: its brakes drag and the brake squeal is muted.</summary>
    public static bool IN_WATER;
}
