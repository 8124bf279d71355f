using System.Numerics;
using Korda.Game.Modes;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A light roadside prop (a cone, a barrel, a barrier) that the truck knocks loose: its trigger counts the truck's
/// sensor at any speed and the truck's body above 5 km/h. The prop becomes a loose body of 30..50 kg pushed
/// sideways by the truck's speed (a feather of 5 kg, not pushed, behind the long trailer), is fined as damage of
/// property, reports a touch of a parking course or leaves the foam of the traffic run, and the component goes.
/// </summary>
public sealed class DESTROY_1 : Behaviour
{
    /// <summary>The body counts above this many km/h.</summary>
    public const int BodySpeed = 5;
    /// <summary>The layer of loose debris.</summary>
    public const int DebrisLayer = PropHit.DebrisLayer;
    public static readonly FineRange Fine = new(500, 1499);

    public AudioClip? SOUND_EFFECT;
    /// <summary>0 until the prop has been struck, then 1.</summary>
    public int h;
    /// <summary>The prop belongs to a parking course: a hit costs the run time.</summary>
    public bool PARKING_MODE;
    /// <summary>The prop stands by the traffic run's road: a hit leaves <see cref="FOAM"/>.</summary>
    public bool TRAFFIC_MODE;
    /// <summary>The effect left where a traffic run's prop was hit.</summary>
    public GameObject? FOAM;

    bool struck;

    protected override void OnTriggerEnter(Collider other)
    {
        if (struck || !PropHit.Counts(other, h, BodySpeed)) return;
        struck = true;
        var rb = PropHit.Loosen(gameObject, Rand.Range(30f, 50f), RigidbodyInterpolation.Extrapolate, null);
        if (PropHit.LongBody) rb.mass = PropHit.FeatherMass;
        else
        {
            float speed = TRUCK_PHYSICS.CAR_SPEED / 27f;
            PropHit.Throw(rb, 0f, Rand.Range(-2000, 1999) * speed, Rand.Range(-2000, 1999) * speed);
        }
        if (TRAFFIC_MODE) PropHit.Effect(FOAM, transform.position, transform.rotation);
        if (PARKING_MODE) PARING_MANAGER.DAMAGE = true;
        PropHit.Fine(Fine, Fine);
        if (h == 0)
        {
            PoliceScene.PlayAtCamera(SOUND_EFFECT);
            h = 1;
        }
        Destroy(this);
    }
}
