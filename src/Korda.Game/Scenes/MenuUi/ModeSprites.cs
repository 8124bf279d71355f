using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The pictures of the side-mode panels and the cup window, drawn by code: medals (gold, silver, bronze and the
/// empty place a level shows before it has one), the done mark of traffic and climb levels, the three cups and
/// the lock of a closed mode.
/// </summary>
public sealed class ModeSprites
{
    public static readonly Color GoldColor = new(0.98f, 0.78f, 0.18f), SilverColor = new(0.80f, 0.83f, 0.87f), BronzeColor = new(0.80f, 0.50f, 0.24f);

    public Texture2D Gold { get; } = Medal("medal_gold", GoldColor);
    public Texture2D Silver { get; } = Medal("medal_silver", SilverColor);
    public Texture2D Bronze { get; } = Medal("medal_bronze", BronzeColor);
    /// <summary>The empty medal a level shows until it wins one (darkened by the button).</summary>
    public Texture2D NoMedal { get; } = Medal("medal_none", new Color(0.55f, 0.57f, 0.60f));
    public Texture2D Done { get; } = Tick("level_done");
    /// <summary>The picture a traffic level shows before it is done.</summary>
    public Texture2D Flag { get; } = Flagged("level_flag");
    public Texture2D GoldCup { get; } = CupPicture("cup_gold", GoldColor);
    public Texture2D SilverCup { get; } = CupPicture("cup_silver", SilverColor);
    public Texture2D BronzeCup { get; } = CupPicture("cup_bronze", BronzeColor);
    public Texture2D Lock { get; } = Padlock("lock");

    const int S = 64;

    static Texture2D Paint(string name, int size, Func<float, float, Color> pixel)
    {
        var t = new Texture2D(size, size) { name = name };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.SetPixel(x, y, pixel((x + 0.5f) / size * 2f - 1f, (y + 0.5f) / size * 2f - 1f));
        t.Apply();
        return t;
    }

    static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>A disc with a darker rim, a star-like shine and a ribbon notch on top.</summary>
    static Texture2D Medal(string name, Color c) => Paint(name, S, (x, y) =>
    {
        float r = MathF.Sqrt(x * x + (y - 0.12f) * (y - 0.12f));
        bool ribbon = y < -0.55f && MathF.Abs(x) < 0.28f && MathF.Abs(x) > 0.06f;
        if (ribbon) return new Color(0.75f, 0.14f, 0.12f);
        if (r > 0.82f) return Clear;
        if (r > 0.68f) return (c * 0.72f) with { a = 1f };
        float shine = MathF.Max(0f, 0.35f - MathF.Abs(x + y * 0.4f)) * 0.8f;
        return new Color(MathF.Min(1f, c.r + shine), MathF.Min(1f, c.g + shine), MathF.Min(1f, c.b + shine));
    });

    /// <summary>A green disc with a white tick.</summary>
    static Texture2D Tick(string name) => Paint(name, S, (x, y) =>
    {
        float r = MathF.Sqrt(x * x + y * y);
        if (r > 0.85f) return Clear;
        // the tick: a short stroke down to the right, a long one up to the right
        bool shortStroke = DistanceToSegment(x, y, -0.45f, 0.02f, -0.12f, 0.35f) < 0.11f;
        bool longStroke = DistanceToSegment(x, y, -0.12f, 0.35f, 0.48f, -0.35f) < 0.11f;
        if (shortStroke || longStroke) return Color.white;
        return r > 0.74f ? new Color(0.10f, 0.45f, 0.16f) : new Color(0.18f, 0.66f, 0.26f);
    });

    /// <summary>A chequered flag on a pole.</summary>
    static Texture2D Flagged(string name) => Paint(name, S, (x, y) =>
    {
        if (x > -0.62f && x < -0.52f && y > -0.8f && y < 0.85f) return new Color(0.7f, 0.7f, 0.72f);
        if (x >= -0.52f && x < 0.7f && y > -0.8f && y < 0.05f)
        {
            int cx = (int)MathF.Floor((x + 0.52f) / 0.2f), cy = (int)MathF.Floor((y + 0.8f) / 0.2f);
            return (cx + cy) % 2 == 0 ? Color.white : new Color(0.1f, 0.1f, 0.1f);
        }
        return Clear;
    });

    /// <summary>A cup: bowl, two handles, stem and base.</summary>
    static Texture2D CupPicture(string name, Color c) => Paint(name, 128, (x, y) =>
    {
        var dark = (c * 0.7f) with { a = 1f };
        bool bowl = y > -0.8f && y < 0.05f && MathF.Abs(x) < 0.55f - (y + 0.8f) * 0.1f + (y < -0.6f ? 0.05f : 0f)
                    && (y < -0.1f || x * x + (y + 0.1f) * (y + 0.1f) * 4f < 0.2f);
        float hx = MathF.Abs(x) - 0.6f, hy = y + 0.5f;
        bool handle = hx * hx + hy * hy < 0.05f && hx * hx + hy * hy > 0.018f && MathF.Abs(x) > 0.5f;
        bool stem = MathF.Abs(x) < 0.09f && y >= 0.0f && y < 0.5f;
        bool plinth = MathF.Abs(x) < 0.42f && y >= 0.5f && y < 0.62f;
        bool block = MathF.Abs(x) < 0.5f && y >= 0.62f && y < 0.86f;
        if (bowl) return MathF.Abs(x + 0.22f) < 0.07f ? new Color(1f, 1f, 0.92f) : c;
        if (handle || plinth) return dark;
        if (stem) return c;
        if (block) return new Color(0.22f, 0.15f, 0.10f);
        return Clear;
    });

    /// <summary>A padlock: shackle and body with a keyhole.</summary>
    static Texture2D Padlock(string name) => Paint(name, S, (x, y) =>
    {
        float sy = y + 0.2f, sr = MathF.Sqrt(x * x + sy * sy);
        bool shackle = y < -0.2f && sr < 0.48f && sr > 0.3f;
        bool body = MathF.Abs(x) < 0.62f && y >= -0.2f && y < 0.78f;
        bool hole = (x * x + (y - 0.2f) * (y - 0.2f) < 0.014f) || (MathF.Abs(x) < 0.05f && y > 0.2f && y < 0.48f);
        if (body) return hole ? new Color(0.15f, 0.1f, 0.05f) : new Color(0.95f, 0.70f, 0.18f);
        if (shackle) return new Color(0.75f, 0.77f, 0.80f);
        return Clear;
    });

    static float DistanceToSegment(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float cx = ax + t * dx - px, cy = ay + t * dy - py;
        return MathF.Sqrt(cx * cx + cy * cy);
    }
}
