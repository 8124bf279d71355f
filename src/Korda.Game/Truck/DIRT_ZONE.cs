using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>A mud zone's flag: set on every physics step the truck's body stays in it, cleared as it leaves.</summary>
public partial class DIRT_ZONE : Behaviour
{
    /// <summary>The truck is in mud: its wheels drag at speed and the brake squeal is muted.</summary>
    public static bool GRAZZ;

    protected override void Start() => GRAZZ = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) GRAZZ = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) GRAZZ = false;
    }
}
