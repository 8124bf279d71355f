using Korda.Game.Core;

namespace Korda.Game.Cargo;

/// <summary>
/// The reckoning of a delivered job, in whole roubles and experience points: the pay for the goods by their
/// condition, the lateness fine, the time bonus of a normal-speed job, the load bonuses of a normal job, and the
/// totals. Null bonus amounts are bonuses that do not apply.
/// </summary>
public readonly record struct CargoResult(
    int MainMoney, int MainXp,
    int? SpeedMoney, int? SpeedXp,
    int? RushMoney, int? RushXp,
    int? HeavyMoney, int? HeavyXp,
    int? DangerMoney, int? DangerXp,
    int? FragileMoney, int? FragileXp,
    int Fine,
    int AllMoney, int AllXp)
{
    /// <summary>The record's job as delivered now.</summary>
    public static CargoResult Of(int condition, int value, int hoursLeft, int hoursAllowed, int hoursOnRoad, int km, bool mafia,
        bool express, bool heavy, bool danger, bool fragile, int level)
    {
        int main = condition * (value / 100);
        int mainXp = mafia ? value / 100 : value / 40 + level + 20;
        int fine = hoursLeft < 0 ? hoursLeft * (express ? 500 : 100) : 0;

        int? speed = null, speedXp = null;
        if (!express && hoursLeft >= hoursAllowed / 2)
        {
            speed = hoursLeft * 70;
            speedXp = speed / 20;
        }

        int? heavyM = null, heavyXp = null, rush = null, rushXp = null, dangerM = null, dangerXp = null, fragileM = null, fragileXp = null;
        if (!mafia)
        {
            if (heavy) (heavyM, heavyXp) = (km * 100, km * 100 / 30);
            if (express && hoursOnRoad < 2 * hoursLeft) (rush, rushXp) = (hoursLeft * 100, hoursLeft * 100 / 40);
            if (danger) (dangerM, dangerXp) = (km * 250, km * 250 / 30);
            if (fragile) (fragileM, fragileXp) = (km * 150, km * 150 / 30);
        }

        int allMoney = main + (speed ?? 0) + (rush ?? 0) + (heavyM ?? 0) + (dangerM ?? 0) + (fragileM ?? 0) + fine;
        int allXp = mainXp + (speedXp ?? 0) + (rushXp ?? 0) + (heavyXp ?? 0) + (dangerXp ?? 0) + (fragileXp ?? 0);
        return new(main, mainXp, speed, speedXp, rush, rushXp, heavyM, heavyXp, dangerM, dangerXp, fragileM, fragileXp, fine, allMoney, allXp);
    }

    /// <summary>The rating of a condition: the word in both languages and the stars kept, 0 to 5.</summary>
    public static (string Ru, string En, int Stars) Rating(int condition) => condition switch
    {
        < 20 => ("УЖАСНО", "HORRIBLE", 0),
        < 40 => ("ПЛОХО", "BADLY", 1),
        < 60 => ("УДОВЛЕТВОРИТЕЛЬНО", "SATISFACTORILY", 2),
        < 80 => ("НОРМАЛЬНО", "NORMAL", 3),
        < 100 => ("ОТЛИЧНО", "NICE", 4),
        _ => ("ПРЕВОСХОДНО", "EXCELLENT", 5),
    };

    /// <summary>
    /// The snow map's regional counters by destination place id (see <see cref="CargoPlaces.Snow"/>): the region
    /// number and the quota columns it counts. 32 keys in all, "REGION_0_2" to "REGION_5_7".
    /// </summary>
    public static readonly IReadOnlyList<(int Place, int Region, int[] Columns)> Regions =
    [
        (0, 0, RegionQuotas.QuotaColumns(0)),
        (2, 1, RegionQuotas.QuotaColumns(1)),
        (3, 2, RegionQuotas.QuotaColumns(2)),
        (1, 3, RegionQuotas.QuotaColumns(3)),
        (4, 4, RegionQuotas.QuotaColumns(4)),
        (5, 5, RegionQuotas.QuotaColumns(5)),
    ];

    /// <summary>
    /// The regional counter a snow-map delivery raises, or null: the destination's region and the loaded
    /// category's column. A delivery of a category with no quota column (animals, special or mafia cargo) counts
    /// nothing, whatever column an earlier job left.
    /// </summary>
    public static string? RegionKey(string destination, int category, int column)
    {
        if (CARGO_MODE.SnowColumn(category) is null) return null;
        if (CargoPlaces.FindDestination(destination, true) is not { } place) return null;
        foreach (var (p, region, columns) in Regions)
            if (p == place.Id && Array.IndexOf(columns, column + 1) >= 0) return $"REGION_{region}_{column + 1}";
        return null;
    }
}
