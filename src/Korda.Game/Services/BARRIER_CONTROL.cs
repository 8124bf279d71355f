using System.Collections;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Services;

/// <summary>
/// A road barrier or a car-wash door that opens to the horn of the truck standing before it and closes 3 s of real
/// time after the truck's body has left its zone. A road barrier plays its clips <see cref="OPEN"/> and
/// <see cref="CLOSE"/>; a wash door switches its animator's states: the entrance "OPEN" and "CLOSE" (it stays shut
/// during a cargo job or a police chase), the exit "OPEN2" and "CLOSE2" (it opens only once the truck has been inside
/// the hall, and closing takes that back). A refused door still runs its closing step.
/// </summary>
public sealed class BARRIER_CONTROL : Behaviour
{
    /// <summary>Real seconds from the truck's leaving to the closing.</summary>
    public const float CloseDelay = 3f;

    /// <summary>1 while a closed barrier in view waits for the horn: the truck-condition component shows the horn prompt.</summary>
    public static int BARRIER_;
    /// <summary>A barrier's mesh is in some camera's view (the last change of any barrier wins).</summary>
    public static bool visible;

    /// <summary>0 closed and waiting for the horn; 1 opened (or refused) until the closing step.</summary>
    public int STATUS;
    public AnimationClip? CLOSE, OPEN;
    public AudioClip? SND_OPEN, SND_CLOSE;
    /// <summary>The wash hall's exit door.</summary>
    public bool IS_WASHDOOR_EXIT;
    /// <summary>A wash hall's door, entrance or exit (else a road barrier).</summary>
    public bool IS_WASHDOOR;

    protected override void Start()
    {
        BARRIER_ = 0;
        STATUS = 0;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (STATUS != 0 || !other.gameObject.CompareTag("Player2")) return;
        if (!IS_WASHDOOR_EXIT && visible) BARRIER_ = 1;
        if (DRIVE_BUTTONS.GUDOK_PLAY != 1) return;
        BARRIER_ = 0;
        STATUS = 1;
        if (IS_WASHDOOR && !IS_WASHDOOR_EXIT)
        {
            if (GAME.CARGO_MODE != 0 || DPS_PATRUL.CHASE) return;
            AtCamera(SND_OPEN);
            GetComponent<Animator>()?.Play("OPEN");
        }
        else if (IS_WASHDOOR)
        {
            if (!WASH_CAM_TRIGGER.AFTER_WASH) return;
            GetComponent<Animator>()?.Play("OPEN2");
            AtCamera(SND_OPEN);
        }
        else
        {
            if (OPEN != null) GetComponent<Animation>()?.Play(OPEN.name);
            AtCamera(SND_OPEN);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // every leave starts its own closing: leaving, coming back and leaving again closes twice
        if (STATUS == 1 && other.gameObject.CompareTag("Player")) StartRoutine(CLOSE_BARIIER());
    }

    IEnumerator CLOSE_BARIIER()
    {
        yield return new WaitRealSeconds(CloseDelay);
        BARRIER_ = 0;
        STATUS = 0;
        AtCamera(SND_CLOSE);
        if (!IS_WASHDOOR)
        {
            if (CLOSE != null) GetComponent<Animation>()?.Play(CLOSE.name);
        }
        else if (IS_WASHDOOR_EXIT)
        {
            WASH_CAM_TRIGGER.AFTER_WASH = false;
            GetComponent<Animator>()?.Play("CLOSE2");
        }
        else GetComponent<Animator>()?.Play("CLOSE");
    }

    static void AtCamera(AudioClip? clip)
    {
        if (clip == null) return;
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(clip, cam != null ? cam.transform.position : System.Numerics.Vector3.Zero);
    }
}
