using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// A light roadside prop (a cone, a barrier, a post) that the truck knocks loose: its trigger counts the truck's
/// sensor at any speed and the truck's body above 5 km/h. The first such contact makes the prop a loose body
/// pushed sideways by the truck's speed (with the long trailer on, a feather of 5 kg that is not pushed), plays
/// its sound once, reports a touch of a parking course or leaves the foam of the traffic run, and takes the
/// component off, so a prop counts once.
/// </summary>
public sealed class DESTROY_1 : Behaviour
{
    /// <summary>The body counts above this many km/h.</summary>
    public const int BodySpeed = 5;
    /// <summary>The layer of loose debris.</summary>
    public const int DebrisLayer = cargo_lost.DebrisLayer;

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

    protected override void OnTriggerEnter(Collider other) => Contact(other.gameObject);

    /// <summary>A contact of the truck: its sensor at any speed, its body above <see cref="BodySpeed"/> while the prop stands.</summary>
    public void Contact(GameObject other)
    {
        if (struck) return;
        bool sensor = other.CompareTag("Player2");
        bool body = other.CompareTag("Player") && h == 0 && TRUCK_PHYSICS.CAR_SPEED > BodySpeed;
        if (!sensor && !body) return;
        struck = true;

        gameObject.layer = DebrisLayer;
        var rb = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        rb.mass = Rand.Range(30f, 50f);
        if (GAME.KUZOV_SELECT == 2) rb.mass = 5f;
        else
        {
            float speed = TRUCK_PHYSICS.CAR_SPEED / 27f;
            rb.AddForce(-Vector3.UnitX * (Rand.Range(-2000, 1999) * speed));
            rb.AddForce(Vector3.UnitX * (Rand.Range(-2000, 1999) * speed));
        }
        if (TRAFFIC_MODE && FOAM != null) Instantiate(FOAM, transform.position, transform.rotation);
        if (PARKING_MODE) PARING_MANAGER.DAMAGE = true;
        if (h == 0)
        {
            if (SOUND_EFFECT != null) AudioSource.PlayClipAtPoint(SOUND_EFFECT, Camera.main != null ? Camera.main.transform.position : transform.position);
            h = 1;
        }
        Destroy(this);
    }
}
