using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

// The truck's look: its paint and gloss, the skin decal with its mask and add-on parts, the rust layer, the four
// dirt layers and the four layers of the windscreen, set at creation and by the map's textures.
public partial class WEATHER_CONTROL
{
    /// <summary>The windscreen: film (dust or frost), rain streaks, drops and mud.</summary>
    public Material? STEKLO_NORM, STEKLO_RAIN, STEKLO_RAIN2, STEKLO_DIRT;
    public Texture2D? SUMMER_STEKLO, SNOW_STEKLO;
    /// <summary>Drops running down the glass, and the two washer jets.</summary>
    public GameObject? RAIN_GLS1, RAIN_GLS2, WATER_FLUID, WATER_FLUID2;

    /// <summary>The dirt of the cab, the wheels, the cargo body and the tanker.</summary>
    public Material? DIRT_MAT_KORDA, DIRT_MAT_WHEEL, DIRT_MAT_KUZOV, DIRT_MAT_TANKER;
    public Texture2D? NORM_KUZOV, SNOW_KUZOV, NORM_WHEEL, SNOW_WHEEL, NORM_PRICEP, SNOW_PRICEP;

    public Material? RUST_KUZOV;
    public Texture2D? RUST_TEX1, RUST_TEX2, RUST_TEX3;

    /// <summary>The body paint; its reflection by the gloss: none, standard, metallic, chrome.</summary>
    public Material? KORDA_COLOR;
    public Texture2D? STANDART_TEXTURE, GLOSS, METTALIC, CHROME;
    public const string ReflectColorProperty = "_ReflectColor", CubeProperty = "_Cube";

    /// <summary>The skin decal and its mask; skins 0-9, 10-19 and the 3D skins 20-24 with their masks and parts.</summary>
    public Material? KORDA_SKIN, KORDA_ALPHA;
    /// <summary>SKIN_01..SKIN_10, SKIN1_01..SKIN1_10, SKIN3D_1..SKIN3D_5 and the masks KORDA_ALPHA_SKIN3D_1.._5.</summary>
    public List<Texture2D?> SKINS = new(), SKINS1 = new(), SKINS3D = new(), KORDA_ALPHA_SKIN3D = new();
    public Texture2D? KORDA_ALPHA_NORM;
    public List<GameObject?> SKIN_3D_OBJ = new();

    /// <summary>Skins by range: 0-9 and 10-19 are decals, 20-24 decals with their add-on parts.</summary>
    public const int SkinsPerSet = 10, FirstSkin3D = 20, Skins3D = 5, SkinCount = FirstSkin3D + Skins3D;
    /// <summary>The windscreen film at creation.</summary>
    public const float FilmAtStart = 0.2f;

    /// <summary>The grey of all four dirt layers: 1 light dust, lower is darker mud.</summary>
    public float DIRT_COLOR = 1f;
    /// <summary>Film, rain streaks, drops and mud on the windscreen.</summary>
    public float norm_steklo_alpha = FilmAtStart, rain_steklo_alpha, rain_steklo_alpha2, dirt_steklo_alpha;
    /// <summary>The paint as read at creation.</summary>
    public float R, G, B, A;
    public int current_skin = -1;

    partial void ResetTruckTextures()
    {
        SetMain(DIRT_MAT_KUZOV, NORM_PRICEP);
        SetMain(DIRT_MAT_KORDA, NORM_KUZOV);
        SetMain(STEKLO_NORM, SUMMER_STEKLO);
        SetMain(DIRT_MAT_WHEEL, NORM_WHEEL);
    }

    partial void ApplyTruckLook()
    {
        DIRT_COLOR = 1f;
        R = KeyCatalogue.ReadFloat("R_COLOR");
        G = KeyCatalogue.ReadFloat("G_COLOR");
        B = KeyCatalogue.ReadFloat("B_COLOR");
        A = KeyCatalogue.ReadFloat("A_COLOR");
        if (KORDA_COLOR != null)
        {
            var paint = new Color(R, G, B, A);
            KORDA_COLOR.SetColor(ReflectColorProperty, paint);
            KORDA_COLOR.color = paint;
            KORDA_COLOR.SetTexture(CubeProperty, GAME.POLIROVKA_TYPE switch { 1 => GLOSS, 2 => METTALIC, 3 => CHROME, _ => STANDART_TEXTURE });
        }

        // the stored dirt comes back with the truck
        GAME.TANKER_DIRT_ALPHA = 0f;
        ReloadDirt();
        SetMain(DIRT_MAT_WHEEL, NORM_WHEEL);

        APPLY_SKINS();

        SetMain(RUST_KUZOV, RustTexture(KeyCatalogue.ReadInt("RUST_TYPE")));
        Tint(RUST_KUZOV, 1f, GAME.RUST_LEVEL);

        DirtColours();

        Show(RAIN_GLS1, false);
        Show(RAIN_GLS2, false);
        (dirt_steklo_alpha, rain_steklo_alpha2, rain_steklo_alpha, norm_steklo_alpha) = (0f, 0f, 0f, FilmAtStart);
        Tint(STEKLO_RAIN, 1f, 0f);
        Tint(STEKLO_NORM, 1f, FilmAtStart);
        Tint(STEKLO_RAIN2, 1f, 0f);
        Tint(STEKLO_DIRT, 1f, 0f);
    }

