using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content;

/// <summary>
/// The pictures of the history pages and of the puzzle, drawn by code once: ten photos of the KORDA on the roads
/// of both maps (summer and snow, by day, at dusk and at night), and the puzzle's picture (the KORDA on a snowy
/// road at sunset) cut into its 24 slots, six across and four down.
/// </summary>
public static class HistoryPictures
{
    public const int PhotoWidth = 320, PhotoHeight = 200;
    public const int PuzzleColumns = 6, PuzzleRows = 4, PieceSize = 80;

    /// <summary>One photo: the map's season, the hour's light, the truck's paint, where it stands and whether it pulls a trailer.</summary>
    readonly record struct Shot(bool Snow, int Light, Color Paint, int TruckX, bool Trailer);

    static readonly Shot[] Shots =
    [
        new(false, 0, new Color(0.85f, 0.18f, 0.12f), 70, false),
        new(false, 1, new Color(0.15f, 0.35f, 0.75f), 150, true),
        new(true, 0, new Color(0.9f, 0.55f, 0.1f), 40, false),
        new(false, 2, new Color(0.2f, 0.55f, 0.3f), 110, false),
        new(true, 1, new Color(0.85f, 0.18f, 0.12f), 160, true),
        new(false, 0, new Color(0.9f, 0.85f, 0.2f), 20, true),
        new(true, 2, new Color(0.15f, 0.35f, 0.75f), 90, false),
        new(false, 1, new Color(0.6f, 0.6f, 0.65f), 60, false),
        new(true, 0, new Color(0.2f, 0.55f, 0.3f), 130, true),
        new(false, 0, new Color(0.55f, 0.15f, 0.5f), 180, false),
    ];

    static Texture2D[]? photos, pieces;

    /// <summary>The ten slideshow photos.</summary>
    public static Texture2D[] Photos => photos ??= Shots.Select((s, i) => Photo(s, "HISTORY_PHOTO_" + i)).ToArray();

    /// <summary>The puzzle's 24 pieces, slot by slot (row by row from the top left).</summary>
    public static Texture2D[] PuzzlePieces => pieces ??= Cut(Puzzle());

    static Texture2D Photo(Shot s, string name)
    {
        var t = new Texture2D(PhotoWidth, PhotoHeight) { name = name };
        var (skyTop, skyLow) = s.Light switch
        {
            0 => (new Color(0.35f, 0.6f, 0.95f), new Color(0.75f, 0.88f, 1f)),
            1 => (new Color(0.3f, 0.3f, 0.6f), new Color(1f, 0.6f, 0.3f)),
            _ => (new Color(0.03f, 0.04f, 0.12f), new Color(0.12f, 0.14f, 0.3f)),
        };
        float shade = s.Light == 2 ? 0.35f : s.Light == 1 ? 0.75f : 1f;
        var hill = Dim(s.Snow ? new Color(0.86f, 0.9f, 0.95f) : new Color(0.35f, 0.58f, 0.3f), shade);
        var field = Dim(s.Snow ? new Color(0.95f, 0.97f, 1f) : new Color(0.45f, 0.7f, 0.32f), shade);
        int road = Scene(t, skyTop, skyLow, hill, field, shade, s.Light == 2);
        Truck(t, s.TruckX, road + 4, s.Paint, shade, s.Trailer, s.Light == 2);
        t.Apply();
        return t;
    }

