using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The station's paint page.</summary>
public partial class CTO_COLORS : Behaviour
{
    /// <summary>The price of the purchase waiting in a shop's confirm window, roubles; the confirm guard reads it.</summary>
    public static int COST_;
}
