using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

// A tired driver: closing eyelids below 0.25 freshness, and below 0.1 at speed the micro-sleeps that take
// the truck out of the player's hands for 4 or 5 seconds.
public partial class DAMAGE_SYSTEM
{
    public float sleep_, max_alpha, sleep_alpha, sleep_delay;
    public int SLEEP_GO;
    public bool DEEP_SLEEP;
    public float ds_timer, ds_rnd;
    public int ds_turn;

    /// <summary>Step 10: 1 chance in 3700 per frame at 36 km/h or more; meanwhile the throttle is stuck open and the wheel held.</summary>
    void MicroSleep()
    {
        if (GAME.SLEEP < 0.1f && !DEEP_SLEEP && TRUCK_PHYSICS.CAR_SPEED >= 36)
        {
            ds_rnd = Rand.Range(0, 3699);
            if (ds_rnd == 1f)
            {
                DEEP_SLEEP = true;
                ds_timer = Rand.Range(4, 5);
                ds_turn = Rand.Range(-3, 2);
                PlayAtCamera(SLEEP_SND2);
            }
        }
        if (ds_timer <= 0f) return;
        Show(SLEEP_SPR3, true);
        BrakeButtonImage(false);
        Show(UI_CANVAS, false);
        if (CAR_CONTROLLER != null)
        {
            CAR_CONTROLLER.gasInput = 1f;
            CAR_CONTROLLER.steerInput = ds_turn;
        }
        ds_timer -= Time.deltaTime;
        if (ds_timer >= 0.1f) return;
        Show(UI_CANVAS, true);
        BrakeButtonImage(true);
        DEEP_SLEEP = false;
        ds_timer = 0f;
        Show(SLEEP_SPR3, false);
    }

    /// <summary>Step 14: the eyelids close every 53 to 102 s (the first 3 s after the driver becomes this tired), hold, and open again.</summary>
    void DrowsinessOverlay()
    {
        float dt = Time.deltaTime;
        if (GAME.SLEEP >= 0.25f || GAME.BLUR_UI)
        {
            SLEEP_GO = 0;
            sleep_ = 0f;
            sleep_alpha = 0f;
            Eyelids(0f);
            Show(SLEEP_OBJ, false);
            return;
        }
        if (sleep_alpha > 0f) Eyelids(sleep_alpha);
        if (SLEEP_GO == 0 && sleep_alpha > 0f && sleep_delay == 0f)
        {
            sleep_alpha -= 0.5f * dt;
            if (sleep_alpha < 0.02f)
            {
                sleep_alpha = 0f;
                Show(SLEEP_OBJ, false);
            }
        }
        if (sleep_delay > 0f)
        {
            sleep_delay -= 0.5f * dt;
            if (sleep_delay < 0.1f) sleep_delay = 0f;
        }
        if (SLEEP_GO == 1 && sleep_alpha < max_alpha)
        {
            sleep_alpha += 0.5f * dt;
            if (sleep_alpha > max_alpha - 0.02f)
            {
                SLEEP_GO = 0;
                sleep_delay = GAME.SLEEP < 0.15f ? 4f : 3f;
            }
        }
        sleep_ += dt;
        if (sleep_ > 3f)
        {
            sleep_ = Rand.Range(-99, -50);
            SLEEP_GO = 1;
            sleep_alpha = 0f;
            max_alpha = GAME.SLEEP <= 0.15f ? Rand.Range(0.8f, 1f) : Rand.Range(0.5f, 0.6f);
            Eyelids(0f);
            Show(SLEEP_OBJ, true);
            PlayAtCamera(SLEEP_SND);
        }
    }

    void Eyelids(float opacity)
    {
        Opacity(SLEEP_SPR, opacity);
        Opacity(SLEEP_SPR2, opacity);
    }

    static void Opacity(Image? img, float a)
    {
        if (img == null) return;
        var c = img.color;
        img.color = new Color(c.r, c.g, c.b, a);
    }
}
