using Korda.Platform.Audio;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>The menu's sounds, made by code: the button click, the closing book, the creation chime and the garage's hum.</summary>
public static class MenuSounds
{
    const int Rate = 44100;

    public static AudioClip Click() => Make("menu_click", 0.05f, (t, r) => MathF.Exp(-t * 120f) * (0.6f * MathF.Sin(t * 2f * MathF.PI * 1800f) + 0.4f * r));

    public static AudioClip CloseBook() => Make("close_book", 0.25f, (t, r) => MathF.Exp(-t * 22f) * (0.7f * r + 0.3f * MathF.Sin(t * 2f * MathF.PI * 90f)));

    public static AudioClip Create() => Make("create_career", 0.9f, (t, _) =>
        MathF.Exp(-t * 3.5f) * 0.35f * (MathF.Sin(t * 2f * MathF.PI * 523.25f) + MathF.Sin(t * 2f * MathF.PI * 659.25f) * (t > 0.12f ? 1f : 0f)
            + MathF.Sin(t * 2f * MathF.PI * 783.99f) * (t > 0.24f ? 1f : 0f)));

    /// <summary>A quiet loop: mains hum and a soft room noise, whole cycles so it loops without a click.</summary>
    public static AudioClip Ambience()
    {
        float smooth = 0f;
        return Make("garage_hum", 4f, (t, r) =>
        {
            smooth += (r - smooth) * 0.02f;
            return 0.05f * MathF.Sin(t * 2f * MathF.PI * 50f) + 0.025f * MathF.Sin(t * 2f * MathF.PI * 100f) + 0.25f * smooth;
        });
    }

    static AudioClip Make(string name, float seconds, Func<float, float, float> wave)
    {
        var rng = new Random(name.Length * 7919);
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(wave(i / (float)Rate, (float)(rng.NextDouble() * 2 - 1)), -1f, 1f);
        return new AudioClip(name, samples, 1, Rate);
    }
}