    /// <summary>Sky, far hills, the field and the road across it, with stars at night; returns the road's top row.</summary>
    static int Scene(Texture2D t, Color skyTop, Color skyLow, Color hill, Color field, float shade, bool night)
    {
        int w = t.width, h = t.height, horizon = h * 55 / 100;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                Color c;
                float hillTop = horizon - 18 - 14 * MathF.Sin(x * 0.021f) - 8 * MathF.Sin(x * 0.057f + 1.3f);
                if (y < hillTop) c = Color.Lerp(skyTop, skyLow, y / (float)horizon);
                else if (y < horizon) c = hill;
                else c = field;
                if (night && y < hillTop && ((x * 7919 + y * 104729) % 997) == 0) c = new Color(1f, 1f, 0.9f);
                t.SetPixel(x, y, c);
            }
        var asphalt = Dim(new Color(0.32f, 0.32f, 0.34f), shade);
        var line = Dim(new Color(0.95f, 0.95f, 0.9f), shade);
        int top = horizon + (h - horizon) * 2 / 5, width = h / 9;
        Rect(t, 0, w, top, top + width, asphalt);
        for (int x = 0; x < w; x += 28) Rect(t, x, x + 14, top + width / 2 - 1, top + width / 2 + 1, line);
        return top;
    }

    /// <summary>The KORDA side on: the box, the cab with its window, the wheels, a trailer behind, the lamps lit at night.</summary>
    static void Truck(Texture2D t, int x, int road, Color paint, float shade, bool trailer, bool night)
    {
        var body = Dim(paint, shade);
        var box = Dim(new Color(0.82f, 0.82f, 0.85f), shade);
        var glass = Dim(new Color(0.55f, 0.78f, 0.95f), shade);
        var tyre = new Color(0.08f, 0.08f, 0.08f);
        int bottom = road + 2;
        if (trailer)
        {
            Rect(t, x - 90, x - 4, bottom - 34, bottom - 10, box);
            Rect(t, x - 90, x - 4, bottom - 10, bottom - 7, Dim(new Color(0.25f, 0.25f, 0.27f), shade));
            Circle(t, x - 78, bottom - 4, 7, tyre);
            Circle(t, x - 62, bottom - 4, 7, tyre);
        }
        Rect(t, x, x + 62, bottom - 38, bottom - 10, box);
        Rect(t, x, x + 92, bottom - 10, bottom - 6, Dim(new Color(0.25f, 0.25f, 0.27f), shade));
        Rect(t, x + 64, x + 92, bottom - 40, bottom - 10, body);
        Rect(t, x + 76, x + 90, bottom - 36, bottom - 24, glass);
        Circle(t, x + 12, bottom - 3, 8, tyre);
        Circle(t, x + 30, bottom - 3, 8, tyre);
        Circle(t, x + 80, bottom - 3, 8, tyre);
        if (night) Rect(t, x + 90, x + 93, bottom - 16, bottom - 12, new Color(1f, 0.95f, 0.6f));
    }

    /// <summary>The puzzle's picture: the KORDA on a snowy road at sunset, with a low sun and pines.</summary>
    static Texture2D Puzzle()
    {
        int w = PuzzleColumns * PieceSize, h = PuzzleRows * PieceSize;
        var t = new Texture2D(w, h) { name = "PUZZLE_PICTURE" };
        int road = Scene(t, new Color(0.28f, 0.25f, 0.55f), new Color(1f, 0.62f, 0.35f), new Color(0.78f, 0.8f, 0.9f), new Color(0.93f, 0.94f, 0.98f), 0.9f, false);
        Circle(t, 380, 100, 26, new Color(1f, 0.85f, 0.45f));
        for (int i = 0; i < 7; i++)
        {
            int px = 24 + i * 62, baseY = road - 4 - (i % 2) * 6;
            for (int k = 0; k < 4; k++) Rect(t, px - 4 - k * 5, px + 4 + k * 5, baseY - 48 + k * 12, baseY - 36 + k * 12, new Color(0.12f, 0.3f, 0.2f));
        }
        Truck(t, 230, road + 6, new Color(0.85f, 0.18f, 0.12f), 1f, true, false);
        t.Apply();
        return t;
    }

    static Texture2D[] Cut(Texture2D whole)
    {
        var cut = new Texture2D[PuzzleColumns * PuzzleRows];
        for (int i = 0; i < cut.Length; i++)
        {
            int col = i % PuzzleColumns, row = i / PuzzleColumns;
            var p = new Texture2D(PieceSize, PieceSize) { name = "PUZZLE_PIECE_" + i };
            for (int y = 0; y < PieceSize; y++)
                for (int x = 0; x < PieceSize; x++)
                    p.SetPixel(x, y, whole.GetPixel(col * PieceSize + x, row * PieceSize + y));
            p.Apply();
            cut[i] = p;
        }
        return cut;
    }

    static Color Dim(Color c, float k) => new(c.r * k, c.g * k, c.b * k, 1f);

    static void Rect(Texture2D t, int x0, int x1, int y0, int y1, Color c)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) t.SetPixel(x, y, c);
    }

    static void Circle(Texture2D t, int cx, int cy, int r, Color c)
    {
        for (int y = -r; y <= r; y++)
            for (int x = -r; x <= r; x++)
                if (x * x + y * y <= r * r) t.SetPixel(cx + x, cy + y, c);
    }
}
