/*
 * Names the game's achievements and builds the bilingual list that the achievements screen shows.
 * The constants may stand in any order, but C# fills the static lists from top to bottom:
 * SeasonCupTitles must come before SeasonCups, and the cup and mode words before All, or the class
 * fails to initialise on first use. All joins 33 hand-written entries, 28 generated story missions
 * (1 and 5 are among the hand-written ones), 11 driver titles and 45 season cups, 117 together. A
 * cup's rank, season and mode come only from its row in SeasonCupTitles.
 */
using Korda.Game.Truck;

namespace Korda.Game.Services;

/// <summary>
/// The games service's achievement identifiers, as configuration: the game reports by these constants, and the
/// achievements screen lists them with their titles.
/// </summary>
public static class AchievementIds
{
    /// <summary>The welcome panel was closed.</summary>
    public const string achievement_welcome_to_the_club = "korda.welcome_to_the_club";
    /// <summary>The game was shared through the second share panel.</summary>
    public const string achievement_social_player = "korda.social_player";
    /// <summary>The career page showed a police reputation of 0.</summary>
    public const string achievement_law_abiding = "korda.law_abiding";
    /// <summary>The career page showed a police reputation of 10.</summary>
    public const string achievement_bandit = "korda.bandit";
    /// <summary>The truck lay on its side or roof.</summary>
    public const string achievement_rollover = "korda.rollover";
    /// <summary>The truck's engine was flooded in deep water.</summary>
    public const string achievement_drowned_truck = "korda.drowned_truck";
    /// <summary>The truck got away from a police chase.</summary>
    public const string achievement_police_escape = "korda.police_escape";
    /// <summary>A speed camera photographed the truck.</summary>
    public const string achievement_speed_camera = "korda.speed_camera";
    /// <summary>A police check was passed to the end.</summary>
    public const string achievement_police_check = "korda.police_check";
    /// <summary>The second story mission was completed.</summary>
    public const string achievement_story_mission_1 = "korda.story_mission_1";
    /// <summary>The sixth story mission was completed.</summary>
    public const string achievement_story_mission_5 = "korda.story_mission_5";
    /// <summary>Story mission n (0 to 29) was completed.</summary>
    public static string StoryMission(int n) => "korda.story_mission_" + n;

    /// <summary>All seventeen history books were found.</summary>
    public const string achievement_all_books = "korda.all_books";
    /// <summary>A question was asked on the CB radio.</summary>
    public const string achievement_on_the_phone = "korda.on_the_phone";
    /// <summary>Another trucker's question was answered on the CB radio.</summary>
    public const string achievement_welcome_how_do_you_hear = "korda.welcome_how_do_you_hear";
    /// <summary>A fill at a fuel station filled the tank.</summary>
    public const string achievement_full_tank = "korda.full_tank";
    /// <summary>A rest at a rest parking left the driver fully rested.</summary>
    public const string achievement_rested_driver = "korda.rested_driver";
    /// <summary>A transport company was bought.</summary>
    public const string achievement_my_company = "korda.my_company";
    /// <summary>A wash run at a car wash was completed.</summary>
    public const string achievement_car_wash = "korda.car_wash";
    /// <summary>A driver was hired at the job centre.</summary>
    public const string achievement_driver_hired = "korda.driver_hired";
    // the upgrade page: a line at its top level (engine, brakes, control, gearbox, aerodynamics) and new tyres
    public const string achievement_max_engine = "korda.max_engine";
    /// <summary>
    /// Index 1 in MaxLines. That list has no key but position, so a line's number is its only link
    /// to its achievement.
    /// </summary>
    public const string achievement_max_brakes = "korda.max_brakes";
    /// <summary>
    /// Index 2 in MaxLines. The player reads "Light steering", which stands in All and can be
    /// reworded without touching the identifier.
    /// </summary>
    public const string achievement_max_control = "korda.max_control";
    public const string achievement_max_gearbox = "korda.max_gearbox";
    /// <summary>
    /// Index 4, the last in MaxLines; a further line belongs after it, so that 0 to 4 keep their
    /// meaning.
    /// </summary>
    public const string achievement_max_aero = "korda.max_aero";
    /// <summary>
    /// Left out of MaxLines, because it marks a change of tyres and not a top level; a loop over
    /// MaxLines does not reach it.
    /// </summary>
    public const string achievement_new_tyres = "korda.new_tyres";
    /// <summary>The top-level achievement of each performance line, in the page's order.</summary>
    public static readonly IReadOnlyList<string> MaxLines =
        [achievement_max_engine, achievement_max_brakes, achievement_max_control, achievement_max_gearbox, achievement_max_aero];

