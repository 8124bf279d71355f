namespace Korda.Platform.Effects;

/// <summary>
/// Turns the hue, and changes the saturation and the brightness of the picture: the grey pause look
/// (saturation -100) and the photo mode's three sliders. All 0 leaves the picture as it is.
/// </summary>
public sealed class HueSaturationEffect : ImageEffect
{
    /// <summary>Hue turn in degrees, -180 to 180.</summary>
    public float hue;
    /// <summary>-100 (grey) to 100 (twice as colourful).</summary>
    public float saturation;
    /// <summary>-100 (black) to 100 (white).</summary>
    public float brightness;

    public override bool ChangesPicture => hue != 0f || saturation != 0f || brightness != 0f;
}
