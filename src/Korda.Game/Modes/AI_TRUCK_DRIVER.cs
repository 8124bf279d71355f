using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// A general AI truck placed in a scene: it drives to its current waypoint (no advance) and steers round
/// obstacles with six horizontal rays, all late in the frame while its controller accepts control.
/// </summary>
public class AI_TRUCK_DRIVER : TruckAiDriver
{
    /// <summary>The object carrying the waypoint container.</summary>
    public GameObject? WAYPOITNS;

    protected override TruckAiRules rules => TruckAiRules.Truck;
    protected override GameObject? ContainerObject => WAYPOITNS;

    /// <summary>The rays: angle from straight ahead (positive right), which length, and the contribution of a hit at distance 0.</summary>
    static readonly (float angle, int length, float nearHit)[] Rays =
    [
        (20f, 0, -0.5f), (-20f, 0, 0.5f),
        (7f, 1, -1f), (-7f, 1, 1f),
        (90f, 2, -1f), (-90f, 2, 1f),
    ];

    protected override void Awake()
    {
        controller ??= GetComponent<VehicleController>();
        if (controller != null)
        {
            controller.AIController = true;
            controller.StartEngine();
        }
        TakeContainer();
        CreateNavigator(1f, 1f, 1f, 99);
        gameObject.layer = Layers.NameToLayer("Default");
    }

    protected override void Update()
    {
        if (controller != null) controller.gasInput = 7f * gasInput;
    }

    protected override void LateUpdate()
    {
        PlaceNavigator();
        if (controller == null || !controller.canControl) return;
        if (!Navigation()) return;
        FixedRaycasts();
        ApplyTorques(Time.deltaTime);
        Resetting(Time.deltaTime);
    }

    protected override bool SetsDestination(NavAgent navAgent) => true;

    /// <summary>Obstacle steering from the six rays: an obstacle on the right steers left, harder the closer it is.</summary>
    public void FixedRaycasts()
    {
        var c = controller;
        float height = c?.FrontLeftWheelCollider?.transform.localPosition.Y ?? 0f;
        var origin = transform.position + new Vector3(0f, height, 0f);
        var forward = transform.forward;
        forward = new Vector3(forward.X, 0f, forward.Z);
        if (forward.LengthSquared() < 1e-6f) forward = Vector3.UnitZ;
        forward = Vector3.Normalize(forward);
        var root = transform.root;

        float sum = 0f;
        bool any = false;
        foreach (var (angle, which, nearHit) in Rays)
        {
            int length = which == 0 ? wideRayLength : which == 1 ? tightRayLength : sideRayLength;
            if (length <= 0) continue;
            var dir = Vector3.Transform(forward, Rotation.AngleAxis(angle, Vector3.UnitY));
            if (!PhysicsWorld.Raycast(origin, dir, out var hit, length, obstacleLayers)) continue;
            if (hit.collider.isTrigger || hit.collider.transform.root == root) continue;
            sum += Mathx.Lerp(nearHit, 0f, hit.distance / length);
            any = true;
        }
        rayInput = any ? sum : 0f;
        ignoreWaypointNow = any && MathF.Abs(rayInput) > 0.5f;
    }
}
