using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The game's rules inside a vehicle controller, as a component beside it on the same object: the shared
/// speed, the hold until the world is ready, cruise-control cancel, hand-brake wear and the
/// brake squeal, rollover detection and recovery, the engine-off and window holds, the per-wheel brake
/// rules (hand brake, mud, rescue hold, water), angular drag by steering and rain, and the crash flags and
/// the traffic-run end on collisions.
/// <para>
/// Frame rules run in <see cref="Update"/>, after the controller and the on-screen driving buttons have
/// written the frame's inputs; the holds and the brake rules run inside every physics step, just before the
/// controller reads its inputs and just before the brake torques reach the wheels.
/// </para>
/// </summary>
public partial class TRUCK_PHYSICS : Behaviour
{
    /// <summary>The player's speed in whole km/h, refreshed on every 50th frame only.</summary>
    public static int CAR_SPEED;

    /// <summary>1 while the headlights are smashed.</summary>
    public static int DESTROY_FARA;

    /// <summary>Rescue hold, seconds: while above 0 every wheel is braked.</summary>
    public static float _911_timer;

    /// <summary>The career's world is ready (the screen fader has cleared far enough); the truck stays frozen until then.</summary>
    public static Func<bool> WorldReady = static () => ScreenFader.YES;

    /// <summary>Asks the screen fader to report the world not ready again (<see cref="RES"/>).</summary>
    public static Action? ClearWorldReady = static () => ScreenFader.YES = false;

    /// <summary>The build index of the career scene, where the start hold applies.</summary>
    public const int CareerBuildIndex = 4;

    /// <summary>Driver components whose presence marks a controller as AI driven (police cars and race rivals).</summary>
    public static readonly string[] AiDriverTypes = ["AI_CAR_CONTROLLER", "RACE_AI_DRIVER"];

    public VehicleController? controller;
    Rigidbody? rigid;
    readonly int[] wheelsAt = new int[4];

    protected override void Awake()
    {
        controller ??= GetComponent<VehicleController>();
        rigid = GetComponent<Rigidbody>();
        // a new player truck starts with clear shared values (a police car or rival made later leaves them alone)
        if (controller == null || controller.canControl)
        {
            CAR_SPEED = 0;
            DESTROY_FARA = 0;
            _911_timer = 0f;
        }
        if (controller == null) return;
        controller.BeforeDriveStep += BeforeStep;
        controller.BrakesComputed += BrakeRules;
    }

    protected override void Start()
    {
        var c = controller;
        if (c == null) return;
        if (HasAiDriver()) c.AIController = true;
        if (!c.AIController && rigid != null) rigid.mass = 5000f;
        c.minimumCollisionForce = GAME.RAMA_ == 1 ? 18f : 15f;
        Array.Clear(wheelsAt);
        foreach (var w in c.wheels) wheelsAt[(int)w.position]++;
    }

    protected override void OnDestroy()
    {
        if (controller == null) return;
        controller.BeforeDriveStep -= BeforeStep;
        controller.BrakesComputed -= BrakeRules;
    }

    /// <summary>The player's own truck: controllable and not AI driven.</summary>
    public bool IsPlayer => controller is { canControl: true, AIController: false };

    bool HasAiDriver()
    {
        foreach (var b in gameObject.GetComponents<Behaviour>())
            if (Array.IndexOf(AiDriverTypes, b.GetType().Name) >= 0) return true;
        return false;
    }

    protected override void Update()
    {
        var c = controller;
        if (c == null) return;
        HoldAtStart(c);
        CancelCruise(c);
        if (IsPlayer)
        {
            if (Time.frameCount % 50 == 0) CAR_SPEED = (int)c.speed;
            BrakeSqueal(c);
            Rollover(c);
        }
        EngineRule(c);
        AngularDrag(c);
    }

    /// <summary>Inside each physics step, before the controller reads its inputs.</summary>
    void BeforeStep(VehicleController c)
    {
        HoldAtStart(c);
        EngineRule(c);
        CancelCruise(c);
    }

    // ---- on-screen buttons ----

    /// <summary>One gear up; from reverse into first gear.</summary>
    public void GEAR_UP()
    {
        var c = controller;
        if (c == null || c.currentGear >= c.totalGears - 1 || c.changingGear) return;
        c.StartGearChange(c.direction == -1 ? 0 : c.currentGear + 1);
    }

    /// <summary>One gear down; from first gear into reverse.</summary>
    public void GEAR_DOWN()
    {
        var c = controller;
        if (c == null || c.currentGear < 0) return;
        c.StartGearChange(c.currentGear - 1);
    }

    /// <summary>Holds the truck frozen again until the screen fader reports the world ready.</summary>
    public void RES() => ClearWorldReady?.Invoke();
}
