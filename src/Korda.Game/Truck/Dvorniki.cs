using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The windscreen wipers.</summary>
public partial class Dvorniki : Behaviour
{
    /// <summary>Wipers on; forced off every frame while the wipers are broken.</summary>
    public static bool SWITCH;
}
