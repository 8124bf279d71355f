using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

// What the parking run holds of its scene: the course, the coupling's pieces, the clock, the warnings, the damage
// look and the finish panel.
public partial class PARING_MANAGER
{
    /// <summary>This scene always needs the trailer.</summary>
    public bool TRAILER;
    public GameObject? BIRDS;
    /// <summary>The course layouts of seasons 1 and 2 (only the level's own is built); season 3 replays them.</summary>
    public GameObject? SEASON_1, SEASON_2;
    public GameObject?[] SEASON_1_LEVELS = new GameObject?[21], SEASON_2_LEVELS = new GameObject?[21], SEASON_3_LEVELS = [];

    /// <summary>The trailer indicator (it blinks until the trailer is coupled), the truck's body, the "no trailer" sign.</summary>
    public Image? KUZOV_UI;
    public Rigidbody? KORDA_MAIN;
    public GameObject? NO_KUZOV;
    /// <summary>The two trailers that can be joined to the truck, and the truck's rear lamps a trailer covers.</summary>
    public GameObject? LONG_KUZOV, TANKER;
    public GameObject?[] LIGHTS_KORDA = [];
    public GameObject? PRICEP_BUTTON;

    /// <summary>The warning blink is in its red phase.</summary>
    public bool play_clp;
    public AudioClip? MISS;
    /// <summary>The gold, silver and bronze limits have been passed.</summary>
    public bool miss_, miss_2, miss_3;
    /// <summary>A warning was armed this second; its remaining time; the blink's phase.</summary>
    public bool time_out;
    public float time_out_timer, mig_timer;
    public AudioClip? WIN_SND, LOSE_SND, LOSE2_SND;

    public AudioClip? DAMAGE_SND;
    /// <summary>The grey of a hit.</summary>
    public HueSaturationEffect? CC_;
    public GameObject? EFFECT_DAMAGE, DAMAGE_INFO;
    public Text? DAMAGE_TEXT;
    /// <summary>Hits in this run.</summary>
    public int DAMAGE_INT;
    /// <summary>Remaining seconds of the grey.</summary>
    public float anim;

    /// <summary>The level information panel shown at the go.</summary>
    public GameObject? INFO;

    /// <summary>Sub-second accumulator; the run time in whole seconds and its display counters.</summary>
    public float timer;
    public int all_time, sec, min;

    /// <summary>The live medal icon, the run clock and the stored record.</summary>
    public Image? MEDAL;
    public Text? TIME, RECORD;
    public Text? GOLD_TIME_, SIVLER_TIME_, BRONZE_TIME_;
    public Text? FINISH_TEXT, FINISH_TIME, BEST_REC;
    public GameObject? NEW_REC, OLD_REC;
    /// <summary>Each limit less 5 s: where its warning starts.</summary>
    public int GT_, ST_, BT_;

    /// <summary>The medal pictures (the finish panel's own).</summary>
    public Texture2D? GOLD_MEDAL => GOLD;
    public Texture2D? SILVER_MEDAL => SILVER;
    public Texture2D? BRONZE_MEDAL => BRONZE;
    public Texture2D? NONE_MEDAL => NO_MEDAL;
    /// <summary>The finish panel's three medal images.</summary>
    public Image? FINISH_MEDAL => MEDAL_1;
    public Image? FINISH_MEDAL1 => MEDAL_2;
    public Image? FINISH_MEDAL2 => MEDAL_3;
}
