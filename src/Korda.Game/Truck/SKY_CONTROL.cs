using Korda.Platform.Core;
using Korda.Platform.Sky;

namespace Korda.Game.Truck;

/// <summary>
/// The game's rules for the sky on the sky object: the summer and snow light presets and how often the sky
/// recomputes its sun-and-moon light (every second while the clock is being skipped on, else every 6 s) and its
/// ambient (never on the snow map by day, where the map's own snow-day ambient stands; else every 6 s).
/// </summary>
public partial class SKY_CONTROL : Behaviour
{
    public const float LightInterval = 6f, SkippingLightInterval = 1f;
    public const float AmbientInterval = 6f, FrozenAmbientInterval = 9_999_999f;

    static readonly Color SummerAmbient = new(0.87f, 0.82f, 0.74f), SummerSun = new(0.97f, 0.90f, 0.85f);
    static readonly Color SnowAmbient = new(0.78f, 0.92f, 1.0f), SnowSun = new(0.70f, 0.75f, 0.76f);

    SkyCycle? sky;

    public SkyCycle? Sky => sky ??= GetComponent<SkyCycle>();

    protected override void OnEnable()
    {
        if (Sky is { } s) s.settingUp += SetIntervals;
    }

    protected override void OnDisable()
    {
        if (Sky is { } s) s.settingUp -= SetIntervals;
    }

    public void SET_LIGHT_SUMMER() => SetLight(SummerAmbient, SummerSun);

    public void SET_LIGHT_SNOW() => SetLight(SnowAmbient, SnowSun);

    void SetLight(Color ambient, Color sun)
    {
        if (Sky is { } s)
        {
            s.dayAmbientColor = new Color(ambient.r, ambient.g, ambient.b, s.dayAmbientColor.a);
            s.sunLightColor = new Color(sun.r, sun.g, sun.b, s.sunLightColor.a);
        }
        // the clock moves on a little and the light is recomputed within a second, so the colours show at once
        GAME_CLOCK.SET_HOUR = 1;
    }

    static void SetIntervals(SkyCycle s)
    {
        s.lightUpdateInterval = GAME_CLOCK.SET_HOUR == 1 ? SkippingLightInterval : LightInterval;
        s.ambientUpdateInterval = MAP_CHANGER.CURRENT_MAP_SNOW && s.isDay ? FrozenAmbientInterval : AmbientInterval;
    }
}
