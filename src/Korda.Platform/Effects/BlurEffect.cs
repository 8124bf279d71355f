using Korda.Platform.Core;

namespace Korda.Platform.Effects;

/// <summary>
/// Blurs the whole picture behind windows and menus. <see cref="blurSize"/> 0 leaves it sharp, 5 is the full
/// blur of an open window; each of the <see cref="iterations"/> blurs the result once more, wider.
/// </summary>
public sealed class BlurEffect : ImageEffect
{
    public const float MaxSize = 5f;
    public const int MaxIterations = 4;

    /// <summary>The spread of the blur, 0 to 5.</summary>
    public float blurSize = 3f;
    /// <summary>How many times the blur runs, 1 to 4.</summary>
    public int iterations = 2;

    public float Size => Mathx.Clamp(blurSize, 0f, MaxSize);
    public int Iterations => Math.Clamp(iterations, 1, MaxIterations);

    public override bool ChangesPicture => Size > 0.001f;
}
