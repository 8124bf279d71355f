using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// The police's sounds, synthesised once: the officer's whistle, the siren, a rifle shot and three hits on the
/// truck, the capture sting, the loudspeaker's two warnings and the check's radio murmur; the speed camera's click and the radar detector's beep.
/// </summary>
public static class PoliceSounds
{
    const int Rate = 22050;
    static AudioClip? whistle, siren, shot, hit1, hit2, hit3, capture, warning1, warning2, murmur, cameraClick, detectorBeep, thud;

    /// <summary>A pea whistle: a shrill trilled tone, two blasts.</summary>
    public static AudioClip Whistle => whistle ??= Make("police_whistle", Rate * 9 / 10, t =>
    {
        double blast = t < 0.35 ? Math.Sin(Math.PI * t / 0.35) : t > 0.45 ? Math.Sin(Math.PI * Math.Min((t - 0.45) / 0.45, 1)) : 0;
        double trill = 1 + 0.04 * Math.Sign(Math.Sin(Math.Tau * 28 * t));
        return Math.Sin(Math.Tau * 2900 * trill * t) * blast * 0.5 + Noise(t) * blast * 0.05;
    });

    /// <summary>A wailing two-tone siren; two seconds, looping.</summary>
    public static AudioClip Siren => siren ??= Make("police_siren", Rate * 2, t =>
    {
        double sweep = 650 + 450 * (0.5 - 0.5 * Math.Cos(Math.PI * t));
        double phase = Math.Tau * (650 * t + 450 * (t / 2 - Math.Sin(Math.PI * t) / (2 * Math.PI)));
        return (Math.Sin(phase) * 0.5 + Math.Sin(2 * phase) * 0.15) * (sweep > 0 ? 0.8 : 0);
    });

    /// <summary>A sharp crack with a short rumble.</summary>
    public static AudioClip Shot => shot ??= Make("police_shot", Rate * 2 / 5, t =>
        Noise(t) * Math.Exp(-t * 35) * 0.9 + Math.Sin(Math.Tau * 70 * t) * Math.Exp(-t * 12) * 0.4);

    /// <summary>A bullet striking metal.</summary>
    public static AudioClip Hit1 => hit1 ??= Hit("police_hit1", 1850);
    public static AudioClip Hit2 => hit2 ??= Hit("police_hit2", 2400);
    /// <summary>A bullet through glass.</summary>
    public static AudioClip Hit3 => hit3 ??= Make("police_hit3", Rate / 3, t =>
        (Noise(t) * 0.6 + Math.Sin(Math.Tau * 4700 * t) * 0.3) * Math.Exp(-t * 14));

    /// <summary>The capture: three falling low notes.</summary>
    public static AudioClip Capture => capture ??= Make("police_capture", Rate * 3 / 2, t =>
    {
        int note = Math.Min((int)(t / 0.45), 2);
        double f = CaptureNotes[note];
        double local = t - note * 0.45;
        return (Math.Sin(Math.Tau * f * t) * 0.5 + Math.Sin(Math.Tau * f * 1.5 * t) * 0.2) * Math.Exp(-local * 2.5);
    });

    /// <summary>The loudspeaker's first warnings: a clipped, buzzing voice-like call in four syllables.</summary>
    public static AudioClip Warning1 => warning1 ??= Voice("police_warning1", [260, 300, 240, 220]);

    /// <summary>The later, harsher warnings.</summary>
    public static AudioClip Warning2 => warning2 ??= Voice("police_warning2", [330, 360, 330, 280, 250]);

    /// <summary>The check's background: a radio's murmur with squelch clicks; two seconds, looping.</summary>
    public static AudioClip Murmur => murmur ??= Make("police_murmur", Rate * 2, t =>
    {
        double syllable = Math.Max(0, Math.Sin(Math.Tau * 3.1 * t)) * (0.5 + 0.5 * Math.Sin(Math.Tau * 0.7 * t));
        return (Math.Sin(Math.Tau * (180 + 40 * Math.Sin(t * 11)) * t) * 0.12 + Noise(t) * 0.04) * syllable;
    });

    /// <summary>The speed camera's shutter: a dry double click.</summary>
    public static AudioClip CameraClick => cameraClick ??= Make("radar_click", Rate / 5, t =>
        Noise(t) * (Math.Exp(-t * 180) + (t > 0.07 ? Math.Exp(-(t - 0.07) * 220) : 0)) * 0.7 + Math.Sin(Math.Tau * 1400 * t) * Math.Exp(-t * 90) * 0.2);

    /// <summary>The radar detector's beep: a short high tone.</summary>
    public static AudioClip DetectorBeep => detectorBeep ??= Make("radar_beep", Rate / 8, t =>
        Math.Sin(Math.Tau * 2600 * t) * Math.Min(1, t * 400) * Math.Exp(-t * 18) * 0.5);

    /// <summary>A dull thud of a body struck by the truck.</summary>
    public static AudioClip Thud => thud ??= Make("road_thud", Rate * 2 / 5, t =>
        (Math.Sin(Math.Tau * 75 * t) * 0.7 + Noise(t) * 0.3) * Math.Exp(-t * 14));

    static readonly double[] CaptureNotes = [220.0, 185.0, 147.0];

    static AudioClip Hit(string name, double f) => Make(name, Rate / 4, t =>
        (Math.Sin(Math.Tau * f * t) * 0.5 + Noise(t) * 0.4) * Math.Exp(-t * 30));

    static AudioClip Voice(string name, double[] pitches)
    {
        const double syllable = 0.32;
        return Make(name, (int)(Rate * syllable * pitches.Length), t =>
        {
            int i = Math.Min((int)(t / syllable), pitches.Length - 1);
            double local = (t - i * syllable) / syllable;
            double envelope = Math.Sin(Math.PI * Math.Min(local / 0.85, 1));
            double tone = Math.Sin(Math.Tau * pitches[i] * t) + 0.6 * Math.Sin(Math.Tau * pitches[i] * 2 * t) + 0.3 * Math.Sin(Math.Tau * pitches[i] * 3 * t);
            return Math.Clamp(tone * 0.6, -0.5, 0.5) * envelope + Noise(t) * 0.03 * envelope;
        });
    }
}
