using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A road sign or a fence: the truck's sensor at any speed or its body above 15 km/h throws it (a feather behind the
/// long trailer) with a burst of debris. Only a chase counts it: nobody fines a sign in view.
/// </summary>
public sealed class DESTROY_4 : Behaviour
{
    public const int BodySpeed = 15;
    public static readonly FineRange ChaseFine = new(1000, 1499);
    public static readonly Vector3 DebrisOffset = new(0f, 9f, 0f);

    public AudioClip? SOUND_EFFECT;
    public GameObject? PARTICLE;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || !PropHit.Counts(other, h, BodySpeed)) return;
        PropHit.KnockOver(gameObject);
        h = 1;
        PropHit.Effect(PARTICLE, transform.position + DebrisOffset, transform.rotation);
        PropHit.Fine(FineRange.None, ChaseFine);
        PropHit.Done(this, SOUND_EFFECT);
    }
}
