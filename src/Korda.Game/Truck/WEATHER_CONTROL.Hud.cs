using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

// The driving display's counters: money, fuel, level and clock, the experience bar with its skill-point icon, the
// freshness and fuel bars with their warning colours, the gear, the level-up and the flooded engine. The texts
// are rebuilt only when what they show changes, so a steady frame makes no garbage.
public partial class WEATHER_CONTROL
{
    /// <summary>The experience bar and the skill-point icon.</summary>
    public Image? PLAYER_XP, PLAYER_XP2;
    public Text? PLAYER_XP_TEXT, PLAYER_MONEY, PLAYER_BENZIN, TIME_TEXT, GEAR;
    public Image? SLEEP_IMG, BENZIN_IMG;
    /// <summary>The level-up message, which hides itself.</summary>
    public GameObject? XP_WINDOW_UP;
    /// <summary>The water warning and the flooded-engine window.</summary>
    public GameObject? WAT_LEVEL_UI, WAT_LEVEL_UI2;
    /// <summary>The gear number last shown.</summary>
    public int gera_;

    // the level-up threshold and the warnings
    public const float LevelUpAbove = 0.99f, TiredBelow = 0.35f;
    public const int LowFuelBelow = 50, LastLevelWithPoint = 15;
    static readonly Color PointGreen = new(0f, 1f, 0f, 1f), PointFaded = new(1f, 1f, 1f, 0.2f);
    static readonly Color Warning = new(1f, 0f, 0f, 1f);

    readonly ShownText level = new(" ур.", " Lv."), money = new(" Руб", " Rub"), fuel = new(" л", " L");
    int shownGear = int.MinValue, shownHour = int.MinValue;
    bool shownHourRussian;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    /// <summary>Every duty of the driving display at once, as on a frame that all three cadences meet (the benchmark times it).</summary>
    public void DrivingDisplayDuties()
    {
        GearIndicator();
        HudCounters();
        FloodingCheck();
    }

    partial void WriteHudTexts()
    {
        if (PLAYER_XP != null) PLAYER_XP.fillAmount = GAME.PLAYER_XP;
        CounterTexts();
        if (SLEEP_IMG != null) SLEEP_IMG.fillAmount = GAME.SLEEP;
        FuelFill();
    }

    partial void GearIndicator()
    {
        var c = Controller;
        if (c == null) return;
        gera_ = c.currentGear + 1;
        int shown = c.direction == -1 ? int.MinValue + 1 : gera_;
        if (GEAR == null || shown == shownGear) return;
        shownGear = shown;
        GEAR.text = c.direction == -1 ? "R" : gera_.ToString();
    }

    partial void HudCounters()
    {
        if (GAME.ARCADE_MODE != 1 && PLAYER_XP2 != null) PLAYER_XP2.color = GAME.XP_POINTS >= 1 ? PointGreen : PointFaded;
        if (PLAYER_XP != null) PLAYER_XP.fillAmount = GAME.PLAYER_XP;
        CounterTexts();
        // the message waits out arcade mode; the level and the save do not
        if (LevelUp() && GAME.ARCADE_MODE != 1) XP_WINDOW_UP?.SetActive(true);
        if (PLAYER_MONEY != null) PLAYER_MONEY.color = GAME.PLAYER_MONEY < 0 ? Warning : Color.white;
        if (SLEEP_IMG != null)
        {
            SLEEP_IMG.fillAmount = GAME.SLEEP;
            SLEEP_IMG.color = GAME.SLEEP < TiredBelow ? Warning : Color.white;
        }
        if (BENZIN_IMG != null) BENZIN_IMG.color = GAME.BENZIN_CURRENT < LowFuelBelow ? Warning : Color.white;
        FuelFill();
    }

    void CounterTexts()
    {
        bool ru = Russian;
        level.Show(PLAYER_XP_TEXT, GAME.PLAYER_LEVEL, ru);
        money.Show(PLAYER_MONEY, GAME.PLAYER_MONEY, ru);
        fuel.Show(PLAYER_BENZIN, GAME.BENZIN_CURRENT, ru);
        int hour = GAME_CLOCK.GAME_HOUR;
        if (TIME_TEXT == null || (hour == shownHour && ru == shownHourRussian)) return;
        (shownHour, shownHourRussian) = (hour, ru);
        TIME_TEXT.text = ClockText(hour, ru);
    }

    /// <summary>The clock: the 24-hour value with the half of the day (15 reads 15:00 PM; a time jump's 24..41 as such).</summary>
    public static string ClockText(int hour, bool russian) => hour + (hour < 12 ? (russian ? ":00 ДП" : ":00 AM") : (russian ? ":00 ПП" : ":00 PM"));

    void FuelFill()
    {
        if (BENZIN_IMG != null) BENZIN_IMG.fillAmount = GAME.BENZIN_CURRENT / (float)UpgradeTables.TankCapacity(GAME.BENZIN_DOUBLEBAK);
    }

    partial void FloodingCheck()
    {
        if (WATER_LEVEL_ == 1) WAT_LEVEL_UI?.SetActive(true);
        else if (WATER_LEVEL_ == 0 || WATER_LEVEL_ == -1) WAT_LEVEL_UI?.SetActive(false);
        var c = Controller;
        if ((WAT_LEVEL_UI2 != null && WAT_LEVEL_UI2.activeSelf) || c is not { engineRunning: true }) WAT_LEVEL_UI?.SetActive(false);
        if (WATER_LEVEL_ != 2) return;
        TruckAchievements.Report(TruckAchievements.DROWNED);
        if (c != null) c.engineRunning = false;
        if (GAME.CARGO_MODE == 1) CARGO_MODE.CARGO_PERCENT = 0;
        WAT_LEVEL_UI?.SetActive(false);
        WAT_LEVEL_UI2?.SetActive(true);
        WATER_LEVEL_ = -1;
    }

    /// <summary>A number with a suffix in the player's language, rewritten only when either changes.</summary>
    sealed class ShownText(string ru, string en)
    {
        Text? target;
        int value;
        bool russian;

        public void Show(Text? text, int n, bool inRussian)
        {
            if (text == null || (text == target && n == value && inRussian == russian)) return;
            target = text;
            value = n;
            russian = inRussian;
            text.text = n + (inRussian ? ru : en);
        }
    }
}
