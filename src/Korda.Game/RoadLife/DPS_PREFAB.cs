/*
 * Reacts to the collider tagged Player2 entering the volume, unless a chase or mission is on. A
 * police point replaces the patrols present with a new one and hands it the axis flags that
 * DPS_PATRUL.Watch uses to tell when the truck has passed. Other points draw a chance and a figure
 * for a hitch-hiker. Leaving the volume re-arms it.
 */
using System.Numerics;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

/// <summary>
/// A spawn volume beside a road. A police point places its patrol once per pass of the truck; any other point
/// may place a hitch-hiker, about once in eight entries.
/// </summary>
public sealed class DPS_PREFAB : Behaviour
{
    public bool x_check, z_check, x_check_Rev, z_check_Rev;
    public Vector3 POSITION, ROTATION;
    public GameObject? PREFAB;
    public GameObject?[] PASSENGER_PREFAB = new GameObject?[4];
    public int passenger_rnd;
    public int passenger_id;
    public bool IS_DPS;
    /// <summary>
    /// 1 after a police point has fired, until the truck leaves; hitch-hiker points don't set it,
    /// so each entry draws anew.
    /// </summary>
    public int g;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2")) return;
        if (DPS_PATRUL.CHASE || g == 1 || MISSION_MANAGER.IN_MISSION) return;
        if (IS_DPS && !DPS_PATRUL.DPS_IN_ZONE)
        {
            g = 1;
            RemoveAllPatrols();
            if (PREFAB == null) return;
            var placed = Instantiate(PREFAB, POSITION, Rotation.Euler(ROTATION.X, ROTATION.Y, ROTATION.Z));
            var patrol = placed.GetComponent<DPS_PATRUL>();
            if (patrol != null)
                (patrol.z_check, patrol.x_check, patrol.x_check_Revert, patrol.z_check_Revert) = (z_check, x_check, x_check_Rev, z_check_Rev);
            placed.SetActive(true);
            return;
        }
        passenger_rnd = Rand.Range(0, 7);
        if (passenger_rnd != 1 || IS_DPS || PASSENGER_SERVICE.PASSENGER_PICKUP) return;
        foreach (var go in GameObject.FindGameObjectsWithTag(PassengerTag)) Destroy(go);
        // The draw covers indexes 0 to 3, so the array needs four slots; an empty slot places
        // nobody, though the earlier passengers are already gone.
        passenger_id = Rand.Range(0, 3);
        if (PASSENGER_PREFAB[passenger_id] is not { } figure) return;
        var hiker = Instantiate(figure, POSITION, Rotation.Euler(ROTATION.X, ROTATION.Y, ROTATION.Z));
        hiker.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player2")) g = 0;
    }
}
