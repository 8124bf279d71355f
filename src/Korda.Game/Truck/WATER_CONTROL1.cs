using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>
/// The sea and lake watcher: on every 25th frame the truck's height is held against the sea of the map it drives
/// on (the flooding on every 75th), with no zone of its own.
/// </summary>
public partial class WATER_CONTROL1 : Behaviour
{
    /// <summary>The truck is in sea water.</summary>
    public static bool IN_WATER1;

    public const float SummerWarning = -21.6f, SummerFlood = -22.6f, SnowWarning = 4.8f, SnowFlood = 4.0f, SprayBelow = -21f;
    public const int Step = 25, FloodStep = 15;

    public List<GameObject?> WATER_FX = new();
    public GameObject? PLAYER;
    public float VOZD = 0.25f;

    ZoneSplash? splash;

    protected override void Awake()
    {
        splash = new ZoneSplash(WATER_FX);
        splash.Set(false);
    }

    protected override void OnEnable()
    {
        VOZD = ZoneSplash.Vozd();
        IN_WATER1 = false;
        splash?.Set(false);
    }

    protected override void Update()
    {
        int frame = Time.frameCount;
        if (frame % Step != 0) return;
        var (speed, engine, y) = ZoneSplash.Truck(PLAYER);
        if (frame % FloodStep == 0)
        {
            bool snow = MAP_CHANGER.CURRENT_MAP_SNOW;
            float w = (snow ? SnowWarning : SummerWarning) - VOZD, f = (snow ? SnowFlood : SummerFlood) - VOZD;
            // with the engine off the level stays as it was
            if (y < w && engine) WEATHER_CONTROL.WATER_LEVEL_ = 1;
            if (y < f && engine) WEATHER_CONTROL.WATER_LEVEL_ = 2;
            if (y > w)
            {
                WEATHER_CONTROL.WATER_LEVEL_ = 0;
                WATER_CONTROL.IN_WATER = false;
            }
        }
        if (y < SprayBelow && speed > WATER_CONTROL.SprayFromSpeed)
        {
            IN_WATER1 = true;
            splash?.Set(true);
            return;
        }
        IN_WATER1 = false;
        // another water zone may be spraying
        if ((WATER_CONTROL.IN_WATER || WATER_CONTROL2.IN_WATER2) && speed >= WATER_CONTROL.SprayFromSpeed) return;
        splash?.Set(false);
    }
}
