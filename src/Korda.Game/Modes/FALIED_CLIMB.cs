using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>A fail volume beside a hill (a drop, a pond): the player's truck falling in fails the climb.</summary>
public class FALIED_CLIMB : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Enter(other.gameObject.tag);

    public void Enter(string tag)
    {
        if (tag == "Player") CLIMB_MANAGMENT.FALIED_ = true;
    }
}
