namespace Korda.Platform.Radio;

/// <summary>What a station plays now, from its stream title: the artist and the title.</summary>
public sealed record RadioRecord(string Artist, string Title)
{
    /// <summary>The longest stream title taken; the rest of a longer one is dropped.</summary>
    public const int MaxLength = 256;

    /// <summary>"Artist - Title" split at the first " - "; without one the whole text is the title.</summary>
    public static RadioRecord FromStreamTitle(string streamTitle)
    {
        var s = streamTitle.Length > MaxLength ? streamTitle[..MaxLength] : streamTitle;
        s = s.Trim();
        int dash = s.IndexOf(" - ", StringComparison.Ordinal);
        return dash < 0 ? new RadioRecord("", s) : new RadioRecord(s[..dash].Trim(), s[(dash + 3)..].Trim());
    }
}
