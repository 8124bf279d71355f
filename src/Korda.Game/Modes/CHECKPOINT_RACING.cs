using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>
/// A gate of the stadium course: counts each truck once as it drives in (the player's and rivals' colliders told
/// apart by name), and at the finish gate moves the player's lap on once enough ordinary gates are behind it.
/// A gate without <see cref="NOTCARRER"/> does nothing.
/// </summary>
public sealed class CHECKPOINT_RACING : Behaviour
{
    /// <summary>The start and finish gate.</summary>
    public bool FINISH;
    public bool NOTCARRER;
    /// <summary>Once-flags: the player and rivals 1, 2, 3 are inside.</summary>
    public int h, a, b, c;

    /// <summary>Ordinary gates the player must have behind him to end laps 1 to 5, counted from the race start.</summary>
    public static readonly int[] LapGates = [46, 96, 141, 196, 250];

    protected override void OnTriggerEnter(Collider other) => Enter(other.gameObject.name);

    protected override void OnTriggerExit(Collider other) => Exit(other.gameObject.name);

    public void Enter(string name)
    {
        if (!NOTCARRER) return;
        if (name == CHECKPOINT_.PlayerCollider)
        {
            if (h != 0) return;
            if (FINISH)
            {
                for (int lap = 1; lap <= LapGates.Length; lap++)
                    if (RACING_TRACK_CONTROL.checkpoint >= LapGates[lap - 1] && RACING_TRACK_CONTROL.CUR_LAP == lap)
                        RACING_TRACK_CONTROL.CUR_LAP = lap + 1;
                RACING_TRACK_CONTROL.UPD_POSIITONS = true;
                if (RACING_TRACK_CONTROL.CUR_LAP == RACING_TRACK_CONTROL.LAPS + 1 && !RACING_TRACK_CONTROL.FINISH)
                    RACING_TRACK_CONTROL.FINISH = true;
            }
            else
            {
                RACING_TRACK_CONTROL.checkpoint += 1;
                RACING_TRACK_CONTROL.UPD_POSIITONS = true;
            }
            h = 1;
            return;
        }
        if (FINISH) return;
        int n = Array.IndexOf(CHECKPOINT_.RivalColliders, name);
        if (n < 0 || Flag(n) != 0) return;
        if (n == 0) RACING_TRACK_CONTROL.checkpoint_AI1 += 1;
        else if (n == 1) RACING_TRACK_CONTROL.checkpoint_AI2 += 1;
        else RACING_TRACK_CONTROL.checkpoint_AI3 += 1;
        RACING_TRACK_CONTROL.UPD_POSIITONS = true;
        SetFlag(n, 1);
    }

    public void Exit(string name)
    {
        if (!NOTCARRER) return;
        if (name == CHECKPOINT_.PlayerCollider)
        {
            h = 0;
            return;
        }
        int n = Array.IndexOf(CHECKPOINT_.RivalColliders, name);
        if (n >= 0 && !FINISH) SetFlag(n, 0);
    }

    int Flag(int n) => n == 0 ? a : n == 1 ? b : c;

    void SetFlag(int n, int v)
    {
        if (n == 0) a = v;
        else if (n == 1) b = v;
        else c = v;
    }
}
