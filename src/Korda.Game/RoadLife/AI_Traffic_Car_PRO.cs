using System.Numerics;
using Korda.Game.Content.World;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// Drives a traffic car along one path of waypoints on its own four wheel colliders: 550 per wheel up to
/// 12 m/s, steering for the next waypoint and looping, braking hard while a short ray along the nose meets
/// something, and braked and silenced by a hard side impact from the truck or another car. A car whose path is
/// gone removes itself.
/// </summary>
public sealed class AI_Traffic_Car_PRO : Behaviour
{
    /// <summary>The layer of the truck's body and the traffic cars: only their impacts stop a car.</summary>
    public const int ImpactLayer = 13;
    public const int RayEvery = 10;
    public const float DriveTorque = 550f, BrakeTorque = 8155f, SpeedCap = 12f, SteerDegrees = 30f;
    public const float NoLookSteer = 0.3f, NextWaypointRange = 6f, HardImpact = 7f, Stopped = -99f;
    /// <summary>
    /// The obstacle ray leaves the car this high above its wheels' contact (bumper height: it meets the bodies of
    /// cars and the truck, and not the road it drives up).
    /// </summary>
    public const float RayHeight = 0.9f;

    /// <summary>The path container of each <see cref="WAYPOINTS_"/> value.</summary>
    public static readonly string[] Containers =
        ["waypoints1", "waypoints2", "waypoints3", "waypoints4", "waypoints4", "waypoints4", "waypoints5", "waypoints5", "waypoints6", "waypoints6"];

    public WAYPOINTS_ WAYPOINTS;
    /// <summary>
    /// The container this car follows by name, for a car on a road beyond the six paths of <see cref="WAYPOINTS"/>
    /// (set by the spawn point that placed it); empty: the container <see cref="WAYPOINTS"/> names.
    /// </summary>
    public string PATH = "";
    public WheelCollider? F_L_Wheel, F_R_Wheel, B_L_Wheel, B_R_Wheel;
    public GameObject? BreakeLight;
    public bool TRACTOR;
    public int currentWaypoint;
    public bool Can_DRIVE = true;
    public float Speed;
    public GameObject? waypoint;
    public readonly List<Transform> waypoints_transf = [];
    public Vector3 RPWaypoint;
    public float inputSteer;
    public float EngineMoment;
    public float MaxSpeed;
    public float breake_far, breake_far2;
    public AudioSource? ENGINE_AUDIO;
    public Rigidbody? RIGID;
    /// <summary>The streamed worlds whose ground must stay solid under the car, however far the truck is.</summary>
    public WorldStreamer[] Ground = [];

    protected override void Start()
    {
        waypoint = GameObject.Find(PATH.Length > 0 ? PATH : Containers[(int)WAYPOINTS]);
        RIGID = GetComponent<Rigidbody>();
        ENGINE_AUDIO = GetComponent<AudioSource>();
        breake_far2 = 3f;
        if (ENGINE_AUDIO != null)
        {
            ENGINE_AUDIO.pitch = Rand.Range(0.9f, 1.2f);
            ENGINE_AUDIO.maxDistance = 50f;
        }
        if (waypoint != null) Collect(waypoint.transform);
        foreach (var g in Ground)
            if (g != null) g.focuses.Add(transform);
        MaxSpeed = SpeedCap;
        if (RIGID != null)
        {
            RIGID.centerOfMass = new Vector3(0f, -0.5f, 0f);
            RIGID.mass = TRACTOR ? 2000f : 700f;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var g in Ground)
            if (g != null) g.focuses.Remove(transform);
    }

