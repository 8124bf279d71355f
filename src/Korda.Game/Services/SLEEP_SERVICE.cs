using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>A rest parking.</summary>
public partial class SLEEP_SERVICE : Behaviour
{
    /// <summary>The inside flag: 1 from a parking's stop until the truck leaves its zone.</summary>
    public static int V_STOYANKE;
}
