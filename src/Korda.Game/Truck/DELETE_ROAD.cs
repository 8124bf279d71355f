using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>Removes its road object when the truck's body enters the zone.</summary>
public sealed class DELETE_ROAD : Behaviour
{
    public GameObject? road;

    protected override void OnTriggerEnter(Collider other)
    {
        if (road != null && other.gameObject.CompareTag("Player")) Destroy(road);
    }
}
