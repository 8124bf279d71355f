/*
 * Turns stored career values into the text lines of a panel. OnEnable runs Fill, which reads every
 * value once; after that Update refreshes only the money line, so other changes in the store
 * appear at the next showing. Fill also overwrites the language, respect and driver status held in
 * GAME, so a value there that has not reached the store is replaced. All text goes through Set,
 * and the wording follows GAME.LANGUAGE.
 */
using System.Globalization;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

/// <summary>
/// The profile box of the career page: every line is read from the store each time the box is shown, and the
/// money line again every frame. It also copies the language, the police reputation and the driver title
/// from the store into the career-state record, and reports the law-abiding and bandit achievements.
/// </summary>
public sealed class INFO_BOX_CARRER : Behaviour
{
    public Text? MODE, MONEY, LEVEL, REPUTATION, STAJ, ALL_KM, ORDERS, DTP, LICENSE, DRIVERS, BOOKS, PUZZLE, REGION;

    public int rty;
    public int driver_int, driver_1, driver_2, driver_3, driver_4, driver_5;
    public int book;
    public int region_, reg_1, reg_2, reg_3, reg_4, reg_5, reg_6;

    /// <summary>The driver titles earned by distance, indices 0 to 11.</summary>
    public static readonly (string rus, string eng)[] DriverTitles =
    [
        ("Чайник", "Rookie"), ("Новичок", "Newbie"), ("Энтузиаст", "Enthusiast"), ("Бывалый", "Experienced"),
        ("Опытный", "Skilled"), ("Инструктор", "Instructor"), ("Мастер", "Master"), ("Дальнобойщик", "Trucker"),
        ("Проффесионал", "Professional"), ("Элита", "Elite"), ("Король дорог", "King of the roads"), ("Легенда", "Legend"),
    ];

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";
    static string Pick((string rus, string eng) t) => Russian ? t.rus : t.eng;
    /// <summary>
    /// Also builds the numbered puzzle keys, so the digits must not vary with the system's culture.
    /// </summary>
    static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable() => Fill();

    protected override void Update() => Set(MONEY, Num(ReadInt("PLAYER_MONEY")) + (Russian ? " Руб" : " Rub"));

    /// <summary>Fills every line from the store.</summary>
    public void Fill()
    {
        rty = 0;
        // Has to come before the first Set, because Russian reads this field for each unit and
        // title below.
        GAME.LANGUAGE = ReadText("LANGUAGE");
        int mode = ReadInt("CARRER_MODE");
        // Any mode other than 0 or 1 leaves the line's previous text in place.
        if (mode == 1) Set(MODE, Russian ? "АРКАДА" : "ARCADE");
        else if (mode == 0) Set(MODE, Russian ? "СИМУЛЯТОР" : "SIMULATOR");
        Set(MONEY, Num(ReadInt("PLAYER_MONEY")) + (Russian ? " Руб" : " Rub"));
        Set(LEVEL, Num(ReadInt("PLAYER_LEVEL")) + (Russian ? " ур." : " Lv"));
        Set(ALL_KM, Num(ReadInt("PLAYER_KILOMETER_ALL")) + (Russian ? " Км" : " Km"));
        Set(DTP, Num(ReadInt("DTP_ALL")));
        Set(ORDERS, Num(ReadInt("ORDERS")));
        Set(LICENSE, Num(ReadInt("LICENSE")) + " / 5");

        driver_int = 0;
        driver_1 = ReadInt("DRIVER_1"); driver_2 = ReadInt("DRIVER_2"); driver_3 = ReadInt("DRIVER_3");
        driver_4 = ReadInt("DRIVER_4"); driver_5 = ReadInt("DRIVER_5");
        // The sum is a count of drivers only as long as each key holds 0 or 1; the region sum
        // below relies on the same.
        driver_int = driver_1 + driver_2 + driver_3 + driver_4 + driver_5;
        Set(DRIVERS, Num(driver_int) + " / 5");

        book = ReadInt("ALL_BOOK");
        Set(BOOKS, Num(book) + " / 17");

        GAME.RESPECT = ReadInt("RESPECT");

        for (int i = 0; i <= 24; i++)
            if (ReadInt("PAZL_PART" + Num(i)) == 1) rty++;
        Set(PUZZLE, Num(rty) + " / 24");

        region_ = 0;
        // The fields count from 1 but the keys from 0, so reg_1 holds REGION_0.
        reg_1 = ReadInt("REGION_0"); reg_2 = ReadInt("REGION_1"); reg_3 = ReadInt("REGION_2");
        reg_4 = ReadInt("REGION_3"); reg_5 = ReadInt("REGION_4"); reg_6 = ReadInt("REGION_5");
        region_ = reg_1 + reg_2 + reg_3 + reg_4 + reg_5 + reg_6;
        Set(REGION, Num(region_) + " / 6");

        int respect = GAME.RESPECT;
        if (respect == 0)
        {
            if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_law_abiding, 100, _ => { });
            Set(REPUTATION, ReputationTitles.Title(0, GAME.LANGUAGE));
        }
        // Each pass that matches overwrites the last, so the highest one wins: respect 4 passes
        // for k 0 to 3 and ends on title 4. Respect 10 ends here on title 9, which the block below
        // replaces.
        for (int k = 0; k <= 8; k++)
            if (respect > k) Set(REPUTATION, ReputationTitles.Title(k + 1, GAME.LANGUAGE));
        if (respect == 10)
        {
            // Runs again at every showing with this respect; GamesService lists an achievement
            // only once.
            if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_bandit, 100, _ => { });
            Set(REPUTATION, ReputationTitles.Title(10, GAME.LANGUAGE));
        }

        GAME.PLAYER_DRIVER_STATUS = ReadInt("PLAYER_DRIVER_STATUS");
        // The range matches the twelve titles; a status outside it keeps the old text instead of
        // indexing past the table.
        if (GAME.PLAYER_DRIVER_STATUS is >= 0 and < 12) Set(STAJ, Pick(DriverTitles[GAME.PLAYER_DRIVER_STATUS]));
    }

    static void Set(Text? t, string value)
    {
        // A line with no Text assigned is skipped, so a panel may leave some out.
        if (t != null) t.text = value;
    }
}
