using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A litter bin or a small crate: the truck's sensor at any speed or its body above 5 km/h knocks it about as a
/// light body of 40 kg (a feather behind the long trailer). Only a chase counts it.
/// </summary>
public sealed class DESTROY_5 : Behaviour
{
    public const int BodySpeed = 5;
    public const float Mass = 40f;
    public static readonly FineRange ChaseFine = new(500, 999);

    public AudioClip? SOUND_EFFECT;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || !PropHit.Counts(other, h, BodySpeed)) return;
        var rb = PropHit.Loosen(gameObject, Mass, RigidbodyInterpolation.Extrapolate, 0.05f);
        if (PropHit.LongBody) rb.mass = PropHit.FeatherMass;
        else PropHit.Throw(rb, Rand.Range(50, 99), Rand.Range(-70, 69), Rand.Range(-70, 69));
        h = 1;
        PropHit.Fine(FineRange.None, ChaseFine);
        PropHit.Done(this, SOUND_EFFECT);
    }
}
