using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Menu;

/// <summary>
/// The settings screen of the main menu, on the object the options button shows: a main page with four page
/// buttons, the video, audio, control and misc pages, and the two confirmations of the misc page (delete all
/// saves, reset the settings). Every setting is a group of choice buttons or a slider; a handler writes its
/// key (and a static or an engine setting where it takes effect at once), marks its button and flushes the
/// store. Showing the screen reads every key and marks every stored choice (<c>OPTIONS_MANAGER.Load.cs</c>).
/// The handlers are in <c>OPTIONS_MANAGER.Handlers.cs</c> (pages, control, sound, language, world) and
/// <c>OPTIONS_MANAGER.Display.cs</c> (the display settings). Its fields are wired by the menu scene.
/// </summary>
public partial class OPTIONS_MANAGER : Behaviour
{
    public static readonly Color Chosen = new(0.5f, 0.9f, 0f, 0.85f), Other = new(0f, 0f, 0f, 0.4f);
    public static readonly Color ControlChosen = new(0f, 1f, 0f, 1f), ControlOther = new(1f, 1f, 1f, 0.95f);
    public static readonly Color CruiseChosen = new(0f, 0.8f, 0f, 0.9f), CruiseOther = new(0.3f, 0.3f, 0.3f, 0.6f);
    /// <summary>The gamepad list is asked for on every this many frames while the screen is shown.</summary>
    public const int PadPollFrames = 50;

    public AudioClip? CLICK;
    /// <summary>The menu's three cameras, each with a film-noise and a vintage effect.</summary>
    public Camera? CAM1, CAM2, CAM3;
    public GameObject? DELETE_ALL_SETTING, DELETE_ALL_SAVES;
    public GameObject? MAIN, VIDEO, AUDIO, CONTROLS, MISC;

    public GameObject? GRAPHICS_PROFILE_LOW, GRAPHICS_PROFILE_MED, GRAPHICS_PROFILE_HIGH;
    public GameObject? VIDEO_QUALITY_60, VIDEO_QUALITY_70, VIDEO_QUALITY_80, VIDEO_QUALITY_90, VIDEO_QUALITY_100;
    public GameObject? TEXTURE_QUALITY_LOW, TEXTURE_QUALITY_MED, TEXTURE_QUALITY_HIGH;
    public GameObject? VIEW_DISTANCE_LOW, VIEW_DISTANCE_MED, VIEW_DISTANCE_HIGH, VIEW_DISTANCE_ULTRA;
    public GameObject? TERRAIN_LOW, TERRAIN_MED, TERRAIN_HIGH, TERRAIN_ULTRA;
    public GameObject? FILTER_LOW, FILTER_MED, FILTER_HIGH;
    public GameObject? SHADOW_OFF, SHADOW_ON;
    /// <summary>The menu room's shadow objects.</summary>
    public GameObject? SHADOW, SHADOW2;
    public GameObject? VINTAGE_OFF, VINTAGE_ON;
    public GameObject? TRAFFIC_LOW, TRAFFIC_MED, TRAFFIC_HIGH, ANIMALS_OFF, ANIMALS_ON, CITIZEN_OFF, CITIZEN_ON, PEDESTR_OFF, PEDESTR_ON;
    public GameObject? LIGHT_LOW, LIGHT_HIGH;
    public Slider? MASTER_VOLUME_, RADIO_VOLUME_, ENGINE_VOLUME_;
    public GameObject? CONTROL_1_BUT, CONTROL_2_BUT, CONTROL_3_BUT, CONTROL_4_BUT;
    /// <summary>The status line on the gamepad button.</summary>
    public Text? CONTROL_4_BUT_TXT;
    public Slider? SPEED_CONTROL_, ACS_SPEED_;
    public GameObject? CC_60KM, CC_80KM, CC_100KM;
    public GameObject? LANGUAGE_RUS, LANGUAGE_ENG;
    public GameObject? VIBRATE_OFF, VIBRATE_ON;
    public GameObject? HINTS_OFF, HINTS_ON, RAIN_LOW, RAIN_MED, RAIN_HIGH, TIME_LOW, TIME_MED, TIME_HIGH, EVENTS_LOW, EVENTS_MED, EVENTS_HIGH;
    public GameObject? NOISE_OFF, NOISE_ON;
    public GameObject? POSITION_OFF, POSITION_ON, POSITION_NORMAL, GEAR_OFF, GEAR_ON;
    public GameObject? LEAVES_OFF, LEAVES_ON, WEATHER_OFF, WEATHER_ON, HANDS_OFF, HANDS_ON;
    public GameObject? KUZOV_OFF, KUZOV_ON, METKA_OFF, METKA_ON;
    public GameObject? BLOOM_OFF, BLOOM_ON;

