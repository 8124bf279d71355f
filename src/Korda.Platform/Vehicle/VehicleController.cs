using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Vehicle;

/// <summary>
/// Drives a vehicle's body through its wheels: engine with a torque curve, automatic or manual gearbox with
/// timed changes and reverse, steering with its helper, per-corner brakes, traction, anti-lock and stability
/// assists, a rev limiter, lamps' states and synthesised sounds. Inputs come from fields a driver sets
/// (<see cref="VehicleInput"/>, <see cref="VehicleAIDriver"/> or the game's own rules).
/// <para>
/// Each physics step runs, in order: <see cref="BeforeDrive"/> (the game's input and hold rules), the
/// gearbox, speed, steering and engine torque, the service brakes per corner, <see cref="AdjustBrakes"/>
/// (the game's brake rules replace corner torques), the assists, then <see cref="AfterDrive"/>. A contact
/// whose closing speed reaches <see cref="minimumCollisionForce"/> calls <see cref="OnCrash"/>.
/// </para>
/// </summary>
public partial class VehicleController : Behaviour
{
    // ---- inputs (set by a driver every frame or step) ----
    /// <summary>Throttle 0..1.</summary>
    public float gasInput;
    /// <summary>Brake pedal 0..1 (with the automatic gearbox in reverse it drives backwards).</summary>
    public float brakeInput;
    /// <summary>Hand brake 0..1.</summary>
    public float handbrakeInput;
    /// <summary>Steering, negative left, positive right (clamped to -1..1 when used).</summary>
    public float steerInput;

    // ---- state ----
    /// <summary>The body's speed, km/h, worked out every frame and step.</summary>
    public float speed;
    public bool engineRunning = true;
    /// <summary>This is the vehicle the player drives (a scene setting).</summary>
    public bool canControl = true;
    /// <summary>An AI driver steers this vehicle.</summary>
    public bool AIController;
    public float engineRPM;
    /// <summary>1 forward, -1 reverse.</summary>
    public int direction = 1;
    /// <summary>Gear index: 0 first gear, -1 reverse.</summary>
    public int currentGear;
    public bool changingGear;
    /// <summary>Seconds spent tilted while slow (the game's rollover rule counts it).</summary>
    public float resetTime;

    // ---- settings ----
    /// <summary>Peak engine torque at the wheels in first gear, N·m.</summary>
    public float engineTorque = 6000f;
    /// <summary>Service brake torque per front wheel at full pedal, N·m (rear corners get half).</summary>
    public float brake = 5000f;
    /// <summary>Top speed, km/h: the governor closes the throttle there.</summary>
    public float maxspeed = 65f;
    public float minEngineRPM = 700f;
    public float maxEngineRPM = 2600f;
    /// <summary>Gear ratios as shares of first gear's pull.</summary>
    public float[] gearRatios = [1f, 0.72f, 0.52f, 0.37f, 0.27f, 0.19f];
    /// <summary>Engine turns per wheel turn in first gear.</summary>
    public float finalRatio = 21.7f;
    public float reverseRatio = 0.9f;
    /// <summary>How long a gear change takes, seconds (no drive meanwhile).</summary>
    public float gearShiftingDelay = 0.4f;
    public bool automaticGear = true;
    /// <summary>The player picks the gear with the gear slider; the gearbox still changes up and down by itself.</summary>
    public bool semiAutomaticGear;
    public TorqueCurve torqueCurve = TorqueCurve.Diesel();
    public DriveLayout _wheelTypeChoise = DriveLayout.RearWheel;
    /// <summary>Steering lock at a standstill and at high speed, degrees.</summary>
    public float maxSteerAngle = 35f, steerAngleAtSpeed = 12f;
    /// <summary>The speed at which the steering lock is down to <see cref="steerAngleAtSpeed"/>, km/h.</summary>
    public float steerReductionSpeed = 100f;
    /// <summary>Steering swing, degrees per second.</summary>
    public float steerSpeed = 150f;
    /// <summary>Brake build-up: share of full torque per second (air brakes).</summary>
    public float brakeResponse = 3f;

    // ---- assists ----
    public bool steeringHelper;
    public float steerHelperStrength = 0.1f;
    public bool ABS = true, TCS = true, ESP;
    public float antiLockSlip = 0.35f, tractionSlip = 0.5f, stabilitySlide = 0.3f;
    public bool antiLockActive { get; private set; }
    public bool tractionActive { get; private set; }
    public bool stabilityActive { get; private set; }
    public bool revLimiterActive { get; private set; }

    // ---- lamps ----
    public bool lowBeamHeadLightsOn, highBeamHeadLightsOn;
    public IndicatorState indicatorsOn;
    /// <summary>Grows by the frame time every frame; the indicator lamps blink by it and reset it.</summary>
    public float indicatorTimer;

    // ---- crashes ----
    /// <summary>The closing speed at a contact (m/s) from which it counts as a crash.</summary>
    public float minimumCollisionForce = 5f;
    public float maxCrashSoundVolume = 1f;

    // ---- parts ----
    public Rigidbody rigid = null!;
    public readonly List<VehicleWheel> wheels = new();
    /// <summary>The cab's steering-wheel model, turned with the front wheels.</summary>
    public Transform? SteeringWheel;
    public AudioSource? engineSound, gearShiftSound, brakeSound, crashSound;

    /// <summary>Brake torque per corner for this step (FL, FR, RL, RR); the game's rules may replace them in <see cref="AdjustBrakes"/>.</summary>
    public readonly float[] wheelBrakeTorque = new float[4];

