using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// The cab radio's sounds, synthesised once: the knob's click, the hiss of static between stations, and the
/// phone's ring and the pop-up's chime that windows of the game play when they open.
/// </summary>
public static class RadioSounds
{
    static AudioClip? click, noise, phone, popup;

    /// <summary>A dull plastic knock with a short tick on top.</summary>
    public static AudioClip Click => click ??= Make("radio_click", Rate / 20, t =>
        Math.Sin(Math.Tau * 420 * t) * Math.Exp(-t * 120) * 0.5 + Noise(t) * Math.Exp(-t * 400) * 0.3);

    /// <summary>Half a second of crackling static that wavers as if tuning.</summary>
    public static AudioClip Static => noise ??= Make("radio_static", Rate / 2, t =>
    {
        double sweep = Math.Sin(Math.Tau * (300 + 900 * t) * t) * 0.12;
        double envelope = Math.Min(1, t / 0.03) * Math.Min(1, (0.5 - t) / 0.1);
        return (Noise(t) * 0.35 + sweep) * envelope;
    });

    /// <summary>Two bursts of a warbling ring.</summary>
    public static AudioClip PhoneRing => phone ??= Make("phone_ring", Rate * 3 / 2, t =>
    {
        double burst = t % 0.8;
        if (burst > 0.5) return 0;
        double warble = Math.Sin(Math.Tau * 20 * t) > 0 ? 1 : 0.6;
        return (Math.Sin(Math.Tau * 1300 * t) * 0.4 + Math.Sin(Math.Tau * 1700 * t) * 0.25) * warble * Math.Min(1, (0.5 - burst) / 0.02);
    });

    /// <summary>Two soft rising bell notes.</summary>
    public static AudioClip PopupChime => popup ??= Make("popup_chime", Rate * 3 / 5, t =>
        Bell(t, 988) * 0.3 + Bell(t - 0.12, 1319) * 0.3);
}
