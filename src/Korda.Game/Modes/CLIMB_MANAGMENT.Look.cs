using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

// How the truck and its glass look on a climb: clean at the start, the snowy look, the special skin, the level's
// rain on the glass, frost and the grey fail look on the camera, and the dirt that builds up at speed.
public partial class CLIMB_MANAGMENT
{
    /// <summary>The truck's normal cab and its special-skin cab; the special skin's texture and material.</summary>
    public GameObject? OLD_SKIN, SNOW_SKIN;
    public Texture2D? SNOW_TEXTURE_SKIN;
    public Material? KORDA_SKIN;
    public GameObject? SNOW_FX;
    /// <summary>The camera's frost and its grey fail look.</summary>
    public FrostEffect? FROST;
    public HueSaturationEffect? SAT;
    public Material? STEKLO_RAIN, STEKLO_RAIN2, DIRT_STEKLO, glass;
    public GameObject? RAIN_STEKLO, RAIN_STEKLO2;
    public Texture2D? NORM_STEKLO, SNOW_STEKLO, NORM_WHEEL, SNOW_WHEEL;
    public Material? DIRT_MAT_KUZOV, DIRT_MAT_KORDA, DIRT_MAT_WHEEL;

    /// <summary>Seconds above <see cref="DirtFrom"/> km/h until the truck is fully dirty.</summary>
    public const float DirtySeconds = 60f;
    public const float DirtFrom = 30f;
    /// <summary>How strongly the rain weather wets both water films.</summary>
    public const float RainFilm = 0.3f;

    static readonly Color Clear = new(1f, 1f, 1f, 0f), None = new(0f, 0f, 0f, 0f);

    static void Tint(Material? m, Color c)
    {
        if (m != null && m.color != c) m.color = c;
    }

    void SceneLooks()
    {
        foreach (var m in (ReadOnlySpan<Material?>)[DIRT_MAT_KUZOV, DIRT_MAT_KORDA, DIRT_MAT_WHEEL]) Tint(m, None);
        if (KORDA_SKIN != null)
        {
            KORDA_SKIN.mainTexture = null;
            KORDA_SKIN.color = None;
        }
        Tint(STEKLO_RAIN, Clear);
        Tint(STEKLO_RAIN2, Clear);
        Tint(DIRT_STEKLO, Clear);
        Tint(glass, new Color(1f, 1f, 1f, 0.7f));
        if (glass != null) glass.mainTexture = NORM_STEKLO;
        if (SNOW_)
        {
            if (glass != null) glass.mainTexture = SNOW_STEKLO;
            SetActive(SNOW_FX, true);
        }
        if (DIRT_MAT_WHEEL != null) DIRT_MAT_WHEEL.mainTexture = NORM_WHEEL;
        SetActive(SNOW_SKIN, false);
        SetActive(OLD_SKIN, true);
        if (SNOW_TIME)
        {
            if (DIRT_MAT_WHEEL != null) DIRT_MAT_WHEEL.mainTexture = SNOW_WHEEL;
            Tint(KORDA_SKIN, Clear);
            if (glass != null) glass.mainTexture = SNOW_STEKLO;
            Tint(DIRT_MAT_KUZOV, None);
        }
        if (NEW_SKIN)
        {
            SetActive(SNOW_SKIN, true);
            SetActive(OLD_SKIN, false);
            if (KORDA_SKIN != null)
            {
                KORDA_SKIN.mainTexture = SNOW_TEXTURE_SKIN;
                KORDA_SKIN.color = Color.white;
            }
        }
        Tint(STEKLO_RAIN, Clear);
        if (SKY_WEATHER == "RAIN")
        {
            Tint(STEKLO_RAIN, new Color(1f, 1f, 1f, RainFilm));
            Tint(STEKLO_RAIN2, new Color(1f, 1f, 1f, RainFilm));
            SetActive(RAIN_STEKLO, true);
        }
    }

    /// <summary>At speed the truck gets dirty over a minute; a snowy, snowing or special-skin truck keeps its body clean.</summary>
    public void Dirt(float speed, float dt)
    {
        if (speed > DirtFrom)
        {
            var c = new Color(1f, 1f, 1f, GAME.KORDA_DIRT_ALPHA);
            if (!SNOW_TIME) Tint(DIRT_MAT_KUZOV, c);
            Tint(DIRT_MAT_KORDA, c);
            Tint(DIRT_MAT_WHEEL, c);
            if (GAME.KORDA_DIRT_ALPHA < 1f) GAME.KORDA_DIRT_ALPHA = MathF.Min(1f, GAME.KORDA_DIRT_ALPHA + dt / DirtySeconds);
        }
        if (SNOW_TIME || Visible(SNOW_FX) || NEW_SKIN) Tint(DIRT_MAT_KUZOV, Clear);
    }
}
