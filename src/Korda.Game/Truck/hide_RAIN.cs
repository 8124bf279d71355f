using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A shelter from the rain (bridges, tunnels, roofs over the road).</summary>
public partial class hide_RAIN : Behaviour
{
    /// <summary>1 while the truck stands under cover: no rain falls on it, its wheels throw no spray and no thunder starts.</summary>
    public static int HIDE_R;
}
