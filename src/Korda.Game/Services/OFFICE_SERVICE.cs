using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The job centre, where the company finds its drivers: a search takes about 3 s of game time and brings one
/// candidate with a name, a truck, an age, an experience and a hiring cost; hiring him puts him into the
/// company's first free slot. The licence grade caps the number of drivers.
/// </summary>
public sealed class OFFICE_SERVICE : ServiceStop
{
    /// <summary>A search lasts this many seconds of game time.</summary>
    public const float SearchSeconds = 3f;

    /// <summary>The inside flag: 1 from the stop until any collider leaves the job centre's zone.</summary>
    public static int V_OFFICE;

    public GameObject? OFFICE_UI, DRIVER_UI;
    public Text? RECRUIT, LICENSE, FREE_, STATUS, STATUS_BIG, DRIVER_NAME, DRIVER_AGE, DRIVER_XP, DRIVER_CAR;
    /// <summary>The search's progress image, drawn by its fill amount.</summary>
    public Image? STATUS_IMG;
    public Button? RECRUIT_BUTTON;

    /// <summary>A search is running; its progress from 0 to 1.</summary>
    public bool search_;
    public float search_time;
    /// <summary>The cost of the candidate on show; 0 while none (the last cost stays shown on the next visit).</summary>
    public int RECRUIT_COST;
    /// <summary>The candidate's name index (0..12), truck index (0..10), age and experience in years.</summary>
    public int dr_rnd, dr_rnd4, dr_rnd2, dr_rnd3;
    /// <summary>Copies of the slot keys (element k for slot k + 1) and their sum.</summary>
    public readonly int[] driver_ = new int[CompanyDrivers.Slots];
    public int driver_int;
    /// <summary>A candidate is on show who has not been hired yet.</summary>
    public bool candidate;

    public override ServiceMember Member => ServiceMembers.Office;

    protected override bool WindowOpen => Shown(OFFICE_UI);

    protected override void Wire(ServiceWindow from)
    {
        WELCOME_TEXT ??= from.Part<Text>("welcome_text");
        OFFICE_UI ??= from.Part(nameof(OFFICE_UI));
        DRIVER_UI ??= from.Part(nameof(DRIVER_UI));
        RECRUIT ??= from.Part<Text>(nameof(RECRUIT));
        LICENSE ??= from.Part<Text>(nameof(LICENSE));
        FREE_ ??= from.Part<Text>(nameof(FREE_));
        STATUS ??= from.Part<Text>(nameof(STATUS));
        STATUS_BIG ??= from.Part<Text>(nameof(STATUS_BIG));
        DRIVER_NAME ??= from.Part<Text>(nameof(DRIVER_NAME));
        DRIVER_AGE ??= from.Part<Text>(nameof(DRIVER_AGE));
        DRIVER_XP ??= from.Part<Text>(nameof(DRIVER_XP));
        DRIVER_CAR ??= from.Part<Text>(nameof(DRIVER_CAR));
        STATUS_IMG ??= from.Part<Image>(nameof(STATUS_IMG));
        RECRUIT_BUTTON ??= from.Part<Button>(nameof(RECRUIT_BUTTON));
    }

    protected override void Start()
    {
        if (!WindowFree) return;
        Show(OFFICE_UI, false);
        Show(UI_STOP_ENGINE, false);
    }

    protected override void OpenWindow() { }

    /// <summary>The driver count, the idle search, the licence, the money and the last cost; the greeting follows.</summary>
    protected override void FillWindow()
    {
        driver_int = CompanyDrivers.Read(driver_);
        SetText(FREE_, driver_int + " / 5");
        search_time = 0f;
        candidate = false;
        Hireable(false);
        if (STATUS_IMG != null) STATUS_IMG.fillAmount = 0f;
        SetText(STATUS, L("Ожидание", "Waiting"));
        SetText(STATUS_BIG, L("Нажмите поиск...", "Click search..."));
        SetText(LICENSE, GAME.PLAYER_LICENSE + " / 5");
        SetText(RECRUIT, RECRUIT_COST + L(" Руб", " Rub"));
    }

    protected override void Greeted() => Show(OFFICE_UI, true);

    public override void OTMENA() => QUIT_();

    /// <summary>Leave: the candidate card goes with the window; a search under way is given up.</summary>
    public void QUIT_()
    {
        search_ = false;
        candidate = false;
        Hireable(false);
        Show(DRIVER_UI, false);
        EndVisit(OFFICE_UI);
    }

