namespace Korda.Game.Menu;

/// <summary>
/// What the new-career wizard's plate fields hold. The number: 1 to 8 capital letters (Latin A–Z or Cyrillic
/// А–Я and Ё) and digits, as "MORVEL89" or "А435НР"; a small letter is taken as its capital. The region code:
/// 2 or 3 digits, as "18" or "177".
/// </summary>
public static class PlateRules
{
    public const int NumberMaxLength = 8;
    public const int RegionMinLength = 2;
    public const int RegionMaxLength = 3;

    /// <summary>The character as the number field takes it (capitalised), or '\0' when a plate cannot hold it.</summary>
    public static char NumberChar(char c)
    {
        char up = char.ToUpperInvariant(c);
        return up is >= 'A' and <= 'Z' or >= 'А' and <= 'Я' or 'Ё' or >= '0' and <= '9' ? up : '\0';
    }

    /// <summary>The character as the region field takes it, or '\0' for anything but a digit.</summary>
    public static char RegionChar(char c) => c is >= '0' and <= '9' ? c : '\0';

    public static bool IsNumber(string? text) =>
        text is { Length: >= 1 and <= NumberMaxLength } && text.All(c => NumberChar(c) == c);

    public static bool IsRegion(string? text) =>
        text is { Length: >= RegionMinLength and <= RegionMaxLength } && text.All(c => RegionChar(c) == c);
}
