using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>The global-map view.</summary>
public partial class GLOBAL_MAP : Behaviour
{
    /// <summary>The map view is open; pausing is refused meanwhile.</summary>
    public static bool MAPVIEW;
}
