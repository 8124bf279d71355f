namespace Korda.Platform.UI;

/// <summary>
/// Character widths close to the interface font's, by character class, for layout without a window (tests,
/// the headless run). Only the desktop drawing needs exact widths.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    const string Narrow = "il.,:;'!|`ijI[]()";
    const string Wide = "mwMWЖШЩЮЫжшщюыМм@%";

    public float LineHeight => 1.17f;

    public float Advance(int cp, bool bold)
    {
        float w;
        if (cp == ' ') w = 0.32f;
        else if (cp < 0x10000 && Narrow.Contains((char)cp)) w = 0.3f;
        else if (cp < 0x10000 && Wide.Contains((char)cp)) w = 0.86f;
        else if (cp is >= '0' and <= '9') w = 0.64f;
        else if (cp is >= 'A' and <= 'Z') w = 0.68f;
        else if (cp is >= 'a' and <= 'z') w = 0.56f;
        else if (cp is >= 0x410 and <= 0x42F) w = 0.7f;
        else if (cp is >= 0x400 and <= 0x4FF) w = 0.6f;
        else if (cp < 0x80) w = 0.45f;
        else w = 0.62f;
        return bold ? w * 1.1f : w;
    }
}
