using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;

namespace Korda.Game.Truck;

// The weather's state machine: the timer, the roll of a new weather and the weather sets it applies.
public partial class WEATHER_CONTROL
{
    public const string CLEAR = "CLEAR", CLOUDS = "CLOUDS", RAIN = "RAIN", SNOW = "SNOW";
    /// <summary>The rain ends once its particle limit is down to this while its timer is below <see cref="RainEndsBelow"/>.</summary>
    public const int RainEndLimit = 49;
    public const float RainEndsBelow = 3f;

    void WeatherAtCreation()
    {
        StartClear();
        SetFlare(LENS);
    }

    /// <summary>Clear weather from now on, with no rain falling, for 30 to 49 units.</summary>
    void StartClear()
    {
        WEATHER_STATUS = CLEAR;
        if (Em1 != null) Em1.maxParticles = 0;
        if (SSR != null) SSR.volume = 0f;
        Show(RAIN_FX, false);
        WEATHER_TIMER = Rand.Range(30, 49);
        WEATHER_SELECT = 0;
        RAIN_ENABLE = 0;
        SetIcon(CLEAR_IMG);
        SetFader(SkyWeather.KindClear, SkyWeather.CoverFew);
    }

    /// <summary>Every 30th frame: the weather runs down, five times as fast during a paid rest.</summary>
    void WeatherTimer(float dt)
    {
        if (WEATHER_TIMER <= 0f) return;
        WEATHER_TIMER -= 7f * dt;
        if (SLEEP_SERVICE.SLP == 1) WEATHER_TIMER -= 30f * dt;
        if (WEATHER_TIMER < 0.2f) WEATHER_TIMER = 0f;
    }

    /// <summary>The last duty of every frame: a faded rain ends, and while the timer is 0 a new weather may be rolled.</summary>
    void EndOfRainAndRoll()
    {
        if (Em1 != null && Em1.maxParticles <= RainEndLimit && WEATHER_TIMER < RainEndsBelow && RAIN_ENABLE == 1)
        {
            RAIN_ENABLE = 0;
            Show(RAIN_FX, false);
            Em1.maxParticles = 0;
            ShowSprays(0, WATER_WHEEL.Count, false);
            WEATHER_TIMER = 0f;
        }
        else if (WEATHER_TIMER != 0f) return;

        // snowfall stops as soon as its time is up; the state stays until the next weather
        ShowSprays(0, WATER_WHEEL.Count, false);
        Show(SNOW_FX, false);
        Show(SNOW_FX2, false);

        if (Rand.Range(0, SLEEP_SERVICE.SLP != 0 ? 9 : 49) != 1) return;
        WEATHER_TIMER = Rand.Range(40, 59);
        WEATHER_SELECT = RollKind(after_rain, GAME.RAIN_);
        ApplyWeather(WEATHER_SELECT);
    }

    /// <summary>The kind of a new weather, 0..4 (4 rain or snow), after the rain option: 0 low, 1 medium, 2 high.</summary>
    internal static int RollKind(bool afterRain, int rainOption)
    {
        int kind = Rand.Range(0, afterRain ? 3 : 4);
        if (rainOption == 2) kind = Rand.Range(2, 4);
        else if (rainOption == 0 && kind == 4) kind = Rand.Range(0, 1) == 1 ? Rand.Range(0, 3) : Rand.Range(0, 4);
        return kind;
    }

    /// <summary>Applies the weather set of a rolled kind: 0 and 3 clear, 1 and 2 clouds, 4 rain (summer) or snow.</summary>
    public void ApplyWeather(int kind)
    {
        if (kind != 4)
        {
            bool clear = kind is 0 or 3;
            after_rain = false;
            SetFlare(LENS);
            ShowGlassDrops(false);
            WEATHER_STATUS = clear ? CLEAR : CLOUDS;
            WriteWeatherText(clear ? WeatherTexts.Clear : WeatherTexts.Clouds);
            SetIcon(clear ? CLEAR_IMG : CLOUD_IMG);
            RAIN_ENABLE = 0;
            SetFader(SkyWeather.KindClear, clear ? SkyWeather.CoverFew : SkyWeather.CoverOvercast);
            if (Em1 != null) Em1.maxParticles = 0;
            if (SSR != null) SSR.volume = 0f;
            Show(RAIN_FX, false);
        }
        else if (MAP_CHANGER.CURRENT_MAP_SNOW)
        {
            bool storm = Rand.Range(0, 3) == 1;
            after_rain = true;
            SetFlare(LENS_);
            Show(AIR_BALLONS, false);
            WEATHER_TIMER = Rand.Range(50, 59);
            WEATHER_STATUS = SNOW;
            WriteWeatherText(storm ? WeatherTexts.Snowstorm : WeatherTexts.Snow);
            Show(storm ? SNOW_FX2 : SNOW_FX, true);
            SetIcon(SNOW_IMG);
            SetFader(SkyWeather.KindClear, SkyWeather.CoverFew);
        }
        else
        {
            after_rain = true;
            SetFlare(LENS_);
            Show(AIR_BALLONS, false);
            WEATHER_TIMER = Rand.Range(50, 59);
            ShowGlassDrops(true);
            WEATHER_STATUS = RAIN;
            WriteWeatherText(WeatherTexts.Rain);
            RAIN_ENABLE = 1;
            Show(RAIN_FX, true);
            SetIcon(RAIN_IMG);
            SetFader(SkyWeather.KindStorm, SkyWeather.CoverFew);
        }
    }

    void WriteWeatherText((string Ru, string En) text)
    {
        if (WEATHER_TEXT != null) WEATHER_TEXT.text = GAME.LANGUAGE == "RUSSIAN" ? text.Ru : text.En;
    }

    void SetIcon(Texture2D? sprite)
    {
        if (IMAGE_UI != null) IMAGE_UI.sprite = sprite;
    }

    void SetFader(int kind, int cover)
    {
        if (SKY != null && SKY.GetComponent<SkyCycle>() is { } sky)
        {
            sky.weather.weatherKind = kind;
            sky.weather.cloudCover = cover;
        }
    }

    void SetFlare(Flare? flare)
    {
        if (SUN_LIGHT != null && SUN_LIGHT.GetComponent<LensFlare>() is { } lens) lens.flare = flare;
    }

    static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }

    void ShowSprays(int from, int to, bool shown)
    {
        for (int i = from; i < to && i < WATER_WHEEL.Count; i++) Show(WATER_WHEEL[i], shown);
    }
}
