using Korda.Platform.Rendering;
using Raylib_cs;
using RenderTexture = Korda.Platform.Rendering.RenderTexture;
using Texture2D = Korda.Platform.Rendering.Texture2D;

namespace Korda.Platform.Desktop;

/// <summary>
/// The device pictures behind the engine's pictures, for the drawing of the interface: a camera's target
/// texture (the minimap, the mirror) and the pictures made by code. Made on first use while the window is
/// open, updated when a picture's version changes, freed when unused for a while or when the window closes.
/// Without a window every lookup gives an empty texture (id 0).
/// </summary>
public static class DesktopTextures
{
    /// <summary>Frames a device picture may go unused before it is freed.</summary>
    public const int KeepFrames = 600;

    sealed class TargetEntry { public RenderTexture2D target; public int lastUsed; }
    sealed class TextureEntry { public Raylib_cs.Texture2D texture; public int version; public int lastUsed; public TextureFilter filter; }

    static readonly Dictionary<RenderTexture, TargetEntry> targets = new(ReferenceEqualityComparer.Instance);
    static readonly Dictionary<Texture2D, TextureEntry> textures = new(ReferenceEqualityComparer.Instance);
    static readonly List<object> stale = new();
    static int frame;

    internal static bool DeviceReady;

    /// <summary>
    /// The picture a camera drew into this render texture. Like every render texture of the device it is
    /// stored bottom row first: draw it with a negative source height (for example
    /// <c>new Rectangle(0, 0, w, -h)</c>) to show it upright.
    /// </summary>
    public static Raylib_cs.Texture2D Get(RenderTexture texture) => GetTarget(texture).Texture;

    /// <summary>A picture made by code, uploaded (top row first) and kept current with its version.</summary>
    public static Raylib_cs.Texture2D Get(Texture2D? texture)
    {
        if (texture is null || !DeviceReady) return default;
        if (!textures.TryGetValue(texture, out var e))
        {
            textures[texture] = e = new TextureEntry { version = int.MinValue };
        }
        if (e.version != texture.version)
        {
            if (e.texture.Id == 0 || e.texture.Width != texture.width || e.texture.Height != texture.height)
            {
                if (e.texture.Id != 0) Raylib.UnloadTexture(e.texture);
                var image = Raylib.GenImageColor(texture.width, texture.height, Color.White);
                e.texture = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
                e.filter = (TextureFilter)(-1);
            }
            Raylib.UpdateTexture(e.texture, texture.pixels);
            e.version = texture.version;
        }
        var filter = FilterFor(texture);
        if (e.filter != filter)
        {
            Raylib.SetTextureFilter(e.texture, filter);
            e.filter = filter;
        }
        e.lastUsed = frame;
        return e.texture;
    }

    /// <summary>Plain smoothing, or slant filtering where the settings give it to the texture.</summary>
    internal static TextureFilter FilterFor(Texture2D texture) => QualitySettings.anisotropicFiltering switch
    {
        AnisotropicFiltering.ForceEnable => TextureFilter.Anisotropic16X,
        AnisotropicFiltering.Enable when texture.anisoLevel > 1 => TextureFilter.Anisotropic4X,
        _ => TextureFilter.Bilinear,
    };

    /// <summary>The device render texture a camera with this target draws into.</summary>
    internal static RenderTexture2D GetTarget(RenderTexture texture)
    {
        if (!DeviceReady) return default;
        if (!targets.TryGetValue(texture, out var e))
        {
            targets[texture] = e = new TargetEntry { target = Raylib.LoadRenderTexture(texture.width, texture.height) };
            Raylib.SetTextureFilter(e.target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(e.target.Texture, TextureWrap.Clamp);
        }
        e.lastUsed = frame;
        return e.target;
    }

    /// <summary>Device id of a picture for the world's shader: the plain white one when there is none.</summary>
    internal static uint IdFor(Texture2D? texture)
    {
        if (texture is null) return Rlgl.GetTextureIdDefault();
        var t = Get(texture);
        return t.Id != 0 ? t.Id : Rlgl.GetTextureIdDefault();
    }

    internal static void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (key, e) in targets) if (frame - e.lastUsed > KeepFrames) stale.Add(key);
        foreach (var (key, e) in textures) if (frame - e.lastUsed > KeepFrames) stale.Add(key);
        foreach (var key in stale)
        {
            if (key is RenderTexture rt && targets.Remove(rt, out var t)) Raylib.UnloadRenderTexture(t.target);
            else if (key is Texture2D tx && textures.Remove(tx, out var x)) Raylib.UnloadTexture(x.texture);
        }
        stale.Clear();
    }

    /// <summary>Frees every device picture (the window closes).</summary>
    internal static void Clear()
    {
        if (DeviceReady)
        {
            foreach (var e in targets.Values) Raylib.UnloadRenderTexture(e.target);
            foreach (var e in textures.Values) Raylib.UnloadTexture(e.texture);
        }
        targets.Clear();
        textures.Clear();
    }

    internal static int TargetCount => targets.Count;
}
