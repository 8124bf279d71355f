using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// Drives a rival truck of the races along its waypoint container: steering and demands every frame, inputs and
/// unsticking every physics step, slowing in brake zones, its speed cap following the player's racing place.
/// With <see cref="STADIUM"/> it drives the stadium loop (waypoints 0 to 45) and only while that race runs.
/// </summary>
public class RACE_AI_DRIVER : TruckAiDriver
{
    /// <summary>The layer the rivals' trucks are put on.</summary>
    public const string AiCarLayer = "AI_CAR";
    const int AiCarLayerIndex = 8;

    /// <summary>The object carrying the waypoint container (the race's start grid fills it).</summary>
    public GameObject? WAYPOINTS;
    /// <summary>The stadium bet race in the career world.</summary>
    public bool STADIUM;
    public AIType _AIType = AIType.FollowWaypoints;

    /// <summary>The stadium course: waypoints 0 to this, in a loop.</summary>
    public const int StadiumLastWaypoint = 45;

    /// <summary>The speed cap by the player's place 1 to 4 (place 0 keeps the cap).</summary>
    static readonly float[] CapByPlace = [90f, 85f, 80f, 75f];

    static RACE_AI_DRIVER()
    {
        if (Layers.NameToLayer(AiCarLayer) < 0) Layers.Define(AiCarLayerIndex, AiCarLayer);
    }

    protected override TruckAiRules rules => TruckAiRules.Race;
    protected override GameObject? ContainerObject => WAYPOINTS;

    /// <summary>Set-up, when the driver is first switched on.</summary>
    protected override void Start()
    {
        gameObject.layer = Layers.NameToLayer(AiCarLayer);
        controller ??= GetComponent<VehicleController>();
        if (controller != null)
        {
            controller.AIController = true;
            controller.StartEngine();
        }
        TakeContainer();
        if (controller != null) controller.enabled = true;
        CreateNavigator(1f, 0.4f, 1f, 50);
        agent!.angularSpeed = 1000000f;
        agent.obstacleAvoidanceType = NavAvoidance.None;
    }

    protected override void Update()
    {
        if (Time.frameCount % 150 == 0)
        {
            int place = RACING_MANAGMENT.mesto_current;
            if (place is >= 1 and <= 4) maximumSpeed = CapByPlace[place - 1];
        }
        if (STADIUM) nextWaypointPassRadius = 15;
        Navigation();
    }

    protected override void FixedUpdate()
    {
        PlaceNavigator();
        if (STADIUM && !RACING_TRACK_CONTROL.START_NOW) return;
        ApplyTorques(Time.fixedDeltaTime);
        Resetting(Time.fixedDeltaTime);
    }

    protected override bool SetsDestination(NavAgent navAgent) => _AIType == AIType.FollowWaypoints && navAgent.isOnNavMesh;

    /// <summary>
    /// Passing the current waypoint moves on to the next; the stadium loop wraps past waypoint 45, and the index
    /// never passes the container's last waypoint.
    /// </summary>
    protected override void Advance(float distance, int count)
    {
        if (_AIType != AIType.FollowWaypoints || distance >= nextWaypointPassRadius) return;
        int next = currentWaypoint + 1;
        if (STADIUM && next > StadiumLastWaypoint) next = 0;
        currentWaypoint = Math.Min(next, count - 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var zone = other.GetComponent<BrakeZone>();
        if (zone == null) return;
        inBrakeZone = true;
        maximumSpeedInBrakeZone = zone.targetSpeed;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<BrakeZone>() == null) return;
        maximumSpeedInBrakeZone = 0f;
        inBrakeZone = false;
    }
}