    /// <summary>Raised at the start of each step's drive, before the controller reads its inputs.</summary>
    public event Action<VehicleController>? BeforeDriveStep;
    /// <summary>Raised after the service brakes are set per corner, before they reach the wheels.</summary>
    public event Action<VehicleController>? BrakesComputed;
    /// <summary>Raised at the end of each step's drive.</summary>
    public event Action<VehicleController>? AfterDriveStep;
    /// <summary>Raised on a contact at crash strength.</summary>
    public event Action<VehicleController, Collision>? Crashed;

    public int totalGears => gearRatios.Length;
    /// <summary>The brake the lamps show: the pedal, or the throttle while reversing with the automatic gearbox.</summary>
    public float effectiveBrakeInput => Mathx.Clamp01(automaticGear && direction == -1 ? gasInput : brakeInput);
    /// <summary>The throttle the engine uses: the pedal, or the brake pedal while reversing with the automatic gearbox.</summary>
    public float effectiveGasInput => Mathx.Clamp01(automaticGear && direction == -1 ? brakeInput : gasInput);

    float gearTimer;
    int targetGear;
    float appliedSteer, brakeLevel;
    float oldYaw;
    bool yawKnown;

    protected override void Awake()
    {
        rigid ??= GetComponent<Rigidbody>()!;
        if (wheels.Count == 0) wheels.AddRange(GetComponentsInChildren<VehicleWheel>(true));
        CreateSounds();
    }

    protected override void Update()
    {
        speed = rigid != null ? rigid.velocity.Length() * 3.6f : 0f;
        indicatorTimer += Time.deltaTime;
        TurnSteeringWheelModel();
        UpdateSounds();
    }

    protected override void FixedUpdate()
    {
        if (rigid == null) return;
        speed = rigid.velocity.Length() * 3.6f;
        BeforeDrive();
        BeforeDriveStep?.Invoke(this);
        Gearbox(Time.fixedDeltaTime);
        Steering(Time.fixedDeltaTime);
        Engine(Time.fixedDeltaTime);
        ServiceBrakes(Time.fixedDeltaTime);
        AdjustBrakes();
        BrakesComputed?.Invoke(this);
        ApplyBrakes();
        Assists();
        AfterDrive();
        AfterDriveStep?.Invoke(this);
    }

    /// <summary>The game's rules that run before the controller reads its inputs (holds, inputs, engine off).</summary>
    protected virtual void BeforeDrive() { }

    /// <summary>The game's rules that replace corner brake torques in <see cref="wheelBrakeTorque"/>.</summary>
    protected virtual void AdjustBrakes() { }

    /// <summary>The game's rules that run last in the step (angular drag and the like).</summary>
    protected virtual void AfterDrive() { }

    /// <summary>A contact at crash strength; the base plays the crash sound.</summary>
    protected virtual void OnCrash(Collision collision)
    {
        if (crashSound == null) return;
        float strength = Mathx.Clamp01(collision.relativeVelocity.Length() / (minimumCollisionForce * 3f));
        crashSound.volume = maxCrashSoundVolume * (0.35f + 0.65f * strength);
        crashSound.pitch = 1.1f - 0.25f * strength;
        crashSound.Play();
    }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        if (collision.contacts.Length == 0 || collision.relativeVelocity.Length() < minimumCollisionForce) return;
        OnCrash(collision);
        Crashed?.Invoke(this, collision);
    }

    public void SetBrakeTorque(WheelPosition corner, float torque) => wheelBrakeTorque[(int)corner] = torque;

    public void SetAllBrakeTorques(float torque)
    {
        for (int i = 0; i < 4; i++) wheelBrakeTorque[i] = torque;
    }

    /// <summary>The wheel at a corner (the first one when several share it).</summary>
    public VehicleWheel? WheelAt(WheelPosition corner)
    {
        foreach (var w in wheels) if (w.position == corner) return w;
        return null;
    }

    /// <summary>The front-left wheel collider (its steer angle turns the cab's steering wheel).</summary>
    public WheelCollider? FrontLeftWheelCollider => WheelAt(WheelPosition.FrontLeft)?.wheelCollider;

    public void StartEngine()
    {
        engineRunning = true;
        if (engineRPM < minEngineRPM) engineRPM = minEngineRPM;
    }

    public void StopEngine() => engineRunning = false;

    /// <summary>Starts a stopped engine or stops a running one.</summary>
    public void ToggleEngine()
    {
        if (engineRunning) StopEngine();
        else StartEngine();
    }

    void TurnSteeringWheelModel()
    {
        if (SteeringWheel == null) return;
        float fl = FrontLeftWheelCollider?.steerAngle ?? 0f;
        SteeringWheel.rotation = transform.rotation * Rotation.AngleAxis(20f, Vector3.UnitX) *
                                 Rotation.AngleAxis((fl - 30f) * -6f / 1.5f, Vector3.UnitZ);
    }

    /// <summary>The body's sideways slide angle, degrees (positive sliding right).</summary>
    public float SideslipAngle()
    {
        var v = rigid.velocity;
        var local = transform.InverseTransformDirection(v);
        if (MathF.Abs(local.Z) < 1f) return 0f;
        return MathF.Atan2(local.X, MathF.Abs(local.Z)) * Mathx.Rad2Deg;
    }

    internal void SteerHelper()
    {
        float yaw = transform.eulerAngles.Y;
        if (!yawKnown) { oldYaw = yaw; yawKnown = true; return; }
        bool grounded = true;
        foreach (var w in wheels) if (!w.wheelCollider.isGrounded) { grounded = false; break; }
        float delta = Mathx.DeltaAngle(oldYaw, yaw);
        oldYaw = yaw;
        if (!grounded || MathF.Abs(delta) >= 10f) return;
        var turn = Rotation.AngleAxis(delta * steerHelperStrength, Vector3.UnitY);
        rigid.velocity = Vector3.Transform(rigid.velocity, turn);
    }
}
