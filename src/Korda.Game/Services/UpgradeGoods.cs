/*
 * Serves as a fixed catalogue: it neither charges money nor stores a purchase, and a caller brings
 * the current level and the language flag with each question. A purchase identifier is sorted by
 * IsLine, IsAddOn and IsTyre into one of three tables, whose entry then gives the price and the
 * texts. Only the performance lines have levels, so NextPrice and Fill concern them alone, while
 * add-ons and tyres carry a single price. The tables are built once, when the type is initialised,
 * with the storage keys taken from UpgradeTables. The identifier constants and the table lengths
 * depend on each other and must change together.
 */
using Korda.Game.Truck;

namespace Korda.Game.Services;

/// <summary>
/// What the upgrade page sells: the five performance lines with the price of each next level, the eleven add-ons
/// and the three tyre types, with their names, confirmation names and descriptions in Russian and English.
/// </summary>
public static class UpgradeGoods
{
    /// <summary>A text in both languages.</summary>
    public readonly record struct Words(string Rus, string Eng)
    {
        /// <summary>
        /// There are only two outcomes, so every language not passed as Russian reads the English
        /// text. A default Words holds null in both fields, and this would hand that null on.
        /// </summary>
        public string In(bool russian) => russian ? Rus : Eng;
    }

    /// <summary>A performance line: its stored level key and the prices of levels 1 to 4.</summary>
    public sealed record Line(string Key, int[] Prices, Words Name, Words ConfirmName, Words Description);

    /// <summary>An add-on bought once: its stored key "UPG_ITEM" n.</summary>
    public sealed record AddOn(string Key, int Price, Words Name, Words ConfirmName, Words Description);

    /// <summary>A tyre type: the selector's name (also its name stepping backwards), the confirmation name.</summary>
    public sealed record Tyre(int Price, Words Name, Words NameBack, Words ConfirmName, Words Description);

    /// <summary>Levels go from 0 to this.</summary>
    public const int TopLevel = 4;
    /// <summary>Purchase identifiers: 0 nothing, 1..5 the lines, 6..16 the add-ons, 17..19 the tyres, -99 the suspension.</summary>
    public const int Nothing = 0, FirstAddOn = 6, FirstTyre = 17, Suspension = -99;
    /// <summary>
    /// The suspension has no entry in the three tables, so its price stands alone here. Its
    /// identifier, -99, fails IsLine, IsAddOn and IsTyre alike, and code handling a purchase has to
    /// compare with Suspension itself.
    /// </summary>
    public const int SuspensionPrice = 5000;
    /// <summary>
    /// One name only: unlike the table entries, the suspension has no separate confirmation name or
    /// description here.
    /// </summary>
    public static readonly Words SuspensionName = new("Изменение высоты подвески", "Change height suspension");

    /// <summary>The suffix of every price.</summary>
    public static readonly Words Rub = new(" Руб", " Rub");
    /// <summary>The level label's head ("LV.0").</summary>
    public static readonly Words LevelHead = new("УР.", "LV.");
    /// <summary>A line at the top on opening, and in a selection (the lower-case v is the selection's own).</summary>
    public static readonly Words MaxOnOpening = new("Макс. УР", "Max. LV"), MaxSelected = new("Макс. УР", "Max. Lv");
    /// <summary>The name and price while nothing is selected: 19 blanks and a dash.</summary>
    public static readonly string Placeholder = new string(' ', 19) + "-";

    /// <summary>The bar's fill by level.</summary>
    public static float Fill(int level) => Math.Clamp(level, 0, TopLevel) / (float)TopLevel;

    /// <summary>The price of the level after <paramref name="level"/>; 0 at the top.</summary>
    public static int NextPrice(Line line, int level) => level is >= 0 and < TopLevel ? line.Prices[level] : 0;

    /// <summary>
    /// The bounds are literals that match the five entries of Lines; Nothing (0) falls just below
    /// them. A sixth line would need identifier 6, which is already FirstAddOn, so the add-on and
    /// tyre ranges would have to move up as well.
    /// </summary>
    public static bool IsLine(int id) => id is >= 1 and <= 5;
    /// <summary>
    /// The 11 is the length of AddOns written out, not read from the array. The range is 6 to 16,
    /// and its open end, 6 + 11 = 17, is exactly FirstTyre, so the two kinds touch without
    /// overlapping. A twelfth add-on needs both this number and FirstTyre raised, or identifier 17
    /// would count as both.
    /// </summary>
    public static bool IsAddOn(int id) => id is >= FirstAddOn and < FirstAddOn + 11;
    /// <summary>
    /// Accepts 17, 18 and 19, one for each entry of Tyres; 20 is already outside. A new tyre type
    /// needs the 3 raised along with the array.
    /// </summary>
    public static bool IsTyre(int id) => id is >= FirstTyre and < FirstTyre + 3;

