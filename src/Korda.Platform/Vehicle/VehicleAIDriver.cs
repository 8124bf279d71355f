using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Vehicle;

/// <summary>
/// Drives the controller on its object along a waypoint path: steers to the next waypoint (the sideways share of
/// the way to it), holds a target speed, slows for bends and in brake zones, advances within the pass radius
/// and loops, and backs out when stuck. It writes the controller's inputs each physics step.
/// </summary>
public class VehicleAIDriver : Behaviour
{
    public VehicleController? controller;
    public WaypointContainer? waypointsContainer;
    public int currentWaypoint;
    /// <summary>Cruising speed, km/h.</summary>
    public float maximumSpeed = 60f;
    public bool limitSpeed = true;
    public bool smoothedSteer = true;
    public float nextWaypointPassRadius = 8f;
    /// <summary>Back to the first waypoint after the last.</summary>
    public bool loop = true;
    /// <summary>Speed through a right-angle bend, km/h.</summary>
    public float cornerSpeed = 25f;

    // state, readable by the game's rules
    public float steerInput, gasInput, brakeInput;
    public bool inBrakeZone;
    public float maximumSpeedInBrakeZone;
    public float resetTime;
    /// <summary>Seconds stuck before backing out, and how long to back out.</summary>
    public float reverseAfter = 2f, reverseFor = 2f;

    protected override void Awake()
    {
        controller ??= GetComponent<VehicleController>();
    }

    protected override void Start()
    {
        if (controller == null) return;
        controller.AIController = true;
        controller.StartEngine();
    }

    protected override void FixedUpdate()
    {
        var c = controller;
        var path = waypointsContainer;
        if (c == null || path == null || path.Count == 0) return;
        Navigate(c, path);
        ApplyInputs(c, Time.fixedDeltaTime);
        Unstick(c, Time.fixedDeltaTime);
    }

    Vector3 Local(Vector3 world)
    {
        var p = new Vector3(world.X, transform.position.Y, world.Z);
        return transform.InverseTransformPoint(p);
    }

    void Navigate(VehicleController c, WaypointContainer path)
    {
        currentWaypoint = Math.Clamp(currentWaypoint, 0, path.Count - 1);
        var local = Local(path[currentWaypoint]);
        float dist = local.Length();
        if (dist < nextWaypointPassRadius)
        {
            if (currentWaypoint + 1 < path.Count) currentWaypoint++;
            else if (loop) currentWaypoint = 0;
            local = Local(path[currentWaypoint]);
            dist = local.Length();
        }
        float nav = dist > 1e-3f ? local.X / dist : 0f;
        steerInput = Math.Clamp(local.Z < 0f ? MathF.Sign(nav) : nav * 1.5f, -1f, 1f);

        // bend ahead: the turn between this leg and the next
        var next = path[(currentWaypoint + 1) % path.Count];
        var here = path[currentWaypoint];
        var leg1 = Flat(here - transform.position);
        var leg2 = Flat(next - here);
        float bend = leg1.LengthSquared() > 1e-4f && leg2.LengthSquared() > 1e-4f ? Mathx.Angle(leg1, leg2) : 0f;
        float target = limitSpeed ? maximumSpeed : float.MaxValue;
        target = MathF.Min(target, Mathx.Lerp(maximumSpeed, cornerSpeed, bend / 90f));
        if (inBrakeZone) target = MathF.Min(target, maximumSpeedInBrakeZone);

        float speed = c.speed;
        gasInput = Mathx.Clamp01((target - speed) / 8f + 0.3f);
        if (speed > target) gasInput = 0f;
        brakeInput = speed > target + 3f ? Mathx.Clamp01((speed - target) / 12f) : 0f;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    void ApplyInputs(VehicleController c, float dt)
    {
        if (c.direction == 1)
        {
            c.gasInput = gasInput;
            c.brakeInput = brakeInput;
            c.steerInput = smoothedSteer ? Mathx.Lerp(c.steerInput, steerInput, dt * 30f) : steerInput;
        }
        else
        {
            // backing out: throttle through the reverse pedal, steering the other way
            c.gasInput = 0f;
            c.brakeInput = 0.6f;
            c.steerInput = -steerInput;
        }
        c.handbrakeInput = 0f;
    }

    void Unstick(VehicleController c, float dt)
    {
        float forward = Vector3.Dot(c.rigid.velocity, transform.forward);
        if (c.speed <= 5f && forward < 1f && c.direction == 1) resetTime += dt;
        else if (c.direction == -1) resetTime += dt;
        if (c.direction == 1 && resetTime >= reverseAfter) c.direction = -1;
        if (c.direction == -1 && (resetTime >= reverseAfter + reverseFor || c.speed >= 25f))
        {
            c.direction = 1;
            resetTime = 0f;
        }
        if (c.direction == 1 && c.speed > 5f) resetTime = 0f;
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        var zone = other.GetComponent<BrakeZone>();
        if (zone == null) return;
        inBrakeZone = true;
        maximumSpeedInBrakeZone = zone.targetSpeed;
    }

    protected internal override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<BrakeZone>() == null) return;
        inBrakeZone = false;
        maximumSpeedInBrakeZone = 0f;
    }
}
