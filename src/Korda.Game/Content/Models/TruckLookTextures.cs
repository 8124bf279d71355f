using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The truck's look pictures, made once by code and shared: dust, snow and mud for the body, wheels and cargo,
/// the windscreen's dust film, frost, rain streaks, drops and mud, three rust patterns, 25 skins with the masks of
/// the five 3D skins, and the paint's four reflections. Each picture repeats every two metres of the truck.
/// </summary>
public static class TruckLookTextures
{
    public const int Size = 64;
    static readonly Dictionary<string, Texture2D> made = new();

    static Color Dust => new(0.55f, 0.47f, 0.36f);
    static Color SnowWhite => new(0.94f, 0.96f, 1f);

    public static Texture2D NormKuzov => Speckle("NORM_KUZOV", Dust, 11, 0.35f);
    public static Texture2D SnowKuzov => Speckle("SNOW_KUZOV", SnowWhite, 12, 0.35f);
    public static Texture2D NormWheel => Speckle("NORM_WHEEL", new Color(0.42f, 0.34f, 0.25f), 13, 0.2f);
    public static Texture2D SnowWheel => Speckle("SNOW_WHEEL", SnowWhite, 14, 0.2f);
    public static Texture2D NormPricep => Speckle("NORM_PRICEP", Dust, 15, 0.4f);
    public static Texture2D SnowPricep => Speckle("SNOW_PRICEP", SnowWhite, 16, 0.4f);
    public static Texture2D SummerSteklo => Speckle("SUMMER_STEKLO", new Color(0.72f, 0.64f, 0.5f), 21, 0.15f);
    public static Texture2D SnowSteklo => Make("SNOW_STEKLO", (x, y) =>
    {
        // frost: fine crystals, thicker where the noise gathers them
        var n = Noise(x, y, 6, 22) * 0.6f + Noise(x, y, 2, 23) * 0.4f;
        return new Color(0.9f, 0.95f, 1f, Math.Clamp(0.35f + n * 0.9f, 0f, 1f));
    });
    public static Texture2D Streaks => Make("STEKLO_RAIN", (x, y) =>
    {
        var n = Noise(x * 4, y * 0.25f, 3, 31);
        return new Color(0.82f, 0.88f, 0.95f, Math.Clamp(n * 1.2f - 0.1f, 0f, 0.7f));
    });
    public static Texture2D Drops => Make("STEKLO_RAIN2", (x, y) =>
    {
        var n = Noise(x, y, 2.5f, 32);
        return new Color(0.85f, 0.9f, 1f, n > 0.72f ? 0.8f : 0f);
    });
    public static Texture2D GlassMud => Make("STEKLO_DIRT", (x, y) =>
    {
        var n = Noise(x, y, 9, 33) * 0.7f + Noise(x, y, 3, 34) * 0.3f;
        return new Color(0.6f, 0.48f, 0.33f, Math.Clamp((n - 0.25f) * 2.2f, 0f, 1f));
    });

    public static Texture2D Rust(int k) => Make("RUST_TEX" + (k + 1), (x, y) =>
    {
        var n = Noise(x, y, 8 + 6 * k, 41 + k) * 0.7f + Noise(x, y, 2 + k, 51 + k) * 0.3f;
        var edge = Math.Clamp((n - 0.45f) * 5f, 0f, 1f);
        return new Color(0.45f + 0.15f * n, 0.22f + 0.08f * n, 0.08f, edge);
    });

