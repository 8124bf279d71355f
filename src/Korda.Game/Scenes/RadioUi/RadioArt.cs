using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>
/// The radio's pictures, drawn by code: a badge for each station of the dial, the empty picture, and the two
/// looks of the cab's radio display (lit digits, dark glass).
/// </summary>
internal static class RadioArt
{
    const int Size = 96;

    /// <summary>A round badge in the station's colour with its own mark.</summary>
    public static Texture2D Badge(string name, Color back, Color ink, Func<float, float, bool> mark)
    {
        var t = new Texture2D(Size, Size) { name = name };
        float c = (Size - 1) * 0.5f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float u = (x - c) / c, v = (y - c) / c;
                float r = MathF.Sqrt(u * u + v * v);
                var col = r > 1f ? Color.clear : r > 0.9f ? ink : mark(u, v) ? ink : back;
                t.SetPixel(x, y, col);
            }
        t.Apply();
        return t;
    }

    /// <summary>Electro: a lightning zigzag.</summary>
    public static Texture2D Electro() => Badge("radio_electro", new Color(0.25f, 0.1f, 0.45f), new Color(0.3f, 0.95f, 1f),
        (u, v) => MathF.Abs(u - (v < 0f ? -v * 0.6f - 0.1f : v * 0.6f - 0.3f) * (v < 0f ? -1f : 1f) * 0.5f) < 0.09f && MathF.Abs(v) < 0.65f);

    /// <summary>Rock: a slanted guitar neck over a body.</summary>
    public static Texture2D Rock() => Badge("radio_rock", new Color(0.55f, 0.08f, 0.06f), new Color(1f, 0.85f, 0.3f),
        (u, v) => (MathF.Abs(u + v) < 0.1f && u > -0.1f && u < 0.6f) || (u + 0.15f) * (u + 0.15f) + (v - 0.15f) * (v - 0.15f) < 0.1f);

    /// <summary>Pop: a star.</summary>
    public static Texture2D Pop() => Badge("radio_pop", new Color(0.9f, 0.35f, 0.6f), Color.white, (u, v) =>
    {
        float a = MathF.Atan2(v, u), r = MathF.Sqrt(u * u + v * v);
        return r < 0.3f + 0.3f * MathF.Pow(MathF.Abs(MathF.Cos(a * 2.5f)), 3f);
    });

    /// <summary>Instrumental: three piano keys.</summary>
    public static Texture2D Instrumental() => Badge("radio_instr", new Color(0.1f, 0.3f, 0.25f), new Color(0.95f, 0.95f, 0.85f),
        (u, v) => MathF.Abs(v) < 0.5f && MathF.Abs(u) < 0.6f && MathF.Abs(((u + 0.6f) % 0.4f) - 0.2f) < 0.16f);

    /// <summary>Misc: waves.</summary>
    public static Texture2D Misc() => Badge("radio_misc", new Color(0.15f, 0.3f, 0.6f), new Color(1f, 0.75f, 0.2f),
        (u, v) => MathF.Abs(((v + 0.1f * MathF.Sin(u * 9f) + 1f) % 0.35f) - 0.17f) < 0.05f && MathF.Abs(u) < 0.7f);

    /// <summary>The empty picture of the off display.</summary>
    public static Texture2D Clear() => Badge("radio_clear", new Color(0.12f, 0.12f, 0.13f), new Color(0.3f, 0.3f, 0.32f), (_, _) => false);

    /// <summary>The cab's radio display: green digits and a level bar when on, dark glass when off.</summary>
    public static Texture2D Display(bool on)
    {
        const int w = 96, h = 32;
        var t = new Texture2D(w, h) { name = on ? "radio_on" : "radio_off" };
        var glass = on ? new Color(0.03f, 0.12f, 0.05f) : new Color(0.04f, 0.04f, 0.045f);
        var lit = new Color(0.3f, 1f, 0.45f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                bool frame = x < 2 || y < 2 || x >= w - 2 || y >= h - 2;
                // four seven-segment-like digits: the top, middle and bottom bars and the two uprights
                int cell = (x - 8) / 18, cx = (x - 8) % 18;
                bool digit = on && x >= 8 && cell < 4 && cx < 12 && y is >= 6 and < 22
                             && (y is < 8 or (>= 13 and < 15) or >= 20 || cx < 2 || cx >= 10);
                bool bar = on && y is >= 25 and < 28 && x is >= 8 and < 70;
                t.SetPixel(x, h - 1 - y, frame ? new Color(0.2f, 0.2f, 0.22f) : digit || bar ? lit : glass); // rows count from the bottom
            }
        t.Apply();
        return t;
    }
}
