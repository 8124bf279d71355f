using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// A camera that circles a target at the player's hand: yaw, pitch and distance are turned by its input
/// (<see cref="OrbitTouchInput"/>), within limits, and eased in real time so it moves while the game is frozen.
/// While enabled it holds <see cref="cam"/> and keeps the chase camera off; switched off, the chase takes over.
/// </summary>
public sealed class TouchOrbitCamera : Behaviour
{
    /// <summary>Set when a touch went to a control (a slider): the orbit ignores that touch and clears the flag when it ends.</summary>
    public static bool BUSY;

    public Transform? target;
    public Transform? cam;
    public ChaseCamera? chase;
    public float yaw, pitch = 15f, distance = 14f;
    public float minPitch = -5f, maxPitch = 80f;
    public float minDistance = 5f, maxDistance = 40f;
    public float lookHeight = 1.5f;
    /// <summary>How quickly the view closes on its aim, per real second.</summary>
    public float smoothing = 12f;

    float shownYaw, shownPitch, shownDistance;

    protected override void OnEnable()
    {
        if (chase != null) chase.enabled = false;
        if (target != null && cam != null)
        {
            // start from where the camera stands now, so the view does not jump
            var offset = cam.position - LookPoint();
            float d = offset.Length();
            if (d > 0.01f)
            {
                yaw = MathF.Atan2(offset.X, offset.Z) * Mathx.Rad2Deg + 180f;
                pitch = MathF.Asin(Mathx.Clamp(offset.Y / d, -1f, 1f)) * Mathx.Rad2Deg;
                distance = d;
            }
        }
        Clamp();
        (shownYaw, shownPitch, shownDistance) = (yaw, pitch, distance);
    }

    protected override void OnDisable()
    {
        if (chase != null) chase.enabled = true;
    }

    /// <summary>Turns the aim by these degrees and moves it out by this many metres (in when negative).</summary>
    public void Turn(float yawDegrees, float pitchDegrees, float zoom)
    {
        yaw += yawDegrees;
        pitch += pitchDegrees;
        distance += zoom;
        Clamp();
    }

    void Clamp()
    {
        pitch = Mathx.Clamp(pitch, minPitch, maxPitch);
        distance = Mathx.Clamp(distance, minDistance, maxDistance);
    }

    Vector3 LookPoint() => (target?.position ?? Vector3.Zero) + Vector3.UnitY * lookHeight;

    protected override void LateUpdate()
    {
        if (target == null || cam == null) return;
        float k = 1f - MathF.Exp(-smoothing * Time.unscaledDeltaTime);
        shownYaw += (yaw - shownYaw) * k;
        shownPitch += (pitch - shownPitch) * k;
        shownDistance += (distance - shownDistance) * k;
        if (cam.parent != null) cam.SetParent(null, true);
        var facing = Rotation.Euler(shownPitch, shownYaw, 0f);
        var look = LookPoint();
        cam.position = look - Vector3.Transform(Vector3.UnitZ, facing) * shownDistance;
        cam.rotation = facing;
    }
}
