using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.Sky;

/// <summary>
/// The sky and day cycle: the fractional hour of the day places the sun and the moon, and from them come the sun's
/// light, the ambient light, the sky colour and the fog colour of <see cref="RenderSettings"/>. The light (sun and
/// moon placement, colour, strength) is recomputed every <see cref="lightUpdateInterval"/> seconds of game time and
/// the ambient, sky and fog colours every <see cref="ambientUpdateInterval"/>; a frame between them costs next to
/// nothing. The hour itself is moved by the scene's clock, which reads <see cref="dayLength"/> and
/// <see cref="progressTime"/> and takes its step from <see cref="HoursFor"/>.
/// </summary>
public sealed class SkyCycle : Behaviour
{
    /// <summary>The noon height of the sun above the horizon, in degrees.</summary>
    public const float NoonAltitude = 52f;

    /// <summary>The hour of the day, 0 ≤ hour &lt; 24 once the clock has wrapped it.</summary>
    public float hour = 12f;
    /// <summary>Minutes of game time one day lasts at the clock's plain rate.</summary>
    public float dayLength = 24f;
    /// <summary>Whether the clock moves the hour on.</summary>
    public bool progressTime = true;

    public Light? sun;
    public Light? moon;

    /// <summary>The ambient colour at full day (alpha unused).</summary>
    public Color dayAmbientColor = new(0.87f, 0.82f, 0.74f);
    /// <summary>The share of <see cref="dayAmbientColor"/> the scene gets at noon.</summary>
    public float dayAmbientStrength = 0.62f;
    public Color nightAmbientColor = new(0.06f, 0.07f, 0.12f);
    /// <summary>The sun's colour high in the sky (alpha unused); it warms toward the horizon.</summary>
    public Color sunLightColor = new(0.97f, 0.90f, 0.85f);
    public Color sunsetLightColor = new(1f, 0.55f, 0.32f);
    public float sunIntensity = 1.15f;
    public Color moonLightColor = new(0.55f, 0.63f, 0.85f);
    public float moonIntensity = 0.22f;

    public Color daySkyColor = new(0.50f, 0.69f, 0.90f);
    public Color duskSkyColor = new(0.86f, 0.56f, 0.42f);
    public Color nightSkyColor = new(0.02f, 0.03f, 0.07f);
    public Color overcastSkyColor = new(0.60f, 0.63f, 0.66f);
    public Color dustSkyColor = new(0.72f, 0.60f, 0.42f);
    /// <summary>The colour the far land fades into by clear day; it darkens with the light.</summary>
    public Color hazeColor = new(0.80f, 0.85f, 0.91f);

    /// <summary>Seconds of game time between recomputations of the sun-and-moon light.</summary>
    public float lightUpdateInterval = 6f;
    /// <summary>Seconds of game time between recomputations of the ambient, sky and fog colours.</summary>
    public float ambientUpdateInterval = 6f;

    public readonly SkyWeather weather = new();

    /// <summary>Raised every frame after the frame's updates, before the sky decides what to recompute.</summary>
    public event Action<SkyCycle>? settingUp;

    float lightClock, ambientClock;
    bool fresh;

    /// <summary>How many times the light and the ambient have been recomputed (for figures and checks).</summary>
    public int lightRefreshes { get; private set; }
    public int ambientRefreshes { get; private set; }

    /// <summary>The sun stands above the horizon.</summary>
    public bool isDay => SunHeight(hour) > 0f;
    /// <summary>The sun stands below the horizon.</summary>
    public bool isNight => !isDay;

    /// <summary>Hours of the day that <paramref name="seconds"/> of game time make at the plain rate.</summary>
    public float HoursFor(float seconds) => dayLength > 0f ? seconds * 24f / (60f * dayLength) : 0f;

    /// <summary>The sun's direction from the ground at an hour: rising in the east at 6, highest in the south at 12.</summary>
    public static Vector3 SunDirection(float hour)
    {
        float a = (hour - 6f) / 24f * MathF.Tau;
        float alt = NoonAltitude * Mathx.Deg2Rad;
        // east is +X, north +Z: the path tilts toward the south
        var arc = new Vector3(0f, MathF.Sin(alt), -MathF.Cos(alt));
        return Vector3.Normalize(new Vector3(MathF.Cos(a), 0f, 0f) + arc * MathF.Sin(a));
    }

