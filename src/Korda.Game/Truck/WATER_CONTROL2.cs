using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The shallow water zones.</summary>
public partial class WATER_CONTROL2 : Behaviour
{
    /// <summary>The truck is in shallow water.</summary>
    public static bool IN_WATER2;
}
