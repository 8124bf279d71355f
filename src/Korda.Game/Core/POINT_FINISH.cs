using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Core;

/// <summary>The trigger zone inside the player's own map point: the truck driving in removes the point, silently.</summary>
public sealed class POINT_FINISH : Behaviour
{
    /// <summary>The marker's root, removed when the point is reached.</summary>
    public GameObject? BASE;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        GLOBAL_MAP.POINT_MODE = 0;
        Destroy(BASE);
    }
}
