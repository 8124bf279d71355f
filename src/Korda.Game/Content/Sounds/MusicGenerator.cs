using Korda.Platform.Audio;

namespace Korda.Game.Content.Sounds;

/// <summary>
/// Makes music from a seed: eight bars of a chord progression drawn from the style's scale, with a bass line, a
/// soft chord pad, an arpeggiated lead and drums, as one mono clip that loops seamlessly (every voice fades out
/// before the bar line). The generator has its own small random sequence, so a piece never depends on the
/// game's random draws and is the same on every machine.
/// </summary>
public static class MusicGenerator
{
    public const int Rate = 22050;
    public const int Bars = 8;

    sealed record Feel(float Bpm, int[] Scale, double Root, double Kick, double Snare, double Hat, int LeadSteps, bool FourOnFloor, double Grit = 1.0);

    static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10], Major = [0, 2, 4, 5, 7, 9, 11], Dorian = [0, 2, 3, 5, 7, 9, 10];

    static Feel FeelOf(MusicStyle style) => style switch
    {
        MusicStyle.Calm => new(96f, Major, 110.0, 0.35, 0.15, 0.08, 4, false),
        MusicStyle.Road => new(124f, Minor, 98.0, 0.55, 0.25, 0.16, 8, true),
        MusicStyle.Electro => new(128f, Minor, 110.0, 0.65, 0.2, 0.2, 16, true),
        MusicStyle.Rock => new(136f, Minor, 82.4, 0.6, 0.45, 0.1, 8, false, 4.0),
        MusicStyle.Pop => new(112f, Major, 130.8, 0.5, 0.3, 0.12, 8, false),
        MusicStyle.Instrumental => new(84f, Major, 98.0, 0.2, 0.08, 0.05, 4, false),
        MusicStyle.Misc => new(104f, Dorian, 116.5, 0.45, 0.25, 0.1, 8, false, 2.0),
        MusicStyle.Rap => new(90f, Minor, 73.4, 0.75, 0.4, 0.2, 4, false),
        _ => new(140f, Minor, 82.4, 0.6, 0.35, 0.12, 8, false),
    };

    /// <summary>The piece of <paramref name="track"/>: always the same samples for the same style and seed.</summary>
    public static AudioClip Make(MusicTrack track)
    {
        var feel = FeelOf(track.Style);
        uint state = (uint)track.Seed * 2654435761u + 0x9E3779B9u;
        int Next(int n)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)(state % (uint)n);
        }

        // a progression of scale degrees, one chord a bar, starting and ending at home
        var degrees = new int[Bars];
        int[] moves = [0, 3, 4, 5, 2, 6];
        for (int i = 1; i < Bars - 1; i++) degrees[i] = moves[Next(moves.Length)];
        degrees[Bars - 1] = Next(2) == 0 ? 4 : 3;
        // a lead pattern over the chord's notes, the same rhythm every bar
        var pattern = new int[feel.LeadSteps];
        for (int i = 0; i < pattern.Length; i++) pattern[i] = Next(5) - 1;

        double beat = 60.0 / feel.Bpm, bar = beat * 4;
        int count = (int)(bar * Bars * Rate);
        var data = new float[count];
        // each bar's notes, worked out once: the bass, the pad's three and the lead's four over the chord
        var bassOf = new double[Bars];
        var padOf = new double[Bars * 3];
        var leadOf = new double[Bars * 4];
        for (int b = 0; b < Bars; b++)
        {
            bassOf[b] = Note(feel, degrees[b], -1);
            for (int k = 0; k < 3; k++) padOf[b * 3 + k] = Note(feel, degrees[b] + 2 * k, 0);
            for (int k = 0; k < 4; k++) leadOf[b * 4 + k] = Note(feel, degrees[b] + 2 * k, 1);
        }
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Rate;
            int b = Math.Min((int)(t / bar), Bars - 1);
            double inBar = t - b * bar;
            int beatNo = Math.Min((int)(inBar / beat), 3);
            double inBeat = inBar - beatNo * beat;

            double bassNote = bassOf[b];
            double bass = Soft(Sin(bassNote * t) + 0.3 * Sin(2 * bassNote * t)) * Env(inBeat, 0.01, beat * 0.9, 3);

            double pad = Sin(padOf[b * 3] * t) + Sin(padOf[b * 3 + 1] * t) + Sin(padOf[b * 3 + 2] * t);
            pad *= 0.06 * Env(inBar, 0.2, bar * 0.95, 0.5);

            double step = bar / feel.LeadSteps;
            int s = (int)(inBar / step);
            double inStep = inBar - s * step;
            int offset = pattern[s % pattern.Length];
            double lead = 0;
            if (offset >= 0)
            {
                double f = leadOf[b * 4 + offset];
                double tone = Sin(f * t) * 0.7 + Sin(2 * f * t) * 0.15;
                if (feel.Grit > 1.0) tone = Soft(tone * feel.Grit) * 0.8; // a driven, guitar-like edge
                lead = tone * Env(inStep, 0.005, step * 0.85, 8) * 0.18;
            }

            bool kickBeat = feel.FourOnFloor || beatNo % 2 == 0;
            double kick = 0;
            if (kickBeat && inBeat < 0.5)
            {
                double e6 = Exp(-inBeat * 6), e12 = e6 * e6; // one exponential for the kick's fall and its pitch drop (e^-30x = (e^-6x)^5)
                kick = Sin((50 + 90 * e12 * e12 * e6) * inBeat) * e12 * feel.Kick;
            }
            double snare = beatNo % 2 == 1 && inBeat < 0.4 ? Noise(i) * Exp(-inBeat * 22) * feel.Snare : 0;
            double half = beat / 2, inHalf = inBeat >= half ? inBeat - half : inBeat;
            double hat = inHalf < 0.08 ? Noise(i * 7 + 3) * Exp(-inHalf * 90) * feel.Hat : 0;

            data[i] = (float)Math.Clamp((bass * 0.32 + pad + lead + kick + snare + hat) * 0.8, -1.0, 1.0);
        }
        return new AudioClip(track.Title, Arrange(data, track.Passes), 1, Rate);
    }

    /// <summary>
    /// A song from the loop: the loop played <paramref name="passes"/> times over, with a short fade-in and a
    /// fade over the last bar, so a radio change of song never clicks. One pass is the loop itself.
    /// </summary>
    static float[] Arrange(float[] loop, int passes)
    {
        if (passes <= 1) return loop;
        var song = new float[loop.Length * passes];
        for (int p = 0; p < passes; p++) Array.Copy(loop, 0, song, p * loop.Length, loop.Length);
        int fadeIn = Rate / 20, fadeOut = Math.Min(song.Length, loop.Length / Bars);
        for (int i = 0; i < fadeIn; i++) song[i] *= i / (float)fadeIn;
        for (int i = 0; i < fadeOut; i++) song[song.Length - 1 - i] *= i / (float)fadeOut;
        return song;
    }

    /// <summary>The frequency of a scale degree (any whole number, wrapping into octaves) in an octave around the root.</summary>
    static double Note(Feel feel, int degree, int octave)
    {
        int n = feel.Scale.Length;
        int o = Math.DivRem(degree, n, out int d);
        if (d < 0) { d += n; o--; }
        return feel.Root * Math.Pow(2, octave + o + feel.Scale[d] / 12.0);
    }

    /// <summary>A note's loudness: a quick rise, a fall at <paramref name="decay"/>, and silence before its end so the loop has no click.</summary>
    static double Env(double t, double attack, double length, double decay)
    {
        if (t >= length) return 0;
        double rise = t < attack ? t / attack : 1;
        double tail = Math.Min(1, (length - t) / 0.01);
        return rise * tail * Exp(-t * decay);
    }

    /// <summary>A soft clip close to tanh (a rational fit, exact at 0 and flat from ±3).</summary>
    static double Soft(double x)
    {
        if (x >= 3) return 1;
        if (x <= -3) return -1;
        double x2 = x * x;
        return x * (27 + x2) / (27 + 9 * x2);
    }

    const int SineSize = 4096;
    static readonly float[] SineTable = MakeSineTable();

    static float[] MakeSineTable()
    {
        var table = new float[SineSize + 1];
        for (int i = 0; i <= SineSize; i++) table[i] = (float)Math.Sin(Math.Tau * i / SineSize);
        return table;
    }

    /// <summary>A sine of <paramref name="cycles"/> whole turns, from a table with linear steps between its entries (fast enough to make a song within a frame or two).</summary>
    static double Sin(double cycles)
    {
        double x = (cycles - Math.Floor(cycles)) * SineSize;
        int k = (int)x;
        float a = SineTable[k];
        return a + (SineTable[k + 1] - a) * (float)(x - k);
    }

    static double Exp(double x) => MathF.Exp((float)x);

    static double Noise(int i) => InterfaceSounds.NoiseAt(i);
}
