using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>A shop tile of the skin and accessory lists.</summary>
public partial class SKIN_ : Behaviour
{
    /// <summary>The price of the last selected tile that was not bought, roubles.</summary>
    public static int COST;
}
