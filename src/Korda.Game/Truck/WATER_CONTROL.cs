using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A river or ford zone.</summary>
public partial class WATER_CONTROL : Behaviour
{
    /// <summary>The truck is in a river or ford (spray, splash and water drag).</summary>
    public static bool IN_WATER;
}