    /// <summary>A new search: the last candidate goes and cannot be hired meanwhile.</summary>
    public void SEARCH_()
    {
        RECRUIT_COST = 0;
        SetText(RECRUIT, "0 Руб");
        Show(DRIVER_UI, false);
        candidate = false;
        Hireable(false);
        search_time = 0f;
        if (STATUS_IMG != null) STATUS_IMG.fillAmount = 0f;
        search_ = true;
        SetText(STATUS, L("Поиск", "Search"));
        SetText(STATUS_BIG, L("Идет поиск...", "Search..."));
    }

    /// <summary>
    /// The search runs while the window is open (a traffic car leaving the zone clears the inside flag, which
    /// must not freeze it); past 0.99 it ends with a candidate.
    /// </summary>
    protected override void Update()
    {
        RefreshMoneyWhileOpen();
        if (!search_ || !Shown(OFFICE_UI)) return;
        search_time += Time.deltaTime / SearchSeconds;
        if (STATUS_IMG != null) STATUS_IMG.fillAmount = search_time;
        if (search_time <= 0.99f) return;
        search_time = 1f;
        if (STATUS_IMG != null) STATUS_IMG.fillAmount = 0f;
        search_ = false;
        SetText(STATUS_BIG, "");
        SetText(STATUS, L("Ожидание", "Waiting"));
        DRIVER_SEARCH();
        Hireable(CanHire());
    }

    void RefreshMoneyWhileOpen()
    {
        if (Shown(OFFICE_UI)) RefreshMoney();
    }

    /// <summary>A candidate, with the draws in this order: name, truck, age, experience, cost.</summary>
    public void DRIVER_SEARCH()
    {
        Show(DRIVER_UI, true);
        dr_rnd = Rand.Range(0, JobCandidates.Names.Length - 1);
        SetText(DRIVER_NAME, Russian ? JobCandidates.Names[dr_rnd].rus : JobCandidates.Names[dr_rnd].eng);
        dr_rnd4 = Rand.Range(0, JobCandidates.Trucks.Length - 1);
        SetText(DRIVER_CAR, Russian ? JobCandidates.Trucks[dr_rnd4].rus : JobCandidates.Trucks[dr_rnd4].eng);
        dr_rnd2 = Rand.Range(30, 59);
        SetText(DRIVER_AGE, dr_rnd2 + L(" лет", " years"));
        dr_rnd3 = Rand.Range(1, GAME.PLAYER_LEVEL / 2 + 2);
        SetText(DRIVER_XP, dr_rnd3 + (dr_rnd3 <= 5 ? L(" год", " year") : L(" лет", " years")));
        RECRUIT_COST = Rand.Range(5000, 8999) + 4000 * dr_rnd3;
        SetText(RECRUIT, RECRUIT_COST + L(" Руб", " Rub"));
        candidate = true;
    }

    /// <summary>A candidate on show, room under the licence, the money for him, a company and a free slot.</summary>
    public bool CanHire()
    {
        driver_int = CompanyDrivers.Read(driver_);
        return candidate && RECRUIT_COST > 0 && driver_int < GAME.PLAYER_LICENSE && GAME.PLAYER_MONEY >= RECRUIT_COST &&
            GAME.MY_COMPANY == 1 && CompanyDrivers.FirstFree(driver_) != 0;
    }

    void Hireable(bool on)
    {
        if (RECRUIT_BUTTON != null) RECRUIT_BUTTON.interactable = on;
    }

    /// <summary>
    /// Hires the candidate into the first free slot, tested again here rather than trusted to the button; the
    /// money and the slot reach the disk in one flush.
    /// </summary>
    public void DRIVER_RECTRUIT()
    {
        if (!CanHire())
        {
            Hireable(false);
            return;
        }
        ServiceAchievements.Report(ServiceAchievements.DRIVER_HIRED);
        Hireable(false);
        Show(DRIVER_UI, false);
        SetText(STATUS_BIG, L("Водитель нанят!", "Driver busy!"));
        GAME.PLAYER_MONEY -= RECRUIT_COST;
        CompanyDrivers.Hire(CompanyDrivers.FirstFree(driver_), DRIVER_NAME?.text ?? "", dr_rnd3);
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        candidate = false;
        driver_int = CompanyDrivers.Read(driver_);
        SetText(FREE_, driver_int + " / 5");
        search_time = 0f;
        WriteMoney();
    }
}
