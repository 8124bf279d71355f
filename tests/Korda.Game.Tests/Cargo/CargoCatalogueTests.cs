/*
 * Compares the cargo catalogue with a hand-written table, so that a changed price, weight, lock or
 * flag shows up as a differing text row. Describe turns a CargoKind into the same twelve columns,
 * divided by bars, that Rows uses, and the theory compares the two lists for one category at a
 * time. A last test covers the properties that belong to a whole category and have no column. A
 * deliberate change to the goods needs the matching row changed with it, in the same column and
 * flag order.
 */
using Korda.Game.Cargo;

namespace Korda.Game.Tests.Cargo;

/// <summary>Every catalogue row against the goods lists, column by column.</summary>
public class CargoCatalogueTests
{
    // name EN | name RU | weights | spread | base | fragility | shown | carrier | lock | mass | picture | flags
    // mass: t tonnes, +a-b weight plus, *a-b weight times; picture 9 is the waste slot, 0 the mafia slot;
    // flags: >6 heavy above 6 t, heavy at every weight, danger, fragile, to N a fixed place, summer never on the snow map
    static readonly Dictionary<int, string[]> Rows = new()
    {
        [1] =
        [
            "Sand|Песок|4,5,6,7,8|200|1600|2|2 %|1|-|t|1|>6",
            "Clay|Глина|4,5,6,7,8|250|2300|5|5 %|1|-|t|2|>6",
            "Breakstone|Щебень|4,5,6,7,8|300|2400|6|6 %|1|-|t|3|>6",
            "Expanded clay|Керамзит|4,5,6,7,8|400|3000|8|8 %|1|-|t|4|>6",
            "Gravel|Гравий|4,5,6,7,8|500|4000|10|10 %|1|1|t|5|>6",
            "Ground|Почва|4,5,6,7,8|600|4600|15|15 %|1|1|t|6|>6",
            "Coal|Уголь|4,5,6,7,8|700|5200|18|18 %|1|2|t|7|>6",
            "Granite|Гранит|4,5,6,7,8|800|6000|20|20 %|1|2|t|8|>6",
        ],
        [2] =
        [
            "Cabbage|Капуста|1,2|300|2400|5|5 %|1|-|*300-499|1|",
            "Bread|Хлеб|1|300|2800|12|12 %|1|-|*300-399|2|",
            "Apple|Яблоки|1,2|400|3200|8|8 %|1|-|*400-599|3|",
            "Pumpkin|Тыква|2|500|4100|25|25 %|1|-|*400-599|4|",
            "Watermelon|Арбузы|2,3|600|5000|30|30 %|1|1|*400-599|5|",
            "Corn|Кукуруза|1,2|700|5700|15|15 %|1|2|*300-499|6|",
            "Milk|Молоко|2,3|800|6000|50|50 %|1|3|*400-599|7|",
            "Cheese|Сыр|1,2|900|6400|12|12 %|1|4|*200-399|8|",
        ],
        [3] =
        [
            "Sawdust|Опилки|1|300|2500|2|2 %|1|-|*100-199|1|",
            "Pallets|Поддоны|2|0|3000|8|8 %|2|-|*300-399|2|",
            "Firewood|Дрова|1|400|3600|10|10 %|1|-|*300-399|3|",
            "Trees|Деревья|3,4,5|500|4200|25|25 %|2|1|t|4|",
            "Logs|Бревна|4,5,6,7,8|600|5400|30|30 %|2|2|t|5|>6",
            "Boards|Доски|2,3,4,5,6,7,8|700|6000|15|15 %|2|3|t|6|>6",
            "Containers|Контейнеры|2,3,4,5|800|6700|12|12 %|2|4|t|7|",
            "Log|Бревно|6,7,8|900|7500|50|50 %|2|5|t|8|heavy",
        ],
        [4] =
        [
            "Canisters|Канистры|2,3,4|400|2800|40|40 %|1|1|+70-139|1|danger",
            "Oil barrels|Бочки с маслом|4,5|500|3000|25|25 %|1|2|*80-149|2|danger",
            "Paint barrels|Бочки с краской|4,5|600|3600|30|30 %|1|2|*80-149|3|danger",
            "Fuel Tank|Топл. Цистерна|3,4,5,6,7,8|700|4200|10|50 %|3|3|t|4|danger",
            "Gas cylinders|Газ. баллоны|4,5|800|5000|45|45 %|1|4|*140-199|5|danger",
            "Oil products|Нефтепродукты|4,5,6,7,8|900|6500|10|50 %|3|5|t|6|>6 danger",
            "Propane|Пропан|4,5,6,7,8|1000|7300|10|60 %|3|6|t|7|danger",
            "Chemical waste|Хим. отходы|3,4,5|1100|8400|10|65 %|1|7|*140-199|9|danger",
            "Chemical waste|Хим. отходы|6,7,8|1100|8400|10|65 %|3|7|t|8|heavy danger",
        ],
        [5] =
        [
            "Bench|Скамейки|2,3,4|400|3000|15|15 %|1|3|+120-179|1|",
            "Chairs|Стулья|2,3|500|3600|30|30 %|1|3|*60-89|2|",
            "Tables|Столы|4,5|600|4200|40|40 %|1|4|*80-149|3|",
            "Doors|Двери|2,3|700|5400|35|35 %|1|4|*90-119|4|",
            "Combined furniture|Сборная мебель|4,5|800|6000|50|50 %|1|5|*90-139|5|",
            "Cabinets|Шкафы|3,4,5|900|7000|40|40 %|1|6|*100-129|6|",
            "Sofas|Диваны|3,4,5|1000|8000|35|35 %|1|7|*100-129|7|",
            "Headset|Гарнитур|3,4,5|1100|9000|60|60 %|1|8|*140-199|8|",
        ],
        [6] =
        [
            "Scrap metal|Металлолом|2,3|500|4300|20|20 %|4|3|t|6|",
            "Loaders|Погрузчики|2,3|600|5400|35|35 %|4|3|t|2|",
            "Loader|Погрузчик|4,5|700|6000|40|40 %|4|4|t|3|",
            "Excavator|Экскаватор|8|800|7200|40|40 %|4|5|t|4|>6",
            "Tractor|Трактор|1|900|8000|50|50 %|4|6|t|5|",
            "Car|Автомобиль|1|1000|9000|25|25 %|4|7|t|1|",
            "Combine harvester|Комбайн|10|1100|10000|60|60 %|4|8|t|8|>6",
            "Sport car|Спорткар|0|1200|11000|35|35 %|4|10|t|7|to 5",
        ],
        [7] =
        [
            "SECOND-HAND TVs|Б/У Телевизоры|2,3,4|600|6200|70|70 %|1|5|+120-179|1|fragile",
            "Conditioner|Кондиционеры|4,5|700|7000|40|40 %|1|5|+170-249|2|",
            "Radio components|Радиодетали|1|800|8000|80|80 %|1|6|+30-49|3|fragile",
            "Electro equipment|Эл.оборудование|5|900|9000|50|50 %|1|7|+600-849|4|",
            "Accessories|Комплектующие|4,5|1000|10000|85|85 %|1|9|+500-849|5|fragile",
            "Electro cable|Эл. Кабель|1,2|1100|11000|20|20 %|1|10|t|6|",
            "Turbine|Турбина|8|1200|13000|60|60 %|2|11|t|8|>6",
            "Антенна FZ1200|Антенна FZ1200|9|1300|14000|35|35 %|1|11|t|7|>6 to 7",
        ],
        [8] =
        [
            "Rabbits|Кролики|1|1000|8000|40|40 %|2|6|+100-249|5|",
            "Chicken|Курицы|1|1200|8500|55|55 %|2|6|+50-149|7|",
            "Sheeps|Овцы|1|1300|9000|35|35 %|2|7|+500-699|3|",
            "Goats|Козы|1|1400|10000|30|30 %|2|8|+250-549|2|",
            "Cows|Коровы|2|1600|11000|25|25 %|2|9|+600-899|1|",
            "Reindeer|Олени|1,2|1800|12000|20|20 %|2|10|+400-749|6|",
            "Wolves|Волки|1,2|1900|13000|60|60 %|2|11|+100-249|8|",
            "Bears|Медведи|5|2000|14000|20|20 %|2|12|+300-499|4|",
        ],
        [9] =
        [
            "Paper|Бумага|1|500|3500|25|25 %|1|1|+200-299|1|",
            "Cone|Конусы|5|600|4000|10|10 %|1|2|+150-299|2|",
            "Brick|Кирпичи|2|700|5000|60|60 %|1|3|t|3|",
            "Barrels|Бочки|1|800|6000|15|15 %|1|3|+350-749|4|",
            "Stones|Камни|3|900|7000|5|5 %|1|4|t|5|",
            "Road block|Дорожн. блок|2|1000|8000|20|20 %|1|5|t|6|",
            "Building material|Стройматериал|2,3|1100|8500|30|30 %|1|6|+500-749|7|",
            "Tires|Шины|1|1200|9000|5|5 %|1|7|t|8|",
        ],
        [10] =
        [
            "Ammunition|Боеприпасы|2|2000|11000|70|70 %|1|8|+700-899|1|danger to 7 summer",
            "Statue|Статуя|4|2000|12000|95|95 %|1|9|+850-850|2|fragile summer",
            "Pyrotechnics|Пиротехника|1|2000|13000|65|65 %|1|10|+650-749|3|danger",
            "Vaccine|Вакцина|1|2000|14000|65|65 %|4|11|+650-749|4|",
            "Tank|Танк|9|2000|15000|35|35 %|4|12|t|5|>6 to 7 summer",
            "Prom. drill|Пром. бур|9|2000|16000|25|25 %|2|13|t|6|>6",
        ],
        [11] =
        [
            "Documentation|Документы|1|2000|11000|35|35 %|4|-|+50-149|0|",
            "Alcohol|Алкоголь|1|2000|12000|85|85 %|4|-|t|0|",
            "Drag Metal|Драг Металл|3|2000|13000|65|65 %|4|2|+350-699|0|",
            "Money|Деньги|3,4|2000|14000|65|65 %|4|4|+650-749|0|",
            "Guns|Оружие|4,5|2000|15000|40|40 %|4|5|+600-799|0|",
            "Jewelry|Драгоценности|3|2000|16000|25|25 %|4|6|+250-549|0|",
            "Drugs|Наркотики|4|2000|18000|50|50 %|4|7|+850-850|0|",
            "Rad. Wastes|Рад. Отходы|7|2000|20000|50|50 %|4|8|t|0|",
        ],
    };

