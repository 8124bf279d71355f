using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// A mudflow: while the truck's body is in it, every frame pushes the truck with fresh random forces along the
/// world's axes, a second, harder push above 40 km/h. In the career it stands switched off.
/// </summary>
public class SELL_TRIGGER : Behaviour
{
    public const float HardAbove = 40f;

    public GameObject? KORDA;
    /// <summary>The truck is inside.</summary>
    public bool SELL;
    /// <summary>Set in the career: the zone never pushes.</summary>
    public bool CARRER;

    Rigidbody? body;
    VehicleController? controller;

    protected override void OnEnable()
    {
        KORDA = GameObject.Find("KORDA_MAIN");
        body = KORDA?.GetComponent<Rigidbody>();
        controller = KORDA?.GetComponent<VehicleController>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) SELL = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) SELL = false;
    }

    protected override void Update()
    {
        if (!SELL || CARRER || body == null) return;
        body.AddForce(new Vector3(Rand.Range(-3000, 5999), 0f, Rand.Range(2000, 2999)));
        if (controller != null && controller.speed > HardAbove) body.AddForce(new Vector3(7000f, 0f, Rand.Range(5000, 5999)));
    }
}
