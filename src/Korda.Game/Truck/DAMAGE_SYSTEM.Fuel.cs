using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Truck;

// Fuel, the low-fuel and fatigue pop-ups, the empty tank, the odometer and the driver's titles. Fuel and
// fatigue advance on every 50th frame by that frame's time step (1/50 of their rates per second on average).
public partial class DAMAGE_SYSTEM
{
    public float benzin_float, sleep_float, kilometr;
    public int km_xp;
    public float BENZ_UI_TIME, SLEEP_UI_TIME;

    /// <summary>Litres per second of full throttle (before the 50-frame cadence) by eco-driving step, with or without the engine additive.</summary>
    public static float FuelRate(int eco, bool additive) => Math.Clamp(eco, 0, 3) switch
    {
        0 => additive ? 6f : 7f,
        1 => additive ? 4f : 5f,
        2 => additive ? 2f : 3f,
        _ => additive ? 1f / 1.5f : 1f,
    };

    /// <summary>Fatigue units per second (before the 50-frame cadence) by endurance step.</summary>
    public static float FatigueRate(int stamina) => Math.Clamp(stamina, 0, 3) switch { 0 => 2f, 1 => 1.5f, _ => 1f };

    /// <summary>Tank capacity: 350 L with the additional tank, else 175 L.</summary>
    static int Capacity => GAME.BENZIN_DOUBLEBAK == 1 ? 350 : 175;

    /// <summary>Step 15: fuel, fatigue, the pop-ups, the empty tank and the odometer's whole kilometres.</summary>
    void Consumables()
    {
        float dt = Time.deltaTime;
        var c = CAR_CONTROLLER;
        bool arcade = GAME.ARCADE_MODE == 1;
        if (c != null && c.engineRunning)
        {
            if (GAME.JOYSTICK_ENABLE == 1) c.gasInput = MathF.Max(c.gasInput, Input.GetAxis("GAS_JOYSTICK"));
            float throttle = c.gasInput;
            sleep_float += throttle / 25f * c.steerInput / 25f;
            benzin_float += FuelRate(GAME.PLAYER_XP_ECO, PRISADKA_ != 0) * dt * throttle;
            sleep_float += FatigueRate(GAME.PLAYER_XP_STAMINA) * dt;
            if (sleep_float > 1f && !arcade)
            {
                GAME.SLEEP = MathF.Max(0f, GAME.SLEEP - 0.015f);
                sleep_float = 0f;
            }
            if (benzin_float > 1f && !arcade)
            {
                if (GAME.CARGO_MODE == 1) CARGO_MODE.ROAD_FUEL += 1;
                GAME.BENZIN_CURRENT = Math.Max(0, GAME.BENZIN_CURRENT - 1);
                UPDATE_BENZIN_UI();
                benzin_float = 0f;
            }
            PopupTimers(dt);
            if (GAME.BENZIN_CURRENT < 1)
            {
                GAME.BENZIN_CURRENT = 0;
                c.engineRunning = false;
                Show(BENZ_END_UI, true);
            }
        }
        else
        {
            Show(UP_LIGHT, false);
        }
        OdometerKilometres();
    }

    void PopupTimers(float dt)
    {
        if (Visible(BENZ_UI) && BENZ_UI_TIME > 0f)
        {
            BENZ_UI_TIME -= 9f * dt;
            if (Visible(SLEEP_UI) || Visible(XP_WINDOW) || BENZ_UI_TIME < 0.1f)
            {
                Show(BENZ_UI, false);
                BENZ_UI_TIME = -12f;
            }
        }
        if (GAME.BENZIN_CURRENT <= 39 && !Visible(BENZ_END_UI))
        {
            BENZ_UI_TIME += 2f * dt;
            if (BENZ_UI_TIME > 1f && GAME.BENZIN_CURRENT >= 1) Show(BENZ_UI, true);
        }
        if (Visible(SLEEP_UI) && SLEEP_UI_TIME > 0f)
        {
            SLEEP_UI_TIME -= 9f * dt;
            if (Visible(BENZ_UI) || Visible(XP_WINDOW) || SLEEP_UI_TIME < 0.1f)
            {
                Show(SLEEP_UI, false);
                SLEEP_UI_TIME = -14f;
            }
        }
        if (GAME.SLEEP < 0.3f && !GAME.BLUR_UI && !Visible(SLEEP_UI))
        {
            SLEEP_UI_TIME += 2f * dt;
            if (SLEEP_UI_TIME > 1f && !DEEP_SLEEP) Show(SLEEP_UI, true);
        }
        bool prompt = Visible(ENGINE_OFF_UI) || Visible(ENGINE_OFF_UI2);
        if (TruckLinks.AtFuelStation() || prompt)
        {
            Show(BENZ_UI, false);
            BENZ_UI_TIME = 0f;
        }
        if (TruckLinks.AtRestStop() || prompt)
        {
            Show(SLEEP_UI, false);
            SLEEP_UI_TIME = 0f;
        }
    }