    /// <summary>The map's film and dirt: frost and snow on the snow map, dust and mud on the summer map.</summary>
    partial void MapTextures(bool snow)
    {
        SetMain(STEKLO_NORM, snow ? SNOW_STEKLO : SUMMER_STEKLO);
        SetMain(DIRT_MAT_WHEEL, snow ? SNOW_WHEEL : NORM_WHEEL);
        SetMain(DIRT_MAT_KORDA, snow ? SNOW_KUZOV : NORM_KUZOV);
        SetMain(DIRT_MAT_KUZOV, snow ? SNOW_PRICEP : NORM_PRICEP);
    }

    /// <summary>Shows the rust as it is now (the frame routine leaves the rust layer alone).</summary>
    public void UPDATE_RUST() => Tint(RUST_KUZOV, 1f, MathF.Round(GAME.RUST_LEVEL, 3));

    /// <summary>The applied skin ("CURRENT_SKIN") on the truck.</summary>
    public void APPLY_SKINS()
    {
        current_skin = KeyCatalogue.ReadInt("CURRENT_SKIN");
        int s = current_skin;
        if (s == -1 && KORDA_SKIN != null)
        {
            KORDA_SKIN.mainTexture = null;
            KORDA_SKIN.color = Color.clear;
        }
        Decal(s);
        if (s is >= FirstSkin3D and < SkinCount) Show(At(SKIN_3D_OBJ, s - FirstSkin3D), true);
        Mask(s);
    }

    /// <summary>Previews the skin selected in the shop (<see cref="SKIN_.ID"/>): its add-on part alone, the decal unless the id is none.</summary>
    public void SHOW_SKINS()
    {
        int s = Services.SKIN_.ID;
        foreach (var part in SKIN_3D_OBJ) Show(part, false);
        Decal(s);
        if (s is >= FirstSkin3D and < SkinCount)
            for (int i = 0; i < SKIN_3D_OBJ.Count; i++) Show(SKIN_3D_OBJ[i], i == s - FirstSkin3D);
        Mask(s);
    }

    /// <summary>The decal of a skin 0 to 24 in white; any other id leaves it as it is.</summary>
    void Decal(int s)
    {
        if (KORDA_SKIN == null) return;
        Texture2D? tex;
        if (s is >= 0 and < SkinsPerSet) tex = At(SKINS, s);
        else if (s is >= SkinsPerSet and < FirstSkin3D) tex = At(SKINS1, s - SkinsPerSet);
        else if (s is >= FirstSkin3D and < SkinCount) tex = At(SKINS3D, s - FirstSkin3D);
        else return;
        KORDA_SKIN.mainTexture = tex;
        KORDA_SKIN.color = Color.white;
    }

    /// <summary>The decal's mask: the plain one below 20 (also none), a 3D skin's own for 20 to 24, else unchanged.</summary>
    void Mask(int s)
    {
        if (KORDA_ALPHA == null) return;
        if (s < FirstSkin3D) KORDA_ALPHA.mainTexture = KORDA_ALPHA_NORM;
        else if (s < SkinCount) KORDA_ALPHA.mainTexture = At(KORDA_ALPHA_SKIN3D, s - FirstSkin3D);
    }

    Texture2D? RustTexture(int k) => k switch { 1 => RUST_TEX2, 2 => RUST_TEX3, _ => RUST_TEX1 };

    /// <summary>The four dirt layers in the dirt's grey, each with its own dirt.</summary>
    void DirtColours()
    {
        Tint(DIRT_MAT_KUZOV, DIRT_COLOR, GAME.KUZOV_DIRT_ALPHA);
        Tint(DIRT_MAT_KORDA, DIRT_COLOR, GAME.KORDA_DIRT_ALPHA);
        Tint(DIRT_MAT_WHEEL, DIRT_COLOR, GAME.WHEELS_DIRT_ALPHA);
        Tint(DIRT_MAT_TANKER, DIRT_COLOR, GAME.TANKER_DIRT_ALPHA);
    }

    static T? At<T>(List<T?> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;

    static void SetMain(Material? m, Texture2D? t)
    {
        if (m != null) m.mainTexture = t;
    }

    /// <summary>A grey (or white) layer with its share; written only when it changes, so steady frames draw as before.</summary>
    static void Tint(Material? m, float grey, float alpha)
    {
        if (m == null) return;
        var c = new Color(grey, grey, grey, alpha);
        if (m.color != c) m.color = c;
    }
}
