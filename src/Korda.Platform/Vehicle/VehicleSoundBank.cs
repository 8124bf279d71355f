using Korda.Platform.Audio;

namespace Korda.Platform.Vehicle;

/// <summary>The vehicle sounds, synthesised once: an engine loop, a gear clunk, a brake squeal, a crash, an indicator tick.</summary>
public static class VehicleSoundBank
{
    const int Rate = 22050;
    static AudioClip? engine, gear, squeal, crash, tick;

    /// <summary>A diesel's beat: a 45 Hz fundamental with harmonics and a little rasp; exactly one second, so it loops cleanly.</summary>
    public static AudioClip EngineLoop => engine ??= Make("engine_loop", Rate, i =>
    {
        double t = i / (double)Rate;
        double f = 45.0;
        double s = 0.5 * Math.Sin(Math.Tau * f * t) + 0.28 * Math.Sin(Math.Tau * 2 * f * t + 0.4)
                   + 0.16 * Math.Sin(Math.Tau * 3 * f * t + 1.1) + 0.08 * Math.Sin(Math.Tau * 5 * f * t);
        double beat = 0.75 + 0.25 * Math.Sin(Math.Tau * 15.0 * t);
        return (float)(s * beat * 0.7 + Noise(i) * 0.05);
    });

    public static AudioClip GearShift => gear ??= Make("gear_shift", Rate / 6, i =>
    {
        double t = i / (double)Rate;
        return (float)((Noise(i) * 0.6 + Math.Sin(Math.Tau * 180 * t) * 0.4) * Math.Exp(-t * 40));
    });

    /// <summary>A squeal near 2.9 kHz with a slow wobble; one second, looping.</summary>
    public static AudioClip BrakeSqueal => squeal ??= Make("brake_squeal", Rate, i =>
    {
        double t = i / (double)Rate;
        double wobble = 40 * Math.Sin(Math.Tau * 3 * t);
        return (float)(0.35 * Math.Sin(Math.Tau * 2900 * t + wobble / 3) + 0.1 * Math.Sin(Math.Tau * 5800 * t));
    });

    public static AudioClip Crash => crash ??= Make("crash", Rate * 3 / 4, i =>
    {
        double t = i / (double)Rate;
        double thud = Math.Sin(Math.Tau * 60 * t) * Math.Exp(-t * 12);
        return (float)((Noise(i) * 0.7 * Math.Exp(-t * 6) + thud * 0.6) * 0.9);
    });

    public static AudioClip IndicatorTick => tick ??= Make("indicator_tick", Rate / 20, i =>
    {
        double t = i / (double)Rate;
        return (float)(Math.Sin(Math.Tau * 1400 * t) * Math.Exp(-t * 300) * 0.6);
    });

    static AudioClip Make(string name, int count, Func<int, float> sample)
    {
        var data = new float[count];
        for (int i = 0; i < count; i++) data[i] = Math.Clamp(sample(i), -1f, 1f);
        return new AudioClip(name, data, 1, Rate);
    }

    /// <summary>A fixed white noise in -1..1 (a hash of the sample index, so every run sounds the same).</summary>
    static double Noise(int i)
    {
        uint x = (uint)i * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        x = (x >> 22) ^ x;
        return x / (double)uint.MaxValue * 2.0 - 1.0;
    }
}
