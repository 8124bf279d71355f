using Korda.Platform.Core;

namespace Korda.Platform.Effects;

/// <summary>Moving film grain over the picture, new every frame.</summary>
public sealed class FilmNoiseEffect : ImageEffect
{
    /// <summary>Strength of the grain, 0 (none) to 1.</summary>
    public float intensity = 0.25f;
    /// <summary>Size of a grain in pixels, 1 to 4.</summary>
    public float grainSize = 1.5f;

    public float GrainSize => Mathx.Clamp(grainSize, 1f, 4f);

    public override bool ChangesPicture => Mathx.Clamp01(intensity) > 0f;
}
