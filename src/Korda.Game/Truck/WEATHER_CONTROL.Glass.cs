using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

// How the truck gets dirty and clean while it drives: mud zones, dry off-road dust, water, rain, the wipers and
// the washer, each at its cadence of the frame routine. An increment applied on every Nth frame uses that one
// frame's time step, so k x dt every 120th frame is k/120 per second at a steady frame rate.
public partial class WEATHER_CONTROL
{
    /// <summary>The mud's grey on the glass.</summary>
    public const float GlassMudGrey = 0.35f;

    /// <summary>Every 12000th frame: the anti-dirt coating wears, moving or not (about nine minutes of game time).</summary>
    partial void AntiDirtWears()
    {
        if (GAME.ANTI_DIRT <= 0f) return;
        GAME.ANTI_DIRT -= 20f * Time.deltaTime;
        if (GAME.ANTI_DIRT < 0.1f) GAME.ANTI_DIRT = 0f;
    }

    /// <summary>Every 400th frame: no dirt above full (a value a little below 0 stays until dirt comes).</summary>
    partial void CapDirt()
    {
        if (GAME.KORDA_DIRT_ALPHA > 1f) GAME.KORDA_DIRT_ALPHA = 1f;
        if (GAME.WHEELS_DIRT_ALPHA > 1f) GAME.WHEELS_DIRT_ALPHA = 1f;
        if (GAME.KUZOV_DIRT_ALPHA > 1f) GAME.KUZOV_DIRT_ALPHA = 1f;
        if (GAME.TANKER_DIRT_ALPHA > 1f) GAME.TANKER_DIRT_ALPHA = 1f;
    }

    /// <summary>Every frame: the washer, held with the wipers off, wets the glass, takes the mud off at once and the film slowly.</summary>
    partial void Washer()
    {
        if (DRIVE_BUTTONS.FLUID_PLAY && !Dvorniki.SWITCH)
        {
            Show(WATER_FLUID, true);
            Show(WATER_FLUID2, true);
            Show(RAIN_GLS2, true);
            rain_steklo_alpha = 1f;
            Tint(STEKLO_RAIN, 1f, 1f);
            if (norm_steklo_alpha > 0f) norm_steklo_alpha -= Time.deltaTime / 7f;
            dirt_steklo_alpha = 0f;
            Tint(STEKLO_NORM, 1f, norm_steklo_alpha);
        }
        else
        {
            Show(WATER_FLUID, false);
            Show(WATER_FLUID2, false);
        }
    }

    /// <summary>Every 120th frame, in order: wipers, mud zone, water, rain, dry off-road dust.</summary>
    partial void DirtAndGlassBuildUp()
    {
        float dt = Time.deltaTime;
        int speed = TRUCK_PHYSICS.CAR_SPEED;
        if (Dvorniki.SWITCH && dirt_steklo_alpha > 0f) dirt_steklo_alpha -= dt * Rand.Range(40, 79);

        if (DIRT_ZONE.GRAZZ && speed > 5)
        {
            if (dirt_steklo_alpha < 1f) dirt_steklo_alpha += dt * Rand.Range(40, 59);
            if (DIRT_COLOR > 1f)
            {
                DIRT_COLOR = 1f;
                DIRT_COLOR -= 10f * dt;
            }
            else if (DIRT_COLOR > 0.5f) DIRT_COLOR -= 10f * dt;
            // the coating keeps the mud off
            if (GAME.ANTI_DIRT == 0f)
            {
                if (GAME.KORDA_DIRT_ALPHA < 1f) GAME.KORDA_DIRT_ALPHA += 45f * dt;
                if (GAME.WHEELS_DIRT_ALPHA < 1f) GAME.WHEELS_DIRT_ALPHA += 50f * dt;
                if (GAME.KUZOV_DIRT_ALPHA < 1f) GAME.KUZOV_DIRT_ALPHA += 45f * dt;
                if (GAME.TANKER_DIRT_ALPHA < 1f) GAME.TANKER_DIRT_ALPHA += 45f * dt;
            }
        }
        else if (dirt_steklo_alpha > 0f) dirt_steklo_alpha -= 10f * dt;

        if (WATER_CONTROL.IN_WATER || WATER_CONTROL1.IN_WATER1 || WATER_CONTROL2.IN_WATER2)
        {
            Show(RAIN_GLS2, true);
            rain_steklo_alpha = 1f;
            Tint(STEKLO_RAIN, 1f, 1f);
            dirt_steklo_alpha = 0f;
            norm_steklo_alpha = 0f;
            Tint(STEKLO_NORM, 1f, 0f);
            Tint(STEKLO_DIRT, 1f, 0f);
            if (GAME.KORDA_DIRT_ALPHA > 0f) GAME.KORDA_DIRT_ALPHA -= 5f * dt;
            if (GAME.WHEELS_DIRT_ALPHA > 0f) GAME.WHEELS_DIRT_ALPHA -= 10f * dt;
            if (GAME.KUZOV_DIRT_ALPHA > 0f) GAME.KUZOV_DIRT_ALPHA -= 5f * dt;
            if (GAME.TANKER_DIRT_ALPHA > 0f) GAME.TANKER_DIRT_ALPHA -= 5f * dt;
            if (norm_steklo_alpha > 0.1f) norm_steklo_alpha -= 5f * dt;
        }

        if (RAIN_ENABLE == 1)
        {
            if (dirt_steklo_alpha > 0f) dirt_steklo_alpha -= 1.5f * dt;
            if (GAME.KORDA_DIRT_ALPHA > 0f) GAME.KORDA_DIRT_ALPHA -= 1.5f * dt;
            if (GAME.WHEELS_DIRT_ALPHA > 0f) GAME.WHEELS_DIRT_ALPHA -= 1.5f * dt;
            if (GAME.KUZOV_DIRT_ALPHA > 0f) GAME.KUZOV_DIRT_ALPHA -= 1.5f * dt;
            if (GAME.TANKER_DIRT_ALPHA > 0f) GAME.TANKER_DIRT_ALPHA -= 1.5f * dt;
        }

        // dry off-road: dust, which the coating does not stop
        if (IN_OFFROAD == 1 && !DIRT_ZONE.GRAZZ && speed > 10)
        {
            if (DIRT_COLOR < 1f) DIRT_COLOR += 2f * dt;
            if (GAME.KORDA_DIRT_ALPHA < 1f)
            {
                GAME.KORDA_DIRT_ALPHA += 4f * dt;
                if (RAIN_ENABLE == 1) GAME.KORDA_DIRT_ALPHA += 2f * dt;
            }
            if (GAME.WHEELS_DIRT_ALPHA < 1f) GAME.WHEELS_DIRT_ALPHA += 6f * dt;
            if (GAME.KUZOV_DIRT_ALPHA < 1f) GAME.KUZOV_DIRT_ALPHA += 3f * dt;
            if (GAME.TANKER_DIRT_ALPHA < 1f) GAME.TANKER_DIRT_ALPHA += 3f * dt;
            if (norm_steklo_alpha < 0.9f) norm_steklo_alpha += MAP_CHANGER.CURRENT_MAP_SNOW ? dt / 7f : dt / 3f;
        }
    }

