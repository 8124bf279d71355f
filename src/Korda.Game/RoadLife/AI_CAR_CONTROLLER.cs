using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.RoadLife;

/// <summary>
/// The patrol car's chase driving: the vehicle package's path driver with the truck as its only waypoint, so it
/// steers for the truck, plus the chase rules: the siren overlay within 35 m, throttle that grows with the
/// truck's speed beyond 35 m, and a hand-brake stop right behind a slow truck.
/// </summary>
public sealed class AI_CAR_CONTROLLER : VehicleAIDriver
{
    public const float SirenRange = 35f, StopRange = 20f;

    /// <summary>The truck ("KORDA_MAIN").</summary>
    public GameObject? target;
    public float distance;

    protected override void Start()
    {
        target = GameObject.Find(GAME.PLAYER_NAME);
        if (target != null)
        {
            var path = new GameObject("CHASE_TARGET").AddComponent<WaypointContainer>();
            path.transform.SetParent(transform.parent, false);
            path.waypoints.Add(target.transform);
            waypointsContainer = path;
        }
        maximumSpeed = 150f;
        cornerSpeed = 60f;
        base.Start();
    }

    protected override void Update()
    {
        if (target == null) return;
        distance = Vector3.Distance(transform.position, target.transform.position);
        TRUCK_CAMERA.POLICE_SIREN = distance < SirenRange;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        var c = controller;
        if (c == null || target == null) return;
        int truckSpeed = TRUCK_PHYSICS.CAR_SPEED;
        if (distance > SirenRange && truckSpeed >= 16) c.gasInput = gasInput * truckSpeed * 40f;
        if (distance < StopRange && truckSpeed < 30)
        {
            c.gasInput = 0f;
            c.handbrakeInput = 1f;
        }
        else c.handbrakeInput = 0f;
    }
}