    /// <summary>
    /// Each Prices array must keep four entries, because NextPrice indexes it with the current
    /// level from 0 to 3 and a shorter one would throw. The engine at level 0 costs 10000 to raise,
    /// at level 2 it costs 60000, and at level 4 NextPrice answers 0 without touching the array.
    /// That 0 means there is nothing left to buy, not a free upgrade. The key belongs to the entry,
    /// so moving an entry moves its key and prices with it but changes its position in the table.
    /// </summary>
    public static readonly Line[] Lines =
    [
        new(UpgradeTables.ENGINE_LEVEL, [10000, 30000, 60000, 90000],
            new("Мощность двигателя", "Engine power"), new("Мощность двигателя (АПГРЕЙД)", "Engine power (UPGRADE)"),
            new("Благодаря тюнингу двигателя, регулировке мощности и увеличения крутящего момента, ваш грузовик становится мощнее! \nУвеличиваются скоростные и тяговые характеристики вашего грузовика!",
                "Thanks to engine tuning, power adjustment and increased torque, your truck becomes more powerful! Increase the speed and traction characteristics of your truck!")),
        new(UpgradeTables.BRAKE_LEVEL, [10000, 40000, 60000, 80000],
            new("Тормозная система", "Brake system"), new("Тормозная система (АПГРЕЙД)", "Brake system (UPGRADE)"),
            new("Улучшенные тормозные диски более высокого качества и надежные колодки, обеспечат вашему грузовику более интенсивное торможение на любой поверхности!",
                "Improved brake discs of higher quality and reliable pads will provide your truck with more intensive braking on any surface!")),
        new(UpgradeTables.CONTROL_LEVEL, [10000, 30000, 50000, 80000],
            new("Система управления", "Control system"), new("Система управления (АПГРЕЙД)", "Control system (UPGRADE)"),
            new("Благодаря новому гидроусилителю и умной системе помощи вождения, вам будет проще управлять грузовиком даже на большой скорости!",
                "Thanks to the new hydraulic booster and intelligent driving assistance system, it will be easier for you to control the truck even at high speed!")),
        new(UpgradeTables.GEAR_LEVEL, [10000, 30000, 50000, 70000],
            new("Коробка передач", "Transmission"), new("Коробка передач (АПГРЕЙД)", "Transmission (UPGRADE)"),
            new("Замена штатной коробки передач, на новую скоростную а также тонкой настройке, переключение передач займет намного меньше времени, что отразится на ваших скоростных характеристиках!",
                "Replacing the original gearbox, a new high-speed as well as fine-tuning, gear shifting will take much less time, which will affect your speed characteristics!")),
        new(UpgradeTables.AERO_LEVEL, [10000, 20000, 30000, 50000],
            new("Аэродинамика", "Aerodynamics"), new("Аэродинамика (АПГРЕЙД)", "Aerodynamics (UPGRADE)"),
            new("Аэродинамика улучшает скоростные характеристики грузовика и позволяет улучшить максимальную скорость движения благодаря снижению массы грузовика и уменьшению сопротивления воздуха!",
                "Aerodynamics improves the speed characteristics of the truck and allows you to improve the maximum speed by reducing the weight of the truck and reducing air resistance!")),
    ];

    /// <summary>
    /// Builds the stored key from n and uses the name for the confirmation too unless another is
    /// given. The description comes before the confirmation here but after it in the AddOn record;
    /// both are Words, so swapping them would compile and show the wrong text.
    /// </summary>
    static AddOn Item(int n, int price, Words name, Words description, Words? confirm = null) =>
        new(UpgradeTables.AddOn(n), price, name, confirm ?? name, description);

