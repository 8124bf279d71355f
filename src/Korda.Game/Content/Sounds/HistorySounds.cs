using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The history pages' sounds, synthesised once: a book opening, a page turning and the book closing.</summary>
public static class HistorySounds
{
    static AudioClip? open, turn, close;

    /// <summary>A rising shimmer over the rustle of pages: a book found.</summary>
    public static AudioClip Open => open ??= Make("book_open", Rate * 7 / 10, t =>
        Bell(t, 880) * 0.3 + Bell(t - 0.12, 1320) * 0.25 + Noise(t) * 0.12 * Math.Exp(-t * 9));

    /// <summary>A short paper swish.</summary>
    public static AudioClip PageTurn => turn ??= Make("page_turn", Rate / 4, t =>
        Noise(t) * 0.35 * Math.Sin(Math.PI * t * 4) * Math.Exp(-t * 6));

    /// <summary>A soft thud of covers meeting.</summary>
    public static AudioClip Close => close ??= Make("book_close", Rate / 4, t =>
        (Math.Sin(Math.Tau * 90 * t) * 0.5 + Noise(t) * 0.2) * Math.Exp(-t * 22));
}
