using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The service station.</summary>
public partial class CTO_SERVICE : Behaviour
{
    /// <summary>The inside flag: 1 while the truck stands at the service station.</summary>
    public static int V_CTO;
}
