/*
 * Computes three differently seeded noise fields on the CPU and uploads them as one repeating,
 * bilinear texture. Create fills the red, green and blue bytes from Fbm, which sums octaves of
 * Noise, which in turn blends Hash values at the four lattice corners around a point. The result
 * is the same on each run, needs an open window to upload to, and belongs to the caller, who must
 * unload it.
 */
using Raylib_cs;

namespace Korda.Platform.Desktop.PostProcessing;

/// <summary>
/// A tiling picture of ice crystals made once by code: red is the crystal density, green and blue bend the
/// view through the ice.
/// </summary>
internal static class FrostPattern
{
    public const int Size = 256;

    public static Texture2D Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int i = (y * Size + x) * 4;
                pixels[i] = Byte(Fbm(x, y, 0));
                pixels[i + 1] = Byte(Fbm(x, y, 17));
                pixels[i + 2] = Byte(Fbm(x, y, 53));
                pixels[i + 3] = 255;
            }
        var image = Raylib.GenImageColor(Size, Size, Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // The white image only gave the texture its size and four-byte pixel layout; the computed
        // bytes replace its content here.
        Raylib.UpdateTexture(texture, pixels);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f), 0, 255);

    // value noise summed over octaves, tiling over the picture
    static float Fbm(int x, int y, int seed)
    {
        float v = 0f, amplitude = 0.5f, total = 0f;
        // Cells run 8, 16, 32, 64, 128, whole numbers across the picture, so each octave tiles;
        // the finest cell is 2 pixels wide.
        for (int octave = 0, cells = 8; octave < 5; octave++, cells *= 2)
        {
            v += amplitude * Noise(x * cells / (float)Size, y * cells / (float)Size, cells, seed + octave * 101);
            total += amplitude;
            amplitude *= 0.55f;
        }
        return v / total;
    }

    static float Noise(float x, float y, int period, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float u = fx * fx * (3f - 2f * fx), w = fy * fy * (3f - 2f * fy);
        float a = Hash(x0, y0, period, seed), b = Hash(x0 + 1, y0, period, seed);
        float c = Hash(x0, y0 + 1, period, seed), d = Hash(x0 + 1, y0 + 1, period, seed);
        return a + (b - a) * u + (c - a) * w + (a - b - c + d) * u * w;
    }

    static float Hash(int x, int y, int period, int seed)
    {
        // Wraps lattice corners into 0..period-1: with period 8, corner 8 hashes as corner 0,
        // which joins opposite edges without a seam.
        x = ((x % period) + period) % period;
        y = ((y % period) + period) % period;
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 362437);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xffff) / 65535f;
    }
}