    /// <summary>A hitch-hiker was carried to the destination.</summary>
    public const string achievement_taxi_driver = "korda.taxi_driver";
    /// <summary>A load was ruined on the road and its penalty paid.</summary>
    public const string achievement_lost_cargo = "korda.lost_cargo";

    // deliveries completed: 1, 5, 10, 20, 30 and 50
    public const string achievement_first_delivery = "korda.first_delivery";
    /// <summary>
    /// The 5 stands only in the name, the identifier and the texts. There is no number here to
    /// compare with a delivery total, so the reporting code has to know the threshold itself.
    /// </summary>
    public const string achievement_5_deliveries = "korda.5_deliveries";
    /// <summary>
    /// The descriptions in All spell out the 10 as literal text in both languages, so a new
    /// threshold has to be changed there too.
    /// </summary>
    public const string achievement_10_deliveries = "korda.10_deliveries";
    /// <summary>
    /// The steps are uneven: 1, 5, 10, then tens up to 30, then 50. A fixed step cannot find the
    /// next one.
    /// </summary>
    public const string achievement_20_deliveries = "korda.20_deliveries";
    /// <summary>
    /// Unlike StoryMission and DriverStatus, no method forms these identifiers: the number stands
    /// before the word, and the one for a single delivery has no number at all.
    /// </summary>
    public const string achievement_30_deliveries = "korda.30_deliveries";
    public const string achievement_50_deliveries = "korda.50_deliveries";

