using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>The finish volume at the top of a hill: the player's truck driving in finishes the climb, unless it has failed or finished already.</summary>
public class FINISH_CLIMB : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Enter(other.gameObject.tag);

    public void Enter(string tag)
    {
        if (tag == "Player" && !CLIMB_MANAGMENT.FALIED_ && !CLIMB_MANAGMENT.FINISH_) CLIMB_MANAGMENT.FINISH_ = true;
    }
}
