using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>
/// The outside temperature's ranges, in degrees Celsius, by map, weather and band of hours (1 to 6, 7 to 11, 12 to
/// 17, 18 and later; hour 0 has none): the start of a career scene and the target it moves toward. The snow map has
/// no range for snowfall, the summer map none for snow. Also how the temperature is written on screen.
/// </summary>
public static class TemperatureTable
{
    /// <summary>Above this the summer map's temperature shows in yellow; below <see cref="SnowColdBelow"/> the snow map's.</summary>
    public const int SummerHotAbove = 26, SnowColdBelow = -25;

    public static readonly Color Warning = new(1f, 1f, 0f, 1f);

    // [band] = (low, high), both included
    static readonly (int Lo, int Hi)[] SnowStart = [(-41, -30), (-35, -23), (-22, -14), (-29, -20)];
    static readonly (int Lo, int Hi)[] SnowClear = [(-41, -30), (-30, -23), (-22, -14), (-29, -20)];
    static readonly (int Lo, int Hi)[] SnowClouds = [(-37, -15), (-25, -16), (-15, -6), (-24, -15)];
    static readonly (int Lo, int Hi)[] SummerStart = [(7, 14), (15, 22), (20, 32), (12, 17)];
    static readonly (int Lo, int Hi)[] SummerClear = [(7, 14), (15, 22), (20, 32), (12, 17)];
    static readonly (int Lo, int Hi)[] SummerClouds = [(3, 9), (10, 17), (18, 23), (11, 15)];
    static readonly (int Lo, int Hi)[] SummerRain = [(3, 7), (8, 14), (15, 18), (6, 11)];

    /// <summary>The band of an hour, 0..3, or -1 for hour 0 (and anything below).</summary>
    public static int Band(int hour) => hour switch
    {
        >= 1 and <= 6 => 0,
        >= 7 and <= 11 => 1,
        >= 12 and <= 17 => 2,
        >= 18 => 3,
        _ => -1,
    };

    /// <summary>The range a career scene's start draws from, or null at hour 0.</summary>
    public static (int Lo, int Hi)? Start(bool snow, int hour)
    {
        int band = Band(hour);
        return band < 0 ? null : (snow ? SnowStart : SummerStart)[band];
    }

    /// <summary>The range a new target is drawn from for a weather, or null where the table has none.</summary>
    public static (int Lo, int Hi)? Target(bool snow, string weather, int hour)
    {
        int band = Band(hour);
        if (band < 0) return null;
        var column = (snow, weather) switch
        {
            (true, WEATHER_CONTROL.CLEAR) => SnowClear,
            (true, WEATHER_CONTROL.CLOUDS) => SnowClouds,
            (false, WEATHER_CONTROL.CLEAR) => SummerClear,
            (false, WEATHER_CONTROL.CLOUDS) => SummerClouds,
            (false, WEATHER_CONTROL.RAIN) => SummerRain,
            _ => null,
        };
        return column?[band];
    }

    /// <summary>The temperature as shown: its own minus sign below 0, "+" before the rest on the summer map only.</summary>
    public static string Text(int degrees, bool snow) => degrees < 0 || snow ? degrees.ToString(System.Globalization.CultureInfo.InvariantCulture) : "+" + degrees.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Yellow when it is very hot on the summer map or very cold on the snow map, else white.</summary>
    public static Color ColorOf(int degrees, bool snow) =>
        (snow ? degrees < SnowColdBelow : degrees > SummerHotAbove) ? Warning : Color.white;
}
