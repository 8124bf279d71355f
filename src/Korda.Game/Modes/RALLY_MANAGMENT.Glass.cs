using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

// The windscreen's water and mud films with the wipers that clear them, the truck's dirt off the road, and the
// rain: wipers all the run, no rain under cover, spray from the wheels on the road at speed.
public partial class RALLY_MANAGMENT
{
    /// <summary>The two water films, the mud film and the windscreen itself.</summary>
    public Material? STEKLO_RAIN, STEKLO_RAIN2, DIRT_STEKLO, glass;
    /// <summary>The film objects on the windscreen.</summary>
    public GameObject? RAIN_STEKLO, RAIN_STEKLO2;
    /// <summary>The dirt layers of the body, the cab and the wheels.</summary>
    public Material? DIRT_MAT_KUZOV, DIRT_MAT_KORDA, DIRT_MAT_WHEEL;
    /// <summary>The spray of the four wheels in the rain.</summary>
    public GameObject[] RAIN_WHEEL = [];
    /// <summary>Mud and water on the glass, 0..1.</summary>
    public float dirt, rain;

    /// <summary>The wipers' clearing: a full film goes in this many seconds.</summary>
    public const float WipeSeconds = 6f;
    /// <summary>Seconds off the road until the truck is fully dirty.</summary>
    public const float DirtySeconds = 30f;
    /// <summary>Above this speed (km/h) on the road the wheels throw spray in the rain.</summary>
    public const int SprayFrom = 20;
    /// <summary>How strongly the rain weather wets both water films.</summary>
    public const float RainFilm = 0.4f;

    static void Tint(Material? m, float alpha)
    {
        if (m != null && m.color.a != alpha) m.color = new Color(1f, 1f, 1f, alpha);
    }

    void ClearGlass()
    {
        Tint(STEKLO_RAIN, 0f);
        Tint(STEKLO_RAIN2, 0f);
        Tint(DIRT_STEKLO, 0f);
        Tint(glass, 0.7f);
    }

    void GlassWeather()
    {
        SetActive(SNOW_FX, SKY_WEATHER == "SNOW");
        if (SKY_WEATHER == "RAIN")
        {
            Tint(STEKLO_RAIN, RainFilm);
            Tint(STEKLO_RAIN2, RainFilm);
        }
        SetActive(RAIN_STEKLO, true);
    }

    void CleanTruck()
    {
        foreach (var m in (ReadOnlySpan<Material?>)[DIRT_MAT_KUZOV, DIRT_MAT_KORDA, DIRT_MAT_WHEEL])
            if (m != null) m.color = new Color(0f, 0f, 0f, 0f);
    }

    /// <summary>One frame of the films and the dirt over a frame time of game time.</summary>
    public void Films(float dt)
    {
        if (SKY_WEATHER != "RAIN") Tint(STEKLO_RAIN, rain);
        Tint(DIRT_STEKLO, dirt);
        if (dirt > 0f) dirt = MathF.Max(0f, dirt - dt / WipeSeconds);
        if (rain > 0f) rain = MathF.Max(0f, rain - dt / WipeSeconds);
        Dvorniki.SWITCH = dirt > 0f || rain > 0f;

        if (DIRT_ZONE.GRAZZ && dirt < 1f) dirt = MathF.Min(1f, dirt + dt);

        if (WEATHER_CONTROL.IN_OFFROAD == 1)
        {
            foreach (var m in (ReadOnlySpan<Material?>)[DIRT_MAT_KUZOV, DIRT_MAT_KORDA, DIRT_MAT_WHEEL]) Tint(m, GAME.KORDA_DIRT_ALPHA);
            if (GAME.KORDA_DIRT_ALPHA < 1f) GAME.KORDA_DIRT_ALPHA = MathF.Min(1f, GAME.KORDA_DIRT_ALPHA + dt / DirtySeconds);
        }

        if (WATER_CONTROL.IN_WATER || WATER_CONTROL1.IN_WATER1 || WATER_CONTROL2.IN_WATER2)
        {
            rain = 1f;
            Tint(STEKLO_RAIN, 1f);
        }
    }

    void RainWeather()
    {
        if (SKY_WEATHER != "RAIN") return;
        Dvorniki.SWITCH = true;
        SetActive(RAIN, hide_RAIN.HIDE_R != 1);
        bool spray = WEATHER_CONTROL.IN_OFFROAD == 0 && TRUCK_PHYSICS.CAR_SPEED > SprayFrom;
        foreach (var s in RAIN_WHEEL) SetActive(s, spray);
    }
}
