namespace Korda.Game.Core;

/// <summary>
/// The six snow-map regions the help points serve: each region's window title and how many deliveries of each
/// quota column it needs (columns 1 to 7 are cargo categories 1 to 7, column 8 is category 9; 0 means the column
/// has no quota and shows "-"). The delivery result counts only the pairs with a quota, 32 in all.
/// </summary>
public static class RegionQuotas
{
    public const int Regions = 6, Columns = 8;

    /// <summary>The reward of a region once every quota is met, once per career.</summary>
    public const int Reward = 25000;

    /// <summary>The window titles, Russian and English, by region.</summary>
    public static readonly (string rus, string eng)[] Titles =
    [
        ("Помощь региону ( с. Приморское )", "Help for the region ( Seaside village )"),
        ("Помощь региону ( с. Северное )", "Help for the region ( Northern village )"),
        ("Помощь региону ( Месторождение \"Русское\" )", "Help for the region ( Oilfield \"Russian\" )"),
        ("Помощь региону ( Морской порт )", "Help for the region ( Sea port )"),
        ("Помощь региону ( Метео станция )", "Help for the region ( Meteo station )"),
        ("Помощь региону ( Фабрика )", "Help for the region ( Fabric )"),
    ];

    /// <summary>The quotas by region, columns 1 to 8.</summary>
    static readonly int[][] quotas =
    [
        [0, 4, 2, 3, 0, 0, 2, 1],
        [0, 5, 3, 2, 0, 0, 1, 3],
        [0, 3, 0, 4, 0, 1, 3, 0],
        [2, 2, 2, 2, 2, 2, 2, 2],
        [0, 4, 0, 5, 0, 0, 4, 0],
        [2, 2, 3, 1, 2, 1, 3, 0],
    ];

    /// <summary>The quota of region a in column b (1 to 8), 0 where the column has none.</summary>
    public static int Quota(int region, int column) =>
        region is >= 0 and < Regions && column is >= 1 and <= Columns ? quotas[region][column - 1] : 0;

    /// <summary>The columns of a region that have a quota, in order.</summary>
    public static int[] QuotaColumns(int region)
    {
        var list = new List<int>(Columns);
        for (int b = 1; b <= Columns; b++)
            if (Quota(region, b) > 0) list.Add(b);
        return list.ToArray();
    }

    /// <summary>Every counter key with a quota, region by region: "REGION_0_2" .. "REGION_5_7".</summary>
    public static string[] CounterKeys()
    {
        var keys = new List<string>(32);
        for (int a = 0; a < Regions; a++)
            foreach (int b in QuotaColumns(a)) keys.Add(CounterKey(a, b));
        return keys.ToArray();
    }

    public static string CounterKey(int region, int column) => "REGION_" + region + "_" + column;

    public static string FlagKey(int region) => "REGION_" + region;
}
