using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The upgrade page's pictures, drawn by code: an engine block, a brake disc, a steering wheel, a gear, a
/// streamlined nose, a toolbox for the add-ons and a tyre.
/// </summary>
internal static class UpgradeIcons
{
    const int Size = 64;
    static readonly Color Ink = new(0.95f, 0.7f, 0.2f, 1f), Dark = new(0.15f, 0.15f, 0.17f, 1f);
    static (Texture2D, Texture2D, Texture2D, Texture2D, Texture2D, Texture2D, Texture2D)? all;

    /// <summary>The pictures of the engine, brake, control, gearbox and aerodynamics lines, the add-ons and the tyres.</summary>
    public static (Texture2D, Texture2D, Texture2D, Texture2D, Texture2D, Texture2D, Texture2D) All() => all ??= (
        Draw("icon_engine", (x, y, r, a) => (x is > 10 and < 54 && y is > 18 and < 46) || (y is >= 46 and < 56 && (x is > 14 and < 22 || x is > 28 and < 36 || x is > 42 and < 50))),
        Draw("icon_brakes", (x, y, r, a) => (r is > 0.45f and < 0.92f && !(r < 0.6f && MathF.Sin(a * 6f) > 0.7f)) || (r > 0.7f && a is > 0.3f and < 1.1f)),
        Draw("icon_control", (x, y, r, a) => r is > 0.72f and < 0.92f || r < 0.2f || (r < 0.75f && (MathF.Abs(y - 31.5f) < 3f || (y < 31.5f && MathF.Abs(x - 31.5f) < 3f)))),
        Draw("icon_gearbox", (x, y, r, a) => (r is > 0.25f and < 0.7f) || (r is >= 0.7f and < 0.92f && MathF.Cos(a * 8f) > 0.2f)),
        Draw("icon_aero", (x, y, r, a) => y > 20 && y < 48 && x > 6 && x < 58 && (y - 20) * 52f / 28f <= x - 6 + 4 && !(x > 40 && y < 30)),
        Draw("icon_item", (x, y, r, a) => (x is > 8 and < 56 && y is > 22 and < 54) || (y is > 12 and <= 22 && (x is > 22 and < 27 || x is > 37 and < 42)) || (y is > 10 and < 15 && x is > 22 and < 42)),
        Draw("icon_wheels", (x, y, r, a) => r is > 0.4f and < 0.95f && !(r > 0.82f && MathF.Sin(a * 10f) > 0.5f) && !(r is > 0.5f and < 0.58f)));

    /// <summary>A picture where <paramref name="ink"/> holds (pixel x, y; radius from the middle 0..1; angle), on a clear ground.</summary>
    static Texture2D Draw(string name, Func<int, int, float, float, bool> ink)
    {
        var t = new Texture2D(Size, Size) { name = name };
        float c = (Size - 1) * 0.5f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = x - c, dy = y - c;
                bool on = ink(x, y, MathF.Sqrt(dx * dx + dy * dy) / c, MathF.Atan2(dy, dx));
                bool edge = !on && (ink(x + 1, y, Radius(x + 1, y, c), 0f) || ink(x, y + 1, Radius(x, y + 1, c), 0f));
                t.SetPixel(x, y, on ? Ink : edge ? Dark : Color.clear);
            }
        t.Apply();
        return t;
    }

    static float Radius(int x, int y, float c) => MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
}