    /// <summary>Skin 0 to 24: stripes, bands, chevrons, checks and flames in two colours over a clear ground.</summary>
    public static Texture2D Skin(int s)
    {
        string name = s < 10 ? $"SKIN_{s + 1:00}" : s < 20 ? $"SKIN1_{s - 9:00}" : $"SKIN3D_{s - 19}";
        float hue = (s * 0.137f) % 1f;
        var a = Hsv(hue, 0.85f, 0.95f);
        var b = Hsv((hue + 0.5f) % 1f, 0.6f, 0.25f);
        int kind = s % 5;
        return Make(name, (x, y) =>
        {
            float u = x / Size, v = y / Size;
            bool on = kind switch
            {
                0 => ((int)((u + v) * 6f) & 1) == 0,                 // diagonal stripes
                1 => v is > 0.35f and < 0.65f,                       // a broad band
                2 => (MathF.Abs(u - 0.5f) + v) % 0.5f < 0.18f,       // chevrons
                3 => (((int)(u * 4) + (int)(v * 4)) & 1) == 0,      // checks
                _ => v > 0.55f + 0.25f * MathF.Sin(u * 18f + s),     // flames
            };
            bool edge = kind == 1 && (v is > 0.33f and < 0.37f || v is > 0.63f and < 0.67f);
            return on ? (edge ? b : a) with { a = 0.95f } : edge ? b : Color.clear;
        });
    }

    /// <summary>The plain skin mask (the whole decal) and the 3D skins' masks, which keep their parts' places clear.</summary>
    public static Texture2D MaskNorm => Make("KORDA_ALPHA_NORM", (_, _) => Color.white);
    public static Texture2D Mask3D(int i) => Make("KORDA_ALPHA_SKIN3D_" + (i + 1), (x, y) =>
        new Color(1f, 1f, 1f, (y / Size) > 0.2f + 0.12f * i ? 1f : 0f));

    /// <summary>The paint's reflections: plain, gloss, metallic and chrome.</summary>
    public static Texture2D Reflection(int kind) => Make(kind switch { 1 => "GLOSS", 2 => "METTALIC", 3 => "CHROME", _ => "STANDART_TEXTURE" }, (x, y) =>
    {
        float sky = 1f - y / Size, grain = kind == 2 ? Noise(x, y, 1, 61) * 0.3f : 0f;
        float k = 0.2f + 0.25f * kind;
        return new Color(k * sky + grain, k * sky + grain, k * (0.2f + sky) + grain);
    });

    static Texture2D Speckle(string name, Color color, int seed, float clear) => Make(name, (x, y) =>
    {
        var n = Noise(x, y, 10, seed) * 0.65f + Noise(x, y, 3, seed + 100) * 0.35f;
        return color with { a = Math.Clamp((n - clear) * 2.5f + 0.35f, 0f, 1f) };
    });

    /// <summary>Value noise from 0 to 1, features about <paramref name="cell"/> pixels across, wrapping at the picture's edge.</summary>
    static float Noise(float x, float y, float cell, int seed)
    {
        int period = Math.Max(1, (int)MathF.Round(Size / cell));
        float fx = x / Size * period, fy = y / Size * period;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = fx - ix, ty = fy - iy;
        tx = tx * tx * (3 - 2 * tx);
        ty = ty * ty * (3 - 2 * ty);
        float H(int i, int j)
        {
            uint h = (uint)(((i % period + period) % period) * 73856093 ^ ((j % period + period) % period) * 19349663 ^ seed * 83492791);
            h ^= h >> 13; h *= 0x5bd1e995; h ^= h >> 15;
            return (h & 0xffff) / 65535f;
        }
        float a = H(ix, iy) + (H(ix + 1, iy) - H(ix, iy)) * tx;
        float b = H(ix, iy + 1) + (H(ix + 1, iy + 1) - H(ix, iy + 1)) * tx;
        return a + (b - a) * ty;
    }

    static Color Hsv(float h, float s, float v)
    {
        float c = v * s, x = c * (1 - MathF.Abs(h * 6 % 2 - 1)), m = v - c;
        var (r, g, b) = (int)(h * 6) switch { 0 => (c, x, 0f), 1 => (x, c, 0f), 2 => (0f, c, x), 3 => (0f, x, c), 4 => (x, 0f, c), _ => (c, 0f, x) };
        return new Color(r + m, g + m, b + m);
    }

    static Texture2D Make(string name, Func<float, float, Color> pixel)
    {
        lock (made)
        {
            if (made.TryGetValue(name, out var t)) return t;
            t = new Texture2D(Size, Size) { name = name };
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++) t.SetPixel(x, y, pixel(x, y));
            t.Apply();
            made[name] = t;
            return t;
        }
    }
}
