using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The garage's paint sound, synthesised once: a spray can's hiss in three strokes.</summary>
public static class GarageSounds
{
    static AudioClip? paint;

    public static AudioClip Paint => paint ??= Make("garage_paint", Rate * 6 / 5, t =>
        Noise(t) * 0.3 * Math.Max(0, Math.Sin(Math.PI * t / 0.4)));
}