    /// <summary>The height of the sun above the horizon as the sine of its altitude, -1 .. 1.</summary>
    public static float SunHeight(float hour) => SunDirection(Wrap(hour)).Y;

    static float Wrap(float h) => h - MathF.Floor(h / 24f) * 24f;

    protected override void OnEnable() => fresh = true;

    protected override void Update() => weather.Step(Time.deltaTime);

    protected override void LateUpdate()
    {
        settingUp?.Invoke(this);
        float dt = Time.deltaTime;
        lightClock += dt;
        ambientClock += dt;
        if (fresh)
        {
            RefreshNow();
            return;
        }
        // the small slack keeps a whole number of frames from missing an interval by a rounding error
        if (lightClock + 1e-4f >= lightUpdateInterval) RefreshLight();
        if (ambientClock + 1e-4f >= ambientUpdateInterval) RefreshAmbient();
    }

    /// <summary>Recomputes the light and the ambient at once (a scene start, a jump of the look).</summary>
    public void RefreshNow()
    {
        fresh = false;
        RefreshLight();
        RefreshAmbient();
    }

    /// <summary>How much daylight there is, 0 at night .. 1 by full day, with the weather's dimming.</summary>
    float Daylight(float height) => Ramp(-0.12f, 0.3f, height);

    void RefreshLight()
    {
        lightClock = 0f;
        lightRefreshes++;
        var dir = SunDirection(Wrap(hour));
        float h = dir.Y;
        float dim = weather.brightness * (1f - 0.6f * weather.density);
        if (sun is not null && sun)
        {
            sun.transform.rotation = Rotation.LookRotation(-dir, UpFor(dir));
            var warm = 1f - Ramp(0.02f, 0.4f, h);
            sun.color = Color.Lerp(sunLightColor, sunsetLightColor, warm).WithAlpha(sun.color.a);
            sun.intensity = sunIntensity * Ramp(-0.04f, 0.2f, h) * dim;
        }
        if (moon is not null && moon)
        {
            moon.transform.rotation = Rotation.LookRotation(dir, UpFor(dir));
            moon.color = moonLightColor.WithAlpha(moon.color.a);
            moon.intensity = moonIntensity * Ramp(-0.04f, 0.2f, -h) * (1f - 0.5f * weather.density);
        }
        bool day = h > 0f;
        var shown = day ? sun : moon;
        if (shown is not null && shown) RenderSettings.sun = shown;
        if (moon is not null && moon && moon.enabled == day) moon.enabled = !day;
    }

    void RefreshAmbient()
    {
        ambientClock = 0f;
        ambientRefreshes++;
        float h = SunHeight(hour);
        float light = Daylight(h) * weather.brightness;
        var day = dayAmbientColor * dayAmbientStrength;
        var ambient = Color.Lerp(nightAmbientColor, day, light);
        // clouds soften the ambient toward grey
        float grey = (ambient.r + ambient.g + ambient.b) / 3f;
        ambient = Color.Lerp(ambient, new Color(grey, grey, grey), 0.5f * weather.density);
        RenderSettings.ambientLight = ambient.WithAlpha(1f);

        var clearSky = Color.Lerp(duskSkyColor, daySkyColor, Ramp(0.02f, 0.35f, h));
        // clouds grey the sky, and so does a storm's darkness even under few clouds
        float stormGrey = MathF.Min(1f, MathF.Max(weather.density, (1f - weather.brightness) * 1.6f));
        var weatherSky = Color.Lerp(clearSky, overcastSkyColor * (0.4f + 0.6f * weather.brightness), stormGrey);
        weatherSky = Color.Lerp(weatherSky, dustSkyColor, weather.dust * weather.haze);
        var sky = Color.Lerp(nightSkyColor, weatherSky, Ramp(-0.15f, 0.12f, h));
        RenderSettings.skyColor = sky.WithAlpha(1f);
        var haze = Color.Lerp(hazeColor * light, sky, 0.45f + 0.55f * weather.haze);
        RenderSettings.fogColor = Color.Lerp(sky, haze, light).WithAlpha(1f);
    }

    /// <summary>An up vector that is never parallel to the light's direction.</summary>
    static Vector3 UpFor(Vector3 dir) => MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;

    static float Ramp(float from, float to, float x)
    {
        float t = Mathx.Clamp01((x - from) / (to - from));
        return t * t * (3f - 2f * t);
    }
}