    // season cups: parking, rally, racing, climb and traffic, seasons 1 to 3, bronze, silver and gold
    public const string achievement_fan_of_the_parking = "korda.fan_of_the_parking";
    /// <summary>
    /// Row 1 of SeasonCupTitles, counting from 0: 1 % 3 = 1 is silver, 1 / 3 % 3 + 1 = 1 is the
    /// season and 1 / 9 = 0 is parking.
    /// </summary>
    public const string achievement_parking_master = "korda.parking_master";
    /// <summary>
    /// Row 2, the gold cup of season 1. The name tells nothing of rank or season; only the row
    /// does.
    /// </summary>
    public const string achievement_jeweler = "korda.jeweler";
    /// <summary>
    /// Row 3 starts season 2: 3 % 3 = 0 is bronze again, and 3 / 3 % 3 + 1 = 2.
    /// </summary>
    public const string achievement_professional_parking = "korda.professional_parking";
    /// <summary>
    /// Row 4, silver of season 2. The similar achievement_the_best_racer_of_the_year is row 24,
    /// bronze of season 3 in racing.
    /// </summary>
    public const string achievement_best_parker_of_the_year = "korda.best_parker_of_the_year";
    /// <summary>
    /// Row 5, gold of season 2, though the king of overtaking in row 43 is a silver.
    /// </summary>
    public const string achievement_the_king_of_parking = "korda.the_king_of_parking";
    /// <summary>
    /// Row 6, bronze of season 3. A legend is bronze here, silver in rally (row 16) and racing (row
    /// 25) and gold in traffic (row 44), so the rank cannot be read from the word.
    /// </summary>
    public const string achievement_the_legend_of_parking = "korda.the_legend_of_parking";
    /// <summary>
    /// Row 7, silver of season 3; despite its title, the champion in row 8 ranks above it.
    /// </summary>
    public const string achievement_the_best_parking_man_of_all_time = "korda.the_best_parking_man_of_all_time";
    /// <summary>
    /// Row 8, the last parking cup: 8 / 9 is still 0 in whole-number division, while row 9 gives 1
    /// and so rally.
    /// </summary>
    public const string achievement_champion_of_parking = "korda.champion_of_parking";
    /// <summary>
    /// Row 9, the first rally cup. The names say offroad, but the description takes its word from
    /// the mode list and says rally.
    /// </summary>
    public const string achievement_offroader = "korda.offroader";
    /// <summary>
    /// Row 10, silver of season 1; the conqueror of traffic, row 39, is a bronze of season 2.
    /// </summary>
    public const string achievement_conqueror_of_offroad = "korda.conqueror_of_offroad";
    /// <summary>
    /// Row 11, gold: 11 / 3 = 3, and 3 % 3 + 1 = 1. Without the % 3 the seasons would run on from
    /// the parking cups, and this would read as season 4.
    /// </summary>
    public const string achievement_winner_of_the_1st_season_of_the_rally = "korda.winner_of_the_1st_season_of_the_rally";
    /// <summary>
    /// Row 12, bronze of season 2. A master is bronze in racing too (row 21), but silver in parking
    /// (row 1) and gold in traffic (row 38).
    /// </summary>
    public const string achievement_master_offroad = "korda.master_offroad";
    /// <summary>
    /// Row 13, silver of season 2, whereas the parking champion in row 8 is the gold of season 3.
    /// </summary>
    public const string achievement_champion_offroad = "korda.champion_offroad";
    /// <summary>
    /// Row 14, gold of season 2. The 2 in the name agrees with the computed season, but nothing
    /// reads it from there.
    /// </summary>
    public const string achievement_winner_of_the_2_rally_season = "korda.winner_of_the_2_rally_season";
    /// <summary>
    /// Row 15, bronze of season 3: 15 / 3 = 5, and 5 % 3 + 1 = 3.
    /// </summary>
    public const string achievement_offroad_professional = "korda.offroad_professional";
    public const string achievement_legend_of_offroad = "korda.legend_of_offroad";
    /// <summary>
    /// Row 17, gold of season 3, closes the rally. A row added or removed above it would move every
    /// later achievement to another cup without any error at this row.
    /// </summary>
    public const string achievement_winner_of_the_3_rally_season = "korda.winner_of_the_3_rally_season";
    /// <summary>
    /// Row 18, the first racing cup: 18 / 9 = 2 picks "racing".
    /// </summary>
    public const string achievement_beginner_racer = "korda.beginner_racer";
    public const string achievement_experienced_racer = "korda.experienced_racer";
    /// <summary>
    /// Row 20, gold of season 1. The spelling 1nd is part of the identifier as well as of the name;
    /// another value would be another achievement to the games service. The player reads "Winner of
    /// racing season 1".
    /// </summary>
    public const string achievement_winner_of_the_1nd_season_of_races = "korda.winner_of_the_1nd_season_of_races";
    public const string achievement_master_of_the_race = "korda.master_of_the_race";
    /// <summary>
    /// Row 22, silver of season 2, while the parking professional in row 3 is a bronze.
    /// </summary>
    public const string achievement_professional_racer = "korda.professional_racer";
    /// <summary>
    /// Row 23, gold of season 2. The rally's winners put the words in another order, so these
    /// identifiers cannot be formed from a mode and a season.
    /// </summary>
    public const string achievement_winner_of_the_2nd_season_of_races = "korda.winner_of_the_2nd_season_of_races";
    /// <summary>
    /// Row 24, bronze of season 3: 24 % 3 = 0, and 24 / 3 = 8 gives 8 % 3 + 1 = 3.
    /// </summary>
    public const string achievement_the_best_racer_of_the_year = "korda.the_best_racer_of_the_year";
    public const string achievement_legend_of_the_races = "korda.legend_of_the_races";
    /// <summary>
    /// Row 26, gold of season 3 and the last racing cup, as 26 / 9 = 2.
    /// </summary>
    public const string achievement_winner_of_the_3rd_season_of_races = "korda.winner_of_the_3rd_season_of_races";
    /// <summary>
    /// Row 27, the first climb cup. The climb's names state rank and season themselves, so they
    /// have to agree with the row: 27 % 3 = 0 is bronze, 27 / 3 = 9 gives season 1, and 27 / 9 = 3
    /// is the climb.
    /// </summary>
    public const string achievement_bronze_raising_of_1_season = "korda.bronze_raising_of_1_season";
    /// <summary>
    /// Row 28. Its title says "climb" from the table, while its description says "climbing" from
    /// the mode words; the two texts are kept apart.
    /// </summary>
    public const string achievement_silver_raising_of_1_season = "korda.silver_raising_of_1_season";
    public const string achievement_gold_raising_of_1_season = "korda.gold_raising_of_1_season";
    /// <summary>
    /// Row 30, where season 2 begins: 30 / 3 = 10, and 10 % 3 + 1 = 2.
    /// </summary>
    public const string achievement_bronze_raising_of_2_season = "korda.bronze_raising_of_2_season";
    public const string achievement_silver_raising_of_2_season = "korda.silver_raising_of_2_season";
    public const string achievement_gold_raising_of_2_season = "korda.gold_raising_of_2_season";
    /// <summary>
    /// Row 33, where season 3 begins: 33 / 3 = 11, and 11 % 3 + 1 = 3.
    /// </summary>
    public const string achievement_bronze_raising_of_3_season = "korda.bronze_raising_of_3_season";
    /// <summary>
    /// Row 34, silver. The letters sivler stand in both the name and the identifier, so a search
    /// for silver misses it, and the value has to stay as the games service knows it.
    /// </summary>
    public const string achievement_sivler_raising_of_3_season = "korda.sivler_raising_of_3_season";
    public const string achievement_gold_raising_of_3_season = "korda.gold_raising_of_3_season";
    /// <summary>
    /// Row 36, the first traffic cup: 36 / 9 = 4 is the last of the five mode words.
    /// </summary>
    public const string achievement_lover_of_traffic = "korda.lover_of_traffic";
    /// <summary>
    /// Row 37, silver of season 1, though the fan of parking in row 0 is a bronze.
    /// </summary>
    public const string achievement_fan_of_traffic = "korda.fan_of_traffic";
    public const string achievement_master_of_traffic = "korda.master_of_traffic";
    public const string achievement_conqueror_of_traffic = "korda.conqueror_of_traffic";
    /// <summary>
    /// Row 40, silver of season 2; its English title is "Speed-up professional".
    /// </summary>
    public const string achievement_overclocking_professional = "korda.overclocking_professional";
    /// <summary>
    /// Row 41, gold of season 2. Unlike the winners in rally and racing, its name does not give the
    /// season.
    /// </summary>
    public const string achievement_traffic_winner = "korda.traffic_winner";
    /// <summary>
    /// Row 42, bronze of season 3, although its name calls it the best.
    /// </summary>
    public const string achievement_the_best_traffic_racer = "korda.the_best_traffic_racer";
    public const string achievement_overtaking_king = "korda.overtaking_king";
    /// <summary>
    /// Row 44, the last that fits. A row 45 would give 45 / 9 = 5, past the five mode words, and
    /// the exception while All is built would make the whole class unusable.
    /// </summary>
    public const string achievement_legend_of_traffic = "korda.legend_of_traffic";

