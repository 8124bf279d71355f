using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>The roadside services' sounds, synthesised once: the pump's hum, the rest's quiet night and the end chime.</summary>
public static class ServiceSounds
{
    static AudioClip? pump, rest, done, repair;

    /// <summary>The pump motor's hum with the gurgle of fuel; one second, looping.</summary>
    public static AudioClip Pump => pump ??= Make("pump", Rate, t =>
        Math.Sin(Math.Tau * 100 * t) * 0.25 + Math.Sin(Math.Tau * 200 * t) * 0.1 + Noise(t) * 0.08 * (1 + Math.Sin(Math.Tau * 7 * t)));

    /// <summary>A soft night of crickets over a low wind; two seconds, looping.</summary>
    public static AudioClip Rest => rest ??= Make("rest", Rate * 2, t =>
    {
        double chirp = Math.Sin(Math.Tau * 4300 * t) * Math.Max(0, Math.Sin(Math.Tau * 3 * t)) * 0.05;
        return chirp + Noise(t) * 0.05 * (0.6 + 0.4 * Math.Sin(Math.PI * t));
    });

    /// <summary>The workshop at work: an impact wrench's bursts of blows over a compressor's hum; two seconds, looping.</summary>
    public static AudioClip Repair => repair ??= Make("repair", Rate * 2, t =>
    {
        double burst = (t % 1.0) < 0.55 ? 1.0 : 0.0;
        double blows = Math.Max(0, Math.Sin(Math.Tau * 18 * t)) * burst;
        double rattle = Noise(t) * 0.35 * blows + Math.Sin(Math.Tau * 310 * t) * 0.12 * blows;
        return rattle + Math.Sin(Math.Tau * 50 * t) * 0.08 + Noise(t) * 0.02;
    });

    /// <summary>Two bell strikes: a fill or a rest is over.</summary>
    public static AudioClip Done => done ??= Make("service_done", Rate * 3 / 5, t => Bell(t, 1318) * 0.45 + Bell(t - 0.18, 1760) * 0.4);
}
