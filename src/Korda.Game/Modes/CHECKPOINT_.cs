using Korda.Game.Missions;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

/// <summary>
/// A race gate: a trigger volume that counts each truck once as it drives in, told apart by the name of the
/// collider object that enters ("Colliders" the player, "Colliders1_AI" .. "Colliders3_AI" the rivals). A side-mode
/// gate (racing, rally, the career's photo gates) counts into <see cref="RACING_MANAGMENT"/> and the photo
/// count; a gate of the story-mission street race (<see cref="NOTCARRER"/>) counts into <see cref="RACING_COMTROL"/>,
/// the player and two rivals only.
/// </summary>
public class CHECKPOINT_ : Behaviour
{
    public const string PlayerCollider = "Colliders";

    /// <summary>The rivals' collider names, rival 1 to 3.</summary>
    public static readonly string[] RivalColliders = ["Colliders1_AI", "Colliders2_AI", "Colliders3_AI"];

    /// <summary>A counter value that marks a rival whose finish was counted: always ahead of the player.</summary>
    public const int Finished = 999;

    public AudioClip? checkpoint_Snd;
    /// <summary>The finish gate.</summary>
    public bool FINISH;
    /// <summary>A gate of the story-mission street race in the career world.</summary>
    public bool NOTCARRER;
    /// <summary>The gate goes once the player has passed it.</summary>
    public bool DESTROY;
    /// <summary>The gate's glow; it stops showing once the player has passed.</summary>
    public ParticleSystem? EFFECT;

    /// <summary>Once-flags: the player and rivals 1, 2, 3 have been counted here.</summary>
    public int h, a, b, c;

    protected override void OnTriggerEnter(Collider other) => Enter(other.gameObject.name);

    /// <summary>A collider object of the given name drove into the gate.</summary>
    public void Enter(string name)
    {
        if (NOTCARRER) MissionRace(name);
        else SideMode(name);
    }

    void SideMode(string name)
    {
        if (name == PlayerCollider && h == 0)
        {
            MISSION_CONTROL.PHOTO_CEHCKPOINTS += 1;
            if (EFFECT != null) EFFECT.startColor = new Color(0f, 0f, 0f, 0f);
            PlaySound();
            RACING_MANAGMENT.checkpoint += 1;
            RACING_MANAGMENT.UPD_POSIITONS = true;
            if (FINISH) RACING_MANAGMENT.FINISH_LINE = 1;
            else RACING_MANAGMENT.in_checkpoint = true;
            if (DESTROY) Destroy(gameObject);
            h = 1;
        }
        if (Rival(name, 0, ref a)) RACING_MANAGMENT.checkpoint_AI1 = Count(RACING_MANAGMENT.checkpoint_AI1);
        if (Rival(name, 1, ref b)) RACING_MANAGMENT.checkpoint_AI2 = Count(RACING_MANAGMENT.checkpoint_AI2);
        if (Rival(name, 2, ref c)) RACING_MANAGMENT.checkpoint_AI3 = Count(RACING_MANAGMENT.checkpoint_AI3);
    }

    int Count(int counter)
    {
        RACING_MANAGMENT.UPD_POSIITONS = true;
        return FINISH ? Finished : counter + 1;
    }

    void MissionRace(string name)
    {
        if (name == PlayerCollider && h == 0)
        {
            if (EFFECT != null) EFFECT.Stop();
            PlaySound();
            RACING_COMTROL.UPD_POSIITONS = true;
            RACING_COMTROL.checkpoint += 1;
            if (!FINISH) RACING_COMTROL.in_checkpoint = true;
            h = 1;
        }
        if (Rival(name, 0, ref a))
        {
            RACING_COMTROL.checkpoint_AI1 += 1;
            RACING_COMTROL.UPD_POSIITONS = true;
        }
        if (Rival(name, 1, ref b))
        {
            RACING_COMTROL.checkpoint_AI2 += 1;
            RACING_COMTROL.UPD_POSIITONS = true;
        }
    }

    /// <summary>Whether the name is rival i's collider not yet counted here; sets its flag.</summary>
    static bool Rival(string name, int i, ref int flag)
    {
        if (flag != 0 || name != RivalColliders[i]) return false;
        flag = 1;
        return true;
    }

    void PlaySound()
    {
        if (checkpoint_Snd == null) return;
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(checkpoint_Snd, cam != null ? cam.transform.position : transform.position);
    }
}
