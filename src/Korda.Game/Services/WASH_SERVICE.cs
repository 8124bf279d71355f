using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The car wash's zone.</summary>
public partial class WASH_SERVICE : Behaviour
{
    /// <summary>1 while the truck is parked in the car wash, from its stop button until the wash zone is left.</summary>
    public static int V_WASH;
}
