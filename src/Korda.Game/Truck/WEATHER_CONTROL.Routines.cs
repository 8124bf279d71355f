using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

// The creation routine and the frame routine of the component, every duty in its order and at its cadence. The
// duties of the truck's look, the stored upgrades and the driving display are the partial slots below, filled by
// their own parts of the class.
public partial class WEATHER_CONTROL
{
    /// <summary>The menu scene: there only the truck's textures are reset.</summary>
    public const int MenuBuildIndex = 0;

    protected override void Awake()
    {
        ResetTruckTextures();
        if (gameObject.Scene?.buildIndex == MenuBuildIndex) return;
        career = true;
        Em1 = RAIN_FX != null ? RAIN_FX.GetComponent<Korda.Platform.Rendering.ParticleSystem>() : null;
        SSR = RAIN_FX != null ? RAIN_FX.GetComponent<Korda.Platform.Audio.AudioSource>() : null;
        sprays = new Korda.Platform.Rendering.ParticleSystem?[WATER_WHEEL.Count];
        for (int i = 0; i < sprays.Length; i++) sprays[i] = WATER_WHEEL[i] != null ? WATER_WHEEL[i].GetComponent<Korda.Platform.Rendering.ParticleSystem>() : null;
        flash = THUNDER != null ? THUNDER.GetComponent<Korda.Platform.Rendering.Light>() : null;
        ApplyStoredUpgrades();
        IN_OFFROAD = 0;
        WATER_LEVEL_ = 0;
        ApplyTruckLook();
        WeatherAtCreation();
        WriteWeatherText(WeatherTexts.Clear);
        WriteHudTexts();
        TEMPERATURE_CONTROL(1);
    }

    protected override void Update()
    {
        if (!career) return;
        int frame = Time.frameCount;
        float dt = Time.deltaTime;

        if (Input.GetKeyUp(KeyCode.Y)) WEATHER_TIMER = 0f;
        // the drive-mode button from the keyboard or the gamepad, while it is on screen
        if (Input.GetButtonDown("DRIVE_MODE") && PP != null && PP.gameObject.activeInHierarchy && Time.timeScale > 0.01f) CHANGE_PP();
        NightSoundOnce(dt);
        if (frame % 12000 == 0) AntiDirtWears();
        if (frame % 3600 == 0) TEMPERATURE_CONTROL(0);
        if (frame % 400 == 0)
        {
            CapDirt();
            if (CHANGE_TYPE_RUST)
            {
                NEW_RUST_TYPE();
                CHANGE_TYPE_RUST = false;
            }
            NightSoundFollowsNight();
        }
        if (frame % 50 == 0) GearIndicator();
        Washer();
        if (frame % LevelStep == 0)
        {
            HudCounters();
            DirtAndGlassBuildUp();
        }
        if (frame % 30 == 0)
        {
            WeatherTimer(dt);
            DirtAndGlassColours();
            FloodingCheck();
            RainAndFilmGlass();
        }
        if (THUNDER_active == 1) LightningFlash(dt);
        WipersClearRain();
        if (RAIN_ENABLE == 0)
        {
            if (THUNDER_BOLT != null && THUNDER_BOLT.activeSelf) THUNDER_BOLT.SetActive(false);
            GlassDries();
        }
        if (RAIN_ENABLE == 1) RainDuties(frame, dt);
        else DayAndNightSounds();
        EndOfRainAndRoll();
    }

    // the truck's look: textures, paint, dirt, rust, glass, washer and wipers
    partial void ResetTruckTextures();
    partial void ApplyTruckLook();
    partial void AntiDirtWears();
    partial void CapDirt();
    partial void Washer();
    partial void DirtAndGlassBuildUp();
    partial void DirtAndGlassColours();
    partial void RainAndFilmGlass();
    partial void WipersClearRain();
    partial void GlassDries();
    partial void RainOnGlass();
    partial void ShowGlassDrops(bool shown);
    partial void MapTextures(bool snow);

    // the stored upgrades: horn, add-ons, drive, engine, brakes, steering, top speed, accessories
    partial void ApplyStoredUpgrades();

    // the driving display: texts and bars, the gear indicator, the counters and level-up, the flooding check
    partial void WriteHudTexts();
    partial void GearIndicator();
    partial void HudCounters();
    partial void FloodingCheck();
}
