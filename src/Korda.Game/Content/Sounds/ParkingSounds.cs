using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The parking run's sounds, synthesised once: a limit passed, the warning tick, a hit of the course and a knocked prop.</summary>
public static class ParkingSounds
{
    static AudioClip? miss, warning, damage, knock;

    /// <summary>Two falling tones: a medal limit has passed.</summary>
    public static AudioClip Miss => miss ??= Make("parking_miss", Rate * 3 / 5, t =>
        (t < 0.25 ? Math.Sin(Math.Tau * 660 * t) : Math.Sin(Math.Tau * 440 * t)) * Math.Exp(-(t % 0.25) * 6) * 0.45);

    /// <summary>A short high tick at each red blink of the clock.</summary>
    public static AudioClip Warning => warning ??= Make("parking_warning", Rate / 6, t => Math.Sin(Math.Tau * 1400 * t) * Math.Exp(-t * 30) * 0.5);

    /// <summary>A dull thump with a plastic rattle: the course was hit.</summary>
    public static AudioClip Damage => damage ??= Make("parking_damage", Rate / 2, t =>
        Math.Sin(Math.Tau * 70 * t) * Math.Exp(-t * 12) * 0.7 + Noise(t) * Math.Exp(-t * 25) * 0.35);

    /// <summary>A hollow knock of a cone or a barrier going over.</summary>
    public static AudioClip Knock => knock ??= Make("parking_knock", Rate / 3, t =>
        Math.Sin(Math.Tau * 240 * t) * Math.Exp(-t * 28) * 0.5 + Noise(t) * Math.Exp(-t * 60) * 0.3);
}
