using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

/// <summary>
/// The career scene's weather and truck-look component on "GAME_MANAGMENT". Its weather half (this file and the
/// Weather, Rain, Ambient and Temperature parts) runs the clear, cloudy, rain and snow weathers with thunder, the
/// day and night sounds, the map presets and the outside temperature; the creation and frame routines in
/// WEATHER_CONTROL.Routines.cs keep every duty of the component in its place, with the truck's look, its stored
/// upgrades and the driving display's counters in their own slots.
/// </summary>
public partial class WEATHER_CONTROL : Behaviour
{
    /// <summary>"CLEAR", "CLOUDS", "RAIN" or "SNOW"; in rain the truck spins more easily.</summary>
    public static string WEATHER_STATUS = "";

    /// <summary>The outside temperature in degrees Celsius; 0 until first set.</summary>
    public static int CURRENT_TEMPERATURE;

    /// <summary>1 while the truck's wheels are off the road (the wheels' ground check writes it).</summary>
    public static int IN_OFFROAD;

    /// <summary>Flooding: 0 dry, 1 water at the air intake, 2 flooded, -1 flooded and handled.</summary>
    public static int WATER_LEVEL_;

    // the sky, the sun's flares and the effects
    public GameObject? SKY;
    public Light? SUN_LIGHT;
    /// <summary>The sun's flare by clear and cloudy weather, and by rain and snow.</summary>
    public Flare? LENS, LENS_;
    public GameObject? RAIN_FX, SNOW_FX, SNOW_FX2;
    /// <summary>The hot-air balloons of fair days; gone with the first rain or snow.</summary>
    public GameObject? AIR_BALLONS;
    /// <summary>The flash's light, the bolt and the thunder's clap.</summary>
    public GameObject? THUNDER, THUNDER_BOLT;
    public AudioClip? THUDNER_SND;
    /// <summary>The rain's sound, heard muffled from the cab or open outside.</summary>
    public AudioSource? RAIN_;
    public AudioClip? RAIN_INSIDE, RAIN_OUTSIDE;
    /// <summary>The cab's mirror: active while the camera is in the cab.</summary>
    public GameObject? MIRROR;
    /// <summary>The ten wheel sprays: 0-3 the truck, 4-5 body 2, 6-7 body 3, 8-9 body 4.</summary>
    public List<GameObject> WATER_WHEEL = new();
    public GameObject? DAY_AMBIENT, NIGHT_AMBIENT, NIGHT_AMBIENT_;
    public AudioClip? NIGHT_FOREST, NIGHT_FOREST_SNOW;

    // the driving display
    public Image? IMAGE_UI;
    public Texture2D? CLEAR_IMG, CLOUD_IMG, RAIN_IMG, SNOW_IMG;
    public Text? WEATHER_TEXT, TEMPER_TEXT;

    /// <summary>The truck "KORDA_MAIN".</summary>
    public GameObject? PLAYER;

    // the weather's state
    /// <summary>What is left of the current weather, in weather units; 0: a new weather is to be rolled.</summary>
    public float WEATHER_TIMER;
    /// <summary>The last rolled weather, 0..4.</summary>
    public int WEATHER_SELECT;
    /// <summary>1 while summer rain runs.</summary>
    public int RAIN_ENABLE;
    /// <summary>The last weather started was rain or snow.</summary>
    public bool after_rain;
    public int TARGET_TEMPERATURE;
    /// <summary>1 while a lightning flash is under way.</summary>
    public int THUNDER_active;
    /// <summary>The thunder's accumulator: a flash may come once it passes 90.</summary>
    public float THUNDER_RND;
    /// <summary>Paces the rain's particle count.</summary>
    public float GAS;
    /// <summary>Counts up to the one-time night-sound set-up, then stays at 1.</summary>
    public float tr;

    /// <summary>The rain's particles and its sound, fetched from the rain object when the component is created.</summary>
    public ParticleSystem? Em1;
    public AudioSource? SSR;

    /// <summary>Set when the component runs in the career (not in the menu).</summary>
    bool career;
    ParticleSystem?[] sprays = [];
    Light? flash;
}
