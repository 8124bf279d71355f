using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The paint shop's pictures and models, drawn by code once: the palette (hues across, light to dark down, round
/// corners left transparent), the four gloss maps laid over the body paint, the 25 skins (ten standard and ten
/// premium patterns, five 3D kits with their decal), and the body panels the paint and the skin are drawn on.
/// </summary>
public static class PaintLooks
{
    public const int PaletteSize = 256;
    public const int SkinCount = 25, FirstPremium = 10, First3D = 20;

    static Texture2D? palette, standart, gloss, metallic, chrome, alphaNorm;
    static Texture2D?[]? skins;

    /// <summary>The palette: hue by column, white at the top through the full colour to black at the bottom.</summary>
    public static Texture2D Palette => palette ??= MakePalette();

    /// <summary>The reflection maps of gloss 0 to 3: matte, one soft highlight, fine flakes, hard mirror bands.</summary>
    public static Texture2D Standart => standart ??= Gloss("gloss_none", (u, v) => 0.82f);
    public static Texture2D Glossy => gloss ??= Gloss("gloss_standard", (u, v) => 0.9f + 0.1f * Band(v, 0.35f, 0.12f));
    public static Texture2D Metallic => metallic ??= Gloss("gloss_metallic", (u, v) => 0.78f + 0.22f * Flake(u, v) + 0.08f * Band(v, 0.3f, 0.1f));
    public static Texture2D Chrome => chrome ??= Gloss("gloss_chrome", (u, v) => v < 0.5f ? 0.55f + 0.45f * Band(v, 0.3f, 0.08f) : 0.35f + 0.65f * v * Band(v, 0.75f, 0.2f));

    /// <summary>The plain decal: nothing drawn over the paint.</summary>
    public static Texture2D AlphaNorm => alphaNorm ??= Solid("skin_none", Color.clear);

    /// <summary>Skin n's decal (0 to 24).</summary>
    public static Texture2D Skin(int n) => (skins ??= new Texture2D?[SkinCount])[n] ??= MakeSkin(n);

    /// <summary>Skin n's price: standard from 3000, premium from 12000, the 3D kits from 30000.</summary>
    public static int SkinPrice(int n) => n < FirstPremium ? 3000 + 500 * n : n < First3D ? 12000 + 1000 * (n - FirstPremium) : 30000 + 5000 * (n - First3D);

