using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>A shop tile of the skin and accessory lists.</summary>
public partial class SKIN_ : Behaviour
{
    /// <summary>The price of the last selected tile that was not bought, roubles.</summary>
    public static int COST;

    /// <summary>The id of the tile last selected in the skin or accessory shop (skins 0 to 24).</summary>
    public static int ID;
}
