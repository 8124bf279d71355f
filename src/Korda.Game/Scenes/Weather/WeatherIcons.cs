/*
 * Paints the weather pictures pixel by pixel instead of loading them from files. Each property
 * passes Draw a rule that turns a pixel's x and y into a colour, and Draw runs it over the whole
 * square. Radius and Puff are the shared shapes the rules are built from.
 */
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Weather;

/// <summary>The weather's pictures for the driving display and the phone, drawn by code: sun, moon, cloud, rain cloud, snowflake.</summary>
public static class WeatherIcons
{
    /// <summary>
    /// The shapes' coordinates are plain numbers made for 64 pixels with the centre at 32; another
    /// size would not scale them.
    /// </summary>
    const int Size = 64;
    static readonly Color Sun = new(1f, 0.82f, 0.2f), Cloud = new(0.92f, 0.93f, 0.96f), Grey = new(0.6f, 0.64f, 0.7f);
    static readonly Color Drop = new(0.35f, 0.6f, 1f), Flake = new(0.85f, 0.95f, 1f);
    static readonly Color Moon = new(0.95f, 0.93f, 0.78f);
    /// <summary>
    /// Null until first read; afterwards every reader shares the one texture, so a change to it
    /// shows everywhere.
    /// </summary>
    static Texture2D? clear, night, cloudy, rain, snow;

    public static Texture2D Clear => clear ??= Draw("icon_clear", (x, y) =>
    {
        float r = Radius(x, y, 32, 32);
        float a = MathF.Atan2(y - 32, x - 32);
        // sin(4a) crosses zero every 45 degrees, which gives eight rays.
        bool ray = r is > 17 and < 28 && MathF.Abs(MathF.Sin(a * 4)) < 0.25f;
        return r < 13 || ray ? Sun : Color.clear;
    });

    /// <summary>A clear night: a crescent moon.</summary>
    public static Texture2D ClearNight => night ??= Draw("icon_clear_night", (x, y) =>
        Radius(x, y, 32, 32) < 20 && Radius(x, y, 42, 24) >= 17 ? Moon : Color.clear);

    public static Texture2D Cloudy => cloudy ??= Draw("icon_cloudy", (x, y) => Puff(x, y) ? Cloud : Color.clear);

    public static Texture2D Rain => rain ??= Draw("icon_rain", (x, y) =>
    {
        if (Puff(x, y - 8)) return Grey;
        // The streaks lean one pixel per two rows: x 24 to 26 at y 59, 23 to 25 at y 58. The cloud
        // is tested first and hides them down to y 54, so only y 55 to 59 shows.
        bool drop = y > 46 && y < 60 && (x + (60 - y) / 2) % 12 < 3 && x > 14 && x < 52;
        return drop ? Drop : Color.clear;
    });

    public static Texture2D Snow => snow ??= Draw("icon_snow", (x, y) =>
    {
        float dx = x - 32, dy = y - 32, r = Radius(x, y, 32, 32);
        if (r > 27) return Color.clear;
        // Three bands through the centre, 60 degrees apart, make six arms.
        bool arm = MathF.Abs(dx) < 2.2f || MathF.Abs(dy * 0.866f - dx * 0.5f) < 2.2f || MathF.Abs(dy * 0.866f + dx * 0.5f) < 2.2f;
        return arm || r < 5 ? Flake : Color.clear;
    });

    static bool Puff(int x, int y) =>
        Radius(x, y, 24, 34) < 12 || Radius(x, y, 38, 30) < 15 || Radius(x, y, 48, 38) < 9 || (y is > 34 and < 47 && x is > 14 and < 54);

    static float Radius(int x, int y, float cx, float cy) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));

    static Texture2D Draw(string name, Func<int, int, Color> at)
    {
        var t = new Texture2D(Size, Size) { name = name };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.SetPixel(x, y, at(x, y));
        t.Apply();
        return t;
    }
}
