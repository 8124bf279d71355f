namespace Korda.Game.Cargo;

/// <summary>The goods of the eleven cargo categories, one table each.</summary>
public static partial class CargoCatalogue
{
    const CargoMass T = CargoMass.Tonnes, Plus = CargoMass.KgPlus, Times = CargoMass.KgTimes;

    /// <summary>The whole tonnes from <paramref name="min"/> to <paramref name="max"/>.</summary>
    static int[] Tons(int min, int max) => Enumerable.Range(min, max - min + 1).ToArray();

    /// <summary>The category with this number (1 .. 11), or null.</summary>
    public static CargoCategory? Category(int number) => number switch
    {
        1 => Bulk, 2 => Food, 3 => Timber, 4 => Dangerous, 5 => Furniture, 6 => Machinery,
        7 => Electronics, 8 => Animals, 9 => Building, 10 => Special, 11 => Mafia,
        _ => null,
    };
}