    /// <summary>The season-cup achievements' titles, Russian and English.</summary>
    static readonly (string id, string rus, string eng)[] SeasonCupTitles =
    [
        (achievement_fan_of_the_parking, "Любитель парковки", "Fan of parking"),
        (achievement_parking_master, "Мастер парковки", "Parking master"),
        (achievement_jeweler, "Ювелир", "Jeweller"),
        (achievement_professional_parking, "Профессионал парковки", "Parking professional"),
        (achievement_best_parker_of_the_year, "Лучший парковщик года", "Best parker of the year"),
        (achievement_the_king_of_parking, "Король парковки", "King of parking"),
        (achievement_the_legend_of_parking, "Легенда парковки", "Legend of parking"),
        (achievement_the_best_parking_man_of_all_time, "Лучший парковщик всех времён", "Best parker of all time"),
        (achievement_champion_of_parking, "Чемпион парковки", "Parking champion"),
        (achievement_offroader, "Внедорожник", "Off-roader"),
        (achievement_conqueror_of_offroad, "Покоритель бездорожья", "Conqueror of the off-road"),
        (achievement_winner_of_the_1st_season_of_the_rally, "Победитель 1 сезона ралли", "Winner of rally season 1"),
        (achievement_master_offroad, "Мастер бездорожья", "Off-road master"),
        (achievement_champion_offroad, "Чемпион бездорожья", "Off-road champion"),
        (achievement_winner_of_the_2_rally_season, "Победитель 2 сезона ралли", "Winner of rally season 2"),
        (achievement_offroad_professional, "Профессионал бездорожья", "Off-road professional"),
        (achievement_legend_of_offroad, "Легенда бездорожья", "Legend of the off-road"),
        (achievement_winner_of_the_3_rally_season, "Победитель 3 сезона ралли", "Winner of rally season 3"),
        (achievement_beginner_racer, "Начинающий гонщик", "Beginner racer"),
        (achievement_experienced_racer, "Опытный гонщик", "Experienced racer"),
        (achievement_winner_of_the_1nd_season_of_races, "Победитель 1 сезона гонок", "Winner of racing season 1"),
        (achievement_master_of_the_race, "Мастер гонки", "Master of the race"),
        (achievement_professional_racer, "Профессиональный гонщик", "Professional racer"),
        (achievement_winner_of_the_2nd_season_of_races, "Победитель 2 сезона гонок", "Winner of racing season 2"),
        (achievement_the_best_racer_of_the_year, "Лучший гонщик года", "Best racer of the year"),
        (achievement_legend_of_the_races, "Легенда гонок", "Legend of the races"),
        (achievement_winner_of_the_3rd_season_of_races, "Победитель 3 сезона гонок", "Winner of racing season 3"),
        (achievement_bronze_raising_of_1_season, "Бронзовое восхождение 1 сезона", "Bronze climb of season 1"),
        (achievement_silver_raising_of_1_season, "Серебряное восхождение 1 сезона", "Silver climb of season 1"),
        (achievement_gold_raising_of_1_season, "Золотое восхождение 1 сезона", "Gold climb of season 1"),
        (achievement_bronze_raising_of_2_season, "Бронзовое восхождение 2 сезона", "Bronze climb of season 2"),
        (achievement_silver_raising_of_2_season, "Серебряное восхождение 2 сезона", "Silver climb of season 2"),
        (achievement_gold_raising_of_2_season, "Золотое восхождение 2 сезона", "Gold climb of season 2"),
        (achievement_bronze_raising_of_3_season, "Бронзовое восхождение 3 сезона", "Bronze climb of season 3"),
        (achievement_sivler_raising_of_3_season, "Серебряное восхождение 3 сезона", "Silver climb of season 3"),
        (achievement_gold_raising_of_3_season, "Золотое восхождение 3 сезона", "Gold climb of season 3"),
        (achievement_lover_of_traffic, "Любитель трафика", "Traffic lover"),
        (achievement_fan_of_traffic, "Фанат трафика", "Traffic fan"),
        (achievement_master_of_traffic, "Мастер трафика", "Traffic master"),
        (achievement_conqueror_of_traffic, "Покоритель трафика", "Conqueror of traffic"),
        (achievement_overclocking_professional, "Профессионал разгона", "Speed-up professional"),
        (achievement_traffic_winner, "Победитель трафика", "Traffic winner"),
        (achievement_the_best_traffic_racer, "Лучший гонщик трафика", "Best traffic racer"),
        (achievement_overtaking_king, "Король обгона", "King of overtaking"),
        (achievement_legend_of_traffic, "Легенда трафика", "Legend of traffic")
    ];

