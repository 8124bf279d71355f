using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The traffic run's sounds, synthesised once: a near miss's whoosh, a pickup's chime and the run's end.</summary>
public static class TrafficRunSounds
{
    static AudioClip? whoosh, chime, end;

    /// <summary>A rush of air swelling and dying away.</summary>
    public static AudioClip Whoosh => whoosh ??= Make("traffic_whoosh", Rate * 3 / 5, t => Noise(t) * Math.Sin(Math.PI * Math.Min(t / 0.6, 1.0)) * 0.5);

    /// <summary>Two bright rising notes.</summary>
    public static AudioClip Chime => chime ??= Make("traffic_chime", Rate / 2, t =>
        (Math.Sin(Math.Tau * 988 * t) * (t < 0.12 ? 1 : 0) + Math.Sin(Math.Tau * 1319 * t) * (t >= 0.12 ? 1 : 0)) * Math.Exp(-(t % 0.12) * 8) * 0.45);

    /// <summary>A long falling tone as time runs down.</summary>
    public static AudioClip End => end ??= Make("traffic_end", Rate * 2, t => Math.Sin(Math.Tau * (440 - 150 * t) * t) * Math.Exp(-t * 1.2) * 0.5);
}
