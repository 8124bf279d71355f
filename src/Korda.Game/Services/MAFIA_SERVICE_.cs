using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The mafia point's window.</summary>
public partial class MAFIA_SERVICE_ : Behaviour
{
    /// <summary>Place id of the mafia point the truck stands at (a summer base id, 1..6, 9 or 10); 0 before it has stood at one.</summary>
    public static int CURRENT_PLACE;

    /// <summary>1 from the opening of the mafia window until the truck leaves the mafia zone.</summary>
    public static int V_MAFIA;
}
