namespace Korda.Platform.UI;

/// <summary>
/// The measurer that text layout uses: an approximate one without a window, the real font's once the desktop
/// backend has loaded it, so wrapping on screen matches the drawing exactly.
/// </summary>
public static class TextMeasure
{
    public static ITextMeasurer Current { get; set; } = ApproximateTextMeasurer.Instance;
}
