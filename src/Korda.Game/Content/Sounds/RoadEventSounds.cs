using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// The road events' sounds, synthesised once: a blast, a fire's crackle (looping), a tree's crack and fall, the
/// crunch of a struck prop, the clang of a lamp post, the lowing of a struck cow and the bleat of a struck animal.
/// </summary>
public static class RoadEventSounds
{
    const int Rate = 22050;
    static AudioClip? blast, fire, treeFall, crunch, clang, moo, bleat;

    /// <summary>A hard crack of noise with a long deep rumble.</summary>
    public static AudioClip Blast => blast ??= Make("road_blast", Rate * 3, t =>
        Noise(t) * (Math.Exp(-t * 6) * 0.9 + Math.Exp(-t * 0.9) * 0.25) + Math.Sin(Math.Tau * 38 * t) * Math.Exp(-t * 1.1) * 0.5);

    /// <summary>Flames: a soft roar with random crackles; two seconds, looping.</summary>
    public static AudioClip Fire => fire ??= Make("road_fire", Rate * 2, t =>
    {
        double crackle = NoiseAt((int)(t * 37)) > 0.82 ? Noise(t) * 0.5 : 0;
        return Noise(t) * 0.12 * (0.7 + 0.3 * Math.Sin(Math.Tau * 1.5 * t)) + crackle;
    });

    /// <summary>A tree snapping at its foot, creaking over and crashing down.</summary>
    public static AudioClip TreeFall => treeFall ??= Make("road_tree_fall", Rate * 3, t =>
    {
        double snap = Noise(t) * Math.Exp(-t * 30) * 0.8;
        double creak = t < 2.2 ? Math.Sin(Math.Tau * (140 + 60 * t) * t) * 0.15 * Math.Sin(Math.PI * t / 2.2) : 0;
        double crash = t > 2.2 ? Noise(t) * Math.Exp(-(t - 2.2) * 5) * 0.8 + Math.Sin(Math.Tau * 55 * t) * Math.Exp(-(t - 2.2) * 4) * 0.4 : 0;
        return snap + creak + crash;
    });

    /// <summary>A dull crunch of plastic and wood.</summary>
    public static AudioClip Crunch => crunch ??= Make("road_crunch", Rate / 2, t =>
        (Noise(t) * 0.6 + Math.Sin(Math.Tau * 120 * t) * 0.3) * Math.Exp(-t * 11));

    /// <summary>A hollow metal clang with a ring.</summary>
    public static AudioClip Clang => clang ??= Make("road_clang", Rate, t =>
        (Math.Sin(Math.Tau * 310 * t) * 0.4 + Math.Sin(Math.Tau * 787 * t) * 0.25 + Noise(t) * Math.Exp(-t * 40) * 0.5) * Math.Exp(-t * 4));

    /// <summary>A low, falling moo.</summary>
    public static AudioClip Moo => moo ??= Make("road_moo", Rate * 3 / 2, t =>
    {
        double f = 150 - 40 * t;
        return (Math.Sin(Math.Tau * f * t) * 0.5 + Math.Sin(Math.Tau * 2 * f * t) * 0.2) * Math.Sin(Math.PI * Math.Min(t / 1.5, 1));
    });

    /// <summary>A short wavering bleat.</summary>
    public static AudioClip Bleat => bleat ??= Make("road_bleat", Rate * 4 / 5, t =>
        Math.Sin(Math.Tau * (420 + 30 * Math.Sin(Math.Tau * 18 * t)) * t) * 0.4 * Math.Sin(Math.PI * Math.Min(t / 0.8, 1)));
}
