namespace Korda.Game.Cargo;

/// <summary>The goods of the eleven cargo categories, one table each.</summary>
public static partial class CargoCatalogue
{
    const CargoMass T = CargoMass.Tonnes, Plus = CargoMass.KgPlus, Times = CargoMass.KgTimes;

    /// <summary>The whole tonnes from <paramref name="min"/> to <paramref name="max"/>.</summary>
    static int[] Tons(int min, int max) => Enumerable.Range(min, max - min + 1).ToArray();

    /// <summary>The category with this number (1 .. 11), or null.</summary>
    public static CargoCategory? Category(int number) => number is >= 1 and <= 11 ? All[number - 1] : null;

    /// <summary>Every category, in number order.</summary>
    public static IReadOnlyList<CargoCategory> All =>
        all ??= [Bulk, Food, Timber, Dangerous, Furniture, Machinery, Electronics, Animals, Building, Special, Mafia];

    static CargoCategory[]? all;
}
