using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// The story missions' sounds, synthesised once: the reward jingle, the repair ratchet, a cab door, a
/// passenger's scream and a blast.
/// </summary>
public static class MissionSounds
{
    static AudioClip? reward, repair, door, scream, blast, beep, go;

    /// <summary>The race countdown's short beep.</summary>
    public static AudioClip Beep => beep ??= Make("race_beep", Rate / 4, t => Note(t, 660) * 0.5);

    /// <summary>The race start: a higher, longer tone.</summary>
    public static AudioClip StartSignal => go ??= Make("race_go", Rate * 3 / 4, t => Note(t, 1320) * 0.6);

    /// <summary>Three rising notes, the last one held.</summary>
    public static AudioClip Reward => reward ??= Make("mission_reward", Rate * 9 / 10, t =>
        Note(t, 784) * 0.4 + Note(t - 0.12, 988) * 0.4 + Note(t - 0.24, 1175) * 0.5);

    /// <summary>A quick run of wrench clicks.</summary>
    public static AudioClip Repair => repair ??= Make("mission_repair", Rate * 7 / 10, t =>
    {
        double tick = t % 0.07;
        return Noise(t) * Math.Exp(-tick * 180) * 0.5 + Math.Sin(Math.Tau * 1800 * t) * Math.Exp(-tick * 300) * 0.2;
    });

    /// <summary>A latch's click and a low thud.</summary>
    public static AudioClip Door => door ??= Make("mission_door", Rate * 2 / 5, t =>
        Noise(t) * Math.Exp(-t * 120) * 0.4 + Math.Sin(Math.Tau * 90 * t) * Math.Exp(-t * 14) * 0.6);

    /// <summary>A wavering high cry.</summary>
    public static AudioClip Scream => scream ??= Make("mission_scream", Rate, t =>
    {
        double f = 880 + 180 * Math.Sin(Math.Tau * 7 * t) - 200 * t;
        double envelope = Math.Sin(Math.PI * Math.Min(t, 1.0));
        return (Math.Sin(Math.Tau * f * t) * 0.5 + Noise(t) * 0.08) * envelope * 0.6;
    });

    /// <summary>A crack of noise falling into a long rumble.</summary>
    public static AudioClip Blast => blast ??= Make("mission_blast", Rate * 2, t =>
        Noise(t) * Math.Exp(-t * 2.2) * 0.8 + Math.Sin(Math.Tau * 45 * t) * Math.Exp(-t * 1.5) * 0.5);

    /// <summary>A plucked note with its octave, starting at t = 0.</summary>
    static double Note(double t, double f)
    {
        return t < 0 ? 0 : (Math.Sin(Math.Tau * f * t) + 0.3 * Math.Sin(Math.Tau * 2 * f * t)) * Math.Exp(-t * 5);
    }
}
