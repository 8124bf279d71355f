using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>A shelter from the rain (bridges, tunnels, roofs over the road): under it in the rain the truck stands dry.</summary>
public partial class hide_RAIN : Behaviour
{
    /// <summary>1 while the truck stands under cover: no rain falls on it, its wheels throw no spray and no thunder starts.</summary>
    public static int HIDE_R;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.gameObject.CompareTag("Player2") && WEATHER_CONTROL.WEATHER_STATUS == WEATHER_CONTROL.RAIN) HIDE_R = 1;
    }

    // out from under it, whatever the weather
    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player2")) HIDE_R = 0;
    }
}
