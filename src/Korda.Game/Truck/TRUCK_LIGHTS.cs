using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The truck's lamps.</summary>
public partial class TRUCK_LIGHTS : Behaviour
{
    /// <summary>Look request for the lamps' glass: 2 apply the smashed look, 3 restore it.</summary>
    public static int play_destr;
}
