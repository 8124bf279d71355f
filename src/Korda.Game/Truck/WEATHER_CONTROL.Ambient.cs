using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Sky;

namespace Korda.Game.Truck;

// The day and night sounds and the map presets the map switch applies.
public partial class WEATHER_CONTROL
{
    /// <summary>The night forest's volume on the snow map and on the summer map.</summary>
    public const float SnowNightVolume = 1f, SummerNightVolume = 0.3f;

    /// <summary>Once, half a second of game time after creation: the late-night sound plays in the small hours.</summary>
    void NightSoundOnce(float dt)
    {
        if (tr >= 0.5f) return;
        tr += dt;
        if (tr < 0.5f) return;
        tr = 1f;
        Show(NIGHT_AMBIENT_, GAME_CLOCK.GAME_HOUR is >= 0 and <= 5);
    }

    /// <summary>Every 400th frame: the late-night sound goes with the night forest.</summary>
    void NightSoundFollowsNight()
    {
        if (NIGHT_AMBIENT != null) Show(NIGHT_AMBIENT_, NIGHT_AMBIENT.activeSelf);
    }

    /// <summary>Every frame without rain: birds by day, the forest at night.</summary>
    void DayAndNightSounds()
    {
        if (SKY == null || SKY.GetComponent<SkyCycle>() is not { } sky) return;
        Show(DAY_AMBIENT, sky.isDay);
        Show(NIGHT_AMBIENT, sky.isNight);
    }

    /// <summary>The snow map's weather: clear, no rain or snow falling, its night sound and its truck textures.</summary>
    public void CHANGE_TO_SNOW() => MapPreset(true);

    /// <summary>The summer map's weather: clear, no rain or snow falling, its night sound and its truck textures.</summary>
    public void CHANGE_TO_SUMMER() => MapPreset(false);

    void MapPreset(bool snow)
    {
        StartClear();
        WriteWeatherText(WeatherTexts.Clear);
        Show(SNOW_FX, false);
        if (NIGHT_AMBIENT != null && NIGHT_AMBIENT.GetComponent<AudioSource>() is { } night)
        {
            night.enabled = false;
            night.clip = snow ? NIGHT_FOREST_SNOW : NIGHT_FOREST;
            night.enabled = true;
            night.volume = snow ? SnowNightVolume : SummerNightVolume;
        }
        if (DAY_AMBIENT != null && DAY_AMBIENT.GetComponent<AudioSource>() is { } day) day.enabled = snow;
        MapTextures(snow);
    }
}
