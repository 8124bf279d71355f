using System.Collections;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A heavy roadside prop (a kiosk, a concrete block, a bus shelter): the truck's sensor at any speed or its body
/// above 10 km/h shoves it as a body of 3000..5000 kg, pushed even behind the long trailer, and it is fined as
/// damage of property. 40 s of game time later it settles as fixed scenery where it came to rest; until then
/// every touch of the sensor shoves and fines it again.
/// </summary>
public sealed class DESTROY_2 : Behaviour
{
    public const int BodySpeed = 10;
    public const float SettleSeconds = 40f;
    public static readonly FineRange Fine = new(500, 2499);

    public AudioClip? SOUND_EFFECT;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || !PropHit.Counts(other, h, BodySpeed)) return;
        var rb = PropHit.Loosen(gameObject, Rand.Range(3000f, 5000f), RigidbodyInterpolation.Interpolate, 3f);
        rb.AddForce(System.Numerics.Vector3.UnitY * 300f);
        PropHit.Throw(rb, 2000f, Rand.Range(-1000, 999), Rand.Range(-1000, 999));
        h = 1;
        PropHit.Fine(Fine, Fine);
        PoliceScene.PlayAtCamera(SOUND_EFFECT);
        STOT_PHYSIC();
    }

    /// <summary>Starts the wait after which the prop stands fixed where it lies.</summary>
    public void STOT_PHYSIC() => StartRoutine(Settle());

    IEnumerator Settle()
    {
        yield return new WaitSeconds(SettleSeconds);
        if (GetComponent<Rigidbody>() is { } rb) Destroy(rb);
        // the other waits end with the component
        Destroy(this);
    }
}
