using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>
/// A checkpoint gate. On a race course (<see cref="NOTCARRER"/>) it counts the player's truck and each rival once,
/// by the name of the child holding their body colliders, and asks the race for a new place; otherwise it is a
/// photo gate, and the player's pass adds one photo checkpoint.
/// </summary>
public sealed class CHECKPOINT_ : Behaviour
{
    public const string Player = "Colliders", Rival1 = "Colliders1_AI", Rival2 = "Colliders2_AI";

    /// <summary>A race gate (not a photo gate).</summary>
    public bool NOTCARRER;
    /// <summary>The course's last gate.</summary>
    public bool FINISH;

    bool player, rival1, rival2;

    protected override void OnTriggerEnter(Collider other)
    {
        string who = other.gameObject.name;
        if (who == Player && !player)
        {
            player = true;
            if (!NOTCARRER)
            {
                MISSION_CONTROL.PHOTO_CEHCKPOINTS++;
                return;
            }
            RACING_COMTROL.checkpoint++;
            RACING_COMTROL.UPD_POSIITONS = true;
            if (!FINISH) RACING_COMTROL.in_checkpoint = true;
        }
        else if (NOTCARRER && who == Rival1 && !rival1)
        {
            rival1 = true;
            RACING_COMTROL.checkpoint_AI1++;
            RACING_COMTROL.UPD_POSIITONS = true;
        }
        else if (NOTCARRER && who == Rival2 && !rival2)
        {
            rival2 = true;
            RACING_COMTROL.checkpoint_AI2++;
            RACING_COMTROL.UPD_POSIITONS = true;
        }
    }
}
