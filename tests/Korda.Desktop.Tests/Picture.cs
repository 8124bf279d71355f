using System.Numerics;
using Raylib_cs;

namespace Korda.Desktop.Tests;

/// <summary>The pixels of a PNG file, read back with the window library's image loader (rows from the top).</summary>
public sealed class Picture
{
    public int Width { get; }
    public int Height { get; }
    readonly Color[] pixels;

    Picture(int w, int h, Color[] pixels)
    {
        Width = w;
        Height = h;
        this.pixels = pixels;
    }

    public static unsafe Picture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        Assert.True(image.Data != null, $"{path} is not a readable picture");
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var copy = new Color[image.Width * image.Height];
            for (int i = 0; i < copy.Length; i++) copy[i] = colors[i];
            Raylib.UnloadImageColors(colors);
            return new Picture(image.Width, image.Height, copy);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public Color this[int x, int y] => pixels[y * Width + x];

    /// <summary>The pixel at a fraction of the width and height.</summary>
    public Color At(float fx, float fy) => this[Math.Clamp((int)(fx * Width), 0, Width - 1), Math.Clamp((int)(fy * Height), 0, Height - 1)];

    public int DistinctColors => pixels.Select(static c => (c.R << 16) | (c.G << 8) | c.B).Distinct().Count();

    /// <summary>How many pixels match, and their mean position (pixels, origin top left).</summary>
    public (int count, Vector2 centroid) Where(Func<Color, bool> match)
    {
        long sx = 0, sy = 0;
        int n = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (match(this[x, y])) { sx += x; sy += y; n++; }
        return (n, n == 0 ? new Vector2(-1) : new Vector2(sx / (float)n, sy / (float)n));
    }

    public static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    public static string Show(Color c) => $"({c.R}, {c.G}, {c.B})";
}
