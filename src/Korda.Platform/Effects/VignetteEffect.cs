using Korda.Platform.Core;

namespace Korda.Platform.Effects;

/// <summary>
/// Darkens the edges of the picture and splits its colours towards the edges (the chromatic aberration of a
/// cheap lens): the presentiment warning's flash.
/// </summary>
public sealed class VignetteEffect : ImageEffect
{
    /// <summary>How dark the corners get, 0 (none) to 1 (black).</summary>
    public float intensity = 0.6f;
    /// <summary>How far red and blue part at the edges, 0 (none) to 1 (about 1.5 % of the picture's width).</summary>
    public float chromaticAberration = 0.5f;

    public override bool ChangesPicture => Mathx.Clamp01(intensity) > 0f || Mathx.Clamp01(chromaticAberration) > 0f;
}
