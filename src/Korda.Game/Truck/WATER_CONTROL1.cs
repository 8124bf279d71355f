using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The sea and lake watcher: the truck's height against the water heights of the map.</summary>
public partial class WATER_CONTROL1 : Behaviour
{
    /// <summary>The truck is in the sea or a lake.</summary>
    public static bool IN_WATER1;
}
