using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The upgrade page's purchase sounds, synthesised once: a part fitted, new tyres fitted.</summary>
public static class UpgradeSounds
{
    static AudioClip? upgrade, tyres;

    /// <summary>A wrench's three quick ratchet clicks, then a bright chime.</summary>
    public static AudioClip Upgrade => upgrade ??= Make("upgrade_fitted", Rate * 4 / 5, t =>
    {
        double click = t < 0.3 ? Noise(t) * Math.Exp(-(t % 0.1) * 120) * 0.45 : 0;
        return click + Bell(t - 0.32, 1760) * 0.4 + Bell(t - 0.42, 2637) * 0.3;
    });

    /// <summary>The hiss of a tyre filled with air, then the impact wrench's short burr.</summary>
    public static AudioClip Tyres => tyres ??= Make("tyres_fitted", Rate, t =>
    {
        double hiss = t < 0.55 ? Noise(t) * 0.3 * Math.Sin(Math.PI * t / 0.55) : 0;
        double burr = t >= 0.6 && t < 0.9 ? Math.Sign(Math.Sin(Math.Tau * 90 * t)) * 0.18 * (1 - (t - 0.6) / 0.3) : 0;
        return hiss + burr;
    });
}
