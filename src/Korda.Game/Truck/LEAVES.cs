using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>Falling leaves: removed at the start when the falling-leaves option is off.</summary>
public class LEAVES : Behaviour
{
    protected override void Start()
    {
        if (GAME.LEAVES == 0) Destroy(gameObject);
    }
}
