using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>The cargo base's zone.</summary>
public partial class BASE_SERVICE : Behaviour
{
    /// <summary>Place id (see <see cref="CargoPlaces"/>) of the base whose zone the truck last stood in.</summary>
    public static int CURRENT_PLACE;

    /// <summary>1 from the base's stop-the-engine button until the truck leaves the base's zone.</summary>
    public static int V_BASE;

    /// <summary>A haulage-licence point was won on a delivery and waits to be granted.</summary>
    public static bool NEW_LICENSE;
}
