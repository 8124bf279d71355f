using static Korda.Game.Services.UpgradeGoods;

namespace Korda.Game.Services;

/// <summary>
/// The accessory page's goods: the 22 cab accessories with their confirm-window names and prices (ids 0 to 10 on
/// the dashboard, 11 to 21 hanging from the mirror), the exclusive dashboard group, and the horns' names.
/// </summary>
public static class AccessoryGoods
{
    public const int Count = 22, FirstHanging = 11, HornCount = 21, HornPrice = CHECK_BUYUI.HornPrice;

    /// <summary>Of these dashboard accessories at most one is shown at a time.</summary>
    public static readonly int[] Group = [4, 5, 6, 7, 10];

    public static bool InGroup(int id) => Array.IndexOf(Group, id) >= 0;

    static readonly Words[] Names =
    [
        new("Аксесcуар (Книжка)", "Accessory (Book)"),
        new("Аксесcуар (Кофе)", "Accessory (Coffee)"),
        new("Аксесcуар (Газировка)", "Accessory (Soda)"),
        new("Аксесcуар (Грузовик)", "Accessory (Truck)"),
        new("Аксесcуар (Медведь)", "Accessory (Bear)"),
        new("Аксесcуар (Собака)", "Accessory (Dog)"),
        new("Аксесcуар (Волк)", "Accessory (Wolf)"),
        new("Аксесcуар (Динозавр)", "Accessory (Dino)"),
        new("Аксесcуар (Вентилятор)", "Accessory (Fan)"),
        new("Аксесcуар (Череп)", "Accessory (Scull)"),
        new("Аксесcуар (Ноутбук)", "Accessory (Notebook)"),
        new("Аксесcуар (Мяч)", "Accessory (Ball)"),
        new("Аксесcуар (Покрышка)", "Accessory (Tire)"),
        new("Аксесcуар (Шар)", "Accessory (Ball)"),
        new("Аксесcуар (Пуля)", "Accessory (Bullet)"),
        new("Аксесcуар (Гайка)", "Accessory (Nut)"),
        new("Аксесcуар (Канистра)", "Accessory (Canister)"),
        new("Аксесcуар (Грузовик)", "Accessory (Truck)"),
        new("Аксесcуар (Скейтборд)", "Accessory (Skateboard)"),
        new("Аксесcуар (Автомат)", "Accessory (Gun)"),
        new("Акссесуар (Серф)", "Accessory (Surf)"),
        new("Аксесcуар (Череп)", "Accessory (Scull)"),
    ];

    /// <summary>Prices, roubles: trinkets from 300 to the notebook's 4500.</summary>
    static readonly int[] Prices = [500, 300, 300, 1500, 1200, 1200, 1500, 1800, 900, 1000, 4500, 600, 800, 600, 700, 500, 900, 1500, 1200, 2000, 1600, 1000];

    /// <summary>The confirm window's name of accessory <paramref name="id"/>; null outside 0 to 21.</summary>
    public static string? Name(int id, bool russian) => id is >= 0 and < Count ? Names[id].In(russian) : null;

    public static int Price(int id) => Prices[id];

    /// <summary>"Стандартный гудок" / "Standart Horn" for 0, "Гудок №n" / "Horn №n" for the others.</summary>
    public static string HornName(int id, bool russian) =>
        id == 0 ? (russian ? "Стандартный гудок" : "Standart Horn") : (russian ? "Гудок №" : "Horn №") + id;
}
