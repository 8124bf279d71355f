/*
 * Draws wall pictures pixel by pixel from formulas. All calls Build for each design number, Build
 * asks Pixel for every colour, and Pixel picks the pattern method. Grain and Shade add fine
 * variation on top. Nothing is random, so a design comes out the same each time.
 */
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The seven garage wallpapers ("GARAGE_DESIGN" 0 to 6), drawn by code at the scale of a whole wall: red brick,
/// grey blocks, white tiles, wooden boards, blue brick, two-tone workshop paint and steel panels.
/// </summary>
public static class MenuWallpapers
{
    public const int Count = 7;
    const int W = 512, H = 128;

    public static List<Texture2D> All() => [.. Enumerable.Range(0, Count).Select(Build)];

    /// <summary>
    /// A number outside 0 to 5 draws the steel panels, since they are the default case of Pixel.
    /// </summary>
    public static Texture2D Build(int design)
    {
        var t = new Texture2D(W, H) { name = "garage_wall_" + design };
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
                t.SetPixel(x, y, Pixel(design, x, y));
        // Comes once, after all pixels are set.
        t.Apply();
        return t;
    }

    static Color Pixel(int design, int x, int y) => design switch
    {
        0 => Bricks(x, y, new Color(0.55f, 0.22f, 0.15f), new Color(0.70f, 0.66f, 0.60f), 32, 10),
        1 => Bricks(x, y, new Color(0.46f, 0.47f, 0.48f), new Color(0.32f, 0.33f, 0.34f), 64, 16),
        2 => Tiles(x, y),
        3 => Boards(x, y),
        4 => Bricks(x, y, new Color(0.20f, 0.32f, 0.52f), new Color(0.78f, 0.80f, 0.82f), 32, 10),
        5 => TwoTone(x, y),
        _ => Panels(x, y),
    };

    /// <summary>A little noise so a plain surface does not look printed.</summary>
    static float Grain(int x, int y)
    {
        // The products overflow for larger x and y and are meant to wrap, so this needs unchecked
        // arithmetic. The result lies between -0.04 and 0.04.
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 255) / 255f * 0.08f - 0.04f;
    }

    static Color Shade(Color c, float k) => new(Math.Clamp(c.r + k, 0, 1), Math.Clamp(c.g + k, 0, 1), Math.Clamp(c.b + k, 0, 1), 1);

    static Color Bricks(int x, int y, Color brick, Color mortar, int bw, int bh)
    {
        int row = y / bh;
        // Odd rows shift by half a brick: with width 32, row 1 has joints at x = 16 and 48.
        int ox = (x + (row % 2) * bw / 2) % bw;
        bool joint = y % bh == 0 || ox == 0;
        // One seed per brick gives it one tone. Row 0, x = 40 is brick 1: seed 17, remainder 23,
        // shade about -0.032.
        int seed = row * 131 + (x + (row % 2) * bw / 2) / bw * 17;
        float vary = (seed * 7919 % 100) / 100f * 0.12f - 0.06f;
        return joint ? Shade(mortar, Grain(x, y)) : Shade(brick, vary + Grain(x, y));
    }

    static Color Tiles(int x, int y)
    {
        bool joint = x % 24 == 0 || y % 24 == 0;
        return joint ? new Color(0.55f, 0.57f, 0.58f) : Shade(new Color(0.86f, 0.88f, 0.86f), Grain(x, y) * 0.5f);
    }

    static Color Boards(int x, int y)
    {
        bool joint = x % 40 == 0;
        // The whole-number division gives each board its own phase.
        float wave = MathF.Sin(y * 0.35f + (x / 40) * 1.7f) * 0.03f;
        return joint ? new Color(0.22f, 0.14f, 0.08f) : Shade(new Color(0.50f, 0.34f, 0.19f), wave + Grain(x, y));
    }

    static Color TwoTone(int x, int y)
    {
        // With H = 128, rows from 71 are green, 68 to 70 the dark stripe, the rest cream. The
        // order of the tests matters.
        if (y > H * 0.55f) return Shade(new Color(0.22f, 0.40f, 0.30f), Grain(x, y));
        if (y > H * 0.53f) return new Color(0.15f, 0.22f, 0.18f);
        return Shade(new Color(0.82f, 0.78f, 0.64f), Grain(x, y));
    }

    static Color Panels(int x, int y)
    {
        bool seam = x % 64 < 2 || y % 64 < 2;
        bool rivet = (x % 64 is >= 5 and <= 7) && (y % 16 is >= 5 and <= 7);
        if (seam) return new Color(0.16f, 0.17f, 0.18f);
        if (rivet) return new Color(0.55f, 0.56f, 0.58f);
        return Shade(new Color(0.36f, 0.38f, 0.40f), Grain(x, y) + (x % 64) / 64f * 0.05f);
    }
}
