using System.Globalization;
using System.Text;

namespace Korda.Game.Services;

/// <summary>
/// The company's name as the player types it: plain text of at most <see cref="MaxLength"/> printable characters
/// on one line. It is only ever shown and stored as text.
/// </summary>
public static class CompanyName
{
    public const int MaxLength = 24;

    /// <summary>True for a character the name may hold: no line break or other control, no invisible format mark.</summary>
    public static bool Printable(char c) => CharUnicodeInfo.GetUnicodeCategory(c) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => true,
    };

    /// <summary>The input field's filter: a printable character, or '\0' to refuse it.</summary>
    public static char Filter(string text, int at, char c) => Printable(c) ? c : '\0';

    /// <summary>A name fit to store and show: unprintable characters dropped, blanks trimmed, cut to the limit.</summary>
    public static string Clean(string? raw)
    {
        if (string.IsNullOrEmpty(raw)) return "";
        var sb = new StringBuilder(MaxLength);
        foreach (char c in raw)
            if (Printable(c)) sb.Append(c);
        var s = sb.ToString().Trim();
        return s.Length <= MaxLength ? s : s[..MaxLength].TrimEnd();
    }
}
