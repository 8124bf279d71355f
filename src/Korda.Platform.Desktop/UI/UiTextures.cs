using Raylib_cs;
using KTexture = Korda.Platform.Rendering.Texture2D;
using KRenderTexture = Korda.Platform.Rendering.RenderTexture;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// The device copies of the interface's pictures: a texture made by code is uploaded when first drawn and
/// again after each Apply(); a camera's render texture comes from <see cref="RenderTextureSource"/>, set by
/// whoever draws the cameras (its picture is upside down, as render targets are).
/// </summary>
public sealed unsafe class UiTextures : IDisposable
{
    readonly Dictionary<KTexture, (Texture2D tex, int version)> uploaded = new(ReferenceEqualityComparer.Instance);

    public static Func<KRenderTexture, Texture2D?>? RenderTextureSource;

    public Texture2D Get(KTexture t)
    {
        if (uploaded.TryGetValue(t, out var e))
        {
            if (e.version != t.version)
            {
                fixed (byte* p = t.pixels) Raylib.UpdateTexture(e.tex, p);
                uploaded[t] = (e.tex, t.version);
            }
            return e.tex;
        }
        Texture2D tex;
        fixed (byte* p = t.pixels)
        {
            var img = new Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        uploaded[t] = (tex, t.version);
        return tex;
    }

    public void Dispose()
    {
        foreach (var (tex, _) in uploaded.Values) Raylib.UnloadTexture(tex);
        uploaded.Clear();
    }
}
