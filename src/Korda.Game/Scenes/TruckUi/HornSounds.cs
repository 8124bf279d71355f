using Korda.Platform.Audio;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The 21 horns the shop sells, synthesised once each: a tone or a chord of air-horn pipes.
/// </summary>
public static class HornSounds
{
    const int Rate = 22050;

    /// <summary>The pipes of each horn (Hz) and how buzzy it sounds (0 a pure tone, 1 a square-wave blare).</summary>
    static readonly (double[] pipes, double buzz)[] horns =
    [
        ([220, 277], 0.5), ([311, 392], 0.4), ([440], 0.2), ([185, 233, 277], 0.6), ([349, 440, 523], 0.3),
        ([147, 185], 0.8), ([262, 330, 392], 0.3), ([494, 622], 0.2), ([110, 139], 0.9), ([392, 494, 587, 740], 0.4),
        ([523, 659, 784], 0.1), ([165, 196], 0.7), ([247, 311], 0.5), ([587], 0.6), ([196, 247, 294, 370], 0.5),
        ([130, 165, 196], 0.8), ([370, 466], 0.3), ([659, 831], 0.2), ([233, 294, 349], 0.6), ([98, 123, 147], 1.0),
        ([415, 523, 622], 0.4),
    ];

    static AudioClip[]? clips;

    /// <summary>All horns in shop order; each one second long, looping while the button is held.</summary>
    public static IReadOnlyList<AudioClip> All => clips ??= Make();

    static AudioClip[] Make()
    {
        var made = new AudioClip[horns.Length];
        for (int h = 0; h < horns.Length; h++)
        {
            var (pipes, buzz) = horns[h];
            var s = new float[Rate];
            for (int i = 0; i < s.Length; i++)
            {
                double t = i / (double)Rate, v = 0;
                foreach (var f in pipes)
                {
                    double sine = Math.Sin(Math.Tau * f * t);
                    v += (1 - buzz) * sine + buzz * Math.Sign(sine) * 0.6;
                }
                s[i] = (float)Math.Clamp(v * 0.6 / pipes.Length, -1.0, 1.0);
            }
            made[h] = new AudioClip("horn_" + h, s, 1, Rate);
        }
        return made;
    }
}
