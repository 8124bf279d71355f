using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The transport company's office. Without a company its stop opens the purchase page (300000 roubles, and level
/// 5 in a normal career); the purchase founds the company at once and asks for its name. With a company the stop
/// opens the company page: its totals, the licence, the leadership bonus, the driver count, the drivers page and
/// the renaming. On every 300th frame of a new day the office opens the day report once a driver is counted.
/// </summary>
public partial class COMPANY_SERVICE : ServiceStop
{
    /// <summary>What a company costs, roubles.</summary>
    public const int Price = 300000;
    /// <summary>The level a normal career needs for the purchase.</summary>
    public const int NeedLevel = 5;
    /// <summary>The daily check runs on frames whose number is divisible by this.</summary>
    public const int CheckEvery = 300;

    /// <summary>The inside flag: 1 from the stop until any collider leaves the office zone.</summary>
    public static int V_COMPANY;

    /// <summary>A new game day has begun and no day report has been shown for it yet. Not stored.</summary>
    public static bool NEW_DAY;

    public GameObject? MYCOMP_BUY_UI, SET_NAME_UI, MYCOMP_UI, DRIVERS_UI, NEED_LEVEL, REPORT_UI;
    public Button? BUY_BUTTON;
    public InputField? NAME_FIELD;
    public Text? NAME;
    public Text? welcome_text, welcome_text2, lider_text, Drivers_text, Money_24, Money_all, GRUZ_all, LICENSE;

    /// <summary>Copies of the slot keys "DRIVER_1" .. "DRIVER_5" (element k for slot k + 1), as last read.</summary>
    public readonly int[] driver_ = new int[CompanyDrivers.Slots];
    /// <summary>The number of hired drivers as last read: at creation, when the company page opens and when the drivers page closes.</summary>
    public int driver_int;
    /// <summary>What each driver does today (element k for slot k + 1): 0 resting, 1 on the road; rolled when a day report opens.</summary>
    public readonly int[] STATUS_DR = new int[CompanyDrivers.Slots];

    public override ServiceMember Member => ServiceMembers.Company;

    protected override bool WindowOpen => Shown(MYCOMP_BUY_UI) || Shown(SET_NAME_UI) || Shown(MYCOMP_UI) || Shown(DRIVERS_UI);

    static readonly Color Allowed = new(0.75f, 0.75f, 0.75f, 1f), Refused = new(1f, 0f, 0f, 1f);

    protected override void Wire(ServiceWindow from)
    {
        MYCOMP_BUY_UI ??= from.Part(nameof(MYCOMP_BUY_UI));
        SET_NAME_UI ??= from.Part(nameof(SET_NAME_UI));
        MYCOMP_UI ??= from.Part(nameof(MYCOMP_UI));
        DRIVERS_UI ??= from.Part(nameof(DRIVERS_UI));
        NEED_LEVEL ??= from.Part(nameof(NEED_LEVEL));
        REPORT_UI ??= from.Part(nameof(REPORT_UI));
        BUY_BUTTON ??= from.Part<Button>(nameof(BUY_BUTTON));
        NAME_FIELD ??= from.Part<InputField>(nameof(NAME_FIELD));
        NAME ??= from.Part<Text>(nameof(NAME));
        welcome_text ??= from.Part<Text>(nameof(welcome_text));
        welcome_text2 ??= from.Part<Text>(nameof(welcome_text2));
        lider_text ??= from.Part<Text>(nameof(lider_text));
        Drivers_text ??= from.Part<Text>(nameof(Drivers_text));
        Money_24 ??= from.Part<Text>(nameof(Money_24));
        Money_all ??= from.Part<Text>(nameof(Money_all));
        GRUZ_all ??= from.Part<Text>(nameof(GRUZ_all));
        LICENSE ??= from.Part<Text>(nameof(LICENSE));
        WireDrivers(from);
    }

    protected override void Start()
    {
        driver_int = CompanyDrivers.Read(driver_);
        if (GAME.MY_COMPANY_NAME.Length == 0) GAME.MY_COMPANY_NAME = CompanyName.Clean(KeyCatalogue.ReadText("MY_COMPANY_NAME"));
        if (!WindowFree) return;
        Show(MYCOMP_BUY_UI, false);
        Show(SET_NAME_UI, false);
        Show(MYCOMP_UI, false);
        Show(DRIVERS_UI, false);
        Show(UI_STOP_ENGINE, false);
    }

    /// <summary>The stop shows no greeting and no money line: the company page when a company is owned, else the purchase page.</summary>
    protected override void OpenWindow() { }

    protected override void FillWindow() { }

    protected override void Greeted()
    {
        if (GAME.MY_COMPANY == 0) PurchasePage();
        // a company paid for whose naming never ended (the game was closed on the naming page) is named first
        else if (CompanyName.Clean(KeyCatalogue.ReadText("MY_COMPANY_NAME")).Length == 0) NamingPage();
        else ENTER_TO_COMPANY();
    }

    /// <summary>Money above 299999 and, in a normal career, level 5 or more.</summary>
    public static bool CanBuy() => GAME.PLAYER_MONEY > Price - 1 && (GAME.ARCADE_MODE == 1 || GAME.PLAYER_LEVEL > NeedLevel - 1);

    void PurchasePage()
    {
        Show(NEED_LEVEL, GAME.ARCADE_MODE != 1);
        Show(MYCOMP_BUY_UI, true);
        if (BUY_BUTTON == null) return;
        bool can = CanBuy();
        BUY_BUTTON.interactable = can;
        if (BUY_BUTTON.GetComponent<Image>() is { } img) img.color = can ? Allowed : Refused;
    }

