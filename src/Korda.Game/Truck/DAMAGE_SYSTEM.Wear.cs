using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

// What worn and broken parts do while driving: cracked glass, dead lights and wipers, engine power loss and
// smoke, slow and jumping gears, fading and grabbing brakes, a pull in the steering, the condition icon.
public partial class DAMAGE_SYSTEM
{
    public int brake_rand, brake_rand2, GEAR_rnd, rul_rand, rul_rand2;
    public float brake_r, brake_r2;

    void WindscreenCracks()
    {
        bool armoured = KUZOV_BRONA == 1;
        bool cracked = !armoured && KUZOV_LEVEL < 0.5f;
        bool bad = !armoured && KUZOV_LEVEL < 0.15f;
        Show(BREAK_GLAS1, cracked && !bad);
        Show(BREAK_GLAS2, bad);
    }

    void Headlights()
    {
        if (TRUCK_PHYSICS.DESTROY_FARA == 1 || LIGHTS_LEVEL < 0.1f)
        {
            BeamsOff();
            Show(UP_LIGHT, false);
            Clickable(LIGHTS, false);
        }
        else
        {
            Clickable(LIGHTS, true);
        }
    }

    void Wipers()
    {
        if (DVORN_LEVEL < 0.1f)
        {
            Clickable(DVORNIK, false);
            Dvorniki.SWITCH = false;
        }
        else
        {
            Clickable(DVORNIK, true);
        }
    }

    void EnginePowerLoss()
    {
        var c = CAR_CONTROLLER;
        if (c == null || ENGINE_LEVEL >= 0.5f || Speed <= 5f || c.gasInput <= 0f) return;
        c.gasInput -= Rand.Range(0.1f, 0.6f);
        if (ENGINE_LEVEL < 0.1f && SMOKE?.GetComponent<AudioSource>() is { } smoke && !(smoke.enabled && smoke.isPlaying))
        {
            smoke.enabled = true;
            smoke.Play();
        }
    }

    /// <summary>A worn gearbox changes gear slowly (1 or 2 s), a broken one now and then jumps to a random gear.</summary>
    void Gearbox()
    {
        var c = CAR_CONTROLLER;
        if (c == null) return;
        if (GEAR_LEVEL < 0.5f && Speed > 5f)
        {
            c.gearShiftingDelay = Rand.Range(1, 2);
            if (GEAR_LEVEL < 0.1f)
            {
                GEAR_rnd = Rand.Range(0, 1499);
                if (GEAR_rnd == 1) c.currentGear = Rand.Range(0, 4);
            }
        }
        else
        {
            c.gearShiftingDelay = GEAR_SHIFT;
        }
    }

    /// <summary>Worn brakes above 15 km/h: weak braking, a fade now and then, and a grab on their own.</summary>
    void Brakes()
    {
        var c = CAR_CONTROLLER;
        if (c == null || BRAKE_LEVEL >= 0.5f || Speed <= 15f) return;
        float dt = Time.deltaTime;
        brake_rand = Rand.Range(0, 1499);
        if (c.brakeInput > 0f)
        {
            brake_rand2 = Rand.Range(0, 49);
            if (brake_rand2 == 1) brake_r2 = 1f;
            if (brake_r2 > 0f)
            {
                c.brakeInput = 0f;
                brake_r2 -= dt;
                if (brake_r2 < 0.1f)
                {
                    brake_r2 = 0f;
                    c.brakeInput -= Rand.Range(0.1f, 0.4f);
                }
            }
            else
            {
                c.brakeInput -= Rand.Range(0.1f, 0.4f);
            }
        }
        if (brake_r > 0f && brake_r2 <= 0f)
        {
            c.brakeInput = 1f;
            brake_r -= dt;
            if (brake_r < 0.1f) brake_r = 0f;
        }
        if (brake_rand == 1) brake_r = Rand.Range(0.5f, 1f);
        if (BRAKE_LEVEL < 0.1f && c.brakeInput > 0f)
        {
            if (Rand.Range(0, 49) == 1) brake_r2 = 1f;
            else c.brakeInput -= Rand.Range(0.1f, 0.4f);
        }
    }

    /// <summary>Worn steering above 15 km/h pulls to one side (redrawn 2 in 500 per frame); broken steering pulls twice as hard.</summary>
    void Steering()
    {
        var c = CAR_CONTROLLER;
        if (c == null || RUL_LEVEL >= 0.5f || Speed <= 15f) return;
        rul_rand2 = Rand.Range(0, 499);
        if (rul_rand2 == 2) rul_rand = 0;
        else if (rul_rand2 == 1) rul_rand = 1;
        float pull = RUL_LEVEL > 0.1f ? 0.15f : RUL_LEVEL < 0.1f ? 0.3f : 0f;
        c.steerInput += rul_rand == 0 ? pull : -pull;
    }

    void ConditionIcon()
    {
        if (CAR_LEVEL < 0.3f)
        {
            BlinkOf(CAR_LEVEL_ANIMATE, true);
        }
        else
        {
            BlinkOf(CAR_LEVEL_ANIMATE, false);
            if (CAR_LEVEL_ANIMATE != null) CAR_LEVEL_ANIMATE.color = ConditionIconIdle;
        }
    }

    static void BlinkOf(Korda.Platform.UI.Image? img, bool on) => Blink.Set(img, on);
}