    // the container first, then everything below it, depth first
    void Collect(Transform t)
    {
        waypoints_transf.Add(t);
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i));
    }

    protected override void FixedUpdate()
    {
        var v = RIGID != null ? RIGID.velocity : Vector3.Zero;
        Speed = MathF.Round(v.Length(), MidpointRounding.ToEven);
        Check_Way();
        if (!Can_DRIVE)
        {
            Show(BreakeLight, true);
            EngineMoment = 0f;
            Brakes(BrakeTorque);
            return;
        }
        EngineMoment = DriveTorque;
        if (RIGID != null && v.Length() > MaxSpeed) RIGID.velocity = Vector3.Normalize(v) * MaxSpeed;
        if (!Navigate_to_waypoint()) return;
        if (Speed > 1f) Show(BreakeLight, false);
        Brakes(0f);
        Motors(EngineMoment);
        var steer = inputSteer * SteerDegrees;
        if (F_L_Wheel != null) F_L_Wheel.steerAngle = steer;
        if (F_R_Wheel != null) F_R_Wheel.steerAngle = steer;
    }

    /// <summary>How far ahead the car looks: further when faster, nowhere while it turns.</summary>
    public static float LookAhead(float speed, float steer, float basis = 3f)
    {
        if (steer > NoLookSteer || steer < -NoLookSteer) return 0f;
        return speed > 6f ? speed / 1.5f + 4f : basis + 1.5f;
    }

    public void Check_Way()
    {
        breake_far = LookAhead(Speed, inputSteer, breake_far2);
        if (Time.frameCount % RayEvery != 0) return;
        // trigger zones (spawn points, patrol zones) are no obstacles
        Can_DRIVE = !(breake_far > 0f && PhysicsWorld.Raycast(transform.position + transform.up * RayHeight, transform.forward, breake_far, includeTriggers: false));
    }

    /// <summary>Steers for the current waypoint and moves on near it; false when the path is gone and the car removed itself.</summary>
    public bool Navigate_to_waypoint()
    {
        // a container without waypoints is no path either: the loop back to index 1 would leave the list
        if (waypoint == null || waypoints_transf.Count < 2)
        {
            RemoveCar();
            return false;
        }
        if (currentWaypoint >= waypoints_transf.Count) currentWaypoint = 1;
        var target = waypoints_transf[currentWaypoint];
        if (target == null)
        {
            RemoveCar();
            return false;
        }
        var at = target.position;
        RPWaypoint = transform.InverseTransformPoint(new Vector3(at.X, transform.position.Y, at.Z));
        var length = RPWaypoint.Length();
        inputSteer = length > 0f ? RPWaypoint.X / length : 0f;
        if (length < NextWaypointRange)
        {
            currentWaypoint++;
            if (currentWaypoint >= waypoints_transf.Count) currentWaypoint = 1;
        }
        return true;
    }

    void RemoveCar()
    {
        for (var t = transform; t != null; t = t.parent)
        {
            if (t.GetComponent<AI_CAR_OFFON>() == null) continue;
            Destroy(t.gameObject);
            return;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.layer != ImpactLayer || collision.contacts.Length == 0) return;
        if (Impact(collision.relativeVelocity, collision.contacts[0].normal, transform.up) < HardImpact) return;
        if (ENGINE_AUDIO != null) ENGINE_AUDIO.enabled = false;
        Can_DRIVE = false;
        Motors(0f);
        Brakes(BrakeTorque);
        Speed = Stopped;
    }

    /// <summary>The size along the contact normal of the impact's horizontal share (contacts from above or below count for little).</summary>
    public static float Impact(Vector3 relativeVelocity, Vector3 normal, Vector3 up)
    {
        var w = relativeVelocity * (1f - MathF.Abs(Vector3.Dot(up, normal)));
        var size = w.Length();
        if (size < 1e-6f) return 0f;
        return size * MathF.Abs(Vector3.Dot(normal, w / size));
    }

    /// <summary>Stops the car for good: braked, silent, this component off.</summary>
    public void STOP()
    {
        if (ENGINE_AUDIO != null) ENGINE_AUDIO.enabled = false;
        Can_DRIVE = false;
        Motors(0f);
        Brakes(BrakeTorque);
        Speed = Stopped;
        enabled = false;
    }

    void Motors(float torque)
    {
        if (F_L_Wheel != null) F_L_Wheel.motorTorque = torque;
        if (F_R_Wheel != null) F_R_Wheel.motorTorque = torque;
        if (B_L_Wheel != null) B_L_Wheel.motorTorque = torque;
        if (B_R_Wheel != null) B_R_Wheel.motorTorque = torque;
    }

    void Brakes(float torque)
    {
        if (F_L_Wheel != null) F_L_Wheel.brakeTorque = torque;
        if (F_R_Wheel != null) F_R_Wheel.brakeTorque = torque;
        if (B_L_Wheel != null) B_L_Wheel.brakeTorque = torque;
        if (B_R_Wheel != null) B_R_Wheel.brakeTorque = torque;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
