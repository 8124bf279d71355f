using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Game.Truck;

// The truck's paint and skin from the configuration record: the body colour with its reflection colour, the
// gloss's reflection map, the skin decal over the cab panels and the 3D kits. The paint page previews a skin
// through SHOW_SKINS and puts the stored one back through APPLY_SKINS.
public partial class WEATHER_CONTROL
{
    /// <summary>The body's paint material, its decal material and the decal panels.</summary>
    public Material? KORDA_COLOR, KORDA_ALPHA;
    public GameObject? SKIN_DECAL;
    /// <summary>The reflection maps of gloss 0 to 3.</summary>
    public Texture2D? STANDART_TEXTURE, GLOSS, METTALIC, CHROME;
    /// <summary>The skin decals by skin id; the 3D kits for skins 20 to 24.</summary>
    public List<Texture2D?> SKIN_TEXTURES = new();
    public List<GameObject?> SKIN_3D = new();

    /// <summary>The first 3D skin.</summary>
    public const int First3DSkin = 20;

    /// <summary>The stored colour and gloss on the body, then the stored skin.</summary>
    public void APPLY_PAINT()
    {
        GAME.POLIROVKA_TYPE = Prefs.GetInt("POLIROVKA_TYPE");
        var c = new Color(Prefs.GetFloat("R_COLOR"), Prefs.GetFloat("G_COLOR"), Prefs.GetFloat("B_COLOR"), Prefs.GetFloat("A_COLOR"));
        if (KORDA_COLOR != null)
        {
            Paint(KORDA_COLOR, c);
            Reflect(KORDA_COLOR, GlossMap(GAME.POLIROVKA_TYPE));
        }
        APPLY_SKINS();
    }

    /// <summary>Shows the skin named by "CURRENT_SKIN" (none for −1).</summary>
    public void APPLY_SKINS() => ShowSkin(Prefs.GetInt("CURRENT_SKIN"));

    /// <summary>Shows the skin of the selected tile, as a preview.</summary>
    public void SHOW_SKINS() => ShowSkin(SKIN_.ID);

    /// <summary>The decal of skin <paramref name="id"/> and its 3D kit; any other id shows the plain paint.</summary>
    public void ShowSkin(int id)
    {
        var tex = id >= 0 && id < SKIN_TEXTURES.Count ? SKIN_TEXTURES[id] : null;
        if (KORDA_ALPHA != null) KORDA_ALPHA.mainTexture = tex;
        if (SKIN_DECAL != null && SKIN_DECAL.activeSelf != (tex != null)) SKIN_DECAL.SetActive(tex != null);
        for (int k = 0; k < SKIN_3D.Count; k++)
            if (SKIN_3D[k] is { } kit && kit.activeSelf != (id == First3DSkin + k)) kit.SetActive(id == First3DSkin + k);
    }

    /// <summary>The reflection map of a gloss code (0 none, 1 standard, 2 metallic, 3 chrome).</summary>
    public Texture2D? GlossMap(int gloss) => gloss switch { 1 => GLOSS, 2 => METTALIC, 3 => CHROME, _ => STANDART_TEXTURE };

    /// <summary>The body colour and its reflection colour.</summary>
    public static void Paint(Material m, Color c)
    {
        m.color = c with { a = 1f };
        m.SetColor("_ReflectColor", c);
    }

    /// <summary>The reflection map, laid over the paint.</summary>
    public static void Reflect(Material m, Texture2D? cube)
    {
        m.SetTexture("_Cube", cube);
        m.mainTexture = cube;
    }
}
