/*
 * Settles a finished delivery the moment the result panel is enabled. OnEnable hands the
 * CARGO_MODE record to CargoResult.Of, shows each part of the pay it returns, then adds the totals
 * to the player's money and experience. The amounts are zeroed first because a mafia job leaves
 * some of them unset, and the player's level is read before the new experience is added. The job
 * record is only read, and payment hangs on the enabling itself, so the panel must be enabled once
 * per delivery.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Cargo;

/// <summary>
/// The result panel of a delivery window. Each time it is shown it reads the current-job record once: it holds
/// the game almost still, shows the trip, rates it, pays the pay and the experience with their bonuses and the
/// lateness fine (saved at once), may win a haulage-licence point and, on the snow map, counts the delivery
/// toward its region's help quota. Closing the window is the base's.
/// </summary>
public partial class CARGO_RESULT : Behaviour
{
    /// <summary>
    /// At 0.01 one second of game time takes 100 real seconds.
    /// </summary>
    public const float ResultScale = 0.01f;

    public AudioClip? RATE_SND;
    public Text? INFO_REYS, RATING_TEXT, PROBEG, TIME_ON_ROAD, FUEL_ON_ROAD, CARGO_PERCENT;
    public GameObject[] RATING = [];
    public GameObject? SHTRAF_TIME_OBJ;

    public Text? MAIN_PART_MONEY, MAIN_PART_XP, BONUS_SPEED, BONUS_SPEED_XP, BONUS_SPEED_RUSH, BONUS_SPEED_RUSH_XP;
    public Text? BONUS_KM, BONUS_KM_XP, BONUS_DANGER, BONUS_DANGER_XP, BONUS_XRUPK, BONUS_XRUPK_XP, SHTRAF_TIME, ALL_MONEY, ALL_XP;

    public int MAIN_PART_MONEY_, MAIN_PART_XP_, BONUS_SPEED_, BONUS_SPEED_XP_, BONUS_SPEED_RUSH_, BONUS_SPEED_RUSH_XP_;
    public int BONUS_KM_, BONUS_KM_XP_, BONUS_DANGER_, BONUS_DANGER_XP_, BONUS_XRUPK_, BONUS_XRUPK_XP_, SHTRAF_TIME_, ALL_MONEY_, ALL_XP_;

    protected override void OnEnable()
    {
        Time.timeScale = ResultScale;
        GAME.BLUR_UI = true;
        MAIN_PART_MONEY_ = MAIN_PART_XP_ = BONUS_SPEED_ = BONUS_SPEED_XP_ = BONUS_SPEED_RUSH_ = BONUS_SPEED_RUSH_XP_ = 0;
        BONUS_KM_ = BONUS_KM_XP_ = BONUS_DANGER_ = BONUS_DANGER_XP_ = BONUS_XRUPK_ = BONUS_XRUPK_XP_ = SHTRAF_TIME_ = ALL_MONEY_ = ALL_XP_ = 0;
        SET_RATING();
        AudioSource.PlayClipAtPoint(RATE_SND, Camera.main != null ? Camera.main.transform.position : default);

        bool ru = GAME.LANGUAGE == "RUSSIAN";
        Write(INFO_REYS, ru
            ? $"Груз \"{CARGO_MODE.GRUZ_NAME}\" успешно доставлен из {CARGO_MODE.GRUZ_OTKUDA} в {CARGO_MODE.GRUZ_KUDA}"
            : $"Cargo \"{CARGO_MODE.GRUZ_NAME}\" successfully delivered from {CARGO_MODE.GRUZ_OTKUDA} in {CARGO_MODE.GRUZ_KUDA}");
        Write(PROBEG, CARGO_MODE.PROBEG + (ru ? " км" : " km"));
        Write(TIME_ON_ROAD, CARGO_MODE.Hours(CARGO_MODE.TIME_ROAD));
        Write(FUEL_ON_ROAD, GAME.ARCADE_MODE != 0 ? "---" : CARGO_MODE.ROAD_FUEL + (ru ? " л" : " L"));
        Write(CARGO_PERCENT, CARGO_MODE.CARGO_PERCENT + " %");

        bool mafia = CARGO_MODE.MAFIA_CARGO_;
        // TIME is below 0 for a late job, while MAX_TIME keeps the offered hours even when an
        // express job halved TIME.
        var r = CargoResult.Of(CARGO_MODE.CARGO_PERCENT, CARGO_MODE.MONEY, CARGO_MODE.TIME, CARGO_MODE.MAX_TIME, CARGO_MODE.TIME_ROAD,
            CARGO_MODE.PROBEG, mafia, CARGO_MODE.CARGO_BONUS_SPEED == 1, CARGO_MODE.CARGO_BONUS_HEIGHT == 1,
            CARGO_MODE.CARGO_BONUS_DANGER == 1, CARGO_MODE.CARGO_BONUS_XRUPK == 1, GAME.PLAYER_LEVEL);
        string rub = ru ? " руб" : " Rub";

        (MAIN_PART_MONEY_, MAIN_PART_XP_) = (r.MainMoney, r.MainXp);
        Amount(MAIN_PART_MONEY, MAIN_PART_XP, r.MainMoney, r.MainXp, rub);
        SHTRAF_TIME_ = r.Fine;
        // The fine is a negative number and brings its own minus sign, so it is added, not
        // subtracted, and its text gets no prefix.
        if (SHTRAF_TIME_OBJ != null) SHTRAF_TIME_OBJ.SetActive(r.Fine < 0);
        Write(SHTRAF_TIME, r.Fine + rub);
        (BONUS_SPEED_, BONUS_SPEED_XP_) = Bonus(BONUS_SPEED, BONUS_SPEED_XP, r.SpeedMoney, r.SpeedXp, rub);
        // A mafia job skips these four bonuses: their fields stay 0 and their texts are left as
        // they were. The BONUS_KM pair carries the heavy-load bonus, not one for distance.
        if (!mafia)
        {
            (BONUS_KM_, BONUS_KM_XP_) = Bonus(BONUS_KM, BONUS_KM_XP, r.HeavyMoney, r.HeavyXp, rub);
            (BONUS_SPEED_RUSH_, BONUS_SPEED_RUSH_XP_) = Bonus(BONUS_SPEED_RUSH, BONUS_SPEED_RUSH_XP, r.RushMoney, r.RushXp, rub);
            (BONUS_DANGER_, BONUS_DANGER_XP_) = Bonus(BONUS_DANGER, BONUS_DANGER_XP, r.DangerMoney, r.DangerXp, rub);
            (BONUS_XRUPK_, BONUS_XRUPK_XP_) = Bonus(BONUS_XRUPK, BONUS_XRUPK_XP, r.FragileMoney, r.FragileXp, rub);
        }

        ALL_XP_ = r.AllXp;
        ALL_MONEY_ = r.AllMoney;
        Write(ALL_MONEY, ALL_MONEY_ + rub);
        Write(ALL_XP, ALL_XP_ + " xp");
        GAME.PLAYER_MONEY += ALL_MONEY_;
        // PLAYER_XP counts in units of 1500 points, so 300 xp adds 0.2. The float divisor matters,
        // since whole-number division would turn anything below 1500 into 0.
        GAME.PLAYER_XP += ALL_XP_ / 1500f;
        Prefs.SetFloat("PLAYER_XP", GAME.PLAYER_XP);
        Prefs.SetInt("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        GAME.PLAYER_XP = Prefs.GetFloat("PLAYER_XP");
        GAME.PLAYER_MONEY = Prefs.GetInt("PLAYER_MONEY");

        // The map test comes first because CURRENT_CATEGORY_SELECT is set on the snow map only and
        // may be left from an earlier job. A null key counts nothing.
        if (MAP_CHANGER.CURRENT_MAP_SNOW && CargoResult.RegionKey(CARGO_MODE.GRUZ_KUDA, CARGO_MODE.CARGO_CATERGORY, CARGO_MODE.CURRENT_CATEGORY_SELECT) is { } key)
            Prefs.SetInt(key, Prefs.GetInt(key) + 1);
    }

    /// <summary>The licence chance, then the rating word and its stars.</summary>
    public void SET_RATING()
    {
        // The random draw is made only when the three tests before it hold: condition 90 with
        // licence 4 qualifies, 89 or licence 5 does not. The flag is only ever raised here, not
        // lowered.
        if (GAME.PLAYER_LICENSE <= 4 && CARGO_MODE.CARGO_PERCENT >= 90 && GAME.MY_COMPANY == 1 && Rand.Range(0, 3) == 1)
            BASE_SERVICE.NEW_LICENSE = true;
        // All stars are lit first, since an earlier, lower rating may have hidden some. The loop
        // below then hides from index stars upward: 3 of 5 leaves 0, 1 and 2 lit.
        foreach (var star in RATING) star.SetActive(true);
        var (ru, en, stars) = CargoResult.Rating(CARGO_MODE.CARGO_PERCENT);
        Write(RATING_TEXT, GAME.LANGUAGE == "RUSSIAN" ? ru : en);
        for (int i = stars; i < RATING.Length; i++) RATING[i].SetActive(false);
    }

    static void Amount(Text? money, Text? xp, int rubles, int points, string rub)
    {
        Write(money, "+ " + rubles + rub);
        Write(xp, "+ " + points + " xp");
    }

    /// <summary>
    /// Returns the amounts for the caller's fields. Both must be present: if either is null, both
    /// texts show a dash and the pair counts as 0.
    /// </summary>
    static (int, int) Bonus(Text? money, Text? xp, int? rubles, int? points, string rub)
    {
        if (rubles is { } m && points is { } p)
        {
            Amount(money, xp, m, p, rub);
            return (m, p);
        }
        Write(money, "-");
        Write(xp, "-");
        return (0, 0);
    }

    /// <summary>
    /// Texts not assigned in the panel are skipped, so a layout may leave some out.
    /// </summary>
    static void Write(Text? t, string s)
    {
        if (t != null) t.text = s;
    }
}
