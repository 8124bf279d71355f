using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>Two ice blocks that break loose, each with a mass of its own, the first time the truck's body touches the zone.</summary>
public class ICE_TRIGGER : Behaviour
{
    public const float MinMass = 500f, MaxMass = 800f;

    public GameObject? ICE_1, ICE_2;
    /// <summary>0 until the blocks broke loose.</summary>
    public int st;

    protected override void OnTriggerEnter(Collider other)
    {
        if (st != 0 || !other.gameObject.CompareTag("Player")) return;
        Loose(ICE_1);
        Loose(ICE_2);
        st = 1;
        enabled = false;
    }

    static void Loose(GameObject? ice)
    {
        if (ice == null) return;
        var rb = ice.GetComponent<Rigidbody>() ?? ice.AddComponent<Rigidbody>();
        rb.mass = Rand.Range(MinMass, MaxMass);
        rb.interpolation = RigidbodyInterpolation.Extrapolate;
    }
}
