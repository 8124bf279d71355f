using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The sea water zones.</summary>
public partial class WATER_CONTROL1 : Behaviour
{
    /// <summary>The truck is in sea water.</summary>
    public static bool IN_WATER1;
}
