using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The cargo job's sounds, synthesised once: the falling tone of a lost load and the chime of a delivery's rating.</summary>
public static class CargoSounds
{
    static AudioClip? failed, rating;

    /// <summary>A low tone sliding down, with a rumble under it.</summary>
    public static AudioClip Failed => failed ??= Make("cargo_failed", Rate * 3 / 2, t =>
    {
        double f = 220 - 120 * t;
        return (Math.Sin(Math.Tau * f * t) * 0.5 + Noise(t) * 0.15) * Math.Exp(-t * 1.6);
    });

    /// <summary>Three rising bell strikes.</summary>
    public static AudioClip Rating => rating ??= Make("cargo_rating", Rate, t =>
        Bell(t, 1046) * 0.35 + Bell(t - 0.15, 1318) * 0.35 + Bell(t - 0.3, 1568) * 0.4);
}
