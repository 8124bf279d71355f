using System.Numerics;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The camera that follows a vehicle: a smooth third-person follow at a distance, height and pitch, or mounted
/// on the vehicle's cab, wheel or hood marker; the view step counter walks the four views. The camera's field
/// of view eases towards the view's. The game's rules set the distances, views and objects per view.
/// </summary>
public class ChaseCamera : Behaviour
{
    public VehicleController? target;
    public float distance = 11f;
    public float height = 3f;
    /// <summary>Camera pitch in the third-person view, degrees (down positive).</summary>
    public float pitch;
    public float rotationDamping = 10f;
    public float heightDamping = 4f;
    /// <summary>How fast the follow closes on its place; the vehicle's own speed (m/s, at least 0.1) when not set.</summary>
    public float? approachSpeed;
    /// <summary>The look point above the vehicle's origin, metres.</summary>
    public float lookHeight = 1.5f;
    public float[] fieldOfViews = [42f, 66f, 60f, 60f];
    public float targetFieldOfView = 42f;
    /// <summary>The view step counter, 0..3.</summary>
    public int cameraStep;
    public Transform? cabMarker, wheelMarker, hoodMarker;
    /// <summary>Take the change-view key and the gamepad button "CHANGE_CAMERA" here.</summary>
    public bool handleViewKeys = true;
    /// <summary>Off when a game layer takes the keys and drives the view itself in its own late update.</summary>
    public bool selfDriven = true;
    public Camera? cam;
    /// <summary>The ball swept from the vehicle to the follow place: the camera stops short of what it touches.</summary>
    public float clearance = 0.4f;
    /// <summary>How fast the pulled-in follow lets out again, metres per second (it pulls in at once).</summary>
    public float letOutSpeed = 6f;

    float yaw, followHeight, reach = -1f;
    bool placed;

    public ChaseView view => (ChaseView)Math.Clamp(cameraStep, 0, 3);
    /// <summary>The vehicle's speed as the follow sees it, m/s.</summary>
    public float speedEstimate { get; private set; }

    protected override void Awake() => cam ??= GetComponent<Camera>();

    protected override void Start()
    {
        if (target != null) SetTarget(target);
    }

    /// <summary>Follows a vehicle and finds its camera markers among its children.</summary>
    public void SetTarget(VehicleController vehicle)
    {
        target = vehicle;
        placed = false;
        cabMarker = wheelMarker = hoodMarker = null;
        foreach (var m in vehicle.GetComponentsInChildren<CameraMarker>(true))
        {
            switch (m.view)
            {
                case ChaseView.Cab: cabMarker ??= m.transform; break;
                case ChaseView.Wheel: wheelMarker ??= m.transform; break;
                case ChaseView.Hood: hoodMarker ??= m.transform; break;
            }
        }
    }

    /// <summary>One view step: the counter moves on by one, from 3 back to 0.</summary>
    public virtual void NextView() => cameraStep = (cameraStep + 1) % 4;

    public Transform? MarkerOf(ChaseView v) => v switch
    {
        ChaseView.Cab => cabMarker,
        ChaseView.Wheel => wheelMarker,
        ChaseView.Hood => hoodMarker,
        _ => null,
    };

    protected override void LateUpdate()
    {
        var v = target;
        if (!selfDriven || v == null || !v.gameObject.activeInHierarchy) return;
        if (handleViewKeys && (Input.GetKeyDown(VehicleSettings.Instance.changeCameraKey) || Input.GetButtonDown("CHANGE_CAMERA"))) NextView();
        DriveView(Time.deltaTime);
    }

    /// <summary>Places the camera for the current view.</summary>
    public void DriveView(float dt)
    {
        var v = target;
        if (v == null) return;
        speedEstimate = v.rigid != null ? v.rigid.velocity.Length() : 0f;
        targetFieldOfView = fieldOfViews[(int)view];
        if (view == ChaseView.ThirdPerson) Follow(v.transform, dt);
        else
        {
            var marker = MarkerOf(view);
            if (marker != null)
            {
                if (transform.parent != marker) transform.SetParent(marker, false);
                transform.localPosition = Vector3.Zero;
                transform.localRotation = Quaternion.Identity;
            }
            placed = false;
        }
        if (cam != null) cam.fieldOfView = Mathx.Lerp(cam.fieldOfView, targetFieldOfView, dt * 5f);
    }

    void Follow(Transform t, float dt)
    {
        if (transform.parent != null) transform.SetParent(null, true);
        float wantedYaw = t.eulerAngles.Y;
        float wantedHeight = t.position.Y + height;
        if (!placed)
        {
            yaw = wantedYaw;
            followHeight = wantedHeight;
            reach = -1f;
        }
        yaw = Mathx.LerpAngle(yaw, wantedYaw, rotationDamping * dt);
        followHeight = Mathx.Lerp(followHeight, wantedHeight, heightDamping * dt);
        var back = Vector3.Transform(-Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f)) * distance;
        var wanted = new Vector3(t.position.X + back.X, followHeight, t.position.Z + back.Z);
        float approach = (approachSpeed ?? MathF.Max(speedEstimate, 0.1f)) + 4f;
        var place = placed ? Vector3.Lerp(transform.position, wanted, Mathx.Clamp01(approach * dt)) : wanted;
        var lookAt = t.position + Vector3.UnitY * lookHeight;
        transform.position = KeepClear(lookAt, place, dt);
        placed = true;
        var look = lookAt - transform.position;
        if (look.LengthSquared() > 1e-6f) transform.rotation = Rotation.LookRotation(look) * Rotation.Euler(pitch, 0f, 0f);
    }

    /// <summary>
    /// Keeps the follow out of walls, poles and the ground: a ball swept from the look point towards the place
    /// stops at the first thing in the way (the vehicle's own colliders and its coupled trailer's aside); the camera pulls in to it at
    /// once and lets out again smoothly when the way clears.
    /// </summary>
    Vector3 KeepClear(Vector3 from, Vector3 place, float dt)
    {
        var way = place - from;
        float full = way.Length();
        if (full < 1e-4f) return place;
        var dir = way / full;
        float free = full;
        if (PhysicsWorld.SphereCast(from, clearance, dir, out var hit, full, target?.rigid))
            free = MathF.Max(hit.distance, 0.3f);
        reach = reach < 0f || free < reach ? free : MathF.Min(free, reach + letOutSpeed * dt);
        return from + dir * MathF.Min(reach, full);
    }
}
