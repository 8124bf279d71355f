using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

// What the traffic run holds of its scene: banners, the road's look, templates, the display's texts and bars,
// the finish panel's results and the run's counters.
public partial class TRAFFIC_MANAGMENT
{
    /// <summary>The near-miss banner and its time.</summary>
    public GameObject? OBGON_;
    public float obgon_timer;
    /// <summary>The road's materials: wet in rain, dry otherwise.</summary>
    public Material? ROAD_MAT, ROAD_MAT2;
    public int REKLAMA;
    public GameObject? CHECK_PREFAB, ZNAK_PREAFAB, TIME_PREFAB;
    public Text? FINISH_DISTANCE_TEXT, FINISH_VSTRECH_TEXT, FINISH_CLOSES_TEXT, FINISH_MAXSPEED_TEXT, FINISH_OVERTACK_TEXT, FINISH_UI_TEXT;
    /// <summary>The display's target line, its text and its fill bar.</summary>
    public GameObject? TARGET_UI;
    public Text? TARGET_UI_TEXT;
    public Image? TARGET_UI_LINE;
    public Text? ADD_BENZ_TEXT, ADD_TIME_TEXT;
    /// <summary>The fuel-station notice.</summary>
    public GameObject? BENZ_UI;
    public AudioClip? LOW_;
    public float checkpoint_timer;
    public Image? BENZIN_POLOSA;
    /// <summary>The near-miss sound's object.</summary>
    public GameObject? CLOSE_SND;
    public HueSaturationEffect? CC_HUE;
    public Text? DISTANCE_TEXT, TIME_TEXT;
    /// <summary>The clock icon.</summary>
    public Image? TIME_TEXT2;
    /// <summary>The distance reference: the camera's x plus its x is the metres driven.</summary>
    public GameObject? START_POINT;
    /// <summary>Metres on the oncoming side, tenths of seconds above 132 km/h.</summary>
    public float VSTRECH_DISTANCE, MAXIMUM_SPEED;
    /// <summary>Oncoming car templates and those going the truck's way.</summary>
    public GameObject?[] TRAFFIC_CAR = [], TRAFFIC_CAR2 = [];
    public float sec, time_prefab;
    public int snd_end;
    public float benzin_mig, benzin_mig2, benzin_near;
    /// <summary>The next kilometre mark, metres.</summary>
    public int KM;
    public float maxspeed_timer;
    public GameObject?[] RAIN_WHEEL = [];
    /// <summary>The start panel's target line.</summary>
    public Text? TARGET_TEXT;
    public float DISTANCE_CABIN;
    public float addtimefloat, addbenzfloat;
    /// <summary>The flash a pickup shows when the camera's own flash object is not there.</summary>
    public GameObject? PICKUP_EFFECT;
    /// <summary>The end sound, switched on once.</summary>
    public AudioSource? END_SOUND;
}
