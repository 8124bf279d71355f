using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A parked car the truck can wreck: the truck's sensor at any speed, or its body while the truck goes faster than
/// 30 km/h, wrecks it once. The whole car gives way to its wreck, its way goes, one more wrecked car is counted for
/// the story mission, and the crash sounds with its foam.
/// </summary>
public sealed class CHANGE_CAR : Behaviour
{
    /// <summary>The body wrecks the car above this many km/h.</summary>
    public const int BodySpeed = 30;

    public AudioClip? SOUND_EFFECT;
    public GameObject? FOAM;
    /// <summary>The whole car and the wreck shown in its place.</summary>
    public GameObject? NORMAL_CAR, DAMAGED_CAR;
    /// <summary>Removed with the wreck.</summary>
    public GameObject? WAY;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled) return;
        bool sensor = other.gameObject.CompareTag("Player2");
        bool body = other.gameObject.CompareTag("Player") && h == 0 && TRUCK_PHYSICS.CAR_SPEED > BodySpeed;
        if (!sensor && !body) return;
        MISSION_CONTROL.DESTROYED_CARS++;
        if (NORMAL_CAR != null) NORMAL_CAR.SetActive(false);
        if (DAMAGED_CAR != null) DAMAGED_CAR.SetActive(true);
        if (WAY != null) Destroy(WAY);
        h = 1;
        PoliceScene.PlayAtCamera(SOUND_EFFECT);
        PropHit.Effect(FOAM, transform.position + System.Numerics.Vector3.UnitY, transform.rotation);
        enabled = false;
    }
}