    /// <summary>The 45 season-cup achievements, mode by mode (parking, rally, racing, climb, traffic), season by season, bronze, silver, gold.</summary>
    public static readonly IReadOnlyList<string> SeasonCups = [.. SeasonCupTitles.Select(t => t.id)];

    /// <summary>
    /// Picked by i % 3, where i is the row in SeasonCupTitles, so each season's three rows must run
    /// bronze, silver, gold. Row 13, for example, gives 13 % 3 = 1, silver; 13 / 3 = 4 and 4 % 3 +
    /// 1 = 2, season 2; 13 / 9 = 1, rally: "The silver cup of season 2: rally". The Russian and
    /// English words share the index and have to keep the same order.
    /// </summary>
    static readonly string[] CupWordsRu = ["Бронзовый", "Серебряный", "Золотой"], CupWordsEn = ["bronze", "silver", "gold"];
    /// <summary>
    /// Picked by i / 9, as a mode has three seasons of three cups. A new mode needs a word in both
    /// languages and nine rows at the table's end; a fourth season would change the 9 and the
    /// season's % 3 as well. All reads these arrays while it is being built, so they have to stay
    /// above it.
    /// </summary>
    static readonly string[] ModeWordsRu = ["парковка", "ралли", "гонки", "восхождение", "трафик"], ModeWordsEn = ["parking", "rally", "racing", "climbing", "traffic"];

