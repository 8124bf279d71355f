namespace Korda.Game.Truck;

/// <summary>
/// The stored upgrades and what each level gives the truck. The service station writes the keys; the weather
/// component applies them when the career scene starts and again through <see cref="WEATHER_CONTROL.UPDATE_WHEELS"/>.
/// The start and the re-apply differ on purpose in two places: the top brake and the top two steering assists.
/// </summary>
public static class UpgradeTables
{
    // the stored keys (ints; 0 when never bought)
    public const string ENGINE_LEVEL = "ENGINE_LEVEL", BRAKE_LEVEL = "BRAKE_LEVEL", CONTROL_LEVEL = "CONTROL_LEVEL", GEAR_LEVEL = "GEAR_LEVEL",
        AERO_LEVEL = "AERO_LEVEL";
    /// <summary>0 standard, 1 off-road, 2 highway tyres.</summary>
    public const string WHEELS_TYPE = "WHEELS_TYPE";
    /// <summary>The chosen horn, 0 .. <see cref="Horns"/> - 1.</summary>
    public const string HORN = "HORN";
    public const int Horns = 21;
    /// <summary>The 22 cab accessories: key ITEM_0 .. ITEM_21; 0 not owned, 1 owned and put away, 2 shown.</summary>
    public const int Accessories = 22, AccessoryShown = 2;
    /// <summary>The add-ons UPG_ITEM1 .. UPG_ITEM11 (1 owned).</summary>
    public static string AddOn(int n) => "UPG_ITEM" + n;
    public static string Accessory(int n) => "ITEM_" + n;
    public const int AllWheelDrive = 1, ReinforcedFrame = 2, PneumaticSuspension = 3, HeadlampGuard = 4, EngineAdditive = 6, Cooling = 8, DoubleTank = 9,
        MusicPlayer = 10, RadarDetector = 11;

    public const int Levels = 5;
    const float TyreSpeed = 20f;

    static readonly float[] brakeAtStart = [5000f, 8000f, 10000f, 15000f, 20000f];
    static readonly float[] brakeAfterGarage = [5000f, 8000f, 10000f, 15000f, 25000f];
    static readonly float[] assistAtStart = [0f, 0.1f, 0.3f, 0.4f, 0.5f];
    static readonly float[] assistAfterGarage = [0f, 0.1f, 0.3f, 0.5f, 0.7f];
    static readonly float[] topSpeed = [65f, 70f, 80f, 90f, 100f];

    static bool InRange(int level) => level >= 0 && level < Levels;

    /// <summary>Engine torque of a level; null outside 0..4 (the truck keeps its own).</summary>
    public static float? EngineTorque(int level) => InRange(level) ? 6000f + 500f * level : null;

    public static float? Brake(int level, bool afterGarage) => InRange(level) ? (afterGarage ? brakeAfterGarage : brakeAtStart)[level] : null;

    /// <summary>The steering assist of a level: off at 0, on with a strength from 1 up; null outside 0..4.</summary>
    public static (bool on, float strength)? Assist(int level, bool afterGarage) =>
        InRange(level) ? (level > 0, (afterGarage ? assistAfterGarage : assistAtStart)[level]) : null;

    /// <summary>The top speed of an aero level (null outside 0..4), without the tyres.</summary>
    public static float? TopSpeed(int aero) => InRange(aero) ? topSpeed[aero] : null;

    /// <summary>The tyres' correction of the top speed: off-road tyres -20 km/h, highway tyres +20.</summary>
    public static float TyreCorrection(int wheels) => wheels switch { 1 => -TyreSpeed, 2 => TyreSpeed, _ => 0f };

    /// <summary>The fuel tank's capacity, litres.</summary>
    public static int TankCapacity(int doubleTank) => doubleTank == 1 ? 350 : 175;

    /// <summary>The horn clip of a stored index; an index outside the list plays the first horn.</summary>
    public static int HornIndex(int stored, int count) => stored >= 0 && stored < count ? stored : 0;
}
