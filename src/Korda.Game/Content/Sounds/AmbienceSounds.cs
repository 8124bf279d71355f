using Korda.Platform.Audio;

namespace Korda.Game.Content.Sounds;

/// <summary>The looping outdoor ambience of the side-mode grounds: a breeze with birdsong by day, crickets by night.</summary>
public static class AmbienceSounds
{
    const int Rate = 22050, Seconds = 4;
    static AudioClip? day, night, crackle;

    /// <summary>An electric crackle: a few sharp clicks over a burst of hiss, under half a second.</summary>
    public static AudioClip Crackle => crackle ??= new AudioClip("amb_crackle", Burst(), 1, Rate);

    static float[] Burst()
    {
        var data = new float[Rate * 2 / 5];
        var rng = new System.Random(17);
        for (int i = 0; i < data.Length; i++)
        {
            double t = i / (double)Rate;
            double envelope = Math.Exp(-t * 9);
            double click = rng.NextDouble() < 0.004 ? rng.NextDouble() * 2 - 1 : 0;
            data[i] = (float)Math.Clamp((rng.NextDouble() * 2 - 1) * 0.3 * envelope + click * 0.9, -1, 1);
        }
        return data;
    }

    /// <summary>Soft wind with a few chirps; four seconds that loop.</summary>
    public static AudioClip Day => day ??= Make("amb_day", t =>
    {
        double wind = Smoothed(t) * (0.5 + 0.3 * Math.Sin(Math.Tau * t / Seconds));
        double chirp = 0;
        foreach (var at in new[] { 0.4, 0.55, 1.9, 2.05, 3.1 })
        {
            double u = t - at;
            if (u is > 0 and < 0.09) chirp += Math.Sin(Math.Tau * (3200 + 9000 * u) * u) * Math.Sin(Math.PI * u / 0.09) * 0.2;
        }
        return wind * 0.25 + chirp;
    });

    /// <summary>Crickets: a fast-pulsed high tone in groups, over a low hush.</summary>
    public static AudioClip Night => night ??= Make("amb_night", t =>
    {
        double group = t % 0.8 < 0.35 ? 1 : 0;
        double pulse = Math.Max(0, Math.Sin(Math.Tau * 28 * t));
        return Math.Sin(Math.Tau * 4400 * t) * pulse * group * 0.12 + Smoothed(t) * 0.06;
    });

    static AudioClip Make(string name, Func<double, double> sample)
    {
        var data = new float[Rate * Seconds];
        for (int i = 0; i < data.Length; i++) data[i] = (float)Math.Clamp(sample(i / (double)Rate), -1.0, 1.0);
        return new AudioClip(name, data, 1, Rate);
    }

    /// <summary>Noise averaged over a few samples: a dull rush rather than a hiss.</summary>
    static double Smoothed(double t)
    {
        int i = (int)(t * Rate);
        double sum = 0;
        for (int k = 0; k < 8; k++) sum += InterfaceSounds.NoiseAt(i - k);
        return sum / 4;
    }
}
