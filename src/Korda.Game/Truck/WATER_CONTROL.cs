using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>
/// A river zone: while the truck's trigger is in it, every physics step compares the truck's height with the air
/// intake (warning below 29.2, flood below 28.8 with the engine running, each less the allowance) and throws the
/// spray above 6 km/h below 32.
/// </summary>
public partial class WATER_CONTROL : Behaviour
{
    /// <summary>The truck is in river water: its brakes drag and the brake squeal is muted.</summary>
    public static bool IN_WATER;

    public const float WarningHeight = 29.2f, FloodHeight = 28.8f, SprayBelow = 32f, SprayFromSpeed = 6f;

    /// <summary>The ten spray objects; the first carries the splash sound.</summary>
    public List<GameObject?> WATER_FX = new();
    public GameObject? PLAYER;
    /// <summary>The air-intake allowance, metres, read when the zone is enabled.</summary>
    public float VOZD = 0.25f;

    ZoneSplash? splash;

    protected override void Awake() => splash = new ZoneSplash(WATER_FX);

    protected override void OnEnable()
    {
        VOZD = ZoneSplash.Vozd();
        IN_WATER = false;
        splash?.Set(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool truck = other.gameObject.CompareTag("Player2");
        var (speed, engine, y) = ZoneSplash.Truck(PLAYER);
        if (truck) WEATHER_CONTROL.WATER_LEVEL_ = Level(y, engine, VOZD);
        if (Sprays(truck, y, speed, WATER_CONTROL1.IN_WATER1) is { } on) Spray(on);
    }

    /// <summary>
    /// The spray after a step: on in the water above 6 km/h, off out of it (unless the sea sprays) or below 6 km/h,
    /// else as it was (exactly 6 km/h changes nothing).
    /// </summary>
    public static bool? Sprays(bool truck, float y, float speed, bool sea)
    {
        if (truck && y < SprayBelow && speed > SprayFromSpeed) return true;
        if ((truck && y > SprayBelow && !sea) || speed < SprayFromSpeed) return false;
        return null;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2")) return;
        WEATHER_CONTROL.WATER_LEVEL_ = 0;
        Spray(false);
    }

    /// <summary>0 above the warning height, 2 below the flood height with the engine running, else 1 (exactly at the warning height too).</summary>
    public static int Level(float y, bool engine, float vozd)
    {
        int level = 1;
        if (y < FloodHeight - vozd && engine) level = 2;
        if (y > WarningHeight - vozd) level = 0;
        return level;
    }

    void Spray(bool on)
    {
        IN_WATER = on;
        splash?.Set(on);
    }
}
