using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// What every knocked-down roadside prop shares: which contacts count, the prop coming loose on the debris layer
/// as a body of its own, the pushes along the world's axes, the fines, and the long trailer that turns a light
/// prop into a feather of 5 kg nobody pushes.
/// </summary>
public static class PropHit
{
    /// <summary>The layer of loose debris.</summary>
    public const int DebrisLayer = cargo_lost.DebrisLayer;
    /// <summary>A prop struck while the truck pulls the long trailer weighs this much and is not pushed.</summary>
    public const float FeatherMass = 5f;

    /// <summary>The truck's sensor at any speed; its body while the prop stands and the truck goes faster than <paramref name="above"/> km/h.</summary>
    public static bool Counts(Collider other, int h, int above) =>
        other.gameObject.CompareTag("Player2") || (other.gameObject.CompareTag("Player") && h == 0 && TRUCK_PHYSICS.CAR_SPEED > above);

    /// <summary>The long trailer is on: struck props are feathers.</summary>
    public static bool LongBody => GAME.KUZOV_SELECT == 2;

    /// <summary>The prop moves to the debris layer with a body (its own if it has one already).</summary>
    public static Rigidbody Loosen(GameObject prop, float mass, RigidbodyInterpolation motion, float? angularDrag)
    {
        prop.layer = DebrisLayer;
        var rb = prop.GetComponent<Rigidbody>() ?? prop.AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.interpolation = motion;
        if (angularDrag is { } d) rb.angularDrag = d;
        return rb;
    }

    /// <summary>One step's forces: up, to the world's left and to the world's right.</summary>
    public static void Throw(Rigidbody rb, float up, float left, float right)
    {
        rb.AddForce(Vector3.UnitY * up);
        rb.AddForce(-Vector3.UnitX * left);
        rb.AddForce(Vector3.UnitX * right);
    }

    /// <summary>The heavy throw of lamp posts, signs and benches: up 4000..5999, left and right -5000..4999 each.</summary>
    public static void ThrowHeavy(Rigidbody rb) =>
        Throw(rb, Rand.Range(4000, 5999), Rand.Range(-5000, 4999), Rand.Range(-5000, 4999));

    /// <summary>
    /// A lamp post, a sign or a bench knocked over: a body of 100..500 kg thrown hard, or a feather behind the long
    /// trailer.
    /// </summary>
    public static void KnockOver(GameObject prop)
    {
        var rb = Loosen(prop, Rand.Range(100f, 500f), RigidbodyInterpolation.Interpolate, 2f);
        if (LongBody) rb.mass = FeatherMass;
        else ThrowHeavy(rb);
    }

    /// <summary>The struck prop's end: its sound at the camera, and its behaviour gone for good.</summary>
    public static void Done(Behaviour prop, Korda.Platform.Audio.AudioClip? sound)
    {
        PoliceScene.PlayAtCamera(sound);
        prop.enabled = false;
        EngineObject.Destroy(prop);
    }

    /// <summary>Damage of property by the fine rule.</summary>
    public static void Fine(FineRange inView, FineRange inChase) => FineRule.Add(FineKind.Property, inView, inChase);

    /// <summary>A copy of an effect template, shown.</summary>
    public static void Effect(GameObject? template, Vector3 at, Quaternion rotation)
    {
        if (template == null) return;
        EngineObject.Instantiate(template, at, rotation).SetActive(true);
    }
}