    /// <summary>
    /// The numbers run from 1 while array positions run from 0, so Item(1) is AddOns[0] and
    /// Item(11) is AddOns[10]. The key follows the number passed to Item, not the position:
    /// reordering the rows leaves each stored key with its goods but changes what an index finds.
    /// Renumbering a row does the opposite and ties it to another key. Item 7 alone passes its own
    /// confirmation name, whose Russian spelling differs from the selector's by one letter.
    /// </summary>
    public static readonly AddOn[] AddOns =
    [
        Item(1, 60000, new("Полный привод 4x4", "4x4 All Wheel Drive"),
            new("Полная модернизация ходовой части грузовика позволяет сделать из заднего привода  - полный 4х4 привод! Это значительно улучшит проходимость и разгон грузовика!",
                "Full modernization of the truck running gear allows you to make a rear drive - a full 4x4 drive! This will greatly improve the passing ability and acceleration of the truck!")),
        Item(2, 25000, new("Усиленная рама", "Reinforced frame"),
            new("Дополнительная защита вашему грузовику которая позволит защитить от различных ударов и повреждений!",
                "Extra protection for your truck which will protect against various shocks and damages!")),
        Item(3, 20000, new("Пневмоподвеска", "Pneumatic suspension"),
            new("Дополнительная защита хрупких грузов при их перевозке!", "Additional protection of fragile goods during their transportation!")),
        Item(4, 15000, new("Защита фар", "Headlamp protection"),
            new("Защитное стекло из высоко-качественных материалов поможет сберечь фары от ударов!",
                "Protective glass made of high-quality materials will help to save the headlights from blows!")),
        Item(5, 14000, new("Воздухозаборник", "Air Intake"),
            new("Позволяет грузовику глубже уходить под воду не опасаясь, что он заглохнет!", "Allows the truck to go deeper into the water without fear of stalling!")),
        Item(6, 17000, new("Присадка в двигатель", "Additive to engine"),
            new("Улучшает свойства топлива, тем самым немного снизит расход топлива!", "Improves the fuel properties, thereby slightly reducing fuel consumption!")),
        Item(7, 28000, new("Бронированные стёкла", "Armored glass"),
            new("Новое лобовое стекло из современных материалов защитит от ударов, скажите нет трещинам на стекле!",
                "A new windshield from modern materials will protect against blows, tell no to cracks on the glass!"),
            confirm: new("Бронированные стекла", "Armored glass")),
        Item(8, 24000, new("Система охлаждения", "Cooling system"),
            new("Современная система охлаждения двигателя позволяет вам дольше нагружать двигатель, не опасаясь за перегрев!",
                "The modern engine cooling system allows you to load the engine longer without fear of overheating!")),
        Item(9, 20000, new("Дополнительный бак", "Additional tank"),
            new("Новый топливный бак, добавит вам в двое больше топлива! А значит вдвое сократит необходимость заправляться!",
                "A new fuel tank, will add to you twice as much fuel! So it will halve the need to refuel twice!")),
        Item(10, 15000, new("MP3 плеер", "MP3 player"),
            new("Дополнение к радио, которое позволяет вам воспроизводить свои собственные треки с вашего Android устройства! ",
                "An add-on to the radio that allows you to play your own tracks from your Android device!")),
        Item(11, 25000, new("Антирадар (Глушитель)", "Anti-Radar (Muffler)"),
            new("Настоящая находка для нарушителя! С помощью которой вам будут не страшны радары!\n P.S. Срабатывает в 80% случаях! ",
                "A real find for the intruder! With the help of which you will not be afraid of radars!\n P.S. It works in 80% of cases!")),
    ];

    /// <summary>The add-on whose purchase also marks the music folder as not chosen.</summary>
    public const int MusicPlayerAddOn = UpgradeTables.MusicPlayer;

    /// <summary>
    /// A tyre entry carries no storage key, unlike a line or an add-on, so its place in this array
    /// is what tells the types apart and the order matters. The Russian texts agree within each
    /// entry, but the English ones vary: the third reads "High-way Tires" as Name and "High-way
    /// tires" as NameBack, and the first is spelled differently in its confirmation. Code should
    /// therefore not identify a tyre by comparing displayed names.
    /// </summary>
    public static readonly Tyre[] Tyres =
    [
        new(5000, new("Стандартные шины", "Standart tires"), new("Стандартные шины", "Standart tires"), new("Стандартные шины", "Standard tires"),
            new("Универсальные шины для асфальта и бездорожья, подходят для большинства задач!", "Universal tires for asphalt and off-road, suitable for most tasks!")),
        new(10000, new("Шины Вездеход", "Off-Road Tires"), new("Шины Вездеход", "Off-Road Tires"), new("Шины Вездеход", "Off-Road tires"),
            new("Лучший выбор для езды по бездорожью, но на другом покрытии уступает в скорости!", "The best choice for off-road driving, but on the other side is inferior in speed!")),
        new(15000, new("Шины High-way", "High-way Tires"), new("Шины High-way", "High-way tires"), new("Шины High-way", "High-way tires"),
            new("Безусловно лидер для езды по асфальту, но и самые худшие для бездорожья!", "Undoubtedly the leader for driving on asphalt, but also the worst for off-road!")),
    ];
}
