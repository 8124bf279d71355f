using Korda.Game.Cargo;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The goods pictures of the offer cards, drawn by code: one shape per category (a heap, a crate, logs, a barrel,
/// a sofa, a tractor, a screen, an animal, bricks, a long load, a suitcase), coloured by the picture's slot.
/// Each picture is drawn once and shared by every card.
/// </summary>
public static class GoodsPictures
{
    public const int Size = 64;

    static readonly Dictionary<(int, int), Texture2D> Drawn = new();

    /// <summary>Slot colours 1 .. 8, then chemical waste's.</summary>
    static readonly Color[] SlotColors =
    [
        new(0.85f, 0.72f, 0.42f), new(0.72f, 0.42f, 0.25f), new(0.55f, 0.56f, 0.6f), new(0.9f, 0.55f, 0.2f),
        new(0.45f, 0.62f, 0.3f), new(0.35f, 0.45f, 0.7f), new(0.2f, 0.2f, 0.22f), new(0.75f, 0.2f, 0.2f), new(0.35f, 0.75f, 0.2f),
    ];

    /// <summary>The picture of a slot (1 .. 8, <see cref="CargoKind.WastePicture"/>, or <see cref="CargoKind.MafiaPicture"/>) of cargo category 1 .. 11.</summary>
    public static Texture2D For(int category, int slot)
    {
        if (Drawn.TryGetValue((category, slot), out var t)) return t;
        t = new Texture2D(Size, Size) { name = $"GOODS_{category}_{slot}" };
        var c = slot is >= 1 and <= 9 ? SlotColors[slot - 1] : new Color(0.25f, 0.2f, 0.15f);
        Draw(t, category, c);
        t.Apply();
        Drawn[(category, slot)] = t;
        return t;
    }

    static void Draw(Texture2D t, int category, Color c)
    {
        var dark = new Color(c.r * 0.55f, c.g * 0.55f, c.b * 0.55f, 1f);
        var black = new Color(0.1f, 0.1f, 0.1f);
        switch (category)
        {
            case 1: // a heap
                for (int y = 12; y < 44; y++) Rect(t, 32 - (y - 12), 32 + (y - 12), y, y + 1, y % 6 == 0 ? dark : c);
                break;
            case 2: // a crate of goods
                Rect(t, 10, 54, 16, 52, dark);
                Rect(t, 13, 51, 19, 49, c);
                Rect(t, 10, 54, 32, 35, dark);
                break;
            case 3: // a stack of logs
                for (int row = 0; row < 3; row++)
                    for (int k = 0; k < 3 - row; k++)
                    {
                        int x = 18 + k * 14 + row * 7, y = 46 - row * 12;
                        Circle(t, x, y, 7, dark);
                        Circle(t, x, y, 4, c);
                    }
                break;
            case 4: // a barrel with a danger band
                Rect(t, 18, 46, 10, 56, c);
                Rect(t, 18, 46, 28, 36, new Color(0.95f, 0.85f, 0.1f));
                Rect(t, 18, 46, 10, 13, dark);
                Rect(t, 18, 46, 53, 56, dark);
                break;
            case 5: // a sofa
                Rect(t, 8, 56, 22, 34, dark);
                Rect(t, 8, 56, 34, 46, c);
                Rect(t, 6, 14, 28, 46, dark);
                Rect(t, 50, 58, 28, 46, dark);
                Rect(t, 10, 14, 46, 52, black);
                Rect(t, 50, 54, 46, 52, black);
                break;
            case 6: // a tractor
                Rect(t, 10, 44, 24, 40, c);
                Rect(t, 30, 44, 12, 24, dark);
                Circle(t, 18, 44, 9, black);
                Circle(t, 46, 46, 7, black);
                break;
            case 7: // a screen on its stand
                Rect(t, 8, 56, 12, 44, black);
                Rect(t, 12, 52, 16, 40, c);
                Rect(t, 28, 36, 44, 50, black);
                Rect(t, 20, 44, 50, 53, black);
                break;
            case 8: // an animal
                Rect(t, 14, 46, 22, 38, c);
                Rect(t, 44, 56, 16, 28, c);
                for (int k = 0; k < 2; k++) Rect(t, 16 + k * 24, 20 + k * 24, 38, 52, dark);
                break;
            case 9: // bricks
                for (int row = 0; row < 4; row++)
                    for (int k = 0; k < 3; k++)
                    {
                        int x = 8 + k * 16 + (row % 2) * 8, y = 16 + row * 9;
                        Rect(t, x, x + 14, y, y + 7, c);
                    }
                break;
            case 10: // a long load on a low bed
                Rect(t, 4, 60, 36, 42, dark);
                Rect(t, 10, 54, 20, 36, c);
                Circle(t, 12, 46, 4, black);
                Circle(t, 52, 46, 4, black);
                break;
            default: // a suitcase
                Rect(t, 10, 54, 22, 52, c);
                Rect(t, 24, 40, 14, 22, dark);
                Rect(t, 10, 54, 35, 38, dark);
                break;
        }
    }

    static void Rect(Texture2D t, int x0, int x1, int y0, int y1, Color c)
    {
        for (int y = Math.Max(0, y0); y < Math.Min(Size, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(Size, x1); x++)
                t.SetPixel(x, y, c);
    }

    static void Circle(Texture2D t, int cx, int cy, int r, Color c)
    {
        for (int y = cy - r; y <= cy + r; y++)
            for (int x = cx - r; x <= cx + r; x++)
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r && x is >= 0 and < Size && y is >= 0 and < Size)
                    t.SetPixel(x, y, c);
    }
}