    /// <summary>Leave the office: the company and purchase pages close.</summary>
    public override void OTMENA() => QUIT_();

    public void QUIT_()
    {
        Show(MYCOMP_BUY_UI, false);
        EndVisit(MYCOMP_UI);
    }

    /// <summary>
    /// The purchase, tested again here rather than trusted to the button: the money goes, the company is founded
    /// (a midnight passed before brings no report) and both reach the disk in one flush; then the naming page.
    /// </summary>
    public void BUY_COMPANY()
    {
        if (GAME.MY_COMPANY != 0 || !CanBuy()) return;
        ServiceAchievements.Report(ServiceAchievements.MY_COMPANY);
        GAME.PLAYER_MONEY -= Price;
        NEW_DAY = false;
        GAME.MY_COMPANY = 1;
        KeyCatalogue.Write("COMPANY", 1);
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        Show(MYCOMP_BUY_UI, false);
        NamingPage();
    }

    /// <summary>The naming page, its field holding the stored name and ready for typing.</summary>
    void NamingPage()
    {
        Show(SET_NAME_UI, true);
        if (NAME_FIELD == null) return;
        NAME_FIELD.text = CompanyName.Clean(KeyCatalogue.ReadText("MY_COMPANY_NAME"));
        CHANGE_NAME();
        NAME_FIELD.ActivateInputField();
    }

    /// <summary>The mirror of the field follows what is typed.</summary>
    public void CHANGE_NAME()
    {
        if (NAME != null && NAME_FIELD != null) NAME.text = NAME_FIELD.text;
    }

    /// <summary>Enter in the name field confirms the name; Escape there only ends the typing.</summary>
    public void NAME_ENTERED()
    {
        if (Korda.Platform.Controls.Input.GetKeyDown(Korda.Platform.Controls.KeyCode.Return) ||
            Korda.Platform.Controls.Input.GetKeyDown(Korda.Platform.Controls.KeyCode.KeypadEnter)) END_NAME();
    }

    /// <summary>
    /// Confirms the name: nothing while it is empty. The name is stored and flushed and the company page opens; a
    /// company not founded yet (a store from before the founding moved to the purchase) is founded here.
    /// </summary>
    public void END_NAME()
    {
        if (!Shown(SET_NAME_UI)) return;
        var name = CompanyName.Clean(NAME_FIELD?.text ?? NAME?.text);
        if (name.Length == 0) return;
        GAME.MY_COMPANY_NAME = name;
        KeyCatalogue.Write("MY_COMPANY_NAME", name);
        if (GAME.MY_COMPANY == 0)
        {
            NEW_DAY = false;
            GAME.MY_COMPANY = 1;
            KeyCatalogue.Write("COMPANY", 1);
        }
        Prefs.Save();
        Show(SET_NAME_UI, false);
        ENTER_TO_COMPANY();
        GAME.SAVE_GAME = true;
    }

    /// <summary>Rename: the naming page over the company page; confirming keeps the company, its drivers and the day flag.</summary>
    public void CHANGE_NAME_AGAIN()
    {
        Show(MYCOMP_UI, false);
        NamingPage();
    }

    /// <summary>The company page, filled from the store.</summary>
    public void ENTER_TO_COMPANY()
    {
        Show(MYCOMP_UI, true);
        SetText(Money_24, KeyCatalogue.ReadInt("COMPANY_MONEY24") + " Руб");
        SetText(Money_all, KeyCatalogue.ReadInt("COMPANY_MONEY_ALL") + " Руб");
        SetText(GRUZ_all, KeyCatalogue.ReadInt("COMPANY_GRUZ_ALL").ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(LICENSE, KeyCatalogue.ReadInt("LICENSE") + " / 5");
        string quoted = "\"" + CompanyName.Clean(GAME.MY_COMPANY_NAME) + "\"";
        SetText(welcome_text2, L("Транспортная компания " + quoted, "Transport company\n " + quoted));
        SetText(welcome_text, L("Здравствуйте директор! Ваша трансортная компания " + quoted + " в вашем распоряжении!",
            "Hello Director! Your transport company " + quoted + " at your disposal!"));
        if (LeaderText(GAME.PLAYER_XP_LIDER) is { } bonus) SetText(lider_text, bonus);
        driver_int = CompanyDrivers.Read(driver_);
        SetText(Drivers_text, driver_int + " / 5");
    }

    /// <summary>The leadership bonus line for skill 0 to 3; null for any other value (the line stays).</summary>
    public static string? LeaderText(int lider) => lider switch
    {
        0 => "+0 %",
        1 => "+10 %",
        2 => "+20 %",
        3 => "+30 %",
        _ => null,
    };

    /// <summary>
    /// The daily check on every 300th frame: a new day, no window open, a company and a counted driver open the
    /// day report and roll the drivers' statuses; otherwise the day waits.
    /// </summary>
    protected override void Update()
    {
        if (Time.frameCount % CheckEvery != 0) return;
        if (!NEW_DAY || GAME.BLUR_UI || GAME.MY_COMPANY != 1 || driver_int < 1) return;
        // a report still up from the day before goes first, so the new day is reckoned and paid too
        Show(REPORT_UI, false);
        Show(REPORT_UI, true);
        for (int k = 0; k < STATUS_DR.Length; k++) STATUS_DR[k] = Rand.Range(0, 1);
        NEW_DAY = false;
    }
}
