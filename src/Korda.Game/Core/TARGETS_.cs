using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

/// <summary>
/// The career goals page: each time it is shown it reads the twelve goals of a whole career from the store,
/// colours each goal's line, fills the bar and lets the little truck drive along it to its place. The first
/// time every goal is met the career is recorded as completed, and the career page shows its completion window
/// when the goals are closed.
/// </summary>
public partial class TARGETS_ : Behaviour
{
    /// <summary>The state line of each goal, in the order of <see cref="Goals"/>.</summary>
    public Text?[] TARGETS = new Text?[GoalCount];
    public int PROGRESS;
    public int houses;
    public int driver_int, driver_1, driver_2, driver_3, driver_4, driver_5;
    public Image? PROGRESS_IMG;
    public RectTransform? TRUCK_POS;
    public GameObject? FINISH;
    public int NEED_X_POS;
    public int prt;

    /// <summary>Set the first time the goals page finds every goal met; nothing clears it while the game runs.</summary>
    public static bool COKMPLETE;

    public const int GoalCount = 12;

    /// <summary>Where the truck starts on the bar, in the bar's own units.</summary>
    public static readonly Vector2 TruckStart = new(425f, 394.4f);

    /// <summary>The truck's drive along the bar, units per second of game time.</summary>
    public const float TruckSpeed = 200f;

    /// <summary>By the number of goals met: where the truck stops and how full the bar is.</summary>
    public static readonly (int x, float fill)[] Bar =
    [
        (425, 0f), (470, 0.085f), (565, 0.16f), (654, 0.24f), (745, 0.32f), (840, 0.4f), (920, 0.47f),
        (1022, 0.56f), (1128, 0.65f), (1218, 0.73f), (1320, 0.82f), (1417, 0.9f), (1488, 1f),
    ];

    /// <summary>The goals' captions, Russian and English.</summary>
    public static readonly (string rus, string eng)[] Goals =
    [
        ("Пройти сюжет", "Complete the story"),
        ("Открыть транспортную компанию", "Own a transport company"),
        ("Нанять пять водителей", "Hire five drivers"),
        ("Достичь 15 уровня", "Reach driving level 15"),
        ("Проехать 1000 км", "Drive 1000 km"),
        ("Выполнить 100 доставок", "Make 100 deliveries"),
        ("Найти все 17 книг истории", "Find all 17 history books"),
        ("Полностью улучшить грузовик", "Fully upgrade the truck"),
        ("Доход компании: миллион", "A million of company income"),
        ("Купить все девять домов", "Own all nine properties"),
        ("Помочь всем шести регионам", "Help all six regions"),
        ("Собрать пазл", "Complete the puzzle"),
    ];

    public static readonly Color Met = new(0f, 1f, 0f, 1f), NotMet = new(1f, 0f, 0f, 1f);

    /// <summary>The puzzle has 24 parts; its keys run from "PAZL_PART0" to "PAZL_PART24".</summary>
    public const int PuzzleParts = 24;

    protected override void OnEnable() => Opening();

    /// <summary>Reads every goal from the store anew and lays the page out.</summary>
    public void Opening()
    {
        PROGRESS = 0;
        houses = 0;
        prt = 0;
        if (TRUCK_POS != null) TRUCK_POS.anchoredPosition = TruckStart;

        driver_1 = ReadInt("DRIVER_1"); driver_2 = ReadInt("DRIVER_2"); driver_3 = ReadInt("DRIVER_3");
        driver_4 = ReadInt("DRIVER_4"); driver_5 = ReadInt("DRIVER_5");
        driver_int = driver_1 + driver_2 + driver_3 + driver_4 + driver_5;
        for (int n = 1; n <= 9; n++)
            if (ReadInt("HOUSE_" + n) == 1) houses++;
        for (int i = 0; i <= PuzzleParts; i++)
            if (ReadInt("PAZL_PART" + i) == 1) prt++;
        bool regions = true;
        for (int a = 0; a < RegionQuotas.Regions; a++)
            regions &= ReadInt(RegionQuotas.FlagKey(a)) == 1;

        Goal(0, ReadInt("COMPLETE_STORY") == 1);
        Goal(1, ReadInt("COMPANY") == 1);
        Goal(2, driver_int == 5);
        Goal(3, ReadInt("PLAYER_LEVEL") > 14);
        Goal(4, ReadInt("PLAYER_KILOMETER_ALL") > 999);
        Goal(5, ReadInt("CARGO_ALL") > 99);
        Goal(6, ReadInt("ALL_BOOK") > 16);
        Goal(7, ReadInt("MAXIMUM_UPGRADE") == 1);
        Goal(8, ReadInt("COMPANY_MONEY_ALL") > 999999);
        Goal(9, houses > 8);
        Goal(10, regions);
        // the maps hold 24 parts, so a 25th key set by an old save must not keep the puzzle unsolved for good
        Goal(11, prt >= PuzzleParts);

        var (x, fill) = Bar[PROGRESS];
        NEED_X_POS = x;
        if (PROGRESS_IMG != null) PROGRESS_IMG.fillAmount = fill;

        if (PROGRESS < GoalCount) return;
        FINISH?.SetActive(false);
        if (ReadInt("COMPLETE_CARRER") != 0) return;
        COKMPLETE = true;
        Write("COMPLETE_CARRER", 1);
        Prefs.Save();
    }

    void Goal(int index, bool met)
    {
        if (met) PROGRESS++;
        var line = index < TARGETS.Length ? TARGETS[index] : null;
        if (line == null) return;
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        line.text = met ? (russian ? "Выполнено" : "Done") : (russian ? "Не выполнено" : "Not done");
        line.color = met ? Met : NotMet;
    }

    /// <summary>The truck drives right until the first frame that finds it at or past its place.</summary>
    protected override void Update()
    {
        if (TRUCK_POS == null || TRUCK_POS.anchoredPosition.X >= NEED_X_POS) return;
        TRUCK_POS.anchoredPosition += new Vector2(TruckSpeed * Time.deltaTime, 0f);
    }
}