    /// <summary>
    /// The choice groups in the order showing the screen marks them; the buttons in the order of their values.
    /// </summary>
    public static readonly IReadOnlyList<SettingsGroup> Groups =
    [
        SettingsGroup.Ints("GRAPHICS_PROFILE", m => [m.GRAPHICS_PROFILE_LOW, m.GRAPHICS_PROFILE_MED, m.GRAPHICS_PROFILE_HIGH], 0, 1, 2),
        SettingsGroup.Ints("RESOLUTION", m => [m.VIDEO_QUALITY_60, m.VIDEO_QUALITY_70, m.VIDEO_QUALITY_80, m.VIDEO_QUALITY_90, m.VIDEO_QUALITY_100], 60, 70, 80, 90, 100),
        SettingsGroup.Ints("TEXTURE", m => [m.TEXTURE_QUALITY_LOW, m.TEXTURE_QUALITY_MED, m.TEXTURE_QUALITY_HIGH], 0, 1, 2),
        SettingsGroup.Ints("VIEW_DISTANCE", m => [m.VIEW_DISTANCE_LOW, m.VIEW_DISTANCE_MED, m.VIEW_DISTANCE_HIGH, m.VIEW_DISTANCE_ULTRA], 0, 1, 2, 3),
        SettingsGroup.Ints("TERRAIN", m => [m.TERRAIN_LOW, m.TERRAIN_MED, m.TERRAIN_HIGH, m.TERRAIN_ULTRA], 0, 1, 2, 3),
        SettingsGroup.Ints("FILTER", m => [m.FILTER_LOW, m.FILTER_MED, m.FILTER_HIGH], 0, 1, 2),
        SettingsGroup.Ints("SHADOW", m => [m.SHADOW_OFF, m.SHADOW_ON], 0, 1),
        SettingsGroup.Ints("VINTAGE", m => [m.VINTAGE_OFF, m.VINTAGE_ON], 0, 1),
        SettingsGroup.Ints("TRAFFIC", m => [m.TRAFFIC_LOW, m.TRAFFIC_MED, m.TRAFFIC_HIGH], 0, 1, 2),
        SettingsGroup.Ints("ANIMAL", m => [m.ANIMALS_OFF, m.ANIMALS_ON], 0, 1),
        SettingsGroup.Ints("CITIZENS", m => [m.CITIZEN_OFF, m.CITIZEN_ON], 0, 1),
        SettingsGroup.Ints("PEDESTRIAN", m => [m.PEDESTR_OFF, m.PEDESTR_ON], 0, 1),
        SettingsGroup.Ints("LIGHT_QUALITY", m => [m.LIGHT_LOW, m.LIGHT_HIGH], 0, 1),
        SettingsGroup.Texts("LANGUAGE", m => [m.LANGUAGE_ENG, m.LANGUAGE_RUS], "ENGLISH", "RUSSIAN"),
        SettingsGroup.Ints("HINTS", m => [m.HINTS_OFF, m.HINTS_ON], 0, 1),
        SettingsGroup.Ints("RAIN", m => [m.RAIN_LOW, m.RAIN_MED, m.RAIN_HIGH], 0, 1, 2),
        SettingsGroup.Ints("TIME_OF_DAY", m => [m.TIME_LOW, m.TIME_MED, m.TIME_HIGH], 0, 1, 2),
        SettingsGroup.Ints("EVENTS", m => [m.EVENTS_LOW, m.EVENTS_MED, m.EVENTS_HIGH], 0, 1, 2),
        SettingsGroup.Ints("NOISE", m => [m.NOISE_OFF, m.NOISE_ON], 0, 1),
        SettingsGroup.Ints("START_POSITION", m => [m.POSITION_OFF, m.POSITION_ON, m.POSITION_NORMAL], 0, 1, 2),
        // the ON buttons write 0: "GEAR" 1 is the manual gearbox, "WAYPOINT_" 1 hides the markers
        SettingsGroup.Ints("GEAR", m => [m.GEAR_ON, m.GEAR_OFF], 0, 1),
        SettingsGroup.Ints("LEAVES", m => [m.LEAVES_OFF, m.LEAVES_ON], 0, 1),
        SettingsGroup.Ints("WEATHER_EFFECTS", m => [m.WEATHER_OFF, m.WEATHER_ON], 0, 1),
        SettingsGroup.Ints("HANDS", m => [m.HANDS_OFF, m.HANDS_ON], 0, 1),
        SettingsGroup.Ints("KUZOV", m => [m.KUZOV_OFF, m.KUZOV_ON], 0, 1),
        SettingsGroup.Ints("WAYPOINT_", m => [m.METKA_ON, m.METKA_OFF], 0, 1),
        SettingsGroup.Ints("BLOOM", m => [m.BLOOM_OFF, m.BLOOM_ON], 0, 1),
    ];

