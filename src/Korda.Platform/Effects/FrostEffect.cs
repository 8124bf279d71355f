using Korda.Platform.Core;

namespace Korda.Platform.Effects;

/// <summary>Ice crystals growing in from the edges of the picture, as on a frozen windscreen.</summary>
public sealed class FrostEffect : ImageEffect
{
    /// <summary>0 (clear) to 1 (frozen over but for the middle).</summary>
    public float amount = 0.5f;

    public override bool ChangesPicture => Mathx.Clamp01(amount) > 0f;
}
