namespace Korda.Game.Cargo;

public static partial class CargoCatalogue
{
    /// <summary>
    /// Category 4, dangerous goods: every offer is dangerous. The tanker loads keep fragility 10 but show a
    /// higher figure; the fuel tank and propane light their heavy icon only when tapped.
    /// </summary>
    public static readonly CargoCategory Dangerous = new(4,
    [
        new("Canisters", "Канистры", Tons(2, 4), 400, 2800, 40, 1, 1, Plus, 70, 139, 1) { Danger = true },
        new("Oil barrels", "Бочки с маслом", [4, 5], 500, 3000, 25, 1, 2, Times, 80, 149, 2) { Danger = true },
        new("Paint barrels", "Бочки с краской", [4, 5], 600, 3600, 30, 1, 2, Times, 80, 149, 3) { Danger = true },
        new("Fuel Tank", "Топл. Цистерна", Tons(3, 8), 700, 4200, 10, 3, 3, T, 0, 0, 4) { Danger = true, FragilityText = "50 %" },
        new("Gas cylinders", "Газ. баллоны", [4, 5], 800, 5000, 45, 1, 4, Times, 140, 199, 5) { Danger = true },
        new("Oil products", "Нефтепродукты", Tons(4, 8), 900, 6500, 10, 3, 5, T, 0, 0, 6)
            { Danger = true, FragilityText = "50 %", Heavy = HeavyRule.AboveSix },
        new("Propane", "Пропан", Tons(4, 8), 1000, 7300, 10, 3, 6, T, 0, 0, 7) { Danger = true, FragilityText = "60 %" },
        new("Chemical waste", "Хим. отходы", Tons(3, 5), 1100, 8400, 10, 1, 7, Times, 140, 199, CargoKind.WastePicture)
        {
            Danger = true, FragilityText = "65 %",
            Alternative = new("Chemical waste", "Хим. отходы", Tons(6, 8), 1100, 8400, 10, 3, 7, T, 0, 0, 8)
                { Danger = true, FragilityText = "65 %", Heavy = HeavyRule.Always },
        },
    ]) { HeavyIconAtTap = true };

    /// <summary>Category 5, furniture: all on the short body, shown in kilograms, no flags.</summary>
    public static readonly CargoCategory Furniture = new(5,
    [
        new("Bench", "Скамейки", Tons(2, 4), 400, 3000, 15, 1, 3, Plus, 120, 179, 1),
        new("Chairs", "Стулья", [2, 3], 500, 3600, 30, 1, 3, Times, 60, 89, 2),
        new("Tables", "Столы", [4, 5], 600, 4200, 40, 1, 4, Times, 80, 149, 3),
        new("Doors", "Двери", [2, 3], 700, 5400, 35, 1, 4, Times, 90, 119, 4),
        new("Combined furniture", "Сборная мебель", [4, 5], 800, 6000, 50, 1, 5, Times, 90, 139, 5),
        new("Cabinets", "Шкафы", Tons(3, 5), 900, 7000, 40, 1, 6, Times, 100, 129, 6),
        new("Sofas", "Диваны", Tons(3, 5), 1000, 8000, 35, 1, 7, Times, 100, 129, 7),
        new("Headset", "Гарнитур", Tons(3, 5), 1100, 9000, 60, 1, 8, Times, 140, 199, 8),
    ]);

    /// <summary>Category 6, vehicles and machinery: all on the low-bed trailer, shown in tonnes; the sport car weighs nothing and goes to the sea port.</summary>
    public static readonly CargoCategory Machinery = new(6,
    [
        new("Scrap metal", "Металлолом", [2, 3], 500, 4300, 20, 4, 3, T, 0, 0, 6),
        new("Loaders", "Погрузчики", [2, 3], 600, 5400, 35, 4, 3, T, 0, 0, 2),
        new("Loader", "Погрузчик", [4, 5], 700, 6000, 40, 4, 4, T, 0, 0, 3),
        new("Excavator", "Экскаватор", [8], 800, 7200, 40, 4, 5, T, 0, 0, 4) { Heavy = HeavyRule.AboveSix },
        new("Tractor", "Трактор", [1], 900, 8000, 50, 4, 6, T, 0, 0, 5),
        new("Car", "Автомобиль", [1], 1000, 9000, 25, 4, 7, T, 0, 0, 1),
        new("Combine harvester", "Комбайн", [10], 1100, 10000, 60, 4, 8, T, 0, 0, 8) { Heavy = HeavyRule.AboveSix },
        new("Sport car", "Спорткар", [0], 1200, 11000, 35, 4, 10, T, 0, 0, 7) { FixedPlace = 5 },
    ]);

    /// <summary>Category 7, electronics and equipment; the antenna has one name in both languages and goes to the military base.</summary>
    public static readonly CargoCategory Electronics = new(7,
    [
        new("SECOND-HAND TVs", "Б/У Телевизоры", Tons(2, 4), 600, 6200, 70, 1, 5, Plus, 120, 179, 1) { Fragile = true },
        new("Conditioner", "Кондиционеры", [4, 5], 700, 7000, 40, 1, 5, Plus, 170, 249, 2),
        new("Radio components", "Радиодетали", [1], 800, 8000, 80, 1, 6, Plus, 30, 49, 3) { Fragile = true },
        new("Electro equipment", "Эл.оборудование", [5], 900, 9000, 50, 1, 7, Plus, 600, 849, 4),
        new("Accessories", "Комплектующие", [4, 5], 1000, 10000, 85, 1, 9, Plus, 500, 849, 5) { Fragile = true },
        new("Electro cable", "Эл. Кабель", [1, 2], 1100, 11000, 20, 1, 10, T, 0, 0, 6),
        new("Turbine", "Турбина", [8], 1200, 13000, 60, 2, 11, T, 0, 0, 8) { Heavy = HeavyRule.AboveSix },
        new("Антенна FZ1200", "Антенна FZ1200", [9], 1300, 14000, 35, 1, 11, T, 0, 0, 7) { Heavy = HeavyRule.AboveSix, FixedPlace = 7 },
    ]);
}
