using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A street lamp post: the truck's sensor at any speed or its body above 10 km/h knocks it over as a body of
/// 100..500 kg thrown up and aside (a feather behind the long trailer); the lamp goes dark for good with a shower
/// of sparks from its head, and the post is fined as damage of property.
/// </summary>
public sealed class DESTROY_3 : Behaviour
{
    public const int BodySpeed = 10;
    public static readonly FineRange Fine = new(500, 1499);
    /// <summary>Where the sparks fly from, off the post's foot.</summary>
    public static readonly Vector3 SparkOffset = new(0f, 9f, 3f);

    public AudioClip? SOUND_EFFECT;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || !PropHit.Counts(other, h, BodySpeed)) return;
        PropHit.KnockOver(gameObject);
        h = 1;
        if (GetComponent<Street_light>() is { } lamp)
        {
            if (lamp.light != null) lamp.light.SetActive(false);
            PropHit.Effect(lamp.PARTICLE, transform.position + SparkOffset, transform.rotation);
            lamp.enabled = false;
        }
        PropHit.Fine(Fine, Fine);
        PropHit.Done(this, SOUND_EFFECT);
    }
}
