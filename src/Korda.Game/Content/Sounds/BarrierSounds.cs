using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The barriers' and the wash doors' sounds, synthesised once: the motor lifting and the clunk of the closing.</summary>
public static class BarrierSounds
{
    static AudioClip? open, close;

    /// <summary>A geared motor's rising whine with a rattle; 1.6 s.</summary>
    public static AudioClip Open => open ??= Make("barrier_open", Rate * 8 / 5, t =>
    {
        double envelope = Math.Min(1, t / 0.1) * Math.Min(1, (1.6 - t) / 0.2);
        double whine = Math.Sin(Math.Tau * (180 + 60 * t) * t) * 0.3 + Math.Sin(Math.Tau * 2 * (180 + 60 * t) * t) * 0.1;
        return (whine + Noise(t) * 0.06 * (1 + Math.Sin(Math.Tau * 24 * t))) * envelope;
    });

    /// <summary>The motor running down and a heavy clunk at the end; 1.8 s.</summary>
    public static AudioClip Close => close ??= Make("barrier_close", Rate * 9 / 5, t =>
    {
        double envelope = Math.Min(1, t / 0.1) * Math.Max(0, 1 - t / 1.5);
        double whine = Math.Sin(Math.Tau * (240 - 50 * t) * t) * 0.28 * envelope;
        double clunk = t < 1.55 ? 0 : (Noise(t) * 0.6 + Math.Sin(Math.Tau * 70 * t) * 0.5) * Math.Exp(-(t - 1.55) * 30);
        return whine + clunk;
    });
}
