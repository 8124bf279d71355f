using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

// The part-condition panel and crash damage: a hard crash damages one random part and shows the panel; a
// crash while the panel shows costs nothing.
public partial class DAMAGE_SYSTEM
{
    /// <summary>Seconds the part-condition panel has left.</summary>
    public float SHOW_ALERT;
    /// <summary>The part drawn for crash damage: 0 none, 1 body, 2 steering, 3 wipers, 4 headlights, 5 brakes, 6 gearbox, 7 engine.</summary>
    public int select_item = 7;

    static readonly Color IconFine = new(1f, 1f, 1f, 0.9f), IconWorn = new(1f, 1f, 0f, 0.9f), IconBroken = new(1f, 0f, 0f, 0.9f);

    /// <summary>The part-condition panel's button: shows it for 4 s.</summary>
    public void SHOW_ALERTS() => SHOW_ALERT = 4f;

    /// <summary>Panel order: engine, gearbox, brakes, headlights, wipers, steering, body.</summary>
    static float LevelAt(int i) => i switch
    {
        0 => ENGINE_LEVEL, 1 => GEAR_LEVEL, 2 => BRAKE_LEVEL, 3 => LIGHTS_LEVEL, 4 => DVORN_LEVEL, 5 => RUL_LEVEL, _ => KUZOV_LEVEL,
    };

    static void SetLevelAt(int i, float v)
    {
        switch (i)
        {
            case 0: ENGINE_LEVEL = v; break;
            case 1: GEAR_LEVEL = v; break;
            case 2: BRAKE_LEVEL = v; break;
            case 3: LIGHTS_LEVEL = v; break;
            case 4: DVORN_LEVEL = v; break;
            case 5: RUL_LEVEL = v; break;
            default: KUZOV_LEVEL = v; break;
        }
    }

    /// <summary>The panel index of a crash number 1..7.</summary>
    static int PanelIndexOf(int part) => 7 - part;

    Image? IconAt(int i) => i switch
    {
        0 => ENGINE_IMG, 1 => GEAR_IMG, 2 => BRAKE_IMG, 3 => LIGHTS_IMG, 4 => DVORN_IMG, 5 => RUL_IMG, _ => KUZOV_IMG,
    };

    Image? GaugeAt(int i) => i switch
    {
        0 => ENGINE_IMG_LEV, 1 => GEAR_IMG_LEV, 2 => BRAKE_IMG_LEV, 3 => LIGHTS_IMG_LEV, 4 => DVORN_IMG_LEV, 5 => RUL_IMG_LEV, _ => KUZOV_IMG_LEV,
    };

    void BlinkIcon(int i, bool on) => Blink.Set(IconAt(i), on);

    void FillGauges()
    {
        for (int i = 0; i < 7; i++) Fill(GaugeAt(i), LevelAt(i));
    }

    /// <summary>The colour of a part icon: white from 0.5, yellow below, red below 0.1.</summary>
    public static Color IconColor(float level) => level < 0.1f ? IconBroken : level < 0.5f ? IconWorn : IconFine;

    /// <summary>Step 25: while the panel shows; true when it closed in this frame (the rest of the routine is skipped).</summary>
    bool PartPanel()
    {
        if (SHOW_ALERT <= 0f) return false;
        for (int i = 0; i < 7; i++)
            if (IconAt(i) is { } icon) icon.color = IconColor(LevelAt(i));
        CAR_LEVEL = OverallLevel();
        Fill(CAR_LEVEL_IMG, CAR_LEVEL);
        CRASH_ = false;
        Show(CAR_LEVEL_OBJ, true);
        SHOW_ALERT -= Time.deltaTime;
        if (SHOW_ALERT >= 0.1f) return false;
        SHOW_ALERT = 0f;
        Show(CAR_LEVEL_OBJ, false);
        return true;
    }

    /// <summary>Step 26: a repair or a mission asks for the panel.</summary>
    void PanelRequest()
    {
        if (!SHOW_ALERT_) return;
        SHOW_ALERT = 4f;
        for (int i = 0; i < 7; i++) BlinkIcon(i, LevelAt(i) < 0.1f);
        FillGauges();
        SHOW_ALERT_ = false;
    }

    /// <summary>Step 27: a pending crash damages one random part (not in arcade mode, where the request stays set).</summary>
    void CrashDamage()
    {
        if (!CRASH_ || GAME.ARCADE_MODE == 1) return;
        SHOW_ALERT = 4f;
        select_item = Rand.Range(0, 7);
        DAMAGE_UI();
        CRASH_ = false;
    }

    /// <summary>
    /// Applies one crash to the part numbered <see cref="select_item"/>. A part that is already broken passes
    /// the damage on: the draw is repeated until it hits a part above 0 or "none". Then every part below 0.1
    /// is set to exactly 0 with its icon blinking, and the panel shows for 1 s only when any part is broken.
    /// </summary>
    public void DAMAGE_UI()
    {
        while (select_item != 0)
        {
            int i = PanelIndexOf(select_item);
            float level = LevelAt(i);
            if (level <= 0f)
            {
                select_item = Rand.Range(0, 7);
                continue;
            }
            bool heavy = select_item is 3 or 4;
            SetLevelAt(i, level - (heavy ? Rand.Range(0.3f, 0.4f) : Rand.Range(0.2f, 0.3f)));
            if (select_item == 2) rul_rand = Rand.Range(0, 1);
            if (select_item == 4) MaybeSmashHeadlights();
            Fill(GaugeAt(i), LevelAt(i));
            break;
        }
        for (int i = 0; i < 7; i++)
        {
            if (LevelAt(i) < 0.1f)
            {
                SetLevelAt(i, 0f);
                BlinkIcon(i, true);
                SHOW_ALERT = 1f;
            }
            else
            {
                BlinkIcon(i, false);
            }
        }
        FillGauges();
    }

    /// <summary>A hit on the headlights smashes them 1 time in 4 (1 in 8 with the headlamp guard), and always when they are nearly gone.</summary>
    void MaybeSmashHeadlights()
    {
        if (TRUCK_PHYSICS.DESTROY_FARA == 1) return;
        TRUCK_PHYSICS.DESTROY_FARA = KeyCatalogue.ReadInt("UPG_ITEM4") != 0 ? Rand.Range(0, 7) : Rand.Range(0, 3);
        if (LIGHTS_LEVEL < 0.11f)
        {
            TRUCK_PHYSICS.DESTROY_FARA = 1;
            LIGHTS_LEVEL = 0f;
        }
        if (TRUCK_PHYSICS.DESTROY_FARA != 1) return;
        LIGHTS_LEVEL = 0f;
        PlayAtCamera(GLASS_BREAK_SND);
    }
}
