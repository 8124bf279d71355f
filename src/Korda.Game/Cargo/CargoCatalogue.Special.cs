namespace Korda.Game.Cargo;

public static partial class CargoCatalogue
{
    /// <summary>Category 8, live animals: all on the long body, shown in kilograms, no flags.</summary>
    public static readonly CargoCategory Animals = new(8,
    [
        new("Rabbits", "Кролики", [1], 1000, 8000, 40, 2, 6, Plus, 100, 249, 5),
        new("Chicken", "Курицы", [1], 1200, 8500, 55, 2, 6, Plus, 50, 149, 7),
        new("Sheeps", "Овцы", [1], 1300, 9000, 35, 2, 7, Plus, 500, 699, 3),
        new("Goats", "Козы", [1], 1400, 10000, 30, 2, 8, Plus, 250, 549, 2),
        new("Cows", "Коровы", [2], 1600, 11000, 25, 2, 9, Plus, 600, 899, 1),
        new("Reindeer", "Олени", [1, 2], 1800, 12000, 20, 2, 10, Plus, 400, 749, 6),
        new("Wolves", "Волки", [1, 2], 1900, 13000, 60, 2, 11, Plus, 100, 249, 8),
        new("Bears", "Медведи", [5], 2000, 14000, 20, 2, 12, Plus, 300, 499, 4),
    ]);

    /// <summary>Category 9, building materials: all on the short body, no flags.</summary>
    public static readonly CargoCategory Building = new(9,
    [
        new("Paper", "Бумага", [1], 500, 3500, 25, 1, 1, Plus, 200, 299, 1),
        new("Cone", "Конусы", [5], 600, 4000, 10, 1, 2, Plus, 150, 299, 2),
        new("Brick", "Кирпичи", [2], 700, 5000, 60, 1, 3, T, 0, 0, 3),
        new("Barrels", "Бочки", [1], 800, 6000, 15, 1, 3, Plus, 350, 749, 4),
        new("Stones", "Камни", [3], 900, 7000, 5, 1, 4, T, 0, 0, 5),
        new("Road block", "Дорожн. блок", [2], 1000, 8000, 20, 1, 5, T, 0, 0, 6),
        new("Building material", "Стройматериал", [2, 3], 1100, 8500, 30, 1, 6, Plus, 500, 749, 7),
        new("Tires", "Шины", [1], 1200, 9000, 5, 1, 7, T, 0, 0, 8),
    ]);

    /// <summary>
    /// Category 10, special cargo: six kinds. Ammunition and the tank go to the military base; those two and the
    /// statue are never offered on the snow map, where the Northern village is 10 km away for this category.
    /// </summary>
    public static readonly CargoCategory Special = new(10,
    [
        new("Ammunition", "Боеприпасы", [2], 2000, 11000, 70, 1, 8, Plus, 700, 899, 1) { Danger = true, FixedPlace = 7, SummerOnly = true },
        new("Statue", "Статуя", [4], 2000, 12000, 95, 1, 9, Plus, 850, 850, 2) { Fragile = true, SummerOnly = true },
        new("Pyrotechnics", "Пиротехника", [1], 2000, 13000, 65, 1, 10, Plus, 650, 749, 3) { Danger = true },
        new("Vaccine", "Вакцина", [1], 2000, 14000, 65, 4, 11, Plus, 650, 749, 4),
        new("Tank", "Танк", [9], 2000, 15000, 35, 4, 12, T, 0, 0, 5) { Heavy = HeavyRule.AboveSix, FixedPlace = 7, SummerOnly = true },
        new("Prom. drill", "Пром. бур", [9], 2000, 16000, 25, 2, 13, T, 0, 0, 6) { Heavy = HeavyRule.AboveSix },
    ]) { FragileIconAtTap = true, NorthernVillageKm = 10 };

    /// <summary>Category 11, mafia cargo: all on the low-bed trailer with one picture, no flags; the documents and the alcohol are never locked.</summary>
    public static readonly CargoCategory Mafia = new(11,
    [
        new("Documentation", "Документы", [1], 2000, 11000, 35, 4, null, Plus, 50, 149, CargoKind.MafiaPicture),
        new("Alcohol", "Алкоголь", [1], 2000, 12000, 85, 4, null, T, 0, 0, CargoKind.MafiaPicture),
        new("Drag Metal", "Драг Металл", [3], 2000, 13000, 65, 4, 2, Plus, 350, 699, CargoKind.MafiaPicture),
        new("Money", "Деньги", [3, 4], 2000, 14000, 65, 4, 4, Plus, 650, 749, CargoKind.MafiaPicture),
        new("Guns", "Оружие", [4, 5], 2000, 15000, 40, 4, 5, Plus, 600, 799, CargoKind.MafiaPicture),
        new("Jewelry", "Драгоценности", [3], 2000, 16000, 25, 4, 6, Plus, 250, 549, CargoKind.MafiaPicture),
        new("Drugs", "Наркотики", [4], 2000, 18000, 50, 4, 7, Plus, 850, 850, CargoKind.MafiaPicture),
        new("Rad. Wastes", "Рад. Отходы", [7], 2000, 20000, 50, 4, 8, T, 0, 0, CargoKind.MafiaPicture),
    ]) { Mafia = true, RecordsHeavy = false, FragileIconAtTap = true };
}
