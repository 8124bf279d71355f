using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A bench, a billboard or a bus-stop sign: the truck's sensor at any speed or its body above 15 km/h throws it as
/// a body of 100..500 kg (a feather behind the long trailer), with its effect when it has one, fined as damage of
/// property.
/// </summary>
public sealed class DESTROY_6 : Behaviour
{
    public const int BodySpeed = 15;
    public static readonly FineRange Fine = new(1000, 2499);
    public static readonly Vector3 EffectOffset = new(0f, 2f, 0f);

    public AudioClip? SOUND_EFFECT;
    public GameObject? PARTICLE;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || !PropHit.Counts(other, h, BodySpeed)) return;
        PropHit.KnockOver(gameObject);
        h = 1;
        PropHit.Effect(PARTICLE, transform.position + EffectOffset, transform.rotation);
        PropHit.Fine(Fine, Fine);
        PropHit.Done(this, SOUND_EFFECT);
    }
}
