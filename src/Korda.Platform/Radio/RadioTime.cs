using System.Globalization;

namespace Korda.Platform.Radio;

/// <summary>
/// The play time as the radio shows it: "m:ss" below an hour ("0:00"), "h:mm:ss" below a day, and the days in
/// front beyond that ("2d 3:04:05"). The texts below an hour are kept once made, so a playing radio writes its
/// timer without making a new text every second.
/// </summary>
public static class RadioTime
{
    static readonly string?[] belowAnHour = new string?[3600];

    public static string Format(double seconds)
    {
        long s = double.IsFinite(seconds) && seconds > 0 ? (long)seconds : 0;
        if (s < 3600) return belowAnHour[s] ??= string.Create(CultureInfo.InvariantCulture, $"{s / 60}:{s % 60:00}");
        long days = s / 86400, h = s / 3600 % 24, m = s / 60 % 60, sec = s % 60;
        var time = string.Create(CultureInfo.InvariantCulture, $"{h}:{m:00}:{sec:00}");
        return days > 0 ? string.Create(CultureInfo.InvariantCulture, $"{days}d {time}") : time;
    }
}
