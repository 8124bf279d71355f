using Korda.Platform.Audio;

namespace Korda.Game.Scenes.Weather;

/// <summary>The weather's sounds, synthesised once: rain outside and on the cab roof, the wheels' splash in water, thunder, birds by day, the night forest of either map, an owl.</summary>
public static class WeatherSounds
{
    const int Rate = 22050;
    static AudioClip? rainOut, rainIn, thunder, birds, night, nightSnow, owl, splash, mud;

    /// <summary>Rain in the open: a hiss with a patter; four seconds, looping.</summary>
    public static AudioClip RainOutside => rainOut ??= Make("rain_outside", Rate * 4, t => Noise() * 0.35 * (0.8 + 0.2 * Math.Sin(t * 7)));

    /// <summary>Water churned by the wheels: a low rushing with slow surges; three seconds, looping.</summary>
    public static AudioClip Splash => splash ??= Make("water_splash", Rate * 3, t => Low(Noise(), 0.25) * (0.9 + 0.3 * Math.Sin(t * Math.Tau * 2 / 3)));

    /// <summary>Tyres churning mud: a thick, slow squelch; three seconds, looping.</summary>
    public static AudioClip Mud => mud ??= Make("mud_splash", Rate * 3, t => Low(Noise(), 0.08) * 1.6 * (0.7 + 0.3 * Math.Abs(Math.Sin(t * Math.Tau * 1.5))));

    /// <summary>Rain drumming on the cab's roof, duller; four seconds, looping.</summary>
    public static AudioClip RainInside => rainIn ??= Make("rain_inside", Rate * 4, t => Low(Noise(), 0.15) * 0.9);

    /// <summary>A crack and a long roll.</summary>
    public static AudioClip Thunder => thunder ??= Make("thunder", Rate * 5, t =>
        Low(Noise(), 0.06 + 0.3 * Math.Exp(-t * 6)) * (Math.Exp(-t * 0.7) * 1.6 + (t < 0.15 ? 1.2 : 0)));

    /// <summary>Birdsong by day; six seconds, looping.</summary>
    public static AudioClip Birds => birds ??= Make("day_birds", Rate * 6, t =>
    {
        double phrase = t * 1.3 % 1.0;
        double chirp = phrase < 0.25 ? Math.Sin(Math.Tau * (2600 + 900 * Math.Sin(t * 60)) * t) * Math.Sin(Math.PI * phrase / 0.25) : 0;
        return chirp * 0.12;
    });

    /// <summary>Crickets in a summer night; four seconds, looping.</summary>
    public static AudioClip NightForest => night ??= Make("night_forest", Rate * 4, t =>
        Math.Sin(Math.Tau * 4400 * t) * Math.Max(0, Math.Sin(Math.Tau * 30 * t)) * (t * 2.5 % 1.0 < 0.5 ? 0.12 : 0.02));

    /// <summary>Wind through frozen trees in a snow-map night; four seconds, looping.</summary>
    public static AudioClip NightForestSnow => nightSnow ??= Make("night_forest_snow", Rate * 4, t =>
        Low(Noise(), 0.03) * (0.9 + 0.5 * Math.Sin(Math.Tau * t / 4)));

    /// <summary>An owl far off; eight seconds, looping.</summary>
    public static AudioClip Owl => owl ??= Make("owl", Rate * 8, t =>
    {
        double c = t % 8.0;
        double hoot = c is > 1 and < 1.5 || c is > 1.8 and < 2.6 ? Math.Sin(Math.Tau * 380 * t) * Math.Sin(Math.PI * (c % 1.0)) : 0;
        return hoot * 0.15;
    });

    static uint seed = 1597334677;
    static double lowState;

    static double Noise()
    {
        seed ^= seed << 13; seed ^= seed >> 17; seed ^= seed << 5;
        return seed / (double)uint.MaxValue * 2.0 - 1.0;
    }

    /// <summary>A one-pole low pass: a smaller share keeps less of the highs.</summary>
    static double Low(double x, double share) => lowState += (x - lowState) * share;

    static AudioClip Make(string name, int count, Func<double, double> at)
    {
        lowState = 0;
        var s = new float[count];
        for (int i = 0; i < count; i++) s[i] = (float)Math.Clamp(at(i / (double)Rate), -1.0, 1.0);
        return new AudioClip(name, s, 1, Rate);
    }
}
