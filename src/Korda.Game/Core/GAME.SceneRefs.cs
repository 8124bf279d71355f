using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Core;

// The component's scene references, wired by the career scene's build; any of them may be missing.
public partial class GAME
{
    /// <summary>The driving display root; the Back key pauses only while it is visible.</summary>
    public GameObject? UI;
    /// <summary>The main display canvas, hidden while paused.</summary>
    public GameObject? CANVAS;
    /// <summary>The on-screen driving controls, hidden in gamepad mode.</summary>
    public GameObject? UI_PLAYER;
    /// <summary>The driving-buttons layer.</summary>
    public GameObject? GAME_UI;
    /// <summary>The brake pedal button; its image is switched off in pauses and in gamepad mode.</summary>
    public GameObject? Brake_button;
    /// <summary>The engine-start prompt.</summary>
    public GameObject? ENGINE_RUN;

    /// <summary>The pause layer.</summary>
    public GameObject? PAUSE_UI;
    /// <summary>The main page of the pause menu.</summary>
    public GameObject? PAUSE_MAIN;
    /// <summary>The restart confirmation.</summary>
    public GameObject? PAUSE_RESTART;
    /// <summary>The quit confirmation.</summary>
    public GameObject? MENUQUIT;
    /// <summary>The in-game options page.</summary>
    public GameObject? OPTIONS;
    /// <summary>The experience and skills window.</summary>
    public GameObject? XP_WINDOW;
    /// <summary>The quit-race dialog of the stadium race.</summary>
    public GameObject? QUIT_RACE;
    /// <summary>The screen shown while the menu scene loads.</summary>
    public GameObject? QUIT_CANVAS;
    /// <summary>The global-map view.</summary>
    public GameObject? GLOBAL_MAP_;

    /// <summary>The end windows: out of fuel, drowned, wrecked, overturned.</summary>
    public GameObject? BENZ_END, WATER_END, DAMAGE_END, TURN_END;

    /// <summary>The save indicator.</summary>
    public GameObject? SAVE_GAME_OBJ;
    /// <summary>The reputation bar panel, its fill image and its title text.</summary>
    public GameObject? RESPECT_UI, RESPECT_UI_POLOSA, RESPECT_UI_TEXT;
    /// <summary>The two end icons of the reputation bar.</summary>
    public GameObject? RESP_POLICE, RESP_BANDIT;

    /// <summary>The indicator sets for buttons, wheel and tilt steering.</summary>
    public GameObject? INDICATORS, INDICATORS_WHEEL, INDICATORS_ACC;
    /// <summary>The driver's hands.</summary>
    public GameObject? HANDS_, HANDS_2;
    /// <summary>The gear-up and gear-down buttons.</summary>
    public GameObject? GEAR_BUT1, GEAR_BUT2;
    /// <summary>The reverse and first slider of the dashboard, shown with the gear buttons.</summary>
    public GameObject? GEAR_SLIDER;
    /// <summary>The button that opens the experience window.</summary>
    public GameObject? XP_BUTTON;
    /// <summary>The fuel and level texts and the fuel and freshness gauges.</summary>
    public GameObject? BENZIN_TXT, LEVEL_TXT, BENZIN_POINTS, SLEEP_POINTS;
    /// <summary>The photo-mode panel; the blur stays off while it is visible.</summary>
    public GameObject? PHOTO_MODE1;

    /// <summary>The main camera; found by its tag at the start when the scene did not set it.</summary>
    public Camera? MAIN_CAMERA;
    /// <summary>The overlay layer drawn over everything (the opening fade); off while a window is open.</summary>
    public Canvas? GUI_LAYER;

    /// <summary>The camera blur.</summary>
    public BlurEffect? BLUR;
    /// <summary>The blur's current size.</summary>
    public float BLUR_SIZE_ { get; set; }
    /// <summary>The hue, saturation and brightness effect; desaturates the pause look.</summary>
    public HueSaturationEffect? cc_saturation;
    /// <summary>The vignette with chromatic aberration, flashed by the presentiment skill.</summary>
    public VignetteEffect? FX_;
    /// <summary>The presentiment sound.</summary>
    public AudioClip? FX_SOUND;
    /// <summary>Click, purchase and pen sounds.</summary>
    public AudioClip? CLICK, BUY_SND, PEN_SND;

    /// <summary>The first-frame set-up of the driving display is done.</summary>
    public bool fs_show;
    /// <summary>The stored reputation last compared.</summary>
    public float resp_old { get; set; }
    /// <summary>Vignette time left.</summary>
    public float de_timer { get; set; }
}
