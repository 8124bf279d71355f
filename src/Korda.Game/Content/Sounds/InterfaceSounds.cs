using Korda.Platform.Audio;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// The interface sounds, synthesised once: a button click, a cash register's ring for purchases, a pen's
/// scratch for signatures and the low swell of the presentiment warning.
/// </summary>
public static class InterfaceSounds
{
    internal const int Rate = 22050;
    static AudioClip? click, buy, pen, presentiment, countdownBeep, countdownGo;

    /// <summary>A short bright tick.</summary>
    public static AudioClip Click => click ??= Make("ui_click", Rate / 25, t =>
        (Math.Sin(Math.Tau * 2200 * t) * 0.6 + Math.Sin(Math.Tau * 3300 * t) * 0.2) * Math.Exp(-t * 260));

    /// <summary>The drawer's clack, then two bell strikes.</summary>
    public static AudioClip Buy => buy ??= Make("ui_buy", Rate * 7 / 10, t =>
    {
        double clack = Noise(t) * Math.Exp(-t * 90) * 0.5;
        double bell1 = Bell(t - 0.06, 1568);
        double bell2 = Bell(t - 0.2, 2093);
        return clack + bell1 * 0.45 + bell2 * 0.4;
    });

    /// <summary>Three quick strokes of scratchy noise.</summary>
    public static AudioClip Pen => pen ??= Make("ui_pen", Rate * 45 / 100, t =>
    {
        double stroke = t % 0.15;
        double envelope = Math.Sin(Math.PI * Math.Min(stroke / 0.12, 1.0));
        return Noise(t) * envelope * (0.25 + 0.1 * Math.Sin(Math.Tau * 37 * t));
    });

    /// <summary>A low tone that swells and fades, with a faint beat.</summary>
    public static AudioClip Presentiment => presentiment ??= Make("ui_presentiment", Rate * 6 / 5, t =>
    {
        double envelope = Math.Sin(Math.PI * t / 1.2);
        return (Math.Sin(Math.Tau * 70 * t) * 0.5 + Math.Sin(Math.Tau * 73.5 * t) * 0.4) * envelope * 0.7;
    });

    /// <summary>A countdown digit: a short square-ish beep.</summary>
    public static AudioClip CountdownBeep => countdownBeep ??= Make("ui_countdown", Rate / 4, t =>
        Math.Tanh(3 * Math.Sin(Math.Tau * 660 * t)) * 0.45 * Math.Min(1, (0.25 - t) / 0.02));

    /// <summary>The go signal: a higher, longer beep that fades out.</summary>
    public static AudioClip CountdownGo => countdownGo ??= Make("ui_countdown_go", Rate * 7 / 10, t =>
        Math.Tanh(3 * Math.Sin(Math.Tau * 1320 * t)) * 0.5 * Math.Exp(-t * 3) * Math.Min(1, (0.7 - t) / 0.05));

    internal static double Bell(double t, double f) =>
        t < 0 ? 0 : (Math.Sin(Math.Tau * f * t) + 0.4 * Math.Sin(Math.Tau * 2.76 * f * t)) * Math.Exp(-t * 9);

    internal static AudioClip Make(string name, int count, Func<double, double> sample)
    {
        var data = new float[count];
        for (int i = 0; i < count; i++) data[i] = (float)Math.Clamp(sample(i / (double)Rate), -1.0, 1.0);
        return new AudioClip(name, data, 1, Rate);
    }

    /// <summary>A fixed white noise in -1..1 by sample time (the same on every run).</summary>
    internal static double Noise(double t) => NoiseAt((int)(t * Rate));

    /// <summary>A fixed white noise in -1..1 by sample number.</summary>
    internal static double NoiseAt(int i)
    {
        uint x = (uint)i * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        x = (x >> 22) ^ x;
        return x / (double)uint.MaxValue * 2.0 - 1.0;
    }
}
