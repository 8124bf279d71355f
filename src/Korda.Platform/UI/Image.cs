using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI;

/// <summary>
/// A coloured rectangle, or a picture (a texture made by code, or a camera's render texture) tinted by the
/// colour. A filled image shows only the part given by <see cref="fillAmount"/> (progress bars, gauges,
/// the signal bar).
/// </summary>
public sealed class Image : Graphic
{
    float fill = 1f;

    public Texture2D? sprite;
    /// <summary>A camera's picture; shown instead of <see cref="sprite"/> when set.</summary>
    public RenderTexture? renderTexture;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public FillOrigin fillOrigin = FillOrigin.Left;
    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool fillClockwise = true;
    /// <summary>Draws the picture at its own aspect ratio, centred in the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>The shown part of a filled image, 0 to 1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Mathx.Clamp01(value);
    }

    /// <summary>The picture's width over height, or 0 when there is no picture.</summary>
    public float pictureAspect =>
        renderTexture != null ? renderTexture.width / (float)renderTexture.height :
        sprite != null ? sprite.width / (float)sprite.height : 0f;

    /// <summary>The rectangle actually drawn inside <paramref name="r"/>, honouring <see cref="preserveAspect"/>.</summary>
    public Rect DrawnRect(Rect r)
    {
        float aspect = pictureAspect;
        if (!preserveAspect || aspect <= 0f || r.width <= 0f || r.height <= 0f) return r;
        if (r.width / r.height > aspect)
        {
            float w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }
}
