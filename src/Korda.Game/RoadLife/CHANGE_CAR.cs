using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A parked car the truck can wreck: a hit from the truck's body at <see cref="WreckSpeed"/> or more wrecks it
/// once, tips it over in a darker paint and adds one wrecked car to the count.
/// </summary>
public sealed class CHANGE_CAR : Behaviour
{
    /// <summary>The impact speed that wrecks the car, m/s (about 15 km/h).</summary>
    public const float WreckSpeed = 4f;

    public bool wrecked;
    /// <summary>The whole car and the wreck shown in its place.</summary>
    public GameObject? WHOLE, WRECK;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (wrecked || !collision.gameObject.CompareTag("Player") || collision.relativeVelocity.Length() < WreckSpeed) return;
        wrecked = true;
        MISSION_CONTROL.DESTROYED_CARS++;
        if (WHOLE != null) WHOLE.SetActive(false);
        if (WRECK != null) WRECK.SetActive(true);
    }
}
