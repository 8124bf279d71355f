using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// The experience window: the driving level and the progress within it, the unspent skill points, the driver
/// title and the five skills of three steps each that the points buy. The selected tab is the one tinted grey;
/// the window keeps no index of its own. It opens on the eco-driving tab every time.
/// </summary>
public sealed class XP_WINDOW_UI : Behaviour
{
    public static readonly Color Selected = new(0.7f, 0.7f, 0.7f, 1f);
    static readonly Color Red = new(1f, 0f, 0f, 1f), Green = new(0f, 1f, 0f, 1f);

    /// <summary>The five skill tabs in the order eco, endurance, eloquence, leadership, presentiment.</summary>
    public Image[] CAT = [];
    public Button? Upgrade_but;
    public Image? ECO_img, STAMINA_img, ELOQ_img, LIDER_img, ANTI_img;
    public Text? PLAYER_XP_LEVEL, PLAYER_DRIVER_STATUS, PLAYER_PROGRESS_PERCENT, PLAYER_PROGRESS_PERCENT2;
    public Image? PLAYER_PROGRESS_LINE;
    public Text? PLAYER_POINTS_XP;
    public Text? DESCR_HEADER, DESCR_TEXT, DESCR_XP_CHANGES;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void OnEnable()
    {
        AudioListener.volume = 0f;
        ECO_DRIVE_();
        UPDATE_LINES(false);
        double p = Math.Round(GAME.PLAYER_XP * 10000.0 / 100.0, MidpointRounding.ToEven);
        Write(PLAYER_PROGRESS_PERCENT2, "( " + p + " / 100 )");
        Write(PLAYER_XP_LEVEL, GAME.PLAYER_LEVEL + (Russian ? " Уровень" : " Level"));
        if (PLAYER_DRIVER_STATUS != null) GET_DRIVER_STATUS(PLAYER_DRIVER_STATUS, Russian ? "RUS" : "ENG");
        Write(PLAYER_PROGRESS_PERCENT, p + " %");
        if (PLAYER_PROGRESS_LINE != null) PLAYER_PROGRESS_LINE.fillAmount = GAME.PLAYER_XP;
        if (PLAYER_POINTS_XP != null)
        {
            PLAYER_POINTS_XP.color = GAME.XP_POINTS <= 0 ? Red : Green;
            PLAYER_POINTS_XP.text = GAME.XP_POINTS.ToString();
        }
        UPDATE_LINES(true);
    }

    protected override void Update()
    {
        if (Time.frameCount % 5 == 0) UPDATE_LINES(true);
        if (Upgrade_but != null) Upgrade_but.interactable = GAME.XP_POINTS > 0 && AnySkillBelowTop();
    }

    public void ECO_DRIVE_() => Select(0);
    public void STAMINA_() => Select(1);
    public void ELOQUENCE_() => Select(2);
    public void LIDER_() => Select(3);
    public void ANTICIPATION_() => Select(4);

    /// <summary>Buys one step of the selected skill with a skill point.</summary>
    public void UPGRADE_()
    {
        for (int i = 0; i < CAT.Length && i < XpSkills.Count; i++)
        {
            if (!IsSelected(i) || XpSkills.Step(i) >= XpSkills.TopStep || GAME.XP_POINTS <= 0) continue;
            XpSkills.Raise(i);
            GAME.XP_POINTS--;
            Write(PLAYER_POINTS_XP, GAME.XP_POINTS.ToString());
            GAME.SAVE_GAME = true;
            return;
        }
    }

    /// <summary>Refreshes the step bars and the next-step text: the selected skill only, or all five.</summary>
    public void UPDATE_LINES(bool start)
    {
        bool ru = Russian;
        if (start)
        {
            int i = SelectedTab();
            if (i < 0) return;
            ShowStep(i, ru, shortLeadership: true);
            return;
        }
        for (int i = 0; i < XpSkills.Count; i++) ShowStep(i, ru, shortLeadership: false);
        if (IsSelected(XpSkills.Presentiment))
            Write(DESCR_XP_CHANGES, XpSkills.StepText(XpSkills.Presentiment, XpSkills.Step(XpSkills.Presentiment), ru));
    }

    /// <summary>Writes the driver title of the current status ("RUS" or "ENG"); a status without a title, or another language, writes nothing.</summary>
    public static void GET_DRIVER_STATUS(Text DRIVER_TEXT, string lang)
    {
        int status = GAME.PLAYER_DRIVER_STATUS;
        if (status < 0 || status >= XpSkills.Titles.Length) return;
        if (lang == "RUS") DRIVER_TEXT.text = XpSkills.Titles[status].rus;
        else if (lang == "ENG") DRIVER_TEXT.text = XpSkills.Titles[status].eng;
    }

    void Select(int skill)
    {
        foreach (var tab in CAT) if (tab != null) tab.color = Color.white;
        if (skill < CAT.Length && CAT[skill] != null) CAT[skill].color = Selected;
        bool ru = Russian;
        var s = XpSkills.All[skill];
        Write(DESCR_HEADER, ru ? s.NameRu : s.NameEn);
        Write(DESCR_TEXT, ru ? s.TextRu : s.TextEn);
        ShowStep(skill, ru, shortLeadership: false);
    }

    void ShowStep(int skill, bool ru, bool shortLeadership)
    {
        int step = XpSkills.Step(skill);
        if (Bar(skill) is { } bar) bar.fillAmount = XpSkills.StepFill(step);
        Write(DESCR_XP_CHANGES, XpSkills.StepText(skill, step, ru, shortLeadership));
    }

    Image? Bar(int skill) => skill switch { 0 => ECO_img, 1 => STAMINA_img, 2 => ELOQ_img, 3 => LIDER_img, _ => ANTI_img };

    bool IsSelected(int tab) => tab < CAT.Length && CAT[tab] != null && CAT[tab].color == Selected;

    int SelectedTab()
    {
        for (int i = 0; i < CAT.Length && i < XpSkills.Count; i++) if (IsSelected(i)) return i;
        return -1;
    }

    static bool AnySkillBelowTop()
    {
        for (int i = 0; i < XpSkills.Count; i++) if (XpSkills.Step(i) < XpSkills.TopStep) return true;
        return false;
    }

    /// <summary>Sets a text only when it changes (the refresh runs every fifth frame).</summary>
    static void Write(Text? text, string value)
    {
        if (text != null && text.text != value) text.text = value;
    }
}
