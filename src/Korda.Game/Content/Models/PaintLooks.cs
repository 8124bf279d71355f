using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The paint shop's palette, drawn by code once (hues across, light to dark down, round corners left
/// transparent), and the skins' prices; the skins' pictures are the truck's look textures.
/// </summary>
public static class PaintLooks
{
    public const int PaletteSize = 256;
    /// <summary>The skin ranges are the truck's: standard 0-9, premium 10-19, the 3D kits 20-24.</summary>
    const int FirstPremium = WEATHER_CONTROL.SkinsPerSet, First3D = WEATHER_CONTROL.FirstSkin3D;

    static Texture2D? palette;

    /// <summary>The palette: hue by column, white at the top through the full colour to black at the bottom.</summary>
    public static Texture2D Palette => palette ??= MakePalette();

    /// <summary>Skin n's price: standard from 3000, premium from 12000, the 3D kits from 30000.</summary>
    public static int SkinPrice(int n) => n < FirstPremium ? 3000 + 500 * n : n < First3D ? 12000 + 1000 * (n - FirstPremium) : 30000 + 5000 * (n - First3D);

    static Texture2D MakePalette()
    {
        const int n = PaletteSize;
        var t = new Texture2D(n, n) { name = "palette" };
        const float corner = 28f;
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                // the rounded corners stay transparent: a pick there is ignored
                float cx = MathF.Max(0f, MathF.Max(corner - x, x - (n - 1 - corner)));
                float cy = MathF.Max(0f, MathF.Max(corner - y, y - (n - 1 - corner)));
                if (cx * cx + cy * cy > corner * corner) { t.SetPixel(x, y, Color.clear); continue; }
                float hue = x / (float)(n - 1), light = y / (float)(n - 1);
                var full = Hue(hue);
                // the top third grey goes to white, the middle is the full colour, the bottom goes to black
                var c = light < 0.5f ? Vector3.Lerp(Vector3.One, full, light * 2f) : Vector3.Lerp(full, Vector3.Zero, (light - 0.5f) * 2f);
                if (x < 10) c = new Vector3(1f - light);
                t.SetPixel(x, y, new Color(c.X, c.Y, c.Z, 1f));
            }
        t.Apply();
        return t;
    }

    static Vector3 Hue(float h)
    {
        float r = Math.Clamp(MathF.Abs(h * 6f - 3f) - 1f, 0f, 1f);
        float g = Math.Clamp(2f - MathF.Abs(h * 6f - 2f), 0f, 1f);
        float b = Math.Clamp(2f - MathF.Abs(h * 6f - 4f), 0f, 1f);
        return new Vector3(r, g, b);
    }
}
