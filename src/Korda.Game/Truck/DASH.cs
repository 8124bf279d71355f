using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>The cab's needle angles, degrees, before the needle's own quiver.</summary>
public static class Needles
{
    /// <summary>The needles quiver by up to this many degrees either way.</summary>
    public const float Jitter = 0.9f;

    public static float Speedometer(float kmh) => (kmh - 63f) * -1.5f;
    public static float RevCounter(float rpm) => -(rpm / 40f - 90f);
    public static float Odometer(float kmh) => kmh * 40f;
    public static float Fuel(float litres, bool doubleTank) => doubleTank ? 55f - litres / 3.2f : 410f - litres / 1.8f;
    public static float Temperature(float rpm, float overheat) => rpm / 150f + 130f + overheat * 50f;

    public static float Quiver() => Rand.Range(-Jitter, Jitter);
}

/// <summary>The speedometer needle.</summary>
public class DASH : Behaviour
{
    public float speed_rot;
    public VehicleController? currentCarController;

    protected override void Update()
    {
        if (currentCarController == null) return;
        speed_rot = currentCarController.speed - 63f;
        transform.localEulerAngles = new(0f, 0f, Needles.Quiver() + speed_rot * -1.5f);
    }
}

/// <summary>The rev counter needle.</summary>
public class DASH1 : Behaviour
{
    public float speed_rot;
    public VehicleController? currentCarController;

    protected override void LateUpdate()
    {
        if (currentCarController == null) return;
        speed_rot = currentCarController.engineRPM / 40f - 90f;
        transform.localEulerAngles = new(0f, 0f, Needles.Quiver() - speed_rot);
    }
}

/// <summary>The odometer drum, turned on every 5th frame.</summary>
public class DASH2 : Behaviour
{
    public VehicleController? currentCarController;
    int frame;

    protected override void LateUpdate()
    {
        if (currentCarController == null || ++frame % 5 != 0) return;
        transform.localEulerAngles = new(Needles.Odometer(currentCarController.speed), 0f, 0f);
    }
}

/// <summary>The fuel needle, from the career record: when shown, at start and on every 200th frame.</summary>
public class DASH3 : Behaviour
{
    int frame;

    protected override void OnEnable() => Show();
    protected override void Start() => Show();

    protected override void Update()
    {
        if (++frame % 200 == 0) Show();
    }

    void Show() => transform.localEulerAngles = new(3f, 179f, Needles.Fuel(GAME.BENZIN_CURRENT, GAME.BENZIN_DOUBLEBAK != 0));
}

/// <summary>The temperature needle: at start and on every 10th frame, higher while the engine overheats.</summary>
public class DASH4 : Behaviour
{
    public VehicleController? currentCarController;
    int frame;

    protected override void Start() => Show();

    protected override void LateUpdate()
    {
        if (++frame % 10 == 0) Show();
    }

    void Show()
    {
        if (currentCarController != null)
            transform.localEulerAngles = new(3f, 179f, Needles.Temperature(currentCarController.engineRPM, PEREGREV.peregrev_status));
    }
}

/// <summary>Holds its object level, turned about the vertical by the roll of <see cref="RU"/>.</summary>
public class rul : Behaviour
{
    public Transform? RU;

    protected override void Update()
    {
        if (RU != null) transform.rotation = Rotation.Euler(0f, RU.eulerAngles.Z, 0f);
    }
}
