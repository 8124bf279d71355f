using System.Globalization;
using Korda.Game.Modes;
using Korda.Game.Services;

namespace Korda.Game.Menu;

/// <summary>
/// The season cups: per side mode (in the order the cup rule tests them) its cup keys, the scores the bronze,
/// silver and gold cups need and its word in the cup message; per cup the value its key must hold, the value it
/// becomes and its word. A season key moves 0 (none), 3 (bronze), 2 (silver), 1 (gold).
/// </summary>
public static class SeasonCups
{
    public enum Cup { Bronze, Silver, Gold }

    public sealed record CupMode(SideMode Mode, string KeyHead, int Bronze, int Silver, int Gold, string WordRu, string WordEn)
    {
        public int Threshold(Cup cup) => cup switch { Cup.Bronze => Bronze, Cup.Silver => Silver, _ => Gold };

        /// <summary>"PARKING_SEASON_1" for season 1 of parking.</summary>
        public string Key(int season) => KeyHead + season.ToString(CultureInfo.InvariantCulture);
    }

    public static readonly IReadOnlyList<CupMode> Modes =
    [
        new(SideMode.Parking, "PARKING_SEASON_", 100, 160, 210, "ПАРКОВКА", "PARKING"),
        new(SideMode.Rally, "RALLY_SEASON_", 100, 160, 210, "РАЛЛИ", "RALLY"),
        new(SideMode.Racing, "RACING_SEASON_", 100, 160, 210, "ЧЕМПИОНАТ", "RACING"),
        new(SideMode.Climb, "HILL_SEASON_", 110, 170, 220, "ВОСХОЖДЕНИЕ", "CLIMBING"),
        new(SideMode.Traffic, "TRAFFIC_SEASON_", 100, 160, 210, "ТРАФИК", "TRAFFIC"),
    ];

    public static readonly IReadOnlyList<Cup> Cups = [Cup.Bronze, Cup.Silver, Cup.Gold];

    /// <summary>Stored cup values: 0 none, 3 bronze, 2 silver, 1 gold.</summary>
    public const int NONE = 0, BRONZE = 3, SILVER = 2, GOLD = 1;

    /// <summary>The value a season's key must hold for the cup to be won next.</summary>
    public static int Needs(Cup cup) => cup switch { Cup.Bronze => NONE, Cup.Silver => BRONZE, _ => SILVER };

    /// <summary>The value the key takes when the cup is won.</summary>
    public static int Becomes(Cup cup) => cup switch { Cup.Bronze => BRONZE, Cup.Silver => SILVER, _ => GOLD };

    /// <summary>The cup a stored value stands for, or null for none (0 or any other value).</summary>
    public static Cup? Stored(int value) => value switch { BRONZE => Cup.Bronze, SILVER => Cup.Silver, GOLD => Cup.Gold, _ => null };

    static string WordRu(Cup cup) => cup switch { Cup.Bronze => "БРОНЗОВЫЙ", Cup.Silver => "СЕРЕБРЯННЫЙ", _ => "ЗОЛОТОЙ" };

    static string WordEn(Cup cup) => cup switch { Cup.Bronze => "BRONZE", Cup.Silver => "SILVER", _ => "GOLD" };

    /// <summary>The cup window's message in Russian (ending in a blank) or English.</summary>
    public static string Message(CupMode mode, int season, Cup cup, bool russian)
    {
        string n = season.ToString(CultureInfo.InvariantCulture);
        return russian
            ? $"Вы завершили испытание {n} сезона режима {mode.WordRu} и выиграли {WordRu(cup)} КУБОК! "
            : $"You completed the test of the season {n} {mode.WordEn} MODE and won the {WordEn(cup)} CUP!";
    }

    /// <summary>The achievement the cup reports.</summary>
    public static string Achievement(CupMode mode, int season, Cup cup)
    {
        int m = 0;
        while (Modes[m] != mode) m++;
        return AchievementIds.SeasonCups[m * 9 + (season - 1) * 3 + (int)cup];
    }
}