    /// <summary>Step 12: no pop-up over a window.</summary>
    void PopupsUnderWindows()
    {
        if (!GAME.BLUR_UI && !Visible(XP_WINDOW) && !Visible(_911_UI)) return;
        Show(BENZ_UI, false);
        Show(SLEEP_UI, false);
        BENZ_UI_TIME = 0f;
        SLEEP_UI_TIME = 0f;
    }

    /// <summary>The distance really driven, counted every frame, engine running or not.</summary>
    void CountDistance()
    {
        float v = Speed;
        if (v > 0f) kilometr += v * Time.deltaTime / 3600f;
    }

    /// <summary>Each whole kilometre: the odometer (wrapping at 10000), the job's distance or 0.1 experience every 20 km outside jobs.</summary>
    void OdometerKilometres()
    {
        if (kilometr <= 1f) return;
        kilometr -= 1f;
        GAME.KILOMETER_ALL += 1;
        if (GAME.CARGO_MODE == 1)
        {
            CARGO_MODE.PROBEG += 1;
        }
        else
        {
            km_xp += 1;
            if (km_xp >= 20)
            {
                Show(XP_FREE_UP, true);
                GAME.PLAYER_XP += 0.1f;
                km_xp = 0;
            }
        }
        if (GAME.KILOMETER_ALL >= 10000) GAME.KILOMETER_ALL = 0;
        DrawOdometer();
    }

    int shownBenzin = int.MinValue, shownCapacity;

    /// <summary>
    /// The gauge follows the tank whatever changed it (a fill at the pump, the station's bigger tank), not only
    /// the litres burnt: redrawn on the frame the litres or the capacity differ from what it shows.
    /// </summary>
    void FuelGaugeFollows()
    {
        if (GAME.BENZIN_CURRENT != shownBenzin || Capacity != shownCapacity) UPDATE_BENZIN_UI();
    }

    /// <summary>Redraws the fuel gauge; in arcade mode the tank is kept full.</summary>
    public void UPDATE_BENZIN_UI()
    {
        int capacity = Capacity;
        shownCapacity = capacity;
        if (GAME.ARCADE_MODE == 1)
        {
            GAME.BENZIN_CURRENT = capacity;
            shownBenzin = capacity;
            Fill(BENZIN_IMG, 1f);
        }
        else
        {
            if (BENZIN_TEXT != null) BENZIN_TEXT.text = GAME.BENZIN_CURRENT + (GAME.LANGUAGE == "RUSSIAN" ? " л" : " L");
            shownBenzin = GAME.BENZIN_CURRENT;
            Fill(BENZIN_IMG, GAME.BENZIN_CURRENT / (float)capacity);
        }
        if (GAME.BENZIN_DOUBLEBAK == 1) Show(ADD_BAK, true);
    }

    /// <summary>Re-reads the additional tank from its key.</summary>
    public void CHECK_BAK()
    {
        GAME.BENZIN_DOUBLEBAK = ReadInt("UPG_ITEM9");
        if (GAME.BENZIN_DOUBLEBAK == 1) Show(ADD_BAK, true);
    }

    /// <summary>Step 11 (every 5000th frame): every title whose distance the odometer has reached, one after another.</summary>
    internal void DriverTitle()
    {
        for (int n = 0; n < DriverTitles.Top; n++)
        {
            if (GAME.PLAYER_DRIVER_STATUS != n || GAME.KILOMETER_ALL < DriverTitles.Reading[n + 1]) continue;
            GAME.PLAYER_DRIVER_STATUS = n + 1;
            SHOW_DRIVER_STATUS();
            GAME.SAVE_GAME = true;
        }
    }

    /// <summary>Shows the title pop-up for the status just earned and reports its achievement.</summary>
    public void SHOW_DRIVER_STATUS()
    {
        int status = GAME.PLAYER_DRIVER_STATUS;
        if (status is >= 1 and <= 11)
        {
            if (DRIVER_STATUS_UI_text != null) DRIVER_STATUS_UI_text.text = DriverTitles.Name(status, GAME.LANGUAGE)!;
            TruckAchievements.Report(TruckAchievements.DriverTitle(status));
        }
        if (DRIVER_STATUS_UI != null)
        {
            // shown again even when already up, so its self-hiding timer starts over
            DRIVER_STATUS_UI.SetActive(false);
            DRIVER_STATUS_UI.SetActive(true);
        }
    }
}