    /// <summary>The painted panels of the cab, a hair outside the model's own, in white so the material colours them.</summary>
    public static Mesh Panels(float grow)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 2.35f, 2.75f), new Vector3(2.4f + grow, 1.9f + grow, 2.1f + grow), Color.white);
        b.Box(new Vector3(0, 3.38f, 2.7f), new Vector3(2.3f + grow, 0.16f + grow, 1.9f + grow), Color.white);
        return b.Build(grow > 0.03f ? "korda_skin" : "korda_paint_panels");
    }

    /// <summary>The five 3D kits: roof spoiler, bull bar, roof lamps bar, sun visor with horns, side skirts with a roof box.</summary>
    public static Mesh Kit(int k)
    {
        var b = new MeshBuilder();
        var dark = new Color(0.12f, 0.12f, 0.14f);
        var chromed = new Color(0.85f, 0.86f, 0.9f);
        var amber = new Color(1f, 0.7f, 0.1f);
        switch (k)
        {
            case 0:
                b.Box(new Vector3(0, 3.75f, 2.2f), new Vector3(2.3f, 0.08f, 1.2f), dark);
                b.Box(new Vector3(-1.0f, 3.58f, 2.4f), new Vector3(0.08f, 0.3f, 0.6f), dark);
                b.Box(new Vector3(1.0f, 3.58f, 2.4f), new Vector3(0.08f, 0.3f, 0.6f), dark);
                break;
            case 1:
                b.Box(new Vector3(0, 1.5f, 4.1f), new Vector3(2.3f, 0.1f, 0.1f), chromed);
                b.Box(new Vector3(0, 1.1f, 4.1f), new Vector3(2.3f, 0.1f, 0.1f), chromed);
                for (float x = -1.1f; x <= 1.11f; x += 0.55f) b.Box(new Vector3(x, 1.3f, 4.1f), new Vector3(0.08f, 0.5f, 0.08f), chromed);
                break;
            case 2:
                b.Box(new Vector3(0, 3.55f, 3.55f), new Vector3(2.0f, 0.12f, 0.12f), dark);
                for (float x = -0.8f; x <= 0.81f; x += 0.4f) b.Box(new Vector3(x, 3.66f, 3.58f), new Vector3(0.2f, 0.14f, 0.1f), amber);
                break;
            case 3:
                b.Box(new Vector3(0, 3.32f, 3.9f), new Vector3(2.3f, 0.06f, 0.3f), dark);
                b.Cylinder(new Vector3(-0.6f, 3.55f, 2.9f), 0.07f, 0.5f, 2, 8, chromed);
                b.Cylinder(new Vector3(0.6f, 3.55f, 2.9f), 0.07f, 0.5f, 2, 8, chromed);
                break;
            default:
                b.Box(new Vector3(-1.25f, 1.5f, -0.3f), new Vector3(0.08f, 0.35f, 3.2f), chromed);
                b.Box(new Vector3(1.25f, 1.5f, -0.3f), new Vector3(0.08f, 0.35f, 3.2f), chromed);
                b.Box(new Vector3(0, 3.62f, 2.5f), new Vector3(1.4f, 0.3f, 1.0f), dark);
                break;
        }
        return b.Build("skin3d_" + (k + 1));
    }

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

    static float Band(float v, float at, float width) => MathF.Exp(-(v - at) * (v - at) / (width * width));

    static float Flake(float u, float v)
    {
        uint h = (uint)(u * 997f) * 374761393u + (uint)(v * 991f) * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h & 255) / 255f;
    }

    static Texture2D Gloss(string name, Func<float, float, float> shade)
    {
        const int n = 64;
        var t = new Texture2D(n, n) { name = name };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float s = Math.Clamp(shade(x / (float)n, y / (float)n), 0f, 1f);
                t.SetPixel(x, y, new Color(s, s, s, 1f));
            }
        t.Apply();
        return t;
    }

    static Texture2D Solid(string name, Color c)
    {
        var t = new Texture2D(4, 4) { name = name };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, c);
        t.Apply();
        return t;
    }

    /// <summary>A skin decal: stripes, checks, flames, waves or dots in two colours drawn by the skin's number.</summary>
    static Texture2D MakeSkin(int id)
    {
        const int n = 64;
        var t = new Texture2D(n, n) { name = "skin_" + id };
        var a = Hue((id * 0.137f) % 1f);
        var b = id >= FirstPremium ? Vector3.One : Vector3.Zero;
        int pattern = id % 5;
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float u = x / (float)n, v = y / (float)n;
                float ink = pattern switch
                {
                    0 => MathF.Abs(v - 0.5f) < 0.12f ? 1f : MathF.Abs(v - 0.5f) < 0.16f ? 2f : 0f,
                    1 => ((x / 8 + y / 8) & 1) == 0 && v > 0.6f ? 1f : 0f,
                    2 => v > 0.55f + 0.25f * MathF.Abs(MathF.Sin(u * MathF.PI * 4f)) ? 1f : 0f,
                    3 => MathF.Abs(v - 0.5f - 0.15f * MathF.Sin(u * MathF.Tau * 2f)) < 0.08f ? 1f : 0f,
                    _ => ((x - 8) % 16 - 8) * ((x - 8) % 16 - 8) + ((y - 8) % 16 - 8) * ((y - 8) % 16 - 8) < 20 ? 1f : 0f,
                };
                if (id >= First3D) ink = v > 0.7f ? 1f : v > 0.64f ? 2f : 0f;
                var c = ink == 1f ? a : ink == 2f ? b : Vector3.Zero;
                t.SetPixel(x, y, new Color(c.X, c.Y, c.Z, ink > 0f ? 1f : 0f));
            }
        t.Apply();
        return t;
    }
}
