namespace Korda.Game.Services;

/// <summary>
/// A service's eight greeting lines: the hour word of the morning (7 to 11), the day (12 to 18), the evening
/// (19 to 23) or the night (0 to 6), a blank and the service's phrase, in Russian and English.
/// </summary>
public sealed class Greetings
{
    static readonly string[] HourWordsRus = ["Доброе утро!", "Добрый день!", "Добрый вечер!", "Доброй ночи!"];
    static readonly string[] HourWordsEng = ["Good morning!", "Good day!", "Good evening!", "Good night!"];

    readonly string[] rus, eng;

    /// <param name="nightGapRus">What stands between the Russian night word and the phrase (one blank unless a service has its own).</param>
    public Greetings(string phraseRus, string phraseEng, string nightGapRus = " ")
    {
        rus = HourWordsRus.Select((w, i) => w + (i == 3 ? nightGapRus : " ") + phraseRus).ToArray();
        eng = HourWordsEng.Select(w => w + " " + phraseEng).ToArray();
    }

    /// <summary>The line for a whole hour in the language, or null for an hour outside 0 to 23 (the line stays as it was).</summary>
    public string? For(int hour, bool russian)
    {
        int band = hour switch
        {
            >= 7 and <= 11 => 0,
            >= 12 and <= 18 => 1,
            >= 19 and <= 23 => 2,
            >= 0 and <= 6 => 3,
            _ => -1,
        };
        return band < 0 ? null : russian ? rus[band] : eng[band];
    }
}
