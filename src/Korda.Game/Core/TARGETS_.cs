using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>The career goals page.</summary>
public partial class TARGETS_ : Behaviour
{
    /// <summary>Set the first time the goals page finds every goal met; nothing clears it while the game runs.</summary>
    public static bool COKMPLETE;
}
