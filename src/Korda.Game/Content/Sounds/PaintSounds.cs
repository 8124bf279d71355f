using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The paint page's sounds, synthesised once: the spray gun's hiss, the plate's two screw knocks.</summary>
public static class PaintSounds
{
    static AudioClip? paint, plate;

    /// <summary>A spray gun: a hiss that swells and fades, with a short click of the trigger.</summary>
    public static AudioClip Paint => paint ??= Make("paint_spray", Rate * 9 / 10, t =>
        Noise(t) * 0.35 * Math.Sin(Math.PI * Math.Min(1.0, t / 0.9)) + (t < 0.02 ? 0.3 * Math.Sin(Math.Tau * 900 * t) : 0));

    /// <summary>"Tuk-tuk": two knocks of a screwdriver on the plate.</summary>
    public static AudioClip Plate => plate ??= Make("plate_knock", Rate / 2, t =>
    {
        double k1 = t < 0.12 ? Math.Sin(Math.Tau * 420 * t) * Math.Exp(-t * 40) : 0;
        double k2 = t >= 0.22 && t < 0.34 ? Math.Sin(Math.Tau * 380 * (t - 0.22)) * Math.Exp(-(t - 0.22) * 40) : 0;
        return 0.5 * (k1 + k2);
    });
}
