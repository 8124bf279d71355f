using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>The cargo base's zone.</summary>
public partial class BASE_SERVICE : Behaviour
{
    /// <summary>1 from the base's stop-the-engine button until the truck leaves the base's zone.</summary>
    public static int V_BASE;
}
