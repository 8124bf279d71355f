using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

// Rain: its object and sound, the wheel sprays, its build-up and fade, and the thunder with its lightning flash.
public partial class WEATHER_CONTROL
{
    /// <summary>The rain's full particle count, and how many it gains or loses each half second.</summary>
    public const int RainFull = 500, RainStep = 4;
    /// <summary>The sprays show once the rain has more particles than this.</summary>
    public const int SpraysAbove = 400;
    /// <summary>Below this speed, in km/h, the wheels throw no spray.</summary>
    public const int SprayFromSpeed = 11;
    /// <summary>A flash may start once the thunder's accumulator passes this.</summary>
    public const float ThunderAbove = 90f;

    /// <summary>Every frame of rain.</summary>
    void RainDuties(int frame, float dt)
    {
        bool cover = hide_RAIN.HIDE_R == 1;
        Show(RAIN_FX, !cover);
        Show(DAY_AMBIENT, false);
        Show(NIGHT_AMBIENT, false);

        if (RAIN_ != null)
        {
            bool inCab = MIRROR != null && MIRROR.activeSelf;
            if (!inCab && RAIN_.clip == RAIN_INSIDE) SwapRainClip(RAIN_OUTSIDE);
            else if (inCab && RAIN_.clip == RAIN_OUTSIDE) SwapRainClip(RAIN_INSIDE);
        }
        RainOnGlass();

        if (frame % 50 == 0)
        {
            bool dry = TRUCK_PHYSICS.CAR_SPEED < SprayFromSpeed || IN_OFFROAD == 1 || cover;
            foreach (var spray in sprays)
                if (spray != null) spray.emissionEnabled = !dry;
            THUNDER_RND += dt + Rand.Range(-1, 5);
        }

        if (Time.timeScale == TimeScales.Driving && THUNDER_RND > ThunderAbove && THUNDER_active == 0 && !cover) StartThunder();

        if (Em1 != null && Em1.maxParticles > SpraysAbove)
        {
            ShowSprays(0, 4, true);
            switch (GAME.KUZOV_SELECT)
            {
                case 2: ShowSprays(4, 6, true); break;
                case 3: ShowSprays(6, 8, true); break;
                case 4: ShowSprays(8, 10, true); break;
            }
        }
        RainStrength(dt);
    }

    /// <summary>The rain builds up toward its full strength while its timer is at least 10 and fades below.</summary>
    void RainStrength(float dt)
    {
        if (WEATHER_TIMER < 10f)
        {
            if (Em1 != null && Em1.maxParticles > 0 && Pace(dt)) Em1.maxParticles = Math.Max(0, Em1.maxParticles - RainStep);
            if (SSR != null && SSR.volume > 0f) SSR.volume = MathF.Max(0f, SSR.volume - dt / 20f);
        }
        else
        {
            if (SSR != null && SSR.volume < 1f) SSR.volume = MathF.Min(1f, SSR.volume + dt / 20f);
            if (Em1 != null && Em1.maxParticles < RainFull && Pace(dt)) Em1.maxParticles += RainStep;
        }
    }

    /// <summary>True each time the pacing accumulator passes 1, about every half second of game time.</summary>
    bool Pace(float dt)
    {
        GAS += 2f * dt;
        if (GAS <= 1f) return false;
        GAS = 0f;
        return true;
    }

    /// <summary>The rain's sound takes the other clip and starts again.</summary>
    void SwapRainClip(AudioClip? clip)
    {
        if (RAIN_ == null) return;
        RAIN_.enabled = false;
        RAIN_.clip = clip;
        RAIN_.enabled = true;
    }

    void StartThunder()
    {
        Show(THUNDER, true);
        if (flash != null) flash.intensity = 2f;
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(THUDNER_SND, cam != null ? cam.transform.position : transform.position);
        THUNDER_active = 1;
        THUNDER_RND = 0f;
    }

    /// <summary>Every frame of a flash: the bolt strikes somewhere within 120 m of the truck, and the light dies away in about a second.</summary>
    void LightningFlash(float dt)
    {
        if (THUNDER_BOLT != null && !THUNDER_BOLT.activeSelf)
        {
            var at = PLAYER != null ? PLAYER.transform.position : transform.position;
            float x = at.X + Rand.Range(-120, 119), z = at.Z + Rand.Range(-120, 119);
            var world = MapWorld.Of(MAP_CHANGER.CURRENT_MAP_SNOW ? MapLayout.SnowMap : MapLayout.SummerMap);
            // the bolt stands on the ground where it strikes
            float ground = world?.Data is { } data ? data.GroundHeight(x, z) : at.Y;
            var cam = Camera.main;
            float yaw = cam != null ? cam.transform.eulerAngles.Y : 90f;
            THUNDER_BOLT.transform.SetPositionAndRotation(new System.Numerics.Vector3(x, ground + 22f, z), Rotation.Euler(0f, yaw, 0f));
            THUNDER_BOLT.SetActive(true);
        }
        if (flash == null)
        {
            EndFlash();
            return;
        }
        if (flash.intensity > 0.1f) flash.intensity -= 2f * dt;
        if (flash.intensity < 0.1f) EndFlash();
    }

    void EndFlash()
    {
        Show(THUNDER_BOLT, false);
        Show(THUNDER, false);
        THUNDER_active = 0;
    }
}
