using System.Numerics;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Missions;

/// <summary>A trigger by the road that now and then puts something on the roadside while a passenger rides.</summary>
public sealed class PASSENGER_PREFAB : Behaviour
{
    public Vector3 POSITION, ROTATION;
    public GameObject? PREFAB;
    public int rnd;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || DPS_PATRUL.CHASE || !PASSENGER_SERVICE.PASSENGER_PICKUP) return;
        rnd = Rand.Range(0, 9);
        if (rnd != 1 || PREFAB == null) return;
        Instantiate(PREFAB, POSITION, Rotation.Euler(ROTATION.X, ROTATION.Y, ROTATION.Z)).SetActive(true);
    }
}
