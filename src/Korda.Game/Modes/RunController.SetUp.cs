using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Sky;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Modes;

// The scene's set-up as the run controller starts: the settings the run obeys, the start panel over a blurred,
// held truck, the music, the level's weather and the shared records.
public abstract partial class RunController
{
    /// <summary>The level's weather as the mode's level parameter carries it.</summary>
    protected abstract string LevelWeather { get; }

    protected override void Start() => SetUpScene();

    /// <summary>The set-up steps in their order; the mode's own steps come last (<see cref="SetUpMode"/>).</summary>
    public void SetUpScene()
    {
        var r = Rules;
        start_timer = 0f;
        if (r.Gearbox == SetUpAt.SceneStart) AutomaticGearbox();
        if (r.Graphics == SetUpAt.SceneStart) GraphicsProfile();
        if (r.FarClips != null) ViewDistance(r.FarClips, r.PixelErrors);
        ScreenEffects();
        if (r.Language == SetUpAt.SceneStart) GAME.LANGUAGE = ReadText("LANGUAGE");

        Time.timeScale = r.DrivingScale;
        GAME.BLUR_UI = false;
        AudioListener.volume = 10f * ReadFloat("MASTER_VOLUME");
        Overlay(true);
        Blur(true);
        SetActive(UI, false);
        BrakeImage(false);
        Truck?.StopEngine();
        SetActive(START_UI, true);

        VehicleSettings.Instance.controllerType = GAME.JOYSTICK_ENABLE == 1 ? ControllerType.Gamepad : ControllerType.Keyboard;
        if (r.Music == SetUpAt.SceneStart) StartMusic();
        ApplyWeather(LevelWeather);

        if (r.KuzovSelect is { } kuzov) GAME.KUZOV_SELECT = kuzov;
        if (r.InMission is { } inMission) MISSION_MANAGER.IN_MISSION = inMission;
        if (r.SnowMapFromLevel) MAP_CHANGER.CURRENT_MAP_SNOW = SnowLevel;
        if (r.SetHour) GAME_CLOCK.SET_HOUR = 1;
        SetUpMode();
    }

    /// <summary>Racing and rally: the level runs on the snow map.</summary>
    protected virtual bool SnowLevel => false;

    /// <summary>The mode's own set-up after the shared steps.</summary>
    protected virtual void SetUpMode() { }

    protected void AutomaticGearbox()
    {
        if (Truck is { } c) c.automaticGear = true;
    }

    /// <summary>Frame pacing by "GRAPHICS_PROFILE", as the menu applies it.</summary>
    protected static void GraphicsProfile() => Korda.Game.Menu.MENU_MANAGER.SET_GRAPHICS_PROFILE(ReadInt("GRAPHICS_PROFILE"));

    /// <summary>The far clip by "VIEW_DISTANCE" (other values keep the camera's), then the ground's detail by "TERRAIN" and the base-map distance.</summary>
    void ViewDistance(IReadOnlyList<float> farClips, IReadOnlyList<float>? pixelErrors)
    {
        int view = ReadInt("VIEW_DISTANCE");
        if (MAIN_CAMERA != null && view >= 0 && view < farClips.Count) MAIN_CAMERA.farClipPlane = farClips[view];
        if (pixelErrors != null)
            TerrainDetail.Apply(ReadInt("TERRAIN"), MAIN_CAMERA?.farClipPlane ?? farClips[^1], pixelErrors);
    }

    /// <summary>Film noise and old colours when the settings ask for them; otherwise the scene's own.</summary>
    void ScreenEffects()
    {
        var cam = MAIN_CAMERA != null ? MAIN_CAMERA.gameObject : null;
        if (cam == null) return;
        if (ReadInt("NOISE") == 1 && cam.GetComponent<FilmNoiseEffect>() is { } noise) noise.enabled = true;
        if (ReadInt("VINTAGE") == 1 && cam.GetComponent<VintageEffect>() is { } vintage) vintage.enabled = true;
    }

    /// <summary>Draws a piece from the mode's music list and plays it on the controller's source.</summary>
    protected void StartMusic()
    {
        var list = Music;
        if (list.Count == 0 || MUSIC == null) return;
        rnd_music = Rand.Range(0, list.Count - 1);
        MUSIC.clip = list[rnd_music].Clip;
        MUSIC.loop = true;
        MUSIC.enabled = true;
        MUSIC.Play();
    }

    /// <summary>
    /// The level weather on the sky: clear sky with a few clouds, overcast, or a storm with the mode's rain (the
    /// truck's rain rules then see rain); any other value leaves the sky as the scene has it.
    /// </summary>
    protected void ApplyWeather(string weather)
    {
        var sky = SKY != null ? SKY.GetComponent<SkyCycle>() : null;
        (int kind, int cover)? look = weather switch
        {
            "CLEAR" => (SkyWeather.KindClear, SkyWeather.CoverFew),
            "CLOUD" => (SkyWeather.KindClear, SkyWeather.CoverOvercast),
            "RAIN" => (SkyWeather.KindStorm, SkyWeather.CoverFew),
            _ => null,
        };
        if (look is { } l && sky != null)
        {
            sky.weather.weatherKind = l.kind;
            sky.weather.cloudCover = l.cover;
            sky.weather.Snap();
        }
        bool rain = weather == "RAIN";
        SetActive(RAIN, rain);
        if (rain) WEATHER_CONTROL.WEATHER_STATUS = "RAIN";
    }
}
