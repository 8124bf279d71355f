using Korda.Platform.Core;

namespace Korda.Platform.Effects;

/// <summary>Old-photograph colouring: warm sepia tones, softer contrast and darker corners.</summary>
public sealed class VintageEffect : ImageEffect
{
    /// <summary>0 leaves the colours, 1 is the full old-photo look.</summary>
    public float amount = 0.6f;

    public override bool ChangesPicture => Mathx.Clamp01(amount) > 0f;
}
