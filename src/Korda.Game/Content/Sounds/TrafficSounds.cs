using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The traffic's sounds, synthesised once: a small petrol engine's idle hum (looping) and a car horn's double beep.</summary>
public static class TrafficSounds
{
    const int Rate = 22050;
    static AudioClip? engine, beep;

    /// <summary>One second of a four-cylinder hum, looping cleanly (every partial a whole number of cycles).</summary>
    public static AudioClip Engine => engine ??= Make("traffic_engine", Rate, t =>
        Math.Sin(Math.Tau * 46 * t) * 0.22 + Math.Sin(Math.Tau * 92 * t) * 0.12 + Math.Sin(Math.Tau * 138 * t) * 0.05 + Noise(t) * 0.03);

    /// <summary>Two short blasts of a two-tone horn.</summary>
    public static AudioClip Beep => beep ??= Make("traffic_beep", Rate * 6 / 10, t =>
    {
        double on = t < 0.22 || (t > 0.32 && t < 0.56) ? 1 : 0;
        return (Math.Sign(Math.Sin(Math.Tau * 420 * t)) * 0.18 + Math.Sign(Math.Sin(Math.Tau * 500 * t)) * 0.14) * on;
    });
}
