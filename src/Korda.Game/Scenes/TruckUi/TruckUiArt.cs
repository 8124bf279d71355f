/*
 * Paints the interface's shapes pixel by pixel onto a transparent square texture, mostly in white
 * so that an image colour can tint them. Each call creates and fills a new texture, so a caller
 * that needs one repeatedly should hold on to it.
 */
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>The few pictures of the truck interface, drawn by code: a ring with spokes for the steering wheel and a disc.</summary>
internal static class TruckUiArt
{
    const int Size = 128;

    public static Texture2D SteeringWheel()
    {
        var t = new Texture2D(Size, Size) { name = "steering_wheel" };
        float c = (Size - 1) * 0.5f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = x - c, dy = y - c;
                // Distance from the centre as a share of the half width, so 1 is the middle of an
                // edge and corners lie beyond it.
                float r = MathF.Sqrt(dx * dx + dy * dy) / c;
                float a = MathF.Atan2(dy, dx);
                bool rim = r is > 0.78f and < 0.98f;
                bool hub = r < 0.22f;
                // The first test gives a spoke to each side, the second a single one on the
                // positive dy half, three in total. The mark sits on the rim opposite that third
                // spoke.
                bool spoke = r < 0.8f && (MathF.Abs(dy) < 5f || (dy > 0f && MathF.Abs(dx) < 5f));
                bool mark = r is > 0.78f and < 0.98f && MathF.Abs(a + MathF.PI / 2f) < 0.12f;
                var col = mark ? new Color(0.9f, 0.2f, 0.1f, 1f) : rim || hub || spoke ? new Color(1f, 1f, 1f, 1f) : Color.clear;
                t.SetPixel(x, y, col);
            }
        t.Apply();
        return t;
    }

    public static Texture2D Disc()
    {
        var t = new Texture2D(Size, Size) { name = "disc" };
        float c = (Size - 1) * 0.5f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = x - c, dy = y - c;
                // Comparing squares gives the same circle without a root.
                t.SetPixel(x, y, dx * dx + dy * dy <= c * c ? Color.white : Color.clear);
            }
        t.Apply();
        return t;
    }
}