    /// <summary>The control-type and cruise-speed groups, with colours of their own.</summary>
    public static readonly SettingsGroup ControlGroup =
        SettingsGroup.Ints("CONTROL", m => [m.CONTROL_1_BUT, m.CONTROL_2_BUT, m.CONTROL_3_BUT, m.CONTROL_4_BUT], 0, 1, 2, 3);
    public static readonly SettingsGroup CruiseGroup =
        SettingsGroup.Floats("CC_SPEED", m => [m.CC_60KM, m.CC_80KM, m.CC_100KM], 0.6f, 0.8f, 1.0f);

    static readonly Dictionary<string, SettingsGroup> byKey = Groups.ToDictionary(g => g.Key);

    public static SettingsGroup Group(string key) => byKey[key];

    protected override void OnEnable() => LOAD_SETTINGS();

    protected override void Update()
    {
        if (Time.frameCount % PadPollFrames == 0) PadStatus(opening: false);
    }

    /// <summary>Plays the click once at the main camera's place.</summary>
    void Click()
    {
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(CLICK, cam != null ? cam.transform.position : transform.position);
    }

    /// <summary>Marks button <paramref name="chosen"/> of a group (-1: none) and gives the others the other colour.</summary>
    void Mark(SettingsGroup group, int chosen)
    {
        var (on, off) = ColoursOf(group);
        var buttons = group.Buttons(this);
        for (int i = 0; i < buttons.Length; i++) Tint(buttons[i], i == chosen ? on : off);
    }

    static (Color on, Color off) ColoursOf(SettingsGroup group) =>
        ReferenceEquals(group, ControlGroup) ? (ControlChosen, ControlOther)
        : ReferenceEquals(group, CruiseGroup) ? (CruiseChosen, CruiseOther)
        : (Chosen, Other);

    static void Tint(GameObject? button, Color c)
    {
        var image = button?.GetComponent<Image>();
        if (image != null) image.color = c;
    }

    /// <summary>The common steps of a choice: the click, the marks, the key, then the extra effect, then the flush.</summary>
    void Choose(string key, int index, Action? effect = null)
    {
        Click();
        var group = byKey[key];
        Mark(group, index);
        group.Write(index);
        effect?.Invoke();
        Platform.Storage.Prefs.Save();
    }

    static void Show(GameObject? go, bool on) => go?.SetActive(on);
}