    /// <summary>
    /// Builds the row text for one kind. Sand, with weights 4 to 8, spread 200, base 1600 and
    /// fragility 2, becomes "Sand|Песок|4,5,6,7,8|200|1600|2|2 %|1|-|t|1|&gt;6". A kind without
    /// flags ends in a bare bar, as the Cabbage row does.
    /// </summary>
    static string Describe(CargoKind k)
    {
        // Tonnes prints no range, so MassMin and MassMax of such a kind are not checked. The last
        // arm takes every remaining mass rule and writes it as a factor, as in *300-499 for
        // Cabbage; a newly added rule would land there too and look like one.
        var mass = k.Mass switch
        {
            CargoMass.Tonnes => "t",
            CargoMass.KgPlus => $"+{k.MassMin}-{k.MassMax}",
            _ => $"*{k.MassMin}-{k.MassMax}",
        };
        // The flags are added in a fixed order and joined with spaces, and the rows must list them
        // the same way: "danger to 7 summer" matches, "summer danger to 7" would not.
        var flags = new List<string>();
        // Heavy holds a single rule, so at most one of these two marks appears. Any other value
        // leaves no mark, and a new rule would need its own line here to be noticed.
        if (k.Heavy == HeavyRule.AboveSix) flags.Add(">6");
        if (k.Heavy == HeavyRule.Always) flags.Add("heavy");
        if (k.Danger) flags.Add("danger");
        if (k.Fragile) flags.Add("fragile");
        // Zero or less means no fixed destination and prints nothing; Sport car has 5 and prints
        // "to 5".
        if (k.FixedPlace > 0) flags.Add("to " + k.FixedPlace);
        if (k.SummerOnly) flags.Add("summer");
        // The shown fragility is normally the number with " %" after it, but FragilityText
        // replaces it when set. Fuel Tank has 10 in one column and "50 %" in the next, which is
        // why both are compared. A missing lock prints as "-".
        return string.Join('|', k.NameEn, k.NameRu, string.Join(',', k.Weights), k.Spread, k.PriceBase, k.Fragility,
            k.FragilityText ?? k.Fragility + " %", k.Carrier, k.Lock?.ToString() ?? "-", mass, k.Picture, string.Join(' ', flags));
    }

