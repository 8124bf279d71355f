using Korda.Game.Radio;
using Korda.Platform.Audio;
using static Korda.Game.Content.Sounds.InterfaceSounds;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// The CB radio's sounds, synthesised once: a voice clip for every line of the channel (a murmur of a voice
/// through the radio's narrow band, as long as its line takes to type, with the squelch at both ends), and the
/// microphone's pick-up click.
/// </summary>
public static class RaciaSounds
{
    const int VoiceRate = 11025;

    static AudioClip? pickUp, tow, fuel;

    /// <summary>The tow truck: a diesel's rumble under a winch's rising whine; two seconds.</summary>
    public static AudioClip Tow => tow ??= Make("racia_tow", Rate * 2, t =>
        Math.Sin(Math.Tau * 48 * t) * 0.3 * (1 + 0.3 * Math.Sin(Math.Tau * 6 * t)) + Math.Sin(Math.Tau * (400 + 250 * t) * t) * 0.08 + Noise(t) * 0.04);

    /// <summary>Fuel poured from a can: a gurgle with a glug now and then; one and a half seconds.</summary>
    public static AudioClip Fuel => fuel ??= Make("racia_fuel", Rate * 3 / 2, t =>
        Noise(t) * 0.18 * (0.6 + 0.4 * Math.Sin(Math.Tau * 9 * t)) + Math.Sin(Math.Tau * 140 * t) * 0.15 * Math.Max(0, Math.Sin(Math.Tau * 2.5 * t)));
    static readonly Dictionary<string, AudioClip[]> voices = new();

    /// <summary>The microphone taken off its hook: a click and a short burst of squelch.</summary>
    public static AudioClip PickUp => pickUp ??= Make("racia_pickup", Rate / 4, t =>
        (t < 0.01 ? Math.Sin(Math.Tau * 900 * t) * 0.6 : 0) + Noise(t) * 0.25 * Math.Exp(-t * 14));

    /// <summary>The voice clips of a band, one per line, in the band's order.</summary>
    public static AudioClip[] Band(string name, RaciaBands.Line[] lines)
    {
        if (voices.TryGetValue(name, out var clips)) return clips;
        clips = new AudioClip[lines.Length];
        for (int i = 0; i < lines.Length; i++) clips[i] = Voice(name + "_" + i, lines[i].En.Length, i);
        voices[name] = clips;
        return clips;
    }

    /// <summary>A murmur of syllables as long as a line of that many characters takes to type.</summary>
    static AudioClip Voice(string name, int characters, int seed)
    {
        double seconds = characters * RACIA_.TypeStep + 0.3;
        int count = (int)(seconds * VoiceRate);
        var data = new float[count];
        double pitch = 105 + (seed * 37 % 60), phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)VoiceRate;
            double syllable = Math.Max(0, Math.Sin(Math.PI * t * (4.2 + seed % 3 * 0.4)));
            double f = pitch * (1 + 0.15 * Math.Sin(Math.Tau * 1.7 * t + seed));
            phase += Math.Tau * f / VoiceRate;
            double buzz = Math.Tanh(2.5 * Math.Sin(phase)) * 0.35 + Math.Sin(phase * 3.1) * 0.12;
            double hiss = NoiseAt(i * 2 + seed) * 0.05;
            double edge = t < 0.08 || t > seconds - 0.08 ? NoiseAt(i + seed * 7) * 0.2 : 0;
            data[i] = (float)Math.Clamp(buzz * syllable + hiss + edge, -1, 1);
        }
        return new AudioClip(name, data, 1, VoiceRate);
    }
}
