namespace Korda.Platform.UI;

/// <summary>Character widths of the interface font, in fractions of the font size (em).</summary>
public interface ITextMeasurer
{
    /// <summary>The distance the pen moves after this character, in em.</summary>
    float Advance(int codepoint, bool bold);

    /// <summary>The height of one line of text, in em.</summary>
    float LineHeight { get; }
}