    /// <summary>Every 30th frame: the glass mud and the four dirt layers take their values.</summary>
    partial void DirtAndGlassColours()
    {
        Tint(STEKLO_DIRT, GlassMudGrey, dirt_steklo_alpha);
        DirtColours();
    }

    /// <summary>Every 30th frame, after the flooding check: streaks, drops and (outside a car wash) the film on the glass.</summary>
    partial void RainAndFilmGlass()
    {
        if (rain_steklo_alpha > 0f) Tint(STEKLO_RAIN, 1f, rain_steklo_alpha);
        if (rain_steklo_alpha < 0.1f && WEATHER_STATUS != RAIN) Show(RAIN_GLS2, false);
        if (WASH_SERVICE.V_WASH == 0) Tint(STEKLO_NORM, 1f, norm_steklo_alpha);
        if (rain_steklo_alpha2 > 0f) Tint(STEKLO_RAIN2, 1f, rain_steklo_alpha2);
    }

    /// <summary>Every frame: running wipers sweep the streaks down to a thin wet layer.</summary>
    partial void WipersClearRain()
    {
        if (!Dvorniki.SWITCH || rain_steklo_alpha <= 0.35f) return;
        rain_steklo_alpha -= Time.deltaTime;
        Tint(STEKLO_RAIN, 1f, rain_steklo_alpha);
    }

    /// <summary>Every frame without rain: the glass dries, and dust or frost builds up while the truck drives.</summary>
    partial void GlassDries()
    {
        float dt = Time.deltaTime;
        if (rain_steklo_alpha > 0f) rain_steklo_alpha -= dt / 10f;
        if (rain_steklo_alpha2 > 0f) rain_steklo_alpha2 -= dt / 10f;
        if (norm_steklo_alpha < 1f && TRUCK_PHYSICS.CAR_SPEED > 10) norm_steklo_alpha += dt / 500f;
    }

    /// <summary>Every frame of rain: under cover the glass dries at half the dry rate; in the open it gets wet and the film washes off.</summary>
    partial void RainOnGlass()
    {
        float dt = Time.deltaTime;
        if (hide_RAIN.HIDE_R == 1)
        {
            if (rain_steklo_alpha2 > 0f)
            {
                rain_steklo_alpha2 -= dt / 20f;
                Tint(STEKLO_RAIN2, 1f, rain_steklo_alpha2);
            }
            if (rain_steklo_alpha > 0f) rain_steklo_alpha -= dt / 20f;
        }
        else
        {
            if (rain_steklo_alpha2 < 1f)
            {
                rain_steklo_alpha2 += dt / 10f;
                Tint(STEKLO_RAIN2, 1f, rain_steklo_alpha2);
            }
            if (norm_steklo_alpha > 0f) norm_steklo_alpha -= dt / 15f;
            if (rain_steklo_alpha < 1f) rain_steklo_alpha += dt / 9f;
        }
    }

    /// <summary>The drops running down the glass, shown with rain and hidden with fair weather.</summary>
    partial void ShowGlassDrops(bool shown)
    {
        Show(RAIN_GLS1, shown);
        Show(RAIN_GLS2, shown);
    }
}
