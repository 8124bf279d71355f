using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The slow turn around a standing vehicle before the drive begins: while enabled it holds the chase camera
/// on a circle around the target, at this object's heading, turning it a few degrees a second; switched off,
/// the chase camera takes over again from where the orbit left it.
/// </summary>
public sealed class OrbitCamera : Behaviour
{
    public Transform? target;
    public ChaseCamera? chase;
    public float distance = 12f;
    public float height = 4f;
    public float lookHeight = 1.5f;
    /// <summary>Degrees per second, unscaled by the pause (the orbit turns in game time).</summary>
    public float degreesPerSecond = 8f;

    protected override void OnEnable()
    {
        if (chase != null) chase.enabled = false;
    }

    protected override void OnDisable()
    {
        if (chase != null) chase.enabled = true;
    }

    protected override void LateUpdate()
    {
        if (target == null || chase == null) return;
        var e = transform.eulerAngles;
        float yaw = e.Y + degreesPerSecond * Time.deltaTime;
        transform.rotation = Rotation.Euler(0f, yaw, 0f);
        transform.position = target.position;
        var cam = chase.transform;
        if (cam.parent != null) cam.SetParent(null, true);
        // never inside the chase's own follow: a long vehicle (a truck with its trailer) is circled from outside
        var back = Vector3.Transform(-Vector3.UnitZ, transform.rotation) * MathF.Max(distance, chase.distance);
        cam.position = target.position + back + Vector3.UnitY * MathF.Max(height, chase.height);
        var look = target.position + Vector3.UnitY * MathF.Max(lookHeight, chase.lookHeight) - cam.position;
        if (look.LengthSquared() > 1e-6f) cam.rotation = Rotation.LookRotation(look);
    }
}
