using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// The control scheme both AI truck drivers share: steering at the navigation agent's desired velocity, gas and
/// brake demands in and out of brake zones, the written inputs with the speed factor, and unsticking by
/// reversing. The two drivers differ in the figures of <see cref="TruckAiRules"/>, where the steps run, and in
/// what they do about the destination, waypoint advance and obstacle rays.
/// </summary>
public abstract class TruckAiDriver : Behaviour
{
    public const string NoContainer = "Waypoints Container Couldn't Found!";
    public const string EmptyContainer = "Waypoints Container Doesn't Have Any Waypoints!";

    /// <summary>Index of the waypoint being driven to.</summary>
    public int currentWaypoint;
    /// <summary>Speed cap, km/h, applied with <see cref="limitSpeed"/>.</summary>
    public float maximumSpeed = 100f;
    public bool limitSpeed;
    public bool smoothedSteer = true;
    /// <summary>Metres.</summary>
    public int nextWaypointPassRadius = 40;
    public int obstacleLayers = Layers.Everything;
    /// <summary>Metres.</summary>
    public int wideRayLength = 20, tightRayLength = 20, sideRayLength = 3;

    // the driver's own demands and state
    public float steerInput, gasInput, brakeInput;
    public float rayInput;
    public bool ignoreWaypointNow;
    /// <summary>Seconds stuck.</summary>
    public float resetTime;
    public bool inBrakeZone;
    /// <summary>km/h</summary>
    public float maximumSpeedInBrakeZone;

    public VehicleController? controller;
    public WaypointContainer? waypointsContainer;
    public NavAgent? agent;
    public GameObject? Navigator;

    protected abstract TruckAiRules rules { get; }

    /// <summary>The object carrying the waypoint container (each driver's own field).</summary>
    protected abstract GameObject? ContainerObject { get; }

    protected void TakeContainer()
    {
        var go = ContainerObject;
        waypointsContainer = go != null ? go.GetComponent<WaypointContainer>() : null;
    }

    /// <summary>Creates "Navigator" at the truck's local origin with its agent.</summary>
    protected void CreateNavigator(float radius, float speed, float height, int priority)
    {
        Navigator = new GameObject("Navigator");
        Navigator.transform.SetParent(transform, false);
        Navigator.transform.localPosition = Vector3.Zero;
        agent = Navigator.AddComponent<NavAgent>();
        agent.radius = radius;
        agent.speed = speed;
        agent.height = height;
        agent.avoidancePriority = priority;
    }

    /// <summary>"Navigator" at the front-left wheel's height and forward offset.</summary>
    protected void PlaceNavigator()
    {
        var c = controller;
        if (Navigator == null || c == null) return;
        var wheel = c.FrontLeftWheelCollider;
        var at = wheel != null ? wheel.transform.localPosition : Vector3.Zero;
        Navigator.transform.localPosition = new Vector3(0f, at.Y, at.Z);
    }

    /// <summary>Whether the agent is aimed at the current waypoint this frame.</summary>
    protected abstract bool SetsDestination(NavAgent agent);

    /// <summary>The waypoint advance after the demands; <paramref name="distance"/> is the horizontal distance to the current waypoint.</summary>
    protected virtual void Advance(float distance, int count) { }

    /// <summary>
    /// Steering, gas and brake demands. A driver without a waypoint container, or with an empty one, logs it and
    /// switches itself off; false then.
    /// </summary>
    public bool Navigation()
    {
        var c = controller;
        var path = waypointsContainer;
        if (path == null || path.Count == 0)
        {
            EngineLog.Info(path == null ? NoContainer : EmptyContainer);
            enabled = false;
            return false;
        }
        if (c == null) return false;
        var r = rules;
        currentWaypoint = Math.Clamp(currentWaypoint, 0, path.Count - 1);
        var point = path[currentWaypoint];
        var local = transform.InverseTransformPoint(new Vector3(point.X, transform.position.Y, point.Z));

        var desired = agent != null ? agent.desiredVelocity : Vector3.Zero;
        float nav = Math.Clamp(r.navScale * transform.InverseTransformDirection(desired).X, -1f, 1f);
        if (agent != null && SetsDestination(agent)) agent.SetDestination(point);

        float steer = c.direction == 1 ? (ignoreWaypointNow ? rayInput : nav + rayInput) : -nav - rayInput;
        steerInput = Math.Clamp(steer, -1f, 1f);

        float speed = c.speed, zone = maximumSpeedInBrakeZone;
        if (inBrakeZone) brakeInput = Mathx.Lerp(0f, 1f, Ratio(speed - zone, zone));
        else brakeInput = speed >= 25f ? Mathx.Lerp(0f, r.turnBrake, MathF.Abs(steerInput)) : 0f;

        if (inBrakeZone) gasInput = c.changingGear ? r.zoneGasWhileShifting : Mathx.Lerp(1f, 0f, Ratio(speed, zone));
        else if (speed < 10f) gasInput = r.noGasWhileShiftingSlow && c.changingGear ? 0f : 1f;
        else if (c.changingGear) gasInput = 0f;
        else gasInput = Math.Clamp(1f - (MathF.Abs(nav / r.gasDivisor) - MathF.Abs(rayInput / r.gasDivisor)), r.gasFloor, 1f);

        Advance(new Vector2(local.X, local.Z).Length(), path.Count);
        return true;
    }

    /// <summary>A share of a target speed; a target of 0 counts as reached at once (full brake, no gas).</summary>
    static float Ratio(float value, float of) => of > 0f ? value / of : 1f;

    /// <summary>Writes the demands into the controller; <paramref name="dt"/> is the step time of the schedule it runs in.</summary>
    public void ApplyTorques(float dt)
    {
        var c = controller;
        if (c == null) return;
        var r = rules;
        float factor = limitSpeed ? Mathx.Clamp01(Mathx.Lerp(10f, 0f, Ratio(c.speed, maximumSpeed))) : 1f;
        if (c.direction == 1)
        {
            c.gasInput = r.gasScale * gasInput * factor;
            c.brakeInput = brakeInput;
        }
        else
        {
            c.gasInput = 0f;
            c.brakeInput = gasInput;
        }
        c.steerInput = smoothedSteer ? Mathx.Lerp(c.steerInput, steerInput, dt * r.steerSmoothing) : steerInput;
    }

    /// <summary>
    /// Unsticking: the time stuck (slow and not rolling forward) grows, and keeps growing while backing out; past
    /// the reverse time the truck backs out, past the end time (or at 25 km/h) it drives forward again.
    /// </summary>
    public void Resetting(float dt)
    {
        var c = controller;
        if (c == null || c.rigid == null) return;
        var r = rules;
        float forward = transform.InverseTransformDirection(c.rigid.velocity).Z;
        if ((c.speed <= 5f && forward < 1f) || c.direction == -1) resetTime += dt;
        if (resetTime >= r.reverseAfter) c.direction = -1;
        if (resetTime >= r.forwardAfter || c.speed >= 25f)
        {
            c.direction = 1;
            resetTime = 0f;
        }
    }
}
