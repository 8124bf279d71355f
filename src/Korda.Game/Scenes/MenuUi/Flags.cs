/*
 * Paints two small flag textures pixel by pixel, without image assets. Each public method draws
 * its flag on the first call through Draw and keeps it in a static field, so later calls return
 * the same shared texture.
 */
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>The welcome panel's two language flags, drawn by code once.</summary>
public static class Flags
{
    const int W = 54, H = 36;
    static Texture2D? russian, english;

    /// <summary>Three bands: white, blue, red.</summary>
    public static Texture2D Russian() => russian ??= Draw("FLAG_RUS", (x, y) =>
        y < H / 3 ? new Color(1f, 1f, 1f) : y < 2 * H / 3 ? new Color(0f, 0.22f, 0.65f) : new Color(0.84f, 0.1f, 0.12f));

    /// <summary>A red cross edged in white over blue, with the diagonals.</summary>
    public static Texture2D English() => english ??= Draw("FLAG_ENG", (x, y) =>
    {
        // Coordinates are measured from the centre, and the tests run from the topmost shape down:
        // the first match wins, so the upright cross covers the diagonals.
        float u = x - W / 2f, v = y - H / 2f;
        if (MathF.Abs(u) < 3f || MathF.Abs(v) < 3f) return new Color(0.8f, 0.1f, 0.15f);
        if (MathF.Abs(u) < 6f || MathF.Abs(v) < 6f) return new Color(1f, 1f, 1f);
        // Distance to the nearer diagonal; the absolute values fold four quadrants into one. At x
        // = 0, y = 0 it is |27 * 36 - 18 * 54| / 64.9 = 0, so the corner is red.
        float d = MathF.Abs(MathF.Abs(u) * H - MathF.Abs(v) * W) / MathF.Sqrt(W * W + H * H);
        if (d < 2f) return new Color(0.8f, 0.1f, 0.15f);
        if (d < 4f) return new Color(1f, 1f, 1f);
        return new Color(0f, 0.14f, 0.45f);
    });

    static Texture2D Draw(string name, Func<int, int, Color> pixel)
    {
        var t = new Texture2D(W, H) { name = name };
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++) t.SetPixel(x, y, pixel(x, y));
        t.Apply();
        return t;
    }
}
