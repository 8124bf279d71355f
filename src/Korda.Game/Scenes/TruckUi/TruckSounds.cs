using Korda.Platform.Audio;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>The truck interface's sounds, synthesised once: click, horn, key jangle, engine start, glass, drowsiness and smoke.</summary>
public static class TruckSounds
{
    const int Rate = 22050;
    static AudioClip? click, horn, keys, start, glass, drowsy, asleep, smoke, overheat, wiper;

    public static AudioClip Click => click ??= Make("click", Rate / 20, t => Noise() * Math.Exp(-t * 200));

    /// <summary>A two-tone air horn; one second, looping.</summary>
    public static AudioClip Horn => horn ??= Make("horn", Rate, t =>
        0.45 * Math.Sign(Math.Sin(Math.Tau * 220 * t)) * 0.5 + 0.3 * Math.Sin(Math.Tau * 277 * t));

    /// <summary>The overheating alarm: a two-note beep, half a second, looping.</summary>
    public static AudioClip Overheat => overheat ??= Make("overheat_alarm", Rate / 2, t =>
        (t % 0.25 < 0.15 ? Math.Sin(Math.Tau * (t < 0.25 ? 1250 : 950) * t) * 0.35 : 0));

    /// <summary>The wiper motor's hum with a soft thump at each end of the sweep; 1.2 s, looping.</summary>
    public static AudioClip Wiper => wiper ??= Make("wiper", Rate * 6 / 5, t =>
        Math.Sin(Math.Tau * 90 * t) * 0.08 + Noise() * 0.03 + Math.Sin(Math.Tau * 60 * t) * Math.Exp(-((t * 2 / 1.2) % 1.0) * 30) * 0.25);

    public static AudioClip KeyJangle => keys ??= Make("key_jangle", Rate / 2, t =>
    {
        double tick = (t * 14) % 1.0;
        return Math.Sin(Math.Tau * (3100 + 700 * Math.Sin(t * 40)) * t) * Math.Exp(-tick * 18) * 0.4;
    });

    /// <summary>The starter's whirr, then the diesel catching.</summary>
    public static AudioClip EngineStart => start ??= Make("engine_start", Rate * 2, t =>
    {
        double starter = t < 1.1 ? Math.Sin(Math.Tau * (18 + 8 * Math.Sin(t * 30)) * t) * 0.4 + Noise() * 0.1 : 0;
        double run = t >= 1.0 ? Math.Sin(Math.Tau * 45 * t) * 0.5 * Math.Min(1, (t - 1.0) * 4) : 0;
        return starter + run;
    });

    public static AudioClip GlassBreak => glass ??= Make("glass_break", Rate / 2, t =>
        (Noise() * 0.6 + Math.Sin(Math.Tau * 4200 * t) * 0.3) * Math.Exp(-t * 9));

    public static AudioClip Drowsy => drowsy ??= Make("drowsy", Rate * 2, t => Math.Sin(Math.Tau * 70 * t) * Math.Sin(Math.PI * t / 2) * 0.3);

    public static AudioClip Asleep => asleep ??= Make("asleep", Rate, t => Math.Sin(Math.Tau * (300 - 200 * t) * t) * (1 - t) * 0.4);

    /// <summary>The hiss of a smoking engine; one second, looping.</summary>
    public static AudioClip Smoke => smoke ??= Make("smoke", Rate, t => Noise() * 0.25);

    static uint seed = 2463534242;

    static double Noise()
    {
        seed ^= seed << 13; seed ^= seed >> 17; seed ^= seed << 5;
        return seed / (double)uint.MaxValue * 2.0 - 1.0;
    }

    static AudioClip Make(string name, int count, Func<double, double> at)
    {
        var s = new float[count];
        for (int i = 0; i < count; i++) s[i] = (float)Math.Clamp(at(i / (double)Rate), -1.0, 1.0);
        return new AudioClip(name, s, 1, Rate);
    }
}
