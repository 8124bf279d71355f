/*
 * Defines the goods on offer in categories 1 to 3. The arguments are positional and mostly plain
 * integers, so two swapped numbers still compile: in Pallets, 8 is the fragility and the 2 after
 * it the carrier, numbered as in CARGO_MODE.KUZOV. An entry's place in its list, counted from 0,
 * matches its kind: CARGO_MODE.TankerKind tests 3, 5 and 6 in category 4, the places of the tanker
 * loads there. Inserting or reordering entries therefore shifts the kinds.
 */
namespace Korda.Game.Cargo;

public static partial class CargoCatalogue
{
    /// <summary>
    /// Must stay above Bulk: static fields are initialised in the order they are written, so placed
    /// below it this would still be null when the entries are built. The one array is passed to all
    /// eight bulk entries, so changing the range here changes it for each of them. Goods with their
    /// own range call Tons themselves.
    /// </summary>
    static readonly int[] BulkWeights = Tons(4, 8);

    /// <summary>Category 1, bulk goods: all on the short body, shown in tonnes, heavy above 6 t.</summary>
    public static readonly CargoCategory Bulk = new(1,
    [
        new("Sand", "Песок", BulkWeights, 200, 1600, 2, 1, null, T, 0, 0, 1) { Heavy = HeavyRule.AboveSix },
        new("Clay", "Глина", BulkWeights, 250, 2300, 5, 1, null, T, 0, 0, 2) { Heavy = HeavyRule.AboveSix },
        new("Breakstone", "Щебень", BulkWeights, 300, 2400, 6, 1, null, T, 0, 0, 3) { Heavy = HeavyRule.AboveSix },
        new("Expanded clay", "Керамзит", BulkWeights, 400, 3000, 8, 1, null, T, 0, 0, 4) { Heavy = HeavyRule.AboveSix },
        new("Gravel", "Гравий", BulkWeights, 500, 4000, 10, 1, 1, T, 0, 0, 5) { Heavy = HeavyRule.AboveSix },
        new("Ground", "Почва", BulkWeights, 600, 4600, 15, 1, 1, T, 0, 0, 6) { Heavy = HeavyRule.AboveSix },
        new("Coal", "Уголь", BulkWeights, 700, 5200, 18, 1, 2, T, 0, 0, 7) { Heavy = HeavyRule.AboveSix },
        new("Granite", "Гранит", BulkWeights, 800, 6000, 20, 1, 2, T, 0, 0, 8) { Heavy = HeavyRule.AboveSix },
    ]);

    /// <summary>Category 2, food: all on the short body, shown as weight × n kilograms, never heavy.</summary>
    public static readonly CargoCategory Food = new(2,
    [
        new("Cabbage", "Капуста", [1, 2], 300, 2400, 5, 1, null, Times, 300, 499, 1),
        new("Bread", "Хлеб", [1], 300, 2800, 12, 1, null, Times, 300, 399, 2),
        new("Apple", "Яблоки", [1, 2], 400, 3200, 8, 1, null, Times, 400, 599, 3),
        new("Pumpkin", "Тыква", [2], 500, 4100, 25, 1, null, Times, 400, 599, 4),
        new("Watermelon", "Арбузы", [2, 3], 600, 5000, 30, 1, 1, Times, 400, 599, 5),
        new("Corn", "Кукуруза", [1, 2], 700, 5700, 15, 1, 2, Times, 300, 499, 6),
        new("Milk", "Молоко", [2, 3], 800, 6000, 50, 1, 3, Times, 400, 599, 7),
        new("Cheese", "Сыр", [1, 2], 900, 6400, 12, 1, 4, Times, 200, 399, 8),
    ]) { RecordsHeavy = false };

    /// <summary>Category 3, timber. The single log lights its heavy icon at every weight; the job is heavy above 6 t only.</summary>
    public static readonly CargoCategory Timber = new(3,
    [
        new("Sawdust", "Опилки", [1], 300, 2500, 2, 1, null, Times, 100, 199, 1),
        new("Pallets", "Поддоны", [2], 0, 3000, 8, 2, null, Times, 300, 399, 2),
        new("Firewood", "Дрова", [1], 400, 3600, 10, 1, null, Times, 300, 399, 3),
        new("Trees", "Деревья", Tons(3, 5), 500, 4200, 25, 2, 1, T, 0, 0, 4),
        new("Logs", "Бревна", Tons(4, 8), 600, 5400, 30, 2, 2, T, 0, 0, 5) { Heavy = HeavyRule.AboveSix },
        new("Boards", "Доски", Tons(2, 8), 700, 6000, 15, 2, 3, T, 0, 0, 6) { Heavy = HeavyRule.AboveSix },
        new("Containers", "Контейнеры", Tons(2, 5), 800, 6700, 12, 2, 4, T, 0, 0, 7),
        new("Log", "Бревно", Tons(6, 8), 900, 7500, 50, 2, 5, T, 0, 0, 8) { Heavy = HeavyRule.Always },
    ]);
}