    /// <summary>The driver title of status 1 to 11 was earned.</summary>
    public static string DriverStatus(int status) => "korda.driver_status_" + status;

    /// <summary>What the achievements screen shows, in its order.</summary>
    public static readonly IReadOnlyList<AchievementInfo> All =
    [
        new(achievement_welcome_to_the_club, "Добро пожаловать в клуб", "Welcome to the club",
            "Начните играть в КОРДА", "Start playing KORDA"),
        new(achievement_social_player, "Общительный", "Social player",
            "Поделитесь игрой с друзьями", "Share the game with your friends"),
        new(achievement_law_abiding, "Законопослушный", "Law-abiding",
            "Репутация у полиции: законопослушный", "Police reputation: law-abiding"),
        new(achievement_bandit, "Бандит", "Bandit",
            "Репутация у полиции: бандит", "Police reputation: bandit"),
        new(achievement_rollover, "Кувырок", "Rolled over",
            "Переверните грузовик", "Roll the truck over"),
        new(achievement_drowned_truck, "Подводник", "Submariner",
            "Утопите грузовик", "Drown the truck"),
        new(achievement_police_escape, "Беглец", "Runaway",
            "Уйдите от полицейской погони", "Get away from a police chase"),
        new(achievement_speed_camera, "Улыбнитесь", "Say cheese",
            "Попадите на камеру контроля скорости", "Get caught by a speed camera"),
        new(achievement_police_check, "Документы в порядке", "Papers in order",
            "Пройдите проверку ДПС до конца", "Pass a police check to the end"),
        new(achievement_all_books, "Историк", "Historian",
            "Найдите все 17 книг истории КОРДА", "Find all 17 KORDA history books"),
        new(achievement_on_the_phone, "На связи", "On the air",
            "Задайте вопрос по рации", "Ask a question on the CB radio"),
        new(achievement_welcome_how_do_you_hear, "Как слышно?", "How do you hear me?",
            "Ответьте дальнобойщику по рации", "Answer a trucker on the CB radio"),
        new(achievement_full_tank, "Полный бак", "Full tank",
            "Заправьте полный бак", "Fill the tank to the brim"),
        new(achievement_rested_driver, "Отдохнувший водитель", "Rested driver",
            "Отдохните на стоянке до конца", "Rest at a parking until fully rested"),
        new(achievement_my_company, "Директор", "Director",
            "Купите транспортную компанию", "Buy a transport company"),
        new(achievement_car_wash, "Чистюля", "Spotless",
            "Помойте грузовик на автомойке", "Wash the truck at a car wash"),
        new(achievement_driver_hired, "Работодатель", "Employer",
            "Наймите водителя в центре занятости", "Hire a driver at the job centre"),
        new(achievement_taxi_driver, "Таксист", "Taxi driver",
            "Довезите попутчика до места", "Carry a hitch-hiker to the destination"),
        new(achievement_lost_cargo, "Груз потерян", "Cargo lost",
            "Потеряйте груз в пути", "Lose a load on the road"),
        new(achievement_max_engine, "Мотор на пределе", "Engine maxed out",
            "Улучшите двигатель до максимума", "Upgrade the engine to the top level"),
        new(achievement_max_brakes, "Мёртвая хватка", "Iron grip",
            "Улучшите тормоза до максимума", "Upgrade the brakes to the top level"),
        new(achievement_max_control, "Послушный руль", "Light steering",
            "Улучшите управление до максимума", "Upgrade the control system to the top level"),
        new(achievement_max_gearbox, "Быстрые передачи", "Quick shifter",
            "Улучшите коробку передач до максимума", "Upgrade the gearbox to the top level"),
        new(achievement_max_aero, "Обтекаемый", "Streamlined",
            "Улучшите аэродинамику до максимума", "Upgrade the aerodynamics to the top level"),
        new(achievement_new_tyres, "Переобувка", "New shoes",
            "Смените шины на станции", "Change the tyres at the service station"),
        new(achievement_first_delivery, "Первый рейс", "First run", "Доставьте первый груз", "Deliver your first cargo"),
        new(achievement_5_deliveries, "Экспедитор", "Forwarder", "Доставьте 5 грузов", "Deliver 5 cargoes"),
        new(achievement_10_deliveries, "Дальнобойщик", "Long hauler", "Доставьте 10 грузов", "Deliver 10 cargoes"),
        new(achievement_20_deliveries, "Опытный перевозчик", "Seasoned carrier", "Доставьте 20 грузов", "Deliver 20 cargoes"),
        new(achievement_30_deliveries, "Король трассы", "King of the road", "Доставьте 30 грузов", "Deliver 30 cargoes"),
        new(achievement_50_deliveries, "Легенда грузоперевозок", "Haulage legend", "Доставьте 50 грузов", "Deliver 50 cargoes"),
        new(achievement_story_mission_1, "Первые шаги", "First steps",
            "Выполните второе задание сюжета", "Complete the second story mission"),
        new(achievement_story_mission_5, "Попутчик", "Fellow traveller",
            "Выполните шестое задание сюжета", "Complete the sixth story mission"),
        .. Enumerable.Range(0, 30).Where(n => n is not (1 or 5)).Select(n => new AchievementInfo(StoryMission(n),
            $"Сюжет: задание {n + 1}", $"Story: mission {n + 1}", $"Выполните задание {n + 1} сюжета", $"Complete story mission {n + 1}")),
        .. Enumerable.Range(1, 11).Select(n => new AchievementInfo(DriverStatus(n),
            DriverTitles.Name(n, "RUSSIAN")!, DriverTitles.Name(n, "ENGLISH")!,
            "Звание водителя за пробег", "A driver title earned by distance")),
        .. SeasonCupTitles.Select((t, i) => new AchievementInfo(t.id, t.rus, t.eng,
            $"{CupWordsRu[i % 3]} кубок {i / 3 % 3 + 1} сезона: {ModeWordsRu[i / 9]}", $"The {CupWordsEn[i % 3]} cup of season {i / 3 % 3 + 1}: {ModeWordsEn[i / 9]}")),
    ];
}
