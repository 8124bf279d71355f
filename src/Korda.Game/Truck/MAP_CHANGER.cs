using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The summer and snow map switch and the map record.</summary>
public partial class MAP_CHANGER : Behaviour
{
    /// <summary>The truck is on the snow map (key CURRENT_MAP 1); false on the summer map.</summary>
    public static bool CURRENT_MAP_SNOW;
}