    /// <summary>
    /// One case per key of Rows. A new category is left unchecked until both a row list and a
    /// number here are added.
    /// </summary>
    [Theory]
    [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)] [InlineData(6)]
    [InlineData(7)] [InlineData(8)] [InlineData(9)] [InlineData(10)] [InlineData(11)]
    public void Each_category_holds_exactly_the_goods_of_its_list(int number)
    {
        // Category returns null for an unknown number, so a missing category stops the test at the
        // next line.
        var category = CargoCatalogue.Category(number)!;
        Assert.Equal(number, category.Number);
        // A kind with an Alternative yields two rows, itself first and the alternative right after
        // it; a kind without one yields a single row. An alternative of an alternative is not
        // followed. A name listed twice in a row, like Chemical waste with weights 3 to 5 and then
        // 6 to 8, is what such a pair looks like.
        var actual = category.Kinds.SelectMany(k => k.Alternative is { } alt ? [k, alt] : new[] { k }).Select(Describe);
        // Sequence equality checks order and length as well as text, so moving a kind within its
        // category fails just as a missing or extra one does.
        Assert.Equal(Rows[number], actual);
    }

    [Fact]
    public void Only_food_and_mafia_cargo_are_never_heavy_jobs_and_only_mafia_cargo_starts_at_the_mafia_point()
    {
        // Loaded in ascending number order, which the filters below keep, so the expected lists
        // are written ascending too.
        var categories = Enumerable.Range(1, 11).Select(n => CargoCatalogue.Category(n)!).ToList();
        // The filter is negated: it collects the categories that do not record heavy jobs, food
        // (2) and mafia cargo (11). The other nine must have the flag set.
        Assert.Equal([2, 11], categories.Where(c => !c.RecordsHeavy).Select(c => c.Number));
        Assert.Equal([11], categories.Where(c => c.Mafia).Select(c => c.Number));
        // Category 10 alone may carry the value 10 here; what the others hold is not checked
        // beyond being different.
        Assert.Equal([10], categories.Where(c => c.NorthernVillageKm == 10).Select(c => c.Number));
        // One past the last category gives null and no exception, which callers have to allow for.
        Assert.Null(CargoCatalogue.Category(12));
    }
}
